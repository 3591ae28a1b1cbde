/*
 * Carries changes between a game object and its rigid body around each solver step. BeforeStep
 * rebuilds shapes if asked, then passes on any move or change of velocity made by code; AfterStep
 * copies the solver's result back. Each side's last known state, in placeVersion and reported,
 * tells changes made by code from the solver's own.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gloamwell.Engine.Physics;

/// <summary>Keeps a <see cref="Body"/> and its rigid body in the solver in step with each other.</summary>
sealed class BodyState(Body body, RigidBody rigid)
{
    // From the object's origin to the centre of mass, in the object's axes.
    Vector3 offset;
    int placeVersion = -1;
    (Vector3 Velocity, Vector3 Spin) reported;
    bool woken;

    public Body Body => body;
    public RigidBody Rigid => rigid;
    public List<Collider> Colliders { get; } = [];
    public bool NeedsShape { get; set; } = true;

    /// <summary>The character that it was let go inside of, and does not collide with until it is clear.</summary>
    public CharacterCapsule? Thrower { get; private set; }

    /// <summary>All that it could reach in the next step.</summary>
    public Bounds Reach
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var collider in Colliders)
                bounds = bounds.Including(collider.Bounds);
            return bounds.Grown(0.1f + body.Velocity.Length() * Clock.PhysicsDelta);
        }
    }

    /// <summary>The solver itself wakes a body only in its next step.</summary>
    public bool IsAwake => woken || rigid.IsActive;

    public void Wake()
    {
        woken = true;
        rigid.SetActivationState(true);
    }

    /// <summary>
    /// The lever arm crossed with the impulse is the angular impulse, which the inverse inertia
    /// turns into a change of spin. For a body that cannot turn, that inertia is zero and so is the
    /// result.
    /// </summary>
    public Vector3 SpinFrom(Vector3 impulse, Vector3 point) =>
        JVector.Transform(Vector3.Cross(point - (Vector3)rigid.Position, impulse), rigid.Data.InverseInertiaWorld);

    public void BeforeStep()
    {
        var node = body.Node;
        // Shape must precede PutAt: it changes the offset that PutAt uses, and resets placeVersion
        // so that PutAt runs.
        if (NeedsShape)
            Shape();
        if (placeVersion != node.PlaceVersion)
            PutAt(node);
        if (Thrower is not null && !Touches(Thrower))
            Thrower = null;
        // Leaving early when code has changed nothing lets a resting body stay asleep.
        if (reported == (body.Velocity, body.Spin) && rigid.AffectedByGravity == body.UsesGravity)
            return;
        (rigid.Velocity, rigid.AngularVelocity, rigid.AffectedByGravity) = (body.Velocity, body.Spin, body.UsesGravity);
        Wake();
    }

    public void AfterStep()
    {
        woken = false;
        // A body that has gone to sleep reports zero, so any other velocity set later counts as a
        // change and wakes it.
        reported = rigid.IsActive ? (rigid.Velocity, rigid.AngularVelocity) : default((Vector3, Vector3));
        (body.Velocity, body.Spin) = reported;
        if (!rigid.IsActive)
            return;
        var node = body.Node;
        if (body.CanTurn)
            node.WorldRotation = rigid.Orientation;
        // The rotation is written first because the offset is turned by it.
        node.WorldPosition = (Vector3)rigid.Position - node.WorldRotation.Rotate(offset);
        // Taken after the writes above, or the next step would mistake them for a move by code.
        placeVersion = node.PlaceVersion;
    }

    void PutAt(Node node)
    {
        rigid.Position = node.WorldPosition + node.WorldRotation.Rotate(offset);
        rigid.Orientation = node.WorldRotation;
        Wake();
        placeVersion = node.PlaceVersion;
        foreach (var character in node.Scene.Enabled<CharacterCapsule>())
            if (Touches(character))
                Thrower = character;
    }

    bool Touches(Collider other)
    {
        foreach (var collider in Colliders)
            if (collider.Overlaps(other))
                return true;
        return false;
    }

    void Shape()
    {
        (NeedsShape, placeVersion) = (false, -1);
        var node = body.Node;
        Colliders.Clear();
        Colliders.AddRange(
            node.Inside<Collider>().Where(collider => collider is { IsRunning: true, IsTrigger: false, Volume.IsEmpty: false })
        );
        var middle = Colliders.Count > 0 ? Reach.Center : node.WorldPosition;
        var inverse = Quaternion.Conjugate(node.WorldRotation);
        // The centre of mass is the middle of the colliders' joint bounds. For an unturned object
        // with bounds from 0 to 2 above its origin, the offset is 1 upwards.
        offset = inverse.Rotate(middle - node.WorldPosition);

        rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var collider in Colliders)
        {
            collider.Join(body);
            var volume = collider.Volume;
            var turn = JMatrix.CreateFromQuaternion(inverse * volume.Rotation);
            var shape = new TransformedShape(Dynamics.ShapeOf(volume), inverse.Rotate(volume.Center - middle), turn);
            rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        // Zero inverse inertia means that nothing can turn the body. The mass is then given
        // inverted too: 4 becomes 0.25.
        if (Colliders.Count > 0 && body.CanTurn)
            rigid.SetMassInertia(body.Mass);
        else
            rigid.SetMassInertia(JSymmetricMatrix.Zero, 1 / body.Mass, setAsInverse: true);
    }
}
