namespace Gloamwell.Art.Sculpt;

/// <summary>Smooth curves through given points.</summary>
public static class Spline
{
    /// <summary>That many points along a Catmull-Rom curve, from the first given point to the last.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int count) =>
        [.. Enumerable.Range(0, count).Select(i => At(points, i / (count - 1f)))];

    public static Vector3 At(IReadOnlyList<Vector3> points, float fraction)
    {
        var last = points.Count - 1;
        var span = Math.Min((int)(fraction * last), last - 1);
        var t = fraction * last - span;
        Vector3 from = points[span],
            to = points[span + 1];
        var before = span > 0 ? points[span - 1] : 2 * from - to;
        var after = span + 1 < last ? points[span + 2] : 2 * to - from;
        return from
            + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
