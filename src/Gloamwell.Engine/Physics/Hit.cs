namespace Gloamwell.Engine.Physics;

/// <summary>Where a ray, a moving shape or a body met a collider. The normal points out of that collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
    public string Name => Node.Name;
    public string Tag => Node.Tag;

    /// <summary>The normal, but on an edge that of the face which looks most upward: a stair's nose counts as its tread.</summary>
    public Vector3 Footing => Collider.Volume.UpperFaceAt(Point) ?? Normal;
}
