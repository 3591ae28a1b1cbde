namespace Gloamwell.Engine.Scenes;

public sealed record GameOptions
{
    public long Seed { get; init; }

    /// <summary>Where meshes, textures and sounds are made. It may be shared by many games.</summary>
    public RecipeCache? Recipes { get; init; }

    /// <summary>Whether a load waits until all that the scene can show or play is made. If not, it takes a fixed number of ticks.</summary>
    public bool MakesAhead { get; init; }

    /// <summary>The local date and time; simulated if not given.</summary>
    public Func<DateTime>? Calendar { get; init; }

    /// <summary>Shows a web address in the player's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = static _ => { };
}

/// <summary>One running game: its clock, scenes and services. Nothing here is static, so many can run side by side.</summary>
public sealed class GameLoop : IDisposable
{
    const int MostTicksPerPicture = 5;

    readonly List<object> services = [];
    readonly List<IGameSystem> systems = [];
    double owedSeconds;

    public GameLoop(GameOptions? options = null)
    {
        Options = options ?? new();
        Clock = new(Options.Calendar);
        Random = new(Options.Seed);
        Recipes = Options.Recipes ?? new();
        Scheduler = new(this);
        Kept = new(this, "Kept");
        Kept.Begin();
        Scenes = new(this);
    }

    public GameOptions Options { get; }
    public Clock Clock { get; }
    public Rng Random { get; }
    public Journal Log { get; } = new();
    public RecipeCache Recipes { get; }
    public SceneManager Scenes { get; }

    /// <summary>The running scene.</summary>
    public Scene Scene => Scenes.Current;

    /// <summary>The home of the objects that outlive scenes. It runs beside <see cref="Scene"/> and is never unloaded.</summary>
    public Scene Kept { get; }

    public bool WantsToQuit { get; set; }

    internal Scheduler Scheduler { get; }

    /// <summary>Adds a service. It is ticked if it is an <see cref="IGameSystem"/>, and disposed with the game.</summary>
    public T Add<T>(T service)
        where T : class
    {
        services.Add(service);
        if (service is IGameSystem system)
            systems.Add(system);
        return service;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (object service in services)
            if (service is T found)
                return found;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    /// <summary>The service of that type, added at the first call.</summary>
    public T Get<T>(Func<GameLoop, T> create)
        where T : class => Find<T>() ?? Add(create(this));

    /// <summary>Has things made that a running scene will soon show, and says whether they are ready. A game that draws nothing need not wait.</summary>
    public bool Anticipate(IEnumerable<Recipe> recipes) =>
        !Options.MakesAhead || !recipes.Select(Recipes.Request).ToList().Contains(false);

    /// <summary>As <see cref="Anticipate"/>, but has what is missing made before anything else that waits.</summary>
    public bool Hurry(IEnumerable<Recipe> recipes) =>
        !Options.MakesAhead || !recipes.Select(Recipes.Hurry).ToList().Contains(false);

    /// <summary>
    /// Has things made onto disk while nothing else is being made, that the player may soon ask for, so that they are then
    /// only read. A game that draws nothing makes nothing.
    /// </summary>
    public void Foresee(IEnumerable<Recipe> recipes)
    {
        if (Options.MakesAhead)
            Recipes.Foresee(recipes);
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Runs the ticks that real time has made due, and says where between them the next picture lies.</summary>
    public Blend Advance(double realSeconds)
    {
        owedSeconds = Math.Min(owedSeconds + realSeconds, (MostTicksPerPicture + 0.5) / Scene.FrameRate);
        while (owedSeconds * Scene.FrameRate >= 1)
        {
            owedSeconds -= 1.0 / Scene.FrameRate;
            Tick();
        }
        return Scenes.IsPreparing ? Blend.Latest : Clock.BlendAt((float)(owedSeconds * Scene.FrameRate));
    }

    public void Tick()
    {
        // The old scene has ended but the new one's art is not ready: time stands still, as if the load had been instant.
        if (Scenes.IsPreparing)
        {
            Scenes.Tick();
            return;
        }

        Clock.BeginTick(Scene.FrameRate);
        EachSystem(static system => system.BeginTick());
        while (Clock.TryStepPhysics())
        {
            EachScene(static scene => scene.PhysicsStep());
            EachSystem(static system => system.AfterPhysicsStep());
        }
        EachScene(static scene => scene.Update());
        Scheduler.Tick();
        EachScene(static scene => scene.Animate());
        Scenes.Tick();
        EachSystem(static system => system.EndTick());
    }

    public void Dispose()
    {
        Scene.Unload();
        Kept.Unload();
        for (int i = services.Count - 1; i >= 0; i--)
            (services[i] as IDisposable)?.Dispose();
        services.Clear();
        systems.Clear();
    }

    void EachScene(Action<Scene> phase)
    {
        phase(Kept);
        phase(Scene);
    }

    void EachSystem(Action<IGameSystem> phase)
    {
        for (int i = 0; i < systems.Count; i++)
            Log.Guard(systems[i], phase);
    }
}
