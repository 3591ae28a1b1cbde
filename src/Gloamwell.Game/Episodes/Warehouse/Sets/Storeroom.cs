/*
 * Builds the storeroom and its outside wall in one constructor, then hands out the door, lamps,
 * props, sleeper and player's view for the scene to drive. The room comes first because the
 * helpers work on it: Front dresses the outside of its building, while Stock and Traces add
 * fittings that are not handed out. The desk follows, before the clutter and lamp that rest on it,
 * and the characters come last. The static points tie furniture to the people using it, and
 * Threshold also places the night wood.
 */
namespace Gloamwell.Game.Episodes.Warehouse.Sets;

/// <summary>The locked room: a chair, his desk with him asleep on it, and beyond him the steel door.</summary>
sealed class Storeroom
{
    /// <summary>
    /// The seated player's eye point, not the chair's: the chair is put 0.15 further back, at z
    /// -2.1.
    /// </summary>
    public static readonly Vector3 Seat = new(-0.4f, 1.22f, -1.95f);
    public static readonly Vector3 HisChair = new(-0.6f, 0, -0.12f);
    public static readonly Vector3 Sleeper = new(-0.55f, 0.95f, -0.55f);
    /// <summary>
    /// The z of 3.5 is half the room's depth of 7, which puts the point on the north wall. The
    /// door, the exit sign, the lamp outside and the origin of NightPaths follow from it.
    /// </summary>
    public static readonly Vector3 Threshold = new(1, 0, 3.5f);

    public const float DeskLampLevel = 0.9f;
    public const float DoorLampLevel = 0.6f;

    const float Height = 3.4f;

    public Storeroom(Scene scene)
    {
        Node = scene.Add("Warehouse");
        var room = Node.AddRoom("Storeroom", 6.4f, 7, RoomStyle.Warehouse, Height);
        Door = room.North.Door(Threshold.X, DoorLeaves.Steel(0x58786c, "출입 금지"));
        Facade = Front(room.Building);
        Stock(room);
        Traces(room);

        Desk = room.Put(Furniture.Table(170, 76, Woods.Weathered), -0.6f, -0.8f).Loose();
        Desk.With((Clutter.Papers(), 0.45f, -0.05f, 20), (Clutter.Ashtray, 0.36f, -0.24f, 0), (Tools.Tape, -0.42f, -0.26f, 0));
        DeskLamp = Desk.Top(Lamps.Desk, -0.72f, -0.12f, yaw: 80).KeyLight().Shining(DeskLampLevel).Lamp;
        // The desk can be shoved, so its lamp has no room of its own to keep to: it stays in this one.
        KeepTo(DeskLamp, room.Reach);
        // Carried by the room and not by the desk, so shoving the desk does not take the bottle
        // along as it does the lamp.
        Bottle = room.Carry(Clutter.Bottle(), new(0.08f, 0.75f, -0.98f));
        room.Put(Furniture.Chair, HisChair.X, HisChair.Z, yaw: 180);
        Chair = room.Put(Furniture.StackingChair, Seat.X, Seat.Z - 0.15f);
        DoorLamp = room.North.Hang(Lamps.Bulkhead(Lamps.Cold), 1.95f, 2.3f).Shining(DoorLampLevel).Lamp;
        room.North.Hang(Lamps.Exit, Threshold.X, 2.6f);
        Tin = room.Carry(Clutter.Tin, new(1.42f, 2.22f, 3.38f));
        // Hangs from the room, not from a hand, and is separate from Knife, so each can be shown
        // or moved without the other.
        Blade = room.Palm(Tools.Knife, euler: new(180, 70, 0));

        // Turned by 180 to face the player, who sits on the far side of the desk at z -1.95.
        Psychopath = Node.AddCharacter(Character.Psychopath, HisChair, 180);
        Knife = Psychopath.RightHand.Palm(Tools.Knife, euler: new(0, 75, 0));
        // A node of its own on his face: the sound follows his head and can be stopped without
        // touching the face.
        Snore = Psychopath.Face.Add("Snore");
        Snore.AddLoop(Sfx.Snore, range: 11);

        (View, var body) = Node.AddPlayer("기본캠", Seat, new(-0.3f, 0.88f, 0));
        View.Footsteps = Sfx.StepConcrete;
        View.Node.AddLoop(Beds.RoomHum);
        Key = body.RightHand.Palm(Tools.Key(), new(0, 0.03f, 0.015f), new(45, 0, 0));
        Lockpick = body.RightHand.Palm(EscapeProps.Lockpick, new(0, 0.035f, 0.03f), new(65, 0, 0));
    }

    public Node Node { get; }

    /// <summary>The warehouse's outside walls, with what stands against them.</summary>
    public Facade Facade { get; }

