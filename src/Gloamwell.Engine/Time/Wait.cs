namespace Gloamwell.Engine.Time;

/// <summary>What a routine yields. Every wait lasts at least one tick.</summary>
public readonly struct Wait
{
    // Lengths are written as floats, whose rounding must not cost a whole tick.
    const double Tolerance = 1e-5;

    readonly double seconds;
    readonly bool unscaled;
    readonly Func<bool>? condition;

    Wait(double seconds, bool unscaled, Func<bool>? condition) =>
        (this.seconds, this.unscaled, this.condition) = (seconds, unscaled, condition);

    /// <summary>Until the next tick, paused or not.</summary>
    public static Wait Tick => default;

    public static Wait Seconds(double seconds) => new(seconds, false, null);

    /// <summary>Seconds that also pass while the game is paused.</summary>
    public static Wait Unscaled(double seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    internal double DeadlineFrom(Clock clock) => Read(clock) + seconds;

    internal bool IsOver(Clock clock, double deadline) => condition?.Invoke() ?? Read(clock) >= deadline - Tolerance;

    double Read(Clock clock) => unscaled ? clock.UnscaledTime : clock.Time;
}
