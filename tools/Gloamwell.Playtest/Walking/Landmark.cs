namespace Gloamwell.Playtest.Walking;

/// <summary>An object or a point to look at or to walk to.</summary>
internal sealed class Landmark
{
    readonly Node? node;
    readonly Vector3 point;
    readonly List<Collider> solids = [];
    readonly List<MeshRenderer> meshes = [];

    Landmark(Vector3 point) => this.point = point;

    Landmark(Node node)
    {
        this.node = node;
        solids.AddRange(node.Inside<Collider>().Where(part => part.IsRunning && (part.CatchesRays ?? !part.IsTrigger)));
        meshes.AddRange(node.Inside<MeshRenderer>().Where(part => part.IsRunning));
    }

    /// <summary>Has a body to stand before, rather than being a place to stand on.</summary>
    public bool IsThing => solids.Count + meshes.Count > 0;

    public Bounds Bounds =>
        solids.Count > 0 ? Union(solids.Select(part => part.Bounds))
        : meshes.Count > 0 ? Union(meshes.Select(part => part.WorldBounds))
        : Zone?.Bounds ?? Bounds.Around(node?.WorldPosition ?? point, default);

    /// <summary>The trigger of a place that is nothing else.</summary>
    public Collider? Zone => !IsThing && node is not null && node.TryGet<Collider>(out var zone) ? zone : null;

    public static Landmark Of(Node node) => new(node);

    public static Landmark At(Vector3 point) => new(point);

    /// <summary>A point of it that nothing hides from an eye, the middle if possible.</summary>
    public Vector3? SeenFrom(Vector3 eye, Node looker)
    {
        var bounds = Bounds;
        // A bare point lies on the floor, where a ray would graze it.
        var middle = bounds.Center + (bounds.Size == default ? Vector3.UnitY * 0.05f : default);
        var top = middle + Vector3.UnitY * bounds.Size.Y * 0.4f;
        foreach (var aim in solids.Select(part => part.Bounds.Center).Prepend(middle).Append(top))
        {
            // What lies within the box of a shelf is not hidden by it.
            var hit = looker.Scene.Physics.Between(eye, aim, ignore: looker);
            if (
                hit is { } first
                    ? solids.Contains(first.Collider) || first.Collider.Contains(aim)
                    : solids.Count == 0 || IsSolidAt(eye)
            )
                return aim;
        }
        return null;
    }

    /// <summary>Whether the middle of an eye's view rests on it.</summary>
    public bool IsBefore(Node eye, Node looker) =>
        eye.Scene.Physics.Ray(eye, Vector3.Distance(eye.WorldPosition, Bounds.Center), ignore: looker) is { } hit
        && solids.Contains(hit.Collider);

    public override string ToString() => node?.ToString() ?? point.ToString();

    static Bounds Union(IEnumerable<Bounds> boxes) => boxes.Aggregate(Bounds.Empty, (all, box) => all.Including(box));

    bool IsSolidAt(Vector3 eye) => solids.Exists(part => part.Contains(eye));
}
