namespace Gloamwell.Engine.Scenes;

/// <summary>The way to build an object of which the game spawns copies.</summary>
public sealed record Prefab(string Name, Action<Node> Build)
{
    /// <summary>Builds a copy. Nothing in it wakes until the whole of it stands in place.</summary>
    public Node Spawn(Node parent, Vector3 position = default, Quaternion? rotation = null)
    {
        var copy = new Node($"{Name}(Clone)")
        {
            Active = false,
            Position = position,
            Rotation = rotation ?? Quaternion.Identity,
        };
        Build(parent.Attach(copy));
        copy.Active = true;
        return copy;
    }
}
