namespace Gloamwell.Engine.Ui;

/// <summary>Fades what is drawn towards both ends of a stretch of pixels along an axis. The default fades nothing.</summary>
/// <param name="Outer">Where nothing is left.</param>
/// <param name="Inner">Where the fading begins.</param>
readonly record struct Feather(Vector2 Axis, (float Start, float End) Outer, (float Start, float End) Inner)
{
    public Feather(Vector2 axis, Rect outer, Rect inner)
        : this(
            axis,
            (Vector2.Dot(outer.Min, axis), Vector2.Dot(outer.Max, axis)),
            (Vector2.Dot(inner.Min, axis), Vector2.Dot(inner.Max, axis))
        ) { }

    public float AlphaAt(Vector2 pixel)
    {
        float along = Vector2.Dot(pixel, Axis);
        return along < Inner.Start && Outer.Start < Inner.Start ? Ease.Ramp(Outer.Start, Inner.Start, along)
            : along > Inner.End && Outer.End > Inner.End ? Ease.Ramp(Outer.End, Inner.End, along)
            : 1;
    }
}
