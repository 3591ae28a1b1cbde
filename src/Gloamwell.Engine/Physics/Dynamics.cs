/*
 * Runs the solver for loose bodies and gives it mirrors, static or kinematic copies, of the other
 * solid colliders near them. PhysicsWorld catches up its index before each step, which sends moved
 * colliders to NoteMove; that queues their mirrors and wakes sleeping bodies close by. Step then
 * readies the bodies, lets queued mirrors follow their colliders, mirrors what lies around awake
 * bodies, runs the solver and has the bodies take up the result. Contacts wait in a queue until
 * that is done.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Gloamwell.Engine.Physics;

/// <summary>
/// Steps the loose bodies. The solver is told of a fixed collider only once a body comes near it, and is not run at all
/// while every body sleeps.
/// </summary>
sealed class Dynamics : IBroadPhaseFilter, IDisposable
{
    /// <summary>
    /// Both the least side of a box given to the solver and the change of size that a mirror
    /// tolerates before it is dropped.
    /// </summary>
    const float Thinnest = 0.002f;

    readonly PhysicsWorld physics;
    readonly World solver = new() { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
    readonly List<BodyState> bodies = [];
    readonly Dictionary<Collider, Mirror> mirrors = [];
    /// <summary>
    /// Mirrors whose collider has moved and which have not yet been seen to arrive.
    /// </summary>
    readonly List<Mirror> moving = [];
    readonly Queue<(Body Body, Hit Hit)> collisions = [];
    readonly List<Collider> near = [];

    public Dynamics(PhysicsWorld physics) => (this.physics, solver.BroadPhaseFilter) = (physics, this);

    /// <summary>
    /// The radius and half height alone choose the shape. A capsule's length here leaves out its
    /// caps, as Half.Y does.
    /// </summary>
    public static RigidBodyShape ShapeOf(in Volume volume) =>
        volume.Radius == 0 ? new BoxShape(Vector3.Max(volume.Half * 2, new(Thinnest)))
        : volume.Half.Y == 0 ? new SphereShape(volume.Radius)
        : new CapsuleShape(volume.Radius, volume.Half.Y * 2);

    public BodyState Add(Body body)
    {
        var rigid = solver.CreateRigidBody();
        var state = new BodyState(body, rigid);
        (rigid.Tag, rigid.Friction, rigid.Restitution, rigid.EnableCcd) = (state, body.Friction, body.Bounce, true);
        rigid.Damping = (LossPerStep(body.Drag), LossPerStep(body.SpinDrag));
        rigid.BeginCollide += contact => Report(state, contact);
        bodies.Add(state);
        return state;

        // Turns a rate per second into the share lost in one step, so that the loss over a second
        // does not hang on the step's length. A rate of 0 loses nothing.
        static float LossPerStep(float rate) => 1 - MathF.Exp(-rate * Clock.PhysicsDelta);
    }

    public void Remove(BodyState state)
    {
        bodies.Remove(state);
        solver.Remove(state.Rigid);
    }

    public void NoteMove(Collider collider)
    {
        // A running body's colliders are in the solver as that body, so they need no mirror.
        if (collider.IsTrigger || collider.Body is { IsRunning: true })
            return;
        if (mirrors.TryGetValue(collider, out var mirror) && !moving.Contains(mirror))
            moving.Add(mirror);
        WakeNear(collider.Proxy.Roomy);
    }

    public void Forget(Collider collider)
    {
        if (!mirrors.Remove(collider, out var mirror))
            return;
        moving.Remove(mirror);
        solver.Remove(mirror.Rigid);
        // Bodies asleep against it must wake, or they would stay hanging where it was.
        WakeNear(collider.Proxy.Roomy);
    }

    public void Step()
    {
        bool anyAwake = false;
        foreach (var state in bodies)
        {
            state.BeforeStep();
            anyAwake |= state.IsAwake;
        }
        // Backwards, because Follow may take the current mirror out of the list.
        for (int i = moving.Count - 1; i >= 0; i--)
            Follow(moving[i], anyAwake);
        if (!anyAwake)
            return;

        foreach (var state in bodies)
            if (state.IsAwake)
                MirrorAround(state);
        solver.Gravity = physics.Gravity;
        solver.Step(Clock.PhysicsDelta, multiThread: false);
        foreach (var state in bodies)
            state.AfterStep();
        // Told only after every body has taken up its new state, so handlers do not run in the
        // middle of the solver's step.
        while (collisions.TryDequeue(out var collision))
            collision.Body.Tell(collision.Hit);
    }

    public void Dispose() => solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (one, other) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        // A body without colliders yields null here and so meets nothing. A body and its thrower
        // pass through each other.
        return ColliderOf(one) is { } first
            && ColliderOf(other) is { } second
            && first.Accepts(second)
            && (one.Tag as BodyState)?.Thrower != second
            && (other.Tag as BodyState)?.Thrower != first;
    }

    /// <summary>
    /// A body of several colliders is judged and reported by its first, whose layer and mask count
    /// for the whole.
    /// </summary>
    static Collider? ColliderOf(RigidBody rigid) =>
        rigid.Tag is BodyState { Colliders: [var first, ..] } ? first : rigid.Tag as Collider;

    void Report(BodyState state, Arbiter contact)
    {
        bool isFirst = contact.Body1 == state.Rigid;
        ref var touch = ref contact.Handle.Data.Contact0;
        // The contact gives its place relative to each body's centre, so this body's position is
        // added.
        var point = (Vector3)state.Rigid.Position + (Vector3)(isFirst ? touch.RelativePosition1 : touch.RelativePosition2);
        if (ColliderOf(isFirst ? contact.Body2 : contact.Body1) is { } other)
            collisions.Enqueue((state.Body, new(other, point, isFirst ? -touch.Normal : touch.Normal, 0)));
    }

    void WakeNear(Bounds place)
    {
        foreach (var state in bodies)
            if (!state.IsAwake && state.Reach.Overlaps(place))
                state.Wake();
    }

    void MirrorAround(BodyState state)
    {
        if (state.Colliders.Count == 0)
            return;
        // A collider whose body has started running since it was mirrored would otherwise be in
        // the solver twice.
        foreach (var collider in physics.Index.Near(state.Reach, near))
            if (collider.Body is { IsRunning: true })
                Forget(collider);
            else if (!collider.IsTrigger && !mirrors.ContainsKey(collider))
            {
                var volume = collider.Volume;
                var rigid = solver.CreateRigidBody();
                (rigid.Position, rigid.Orientation, rigid.MotionType) = (volume.Center, volume.Rotation, MotionType.Static);
                (rigid.Tag, rigid.Friction) = (collider, 0);
                rigid.AddShape(ShapeOf(volume), MassInertiaUpdateMode.Preserve);
                // The volume is kept as it was built, so that Follow can notice a later change of
                // size.
                mirrors[collider] = new(collider, rigid, volume);
            }
    }

    /// <summary>Gives a moved collider the speed that takes it to its new place in this step, so that it shoves and carries.</summary>
    void Follow(Mirror mirror, bool stepping)
    {
        const float jump = 1;
        var (volume, rigid) = (mirror.Collider.Volume, mirror.Rigid);
        var shift = volume.Center - (Vector3)rigid.Position;
        var turn = volume.Rotation * Quaternion.Conjugate(rigid.Orientation);
        // Twice the vector part approximates axis times angle: a turn of 0.1 radians gives
        // 0.09996. The sign of W picks the shorter way round. Large turns fall short and are
        // finished in later steps.
        var twist = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        bool resized = Vector3.Distance(volume.Half, mirror.Made.Half) + MathF.Abs(volume.Radius - mirror.Made.Radius) > Thinnest;
        // With no step to run, a new size or a leap, a speed cannot bring it there. The mirror is
        // dropped, and MirrorAround builds a new one when an awake body is near.
        if (!stepping || resized || shift.Length() > jump)
        {
            Forget(mirror.Collider);
            return;
        }
        // Checked against where the last step left it, so a mirror is made static once its
        // collider rests, instead of drifting on at its last speed.
        bool arrived = shift.Length() + twist.Length() < Volume.Touching;
        rigid.MotionType = arrived ? MotionType.Static : MotionType.Kinematic;
        if (arrived)
            moving.Remove(mirror);
        else
            (rigid.Velocity, rigid.AngularVelocity) = (shift / Clock.PhysicsDelta, twist / Clock.PhysicsDelta);
    }

    /// <summary>A collider that is no loose body, as the solver knows it.</summary>
    sealed class Mirror(Collider collider, RigidBody rigid, Volume made)
    {
        public Collider Collider => collider;
        public RigidBody Rigid => rigid;
        public Volume Made => made;
    }
}
