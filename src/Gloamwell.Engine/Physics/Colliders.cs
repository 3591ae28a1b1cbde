/*
 * Turns the measures of a box, sphere or capsule, with its object's scale and rotation, into the
 * Volume that queries test: half extents with a radius around them. Setters go through Reshape,
 * which drops the cached volume and notes a move.
 */
namespace Gloamwell.Engine.Physics;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    private protected override Volume Place(Vector3 center, Vector3 scale) =>
        new(center, Node.WorldRotation, Vector3.Abs(Size) * scale / 2, 0);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override Volume Place(Vector3 center, Vector3 scale) =>
        new(center, Node.WorldRotation, default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>Upright in its object's space; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = height;

    private protected override Volume Place(Vector3 center, Vector3 scale)
    {
        float girth = Radius * MathF.Max(scale.X, scale.Z);
        // The caps come off the half height: radius 0.5 and height 2, unscaled, leave 0.5. A
        // height below two radii leaves 0, thus a sphere.
        return new(center, Node.WorldRotation, new(0, MathF.Max(0, Height * scale.Y / 2 - girth), 0), girth);
    }
}
