namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>
/// The guard room, behind the scenes of the ghost house. The chair is at the origin, with a duct ahead and behind and a hall on
/// either hand.
/// </summary>
sealed partial class GuardRoom
{
    /// <summary>From the chair to each wall.</summary>
    public const float Reach = 2.4f;

    /// <summary>The floor of the front duct, which is level with the desk.</summary>
    public const float FrontSill = 0.76f;

    /// <summary>The floor of the back duct, which is level with the coffin.</summary>
    public const float BackSill = 0.48f;

    /// <summary>The name of the lamp under each threat's chin.</summary>
    public const string Glow = nameof(Glow);

    const float EyeHeight = 1.3f;
    const float HallEnd = 9.5f;
    const float DuctWidth = 1.1f;
    const float DuctHeight = 0.88f;

    static readonly Atmosphere Murk = Moods.Dark with { Sky = 0x242c38, Horizon = 0x1e242c, Ground = 0x181614, FogEnd = 18 };
    static readonly RoomStyle Backstage = new(
        Scenery.Hanji.Tinted(0x9c9880),
        Floors.OldPlanks,
        Floors.OldPlanks.Darker(),
        Woods.Painted(0x5c2018)
    )
    {
        Wainscot = Wallpapers.Boards.Tinted(0x3c5c54),
        Cornice = false,
    };

    readonly Room room;
    readonly Dictionary<Bearing, Node> lights = [];

    /// <summary>The room's ordinary lamps.</summary>
    readonly List<PlacedProp> 기본light = [];

    /// <summary>They need no mains, yet go out with the power: the ghost comes in the dark, and their flame would turn her gown brown.</summary>
    PlacedProp candles = null!;

    /// <summary>The blue light that comes with the ghost.</summary>
    readonly Light 귀신light;

    public GuardRoom(Scene scene)
    {
        scene.Atmosphere = Murk;
        Root = scene.Add("Ghost house");
        var house = Root.AddBuilding("House");
        room = house.Room("Guard room", (-Reach, -Reach), (Reach, Reach), Backstage);
        playercam = Root.AddViewpoint(new(0, EyeHeight, 0), lookingAt: new(0, EyeHeight, 1));
        playercam.Camera.FieldOfView = 64;
        foreach (var way in Bearings.All)
            lights[way] = AddLight(way);

        ShowHalls.Graveyard(house, lights[Bearing.Left], HallEnd);
        ShowHalls.Shrine(house, lights[Bearing.Right], HallEnd);
        (FrontShutter, BackShutter) = (AddDuct(room.North, FrontSill), AddDuct(room.South, BackSill));
        (LeftDoor, RightDoor) = (AddDoor(room.West, "Left door"), AddDoor(room.East, "Right door"));
        DressFront();
        DressLeft();
        DressRight();
        DressBack();
        room.Beams(4, Woods.Ebony);
        room.Cobwebs();
        room.AddLoop(Beds.OldHouse);
        room.Emit(Air.Dust, new(0, 1.4f, 1.4f));
        귀신light = Root.Shine(new(0, 0.35f, 0.7f), 0x6c9cff, 0.8f, 4.5f).Off();

        Psychopath = AddThreat(Character.Psychopath, Costume.Endoskeleton, "psychopath", Bearing.Left).Hold(Tools.Knife);
        Sociopath = AddThreat(Character.Sociopath, Costume.Endoskeleton, "sociopath", Bearing.Right);
        Clown = AddThreat(Character.Killer, Costume.ClownMachine, "clown", Bearing.Front, Bearing.Back);
        Ghost = Root.AddPuppet(Character.Ghost, name: "ghost");
        AddGlow(Ghost, 0x90b8ff);
        Ghost.Node.Hide();
        Psychopath.Performer.Footsteps = Sfx.StepMachine;
        Sociopath.Performer.Footsteps = Sfx.StepHeavy;

        Hidden = new(this);
        Threats =
        [
            psychopath_anim,
            sociopath_anim,
            killer_anim,
            ghost_anim,
            Hidden.hidden_shadow_anim,
            Hidden.hidden_sociopath_anim,
        ];
        foreach (var animator in (Animator[])[playercam_anim, Peering, 문Lanim, 문Ranim, 벤트정문anim, 벤트후문anim, .. Threats])
            Root.Add(animator);
        GuardRoomClips.Write(this);
    }

