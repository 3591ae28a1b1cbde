using System.Runtime.CompilerServices;

namespace Gloamwell.Art.Synth;

/// <summary>Plays one note, held for <paramref name="seconds"/>; it may ring on for longer.</summary>
public delegate Wave Instrument(Studio studio, float hz, float seconds);

/// <summary>Who plays a part, how loudly beside the others, and where from −1 (left) to 1 (right).</summary>
public sealed record Player(Instrument Instrument, float Gain = 1, float Pan = 0);

/// <summary>
/// A piece of music written as text. Notes are <c>D5:1.5 E5:.5 F5 -:2 |</c>: a length in beats holds until the next is
/// given, <c>-</c> rests, <c>+</c> joins notes into a chord, and a bar line is checked against the metre.
/// </summary>
/// <param name="chords">One chord symbol for each bar, or several joined by commas; they give the piece its length.</param>
public sealed class Score(float tempo, int beatsPerBar, string chords)
{
    const float Tolerance = 0.02f;

    readonly Chord[][] bars = [.. Words(chords).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];
    readonly List<Func<IEnumerable<Note>>> parts = [];

    public float Seconds => bars.Length * beatsPerBar * 60 / tempo;

    /// <summary>Every note of every part. The text is read only now, so that an unplayed tune costs nothing.</summary>
    public IEnumerable<Note> Notes => parts.SelectMany(part => part());

    /// <summary>A written line, from the start of <paramref name="bar"/> (the first is 0), moved by some semitones.</summary>
    public Score Melody(Player player, string notes, int bar = 0, int transpose = 0) =>
        Add(() =>
            from word in Read(notes)
            from name in word.Names
            select NoteAt(player, Pitch.Of(name) + transpose, bar * beatsPerBar + word.Beat, word.Beats)
        );

    /// <summary>
    /// A figure that follows the chords, repeated through <paramref name="during"/>: <c>1:.5 5 8 10</c> are degrees above the
    /// root, which lies at or above <paramref name="floor"/>, and <c>*</c> is the whole chord.
    /// </summary>
    public Score Figure(Player player, string floor, string degrees, Range? during = null) =>
        Add(() =>
            from word in Repeated([.. Read(degrees)], during)
            from degree in word.Names
            from pitch in ChordAt(word.Beat).Tones(degree, Pitch.Of(floor))
            select NoteAt(player, pitch, word.Beat, word.Beats)
        );

    /// <summary>A drum's steps, spread evenly over each bar: <c>x</c> is a blow, <c>o</c> a light one, <c>|</c> starts the next bar.</summary>
    public Score Beat(Player player, string steps, Range? during = null) =>
        Add(() =>
            from word in Repeated([.. steps.Split('|').SelectMany(Steps)], during)
            where word.Names[0] != "."
            select NoteAt(player, 0, word.Beat, 1) with
            {
                Strength = word.Names[0] == "x" ? 1 : 0.45f,
            }
        );

    /// <summary>The piece as a loop, in a room.</summary>
    public SoundRecipe In(
        Space space,
        Level level = Level.Normal,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) =>
        new(Sound.Key(file, name), Seconds, () => Performance.Record(this, space, level))
        {
            Loudness = Mastering.Amplitude(level),
            Loops = true,
        };

    Score Add(Func<IEnumerable<Note>> part)
    {
        parts.Add(part);
        return this;
    }

    Note NoteAt(Player player, int pitch, float beat, float beats) =>
        beat < bars.Length * beatsPerBar
            ? new(
                player,
                pitch,
                beat * 60 / tempo,
                beats * 60 / tempo,
                MathF.Abs(beat - MathF.Round(beat)) < Tolerance ? 1 : 0.82f
            )
            : throw new FormatException("A part runs past the last chord.");

    Chord ChordAt(float beat)
    {
        float place = (beat + Tolerance) / beatsPerBar;
        var bar = bars[(int)place];
        return bar[(int)(place % 1 * bar.Length)];
    }

    IEnumerable<Word> Repeated(Word[] figure, Range? during)
    {
        var (first, count) = (during ?? ..).GetOffsetAndLength(bars.Length);
        float period = MathF.Round(figure[^1].Beat + figure[^1].Beats);
        float end = (first + count) * beatsPerBar - Tolerance;
        for (float start = first * beatsPerBar; start < end; start += period)
            foreach (var word in figure.Where(word => start + word.Beat < end))
                yield return word with
                {
                    Beat = start + word.Beat,
                };
    }

    IEnumerable<Word> Steps(string steps, int bar)
    {
        float beats = (float)beatsPerBar / steps.Length;
        return steps.Select((step, n) => new Word([step.ToString()], bar * beatsPerBar + n * beats, beats));
    }

    IEnumerable<Word> Read(string text)
    {
        float beat = 0;
        float beats = 1;
        int bar = 0;
        foreach (string word in Words(text))
        {
            if (word == "|")
            {
                if (MathF.Abs(beat - ++bar * beatsPerBar) > Tolerance)
                    throw new FormatException($"Bar {bar} of \"{text}\" does not have {beatsPerBar} beats.");
                continue;
            }
            string[] halves = word.Split(':');
            if (halves.Length > 1)
                beats = float.Parse(halves[1]);
            yield return new(halves[0] == "-" ? [] : halves[0].Split('+'), beat, beats);
            beat += beats;
        }
    }

    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public readonly record struct Note(Player Player, int Pitch, float Start, float Seconds, float Strength);

    readonly record struct Word(string[] Names, float Beat, float Beats);
}
