using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>
/// A smooth skin given by a function of two fractions. Seen from its front, the first runs to the right and the second upwards.
/// </summary>
sealed class SheetShape : Shape
{
    const float Nudge = 0.002f;

    readonly Func<float, float, Vector3> at;
    readonly int columns;
    readonly int rows;
    readonly Fingerprint print;

    public SheetShape(int columns, int rows, Func<float, float, Vector3> at)
    {
        (this.columns, this.rows, this.at) = (columns, rows, at);
        Vector3[] samples =
        [
            .. from j in Enumerable.Range(0, rows + 1)
            from i in Enumerable.Range(0, columns + 1)
            select at((float)i / columns, (float)j / rows),
        ];
        Min = samples.Aggregate(Vector3.Min);
        Max = samples.Aggregate(Vector3.Max);
        print = samples.Aggregate(Fingerprint.Of("sheet").And(columns, rows), (sum, p) => sum.And(p));
    }

    public bool Fitted { get; init; }
    public bool BothSides { get; init; }

    /// <summary>Whether a tiling texture starts exactly at its corner, as panelling must.</summary>
    public bool Anchored { get; init; }

    /// <summary>How solid the sheet is at each point, for beams and edges that fade away.</summary>
    public Func<float, float, float>? Alpha { get; init; }

    /// <summary>The way that each point is lit as if it faced, whichever side is seen: leaves look flat otherwise.</summary>
    public Func<Vector3, Vector3>? LitAs { get; init; }

    /// <summary>How many rows it keeps far away, where a gentle bend is lost in a pixel or two.</summary>
    public int? FarRows { get; init; }

    public override Vector3 Min { get; }
    public override Vector3 Max { get; }
    public override Fingerprint Print => FarRows is { } far ? print.And(far) : print;
    public override bool FitsTexture => Fitted;
    public override bool IsSeamless => Anchored;

    public override Shape? Coarser =>
        FarRows is { } far && far < rows
            ? new SheetShape(columns, far, at)
            {
                Fitted = Fitted,
                BothSides = BothSides,
                Anchored = Anchored,
                Alpha = Alpha,
                LitAs = LitAs,
            }
            : null;

    public override void Emit(Patchwork into)
    {
        var size = Fitted ? Vector2.One : new(Length(t => at(t, 0.5f)), Length(t => at(0.5f, t)));
        into.Grid(columns, rows, (i, j) => Point((float)i / columns, (float)j / rows, size, 1));
        if (BothSides)
            into.Grid(columns, rows, (i, j) => Point((float)i / columns, (float)j / rows, size, -1));
        for (var i = 0; LitAs is not null && i < into.Corners.Count; i++)
            into.Corners[i] = into.Corners[i] with { Normal = Unit(LitAs(into.Corners[i].Position)) };
    }

    static float Length(Func<float, Vector3> curve) =>
        Enumerable.Range(0, 8).Sum(i => Vector3.Distance(curve(i / 8f), curve((i + 1) / 8f)));

    Corner Point(float u, float v, Vector2 size, int side)
    {
        // The slope is taken a little way in, since a sheet may be pinched to a point at its edge.
        var (s, t) = (Math.Clamp(u, Nudge * 2, 1 - Nudge * 2), Math.Clamp(v, Nudge * 2, 1 - Nudge * 2));
        var normal = Vector3.Cross(Unit(at(s, t + Nudge) - at(s, t - Nudge)), Unit(at(s + Nudge, t) - at(s - Nudge, t)));
        return new(at(u, v), Unit(normal) * side, new Vector2(u, 1 - v) * size, Fitted ? 1 : 0.9f, Alpha?.Invoke(u, v) ?? 1);
    }
}
