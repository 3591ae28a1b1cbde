using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>
/// Level ground to walk on, which rises into hills beyond its edge. Lay its paths and put its props first: what is scattered
/// afterwards keeps off them.
/// </summary>
public sealed class Land : Node
{
    /// <summary>The turf lies a little low, so that paths, floors and shadows can lie on it without flickering.</summary>
    const float Sunk = 0.02f;

    /// <summary>Between the turf and the lowest path.</summary>
    const float FringeLevel = -Sunk * 0.8f;

    readonly Vector2 half;
    readonly Rng rng;
    readonly List<(Vector2 At, float Radius)> trodden = [];
    readonly List<Bounds> clearings = [];
    int paths;

    internal Land(string name, float width, float depth, Surface surface)
        : base(name)
    {
        (half, rng) = (new Vector2(width, depth) / 2, new Rng(name));
        Ground = new(
            "Ground",
            unit: 1,
            m =>
            {
                m.Use(surface).Add(new GroundShape(half), (0, -Sunk, 0));
                m.Solid((0, -1, 0), (width, 1, depth));
            }
        );
    }

    internal Prop Ground { get; }

    /// <summary>A worn track with soft edges that curves through these points, each (x, z).</summary>
    public void Path(Surface surface, float width, params (float X, float Z)[] points) =>
        Lay(surface, width, points, fray: 0.45f);

    /// <summary>A made road with clean edges that curves through these points.</summary>
    public void Road(Surface surface, float width, params (float X, float Z)[] points) => Lay(surface, width, points, fray: 0);

    /// <summary>A kerbed rectangle of paving, kept clear.</summary>
    public void Pave(Surface surface, float x, float z, float width, float depth)
    {
        Clear(x, z, width, depth);
        this.Fix(
            new Prop(
                "Paving",
                unit: 1,
                m =>
                {
                    m.Use(surface).Box((0, -0.1f, 0), (width, 0.1f, depth), 0);
                    m.Use(Masonry.Rock).Frame((0, -0.03f, 0), width, depth, 0.16f, 0.1f).Forward();
                    m.NotSolid();
                }
            ),
            new(x, 0, z)
        );
    }

    /// <summary>Keeps a rectangle free of whatever is scattered, for a house or a yard.</summary>
    public void Clear(float x, float z, float width, float depth) =>
        clearings.Add(Bounds.Around(new(x, 0, z), new(width, 0, depth)));

    /// <summary>Strews props of these kinds over the land, turned and sized at random, and this far clear of paths, clearings and solid things.</summary>
    public void Scatter(int count, float clearance, params Prop[] kinds) =>
        Strew(count, clearance, kinds, () => new(rng.Signed(half.X), rng.Signed(half.Y)));

    /// <summary>Strews props only within a distance of the paths' edges, where they will be seen from close by.</summary>
    public void Verge(int count, float from, float to, params Prop[] kinds)
    {
        if (trodden.Count > 0)
            Strew(count, from, kinds, Beside);

        Vector2 Beside()
        {
            var (at, radius) = rng.Pick(trodden);
            return at + new Vector2(rng.Signed(radius + to), rng.Signed(radius + to));
        }
    }

    /// <summary>Runs a fence, hedge or wall through these points, stretching its sections to fit.</summary>
    public void Fence(Prop section, params (float X, float Z)[] points)
    {
        foreach (var (from, to) in Legs(points))
        {
            var length = Vector3.Distance(from, to);
            var count = Math.Max(1, (int)MathF.Round(length / section.Bounds.Size.X));
            for (var i = 0; i < count; i++)
                this.Fix(section, Vector3.Lerp(from, to, (i + 0.5f) / count), Angles.YawOf(to - from) + 90).Scale = new(
                    length / count / section.Bounds.Size.X,
                    1,
                    1
                );
        }
    }

