/*
 * Makes the yard and lane props of Village, from jars and baskets to a bus shelter, along with the
 * pieces they share: Wicker, Packet and the colours of Festive. Sizes are in centimetres with the
 * ground at y 0. Each prop is a function that fills a model, and both Sides and the surface stay
 * in force until set again, so moving a line can change the shapes after it. Produce and Jangseung
 * are methods, because their look depends on arguments.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;
using static Gloamwell.Art.Props.HanokSurfaces;

namespace Gloamwell.Art.Props;

/// <summary>What stands in the yards and lanes of a Korean village.</summary>
public static partial class Village
{
    /// <summary>
    /// The painting of Straw at a much smaller scale. The with expression makes a copy, so Straw
    /// itself keeps its 1.8.
    /// </summary>
    static readonly Surface Wicker = Straw with { Metres = 0.25f };

    /// <summary>
    /// Painted in greys and white, so that Wares can tint it to any colour.
    /// </summary>
    static readonly Surface Packet = Surface.Picture(
        "village/packet",
        48,
        72,
        c =>
            c.Fill(0xc0c0c0)
                .Rect(0, 0, 48, 6, 0x808080)
                .Rect(0, 66, 48, 6, 0x808080)
                .Dot(24, 46, 14, Color.White)
                .Text("라면", 24, 19, 17, 0x201010, Font.SansBold)
    );

    /// <summary>A terrace of glazed jars, for soy sauce and kimchi.</summary>
    public static readonly Prop Jars = new(
        "Jars",
        m =>
        {
            m.Use(Fieldstone).Box((0, 0, 0), (250, 18, 170), 0);
            m.Sides = 8;
            foreach (
                var (x, z, size) in ((float, float, float)[])
                    [(-75, -35, 1.1f), (5, -38, 1.25f), (82, -32, 1), (-45, 42, 0.66f), (48, 42, 0.78f)]
            )
                m.Use(Plain.Glossy((Color)0x68381c * (1.6f - size * 0.7f)))
                    .Lathe((x, 18, z), (19, 0), (33, 40), (22, 63), (26, 69), (0, 74))
                    .Scale(size);
        }
    );

    /// <summary>The low wooden platform on which a village sits in the shade.</summary>
    public static readonly Prop Platform = new(
        "Platform",
        m =>
        {
            m.Use(Floors.Planks).Box((0, 36, 0), (240, 8, 170));
            m.Use(Timber).Box((105, 0, 70), (12, 36, 12), 0).Mirror().MirrorZ();
        }
    );

    public static readonly Prop Chillies = new(
        "Drying chillies",
        m =>
        {
            m.Mat((0, 2, 0), 220, 150, Surface.Picture("village/chillies", 256, 176, PaintChillies));
            m.NotSolid();
        }
    );

    public static readonly Prop Haystack = new(
        "Haystack",
        m =>
        {
            m.Sides = 9;
            // The profile steps out and slightly down, from radius 80 at 85 to 92 at 82, which
            // gives the straw an overhanging lip.
            m.Use(Straw).Lathe((0, 0, 0), (72, 0), (80, 85), (92, 82), (55, 140), (10, 185), (16, 210), (0, 205));
        }
    );

    public static readonly Prop Scarecrow = new(
        "Scarecrow",
        m =>
        {
            m.Sides = 8;
            m.Use(Woods.Weathered).Box((0, 0, 0), (5, 170, 5), 0);
            m.Box((0, 142, 0), (170, 4, 4), 0);
            // The sleeves span y 123 to 150, so that they wrap the crossbar at 142.
            m.Use(Cloths.Fabric(0x5078a8))
                .Slab((0, 85, 0), 14, (-30, 0), (30, 0), (22, 42), (70, 38), (70, 65), (-70, 65), (-70, 38), (-22, 42));
            m.Use(Cloths.Linen).Ball((0, 168, 0), 17);
            m.Use(Plain.Black).Box((6, 169, 15), (3, 5, 3), 0).Mirror();
            m.Box((0, 160, 14.5f), (12, 1.6f, 3), 0);
            m.Use(Wicker).Lathe((0, 178, 0), (0, 0), (40, -3), (0, 20)).Turn(z: 9);
            m.NotSolid();
        }
    );

    public static readonly Prop Basket = new(
        "Basket",
        m =>
        {
            m.Sides = 12;
            // The profile climbs the outside to the rim and comes back down the inside to a floor
            // at 2, which gives the wall a thickness.
            m.Use(Wicker).Lathe((0, 0, 0), (0, 0), (12, 0), (17, 20), (15.5f, 20), (11, 2), (0, 2));
            m.Use(Timber).Ring((0, 20, 0), 16.5f, 1.2f);
            m.Sides = 4;
            m.Tube(0.9f, (-16, 20, 0), (-13, 36, 0), (13, 36, 0), (16, 20, 0));
            m.Add(Flora.Mushroom, (6, 9, 3)).Scale(0.55f).Turn(z: -18).Around(2);
        }
    );

    /// <summary>A wooden duck on a pole, which brings a good harvest.</summary>
    public static readonly Prop Sotdae = new(
        "Sotdae",
        m =>
        {
            m.Sides = 5;
            // The pole ends at 390, inside the body that the next limb draws; the neck likewise
            // starts within the body's front end.
            m.Use(Woods.Weathered).Limb(5, 2.5f, (0, 0, 0), (4, 200, 0), (0, 390, 0));
            m.Limb(2, 8, (-34, 404, 0), (-12, 393, 0), (14, 396, 0));
            m.Limb(5, 1.5f, (12, 396, 0), (20, 424, 0), (27, 430, 0), (44, 426, 0));
            m.NoContactShadow();
        }
    );

    public static readonly Prop Pagoda = new(
        "Pagoda",
        m =>
        {
            m.Use(Granite).Box((0, 0, 0), (380, 28, 380), 3);
            m.Box((0, 28, 0), (250, 110, 250), 3);
            m.Box((0, 138, 0), (290, 20, 290), 3);
            float y = 158;
            // Makes five storeys, of size 170, 144.5, 122.8, 104.4 and 88.7; the next would be
            // 75.4 and ends the loop. Each adds half its size plus 42 for eaves and roof, so the
            // spire starts near 683. A change to the ratio or the limit moves the top.
            for (float size = 170; size > 80; size *= 0.85f)
            {
                m.Box((0, y, 0), (size, size * 0.5f, size), 0);
                m.Box((0, y + size * 0.5f, 0), (size * 1.35f, 12, size * 1.35f), 0);
                m.Use(Granite.Darker(0.85f)).Box((0, y + size * 0.5f + 12, 0), (size * 1.8f, 30, size * 1.8f), 0, taper: 0.5f);
                y += size * 0.5f + 42;
            }
            m.Sides = 6;
            m.Lathe((0, y, 0), (24, 0), (26, 24), (8, 36), (18, 54), (5, 66), (13, 84), (0, 150));
            m.Solid((0, 0, 0), (380, 28, 380));
            m.Solid((0, 0, 0), (270, 400, 270));
        }
    );

    /// <summary>A rope round the village's old tree, hung with cloths of the five colours.</summary>
    public static readonly Prop SacredRope = new(
        "Sacred rope",
        m =>
        {
            m.Sides = 10;
            m.Use(Wicker).Ring((0, 190, 0), 62, 4);
            // The bottom rises by 9 as the length shrinks by 9, so every cloth hangs from the rope
            // at 190. The group sits at the origin, so the turn carries the cloth round the tree.
            // Five colours 24 degrees apart fill 120, and three copies close the circle with
            // fifteen evenly spaced cloths.
            foreach (var (i, color) in Festive.Index())
                m.Use(Plain.Matte(color))
                    .Group(default, cloth => cloth.Box((0, 105 + i * 9, 66), (13, 85 - i * 9, 1), 0))
                    .Turn(y: i * 24)
                    .Around(3);
            m.Use(Fieldstone).Lathe((0, 0, 0), (200, 0), (195, 27), (160, 27));
            // Reaches 2 under the stone ring, whose inner edge is at 160, and stays 2 below its
            // top.
            m.Use(Grounds.Dirt).Cylinder((0, 0, 0), 162, 25);
            m.Solid((0, 0, 0), (330, 27, 330));
        }
    );

    public static readonly Prop BusShelter = new(
        "Bus shelter",
        m =>
        {
            m.Use(Clay);
            // Block works in whatever unit the model uses, so centimetres are right here. These
            // three walls leave the front open, towards +z.
            Hanok.Block(m, (0, 0, -80), (380, 230, 12));
            Hanok.Block(m, (184, 0, -30), (12, 230, 110));
            Hanok.Block(m, (-184, 0, -30), (12, 230, 110));
            // Starts at 228, under the wall tops at 230, so that no gap shows. The outline gives z
            // and then y, with the ridge at z -10.
            m.Use(Tiles).Profile((0, 228, 0), 440, 0, (-130, 0), (110, 0), (110, 8), (-10, 62), (-130, 8));
            m.Use(Timber).Box((0, 40, -52), (356, 6, 44), 0);
            // The back wall's face is at -74, so the sign and the poster hang 1 in front of it.
            m.Picture((0, 175, -73), 170, 45, Signs.Plate("노을마을 정류장", 0xf8f0dc, 0x2c7060, 4));
            m.Picture((125, 135, -73), 55, 75, Signs.Poster("한가위", "달맞이 잔치", 0xd88838));
        }
    );

    public static readonly Prop BusDoorway = new(
        "Doorway",
        m =>
        {
            m.Use(Plain.Matte(0x382818)).Box((0, 0, -1), (84, 182, 2), 0);
            m.Use(Metals.Chrome).Box((0, 2, 0), (80, 3, 1), 0).Repeat(3, (0, 22, 0));
        }
    );

    public static readonly Prop BusDoor = new(
        "Door",
        m =>
        {
            // Overlaps the opening of BusDoorway by 2 on both sides and at the top, when the two
            // share an origin.
            m.Use(Metals.Painted(0xece0c0)).Box((0, 0, 2), (88, 184, 3), 0);
            m.Use(Plain.Glossy(0x1c2830)).Box((21, 70, 3), (32, 104, 2), 0).Mirror();
        }
    );

    public static readonly Prop BusShadow = new("Shadow", m => m.Mat((0, 2, 0), 360, 1150, Decals.ContactShadow));

    /// <summary>
    /// A property, so it makes its colours on each use and does not depend on the order in which
    /// the static fields are set up.
    /// </summary>
    static IEnumerable<Color> Festive => [0xe83828, 0xffc830, 0x3868d8, 0xfff4e0, 0x38b068];

    /// <summary>A grinning guardian post, with its title carved down its front.</summary>
    public static Prop Jangseung(string title, Color paint) =>
        new(
            "Jangseung",
            m =>
            {
                m.Sides = 9;
                m.Use(Woods.Weathered.Tinted(0xd8a878)).Lathe((0, 0, 0), (26, 0), (23, 170), (29, 200), (28, 270), (22, 285));
                m.Ball((0, 232, 28), 10).Scale(1, 1.5f, 1);
                m.Use(Plain.Paper).Ball((13, 252, 22), 9).Mirror();
                m.Box((-12, 200, 27), (6.6f, 11, 5), 0).Repeat(4, (8, 0, 0));
                // The pupils reach z 33.1 and the whites 31, so the pupils stand out instead of
                // sinking in.
                m.Use(Plain.Black).Ball((13, 252, 29.5f), 3.6f).Mirror();
                m.Box((14, 263, 22), (20, 4, 8), 0).Turn(z: 18).Mirror();
                m.Lathe((0, 283, 0), (0, 0), (30, 0), (22, 8), (20, 42), (0, 46));
                m.Use(Plain.Matte(paint)).Slab((0, 194, 24), 8, (-16, 0), (16, 0), (25, 24), (0, 18), (-25, 24));
                // The name carries both title and paint, as the picture depends on both.
                m.Picture((0, 98, 25.5f), 28, 150, Surface.Picture($"village/post/{title}/{paint}", 64, 340, Carve));
                m.Solid((0, 0, 0), (52, 300, 52));

                void Carve(Canvas c)
                {
                    c.Fill(0xc8a070).WoodGrain(0.2f);
                    // One letter every 64 pixels, from 42 down. Five fit on the canvas of 340; a
                    // sixth would be placed at 362, past its end. The string is taken one char at
                    // a time, which suits Hangul syllables.
                    foreach (var (i, letter) in title.Index())
                        c.Text($"{letter}", 32, 42 + i * 64, 54, paint * 0.6f, Font.SerifBold);
                }
            }
        );

    /// <summary>A village shop's stock: packets, tins and bottles.</summary>
    public static readonly Prop Wares = new(
        "Wares",
        m =>
        {
            var chance = new Rng("wares");
            Color[] packets = [0xc83820, 0xe8b030, 0x387848, 0x3860a0, 0xe8d8b8, 0xd86820];
            m.Use(Woods.Walnut).Box((0, 0, -16), (216, 235, 3), 0);
            m.Box((108, 0, 0), (4, 235, 34), 0).Mirror();
            // Boards are 3 thick and 39.5 apart, so goods stand at 78 plus a multiple of 39.5.
            // Four boards are stocked, and the fifth is the top.
            m.Box((0, 75, 0), (216, 3, 34), 0).Repeat(5, (0, 39.5f, 0));
            m.Sides = 5;
            for (int shelf = 0; shelf < 4; shelf++)
            for (int kind = 0; kind < 4; kind++)
            {
                // One colour is drawn for each slot and shared by its three copies. The slots
                // start at x -94, -42, 10 and 62.
                var (at, color) = (new Vector3(kind * 52 - 94, 78 + shelf * 39.5f, 4), chance.Pick(packets));
                // Puts bottles on a slanting pattern: slot 1 of the first shelf, slots 0 and 3 of
                // the second, and so on, 5 of the 16 in all.
                if ((shelf + kind) % 3 == 1)
                    m.Use(Plain.Glossy(color * 0.7f))
                        .Lathe(at, (4.5f, 0), (4.5f, 17), (1.6f, 22), (1.6f, 29))
                        .Repeat(3, (15, 0, 0));
                else
                    m.Picture(at + new Vector3(0, 11, 6), 14, 22, Packet.Tinted(color)).Turn(x: -8).Repeat(3, (16, 0, 0));
            }
        }
    );

    /// <summary>A tray of fruit or vegetables, on a box.</summary>
    public static Prop Produce(Color color) =>
        new(
            "Produce",
            m =>
            {
                m.Use(Wallpapers.Boards.Tinted(0xd8a868)).Box((0, 0, 0), (66, 58, 50), 0);
                m.Sides = 6;
                // Twelve fruits in a bed, sunk 3 into the box top at 58 so that none seems to
                // float. The three above sit close to the gaps between them.
                m.Use(Plain.Glossy(color)).Ball((-22, 63, -14), 8).Repeat(4, (14.5f, 0, 0)).Repeat(3, (0, 0, 14));
                m.Ball((-14, 74, 0), 8).Repeat(3, (14.5f, 0, 0));
            }
        );

    /// <summary>
    /// Scaling and shifting the points keeps them within 18 to 238 across and 16 to 160 down, so a
    /// border of bare mat remains. Each oval is drawn at the origin, which At moves and turns; 180
    /// degrees are enough, because an oval looks the same after half a turn.
    /// </summary>
    static void PaintChillies(Canvas c) =>
        c.Fill(0xc8a860)
            .Grid(1, 44, (_, y) => c.Line(0, y, 256, y, Ink.Shadow(0.2f)))
            .Scatter(
                800,
                (x, y) =>
                    c.At(
                        18 + x * 0.86f,
                        16 + y * 0.82f,
                        () => c.Oval(0, 0, 7, 2, Color.Lerp(0x801410, 0xe83820, c.Any(0, 1))),
                        c.Any(0, 180)
                    )
            );
}
