namespace Gloamwell.Engine.Animation;

/// <summary>
/// Plays clips as named booleans are set. A boolean that is set takes over from the clip before it, except that several
/// set in one tick play one after another. Hiding its object resets it, so put it beside an actor that its clips hide.
/// </summary>
public sealed class Animator : Component, IAnimate, IUsesRecipes
{
    /// <summary>The name under which the idle clip is found.</summary>
    public const string IdleName = "idle clip";

    readonly OrderedDictionary<string, AnimatorState> states = [];
    readonly Dictionary<Property, Property.Memory> memories = [];
    readonly Dictionary<Playback, Property.Memory[]> touched = [];
    readonly List<Property.Memory> firstPose = [];
    readonly List<AnimatorLayer> layers = [];
    bool wasHidden;
    int turn;
    float owed;

    public Animator() => layers.Add(new(this));

    /// <summary>Playback speed. It survives a reset; 0 freezes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The float parameter "speed", which multiplies <see cref="Speed"/> and is 1 again after a reset. Below 0 it runs backwards.</summary>
    public float SpeedParameter { get; set; } = 1;

    /// <summary>Runs while the game is paused, as the menus' own animators must.</summary>
    public bool Unscaled { get; init; }

    /// <summary>
    /// Plays on only one tick in so many, by the time of those that it skipped, for what no one is looking at; its cues are
    /// still raised, a little late. Animators that skip ticks take turns.
    /// </summary>
    public int PlaysEvery
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public IEnumerable<AnimatorState> States => states.Values;

    /// <summary>Whether it has a clip for that boolean.</summary>
    public bool Has(string name) => States.Any(state => state.Name == name);

    public AnimatorState? Current => layers[0].Current;
    public bool IsPlaying => layers[0].IsPlaying;

    internal bool NeedsMixing { get; set; }

    public AnimatorState this[string name] =>
        states.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".");

    /// <inheritdoc cref="AnimatorLayer.When"/>
    public AnimatorState When(string name, Clip clip) => layers[0].When(name, clip);

    /// <inheritdoc cref="AnimatorLayer.Idle"/>
    public AnimatorState Idle(Clip clip) => layers[0].Idle(clip);

    public AnimatorLayer AddLayer(float weight = 1)
    {
        layers.Add(new(this) { Weight = weight });
        return layers[^1];
    }

    /// <summary>Binds a cue in every clip that has it.</summary>
    public Animator On(Cue cue, Action handler)
    {
        var having = States.Where(state => state.Has(cue)).ToList();
        if (having.Count == 0)
            throw new ArgumentException($"No clip of {this} has the cue {cue}.");
        having.ForEach(state => state.On(cue, handler));
        return this;
    }

    public bool IsSet(string name) => Find(name)?.IsSet == true;

    public void Set(string name, bool value = true)
    {
        if (Find(name) is not { } state || state.IsSet == value)
            return;
        state.IsSet = value;
        if (value)
            state.Layer.Raise(state);
        else
            state.Layer.Lower(state);
    }

    /// <summary>Clears the parameters, drops the cues still to come and puts back at once all that its clips have moved.</summary>
    public void Reset()
    {
        Forget();
        RestoreFirstPose();
    }

    /// <summary>Resets, and plays one clip from its start.</summary>
    public void Restart(string name)
    {
        Reset();
        Set(name);
    }

    /// <summary>Sets a boolean and jumps into its clip (to the end, if no time is given), raising no cue: for stills and restored games.</summary>
    public void Pose(string name, float time = float.MaxValue)
    {
        var state = this[name];
        state.IsSet = name != IdleName;
        state.Layer.Pose(state, time);
        Mix();
    }

    public void Animate()
    {
        float seconds = (Unscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed * SpeedParameter;
        if (PlaysEvery > 1 || owed != 0)
        {
            owed += seconds;
            if ((Clock.Tick + turn) % PlaysEvery != 0)
                return;
            (seconds, owed) = (owed, 0);
        }
        foreach (var layer in layers)
            layer.Advance(seconds);
        Mix();
    }

    public void ListRecipes(ISet<Recipe> recipes)
    {
        foreach (var playback in States.SelectMany(state => new[] { state.Forward, state.WayBack }))
            recipes.UnionWith(playback?.Clip.Moments.Select(moment => moment.Sound).OfType<Recipe>() ?? []);
    }

    protected override void Awake() => turn = Scene.Enabled<Animator>().Count;

    protected override void OnEnable()
    {
        if (wasHidden)
            RestoreFirstPose();
        wasHidden = false;
    }

    protected override void OnDisable()
    {
        wasHidden = !Node.IsShown;
        if (wasHidden)
            Forget();
    }

    internal AnimatorState Register(AnimatorState state)
    {
        states.Add(
            state.Name == IdleName && state.Layer != layers[0] ? $"{IdleName} {layers.IndexOf(state.Layer)}" : state.Name,
            state
        );
        return state;
    }

    /// <summary>Notes, for a reset, each value that this clip is the first to touch.</summary>
    internal void RememberFirstPose(Playback playback)
    {
        if (!touched.TryGetValue(playback, out var values))
            touched[playback] = values = [.. playback.Clip.Tracks.Select(MemoryOf)];
        foreach (var memory in values)
            if (!memory.IsHeld)
            {
                memory.IsHeld = true;
                memory.Capture();
                firstPose.Add(memory);
            }
    }

    Property.Memory MemoryOf(Track track) =>
        memories.TryGetValue(track.Property, out var memory) ? memory : memories[track.Property] = track.Property.Remember();

    AnimatorState? Find(string name)
    {
        if (!states.TryGetValue(name, out var state))
            Game.Log.Warn($"{this} has no boolean \"{name}\".");
        return state;
    }

    void Forget()
    {
        SpeedParameter = 1;
        foreach (var state in states.Values)
            state.IsSet = false;
        foreach (var layer in layers)
            layer.Clear();
    }

    void RestoreFirstPose()
    {
        foreach (var memory in firstPose)
        {
            memory.IsHeld = false;
            memory.Restore(cut: true);
        }
        firstPose.Clear();
    }

    /// <summary>Weights are relative to the first pose, so a mix starts from it each time.</summary>
    void Mix()
    {
        if (!NeedsMixing || !Enabled)
            return;
        NeedsMixing = false;
        foreach (var memory in firstPose)
            memory.Restore(cut: false);
        foreach (var layer in layers)
            if (layer.Weight > 0)
                layer.Remix();
    }
}
