using System.Diagnostics;

namespace Gloamwell.Platform.Rooms;

/// <summary>The server's time, as well as round trips can tell it. It never runs backwards.</summary>
internal sealed class SharedClock
{
    // The quickest trip tells most, but its word fades, as two clocks drift apart.
    const double Fading = 1.1;

    double offset;
    double quickestTrip = double.PositiveInfinity;
    double latest;

    public static double Local => Stopwatch.GetElapsedTime(0).TotalSeconds;

    public double Now => latest = Math.Max(latest, Local + Volatile.Read(ref offset));

    public void Guess(double serverTime) => Volatile.Write(ref offset, serverTime - Local);

    public void Hear(double serverTime, double roundTrip)
    {
        quickestTrip *= Fading;
        if (roundTrip > quickestTrip)
            return;
        quickestTrip = roundTrip;
        Guess(serverTime + roundTrip / 2);
    }
}
