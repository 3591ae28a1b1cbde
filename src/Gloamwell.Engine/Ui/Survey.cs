namespace Gloamwell.Engine.Ui;

/// <summary>Where a widget lies on its canvas, what of it is not clipped away, and how opaque it is.</summary>
readonly record struct Placement(UiCanvas Canvas, Matrix3x2 ToCanvas, Rect Clip, float Alpha)
{
    /// <summary>The point of the widget under a window pixel, inside it or not.</summary>
    public Vector2? FromWindow(Vector2 pixel) =>
        Canvas.FromWindow(pixel) is { } point && Matrix3x2.Invert(ToCanvas, out var inverse)
            ? Vector2.Transform(point, inverse)
            : null;

    public Vector2? ToWindow(Vector2 point) => Canvas.ToWindow(Vector2.Transform(point, ToCanvas));

    public bool Covers(Rect area, Vector2 pixel) =>
        Canvas.FromWindow(pixel) is { } point && Clip.Contains(point) && FromWindow(pixel) is { } own && area.Contains(own);
}

/// <summary>Lays out every canvas, and finds what is in view, what lies over what, and which controls can be reached.</summary>
sealed class Survey(GameLoop game, UiSystem ui)
{
    /// <summary>Anything less opaque than this is not there.</summary>
    public const float Faint = 0.02f;

    /// <summary>Text cannot be read through anything as opaque as this.</summary>
    public const float Solid = 0.85f;

    /// <summary>Where a widget is tried, as fractions of its visible part: the middle first.</summary>
    static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    readonly List<Widget> blockers = [];

    /// <summary>For each blocker, the window pixels that it can cover at the moment of the survey.</summary>
    readonly List<Rect> reaches = [];

    // All from back to front.
    public List<UiCanvas> Canvases { get; } = [];
    public List<Widget> Widgets { get; } = [];
    public List<Control> Controls { get; } = [];

    public bool WantsCursor { get; private set; }

    public void Take()
    {
        LayOut();
        foreach (var control in Controls)
            control.Point = null;
        Widgets.Clear();
        Controls.Clear();
        blockers.Clear();
        reaches.Clear();
        WantsCursor = false;
        foreach (var canvas in Canvases)
            Visit(canvas, new(canvas, Matrix3x2.Identity, canvas.Area, 1));
        foreach (var blocker in blockers)
            reaches.Add(WindowReach(blocker));
        foreach (var control in Controls)
            control.Point = Reach(control);
    }

    public void LayOut()
    {
        Canvases.Clear();
        Enlist(game.Kept);
        Enlist(game.Scene);
        Canvases.Sort(UiCanvas.BackToFront);
        foreach (var canvas in Canvases)
            canvas.LayOut();

        void Enlist(Scene scene)
        {
            foreach (var entry in scene.Enabled<UiCanvas.Entry>())
                Canvases.Add((UiCanvas)entry.Node);
        }
    }

    /// <summary>The frontmost widget that takes the pointer at a window pixel.</summary>
    public Widget? Hit(Vector2 pixel)
    {
        for (int i = blockers.Count - 1; i >= 0; i--)
            if (blockers[i].Covers(pixel))
                return blockers[i];
        return null;
    }

    /// <summary>The nearest widget of a kind among this one and its ancestors.</summary>
    public static T? Enclosing<T>(Node? node)
        where T : Widget => node is Widget widget ? widget as T ?? Enclosing<T>(widget.Parent) : null;

    /// <summary>The texts that are in view and not under anything opaque.</summary>
    public IEnumerable<string> Texts()
    {
        var covers = Widgets.Index().Where(each => each.Item.IsOpaque && each.Item.Placement.Alpha >= Solid).ToList();
        foreach (var (index, widget) in Widgets.Index())
            if (
                widget.Reading is var text
                && !string.IsNullOrWhiteSpace(text)
                && Probes.Any(probe => IsSeen(Probe(widget, probe), index))
            )
                yield return text;

        bool IsSeen(Vector2? at, int index) =>
            at is { } pixel && !covers.Any(cover => cover.Index > index && cover.Item.Covers(pixel));
    }

    void Visit(Widget widget, in Placement parent)
    {
        if (!widget.Enabled || parent.Alpha * widget.Alpha < Faint)
            return;
        var (toParent, _) = widget is UiCanvas canvas ? canvas.RootPoseAt(Blend.Latest) : widget.PoseAt(Blend.Latest);
        var placement = widget.Placement = parent with
        {
            ToCanvas = toParent * parent.ToCanvas,
            Alpha = parent.Alpha * widget.Alpha,
        };
        Widgets.Add(widget);
        WantsCursor |= widget.FreesCursor;
        if (widget.Blocks || widget.IsModal)
            blockers.Add(widget);
        if (widget is Control control)
            Controls.Add(control);

        if (widget.Clips)
            placement = placement with { Clip = placement.Clip.Intersect(widget.Area.Transformed(placement.ToCanvas)) };
        for (int i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i] is Widget { Active: true } child and not UiCanvas)
                Visit(child, placement);
    }

    Vector2? Reach(Control control)
    {
        foreach (var probe in Probes)
            if (Probe(control, probe) is { } pixel && Enclosing<Control>(HitWithinReach(pixel)) == control)
                return pixel;
        return null;
    }

    /// <summary>As <see cref="Hit"/>, but it tries only the blockers whose reach, as the survey found it, holds the pixel.</summary>
    Widget? HitWithinReach(Vector2 pixel)
    {
        for (int i = blockers.Count - 1; i >= 0; i--)
            if (reaches[i].Contains(pixel) && blockers[i].Covers(pixel))
                return blockers[i];
        return null;
    }

    /// <summary>The upright rectangle of window pixels outside which a blocker cannot be hit, with a pixel to spare.</summary>
    static Rect WindowReach(Widget blocker)
    {
        var (canvas, toCanvas, clip, _) = blocker.Placement;
        if (blocker.IsModal)
            return Everywhere;
        var area = blocker.Area.Transformed(toCanvas).Intersect(clip);
        if (area.IsEmpty)
            return default;
        return canvas.WindowBoundsOf(area) is { } bounds
            ? Rect.Between(bounds.Min - Vector2.One, bounds.Max + Vector2.One)
            : Everywhere;
    }

    static readonly Rect Everywhere = Rect.Between(new(float.MinValue), new(float.MaxValue));

    Vector2? Probe(Widget widget, Vector2 fraction)
    {
        var (canvas, toCanvas, clip, _) = widget.Placement;
        var visible = widget.Area.Transformed(toCanvas).Intersect(clip);
        return
            !visible.IsEmpty
            && canvas.ToWindow(visible.At(fraction)) is { } pixel
            && new Rect(Vector2.Zero, ui.WindowSize).Contains(pixel)
            ? pixel
            : null;
    }
}
