/*
 * Joins, carves and trims shapes by combining their distances, which are negative inside a shape.
 * Distance gives the distance alone, while Surface also works out the coat, and both must blend
 * alike or colour would part from form. Extents serve to skip shapes too far off to matter.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Gloamwell.Art.Sculpt;

/// <summary>
/// Blending two equal distances swells the surface by a quarter of the blend, so the box is grown
/// by a third.
/// </summary>
sealed class Union(Shape[] parts, float blend)
    : Shape(parts.Select(part => part.Extent).DefaultIfEmpty().Aggregate((a, b) => a.With(b)).Grown(blend / 3))
{
    const float Nowhere = 1000;

    /// <summary>
    /// Kept above zero because the blending divides by it.
    /// </summary>
    readonly float width = Math.Max(blend, 1e-5f);

    internal override bool HasCoat { get; } = parts.Any(part => part.HasCoat);

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p)
    {
        var distance = Lane.Of(Nowhere);
        foreach (var part in parts)
            if (Matters(part, p, distance))
                distance = Lane.SmoothMin(distance, part.Distance(p), width);
        return distance;
    }

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Surface(in Points p, out Coat coat)
    {
        if (!HasCoat)
            return base.Surface(p, out coat);
        var distance = Lane.Of(Nowhere);
        coat = default;
        foreach (var part in parts)
        {
            if (!Matters(part, p, distance))
                continue;
            var next = part.Surface(p, out var nextCoat);
            // Equal distances give half of each coat; a part nearer by half the width takes over
            // wholly. The first part always does, against Nowhere.
            coat = coat.Towards(nextCoat, Lane.Saturate(Lane.Of(0.5f) + (distance - next) / width));
            distance = Lane.SmoothMin(distance, next, width);
        }
        return distance;
    }

    /// <summary>
    /// Beyond the width SmoothMin is a plain minimum, so a part whose box is that much farther at
    /// all eight points changes nothing.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    bool Matters(Shape part, in Points p, Lanes nearest) =>
        Vector256.LessThanAny(part.Extent.Distance(p), nearest + Lane.Of(width));
}

sealed class Carving(Shape solid, Shape tool, float blend) : Shape(solid.Extent)
{
    readonly float width = Math.Max(blend, 1e-5f);

    internal override bool HasCoat { get; } = solid.HasCoat || tool.HasCoat;

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Distance(in Points p)
    {
        var distance = solid.Distance(p);
        return Vector256.LessThanAny(tool.Extent.Distance(p), Lane.Of(width) - distance)
            ? -Lane.SmoothMin(-distance, tool.Distance(p), width)
            : distance;
    }

    [MethodImpl(AggressiveOptimization)]
    internal override Lanes Surface(in Points p, out Coat coat)
    {
        var distance = solid.Surface(p, out coat);
        var cut = tool.Surface(p, out var toolCoat);
        // With a width of 2, a wall cut 1 deep has cut 0 and distance -1, giving a share of 1: all
        // tool coat.
        if (tool.HasCoat)
            coat = coat.Towards(toolCoat, Lane.Saturate(Lane.Of(0.5f) - (cut + distance) / width));
        return -Lane.SmoothMin(-distance, cut, width);
    }
}

sealed class Intersection(Shape solid, Shape region, float blend) : Modifier(solid, solid.Extent.Within(region.Extent))
{
    [MethodImpl(AggressiveOptimization)]
    protected override Lanes Adjust(in Points p, Lanes distance) =>
        -Lane.SmoothMin(-distance, -region.Distance(p), Math.Max(blend, 1e-5f));
}
