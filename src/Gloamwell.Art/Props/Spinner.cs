namespace Gloamwell.Art.Props;

/// <summary>Turns its object steadily, as a fan's blades turn. Disable it to stop them.</summary>
public sealed class Spinner(Vector3 degreesPerSecond) : Component, IUpdate
{
    public void Update() => Node.Rotation = Quaternion.Normalize(Node.Rotation * Angles.Euler(degreesPerSecond * Clock.Delta));
}
