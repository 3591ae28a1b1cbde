/*
 * Builds cupboards, chests, shelves, lockers and beds, again as names paired with lambdas that
 * draw into a Model. Cupboard, ChestOfDrawers and MakeUp hold what several pieces have in common,
 * and the props add their own tops, trim or frames around them. Moving doors and lids are drawn as
 * named Parts with a hinge point, while fixed details go straight into the model or into a Group.
 * Geometry inside a Part is written in the prop's own coordinates, whereas a Group's shapes are
 * placed relative to the group's point.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

public static partial class Furniture
{
    /// <summary>
    /// These names identify the moving parts, so code that swings a door must use the same ones. As
    /// public constants they are copied into assemblies that use them, which need rebuilding if a
    /// value changes.
    /// </summary>
    public const string LeftDoor = "Left door";
    public const string RightDoor = "Right door";
    public const string Lid = "Lid";

    /// <summary>Hollow, and big enough to hide in. Its doors open outwards: the left by a positive yaw, the right by a negative.</summary>
    public static readonly Prop Wardrobe = new(
        "Wardrobe",
        m =>
        {
            Cupboard(m, Woods.Mahogany, 124, 200, 64);
            // Cupboard draws no top, so this cornice closes the carcass and has to sit at the
            // height passed in, 200.
            m.Use(Woods.Mahogany).Box((0, 200, 1), (134, 7, 72), 2.4f);
            m.Slab((0, 207, 33), 3, 0.6f, (-60, 0), (60, 0), (40, 4), (16, 7), (0, 15), (-16, 7), (-40, 4));
            m.Use(Metals.Brass).Rod((-60, 178, 0), (60, 178, 0), 1.2f);
        }
    );

    /// <summary>A low cupboard with the same two doors as the wardrobe.</summary>
    public static readonly Prop Cabinet = new(
        "Cabinet",
        m =>
        {
            Cupboard(m, Woods.Walnut, 100, 84, 44);
            m.Use(Woods.Walnut).Box((0, 84, 1), (106, 3, 49), 1);
        }
    );

    /// <summary>
    /// The height follows from the drawer count: four drawers bring the top to 99, and two bring
    /// the nightstand's to 59.
    /// </summary>
    public static readonly Prop Dresser = ChestOfDrawers("Dresser", 100, 4);
    public static readonly Prop Nightstand = ChestOfDrawers("Nightstand", 44, 2);

    public static readonly Prop FilingCabinet = new(
        "Filing cabinet",
        m =>
        {
            var paint = Metals.Painted(0x70806c);
            m.Use(paint).Box((0, 0, 0), (46, 132, 60), 1);
            Drawers(m, paint, (0, 6, 30), 40, 31, 4, Metals.Chrome);
            // The labels climb by 31, the drawer height passed above, so each stays at the same
            // place on its drawer.
            m.Use(Plain.Paper).Box((0, 26, 31.7f), (9, 4.4f, 0.3f)).Repeat(4, (0, 31, 0));
        }
    );

    /// <summary>A trunk whose lid opens by a negative pitch.</summary>
    public static readonly Prop Chest = new(
        "Chest",
        m =>
        {
            // Forward turns the upright frame into four walls. The opening of 90 by 46 plus 3 on
            // each side gives 96 by 52 outside, the same footprint as the lid, and the next box
            // fits the opening as a floor.
            m.Use(Woods.Walnut).Frame((0, 22, 0), 90, 46, 3, 44).Forward();
            m.Box((0, 0, 0), (90, 4, 46));
            m.Use(Metals.Iron).Box((32, 0, 26), (6, 44, 1)).Mirror().MirrorZ();
            // The hinge runs along the top edge of the back wall, at y 44 and z -26. Moving it
            // would make the lid swing through the box or lift away from it.
            m.Part(
                Lid,
                (0, 44, -26),
                lid =>
                {
                    (float, float)[] arch = [(-26, 0), (26, 0), (25, 7), (16, 14), (0, 17), (-16, 14), (-25, 7)];
                    lid.Use(Woods.Walnut).Profile((0, 44, 0), 96, 0.8f, arch);
                    // The same arch, scaled up slightly, makes the iron bands stand proud of the
                    // wood: the crown rises to 17.7 instead of 17.
                    lid.Use(Metals.Iron).Profile((32, 44, 0), 6, 0, arch).Scale(1, 1.04f, 1.03f).Mirror();
                    // The clasp belongs to the lid and so moves with it, though it reaches down to
                    // y 36 over the front of the box.
                    lid.Use(Metals.Brass).Box((0, 36, 27), (8, 13, 2));
                }
            );
        }
    );

    /// <summary>A safe whose door, the <see cref="LeftDoor"/>, opens by a positive yaw.</summary>
    public static readonly Prop Safe = new(
        "Safe",
        m =>
        {
            var enamel = Metals.Painted(0x30483c);
            // The opening is 48 by 66, from y 13 to 79. The door is 50 by 68 and starts at y 12,
            // so it overlaps the rim by 1 on each side and leaves no gap.
            m.Use(enamel).Frame((0, 46, 0), 48, 66, 7, 56);
            m.Box((0, 8, -25), (50, 74, 5));
            m.Box((24, 0, 21), (9, 7, 9)).Mirror().MirrorZ();
            // The hinge is at the door's +x edge, the side that Cupboard also calls left, so a
            // positive yaw swings it out towards +z.
            m.Part(
                LeftDoor,
                (25, 0, 29),
                door =>
                {
                    door.Use(enamel).Box((0, 12, 27), (50, 68, 6), 1.2f);
                    door.Use(Metals.Brass).Frame((0, 46, 30), 40, 58, 0.6f, 0.4f);
                    door.Lathe((0, 58, 30), (7, 0), (6, 1.5f), (3, 1.6f), (2.6f, 4), (0, 4)).Forward();
                    door.Group((0, 34, 30), wheel => wheel.Tube(0.9f, (0, 0, 0), (0, 4, 0), (0, 4, 10)).Around(3)).Forward();
                }
            );
        }
    );

    public static readonly Prop CoatStand = new(
        "Coat stand",
        m =>
        {
            m.Use(Woods.Ebony).Lathe((0, 16, 0), (0, 0), (3.4f, 4), (2, 30), (2, 158), (3.4f, 163), (0, 168));
            m.Tube(1.3f, (0, 40, 1), (0, 16, 10), (0, 1.3f, 26)).Around(4);
            m.Tube(0.9f, (0, 158, 1), (0, 160, 16), (0, 176, 20)).Around(4);
            m.Use(Cloths.Fabric(0x585044))
                .Sheet(
                    (0, 62, 15),
                    16,
                    5,
                    (u, v) =>
                    {
                        // The first factor stays near 1 for most of the height, then closes to 0.1
                        // at the top to form shoulders. The second adds six folds around the hem,
                        // up to a fifth in or out, fading to nothing at the top. The folds are
                        // zero at u 0 and u 1, so the two edges of the cloth meet.
                        var girth = (1 - MathF.Pow(v, 6) * 0.9f) * (1 + 0.2f * float.SinPi(u * 12) * (1 - v));
                        return (19 * girth * float.SinPi(2 * u), v * 106, 8 * girth * float.CosPi(2 * u) + v * 3);
                    }
                );
        }
    );

    /// <summary>Shelves of books; each number fills them differently.</summary>
    public static Prop Bookcase(int number = 0, float width = 110, int shelves = 5) =>
        new(
            "Bookcase",
            m =>
            {
                // One generator, seeded by the number, is passed to the shelves in turn from the
                // bottom up, so the same arguments give the same books. Five shelves make a height
                // of 202.
                var (rng, height) = (new Rng(number), shelves * 38 + 12);
                m.Use(Woods.Walnut).Box((width / 2 - 1.5f, 0, 0), (3, height, 32)).Mirror();
                m.Box((0, 9.5f, 0), (width - 6, 2.5f, 30)).Repeat(shelves, (0, 38, 0));
                m.Box((0, 0, 1), (width + 2, 9.5f, 33));
                m.Box((0, height, 1.5f), (width + 7, 6, 37), 2);
                m.Use(Woods.Ebony).Box((0, 0, -15.5f), (width - 4, height, 1));
                // The boards are 2.5 thick from y 9.5, so the books stand at 12 and then every 38
                // above. The row is 7 narrower than the case: 3 for each side and 1 to spare.
                for (var shelf = 0; shelf < shelves; shelf++)
                    Books.Row(m, rng, new(0, 12 + shelf * 38, 3), width - 7);
            }
        );

    /// <summary>A row of steel lockers.</summary>
    public static Prop Lockers(int count = 3, Color? paint = null) =>
        new(
            "Lockers",
            m =>
            {
                m.Use(Metals.Rusting(paint ?? 0x5c7888)).Box((0, 0, 0), (count * 38 + 2, 186, 46));
                // Doors are placed from +x to -x and centred as a set: three stand at 38, 0 and
                // -38. The group's z of 23 is the front face of the 46 deep body.
                for (var i = 0; i < count; i++)
                    m.Group(
                        ((count - 1) * 19 - i * 38, 10, 23),
                        door =>
                        {
                            // No surface is chosen here, so the door relies on the paint set on
                            // the model before the loop.
                            door.Box((0, 0, 0.5f), (34, 171, 2), 0.5f);
                            // This thin black plate is 1 larger than the door on each side and
                            // lies behind it, so a dark gap shows round the edge.
                            door.Use(Plain.Black).Box((0, -1, 0), (36, 173, 0.4f));
                            door.Box((0, 14, 1.5f), (20, 1.2f, 0.3f)).Repeat(4, (0, 3.6f, 0)).Repeat(2, (0, 130, 0));
                            door.Use(Metals.Chrome).Box((-12, 80, 2), (2.4f, 14, 1.8f));
                            door.Use(Plain.Paper).Box((0, 126, 1.6f), (8, 4, 0.2f));
                        }
                    );
            }
        );

    /// <summary>A made bed with its foot towards +z: 100 centimetres wide for one, 150 for two.</summary>
    public static Prop Bed(Surface blanket, float width = 150) =>
        new(
            "Bed",
            m =>
            {
                var half = width / 2;
                m.Use(Woods.Mahogany).Box((0, 22, 0), (width, 12, 200));
                // The head end is at -z and stands 108 high, the foot 66. Board, posts and knobs
                // all take their heights from this one number and so keep their proportions.
                foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(-102, 108), (102, 66)])
                {
                    m.Slab(
                        (0, 22, z),
                        3.5f,
                        0.8f,
                        (-half, 0),
                        (half, 0),
                        (half, height - 34),
                        (half * 0.55f, height - 24),
                        (0, height - 19),
                        (-half * 0.55f, height - 24),
                        (-half, height - 34)
                    );
                    m.Box((half, 0, z), (7, height - 4, 7), 1).Mirror();
                    m.Ball((half, height, z), 4.4f).Mirror();
                }
                // The bedding starts at 34, the top of a frame 12 thick standing at 22.
                MakeUp(m, blanket, width, 34);
            }
        );

    /// <summary>An iron cot, from a ward or a cell.</summary>
    public static readonly Prop Cot = new(
        "Cot",
        m =>
        {
            m.Use(Metals.Rusting(0xd0ccbc)).Tube(1.8f, (-45, 0, 100), (-45, 88, 100), (45, 88, 100), (45, 0, 100)).MirrorZ();
            m.Rod((-30, 32, 100), (-30, 88, 100), 0.8f).Repeat(5, (15, 0, 0)).MirrorZ();
            m.Box((0, 30, 0), (90, 4, 200));
            MakeUp(m, Cloths.Fabric(0x687068), 90, 34);
        }
    );

    /// <summary>
    /// Lays mattress, pillows, blanket and turned-back sheet on a frame whose top is at y, and sets
    /// the resting height 20 above that. The bedding is laid out for a frame 200 long with its head
    /// at -z; only the width varies.
    /// </summary>
    static void MakeUp(Model m, Surface blanket, float width, float y)
    {
        var pillows = width > 120 ? 2 : 1;
        m.Use(Cloths.Linen).Box((0, y, 0), (width - 6, 17, 196), 5);
        // Two pillows on a bed of 150 lie at about -34 and 34; a single one has an offset of zero
        // and lies in the middle.
        m.Cushion(((1 - pillows) * width / 4.4f, y + 15, -76), (60, 15, 40), 0.6f)
            .Turn(x: 12)
            .Repeat(pillows, (width / 2.2f, 0, 0));
        Drape(blanket, -44, 97, 0);
        // The linen overlaps the blanket from z -44 to -30 and is raised by 1.2, so it shows as a
        // fold on top.
        Drape(Cloths.Linen, -52, -30, 1.2f);
        m.TopAt(y + 20);

        // Spreads a cloth between two z positions, 26 wider than the bed on each side, in strips
        // of at most 14 along its length: the blanket's 141 gives 11 strips.
        void Drape(Surface cloth, float from, float to, float above) =>
            m.Use(cloth)
                .Sheet(
                    (0, y + 19.5f + above, 0),
                    16,
                    (int)((to - from) / 14) + 1,
                    (u, v) =>
                    {
                        var (across, z) = ((u * 2 - 1) * (width / 2 + 26), float.Lerp(from, to, v));
                        var over = MathF.Max(0, MathF.Abs(across) - width / 2 + 4);
                        // Cloth past that line runs outwards for 6 more at most, then stops
                        // spreading and hangs. The hem above ends at x 77, give or take a ripple
                        // of 2.4 that grows with the overhang. Adding above keeps the sheet
                        // outside the blanket, and CopySign restores the side.
                        var x = MathF.CopySign(
                            MathF.Abs(across) - over + MathF.Min(over, 6 + above) + over * 0.08f * MathF.Sin(z / 6),
                            across
                        );
                        // Noise gives the surface gentle creases. The drop begins once over passes
                        // 3, so the hem in the example falls by 27.
                        return (x, 1.8f * Noise.At(new Vector3(across / 18, 0, z / 14)) - MathF.Max(0, over - 3), z);
                    }
                );
    }

    static Prop ChestOfDrawers(string name, float width, int drawers) =>
        new(
            name,
            m =>
            {
                // The carcass runs from 12 to 20 per drawer plus 16, where the top board is laid.
                // With four drawers that is 12 to 96, around drawers that start at 15 and take up
                // 80.
                m.Use(Woods.Walnut).Box((0, 12, 0), (width, drawers * 20 + 4, 42));
                m.Box((0, drawers * 20 + 16, 0.5f), (width + 5, 3, 46), 1);
                m.Cylinder((width / 2 - 5, 0, 16), 1.8f, 12, 3.2f).Mirror().MirrorZ();
                Drawers(m, Woods.Walnut, (0, 15, 21), width - 7, 20, drawers);
            }
        );

    /// <summary>
    /// Draws an open carcass of sides, plinth and back, with two hinged doors. The caller must lay
    /// a top at the given height.
    /// </summary>
    static void Cupboard(Model m, Surface wood, float width, float height, float depth)
    {
        m.Use(wood).Box((width / 2 - 1.5f, 0, 0), (3, height, depth)).Mirror();
        m.Box((0, 0, 1), (width + 3, 10, depth + 3), 1);
        m.Use(wood.Darker()).Box((0, 0, 1 - depth / 2), (width - 4, height, 1.5f));
        // Side is 1 for the left door at +x and -1 for the right, and mirrors hinge, panel and
        // knob. The hinges lie on the outer front edges, which is why the two doors need opposite
        // yaws.
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[(LeftDoor, 1), (RightDoor, -1)])
            m.Part(
                name,
                (side * width / 2, 0, depth / 2),
                door =>
                {
                    var (x, y, z) = (side * width / 4, height / 2 + 5, depth / 2 + 1);
                    // The opening plus a border of 7 all round comes to 0.6 less than half the
                    // width and 11 less than the height. On the wardrobe each door is 61.4 wide
                    // and runs from y 10.5 to 199.5, just clear of its neighbour, the plinth and
                    // the top.
                    door.Use(wood).Frame((x, y, z), width / 2 - 14.6f, height - 25, 7, 2.4f);
                    // This panel is slightly larger than the frame's opening, so its edges are
                    // hidden behind the border; the smaller box after it forms the raised centre.
                    door.Use(wood.Darker(0.85f)).Box((x, 17, z), (width / 2 - 14, height - 24, 0.8f));
                    door.Use(wood).Box((x, 21, z), (width / 2 - 23, height - 32, 2), 0.8f);
                    door.Use(Metals.Brass).Ball((side * 4, y, z + 2.4f), 1.6f);
                }
            );
    }
}
