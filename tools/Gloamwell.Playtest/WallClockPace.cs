using System.Diagnostics;

namespace Gloamwell.Playtest;

/// <summary>Holds ticks back to the wall clock. After a stall it catches up a little and lets the rest go, as the window does.</summary>
internal sealed class WallClockPace
{
    const double MostBehind = 0.1;

    readonly Stopwatch wall = Stopwatch.StartNew();
    double due;

    public void AwaitTick(int frameRate)
    {
        double now = wall.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / frameRate, now - MostBehind);
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));
    }
}
