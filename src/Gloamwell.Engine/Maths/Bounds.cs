/*
 * Keeps a box as two extreme corners, which no operation changes in place. A union starts at Empty
 * and grows through Including, while Contains and DistanceTo both rest on the clamp in Nearest.
 */
namespace Gloamwell.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the start of a union.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Empty's inverted corners lose to a finite point, so the first one added gives a box of zero
    /// size there.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Nearest(point), point);

    /// <summary>One of its eight corners: bits 1, 2 and 4 of the number take the far side in x, y and z.</summary>
    public Vector3 Corner(int number) =>
        new((number & 1) == 0 ? Min.X : Max.X, (number & 2) == 0 ? Min.Y : Max.Y, (number & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty's size overflows to minus infinity, which times a zero in the matrix would give
        // NaN.
        if (IsEmpty)
            return this;
        var size = Size;
        // Rows are the images of the axes, so their absolute sum, weighted by size, encloses the
        // turned box: 2 by 1 by 4, turned 90 degrees about y, gives 4 by 1 by 2.
        var extent = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Center, matrix), extent.AsVector3());
    }
}
