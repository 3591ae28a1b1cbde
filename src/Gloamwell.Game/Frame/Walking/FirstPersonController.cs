namespace Gloamwell.Game.Frame.Walking;

/// <summary>
/// The player's body in the first-person modes. It walks relative to where its object faces, jumps, falls and slides; the
/// look is what turns it. Its object's origin is at its feet.
/// </summary>
public partial class FirstPersonController : Component, IUpdate, IPhysicsUpdate, IUsesRecipes
{
    const float SlopeProbe = 2;
    const float Push = 0.1f;
    const float Fastest = 200;

    Neck neck = null!;
    Vector2 m_Input;
    Vector3 m_MoveDir,
        hitNormal;
    CollisionFlags m_CollisionFlags;
    bool m_Jump,
        m_Jumping;

    // It is put down on its feet, which is no landing.
    bool m_PreviouslyGrounded = true;
    bool hasMoved;

    /// <summary>Raised at take-off.</summary>
    public event Action? Jumped;

    public bool m_IsWalking { get; set; } = true;
    public float m_WalkSpeed { get; set; } = 3;
    public float m_RunSpeed { get; set; } = 5.5f;
    public float m_JumpSpeed { get; set; } = 6;
    public float m_StickToGroundForce { get; set; } = 10;
    public float m_GravityMultiplier { get; set; } = 2;
    public float slopespeed { get; set; } = 6;

    /// <summary>While false the walking keys are dead; it still falls and slides.</summary>
    public bool HasStick { get; set; } = true;

    /// <summary>Whether Space jumps.</summary>
    public bool HasJumpButton { get; set; }

    public CharacterCapsule Capsule { get; init; } = new();
    public Viewpoint Eyes { get; } = new() { Breath = 0.12f };

    /// <summary>Stands on ground too steep to keep its footing.</summary>
    public bool IsSliding =>
        Capsule.IsGrounded
        && Scene.Physics.Ray(Capsule.Middle, -Vector3.UnitY, SlopeProbe, Capsule.Meets, Node)
            is { Collider.IsTrigger: false } ground
        && (hitNormal = ground.Normal).Y < MathF.Cos(float.DegreesToRadians(Capsule.SlopeLimit));

    /// <summary>Asks for a jump, which waits until it stands on the ground.</summary>
    public void Jump() => m_Jump |= IsRunning;

    /// <summary>Puts it at a point, at rest, and if given a yaw turns it that way and levels its view.</summary>
    public void Teleport(Vector3 feet, float? yaw = null)
    {
        Capsule.Teleport(feet);
        m_MoveDir = default;
        neck.Snap();
        if (yaw is not { } facing)
            return;
        (Node.WorldRotation, Eyes.Node.Rotation) = (Angles.Yaw(facing), Quaternion.Identity);
        Eyes.Node.Cut();
    }

    /// <summary>Puts it where an object is, facing the same way.</summary>
    public void StandAt(Node place) => Teleport(place.WorldPosition, Angles.YawOf(place.Forward));

    public virtual void Update()
    {
        if (HasJumpButton && Clock.Scale > 0 && Game.Input.Pressed(Key.Space))
            Jump();
        if (!hasMoved)
            return;
        if (Capsule.IsGrounded && !m_PreviouslyGrounded)
        {
            m_JumpBob.DoBobCycle();
            PlayLandingSound();
            (m_MoveDir.Y, m_Jumping) = (0, false);
        }
        if (!Capsule.IsGrounded && !m_Jumping && m_PreviouslyGrounded)
            m_MoveDir.Y = 0;
        m_PreviouslyGrounded = Capsule.IsGrounded;
    }

    public virtual void PhysicsUpdate()
    {
        float speed = GetInput();
        var direction = AlongGround(Node.Forward * m_Input.Y + Node.Right * m_Input.X);
        (m_MoveDir.X, m_MoveDir.Z) = (direction.X * speed, direction.Z * speed);
        if (Capsule.IsGrounded || !hasMoved)
            StickOrJump();
        else
            m_MoveDir += (Scene.Physics.Gravity - Vector3.UnitY) * m_GravityMultiplier * Clock.Delta;
        if (IsSliding)
            m_MoveDir += hitNormal with { Y = -hitNormal.Y } * slopespeed;

        m_CollisionFlags = Capsule.Move(m_MoveDir * Clock.Delta);
        hasMoved = true;
        // Or it would hang under a ceiling for the rest of its rise.
        if ((m_CollisionFlags & CollisionFlags.Above) != 0)
            m_MoveDir.Y = MathF.Min(m_MoveDir.Y, 0);

        float pace = Capsule.Velocity.Length() + speed * (m_IsWalking ? 1 : m_RunstepLenghten);
        ProgressStepCycle(pace);
        UpdateCameraPosition(pace);
    }

    protected override void OnAttach()
    {
        Node.Add(Capsule).Touched += PushBody;
        neck = Node.Add("Neck").Add(new Neck(Capsule));
        neck.Node.Add("Eyes").Add(Eyes);
    }

    protected override void Start()
    {
        m_OriginalCameraPosition = Eyes.Node.Position;
        m_HeadBob.Setup(Eyes.Node, m_StepInterval);
    }

    float GetInput()
    {
        m_Input = HasStick ? Game.Input.Stick : default;
        return Math.Clamp(m_IsWalking ? m_WalkSpeed : m_RunSpeed, -Fastest, Fastest);
    }

    Vector3 AlongGround(Vector3 direction)
    {
        // A little thinner than the capsule, so that a wall which it leans on is not taken for the ground.
        float radius = Capsule.Radius * 0.9f;
        if (
            direction != default
            && Scene.Physics.SphereCast(Capsule.Middle, radius, -Vector3.UnitY, Capsule.FittedHeight / 2, Capsule.Meets, Node)
                is { Collider.IsTrigger: false, Footing: var normal }
        )
            direction -= normal * Vector3.Dot(direction, normal);
        return direction.Unit();
    }

    void StickOrJump()
    {
        m_MoveDir.Y = -m_StickToGroundForce;
        if (!m_Jump)
            return;
        (m_MoveDir.Y, m_Jump, m_Jumping) = (m_JumpSpeed, false, m_JumpSpeed > 0);
        PlayJumpSound();
        Jumped?.Invoke();
    }

    void PushBody(Hit touch)
    {
        // The velocity that it ran in with: what is left after meeting a crate head on is none.
        if (m_CollisionFlags != CollisionFlags.Below && touch.Collider.Body is { IsRunning: true } body)
            body.AddImpulse(m_MoveDir.Flat() * MathF.Min(Push, body.Mass), touch.Point);
    }
}
