namespace Gloamwell.Art.Synth;

/// <summary>
/// One channel of sound being worked on. Layers are mixed with <c>+</c>, weighed with <c>*</c> and placed with
/// <see cref="At"/>; every step but <see cref="Add"/> gives a new wave, so one layer can be used twice.
/// Within the art box, a step on a wave that only its chain holds, such as the filter after a mix, is taken in place by
/// its "Here" form: a tune is thousands of such steps on waves of seconds, each of which would be thrown away at once.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = 32000;

    public Wave(float seconds)
        : this(new float[Count(seconds)]) { }

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public float Seconds => (float)Length / Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
                peak = float.MaxNative(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Wave operator +(Wave a, Wave b) => new Wave(new float[Math.Max(a.Length, b.Length)]).Add(a).Add(b);

    public static Wave operator *(Wave wave, float gain) => new Wave(new float[wave.Length]).Add(wave, gain: gain);

    /// <summary>One wave as the other's loudness: a flutter, or ring modulation.</summary>
    public static Wave operator *(Wave a, Wave b) => a.Map((sample, i) => i < b.Length ? sample * b.Samples[i] : 0);

    /// <summary>Mixes a layer into this very wave; what falls outside it is dropped.</summary>
    public Wave Add(Wave layer, float at = 0, float gain = 1)
    {
        int start = Math.Clamp(Count(at), 0, Length);
        var into = Samples.AsSpan(start, Math.Min(layer.Length, Length - start));
        var from = layer.Samples;
        int i = 0;
        for (; i <= into.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(into[i..]) + new Vector<float>(from, i) * gain).CopyTo(into[i..]);
        for (; i < into.Length; i++)
            into[i] += from[i] * gain;
        return this;
    }

    /// <summary>The same, starting later.</summary>
    public Wave At(float seconds) => new Wave(seconds + Seconds).Add(this, seconds);

    /// <summary>Cut or padded to a length.</summary>
    public Wave Fit(float seconds) => new Wave(seconds).Add(this);

    public Wave Reverse() => Map((_, i) => Samples[Length - 1 - i]);

    /// <summary>Scaled so that its peak is 1. Filters and generators end with this, so that weights mean what they say.</summary>
    public Wave Full() => this * (1 / MathF.Max(Peak, 1e-9f));

    /// <summary>As <see cref="Full"/>, on this very wave: for one that nobody else has been given yet.</summary>
    internal Wave FullHere()
    {
        float gain = 1 / MathF.Max(Peak, 1e-9f);
        var samples = Samples.AsSpan();
        int i = 0;
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(samples[i..]) * gain).CopyTo(samples[i..]);
        for (; i < samples.Length; i++)
            samples[i] *= gain;
        return this;
    }

    /// <summary>Follows a loudness curve.</summary>
    public Wave Shape(Contour loudness) => Map((sample, i) => sample * loudness.At((float)i / Length));

    /// <summary>As <see cref="Shape"/>, on this very wave: for one that nobody else has been given yet.</summary>
    internal Wave ShapeHere(Contour loudness) => MapHere((sample, i) => sample * loudness.At((float)i / Length));

    /// <summary>Comes in over <paramref name="attack"/> seconds and leaves over the last <paramref name="release"/>.</summary>
    public Wave Fade(float attack, float release) => Map(Fading(attack, release));

    /// <summary>As <see cref="Fade"/>, on this very wave: for one that nobody else has been given yet.</summary>
    internal Wave FadeHere(float attack, float release) => MapHere(Fading(attack, release));

    Func<float, int, float> Fading(float attack, float release)
    {
        float rise = 1f / Math.Max(1, Count(attack));
        float fall = 1f / Math.Max(1, Count(release));
        int last = Length - 1;
        return (sample, i) => sample * Smooth(i * rise) * Smooth((last - i) * fall);

        static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
    }

    /// <summary>Dies away over its length, as anything struck does.</summary>
    public Wave Struck(float attack = 0.0005f) =>
        Map((sample, i) => sample * MathF.Exp(-5.5f * i / Length)).FadeHere(attack, Seconds * 0.1f);

    /// <summary>Grows out of nothing, ever faster, and stops short.</summary>
    public Wave Swell() =>
        Map((sample, i) => sample * MathF.Exp(3.5f * ((float)i / Length - 1))).FadeHere(Seconds * 0.2f, 0.015f);

    /// <summary>Throbs <paramref name="hz"/> times a second; a depth over 1 leaves gaps.</summary>
    public Wave Throb(Contour hz, float depth = 1)
    {
        double phase = 0;
        return Map(
            (sample, i) =>
            {
                phase = (phase + hz.At((float)i / Length) / Rate) % 1;
                return sample * MathF.Max(0, 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * (float)phase)));
            }
        );
    }

    /// <summary>Overdriven: 2 warms, 10 tears.</summary>
    public Wave Drive(float amount) => Full().Overdriven(amount);

    /// <summary>As <see cref="Drive"/>, on this very wave: for one that nobody else has been given yet.</summary>
    internal Wave DriveHere(float amount) => FullHere().Overdriven(amount);

    Wave Overdriven(float amount) => MapHere((sample, _) => MathF.Tanh(sample * amount)).FullHere();

    /// <summary>Coarsely sampled, as by a cheap voice chip.</summary>
    public Wave Crush(int hold) => Map((_, i) => Samples[i - i % hold]);

    /// <summary>Played faster or slower, like a tape; the speed may change on the way.</summary>
    public Wave Speed(Contour speed)
    {
        var played = new List<float>(Length);
        for (double place = 0; place < Length - 1; place += MathF.Max(0.05f, speed.At((float)(place / Length))))
            played.Add(float.Lerp(Samples[(int)place], Samples[(int)place + 1], (float)(place % 1)));
        return new(played.ToArray());
    }

    /// <summary>Said again <paramref name="times"/> times, each weaker and duller.</summary>
    public Wave Echo(float delay, float feedback, int times = 4)
    {
        var mix = Fit(Seconds + delay * times);
        var echo = this;
        for (int n = 1; n <= times; n++)
        {
            echo = echo.LowPass(5000f / n);
            mix.Add(echo, delay * n, Peak * MathF.Pow(feedback, n));
        }
        return mix;
    }

    public Wave In(Space space) => space.Sound(this);

    /// <summary>Exactly one turn of a loop: what rings past the end is laid over the start.</summary>
    public Wave Wrap(float seconds)
    {
        var loop = new Wave(seconds);
        for (int i = 0; i < Length; i++)
            loop.Samples[i % loop.Length] += Samples[i];
        return loop;
    }

    /// <summary>Exactly one turn of a steady loop: the overhang is cross-faded into the start.</summary>
    public Wave Blend(float seconds)
    {
        var loop = Fit(seconds);
        var overhang = Samples.AsSpan(loop.Length);

        // Hums add in amplitude and noises in power; their correlation says which law keeps the level even.
        double shared = 0;
        double total = 1e-12;
        for (int i = 0; i < overhang.Length; i++)
        {
            shared += 2 * overhang[i] * Samples[i];
            total += overhang[i] * overhang[i] + Samples[i] * Samples[i];
        }
        float alike = MathF.Max(-0.5f, (float)(shared / total));
        for (int i = 0; i < overhang.Length; i++)
        {
            float start = (float)i / overhang.Length;
            float end = 1 - start;
            float power = start * start + end * end + 2 * alike * start * end;
            loop.Samples[i] = (Samples[i] * start + overhang[i] * end) / MathF.Sqrt(power);
        }
        return loop;
    }

    /// <summary>A new wave from each sample and its index, visited in order.</summary>
    public Wave Map(Func<float, int, float> change)
    {
        var changed = new float[Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(Samples[i], i);
        return new(changed);
    }

    /// <summary>
    /// As <see cref="Map"/>, on this very wave: for one that nobody else has been given yet, and a change that reads
    /// nothing of it but the sample that it is given.
    /// </summary>
    internal Wave MapHere(Func<float, int, float> change)
    {
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = change(samples[i], i);
        return this;
    }
}
