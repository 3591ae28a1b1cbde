namespace Gloamwell.Art.Cast.Motions;

/// <summary>What a motion depends on.</summary>
/// <param name="Time">Seconds since the motion began.</param>
/// <param name="Life">Seconds that run on from motion to motion, and differ from puppet to puppet: for breath and sway.</param>
/// <param name="Stride">How the body is travelling.</param>
public readonly record struct Beat(float Time, float Life, Stride Stride)
{
    /// <summary>How whoever is moving seizes its prey.</summary>
    internal Clutch Clutch
    {
        get => field ?? Clutch.Grope;
        init;
    }

    /// <summary>A sine of the motion's own time.</summary>
    public float Wave(float hertz, float shift = 0) => MathF.Sin((Time * hertz + shift) * MathF.Tau);

    /// <summary>A smooth wander from -1 to 1.</summary>
    public float Wander(float hertz, int seed) => Noise.At(Life * hertz, seed);

    /// <summary>Holds still, then snaps to a new value from -1 to 1, so many times a second.</summary>
    public Vector3 Jerk(float hertz, int seed)
    {
        float count = Time * hertz;
        int step = (int)count;
        return Vector3.Lerp(Draw(step), Draw(step + 1), Ease.SmoothRamp(0, Math.Min(1, 0.06f * hertz), count - step));

        Vector3 Draw(int i) => new Vector3(Noise.Hash(i, seed), Noise.Hash(i, seed, 1), Noise.Hash(i, seed, 2)) * 2 - Vector3.One;
    }

    /// <summary>Eases from 0 to 1 between two times.</summary>
    public float Ramp(float from, float to) => Ease.SmoothRamp(from, to, Time);

    /// <summary>Eases from key to key, and holds the last.</summary>
    public T Keys<T>(params ReadOnlySpan<(float At, T Value)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].At < Time)
            next++;
        return Property<T>.Mix(keys[next - 1].Value, keys[next].Value, Ramp(keys[next - 1].At, keys[next].At));
    }
}
