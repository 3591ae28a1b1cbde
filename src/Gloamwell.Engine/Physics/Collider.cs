namespace Gloamwell.Engine.Physics;

/// <summary>A solid shape, or a trigger volume, that follows its object and takes its layer.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing; it reports what enters it.</summary>
    public bool IsTrigger { get; init; }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;
}

/// <summary>Upright in its object's space; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;
    public float Height => height;
}
