/*
 * Builds the wood once, in the constructor, and hands out the nodes, lamp, puppets and viewpoint
 * that a running scene needs to reach. The set hangs from one node at Storeroom.Threshold, so
 * positions are measured from the door and the wood moves with it. Lay clears the ground and draws
 * the paths first, Furnish then sets the fixed props, and Plant fills the verges last. The static
 * points are shared between props and characters, so moving one shifts what was placed by it.
 */
namespace Gloamwell.Game.Episodes.Warehouse.Sets;

/// <summary>
/// The wood north of the warehouse door, which is its origin. The path forks: left past a grave that is being dug, right
/// past a bench. Both come to a locked gate.
/// </summary>
sealed class NightPaths
{
    public static readonly Vector3 Doorstep = new(0, Viewpoint.StandingHeight, 1.6f);
    public static readonly Vector3 Ahead = new(0, 1.6f, 12);
    public static readonly Vector3 Digger = new(-6, 0, 21);
    public static readonly Vector3 Bench = new(5.4f, 0, 28.4f);
    /// <summary>
    /// Tied to the gate's position: 2.25 along from its origin at x 2.6, and 0.07 on the near side
    /// of its line at z 36.
    /// </summary>
    public static readonly Vector3 Hasp = new(4.85f, 1.2f, 35.93f);

    public const float LampLevel = 0.75f;

    public NightPaths(Scene scene)
    {
        Node = scene.Add("Night paths", Storeroom.Threshold);
        // This box is given in world coordinates, so the threshold is added by hand; positions
        // handed to Node are already relative to it.
        Node.AddSky(Skies.Night, bearing: 14).Within = Bounds.Around(Storeroom.Threshold + new Vector3(0, 0, 200), new(400));
        var wood = Node.AddLand("Wood", 56, 100, Grounds.Leaves);
        // Lowers the land alone: the gate, padlock and tripwire are carried by Node and keep its
        // zero height.
        wood.Position -= Vector3.UnitY * 0.02f;
        Lay(wood);
        Furnish(wood);

        Lamp = wood.Put(Lamps.Street, -7.5f, 19.9f, yaw: 90).Shining(LampLevel).Lamp;
        Gate = Node.Carry(EscapeProps.Gate, new(2.6f, 0, 36));
        Padlock = Node.Carry(Tools.Padlock, Hasp, yaw: 180).Scaled(1.3f);
        // Lies on the middle point of the narrow side path drawn in Lay, (3.7, 22.8); move the two
        // together.
        Tripwire = Node.Carry(EscapeProps.Tripwire, new(3.7f, 0, 22.8f), yaw: -28);
        Plant(wood);

        Killer = Node.AddCharacter(Character.Sociopath, Digger);
        Killer.Performer.Footsteps = Sfx.StepHeavy;
        Shovel = Killer.RightHand.Palm(Tools.Shovel, euler: new(160, 0, 0));
        // Hangs from the killer's own node and not from RightHand, which holds the shovel, so the
        // sack can be moved apart from it.
        SackHand = Killer.Node.Add("Sack hand", new(0.36f, 1.62f, 0.36f));
        Sack = SackHand.Palm(EscapeProps.EmptySack, new(0, 0.06f, 0.07f), new(0, 90, 0));
        Victim = Node.AddPuppet(Character.Woman, position: Bench, yaw: 140, name: "Victim");
        Victim.Face.Carry(EscapeProps.Hood);
        // Hidden from the start, so she is not seen until her node is shown.
        Victim.Node.Hide();

        (View, var body) = Node.AddPlayer("추격캠", Doorstep, Ahead);
        View.Footsteps = Sfx.StepGravel;
        View.Node.AddLoop(Beds.NightInsects);
        View.Node.AddLoop(Beds.Wind, 0.6f);
        Key = body.RightHand.Palm(Tools.Key(Metals.Steel), new(0, 0.035f, 0.03f), new(55, 0, 0));
        Rock = body.RightHand.Palm(Flora.Rock(1), new(-0.02f, -0.03f, 0));
        // Works out at (-5.32, 0, 18.48), close to the left path's point at (-5.2, 18).
        RockOnThePath = Node.Carry(Flora.Rock(1), ByTheGrave(0.68f, 0, -2.52f));
        // Dividing by the model's own width makes both rocks 0.16 wide whatever the mesh measures:
        // a width of 0.8 would give a scale of 0.2. One scale for both lets the rock in the hand
        // match the one on the path.
        Rock.Scale = RockOnThePath.Scale = new(0.16f / Flora.Rock(1).Bounds.Size.X);
        Blindfold = View.Node.Palm(EscapeProps.Blindfold, new(0, 0.12f, 0.14f));
    }

    public Node Node { get; }
    public Viewpoint View { get; }
    public Puppet Killer { get; }

    /// <summary>From a distance, someone waiting on the bench.</summary>
    public Puppet Victim { get; }

    /// <summary>The street lamp over the grave.</summary>
    public Lamp Lamp { get; }

    public Node Gate { get; }
    public Node Padlock { get; }
    public Node Tripwire { get; }
    public Node Shovel { get; }
    public Node SackHand { get; }
    public Node Sack { get; }
    public Node Key { get; }
    public Node RockOnThePath { get; }
    public Node Rock { get; }
    public Node Blindfold { get; }

