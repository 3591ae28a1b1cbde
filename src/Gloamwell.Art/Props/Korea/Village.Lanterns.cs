/*
 * Adds the lanterns and their posts to Village, in centimetres. SilkLantern hangs below its
 * origin, so LanternPost can add it by naming the point on the arm where it is tied. LanternLine
 * works out its own curve and puts both the cord and the lanterns on it. LitPaper is shared, and
 * each use tints it.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;
using static Gloamwell.Art.Props.HanokSurfaces;

namespace Gloamwell.Art.Props;

// They glow but cast no light, so a lane can have dozens.
public static partial class Village
{
    /// <summary>Ribbed paper, with a flame inside.</summary>
    static readonly Surface LitPaper = Surface
        .Tile(
            "village/lit paper",
            64,
            metres: 0.3f,
            gloss: 0,
            c => c.Fill(Color.White).Grid(1, 6, (_, y) => c.Line(0, y + 5, 64, y + 5, Ink.Shadow(0.3f), 1.6f))
        )
        .Glowing(1);

    /// <summary>A lantern of red and blue silk, hanging from its origin.</summary>
    public static readonly Prop SilkLantern = new(
        "Silk lantern",
        m =>
        {
            m.Use(Plain.Black).Box((0, -22, 0), (1, 22, 1), 0);
            m.Use(LitPaper.Tinted(0xe84020)).Box((0, -50, 0), (24, 28, 24), 0, taper: 0.85f);
            m.Use(LitPaper.Tinted(0x2848a8)).Box((0, -66, 0), (24, 16, 24), 0);
            m.NotSolid();
        }
    );

    public static readonly Prop LanternPost = new(
        "Lantern post",
        m =>
        {
            m.Use(Timber).Box((0, 0, 0), (11, 290, 11), 0);
            m.Box((0, 268, 24), (7, 7, 80), 0);
            // The height is that of the arm's underside, and z 52 lies within the arm, which ends
            // at 64. The lantern reaches down to 202.
            m.Add(SilkLantern, (0, 268, 52));
            m.Solid((0, 0, 0), (14, 290, 14));
            m.NoContactShadow();
        }
    );

    public static readonly Prop StoneLantern = new(
        "Stone lantern",
        m =>
        {
            m.Sides = 6;
            m.Use(Granite).Lathe((0, 0, 0), (44, 0), (42, 14), (15, 30), (14, 92), (38, 110), (38, 118), (0, 118));
            m.Lathe((0, 156, 0), (0, 0), (54, 0), (56, 7), (12, 32), (9, 38), (14, 46), (0, 60));
            // Six pillars fill the gap from 118 to 156 between base and roof. They stand out to
            // 27, past the glowing core of radius 21, and so frame it. A change of height here
            // must be made in the core and the roof as well.
            m.Box((0, 118, 23), (9, 38, 8), 0).Around(6);
            m.Use(Surface.Glow(0xe87018, 1.1f)).Cylinder((0, 118, 0), 21, 38);
        }
    );

    /// <summary>Paper lanterns on a line along x between two poles, this many metres apart.</summary>
    public static Prop LanternLine(float metres) =>
        new(
            "Lanterns",
            m =>
            {
                const float height = 440,
                    sag = 75;
                // Metres become centimetres, halved. A line of 8 metres has half 400 and count 7,
                // so its lanterns hang about 114 apart, with half that to each pole. Below 1.05
                // metres there are no lanterns, just poles and cord.
                float half = metres * 50;
                int count = (int)(metres / 1.05f);
                Color[] papers = [0xe03818, 0xf0a020, 0xe04858, 0xf8b860, 0xe86818];
                m.Use(Timber).Box((half, 0, 0), (12, height + 15, 12), 0).Mirror();
                m.Sides = 3;
                m.Use(Plain.Black).Limb(0.9f, 0.9f, [.. Enumerable.Range(0, 9).Select(i => (Xyz)Along(i / 4f - 1))]);
                m.Sides = 7;
                for (int i = 0; i < count; i++)
                {
                    var hook = Along((i + 0.5f) / count * 2 - 1);
                    // Set again on every pass, because the cap and tassel below leave it at 4.
                    m.Sides = 8;
                    m.Use(LitPaper.Tinted(papers[i % papers.Length])).Lathe(hook, (7, -42), (17, -33), (17, -16), (7, -7));
                    m.Sides = 4;
                    m.Use(Plain.Black).Lathe(hook, (10, -9), (0, 0));
                    m.Use(Plain.Matte(0xa02018)).Lathe(hook, (0, -62), (2, -47), (10, -41));
                }
                m.Solid((half, 0, 0), (14, height, 14));
                m.Solid((-half, 0, 0), (14, height, 14));
                m.NoContactShadow();

                // A parabola for t from -1 to 1: 440 at the poles and 365 in the middle. The cord
                // samples it at nine points.
                Vector3 Along(float t) => new(t * half, height - sag * (1 - t * t), 0);
            }
        );
}
