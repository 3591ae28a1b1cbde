namespace Gloamwell.Engine.Scenes;

// Axes are left-handed: x right, y up, z forward, in metres. Matrices act on row vectors.
public partial class Node
{
    Tracked<Vector3> position = new(Vector3.Zero);
    Tracked<Quaternion> rotation = new(Quaternion.Identity);
    Tracked<Vector3> scale = new(Vector3.One);
    Matrix4x4 world;
    Quaternion worldRotation;
    bool stale = true;
    int placeVersion;
    long cutTick = -1;

    /// <summary>Raised at the first change of <see cref="World"/> since it was last read. A handler must not read it.</summary>
    internal event Action? Moved;

    /// <summary>Relative to the parent.</summary>
    public Vector3 Position
    {
        get => position.Value;
        set => Change(ref position, value);
    }

    public Quaternion Rotation
    {
        get => rotation.Value;
        set => Change(ref rotation, value);
    }
    public Vector3 Scale
    {
        get => scale.Value;
        set => Change(ref scale, value);
    }

    /// <summary>The local rotation in degrees. Each angle reads back as 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>A promise that neither this object nor any inside it ever moves, so that their meshes can be merged.</summary>
    public bool Static { get; set; }

    public bool IsStatic => Static || Parent?.IsStatic == true;

    /// <summary>Changes whenever <see cref="World"/> does: the cheap way to notice that something has moved.</summary>
    public int PlaceVersion
    {
        get
        {
            Recompute();
            return placeVersion;
        }
    }

    /// <summary>Whether it has jumped, or been shown, in this tick.</summary>
    public bool WasCut => cutTick == scene?.Game.Clock.Tick;

    public ref readonly Matrix4x4 World
    {
        get
        {
            Recompute();
            return ref world;
        }
    }

    public Vector3 WorldPosition
    {
        get => World.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get
        {
            Recompute();
            return worldRotation;
        }
        set => Rotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.WorldRotation) * value);
    }

    public Vector3 WorldScale => new(World.X.Length(), World.Y.Length(), World.Z.Length());
    public Vector3 Forward => WorldRotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => WorldRotation.Rotate(Vector3.UnitX);
    public Vector3 Up => WorldRotation.Rotate(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>A world point in this object's space; the origin if the object has no size.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => WorldRotation = Angles.Looking(point - WorldPosition);

    /// <summary>Jumps to a world position, with no picture drawn on the way.</summary>
    public void Teleport(Vector3 point)
    {
        WorldPosition = point;
        Cut();
    }

    /// <summary>Makes this tick's moves of the object jumps, which pictures do not blend.</summary>
    public void Cut()
    {
        cutTick = scene?.Game.Clock.Tick ?? -1;
        position.Moment = rotation.Moment = scale.Moment = -1;
    }

    /// <summary>The world matrix for a picture that lies between ticks.</summary>
    public Matrix4x4 WorldAt(Blend blend) =>
        !IsMoving() ? World
        : Parent is null ? LocalAt(blend)
        : LocalAt(blend) * Parent.WorldAt(blend);

    /// <summary>The matrix from this object to its parent, for a picture that lies between ticks.</summary>
    public Matrix4x4 LocalAt(Blend blend)
    {
        var clock = Game.Clock;
        if (!position.IsFresh(clock) && !rotation.IsFresh(clock) && !scale.IsFresh(clock))
            return Compose(Position, Rotation, Scale);
        return Compose(
            Vector3.Lerp(position.Previous, position.Value, position.Progress(clock, blend)),
            Quaternion.Lerp(rotation.Previous, rotation.Value, rotation.Progress(clock, blend)),
            Vector3.Lerp(scale.Previous, scale.Value, scale.Progress(clock, blend))
        );
    }

    bool IsMoving() =>
        scene?.Game.Clock is { } clock
        && (position.IsFresh(clock) || rotation.IsFresh(clock) || scale.IsFresh(clock) || Parent?.IsMoving() == true);

    void Change<T>(ref Tracked<T> tracked, T value)
        where T : struct, IEquatable<T>
    {
        if (tracked.Value.Equals(value))
            return;
        if (scene is { IsLive: true, Game.Clock: var clock } && cutTick != clock.Tick)
            tracked.Remember(clock);
        tracked.Value = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    void Recompute()
    {
        if (!stale)
            return;
        stale = false;
        var local = Compose(Position, Rotation, Scale);
        world = Parent is null ? local : local * Parent.World;
        worldRotation = Parent is null ? Rotation : Parent.worldRotation * Rotation;
        placeVersion++;
    }

    static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>A value, and what it was before the tick or physics step that last changed it.</summary>
    struct Tracked<T>(T initial)
    {
        public T Value = initial;
        public T Previous = initial;
        public long Moment = -1;
        bool byPhysics;

        public readonly bool IsFresh(Clock clock) => Moment == (byPhysics ? clock.PhysicsStep : clock.Tick);

        public readonly float Progress(Clock clock, Blend blend) =>
            !IsFresh(clock) ? 1
            : byPhysics ? blend.Physics
            : blend.Tick;

        public void Remember(Clock clock)
        {
            if (IsFresh(clock) && byPhysics == clock.InPhysics)
                return;
            (Previous, byPhysics) = (Value, clock.InPhysics);
            Moment = byPhysics ? clock.PhysicsStep : clock.Tick;
        }
    }
}
