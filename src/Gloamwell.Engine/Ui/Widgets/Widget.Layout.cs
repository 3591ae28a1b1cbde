namespace Gloamwell.Engine.Ui;

/// <summary>How a widget lays out those of its children that have no anchor. Hidden ones take no room.</summary>
public enum Flow
{
    /// <summary>One over another.</summary>
    Stack,
    Row,
    Column,
    Grid,
}

public partial class Widget
{
    bool isArranged;
    float naturalWidth = float.NaN;
    (float Width, float Height) measured = (float.NaN, 0);

    /// <summary>If set, it is pinned to this place in its parent, outside the parent's flow and padding.</summary>
    public Anchor? Pin
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Its distance inwards from the edges that it is anchored to; along a centred axis, to the right or up.</summary>
    public Vector2 Margin
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>If null, it is as wide as its contents, within the room that there is.</summary>
    public float? Width
    {
        get;
        set => Set(ref field, value);
    }
    public float? Height
    {
        get;
        set => Set(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Takes all the width that there is; in a row, an equal share of what the others leave.</summary>
    public bool IsWide
    {
        get;
        set => Set(ref field, value);
    }
    public bool IsTall
    {
        get;
        set => Set(ref field, value);
    }
    public Flow Flow
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The number of columns of a grid.</summary>
    public int Columns
    {
        get;
        set => Set(ref field, Math.Max(1, value));
    } = 1;
    public float Gap
    {
        get;
        set => Set(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where its contents sit when there is room to spare.</summary>
    public virtual Anchor Align
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Center;

    /// <summary>The place that layout gave it, from its parent's top left.</summary>
    public Rect Frame { get; private set; }
    public Vector2 Size => Frame.Size;

    /// <summary>Its own rectangle, as a painter sees it.</summary>
    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>The width that it would take if nothing had to wrap.</summary>
    internal float NaturalWidth =>
        float.IsNaN(naturalWidth) ? naturalWidth = Width ?? MathF.Max(MinSize.X, ContentWidth() + Padding.Total.X) : naturalWidth;

    /// <summary>Whether it can be made smaller than its contents.</summary>
    internal virtual bool IsElastic => false;

    internal float HeightAt(float width)
    {
        if (measured.Width != width)
            measured = (
                width,
                Height ?? MathF.Max(MinSize.Y, ContentHeight(MathF.Max(0, width - Padding.Total.X)) + Padding.Total.Y)
            );
        return measured.Height;
    }

    internal void Arrange(Rect frame)
    {
        bool isResized = frame.Size != Size;
        Frame = frame;
        if (isArranged && !isResized)
            return;
        isArranged = true;
        ArrangeContent(Area.Inset(Padding));
        Layout.ArrangeAnchored(this);
    }

    /// <summary>Has it, and all that depends on its size, laid out again.</summary>
    protected internal void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.isArranged, widget.naturalWidth, widget.measured.Width) = (false, float.NaN, float.NaN);
    }

    private protected virtual float ContentWidth() => Layout.Width(this);

    private protected virtual float ContentHeight(float width) => Layout.Height(this, width);

    private protected virtual void ArrangeContent(Rect area) => Layout.Arrange(this, area);

    private protected bool Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }
}
