/*
 * Bounds shapes with axis-aligned boxes, which combinations merge, grow and measure against to
 * avoid costlier distance work.
 */
using System.Runtime.CompilerServices;

namespace Gloamwell.Art.Sculpt;

/// <summary>A box that a shape is sure to lie within.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Extent Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    public Extent Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that do not meet give a Min above Max.
    /// </summary>
    public Extent Within(Extent other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>
    /// Adds up the absolute axes, so the new box holds the turned one: a half size of 1 turned 45
    /// degrees about z reaches 1.41 in x and y.
    /// </summary>
    public Extent Transformed(Matrix4x4 m)
    {
        var half = Size / 2;
        var reach =
            Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        return Around(Vector3.Transform(Centre, m), reach);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Lanes Distance(in Points p)
    {
        // On each axis at most one of these is positive, and neither is between the two faces.
        Points below = (Points)Min - p,
            above = p - Max;
        return new Points(Lane.Max(below.X, above.X), Lane.Max(below.Y, above.Y), Lane.Max(below.Z, above.Z)).Beyond();
    }
}
