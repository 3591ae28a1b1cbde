namespace Gloamwell.Game.Episodes.Warehouse.Sets;

/// <summary>Where the player is brought back to: a table under a lamp, and him across it.</summary>
sealed class Cellar
{
    public static readonly Vector3 Seat = new(0, 1.2f, -0.78f);
    public static readonly Vector3 HisChair = new(0, 0, 0.68f);
    public static readonly Vector3 HisFace = new(0, 1.24f, 0.55f);

    /// <summary>Below his face, which so stays clear of the panel.</summary>
    public static readonly Vector3 Across = new(0, 1.08f, 0.55f);

    public static readonly Vector3 Doorway = new(1.4f, 1.5f, 3);

    public Cellar(Scene scene)
    {
        Node = scene.Add("Kidnap room", new(0, -40, 0));
        var room = Node.AddRoom("Cellar", 5, 6, RoomStyle.Cellar, height: 2.8f);
        Door = room.North.Door(Doorway.X, DoorLeaves.Planked(Woods.Weathered), hingeOnRight: true);
        var passage = room.Building.Room("Passage", (0.6f, 3), (2.2f, 9), RoomStyle.Cellar, height: 2.8f);
        WayOut(passage);
        Node.Add(new ShownWhile(() => Door.Openness > 0, passage));
        Furnish(room);
        var pendant = room.Hang(Lamps.Pendant(62, 130), 0, -0.12f).KeyLight().Shining(0.8f);
        납치불1 = pendant.Lamp;
        납치불2 = room.North.Hang(Lamps.Bulkhead(Lamps.Alarm), -1.1f, 2.1f).Shining(0.5f).Lamp;

        Table = room.Put(Furniture.Table(140, 78, Woods.Weathered), 0, 0).Loose();
        Table.With((Clutter.Teacup, -0.45f, 0.2f, 0), (Tools.Tape, 0.52f, 0.1f, 0), (Clutter.Pills, 0.42f, 0.26f, 0));
        Table.Top(Clutter.Papers(3), -0.42f, -0.08f, 30);
        room.Put(Furniture.Chair, HisChair.X, HisChair.Z, yaw: 180);
        Blood = Node.Mark(Decals.BloodPool, 0, 0, 0.7f).Loose();
        (Blood.Position, Blood.Active) = (new(0.05f, 0.755f, 0), false);
        FlyingKnife = Node.Palm(Tools.Knife);
        Flash = Node.Shine(new(0.1f, 1.3f, -0.2f), Lamps.Fire, 0, 6);

        Psychopath = Node.AddCharacter(Character.Psychopath, HisChair, 180);
        Psychopath.Performer.Footsteps = Sfx.StepConcrete;
        Knife = Psychopath.RightHand.Palm(Tools.Knife, euler: new(0, 75, 0));
        HisGun = Psychopath.RightHand.Palm(Tools.Pistol, euler: new(12, 0, 0));

        (View, var body) = Node.AddPlayer("납치캠", Seat, Across);
        View.Camera.FieldOfView = 50;
        // The seat is at the rim of the cone over the table.
        Node.Add(new BeamAboutTheEye(pendant, View, gone: 0.9f, whole: 1.6f));
        View.Footsteps = Sfx.StepConcrete;
        View.Node.AddLoop(Beds.Cellar);
        권총 = body.RightHand.Palm(Tools.Pistol, euler: new(16, 0, 0));
        Bonds =
        [
            body.LeftHand.Carry(EscapeProps.Bonds, new(-0.026f, 0, -0.14f)),
            body.RightHand.Carry(EscapeProps.Bonds, new(0.026f, 0, -0.14f)),
        ];
    }

    public Node Node { get; }
    public Viewpoint View { get; }
    public Puppet Psychopath { get; }
    public PlacedProp Table { get; }
    public Door Door { get; }
    public Light Flash { get; }
    public Node Knife { get; }
    public Node FlyingKnife { get; }
    public Node HisGun { get; }
    public Node Blood { get; }
    public Node[] Bonds { get; }

    /// <summary>The lamp over the table.</summary>
    public Lamp 납치불1 { get; }

    /// <summary>The red lamp behind him.</summary>
    public Lamp 납치불2 { get; }

    /// <summary>The gun, once the player has it.</summary>
    public Node 권총 { get; }

    public void Light(bool on) => 납치불1.IsOn = 납치불2.IsOn = on;

    static void WayOut(Room passage)
    {
        passage.North.Doorway();
        passage.Fix(EscapeProps.Daybreak, new(0, 0, 3.15f), yaw: 180);
        passage.Hang(Lamps.Bulb, 0, -1).Shining(0.5f, Lamps.Moon);
        passage.North.Hang(Lamps.Exit, 0, 2.55f);
        passage.East.Hang(Plumbing.Pipes(580), 0, 2.3f);
    }

    static void Furnish(Room room)
    {
        room.Beams(4, Woods.Weathered);
        room.North.Stand(Furniture.Workbench, -1.35f).With((Tools.Toolbox, -0.4f, 0, 10), (Clutter.Radio, 0.4f, 0, -10));
        foreach (var (index, tool) in ((Prop[])[Tools.Saw, Tools.Hammer, Tools.Wrench, Tools.Crowbar]).Index())
            room.North.Hang(tool, -2 + 0.24f * index, 1.6f).Askew(index * 5 - 6);
        foreach (int number in Enumerable.Range(0, 4))
            room.North.Hang(
                    Decor.Framed(Pictures.Portrait(number, defaced: number < 3), 24),
                    -0.55f + 0.34f * number,
                    1.85f + 0.07f * (number % 2)
                )
                .Askew(number * 4 - 7);
        room.West.Stand(Depot.Shelving(2), 1.2f);
        room.West.Stand(Furniture.Stool, -0.2f).Top(Lamps.Candles);
        room.West.Mark(Decals.Scrawl("살려줘"), -0.3f, 1.35f, 1.1f);
        room.West.Hang(Plumbing.Pipes(580), 0, 2.4f);
        room.East.Stand(Plumbing.Sink, -1.2f);
        room.East.Mark(Decals.BloodSplatter, -1.2f, 1.4f, 1.1f);
        room.East.Stand(Plumbing.Boiler, 0.6f);
        room.Hang(Depot.Chain(120), -1.1f, 1.3f);
        room.Put(Clutter.Bucket, 0.5f, 2.5f);
        room.Mark(Decals.BloodTrail, 1.2f, 1.6f, 0.7f, yaw: 15);
        room.South.Stand(Furniture.Lockers(), 1);
        room.Cobwebs();
        room.Emit(Air.Dust, new(0, 1.4f, 0.6f));
    }
}

/// <summary>
/// Keeps what cannot be seen from where the player is out of the picture: behind a shut door or outside the walls, it would
/// still be drawn, and its lamps would cost every pixel near the wall.
/// </summary>
sealed class ShownWhile(Func<bool> isSeen, Node hidden) : Component, ILateUpdate
{
    // After the films, so that what a door opens onto is there in the picture in which it opens.
    public void LateUpdate()
    {
        bool seen = isSeen();
        if (hidden.Active != seen)
            hidden.Active = seen;
    }
}
