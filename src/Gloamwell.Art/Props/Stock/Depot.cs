/*
 * Models storage goods, tools and steelwork for industrial rooms. Pack makes the cardboard box
 * used by Carton, Load and Racked, and Racked builds both the light shelving and the tall racking
 * from different measures. Load also stands on the Pallet prop. Where a number is taken, it seeds
 * the random choices, so the same number gives the same contents.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>What fills a warehouse, a cellar or a garage. Sizes are in centimetres.</summary>
public static class Depot
{
    public static readonly Prop Pallet = new(
        "Pallet",
        m =>
        {
            // The layers stack without gaps: bottom boards 0 to 2, bearers 2 to 11.5, top boards
            // 11.5 to 13.7. Load relies on that last height.
            m.Use(Woods.Pine.Darker(0.85f)).Box((0, 11.5f, -44), (120, 2.2f, 12), 0).Repeat(6, (0, 0, 17.6f));
            m.Box((-54, 2, 0), (9, 9.5f, 100), 0).Repeat(3, (54, 0, 0));
            m.Box((0, 0, -44), (120, 2, 12), 0).Repeat(3, (0, 0, 44));
        }
    );

    public static readonly Prop Cask = new(
        "Cask",
        m =>
        {
            m.Use(Wallpapers.Boards.Tinted(0x94704c))
                .Lathe((0, 0, 0), (26, 0), (32, 22), (34, 44), (32, 66), (26, 88), (24, 88), (24, 85), (0, 85));
            // The hoops are open sleeves about half a unit outside the staves and sloped to follow
            // the bulge. The upper two mirror the lower two about the middle height of 44.
            m.Use(Metals.Iron).Lathe((0, 0, 0), (28, 5), (29.4f, 10));
            m.Lathe((0, 0, 0), (32.7f, 25), (33.2f, 30));
            m.Lathe((0, 0, 0), (33.2f, 58), (32.7f, 63));
            m.Lathe((0, 0, 0), (29.4f, 78), (28, 83));
            // The top is given as the sunken lid at 85, not the rim at 88.
            m.TopAt(85);
        }
    );

    public static readonly Prop Sack = new("Sack", m => m.Use(Cloths.Sacking).Cushion((0, 0, 0), (70, 22, 44), 0.55f));

    public static readonly Prop Sandbags = new(
        "Sandbags",
        m =>
        {
            // Even rows hold three bags from x -56 and odd rows two from -28, so the joints are
            // staggered. Rows are 17 apart while a bag is 21 high, so each row sinks 4 into the
            // one below.
            for (var row = 0; row < 4; row++)
                m.Use(Cloths.Sacking)
                    .Cushion((row % 2 * 28 - 56, row * 17, 0), (60, 21, 38), 0.55f)
                    .Turn(y: row * 4 - 6)
                    .Repeat(3 - row % 2, (56, 0, 0));
        }
    );

    public static readonly Prop Tyre = new(
        "Tyre",
        m => m.Use(Plain.Rubber).Lathe((0, 0, 0), (19, 3), (26, 0), (32, 3), (32, 17), (26, 20), (19, 17), (24, 10), (19, 3))
    );

    public static readonly Prop Jerrycan = new(
        "Jerrycan",
        m =>
        {
            m.Use(Metals.Rusting(0xa83024)).Slab((0, 0, 0), 15, 1.5f, (-17, 0), (17, 0), (17, 36), (10, 40), (-17, 40));
            m.Tube(1.1f, (-14, 40, 0), (-13, 46, 0), (4, 46, 0), (6, 40, 0));
            // The cut corner falls 4 over 7, close to 30 degrees, so the cap is tilted by the same
            // angle. It starts a little below the slope to leave no gap.
            m.Use(Metals.Steel).Cylinder((13, 37, 0), 2.8f, 6).Turn(z: -30);
        }
    );

    public static readonly Prop Extinguisher = new(
        "Extinguisher",
        m =>
        {
            m.Use(Plain.Glossy(0xb82018)).Lathe((0, 0, 0), (7.5f, 0), (7.5f, 40), (5.6f, 46), (2, 49));
            m.Use(Plain.Paper).Lathe((0, 18, 0), (7.6f, 0), (7.6f, 13));
            m.Use(Plain.Rubber).Cylinder((0, 48, 0), 2, 6);
            m.Rod((0, 53, 0), (-10, 58, 0), 0.8f);
            m.Tube(0.9f, (0, 51, 0), (10, 50, 0), (10, 18, 0));
        }
    );

    /// <summary>Leans back on a wall.</summary>
    public static readonly Prop Ladder = new(
        "Ladder",
        m =>
            m.Use(Woods.Pine)
                .Group(
                    (0, 0, 0),
                    ladder =>
                    {
                        ladder.Box((22, 0, 0), (4, 280, 7)).Mirror();
                        ladder.Rod((-22, 26, 0), (22, 26, 0), 1.7f).Repeat(9, (0, 29, 0));
                    }
                )
                .Turn(x: -13)
    );

    public static readonly Prop HandTruck = new(
        "Hand truck",
        m =>
        {
            m.Use(Metals.Rusting(0x305888)).Tube(1.5f, (-19, 2, 0), (-19, 122, -8), (19, 122, -8), (19, 2, 0));
            // The step back of 2 for each 28 up follows the lean of the frame, which goes back 8
            // over 120.
            m.Rod((-19, 34, -2), (19, 34, -2), 1.1f).Repeat(3, (0, 28, -2));
            m.Box((0, 0, 12), (40, 1, 26));
            // A wheel of radius 12 centred at height 12 rests on the floor. Turning it by 90
            // degrees lays its axle across the truck.
            m.Use(Plain.Rubber).Cylinder((28, 12, -10), 12, 6).Turn(z: 90).Mirror();
        }
    );

    public static Prop Crate(float size = 90, string stencil = "") =>
        new(
            "Crate",
            m =>
            {
                // The battens grow with the crate: a size of 90 gives 5 + 4.5 = 9.5.
                var (half, batten) = (size / 2, 5 + size / 20);
                // Five layers of boards leave a gap of 0.2 between them. At size 90 a layer is
                // 17.6 high and the step is 17.8, so the top comes to 89.3, just under the corner
                // posts.
                m.Use(Woods.Pine.Darker(0.85f))
                    .Box((0, 0.5f, 0), (size - 4, size / 5 - 0.4f, size - 4), 0.7f)
                    .Repeat(5, (0, size / 5 - 0.2f, 0));
                m.Use(Woods.Pine).Box((half - batten / 2, 0, half - batten / 2), (batten, size, batten)).Mirror().MirrorZ();
                // The rails are 0.4 thinner than the posts and so lie 0.2 behind their faces. One
                // rail becomes a pair, bottom and top, and then goes around the four sides.
                m.Box((0, 0, half - batten / 2), (size - batten * 2, batten, batten - 0.4f), 0)
                    .Repeat(2, (0, size - batten, 0))
                    .Around(4);
                // The brace is the diagonal of the square between the battens, hence the factor
                // 1.414. Around(2) puts it on the two x sides only, which leaves the front free
                // for the stencil.
                m.Box((half - 1.6f, batten, batten - half), (2.4f, (size - batten * 2) * 1.414f, batten), 0)
                    .Turn(x: 45)
                    .Around(2);
                // An empty string leaves the crate unmarked. The picture lies 0.2 in front of the
                // boards, which are 2 behind the crate's outer face.
                if (stencil != "")
                    m.Picture((0, half, half - 1.8f), size * 0.66f, size * 0.33f, Decals.Stencil(stencil, 0x201c18));
            }
        );

    public static Prop Carton(float width = 50, float height = 38, float depth = 40) =>
        new("Carton", m => Pack(m, default, new(width, height, depth), 1));

    /// <summary>A steel drum.</summary>
    public static Prop Barrel(Color paint) =>
        new(
            "Barrel",
            m =>
            {
                m.Sides = 16;
                m.Use(Metals.Rusting(paint))
                    .Lathe(
                        (0, 0, 0),
                        (29.5f, 0),
                        (28.5f, 3),
                        (28.5f, 27),
                        (30, 29.5f),
                        (28.5f, 32),
                        (28.5f, 56),
                        (30, 58.5f),
                        (28.5f, 61),
                        (28.5f, 85),
                        (29.5f, 88),
                        (27.5f, 88),
                        (27.5f, 86),
                        (0, 86)
                    );
                // Sides applies to shapes made after it, so the body keeps 16 and the small bung
                // gets 6.
                m.Sides = 6;
                m.Use(Metals.Steel).Cylinder((17, 86, 0), 3.4f, 1.6f);
                m.TopAt(86);
            }
        );

    /// <summary>A pallet stacked with cartons; each number stacks it differently.</summary>
    public static Prop Load(int number) =>
        new(
            "Load",
            m =>
            {
                var rng = new Rng(number);
                m.Add(Pallet, (0, 0, 0));
                // The remainder and the whole-number division by 2 place the piles at x -29 or 29
                // and z -24 or 24. Cartons of 54 by 44 leave gaps of 4 between piles.
                for (var pile = 0; pile < 4; pile++)
                for (var (level, levels) = (0, rng.Range(1, 4)); level < levels; level++)
                    Pack(m, new(pile % 2 * 58 - 29, 13.7f + level * 40, pile / 2 * 48 - 24), new(54, 40, 44), rng.Range(0.8f, 1))
                        .Turn(y: rng.Signed(5));
            }
        );

    /// <summary>Steel shelving full of cartons and tins; each number fills it differently.</summary>
    public static Prop Shelving(int number, float width = 180, int shelves = 4) =>
        Racked(number, width, 50, shelves, 52, Metals.Rusting(0x7c8484), Metals.Rusting(0x7c8484));

    /// <summary>Tall pallet racking.</summary>
    public static Prop Racking(int number, int shelves = 4) =>
        Racked(number, 270, 100, shelves, 105, Metals.Rusting(0x345078), Metals.Rusting(0xc86c24));

    /// <summary>A steel column, this many centimetres tall.</summary>
    public static Prop Column(float height) =>
        new(
            "Column",
            m =>
            {
                m.Use(Metals.Rusting(0x68747c)).Box((0, 0, 12), (26, height, 2.4f)).MirrorZ();
                m.Box((0, 0, 0), (2.4f, height, 24));
                // The hazard casing is 95 high whatever the column's height, so the steel shows
                // above it only on taller columns.
                m.Use(Signs.Hazard).Box((0, 0, 0), (38, 95, 38), 2);
            }
        );

    /// <summary>A lattice girder along x, to hang from a ceiling.</summary>
    public static Prop Truss(float length) =>
        new(
            "Truss",
            m =>
            {
                // Bays are at least 140 long, except that a shorter girder gets one bay. A length
                // of 600 gives 4 bays of 150, so the lattice ends flush with the beams.
                var bays = Math.Max(1, (int)(length / 140));
                var bay = length / bays;
                m.Sides = 4;
                m.Use(Metals.Rusting(0x68747c)).Box((0, 0, 0), (length, 8, 12), 0).Repeat(2, (0, 66, 0));
                // A rod climbs from the start of a bay to its middle, between the centres of the
                // two beams at 4 and 70. The mirrored copies supply the falling halves, which
                // completes the zigzag.
                m.Rod((-length / 2, 4, 0), (bay / 2 - length / 2, 70, 0), 3.4f).Repeat(bays, (bay, 0, 0)).Mirror();
                m.NotSolid();
            }
        );

    /// <summary>A chain that ends in a hook, to hang from a ceiling.</summary>
    public static Prop Chain(float length) =>
        new(
            "Chain",
            m =>
            {
                m.Sides = 4;
                m.Use(Metals.Rust);
                // Links start at height 21, above the hook, and are 9 apart but 11 tall, so
                // neighbours interlock by 2. A length of 30 makes four links, the last ending at
                // 32 + 27 = 59, so the whole prop is taller than the length given.
                for (var link = 0; link * 9 < length; link++)
                    m.Limb(
                            0.7f,
                            0.7f,
                            (0, 21 + link * 9, 0),
                            (link % 2 * 2.6f, 26.5f + link * 9, (1 - link % 2) * 2.6f),
                            (0, 32 + link * 9, 0)
                        )
                        .Around(2);
                m.Sides = 6;
                m.Use(Metals.Steel)
                    .Limb(1.7f, 0.2f, (0, 23, 0), (0, 15, 0), (-5, 8, 0), (-3, 1, 0), (4, 0, 0), (8, 5, 0), (8, 12, 0));
                m.NotSolid();
            }
        );

    /// <summary>
    /// Lays out racking from the pitch, the height from one shelf to the next. Steel sections are a
    /// thirteenth of it: 4 for a pitch of 52, about 8 for 105. The first shelf's top is at 14, and
    /// the others follow one pitch apart.
    /// </summary>
    static Prop Racked(int number, float width, float depth, int shelves, float pitch, Surface posts, Surface beams) =>
        new(
            "Shelving",
            m =>
            {
                var (rng, section) = (new Rng(number), pitch / 13);
                // Posts rise 0.6 of a pitch above the top shelf: with four shelves 52 apart they
                // are 201.2 high and the top shelf is at 170.
                m.Use(posts)
                    .Box((width / 2, 0, depth / 2), (section, (shelves - 0.4f) * pitch + 14, section), 0)
                    .Mirror()
                    .MirrorZ();
                // Each end brace is the diagonal of one bay, from the back post at one shelf to
                // the front post at the next. For a pitch of 52 and a depth of 50 it is about 72
                // long and leans about 44 degrees.
                m.Box((width / 2, 14, -depth / 2), (2, MathF.Sqrt(pitch * pitch + depth * depth), 3), 0)
                    .Turn(x: float.RadiansToDegrees(MathF.Atan2(depth, pitch)))
                    .Repeat(shelves - 1, (0, pitch, 0))
                    .Mirror();
                m.Use(beams)
                    .Box((0, 14 - section, depth / 2), (width - section, section, 3), 0)
                    .Repeat(shelves, (0, pitch, 0))
                    .MirrorZ();
                m.Use(Woods.Weathered).Box((0, 12, 0), (width, 2, depth - 3), 0).Repeat(shelves, (0, pitch, 0));
                for (var shelf = 0; shelf < shelves; shelf++)
                for (var x = 8 - width / 2; x < width / 2 - pitch * 0.6f; x += rng.Range(3f, 16))
                {
                    var size = new Vector3(
                        MathF.Min(pitch * rng.Range(0.45f, 0.9f), width / 2 - 6 - x),
                        pitch * rng.Range(0.35f, 0.78f),
                        depth * rng.Range(0.6f, 0.85f)
                    );
                    var at = new Vector3(x + size.X / 2, 14 + shelf * pitch, 0);
                    // About 68 in 100 places get a carton, 0.32 × 0.55 or about 18 a drum, and the
                    // other 14 stay empty. The width is added below in all three cases, so an
                    // empty place leaves a gap of its own size.
                    if (rng.Chance(0.68f))
                        Pack(m, at, size, rng.Range(0.7f, 1)).Turn(y: rng.Signed(6));
                    else if (rng.Chance(0.55f))
                        m.Use(Metals.Rusting(rng.Pick<Color>([0x406088, 0xa03828, 0xb0b0a4])))
                            .Cylinder(at, size.X * 0.36f, size.Y);
                    x += size.X;
                }
            }
        );

    /// <summary>
    /// Builds one taped and labelled carton standing on the given point, and returns the piece so
    /// that the caller can turn it.
    /// </summary>
    static Piece Pack(Model m, Vector3 at, Vector3 size, float shade) =>
        m.Group(
            at,
            carton =>
            {
                carton.Use(Plain.Cardboard.Darker(shade)).Box((0, 0, 0), size, 0);
                // The tape covers the top three tenths of the carton and stands 0.15 proud above,
                // in front and behind. On a 40 high carton it runs from 28 to 40.15.
                carton.Use(Plain.Matte(0x84643c)).Box((0, size.Y * 0.7f, 0), (6, size.Y * 0.3f + 0.15f, size.Z + 0.3f), 0);
                // The label stays 9 by 12 whatever the carton's size; only its position scales.
                carton.Picture((size.X * 0.26f, size.Y * 0.36f, size.Z / 2 + 0.15f), 9, 12, Signs.Page);
            }
        );
}
