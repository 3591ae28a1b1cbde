/*
 * Holds eight points as three vectors, one per coordinate, so that each arithmetic operation works
 * on all eight at once. Load gathers points from a list, the operators and Transform carry them
 * through a shape's formula, and the indexer takes one back out. A plain Vector3 converts to eight
 * copies of itself, which lets centres and axes mix with points.
 */
global using Lanes = System.Runtime.Intrinsics.Vector256<float>;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Gloamwell.Art.Sculpt;

/// <summary>Eight points side by side. Shapes are always asked about eight at once, which costs no more than one.</summary>
internal readonly struct Points(Lanes x, Lanes y, Lanes z)
{
    /// <summary>
    /// Must equal the number of floats in Lanes, 256 / 32 bits; Load's buffer and the stride of
    /// Sculpture.Settle rest on it.
    /// </summary>
    public const int Count = 8;

    public readonly Lanes X = x;
    public readonly Lanes Y = y;
    public readonly Lanes Z = z;

    public Lanes Length
    {
        [MethodImpl(AggressiveInlining)]
        get => Vector256.Sqrt(Dot(this));
    }

    public Vector3 this[int lane] => new(X[lane], Y[lane], Z[lane]);

    /// <summary>The eight points from <paramref name="start"/> on; the last one is repeated where they run out.</summary>
    [MethodImpl(AggressiveOptimization)]
    public static Points Load(ReadOnlySpan<Vector3> points, int start)
    {
        Span<float> lanes = stackalloc float[3 * Count];
        for (var i = 0; i < Count; i++)
        {
            // From ten points, a start of 8 loads points 8 and 9, then 9 six times more. Callers
            // must skip the repeats themselves, as Settle does, and the list must not be empty,
            // since the index would then be -1.
            var point = points[Math.Min(start + i, points.Length - 1)];
            (lanes[i], lanes[Count + i], lanes[2 * Count + i]) = (point.X, point.Y, point.Z);
        }
        return new(
            Vector256.Create<float>(lanes),
            Vector256.Create<float>(lanes[Count..]),
            Vector256.Create<float>(lanes[(2 * Count)..])
        );
    }

    /// <summary>
    /// Also serves single queries: Shape.DistanceTo passes one vector and reads lane 0 of the
    /// answer.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static implicit operator Points(Vector3 v) => new(Vector256.Create(v.X), Vector256.Create(v.Y), Vector256.Create(v.Z));

    [MethodImpl(AggressiveInlining)]
    public static Points operator +(in Points a, in Points b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator -(in Points a, in Points b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator *(in Points a, in Points b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator *(in Points a, Lanes by) => new(a.X * by, a.Y * by, a.Z * by);

    [MethodImpl(AggressiveInlining)]
    public Lanes Dot(in Points other) => X * other.X + Y * other.Y + Z * other.Z;

    [MethodImpl(AggressiveInlining)]
    public Points Abs() => new(Vector256.Abs(X), Vector256.Abs(Y), Vector256.Abs(Z));

    /// <summary>The signed distance to a box, for points given as how far they lie beyond its three pairs of sides.</summary>
    [MethodImpl(AggressiveInlining)]
    public Lanes Beyond() =>
        new Points(Lane.Max(X, Lanes.Zero), Lane.Max(Y, Lanes.Zero), Lane.Max(Z, Lanes.Zero)).Length
        + Lane.Min(Lane.Max(X, Lane.Max(Y, Z)), Lanes.Zero);

    /// <summary>
    /// Points are row vectors, so the translation comes from the fourth row. The fourth column is
    /// ignored and nothing is divided by w, so only affine matrices give the right result.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public Points Transform(in Matrix4x4 m) =>
        new(
            X * m.M11 + Y * m.M21 + Z * m.M31 + Lane.Of(m.M41),
            X * m.M12 + Y * m.M22 + Z * m.M32 + Lane.Of(m.M42),
            X * m.M13 + Y * m.M23 + Z * m.M33 + Lane.Of(m.M43)
        );
}