    /// <summary>Puts unseen walls round the edge, so that nobody walks off.</summary>
    public void Enclose()
    {
        var edge = Add("Edge");
        foreach (var side in (float[])[-1, 1])
        {
            edge.Add(new BoxCollider(new(1, 20, half.Y * 2 + 2)) { Center = new(side * (half.X + 0.5f), 10, 0) });
            edge.Add(new BoxCollider(new(half.X * 2 + 2, 20, 1)) { Center = new(0, 10, side * (half.Y + 0.5f)) });
        }
    }

    static IEnumerable<(Vector3, Vector3)> Legs((float X, float Z)[] points) =>
        points.Zip(points.Skip(1), (a, b) => (new Vector3(a.X, 0, a.Z), new Vector3(b.X, 0, b.Z)));

    void Lay(Surface surface, float width, (float X, float Z)[] points, float fray)
    {
        Vector2[] curve = [.. points.Select(p => new Vector2(p.X, p.Z))];
        var track = new TrackShape(curve, width, fray);
        trodden.AddRange(track.Middle.Select(point => (point, width / 2)));
        var level = -Sunk * 0.6f + 0.002f * (paths++ % 5);
        var laid = this.Fix(
            new Prop(
                "Path",
                unit: 1,
                m =>
                {
                    if (fray == 0)
                        m.Use(surface).Add(track, (0, level, 0));
                    else
                    {
                        // Only its fading fringe is blended over the ground, and below every path's middle, so that
                        // where two paths meet they are one patch of earth.
                        if (track.HasCore)
                            m.Use(surface).Add(new TrackShape(curve, width, fray, TrackPart.Core), (0, level, 0));
                        m.Use(surface.SeeThrough())
                            .Add(new TrackShape(curve, width, fray, TrackPart.Fringe), (0, FringeLevel, 0));
                    }
                    m.NotSolid();
                }
            )
        );
        // Lying on the ground, it would only shade itself.
        foreach (var renderer in laid.Inside<MeshRenderer>())
            renderer.CastsShadow = false;
    }

    void Strew(int count, float clearance, Prop[] kinds, Func<Vector2> draw)
    {
        const int triesEach = 12;
        var standing = Children.OfType<PlacedProp>().Where(placed => placed.Prop != Ground).SelectMany(Footprints).ToList();
        var spots = Enumerable.Range(0, count * triesEach).Select(_ => draw()).Where(spot => IsFree(spot, clearance));
        var points = spots.Select(spot => new Vector3(spot.X, -Sunk, spot.Y));
        foreach (var at in points.Where(at => standing.All(box => box.DistanceTo(at) > MathF.Max(clearance, 0.15f))).Take(count))
            standing.AddRange(Footprints(this.Put(rng.Pick(kinds), at, rng.Range(0f, 360)).Scaled(rng.Range(0.75f, 1.3f))));
    }

    static IEnumerable<Bounds> Footprints(PlacedProp placed) =>
        placed.Prop.Solids.Select(solid =>
            Bounds
                .Around(solid.Foot, solid.Size)
                .Transformed(Matrix4x4.CreateFromQuaternion(placed.Rotation) * Matrix4x4.CreateTranslation(placed.Position))
        );

    bool IsFree(Vector2 spot, float clearance) =>
        Vector2.LessThanAll(Vector2.Abs(spot), half)
        && trodden.All(step => Vector2.Distance(step.At, spot) > step.Radius + clearance)
        && clearings.All(area => area.DistanceTo(new(spot.X, 0, spot.Y)) > MathF.Max(clearance, 0));
}

public static class Lands
{
    /// <summary>Adds ground of this size in metres about a point.</summary>
    public static Land AddLand(this Node parent, string name, float width, float depth, Surface surface, Vector3 middle = default)
    {
        var land = parent.Attach(new Land(name, width, depth, surface) { Position = middle });
        foreach (var renderer in land.Fix(land.Ground).Inside<MeshRenderer>())
            renderer.CastsShadow = false;
        return land;
    }
}
