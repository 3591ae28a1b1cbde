namespace Gloamwell.Engine.Ui;

/// <summary>A rectangle given by its top left corner and its size; y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole of a texture.</summary>
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Bottom);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => At(new(0.5f));
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part of this rectangle that <paramref name="fractions"/> takes of the unit square.</summary>
    public Rect Part(Rect fractions) => new(At(fractions.Min), Size * fractions.Size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Edges by) => Between(Min + new Vector2(by.Left, by.Top), Max - new Vector2(by.Right, by.Bottom));

    public Rect Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    /// <summary>The whole pixels that lie inside it.</summary>
    public Rect Inward() => Between(new(MathF.Ceiling(X), MathF.Ceiling(Y)), new(MathF.Floor(Right), MathF.Floor(Bottom)));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 by)
    {
        var reach = Vector2.Abs(new Vector2(by.M11, by.M12)) * Width + Vector2.Abs(new Vector2(by.M21, by.M22)) * Height;
        return Around(Vector2.Transform(Center, by), reach);
    }
}

/// <summary>A distance from each side of a rectangle. One number converts to the same distance all round.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
