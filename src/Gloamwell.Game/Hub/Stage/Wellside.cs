namespace Gloamwell.Game.Hub.Stage;

/// <summary>The title's backdrop: a well in a churchyard at night, and someone who has climbed most of the way out of it.</summary>
public sealed class Wellside
{
    public const string Intro = "intro";

    /// <summary>Right of the middle, clear of the menu.</summary>
    internal static readonly Vector3 Well = new(0.68f, 0, 0);

    static readonly Vector3 Eyes = new(0, 1.25f, -2.25f);
    static readonly Atmosphere Air = Moods.Night with
    {
        Sky = 0x2c3a50,
        Horizon = 0x1e2838,
        Fog = 0x1c2a36,
        FogStart = 2,
        FogEnd = 30,
    };

    public Wellside(Scene scene)
    {
        Set = scene.Add("Wellside");
        var moon = Set.AddSky(Skies.Night with { Elevation = 9.5f }, bearing: 11);
        (moon.CastsShadows, moon.Intensity) = (false, 0.5f);
        Set.Add(new Weather());
        Set.AddLoop(Beds.Wind, volume: 0.5f);
        LayOut(Set.AddLand("Churchyard", 44, 60, Grounds.Leaves));
        AddMist();

        var dolly = Set.Add("Dolly", new(0, 0, -0.35f));
        View = dolly.AddViewpoint(Eyes, lookingAt: new(0, 1.2f, 0));
        View.Camera.FieldOfView = 38;
        타이틀anim = scene.Add(new Animator());
        타이틀anim.When(Intro, Clip.Of(dolly).MoveTo(Vector3.Zero, 7, Ease.Out)).Back();

        var lantern = Set.Carry(Lamps.Lantern, Well + new Vector3(-0.63f, OldWell.Rim, -0.2f), yaw: 30)
            .Scaled(0.8f)
            .Flickering(0.3f)
            .Lamp;
        (lantern.Light.Intensity, lantern.Light.Range) = (0.26f, 2.2f);
        var glare = Shine("Lantern's glare", Well + new Vector3(-0.3f, 0.88f, -0.85f), 0xffdcb0, 0.85f, 3);
        (glare.CastsShadows, glare.Angle, glare.Softness) = (true, 56, 0.9f);
        Shine("Moon's rim", Well + new Vector3(0.9f, 2.1f, 0.9f), 0x80b0e8, 2.4f, 4.5f);
        Set.Add("Glow from below", Well + new Vector3(0.05f, 0.6f, 0.22f))
            .Add(new Light { Color = 0xc01408, Range = 1.5f })
            .Node.Add(new Smouldering());

        Set.Add("Moonbeam", Haunting.AmongTheGraves + new Vector3(-0.5f, 1.5f, -1.1f))
            .Add(
                new Light
                {
                    Color = 0x90b4dc,
                    Intensity = 0.7f,
                    Range = 3,
                }
            );

        Haunting.Begin(Set, View, lantern, glare);
        Celebration = View.Node.Add("Celebration", new(0, -0.5f, 1.2f)).Add(new Particles(Sparks) { PlaysWhenShown = false });
    }

    /// <summary>All of it, with its lights, sounds and camera. A screen with a set of its own hides this while it is open.</summary>
    public Node Set { get; }

    public Viewpoint View { get; }

    /// <summary>Draws the view in when the menu appears.</summary>
    public Animator 타이틀anim { get; }

    /// <summary>Golden sparks, for a completed quest.</summary>
    public Particles Celebration { get; }

    static ParticleStyle Sparks =>
        new()
        {
            Burst = 260,
            Life = 2.8f,
            Area = new(1.4f, 0.1f, 0.3f),
            Velocity = new(0, 1.1f, 0),
            Scatter = 0.6f,
            Gravity = 0.7f,
            Size = 0.014f,
            Color = Palette.Gold,
            Additive = true,
        };

