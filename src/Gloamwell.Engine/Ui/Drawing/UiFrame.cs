namespace Gloamwell.Engine.Ui;

/// <summary>All that the renderer needs to draw the UI of one picture. It is refilled for the next.</summary>
public sealed class UiFrame
{
    readonly Painter painter;
    readonly List<DrawList> world = [];
    readonly Stack<DrawList> spare = [];
    readonly List<Rect> hidden = [];

    internal UiFrame(FontLibrary fonts)
    {
        Atlas = new(fonts);
        painter = new(Atlas);
    }

    public Atlas Atlas { get; }

    /// <summary>What lies over the picture, in window pixels.</summary>
    public DrawList Screen { get; } = new();

    /// <summary>One list for each canvas that stands in the world.</summary>
    public IReadOnlyList<DrawList> World => world;

    /// <summary>A page or a curtain fills the window, so that the scene need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Where opaque panels lie over the scene, in window pixels, so that nothing need be drawn under them.</summary>
    public IReadOnlyList<Rect> Hidden => hidden;

    internal void Paint(List<UiCanvas> canvases, Vector2 window, Blend blend)
    {
        PaintOnce(canvases, window, blend);

        // A full atlas is first emptied of what is no longer shown, and grown only if that is not enough.
        for (int growth = 1; Atlas.Overflowed && growth <= 2; growth++)
        {
            Atlas.Reset(Atlas.Side * growth);
            PaintOnce(canvases, window, blend);
        }
    }

    void PaintOnce(List<UiCanvas> canvases, Vector2 window, Blend blend)
    {
        foreach (var list in world)
            spare.Push(list);
        world.Clear();
        Screen.Clear(window);
        HidesScene = false;
        hidden.Clear();
        foreach (var canvas in canvases)
        {
            painter.Begin(canvas is WorldCanvas standing ? ListFor(standing, blend) : Screen, canvas.PixelScale);
            Paint(canvas, painter.Current, blend);
        }
    }

    DrawList ListFor(WorldCanvas canvas, Blend blend)
    {
        var list = spare.TryPop(out var used) ? used : new();
        list.Clear(canvas.Size * canvas.PixelScale);
        (list.ToWorld, list.IsDepthTested) = (
            Matrix4x4.CreateScale(1 / canvas.PixelScale) * canvas.ToWorldAt(blend),
            !canvas.ShowsThrough
        );
        world.Add(list);
        return list;
    }

    /// <summary>What an opaque, upright widget on the screen surely covers, or an empty area.</summary>
    Rect Covered(Widget widget, in Painter.Setting setting) =>
        widget is { Backdrop.IsOpaque: true, Color.A: 1 }
        && setting is { Tint.A: 1, ToPixels.M12: 0, ToPixels.M21: 0, Feather.Axis: { X: 0, Y: 0 } }
        && painter.List == Screen
            ? widget.Area.Transformed(setting.ToPixels).Intersect(setting.Clip)
            : default;

    void Paint(Widget widget, Painter.Setting setting, Blend blend)
    {
        // Shadows, key caps and captions reach this far outside their widget.
        const float Overhang = 120;
        const float HiddenMargin = 16;

        var (toParent, alpha) = widget is UiCanvas canvas ? canvas.RootPoseAt(blend) : widget.PoseAt(blend);
        setting = setting with { ToPixels = toParent * setting.ToPixels, Tint = setting.Tint.WithAlpha(setting.Tint.A * alpha) };
        if (!widget.Enabled || setting.Tint.A == 0 || setting.ToPixels.GetDeterminant() == 0)
            return;
        if (!widget.Area.Inset(-Overhang).Transformed(setting.ToPixels).Intersect(setting.Clip).IsEmpty)
        {
            var covered = Covered(widget, setting);
            if (Vector2.Distance(covered.Size, Screen.Size) < 0.5f)
            {
                Screen.Clear(Screen.Size);
                (HidesScene, covered) = (true, default);
                hidden.Clear();
            }
            // A torn or framed edge may let the scene show through.
            if (covered.Inset(HiddenMargin) is { IsEmpty: false } inside)
                hidden.Add(inside);
            painter.Current = setting;
            widget.Backdrop?.Draw(painter, widget);
            widget.Draw(painter);
        }

        if (widget.Clips)
            setting = setting with { Clip = setting.Clip.Intersect(widget.Area.Transformed(setting.ToPixels)) };
        if (widget is ScrollView view)
            setting = setting with { Feather = view.FeatherIn(setting.ToPixels) };
        if (widget.Backdrop is { } backdrop)
            setting = setting with { Tint = setting.Tint * backdrop.Tint(widget) };
        for (int i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i] is Widget { Active: true } child and not UiCanvas)
                Paint(child, setting, blend);
    }
}
