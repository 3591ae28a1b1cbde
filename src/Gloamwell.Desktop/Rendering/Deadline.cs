using System.Diagnostics;

namespace Gloamwell.Desktop.Rendering;

/// <summary>When the work that a picture does ahead is to stop; by default never.</summary>
internal readonly struct Deadline
{
    // A timestamp of the stopwatch, which never reads 0; 0 is no deadline.
    readonly long at;

    Deadline(long at) => this.at = at;

    /// <summary>So long from now; none for an infinite time.</summary>
    public static Deadline After(TimeSpan time) =>
        time == Timeout.InfiniteTimeSpan
            ? default
            : new(Stopwatch.GetTimestamp() + (long)(time.TotalSeconds * Stopwatch.Frequency));

    public bool IsSet => at != 0;

    public bool HasPassed => IsSet && Stopwatch.GetTimestamp() > at;
}
