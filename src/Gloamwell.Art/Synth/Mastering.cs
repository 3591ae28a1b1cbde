using NWaves.Filters.BiQuad;

namespace Gloamwell.Art.Synth;

/// <summary>Levels finished sounds against one another and packs them for the mixer.</summary>
public static class Mastering
{
    /// <summary>−1.5 dBFS, which leaves room for the peaks between samples.</summary>
    public const float Ceiling = 0.84f;

    const float Knee = 0.55f;

    /// <summary>A click cannot be made as loud as a tone; past this peak it is left quieter rather than squashed.</summary>
    const float HighestPeak = 1.7f;

    const float Window = 0.2f;

    public static float Amplitude(Level level) => MathF.Pow(10, (int)level / 20f);

    /// <summary>The root mean square of the loudest window, with the bass counted for less and the treble for more.</summary>
    public static float Loudness(Wave wave)
    {
        var heard = wave.Sweep(110, 0.55f, high: 1).Through(new HighShelfFilter(1600.0 / Wave.Rate, 1, 4)).Samples;
        int window = Wave.Count(Window);
        double energy = 0;
        double most = 1e-12;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <summary>One take, its channels interleaved.</summary>
    public static short[] Pack(Level level, params Wave[] channels)
    {
        float gain = MathF.Min(Amplitude(level) / channels.Average(Loudness), HighestPeak / channels.Max(wave => wave.Peak));
        var packed = new short[channels[0].Length * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            var samples = channels[channel].Samples;
            for (int i = 0; i < samples.Length; i++)
                packed[i * channels.Length + channel] = (short)(Limit(samples[i] * gain) * short.MaxValue);
        }
        return packed;
    }

    public static SoundData Stereo(Level level, Func<int, Wave> side) => new(Pack(level, side(0), side(1)), 2, Wave.Rate);

    static float Limit(float sample)
    {
        const float Headroom = Ceiling - Knee;
        float over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(over / Headroom), sample);
    }
}
