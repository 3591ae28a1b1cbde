namespace Gloamwell.Art.Props;

/// <summary>
/// Rooms laid out on one plan, in metres. Rooms whose rectangles share an edge share a wall, and an opening made from either
/// side goes through both, also through a room that is added later.
/// </summary>
public sealed class Building(string name) : Node(name)
{
    public const float RoomHeight = 3;

    /// <summary>From one floor to the next.</summary>
    public const float Storey = 3.2f;

    readonly List<Enclosure> enclosures = [];
    readonly List<Bounds> openings = [];
    readonly List<Bounds> passages = [];

    /// <summary>Adds a room between two opposite corners, each (x, z), which lie on the centre lines of its walls.</summary>
    /// <param name="storey">0 for the ground floor, 1 for the one above it.</param>
    public Room Room(
        string name,
        (float X, float Z) from,
        (float X, float Z) to,
        RoomStyle style,
        int storey = 0,
        float height = RoomHeight
    ) => Enclose(new Room(name, this, style, Plan(from, to), height), storey);

    /// <summary>Adds outward-facing walls around the same rectangle as the rooms inside.</summary>
    public Facade Outside((float X, float Z) from, (float X, float Z) to, RoomStyle style, int storeys = 1) =>
        Enclose(new Facade(this, style, Plan(from, to), storeys * Storey), 0);

    /// <summary>Cuts a box, given in the building's space, through every wall, floor and ceiling that it meets.</summary>
    public void Cut(Bounds box)
    {
        openings.Add(box);
        foreach (var enclosure in enclosures)
            if (enclosure.Cut(box))
                enclosure.Rebuild();
    }

    /// <summary>Cuts an opening that nothing will ever close, so that light is let through it.</summary>
    internal void Join(Bounds box)
    {
        passages.Add(box);
        Cut(box);
    }

    /// <summary>How far a room's lamps may shine: over the room itself, and the rooms that open into it.</summary>
    internal Bounds ReachOf(Room room)
    {
        var ways = passages.Where(Extent(room).Overlaps).ToArray();
        return enclosures
            .OfType<Room>()
            .Select(Extent)
            .Where(other => ways.Any(other.Overlaps))
            .Aggregate(Extent(room), (all, other) => all.Including(other))
            .Grown(Wall.Thickness * 1.5f);

        static Bounds Extent(Room room) => room.Inner.Grown(0.02f);
    }

    internal Matrix4x4 SpaceOf(Node node) =>
        node == this
            ? Matrix4x4.Identity
            : Matrix4x4.CreateFromQuaternion(node.Rotation) * Matrix4x4.CreateTranslation(node.Position) * SpaceOf(node.Parent!);

    static Bounds Plan((float X, float Z) from, (float X, float Z) to) =>
        Bounds.Empty.Including(new Vector3(from.X, 0, from.Z)).Including(new Vector3(to.X, 0, to.Z));

    T Enclose<T>(T enclosure, int storey)
        where T : Enclosure
    {
        enclosure.Position += Vector3.UnitY * storey * Storey;
        enclosures.Add(Attach(enclosure));
        openings.ForEach(box => enclosure.Cut(box));
        enclosure.Rebuild();
        return enclosure;
    }
}

public static class Buildings
{
    public static Building AddBuilding(this Node parent, string name, Vector3 position = default, float yaw = 0) =>
        parent.Attach(new Building(name) { Position = position, Rotation = Angles.Yaw(yaw) });

    /// <summary>One room about the parent's origin. Others can be joined to it through its <see cref="Enclosure.Building"/>.</summary>
    public static Room AddRoom(
        this Node parent,
        string name,
        float width,
        float depth,
        RoomStyle style,
        float height = Building.RoomHeight
    ) =>
        parent
            .AddBuilding($"{name} building")
            .Room(name, (-width / 2, -depth / 2), (width / 2, depth / 2), style, height: height);
}