    public Node Root { get; }
    public Viewpoint playercam { get; }
    public ShadowStage Hidden { get; }
    public Puppet Psychopath { get; }
    public Puppet Sociopath { get; }
    public Puppet Clown { get; }
    public Puppet Ghost { get; }
    public Door LeftDoor { get; }
    public Door RightDoor { get; }
    public Node FrontShutter { get; }
    public Node BackShutter { get; }

    public IReadOnlyList<Animator> Threats { get; }
    public Animator playercam_anim { get; } = new();
    public Animator psychopath_anim { get; } = new();
    public Animator sociopath_anim { get; } = new();
    public Animator killer_anim { get; } = new();
    public Animator ghost_anim { get; } = new();

    /// <summary>"on" while the light is held.</summary>
    public Animator Peering { get; } = new();

    /// <summary>The left door.</summary>
    public Animator 문Lanim { get; } = new();

    /// <summary>The right door.</summary>
    public Animator 문Ranim { get; } = new();

    /// <summary>The inner door of the front duct.</summary>
    public Animator 벤트정문anim { get; } = new();

    /// <summary>The inner door of the back duct.</summary>
    public Animator 벤트후문anim { get; } = new();

    public static float SillOf(Bearing way) =>
        way switch
        {
            Bearing.Front => FrontSill,
            Bearing.Back => BackSill,
            _ => 0,
        };

    /// <summary>All that shines while the light is held that way. It is hidden otherwise.</summary>
    public Node LightOn(Bearing way) => lights[way];

    /// <summary>Puts out the lamps, and leaves the room to the ghost's own light.</summary>
    public void CutPower()
    {
        기본light.ForEach(lamp => lamp.Off());
        candles.Off();
        귀신light.Enabled = true;
    }

    /// <summary>Puts out the lamps for the hidden stage.</summary>
    public void GoDark()
    {
        기본light.ForEach(lamp => lamp.Off());
        Hidden.hidden_light_obj.Show();
    }

    Puppet AddThreat(Character character, Costume costume, string name, params Bearing[] haunts)
    {
        var puppet = Root.AddCharacter(character, name: name).Wear(costume);
        puppet.Node.Add(new Lurker(playercam.Camera, AddGlow(puppet, 0xffd8a8), [.. haunts.Select(LightOn)]));
        puppet.Node.Hide();
        return puppet;
    }

    static Light AddGlow(Puppet puppet, Color color) =>
        puppet.Face.Add(Glow, new(0.12f, -0.3f, 0.3f)).Shine(default, color, 0.8f, 1.1f).Off();

    Node AddLight(Bearing way)
    {
        var all = Root.Add($"{way} light");
        var torch = way.At(0.3f, height: 1.05f, aside: way.IsDuct ? 0.08f : 0.22f);
        var lit = way.At(3.4f, way.IsDuct ? SillOf(way) + 0.5f : 1.35f);
        all.Spot(torch, lit, 0xf0f4e0, 1, 11, angle: way.IsDuct ? 34 : 46).KeyLight();
        if (way.IsDuct)
            all.Shine(way.At(Reach + 2.6f, SillOf(way) + 0.6f), way == Bearing.Front ? 0xff4020 : 0x40c0a0, 1, 2.4f);
        all.Hide();
        return all;
    }

    /// <summary>Cuts a duct, and returns the shutter that drops across its mouth.</summary>
    static Node AddDuct(Wall wall, float sill)
    {
        wall.Vent(0, sill, DuctWidth, DuctHeight, duct: 4).Leaf.Destroy();
        var shutter = wall.Add("Vent door", Wall.Spot(0, sill + DuctHeight, -0.06f));
        shutter.Fix(Shutter, new(0, -DuctHeight, 0)).Loose();
        shutter.Scale = new(1, 0.03f, 1);
        return shutter;
    }

    static Prop Shutter =>
        new(
            "Vent door",
            m =>
            {
                m.Use(Metals.Rusting(0x8c9088)).Box((0, 10, 0), (108, 12.6f, 3), 1).Repeat(6, (0, 13, 0));
                m.Use(Signs.Hazard).Box((0, 0, 0), (108, 10, 4));
                m.Picture((0, 50, 2), 18, 45, Scenery.Talisman(1)).Turn(z: 4);
            }
        );

    static Door AddDoor(Wall wall, string name)
    {
        var door = wall.SlidingDoor(0, Fairground.PaperDoor, name);
        door.Openness = 1;
        wall.Fix(Fairground.Taboo(190, rags: 24), Wall.Spot(0, 2.55f, 0.17f));
        return door;
    }
}
