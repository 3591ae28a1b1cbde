/*
 * Gives each basic solid as a formula for the signed distance to its surface, negative inside,
 * together with the box that encloses it. Most formulas take the points relative to a centre or an
 * axis and reduce them to one or two lengths. Those with flat sides hand their distances beyond
 * each side to Points.Beyond, while Extrusion and Revolution first turn to Outline for the
 * distance in a plane.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Gloamwell.Art.Sculpt;

// The distances below are asked for millions of times in a scene's first second, before tiered compilation would get to them.

sealed class TaperedCapsule(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    : Shape(Extent.Around(from, new(fromRadius)).With(Extent.Around(to, new(toRadius))))
{
    readonly Vector3 axis = to - from;
    /// <summary>
    /// The floor lets both ends coincide, as they do for Shapes.Ball: the axis is then zero, and
    /// what remains is a sphere round one point.
    /// </summary>
    readonly float inverseSquare = 1 / Math.Max(Vector3.DistanceSquared(from, to), 1e-12f);
    /// <summary>
    /// Scaled so that a distance from the axis gives a shift as a fraction of its length. With
    /// length 2 and radii 0.1 and 0.5 it is 0.4 / 4 = 0.1, so a point 1 away from the middle moves
    /// from 0.5 to 0.6, where the radius is 0.34.
    /// </summary>
    readonly float taper = (toRadius - fromRadius) / Math.Max(Vector3.DistanceSquared(from, to), 1e-12f);

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p)
    {
        var offset = p - from;
        var along = offset.Dot(axis) * inverseSquare;
        // The nearest sphere of a tapered sweep lies a little towards the thick end.
        along = Lane.Saturate(along + (offset - (Points)axis * along).Length * taper);
        return (offset - (Points)axis * along).Length - (Lane.Of(fromRadius) + along * (toRadius - fromRadius));
    }
}

sealed class EllipsoidShape(Vector3 centre, Vector3 radii) : Shape(Extent.Around(centre, radii))
{
    readonly Vector3 inverse = Vector3.One / radii;

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p)
    {
        // The tiny shift keeps the exact centre from becoming 0 / 0 below.
        var unit = (p - centre) * inverse + new Vector3(1e-6f);
        var reach = unit.Length;
        // An estimate that is zero on the surface and exact for a sphere: with radii of 2, a point
        // 3 away has a reach of 1.5 and gives 1.5 * 0.5 / 0.75 = 1.
        return reach * (reach - Lanes.One) / (unit * inverse).Length;
    }
}

sealed class RoundedBox(Vector3 centre, Vector3 half, float round) : Shape(Extent.Around(centre, half))
{
    /// <summary>
    /// Measures to a box smaller by round, then swells it back. With half = 1 and round = 0.2, x =
    /// 1.5 lies 0.7 beyond the smaller side and so 0.5 from the surface. The outer size holds while
    /// round is no more than the least half.
    /// </summary>
    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p) => ((p - centre).Abs() - (half - new Vector3(round))).Beyond() - Lane.Of(round);
}

sealed class Frustum(Vector3 from, Vector3 to, float fromRadius, float toRadius, float round)
    : Shape(Disc(from, to - from, fromRadius).With(Disc(to, to - from, toRadius)))
{
    /// <summary>
    /// The two ends must differ, or the axis becomes NaN.
    /// </summary>
    readonly Vector3 axis = Vector3.Normalize(to - from);
    readonly float length = Vector3.Distance(from, to);

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p)
    {
        var offset = p - from;
        var along = offset.Dot(axis);
        var slope = (toRadius - fromRadius) / length;
        // The gap straight out from the axis overstates the distance to a slanted side. At a slope
        // of 0.75 the divisor is 1.25, so a gap of 0.5 becomes 0.4.
        var side = ((offset - (Points)axis * along).Length - Lane.Of(fromRadius) - along * slope) / MathF.Sqrt(1 + slope * slope);
        var end = Vector256.Abs(along - Lane.Of(length / 2)) - Lane.Of(length / 2);
        // Only two pairs of sides matter here. The third slot holds -length, which is always below
        // the end's value and so never decides the result.
        return new Points(side + Lane.Of(round), end + Lane.Of(round), Lane.Of(-length)).Beyond() - Lane.Of(round);
    }

    /// <summary>
    /// A disc reaches radius * sqrt(1 - n²) along each coordinate, n being that part of its unit
    /// normal: facing y, it reaches the full radius in x and z and nothing in y. Abs stops rounding
    /// from putting a negative number under the root.
    /// </summary>
    static Extent Disc(Vector3 centre, Vector3 axis, float radius) =>
        Extent.Around(centre, radius * Vector3.SquareRoot(Vector3.Abs(Vector3.One - axis * axis / axis.LengthSquared())));
}

sealed class Ring(Vector3 centre, Vector3 axis, float radius, float thickness)
    : Shape(Extent.Around(centre, radius * Vector3.SquareRoot(Vector3.Abs(Vector3.One - axis * axis))).Grown(thickness))
{
    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p)
    {
        var offset = p - centre;
        var along = offset.Dot(axis);
        var across = (offset - (Points)axis * along).Length - Lane.Of(radius);
        // The ring's cross-section is a circle of radius thickness. The axis must have unit
        // length, which Shapes.Torus sees to.
        return Vector256.Sqrt(across * across + along * along) - Lane.Of(thickness);
    }
}

sealed class HalfSpace(Vector3 point, Vector3 normal, float reach) : Shape(Extent.Around(point, new(reach)))
{
    /// <summary>
    /// The normal points into the solid, hence the minus: two metres along it gives -2.
    /// </summary>
    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p) => -(p - point).Dot(normal);
}

sealed class Extrusion(Outline outline, float fromZ, float toZ) : Shape(new(new(outline.Min, fromZ), new(outline.Max, toZ)))
{
    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p) =>
        new Points(outline.Distance(p.X, p.Y), Lane.Of(fromZ) - p.Z, p.Z - Lane.Of(toZ)).Beyond();
}

sealed class Revolution(Outline profile)
    : Shape(new(new(-profile.Max.X, profile.Min.Y, -profile.Max.X), new(profile.Max.X, profile.Max.Y, profile.Max.X)))
{
    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p) => profile.Distance(Vector256.Sqrt(p.X * p.X + p.Z * p.Z), p.Y);
}

/// <summary>Patches scattered through all of space, as a region to paint by.</summary>
sealed class Blotches(float size) : Shape(Extent.Around(default, new(100)))
{
    /// <summary>
    /// The added 0.7 makes patches the exception: noises of -0.6 and -0.4 sum to -0.8, just enough
    /// to fall inside.
    /// </summary>
    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p) =>
        (Lane.Noise(p * Lane.Of(1 / size)) + Lane.Noise(p * Lane.Of(2.3f / size)) * 0.5f + Lane.Of(0.7f)) * (size * 0.6f);
}

/// <summary>A closed polygon in a plane.</summary>
sealed class Outline((float X, float Y)[] corners)
{
    public Vector2 Min { get; } = new(corners.Min(c => c.X), corners.Min(c => c.Y));
    public Vector2 Max { get; } = new(corners.Max(c => c.X), corners.Max(c => c.Y));

    [MethodImpl(AggressiveOptimization)]
    public Lanes Distance(Lanes x, Lanes y)
    {
        Lanes nearest = Lane.Of(float.MaxValue),
            inside = Lanes.Zero;
        // j trails i and starts at the last corner, which closes the polygon.
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (edgeX, edgeY) = (corners[j].X - corners[i].X, corners[j].Y - corners[i].Y);
            var (dx, dy) = (x - Lane.Of(corners[i].X), y - Lane.Of(corners[i].Y));
            // The small term keeps two equal corners in a row from dividing by zero.
            var along = Lane.Saturate((dx * edgeX + dy * edgeY) * (1 / (edgeX * edgeX + edgeY * edgeY + 1e-12f)));
            var (gapX, gapY) = (dx - along * edgeX, dy - along * edgeY);
            nearest = Lane.Min(nearest, gapX * gapX + gapY * gapY);
            // True when exactly one end is at or below y. Counting equality on one side only means
            // that a corner shared by two edges is not counted twice as the outline passes through
            // it.
            var spans =
                Vector256.GreaterThanOrEqual(y, Lane.Of(corners[i].Y)) ^ Vector256.GreaterThanOrEqual(y, Lane.Of(corners[j].Y));
            // Flips for each edge crossed on the way towards +x, so an odd count means inside.
            // Multiplying by edgeY instead of dividing keeps the test right for edges running up
            // or down.
            inside ^= spans & Vector256.LessThan((dx * edgeY - dy * edgeX) * edgeY, Lanes.Zero);
        }
        // The mask is cut down to the sign bit, so the xor negates the distance inside and leaves
        // it alone outside.
        return Vector256.Sqrt(nearest) ^ (inside & Lane.Of(-0f));
    }
}
