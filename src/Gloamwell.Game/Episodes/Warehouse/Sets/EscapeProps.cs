using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Episodes.Warehouse.Sets;

/// <summary>The things that only this episode has.</summary>
static class EscapeProps
{
    /// <summary>Looking down a hole: the earth at its sides falls away into black.</summary>
    /// <summary>The side of a pit, from the turf down into the dark.</summary>
    static readonly Surface Pit = Surface
        .Picture(
            "grave-pit",
            512,
            128,
            c =>
                c.Fill(0x403424)
                    .Mottle(0.5f, 6, 10)
                    .Mottle(0.6f, 48, 12)
                    .Specks(120, 0x8c8070, 2)
                    .Scatter(
                        26,
                        (x, y) =>
                            c.Path(
                                [new(x, y / 4), new(x + c.Any(-9, 9), 30 + y / 4), new(x + c.Any(-16, 16), 50 + y / 3)],
                                Ink.Pen(0x68583c, 1.4f)
                            )
                    )
                    .Fade(0, 0, 512, 128, Ink.Shadow(0), Ink.Shadow(0.55f), Ink.Shadow(0.92f), Color.Black)
        )
        .Glossy(0);

    /// <summary>Thickest at the edges, so that the face is still seen through it.</summary>
    static readonly Surface Gore = Surface.Decal(
        "blood-on-the-lens",
        512,
        288,
        c =>
            c.Scatter(
                260,
                (x, y) =>
                {
                    float outwards = new Vector2(x / 256 - 1, y / 144 - 1).Length();
                    float size = 0.8f + 22 * MathF.Pow(c.Any(0, 1), 5) * outwards * outwards;
                    var blood = Ink.Wash(0x340204, c.Any(0.6f, 0.9f));
                    c.Blot(x, y, size, Ink.Soft(blood, 0.6f + size * 0.1f), 0.45f);
                    if (size > 6)
                        c.Drip(x, y, size * c.Any(3, 7), size * 0.3f, blood);
                }
            )
    );

    static readonly Surface Dawn = Surface
        .Picture(
            "dawn",
            256,
            256,
            c => c.Fade(0, 0, 256, 256, 0x5878b0, 0x98a8c8, 0xf0b890, 0xffe8b8).Glow(128, 232, 60, Color.White)
        )
        .Unlit();

    /// <summary>Hangs from the fist that holds it.</summary>
    public static readonly Prop EmptySack = new(
        "Sack",
        m => m.Use(Cloths.Sacking).Sheet((0, 0, 0), 20, 8, (u, v) => Fold(u * MathF.Tau, 1 - v))
    );

    static readonly Prop Spatter = new("Blood on the lens", m => m.Picture((0, 0, 0), 22, 13, Gore.Unlit()));

    /// <summary>A paper clip, half straightened.</summary>
    public static readonly Prop Lockpick = new(
        "Lockpick",
        m => m.Use(Metals.Chrome).Tube(0.16f, (0.8f, 3, 0), (0.8f, -1, 0), (0, -1, 0), (0, 11, 0), (0.7f, 12, 0))
    );

    /// <summary>Turns of rope round a wrist that runs along z.</summary>
    public static readonly Prop Bonds = new(
        "Rope",
        m => m.Use(Cloths.Sacking).Ring((0, 0, 0), 3.7f, 0.65f).Forward().Repeat(4, (0, 0, 1.25f))
    );

    /// <summary>Over a head, whose eyes are at the origin.</summary>
    public static readonly Prop Hood = new(
        "Sack",
        m =>
        {
            m.Use(Cloths.Sacking.Darker(0.7f))
                .Lathe((0, -23, -7), (13, 0), (8, 5), (12, 12), (13.5f, 24), (11, 34), (5, 39), (0, 40));
            m.Limb(6, 0.6f, (0, 11, -8), (3, 18, -11), (9, 15, -16));
            m.Use(Plain.Matte(0x380808)).Ball((4.5f, 0, 3.6f), 2.8f).Mirror();
            m.Use(Cloths.Sacking.Darker(0.5f)).Ring((0, -18, -7), 9, 1);
        }
    );

    /// <summary>The same sack from inside, as it comes down over the lens.</summary>
    public static readonly Prop Blindfold = new(
        "Blindfold",
        m =>
            m.Use(Cloths.Sacking.Darker(0.6f))
                .Sheet((0, 0, 0), 24, 1, (u, v) => (u * 50 - 25, v * 30 + MathF.Sin(u * 17), 1.2f * MathF.Sin(u * 41)))
    );

    /// <summary>An open grave, with its spoil heaped on the far side and to the west.</summary>
    public static readonly Prop Grave = new(
        "Grave",
        m =>
        {
            // The ground has no hole in it: sides that slope in and fade to black stand for the depth.
            m.Mat((0, 3, 0), 104, 182, Plain.Black.Tinted(Color.Black).Unlit());
            m.Group((0, 0, 0), ends => ends.Picture((0, 12, -78), 116, 38, Pit).Turn(x: -55)).Around(2);
            m.Group((0, 0, 0), sides => sides.Picture((0, 12, -39), 192, 36, Pit).Turn(x: -52)).Turn(y: 90).Around(2);
            var dice = new Rng(nameof(Grave));
            m.Sides = 5;
            for (int clod = 0; clod < 28; clod++)
            {
                var (x, z) = (clod % 3 == 0 ? dice.Range(60f, 105) : dice.Range(-170f, -60), dice.Range(-110f, 130));
                m.Use(Grounds.Dirt.Darker(dice.Range(0.45f, 0.8f)))
                    .Ball(Spoil(x, z), dice.Range(2.5f, 7))
                    .Scale(1.3f, 0.8f, 1)
                    .Turn(y: clod * 50);
            }
            m.Use(Woods.Weathered).Box((0, 0, 112), (8, 105, 3)).Turn(x: -5, z: 7);
            m.Box((-9, 72, 107), (52, 8, 3)).Turn(z: 2);
            m.Use(Grounds.Dirt.Darker(0.55f)).Sheet((0, 0, 0), 30, 26, (u, v) => Spoil(u * 300 - 190, 190 - v * 330));
            m.NoContactShadow();
        }
    );

