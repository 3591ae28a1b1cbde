using System.Runtime.InteropServices;

namespace Gloamwell.Art.Sculpt;

public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Gloss,
    Vector2 Uv = default,
    BoneWeights Bones = default
);

/// <summary>Where a triangle lies and which way it faces.</summary>
public readonly record struct Facet(Vector3 Middle, Vector3 Normal);

/// <summary>
/// A mesh on the workbench: vertices that can still be moved, tinted and bound, shared by three levels of detail, and a
/// fourth for the back rows of a crowd where a sculpture gave one.
/// </summary>
public sealed class Maquette
{
    /// <summary>How far the middle level is drawn from, as a share of the distance at which the coarse one takes over.</summary>
    const float MiddleFrom = 0.45f;

    public List<Vertex> Vertices { get; } = [];
    public List<int> Fine { get; } = [];

    /// <summary>Enough for a figure across a room, which is a few hundred pixels tall and shows no single triangle.</summary>
    public List<int> Middle { get; } = [];

    public List<int> Coarse { get; } = [];

    /// <summary>
    /// Fewer still, for a figure that is one of many a few metres off. Null where it would be the coarse level itself; what
    /// is joined to a mesh that has one brings its coarse level along.
    /// </summary>
    public List<int>? Crowd { get; private set; }

    IEnumerable<List<int>> Levels => Crowd is null ? [Fine, Middle, Coarse] : [Fine, Middle, Coarse, Crowd];

    public static Maquette Of(params IEnumerable<Maquette> parts) =>
        parts.Aggregate(new Maquette(), (whole, part) => whole.Add(part));

    public Maquette Add(Maquette other)
    {
        if (other.Crowd is not null)
            Crowd ??= [.. Coarse];
        var first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        foreach (var (level, its) in new[] { (Fine, other.Fine), (Middle, other.Middle), (Coarse, other.Coarse) })
            level.AddRange(its.Select(index => index + first));
        Crowd?.AddRange((other.Crowd ?? other.Coarse).Select(index => index + first));
        return this;
    }

    /// <summary>Gives it a level for crowds, of triangles from the coarse one's vertices.</summary>
    public Maquette ThinnedForCrowds(IEnumerable<int> triangles)
    {
        Crowd = [.. triangles];
        return this;
    }

    public Maquette Edit(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
            vertex = change(vertex);
        return this;
    }

