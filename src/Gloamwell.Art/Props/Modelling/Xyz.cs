namespace Gloamwell.Art.Props;

/// <summary>Three numbers that can be written as a bare tuple, such as <c>(0, 72, 0)</c>.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((float X, float Y, float Z) v) => new(new Vector3(v.X, v.Y, v.Z));

    public static implicit operator Xyz(Vector3 v) => new(v);

    public static implicit operator Vector3(Xyz v) => v.Value;
}
