namespace Gloamwell.Engine.Physics;

/// <summary>
/// Makes its object fall, bounce and roll, with the solid colliders on and below it. Moving the object from code puts the
/// body there; hiding it brings the body to rest.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Raised when it begins to touch a solid collider.</summary>
    public event Action<Hit>? Collided;

    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.6f;

    /// <summary>From 0 to 1: how much of its speed a bounce gives back.</summary>
    public float Bounce { get; init; } = 0.2f;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Drag { get; init; } = 0.05f;

    /// <summary>The rate, per second, at which it loses spin. It is what stops a ball.</summary>
    public float SpinDrag { get; init; } = 2;

    public bool CanTurn { get; init; } = true;
    public bool UsesGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    internal BodyState? State { get; private set; }

    /// <summary>Changes its momentum at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a point in the world, which also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        Spin += State?.SpinFrom(impulse, point) ?? default;
    }

    /// <summary>A force that acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsDelta);

    internal void Reshape() => State?.NeedsShape = true;

    internal void Tell(Hit hit)
    {
        if (Collided is not null && IsRunning)
            Game.Log.Guard(hit, Collided, this);
    }

    protected override void OnEnable() => State = Scene.Physics.Dynamics.Add(this);

    protected override void OnDisable()
    {
        Scene.Physics.Dynamics.Remove(State!);
        (State, Velocity, Spin) = (null, default, default);
    }
}
