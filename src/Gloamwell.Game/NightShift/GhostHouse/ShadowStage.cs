namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>What the hidden stage adds to the guard room, with its clips: the machine, its shadow, the torch and the mirror.</summary>
sealed class ShadowStage
{
    public const string MachineName = "히든소시오패스";

    /// <summary>The machine's foot comes down.</summary>
    public static readonly Cue Step = new(nameof(Step));

    /// <summary>The machine has reached the guard.</summary>
    public static readonly Cue Arrival = new(nameof(Arrival));

    // A half turn of both hands takes under a second and the mirror comes back in three, so there is time to miss once.
    const float ShadowSeconds = 3.5f;
    const float WalkSeconds = 6;
    const int Steps = 8;

    static readonly ParticleStyle Sparks = Air.Sparks with { Burst = 40, Area = new(0.25f) };

    public ShadowStage(GuardRoom room)
    {
        var view = room.playercam;
        hidden_sociopath = room
            .Root.AddPuppet(Character.Sociopath, new Outfit(Skin.Monster), name: MachineName)
            .Wear(Costume.Endoskeleton);
        hidden_sociopath.Tint = 0x8890a8;
        hidden_sociopath.Node.Tag = MachineName;
        hidden_sociopath.Node.AddTrigger(new Vector3(0.5f, 1.6f, 0.5f));
        hidden_sociopath.Node.Hide();
        hidden_thunder = hidden_sociopath_face.Add("Thunder").Add(new Particles(Sparks) { PlaysWhenShown = false });
        hidden_sociopath_light = hidden_sociopath_face.Shine(new(0, -0.4f, 0.5f), 0xff5038, 1, 2.5f).Off();
        Vanishing = room
            .Root.Add("Vanishing")
            .Add(new Particles(Sparks with { Burst = 110, Area = new(0.7f) }) { PlaysWhenShown = false });

        var hidden_shadow = room.Root.AddPuppet(Character.Sociopath, name: "shadow");
        hidden_shadow.Tint = Color.Black;
        hidden_shadow.Node.Hide();
        var backlight = room.Root.Add("Backlight");
        backlight.Shine(default, 0x80b0ff, 1.6f, 4).Haloed(0.9f);
        backlight.Hide();

        hidden_light_obj = room.Root.Add("Flashlight", new(0, 1.1f, 0));
        hidden_light_obj.Spot(default, Vector3.UnitZ, 0xf0f4e0, 1.5f, 11, angle: 40).KeyLight();
        hidden_light_obj.Shine(new(0, 0.3f, 0.6f), 0x8098c0, 0.24f, 5);
        hidden_light_obj.Carry(Beam).Euler = new(-90, 0, 0);
        HiddenGhostHouseTrigger = Volume(hidden_light_obj, width: 1.3f);
        hidden_light_obj.Hide();

        MirrorView = view.Node.Add("Mirror's view");
        HiddenGhostHouseMirrorTrigger = Volume(MirrorView, width: 1.6f);
        MirrorView.Hide();
        AddMirror(room.Root, view);

        foreach (var way in Bearings.All)
        {
            hidden_shadow_anim.When(way.Word, ShadowWalk(hidden_shadow, backlight, way, view));
            hidden_sociopath_anim.When(way.Word, MachineWalk(way, view));
        }
    }

    public Puppet hidden_sociopath { get; }
    public Node hidden_sociopath_face => hidden_sociopath.Face;
    public Light hidden_sociopath_light { get; }
    public Particles hidden_thunder { get; }
    public Node hidden_light_obj { get; }

    /// <summary>The crackle in which a machine that has been stopped goes back to wait.</summary>
    public Particles Vanishing { get; }

    /// <summary>Shown only while the mirror is up.</summary>
    public Node MirrorView { get; }

    public Collider HiddenGhostHouseTrigger { get; }
    public Collider HiddenGhostHouseMirrorTrigger { get; }
    public Animator hidden_shadow_anim { get; } = new();
    public Animator hidden_sociopath_anim { get; } = new();
    public Animator hidden_mirror_anim { get; } = new();

    /// <summary>The dust that the torch lights, which shows from the side where it points.</summary>
    static Prop Beam => new("Torch beam", m => m.Beam(default, 4, 160, 500, 0x24221c));

    static BoxCollider Volume(Node pointer, float width) =>
        pointer.Add(new BoxCollider(new(width, 2, 8)) { IsTrigger = true, Center = new(0, 0, 4.8f) });

    static float StartOf(Bearing way) => way.IsDuct ? 5.2f : 7;

    static Vector3 On(Bearing way, float distance) => way.At(distance, GuardRoom.SillOf(way));

    static Clip ShadowWalk(Puppet shadow, Node backlight, Bearing way, Viewpoint view) =>
        Clip.Of(backlight)
            .Show()
            .StandAt(way.At(StartOf(way) + 0.5f, GuardRoom.SillOf(way) + (way.IsDuct ? 0.5f : 1.5f)), yaw: 0)
            .Then(
                GuardRoomClips
                    .Enter(shadow, way, StartOf(way) - 0.5f, view)
                    .WalkTo(On(way, 2.3f), ShadowSeconds, way.IsDuct ? Motion.Crawl : Motion.Creep)
                    .Sound(Sfx.Whisper)
                    .Hide()
            )
            .Hide();

    void AddMirror(Node root, Viewpoint view)
    {
        var mirror = view.Node.Carry(Fairground.BronzeMirror, new(0.3f, -0.75f, 0.45f), yaw: 195);
        mirror.Shine(new(0.1f, 0.3f, 0.25f), 0xffe0a0, 0.7f, 0.9f);
        mirror.Hide();
        MirrorView.Spot(default, Vector3.UnitZ, 0xffc050, 2.5f, 9, angle: 22);
        root.Add(hidden_mirror_anim)
            .When("on", Clip.Of(mirror).Show().Sting(Sfx.Swish).MoveTo(new Vector3(0.2f, -0.27f, 0.5f), 0.15f, Ease.Out))
            .Back(Clip.Of(mirror).MoveTo(mirror.Position, 0.2f).Hide());
    }

    Clip MachineWalk(Bearing way, Viewpoint view)
    {
        var clip = GuardRoomClips
            .Enter(hidden_sociopath, way, StartOf(way), view)
            .WalkTo(On(way, 2), WalkSeconds, way.IsDuct ? Motion.Crawl : Motion.Shamble);
        for (int step = 0; step < Steps; step++)
            clip.At(0.1f + step * WalkSeconds / Steps).Cue(Step);

        // The rules turn the view, and a reset after a narrow escape must not put it back. Out of a duct it springs from all
        // fours, for standing up on the desk or the coffin would take its head out of the picture.
        return clip.At(WalkSeconds)
            .Cue(Arrival)
            .Wait(0.8f)
            .Cue(Cue.Reveal)
            .Wait(0.5f)
            .Pounce(view, Sfx.MachineScream, Motion.Bite, turnsView: false, lunge: way.IsDuct ? Motion.Crawl : null);
    }
}