    public Maquette Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        if (matrix.GetDeterminant() < 0)
            foreach (var level in Levels)
                level.Reverse();
        return Edit(v =>
            v with
            {
                Position = Vector3.Transform(v.Position, matrix),
                Normal = Vector3.TransformNormal(v.Normal, forNormals).Unit(),
            }
        );
    }

    /// <summary>Adds a reflection in x.</summary>
    public Maquette Mirror() => Add(Of(this).Transform(Matrix4x4.CreateScale(-1, 1, 1)));

    public Maquette Colored(Color color, float gloss = Coat.Matt) => Edit(v => v with { Color = color, Gloss = gloss });

    /// <summary>Multiplies each vertex's colour by one that depends on where it lies.</summary>
    public Maquette Tint(Func<Vector3, Color> tint) => Edit(v => v with { Color = v.Color * tint(v.Position) });

    /// <summary>Makes the whole mesh follow one bone.</summary>
    public Maquette Bind(int bone) => Edit(v => v with { Bones = BoneWeights.Rigid(bone) });

    /// <summary>Leaves the mesh out of the coarse level: for what is too small to see from afar.</summary>
    public Maquette OnlyNear()
    {
        Coarse.Clear();
        Crowd?.Clear();
        return this;
    }

    /// <summary>Leaves the mesh in the coarse level alone: for what stands in there for finer work.</summary>
    public Maquette OnlyFar()
    {
        Coarse.Clear();
        Coarse.AddRange(Fine);
        Fine.Clear();
        Middle.Clear();
        Crowd = null;
        return this;
    }

    /// <summary>Leaves the mesh in the fine level alone: for what is thinner than a pixel from across a room, such as a stray hair.</summary>
    public Maquette OnlyClose()
    {
        Middle.Clear();
        Coarse.Clear();
        Crowd?.Clear();
        return this;
    }

    /// <summary>Darkens vertices by how closely a shape crowds them, within <paramref name="reach"/>.</summary>
    public Maquette Occlude(Shape by, float reach, Color? shadow = null)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        Vector3[] positions = [.. Vertices.Select(v => v.Position)];
        Vector3[] normals = [.. Vertices.Select(v => v.Normal)];
        for (var first = 0; first < vertices.Length; first += Points.Count)
        {
            var openness = Openness(by, Points.Load(positions, first), Points.Load(normals, first), reach);
            for (var i = first; i < Math.Min(first + Points.Count, vertices.Length); i++)
                vertices[i].Color *= Color.Lerp(shadow ?? Color.Grey(0.16f), Color.White, openness[i - first]);
        }
        return this;
    }

    /// <summary>
    /// Lays a texture on. The map is given a vertex and the triangle that is using it; where triangles
    /// disagree the vertex is split, which makes a clean seam.
    /// </summary>
    public Maquette Map(Func<Vector3, Facet, Vector2> map) => MapVertices((vertex, facet) => map(vertex.Position, facet));

    /// <inheritdoc cref="Map(Func{Vector3, Facet, Vector2})"/>
    public Maquette MapVertices(Func<Vertex, Facet, Vector2> map)
    {
        Vertex[] old = [.. Vertices];
        var split = new Dictionary<(int, Vector2), int>();
        Vertices.Clear();
        foreach (var level in Levels)
            for (var i = 0; i < level.Count; i += 3)
            {
                var (a, b, c) = (old[level[i]], old[level[i + 1]], old[level[i + 2]]);
                var facet = new Facet((a.Position + b.Position + c.Position) / 3, (a.Normal + b.Normal + c.Normal).Unit());
                for (var corner = i; corner < i + 3; corner++)
                {
                    var vertex = old[level[corner]] with { Uv = map(old[level[corner]], facet) };
                    if (split.TryAdd((level[corner], vertex.Uv), Vertices.Count))
                        Vertices.Add(vertex);
                    level[corner] = split[(level[corner], vertex.Uv)];
                }
            }
        return this;
    }

    /// <summary>
    /// The finished mesh, whose coarse level is drawn from that many metres away, and its level for crowds, if asked for, from
    /// <paramref name="crowdFrom"/> times as far. A level that would save little is left out.
    /// </summary>
    public MeshData ToMesh(float coarserBeyond, float crowdFrom = 0)
    {
        var coarse = Level(Coarse);
        if (crowdFrom > 0 && Crowd is { } crowd && crowd.Count < Coarse.Count * 4 / 5)
            coarse = coarse with { Coarser = Level(crowd), CoarserBeyond = coarserBeyond * crowdFrom };
        if (Middle.Count > Fine.Count * 4 / 5)
            return Level(Fine) with { Coarser = coarse, CoarserBeyond = coarserBeyond };
        var middle = Level(Middle) with { Coarser = coarse, CoarserBeyond = coarserBeyond };
        return Level(Fine) with { Coarser = middle, CoarserBeyond = coarserBeyond * MiddleFrom };
    }

    static Lanes Openness(Shape shape, in Points at, in Points normal, float reach)
    {
        var openness = Lanes.Zero;
        foreach (var (share, weight) in (ReadOnlySpan<(float, float)>)[(0.12f, 0.2f), (0.3f, 0.3f), (0.6f, 0.3f), (1, 0.2f)])
            openness += Lane.Saturate(shape.Distance(at + normal * Lane.Of(share * reach)) * (1.12f / (share * reach))) * weight;
        return openness;
    }

    MeshData Level(List<int> triangles)
    {
        var kept = new Dictionary<int, int>();
        foreach (var index in triangles)
            kept.TryAdd(index, kept.Count);
        Vertex[] used = [.. kept.Keys.Select(index => Vertices[index])];
        return new()
        {
            Indices = [.. triangles.Select(index => kept[index])],
            Positions = [.. used.Select(v => v.Position)],
            Normals = [.. used.Select(v => v.Normal)],
            Colors = [.. used.Select(v => v.Color)],
            Gloss = [.. used.Select(v => v.Gloss)],
            Uvs = [.. used.Select(v => v.Uv)],
            Weights = used.Any(v => v.Bones != default) ? [.. used.Select(v => v.Bones)] : [],
        };
    }
}
