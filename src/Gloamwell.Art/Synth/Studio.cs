namespace Gloamwell.Art.Synth;

/// <summary>Where one take of a sound is made: the raw materials, each peaking near 1, and the take's own chance.</summary>
public sealed partial class Studio(float seconds, int seed)
{
    readonly Rng rng = new(seed);

    /// <summary>How long the take is; a bed fills exactly this.</summary>
    public float Seconds => seconds;

    public float Between(float low, float high) => rng.Range(low, high);

    /// <summary>The value, a little different in each take.</summary>
    public float About(float value, float spread = 0.08f) => value * Between(1 - spread, 1 + spread);

    /// <summary>A curve that drifts at random, turning <paramref name="turns"/> times.</summary>
    public Contour Wander(float low, float high, int turns) =>
        [.. Enumerable.Range(0, turns + 1).Select(_ => Between(low, high))];

    public Wave Noise(float length) => new Wave(length).MapHere((_, _) => Between(-1, 1));

    /// <summary>Noise with its weight low down.</summary>
    public Wave Rumble(float length, Contour hz) => Noise(length).LowPassHere(hz).LowPassHere(hz * 1.5f).HighPassHere(28);

    public Wave Sine(float length, Contour hz, float vibrato = 0) =>
        Oscillate(length, hz, vibrato, 0, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Wave Saw(float length, Contour hz, float vibrato = 0) => Oscillate(length, hz, vibrato, Between(0, 1), Ramp);

    public Wave Square(float length, Contour hz, float vibrato = 0) =>
        Oscillate(length, hz, vibrato, 0, static (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    /// <summary>A steady tone from the weights of its harmonics: mains hum, an organ pipe.</summary>
    public Wave Harmonics(float length, float hz, params ReadOnlySpan<float> weights)
    {
        var tone = new Wave(length);
        for (int n = 0; n < weights.Length; n++)
            AddMode(tone, hz * (n + 1), weights[n], float.PositiveInfinity);
        return tone.FullHere();
    }

    /// <summary>Several layers at once.</summary>
    public Wave Stack(int count, Func<int, Wave> layer) => Repeat(count, 0, layer).FullHere();

    /// <summary>One layer after another, each up to <paramref name="loose"/> seconds late.</summary>
    public Wave Repeat(int count, float every, Func<int, Wave> layer, float loose = 0)
    {
        Wave[] layers = [.. Enumerable.Range(0, count).Select(layer)];
        var mix = new Wave(layers.Select((wave, n) => n * every + wave.Seconds).Max() + loose);
        for (int n = 0; n < count; n++)
            mix.Add(layers[n], n * every + Between(0, loose));
        return mix;
    }

    /// <summary>Grains at random moments and strengths, so many a second: rain, gravel, shards.</summary>
    public Wave Scatter(float length, Contour perSecond, Func<Wave> grain)
    {
        const float Step = 0.001f;
        var mix = new Wave(length);
        for (int step = 0; step * Step < length; step++)
            if (Between(0, 1) < perSecond.At(step * Step / length) * Step)
                mix.Add(grain(), (step + Between(0, 1)) * Step, MathF.Pow(Between(0.35f, 1), 3));
        return mix.FadeHere(0, 0.01f).FullHere();
    }

    /// <summary>A sawtooth with its step rounded off, so that it does not alias.</summary>
    static float Ramp(float phase, float step)
    {
        float saw = 2 * phase - 1;
        if (phase < step)
            return saw + (1 - phase / step) * (1 - phase / step);
        float past = 1 + (phase - 1) / step;
        return past > 0 ? saw - past * past : saw;
    }

    Wave Oscillate(float length, Contour hz, float vibrato, double phase, Func<float, float, float> shape)
    {
        const int RetuneEvery = 16;
        var wave = new Wave(length);
        float wobble = About(5.6f, 0.15f) * MathF.Tau / Wave.Rate;
        float step = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            if (i % RetuneEvery == 0)
                step = hz.At((float)i / wave.Length) * (1 + vibrato * MathF.Sin(i * wobble)) / Wave.Rate;
            wave.Samples[i] = shape((float)phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return wave;
    }

    /// <summary>Adds a sine that falls by 60 dB in <paramref name="ring"/> seconds, by recurrence.</summary>
    internal static void AddMode(Wave wave, float hz, float weight, float ring)
    {
        if (hz >= Wave.Rate * 0.47f || weight == 0)
            return;
        double angle = Math.Tau * hz / Wave.Rate;
        double kept = Math.Pow(0.001, 1 / (ring * Wave.Rate));
        double turn = 2 * kept * Math.Cos(angle);
        double now = 0;
        double next = weight * Math.Sin(angle);
        var samples = wave.Samples.AsSpan(0, Math.Min(wave.Length, Wave.Count(MathF.Min(wave.Seconds, ring * 1.3f))));
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)now;
            (now, next) = (next, turn * next - kept * kept * now);
        }
    }
}
