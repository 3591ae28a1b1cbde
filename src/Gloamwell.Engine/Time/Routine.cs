/*
 * Steps an iterator from one wait to the next: Scheduler calls Resume once at the start and then
 * in its ticks, while Stop only marks the routine, for Scheduler.Tick to drop.
 */
namespace Gloamwell.Engine.Time;

/// <summary>A running routine or a pending delayed call.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double deadline;
    long waitingSince;

    internal Routine(Node owner, IEnumerable<Wait> steps, Action? call) =>
        (Owner, this.steps, Call) = (owner, steps.GetEnumerator(), call);

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    /// <summary>What a delayed call will run; null for a routine.</summary>
    internal Action? Call { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(GameLoop game, bool first = false)
    {
        var clock = game.Clock;
        try
        {
            // A routine started during Scheduler.Tick can be reached again in that same tick; the
            // tick check keeps its wait from ending there, even one of 0 seconds.
            if (!first && (waitingSince == clock.Tick || !wait.IsOver(clock, deadline)))
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            deadline = wait.DeadlineFrom(clock);
            waitingSince = clock.Tick;
        }
        catch (Exception fault)
        {
            Stop();
            game.Log.Fault(fault, Owner);
        }
    }
}
