namespace Gloamwell.Engine.Navigation;

/// <summary>
/// The shortest ways to one goal, spreading outward a portion at a time. One search thus serves a whole crowd, and none
/// holds up a tick. While a single cell is sought, the search leans towards it, which across an open town is the
/// difference between a lane and the whole map.
/// </summary>
sealed class Flood(WalkGrid grid)
{
    const int Straight = 5;
    const int Diagonal = 7;
    const int EdgeToll = 8;

    // More than a step can add to the cost with the lean, so that costs can share the rings without meeting.
    const int Rings = 32;

    /// <summary>A cell this far, in cost, from the one that the search leans towards is sought by a plain spread.</summary>
    const int Nearby = 20 * Straight;

    const int Closed = -1;

    readonly Mark[] marks = new Mark[grid.Count];

    // Each ring is a stack of entries, linked through one pool that grows to the most ever open and is then reused. It starts
    // at half as many as the grid has cells, more than a search across the town holds open, so that the first long searches
    // of a scene make no garbage in the ticks that they run in.
    readonly int[] tops = [.. Enumerable.Repeat(WalkGrid.None, Rings)];
    int[] entries = new int[Math.Max(4096, grid.Count / 2)],
        below = new int[Math.Max(4096, grid.Count / 2)];
    int used,
        free = WalkGrid.None;
    readonly List<int> trail = new(2048);
    int search,
        level,
        open;

    // The cell that the search leans towards, or none for a plain spread; and whether it has begun.
    int toward = WalkGrid.None;
    (int X, int Z) towards;
    bool begun;

    public int Goal { get; private set; } = WalkGrid.None;

    public void Begin(int goal)
    {
        Goal = goal;
        Restart(WalkGrid.None);
        begun = false;
    }

    public bool HasReached(int cell) => marks[cell].Search == search && marks[cell].Rank == Closed;

    public int CostAt(int cell) => marks[cell].Cost;

    /// <summary>Spreads until it has reached a cell or visited about so many, and gives what is left of that number.</summary>
    public int SpreadTo(int wanted, int budget)
    {
        // The first cell sought is leaned towards. One far from it means that a crowd shares the search: spread evenly.
        if (!begun)
            Restart(wanted);
        else if (toward != WalkGrid.None && !HasReached(wanted) && Estimate(wanted) > Nearby)
            Restart(WalkGrid.None);

        while (open > 0 && budget > 0 && !HasReached(wanted))
        {
            // Last in, first out: of the cells that look as good, the lean takes the nearest to the one sought first,
            // and so runs ahead along one way rather than filling every way that is as short.
            int ring = level % Rings;
            while (tops[ring] != WalkGrid.None && budget > 0 && !HasReached(wanted))
            {
                (open, budget) = (open - 1, budget - 1);
                Close(Pop(ring));
            }
            if (tops[ring] == WalkGrid.None)
                level++;
        }
        return budget;
    }

    /// <summary>Lists the corners of the way from a cell that it has reached, pulled straight. The last is the goal.</summary>
    public void Trace(int from, List<int> corners)
    {
        trail.Clear();
        for (int cell = from; cell != Goal; cell = marks[cell].Onward)
            trail.Add(cell);
        trail.Add(Goal);

        corners.Clear();
        int corner = 0;
        do
        {
            corner = FarthestSeenFrom(corner);
            corners.Add(trail[corner]);
        } while (corner < trail.Count - 1);
    }

    void Restart(int leanTowards)
    {
        Array.Fill(tops, WalkGrid.None);
        (used, free) = (0, WalkGrid.None);
        (toward, open, begun) = (leanTowards, 0, true);
        if (toward != WalkGrid.None)
            towards = grid.ColumnOf(toward);
        search++;
        level = Estimate(Goal);
        if (Goal != WalkGrid.None)
            Offer(Goal, Goal, 0);
    }

    /// <summary>The least that the rest of the way from a cell to the one leaned towards could cost; none for a plain spread.</summary>
    int Estimate(int cell)
    {
        if (toward == WalkGrid.None || cell == WalkGrid.None)
            return 0;
        var (x, z) = grid.ColumnOf(cell);
        var (along, across) = (Math.Abs(x - towards.X), Math.Abs(z - towards.Z));
        if (along < across)
            (along, across) = (across, along);
        return Straight * (along - across) + Diagonal * across;
    }

    void Close(int cell)
    {
        ref var mark = ref marks[cell];
        // An entry that a cheaper offer has overtaken, or that has been closed, is passed over.
        if (mark.Search != search || mark.Rank != level)
            return;
        mark = mark with { Rank = Closed };
        for (int side = 0; side < WalkGrid.Sides; side++)
        {
            Offer(grid.Beside(cell, side), cell, mark.Cost + Straight);
            Offer(grid.Across(cell, side), cell, mark.Cost + Diagonal);
        }
    }

    int FarthestSeenFrom(int corner)
    {
        int seen = Math.Min(corner + 1, trail.Count - 1);
        for (int stride = 1; stride > 0 && seen < trail.Count - 1; )
        {
            int tried = Math.Min(seen + stride, trail.Count - 1);
            (seen, stride) = grid.Sees(trail[corner], trail[tried], roomy: true) ? (tried, stride * 2) : (seen, stride / 4);
        }
        return seen;
    }

    void Offer(int cell, int onward, int cost)
    {
        if (cell == WalkGrid.None)
            return;
        ref var mark = ref marks[cell];
        if (grid.IsEdge(cell))
            cost += EdgeToll;
        if (mark.Search == search && (mark.Rank == Closed || mark.Cost <= cost))
            return;
        int rank = cost + Estimate(cell);
        mark = new(search, cost, onward, rank);
        Push(rank % Rings, cell);
        open++;
    }

    void Push(int ring, int cell)
    {
        int entry = free;
        if (entry != WalkGrid.None)
            free = below[entry];
        else
        {
            if (used == entries.Length)
            {
                Array.Resize(ref entries, used * 2);
                Array.Resize(ref below, used * 2);
            }
            entry = used++;
        }
        (entries[entry], below[entry], tops[ring]) = (cell, tops[ring], entry);
    }

    int Pop(int ring)
    {
        int entry = tops[ring];
        (tops[ring], below[entry], free) = (below[entry], free, entry);
        return entries[entry];
    }

    /// <param name="Rank">The cost so far and the least still to come, which decides when it is taken; or <see cref="Closed"/>.</param>
    readonly record struct Mark(int Search, int Cost, int Onward, int Rank);
}
