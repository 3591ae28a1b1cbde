using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>A round bar with closed ends that follows a path, thinning evenly from one radius to another.</summary>
sealed class TubeShape(Vector3[] path, float startRadius, float endRadius, bool grained, int sideCount) : Shape
{
    float Radius => MathF.Max(startRadius, endRadius);

    public override Vector3 Min => path.Select((point, i) => point - Girth(i)).Aggregate(Vector3.Min);
    public override Vector3 Max => path.Select((point, i) => point + Girth(i)).Aggregate(Vector3.Max);
    public override Fingerprint Print =>
        path.Aggregate(
            Fingerprint.Of(IsTwig ? "twig" : "tube").And(startRadius, endRadius, sideCount),
            (print, p) => print.And(p)
        );

    /// <summary>
    /// Whether far off it is drawn straight from end to end, with its ends open: a thin twig's bend is lost there in a pixel
    /// or two, its tip is a point and its foot is inside the branch that it grows from.
    /// </summary>
    public bool IsTwig { get; init; }

    /// <summary>Whether its ends are closed: only a twig's far form leaves them open, and it is never seen near.</summary>
    public bool Capped { get; init; } = true;

    /// <summary>Replaces each corner of a path with a short curve.</summary>
    public static Vector3[] Rounded(Vector3[] path, float bend)
    {
        var rounded = new List<Vector3> { path[0] };
        for (var i = 1; i < path.Length - 1; i++)
        {
            var (from, to) = (Toward(path[i], path[i - 1]), Toward(path[i], path[i + 1]));
            for (var step = 0; step <= 3; step++)
                rounded.Add(
                    Vector3.Lerp(Vector3.Lerp(from, path[i], step / 3f), Vector3.Lerp(path[i], to, step / 3f), step / 3f)
                );
        }
        return [.. rounded, path[^1]];

        Vector3 Toward(Vector3 corner, Vector3 next) =>
            Vector3.Lerp(corner, next, MathF.Min(0.45f, bend / Vector3.Distance(corner, next)));
    }

    public override Shape? Coarser =>
        IsTwig ? new TubeShape([path[0], path[^1]], startRadius, endRadius, grained, sideCount) { Capped = false }
        : FewerSides(sideCount > 0 ? sideCount : SidesFor(Radius)) is { } fewer
            ? new TubeShape(path, startRadius, endRadius, grained, fewer)
        : null;

    public override void Emit(Patchwork into)
    {
        var sides = sideCount > 0 ? sideCount : SidesFor(Radius);
        var rings = new Corner[path.Length][];
        var across = MathF.Abs(Heading(0).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var run = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            // Carrying one ring's frame on to the next keeps the tube from twisting.
            across = Unit(across - Heading(i) * Vector3.Dot(across, Heading(i)));
            run += Vector3.Distance(path[i], path[Math.Max(i - 1, 0)]);
            rings[i] = Ring(i, across, sides, run);
        }
        into.Grid(sides, path.Length - 1, (side, i) => rings[i][side]);
        if (!Capped)
            return;
        into.Fan([.. rings[0][1..].Select(corner => corner with { Normal = -Heading(0) })]);
        into.Fan([.. rings[^1][1..].Select(corner => corner with { Normal = Heading(path.Length - 1) })]);
    }

    Corner[] Ring(int index, Vector3 across, int sides, float run)
    {
        var ring = new Corner[sides + 1];
        for (var side = 0; side <= sides; side++)
        {
            var angle = side * MathF.Tau / sides;
            var normal = across * MathF.Cos(angle) + Vector3.Cross(Heading(index), across) * MathF.Sin(angle);
            var uv = grained ? new Vector2(run, angle * Radius) : new(angle * Radius, run);
            ring[side] = new(path[index] + normal * RadiusAt(index), normal, uv, 0.9f);
        }
        return ring;
    }

    float RadiusAt(int index) => float.Lerp(startRadius, endRadius, index / (path.Length - 1f));

    Vector3 Girth(int index) => Vector3.SquareRoot(Vector3.Abs(Vector3.One - Heading(index) * Heading(index))) * RadiusAt(index);

    Vector3 Heading(int index) => Unit(path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]);
}
