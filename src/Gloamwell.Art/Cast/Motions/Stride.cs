namespace Gloamwell.Art.Cast.Motions;

/// <summary>
/// The cycle of the legs. It turns with the ground covered, not with time, so a planted foot stays where it was put at
/// any speed and in any direction. Lengths are for a person of ordinary height.
/// </summary>
/// <param name="Phase">Whole cycles of two steps; the left foot lands at 0.</param>
/// <param name="Pace">Metres a second.</param>
/// <param name="Heading">The way of travel, in the body's own space.</param>
public readonly record struct Stride(float Phase, float Pace, Vector3 Heading)
{
    const float LongestReach = 0.72f;

    public static readonly Stride Still = new(0, 0, Vector3.UnitZ);

    /// <summary>Metres covered by two steps.</summary>
    public float Length => Math.Min(0.62f + 0.46f * Pace, 3.2f);

    /// <summary>From 0 when standing to 1 when under way.</summary>
    public float Moving => Ease.SmoothRamp(0.02f, 0.25f, Pace);

    /// <summary>From 0 when walking to 1 when running.</summary>
    public float Running => Ease.SmoothRamp(1.9f, 3.2f, Pace);

    /// <summary>From 1 as the left foot lands to -1 as the right one does.</summary>
    public float Swing => MathF.Cos(Phase * MathF.Tau) * Moving;

    /// <summary>From 1 while the left foot bears the weight to -1 while the right one does.</summary>
    public float Sway => MathF.Sin(Phase * MathF.Tau) * Moving;

    /// <summary>The part of a cycle for which a foot is on the ground.</summary>
    float Duty => Math.Min(0.6f, LongestReach / Length);

    /// <summary>Where a foot is from its place under the hip, and how far through its flight (0 while it is planted).</summary>
    public (Vector3 Offset, float Flight) Foot(Side side, float lift)
    {
        float cycle = Phase + (side == Side.Left ? 0 : 0.5f);
        cycle -= MathF.Floor(cycle);
        float flight = Ease.Ramp(Duty, 1, cycle);
        float along = (cycle < Duty ? 0.5f - cycle / Duty : Ease.Smooth(flight) - 0.5f) * Length * Duty;
        var offset = Heading * along + Vector3.UnitY * (lift * Math.Max(0, MathF.Sin(MathF.Pow(flight, 0.75f) * MathF.PI)));
        return (offset * Moving * new Vector3(side == Side.Left ? -1 : 1, 1, 1), flight);
    }

    /// <summary>The stride after covering some ground.</summary>
    public Stride After(Vector3 travel, float seconds)
    {
        float distance = travel.Length(),
            settle = Math.Min(1, seconds * 10);
        var heading = distance > 1e-4f ? Vector3.Lerp(Heading, travel / distance, settle) : Heading;
        return new(Phase + distance / Length, float.Lerp(Pace, distance / seconds, settle), heading);
    }

    /// <summary>The stride of one who has kept a pace for some time.</summary>
    public static Stride Steady(float pace, float seconds) =>
        Still with
        {
            Pace = pace,
            Phase = pace * seconds / (Still with { Pace = pace }).Length,
        };
}
