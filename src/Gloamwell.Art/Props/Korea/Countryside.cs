/*
 * Makes outdoor scenery as props: some are fixed and shared, others are built to a size the caller
 * gives. Shapes come from small functions that map a share of the way across and along to a point,
 * and the same function often places several things, as Deck does for the bridge's boards, rails,
 * posts and solids. Rice and water get their look from pictures painted by the methods at the end.
 * Much of the scenery is marked as not solid, so only the bridge and the water wheel stop a
 * walker.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;
using static Gloamwell.Art.Props.HanokSurfaces;

namespace Gloamwell.Art.Props;

/// <summary>Fields, water and mountains, in metres.</summary>
public static class Countryside
{
    static readonly Surface Rice = Surface.Decal("country/rice", 512, 128, PaintRice).CutOut();
    static readonly Surface Water = Surface.Picture("country/water", 512, 512, PaintWater).Glossy(0.9f).Glowing(0.3f);

    /// <summary>Two ranges in the haze, all round the horizon and just inside the sky.</summary>
    public static readonly Prop Mountains = new(
        "Mountains",
        unit: 1,
        m =>
        {
            // The farther range is the taller, so its ridge shows above the nearer one.
            Range(m, radius: 200, height: 62, seed: 3, 0xcc9c90, 0xf8c080);
            Range(m, radius: 180, height: 42, seed: 8, 0x9c7c7c, 0xe8ac78);
            m.NotSolid();
        }
    );

    /// <summary>A red footbridge of nine metres that arches along z.</summary>
    public static readonly Prop Bridge = new(
        "Bridge",
        unit: 1,
        m =>
        {
            const float half = 4.5f,
                rise = 0.95f;
            m.Use(Floors.Planks).Sheet(default, 1, 10, (u, v) => Deck(2 * u - 1, 2 * v - 1, 0));
            m.Sides = 4;
            // The height below the deck is the thick beam under its edge; the other two are
            // handrails. Nine points from end to end bend each along the arch.
            foreach (var above in (float[])[-0.06f, 0.45f, 0.85f])
                m.Use(Lacquer)
                    .Limb(
                        above < 0 ? 0.14f : 0.055f,
                        above < 0 ? 0.14f : 0.055f,
                        [.. Enumerable.Range(0, 9).Select(i => (Xyz)Deck(1, i / 4f - 1, above))]
                    )
                    .Mirror();
            // Posts stand on the ground, not the deck, so each is as tall as the arch is there
            // plus 1.02 m: 2 m in the middle, 1.05 m at the ends.
            for (int post = -3; post <= 3; post++)
                m.Box(Deck(1, post / 3f, 0) with { Y = 0 }, (0.13f, Deck(1, post / 3f, 1.02f).Y, 0.13f), 0).Mirror();
            // Eight flat slabs stand in for the curve underfoot. Each is tilted along the chord
            // between two points 0.1 m below the deck, its own thickness, so its top lies close to
            // the boards. The first climbs 0.42 m in 1.125 m, a pitch of about -20 degrees.
            for (int plank = 0; plank < 8; plank++)
            {
                var (from, to) = (Deck(0, plank / 4f - 1, -0.1f), Deck(0, (plank + 1) / 4f - 1, -0.1f));
                float pitch = -float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.Z - from.Z));
                m.Solid((from + to) / 2, (2, 0.1f, Vector3.Distance(from, to)), pitch);
            }
            // Walls along both edges keep a walker from stepping off the side.
            m.Solid((1.05f, 0, 0), (0.1f, 1.8f, 2 * half));
            m.Solid((-1.05f, 0, 0), (0.1f, 1.8f, 2 * half));
            m.NoContactShadow();

            // A parabola: along runs from -1 to 1, and the deck is 0.03 m up at either end and
            // 0.98 m in the middle. Change the arch here and all that is placed by it follows.
            static Vector3 Deck(float across, float along, float above) =>
                new(across, 0.03f + above + rise * (1 - along * along), along * half);
        }
    );

    /// <summary>A mill wheel that turns about z, under its flume.</summary>
    public static readonly Prop WaterWheel = new(
        "Water wheel",
        unit: 1,
        m =>
        {
            m.Use(Woods.Weathered).Box((0, 0, 0.62f), (0.2f, 1.7f, 0.2f), 0).MirrorZ();
            // Tilts down towards the wheel, whose rim reaches 3.18 m, and ends just past the axle.
            m.Box((-1.7f, 3.35f, 0), (3.6f, 0.2f, 0.5f), 0).Turn(z: -3);
            m.Box((-3.1f, 0, 0), (0.16f, 3.45f, 0.16f), 0);
            // The pivot and the group share one point, the hub, so the wheel spins in place. The
            // negative rate carries its top towards +x, the way the flume falls.
            m.Part("Wheel", (0, 1.6f, 0), wheel => wheel.Group((0, 1.6f, 0), Wheel).Forward(), degreesPerSecond: (0, 0, -26));
            m.Solid((0, 0, 0), (3.2f, 3.2f, 1.3f));
            m.NoContactShadow();

            // Built lying flat about y, with the hub at the origin, and stood up by the caller.
            static void Wheel(Model m)
            {
                m.Sides = 14;
                // The section ends where it began, which closes it into a ring with thickness; the
                // second ring is the other rim.
                m.Use(Timber)
                    .Lathe((0, -0.4f, 0), (1.25f, 0), (1.58f, 0), (1.58f, 0.07f), (1.25f, 0.07f), (1.25f, 0))
                    .Repeat(2, (0, 0.73f, 0));
                m.Box((1.4f, -0.36f, 0), (0.4f, 0.72f, 0.05f), 0).Turn(y: 25).Around(14);
                // Each bar passes through the hub, so three of them make six spokes.
                m.Box((0, -0.4f, 0), (2.7f, 0.07f, 0.11f), 0).Repeat(2, (0, 0.73f, 0)).Around(3);
                m.Box((0, -0.7f, 0), (0.22f, 1.4f, 0.22f), 0);
            }
        }
    );

    /// <summary>
    /// Its unit is left at the default, unlike that of its neighbours, so do not carry sizes over
    /// between them.
    /// </summary>
    public static readonly Prop Lotus = new(
        "Lotus",
        m =>
        {
            m.Sides = 8;
            m.Use(Plain.Matte(0x5c9448)).Lathe((42, 4, 0), (30, 3), (0, 0)).Around(3);
            m.Sides = 4;
            m.Use(Plain.Matte(0xffa8c8)).Lathe((4, 6, 0), (0, 0), (5, 10), (0, 24)).Turn(z: -32).Around(6);
            m.NotSolid();
            m.NoContactShadow();
        }
    );

    /// <summary>Ripe rice in rows, which can be waded through.</summary>
    public static Prop Paddy(float width, float depth) =>
        new(
            "Rice",
            unit: 1,
            m =>
            {
                m.Use(Straw).Box((0, -0.05f, 0), (width, 0.06f, depth), 0);
                Rows(m, width, depth, apart: 1);
                // A second set crosses the first, so the field does not vanish when looked at
                // along the rows. Width and depth change places because the group is turned a
                // quarter.
                m.Group(default, across => Rows(across, depth, width, apart: 2)).Turn(y: 90);
                m.NotSolid();
                m.NoContactShadow();
            }
        );

    /// <summary>A bed of cabbages.</summary>
    public static Prop Cabbages(int rows, int each) =>
        new(
            "Cabbages",
            unit: 1,
            m =>
            {
                // The first bed starts half the total back, which centres the plot: three rows lie
                // at -0.9, 0 and 0.9. The cabbages use the same sum, so keep them in step.
                m.Use(Grounds.Dirt)
                    .Box((0, 0, 0.45f - rows * 0.45f), (each * 0.7f + 0.3f, 0.12f, 0.8f), 0, taper: 0.85f)
                    .Repeat(rows, (0, 0, 0.9f));
                m.Sides = 5;
                m.Use(Plain.Matte(0x5c9440))
                    .Lathe((0.35f - each * 0.35f, 0.1f, 0.45f - rows * 0.45f), (0.1f, 0), (0.3f, 0.2f), (0.1f, 0.1f))
                    .Repeat(each, (0.7f, 0, 0))
                    .Repeat(rows, (0, 0, 0.9f));
                m.Use(Plain.Matte(0xb8d878))
                    .Lathe((0.35f - each * 0.35f, 0.15f, 0.45f - rows * 0.45f), (0.12f, 0), (0.15f, 0.2f), (0, 0.3f))
                    .Repeat(each, (0.7f, 0, 0))
                    .Repeat(rows, (0, 0, 0.9f));
                m.NotSolid();
                m.NoContactShadow();
            }
        );

    /// <summary>A shallow pond with the evening in it. <see cref="Shore"/> gives its edge.</summary>
    public static Prop Pond(Vector2 radii) =>
        new(
            "Pond",
            unit: 1,
            m =>
            {
                m.Use(Water).Add(new SheetShape(16, 6, Across) { Fitted = true, BothSides = true }, (0, 0.03f, 0));
                // The bank runs from 0.25 m inside the shore to 0.65 m outside it and is highest
                // midway, so it hides the coarser edge of the water.
                m.Use(Fieldstone)
                    .Sheet(
                        default,
                        40,
                        2,
                        (u, v) => Shore(radii + new Vector2(v * 0.9f - 0.25f), u) + Vector3.UnitY * 0.2f * float.SinPi(v)
                    );
                m.NotSolid();
                m.NoContactShadow();

                // Joins opposite points of the two halves of the shore. They meet at u = 0 and u =
                // 1, which closes the sheet at both ends.
                Vector3 Across(float u, float v) => Vector3.Lerp(Shore(radii, u / 2), Shore(radii, 1 - u / 2), v);
            }
        );

    /// <summary>The point of a pond's edge that lies this share of the way round.</summary>
    public static Vector3 Shore(Vector2 radii, float share) =>
        new Vector3(radii.X * float.CosPi(2 * share), 0, radii.Y * float.SinPi(2 * share)) * (1 + 0.08f * float.SinPi(6 * share));

    static void Rows(Model m, float length, float breadth, float apart)
    {
        // Cards are stretched to fill the length exactly: 10 m takes three of 3.33 m.
        int cards = (int)MathF.Round(length / 3.2f);
        int rows = (int)(breadth / apart);
        for (int row = 0; row <= rows; row++)
        {
            float height = 0.85f + 0.15f * Noise.Hash(row);
            // Every other row mirrors the picture so that neighbours do not look alike, and the
            // tops lean 0.25 m. Normals point straight up, so crossing rows are lit alike.
            var card = new SheetShape(1, 1, (u, v) => new((row % 2 == 0 ? u : 1 - u) * length / cards, v * height, v * 0.25f))
            {
                Fitted = true,
                BothSides = true,
                LitAs = _ => Vector3.UnitY,
            };
            // Rows reach both edges, so the true gap can exceed the one asked for: 5 m at 2 m
            // apart gives three rows 2.5 m apart.
            m.Use(Rice).Add(card, (-length / 2, 0, breadth * ((float)row / rows - 0.5f))).Repeat(cards, (length / cards, 0, 0));
        }
    }

    static void Range(Model m, float radius, float height, int seed, Color peaks, Color haze) =>
        m.Use(Skies.Distant(Surface.Picture($"country/range/{seed}", 4, 64, c => c.Fade(0, 0, 4, 64, peaks, peaks, haze, haze))))
            .Add(
                new SheetShape(
                    140,
                    1,
                    (u, v) =>
                    {
                        var towards = Skies.Towards(u * 360, 0);
                        // Noise is taken at the direction itself, not at the angle, so the ridge
                        // meets itself without a step after a full turn.
                        float ridge = 0.72f + 0.42f * Noise.Fractal(towards * 3 + new Vector3(seed));
                        return towards * radius * (1 - v * 0.06f) + Vector3.UnitY * v * height * ridge;
                    }
                )
                {
                    Fitted = true,
                    BothSides = true,
                },
                default
            );

    static void PaintRice(Canvas c) =>
        c.Scatter(
                520,
                (x, y) =>
                {
                    // Here y sets the length of the stalk, not its place: 0 puts the tip at 10,
                    // near the top, and 128 at about 61.
                    var (top, lean, color) = (10 + y * 0.4f, c.Any(-12, 12), Color.Lerp(0xc8a840, 0xffe088, c.Any(0, 1)));
                    c.Path([new(x - 1.5f, 128), new(x + lean, top), new(x + 1.5f, 128)], Color.Lerp(color, 0x98a040, 0.4f));
                    // The ear hangs past the tip and turns with the lean, up to 60 degrees.
                    c.At(x + lean * 1.3f, top + 3, () => c.Oval(0, 0, 9, 2.2f, color), lean * 5);
                }
            )
            .Darken(top: 1, bottom: 0.6f);

    /// <summary>
    /// The fade ends on the colour it began with, so the top and bottom edges match.
    /// </summary>
    static void PaintWater(Canvas c) =>
        c.Fade(0, 0, 512, 512, 0x284858, 0x486880, 0xb88878, 0x587090, 0x284858)
            .Scatter(160, (x, y) => c.Oval(x, y, c.Any(8, 30), 1.6f, Ink.Soft(Ink.Wash(0xffe0b0, 0.35f), 1)))
            .Scatter(120, (x, y) => c.Oval(x, y, c.Any(10, 36), 2.4f, Ink.Soft(Ink.Wash(0x204848, 0.3f), 2)));
}
