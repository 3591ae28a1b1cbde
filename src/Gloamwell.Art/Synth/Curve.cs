using System.Collections;
using System.Runtime.CompilerServices;

namespace Gloamwell.Art.Synth;

/// <summary>A value over a sound's length: a plain number, or evenly spaced points such as <c>[200, 900, 400]</c>.</summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public readonly struct Curve : IEnumerable<float>
{
    readonly float[] points;

    Curve(float[] points) => this.points = points;

    public bool IsFlat => points.Length == 1;

    public static Curve Through(ReadOnlySpan<float> points) => new(points.ToArray());

    public static implicit operator Curve(float value) => new([value]);

    public static Curve operator *(Curve curve, float factor) => new([.. curve.points.Select(point => point * factor)]);

    /// <summary>The value at <paramref name="progress"/>, from 0 to 1.</summary>
    public float At(float progress)
    {
        float place = progress * (points.Length - 1);
        int before = (int)place;
        return before >= points.Length - 1 ? points[^1] : float.Lerp(points[before], points[before + 1], place - before);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
