/*
 * Wraps a shape so that it is moved, swollen, roughened or recoloured while the shape itself stays
 * as it was. A query enters Modifier, which asks the inner shape at the points that Map gives and
 * passes the answer through Adjust, so a subclass overrides just the step it changes. Adjust gets
 * the points from before Map. Tinted and Painted leave the distance alone and set the coat that
 * Surface hands out.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Gloamwell.Art.Sculpt;

/// <summary>A shape made from another by moving the points asked about, or by adjusting the answer.</summary>
abstract class Modifier(Shape inner, Extent extent) : Shape(extent)
{
    internal override bool HasCoat { get; } = inner.HasCoat;

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p) => Adjust(p, inner.Distance(Map(p)));

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Surface(in Points p, out Coat coat) => Adjust(p, inner.Surface(Map(p), out coat));

    [MethodImpl(AggressiveOptimization)]
    protected virtual Points Map(in Points p) => p;

    [MethodImpl(AggressiveOptimization)]
    protected virtual Lanes Adjust(in Points p, Lanes distance) => distance;

    /// <summary>1 inside a region, easing to 0 at <paramref name="fade"/> from it.</summary>
    [MethodImpl(AggressiveInlining)]
    protected static Lanes Nearness(Shape region, in Points p, float fade) =>
        Vector256.LessThanAny(region.Extent.Distance(p), Lane.Of(fade))
            ? Lane.Smooth(Lane.Saturate(Lanes.One - region.Distance(p) / Math.Max(fade, 1e-5f)))
            : Lanes.Zero;
}

sealed class Mirrored(Shape half) : Modifier(half, half.Extent with { Min = half.Extent.Min with { X = -half.Extent.Max.X } })
{
    // Folding x means that -0.3 is answered by 0.3, so the inner shape is never asked about its
    // own -x side.
    [MethodImpl(AggressiveOptimization)]
    protected override Points Map(in Points p) => new(Vector256.Abs(p.X), p.Y, p.Z);
}

sealed class Transformed(Shape inner, Matrix4x4 matrix) : Modifier(inner, inner.Extent.Transformed(matrix))
{
    /// <summary>
    /// Invert fills its result with NaN when it fails; falling back to identity keeps that out of
    /// every distance.
    /// </summary>
    readonly Matrix4x4 inverse = Matrix4x4.Invert(matrix, out var inverted) ? inverted : Matrix4x4.Identity;
    /// <summary>
    /// The inner shape answers in its own, unscaled space. Scale a unit ball by (2, 1, 1) and ask
    /// at x = 4: it is asked at 2, answers 1, and times 1 that falls short of the true 2. Falling
    /// short only costs Shape.Hit more steps, while too large an answer could carry it through the
    /// surface.
    /// </summary>
    readonly float leastScale = Math.Min(matrix.X.Length(), Math.Min(matrix.Y.Length(), matrix.Z.Length()));

    [MethodImpl(AggressiveOptimization)]
    protected override Points Map(in Points p) => p.Transform(inverse);

    [MethodImpl(AggressiveOptimization)]
    protected override Lanes Adjust(in Points p, Lanes distance) => distance * leastScale;
}

sealed class Offset(Shape inner, float by, bool hollow) : Modifier(inner, inner.Extent.Grown(Math.Max(by * 1.5f, 0)))
{
    /// <summary>
    /// With by = 0.01, a point 0.03 deep in a hollow shape gives 0.03 - 0.01 = 0.02, which is
    /// outside, so a skin is left reaching 0.01 to either side of the old surface.
    /// </summary>
    [MethodImpl(AggressiveOptimization)]
    protected override Lanes Adjust(in Points p, Lanes distance) => (hollow ? Vector256.Abs(distance) : distance) - Lane.Of(by);
}

sealed class Embossed(Shape inner, Shape region, float height, float fade)
    : Modifier(inner, inner.Extent.Grown(Math.Max(height, 0)))
{
    [MethodImpl(AggressiveOptimization)]
    protected override Lanes Adjust(in Points p, Lanes distance) => distance - Nearness(region, p, fade) * height;
}

sealed class Displaced(Shape inner, float depth, Vector3 size, bool creased)
    : Modifier(inner, inner.Extent.Grown(Math.Abs(depth)))
{
    readonly Vector3 frequency = Vector3.One / size;

    [MethodImpl(AggressiveOptimization)]
    protected override Lanes Adjust(in Points p, Lanes distance)
    {
        // Sheared, so that the noise's lattice does not show as rows.
        var q = p * frequency;
        var noise = Lane.Noise(new(q.X + q.Z * 0.37f + q.Y * 0.21f, q.Y + q.X * 0.43f, q.Z - q.X * 0.31f + q.Y * 0.17f));
        // Ridges crest where the noise crosses zero, at 1 - 0.1 * 2.2 = 0.78, and fall to about
        // -1.2 where it is 1 or -1. The 0.01 rounds the crest, which would otherwise be a sharp
        // edge.
        if (creased)
            noise = Lanes.One - Vector256.Sqrt(noise * noise + Lane.Of(0.01f)) * 2.2f;
        return distance - noise * depth;
    }
}

sealed class Tinted(Shape inner, Color color, float gloss) : Shape(inner.Extent)
{
    internal override bool HasCoat => true;

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p) => inner.Distance(p);

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Surface(in Points p, out Coat coat)
    {
        coat = Coat.Of(color, gloss);
        // Asks for the distance alone, so any coat given further in is dropped: paint shows only
        // if it is applied after the tint.
        return inner.Distance(p);
    }
}

sealed class Painted(Shape inner, Shape region, Color color, float fade, float? gloss) : Modifier(inner, inner.Extent)
{
    internal override bool HasCoat => true;

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Surface(in Points p, out Coat coat)
    {
        var distance = base.Surface(p, out coat);
        var paint = Coat.Of(color, gloss ?? 0);
        // Without a gloss of its own the paint borrows the one beneath, so the blend shifts only
        // the colour. An alpha of 0.5 halves the weight even in the middle of the region.
        coat = coat.Towards(gloss is null ? paint with { Gloss = coat.Gloss } : paint, Nearness(region, p, fade) * color.A);
        return distance;
    }
}
