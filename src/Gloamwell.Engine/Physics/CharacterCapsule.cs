namespace Gloamwell.Engine.Physics;

/// <summary>The sides of a capsule that touched something in a move.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// A character's body, standing on its object's origin. It goes where it is told, sliding along walls and stepping onto
/// what is low. It stays upright and takes no scale from its object.
/// </summary>
public sealed class CharacterCapsule : Collider
{
    const float LongestMove = 20;

    readonly CapsuleMover mover = new();
    float fittedHeight = float.MaxValue;

    public CharacterCapsule() => Obstacle = Obstacle.None;

    /// <summary>Raised after a move, for each thing that it touched.</summary>
    public event Action<Hit>? Touched;

    public float Radius { get; init; } = 0.25f;

    /// <summary>The height that it has wherever there is room. It grows and shrinks at the top.</summary>
    public float Height
    {
        get;
        set
        {
            fittedHeight = FittedHeight;
            Reshape(ref field, value);
        }
    } = 1.7f;

    /// <summary>Less than <see cref="Height"/> while something overhead keeps it from standing up.</summary>
    public float FittedHeight => MathF.Min(Height, fittedHeight);

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Of the last move; exactly zero if that led nowhere.</summary>
    public Vector3 Velocity { get; private set; }

    public CollisionFlags Flags { get; private set; }
    public bool IsGrounded => (Flags & CollisionFlags.Below) != 0;

    /// <summary>What it came to rest on in the last move.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>The middle of the capsule, in the world.</summary>
    public Vector3 Middle => Volume.Center;

    public CollisionFlags Move(Vector3 displacement)
    {
        if (World is null || !float.IsFinite(displacement.LengthSquared()))
            return Flags;
        if (displacement.Length() > LongestMove)
            displacement = displacement.Unit() * LongestMove;

        var start = Node.WorldPosition;
        mover.Begin(this, World, displacement.Length());
        if (fittedHeight < Height)
            Reshape(ref fittedHeight, mover.GrowTo(Height));
        mover.Escape();
        var freed = mover.Feet;
        mover.Travel(displacement, IsGrounded);

        bool rests = Vector3.Distance(mover.Feet, start) < Volume.Touching;
        if (!rests)
            Node.WorldPosition = mover.Feet;
        Velocity = rests || Clock.Delta == 0 ? default : (mover.Feet - freed) / Clock.Delta;
        (Flags, Ground) = (mover.Flags, mover.Ground);
        for (int i = 0; i < mover.Touches.Count; i++)
            Touched?.Invoke(mover.Touches[i]);
        return Flags;
    }

    /// <summary>Puts its feet at a point, passing through nothing on the way.</summary>
    public void Teleport(Vector3 feet)
    {
        Node.Teleport(feet);
        Velocity = default;
    }

    private protected override Volume Place(Vector3 center, Vector3 scale) =>
        Volume.Standing(Node.WorldPosition, Radius, FittedHeight);
}
