using System.Collections;
using System.Runtime.CompilerServices;

namespace Gloamwell.Art.Synth;

/// <summary>A value over a sound's length: a plain number, or evenly spaced points such as <c>[200, 900, 400]</c>.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public readonly struct Contour : IEnumerable<float>
{
    readonly float[] points;

    Contour(float[] points) => this.points = points;

    public bool IsFlat => points.Length == 1;

    public static Contour Through(params ReadOnlySpan<float> points) => new(points.ToArray());

    public static implicit operator Contour(float value) => new([value]);

    public static Contour operator *(Contour curve, float factor) => new([.. curve.points.Select(point => point * factor)]);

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
