/*
 * Turns agents' destinations into courses. Ask picks a goal cell and answers at once if the agent
 * can see it; otherwise the request joins a queue, which Work serves from the head within the
 * tick's limits. A search floods outwards from a goal and outlives the tick, so it can go on later
 * and answer many requests.
 */
namespace Gloamwell.Engine.Navigation;

/// <summary>Finds the agents their ways, first come first served, with a fixed amount of work in each tick.</summary>
sealed class Planner(WalkGrid grid)
{
    const int CoursesPerTick = 24;
    const int SearchesPerTick = 4;

    /// <summary>An agent this many times as far from a search's goal as its own goal is may share that search.</summary>
    const int Sharing = 8;

    readonly Flood flood = new(grid);
    readonly List<Request> waiting = new(512);
    (Vector3 Point, int Region, int Cell) lastGoal = (default, WalkGrid.None, WalkGrid.None);
    Vector3 floodEnd;

    public void Ask(Agent agent, Vector3 destination)
    {
        int region = grid.RegionOf(agent.Cell);
        // Limiting Nearest to the agent's region gives a goal that it can walk to. The first call
        // always looks one up, since regions count from 1 and the initial one is -1.
        if (lastGoal.Point != destination || lastGoal.Region != region)
            lastGoal = (destination, region, grid.Nearest(destination, region));
        var end = grid.Within(lastGoal.Cell, destination);
        if (grid.Sees(agent.Cell, lastGoal.Cell, roomy: true))
        {
            agent.Course.Straight(lastGoal.Cell, end);
            agent.PlannedFor = destination;
            return;
        }
        waiting.Add(new(agent, destination, lastGoal.Cell, end));
        agent.IsWaiting = true;
    }

    public void Withdraw(Agent agent)
    {
        // IsWaiting is the loop's only bound, so it must be true exactly while a request is
        // listed.
        for (int i = 0; agent.IsWaiting; i++)
            if (waiting[i].Agent == agent)
                Dismiss(i);
    }

    public void Work(int cellsPerTick)
    {
        var (cells, courses) = (cellsPerTick, CoursesPerTick);
        for (int search = 0; search < SearchesPerTick && waiting.Count > 0 && cells > 0 && courses > 0; search++)
        {
            var first = waiting[0];
            if (first.Goal != flood.Goal && !IsServed(first))
            {
                flood.Begin(first.Goal);
                floodEnd = first.End;
            }
            cells = flood.SpreadTo(first.Agent.Cell, cells);
            for (int i = 0; i < waiting.Count && courses > 0; i++)
                if (IsServed(waiting[i]))
                {
                    Answer(waiting[i]);
                    Dismiss(i--);
                    courses--;
                }
        }
    }

    /// <summary>
    /// A flood for another goal also serves if that goal is relatively close to this one: where it
    /// costs 50, the agent's own cell must cost more than 400.
    /// </summary>
    bool IsServed(Request request) =>
        flood.Goal != WalkGrid.None
        && flood.HasReached(request.Agent.Cell)
        && (
            request.Goal == flood.Goal
            || (flood.HasReached(request.Goal) && flood.CostAt(request.Goal) * Sharing < flood.CostAt(request.Agent.Cell))
        );

    void Answer(Request request)
    {
        bool exact = request.Goal == flood.Goal;
        request.Agent.Course.Follow(flood, grid, request.Agent.Cell, exact ? request.End : floodEnd);
        // A shared answer records where the course really ends, not what was asked for.
        request.Agent.PlannedFor = exact ? request.Destination : floodEnd;
    }

    void Dismiss(int index)
    {
        waiting[index].Agent.IsWaiting = false;
        waiting.RemoveAt(index);
    }

    readonly record struct Request(Agent Agent, Vector3 Destination, int Goal, Vector3 End);
}
