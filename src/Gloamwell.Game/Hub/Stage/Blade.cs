/*
 * Holds the strokes of the logotype's letters and turns a stroke into a closed shape that can be
 * filled. Outline samples a smooth curve through the stroke's points by way of At, then moves each
 * sample to both sides by half its width. Coordinates are in letter units, which the caller
 * scales, and strokes may run above 0 or below LetterHeight.
 */
namespace Gloamwell.Game.Hub.Stage;

/// <summary>The logotype's letters. A stroke is a curve through points, each with its width as z; y runs down from the top of a letter.</summary>
static class Blade
{
    public const float LetterHeight = 100;

    const int StepsPerSpan = 14;

    /// <summary>
    /// Stem and Foot are shared by L and E, so a change to either shows in both letters.
    /// </summary>
    static readonly Vector3[] Stem = [new(9, 0, 15), new(9, 50, 11), new(9, 100, 14)];
    static readonly Vector3[] Foot = [new(-4, 100, 0), new(10, 99, 4), new(36, 97, 6), new(47, 80, 0)];

    // csharpier-ignore
    public static IReadOnlyDictionary<char, (float Advance, Vector3[][] Strokes)> Letters { get; } = new Dictionary<char, (float, Vector3[][])>
    {
        ['G'] = (74,
        [
            [new(56, 16, 1), new(43, 3, 3), new(23, 8, 7), new(8, 35, 14), new(8, 66, 14), new(22, 92, 7), new(41, 97, 3), new(54, 86, 2)],
            [new(54, -3, 0), new(55, 13, 6), new(57, 31, 0)],
            [new(32, 59, 0), new(52, 56, 3.5f), new(68, 54, 0)],
            [new(53, 56, 13), new(53, 84, 10), new(52, 122, 0)],
        ]),
        ['L'] = (55, [Stem, Foot, [new(-5, 2, 0), new(9, 1, 3.5f), new(24, -1, 0)], [new(9, 96, 11), new(9, 104, 5), new(9, 114, 0)]]),
        ['A'] = (66,
        [
            [new(27, -12, 0), new(15, 48, 6), new(2, 108, 0)],
            [new(27, -12, 0), new(37, 42, 13), new(48, 94, 11), new(54, 126, 0)],
            [new(0, 68, 0), new(26, 63, 4), new(58, 58, 0)],
        ]),
        ['M'] = (80,
        [
            [new(7, -7, 1), new(5, 50, 6), new(2, 116, 0)],
            [new(7, -7, 1), new(20, 38, 14), new(36, 102, 0)],
            [new(66, -9, 1), new(51, 46, 5), new(36, 102, 0)],
            [new(66, -9, 1), new(68, 40, 13), new(69, 90, 11), new(70, 138, 0)],
        ]),
        ['W'] = (94,
        [
            [new(7, 0, 15), new(16, 52, 12), new(26, 118, 0)],
            [new(-6, 2, 0), new(7, 1, 3.5f), new(22, -1, 0)],
            [new(44, 2, 1), new(35, 55, 5), new(26, 108, 1)],
            [new(44, 2, 1), new(52, 52, 13), new(62, 130, 0)],
            [new(85, -16, 0), new(73, 50, 6), new(61, 116, 1)],
        ]),
        ['E'] = (57,
        [
            Stem, Foot,
            [new(-5, 2, 0), new(10, 1, 3.5f), new(35, 2, 5), new(43, 18, 0)],
            [new(9, 50, 4), new(26, 48, 4.5f), new(42, 44, 0)],
        ]),
    };

    /// <summary>Down one side of a stroke and back up the other.</summary>
    public static IEnumerable<Vector2> Outline(Vector3[] stroke)
    {
        // Three points make two spans, hence 28 steps, 29 samples and 58 points of outline.
        int steps = (stroke.Length - 1) * StepsPerSpan;
        Vector3[] spine = [.. Enumerable.Range(0, steps + 1).Select(step => At(stroke, step / (float)StepsPerSpan))];
        // The second side is reversed so that the points run round the shape; otherwise the
        // outline would cross itself.
        return Edge(1).Concat(Edge(-1).Reverse());

        IEnumerable<Vector2> Edge(int side) =>
            spine.Select(
                (point, i) =>
                {
                    // The direction is taken between the neighbouring samples, and at an end
                    // between the end and its one neighbour. Neighbours must not coincide, as a
                    // zero vector has no direction.
                    var along = Vector2.Normalize((spine[Math.Min(i + 1, steps)] - spine[Math.Max(i - 1, 0)]).AsVector2());
                    // At the top of Stem the direction is (0, 1) and the width 15, so the sides
                    // lie at x = 9 - 7.5 and 9 + 7.5. The curve can swing below zero between two
                    // widths, which would swap the sides, hence the Max.
                    return point.AsVector2() + new Vector2(-along.Y, along.X) * side * MathF.Max(0, point.Z) / 2;
                }
            );
    }

    static Vector3 At(Vector3[] points, float place)
    {
        // The last sample falls on the last point: with three points, place 2 is held to span 1
        // and t becomes 1. A stroke needs at least two points.
        int span = Math.Min((int)place, points.Length - 2);
        float t = place - span;
        var (b, c) = (points[span], points[span + 1]);
        // A missing neighbour at either end is made by carrying the span on in a straight line.
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 2 < points.Length ? points[span + 2] : 2 * c - b;
        // A Catmull-Rom curve: it gives b at t = 0 and c at t = 1, so it passes through the
        // points, and the width in z is smoothed in the same way.
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
