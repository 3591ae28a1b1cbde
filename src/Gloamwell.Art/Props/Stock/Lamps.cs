/*
 * Builds lamps as Props, each a builder that adds glowing shapes for the visible source and
 * separate Light, Spot, Beam and Halo calls for what it casts. The two are not linked, so moving
 * or recolouring a bulb means changing both. Hanging lamps have y = 0 at the lamp and run up
 * towards the ceiling. Flex, Shade and Taper each build a part that two lamps share, and leave
 * their own last surface in use on the Model.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>
/// Things that give light. Each is switched through <see cref="PlacedProp.Lamp"/>. Those with a cone can be a place's
/// <see cref="PlacedProp.KeyLight"/>.
/// </summary>
public static class Lamps
{
    public static readonly Color Warm = 0xffd29c;
    public static readonly Color Fire = 0xffa858;
    public static readonly Color Cold = 0xd4f0e8;
    public static readonly Color Moon = 0x9cb8f0;
    public static readonly Color Alarm = 0xff3020;

    /// <summary>
    /// Static fields are set in the order they are written. These stand above the props, so a
    /// builder run while its prop is being constructed would still find them set.
    /// </summary>
    static readonly Surface Filament = Surface.Glow(0xffd090, 4);
    static readonly Surface Flame = Surface.Glow(0xffa040, 2.6f);
    static readonly Surface Parchment = Cloths.Fabric(0xf0ac60).Glowing(0.8f);

    /// <summary>A jointed desk lamp, shining forwards and down.</summary>
    public static readonly Prop Desk = new(
        "Desk lamp",
        m =>
        {
            m.Use(Metals.Brass).Lathe((0, 0, 0), (9, 0), (9, 1.2f), (3, 3), (1.2f, 5));
            m.Tube(0.7f, (0, 3, 0), (0, 28, -9), (0, 46, 7));
            m.Ball((0, 27, -8), 1.7f);
            // The shade, its lining and the bulb share a group whose origin is by the end of the
            // arm, so one Turn tips them all forward. The Spot and Light below lie outside it and
            // must be re-aimed by hand if the angle changes.
            m.Group(
                    (0, 47, 8),
                    shade =>
                    {
                        shade.Use(Plain.Glossy(0x2c6848)).Lathe((0, 0, 0), (10, -14), (8.5f, -8), (3.5f, -3), (3, 2), (0, 3));
                        shade.Use(Surface.Glow(0xffd8a0, 1.6f)).Lathe((0, 0, 0), (0, -4), (8.1f, -8), (9.8f, -14));
                        shade.Use(Filament).Ball((0, -11, 0), 3.2f);
                    }
                )
                .Turn(x: -42);
            m.Spot((0, 40, 15), (0, 10, 55), Warm, 1.5f, 6, 130);
            m.Light((0, 34, 26), Warm, 0.25f, 4);
            m.NotSolid();
            m.NoContactShadow();
        }
    );

    public static readonly Prop Table = new(
        "Table lamp",
        m =>
        {
            m.Use(Plain.Glossy(0x587880)).Lathe((0, 0, 0), (7, 0), (7, 2), (4, 4), (9, 14), (8, 21), (2.5f, 28), (1, 36));
            // The shade spans y = 33 to 55, and the light sits halfway up it, at 44.
            Shade(m, 33, 18, 11, 22);
            m.Light((0, 44, 0), Warm, 0.8f, 5);
            m.NotSolid();
        }
    );

    public static readonly Prop Standard = new(
        "Standard lamp",
        m =>
        {
            m.Use(Woods.Walnut)
                .Lathe((0, 0, 0), (16, 0), (16, 2), (4, 6), (1.8f, 14), (1.8f, 70), (3.2f, 75), (1.6f, 80), (1.4f, 150));
            Shade(m, 140, 25, 14, 32);
            m.Light((0, 152, 0), Warm, 0.9f, 6);
            m.Solid((0, 0, 0), (24, 170, 24));
        }
    );

    /// <summary>A wall light with a glass tulip.</summary>
    public static readonly Prop Sconce = new(
        "Sconce",
        m =>
        {
            m.Use(Metals.Brass).Lathe((0, 8, 0), (6, 0), (5, 1.2f), (0, 2.5f)).Forward();
            m.Tube(0.7f, (0, 8, 1), (0, 0, 8), (0, 2, 15), (0, 11, 15));
            // The last profile point drops back to the axis at half the height, which makes the
            // tulip a hollow cup and not a lidded one.
            m.Use(Surface.Glow(0xffb860, 1.2f)).Lathe((0, 10, 15), (0, 0), (4.5f, 2), (6, 7), (5.4f, 12), (7.5f, 16), (0, 8));
            m.Light((0, 20, 34), Warm, 0.7f, 4.5f);
            m.NoContactShadow();
        }
    );

    /// <summary>A bare bulb on its flex.</summary>
    public static readonly Prop Bulb = new(
        "Bulb",
        m =>
        {
            // Flex also marks the prop as not solid, so there is no such call here.
            Flex(m, 12, 62);
            m.Use(Filament).Lathe((0, 0, 0), (0, 0), (3, 1.5f), (4, 5), (1.6f, 12));
            m.Light((0, -4, 0), Warm, 1, 7);
            m.Halo(60);
        }
    );

    public static readonly Prop Chandelier = new(
        "Chandelier",
        m =>
        {
            m.Use(Metals.Brass).Lathe((0, 0, 0), (0, 0), (5, 6), (2, 12), (6, 20), (1.2f, 30), (1, 68), (8, 72), (8, 74));
            // One arm, cup, candle and flame are drawn at z = 36, and Around sets six of each
            // about the middle. They must keep the same count and the same z to stay stacked.
            m.Tube(0.9f, (0, 18, 3), (0, 4, 18), (0, 8, 36), (0, 20, 36)).Around(6);
            m.Cylinder((0, 19, 36), 1.5f, 2, 4.4f).Around(6);
            m.Use(Plain.Paper).Cylinder((0, 21, 36), 1.3f, 10).Around(6);
            m.Use(Flame).Lathe((0, 31, 36), (0, 0), (1.7f, 2.4f), (0, 8)).Around(6);
            m.Light((0, -10, 0), Warm, 1, 8);
            m.Halo(90);
            m.NotSolid();
        }
    );

    /// <summary>A pair of strip lights.</summary>
    public static readonly Prop Strip = new(
        "Strip light",
        m =>
        {
            m.Use(Metals.Painted(0xc8c8c0)).Box((0, 5, 0), (128, 5, 22));
            m.Box((62, 0, 0), (3, 6, 18)).Mirror();
            m.Use(Surface.Glow(0xe0fff4, 4)).Rod((-60, 2.4f, 5), (60, 2.4f, 5), 1.8f).MirrorZ();
            // Spot takes a start and a point to aim at. This one starts 2 below the casing, and
            // its aim is 1 off vertical over a drop of 98.
            m.Spot((0, -2, 0), (0, -100, 1), Cold, 1, 8, 150);
            m.Light((0, -50, 0), Cold, 0.2f, 4);
            m.NotSolid();
        }
    );

    public static readonly Prop Candle = new(
        "Candle",
        m =>
        {
            m.Use(Metals.Brass).Lathe((0, 0, 0), (5.5f, 0), (6.5f, 1.4f), (1.4f, 1.2f), (1.2f, 4), (2.2f, 6));
            m.Ring((7.5f, 2.6f, 0), 1.8f, 0.3f).Forward();
            // The candle's foot is sunk 1 into the holder, which ends at y = 6. Its flame ends at
            // 5 + 13 + 4.6 = 22.6, so the light at 26 is clear of it.
            Taper(m, (0, 5, 0), 13);
            m.Light((0, 26, 0), Fire, 0.6f, 3.5f);
            m.Halo(18);
        }
    );

    /// <summary>A huddle of candles burnt to different heights, with one light between them.</summary>
    public static readonly Prop Candles = new(
        "Candles",
        m =>
        {
            foreach (
                var (x, z, height) in (ReadOnlySpan<(float, float, float)>)
                    [(0, 0, 22), (8, 4, 13), (-7, 5, 9), (3, -8, 16), (-11, -5, 6)]
            )
                Taper(m, (x, 0, z), height);
            m.Light((0, 34, 0), Fire, 0.9f, 4.5f);
            m.Halo(30);
        }
    );

    public static readonly Prop Lantern = new(
        "Lantern",
        m =>
        {
            m.Use(Metals.Rusting(0x8c3428)).Lathe((0, 0, 0), (8, 0), (8, 4), (4, 7), (0, 7));
            m.Lathe((0, 21, 0), (0, 0), (6.5f, 0), (3, 4), (3, 7), (0, 8));
            m.Tube(0.6f, (7, 4, 0), (9, 20, 0), (3, 26, 0)).Mirror();
            m.Tube(0.3f, (8, 22, 0), (8, 31, 0), (5, 36.5f, 0), (0, 38, 0), (-5, 36.5f, 0), (-8, 31, 0), (-8, 22, 0));
            // Tilted 28 one way and mirrored the other, the two rings cross around the glass,
            // whose widest radius of 5.5 fits inside their 5.8.
            m.Ring((0, 13, 0), 5.8f, 0.25f).Turn(z: 28).Mirror();
            m.Use(Surface.Glow(0xff8430, 1.15f)).Lathe((0, 7, 0), (3.5f, 0), (5, 2.5f), (5.5f, 6), (4.8f, 10), (3.5f, 14));
            m.Light((0, 24, 0), Fire, 1, 6);
            m.Halo(40);
        }
    );

    /// <summary>A hand torch lying along +z.</summary>
    public static readonly Prop Torch = new(
        "Torch",
        m =>
        {
            // Forward turns the profile's heights into distances along +z, so the body runs from z
            // = -10 to 10.
            m.Use(Metals.Iron).Lathe((0, 3, -10), (0, 0), (1.9f, 0), (1.9f, 14), (3, 17), (3, 20)).Forward();
            m.Use(Surface.Glow(0xfff4dc, 5)).Cylinder((0, 3, 9.4f), 2.7f, 0.4f).Forward();
            m.Spot((0, 3, 11), (0, 3, 100), 0xfff0d8, 1.6f, 16, 48);
        }
    );

    public static readonly Prop Street = new(
        "Street lamp",
        m =>
        {
            // Sides holds until it is set again: the post and arm are built with 8, and the pieces
            // from the hood on with 12.
            m.Sides = 8;
            m.Use(Metals.Iron).Lathe((0, 0, 0), (16, 0), (16, 14), (10, 22), (9, 90), (11, 95), (5.5f, 104), (4, 360));
            m.Tube(3, (0, 355, 0), (0, 420, 0), (0, 432, 50), (0, 410, 90));
            m.Rod((0, 370, 0), (0, 426, 44), 1.2f);
            m.Sides = 12;
            m.Lathe((0, 388, 90), (0, 3), (30, 0), (12, 13), (6, 24), (0, 26));
            m.Use(Surface.Glow(0xffd08c, 6)).Ball((0, 386, 90), 10);
            // The beam's length of 386 is also the bulb's height, so its glow ends at the ground.
            // The Spot starts at 375, just under the bulb's lowest point, 386 - 10 = 376.
            m.Beam((0, 386, 90), 12, 260, 386, 0x40321e);
            m.Spot((0, 375, 90), (0, 0, 92), 0xffc884, 1.7f, 12, 135);
            m.Halo(150);
            // The solid box stops at 350, below the arm, so the overhang is left out of it.
            m.Solid((0, 0, 0), (24, 350, 24));
            m.NoContactShadow();
        }
    );

    /// <summary>A lit green sign for over a door.</summary>
    public static readonly Prop Exit = Sign("비상구 EXIT", 0x18a858, 44);

    /// <summary>An enamel shade on a flex of this many centimetres, throwing a dusty cone straight down.</summary>
    /// <param name="beam">How far down its dust shows, in centimetres.</param>
    public static Prop Pendant(float drop = 50, float beam = 200) =>
        new(
            "Pendant",
            m =>
            {
                // The flex starts 2 inside the shade's neck, which ends at 20. Its upper end is 18
                // + drop above the prop's origin, 68 by default.
                Flex(m, 18, 18 + drop);
                m.Use(Metals.Painted(0x38584c)).Lathe((0, 0, 0), (25, 0), (21, 7), (7, 14), (5, 20));
                m.Use(Surface.Glow(0xffd498, 0.7f)).Lathe((0, 0, 0), (0, 12), (20, 6.5f), (24.6f, 0));
                m.Use(Filament).Ball((0, 2, 0), 5);
                m.Beam((0, 0, 0), 22, beam * 0.7f, beam, 0x302618);
                // Starts just below the bulb's lowest point, 2 - 5 = -3. The last figure but one
                // grows with the beam: 200 gives 7.5.
                m.Spot((0, -4, 0), (0, -100, 1), Warm, 1.4f, beam * 0.02f + 3.5f, 130);
                m.Halo(70);
                m.Light((0, -70, 0), Warm, 0.16f, beam * 0.012f + 3);
            }
        );

    /// <summary>A caged wall light: white for a passage, red for an alarm.</summary>
    public static Prop Bulkhead(Color color) =>
        new(
            "Bulkhead light",
            m =>
            {
                m.Use(Metals.Iron).Cylinder((0, 10, 0), 10, 4).Forward();
                // The hoops are spread about the group's own y axis by Around, and only then is
                // the whole group tipped to face +z. Each hoop spans the full diameter, so three
                // give six bars. Their tops, at 14, clear the glass, which ends at 4 + 9 = 13.
                m.Group((0, 10, 0), cage => cage.Tube(0.4f, (-8.5f, 0, 0), (-8, 14, 0), (8, 14, 0), (8.5f, 0, 0)).Around(3))
                    .Forward();
                m.Use(Surface.Glow(color, 1.8f)).Lathe((0, 10, 4), (7, 0), (6, 6), (0, 9)).Forward();
                m.Light((0, 10, 35), color, 0.8f, 5.5f);
                m.Halo(45);
            }
        );

    /// <summary>A box sign lit from within, three times as wide as high.</summary>
    public static Prop Sign(string words, Color color, float width = 120) =>
        new(
            "Lit sign",
            m =>
            {
                m.Use(Metals.Iron).Box((0, 0, 0), (width + 3, width / 3 + 3, 8));
                // The picture is placed by its centre. For a width of 120 the box is 43 high, and
                // a plate 40 high at y = 21.5 leaves a rim of 1.5 all round. z = 4.2 puts it just
                // in front of the box's face at 4.
                m.Picture((0, width / 6 + 1.5f, 4.2f), width, width / 3, Signs.Plate(words, Color.White, color).Glowing(1.05f));
                m.Light((0, 0, 35), color, 0.45f, 2.5f + width / 60);
            }
        );

    static void Flex(Model m, float from, float to)
    {
        m.Use(Plain.Rubber).Rod((0, from, 0), (0, to, 0), 0.5f);
        m.Cylinder((0, from - 1, 0), 2.2f, 6);
        m.Cylinder((0, to - 3, 0), 3, 3, 6);
        m.NotSolid();
    }

    static void Shade(Model m, float y, float bottom, float top, float height)
    {
        // The profile climbs the outside, steps 0.3 in at the top and returns down the inside,
        // giving the cloth an inner face. The factor 0.47, where 0.5 would be straight, draws the
        // waist in: 18 and 11 give 13.63, not 14.5.
        m.Use(Parchment)
            .Lathe(
                (0, y, 0),
                (bottom, 0),
                ((bottom + top) * 0.47f, height / 2),
                (top, height),
                (top - 0.3f, height),
                (bottom - 0.6f, 0)
            );
        m.Use(Cloths.Fabric(0x70402c)).Lathe((0, y - 2, 0), (bottom + 0.3f, 0), (bottom + 0.2f, 2.6f));
        m.Lathe((0, y + height - 1, 0), (top + 0.5f, 0), (top + 0.2f, 1.4f));
    }

    static void Taper(Model m, Xyz at, float height)
    {
        m.Use(Plain.Glossy(0xf0e0b8)).Lathe(at, (2.6f, 0), (1.6f, 1.2f), (1.5f, height), (0, height - 0.4f));
        // at.Value is in centimetres, as height is, so the two add without scaling. The flame
        // starts 0.2 above the wax's edge.
        m.Use(Flame).Lathe(at.Value + Vector3.UnitY * height, (0, 0.2f), (0.75f, 1.4f), (0, 4.6f));
    }
}