    /// <summary>A point measured from where the killer digs.</summary>
    public static Vector3 ByTheGrave(float x, float y, float z) => Digger + new Vector3(x, y, z);

    static void Lay(Land wood)
    {
        wood.Clear(-1, -3, 12, 12);
        wood.Clear(-6.2f, 20.5f, 5, 9);
        wood.Clear(Bench.X, Bench.Z, 4, 4);
        wood.Clear(4, 38, 7, 9);
        wood.Clear(0, 9, 3.5f, 4);
        wood.Path(
            Grounds.Dirt,
            2.6f,
            (0, 0.4f),
            (0.2f, 6),
            (0, 12),
            (-3.5f, 15),
            (-5.2f, 18),
            (-4.5f, 21),
            (-4.8f, 25),
            (-3, 31),
            (3, 33.5f)
        );
        // The right fork starts at (0, 11), on the first path just before it bends left. It passes
        // the left fork's end near (4, 34) and runs on through the gate to the cottage side.
        wood.Path(Grounds.Dirt, 2.3f, (0, 11), (3.5f, 15), (6, 19), (8.3f, 23), (8, 27), (6, 31), (4, 34), (3.8f, 40), (4, 49));
        // The shortcut leaves the right fork at its point (6, 19) and stops at (1.5, 26), short of
        // the left one.
        wood.Path(Grounds.Dirt, 1.5f, (6, 19), (3.7f, 22.8f), (1.5f, 26));
        wood.Path(Grounds.Dirt, 1.6f, (-4.8f, 25), (-8, 28), (-11, 30));
    }

    static void Furnish(Land wood)
    {
        wood.Put(Lamps.Street, -2, 8.5f, yaw: 90).Flickering(0.3f);
        wood.Put(Vehicles.Car(0x4c585c), 3.8f, 6.5f, yaw: 200).Off();
        wood.Put(Depot.Pallet, -2.6f, 4.4f, yaw: 20).Top(Depot.Tyre);
        wood.Fence(Street.RailFence, (-2.8f, 5.5f), (-2.8f, 11.5f), (-6, 14.5f));
        wood.Put(Street.Signpost("마을 2km"), 0.1f, 14.6f, yaw: 175);
        wood.Put(Lamps.Lantern, 0.2f, 13.6f);
        wood.Put(Flora.DeadTree(3), 0.8f, 17.5f);

        // The grave lies 1.5 beyond the digger, so it follows if Digger is moved.
        wood.Put(EscapeProps.Grave, Digger.X, Digger.Z + 1.5f);
        wood.Put(EscapeProps.Shroud, -7.3f, 20.3f, yaw: -25);
        wood.Put(Lamps.Lantern, -5.2f, 23.6f);
        wood.Put(Street.Signpost("정문 GATE"), -5.6f, 28.4f, yaw: 170);
        wood.Put(Lamps.Lantern, -5.3f, 27.7f);
        wood.Put(Street.Well, -11.6f, 30.6f, yaw: 130);
        wood.Put(Lamps.Lantern, -10.9f, 29.2f);

        wood.Put(Street.Signpost("지름길", left: true), 6, 22, yaw: 185);
        wood.Put(Lamps.Lantern, 5.5f, 21.6f);
        wood.Put(Lamps.Lantern, 2.4f, 25.6f);
        // Same point and yaw as the victim in the constructor; change both or she no longer fits
        // the seat.
        wood.Put(Street.Bench, Bench.X, Bench.Z, yaw: 140);
        wood.Put(Lamps.Street, 4.6f, 27, yaw: 70).Flickering(0.25f);

        // The two runs stop at x 2.4 and 5.2, leaving a gap of 2.8 for the gate.
        wood.Fence(Street.IronFence, (2.4f, 36), (-9.6f, 36));
        wood.Fence(Street.IronFence, (5.2f, 36), (15.2f, 36));
        wood.Put(Depot.Column(250), 5.3f, 36).Scaled(0.9f);
        wood.Put(Lamps.Street, 2.2f, 35.2f, yaw: 90);
        wood.Put(Lamps.Street, 6.4f, 45, yaw: 280);
        wood.Put(Street.Letterbox, 6.2f, 46.5f, yaw: 200);
        // Sets a slanting row of three different pines at (1, 52), (-2, 50) and (-5, 48).
        foreach (int number in Enumerable.Range(1, 3))
            wood.Put(Flora.Pine(number), 4 - 3 * number, 54 - 2 * number);
        wood.Put(Houses.Cottage(0xb0ac98, 0x585c64), 9.5f, 52, yaw: 200);
    }

    static void Plant(Land wood)
    {
        wood.Verge(44, 2.6f, 11, Flora.Pine(1), Flora.Pine(2), Flora.Pine(3));
        wood.Verge(8, 2, 6, Flora.DeadTree(1), Flora.DeadTree(2));
        wood.Verge(30, 1.2f, 5, Flora.Bush(1), Flora.Bush(2), Flora.Rock(1));
        wood.Verge(540, 0, 3, Flora.Tuft, Flora.Tuft, Flora.Weeds);
    }
}
