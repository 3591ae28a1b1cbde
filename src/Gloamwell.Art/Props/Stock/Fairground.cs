/*
 * Defines props for a haunted-house set, each a name paired with a lambda that draws the prop into
 * a Model. Props of fixed design are static fields, while those that take a size, colour or title
 * are methods that return a new Prop per call. Within a lambda the surface chosen by Use and the
 * Sides count carry over to later shapes, so the order of statements matters. FiveColours and
 * Lacquer are shared between lambdas and come first, so static initialisation has set them before
 * any Prop field is constructed.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>The trappings of a Korean ghost house. Sizes are in centimetres.</summary>
public static class Fairground
{
    static readonly Color[] FiveColours = [0x2c50a0, 0xb82820, 0xe0b030, 0xe0dcd0, 0x287848];
    static readonly Surface Lacquer = Woods.Painted(0x7c2018);

    public static readonly Prop TicketRoll = new(
        "Ticket roll",
        m =>
        {
            var ticket = Signs.Plate("입장권", 0x401010, 0xe08878, aspect: 1.8f);
            m.Use(Metals.Iron).Box((0, 0, 0), (16, 1, 14));
            m.Box((5, 0, 0), (0.8f, 13, 3)).Mirror();
            m.Use(Plain.Matte(0xe08878)).Cylinder((3, 12, 0), 10, 6).Turn(z: 90);
            // The strip leaves the roll at y 19.4, z 7, about 10.2 from the axis at y 12 and so
            // just clear of the radius of 10. The squared term flattens the fall until the strip
            // lies at y 0.4, z 18.
            m.Sheet((0, 0, 0), 1, 6, (u, v) => (6 * u - 3, 0.4f + 19 * (1 - v) * (1 - v), 7 + 11 * v));
            // The quarter turn lays the ticket's length along z. The step equals that length, so
            // the two tickets butt together, and the first begins at z 16.7 to overlap the end of
            // the strip.
            m.Mat((0, 0.5f, 22), 10.6f, 6, ticket).Turn(y: 90).Repeat(2, (0, 0, 10.6f));
            m.NotSolid();
        }
    );

    /// <summary>A door of paper on a wooden lattice, held shut against more than the draught.</summary>
    public static readonly Prop PaperDoor = new(
        "Paper door",
        m =>
        {
            m.Use(Scenery.Hanji).Box((0, 0, 0), (132, 214, 1.6f));
            m.Use(Woods.Walnut).Frame((0, 107, 0), 122, 200, 7, 5);
            m.Box((0, 0, 0), (130, 48, 3.4f));
            // Eleven bars 10.5 apart run from -52.5 to 52.5; start, count and spacing must change
            // together to stay centred.
            m.Box((-52.5f, 48, 0), (1.6f, 160, 3.2f), 0).Repeat(11, (10.5f, 0, 0));
            foreach (float y in (float[])[58, 118, 178])
                m.Box((0, y, 0), (124, 1.6f, 3.4f), 0).Repeat(3, (0, 9, 0));
            m.Use(Metals.Iron).Ring((52, 102, 3.4f), 4.5f, 0.7f).Forward();
            m.Picture((-14, 150, 2), 16, 40, Scenery.Talisman(0)).Turn(z: 8);
            m.Picture((20, 132, 2), 14, 35, Scenery.Talisman(1)).Turn(z: -11);
        }
    );

    /// <summary>A black coffin, bound with hemp.</summary>
    public static readonly Prop Coffin = new(
        "Coffin",
        m =>
        {
            m.Use(Woods.Ebony).Box((0, 0, 0), (186, 40, 56), 1.5f);
            m.Use(Lacquer).Box((0, 40, 0), (194, 7, 62), 2);
            // The bands are 47.6 high and 63 deep against 47 and 62 for box and lid, which keeps
            // the hemp proud of the wood.
            m.Use(Cloths.Sacking).Box((-60, 0, 0), (9, 47.6f, 63), 1).Repeat(3, (60, 0, 0));
            m.Picture((30, 21, 28.4f), 13, 32, Scenery.Talisman(2)).Turn(z: 5);
            m.Picture((-32, 21, 28.4f), 13, 32, Scenery.Talisman(0)).Turn(z: -7);
        }
    );

    /// <summary>A ribbed paper lantern with a tassel, hung by a cord of that length.</summary>
    public static Prop Lantern(Color color, float cord = 40, float range = 3.5f) =>
        new(
            "Paper lantern",
            m =>
            {
                (float, float)[] belly = [(7, 14), (13, 19), (16, 26), (17, 33), (16, 40), (13, 47), (7, 52)];
                m.Use((Scenery.Hanji with { Metres = 0.5f }).Tinted(color).Glowing(1.1f)).Lathe((0, 0, 0), belly);
                m.Sides = 12;
                m.Use(Woods.Ebony).Cylinder((0, 12, 0), 7.5f, 3).Repeat(2, (0, 39, 0));
                // The first and last points get no rib because the wooden caps, at y 12 to 15 and
                // 51 to 54, already cover the paper's ends.
                foreach (var (radius, y) in belly[1..^1])
                    m.Lathe((0, y, 0), (radius + 0.3f, -0.3f), (radius + 0.3f, 0.3f));
                m.Rod((0, 52, 0), (0, 54 + cord, 0), 0.4f);
                m.Use(Cloths.Fabric(0xb82820)).Cylinder((0, 0, 0), 2.2f, 12, 0.6f);
                // A range of zero or less leaves out the light, but the paper keeps its own glow.
                if (range > 0)
                    m.Light((0, 30, 0), color, 0.8f, range);
                m.NotSolid();
            }
        );

    /// <summary>A painted flat of that width.</summary>
    public static Prop Flat(Surface painting, float width) =>
        new(
            "Flat",
            m =>
            {
                // Height follows from the painting's proportions, so nothing is stretched: an
                // aspect of 2 at width 200 gives 100. Centring the picture at half of that puts
                // its lower edge on y = 0.
                float height = width / painting.Aspect;
                m.Picture((0, height / 2, 0), width, height, painting);
                m.NotSolid();
            }
        );

    /// <summary>A straw rope, hung with talismans and five-coloured rags, to keep things out. It hangs from y = 0.</summary>
    public static Prop Taboo(float width = 200, float rags = 40) =>
        new(
            "Taboo rope",
            m =>
            {
                // Seeding from the width makes the rope repeatable: two ropes of one width hang
                // alike, and 200 and 200.9 share a seed because the fraction is cut off.
                var rng = new Rng((int)width);
                // Hangings sit about 13 apart. A width of 200 gives 15 intervals and 14 hangings,
                // as the loop skips both ends; below 26 the rope stays bare.
                int count = (int)(width / 13);
                // A parabola through y = 0 at both ends, with t running from 0 to 1. At t = 0.5
                // the sag is 0.075 of the width, or 15 for a width of 200.
                Vector3 Along(float t) => new(width * (t - 0.5f), -width * 0.3f * t * (1 - t), 0);
                m.Use(Cloths.Sacking).Limb(1.5f, 1.5f, [.. Enumerable.Range(0, 9).Select(i => (Xyz)Along(i / 8f))]);
                for (int i = 1; i < count; i++)
                {
                    // Both random numbers are drawn before the branch, so a talisman uses up as
                    // many as a rag and the later hangings don't shift. Sway serves as a tilt in
                    // degrees for a talisman and as a sideways drift in centimetres for a rag.
                    var (knot, drop, sway) = (Along((float)i / count), rags * rng.Range(0.6f, 1.2f), rng.Signed(4));
                    if (i % 4 == 0)
                        m.Picture(knot + new Vector3(0, -13, 2), 10, 25, Scenery.Talisman(i)).Turn(z: sway);
                    else
                        m.Use(Cloths.Fabric(FiveColours[i % 5]))
                            .Sheet(
                                knot,
                                1,
                                4,
                                (u, v) =>
                                    (
                                        (u - 0.5f) * (2 + 5 * MathF.Sqrt(v)) + sway * v * v,
                                        -drop * v,
                                        2 * MathF.Sin(7 * v + sway + 2 * u)
                                    )
                            );
                }
                m.NotSolid();
            }
        );

    /// <summary>A village's guardian post, with staring eyes and bared teeth.</summary>
    public static Prop Jangseung(string title = "천하대장군") =>
        new(
            "Jangseung",
            m =>
            {
                m.Use(Woods.Weathered).Lathe((0, 0, 0), (17, 0), (14, 120), (19, 136), (19, 186), (15, 196));
                m.Use(Lacquer).Ball((0, 160, 6), 17).Scale(1.05f, 1.8f, 1);
                m.Limb(3, 6.5f, (0, 174, 21), (0, 157, 25));
                m.Use(Plain.Matte(0x181410)).Cylinder((0, 192, 0), 25, 3);
                m.Cylinder((0, 195, 0), 15, 22, 12);
                m.Rod((3, 177, 22), (17, 185, 15), 2).Mirror();
                m.Ball((9, 171, 24.2f), 2.2f).Mirror();
                m.Ball((0, 144, 17), 8).Scale(1.8f, 0.9f, 0.7f);
                m.Use(Plain.Matte(0xe8e0c8)).Ball((9, 171, 19), 6).Mirror();
                m.Box((-7.5f, 144, 21), (4.2f, 6, 3)).Repeat(4, (5, 0, 0));
                m.Limb(2, 0.3f, (12, 139, 19), (15, 155, 22)).Mirror();
                // One character to a line makes the title read downwards.
                var words = string.Join('\n', title.ToCharArray());
                // Picture and decal are both 1 to 5, so the lettering keeps its shape. At the
                // picture's lower edge, y 22, the tapering post has a radius of 16.45, so z 16.5
                // only just clears the wood.
                m.Picture(
                    (0, 72, 16.5f),
                    20,
                    100,
                    Surface.Decal($"post {title}", 64, 320, c => c.Text(words, 32, 160, 48, 0x140c08, Font.SerifBold))
                );
            }
        );

    /// <summary>A shaman's bronze mirror, gripped at its origin and seen from behind.</summary>
    public static readonly Prop BronzeMirror = new(
        "Bronze mirror",
        m =>
        {
            m.Sides = 24;
            m.Use(Metals.Brass)
                .Lathe((0, 20, 0), (0, -0.6f), (10, -0.6f), (10, 1), (9, 1), (8.6f, 0.3f), (2.4f, 0.6f), (1.6f, 1.8f), (0, 2))
                .Forward();
            m.Ring((0, 20, 0.6f), 5.4f, 0.3f).Forward();
            m.Sides = 8;
            // Around spins the ball about the group's upright axis, and Forward then tips the
            // whole ring to face +z like the disc. The group sits at the disc's centre so that the
            // seven stay concentric with it.
            m.Group((0, 20, 0.6f), stars => stars.Ball((7, 0, 0), 0.7f).Around(7)).Forward();
            m.Use(Lacquer).Rod((0, -12, 0), (0, 11, 0), 1.3f);
            // A box grows upwards from its point, so turns of 168 to 192 degrees make the ribbons
            // hang from y 10 and fan out by 12 degrees to either side of straight down.
            for (int i = 0; i < FiveColours.Length; i++)
                m.Use(Cloths.Fabric(FiveColours[i])).Box((i - 2, 10, 1.5f), (1.2f, 16, 0.1f), 0).Turn(z: 168 + 6 * i);
            m.NotSolid();
        }
    );
}
