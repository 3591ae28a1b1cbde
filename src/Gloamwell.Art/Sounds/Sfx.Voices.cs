/*
 * Builds the sounds of people, animals and monsters by driving the studio's voice methods with the
 * presets in Throats. The number lists given to Voice, Laugh and Scream are contours relative to
 * the throat's own pitch, and the short strings are the mouth shapes passed through in turn. A
 * recipe that needs a different timbre copies a preset with `with`, which leaves the shared one
 * unchanged. Effects come first, and the Loop recipes at the end repeat a breath or beat whose
 * period must fit the loop length. Haunt post-processes a finished voice for GhostLaugh.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The breath carries the gasp, and the voice is mixed in at only 0.2, so a hint of pitch is
    /// heard without becoming a cry.
    /// </summary>
    public static readonly SoundRecipe Gasp = Effect(
        0.7f,
        Normal,
        s =>
            (s.Breath(0.36f, "xae", 1.15f) + s.Voice(Throats.Psychopath, 0.3f, [1.2f, 1.9f], "xa").Swell() * 0.2f).In(
                Space.Closet
            ),
        takes: 2
    );
    public static readonly SoundRecipe Sigh = Effect(
        1.5f,
        Soft,
        s =>
            s.Breath(1.3f, "aaxu").Shape([1, 0.8f, 0.3f])
            + s.Voice(Throats.Counselor, 0.6f, [1.2f, 0.8f], "ax").Fade(0.2f, 0.35f) * 0.2f
    );
    /// <summary>
    /// The copy raises Rough from 0.08 to 0.5 and Breath from 0.14 to 0.3, which strains the calm
    /// Counselor voice. Only the second contour point is drawn with About, so the peak varies while
    /// start and end hold.
    /// </summary>
    public static readonly SoundRecipe Hurt = Effect(
        0.5f,
        Normal,
        s =>
            s.Voice(Throats.Counselor with { Rough = 0.5f, Breath = 0.3f }, 0.28f, [1.5f, s.About(1.7f), 1.2f, 0.8f], "xaxm")
                .Fade(0.01f, 0.15f)
                .In(Space.Closet),
        takes: 3
    );
    /// <summary>
    /// The voice lasts 0.3 s but the step is 0.27 s, so the second cough starts on the tail of the
    /// first. Struck is applied to voice and burst together, which gives both the same sharp onset.
    /// </summary>
    public static readonly SoundRecipe Cough = Effect(
        0.9f,
        Normal,
        s =>
            s.Repeat(2, 0.27f, _ => (s.Voice(Throats.Killer, 0.3f, [2.4f, 1.5f], "ax") + s.Burst(0.2f, 1300)).Struck(0.006f))
                .In(Space.Closet),
        takes: 2
    );
    public static readonly SoundRecipe Hush = Effect(
        1.4f,
        Soft,
        s => s.Noise(1).BandPass([2500, 3100, 2800], 3).Boost(4800, 8).Fade(0.15f, 0.45f).In(Space.Room)
    );
    /// <summary>
    /// The Whisperer throat has Breath at 1, the highest in Throats, and HighPass then removes what
    /// lies below 600, leaving mostly air. Murmur does the reverse, with a voiced throat under a
    /// low-pass.
    /// </summary>
    public static readonly SoundRecipe Whisper = Effect(
        3.2f,
        Soft,
        s => s.Babble(Throats.Whisperer, 10, 4.5f).HighPass(600).In(Space.Corridor),
        takes: 3
    );
    public static readonly SoundRecipe Murmur = Effect(
        1.7f,
        Soft,
        s => s.Babble(Throats.Counselor, 7).LowPass(1800).In(Space.Closet),
        takes: 3
    );
    /// <summary>
    /// Each round is a slow laugh with a falling contour, which reads as sobbing, then a breath
    /// from 1.15 to 1.5 s. That ends before the next round at 1.6 s, so the breath is not covered.
    /// </summary>
    public static readonly SoundRecipe Sob = Effect(
        4,
        Soft,
        s =>
            s.Repeat(
                    2,
                    1.6f,
                    _ =>
                        s.Laugh(Throats.Ghost, 4, 4.6f, [1.25f, 1.05f, 0.85f], "um")
                        + s.Breath(0.35f, "xi", 1.3f).At(1.15f) * 0.4f
                )
                .In(Space.Corridor)
    );
    /// <summary>
    /// Hz is replaced by each note's pitch, so the contour must stay close to 1 or the tune drifts
    /// off key. Notes are held 0.1 s longer than asked, and the fades blend that overlap into a
    /// legato line. Eight notes at 0.55 s take 4.4 s, which leaves the rest of the 5.5 s for the
    /// hall.
    /// </summary>
    public static readonly SoundRecipe Humming = Effect(
        5.5f,
        Soft,
        s =>
            s.Phrase(
                    (studio, hz, held) =>
                        studio.Voice(Throats.Child with { Hz = hz }, held + 0.1f, [0.97f, 1, 1, 0.99f], "m").Fade(0.1f, 0.15f),
                    0.55f,
                    "A4 F4 E4 D4 A4 Bb4 G#4 A4"
                )
                .LowPass(1400)
                .In(Space.Hall)
    );

    /// <summary>A thin giggle that climbs, catches its breath and breaks out again.</summary>
    public static readonly SoundRecipe PsychopathLaugh = Effect(
        3.3f,
        Normal,
        s =>
            (
                s.Laugh(Throats.Psychopath, 6, 7.5f, [1.5f, 1.9f, 2.1f], "i") * 0.7f
                + s.Breath(0.3f, "xi", 1.2f).At(0.95f) * 0.35f
                + s.Laugh(Throats.Psychopath, 9, 6.8f, [2.6f, 2.3f, 1.7f, 1.2f], "ea").At(1.25f)
            ).In(Space.Corridor),
        takes: 2
    );
    public static readonly SoundRecipe SociopathLaugh = Effect(
        3,
        Normal,
        s => s.Laugh(Throats.Sociopath, 7, 3.9f, [1.7f, 1.6f, 1.2f, 0.85f], "ao").Drive(1.8f).In(Space.Corridor),
        takes: 2
    );
    public static readonly SoundRecipe CounselorLaugh = Effect(
        1.4f,
        Soft,
        s => s.Laugh(Throats.Counselor, 4, 5.2f, [1.3f, 0.9f], "xm").In(Space.Room)
    );
    public static readonly SoundRecipe KillerLaugh = Effect(
        2.8f,
        Normal,
        s => s.Laugh(Throats.Killer, 4, 2.5f, [1.15f, 0.8f], "ex").In(Space.Corridor)
    );
    /// <summary>
    /// A rising "o" of 0.42 s leads in, and the laugh is delayed by the same 0.42 s, so it starts
    /// just as the first voice has faded. Change both numbers together.
    /// </summary>
    public static readonly SoundRecipe NarcissistLaugh = Effect(
        2.8f,
        Normal,
        s =>
            (
                s.Voice(Throats.Narcissist, 0.42f, [1.3f, 2, 2.15f], "o").Fade(0.05f, 0.12f)
                + s.Laugh(Throats.Narcissist, 8, 5.8f, [2.2f, 1.9f, 1.25f], "o").At(0.42f)
            ).In(Space.Corridor)
    );
    /// <summary>
    /// Haunt takes the first 0.25 s of the laugh, adds the hall, fits that to 0.7 s and reverses
    /// it, so the tail swells up before the voice. The voice enters at 0.7 - 0.25 = 0.45 s, where
    /// the tail gives way to the reversed laugh itself. A copy at 0.75 speed, lower and a third
    /// longer, lies beneath, so the recipe needs more room than the laugh alone.
    /// </summary>
    public static readonly SoundRecipe GhostLaugh = Effect(
        4.5f,
        Normal,
        s => Haunt(s.Laugh(Throats.Ghost, 11, 6, [1.5f, 2.1f, 1.9f, 1.4f, 1], "ie")),
        takes: 2
    );
    public static readonly SoundRecipe ChildLaugh = Effect(
        2.2f,
        Soft,
        s => s.Laugh(Throats.Child, 6, 7, [1.5f, 1.7f, 1.15f], "ie").In(Space.Corridor),
        takes: 2
    );
    /// <summary>
    /// Speed falls from 1 to 0.45, so the laugh runs down like a dying motor. Multiplying by a 47
    /// Hz sine takes the level through zero 94 times a second, which gives the metallic buzz, and
    /// Crush and Tinny then act on the buzzing result.
    /// </summary>
    public static readonly SoundRecipe MachineLaugh = Effect(
        3.4f,
        Normal,
        s =>
            (s.Laugh(Throats.Psychopath, 10, 5.5f, [1.6f, 1.3f], "a").Speed([1, 1, 0.9f, 0.45f]) * s.Sine(3, 47))
                .Crush(7)
                .Tinny()
                .In(Space.Corridor)
    );

    /// <summary>
    /// A second scream from the same throat, about half as high at its peak (2.3 against 5.3) and
    /// at half level, gives body to the first.
    /// </summary>
    public static readonly SoundRecipe PsychopathScream = Effect(
        2.2f,
        Scare,
        s =>
            (
                s.Scream(Throats.Psychopath, 1.6f, [3, 4.9f, 5.2f, 4.9f, 5.3f, 4.6f, 3.2f], "eaaaei")
                + s.Scream(Throats.Psychopath, 1.5f, [1.6f, 2.3f, 2.2f, 1.5f], "aax") * 0.5f
            ).In(Space.Room)
    );
    public static readonly SoundRecipe SociopathScream = Effect(
        2.3f,
        Scare,
        s =>
            (
                s.Scream(Throats.Sociopath, 1.7f, [1.8f, 3, 3.1f, 2.8f, 2.5f, 1.5f], "oaaaao")
                + s.Scream(Throats.Zombie, 1.7f, [0.8f, 1.1f, 0.7f], "oau") * 0.7f
            ).In(Space.Room)
    );
    public static readonly SoundRecipe CounselorScream = Effect(
        2,
        Scare,
        s => s.Scream(Throats.Counselor, 1.45f, [2.2f, 3.7f, 3.9f, 3.7f, 3.4f, 2.2f], "xaaaax").In(Space.Room)
    );
    /// <summary>
    /// The copy lowers Breath and Rough from 0.45 each so that the scream cuts through, while Growl
    /// keeps its 0.3. The bar friction is mixed in at 0.35 and fades over its last 0.4 s.
    /// </summary>
    public static readonly SoundRecipe KillerScream = Effect(
        2.1f,
        Scare,
        s =>
            (
                s.Scream(Throats.Killer with { Breath = 0.12f, Rough = 0.15f }, 1.5f, [1.3f, 2, 2.3f, 2.6f, 3.4f, 1.6f], "uoaaei")
                + s.Friction(1.5f, [1500, 1900, 2500], 0.01f).Ring(Resonator.Bar, 1800).Fade(0.02f, 0.4f) * 0.35f
            ).In(Space.Room)
    );
    public static readonly SoundRecipe NarcissistScream = Effect(
        2.3f,
        Scare,
        s => s.Scream(Throats.Narcissist, 1.7f, [3, 4.3f, 4.6f, 4.7f, 4.8f, 4.5f, 3.3f], "iaaaaa").In(Space.Room)
    );
    /// <summary>
    /// The woof argument rises with n, 1, 1.07, 1.14 and 1.21 for n = 0 to 3, so the barks grow
    /// more frantic over one continuous scream.
    /// </summary>
    public static readonly SoundRecipe DogScream = Effect(
        2,
        Scare,
        s =>
            (
                s.Repeat(4, 0.3f, n => s.Woof(1 + n * 0.07f), 0.05f)
                + s.Scream(Throats.Dog, 1.5f, [0.7f, 1.3f, 0.9f, 1.4f, 0.7f], "xaeaeo") * 0.7f
            ).In(Space.Room)
    );
    /// <summary>
    /// Contour.Through is spelled out because a bare bracketed list has no type of its own and
    /// cannot be multiplied. The factor is 1, 0.83 and 0.66 for n = 0, 1, 2, so the 4.1 peak
    /// becomes about 3.4 and 2.7 and three voices scream in parallel at fixed intervals.
    /// </summary>
    public static readonly SoundRecipe GhostScream = Effect(
        3.2f,
        Scare,
        s =>
            s.Stack(
                    3,
                    n =>
                        s.Scream(
                            Throats.Ghost,
                            1.9f,
                            Contour.Through(2.4f, 3.5f, 3.7f, 4.1f, 3.9f, 2) * (1 - n * 0.17f),
                            "ieaaeu"
                        )
                )
                .Drive(1.5f)
                .In(Space.Hall)
    );
    /// <summary>
    /// The square wave chops only the scream; the sheet-metal friction is added afterwards and
    /// stays continuous. Crush and Drive follow the mix, so they bind both into one machine.
    /// </summary>
    public static readonly SoundRecipe MachineScream = Effect(
        2.1f,
        Scare,
        s =>
            (
                s.Scream(Throats.Psychopath, 1.5f, [3.6f, 4.4f, 4.2f, 4.5f, 2.6f], "eaae") * s.Square(1.5f, [83, 61])
                + s.Friction(1.5f, [900, 1400, 1100], 0.04f).Ring(Resonator.Sheet, 640).Fade(0.01f, 0.4f) * 0.7f
            )
                .Crush(3)
                .Drive(2.5f)
                .In(Space.Room)
    );
    /// <summary>
    /// Distance comes from the order: the low-pass dulls the voice first, then the church is
    /// applied to the dulled voice, and the Soft level keeps it in the background.
    /// </summary>
    public static readonly SoundRecipe DistantScream = Effect(
        4,
        Soft,
        s => s.Scream(Throats.Narcissist, 1.4f, [2.4f, 3.5f, 3.4f, 3.1f, 2], "aaao").LowPass(1500).In(Space.Church)
    );

    /// <summary>
    /// Against the Dog's pitch of 150, a contour wandering from 0.42 to 0.62 gives about 63 to 93
    /// Hz. Throb pulses that at a drifting rate, so the growl does not settle into a steady hum.
    /// </summary>
    public static readonly SoundRecipe Growl = Effect(
        2,
        Normal,
        s =>
            s.Voice(Throats.Dog with { Bright = 0.8f }, 1.6f, s.Wander(0.42f, 0.62f, 5), "uoxou")
                .Throb(s.Wander(22, 32, 3), 0.6f)
                .Drive(2)
                .Fade(0.2f, 0.4f)
                .In(Space.Closet),
        takes: 2
    );
    public static readonly SoundRecipe Bark = Effect(0.7f, Loud, s => s.Woof(s.About(1)).In(Space.Room), takes: 3);
    /// <summary>
    /// Each whine lasts 0.27 s in a 0.36 s step, leaving a nominal gap of 0.09 s. The peak near 3.7
    /// is redrawn per whine because About sits inside the lambda.
    /// </summary>
    public static readonly SoundRecipe Whimper = Effect(
        1.5f,
        Soft,
        s =>
            s.Repeat(
                    3,
                    0.36f,
                    _ => s.Voice(Throats.Child, 0.27f, [2.9f, s.About(3.7f), 3.3f, 2.4f], "m").Fade(0.04f, 0.12f),
                    0.05f
                )
                .In(Space.Closet)
    );
    /// <summary>
    /// The animal here is the Narcissist throat, so changing that preset changes this howl too. The
    /// contour jumps from 1 to 1.75 and sinks slowly, and the low-pass hides the human brightness.
    /// </summary>
    public static readonly SoundRecipe Howl = Effect(
        4.2f,
        Normal,
        s =>
            s.Voice(Throats.Narcissist, 2.8f, [1, 1.6f, 1.75f, 1.72f, 1.68f, 1.5f, 1.1f], "uoouu")
                .LowPass(1800)
                .Fade(0.3f, 0.8f)
                .In(Space.Hall)
    );
    /// <summary>
    /// Three screams are stacked, and n raises both values at once: Bright goes 0.62, 0.78, 0.94
    /// and the contour factor 1, 1.45, 1.9. The higher copies are therefore also the brighter ones,
    /// which sounds like a single large throat.
    /// </summary>
    public static readonly SoundRecipe Roar = Effect(
        3,
        Scare,
        s =>
            (
                s.Stack(
                    3,
                    n =>
                        s.Scream(
                            Throats.Zombie with
                            {
                                Bright = 0.62f + n * 0.16f,
                            },
                            2,
                            Contour.Through(0.6f, 1.2f, 1.25f, 1, 0.55f) * (1 + n * 0.45f),
                            "oaaou"
                        )
                )
                + s.Rumble(2, 160).Fade(0.1f, 0.8f) * 0.5f
            ).In(Space.Corridor)
    );
    /// <summary>
    /// Pitch and level wander separately, so swells do not line up with rises in pitch. Length is
    /// varied around 1.6 s, which must stay inside 2.2 s at its longest.
    /// </summary>
    public static readonly SoundRecipe ZombieGroan = Effect(
        2.2f,
        Normal,
        s =>
            (
                s.Voice(Throats.Zombie, s.About(1.6f, 0.15f), s.Wander(0.7f, 1.5f, 4), "muoaxu")
                    .Shape(s.Wander(0.4f, 1, 6))
                    .Fade(0.2f, 0.5f)
                + s.Squelch(1.2f).LowPass(1100) * 0.12f
            ).In(Space.Closet),
        takes: 4
    );
    public static readonly SoundRecipe ZombieAttack = Effect(
        1,
        Loud,
        s => s.Scream(Throats.Zombie, 0.65f, [1.3f, s.About(2.4f, 0.2f), 2, 1.2f], "xaae").In(Space.Closet),
        takes: 3
    );
    /// <summary>
    /// The pitch sinks from 2 to 0.3 with a long 0.7 s fade. The squelch runs from 0.3 to 1.3 s and
    /// so outlasts the 1.2 s voice.
    /// </summary>
    public static readonly SoundRecipe ZombieDeath = Effect(
        1.6f,
        Normal,
        s =>
            (
                s.Voice(Throats.Zombie, 1.2f, [2, 1.4f, 0.8f, 0.45f, 0.3f], "aaxou").Fade(0.02f, 0.7f)
                + s.Squelch(1).LowPass(1400).At(0.3f) * 0.35f
            ).In(Space.Closet),
        takes: 2
    );
    /// <summary>
    /// A Dog throat becomes a crow by raising Bright from 1.05 to 1.6, pitching it at about three
    /// times its base and cutting everything deep with HighPass(800).
    /// </summary>
    public static readonly SoundRecipe Crow = Effect(
        1.8f,
        Soft,
        s =>
            s.Repeat(
                    3,
                    0.42f,
                    _ =>
                        s.Voice(Throats.Dog with { Bright = 1.6f }, 0.27f, [3, 3.7f, 3.4f, 2.7f], "aa")
                            .HighPass(800)
                            .Fade(0.02f, 0.1f),
                    0.05f
                )
                .In(Space.Street)
    );
    /// <summary>
    /// The first syllable ends at 0.17 s and the second starts at 0.26 s. That 0.09 s of silence is
    /// the catch in the throat that makes the two syllables readable, so keep it.
    /// </summary>
    public static readonly SoundRecipe UhOh = Effect(
        0.9f,
        Normal,
        s =>
            (
                s.Voice(Throats.Child, 0.17f, [1.3f, 1.35f], "x").Fade(0.01f, 0.03f)
                + s.Voice(Throats.Child, 0.4f, [1.08f, 1.05f, 0.9f], "oou").Fade(0.01f, 0.2f).At(0.26f)
            ).In(Space.Closet)
    );
    public static readonly SoundRecipe Grunt = Effect(
        1,
        Normal,
        s => s.Voice(Throats.Sociopath, 0.6f, [1, s.About(1.5f), 1.3f, 0.8f], "mxxm").Drive(2).Fade(0.05f, 0.25f).In(Space.Room),
        takes: 2
    );
    public static readonly SoundRecipe HeartbeatOnce = Effect(0.6f, Normal, s => s.LubDub(0.27f));

    // Loops.
    public static readonly SoundRecipe Heartbeat = Loop(0.92f, Normal, s => s.LubDub(0.29f));
    public static readonly SoundRecipe HeartbeatFast = Loop(0.45f, Normal, s => s.LubDub(0.18f));
    /// <summary>
    /// The length is two breaths of 3.6 s, exactly 7.2 s. Change the step, the count and the length
    /// together, or the pause at the seam will differ from the one inside.
    /// </summary>
    public static readonly SoundRecipe Breathing = Loop(7.2f, Faint, s => s.Repeat(2, 3.6f, _ => s.InAndOut(3.4f, 1)));
    public static readonly SoundRecipe Panting = Loop(3, Soft, s => s.Repeat(4, 0.75f, _ => s.InAndOut(s.About(0.75f), 1.08f)));
    /// <summary>
    /// A low groan at 1.2 s is laid over each breath and ends at 2.3 s, inside the 2.8 s step. Two
    /// steps fill the 5.6 s loop exactly.
    /// </summary>
    public static readonly SoundRecipe HeavyBreathing = Loop(
        5.6f,
        Soft,
        s =>
            s.Repeat(
                    2,
                    2.8f,
                    _ =>
                        s.InAndOut(2.7f, 0.78f)
                        + s.Voice(Throats.Killer, 1.1f, [0.7f, 0.45f], "ao").Fade(0.3f, 0.6f).At(1.2f) * 0.4f
                )
                .In(Space.Closet)
    );
    /// <summary>
    /// The snore fills the first 1.4 s and the breath out runs from 1.8 to 3.3 s. The remaining 0.9
    /// s is a pause before the loop starts again.
    /// </summary>
    public static readonly SoundRecipe Snore = Loop(
        4.2f,
        Soft,
        s =>
            s.Voice(Throats.Zombie with { Breath = 0.1f }, 1.4f, [0.3f, 0.48f, 0.55f, 0.42f], "uoox")
                .LowPass(1700)
                .Fade(0.6f, 0.3f)
            + s.Breath(1.5f, "xuu").At(1.8f) * 0.25f
    );

    /// <summary>A voice with its own echo arriving before it, and a slower twin beneath.</summary>
    static Wave Haunt(Wave voice) =>
        (
            voice.Fit(0.25f).In(Space.Hall).Fit(0.7f).Reverse().Fade(0.4f, 0.1f) * 0.6f
            + (voice + voice.Speed(0.75f) * 0.3f).At(0.45f)
        ).In(Space.Hall);
}
