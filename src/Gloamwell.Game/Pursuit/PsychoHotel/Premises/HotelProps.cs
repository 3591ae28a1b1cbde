/*
 * Builds the models of the hotel's furniture and fittings from simple shapes. A prop pairs a name
 * with a function that draws on a model: Use picks a surface, which the shapes after it keep until
 * the next Use, and calls chained to a shape turn, mirror or repeat it. Boxes are placed by the
 * middle of their base, pictures and frames by their centre. Pieces of one fixed size are fields,
 * while those that depend on a measure are methods that make a new prop at each call.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The hotel's own furniture.</summary>
static partial class HotelProps
{
    public static readonly Prop Piano = new(
        "Piano",
        m =>
        {
            m.Use(Woods.Ebony.Glossy(0.7f)).Box((0, 0, -10), (148, 124, 36), 1.5f);
            m.Box((0, 124, -10), (153, 3, 40), 1);
            m.Box((0, 62, 20), (148, 9, 28), 1);
            m.Profile((71, 71, 0), 6, 0.5f, (8, 0), (34, 0), (33, 6), (8, 14)).Mirror();
            m.Lathe((68, 0, 27), (4, 0), (2.4f, 8), (4.4f, 50), (3, 62)).Mirror();
            m.Frame((0, 103, 8), 116, 24, 2, 2);
            m.Use(Plain.Glossy(0xe4dcc0)).Box((-65, 71, 24), (3.4f, 2, 16), 0).Repeat(36, (3.7f, 0, 0));
            // Each number is the white key to whose right a black one sits; leaving out 2 and 6
            // gives the groups of two and three. The repeats step by 25.9, which is seven white
            // keys of 3.7, so a new key spacing has to change this too.
            foreach (int key in (int[])[0, 1, 3, 4, 5])
                m.Use(Plain.Black).Box((-63.2f + key * 3.7f, 73, 20), (1.9f, 1.4f, 9), 0).Repeat(5, (25.9f, 0, 0));
            m.Use(Metals.Brass).Box((8, 3, 13), (3, 1.4f, 11)).Mirror();
            m.Picture((12, 96, 12), 21, 28, Signs.Page).Turn(x: -12).Mirror();
        }
    );

    public static readonly Prop KeyRack = new(
        "Key rack",
        m =>
        {
            m.Use(Woods.Ebony).Box((0, 0, 1), (150, 84, 2));
            m.Use(Woods.Mahogany).Box((0, 0, 8), (152, 2, 14), 0).Repeat(4, (0, 27.5f, 0));
            m.Box((-75, 0, 8), (2, 84, 13), 0).Repeat(7, (25, 0, 0));
            // The repeats multiply: keys at x -62, -12 and 38 in the bottom row, then the same
            // three 25 to the right and 55 up, in the top row. Both steps come from the grid of 25
            // by 27.5 that the shelves and uprights make.
            m.Use(Metals.Brass).Box((-62, 12, 4), (3, 10, 0.6f)).Repeat(3, (50, 0, 0)).Repeat(2, (25, 55, 0));
            m.Use(Plain.Paper).Box((-36, 29.5f, 7), (15, 11, 1)).Turn(x: -12).Repeat(2, (75, 0, 0));
        }
    );

    public static readonly Prop Trolley = new(
        "Luggage trolley",
        m =>
        {
            // The deck starts at 14, the full height of wheels of radius 7, and each piece of
            // luggage starts where the one under it ends: 14 + 6 = 20, 20 + 26 = 46, 46 + 20 = 66.
            // A changed height moves everything above it.
            m.Use(Cloths.Fabric(0x882028)).Box((0, 14, 0), (110, 6, 62), 2);
            m.Use(Metals.Brass).Tube(1.8f, (-50, 18, 26), (-50, 165, 26), (0, 188, 8), (50, 165, 26), (50, 18, 26)).MirrorZ();
            m.Use(Plain.Rubber).Cylinder((42, 7, 22), 7, 4).Forward().Mirror().MirrorZ();
            m.Use(Cloths.Leather(0x6c4428)).Box((-4, 20, 0), (84, 26, 48), 4);
            m.Use(Cloths.Leather(0x344c48)).Box((6, 46, 0), (62, 20, 42), 4).Turn(y: 9);
            m.Use(Cloths.Plaid(0xa08060)).Cylinder((-6, 66, 0), 17, 20);
        }
    );

    public static readonly Prop Column = new(
        "Column",
        m =>
        {
            m.Sides = 14;
            m.Use(Woods.Mahogany).Box((0, 0, 0), (52, 100, 52), 2);
            m.Box((0, 276, 0), (54, 9, 54), 2);
            // Profile heights count from the lathe's own base at 100, so the shaft ends at 272,
            // hidden inside the brass capital that runs from 260 to 276.
            m.Use(Masonry.Plaster.Tinted(0xc8b490).Glossy(0.5f)).Lathe((0, 100, 0), (23, 0), (23, 5), (19, 9), (16.5f, 172));
            m.Use(Metals.Brass).Lathe((0, 260, 0), (19, 0), (17, 4), (25, 16));
        }
    );

    public static readonly Prop Girder = new(
        "Girder",
        m =>
        {
            m.Use(Woods.Mahogany).Box((0, 0, 0), (1024, 16, 36), 2);
            m.NotSolid();
        }
    );

    /// <summary>An easel with a canvas so large that someone can squat behind it.</summary>
    public static readonly Prop Easel = new(
        "Easel",
        m =>
        {
            m.Use(Woods.Oak).Rod((50, 0, 8), (14, 232, -16), 2.4f).Mirror();
            m.Rod((0, 0, -52), (0, 226, -16), 2.4f);
            m.Box((0, 66, 8), (134, 4, 12));
            m.Use(Metals.Brass).Frame((0, 142, 0), 104, 130, 7, 5).Turn(x: -6);
            m.Picture((0, 142, 1), 104, 130, Pictures.Portrait(5, defaced: true)).Turn(x: -6);
            // Here u runs across the cloth and v up it, from the floor to just over the ledge at
            // 66. The factor 1.2 - v makes the folds deepest at the hem, 3.6, and leaves 0.6 at
            // the top.
            m.Use(Cloths.Fabric(0x802428))
                .Sheet((0, 0, 11), 20, 3, (u, v) => (u * 132 - 66, v * 67, 3 * float.SinPi(u * 13) * (1.2f - v)));
        }
    );

    public static readonly Prop Bust = new(
        "Bust",
        m =>
        {
            m.Use(Woods.Ebony).Lathe((0, 0, 0), (0, 0), (22, 0), (22, 8), (13, 16), (12, 98), (20, 106), (20, 110), (0, 110));
            m.Use(Cloths.Linen).Sheet((0, 88, 0), 20, 10, (u, v) => Shroud(u, v, 78, 25, 19));
            // The cord lies 27 below the crown at 166. Shroud draws the cloth in to a radius of
            // about 9 there, so a change to either must be matched in the other.
            m.Use(Cloths.Sacking).Ring((0, 139, 0), 9, 1);
        }
    );

    public static readonly Prop WheelieBin = new(
        "Bin",
        m =>
        {
            m.Use(Metals.Rusting(0x3c6848)).Box((0, 12, 0), (96, 92, 62), 3, taper: 1.12f);
            m.Use(Plain.Rubber).Box((0, 109, 0), (112, 5, 74), 2).Turn(x: -7);
            m.Cylinder((36, 7, 20), 7, 5).Forward().Mirror().MirrorZ();
            m.Use(Plain.Glossy(0x181818)).Cushion((-22, 96, 18), (44, 14, 36), 0.8f);
            m.Picture((0, 66, 34.5f), 50, 17, Signs.Plate("쓰레기 WASTE", 0xe8e0c8, 0x28402c)).Turn(x: 2);
        }
    );

    public static readonly Prop Confessional = new(
        "Confessional",
        m =>
        {
            m.Use(Woods.Walnut).Box((0, 0, 0), (120, 215, 86), 1.5f);
            m.Slab((0, 215, 2), 96, 1, (-68, 0), (68, 0), (68, 6), (0, 40), (-68, 6));
            m.Frame((0, 104, 44), 76, 188, 8, 5);
            m.Box((0, 10, 44), (74, 30, 2), 1);
            // This dark sheet ends at z 43.4, where the backs of the slats begin, so it shows
            // black through the gaps of 4.3 between them.
            m.Use(Plain.Black).Box((0, 10, 43.2f), (76, 188, 0.4f));
            m.Use(Woods.Oak).Box((0, 42, 44), (76, 4, 1.2f), 0).Repeat(19, (0, 8.3f, 0));
            m.Use(Metals.Brass).Box((0, 222, 50.5f), (3, 24, 1));
            m.Box((0, 236, 50.5f), (15, 3, 1.1f));
        }
    );

    public static readonly Prop Basin = new(
        "Basin",
        m =>
        {
            m.Use(Plain.Porcelain).Frame((0, 7, 0), 62, 32, 4, 14).Forward();
            m.Use(Plain.Glossy(0x401410)).Box((0, 0, 0), (62, 7, 32));
            m.Use(Metals.Chrome).Tube(1.2f, (0, 10, -19), (0, 38, -19), (0, 38, -4), (0, 30, -4));
            m.Cylinder((10, 14, -18), 2.4f, 4).Mirror();
            m.NotSolid();
        }
    );

    /// <summary>What is inside a closet: drawers with a shelf on them, and a few hangers.</summary>
    public static readonly Prop ClosetShelves = new(
        "Shelves",
        m =>
        {
            m.Use(Woods.Oak).Box((0, 10, -2), (117, 28, 54), 0.6f).Repeat(3, (0, 29, 0));
            m.Use(Metals.Brass).Box((0, 23, 25.5f), (14, 2, 1.5f), 0).Repeat(3, (0, 29, 0));
            m.Use(Metals.Steel).Tube(0.4f, (-40, 176, 0), (-40, 162, 20), (-40, 162, -20), (-40, 176, 0)).Repeat(3, (33, 0, 0));
            m.NotSolid();
        }
    );

    public static readonly Prop RockingHorse = new(
        "Rocking horse",
        m =>
        {
            m.Use(Woods.Painted(0xa82828))
                .Limb(2, 2, (14, 16, -52), (14, 5, -28), (14, 2, 0), (14, 5, 28), (14, 16, 52))
                .Mirror();
            m.Cushion((0, 62, -2), (24, 6, 22), 0.7f);
            m.Use(Woods.Painted(0xe4dcc8)).Cushion((0, 42, 0), (22, 23, 62), 0.75f);
            m.Rod((6, 48, 20), (14, 6, 30), 4, 2).Mirror().MirrorZ();
            m.Rod((0, 55, 22), (0, 84, 32), 9, 6);
            m.Limb(7, 4, (0, 86, 28), (0, 82, 40), (0, 73, 50));
            m.Rod((3.5f, 89, 30), (4.5f, 99, 28), 2, 0.3f).Mirror();
            m.Use(Plain.Black).Ball((6, 85, 37), 1.6f).Mirror();
            m.Limb(3, 4, (0, 92, 27), (0, 80, 22), (0, 64, 14));
            m.Limb(2, 4, (0, 58, -29), (0, 54, -38), (0, 34, -40));
        }
    );

    public static readonly Prop Blocks = new(
        "Blocks",
        m =>
        {
            // The fixed seed scatters the blocks the same way at each build; an added draw would
            // shift those after it.
            var rng = new Rng(4);
            Color[] paints = [0xc83830, 0x3868c0, 0xe0b828, 0x48a058];
            // The first three blocks stack in the middle at 0, 10 and 20, and the other six lie
            // about on the floor.
            for (int i = 0; i < 9; i++)
                m.Use(Woods.Painted(paints[i % 4]))
                    .Box(i < 3 ? (0, i * 10, 0) : (rng.Range(-50f, 50), 0, rng.Range(-40f, 40)), (10, 10, 10))
                    .Turn(y: rng.Range(0f, 90));
            m.NotSolid();
            m.NoContactShadow();
        }
    );

    public static readonly Prop TargetStand = new(
        "Target",
        m =>
        {
            m.Use(Woods.Weathered).Box((30, 0, -2), (5, 185, 4)).Mirror();
            m.Box((30, 0, -2), (6, 5, 50)).Mirror();
            m.Box((0, 86, 0), (66, 98, 1.4f));
            m.Picture((0, 135, 1), 62, 93, HotelPictures.Target);
        }
    );

    /// <summary>A sagging string of faded pennants, of that length.</summary>
    public static Prop Bunting(float length) =>
        new(
            "Bunting",
            m =>
            {
                Color[] dyes = [0x984038, 0xc0b090, 0x486080, 0xa88840];
                // Whole stretches of about 32: a length of 320 gives 10 of them and 11 points. The
                // length must be at least 32, for with a count of 0 the range of pennants is asked
                // for -1 elements and throws.
                int count = (int)(length / 32);
                // Half a sine wave makes the sag, from 60 at the ends to 22 in the middle. String
                // and pennants both take their points from here, which keeps them together.
                Xyz At(int i) => ((i / (float)count - 0.5f) * length, 60 - 38 * float.SinPi(i / (float)count), 0);
                m.Sides = 3;
                m.Use(Cloths.Sacking).Limb(0.5f, 0.5f, [.. Enumerable.Range(0, count + 1).Select(At)]);
                // The end points carry no pennant, and numbers 3, 10, 17 and so on are gaps, so a
                // count of 10 leaves 8 pennants.
                foreach (int i in Enumerable.Range(1, count - 1).Where(i => i % 7 != 3))
                    m.Use(Cloths.Linen.Tinted(dyes[i % dyes.Length])).Slab(At(i), 0.2f, (-10, 0), (i % 3 - 1, -22), (10, 0));
                m.NotSolid();
            }
        );

    public static Prop HangedTeddy(float drop) =>
        new(
            "Hanged teddy",
            m =>
            {
                m.Add(Clutter.Teddy, (0, 0, 0)).Turn(x: 14, z: 9);
                m.Use(Cloths.Sacking).Rod((0, 20, 0), (0, 20 + drop, 0), 0.5f);
                m.NotSolid();
            }
        );

    /// <summary>The inside of a slatted door, about the eye of whoever hides behind it.</summary>
    public static Prop Slats(Surface surface, float gap) =>
        new(
            "Slats",
            m =>
            {
                float pitch = gap + 2.2f;
                // The start is chosen so that one opening is centred on the eye at 0. With a gap
                // of 3.6 the step is 5.8 and the slats start at -15.6, -9.8, -4, 1.8, 7.6 and
                // 13.4: the third ends at -1.8, the fourth begins at 1.8.
                m.Use(surface.Darker(0.3f)).Box((0, gap / 2 - pitch * 3, 15), (70, 2.2f, 0.4f), 0).Repeat(6, (0, pitch, 0));
                m.Box((28, -30, 14.5f), (28, 60, 0.4f), 0).Mirror();
            }
        );

    /// <summary>A chink between two sheets of something: level under a lid, upright between curtains.</summary>
    public static Prop Chink(Surface surface, float gap, float degrees) =>
        new(
            "Chink",
            m =>
                m.Group(
                        (0, 0, 15),
                        sheets =>
                            sheets
                                .Use(surface.Darker(0.35f))
                                .Sheet(
                                    (gap / 2, -40, 0),
                                    16,
                                    6,
                                    (u, v) => (u * 40 - 3 * v + 1, v * 80, float.SinPi(u * 9) * 0.8f)
                                )
                                .Mirror()
                    )
                    .Turn(z: degrees)
        );

    public static Prop Barricade(float width) =>
        new(
            "Boards",
            m =>
            {
                // Degrees for a width of 150. They shrink as the planks grow, 11 becoming 5.5 at
                // 300, so the ends rise by about the same amount.
                float[] tilts = [5, -9, 3, 11, -5, 7];
                // Odd planks lie 2.6 further forward, so that tilted neighbours do not run through
                // each other.
                for (int i = 0; i < tilts.Length; i++)
                    m.Add(Tools.Plank(width), (0, 32 + i * 33, i % 2 * 2.6f)).Scale(1, 1.25f, 1).Turn(z: tilts[i] * 150 / width);
            }
        );

    /// <summary>The splintered boards and snapped joists round a hole in the floor.</summary>
    public static Prop BrokenFloor(float width, float length) =>
        new(
            "Broken floor",
            m =>
            {
                var rng = new Rng(7);
                // One row of boards at either end of the hole, 16 wide on a step of 17.5. A width
                // of 100 gives six, at -41, -23.5, -6, 11.5, 29 and 46.5.
                foreach (int end in (int[])[-1, 1])
                    for (float x = 9 - width / 2; x < width / 2; x += 17.5f)
                    {
                        // The longest splinter goes 18 beyond this reach, so up to 54. The outline
                        // is drawn upright and then turned by 90 to 104 degrees, which lays it
                        // flat with its tips dipping; the half turn at one end points that row
                        // back over the hole.
                        float reach = rng.Range(8f, 36);
                        m.Use(Woods.Weathered)
                            .Slab(
                                (x, -0.8f, end * (length / 2 + 10)),
                                2.6f,
                                (-8, 0),
                                (8, 0),
                                (8, reach + 4),
                                (2, reach + 18),
                                (-1, reach + 6),
                                (-8, reach + 12)
                            )
                            .Turn(x: 90 + rng.Range(0f, 14), y: end > 0 ? 180 : 0);
                    }
                m.Use(Woods.Walnut).Box((width / 2 - 14, -24, 0), (10, 18, length + 10)).Mirror();
                m.Box((-50, -48, length / 2 - 28), (10, 16, 80)).Turn(x: -38);
                m.NotSolid();
            }
        );

    /// <summary>Cloth over a head and shoulders, falling in folds.</summary>
    static Xyz Shroud(float u, float v, float height, float width, float depth)
    {
        // The hem is at v 0 and the crown at v 1. The power packs the rows near the crown, where
        // the head curves: with 10 rows and a height of 78 the first is only about 1.6 down. Above
        // 1, v would give NaN.
        float down = MathF.Pow(1 - v, 1.7f) * height;
        float head = MathF.Sqrt(1 - MathF.Pow(1 - MathF.Min(down / 11, 1), 2)) * 0.4f;
        float shoulders = Ease.SmoothRamp(24, 40, down);
        float neck = 0.09f * MathF.Exp(-MathF.Pow((down - 25) / 6, 2));
        // The factors of u are even, so the waves make 7 and 3 full turns round the body and meet
        // at the seam. The ramp keeps the folds off the head.
        float folds = (0.13f * float.SinPi(u * 14 + v) + 0.06f * float.SinPi(u * 6 - v * 3)) * Ease.Ramp(25, 110, down);
        // At the bust's hem this is about 0.4 + 0.42 + 0.35 = 1.17 before the folds, so the cloth
        // reaches some 29 to the side and 22 to the front.
        float girth = head - neck + shoulders * (0.42f + folds + 0.35f * MathF.Pow(1 - v, 4));
        return (
            width * girth * float.SinPi(2 * u),
            height - down,
            float.Lerp(width, depth, shoulders) * girth * float.CosPi(2 * u)
        );
    }
}
