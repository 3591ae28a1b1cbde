/*
 * Measures the straight legs between the points, finds the leg on which the fraction falls, and
 * bends that leg so that neighbours meet with a common heading.
 */
namespace Gloamwell.Engine.Animation;

/// <summary>A smooth curve from a start through some points.</summary>
public static class Route
{
    /// <summary>The point that lies a fraction of the way along it.</summary>
    public static Vector3 At(Vector3 start, Vector3[] points, float fraction)
    {
        float remaining = 0;
        for (int leg = 0; leg < points.Length; leg++)
            remaining += Vector3.Distance(Point(leg - 1), Point(leg));
        // With legs of 3 and 1, a fraction of 0.875 gives 3.5, which is 0.5 into the second leg.
        remaining *= fraction;

        for (int leg = 0; leg < points.Length && fraction < 1; leg++)
        {
            float length = Vector3.Distance(Point(leg - 1), Point(leg));
            // A leg of no length fails this test, so it is never divided by.
            if (remaining < length)
                return Hermite(Point(leg - 1), Heading(leg - 1) * length, Point(leg), Heading(leg) * length, remaining / length);
            remaining -= length;
        }
        return points[^1];

        Vector3 Point(int index) => index < 0 ? start : points[Math.Min(index, points.Length - 1)];
        Vector3 Heading(int index) =>
            ((Point(index) - Point(index - 1)).Unit() + (Point(index + 1) - Point(index)).Unit()).Unit();
    }

    /// <summary>
    /// Both heading terms vanish at 0 and 1, so the ends stay exact.
    /// </summary>
    static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
        Vector3.Lerp(from, to, Ease.Smooth(t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
}