    public Viewpoint View { get; }
    public Puppet Psychopath { get; }
    public Door Door { get; }
    public PlacedProp Desk { get; }
    public Lamp DeskLamp { get; }
    public Lamp DoorLamp { get; }
    public Node Chair { get; }
    public Node Bottle { get; }
    public Node Tin { get; }
    public Node Knife { get; }
    public Node Snore { get; }
    public Node Key { get; }
    public Node Lockpick { get; }

    /// <summary>The knife as it is seen from under the desk.</summary>
    public Node Blade { get; }

    /// <summary>
    /// The corners repeat the room's 6.4 by 7 as halves, so a change of room size must be made here
    /// too. Seen from outside, the north wall's x runs the other way, which is why the door at x 1
    /// has its lamp at -1.
    /// </summary>
    static Facade Front(Building building)
    {
        var outside = building.Outside((-3.2f, -3.5f), (3.2f, 3.5f), RoomStyle.Bricked, storeys: 2);
        // Over the door, it lights the night in front of the wall and not the storeroom behind it, once that is open.
        var doorLamp = outside.North.Hang(Lamps.Bulkhead(Lamps.Warm), -Threshold.X, 2.45f).Lamp;
        // The box is written in the wall's own space, where z 0 is the wall and positive z the
        // open night, then turned into world space.
        KeepTo(doorLamp, new Bounds(new(-20, -1, 0), new(20, 20, 20)).Transformed(outside.North.World));
        outside.North.Mark(Decals.Stencil("창고 3", 0xd8d0b8), 0.9f, 2.1f, 1.6f);
        outside.North.Stand(Depot.Barrel(0xa04028), 0.5f);
        outside.North.Stand(Street.Dustbin, -2.3f);
        return outside;
    }

    /// <summary>
    /// A lamp may hold several lights, and one left unbounded would still shine through the walls,
    /// so the box is set on each.
    /// </summary>
    static void KeepTo(Lamp lamp, Bounds box)
    {
        foreach (var light in lamp.Lights)
            light.Within = box;
    }

    static void Stock(Room room)
    {
        room.Hang(Depot.Truss(620), 0, -1.6f);
        room.Hang(Depot.Chain(150), -1.9f, 1.2f);
        room.North.Stand(Depot.Racking(2, 3), -1.75f);
        room.North.Hang(Machines.FuseBox, 2.55f, 1.5f);
        room.West.Window(0.4f, 1.8f, 0.9f, sill: 2.1f);
        // Shares the 0.4 of the window above, so that the moonlight falls from it; move both
        // together.
        room.West.Moonlight(0.4f, 2.5f);
        room.West.Stand(Furniture.Workbench, 0.6f).With((Tools.Toolbox, 0.3f, 0, 10), (Clutter.Radio, -0.45f, 0, 0));
        room.West.Stand(Furniture.Lockers(), -2);
        room.East.Hang(Plumbing.Pipes(680), 0, 2.6f);
        room.East.Stand(Depot.Shelving(3), 0.9f);
        room.South.Stand(Depot.Shelving(1), 1.6f);
        room.South.Hang(Lamps.Bulkhead(Lamps.Alarm), -0.6f, 2.3f).Shining(0.35f);
        room.Put(Depot.Crate(100, "취급 주의"), 2.4f, 1.2f, yaw: 200).Top(Depot.Crate(60), 0, 0, 25);
        room.Put(Depot.Barrel(0x386490), 2.6f, 2.7f);
        room.Put(Depot.Load(1), 1.9f, -2.7f, yaw: 10);
        room.Put(Depot.Jerrycan, -2.2f, 2, yaw: 40);
    }

    /// <summary>What is left of those who sat here before.</summary>
    static void Traces(Room room)
    {
        room.Mark(Decals.BloodTrail, 0.7f, 1.2f, 0.8f, yaw: 8);
        // Almost under the player's seat, which is at (-0.4, -1.95).
        room.Mark(Decals.BloodPool, -0.2f, -1.9f, 1.1f);
        room.Put(Clutter.Papers(6, 70), -0.7f, 1.3f);
        room.Put(Clutter.Suitcase, -1.9f, 0.4f, yaw: 50);
        room.North.Mark(Decals.ClawMarks, 1.9f, 1.25f, 0.5f);
        // The prints flank the door, whose middle is at x 1: this one is 0.78 to one side, the
        // next 0.88 to the other.
        room.North.Mark(Decals.Handprint, 1.78f, 0.8f, 0.2f);
        room.North.Mark(Decals.Handprint, 0.12f, 1.4f, 0.2f);
        room.South.Mark(Decals.Scrawl("깨우지 마"), 0, 1.7f, 1.6f);
        room.Cobwebs();
        room.Emit(Air.Dust, new(-0.5f, 1.4f, -0.4f));
    }
}
