namespace Gloamwell.Engine.Tests.Physics;

/// <summary>Bare solids to build test places from.</summary>
static class Blocks
{
    public static BoxCollider Block(this Scene scene, string name, Vector3 min, Vector3 max) =>
        scene.Add(name, (min + max) / 2).Add(new BoxCollider(max - min));

    public static BoxCollider Floor(this Scene scene, float side = 40) =>
        scene.Block("Floor", new(-side / 2, -0.2f, -side / 2), new(side / 2, 0, side / 2));

    /// <summary>A slope whose upper face runs from one point to another.</summary>
    public static void Ramp(this Scene scene, Vector3 foot, Vector3 head, float width = 1.2f)
    {
        var node = scene.Add("Ramp", (foot + head) / 2);
        node.LookAt(head);
        node.Add(new BoxCollider(new(width, 0.2f, Vector3.Distance(foot, head))) { Center = new(0, -0.1f, 0) });
    }

    /// <summary>A wall across the whole floor at some z, with a doorway at some x.</summary>
    public static void WallWithDoorway(this Scene scene, float z, float x, float width = 0.85f)
    {
        scene.Block("Wall", new(-20, 0, z), new(x - width / 2, 2.8f, z + 0.15f));
        scene.Block("Wall", new(x + width / 2, 0, z), new(20, 2.8f, z + 0.15f));
    }
}
