namespace Gloamwell.Engine.Navigation;

/// <summary>
/// Shows a character capsule the way through a scene as it is now: unlike an agent, it finds a shut door a wall. It is
/// for whoever steers a capsule, and is too dear to ask for a new way in every tick.
/// </summary>
public sealed class Guide(CharacterCapsule walker)
{
    readonly Course course = new();
    Volume[] solids = [];
    float height;
    WalkGrid? grid;
    Flood? flood;

    /// <summary>Where the way ends.</summary>
    public Vector3 End => course.End;

    /// <summary>
    /// Finds a way to the nearest place, within a level distance of a point, that suits the caller. False if there is none.
    /// </summary>
    public bool Seek(Vector3 point, float within, Func<Vector3, bool> suits)
    {
        var ground = Survey();
        int from = CellUnderWalker(ground);
        int goal = ground
            .Around(point, within)
            .Where(cell => from != WalkGrid.None && ground.RegionOf(cell) == ground.RegionOf(from))
            .OrderBy(cell => (ground.Middle(cell) - point).Flat().Length())
            .FirstOrDefault(cell => suits(ground.Within(cell, point)), WalkGrid.None);
        if (goal == WalkGrid.None)
            return false;
        flood!.Begin(goal);
        flood.SpreadTo(from, int.MaxValue);
        course.Follow(flood, ground, from, ground.Within(goal, point));
        return true;
    }

    /// <summary>The point to head for now, and how much of the way is left. Only after a way has been found.</summary>
    public (Vector3 Aim, float Left) Next()
    {
        var feet = walker.Node.WorldPosition;
        int cell = CellUnderWalker(grid!);
        if (course.IsLostAt(cell, grid!))
        {
            flood!.SpreadTo(cell, int.MaxValue);
            if (flood.HasReached(cell))
                course.Follow(flood, grid!, cell, End);
        }
        course.Advance(cell, feet, grid!);
        return (course.Aim(grid!), course.LengthFrom(feet, grid!));
    }

    int CellUnderWalker(WalkGrid ground) => ground.Nearest(walker.Node.WorldPosition);

    WalkGrid Survey()
    {
        Volume[] now = [.. NavigationWorld.SolidsOf(walker.Scene).Where(walker.Accepts).Select(solid => solid.Volume)];
        if (grid is null || height != walker.FittedHeight || !now.SequenceEqual(solids))
        {
            (solids, height) = (now, walker.FittedHeight);
            grid = GridBaker.Bake(solids, null, height);
            flood = new(grid);
        }
        return grid;
    }
}
