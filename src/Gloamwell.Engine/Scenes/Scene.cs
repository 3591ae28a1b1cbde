namespace Gloamwell.Engine.Scenes;

/// <summary>
/// A tree of objects. It is built first, with nothing awake; when it begins, every shown component wakes, then is
/// enabled, then starts.
/// </summary>
public sealed class Scene
{
    public const int DefaultFrameRate = 50;

    readonly List<IRoster> rosters = [];
    readonly List<ISceneSystem> systems = [];
    readonly List<Recipe> prepared = [];
    readonly HashSet<Node> later = [];
    readonly Queue<Component> unstarted = [];
    readonly Roster<IPhysicsUpdate> physicsUpdates;
    readonly Roster<IUpdate> updates;
    readonly Roster<IAnimate> animations;
    readonly Roster<ILateUpdate> lateUpdates;

    IDisposable? holding;

    internal Scene(GameLoop game, string name)
    {
        (Game, Name) = (game, name);
        Root = new(this);
        physicsUpdates = Enabled<IPhysicsUpdate>();
        updates = Enabled<IUpdate>();
        animations = Enabled<IAnimate>();
        lateUpdates = Enabled<ILateUpdate>();
    }

    public GameLoop Game { get; }
    public string Name { get; }
    public Node Root { get; }
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Logic ticks per second.</summary>
    public int FrameRate
    {
        get;
        set => field = Math.Max(1, value);
    } = DefaultFrameRate;

    /// <summary>False while it is being built, and always for a set built apart.</summary>
    public bool IsLive { get; private set; }

    public bool IsUnloaded { get; private set; }

    /// <summary>
    /// Whether the running scene, while panels hide all of it, waits to be drawn unseen by a renderer that so compiles its
    /// shaders ahead, as one loading in the background is. That renderer clears it once there was nothing more to compile;
    /// a game that draws nothing never does.
    /// </summary>
    public bool AwaitsRehearsal { get; set; }

    public TimeSpan BuildTime { get; internal set; }

    /// <summary>What <see cref="AllRecipes"/> gave as it was loaded. Their results are kept for as long as the scene lasts.</summary>
    public IReadOnlySet<Recipe> Recipes { get; private set; } = new HashSet<Recipe>();

    public Node Add(string name, Vector3 position = default, float yaw = 0) => Root.Add(name, position, yaw);

    /// <summary>Adds a component on an object of its own, named after its type.</summary>
    public T Add<T>(T component)
        where T : Component => Root.Add(typeof(T).Name).Add(component);

    /// <summary>The first object of that name, hidden or not.</summary>
    public Node? Find(string name) => Root.Find(name);

    /// <summary>The enabled components of a type: a live list, which costs nothing to read each tick.</summary>
    public Roster<T> Enabled<T>()
        where T : class
    {
        foreach (var known in rosters)
            if (known is Roster<T> found)
                return found;

        var roster = new Roster<T>();
        rosters.Add(roster);
        foreach (var component in Root.Inside<Component>())
            if (component.IsRunning)
                ((IRoster)roster).Offer(component);
        return roster;
    }

    /// <summary>The scene's one system of that type, created at the first call.</summary>
    public T System<T>(Func<Scene, T> create)
        where T : class, ISceneSystem
    {
        if (FindSystem<T>() is { } found)
            return found;
        var system = create(this);
        systems.Add(system);
        return system;
    }

    public T? FindSystem<T>()
        where T : class, ISceneSystem
    {
        foreach (var system in systems)
            if (system is T found)
                return found;
        return null;
    }

    /// <summary>Has recipes made during the load that no object holds yet, such as a sound that a handler plays.</summary>
    public void Prepare(params ReadOnlySpan<Recipe> recipes) => prepared.AddRange(recipes);

    /// <summary>Has all that a prefab's copies will need made during the load.</summary>
    public void Prepare(Prefab prefab) =>
        prepared.AddRange(Game.Scenes.BuildApart(apart => prefab.Spawn(apart.Root)).AllRecipes());

    /// <summary>Everything that the scene can show or play, hidden things included.</summary>
    public IReadOnlyCollection<Recipe> AllRecipes() => [.. Root.AllRecipes().Union(prepared)];

    /// <summary>
    /// Lets a load start the scene before the art of this object is made, which is still made meanwhile. The scene keeps it
    /// out of sight until <see cref="GameLoop.Anticipate"/> says that its art is ready.
    /// </summary>
    public void MayComeLater(Node node) => later.Add(node);

    /// <summary>Whether a load may start it before all of its art is made.</summary>
    public bool StartsBeforeItsArt => later.Count > 0;

    /// <summary>What a load waits for: all but what only the objects that may come later hold.</summary>
    internal IReadOnlyCollection<Recipe> AwaitedRecipes()
    {
        if (later.Count == 0)
            return Recipes;
        var awaited = new HashSet<Recipe>(prepared);
        Root.ListRecipes(awaited, later);
        return awaited;
    }

    public override string ToString() => $"scene {Name}";

    internal void HoldRecipes()
    {
        Recipes = AllRecipes().ToHashSet();
        holding = Game.Recipes.Hold(Recipes);
    }

    internal void LetRecipesGo() => holding?.Dispose();

    internal void Begin(Action? woken = null)
    {
        IsLive = true;
        Root.Refresh();
        woken?.Invoke();
        StartNewcomers();
    }

    internal void Unload()
    {
        if (IsUnloaded)
            return;
        IsUnloaded = true;
        LetRecipesGo();
        Root.Destroy();
        EachSystem(static system => system.Unload());
        IsLive = false;
    }

    internal void Enrol(Component component)
    {
        foreach (var roster in rosters)
            roster.Offer(component);
        if (!component.HasStarted)
            unstarted.Enqueue(component);
    }

    internal void Dismiss(Component component)
    {
        foreach (var roster in rosters)
            roster.Withdraw(component);
    }

    internal void PhysicsStep()
    {
        Run(physicsUpdates, static component => component.PhysicsUpdate());
        EachSystem(static system => system.PhysicsStep());
    }

    internal void Update()
    {
        Run(updates, static component => component.Update());
        EachSystem(static system => system.Update());
    }

    internal void Animate()
    {
        Run(animations, static component => component.Animate());
        Run(lateUpdates, static component => component.LateUpdate());
        StartNewcomers();
        foreach (var roster in rosters)
            roster.Compact();
    }

    void Run<T>(Roster<T> roster, Action<T> phase)
        where T : class
    {
        StartNewcomers();
        foreach (var member in roster)
        {
            // One that was shown during this very phase must start before it runs.
            StartNewcomers();
            if (((Component)(object)member).IsRunning)
                Game.Log.Guard(member, phase);
        }
    }

    void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    void EachSystem(Action<ISceneSystem> phase)
    {
        for (int i = 0; i < systems.Count; i++)
            Game.Log.Guard(systems[i], phase);
    }
}
