namespace Gloamwell.Engine.Navigation;

/// <summary>A way over the grid, and how far along it its walker is.</summary>
sealed class Course
{
    /// <summary>Within this of a corner, the walker cuts it as soon as it sees the next.</summary>
    const float Cutting = 0.9f;

    readonly List<int> corners = new(64);
    int next;

    // The length of what follows the next corner.
    float beyond;

    public bool IsEmpty => corners.Count == 0;
    public bool IsOnLastLeg => next == corners.Count - 1;
    public Vector3 End { get; private set; }

    public void Clear() => corners.Clear();

    public void Straight(int goal, Vector3 end)
    {
        corners.Clear();
        corners.Add(goal);
        (next, beyond, End) = (0, 0, end);
    }

    public void Follow(Flood flood, WalkGrid grid, int from, Vector3 end)
    {
        flood.Trace(from, corners);
        (next, beyond, End) = (0, 0, end);
        for (int i = 1; i < corners.Count; i++)
            beyond += LegTo(i, grid);
    }

    public Vector3 Aim(WalkGrid grid) => PointOf(next, grid);

    /// <summary>Where to go first, for a walker whom the straight line to its aim has run into a corner.</summary>
    public Vector3 WayRound(int cell, WalkGrid grid) =>
        cell == corners[next] ? Aim(grid) : grid.Middle(grid.Towards(cell, corners[next]));

    public float LengthFrom(Vector3 point, WalkGrid grid) => (Aim(grid) - point).Flat().Length() + beyond;

    /// <summary>Whether the walker has been pushed to where the next corner is out of sight.</summary>
    public bool IsLostAt(int cell, WalkGrid grid) => !grid.Sees(cell, corners[next], roomy: false);

    /// <summary>Leaves behind the corners that the walker has reached or can cut.</summary>
    public void Advance(int cell, Vector3 point, WalkGrid grid)
    {
        while (
            !IsOnLastLeg
            && (Aim(grid) - point).Flat().Length() < Cutting
            && (cell == corners[next] || grid.Sees(cell, corners[next + 1], roomy: true))
        )
            beyond = ++next == corners.Count - 1 ? 0 : beyond - LegTo(next, grid);
    }

    Vector3 PointOf(int corner, WalkGrid grid) => corner == corners.Count - 1 ? End : grid.Middle(corners[corner]);

    float LegTo(int corner, WalkGrid grid) => (PointOf(corner, grid) - PointOf(corner - 1, grid)).Flat().Length();
}
