namespace Gloamwell.Game.Frame.Walking;

/// <summary>Holds its object at the eye level of a capsule, easing a crouch and the jolt of a step.</summary>
sealed class Neck(CharacterCapsule capsule) : Component, IPhysicsUpdate
{
    const float BelowCrown = 0.08f;
    const float EasePerStep = 0.22f;

    float lastFloor;
    bool wasGrounded;

    float EyeLevel => capsule.FittedHeight - BelowCrown;

    public void PhysicsUpdate()
    {
        float floor = capsule.Node.WorldPosition.Y;
        float jolt = floor - lastFloor;
        bool stepped = wasGrounded && capsule.IsGrounded && MathF.Abs(jolt) <= capsule.StepOffset + 0.01f;
        (lastFloor, wasGrounded) = (floor, capsule.IsGrounded);

        float height = float.Lerp(Node.Position.Y - (stepped ? jolt : 0), EyeLevel, EasePerStep);
        Node.Position = Vector3.UnitY * (MathF.Abs(height - EyeLevel) < 1e-3f ? EyeLevel : height);
    }

    /// <summary>Takes its place at once.</summary>
    public void Snap()
    {
        (Node.Position, wasGrounded) = (Vector3.UnitY * EyeLevel, false);
        Node.Cut();
    }

    protected override void OnAttach() => Snap();
}
