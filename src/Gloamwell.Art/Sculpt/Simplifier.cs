using System.Runtime.CompilerServices;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Gloamwell.Art.Sculpt;

/// <summary>
/// Thins a mesh by merging vertices into their neighbours, cheapest first. No vertex moves, so those that are left keep
/// their exact place and colour. It works in sweeps of merges that do not touch, which is far quicker than a queue.
/// </summary>
sealed class Simplifier
{
    /// <summary>Makes long edges dear even on a flat surface: shading and joints need vertices there too.</summary>
    const float Evenness = 0.0004f;

    /// <summary>A change of colour across an edge counts like a bend.</summary>
    const float ColorWeight = 0.12f;

    /// <summary>What cannot be seen need only keep its rough shape.</summary>
    const float BuriedWeight = 0.01f;

    readonly Vector3[] positions;
    readonly Vector3[] normals;
    readonly Vector4[] coats;
    readonly int[] triangles;
    readonly Quadric[] quadrics;
    readonly int[] target;
    readonly float[] cost;
    readonly int[] firstCorner;
    readonly int[] nextCorner;
    readonly int[] mergedInto;
    readonly bool[] settled;
    int length;

    [MethodImpl(AggressiveOptimization)]
    public Simplifier(Vector3[] positions, Vector3[] normals, Vector4[] coats, bool[] buried, int[] triangles)
    {
        (this.positions, this.normals, this.coats, this.triangles, length) = (
            positions,
            normals,
            coats,
            triangles,
            triangles.Length
        );
        var count = positions.Length;
        (quadrics, target, cost, settled) = (new Quadric[count], new int[count], new float[count], new bool[count]);
        (firstCorner, nextCorner, mergedInto) = (new int[count], new int[length], [.. Enumerable.Range(0, count)]);
        for (var i = 0; i < length; i += 3)
        {
            var first = positions[triangles[i]];
            var cross = Vector3.Cross(positions[triangles[i + 1]] - first, positions[triangles[i + 2]] - first);
            var area = cross.Length() + 1e-20f;
            var plane = Quadric.Plane(cross / area, first, buried[triangles[i]] ? area * BuriedWeight : area);
            for (var corner = i; corner < i + 3; corner++)
                quadrics[triangles[corner]].Add(plane);
        }
    }

    /// <summary>Thins the mesh further, to at most that many triangles, and gives them.</summary>
    public int[] Reduce(int budget)
    {
        var careful = true;
        while (length > budget * 3)
        {
            var before = length;
            Sweep(length / 3 - budget, careful);
            // When every merge that is left would fold the surface, the budget still holds.
            careful = length < before;
        }
        return triangles[..length];
    }

    [MethodImpl(AggressiveOptimization)]
    void Sweep(int surplus, bool careful)
    {
        var (order, costs) = PriceMerges();
        Array.Sort(costs, order);
        Array.Clear(settled);
        var allowance = Math.Min(surplus / 2 + 1, order.Length / 3 + 1);
        var (merged, tried) = (0, 0);
        foreach (var from in order)
        {
            if (merged >= allowance || (tried > allowance * 2 && merged > 0))
                break;
            var to = target[from];
            if (settled[from] || settled[to])
            {
                tried++;
                continue;
            }
            if (careful && Folds(from, to))
                continue;
            mergedInto[from] = to;
            quadrics[to].Add(quadrics[from]);
            settled[from] = settled[to] = true;
            merged++;
            tried++;
        }
        DropFlattened();
    }

    /// <summary>Finds each vertex's cheapest neighbour to merge into, and lists the corners round it.</summary>
    [MethodImpl(AggressiveOptimization)]
    (int[] Vertices, float[] Costs) PriceMerges()
    {
        var live = new List<int>(length / 5);
        Array.Fill(firstCorner, -1);
        for (var corner = 0; corner < length; corner++)
        {
            var (from, to) = (triangles[corner], triangles[Next(corner)]);
            var span = Vector3.DistanceSquared(positions[from], positions[to]);
            var contrast = Vector4.DistanceSquared(coats[from], coats[to]);
            var price = quadrics[from].Error(positions[to]) + quadrics[from].Area * span * (Evenness + ColorWeight * contrast);
            if (firstCorner[from] < 0)
                live.Add(from);
            if (firstCorner[from] < 0 || price < cost[from])
                (cost[from], target[from]) = (price, to);
            (nextCorner[corner], firstCorner[from]) = (firstCorner[from], corner);
        }
        var costs = new float[live.Count];
        for (var i = 0; i < costs.Length; i++)
            costs[i] = cost[live[i]];
        return ([.. live], costs);
    }

    /// <summary>Whether the merge would turn a triangle over, or stand it on edge.</summary>
    [MethodImpl(AggressiveOptimization)]
    bool Folds(int from, int to)
    {
        for (var corner = firstCorner[from]; corner >= 0; corner = nextCorner[corner])
        {
            var (b, c) = (mergedInto[triangles[Next(corner)]], mergedInto[triangles[Next(Next(corner))]]);
            if (b == to || c == to || b == c)
                continue;
            var before = Vector3.Cross(positions[b] - positions[from], positions[c] - positions[from]);
            var after = Vector3.Cross(positions[b] - positions[to], positions[c] - positions[to]);
            if (Vector3.Dot(before, after) < 0.3f * MathF.Sqrt(before.LengthSquared()) * after.Length())
                return true;
            if (
                Vector3.Dot(after, normals[to] + normals[b] + normals[c]) < 0
                && Vector3.Dot(before, normals[from] + normals[b] + normals[c]) > 0
            )
                return true;
        }
        return false;
    }

    [MethodImpl(AggressiveOptimization)]
    void DropFlattened()
    {
        var kept = 0;
        for (var i = 0; i < length; i += 3)
        {
            var (a, b, c) = (mergedInto[triangles[i]], mergedInto[triangles[i + 1]], mergedInto[triangles[i + 2]]);
            if (a == b || b == c || c == a)
                continue;
            (triangles[kept], triangles[kept + 1], triangles[kept + 2]) = (a, b, c);
            kept += 3;
        }
        length = kept;
    }

    [MethodImpl(AggressiveInlining)]
    static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;
}
