using System.Runtime.CompilerServices;

namespace Gloamwell.Engine.Ui;

/// <summary>A quad while it is being cut down by clip rectangles and radial fills.</summary>
struct Polygon
{
    /// <summary>Each cut adds at most one corner: four for a rectangle, two for a wedge, two for a feather.</summary>
    [InlineArray(16)]
    struct Corners
    {
        UiVertex first;
    }

    Corners corners;
    int count;

    public Polygon(in Quad quad) => (corners[0], corners[1], corners[2], corners[3], count) = (quad.A, quad.B, quad.C, quad.D, 4);

    public void KeepInside(Rect area)
    {
        Keep(area.Min, Vector2.UnitX);
        Keep(area.Min, Vector2.UnitY);
        Keep(area.Max, -Vector2.UnitX);
        Keep(area.Max, -Vector2.UnitY);
    }

    /// <summary>Keeps what lies on the side of the line through <paramref name="point"/> that the normal points to.</summary>
    public void Keep(Vector2 point, Vector2 normal)
    {
        var before = this;
        count = 0;
        for (int i = 0; i < before.count; i++)
        {
            UiVertex from = before.corners[i],
                to = before.corners[(i + 1) % before.count];
            float start = Vector2.Dot(from.Position - point, normal),
                end = Vector2.Dot(to.Position - point, normal);
            if (start >= 0)
                corners[count++] = from;
            if (start * end < 0)
                corners[count++] = Between(from, to, start / (start - end));
        }
    }

    public readonly void AddTo(DrawList list, object texture, Vector2 size, in Feather feather)
    {
        if (feather.Axis == default)
        {
            AddTo(list, texture, size);
            return;
        }

        // Colours blend linearly between corners, so each stretch of the fade needs corners of its own.
        ReadOnlySpan<float> cuts = [feather.Outer.Start, feather.Inner.Start, feather.Inner.End, feather.Outer.End];
        for (int i = 0; i + 1 < cuts.Length; i++)
        {
            var band = this;
            band.Keep(feather.Axis * cuts[i], feather.Axis);
            band.Keep(feather.Axis * cuts[i + 1], -feather.Axis);
            foreach (ref var corner in band.corners[..band.count])
                corner = corner with { Color = corner.Color.WithAlpha(corner.Color.A * feather.AlphaAt(corner.Position)) };
            band.AddTo(list, texture, size);
        }
    }

    readonly void AddTo(DrawList list, object texture, Vector2 size)
    {
        for (int i = 1; i + 1 < count; i += 2)
            list.Add(new(corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]), texture, size);
    }

    static UiVertex Between(in UiVertex from, in UiVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}
