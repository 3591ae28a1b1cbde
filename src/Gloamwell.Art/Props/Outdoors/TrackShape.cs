using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>A ribbon on the ground that curves through some points. A frayed one wanders in width and fades out at its edges.</summary>
/// <remarks>
/// A frayed one is made in two parts: the solid middle, which can be drawn without blending and hides the ground under it,
/// and the fringe round it that fades out. They meet at the same corners, so they join without a seam.
/// </remarks>
sealed class TrackShape(Vector2[] points, float width, float fray, TrackPart part = TrackPart.Whole) : Shape
{
    const float Step = 0.8f;

    /// <summary>A wide road bends gently, and can do with longer steps.</summary>
    const float StepPerWidth = 0.45f;

    static readonly float[] Across = [-1, -0.85f, -0.45f, 0, 0.45f, 0.85f, 1];
    static readonly float[] Wear = [0.75f, 0.8f, 1, 0.82f, 1, 0.8f, 0.75f];

    public Vector2[] Middle { get; } = Curve(points, MathF.Max(Step, width * StepPerWidth));

    public override Vector3 Min => OnGround(Middle.Aggregate(Vector2.Min) - new Vector2(width + fray));
    public override Vector3 Max => OnGround(Middle.Aggregate(Vector2.Max) + new Vector2(width + fray));
    public override Fingerprint Print =>
        points.Aggregate(Fingerprint.Of("track").And(width, fray).And((int)part), (print, p) => print.And(p.X, p.Y));
    public override bool IsSeamless => true;

    /// <summary>Whether there is a middle that does not fade: one step of the track at least, away from both of its ends.</summary>
    public bool HasCore => Middle.Length > 3;

    public override void Emit(Patchwork into)
    {
        var (lanes, steps) = (Across.Length - 1, Middle.Length - 1);
        if (part == TrackPart.Whole || !HasCore)
        {
            if (part != TrackPart.Core)
                into.Grid(lanes, steps, CornerAt);
            return;
        }
        if (part == TrackPart.Core)
        {
            into.Grid(lanes - 2, steps - 2, (lane, step) => CornerAt(lane + 1, step + 1));
            return;
        }
        into.Grid(1, steps, CornerAt);
        into.Grid(1, steps, (lane, step) => CornerAt(lane + lanes - 1, step));
        into.Grid(lanes - 2, 1, (lane, step) => CornerAt(lane + 1, step));
        into.Grid(lanes - 2, 1, (lane, step) => CornerAt(lane + 1, step + steps - 1));
    }

    Corner CornerAt(int lane, int step)
    {
        var heading = Vector2.Normalize(Middle[Math.Min(step + 1, Middle.Length - 1)] - Middle[Math.Max(step - 1, 0)]);
        var isEdge = lane == 0 || lane == Across.Length - 1;
        var wander = fray * (Noise.At(step * 0.6f, lane < 3 ? 1 : 2) * 0.5f + (isEdge ? 1 : 0));
        var at = Middle[step] + new Vector2(heading.Y, -heading.X) * Across[lane] * (width / 2 + wander);
        var fades = fray > 0 && (isEdge || step == 0 || step == Middle.Length - 1);
        return new(OnGround(at), Vector3.UnitY, at, Wear[lane] * (0.92f + 0.08f * Noise.At(OnGround(at) * 0.5f)), fades ? 0 : 1);
    }

    static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>A Catmull-Rom spline, in steps short enough to look smooth.</summary>
    static Vector2[] Curve(Vector2[] knots, float stride)
    {
        var curve = new List<Vector2>();
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (a, b, c, d) = (knots[Math.Max(i - 1, 0)], knots[i], knots[i + 1], knots[Math.Min(i + 2, knots.Length - 1)]);
            var steps = (int)MathF.Ceiling(Vector2.Distance(b, c) / stride);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                curve.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. curve, knots[^1]];
    }
}

enum TrackPart
{
    Whole,
    Core,
    Fringe,
}
