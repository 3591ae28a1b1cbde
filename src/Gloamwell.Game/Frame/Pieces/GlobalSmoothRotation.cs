/*
 * Yaws its node in world space at 50 degrees a second, whatever the tick's length.
 */
namespace Gloamwell.Game.Frame.Pieces;

/// <summary>A turntable.</summary>
public sealed class GlobalSmoothRotation : Component, IUpdate
{
    const float DegreesPerSecond = 50;

    public void Update() => Node.WorldRotation = Angles.Yaw(DegreesPerSecond * Clock.Delta) * Node.WorldRotation;
}
