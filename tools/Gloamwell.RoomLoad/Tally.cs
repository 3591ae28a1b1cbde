using System.Diagnostics;

namespace Gloamwell.RoomLoad;

/// <summary>What the bots have sent and received.</summary>
internal sealed class Tally
{
    const int SlowestMilliseconds = 10_000;

    readonly long[] movesByMillisecond = new long[SlowestMilliseconds + 1];

    public static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <summary>Moves that were sent earlier than this belong to the warm-up.</summary>
    public double CountsFrom { get; set; } = double.PositiveInfinity;

    public long MovesDue { get; set; }
    public long MovesHeard => movesByMillisecond.Sum();
    public long CallsDue { get; set; }
    public long CallsHeard { get; set; }

    public void HearMove(double sentAt, double now)
    {
        if (sentAt >= CountsFrom)
            movesByMillisecond[Math.Min((int)Math.Ceiling((now - sentAt) * 1000), SlowestMilliseconds)]++;
    }

    /// <summary>The milliseconds within which that share of the moves came. One that was overtaken counts as never.</summary>
    public int Percentile(double share)
    {
        long heard = 0;
        for (var milliseconds = 0; milliseconds < SlowestMilliseconds; milliseconds++)
            if ((heard += movesByMillisecond[milliseconds]) >= MovesDue * share)
                return milliseconds;
        return SlowestMilliseconds;
    }
}
