namespace Gloamwell.Art.Synth;

/// <summary>A chord symbol such as "Dm", "A7" or "F#dim", as semitones: the root above C, the rest above the root.</summary>
readonly record struct Chord(int Root, int Third, int Fifth, int? Seventh = null)
{
    public static Chord Parse(string symbol)
    {
        int root = Pitch.Step(symbol, out string quality);
        return quality switch
        {
            "" => new(root, 4, 7),
            "m" => new(root, 3, 7),
            "7" => new(root, 4, 7, 10),
            "m7" => new(root, 3, 7, 10),
            "maj7" => new(root, 4, 7, 11),
            "m7b5" => new(root, 3, 6, 10),
            "dim" => new(root, 3, 6, 9),
            "aug" => new(root, 4, 8),
            "sus" => new(root, 5, 7),
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };
    }

    /// <summary>
    /// A degree of the chord (1, 3, 5, 7, 8, 10 …) on the root at or above <paramref name="floor"/>, or for "*" the whole
    /// chord folded into the octave above it, so that each voice moves little from one chord to the next.
    /// </summary>
    public IEnumerable<int> Tones(string degree, int floor)
    {
        int root = Root;
        int Above(int interval) => floor + ((root + interval - floor) % 12 + 12) % 12;
        if (degree == "*")
            return new[] { 0, Third, Fifth, Seventh ?? 0 }.Distinct().Select(Above);

        var (octaves, step) = Math.DivRem(int.Parse(degree) - 1, 7);
        int[] scale = [0, 2, Third, 5, Fifth, Third == 3 ? 8 : 9, Seventh ?? 12];
        return [Above(0) + scale[step] + 12 * octaves];
    }
}
