namespace Gloamwell.Engine.Physics;

/// <summary>A scene's colliders, and the questions that can be asked of them. Answers see every move made so far.</summary>
public sealed class PhysicsWorld : ISceneSystem, ISoundBarriers
{
    const float FarAway = 1000;

    readonly Triggers triggers = new();
    readonly List<Collider> near = [];
    Dynamics? dynamics;

    internal PhysicsWorld() => Index = new(NoteChange);

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal ColliderIndex Index { get; }
    internal List<Collider> Barriers { get; } = [];

    /// <summary>Made for the first loose body: most scenes have none.</summary>
    internal Dynamics Dynamics => dynamics ??= new(this);

    /// <summary>The first thing along a ray, leaving out any that it starts in, and all inside <paramref name="ignore"/>.</summary>
    public Hit? Ray(Vector3 origin, Vector3 direction, float reach = FarAway, LayerMask layers = default, Node? ignore = null)
    {
        direction = direction.Unit();
        Hit? first = null;
        foreach (var collider in Index.Along(origin, direction, reach, near))
            if (
                IsTarget(collider, layers, ignore)
                && collider.Volume.Catches(origin, direction, first?.Distance ?? reach, out float distance, out var normal)
            )
                first = new(collider, origin + direction * distance, normal, distance);
        return first;
    }

    /// <summary>A ray along an object's forward axis.</summary>
    public Hit? Ray(Node from, float reach = FarAway, LayerMask layers = default, Node? ignore = null) =>
        Ray(from.WorldPosition, from.Forward, reach, layers, ignore);

    /// <summary>The first thing between two points.</summary>
    public Hit? Between(Vector3 from, Vector3 to, LayerMask layers = default, Node? ignore = null) =>
        Ray(from, to - from, Vector3.Distance(from, to), layers, ignore);

    /// <summary>Like a ray, but as thick as a sphere. The distance is how far its centre travels.</summary>
    public Hit? SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach = FarAway,
        LayerMask layers = default,
        Node? ignore = null
    )
    {
        (direction, reach) = (direction.Unit(), MathF.Min(reach, FarAway));
        var sphere = Volume.Sphere(origin, radius);
        Hit? first = null;
        foreach (var collider in Index.Near(new Bounds(origin, origin).Including(origin + direction * reach).Grown(radius), near))
            if (
                IsTarget(collider, layers, ignore)
                && collider.Volume.Stops(
                    sphere,
                    direction,
                    first?.Distance ?? reach,
                    out float distance,
                    out var point,
                    out var normal
                )
                && collider.Volume.GapTo(sphere, out _, out _) > -Volume.Touching
            )
                first = new(collider, point, normal, distance);
        return first;
    }

    /// <summary>Fills a list with all that reaches into a sphere, triggers included.</summary>
    public List<Collider> Overlap(Vector3 center, float radius, List<Collider> found, LayerMask layers = default) =>
        Overlap(Volume.Sphere(center, radius), found, layers);

    /// <summary>Fills a list with all that reaches into a box, triggers included.</summary>
    public List<Collider> Overlap(Bounds box, List<Collider> found, LayerMask layers = default) =>
        Overlap(new Volume(box.Center, Quaternion.Identity, box.Size / 2, 0), found, layers);

    int ISoundBarriers.WallsBetween(Vector3 ears, Vector3 place, Node source)
    {
        // Feet and dropped things sound from the very surface of the floor, which is not in their way.
        const float clearance = 0.1f;
        // Two rooms may each bring their own side of one wall.
        const float oneWall = 0.5f;

        var line = place + Vector3.UnitY * clearance - ears;
        var (direction, reach) = (line.Unit(), line.Length() - clearance);
        Span<float> crossings = stackalloc float[16];
        int count = 0;
        foreach (var collider in Index.Along(ears, direction, reach, near))
            if (
                count < crossings.Length
                && IsWall(collider)
                && IsTarget(collider, LayerMask.All, source)
                && collider.Volume.Catches(ears, direction, reach, out crossings[count], out _)
                && !collider.Contains(place)
            )
                count++;

        crossings[..count].Sort();
        int walls = 0;
        for (int i = 0; i < count; i++)
            if (i == 0 || crossings[i] - crossings[i - 1] > oneWall)
                walls++;
        return walls;
    }

    void ISceneSystem.PhysicsStep()
    {
        Index.CatchUp();
        dynamics?.Step();
        triggers.Step(Index);
    }

    void ISceneSystem.Unload() => dynamics?.Dispose();

    internal void Add(Collider collider)
    {
        Index.Add(collider.Proxy);
        Reclassify(collider);
        collider.Body?.Reshape();
    }

    internal void Remove(Collider collider)
    {
        Index.Remove(collider.Proxy);
        triggers.Forget(collider.Proxy);
        Barriers.Remove(collider);
        dynamics?.Forget(collider);
        collider.Body?.Reshape();
    }

    internal void Reclassify(Collider collider)
    {
        Barriers.Remove(collider);
        if (collider.Obstacle == Obstacle.Barrier)
            Barriers.Add(collider);
    }

    static bool IsTarget(Collider collider, LayerMask layers, Node? ignore) =>
        (collider.CatchesRays ?? !collider.IsTrigger)
        && layers.Has(collider.Node.Layer)
        && (ignore is null || !collider.Node.IsInside(ignore));

    /// <summary>A slab at least as large as a door.</summary>
    static bool IsWall(Collider collider)
    {
        var size = collider.Volume.Half * 2;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        float thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        return !collider.IsTrigger && longest >= 1.8f && size.X + size.Y + size.Z - longest - thinnest >= 0.6f;
    }

    List<Collider> Overlap(in Volume volume, List<Collider> found, LayerMask layers)
    {
        found.Clear();
        foreach (var collider in Index.Near(volume.Bounds, near))
            if (layers.Has(collider.Node.Layer) && collider.Volume.Overlaps(volume))
                found.Add(collider);
        return found;
    }

    void NoteChange(Proxy proxy, bool refiled)
    {
        triggers.NoteChange(proxy, refiled);
        dynamics?.NoteMove(proxy.Collider);
    }
}
