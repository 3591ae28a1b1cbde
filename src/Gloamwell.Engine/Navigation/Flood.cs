namespace Gloamwell.Engine.Navigation;

/// <summary>
/// The shortest ways to one goal, spreading outward a portion at a time. One search thus serves a whole crowd, and none
/// holds up a tick.
/// </summary>
sealed class Flood(WalkGrid grid)
{
    const int Straight = 5;
    const int Diagonal = 7;
    const int EdgeToll = 8;

    // More than the dearest step, so that costs can share the rings without meeting.
    const int Rings = 16;

    readonly Mark[] marks = new Mark[grid.Count];
    readonly List<int>[] rings = [.. Enumerable.Range(0, Rings).Select(_ => new List<int>(2048))];
    readonly List<int> trail = new(2048);
    int search,
        level,
        open;

    public int Goal { get; private set; } = WalkGrid.None;

    public void Begin(int goal)
    {
        foreach (var ring in rings)
            ring.Clear();
        (Goal, level, open) = (goal, 0, 0);
        search++;
        Offer(goal, goal, 0);
    }

    public bool HasReached(int cell) => marks[cell].Search == search && marks[cell].Cost < level;

    public int CostAt(int cell) => marks[cell].Cost;

    /// <summary>Spreads until it has reached a cell or visited about so many, and gives what is left of that number.</summary>
    public int SpreadTo(int wanted, int budget)
    {
        for (; open > 0 && budget > 0 && !HasReached(wanted); level++)
        {
            var ring = rings[level % Rings];
            foreach (int cell in ring)
                if (marks[cell].Cost == level)
                    for (int side = 0; side < WalkGrid.Sides; side++)
                    {
                        Offer(grid.Beside(cell, side), cell, level + Straight);
                        Offer(grid.Across(cell, side), cell, level + Diagonal);
                    }
            (open, budget) = (open - ring.Count, budget - ring.Count);
            ring.Clear();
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
        if (mark.Search == search && mark.Cost <= cost)
            return;
        mark = new(search, cost, onward);
        rings[cost % Rings].Add(cell);
        open++;
    }

    readonly record struct Mark(int Search, int Cost, int Onward);
}
