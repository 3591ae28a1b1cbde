namespace Gloamwell.Engine.Navigation;

/// <summary>A scene's walkable ground, and the agents on it.</summary>
public sealed class NavigationWorld : ISceneSystem
{
    readonly Scene scene;
    readonly Roster<Agent> agents;
    readonly Crowd crowd = new();
    Task<(WalkGrid Grid, Planner Planner)>? baking;

    internal NavigationWorld(Scene scene) =>
        (this.scene, agents, Barriers) = (scene, scene.Enabled<Agent>(), scene.Physics.Barriers);

    /// <summary>
    /// How many cells the search for ways may visit in a tick. Fewer keep the tick cheaper; more find a crowd its ways
    /// sooner. A lone agent's way seldom takes more than a few thousand.
    /// </summary>
    public int CellsPerTick
    {
        get;
        set => field = Math.Max(value, 1);
    } = 8000;

    internal WalkGrid Grid => Baked.Grid;
    internal Planner Planner => Baked.Planner;
    internal List<Collider> Barriers { get; }

    // Whoever needs the grid waits for it, so the game is the same however long the baking takes.
    (WalkGrid Grid, Planner Planner) Baked => (baking ?? BeginBaking(null)).Result;

    /// <summary>
    /// Works out, on another thread, where agents can walk among the fixed colliders that are shown now. Call it once the
    /// place is built, or else the first agent does; and again if the place changes for good.
    /// </summary>
    /// <param name="area">The ground plan to cover, if not all of it.</param>
    public void Bake(Bounds? area = null)
    {
        foreach (var agent in agents)
            agent.LoseFooting();
        BeginBaking(area);
    }

    /// <summary>Whether a way leads from the ground nearest to one point to that nearest to another.</summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        Grid.Count > 0 && Grid.RegionOf(Grid.Nearest(from)) == Grid.RegionOf(Grid.Nearest(to));

    void ISceneSystem.Update()
    {
        var clock = scene.Game.Clock;
        if (agents.Count == 0 || clock.Delta == 0 || Grid.Count == 0)
            return;
        int turn = (int)clock.Tick;
        foreach (var agent in agents)
        {
            agent.FindFooting();
            agent.Plan(turn++);
        }
        Planner.Work(CellsPerTick);
        scene.Physics.Index.CatchUp();
        crowd.Gather(agents);
        foreach (var agent in agents)
            agent.Walk(crowd, clock.Delta);
    }

    /// <summary>The shown solids that are no character or loose body.</summary>
    internal static IEnumerable<Collider> SolidsOf(Scene scene) =>
        scene
            .Root.Inside<Collider>()
            .Where(collider =>
                collider
                    is { IsTrigger: false, Enabled: true, Node.IsShown: true, Volume.IsEmpty: false }
                        and not CharacterCapsule
                && collider.Node.Above<Body>() is null
                && collider.Node.Above<Agent>() is null
                && collider.Node.Above<CharacterCapsule>() is null
            );

    Task<(WalkGrid, Planner)> BeginBaking(Bounds? area)
    {
        Volume[] solids = [.. SolidsOf(scene).Where(solid => solid.Obstacle == Obstacle.Fixed).Select(solid => solid.Volume)];
        return baking = Task.Run(() =>
        {
            var grid = GridBaker.Bake(solids, area);
            return (grid, new Planner(grid));
        });
    }
}

public static class NavigationAccess
{
    extension(Scene scene)
    {
        public NavigationWorld Navigation => scene.System(static scene => new NavigationWorld(scene));
    }
}
