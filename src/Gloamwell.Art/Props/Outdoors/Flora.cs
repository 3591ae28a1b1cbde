/*
 * Builds plants and rocks from a few painted pictures and a number. Clumps, crowns and fronds all
 * end in Card, which puts a cut-out picture on a SheetShape and lights it by a rule of the
 * caller's. Trees and bushes make their Rng inside the building function, so a number gives the
 * same specimen each time it is built, and adding or reordering draws changes them. Sizes are in
 * centimetres, save in Rock, whose sheet is in metres.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Trees and what grows under them. Each number gives another specimen; three or four make a wood.</summary>
public static class Flora
{
    /// <summary>
    /// These stand before the props because static fields are set in the order they are written,
    /// and Tuft and Weeds tint Blades at once. Leaves and blades are painted in greys, so that the
    /// tint gives the colour.
    /// </summary>
    static readonly Surface Leaves = Foliage("leaves", 256, PaintLeaves);
    static readonly Surface Needles = Foliage("needles", 256, PaintNeedles);
    static readonly Surface Blades = Foliage("blades", 128, PaintBlades);
    static readonly Surface Blossoms = Foliage(
        "blossoms",
        128,
        c =>
            c.Scatter(
                14,
                (x, y) =>
                    c.Line(64 + (x - 64) * 0.4f, 128, 10 + x * 0.84f, 14 + y * 0.5f, 0x70a060, 2)
                        .Dot(10 + x * 0.84f, 14 + y * 0.5f, 7, Color.White)
                        .Dot(10 + x * 0.84f, 14 + y * 0.5f, 2.5f, 0xe0b040)
            )
    );

    public static readonly Prop Tuft = Clump("Grass", Blades.Tinted(0x78905c), 70, 42);
    public static readonly Prop Weeds = Clump("Weeds", Blades.Tinted(0x908a64), 80, 80);

    public static readonly Prop Stump = new(
        "Stump",
        m =>
        {
            m.Sides = 9;
            m.Use(Woods.Bark).Lathe((0, 0, 0), (44, 0), (31, 14), (28, 46));
            m.Use(Woods.Pine).Cylinder((0, 44, 0), 27.5f, 2);
        }
    );

    public static readonly Prop Log = new(
        "Log",
        m =>
        {
            m.Sides = 8;
            // The path lies lower than the radius, 19 against 22 at one end and 15 against 17 at
            // the other, so the log beds into the ground.
            m.Use(Woods.Bark).Limb(22, 17, (-130, 19, 0), (0, 18, 8), (130, 15, 0));
            m.Limb(7, 3, (30, 25, 5), (50, 60, 20), (80, 76, 24));
        }
    );

    public static readonly Prop Mushroom = new(
        "Mushroom",
        m =>
        {
            m.Sides = 6;
            m.Use(Plain.Paper).Lathe((0, 0, 0), (5, 0), (3.4f, 18));
            // The spots sit on the cap made below: at 8 from the middle its top is 16 + 8 = 24
            // high, and 23.9 sinks them just into it.
            m.Lathe((8, 23.9f, 0), (2, -0.4f), (0, 0.9f)).Turn(z: -28).Around(6);
            m.Sides = 12;
            m.Use(Plain.Glossy(0xc4301c)).Lathe((0, 16, 0), (0, 1), (14, 0), (13, 4), (8, 8), (0, 10));
        }
    );

    public static Prop Flowers(Color color) => Clump("Flowers", Blossoms.Tinted(color), 50, 45);

    /// <summary>A leafless, crooked tree.</summary>
    public static Prop DeadTree(int number) => Branching(number, forks: 4, leaves: null);

    public static Prop Tree(int number, Color? leaves = null) => Branching(number, forks: 2, Leaves.Tinted(leaves ?? 0x88a858));

    public static Prop Pine(int number) =>
        new(
            "Pine",
            m =>
            {
                var rng = new Rng(number);
                var height = rng.Range(850f, 1150);
                m.Sides = 6;
                m.Use(Woods.Bark).Limb(24, 3, (0, -10, 0), (4, height * 0.4f, 0), (0, height, 0));
                // A height of 1000 gives ten whorls, from 260 to 962, and the reach shrinks from
                // 272 to about 61 before its random stretch.
                for (var y = height * 0.26f; y < height; y += 78)
                {
                    var (reach, turn) = (50 + (height - y) * 0.3f, rng.Range(0f, 360));
                    for (var bough = 0; bough < 6; bough++)
                        Frond(
                                m,
                                (0, y + rng.Signed(25) + 40, 0),
                                reach * rng.Range(0.8f, 1.15f),
                                Needles.Tinted((Color)0x64886c * rng.Range(0.7f, 1))
                            )
                            .Turn(z: rng.Signed(25), y: turn + bough * 60);
                }
                Trunk(m, 44);
            }
        );

    public static Prop Bush(int number) =>
        new(
            "Bush",
            m =>
            {
                Crown(m, new Rng(number), new(0, 45, 0), new(0, -20, 0), 70, 9, Leaves.Tinted(0x708c54));
                m.NotSolid();
            }
        );

    public static Prop Rock(int number) =>
        new(
            "Rock",
            m =>
                m.Use(Masonry.Rock)
                    .Add(
                        new SheetShape(
                            10,
                            5,
                            (u, v) =>
                            {
                                // Goes once round with u, and from just below level to the top
                                // with v. The noise is read by direction, so the first and last
                                // columns meet without a gap, and the number only moves the place
                                // it is read from.
                                var direction = Angles.Euler(20 - v * 110, -u * 360).Rotate(Vector3.UnitZ);
                                return direction
                                    * new Vector3(0.6f, 0.45f, 0.48f)
                                    * (1 + 0.35f * Noise.At(direction * 1.6f + new Vector3(number * 7)));
                            }
                        ),
                        default
                    )
        );

    /// <summary>Two metres of clipped hedge, for <see cref="Land.Fence"/>.</summary>
    public static readonly Prop Hedge = new(
        "Hedge",
        m =>
            m.Use(
                    Surface.Tile(
                        "hedge",
                        256,
                        1.2f,
                        0.1f,
                        c => c.Fill(0x1c2c18).Scatter(1500, (x, y) => Leaf(c, x, y, Color.Lerp(0x2c4824, 0x70944c, c.Any(0, 1))))
                    )
                )
                .Box((0, 0, 0), (200, 120, 70), 10)
    );

    static Surface Foliage(string name, int size, Action<Canvas> paint) =>
        Surface.Decal($"foliage/{name}", size, size, paint).CutOut();

    static Prop Branching(int number, int forks, Surface? leaves) =>
        new(
            "Tree",
            m =>
            {
                var rng = new Rng(number);
                m.Sides = 7;
                m.Use(Woods.Bark).Lathe((0, -5, 0), (46, 0), (30, 22), (22, 70));
                Grow(Vector3.Zero, Vector3.UnitY, rng.Range(230f, 300), 25, forks);
                Trunk(m, 50);

                // Draws one branch, then calls itself for its shoots with one fewer left, and
                // stops at 0. Two forks give 1 + 3 + 9 = 13 branches; four give 1 + 3 + 9 + 18 +
                // 36 = 67.
                void Grow(Vector3 from, Vector3 heading, float length, float radius, int left)
                {
                    var to = from + heading * length;
                    var bend = Vector3.Lerp(from, to, 0.5f) + rng.Direction() * length * 0.09f;
                    var end = left > 0 ? radius * 0.66f : 0.5f;
                    // The radii run 25, 14, 7.84 and on down by 0.56, so the trunk and its first
                    // forks are limbs and the rest are three-sided twigs.
                    m.Sides = radius > 12 ? 7 : 3;
                    if (radius > 12)
                        m.Limb(radius, end, from, bend, to);
                    else
                        m.Twig(radius, end, from, bend, to);
                    // The trunk bears no leaves of its own; each later branch of a leafy tree ends
                    // in a crown, and their shared heart lights the whole tree as a single ball.
                    if (leaves is not null && left < forks)
                        Crown(m, rng, to, new(0, 380, 0), 130, 4, leaves);
                    var turn = rng.Range(0f, 360);
                    var shoots =
                        left == 0 ? 0
                        : left > forks - 2 ? 3
                        : 2;
                    for (var i = 0; i < shoots; i++)
                    {
                        var aside = Angles
                            .Between(Vector3.UnitY, heading)
                            .Rotate(Angles.Euler(rng.Range(22f, 52), turn + i * 360 / shoots).Rotate(Vector3.UnitY));
                        // The shoot starts a little way back inside its parent, which hides the
                        // joint, and is pulled slightly upwards.
                        Grow(
                            to - heading * radius,
                            (aside + Vector3.UnitY * 0.15f).Unit(),
                            length * rng.Range(0.6f, 0.85f),
                            radius * 0.56f,
                            left - 1
                        );
                    }
                }
            }
        );

    static void Trunk(Model m, float girth)
    {
        // The stem alone is made solid, so Land, which keeps scattered things clear of solids, may
        // still put them under the crown.
        m.Solid((0, 0, 0), (girth, 300, girth));
        m.NoContactShadow();
    }

    /// <summary>Cards of leaves about a point, all lit as if they were one ball about its heart.</summary>
    static void Crown(Model m, Rng rng, Vector3 at, Vector3 heart, float radius, int cards, Surface leaves)
    {
        for (var i = 0; i < cards; i++)
        {
            // Drawn before the card is made, since SheetShape calls the point function both when
            // it is made and again in Emit, and must get the same answers.
            var (middle, turn) = (
                at + rng.Direction() * radius * 0.4f,
                Angles.Euler(rng.Signed(60), rng.Range(0f, 360), rng.Signed(180))
            );
            Card(
                    m,
                    1,
                    (u, v) => middle + turn.Rotate(new(u - 0.5f, v - 0.5f, 0)) * radius * 2,
                    point => (point - heart).Unit() + Vector3.UnitY * 0.5f
                )
                .Of(leaves.Darker(rng.Range(0.75f, 1)));
        }
    }

    /// <summary>
    /// The bough drops fastest at the trunk and flattens outwards: a reach of 200 falls 62.5
    /// halfway and 100 at the tip. The far form's single row is straight, and so lies 12.5 higher
    /// halfway.
    /// </summary>
    static Piece Frond(Model m, Xyz at, float reach, Surface needles) =>
        m.Group(
            at,
            frond =>
                Card(
                        frond,
                        2,
                        (u, v) => new((u - 0.5f) * reach * 0.95f, -reach * (0.75f * v - 0.25f * v * v), v * reach),
                        _ => new(0, 1, 0.6f),
                        farRows: 1
                    )
                    .Of(needles)
        );

    static Prop Clump(string name, Surface picture, float width, float height) =>
        new(
            name,
            m =>
            {
                // Each card leans from 4 out at its foot to 16 at its top, and is lit as if it
                // faced straight up, like level turf.
                Card(m, 1, (u, v) => new((u - 0.5f) * width, v * height, 4 + v * 12), _ => Vector3.UnitY).Of(picture).Around(3);
                m.NotSolid();
                m.NoContactShadow();
            }
        );

    /// <summary>
    /// Callers work in centimetres and the sheet in metres, so places are scaled going in and
    /// scaled back for the lighting rule. That rule's answer may have any length, because
    /// SheetShape makes it a unit.
    /// </summary>
    static Piece Card(Model m, int rows, Func<float, float, Vector3> point, Func<Vector3, Vector3> lit, int? farRows = null) =>
        m.Add(
            new SheetShape(1, rows, (u, v) => point(u, v) * Model.Centimetre)
            {
                Fitted = true,
                BothSides = true,
                LitAs = at => lit(at / Model.Centimetre),
                FarRows = farRows,
            },
            default
        );

    /// <summary>
    /// The outline looks the same after half a turn, so 180 degrees cover every direction.
    /// </summary>
    static void Leaf(Canvas c, float x, float y, Color color) =>
        c.At(x, y, () => c.Path("M-9 0 Q0 -8 9 0 Q0 8 -9 0", color), c.Any(0, 180), c.Any(0.7f, 1.1f));

    static void PaintLeaves(Canvas c)
    {
        for (var i = 0; i < 520; i++)
        {
            var (angle, reach) = (c.Any(0, MathF.Tau), MathF.Pow(c.Any(0, 1), 0.65f) * 100);
            // Five lobes, 16 percent either way: at most 116 from the middle at 128, which leaves
            // 12 for the leaf itself before the picture's edge.
            reach *= 1 + 0.16f * MathF.Sin(angle * 5);
            Leaf(
                c,
                128 + reach * MathF.Cos(angle),
                128 + reach * MathF.Sin(angle),
                Color.Grey(0.4f + i / 1300f + c.Any(0, 0.2f))
            );
        }
    }

    static void PaintNeedles(Canvas c)
    {
        c.Line(128, 256, 128, 10, 0x70604c, 4);
        for (var y = 240f; y > 14; y -= 11)
        for (var side = -1; side <= 1; side += 2)
        {
            // The first bound narrows the frond to its tip and the second to its foot: 12 at y =
            // 20, 47.6 at y = 240, and widest, near 110, at about y = 183.
            var (from, reach) = (new Vector2(128, y), MathF.Min(y * 0.6f, 30 + (256 - y) * 1.1f) * c.Any(0.7f, 1));
            for (var along = 0f; along < reach; along += 2.5f)
            {
                var at = from + new Vector2(side * along, -along * 0.6f);
                c.Line(
                    at.X,
                    at.Y,
                    at.X + side * c.Any(-3, 9),
                    at.Y + c.Any(-12, 5),
                    Color.Grey(c.Any(0.45f, 0.7f) + along / reach * 0.3f),
                    2.2f
                );
            }
        }
    }

    static void PaintBlades(Canvas c)
    {
        for (var i = 0; i < 46; i++)
        {
            var (root, tip) = (c.Any(30, 98), c.Any(4, 80));
            // Blades tend to lean away from the middle, more so nearer the sides. Their waist
            // takes only 0.3 of the lean, which curves them outwards.
            var lean = (root - 64) * 0.6f + c.Any(-10, 10);
            c.Path(
                [
                    new(root - 2, 128),
                    new(root + lean * 0.3f - 1.4f, (128 + tip) / 2),
                    new(root + lean, tip),
                    new(root + lean * 0.3f + 1.4f, (128 + tip) / 2),
                    new(root + 2, 128),
                ],
                Color.Grey(c.Any(0.55f, 1))
            );
        }
        // Done last, so that it darkens the foot of every blade, where they crowd together.
        c.Darken(top: 1, bottom: 0.45f);
    }
}
