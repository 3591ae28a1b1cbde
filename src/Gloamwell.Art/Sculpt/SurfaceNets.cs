/*
 * Turns a signed distance shape into a triangle mesh in three stages that must run in order. Mesh
 * calls Descend to seed a queue with bricks, drains it through Fill, which adds vertices and may
 * queue neighbours, and only then calls Stitch, which needs all vertices in place. Coordinates
 * count cells from origin, and are scaled by cell for sampling and for the final positions.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Gloamwell.Art.Sculpt;

/// <summary>
/// Meshes a shape with one vertex in each grid cell that its surface crosses. An octree finds bricks of cells near
/// the surface, so the cost follows the shape's area and not its volume. Blends and displacements overstate distances and
/// would make it miss some, so the surface is also followed from each brick into the next.
/// </summary>
sealed class SurfaceNets
{
    const int Brick = 4;
    const int Side = Brick + 1;
    const float HalfDiagonal = 0.866f;

    /// <summary>
    /// Bits 0, 1 and 2 of the index are x, y and z, so corner 5 is (1, 0, 1). The inside masks keep
    /// the same order.
    /// </summary>
    static readonly Vector3[] Corners = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2))];
    static readonly Points CornerLanes = Points.Load(Corners, 0);
    /// <summary>
    /// x runs fastest: sample 31 is (1, 1, 1), from 1 + 5 * (1 + 5 * 1). Fill reads its field by
    /// the same sum.
    /// </summary>
    static readonly Vector3[] Lattice =
    [
        .. Enumerable.Range(0, Side * Side * Side).Select(i => new Vector3(i % Side, i / Side % Side, i / (Side * Side))),
    ];
    static readonly Points[] BrickSamples = [.. Lattice.Chunk(Points.Count).Select(chunk => Points.Load(chunk, 0))];

    /// <summary>For each side of a brick, a bit for each sample on it, and the way to the brick beyond.</summary>
    static readonly (UInt128 Samples, Vector3 Step)[] BrickSides =
    [
        .. from axis in Enumerable.Range(0, 3)
        from level in (int[])[0, Brick]
        let samples = Lattice
            .Index()
            .Where(s => s.Item[axis] == level)
            .Aggregate(UInt128.Zero, (bits, s) => bits | UInt128.One << s.Index)
        select (samples, Vector3.Zero.WithElement(axis, level == 0 ? -Brick : Brick)),
    ];

    readonly Shape shape;
    readonly float cell;
    readonly Vector3 origin;
    readonly Vector3 cells;
    readonly List<Vector3> positions = [];
    /// <summary>
    /// Runs in step with positions: entry i holds the cell and corner signs of vertex i.
    /// </summary>
    readonly List<(long Cell, int Inside)> crossed = [];
    readonly Dictionary<long, int> vertexIn = [];
    /// <summary>
    /// Keeps bricks after they leave the queue, so none is filled twice and the search comes to an
    /// end.
    /// </summary>
    readonly HashSet<long> found = [];
    readonly Queue<Vector3> bricks = [];

    SurfaceNets(Shape shape, float cell)
    {
        var extent = shape.Extent.Grown(cell * 1.63f);
        (this.shape, this.cell, origin, cells) = (shape, cell, extent.Min, extent.Size / cell);
    }

    /// <summary>The surface as positions and triangles, each with the cross product of its edges pointing out.</summary>
    public static (Vector3[] Positions, int[] Triangles) Mesh(Shape shape, float cell)
    {
        var nets = new SurfaceNets(shape, cell);
        var longest = Math.Max(nets.cells.X, Math.Max(nets.cells.Y, nets.cells.Z));
        // Halving must land exactly on Brick, so the root is a power of two and at least 8. A
        // longest side of 20.3 cells gives 21, then 32.
        nets.Descend(Vector3.Zero, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(longest + 1, 2 * Brick)));
        while (nets.bricks.TryDequeue(out var brick))
            nets.Fill(brick);
        return ([.. nets.positions], nets.Stitch());
    }

    [MethodImpl(AggressiveOptimization)]
    void Descend(Vector3 start, int size)
    {
        var half = size / 2;
        var centres = (CornerLanes * Lane.Of(half) + (start + new Vector3(half / 2f))) * Lane.Of(cell) + origin;
        var distances = Vector256.Abs(shape.Distance(centres));
        for (var i = 0; i < Corners.Length; i++)
        {
            var child = start + Corners[i] * half;
            // No point of a cube is further from its centre than 0.866 of its side. With half 8
            // and cell 0.1, a child is dropped when the distance is over 0.693.
            if (distances[i] > half * cell * HalfDiagonal || Vector3.GreaterThanAny(child, cells))
                continue;
            if (half == Brick)
                Find(child);
            else
                Descend(child, half);
        }
    }

    /// <summary>
    /// Bounds are tested before the key, since a step from a brick at the grid's edge may be
    /// negative.
    /// </summary>
    void Find(Vector3 brick)
    {
        if (
            Vector3.GreaterThanOrEqualAll(brick, Vector3.Zero)
            && !Vector3.GreaterThanAny(brick, cells)
            && found.Add(KeyOf(brick))
        )
            bricks.Enqueue(brick);
    }

    [MethodImpl(AggressiveOptimization)]
    void Fill(Vector3 start)
    {
        // The 125 samples take 16 batches of eight, whose 128 sign bits just fit a UInt128.
        Span<float> field = stackalloc float[BrickSamples.Length * Points.Count];
        UInt128 signs = 0;
        for (var i = 0; i < BrickSamples.Length; i++)
        {
            var distances = shape.Distance((BrickSamples[i] + start) * Lane.Of(cell) + origin);
            distances.CopyTo(field[(i * Points.Count)..]);
            signs |= (UInt128)distances.ExtractMostSignificantBits() << (i * Points.Count);
        }
        if (signs == 0 || signs == UInt128.MaxValue)
            return;

        // Mixed signs on a side mean that the surface passes through it, so the brick beyond is
        // wanted even if Descend skipped it.
        foreach (var (samples, step) in BrickSides)
            if ((signs & samples) != 0 && (signs & samples) != samples)
                Find(start + step);

        Span<float> corner = stackalloc float[8];
        for (var i = 0; i < Brick * Brick * Brick; i++)
        {
            var (x, y, z) = (i % Brick, i / Brick % Brick, i / (Brick * Brick));
            var inside = 0;
            for (var c = 0; c < corner.Length; c++)
            {
                corner[c] = field[x + (c & 1) + Side * (y + (c >> 1 & 1) + Side * (z + (c >> 2)))];
                inside |= corner[c] < 0 ? 1 << c : 0;
            }
            if (inside is not (0 or 255))
                AddVertex(start + new Vector3(x, y, z), corner, inside);
        }
    }

    [MethodImpl(AggressiveOptimization)]
    void AddVertex(Vector3 at, ReadOnlySpan<float> corner, int inside)
    {
        var (sum, crossings) = (Vector3.Zero, 0);
        for (var from = 0; from < corner.Length; from++)
        for (var axis = 1; axis <= 4; axis <<= 1)
        {
            // If from already has the axis bit, to equals from and is skipped, which leaves each
            // of the 12 edges once.
            var to = from | axis;
            if (corner[from] < 0 == corner[to] < 0)
                continue;
            // Takes distance as linear along the edge: -1 and 3 cross a quarter of the way, from
            // -1 / (-1 - 3).
            sum += Vector3.Lerp(Corners[from], Corners[to], corner[from] / (corner[from] - corner[to]));
            crossings++;
        }
        var key = KeyOf(at);
        vertexIn[key] = positions.Count;
        crossed.Add((key, inside));
        positions.Add(origin + (at + sum / crossings) * cell);
    }

    /// <summary>Joins the four vertices round each grid edge that the surface crosses.</summary>
    [MethodImpl(AggressiveOptimization)]
    int[] Stitch()
    {
        var triangles = new List<int>(crossed.Count * 6);
        for (var a = 0; a < crossed.Count; a++)
        for (var axis = 0; axis < 3; axis++)
        {
            var (key, inside) = crossed[a];
            // Only edges leaving corner 0 count here, so an edge shared by four cells is handled
            // by just one.
            if ((inside & 1) == (inside >> (1 << axis) & 1))
                continue;
            var (u, v) = (Stride((axis + 1) % 3), Stride((axis + 2) % 3));
            if (
                !vertexIn.TryGetValue(key - u, out var b)
                || !vertexIn.TryGetValue(key - u - v, out var c)
                || !vertexIn.TryGetValue(key - v, out var d)
            )
                continue;
            // The order a, b, c, d faces the edge's far end, which is outward when corner 0 is
            // inside. If it is outside, swapping b and d turns both triangles round.
            if ((inside & 1) == 0)
                (b, d) = (d, b);
            if (Vector3.DistanceSquared(positions[a], positions[c]) < Vector3.DistanceSquared(positions[b], positions[d]))
                triangles.AddRange([a, b, c, a, c, d]);
            else
                triangles.AddRange([a, b, d, b, c, d]);
        }
        return [.. triangles];
    }

    /// <summary>
    /// Cell (2, 1, 0) gives 4101. Keys stay distinct while x is below 4099 and y below 4111, and
    /// taking away a Stride moves one cell back, as Stitch needs.
    /// </summary>
    static long KeyOf(Vector3 at) => (long)at.X * Stride(0) + (long)at.Y * Stride(1) + (long)at.Z * Stride(2);

    /// <summary>Odd strides, because powers of two would crowd a dictionary's buckets.</summary>
    static long Stride(int axis) =>
        axis switch
        {
            0 => 1,
            1 => 4099,
            _ => 4099L * 4111,
        };
}
