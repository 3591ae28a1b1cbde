using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>
/// A flat rectangle in x and y with rectangular holes: the face of a wall, a floor or a ceiling. It darkens towards whatever
/// it meets, and is clouded on a large scale so that the repeats of its texture do not show.
/// </summary>
/// <param name="creases">Where other surfaces meet it.</param>
/// <param name="seed">Sets it apart from others of its size.</param>
sealed class PanelShape(Bounds area, Bounds[] holes, Bounds[] creases, float seed) : Shape
{
    const float CreaseWidth = 0.75f;
    const float CreaseShade = 0.36f;
    const float Closest = 0.001f;

    static readonly float[] Insets = [0.22f, 0.55f];

    public override Vector3 Min => area.Min;
    public override Vector3 Max => area.Max;
    public override bool IsSeamless => true;

    public override Fingerprint Print =>
        holes
            .Concat(creases)
            .Append(area)
            .Aggregate(Fingerprint.Of("panel").And(seed, holes.Length), (print, box) => print.And(box.Min).And(box.Max));

    public override void Emit(Patchwork into)
    {
        var (xs, ys) = (Lines(0), Lines(1));
        into.Corners.AddRange(from y in ys from x in xs select At(new(x, y, 0)));
        for (var row = 0; row < ys.Length - 1; row++)
        for (var column = 0; column < xs.Length - 1; column++)
        {
            var middle = new Vector3(xs[column] + xs[column + 1], ys[row] + ys[row + 1], 0) / 2;
            if (holes.Any(hole => hole.Contains(middle)))
                continue;
            var first = row * xs.Length + column;
            into.Triangle(first, first + 1, first + xs.Length + 1);
            into.Triangle(first, first + xs.Length + 1, first + xs.Length);
        }
    }

    Corner At(Vector3 point)
    {
        var shade = 0.88f + 0.17f * Noise.Fractal(point * 0.6f + new Vector3(seed), 2);
        foreach (var crease in creases)
            shade *= 1 - CreaseShade * MathF.Pow(MathF.Max(0, 1 - crease.DistanceTo(point) / CreaseWidth), 2);
        return new(point, Vector3.UnitZ, new(-point.X, -point.Y), Math.Clamp(shade, 0.4f, 1));
    }

    /// <summary>Cuts that follow every hole, crowd near the borders where the shade changes fastest, and are even between.</summary>
    float[] Lines(int axis)
    {
        var (from, to) = (area.Min[axis], area.Max[axis]);
        var lines = new List<float> { from, to };
        foreach (var edge in holes.SelectMany(hole => (float[])[hole.Min[axis], hole.Max[axis]]))
            Offer(edge, Closest);
        foreach (var inset in Insets)
        {
            Offer(from + inset, 0.1f);
            Offer(to - inset, 0.1f);
        }
        var cells = Math.Clamp((int)(to - from), 1, 18);
        for (var i = 1; i < cells; i++)
            Offer(float.Lerp(from, to, (float)i / cells), 0.35f);
        return [.. lines.Order()];

        void Offer(float line, float gap)
        {
            if (line > from && line < to && lines.All(other => MathF.Abs(other - line) > gap))
                lines.Add(line);
        }
    }
}
