/*
 * Builds bathroom and kitchen fittings, pipes, a boiler and a fireplace as Props, each a builder
 * that adds pieces to a Model. Bowls are profiles of radius and height that run up the outside and
 * back down the inside, made oval by Scale or by Hull. Their water is a separate flat piece whose
 * edge is buried in the bowl's wall, so its level and radius must change together. The basin, bath
 * and kitchen sink share Taps.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Bathrooms, kitchens, pipes and fires. All of it stands with its back to a wall, but for the pipes, which hang on one.</summary>
public static class Plumbing
{
    static readonly Surface Murk = Plain.Glossy(0x3c3820);

    public static readonly Prop Sink = new(
        "Sink",
        m =>
        {
            m.Use(Plain.Porcelain).Lathe((0, 0, -6), (13, 0), (9, 10), (8, 56), (12, 68));
            m.Lathe((0, 66, 0), (8, 0), (19, 6), (23, 16), (23, 19), (20, 19), (16, 9), (0, 6)).Scale(1.3f, 1, 1);
            m.Box((0, 76, -20), (54, 12, 10), 2.5f);
            Taps(m, (0, 88, -20));
        }
    );

    public static readonly Prop Toilet = new(
        "Toilet",
        m =>
        {
            m.Use(Plain.Porcelain)
                .Lathe((0, 0, 8), (13, 0), (10, 12), (12, 22), (18, 33), (18, 39), (14, 39), (10, 26), (0, 22))
                .Scale(1, 1, 1.3f);
            m.Box((0, 0, -14), (20, 40, 28), 3);
            m.Box((0, 40, -24), (42, 36, 18), 3);
            m.Box((0, 76, -24), (45, 4, 20), 1.6f);
            m.Use(Woods.Ebony).Lathe((0, 39, 8), (18.6f, 0), (18, 2), (12.4f, 2), (12, 0)).Scale(1, 1, 1.3f);
            // At this height the bowl is about 10 in radius inside and 14 outside, so a radius of
            // 11 ends within the porcelain and leaves no gap.
            m.Use(Murk).Cylinder((0, 26, 8), 11, 1).Scale(1, 1, 1.3f);
            m.Use(Metals.Chrome).Tube(0.7f, (15, 69, -15), (15, 69, -12.5f), (7, 68, -12.5f));
        }
    );

    /// <summary>A roll-top bath along x, half full.</summary>
    public static Prop Bath(Color? water = null) =>
        new(
            "Bath",
            m =>
            {
                // The inside stops at y = 30 with no floor, as the water at 42 covers it.
                Hull(m.Use(Plain.Porcelain), (0, 12), (26, 13), (33, 26), (36, 56), (40, 58), (38, 62), (34, 60), (30, 30));
                // At y = 42 the bath's radius is 31.6 inside and 34.6 outside, so 33 ends within
                // the wall. A null water gives Murk.
                Hull(m.Use(water is { } color ? Plain.Glossy(color) : Murk), (33, 42), (0, 42));
                m.Use(Metals.Brass).Limb(5, 2.4f, (52, 20, 20), (58, 8, 27), (60, 0, 26)).Mirror().MirrorZ();
                Taps(m, (0, 61, -36));
            }
        );

    /// <summary>A kitchen sink let into a cupboard.</summary>
    public static readonly Prop KitchenSink = new(
        "Kitchen sink",
        m =>
        {
            var paint = Woods.Painted(0x98a894);
            m.Use(paint).Box((0, 8, 0), (130, 66, 56));
            m.Box((-43, 11, 28), (41, 60, 2.4f)).Repeat(3, (43, 0, 0));
            m.Use(Metals.Brass).Ball((-28, 60, 31), 1.5f).Repeat(3, (43, 0, 0));
            m.Use(Plain.Black).Box((0, 0, -2), (126, 8, 50));
            // Laid flat, the frame is the worktop round the basin. It is 52 + 2 × 10 = 72 wide,
            // from x = -6 to 66, and meets the draining board at -6; both span y = 74 to 88.
            m.Use(Metals.Steel).Frame((30, 81, 0), 52, 42, 10, 14).Forward();
            m.Box((-36, 74, 0), (60, 14, 62));
            m.Use(Murk).Box((30, 74, 0), (52, 2, 42), 0);
            Taps(m, (30, 88, -26));
            m.TopAt(88);
        }
    );

    public static readonly Prop Radiator = new(
        "Radiator",
        m =>
        {
            m.Use(Metals.Rusting(0xc4c0ac)).Box((-42, 10, 0), (4.6f, 64, 13), 2).Repeat(13, (7, 0, 0));
            m.Rod((-44, 17, 0), (44, 17, 0), 2.6f).Repeat(2, (0, 50, 0));
            m.Box((42, 0, 0), (4, 11, 10)).Mirror();
            m.Use(Metals.Copper).Tube(1.2f, (44, 17, 0), (54, 17, 0), (54, 0, 0));
            m.Use(Plain.Rubber).Cylinder((54, 18, 0), 2.6f, 4);
        }
    );

    public static readonly Prop Boiler = new(
        "Boiler",
        m =>
        {
            // The flue ends at 300, as the copper pipes do, so a change of height must be made in
            // both.
            m.Use(Metals.Rusting(0x78807c))
                .Lathe((0, 0, 0), (46, 0), (46, 12), (42, 12), (42, 150), (32, 168), (11, 176), (11, 300));
            m.Use(Metals.Iron).Lathe((0, 70, 0), (43, 0), (43, 5)).Repeat(2, (0, 66, 0));
            m.Box((0, 20, 40), (36, 32, 8), 1.5f);
            m.Use(Surface.Glow(0xff7020, 4)).Box((-10, 28, 44), (2.6f, 16, 0.4f)).Repeat(5, (5, 0, 0));
            m.Use(Metals.Copper).Tube(3, (38, 120, 0), (62, 120, 0), (62, 300, 0)).Mirror();
            m.Use(Metals.Brass).Cylinder((0, 110, 40), 9, 5).Forward();
            m.Picture((0, 110, 45.2f), 15, 15, Pictures.Dial);
            m.Light((0, 36, 75), Lamps.Fire, 0.6f, 3.5f);
        }
    );

    public static readonly Prop Fireplace = new(
        "Fireplace",
        m =>
        {
            m.Use(Masonry.Stone).Box((56, 0, 0), (30, 84, 36)).Mirror();
            m.Box((0, 84, 0), (142, 28, 36));
            m.Use(Masonry.Rock).Box((0, 0, 14), (160, 4, 66));
            m.Use(Woods.Ebony).Box((0, 112, 3), (162, 7, 44), 2);
            // The brick is 84 wide behind an opening of 82, so it runs 1 behind each jamb.
            m.Use(Masonry.Brick.Darker(0.35f)).Box((0, 0, -16), (84, 84, 3));
            m.Use(Woods.Bark.Darker(0.4f)).Rod((-28, 9, 6), (20, 20, -6), 5.5f).Mirror();
            m.Use(Surface.Glow(0xff5818, 4)).Ball((-18, 6, 4), 6).Scale(1.2f, 0.6f, 1).Repeat(4, (12, 0, 0));
            m.Light((0, 35, 30), Lamps.Fire, 0.9f, 5);
        }
    );

    /// <summary>Two level pipes on brackets, with a stop valve; the length is in centimetres.</summary>
    public static Prop Pipes(float length) =>
        new(
            "Pipes",
            m =>
            {
                // Lengths under 180 truncate to 0 joints; Max makes that 1, so the divisions below
                // stay finite. A length of 400 gives a half of 200 and 2 joints: collars at 200 /
                // 2 - 200 = -100 and, one step of 200 on, at 100, each in the middle of its
                // section.
                var (half, joints) = (length / 2, Math.Max(1, (int)(length / 180)));
                m.Sides = 10;
                m.Use(Metals.Rusting(0x7c8478)).Rod((-half, 0, 12), (half, 0, 12), 6);
                m.Rod((half / joints - half - 2, 0, 12), (half / joints - half + 2, 0, 12), 8.6f)
                    .Repeat(joints, (length / joints, 0, 0));
                m.Use(Metals.Copper.Darker()).Rod((-half, 17, 8), (half, 17, 8), 2.6f);
                // Set 14 along from the collars so that the two do not meet, and tall enough to
                // back both pipes.
                m.Use(Metals.Iron).Box((half / joints - half + 14, -9, 4), (3, 31, 8), 0).Repeat(joints, (length / joints, 0, 0));
                m.Rod((40, 0, 12), (40, 0, 28), 1.6f);
                m.Use(Metals.Painted(0xb02820)).Ring((40, 0, 28), 9, 1).Forward();
                m.Rod((31, 0, 28), (49, 0, 28), 0.8f);
                m.NotSolid();
            }
        );

    /// <summary>A pipe that rises this many centimetres from the floor and turns into the wall.</summary>
    public static Prop Riser(float height = 280) =>
        new(
            "Pipe",
            m =>
            {
                m.Sides = 10;
                m.Use(Metals.Rusting(0x7c8478)).Tube(6, (0, 0, 12), (0, height, 12), (0, height, -4));
                // The count truncates: a height of 280 gives 2 collars, at y = 20 and 130.
                m.Cylinder((0, 20, 12), 8.6f, 4).Repeat((int)(height / 100), (0, 110, 0));
            }
        );

    /// <summary>
    /// at is the point on the surface where the taps stand, so callers pass the top of their ledge
    /// or rim. The group takes up the chrome set just before it.
    /// </summary>
    static void Taps(Model m, Xyz at) =>
        m.Use(Metals.Chrome)
            .Group(
                at,
                taps =>
                {
                    taps.Tube(1.2f, (0, 0, 0), (0, 15, 0), (0, 15, 13), (0, 9, 14));
                    taps.Cylinder((10, 0, 0), 1.7f, 6, 1).Mirror();
                    taps.Rod((6.6f, 6, 0), (13.4f, 6, 0), 0.7f).Mirror();
                }
            );

    /// <summary>A profile turned about a long oval instead of a circle.</summary>
    static void Hull(Model m, params (float Radius, float Height)[] profile) =>
        m.Sheet(
            (0, 0, 0),
            24,
            profile.Length - 1,
            (u, v) =>
            {
                // At v = 1 the index would be the last one, and the + 1 below would run off the
                // array. With eight points the clamp gives 6.9993, almost the end of segment 6 to
                // 7. A profile needs at least two points.
                var at = Math.Clamp(v, 0, 0.9999f) * (profile.Length - 1);
                var (from, to) = (profile[(int)at], profile[(int)at + 1]);
                var (radius, (sin, cos)) = (float.Lerp(from.Radius, to.Radius, at % 1), float.SinCosPi(2 * u));
                // Where sin is beyond a third either way, the circle is shifted a full 46
                // outwards; in between, the shift ramps through zero and draws the long sides. A
                // radius of 40 reaches 86 along x and 40 along z, and a radius of 0 closes to a
                // line, not a point.
                return (radius * sin + 46 * Math.Clamp(sin * 3, -1, 1), float.Lerp(from.Height, to.Height, at % 1), radius * cos);
            }
        );
}
