namespace Gloamwell.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, laid over the picture. It is 1920 by 1080 units; a window of another shape makes it wider
/// or taller, never smaller.
/// </summary>
public class UiCanvas : Widget
{
    /// <summary>Puts a shown canvas on its scene's roster.</summary>
    internal sealed class Entry : Component;

    public static readonly Vector2 Reference = new(1920, 1080);

    Language? language;
    int serial;

    public UiCanvas(string name)
        : base(name) { }

    /// <summary>Canvases of higher order lie in front; among equals, the one first shown later.</summary>
    public int Order { get; set; }

    /// <summary>Pixels per unit on the surface that it is drawn to.</summary>
    internal virtual float PixelScale => MathF.Min(Ui.WindowSize.X / Reference.X, Ui.WindowSize.Y / Reference.Y);

    private protected virtual Vector2 Extent => Ui.WindowSize / PixelScale;

    internal static int BackToFront(UiCanvas a, UiCanvas b) =>
        (a is not WorldCanvas, a.Order, a.serial).CompareTo((b is not WorldCanvas, b.Order, b.serial));

    /// <summary>The point of the canvas under a window pixel, if any.</summary>
    internal virtual Vector2? FromWindow(Vector2 pixel) => pixel / PixelScale;

    internal virtual Vector2? ToWindow(Vector2 point) => point * PixelScale;

    /// <summary>The upright rectangle of window pixels around a rectangle of the canvas; null if it cannot be bounded.</summary>
    internal virtual Rect? WindowBoundsOf(Rect area)
    {
        float scale = PixelScale;
        return new(area.Min * scale, area.Size * scale);
    }

    /// <summary>From the units of its children to its own, y down; and how opaque it is.</summary>
    internal virtual (Matrix3x2 ToParent, float Alpha) RootPoseAt(Blend blend) => PoseAt(blend);

    internal void LayOut()
    {
        if (language != Ui.Language)
        {
            language = Ui.Language;
            foreach (var node in Tree())
                (node as Widget)?.Invalidate();
        }
        Arrange(new(Vector2.Zero, Extent));
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (IsShown && serial == 0)
        {
            serial = Ui.NextSerial();
            Add(new Entry());
        }
    }
}
