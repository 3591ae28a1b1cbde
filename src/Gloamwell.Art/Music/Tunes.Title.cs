/*
 * Builds six looping tunes, each a Score of beats per bar and one chord symbol per bar, layered
 * with melodies, chord figures and beats, then placed in a space. The string constants hold the
 * melodies, so that one line can be given to several instruments, octaves and starting bars. Bars
 * are counted from zero. Each melody bar must add up to the tune's beats, and a note written
 * without a length takes that of the note before it. When a phrase gains or loses a bar, change
 * the chords, the bar offsets and the long bell notes with it.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Instruments;

namespace Gloamwell.Art.Music;

/// <summary>
/// The music, all of it loops. The game's motif is a fifth that leans on the semitone above, falls back, and slips to the
/// semitone below (A, B flat, A, G sharp in D minor); most of the tunes quote it.
/// </summary>
public static partial class Tunes
{
    /// <summary>
    /// Eight bars of three beats, the first third of the 24 chords in Title. It ends on C sharp
    /// over A7, left open for the middle to answer.
    /// </summary>
    const string ThemeOpening =
        "A5:2 Bb5:1 | A5:2 G#5:1 | A5:1.5 F5:.5 D5:1 | E5:3 | G5:2 A5:1 | F5:2 D5:1 | E5:1.5 F5:.5 E5:1 | C#5:2 -:1 |";
    /// <summary>
    /// Enters at bar 8, straight after the opening, on violin and celesta an octave apart. In "D5:1
    /// G5 Bb5" the length of 1 carries over, which makes three beats.
    /// </summary>
    const string ThemeMiddle =
        "D5:1 G5 Bb5 | D6:2 C6:1 | C6:1.5 Bb5:.5 A5:1 | F5:3 | G5:1 Bb5 Eb6 | D6:2 Bb5:1 | A5:1.5 G5:.5 F5:1 | E5:2 -:1 |";
    /// <summary>
    /// Enters at bar 16 and fills the last eight bars, the final lone rest keeping the three beats
    /// of the D before it. The bell's three notes of 24 beats each span one of these eight-bar
    /// sections.
    /// </summary>
    const string ThemeClose =
        "A5:2 Bb5:1 | A5:2 G#5:1 | A5:1.5 F5:.5 D5:1 | Bb5:3 | G5:2 Eb5:1 | E5:1.5 D5:.5 C#5:1 | D5:3 | - |";

    /// <summary>A slow waltz for a music box in an empty house, which the house gradually joins.</summary>
    public static readonly SoundRecipe Title = new Score(
        84,
        3,
        "Dm Dm Bbmaj7 A  Gm Dm Em7b5 A7  Gm Gm F Bb  Eb Gm Asus A7  Dm Dm Bbmaj7 Gm  Eb A7 Dm Dm"
    )
        .Melody(new(MusicBox, 1, 0.15f), ThemeOpening)
        .Melody(new(Violin, 0.75f, -0.2f), ThemeMiddle, bar: 8, transpose: -12)
        .Melody(new(Celesta, 0.4f, 0.4f), ThemeMiddle, bar: 8)
        .Melody(new(MusicBox, 0.9f, 0.15f), ThemeClose, bar: 16)
        .Melody(new(Choir, 0.45f, -0.1f), ThemeClose, bar: 16, transpose: -12)
        .Figure(new(Piano, 0.38f, -0.2f), "A1", "1+8:3")
        .Figure(new(Piano, 0.17f, -0.1f), "F3", "-:1 * *")
        .Figure(new(Strings, 0.14f, 0.35f), "D3", "*:3", 8..23)
        .Melody(new(Bell, 0.35f, -0.5f), "D3:24 G3 D3")
        .In(Space.Hall);

    /// <summary>
    /// Eight bars of four beats. The seventh has two chords, "Am,B7", and the tune turns with them:
    /// A and C first, then F sharp in the second half.
    /// </summary>
    const string Carol =
        "B5:1 C6:.5 B5 G5:1 E5 | E5:.5 G5 C6:1 B5:2 | A5:1 B5:.5 A5 E5:1 C5 | D#5:.5 F#5 B5:1 A5:2 | B5:1 C6:.5 B5 G5:1 E6 | D6:1.5 B5:.5 G5:2 | A5:1 C6 B5:.5 A5 F#5:1 | E5:3 -:1 |";
    /// <summary>
    /// Follows the carol in the celesta's string, so it starts at bar 8, which is where the flute
    /// joins an octave lower. Its D sharp over B7 leads back to the opening E minor.
    /// </summary>
    const string CarolRefrain =
        "G5:1.5 A5:.5 B5:1 D6 | A5:1.5 G5:.5 F#5:2 | G5:1.5 A5:.5 B5:1 E6 | D6:1.5 B5:.5 F#5:2 | E5:1 G5 C6 E6 | D6:1.5 C6:.5 B5:2 | C6:1 B5 A5 G5 | F#5:2 D#5:1 - |";

    /// <summary>A carol in the minor, with sleigh bells.</summary>
    public static readonly SoundRecipe Winter = new Score(104, 4, "Em Cmaj7 Am B7 Em G Am,B7 Em  G D Em Bm C G Am B7")
        .Melody(new(Celesta, 1, 0.2f), Carol + " " + CarolRefrain)
        .Melody(new(Flute, 0.45f, -0.3f), CarolRefrain, bar: 8, transpose: -12)
        .Figure(new(Harp, 0.38f, -0.4f), "C3", "1:.5 5 8 10 12 10 8 5")
        .Figure(new(Pizzicato, 0.6f), "A1", "1:2 5")
        .Figure(new(Choir, 0.13f, 0.3f), "G3", "*:4", 8..)
        .Beat(new(SleighBells, 0.25f, 0.5f), "xoxoxoxo", 4..)
        .Melody(new(Bell, 0.3f, -0.3f), "E4:16 E4 G4 C4")
        .In(Space.Hall);

    /// <summary>
    /// The motif moved up to F minor: C, D flat, C, B. The hook is four bars long, as is the chord
    /// pattern, so five repeats of both make 20 bars. The flute's two repeats from bar 12 end with
    /// the tune; change the counts together.
    /// </summary>
    const string TrapHook =
        "C6:.75 Db6 C6:.5 B5:1 C6 | Ab5:.75 F5 G5:.5 Ab5:1 F5 | F5:.75 Ab5 Db6:.5 C6:1 Ab5 | G5:.75 Ab5 G5:.5 E5:2 |";

    /// <summary>The motif on bells, over a half-time beat with rolling hats and a heavy sub.</summary>
    public static readonly SoundRecipe Trap = new Score(140, 4, string.Concat(Enumerable.Repeat("Fm Fm Db C ", 5)))
        .Melody(new(OldMusicBox, 0.7f, 0.2f), string.Join(' ', Enumerable.Repeat(TrapHook, 5)))
        .Melody(new(Flute, 0.4f, -0.3f), TrapHook + " " + TrapHook, bar: 12, transpose: -12)
        .Figure(new(Choir, 0.17f, -0.3f), "F3", "*:4")
        .Figure(new(Sub, 0.6f), "E1", "1:1.5 1:1 -:.25 1:.75 8:.5 | 1:2.5 1:.5 5:1 |", 2..)
        .Beat(new(Kick, 0.7f), "x.....x....x....|x.........x.x...", 2..)
        .Beat(new(Clap, 0.75f), "....x...|....x..o", 2..)
        .Beat(new(Hat, 0.35f, 0.3f), "xoxoxoxo|x.x.x.x.x.xox.xo|x..x..x..x..xoxxoxx..x..|x...x...x...x...x.o.x.o.xoxoxoxo", 4..)
        .In(Space.Room);

    /// <summary>
    /// Twelve bars, one for each chord. The second celesta echoes them .75 of a beat late, without
    /// bar marks because they would no longer fall on the bar. The closing rest of one beat leaves
    /// room for that delay: the echo's last note ends at beat 47.75 of 48.
    /// </summary>
    const string Reverie =
        "C6:2 D6:1 C6 | B5:3 G5:1 | A5:2 E5:1 G5 | E5:4 | F5:1 A5 D6 F6 | E6:3 C6:1 | Db6:2 C6:1 Bb5 | G5:4 | A5:2 Bb5:1 A5 | G#5:1 A5:3 | F5:2 D5:1 F5 | G5:3 -:1 |";

    /// <summary>Harps and voices adrift on major sevenths.</summary>
    public static readonly SoundRecipe Dreamy = new Score(72, 4, "Fmaj7 G Fmaj7 Am7 Bbmaj7 Am7 Bbm Csus Fmaj7 Dm7 Bbmaj7 Csus")
        .Melody(new(Celesta, 0.9f, 0.25f), Reverie)
        .Melody(new(Celesta, 0.3f, -0.7f), "-:.75 " + Reverie.Replace("|", ""))
        .Figure(new(Harp, 0.4f, -0.35f), "D3", "1:.5 5 7 10 12 14 10 5")
        .Figure(new(Choir, 0.12f, 0.4f), "A3", "*:4")
        .Figure(new(Strings, 0.22f), "C2", "1:4")
        .In(Space.Church);

    /// <summary>
    /// Eight bars, played twice after a two-bar introduction, hence bar 2 and then bar 10 for the
    /// instruments that join the repeat. From there it sounds in three octaves at once.
    /// </summary>
    const string Anthem =
        "A4:3 Bb4:1 | A4:1.5 F4:.5 D4:2 | F4:1 A4 C5:1.5 A4:.5 | G4:4 | Bb4:3 C5:1 | A4:1.5 F4:.5 D5:2 | D5:1 C5 Bb4 D5 | C#5:2 A4 |";

    /// <summary>The theme as a march, for horns, choir and war drums.</summary>
    public static readonly SoundRecipe Epic = new Score(116, 4, "Dm Dm  Dm Bb F C Gm Dm Bb A  Dm Bb F C Gm Dm Bb A")
        .Figure(new(Spiccato, 0.35f, -0.4f), "G3", "1:.5 1:.25 1 3:.5 1 5 1:.25 1 3:.5 5")
        .Figure(new(Spiccato, 0.35f, 0.3f), "A1", "1+8:.75 1+8 1+8:.5")
        .Melody(new(Horn, 0.95f, 0.15f), Anthem + " " + Anthem, bar: 2, transpose: -12)
        .Melody(new(Horn, 0.7f, -0.15f), Anthem, bar: 10)
        .Melody(new(Strings, 0.6f, -0.4f), Anthem, bar: 10, transpose: 12)
        .Figure(new(Choir, 0.24f, 0.2f), "A3", "*:4", 6..)
        .Beat(new(WarDrum, 0.8f), "x..o..x.x.......|x..o..x.x...o.oo")
        .Beat(new(Snare, 0.3f, 0.3f), "x.oox.o.x.oox.oo", 10..)
        .Beat(new(Cymbal, 0.4f, -0.3f), "x|.|.|.", 2..)
        .In(Space.Hall);

    /// <summary>
    /// Eight bars for the first half of Shop. The seventh splits into B7 and E7, two beats each,
    /// and the notes follow: D sharp, F sharp, B, then G sharp, E, B.
    /// </summary>
    const string Patter =
        "E5:.5 F5 E5 D#5 E5:1 A5 | C6:.5 B5 A5:1 E5 - | F5:.5 G5 F5 E5 D5:1 A5 | G#5:.5 F5 E5:1 B4 - | E5:.5 F5 E5 D#5 E5:1 C6 | A5:.5 C6 A5:1 F5 - | D#5:.5 F#5 B5:1 G#5:.5 E5 B4:1 | A4:1 E5:.5 C5 A4:1 - |";
    /// <summary>
    /// The flute's answer from bar 8. It stops on G sharp and E over E7, with two beats of rest
    /// before the loop returns to A minor.
    /// </summary>
    const string PatterReply =
        "A5:1.5 F5:.5 D5:1 F5 | G5:.5 A5 B5:1 G5 - | G5:1.5 E5:.5 C5:1 E5 | F5:.5 G5 A5:1 F5 - | F5:1.5 D5:.5 B4:1 D5 | E5:.5 A5 C6:1 A5 - | B5:.5 A5 F#5 D#5 B4:1 A5 | G#5:1 E5 - - |";

    /// <summary>A sly tiptoe for a shopkeeper who knows something.</summary>
    public static readonly SoundRecipe Shop = new Score(108, 4, "Am Am Dm E7 Am F B7,E7 Am  Dm G7 C F Bm7b5 Am B7 E7")
        .Melody(new(Marimba, 1, 0.2f), Patter)
        .Melody(new(Flute, 0.6f, -0.15f), PatterReply, bar: 8)
        .Figure(new(Bass, 0.65f), "A1", "1:.75 -:1.25 5:.75 -:1.25 | 1:.75 -:1.25 5:.5 - 3 - |")
        .Figure(new(Pizzicato, 0.32f, -0.4f), "G3", "-:1 * - *")
        .Beat(new(Shaker, 0.18f, 0.5f), "o.xoo.x.")
        .In(Space.Corridor);
}
