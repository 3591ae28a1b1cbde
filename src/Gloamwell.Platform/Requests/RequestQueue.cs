using Gloamwell.Protocol;

namespace Gloamwell.Platform.Requests;

/// <summary>
/// Carries work off the game's thread and its answers back. Requests run and are answered in the order in which they were
/// made, so a load always sees the report before it.
/// </summary>
internal sealed class RequestQueue(bool repeatable, TimeSpan timeout) : IDisposable
{
    /// <summary>How many ticks every request takes when the game must be repeatable.</summary>
    public const int RepeatableTicks = 3;

    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

    readonly Queue<(long Due, Task Work, Action Deliver)> pending = new();
    Task last = Task.CompletedTask;
    long tick;

    public bool IsIdle => pending.Count == 0;

    public void Run<T>(Func<CancellationToken, Task<Result<T>>> request, Action<Result<T>>? done)
        where T : class
    {
        // The time runs from now, not from its turn, so that a silent server cannot make the queue grow.
        var deadline = new CancellationTokenSource(timeout);
        var previous = last;
        var work = Task.Run(() => RunAfter(previous, request, deadline));
        last = work;
        pending.Enqueue((tick + (repeatable ? RepeatableTicks : 1), work, Deliver));

        void Deliver()
        {
            var result = work.GetAwaiter().GetResult();
            done?.Invoke(result);
        }
    }

    /// <summary>Answers without asking anyone, but like any request: later, and in its turn.</summary>
    public void Answer<T>(Result<T> result, Action<Result<T>>? done)
        where T : class => Run(_ => Task.FromResult(result), done);

    public void Pump()
    {
        tick++;
        while (pending.TryPeek(out var next) && next.Due <= tick && (repeatable || next.Work.IsCompleted))
            pending.Dequeue().Deliver();
    }

    /// <summary>Gives the last requests a moment to get through. Their answers are dropped.</summary>
    public void Dispose()
    {
        pending.Clear();
        Task.WaitAny([last], Farewell);
    }

    static async Task<Result<T>> RunAfter<T>(
        Task previous,
        Func<CancellationToken, Task<Result<T>>> request,
        CancellationTokenSource deadline
    )
        where T : class
    {
        using (deadline)
        {
            await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            try
            {
                return await request(deadline.Token);
            }
            catch (OperationCanceledException)
            {
                return ServiceError.Unreachable;
            }
        }
    }
}
