namespace Gloamwell.Engine.Navigation;

sealed partial class WalkGrid
{
    public const int AnyRegion = 0;

    const float HalfCell = Lattice.Pitch / 2;

    /// <summary>The cell nearest to a point, which is taken to belong to the floor under it rather than the one over it.</summary>
    public int Nearest(Vector3 point, int region = AnyRegion)
    {
        var (x, z) = lattice.At(point);
        point = Vector3.Clamp(point, lattice.Middle(-1, -1, -1e4f), lattice.Middle(lattice.Width, lattice.Depth, 1e4f));
        var (best, least) = (None, float.MaxValue);
        for (int ring = 0; ring < Math.Max(lattice.Width, lattice.Depth) && (ring - 1) * Lattice.Pitch < least; ring++)
        for (int dz = Math.Max(-ring, -z); dz <= Math.Min(ring, lattice.Depth - 1 - z); dz++)
        for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
        {
            if (!lattice.Has(x + dx, z + dz))
                continue;
            int column = lattice.Index(x + dx, z + dz);
            for (int cell = firsts[column]; cell < firsts[column + 1]; cell++)
                if (
                    (region == AnyRegion || regions[cell] == region)
                    && Remoteness(point - Middle(cell)) is var far
                    && far < least
                )
                    (best, least) = (cell, far);
        }
        return best;

        static float Remoteness(Vector3 offset)
        {
            const float withinReach = 2;
            const float otherStorey = 3;
            float beyond = MathF.Max(0, offset.Y - withinReach) + MathF.Max(0, -offset.Y - Step);
            return offset.Flat().Length() + 0.1f * MathF.Abs(offset.Y) + otherStorey * beyond;
        }
    }

    /// <summary>Every cell within a level distance of a point, on any storey.</summary>
    public IEnumerable<int> Around(Vector3 point, float distance)
    {
        var (from, to) = (lattice.At(point - new Vector3(distance)), lattice.At(point + new Vector3(distance)));
        for (int z = from.Z; z <= to.Z; z++)
        for (int cell = firsts[lattice.Index(from.X, z)]; cell < firsts[lattice.Index(to.X, z) + 1]; cell++)
            if ((Middle(cell) - point).Flat().Length() <= distance)
                yield return cell;
    }

    /// <summary>The point of a cell's ground that is nearest to another, seen from above.</summary>
    public Vector3 Within(int cell, Vector3 point)
    {
        var middle = Middle(cell);
        var offset = Vector3.Clamp(point - middle, new(-HalfCell), new(HalfCell));
        float rise =
            Rise(cell, offset.X > 0 ? East : West) * MathF.Abs(offset.X)
            + Rise(cell, offset.Z > 0 ? North : South) * MathF.Abs(offset.Z);
        return middle + offset with { Y = rise / Lattice.Pitch };
    }

    /// <summary>Whether a straight line leads from one cell to another; if <paramref name="roomy"/>, clear of edges unless it is short.</summary>
    public bool Sees(int from, int to, bool roomy)
    {
        const int shortLine = 3;
        var (dx, dz) = (columns[to].X - columns[from].X, columns[to].Z - columns[from].Z);
        var (alongX, alongZ) = (dx > 0 ? East : West, dz > 0 ? North : South);
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        roomy &= dx + dz > shortLine;
        for (int left = dx + dz, error = dx - dz; left > 0; left--)
        {
            from = Beside(from, error > 0 ? alongX : alongZ);
            error += error > 0 ? -2 * dz : 2 * dx;
            if (from == None || (roomy && left > 1 && edges[from]))
                return false;
        }
        return from == to;
    }

    /// <summary>The first cell on the straight line from one to another, or the same cell if that is closed.</summary>
    public int Towards(int from, int to)
    {
        var (dx, dz) = (columns[to].X - columns[from].X, columns[to].Z - columns[from].Z);
        int side = Math.Abs(dx) > Math.Abs(dz) ? (dx > 0 ? East : West) : (dz > 0 ? North : South);
        return from != to && Beside(from, side) is not None and var next ? next : from;
    }

    /// <summary>Moves a point over the ground, sliding along whatever is in its way.</summary>
    public Vector3 Slide(ref int cell, Vector3 point, Vector3 way)
    {
        int parts = (int)(way.Length() / HalfCell) + 1;
        for (int part = 0; part < parts; part++)
        {
            point += way / parts;
            var offset = point - Middle(cell);
            if (MathF.Abs(offset.X) > HalfCell && Beside(cell, offset.X > 0 ? East : West) is not None and var sideways)
                cell = sideways;
            if (MathF.Abs(offset.Z) > HalfCell && Beside(cell, offset.Z > 0 ? North : South) is not None and var onward)
                cell = onward;
            point = Within(cell, point);
        }
        return point;
    }

    float Rise(int cell, int side) => Beside(cell, side) is not None and var next ? heights[next] - heights[cell] : 0;
}
