namespace Gloamwell.Engine.Navigation;

public sealed partial class Agent
{
    /// <summary>A distance that counts as none.</summary>
    const float There = 0.01f;

    /// <summary>The destination may stray by this share of the way that is left before the way is sought again.</summary>
    const float Drift = 0.2f;

    /// <summary>Seconds in which it takes up a new direction or speed.</summary>
    const float Inertia = 0.12f;

    const float Yielding = 4;
    const float Crawl = 0.05f;
    const int TicksBetweenBearings = 8;

    Vector3 pace;
    Patience patience;

    // The cell in which a wall last got in its way.
    int snaggedIn = WalkGrid.None;

    internal void Plan(int turn)
    {
        if (Destination is not { } destination || !float.IsFinite(destination.LengthSquared()))
            DropCourse();
        else if (
            !IsWaiting && (!IsOnCourseFor(destination) || (turn % TicksBetweenBearings == 0 && Course.IsLostAt(Cell, world.Grid)))
        )
            world.Planner.Ask(this, destination);
    }

    internal void Walk(Crowd crowd, float delta)
    {
        var start = Feet;
        (Velocity, Blocker) = (default, null);
        if (IsStopped || Course.IsEmpty)
        {
            pace = default;
            return;
        }

        // A fast agent takes several short strides in a tick, so that it still rounds each corner.
        int strides = (int)(Speed * delta / Lattice.Pitch) + 1;
        for (int i = 0; i < strides; i++)
            Stride(crowd, delta / strides, Inertia / (strides * strides));
        Velocity = (Feet - start) / delta;
    }

    bool IsOnCourseFor(Vector3 destination) =>
        !Course.IsEmpty
        && Vector3.Distance(destination, PlannedFor)
            <= Drift * MathF.Max(There, Course.LengthFrom(Feet, world.Grid) - StoppingDistance);

    void Stride(Crowd crowd, float seconds, float inertia)
    {
        var grid = world.Grid;
        Course.Advance(Cell, Feet, grid);
        var heading = ((Cell == snaggedIn ? Course.WayRound(Cell, grid) : Course.Aim(grid)) - Feet).Flat().Unit();
        float left = Course.LengthFrom(Feet, grid) - StoppingDistance;
        if (left <= There)
        {
            pace = default;
            if ((PlannedFor - Feet).Flat() is var rest && rest.Length() > Lattice.Pitch)
                Turn(rest, seconds);
            return;
        }

        // One who is bound for an exact spot must get there; one of a throng waits its turn.
        patience.Pass(seconds, left, Speed);
        bool squeezes = patience.IsLost && StoppingDistance == 0 && Target is null;
        var wish = squeezes ? heading : heading + crowd.PressOn(this, heading) * Yielding;
        pace = Vector3.Lerp(pace, Capped(wish, 1) * Speed, MathF.Min(1, seconds / inertia));
        // Braking in proportion to what is left keeps it from circling its destination.
        pace = Capped(pace, MathF.Min(Speed, left / (2 * inertia) + Crawl));
        Turn(heading + pace.Unit() / 2, seconds);
        if (pace.Length() >= Crawl * MathF.Min(1, Speed))
            Travel(Capped(pace * seconds, left));
    }

    void Travel(Vector3 way)
    {
        int parts = (int)(way.Length() / Lattice.Pitch) + 1;
        for (int part = 0; part < parts && way != default; part++)
        {
            int cell = Cell;
            var reached = world.Grid.Slide(ref cell, Feet, way / parts);
            if ((Blocker = BarrierTo(reached)) is not null)
                return;
            bool snagged = Vector3.Distance(reached, Feet) < way.Length() / parts / 2;
            snaggedIn = snagged || cell == snaggedIn ? cell : WalkGrid.None;
            Cell = cell;
            Node.WorldPosition = Feet = reached;
        }
    }

    Collider? BarrierTo(Vector3 place)
    {
        var body = Volume.Standing(place, Radius, GridBaker.PersonHeight);
        foreach (var barrier in world.Barriers)
            if (
                barrier.Proxy.Roomy.DistanceTo(body.Center) < GridBaker.PersonHeight
                && barrier.Volume.GapTo(body, out _, out var away) < 0
                && Vector3.Dot(away, (place - Feet).Flat()) < 0
            )
                return barrier;
        return null;
    }

    void Turn(Vector3 direction, float seconds)
    {
        float yaw = Angles.YawOf(Node.Forward);
        float turn = Ease.Towards(0, Angles.Delta(yaw, Angles.YawOf(direction)), TurnSpeed * seconds);
        if (MathF.Abs(turn) > 0.01f)
            Node.WorldRotation = Angles.Yaw(yaw + turn);
    }

    static Vector3 Capped(Vector3 vector, float length) => vector.Length() > length ? vector.Unit() * length : vector;
}
