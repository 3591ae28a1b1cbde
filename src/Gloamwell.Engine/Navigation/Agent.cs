namespace Gloamwell.Engine.Navigation;

/// <summary>Walks its object, which stands on its origin, to a destination; or as near to it as it can get.</summary>
public sealed partial class Agent : Component
{
    const float Fastest = 100;

    NavigationWorld world = null!;

    /// <summary>In metres per second. At 0 it stands at once, but still turns.</summary>
    public float Speed
    {
        get;
        set => field = value > 0 ? MathF.Min(value, Fastest) : 0;
    } = 1.5f;

    /// <summary>In degrees per second. At 0 it leaves the object's rotation alone.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>How far short of its destination it stops, facing it.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room that it keeps from other agents. Any agent fits wherever a person does.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>Stands still, and keeps its destination for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>It may be set in every tick. Null halts the agent.</summary>
    public Vector3? Destination
    {
        get => Target?.WorldPosition ?? field;
        set => (field, Target) = (value, null);
    }

    /// <summary>An object to follow wherever it goes, until a destination is set.</summary>
    public Node? Target { get; set; }

    /// <summary>Of the last tick; exactly zero while it stands or is held up.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Along its way. Until that has been found, the straight distance.</summary>
    public float RemainingDistance =>
        Destination is not { } destination ? 0
        : IsOnCourseFor(destination) ? Course.LengthFrom(Feet, world.Grid)
        : Vector3.Distance(Node.WorldPosition, destination);

    /// <summary>It has come as near to its present destination as it is going to.</summary>
    public bool HasArrived =>
        Destination is { } destination && IsOnCourseFor(destination) && RemainingDistance <= StoppingDistance + There;

    /// <summary>The barrier that it is held up by.</summary>
    public Collider? Blocker { get; private set; }

    internal Vector3 Feet { get; private set; }
    internal int Cell { get; private set; } = WalkGrid.None;
    internal Course Course { get; } = new();
    internal Vector3 PlannedFor { get; set; }
    internal bool IsWaiting { get; set; }

    /// <summary>Jumps to the walkable place nearest to a point. It keeps its destination.</summary>
    public void Warp(Vector3 point)
    {
        Node.Teleport(point);
        if (IsRunning)
            FindFooting();
    }

    /// <summary>Shoves it over the ground, stopped or not; never through a wall or a barrier.</summary>
    public void Move(Vector3 offset)
    {
        if (IsRunning && FindFooting() && offset.Length() < Fastest)
            Travel(offset.Flat());
    }

    protected override void OnEnable() => world = Scene.Navigation;

    protected override void OnDisable() => LoseFooting();

    internal void LoseFooting()
    {
        DropCourse();
        (Cell, Velocity, Blocker) = (WalkGrid.None, default, null);
    }

    /// <summary>Finds its cell again if something else has moved its object, and says whether there is one.</summary>
    internal bool FindFooting()
    {
        if (Cell != WalkGrid.None && Vector3.DistanceSquared(Node.WorldPosition, Feet) < There * There)
            return true;
        LoseFooting();
        Cell = world.Grid.Nearest(Node.WorldPosition);
        if (Cell != WalkGrid.None)
            Node.Teleport(Feet = world.Grid.Within(Cell, Node.WorldPosition));
        return Cell != WalkGrid.None;
    }

    void DropCourse()
    {
        if (IsWaiting)
            world.Planner.Withdraw(this);
        Course.Clear();
    }
}
