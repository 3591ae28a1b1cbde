namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>
/// The whole building, with none of its rules. The upper floors are rings of corridor round the stairs, with guest rooms to the
/// north and south; on the second the church lies to the west, and the range and the service stairs to the east.
/// </summary>
public sealed class Hotel
{
    const float Second = Plan.Second;
    const float Third = Plan.Third;

    static readonly Atmosphere Murk = Moods.Gloom with { Sky = 0x303a48, Horizon = 0x282e3a, Ground = 0x24201e };

    public Hotel(Scene scene)
    {
        Scene = scene;
        Sightlines = scene.Add(new Sightlines());
        Fittings = new(scene.Root.AddBuilding("Hotel"), Sightlines);
        Forecourt = new(Fittings);
        Ground = new(Fittings);
        SecondFloor = new(Fittings);
        FuseRoom = new(Fittings, SecondFloor.Corridors);
        ShootingYard = new(Fittings, SecondFloor.Corridors);
        Church = new(Fittings);
        ThirdFloor = new(Fittings);
        Suite.BuildAll(Fittings);

        foreach (var (room, tag) in Fittings.Floors)
        foreach (var slab in room.Find("Floor")!.Tree())
            slab.Tag = tag;
        Sightlines.Finish(Forecourt.Outdoors, Forecourt.Car);
        SeeAsFarAs(20);
    }

    /// <summary>Where the player stands when the door has shut behind him.</summary>
    public static Vector3 Arrival { get; } = new(7.4f, 0, -2.3f);

    /// <summary>The pursuer's round. The third is by the garage, where the lever calls him to.</summary>
    // csharpier-ignore
    public static IReadOnlyList<Vector3> move_point { get; } =
    [
        new(6, 0, 0.5f), new(1.5f, 0, 3.6f), new(4, 0, -11), new(13.4f, 0, -2), new(12, 0, 6), new(8.6f, 0, 7.6f), new(19, 0, 2.3f),
        new(1.2f, Second, 1.2f), new(14.6f, Second, 1.2f), new(14.8f, Second, 10.8f), new(1.2f, Second, 10.8f),
        new(8.4f, Second, 6), new(-1.4f, Second, 6), new(8, Second, 10.8f), new(8, Second, 1.2f),
        new(3, Second, 14.2f), new(12.4f, Second, 14.2f), new(3.6f, Second, -2.2f), new(13, Second, -2.2f), new(-11, Second, 6),
        new(1.2f, Third, 1.2f), new(14.8f, Third, 1.2f), new(1.2f, Third, 10.8f), new(6.4f, Third, 6),
        new(3, Third, 14.2f), new(12.4f, Third, 14.2f), new(13, Third, -2.2f),
    ];

    public Scene Scene { get; }
    public Sightlines Sightlines { get; }
    public Fittings Fittings { get; }
    public Forecourt Forecourt { get; }
    public GroundFloor Ground { get; }
    public SecondFloor SecondFloor { get; }
    public FuseRoom FuseRoom { get; }
    public ShootingYard ShootingYard { get; }
    public Church Church { get; }
    public ThirdFloor ThirdFloor { get; }
    public IEnumerable<Crossing> Crossings => [SecondFloor.Corridors.Crossing, ThirdFloor.Corridors.Crossing];

    /// <summary>The distance at which the dark swallows everything.</summary>
    public Property<float> Visibility => new(this, nameof(Visibility), () => Scene.Atmosphere.FogEnd, SeeAsFarAs);

    public void SeeAsFarAs(float metres) => Scene.Atmosphere = Murk with { FogStart = metres / 8, FogEnd = metres };

    /// <summary>Adds a hidden camera for a cut-scene.</summary>
    public Viewpoint AddShot(string name, Vector3 from, Vector3 at)
    {
        var view = Scene.Root.AddViewpoint(from, at, name);
        view.Camera.Priority = 1;
        Sightlines.Follow(view.Camera);
        view.Node.Hide();
        return view;
    }
}
