using System.Diagnostics;

namespace Gloamwell.Engine.Scenes;

/// <summary>Knows every scene by name, and changes from one to the next between ticks.</summary>
public sealed class SceneManager
{
    readonly GameLoop game;
    readonly OrderedDictionary<string, Action<Scene>> builders = [];
    SceneLoad? pending;

    internal SceneManager(GameLoop game)
    {
        this.game = game;
        Current = new(game, "");
        Current.Begin();
    }

    /// <summary>Raised when a scene has become the running one, before its objects wake.</summary>
    public event Action<Scene>? Entering;

    /// <summary>Raised when the objects of a new scene are awake and enabled, before they start.</summary>
    public event Action<Scene>? Starting;

    public Scene Current { get; private set; }
    public IEnumerable<string> Names => builders.Keys;
    public bool IsLoading => pending is not null;

    /// <summary>True while a direct load waits for its art. The game does not advance meanwhile.</summary>
    public bool IsPreparing => pending is { InBackground: false, Scene: not null };

    /// <summary>The scene that a background load has built and is making the art of, before it runs. It is there to be drawn.</summary>
    public Scene? Upcoming => pending is { InBackground: true, Scene: { } scene } ? scene : null;

    public void Add(string name, Action<Scene> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Changes to a scene at the end of this tick. A later load replaces one that has not finished.</summary>
    public void Load(string name) => Begin(name, inBackground: false).Activate();

    public void Reload() => Load(Current.Name);

    /// <summary>Prepares a scene while this one runs on. It starts once it is ready and has been activated.</summary>
    public SceneLoad LoadInBackground(string name) => Begin(name, inBackground: true);

    /// <summary>Builds a set that never runs: nothing in it wakes, sounds or collides. It is there to be drawn.</summary>
    public Scene BuildApart(Action<Scene> build)
    {
        var scene = new Scene(game, "Apart");
        build(scene);
        foreach (var component in scene.Root.Inside<ISettle>().ToList())
            component.Settle();
        return scene;
    }

    internal void Tick()
    {
        if (pending is not { } load)
            return;
        if (load.Scene is null)
            load.Prepare(Build(load.Name));
        if (!load.Advance())
            return;

        pending = null;
        Current.Unload();
        Current = load.Scene!;
        game.Log.Guard(() => Entering?.Invoke(Current), Current);
        Current.Begin(woken: () => game.Log.Guard(() => Starting?.Invoke(Current), Current));
    }

    SceneLoad Begin(string name, bool inBackground)
    {
        if (!Has(name))
            throw new ArgumentException($"There is no scene named '{name}'.");
        pending?.Scene?.LetRecipesGo();
        // What the scene being left foresaw would only take the cores from the next one's art, and from its pictures.
        game.Recipes.ForgetForeseen();
        return pending = new(name, inBackground);
    }

    Scene Build(string name)
    {
        long start = Stopwatch.GetTimestamp();
        var scene = new Scene(game, name);
        game.Log.Guard(scene, builders[name]);
        scene.BuildTime = Stopwatch.GetElapsedTime(start);
        return scene;
    }
}
