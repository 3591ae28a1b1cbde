/*
 * Holds recipes for outdoor props, each a function that adds shapes to a model. A surface chosen
 * with Use stays in force for the shapes after it, so the order of the lines matters. Shapes stand
 * on their foot with y up, and fronts face +z. Props without options are single shared fields;
 * those that take words or colours are built anew at each call. PlacedProp later reads their top,
 * solids and bounds, which is why some recipes set these by hand.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Fences, and the furniture of streets, yards and graveyards. Fence sections are for <see cref="Land.Fence"/>.</summary>
public static class Street
{
    public static readonly Prop RailFence = new(
        "Fence",
        m =>
        {
            // The post stands only at the left end, so sections set in a row do not double their
            // posts.
            m.Use(Woods.Weathered).Box((-113, 0, 0), (12, 125, 12), 1.5f).Turn(z: 2);
            m.Box((0, 42, 7), (240, 11, 3), 0).Turn(z: 1.5f);
            m.Box((0, 92, 7), (240, 11, 3), 0).Turn(z: -1.2f);
        }
    );

    public static readonly Prop IronFence = new(
        "Fence",
        m =>
        {
            m.Use(Masonry.Stone).Box((0, 0, 0), (200, 30, 26), 2);
            // Four sides make the lathed bars square. It must be set before they are turned.
            m.Sides = 4;
            // Twelve bars 16.7 apart run from -92 to 91.7, which centres them on the 200 wide
            // base.
            m.Use(Metals.Iron).Lathe((-92, 30, 0), (1.3f, 0), (1.3f, 140), (3.4f, 144), (0, 160)).Repeat(12, (16.7f, 0, 0));
            m.Box((0, 48, 0), (200, 4, 1.5f)).Repeat(2, (0, 104, 0));
        }
    );

    public static readonly Prop WireFence = new(
        "Fence",
        m =>
        {
            m.Use(Metals.Steel).Rod((-122, 0, 0), (-122, 215, 0), 3);
            m.Rod((-125, 200, 0), (125, 200, 0), 1.8f);
            // A single flat cell is enough; u and v map straight onto 250 by 200, hung from the
            // top rod.
            m.Use(Metals.Netting).Sheet((0, 0, 0), 1, 1, (u, v) => (u * 250 - 125, v * 200, 0));
        }
    );

    public static readonly Prop StoneWall = new(
        "Wall",
        m =>
        {
            m.Use(Masonry.Stone).Box((0, 0, 0), (240, 95, 42), 0);
            // Four 60 wide stones centred at -90, -30, 30 and 90 cover the full 240, and overhang
            // the wall by 4 at front and back.
            m.Use(Masonry.Rock).Box((-90, 95, 0), (60, 11, 50), 3).Repeat(4, (60, 0, 0));
        }
    );

    public static readonly Prop Bench = new(
        "Bench",
        m =>
        {
            m.Use(Woods.Weathered).Box((0, 42, -14), (160, 3, 9)).Repeat(4, (0, 0, 11));
            // Each slat sits 11.5 higher and 2.4 further back than the last, which follows the
            // same 12 degree lean as the slats themselves.
            m.Box((0, 54, -23), (160, 9, 3)).Turn(x: -12).Repeat(3, (0, 11.5f, -2.4f));
            m.Use(Metals.Iron).Tube(2, (70, 0, 24), (70, 62, 22), (70, 62, -26)).Mirror();
            m.Tube(2, (70, 0, -32), (70, 42, -23), (70, 88, -33)).Mirror();
            m.Rod((70, 40, -23), (70, 40, 22), 2).Mirror();
            // The seat's upper face is 42 + 3. Without this, things put on the bench could be set
            // at the height of its back.
            m.TopAt(45);
        }
    );

    public static readonly Prop Dustbin = new(
        "Dustbin",
        m =>
        {
            m.Use(Metals.Corrugated with { Metres = 0.9f }).Lathe((0, 0, 0), (24, 0), (28, 72));
            // The lid starts 2 below the bin's rim and is wider, 30 against 28, so it closes over
            // it.
            m.Use(Metals.Steel).Lathe((0, 70, 0), (30, 0), (30, 4), (14, 10), (0, 11));
            m.Tube(0.9f, (-7, 80, 0), (-7, 86, 0), (7, 86, 0), (7, 80, 0));
            m.Tube(0.9f, (27, 56, -6), (33, 54, -6), (33, 54, 6), (27, 56, 6)).Mirror();
        }
    );

    public static readonly Prop Skip = new(
        "Skip",
        m =>
        {
            m.Use(Metals.Rusting(0x3c6850)).Box((0, 14, 0), (160, 98, 86), 2, taper: 1.1f);
            m.Box((0, 106, 0), (182, 7, 100));
            // The ribs lean with the wall: the taper moves the front out from 43 to 47.3 over a
            // height of 98, which is about 2.5 degrees.
            m.Box((-60, 16, 44), (7, 90, 7)).Turn(x: 2.5f).Repeat(3, (60, 0, 0));
            m.Use(Plain.Rubber).Box((44, 114, 0), (86, 5, 98), 2).Turn(x: -3).Mirror();
            // Laid on its side, a wheel of radius 8 centred at height 8 just touches the ground.
            // The two mirrors make four of one.
            m.Cylinder((68, 8, 30), 8, 6).Turn(z: 90).Mirror().MirrorZ();
        }
    );

    public static readonly Prop RubbishBag = new(
        "Rubbish bag",
        m =>
        {
            m.Use(Plain.Glossy(0x22262a))
                .Sheet(
                    (0, 0, 0),
                    14,
                    7,
                    (u, v) =>
                    {
                        // The outline and the noise both depend on this direction rather than on
                        // u, so the sheet's two edges, at u 0 and 1, meet without a seam.
                        var around = new Vector3(float.SinPi(2 * u), 0, float.CosPi(2 * u));
                        // The radius is about 18 at the foot, 30 at its widest near v 0.4, and 3
                        // at the neck. Abs matters at v 1, where rounding could take the sine just
                        // below zero and a fractional power of that is not a number.
                        return around
                                * (3 + 27 * MathF.Pow(MathF.Abs(float.SinPi(0.15f + v * 0.85f)), 0.7f))
                                * (1 + 0.2f * Noise.At(around * 3 + new Vector3(v * 2)))
                            + Vector3.UnitY * v * 54;
                    }
                );
            m.Cylinder((0, 52, 0), 2, 11, 8).Turn(z: 20);
        }
    );

    public static readonly Prop Letterbox = new(
        "Letterbox",
        m =>
        {
            m.Use(Woods.Weathered).Box((0, 0, 0), (9, 105, 9));
            m.Use(Metals.Rusting(0xb03028))
                .Slab((0, 105, 4), 46, 0.6f, (-11, 0), (11, 0), (11, 14), (8, 21), (0, 24), (-8, 21), (-11, 14));
            // The box is 46 deep about z 4, so its front is at 27, where the slot sits half sunk.
            m.Use(Plain.Black).Box((0, 117, 27), (14, 2, 0.6f));
        }
    );

    public static readonly Prop Cone = new(
        "Cone",
        m =>
        {
            m.Use(Plain.Glossy(0xe05820)).Box((0, 0, 0), (36, 3, 36), 1);
            m.Cylinder((0, 3, 0), 13, 62, 2.5f);
            // The cone's own radius is about 8.1 at this height and 5.7 at the band's top, so 8.4
            // and 6 keep the band just proud of it.
            m.Use(Plain.Porcelain).Cylinder((0, 32, 0), 8.4f, 14, 6);
        }
    );

    public static readonly Prop Well = new(
        "Well",
        m =>
        {
            m.Use(Masonry.Stone).Lathe((0, 0, 0), (80, 0), (80, 80), (58, 80), (58, 20));
            // The water is wider than the shaft, 60 against 58, and its top at 24 is above where
            // the inner wall ends at 20, so no gap shows.
            m.Use(Plain.Glossy(0x06090c)).Cylinder((0, 0, 0), 60, 24);
            m.Use(Woods.Weathered).Box((70, 80, 0), (11, 140, 11)).Mirror();
            m.Rod((-70, 160, 0), (70, 160, 0), 7);
            m.Use(Masonry.Shingles).Profile((0, 190, 0), 190, 0, (-80, 0), (0, 44), (80, 0), (80, 7), (0, 52), (-80, 7));
            m.Use(Cloths.Sacking).Rod((0, 160, 7), (0, 30, 7), 1.2f);
        }
    );

    public static readonly Prop TelegraphPole = new(
        "Telegraph pole",
        m =>
        {
            m.Sides = 8;
            m.Use(Woods.Weathered.Darker()).Rod((0, 0, 0), (0, 720, 0), 14, 10);
            m.Box((0, 620, 12), (180, 9, 8)).Repeat(2, (0, 55, 0));
            // Two along the arm, two arms and two sides make eight, standing at 629, the top of
            // the lower arm.
            m.Use(Plain.Porcelain).Cylinder((40, 629, 12), 4, 11, 2.5f).Repeat(2, (40, 0, 0)).Repeat(2, (0, 55, 0)).Mirror();
            // Only the foot of the pole is solid, and no higher than 300; the arms are left out.
            m.Solid((0, 0, 0), (28, 300, 28));
            // The shadow is sized from the prop's bounds, so the wide arms would spread it far
            // beyond the pole.
            m.NoContactShadow();
        }
    );

    public static Prop PicketFence(Color paint) =>
        new(
            "Fence",
            m =>
            {
                // Ten pickets 20 apart run from -90 to 90, and their backs at z 1 rest on the
                // front of the rails.
                m.Use(Woods.Painted(paint))
                    .Slab((-90, 4, 2), 2, (-5.5f, 0), (5.5f, 0), (5.5f, 96), (0, 108), (-5.5f, 96))
                    .Repeat(10, (20, 0, 0));
                m.Box((0, 24, -1), (200, 8, 4), 0).Repeat(2, (0, 52, 0));
                m.Box((-95, 0, -7), (9, 100, 9), 0);
            }
        );

    /// <summary>A post with a board that points to the reader's right, or left.</summary>
    public static Prop Signpost(string words, bool left = false) =>
        new(
            "Signpost",
            m =>
            {
                m.Use(Woods.Weathered).Box((0, 0, 0), (11, 205, 11), 1.5f);
                // Only the board turns. The words are a separate picture, so they still face the
                // reader.
                m.Slab((0, 156, 7.5f), 3, 0.5f, (50, 0), (-48, 0), (-66, 16), (-48, 32), (50, 32), (44, 16))
                    .Turn(y: left ? 180 : 0);
                m.Picture((0, 172, 9.3f), 80, 40, Decals.Stencil(words, 0xf0e8d0));
                m.Solid((0, 0, 0), (14, 200, 14));
                m.NoContactShadow();
            }
        );

    public static Prop Gravestone(string words) =>
        new(
            "Gravestone",
            m =>
            {
                m.Use(Masonry.Rock).Box((0, 0, 0), (74, 12, 30), 2);
                m.Slab(
                    (0, 10, 0),
                    14,
                    1.5f,
                    (-30, 0),
                    (30, 0),
                    (30, 66),
                    (23, 68),
                    (19, 81),
                    (10, 89),
                    (0, 91),
                    (-10, 89),
                    (-19, 81),
                    (-23, 68),
                    (-30, 66)
                );
                // The stone's face is at z 7; the extra 0.3 keeps the lettering from flickering
                // against it.
                m.Picture((0, 62, 7.3f), 50, 25, Decals.Stencil(words, 0x201e1c));
            }
        );

    /// <summary>A market stall under a striped awning.</summary>
    public static Prop Stall(string name, Color stripe) =>
        new(
            "Stall",
            m =>
            {
                m.Use(Wallpapers.Boards).Box((0, 0, 40), (250, 90, 60));
                m.Use(Woods.Pine).Box((0, 90, 40), (270, 5, 76));
                m.Box((128, 0, 74), (8, 250, 8)).Mirror().MirrorZ();
                // Nine bands of 32 cover 288, from -144 to 144. Even ones take the stripe, so both
                // outer bands match.
                for (var band = 0; band < 9; band++)
                    m.Use(band % 2 == 0 ? Cloths.Fabric(stripe) : Cloths.Linen)
                        .Profile(
                            (band * 32 - 128, 0, 0),
                            32,
                            0,
                            (-100, 248),
                            (0, 290),
                            (104, 248),
                            (104, 226),
                            (102, 226),
                            (102, 246),
                            (0, 288),
                            (-100, 246)
                        );
                m.Picture((0, 52, 70.6f), 150, 50, Signs.Plate(name, 0xf4ecd4, stripe, 3, Font.SerifBold));
                m.Solid((0, 0, 40), (270, 95, 76));
                // The counter's top, 90 + 5, rather than the awning's ridge at 290. The counter
                // spans z 2 to 78, so goods need a z offset in that range.
                m.TopAt(95);
            }
        );
}
