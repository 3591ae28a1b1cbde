namespace Gloamwell.Engine.Navigation;

/// <summary>The square columns into which the ground plan is cut.</summary>
readonly record struct Lattice(Vector3 Corner, int Width, int Depth)
{
    /// <summary>Fine enough that a column's middle always falls within a doorway.</summary>
    public const float Pitch = 0.2f;

    public int Count => Width * Depth;

    public static Lattice Over(Bounds area)
    {
        if (area.IsEmpty)
            return new(default, 1, 1);
        var corner = Vector3.Round(area.Min / Pitch).Flat() * Pitch;
        return new(corner, (int)((area.Max.X - corner.X) / Pitch) + 1, (int)((area.Max.Z - corner.Z) / Pitch) + 1);
    }

    /// <summary>The column of a point, or the nearest one.</summary>
    public (int X, int Z) At(Vector3 point) =>
        (
            Math.Clamp((int)((point.X - Corner.X) / Pitch), 0, Width - 1),
            Math.Clamp((int)((point.Z - Corner.Z) / Pitch), 0, Depth - 1)
        );

    public bool Has(int x, int z) => (uint)x < Width && (uint)z < Depth;

    public int Index(int x, int z) => z * Width + x;

    public Vector3 Middle(int x, int z, float height) =>
        new(Corner.X + (x + 0.5f) * Pitch, height, Corner.Z + (z + 0.5f) * Pitch);
}
