using NWaves.Filters.BiQuad;

namespace Gloamwell.Art.Synth;

public sealed partial class Wave
{
    const float Flat = 0.707f;

    public Wave LowPass(Contour hz, float q = Flat) => Sweep(hz, q, low: 1).FullHere();

    public Wave HighPass(Contour hz, float q = Flat) => Sweep(hz, q, high: 1).FullHere();

    public Wave BandPass(Contour hz, float q = 1) => Sweep(hz, q, band: 1).FullHere();

    // The same filters on this very wave, for one that nobody else has been given yet: a step in the middle of a chain.
    internal Wave LowPassHere(Contour hz, float q = Flat) => Sweep(hz, q, low: 1, here: true).FullHere();

    internal Wave HighPassHere(Contour hz, float q = Flat) => Sweep(hz, q, high: 1, here: true).FullHere();

    internal Wave BandPassHere(Contour hz, float q = 1) => Sweep(hz, q, band: 1, here: true).FullHere();

    internal Wave BoostHere(float hz, float decibels, float q = 1) =>
        MapHere(Filtering(new PeakFilter(hz / Rate, q, decibels))).FullHere();

    /// <summary>Lifts or cuts one region by some decibels: the body of a violin, the honk of a horn.</summary>
    public Wave Boost(float hz, float decibels, float q = 1) => Through(new PeakFilter(hz / Rate, q, decibels)).FullHere();

    /// <summary>Makes a body ring: what a creak, a scrape or a rattle sounds like through wood or steel.</summary>
    public Wave Ring(Resonator body, float hz, float q = 14)
    {
        var mix = new Wave(Seconds + 0.05f);
        var padded = Fit(mix.Seconds);
        foreach (var (ratio, weight) in body.Modes)
            if (hz * ratio < Rate * 0.45f)
                mix.AddThrough(padded, new BandPassFilter(hz * ratio / Rate, q), weight);
        return mix.FullHere();
    }

    /// <summary>Out of a small, bad loudspeaker.</summary>
    public Wave Tinny() => HighPass(450).Boost(1900, 7).Drive(2).LowPass(3400);

    internal Wave Through(BiQuadFilter filter) => Map(Filtering(filter));

    static Func<float, int, float> Filtering(BiQuadFilter filter) => (sample, i) => filter.Process(sample + Dither(i));

    /// <summary>Mixes a wave of the same length through a filter into this one, as <see cref="Add"/> would mix it filtered.</summary>
    void AddThrough(Wave source, BiQuadFilter filter, float gain)
    {
        var (into, from) = (Samples, source.Samples);
        for (int i = 0; i < Math.Min(into.Length, from.Length); i++)
            into[i] += filter.Process(from[i] + Dither(i)) * gain;
    }

    /// <summary>Far below hearing; keeps a filter's dying state out of the subnormal floats, which are very slow.</summary>
    internal static float Dither(int i) => (i & 4) * 1e-14f;

    /// <summary>A state-variable filter, which unlike a biquad stays stable however fast it is retuned.</summary>
    /// <param name="here">Filters this very wave: each sample is read before its place is written.</param>
    internal Wave Sweep(Contour hz, float q, float low = 0, float band = 0, float high = 0, bool here = false)
    {
        const int RetuneEvery = 16;
        var output = here ? Samples : new float[Length];
        float damping = 1 / q;
        float first = 0;
        float second = 0;
        float g = 0;
        float norm = 0;
        for (int i = 0; i < output.Length; i++)
        {
            if (i % RetuneEvery == 0 && (i == 0 || !hz.IsFlat))
            {
                g = MathF.Tan(MathF.PI * Math.Clamp(hz.At((float)i / Length) / Rate, 0.0002f, 0.47f));
                norm = 1 / (1 + g * (g + damping));
            }
            float highs = (Samples[i] + Dither(i) - (damping + g) * first - second) * norm;
            float middle = g * highs + first;
            float lows = g * middle + second;
            first = middle + g * highs;
            second = lows + g * middle;
            output[i] = lows * low + middle * damping * band + highs * high;
        }
        return here ? this : new(output);
    }
}
