namespace Gloamwell.Engine.Ui;

/// <summary>
/// A window onto a row, column or grid that may be longer than it. A row scrolls sideways, the others up and down: by the
/// wheel, by dragging the contents, or by dragging the bar in the padding along its far edge.
/// </summary>
public class ScrollView : Widget
{
    const float WheelStep = 130;
    const float GlideRate = 16;
    const float Softness = 0.09f;

    float glided;

    public ScrollView(string name)
        : base(name) => (Clips, Blocks, Flow, Align) = (true, true, Flow.Column, Anchor.Top);

    /// <summary>How far it is scrolled from the start, in units. The contents glide there.</summary>
    public float Scroll
    {
        get => Math.Clamp(field, 0, Range);
        set;
    }

    /// <summary>How much longer the contents are than the window.</summary>
    public float Range { get; private set; }

    /// <summary>Only code moves it.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The part of the contents that is in view, as fractions of their length.</summary>
    public (float Start, float Length) Visible => (glided / (Range + Size[Axis]), Size[Axis] / (Range + Size[Axis]));

    internal override Vector2 ContentShift => Axis == 0 ? new(glided, 0) : new(0, glided);
    internal override bool IsElastic => true;

    int Axis => Flow == Flow.Row ? 0 : 1;

    /// <summary>The contents fade out towards each edge beyond which there is more.</summary>
    internal Feather FeatherIn(in Matrix3x2 toPixels)
    {
        var (before, after) = Overflow;
        float softness = MathF.Max(0, Size[Axis] * Softness);
        var (start, end) = (Math.Clamp(before, 0, softness), Math.Clamp(after, 0, softness));
        var inner = Area.Inset(Axis == 0 ? new Edges(start, 0, end, 0) : new Edges(0, start, 0, end));
        return new(Axis == 0 ? Vector2.UnitX : Vector2.UnitY, Area.Transformed(toPixels), inner.Transformed(toPixels));
    }

    internal void Turn(float steps) => Scroll -= steps * WheelStep;

    internal bool IsOnBar(Vector2 point) => Axis == 0 ? point.Y > Size.Y - Padding.Bottom : point.X > Size.X - Padding.Right;

    internal void Drag(Vector2 by, bool bar)
    {
        Scroll += bar ? by[Axis] / Visible.Length : -by[Axis];
        glided = Scroll;
    }

    internal override void Appear()
    {
        base.Appear();
        glided = Target;
    }

    private protected virtual float Target => Scroll;
    private protected virtual (float Before, float After) Overflow => (glided, Range - glided);

    protected override void Animate(float seconds) =>
        glided = MathF.Abs(Target - glided) < 0.5f ? Target : float.Lerp(Target, glided, MathF.Exp(-GlideRate * seconds));

    private protected override void ArrangeContent(Rect area)
    {
        var size = area.Size;
        Range = MathF.Max(0, (Axis == 0 ? ContentWidth() : ContentHeight(area.Width)) - size[Axis]);
        size[Axis] += Range;
        base.ArrangeContent(new(area.Min, size));
    }
}
