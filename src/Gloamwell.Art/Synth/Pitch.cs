namespace Gloamwell.Art.Synth;

/// <summary>Note names. A pitch is a count of semitones, with middle C (C4) at 60.</summary>
public static class Pitch
{
    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static float Hz(string note) => Hz(Of(note));

    /// <summary>The pitch of a name such as "F#4" or "Bb2".</summary>
    public static int Of(string note)
    {
        int step = Step(note, out string octave);
        return step + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>Semitones above C of the letter and accidental that <paramref name="text"/> begins with.</summary>
    internal static int Step(string text, out string rest)
    {
        int step = "C D EF G A B".IndexOf(text[0]);
        if (step < 0)
            throw new FormatException($"\"{text}\" does not begin with a note.");
        int accidental = text[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return step + accidental;
    }
}
