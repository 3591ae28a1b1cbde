namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>
/// Draws only the parts of the hotel that can be seen. Each zone of rooms is a layer, and a camera takes the layers that a line
/// from it can reach through open doorways. Nothing is hidden, so what is not drawn is still solid and still heard.
/// </summary>
public sealed class Sightlines : Component, ILateUpdate, ISettle
{
    public const int PlayerLayer = 63;

    // Layer 0 is for what moves about. The next three hold the doors of each floor, which belong to both of their sides.
    const int FirstDoorLayer = 1;
    const int FirstZoneLayer = 4;
    const int MostDoorways = 4;
    const float OverTheEdge = 2.6f;

    // From above, the floor below shows through a hole from the far end of a corridor, and it must not be left black there.
    const float DownOverTheEdge = 4.6f;

    readonly List<Zone> zones = [];
    readonly List<Opening> openings = [];
    readonly List<Camera> cameras = [];
    readonly List<Node> walkers = [];

    /// <summary>Makes one zone of some rooms. The first zone is also everything out of doors.</summary>
    public void Group(params Room[] rooms) => zones.Add(new(rooms, FirstZoneLayer + zones.Count));

    /// <summary>Notes a way to see through a wall, whenever its door, if it has one, is not shut.</summary>
    public void Through(Wall wall, float along, float width, Door? door = null) =>
        openings.Add(
            new(wall.ToWorld(Wall.Spot(along, 1, 0.3f)), wall.ToWorld(Wall.Spot(along, 1, -0.46f)), width / 2 + 0.15f, door)
        );

    /// <summary>Notes a hole in the floor at a point.</summary>
    public void Down(Vector3 point, float radius) =>
        openings.Add(new(point + Vector3.UnitY, point - Vector3.UnitY, radius, null));

    /// <summary>Hands out the layers, once everything stands.</summary>
    public void Finish(params Node[] outdoors)
    {
        foreach (var zone in zones)
        foreach (var room in zone.Rooms)
            PutOn(room, zone.Layer);
        foreach (var node in outdoors)
            PutOn(node, FirstZoneLayer);
        foreach (var opening in openings)
        {
            var (here, there) = (ZoneAt(opening.Here), ZoneAt(opening.There));
            here.Exits.Add((opening, there));
            there.Exits.Add((opening, here));
            if (opening.Door is { } door)
                PutOn(door.Node.Parent!, here == there ? here.Layer : DoorLayerAt(opening.Here.Y));
        }
    }

    public void Follow(Camera camera) => cameras.Add(camera);

    /// <summary>Has someone who walks about be drawn only with the zone that he is in.</summary>
    public void Follow(Puppet puppet) => walkers.Add(puppet.Node);

    public void LateUpdate() => Settle();

    public void Settle()
    {
        foreach (var walker in walkers)
            if (ZoneAt(walker.ToWorld(Vector3.UnitY)).Layer is var layer && layer != walker.Layer)
                PutOn(walker, layer);
        foreach (var camera in cameras)
        {
            if (!camera.Enabled || !camera.Node.IsShown)
                continue;
            var eye = camera.Node.WorldPosition;
            camera.Layers = 1 | 1ul << PlayerLayer | Seen(ZoneAt(eye), null, eye, new(0, 180), MostDoorways);
        }
    }

    static int DoorLayerAt(float height) => FirstDoorLayer + (int)(height / Building.Storey);

    static void PutOn(Node root, int layer)
    {
        foreach (var node in root.Tree())
            node.Layer = layer;
    }

    static ulong Seen(Zone zone, Opening? entered, Vector3 eye, Wedge view, int doorways)
    {
        ulong layers = zone.Layers;
        if (doorways == 0)
            return layers;
        foreach (var (opening, beyond) in zone.Exits)
            if (!ReferenceEquals(opening, entered) && opening.IsClearFrom(eye) && view.Within(opening.From(eye)) is { } narrowed)
                layers |= Seen(beyond, opening, eye, narrowed, doorways - 1);
        return layers;
    }

    Zone ZoneAt(Vector3 point)
    {
        foreach (var zone in zones)
        foreach (var extent in zone.Extents)
            if (extent.Contains(point))
                return zone;
        return zones[0];
    }

    sealed class Zone(Room[] rooms, int layer)
    {
        public Room[] Rooms => rooms;
        public int Layer => layer;
        public Bounds[] Extents { get; } = [.. rooms.Select(room => room.Extent)];
        public ulong Layers { get; } =
            rooms.Aggregate(1ul << layer, (all, room) => all | 1ul << DoorLayerAt(room.Position.Y + 1));
        public List<(Opening Opening, Zone Beyond)> Exits { get; } = [];
    }

    sealed record Opening(Vector3 Here, Vector3 There, float Radius, Door? Door)
    {
        /// <summary>A hole in a floor is seen through only from near its edge, or from a little farther when looking down.</summary>
        public bool IsClearFrom(Vector3 eye) =>
            MathF.Abs(Here.Y - There.Y) < 1
                ? Door is not { Openness: 0 }
                : (Here - eye).Flat().Length() < Radius + (eye.Y > (Here.Y + There.Y) / 2 ? DownOverTheEdge : OverTheEdge);

        public Wedge From(Vector3 eye)
        {
            var way = ((Here + There) / 2 - eye).Flat();
            float distance = way.Length();
            return new(Angles.YawOf(way), distance <= Radius ? 180 : float.RadiansToDegrees(MathF.Asin(Radius / distance)));
        }
    }

    /// <summary>A range of bearings on the plan, in degrees.</summary>
    readonly record struct Wedge(float Bearing, float Half)
    {
        public Wedge? Within(Wedge other)
        {
            if (Half >= 180 || other.Half >= 180)
                return Half < other.Half ? this : other;
            float apart = Angles.Delta(Bearing, other.Bearing);
            var (from, to) = (MathF.Max(-Half, apart - other.Half), MathF.Min(Half, apart + other.Half));
            return from < to ? new(Bearing + (from + to) / 2, (to - from) / 2) : null;
        }
    }
}
