/*
 * Holds the game's music as recipes, each built once when the class is initialised: a Score gets
 * the beats in a bar and one chord per bar, then melodies, figures and beats are layered on it,
 * and In comes last to place it in a room. Melodies name their pitches outright, while figures use
 * numbers and stars, so a changed chord calls for a look at the melody over it. A length after a
 * colon holds for the notes that follow until another is given. Bars count from 0, both in bar:
 * and in ranges such as 8.., and tunes that several instruments share are kept as constants.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Instruments;

namespace Gloamwell.Art.Music;

public static partial class Tunes
{
    /// <summary>A nursery tune on a music box with bent teeth; it starts sweetly and takes a wrong turn.</summary>
    public static readonly SoundRecipe Lullaby = new Score(92, 3, "C C G7 C F C D7 G  Cm Cm Ab Fm Db G7 Cm G7")
        .Melody(
            new(OldMusicBox),
            "G5:1 E5 G5 | C6:2 G5:1 | F5 A5:.5 G5 F5:1 | E5:2 C5:1 | A5 C6 A5 | G5:2 E5:1 | F#5 A5:.5 C6 F#5:1 | G5:3 | "
                + "G5:2 Ab5:1 | G5:2 F#5:1 | Eb5 Ab5 C6 | C6:2 Ab5:1 | Db6 Ab5 F5 | D5 F5 B5 | C6:3 | -:1 Ab5 F#5 |"
        )
        .Figure(new(OldMusicBox, 0.42f, -0.2f), "G3", "1:1 5 10 | 1 3+5 3+5 |")
        .In(Space.Corridor);

    /// <summary>Waiting: a pulse, a held semitone, and the motif a few notes at a time.</summary>
    public static readonly SoundRecipe Tension = new Score(60, 4, "Dm Dm Dm Dm Eb Eb Dm Dm Bbm Bbm Adim Adim")
        .Melody(new(Strings, 0.25f, -0.2f), "D2+D3:8 D2+A2 D2+Eb3 D2+D3 Db2+F3 C2+Eb3")
        .Melody(new(Tremolo, 0.14f, 0.5f), "-:4 A5+Bb5:8 -:4 G5+Ab5:8 -:4 D6+Eb6:8 A5+Bb5+Eb6:10")
        .Melody(
            new(Piano, 0.9f, 0.15f),
            "-:2 A4:1 Bb4:5 A4:1 G#4:7 -:2 Bb4:1 B4:5 A4:1 F4:.5 D4:6.5 F5:1 Gb5 F5 E5:5 Eb5:2 C5 A4 G#4"
        )
        .Melody(new(Piano, 0.55f, -0.3f), "D1+D2:16 Eb1+D2 Bb0+Db2")
        .Beat(new(Kick, 0.45f), "xo......xo......")
        .In(Space.Church, Level.Soft);

    /// <summary>
    /// Eight bars of four beats. In Chase the strings play it twice from bar 8, which fills the 24
    /// bars exactly, and the horn joins the second time from bar 16, two octaves down. Keep the
    /// length on the first note: without it, the repeat would take over the 2 of the closing C#6.
    /// The closing bar line divides the two copies.
    /// </summary>
    const string Hunt =
        "A5:1.5 Bb5 A5:1 | G#5:4 | Bb5:1.5 B5 Bb5:1 | A5:4 | D6:1.5 Eb6 D6:1 | C#6:4 | Eb6:1 D6 C6 Bb5 | A5:2 C#6 |";

    /// <summary>Running: strings saw at a semitone in threes and twos, and the motif screams above them.</summary>
    public static readonly SoundRecipe Chase = new Score(
        168,
        4,
        "Dm Dm Eb Dm Dm Dm Eb A  Dm Dm Eb Dm Gm Gdim Eb A  Dm Dm Eb Dm Gm Gdim Eb A"
    )
        .Figure(new(Spiccato, 0.5f, 0.2f), "A1", "1+8:.5 8 8 1+8 8 8 1+8 12")
        .Melody(new(Spiccato, 0.5f, -0.45f), string.Concat(Enumerable.Repeat("D4:.5 D4 Eb4 D4 D4 Eb4 D4 G#4 | ", 24)))
        .Melody(new(Strings, 0.75f, -0.2f), Hunt + " " + Hunt, bar: 8)
        .Melody(new(Horn, 0.7f, 0.3f), Hunt, bar: 16, transpose: -24)
        .Figure(new(Horn, 0.4f), "D3", "*:.5 -:1 *:.5 -:6", 4..16)
        .Beat(new(WarDrum, 0.8f), "x..x..x.")
        .Beat(new(Tom, 0.4f, -0.3f), ".oo.oo.x|.oo.oo.x|.oo.oo.x|x.oox.ooxoxoxxxx", 4..)
        .Beat(new(Anvil, 0.4f, 0.5f), "....x...|........")
        .Beat(new(Cymbal, 0.35f), "x|.|.|.", 8..)
        .In(Space.Corridor);

    /// <summary>A chorale for the organ.</summary>
    public static readonly SoundRecipe Church = new Score(58, 4, "Dm,Gm Dm,A Bb,F Gm,A F,C Dm,Am Bb,Gm Asus,A Dm,Eb A7,Dm")
        .Melody(
            new(Organ, 0.8f, 0.1f),
            "A4:2 Bb4 | A4:1.5 G#4:.5 A4:2 | D5:2 C5 | Bb4:1 G4 A4:2 | C5:2 E5 | F5:1 D5 E5 C5 | D5:1.5 C5:.5 Bb4:1 D5 | D5:2 C#5 | A4:2 Bb4:1 G4 | E4:1.5 C#4:.5 D4:2 |"
        )
        .Figure(new(Organ, 0.28f, -0.3f), "F3", "*:2")
        .Figure(new(Organ, 0.36f, 0.2f), "F1", "1+8:2")
        .Figure(new(Choir, 0.2f, 0.4f), "A3", "*:2", 4..)
        .In(Space.Church);

    /// <summary>
    /// Ten bars, one for each chord entry of SadEnding. In the eighth, C5 and B4 last two beats
    /// each, to fit the halves of \"Am,E7\". The last rest has no length of its own and takes the 4
    /// of the note before, so the piano is silent for the whole final bar. The violin's six bars
    /// start at bar 4, where this tune takes up its opening again, and both end together.
    /// </summary>
    const string Lament =
        "E5:1.5 F5:.5 E5:1 C5 | A4:3 C5:1 | D5:1.5 E5:.5 F5:1 A4 | B4:2 G#4 | E5:1.5 F5:.5 E5:1 A5 | G5:2 E5:1 C5 | F5:1.5 E5:.5 D5:1 A4 | C5:2 B4 | A4:4 | - |";

    /// <summary>For an ending that nobody wanted: piano, and a violin that joins too late.</summary>
    public static readonly SoundRecipe SadEnding = new Score(62, 4, "Am F Dm E Am C Dm Am,E7 Am Fmaj7")
        .Melody(new(Piano, 1, 0.1f), Lament)
        .Figure(new(Piano, 0.42f, -0.2f), "C2", "1:.5 5 8 10:1 8:.5 5:1")
        .Melody(new(Violin, 0.35f, 0.35f), "C5:4 | E4:2 G4 | A4:2 F4 | E4:2 D4 | C4:4 | E4:3 -:1 |", bar: 4)
        .Figure(new(Strings, 0.15f, -0.4f), "E3", "*:4", 2..)
        .In(Space.Hall);

    /// <summary>
    /// Ten bars, played by the piano as written and by the celesta an octave higher at the same
    /// time, so an edit changes both. In the ninth bar D5 belongs to the G and Bb4 to the Gm of
    /// \"G,Gm\": the two halves have to change together with that entry.
    /// </summary>
    const string Daybreak =
        "A4:2 B4:1 A4 | E5:3 C#5:1 | D5:1.5 C#5:.5 B4:1 F#4 | B4:4 | A4:2 D5:1 F#5 | G5:2 F#5:1 E5 | D5:1.5 E5:.5 F#5:1 B4 | E5:2 C#5 | D5:2 Bb4 | A4:3 -:1 |";

    /// <summary>Morning has come: the motif, at last in the major.</summary>
    public static readonly SoundRecipe RelievedEnding = new Score(72, 4, "D A Bm G D Em Gmaj7 A G,Gm D")
        .Melody(new(Piano, 1, 0.1f), Daybreak)
        .Melody(new(Celesta, 0.3f, 0.5f), Daybreak, transpose: 12)
        .Figure(new(Harp, 0.42f, -0.35f), "F2", "1:.5 5 8 10 12 10 8 5")
        .Figure(new(Strings, 0.15f, 0.3f), "F#3", "*:4", 2..8)
        .Figure(new(Strings, 0.15f, 0.3f), "F#3", "*:2", 8..)
        .Figure(new(Bass, 0.4f), "A1", "1:4")
        .In(Space.Hall);

    /// <summary>
    /// The first eight of Town's sixteen bars, for the flute. The seventh is split as \"Am,D7\": E5
    /// and C5 fall on the Am, and the run down to F#4 on the D7, which leads home to the G4 of the
    /// last bar.
    /// </summary>
    const string Stroll =
        "D5:1 E5:.5 D5 B4:1 G4 | B4:.5 D5 G5:1 E5:2 | E5:1 G5:.5 E5 C5:1 E5 | D5:1.5 C5:.5 A4:2 | D5:1 E5:.5 D5 B4:1 G5 | F#5:.5 G5 F#5:1 D5:2 | E5:1 C5 A4:.5 B4 C5 F#4 | G4:3 -:1 |";
    /// <summary>
    /// The other eight bars, entering at bar 8 as soon as Stroll is over. The marimba has it as
    /// written and the violin an octave lower. It ends over D7, which leads back to the G that the
    /// piece opens with.
    /// </summary>
    const string StrollReply =
        "E5:1.5 F#5:.5 G5:1 E5 | F#5:1.5 G5:.5 A5:2 | B5:1 F#5 D5 F#5 | G5:1.5 F#5:.5 E5:2 | C5:.5 E5 A5:1 G5 E5 | D5:.5 G5 B5:1 G5 D5 | C#5:1 E5 A5 G5 | F#5:2 D5:1 - |";

    /// <summary>A stroll in the sun, for flute and guitar.</summary>
    public static readonly SoundRecipe Town = new Score(106, 4, "G Em C D7 G Bm Am,D7 G  C D Bm Em Am G A7 D7")
        .Melody(new(Flute, 0.75f, 0.2f), Stroll)
        .Melody(new(Marimba, 0.9f, 0.3f), StrollReply, bar: 8)
        .Melody(new(Violin, 0.3f, -0.2f), StrollReply, bar: 8, transpose: -12)
        .Figure(new(Guitar, 0.32f, -0.4f), "G3", "-:.5 *:1 *:.5 - * *:1")
        .Figure(new(Bass, 0.6f), "A1", "1:1.5 1:.5 5:2")
        .Beat(new(Shaker, 0.16f, 0.5f), "oxoxoxox")
        .Beat(new(Kick, 0.3f), "x...x...", 8..)
        .In(Space.Corridor);

    /// <summary>
    /// Eight bars that fit the chords \"Em Em C D Em Em Am B\", which Battle runs through twice
    /// after an opening of four bars. The horns play it both times from bar 4, an octave down; the
    /// strings join at bar 12 for the second, at the written pitch. The closing F#5 and D#5 are
    /// notes of the B chord, so another last chord would need other notes.
    /// </summary>
    const string Rally =
        "B4:1.5 C5 B4:1 | E5:2 G4:1 B4 | C5:1.5 E5 G5:1 | F#5:2 D5 | B4:1.5 C5 B4:1 | G5:2 F#5:1 E5 | C5:1.5 E5 A5:1 | F#5:2 D#5 |";

    /// <summary>Holding the line: a riff, a back beat and a call on the horns.</summary>
    public static readonly SoundRecipe Battle = new Score(144, 4, "Em Em F Em  Em Em C D Em Em Am B  Em Em C D Em Em Am B")
        .Figure(new(Bass, 0.7f), "E1", "1:.5 1 8 1 1 8 1 5")
        .Figure(new(FuzzGuitar, 0.3f, -0.45f), "E2", "1+5:.75 1+5 1+5:.5 - 1+5:.25 1+5 1+5:1")
        .Melody(new(Horn, 0.85f, 0.2f), Rally + " " + Rally, bar: 4, transpose: -12)
        .Melody(new(Strings, 0.55f, -0.2f), Rally, bar: 12)
        .Figure(new(Spiccato, 0.3f, 0.5f), "A3", "8:.25 5 3 5", 12..)
        .Beat(new(Kick, 0.95f), "x..x..x...x.....")
        .Beat(new(Snare, 0.65f), "..x...x.|..x...x.|..x...x.|....x.....o.xoxx")
        .Beat(new(Hat, 0.22f, 0.35f), "xoxoxoxo")
        .Beat(new(Cymbal, 0.35f, -0.3f), "x|.|.|.")
        .In(Space.Corridor);

    /// <summary>
    /// Eight bars, heard twice in Arcade: from bar 0 an octave down, and from bar 12 as written, so
    /// the return sounds brighter. Bars 8 to 11 between them have a melody of their own, and a
    /// change of length here would make the parts overlap or leave a hole. The seventh bar is split
    /// to suit \"Dm,G\", with two beats on each chord.
    /// </summary>
    const string HighScore =
        "G5:.5 A5 G5 F#5 G5:1 C6 | E6:.5 C6 A5:1 E5 - | F5:.5 A5 C6 F6 E6:1 C6 | D6:.5 B5 G5:1 - B5 | G5:.5 A5 G5 F#5 G5:1 E6 | C6:.5 E6 A6:1 E6 - | F6:.5 D6 A5:1 B5:.5 D6 G6:1 | C6:2 - |";

    /// <summary>The game within the game, on a toy's sound chip.</summary>
    public static readonly SoundRecipe Arcade = new Score(150, 4, "C Am F G C Am Dm,G C  F G Ab G  C Am F G C Am Dm,G C")
        .Melody(new(Chip, 0.8f, 0.15f), HighScore, transpose: -12)
        .Melody(new(Chip, 0.7f, 0.15f), "A4:1.5 C5 F5:1 | B4:1.5 D5 G5:1 | C5:1.5 Eb5 Ab5:1 | G5:.5 F5 D5 B4 G4:2 |", bar: 8)
        .Melody(new(Chip, 0.7f, 0.15f), HighScore, bar: 12)
        .Figure(new(Chip, 0.22f, -0.4f), "G3", "1:.25 3 5 8", 8..)
        .Figure(new(Chip, 0.5f), "F2", "1:.5 8")
        .Beat(new(Kick, 0.6f), "x...x...")
        .Beat(new(Snare, 0.35f), "..x...x.|..x...xo")
        .In(Space.Closet);

    /// <summary>An evening at home, before anything is wrong.</summary>
    public static readonly SoundRecipe Calm = new Score(76, 4, "Ebmaj7 Cm7 Fm7 Bb7 Gm7 Cm7 Abmaj7 Abm Fm7 Bb7")
        .Melody(
            new(Piano, 0.9f, 0.2f),
            "Bb4:1.5 C5:.5 Bb4:1 G4 | Eb5:1.5 D5:.5 Bb4:2 | -:.5 Ab4 C5 Eb5 G5:1 F5 | D5:3 -:1 | Bb4:1.5 C5:.5 Bb4:1 F5 | Eb5:1.5 D5:.5 G4:2 | -:.5 C5 Eb5 G5 Bb5:1 G5 | Eb5:2 B4 | C5:1.5 Ab4:.5 Eb5:2 | D5:2 - |"
        )
        .Figure(new(Piano, 0.24f, -0.25f), "F3", "*:2.5 *:1.5")
        .Figure(new(Bass, 0.5f), "G1", "1:2.5 5:1 8:.5")
        .Beat(new(Kick, 0.35f), "x....o..")
        .Beat(new(Shaker, 0.13f, 0.45f), "o.ox.oo.ox.o")
        .In(Space.Corridor, Level.Soft);
}
