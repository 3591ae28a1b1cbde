using System.Runtime.CompilerServices;

namespace Gloamwell.Art.Sculpt;

/// <summary>Turns a shape into a mesh of at most that many triangles, with its colours and occlusion baked in.</summary>
public sealed record Sculpture(Shape Shape, int Triangles = 1500)
{
    /// <summary>The grid that the shape is sampled on: nothing thinner survives. Under a hundredth of its size unless given.</summary>
    public float Cell { get; init; } = Shape.Extent.Size.Length() / 130;

    /// <summary>The most triangles in the coarse level.</summary>
    public int CoarseTriangles { get; init; } = Math.Max(Triangles * 2 / 9, 8);

    /// <summary>The most triangles in the level for crowds, two fifths of the coarse one's unless given; as many leave it out.</summary>
    public int? CrowdTriangles { get; init; }

    /// <summary>The most triangles in the middle level; never fewer than in the coarse one.</summary>
    public int MiddleTriangles => Math.Max(Triangles * 2 / 5, CoarseTriangles);

    /// <summary>From how far creases and neighbours darken the surface; twelve cells unless given.</summary>
    public float? OcclusionReach { get; init; }

    /// <summary>What the deepest crease is multiplied by.</summary>
    public Color? Shadow { get; init; }

    /// <summary>Other things that darken this one. No triangles are spent on what lies inside them.</summary>
    public Shape? Among { get; init; }

    /// <summary>A mesh recipe for a shape. The key must name whatever the shape depends on.</summary>
    public static MeshRecipe Recipe(string key, Shape shape, int triangles = 1500, float? cell = null)
    {
        var sculpture = new Sculpture(shape, triangles);
        return (sculpture with { Cell = cell ?? sculpture.Cell }).ToRecipe(key);
    }

    public MeshRecipe ToRecipe(string key) =>
        new($"sculpt/{key}", new(Shape.Extent.Min, Shape.Extent.Max), () => Carve().ToMesh(2 + 4 * Shape.Extent.Size.Length()));

    public Maquette Carve()
    {
        var (positions, triangles) = SurfaceNets.Mesh(Shape, Cell);
        var (normals, coats, buried) = Settle(positions);
        var simplifier = new Simplifier(positions, normals, coats, buried, triangles);
        // Each level thins the one before it further.
        var (fine, middle, coarse) = (
            simplifier.Reduce(Triangles),
            simplifier.Reduce(MiddleTriangles),
            simplifier.Reduce(CoarseTriangles)
        );
        int crowdTriangles = CrowdTriangles ?? Math.Max(CoarseTriangles * 2 / 5, 8);
        int[]? crowd = crowdTriangles < CoarseTriangles ? simplifier.Reduce(crowdTriangles) : null;

        var maquette = new Maquette();
        var facing = FacetNormals(positions, fine);
        var kept = new Dictionary<int, int>();
        int Keep(int index)
        {
            if (kept.TryAdd(index, kept.Count))
            {
                // The field's normal keeps fine form alive; the facets' keeps flat sides flat beside a sharp edge.
                var normal = (normals[index] + facing[index].Unit() * 1.2f).Unit();
                maquette.Vertices.Add(new(positions[index], normal, Color.From(coats[index] with { W = 1 }), coats[index].W));
            }
            return kept[index];
        }
        IEnumerable<int> Seen(int[] triangles) => triangles.Chunk(3).Where(t => !t.All(i => buried[i])).SelectMany(t => t);
        maquette.Fine.AddRange(Seen(fine).Select(Keep));
        maquette.Middle.AddRange(Seen(middle).Select(Keep));
        maquette.Coarse.AddRange(coarse.Select(Keep));
        if (crowd is not null)
            maquette.ThinnedForCrowds(crowd.Select(Keep));
        return maquette.Occlude(Among is null ? Shape : Shape.Join(0, Among), OcclusionReach ?? Cell * 12, Shadow);
    }

    /// <summary>Moves the grid's vertices onto the true surface, and reads it there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (Vector3[] Normals, Vector4[] Coats, bool[] Buried) Settle(Vector3[] positions)
    {
        var (normals, coats, buried) = (new Vector3[positions.Length], new Vector4[positions.Length], new bool[positions.Length]);
        for (var first = 0; first < positions.Length; first += Points.Count)
        {
            var at = Points.Load(positions, first);
            var normal = Shape.Normal(at, Cell * 0.4f);
            var gap = Shape.Surface(at, out var coat);
            at -= normal * Lane.Min(Lane.Max(gap, Lane.Of(-Cell / 2)), Lane.Of(Cell / 2));
            var cover = Among?.Distance(at) ?? Lanes.One;
            for (var lane = 0; lane < Math.Min(Points.Count, positions.Length - first); lane++)
            {
                var i = first + lane;
                (positions[i], normals[i], buried[i]) = (at[lane], normal[lane], cover[lane] < -Cell);
                coats[i] = new(coat.R[lane], coat.G[lane], coat.B[lane], coat.Gloss[lane]);
            }
        }
        return (normals, coats, buried);
    }

    static Vector3[] FacetNormals(Vector3[] positions, int[] triangles)
    {
        var sums = new Vector3[positions.Length];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var first = positions[triangles[i]];
            var cross = Vector3.Cross(positions[triangles[i + 1]] - first, positions[triangles[i + 2]] - first) * 1e4f;
            for (var corner = i; corner < i + 3; corner++)
                sums[triangles[corner]] += cross;
        }
        return sums;
    }
}
