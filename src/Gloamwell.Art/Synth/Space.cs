namespace Gloamwell.Art.Synth;

/// <summary>A room's reverberation: eight delay lines that feed one another.</summary>
/// <param name="Decay">Seconds to die away by 60 dB.</param>
/// <param name="Size">Scales the time between reflections.</param>
/// <param name="Bright">The share of the treble that survives a reflection.</param>
/// <param name="Wet">How loud the room is beside the sound itself.</param>
public sealed record Space(float Decay, float Size, float Bright, float Wet)
{
    public static readonly Space Closet = new(0.25f, 0.3f, 0.5f, 0.25f);
    public static readonly Space Room = new(0.55f, 0.55f, 0.55f, 0.3f);
    public static readonly Space Corridor = new(1.2f, 0.9f, 0.6f, 0.35f);
    public static readonly Space Duct = new(0.9f, 0.2f, 0.85f, 0.6f);
    public static readonly Space Hall = new(2.4f, 1.4f, 0.55f, 0.58f);
    public static readonly Space Church = new(4.5f, 2f, 0.5f, 0.85f);
    public static readonly Space Street = new(1.3f, 3.2f, 0.3f, 0.45f);

    static readonly int[] Lines = [743, 887, 1031, 1201, 1361, 1543, 1733, 1949];
    static readonly int[] Diffusers = [113, 277, 379];

    /// <summary>The wave with its reverberation. Two sides of the same room make a stereo pair.</summary>
    public Wave Sound(Wave dry, int side = 0)
    {
        var mix = dry.Fit(dry.Seconds + Decay);
        var input = Diffuse(mix).Samples;
        float[][] lines = [.. Lines.Select(length => new float[(int)(length * Size * (1 + 0.07f * side)) | 1])];
        float[] kept = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (Decay * Wave.Rate)))];
        Span<float> heard = stackalloc float[lines.Length];
        Span<int> heads = stackalloc int[lines.Length];
        float wet = Wet / MathF.Sqrt(lines.Length * MathF.Max(1, Decay / Size));
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            float output = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                heard[n] += Bright * (lines[n][heads[n]] * kept[n] - heard[n]);
                sum += heard[n];
                output += (n & 1) == 0 ? heard[n] : -heard[n];
            }
            float feed = input[i] + Wave.Dither(i) - sum * 2 / lines.Length;
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = heard[(n + 3) & 7] + feed;
                if (++heads[n] == lines[n].Length)
                    heads[n] = 0;
            }
            mix.Samples[i] += output * wet;
        }
        return mix;
    }

    /// <summary>Smears each click, so that the first reflections do not flutter.</summary>
    static Wave Diffuse(Wave wave)
    {
        const float Feedback = 0.62f;
        var smeared = wave.Sweep(120, 0.7f, high: 1);
        var samples = smeared.Samples;
        foreach (int length in Diffusers)
        {
            var line = new float[length];
            for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == length ? 0 : head + 1)
            {
                float held = line[head];
                line[head] = samples[i] + held * Feedback + Wave.Dither(i);
                samples[i] = held - line[head] * Feedback;
            }
        }
        return smeared;
    }
}
