namespace Gloamwell.Game.Hub.Stage;

/// <summary>The title's backdrop: a well in a churchyard at night, and someone who has climbed most of the way out of it.</summary>
public sealed class Wellside
{
    public const string Intro = "intro";

    /// <summary>Right of the middle, clear of the menu.</summary>
    internal static readonly Vector3 Well = new(0.68f, 0, 0);

    /// <summary>The lamps keep off the ground, which fills much of the picture and would pay for each of them.</summary>
    static readonly Bounds AboveGround = new(new(-2, 0.4f, -3), new(4, 4, 6));

    static readonly ParticleStyle Embers = new()
    {
        Rate = 5,
        Life = 6,
        Area = new(0.8f, 0.1f, 0.8f),
        Velocity = new(0, 0.17f, 0),
        Scatter = 0.06f,
        Size = 0.011f,
        Color = 0xff6838,
        Additive = true,
        Prewarmed = true,
    };

    static readonly ParticleStyle Sparks = new()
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

    readonly Puppet psychopath;

    public Wellside(Scene scene)
    {
        Set = scene.Add("Wellside");
        Set.Add(new Churchyard());
        Set.Emit(Embers, Well + new Vector3(0, 0.7f, 0));

        var dolly = Set.Add("Dolly", new(0, 0, -0.35f));
        View = dolly.AddViewpoint(new(0, 1.25f, -2.25f), lookingAt: new(0, 1.2f, 0));
        View.Camera.FieldOfView = 38;
        타이틀anim = scene.Add(new Animator());
        타이틀anim.When(Intro, Clip.Of(dolly).MoveTo(Vector3.Zero, 7, Ease.Out)).Back();
        Celebration = View.Node.Add("Celebration", new(0, -0.5f, 1.2f)).Add(new Particles(Sparks) { PlaysWhenShown = false });

        var (lantern, glare) = Illuminate();
        psychopath = Haunting.Begin(Set, View, lantern, glare);
    }

    /// <summary>All of it, with its lights, sounds and camera. A screen with a set of its own hides this while it is open.</summary>
    public Node Set { get; }

    public Viewpoint View { get; }

    /// <summary>Draws the view in when the menu appears.</summary>
    public Animator 타이틀anim { get; }

    /// <summary>Golden sparks, for a completed quest.</summary>
    public Particles Celebration { get; }

    /// <summary>Dresses the psychopath in what is equipped now.</summary>
    public void Redress() => psychopath.Dress(Wardrobe.Worn(Set.Game.Settings, Character.Psychopath));

    (Lamp Lantern, Light Glare) Illuminate()
    {
        var lantern = Set.Carry(Lamps.Lantern, Well + new Vector3(-0.63f, OldWell.Rim, -0.2f), yaw: 30)
            .Scaled(0.8f)
            .Flickering(0.3f)
            .Lamp;
        (lantern.Light.Intensity, lantern.Light.Range, lantern.Light.Within) = (0.26f, 2.2f, AboveGround);

        var face = Well + new Vector3(-0.08f, 1.3f, -0.33f);
        var glare = Set.Spot(Well + new Vector3(-0.3f, 0.88f, -0.85f), face, 0xffdcb0, 0.85f, 3, angle: 56).KeptIn(AboveGround);
        glare.KeyLight().Softness = 0.9f;
        Set.Spot(Well + new Vector3(0.9f, 2.1f, 0.9f), face, 0x80b0e8, 2.4f, 4.5f, angle: 110).KeptIn(AboveGround);
        Set.Shine(Haunting.AmongTheGraves + new Vector3(-0.5f, 1.5f, -1.1f), 0x90b4dc, 0.7f, 3).KeptIn(AboveGround);
        Set.Shine(Well + new Vector3(0.05f, 0.6f, 0.22f), 0xc01408, 1, 1.5f).KeptIn(AboveGround).Node.Add(new Smouldering());
        return (lantern, glare);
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
}
