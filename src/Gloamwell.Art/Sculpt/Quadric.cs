/*
 * Keeps a sum of area * (n·p + d)² as the coefficients of its expansion rather than as a list of
 * planes. Plane makes the sum for one plane, Add merges two by adding coefficients, and Error
 * evaluates the whole at a point for the same cost however many went in.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Gloamwell.Art.Sculpt;

/// <summary>The summed squared distance to a set of planes, each weighted by an area. Doubles: the terms cancel almost wholly.</summary>
struct Quadric
{
    Vector256<double> squares;
    /// <summary>
    /// The factors of xy, yz and zx; the fourth lane carries the area, which Error multiplies by 0.
    /// </summary>
    Vector256<double> products;
    Vector256<double> offsets;

    /// <summary>The area of all the planes.</summary>
    public readonly float Area => (float)products[3];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quadric Plane(Vector3 normal, Vector3 point, float area)
    {
        // The normal must have unit length for this to measure distance.
        double x = normal.X,
            y = normal.Y,
            z = normal.Z,
            d = -(x * point.X + y * point.Y + z * point.Z);
        return new()
        {
            squares = Vector256.Create(x * x, y * y, z * z, d * d) * area,
            products = Vector256.Create(2 * x * y, 2 * y * z, 2 * z * x, 1) * area,
            offsets = Vector256.Create(x, y, z, 0) * (2 * d * area),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in Quadric other)
    {
        squares += other.squares;
        products += other.products;
        offsets += other.offsets;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Error(Vector3 point)
    {
        // The fourth lane of 1 brings in the constant d². For the plane y = 1 with area 2, a point
        // at y = 3 gives 3 * (2 * 3 - 4) + 2 = 8, which is 2 * 2². Abs covers a sum that rounding
        // leaves just below zero.
        var p = Vector256.Create(point.X, point.Y, point.Z, 1.0);
        return (float)
            Math.Abs(Vector256.Sum(p * (squares * p + products * Vector256.Create(point.Y, point.Z, point.X, 0.0) + offsets)));
    }
}