    /// <summary>Somebody, wrapped and tied.</summary>
    public static readonly Prop Shroud = new(
        "Shroud",
        m =>
        {
            m.Use(Cloths.Linen.Darker(0.7f)).Limb(19, 9, (0, 15, 45), (0, 14, 0), (4, 11, -45), (0, 9, -90));
            m.Ball((0, 15, 45), 19);
            m.Ball((2, 13, 72), 12);
            m.Ball((0, 13, -90), 11);
            m.Use(Cloths.Sacking.Darker(0.5f)).Ring((0, 14, 20), 17.5f, 1.2f).Forward();
            m.Ring((3, 11, -45), 13, 1.2f).Forward();
        }
    );

    public static readonly Prop Tripwire = new(
        "Tripwire",
        m =>
        {
            m.Use(Woods.Weathered).Rod((110, 0, 0), (112, 50, 0), 2.5f).Mirror();
            m.Use(Cloths.Linen).Rod((-110, 32, 0), (110, 32, 0), 0.8f);
            m.Use(Metals.Painted(0xc8c8c0)).Cylinder((-70, 15, 0), 5, 14).Repeat(5, (35, 0, 0));
            m.NoContactShadow();
        }
    );

    /// <summary>Hinged at its origin, and 2.4 m long towards +x.</summary>
    public static readonly Prop Gate = new(
        "Gate",
        m =>
        {
            m.Sides = 6;
            m.Use(Metals.Rusting(0x58605c)).Rod((6, 8, 0), (6, 235, 0), 1.3f).Repeat(11, (22.8f, 0, 0));
            m.Box((120, 14, 0), (240, 6, 3)).Repeat(2, (0, 198, 0));
            m.Box((120, 104, 0), (240, 6, 3));
            m.NoContactShadow();
        }
    );

    /// <summary>A track through the pines at dawn, as much of it as a doorway shows.</summary>
    public static readonly Prop Daybreak = new(
        "Daybreak",
        m =>
        {
            m.Picture((0, 450, -1500), 1000, 1000, Dawn with { Material = Dawn.Material with { Fogged = false } });
            m.Use(Grounds.Dirt.Tinted(0xc8a078).Unlit()).Box((0, -6, -750), (1000, 5, 1500), 0);
            foreach (int tree in Enumerable.Range(0, 6))
                m.Add(Flora.Pine(1 + tree % 3), ((tree % 2 * 2 - 1) * (170 + 15 * tree) - 20, 0, -700 - 130 * tree)).Scale(0.45f);
            m.Add(Flora.Weeds, (75, 0, -150)).Repeat(6, (0, 0, -90)).Mirror();

            m.Light((0, 130, 70), 0xffc890, 1.6f, 7);
        }
    );

    /// <summary>Stands the player's eyes, with hands, and a glimmer by which those can be made out.</summary>
    public static (Viewpoint View, Puppet Body) AddPlayer(this Node place, string name, Vector3 at, Vector3 lookingAt)
    {
        var view = place.AddViewpoint(at, lookingAt, name);
        view.Node.Shine(new(-0.1f, 0.25f, -0.1f), Lamps.Moon, 0.2f, 2.6f);
        view.Node.Palm(Spatter, new(0, 0, 0.09f), new(0, 180, 0));
        return (view, view.Node.Add(new Hands()).Body);
    }

    /// <summary>A wound: blood across the lens, which stays until the film is put back.</summary>
    public static Clip Bleed(this Clip clip, Viewpoint view) => clip.Show(view.Node.Find(Spatter.Name)!);

    static Xyz Fold(float angle, float down)
    {
        float width = 2 + 16 * MathF.Sqrt(down) * (1 + 0.18f * MathF.Sin(angle * 5));
        return (0.4f * width * MathF.Sin(angle), 5 - 52 * down, width * MathF.Cos(angle));
    }

    static Xyz Spoil(float x, float z)
    {
        float fromEdge = Math.Max(Math.Abs(x) - 44, Math.Abs(z) - 84);
        float rim = 32 * Ease.SmoothRamp(0, 11, fromEdge) * (1 - Ease.SmoothRamp(14, 55, fromEdge));
        float heap = 58 * (1 - Ease.SmoothRamp(0, 1, new Vector2((x + 118) / 72, (z - 20) / 150).Length()));
        float clods = 1 + 0.2f * Noise.At(x / 19 + 2 * Noise.At(z / 23, 1), 2) + 0.14f * Noise.At(z / 15 - x / 31, 3);
        return (x, (rim + heap) * clods - 5, z);
    }
}
