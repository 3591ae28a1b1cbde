namespace Gloamwell.Engine.Navigation;

/// <summary>
/// The places where one can stand, as cells: a column holds one for each storey, linked to those that are a step away.
/// It never changes once it is made.
/// </summary>
sealed partial class WalkGrid
{
    public const int None = -1;
    public const int Sides = 4;

    /// <summary>The greatest difference in height between linked cells.</summary>
    public const float Step = 0.28f;

    const int East = 0,
        North = 1,
        West = 2,
        South = 3;

    readonly Lattice lattice;
    readonly int[] firsts;
    readonly float[] heights;
    readonly (short X, short Z)[] columns;
    readonly int[] links;
    readonly bool[] edges;
    readonly int[] regions;

    /// <param name="firsts">For each column its first cell, and at the end the number of cells.</param>
    public WalkGrid(Lattice lattice, int[] firsts, float[] heights)
    {
        (this.lattice, this.firsts, this.heights) = (lattice, firsts, heights);
        (columns, links, edges, regions) = (new (short, short)[Count], new int[Count * Sides], new bool[Count], new int[Count]);
        for (int z = 0; z < lattice.Depth; z++)
        for (int x = 0; x < lattice.Width; x++)
        for (int cell = firsts[lattice.Index(x, z)]; cell < firsts[lattice.Index(x, z) + 1]; cell++)
        {
            columns[cell] = ((short)x, (short)z);
            links[cell * Sides + East] = CellAt(x + 1, z, heights[cell]);
            links[cell * Sides + North] = CellAt(x, z + 1, heights[cell]);
            links[cell * Sides + West] = CellAt(x - 1, z, heights[cell]);
            links[cell * Sides + South] = CellAt(x, z - 1, heights[cell]);
        }

        var open = new Stack<int>();
        for (int cell = 0; cell < Count; cell++)
        {
            for (int side = 0; side < Sides; side++)
                edges[cell] |= Across(cell, side) == None;
            if (regions[cell] == 0)
                MarkRegion(cell, open);
        }
    }

    public int Count => heights.Length;

    public int Beside(int cell, int side) => links[cell * Sides + side];

    /// <summary>The cell over the corner between a side and the next, if both ways round are open.</summary>
    public int Across(int cell, int side)
    {
        int turn = (side + 1) % Sides;
        var (one, other) = (Beside(cell, side), Beside(cell, turn));
        return one == None || other == None || Beside(one, turn) != Beside(other, side) ? None : Beside(one, turn);
    }

    /// <summary>Next to a wall or a drop. Ways keep off such cells where there is room.</summary>
    public bool IsEdge(int cell) => edges[cell];

    /// <summary>The same number for all the cells between which there is a way.</summary>
    public int RegionOf(int cell) => regions[cell];

    public Vector3 Middle(int cell) => lattice.Middle(columns[cell].X, columns[cell].Z, heights[cell]);

    /// <summary>The column in which a cell stands.</summary>
    public (int X, int Z) ColumnOf(int cell) => columns[cell];

    int CellAt(int x, int z, float height)
    {
        if (lattice.Has(x, z))
            for (int cell = firsts[lattice.Index(x, z)]; cell < firsts[lattice.Index(x, z) + 1]; cell++)
                if (MathF.Abs(heights[cell] - height) <= Step)
                    return cell;
        return None;
    }

    void MarkRegion(int seed, Stack<int> open)
    {
        regions[seed] = seed + 1;
        open.Push(seed);
        while (open.TryPop(out int cell))
            for (int side = 0; side < Sides; side++)
                if (Beside(cell, side) is not None and var next && regions[next] == 0)
                {
                    regions[next] = seed + 1;
                    open.Push(next);
                }
    }
}
