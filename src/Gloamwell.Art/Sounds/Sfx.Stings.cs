/*
 * Builds the stings, risers and eerie passes that underline a moment, all through Wide. Most stack
 * a cluster or a dissonant chord on a low boom and then place the sum in a large space. Where a
 * whole mix is distorted, Drive comes before In, so that the echo follows the distorted sound and
 * is not itself driven. The two plain risers share Rise, which stretches one build-up to the
 * length it is given.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>Something is there: high strings bite and shiver.</summary>
    public static readonly SoundRecipe StingReveal = Wide(
        3,
        Loud,
        s =>
            (
                s.Cluster(2.2f, [1180, 1240, 1215]).Throb(13, 0.45f).Struck(0.008f)
                + s.Phrase(Instruments.Piano, 0, "C2 F#2 C#3", 1.5f) * 0.6f
                + s.Boom(1.2f) * 0.4f
            ).In(Space.Hall)
    );

    /// <summary>It has you: the whole orchestra at once, over a sub drop.</summary>
    public static readonly SoundRecipe StingImpact = Wide(
        3.2f,
        Scare,
        s =>
            (
                s.Boom(2)
                + (
                    s.Cluster(1.8f, [760, 930, 900, 840], 6)
                    + s.Cluster(1.8f, [1900, 2250, 2050], 3) * 0.6f
                    + s.Cluster(1.8f, [104, 92], 3) * 0.7f
                ).Shape([1, 0.8f, 0.4f, 0])
                + s.Hit(Resonator.Sheet, 170, 1.4f) * 0.6f
            )
                .Drive(2.2f)
                .In(Space.Hall)
    );

    /// <summary>It is over: everything sinks, and a bell tolls.</summary>
    public static readonly SoundRecipe StingDeath = Wide(
        6,
        Loud,
        s =>
            (
                s.Boom(3.5f)
                + s.Cluster(4, [330, 250, 170, 120, 95]).LowPass([4000, 500]).Shape([0.8f, 0.5f, 0])
                + s.Strike(Resonator.Bell, 98, 5) * 0.7f
            ).In(Space.Church)
    );
    /// <summary>
    /// The shiver slows from 31 to 17 as the cluster dies. The boom joins before Drive, so low and
    /// high layers distort together.
    /// </summary>
    public static readonly SoundRecipe StingShriek = Wide(
        2.8f,
        Scare,
        s =>
            (
                s.Cluster(1.6f, [1300, 2300, 2450, 2400, 2500, 2200], 4).Throb([31, 17], 0.6f).Fade(0.005f, 0.7f)
                + s.Boom(1.4f) * 0.7f
            )
                .Drive(2)
                .In(Space.Hall)
    );
    /// <summary>
    /// The scraping layer fades over 0.9 of its 1.7 seconds, leaving the 2.4 second plate hit to
    /// ring on alone.
    /// </summary>
    public static readonly SoundRecipe StingMetal = Wide(
        3.2f,
        Scare,
        s =>
            (
                s.Hit(Resonator.Sheet, 96, 2.4f)
                + s.Friction(1.7f, [620, 1150, 980, 1300], 0.02f).Ring(Resonator.Sheet, 530, 30).Fade(0.01f, 0.9f) * 0.9f
                + s.Boom(1.8f) * 0.8f
            )
                .Drive(3)
                .In(Space.Hall)
    );
    /// <summary>
    /// Drive applies to the horns only, so boom and cymbal stay undistorted. The horn shape stops
    /// at 0.3, not 0, so the chord keeps some force to its end.
    /// </summary>
    public static readonly SoundRecipe StingBrass = Wide(
        3.6f,
        Scare,
        s =>
            (
                s.Phrase(Instruments.Horn, 0, "D2 A2 Eb3 G#3 D4", 1.7f).Drive(4).Shape([1, 0.8f, 0.3f])
                + s.Boom(2.2f) * 0.8f
                + Instruments.Cymbal(s, 0, 0) * 0.4f
            ).In(Space.Hall)
    );
    /// <summary>
    /// Seven notes 0.002 apart all start within 12 ms and are heard as one slam. The neighbours E2
    /// and F2, and B5 and C6, are semitones, which makes it harsh.
    /// </summary>
    public static readonly SoundRecipe StingPiano = Wide(
        4,
        Loud,
        s =>
            (s.Phrase(Instruments.Piano, 0.002f, "A0 Bb1 E2 F2 B5 C6 F#6", 3) + s.Thud(0.5f, 55) * 0.4f)
                .Drive(1.6f)
                .In(Space.Hall)
    );

    /// <summary>A small wrongness, for a tell.</summary>
    public static readonly SoundRecipe StingUnease = Wide(
        4,
        Normal,
        s =>
            (
                s.Stack(4, _ => s.Sine(2.8f, Contour.Through(1, 1.02f, 0.96f) * s.Between(700, 2300), 0.006f)).Fade(0.5f, 1.8f)
                    * 0.5f
                + s.Strike(Resonator.Sheet, 147, 3).Speed([1, 0.93f, 1.02f]).Fade(0.04f, 0)
            ).In(Space.Hall)
    );
    /// <summary>
    /// The boom lasts 2.6 of the 3.5 seconds; the rest is room for the hall.
    /// </summary>
    public static readonly SoundRecipe Boom = Wide(3.5f, Loud, s => s.Boom(2.6f).LowPass(1100).In(Space.Hall));
    /// <summary>
    /// The length appears twice, for the recipe and for Rise. Change both together, or the peak
    /// will miss the end of the sound.
    /// </summary>
    public static readonly SoundRecipe RiserShort = Wide(2, Loud, s => Rise(s, 2));
    /// <summary>
    /// The same build-up as RiserShort spread over seven seconds, with the same need to keep both
    /// numbers equal.
    /// </summary>
    public static readonly SoundRecipe RiserLong = Wide(7, Loud, s => Rise(s, 7));

    /// <summary>A crash heard backwards, which sucks the air out before a cut.</summary>
    public static readonly SoundRecipe RiserReverse = Wide(
        1.6f,
        Loud,
        s =>
            (s.Phrase(Instruments.Piano, 0, "C2 F#3 G4 C#5", 2) + Instruments.Cymbal(s, 0, 0) * 0.7f)
                .In(Space.Hall)
                .Fit(1.6f)
                .Reverse()
                .Fade(0.6f, 0)
    );
    public static readonly SoundRecipe GhostPass = Wide(
        3,
        Normal,
        s => (s.Whoosh(1.6f, 700) + s.Breath(1.6f, "uoaei", 1.3f) * 0.7f).In(Space.Hall)
    );
    /// <summary>
    /// The fades take 0.05 and 3 of the four seconds, so the ringing holds for just under a second
    /// before it drains away. The pitch is drawn very close to 5200.
    /// </summary>
    public static readonly SoundRecipe EarRing = Wide(
        4,
        Soft,
        s => (s.Sine(4, s.About(5200, 0.002f)) * 0.3f + s.Rumble(4, 140)).Fade(0.05f, 3)
    );

    /// <summary>
    /// Contours are spread over the given length, so a longer riser climbs more slowly through the
    /// same values. Throb quickens from 5 to 19 on the upper cluster only, leaving the low cluster
    /// and noise unbroken. Swell comes before the room, so the echo of the peak is not shaped by
    /// it.
    /// </summary>
    static Wave Rise(Studio s, float length) =>
        (
            s.Cluster(length, [210, 250, 340, 520, 900]).Throb([5, 9, 19], 0.5f)
            + s.Cluster(length, [70, 74, 88], 2) * 0.6f
            + s.Noise(length).BandPass([300, 900, 5000], 1.5f) * 0.5f
        )
            .Swell()
            .In(Space.Corridor);
}
