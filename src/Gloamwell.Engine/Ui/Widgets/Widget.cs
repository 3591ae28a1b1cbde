namespace Gloamwell.Engine.Ui;

/// <summary>How a widget eases in each time that it is shown.</summary>
/// <param name="From">Where it starts, from its place; y is up.</param>
public sealed record Entrance(Vector2 From = default, float Scale = 1, float Seconds = Control.SettlingSeconds);

/// <summary>
/// A rectangle on a canvas. Layout gives it a place; the object's own position (in canvas units, y up), scale and rotation
/// then move it from there, about its centre, and are free for clips to drive.
/// </summary>
public partial class Widget(string name) : Node(name), IUsesRecipes
{
    long seenTick = long.MinValue;

    /// <summary>The object's position, as a step away from the place that layout gave.</summary>
    public Vector2 Offset
    {
        get => new(Position.X, Position.Y);
        set => Position = new(value, 0);
    }

    /// <summary>The object's rotation, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => Euler.Z;
        set => Euler = new(0, 0, value);
    }

    /// <summary>The colour of what it draws itself: letters, a picture, a gauge's bar. Each channel is clamped to 0..1.</summary>
    public Color Color
    {
        get;
        set => field = Color.From(Vector4.Clamp(value.Vector, Vector4.Zero, Vector4.One));
    } = Color.White;

    /// <summary>Fades it together with all that is inside it. At 0 it takes no click.</summary>
    public float Alpha
    {
        get;
        set => field = Clamp01(value);
    } = 1;

    /// <summary>How much of a picture, a gauge or a label's letters is shown, clamped to 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Clamp01(value);
    } = 1;

    /// <summary>If not, it is neither seen nor clicked; unlike a hidden widget, it keeps its room in a row and its routines.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>If not, it and the controls inside it are greyed and do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public Backdrop? Backdrop { get; set; }
    public Entrance? Entrance { get; set; }

    /// <summary>Whether it keeps the pointer, and so the keys, from the controls under it.</summary>
    public bool Blocks { get; set; }

    /// <summary>Whether it blocks, and hides from reading, all that is under it, however small it is itself.</summary>
    public bool IsModal { get; set; }

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the mouse is let go of while it is shown.</summary>
    public bool FreesCursor { get; set; }

    /// <summary>Interactable, with all of its ancestors.</summary>
    public bool IsInteractable => Interactable && (Parent as Widget)?.IsInteractable != false;

    /// <summary>Unscaled seconds since it last came into view.</summary>
    public float ShownFor { get; private set; }

    /// <summary>Where the last survey found it.</summary>
    internal Placement Placement { get; set; }

    /// <summary>What a player can read on it, without tags.</summary>
    internal virtual string Reading => "";

    internal virtual bool IsOpaque => IsModal || (Backdrop?.IsOpaque == true && Color.A >= Survey.Solid);

    /// <summary>It, or a panel that it is on, is still easing in.</summary>
    internal bool IsEntering => ShownFor < Entrance?.Seconds || Parent is Widget { IsEntering: true };

    /// <summary>How far the children that layout placed have been scrolled.</summary>
    internal virtual Vector2 ContentShift => default;

    protected UiSystem Ui => field ??= Game.Ui;

    /// <summary>Eases in again, as if just shown: for a panel that has been given new contents.</summary>
    public void Reappear()
    {
        foreach (var node in Tree())
            (node as Widget)?.Appear();
    }

    /// <summary>Puts it in front of its siblings, and last in a row or column.</summary>
    public void BringToFront() => Parent?.Attach(this);

    /// <summary>Destroys its children, so that a list can be filled afresh.</summary>
    public void Clear()
    {
        while (Children is [.., var last])
            last.Destroy();
    }

    public virtual void ListRecipes(ISet<Recipe> recipes) => Backdrop?.ListRecipes(recipes);

    /// <summary>Draws what lies between its backdrop and its children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Each tick in which it can be seen, with unscaled time, so also during a pause.</summary>
    protected virtual void Animate(float seconds) { }

    internal bool Covers(Vector2 pixel) => IsModal || Placement.Covers(Area, pixel);

    internal virtual void Appear() => ShownFor = 0;

    internal void Age(Clock clock)
    {
        if (seenTick != clock.Tick - 1)
            Appear();
        seenTick = clock.Tick;
        ShownFor += clock.UnscaledDelta;
        Animate(clock.UnscaledDelta);
    }

    /// <summary>From its own units, y down, to its parent's; and how opaque it is.</summary>
    internal (Matrix3x2 ToParent, float Alpha) PoseAt(Blend blend)
    {
        var m = LocalAt(blend);
        var pose = new Matrix3x2(m.M11, -m.M12, -m.M21, m.M22, m.M41, -m.M42);
        float alpha = Alpha;
        if (Entrance is { } entrance && ShownFor < entrance.Seconds)
        {
            float arrived = Ease.Out(Clamp01((ShownFor - (1 - blend.Tick) * Game.Clock.UnscaledDelta) / entrance.Seconds));
            pose *= Matrix3x2.CreateScale(float.Lerp(entrance.Scale, 1, arrived));
            pose.Translation += entrance.From * new Vector2(1, -1) * (1 - arrived);
            alpha *= arrived;
        }
        var shift = Pin is null && Parent is Widget parent ? parent.ContentShift : default;
        pose.Translation += Frame.Center - shift - Vector2.TransformNormal(Size / 2, pose);
        return (pose, alpha);
    }

    protected override void OnShownChanged()
    {
        Invalidate();

        // Hidden and shown again by one click, it is a new panel. Logic that does so in every tick only keeps it up.
        if (IsShown && Game.Find<UiSystem>()?.IsDispatching == true)
            Appear();
    }

    protected override void OnChildrenChanged() => Invalidate();

    static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;
}
