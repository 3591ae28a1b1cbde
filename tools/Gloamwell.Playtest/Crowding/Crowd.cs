using Gloamwell.Protocol;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Playtest.Crowding;

/// <summary>
/// Stand-in players in the game's room, each on its own connection, stepped by a thread of their own at about the rate of a
/// game's ticks, so that the game under test hears them as it would hear other players' games.
/// </summary>
internal sealed class Crowd : IDisposable
{
    const int StepMilliseconds = 16;

    readonly List<StandIn> standIns = [];
    readonly Lock gate = new();
    readonly Thread thread;

    // Where each stands, for the others to walk around; kept, as they step sixty times a second in the game's own process.
    readonly Vector3[] bodies;
    volatile bool isOver;

    public Crowd(IServerHost server, string room, int count, float ground, IReadOnlyDictionary<string, Datum> properties)
    {
        var square = new Square(ground, new(count));
        for (int index = 0; index < count; index++)
            standIns.Add(new(server, room, index, square, properties));
        bodies = new Vector3[count];
        thread = new(Run) { IsBackground = true, Name = "Stand-in players" };
        thread.Start();
    }

    public int Arrived
    {
        get
        {
            lock (gate)
                return standIns.Count(standIn => standIn.HasArrived);
        }
    }

    public void Dance()
    {
        lock (gate)
            foreach (var standIn in standIns)
                standIn.Dance();
    }

    public void Dispose()
    {
        isOver = true;
        thread.Join();
        foreach (var standIn in standIns)
            standIn.Dispose();
    }

    void Run()
    {
        var last = DateTime.UtcNow;
        while (!isOver)
        {
            Thread.Sleep(StepMilliseconds);
            var now = DateTime.UtcNow;
            float seconds = (float)(now - last).TotalSeconds;
            last = now;
            lock (gate)
            {
                for (int i = 0; i < standIns.Count; i++)
                    bodies[i] = standIns[i].Position;
                for (int i = 0; i < standIns.Count; i++)
                {
                    standIns[i].Step(seconds, bodies, i);
                    bodies[i] = standIns[i].Position;
                }
            }
        }
    }
}
