namespace Gloamwell.Engine.Scenes;

/// <summary>A behaviour of an object. To run each tick it also implements <see cref="IUpdate"/> or one of its kin.</summary>
public abstract class Component
{
    bool awake;

    public Node Node { get; internal set; } = null!;
    public Scene Scene => Node.Scene;
    public GameLoop Game => Scene.Game;
    public Clock Clock => Game.Clock;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a shown object, in a scene that has begun.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <inheritdoc cref="Node.Run"/>
    public Routine Run(IEnumerable<Wait> routine) => Node.Run(routine);

    /// <inheritdoc cref="Node.After(double, Action)"/>
    public Routine After(double seconds, Action call) => Node.After(seconds, call);

    public override string ToString() => $"{GetType().Name} on '{Node?.Name}'";

    /// <summary>At once when it is added, also while the scene is built and in a still: the place to add child objects.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>Once, when its object is first shown in a running scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after all that were shown with it are enabled, and before its first update.</summary>
    protected virtual void Start() { }

    /// <summary>When it is disabled, hidden, destroyed or unloaded.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void WakeOnce()
    {
        if (awake || !Node.IsShown || !Scene.IsLive)
            return;
        awake = true;
        Game.Log.Guard(this, static component => component.Awake());
    }

    internal void RefreshRunning()
    {
        bool running = awake && Enabled && Node.IsShown;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Scene.Enrol(this);
            Game.Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Scene.Dismiss(this);
            Game.Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Game.Log.Guard(this, static component => component.Start());
    }

    internal void Destroyed()
    {
        if (awake)
            Game.Log.Guard(this, static component => component.OnDestroy());
    }
}
