namespace Gloamwell.Engine.Maths;

/// <summary>Maps progress from 0 to 1 onto a curve that starts at 0 and ends at 1.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>An even pace with a short start and stop, as in a walk.</summary>
    public static float Glide(float t) => t > 0.5f ? 1 - Glide(1 - t) : (t < 0.1f ? t * t / 0.2f : t - 0.05f) / 0.9f;

    /// <summary>Falls as under gravity.</summary>
    public static float Drop(float t) => t * t;

    /// <summary>Goes a little too far and comes back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Falls, hits, and rebounds once.</summary>
    public static float Bounce(float t) => t < 0.7f ? Drop(t / 0.7f) : 1 - 0.08f * MathF.Sin((t - 0.7f) / 0.3f * MathF.PI);

    /// <summary>How far <paramref name="value"/> has come from one bound to the other, clamped to 0..1.</summary>
    public static float Ramp(float from, float to, float value) =>
        from == to ? (value >= to ? 1 : 0) : Math.Clamp((value - from) / (to - from), 0, 1);

    public static float SmoothRamp(float from, float to, float value) => Smooth(Ramp(from, to, value));

    /// <summary>Moves a value by at most <paramref name="step"/>, never past the target.</summary>
    public static float Towards(float value, float target, float step) => value + Math.Clamp(target - value, -step, step);
}