    static void LayOut(Land yard)
    {
        yard.Path(Grounds.Dirt, 1.8f, (0.4f, -4), (0.2f, 2), (-1, 7), (-0.5f, 13), (-3, 21));
        yard.Put(OldWell.Prop, Well.X, Well.Z, yaw: 36);
        yard.Put(Houses.Cottage(0x88887c, 0x404448), -4.5f, 23, yaw: 165);
        yard.Put(Clutter.Bucket, -0.75f, 1.7f).Toppled();
        yard.Put(Clutter.Teddy, -0.3f, 1.05f, yaw: 165);
        yard.Put(Flora.DeadTree(3), 4.4f, 6.5f, yaw: 20);
        yard.Put(Flora.DeadTree(1), -4.2f, 6, yaw: 140);
        yard.Fence(Street.IronFence, (0.8f, 10), (5, 9), (10, 9.5f));
        yard.Fence(Street.IronFence, (-9, 10.5f), (-2.2f, 10.5f));

        (float X, float Z)[] graves =
        [
            (-2.1f, 3.6f),
            (-3.3f, 7.4f),
            (1.1f, 6.2f),
            (2.9f, 4),
            (2.5f, 7.6f),
            (-2.4f, 8.6f),
            (5.6f, 7.4f),
        ];
        foreach (var (number, (x, z)) in graves.Index())
            yard.Put(Street.Gravestone(number % 2 == 0 ? "R.I.P." : "고이 잠들다"), x, z, yaw: 165 + number * 7)
                .Askew(number % 3 * 6 - 6);
        yard.Clear(0, 3, 9, 14);
        yard.Clear(3, 20, 4, 24);
        yard.Clear(0, -15, 44, 30);
        yard.Scatter(24, 2, Flora.Pine(1), Flora.Pine(2), Flora.DeadTree(2));
        yard.Verge(420, 0, 5, Flora.Tuft, Flora.Tuft, Flora.Weeds);
    }

    Light Shine(string name, Vector3 from, Color color, float intensity, float range)
    {
        var lamp = Set.Add(name, from);
        lamp.LookAt(Well + new Vector3(-0.08f, 1.3f, -0.33f));
        return lamp.Add(
            new Light(LightKind.Spot)
            {
                Color = color,
                Intensity = intensity,
                Range = range,
                Angle = 110,
            }
        );
    }

    void AddMist()
    {
        var mist = new ParticleStyle
        {
            Rate = 0.9f,
            Life = 16,
            Area = new(12, 0.3f, 7),
            Velocity = new(0.12f, 0, 0),
            Size = 2.6f,
            Color = Color.Hex(0x587088).WithAlpha(0.16f),
            FadeIn = 0.3f,
            Prewarmed = true,
        };
        Set.Add("Mist", new(0, 0.5f, 7)).Add(new Particles(mist));
        var embers = mist with
        {
            Rate = 3,
            Life = 6,
            Area = new(0.8f, 0.1f, 0.8f),
            Velocity = new(0, 0.17f, 0),
            Scatter = 0.06f,
            Size = 0.008f,
            Color = 0xff6838,
            Additive = true,
        };
        Set.Add("Embers", Well + new Vector3(0, 0.7f, 0)).Add(new Particles(embers));
    }

    /// <summary>Whatever it is that burns at the bottom of the well.</summary>
    sealed class Smouldering : Component
    {
        readonly Rng chance = new(nameof(Smouldering));

        protected override void OnEnable() => Run(할로윈불빛(Node.Get<Light>()));

        /// <summary>Makes a light waver for ever.</summary>
        IEnumerable<Wait> 할로윈불빛(Light hallowwen_light)
        {
            while (true)
            {
                hallowwen_light.Intensity = chance.Range(0.4f, 2f);
                yield return Wait.Seconds(0.075f);
            }
        }
    }

    /// <summary>Brings the night air back whenever the set is shown.</summary>
    sealed class Weather : Component
    {
        protected override void OnEnable() => Scene.Atmosphere = Air;
    }
}
