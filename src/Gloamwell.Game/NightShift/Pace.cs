namespace Gloamwell.Game.NightShift;

/// <summary>How eagerly a threat moves: its chance of taking a step, and the seconds between its tries.</summary>
public readonly record struct Pace(int Percent, int Interval)
{
    /// <summary>A threat that is switched off.</summary>
    public static readonly Pace Never = new(0, 300);

    public Wait Pause => Wait.Seconds(Interval);

    public bool Draw(Rng random) => random.Range(0, 100) < Percent;
}
