using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>A form whose extent is known at once, and whose triangles are made only when asked for.</summary>
abstract class Shape
{
    public abstract Vector3 Min { get; }
    public abstract Vector3 Max { get; }

    /// <summary>Differs between any two shapes that look different.</summary>
    public abstract Fingerprint Print { get; }

    /// <summary>Whether the texture is stretched once over the shape, rather than tiled at its true scale.</summary>
    public virtual bool FitsTexture => false;

    /// <summary>Whether the shape works out its own shading and texture position, so that it joins its neighbours unseen.</summary>
    public virtual bool IsSeamless => false;

    public abstract void Emit(Patchwork into);

    /// <summary>The same form with fewer triangles, for the far level of its prop; null where it has none to spare.</summary>
    public virtual Shape? Coarser => null;

    /// <summary>About half as many sides, where a circle keeps its outline far away with that.</summary>
    protected static int? FewerSides(int sides) => sides > 6 ? Math.Max(5, (sides + 1) / 2) : null;

    /// <summary>How many sides make a circle of this radius, in metres, look round.</summary>
    public static int SidesFor(float radius) =>
        radius switch
        {
            < 0.008f => 4,
            < 0.02f => 6,
            < 0.045f => 8,
            < 0.09f => 12,
            < 0.25f => 16,
            _ => 20,
        };

    /// <summary>Drops a point on the plane that it faces most, upright where that is a wall.</summary>
    protected static Vector2 Project(Vector3 point, Vector3 normal)
    {
        var lean = Vector3.Abs(normal);
        if (lean.Y > lean.X && lean.Y > lean.Z)
            return new(point.X, -point.Z);
        return new(lean.X > lean.Z ? point.Z * MathF.Sign(normal.X) : -point.X * MathF.Sign(normal.Z), -point.Y);
    }

    protected static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;
}
