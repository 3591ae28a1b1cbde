namespace Gloamwell.Engine.Ui;

public enum ControlKind
{
    Button,
    Hold,
    Slider,
    Toggle,
    Field,
}

/// <summary>What a control's look may answer with a sound.</summary>
public enum ControlSignal
{
    Hovered,
    Used,

    /// <summary>It was clicked while greyed.</summary>
    Refused,
}

/// <summary>A widget that the player works, with the pointer or with its key.</summary>
public abstract class Control : Widget
{
    /// <summary>
    /// How long a control must have been in view before it can be used. A panel eases in for as long, and the second half of
    /// a double click falls inside it.
    /// </summary>
    public const float SettlingSeconds = 0.24f;

    const float HoverSeconds = 0.12f;
    const float PressSeconds = 0.14f;

    Key[] keys = [];
    float exposedFor;

    protected Control(string name)
        : base(name) => Blocks = true;

    public event Action<ControlSignal>? Signalled;
    public event Action? KeysChanged;

    public abstract ControlKind Kind { get; }

    /// <summary>What it is called. It is shown in <see cref="Label"/>, if there is one.</summary>
    public Phrase Text
    {
        get => Label?.Text ?? field;
        set
        {
            field = value;
            Label?.Text = value;
        }
    }

    public Label? Label { get; set; }

    /// <summary>The picture on it, if any.</summary>
    public Picture? Icon { get; set; }

    /// <summary>Lit as the chosen tab or the worn item is, or a switch that is on.</summary>
    public bool IsSelected { get; set; }

    /// <summary>It makes no click, because what it does has a sound of its own.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The key that is shown on it.</summary>
    public Key MainKey => keys is [var first, ..] ? first : Key.None;

    /// <summary>Needs no time to settle.</summary>
    public bool IsInstant { get; set; }

    /// <summary>Shown, enabled, interactable, uncovered and settled.</summary>
    public bool IsUsable => IsShown && Point is not null && IsInteractable && !IsSettling;

    public bool IsSettling => !IsInstant && (exposedFor < SettlingSeconds || IsEntering);

    /// <summary>Held down by the pointer or by its key.</summary>
    public bool IsDown => IsHeldByPointer || HeldBy != Key.None;

    /// <summary>From 0 to 1 as the pointer comes over it, for its look.</summary>
    public float Hover { get; private set; }

    /// <summary>1 while it is down, then falling to 0, for its look.</summary>
    public float Pressure { get; private set; }

    /// <summary>From 0 to 1 as it is selected, for its look.</summary>
    public float Selection { get; private set; }

    internal int Id { get; set; }

    /// <summary>A window pixel at which the pointer meets it; null while there is none.</summary>
    internal Vector2? Point { get; set; }
    internal bool IsHovered { get; set; }
    internal bool IsHeldByPointer { get; set; }
    internal Key HeldBy { get; set; }
    internal ReadOnlySpan<Key> BoundKeys => keys;
    internal abstract IEnumerable<string> HandlerNames { get; }

    /// <summary>Keeps the pointer when that is dragged off it.</summary>
    internal virtual bool Grips => false;

    public void Bind(params ReadOnlySpan<Key> to)
    {
        keys = [.. to];
        KeysChanged?.Invoke();
    }

    /// <summary>The pointer went down on it, at a point in its own units.</summary>
    internal virtual void PointerDown(Vector2 point) { }

    internal virtual void PointerMoved(Vector2 point) { }

    /// <summary>The pointer came up where it went down, or its key went down.</summary>
    internal virtual void Activate() { }

    /// <summary><see cref="IsDown"/> may have changed.</summary>
    internal virtual void DownChanged() { }

    internal void Signal(ControlSignal signal)
    {
        if (Signalled is { } listeners)
            Game.Log.Guard((listeners, signal), static call => call.listeners(call.signal), this);
    }

    internal override void Appear()
    {
        base.Appear();
        (exposedFor, Hover, Pressure, Selection) = (0, 0, 0, IsSelected ? 1 : 0);
    }

    protected override void Animate(float seconds)
    {
        exposedFor = Point is null ? 0 : exposedFor + seconds;
        Hover = Ease.Towards(Hover, IsHovered ? 1 : 0, seconds / HoverSeconds);
        Pressure = IsDown ? 1 : Ease.Towards(Pressure, 0, seconds / PressSeconds);
        Selection = Ease.Towards(Selection, IsSelected ? 1 : 0, seconds / HoverSeconds);
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (!IsShown)
            Point = null;
    }
}
