/*
 * Supplies wall pieces, clocks, window dressing, rugs and plants as props. Fixed ones are fields,
 * some of them made by calling the methods below, such as Mirror through Framed and the two plants
 * through Plant. Both clocks get their dial and hands from Face, which adds the hands as named
 * parts. Box measures up from its base while Frame and Picture are centred, so boxes that back a
 * centred piece are lowered by half their height.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>What dresses a room: things for <see cref="Wall.Hang"/>, rugs and plants. Sizes are in centimetres.</summary>
public static class Decor
{
    /// <summary>
    /// Face gives these names to the parts it adds, so code that turns the hands of either clock
    /// must look them up by the same constants.
    /// </summary>
    public const string HourHand = "Hour hand";
    public const string MinuteHand = "Minute hand";

    public static readonly Prop Mirror = Framed(Pictures.Silvering, 60, Metals.Brass);

    /// <summary>Its hands turn clockwise by a positive roll.</summary>
    public static readonly Prop Clock = new(
        "Clock",
        m =>
        {
            m.Use(Woods.Ebony).Lathe((0, 0, 0), (20, 0), (20, 4), (18, 6), (16.4f, 5), (16, 3), (0, 3)).Forward();
            // The dial lies 0.3 in front of the case's recessed floor at 3 and behind its rim at
            // 6. Its radius of 16 fills that recess.
            Face(m, new(0, 0, 3.3f), 16);
            m.NoContactShadow();
        }
    );

    public static readonly Prop GrandfatherClock = new(
        "Grandfather clock",
        m =>
        {
            m.Use(Woods.Mahogany).Box((0, 0, 0), (52, 48, 32), 2);
            // The trunk is 26 deep and set back by 1, so its front is at 12. The glass, frame and
            // pendulum that follow are placed from that figure.
            m.Box((0, 48, -1), (38, 108, 26));
            m.Box((0, 154, 0), (50, 50, 32), 1.5f);
            m.Slab((0, 204, 0), 36, 1, (-28, 0), (28, 0), (28, 5), (14, 8), (0, 17), (-14, 8), (-28, 5));
            m.Frame((0, 102, 12), 22, 84, 3, 3);
            m.Frame((0, 25, 16), 32, 26, 2.5f, 2);
            m.Use(Plain.Glossy(0x0c0a08)).Box((0, 60, 12), (22, 84, 0.4f));
            m.Use(Metals.Brass).Ring((0, 179, 16), 18, 1.2f).Forward();
            m.Box((0, 78, 12.6f), (1.2f, 66, 0.4f));
            m.Lathe((0, 76, 12.4f), (7.5f, 0), (0, 1.2f)).Forward();
            // Height 179 is the middle of the hood, which runs from 154 to 204, and 16.3 is just
            // ahead of its front at 16.
            Face(m, new(0, 179, 16.3f), 17.5f);
        }
    );

    public static readonly Prop Noticeboard = new(
        "Noticeboard",
        m =>
        {
            var rng = new Rng(4);
            m.Use(Woods.Oak).Frame((0, 0, 1.2f), 116, 76, 3, 2.4f);
            // The base is at -38 so that the 76 high board is centred in its frame.
            m.Use(Cloths.Sacking).Box((0, -38, 0.5f), (116, 76, 1));
            // Notes alternate between an upper and a lower row but may still overlap, so each is
            // 0.08 further out than the last. The fourth, in the middle, is the missing person
            // poster, and the second and fifth are yellow.
            for (var i = 0; i < 7; i++)
                m.Group(
                        (i * 15 - 45, (i % 2 == 0 ? 15 : -15) + rng.Signed(6), 1.2f + i * 0.08f),
                        note =>
                        {
                            note.Picture(
                                (0, 0, 0),
                                20,
                                27,
                                i == 3 ? Signs.Wanted("실종", "MISSING") : Signs.Page.Tinted(i % 3 == 1 ? 0xf0dc88 : 0xffffff)
                            );
                            note.Use(Plain.Glossy(0xc02820)).Ball((0, 11.5f, 0.5f), 0.8f);
                        }
                    )
                    .Turn(z: rng.Signed(9));
        }
    );

    public static readonly Prop Cross = new(
        "Cross",
        m =>
        {
            m.Use(Woods.Ebony).Box((0, 0, 0), (9, 110, 5), 1);
            // The arm is 5.4 deep against the post's 5, so their faces don't coincide where they
            // cross.
            m.Box((0, 72, 0), (64, 9, 5.4f), 1);
            m.Use(Metals.Brass).Ring((0, 76.5f, 1), 15, 1.2f).Forward();
            m.NoContactShadow();
        }
    );

    public static readonly Prop PottedPlant = Plant(0x4c7c40, droop: 0.75f);
    public static readonly Prop DeadPlant = Plant(0x806438, droop: 1.25f);

    /// <summary>A picture in a moulded frame; its height follows from the picture's shape.</summary>
    public static Prop Framed(Surface picture, float width = 50, Surface? frame = null) =>
        new(
            "Picture",
            m =>
            {
                // Aspect is width over height: a picture 50 wide with an aspect of 1.25 is 40
                // high. The moulding thickens with size, and is about 4.3 for a width of 50.
                var (height, bar) = (width / picture.Aspect, 2 + width / 22);
                m.Use(frame ?? Woods.Ebony).Frame((0, 0, 1.8f), width + 2, height + 2, bar, 3.6f);
                // This inner bead is slightly smaller than the picture and covers its edge.
                m.Use(Metals.Brass).Frame((0, 0, 1.4f), width - 0.4f, height - 0.4f, 1.3f, 1.8f);
                m.Picture((0, 0, 1.2f), width, height, picture);
                m.NotSolid();
            }
        );

    /// <summary>An enamel sign.</summary>
    public static Prop Plate(string words, float width = 60, Color? ink = null, Color? ground = null, float aspect = 3) =>
        new(
            "Sign",
            m =>
            {
                m.Use(Metals.Iron).Box((0, -width / aspect / 2, 0.4f), (width, width / aspect, 0.8f));
                // The aspect goes to the sign's painter as well as to its size, so the lettering
                // keeps its proportions.
                m.Picture((0, 0, 0.9f), width, width / aspect, Signs.Plate(words, ink ?? 0x20242c, ground ?? 0xdcd6c0, aspect));
                m.NotSolid();
            }
        );

    /// <summary>A pair of curtains on a pole. <paramref name="drawn"/> runs from 0 (gathered at the sides) to 1 (meeting).</summary>
    public static Prop Curtains(Surface cloth, float width = 190, float height = 200, float drawn = 0.25f) =>
        new(
            "Curtains",
            m =>
            {
                // Spread is the width of one curtain. With the defaults it is 95 × 0.4375, about
                // 41.6, and at 1 it is half the window, so the two meet. The value isn't clamped,
                // so keep it within 0 to 1.
                var spread = width / 2 * float.Lerp(0.25f, 1, drawn);
                m.Use(Metals.Brass).Rod((-width / 2 - 6, height, 20), (width / 2 + 6, height, 20), 1.3f);
                m.Ball((width / 2 + 8, height, 20), 3).Mirror();
                m.Rod((width / 2, height, 0), (width / 2, height, 20), 0.9f).Mirror();
                // One curtain hangs from the side towards the middle and is mirrored. The sine of
                // v narrows it most about halfway up and not at all at the rail, and the effect
                // fades as the curtains are drawn. The folds are 5 deep at the hem and 2.5 at the
                // top.
                m.Use(cloth)
                    .Sheet(
                        (width / 2, 0, 20),
                        28,
                        4,
                        (u, v) =>
                            (
                                -u * spread * (1 - 0.22f * (1 - drawn) * float.SinPi(v * v * 0.7f + 0.3f)),
                                v * (height - 1),
                                (5 - 2.5f * v) * MathF.Sin(u * 34 + 1.5f * Noise.At(u * 5 + v))
                            )
                    )
                    .Mirror();
                m.NotSolid();
                m.NoContactShadow();
            }
        );

    public static Prop Rug(Color color, float width = 200, float length = 300) =>
        new(
            "Rug",
            m =>
            {
                // The linen backing is 9 longer than the rug, so 4.5 shows at each end as a
                // fringe, and 2 narrower, so none shows at the sides.
                m.Use(Cloths.Linen.Darker()).Box((0, 0, 0), (width - 2, 0.3f, length + 9));
                m.Mat((0, 0.7f, 0), width, length, Pictures.Rug.Tinted(color));
                m.NotSolid();
            }
        );

    /// <summary>Planks nailed across an opening of about this size.</summary>
    public static Prop Boards(float width = 130, float height = 130, int count = 4) =>
        new(
            "Boards",
            m =>
            {
                var rng = new Rng(count);
                // Planks are centred in equal bands: four over 130 sit at 16.25, 48.75, 81.25 and
                // 113.75. Their extra length outweighs the sideways shift of up to 4, and every
                // second one is 2.6 further out so that tilted neighbours can cross.
                for (var i = 0; i < count; i++)
                    m.Add(Tools.Plank(width + rng.Range(10f, 26)), (rng.Signed(4), height * (i + 0.5f) / count, i % 2 * 2.6f))
                        .Turn(z: rng.Signed(11));
                m.StandOff(4);

                m.NoContactShadow();
            }
        );

    static void Face(Model m, Vector3 middle, float radius)
    {
        m.Picture(middle, radius * 2, radius * 2, Pictures.Dial);
        // The length fraction also serves as the distance from the dial, 0.52 and 0.82, which lets
        // the minute hand pass in front of the hour hand. The resting angles agree: 42 degrees is
        // 7 minutes, which moves an hour hand 3.5 degrees, close to the 3 by which 93 passes a
        // right angle.
        foreach (
            var (name, length, degrees) in (ReadOnlySpan<(string, float, float)>)[(HourHand, 0.52f, 93), (MinuteHand, 0.82f, 42)]
        )
            m.Part(
                name,
                middle,
                hand =>
                    hand.Use(Plain.Black)
                        .Slab(
                            middle + Vector3.UnitZ * length,
                            0.2f,
                            (-0.4f, -2),
                            (0.4f, -2),
                            (0.8f, radius * length * 0.6f),
                            (0, radius * length),
                            (-0.8f, radius * length * 0.6f)
                        )
                        .Turn(z: degrees)
            );
    }

    static Prop Plant(Color leaves, float droop) =>
        new(
            "Plant",
            m =>
            {
                // Both plants use this seed, so they share one arrangement of leaves and differ in
                // colour and droop.
                var rng = new Rng(7);
                m.Use(Plain.Matte(0xa05c3c)).Lathe((0, 0, 0), (12, 0), (17, 29), (19, 29), (19, 35), (16, 35), (15.5f, 30));
                m.Use(Grounds.Dirt.Darker(0.5f)).Cylinder((0, 29, 0), 16, 2);
                for (var i = 0; i < 17; i++)
                {
                    var (rise, reach) = (rng.Range(80f, 190), rng.Range(18f, 50));
                    // A leaf is narrow at both ends and widest near v = 0.7, with raised edges
                    // that fold it along the middle. The cubic term bends it over: with droop 0.75
                    // the tip ends at 0.475 of the rise, with 1.25 at only 0.125.
                    m.Use(Plain.Glossy(leaves * rng.Range(0.7f, 1.1f)))
                        .Sheet(
                            (0, 30, 0),
                            2,
                            6,
                            (u, v) =>
                                (
                                    (u - 0.5f) * (0.8f + 13 * float.SinPi(v * v)),
                                    rise * (v - droop * 0.7f * v * v * v) + MathF.Abs(u - 0.5f) * 3,
                                    2 + reach * v * v
                                )
                        )
                        .Turn(y: i * 137);
                }
                // The solid box covers the pot and the lower stems, not the leaves, which reach up
                // to 52 out.
                m.Solid((0, 0, 0), (36, 80, 36));
            }
        );
}
