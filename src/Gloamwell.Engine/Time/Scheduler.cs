/*
 * Keeps routines and delayed calls in one list, where only delayed calls have a Call. Both take
 * their first step at once in Start, and Tick resumes them from then on. Stopping only marks an
 * entry, which Tick removes after its loop.
 */
namespace Gloamwell.Engine.Time;

/// <summary>Resumes all routines and delayed calls of a game, in the order in which they were started.</summary>
sealed class Scheduler(GameLoop game)
{
    readonly List<Routine> routines = [];

    public Routine Run(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, null);
        if (owner.IsShown && owner.Scene.IsLive)
            return Start(routine);
        // The caller still gets a routine, already stopped and with no step run.
        routine.Stop();
        if (!owner.Scene.IsLive && !owner.IsDestroyed && !owner.Scene.IsUnloaded)
            game.Log.Warn($"A routine was started on '{owner.Name}' before its scene began.");
        return routine;
    }

    public Routine After(Node owner, Wait delay, Action call)
    {
        // The first resume only reaches the yield, so the call waits at least until the next tick.
        return Start(new(owner, Steps(), call));

        IEnumerable<Wait> Steps()
        {
            yield return delay;
            if (!owner.IsDestroyed)
                call();
        }
    }

    public void StopRoutines(Node owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && routine.Call is null)
                routine.Stop();
    }

    /// <summary>Cancels the owner's delayed calls of one action, or all of them.</summary>
    public void CancelCalls(Node owner, Action? call)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && routine.Call is not null && (call is null || routine.Call == call))
                routine.Stop();
    }

    public void Tick()
    {
        // By index, with Count read afresh, because a resumed routine may start another and
        // lengthen the list.
        for (int i = 0; i < routines.Count; i++)
            if (routines[i] is { IsRunning: true, Owner.IsDestroyed: false } routine)
                routine.Resume(game);
            else
                routines[i].Stop();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    Routine Start(Routine routine)
    {
        // Added before its first step, so that whatever this step starts comes after it.
        routines.Add(routine);
        routine.Resume(game, first: true);
        return routine;
    }
}
