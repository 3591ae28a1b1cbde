/*
 * Builds the short cues for menus, prompts and results as static SoundRecipe fields. Each hands
 * Effect a length in seconds, a level and a lambda that makes the wave from the studio s. Inside
 * the lambda, layers are summed with +, balanced with * and delayed with At. Brackets decide what
 * a later call reaches: a filter or room after them treats the whole mix, one inside treats a
 * single layer. No recipe here reads another, so one can be retuned alone.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

/// <summary>The stock of sound effects. Those marked as loops repeat until they are stopped.</summary>
public static partial class Sfx
{
    public static readonly SoundRecipe Hover = Effect(
        0.12f,
        Faint,
        s => (s.Strike(Resonator.Wood, 620, 0.06f) + s.Burst(0.03f, 2400) * 0.3f).LowPass(3500),
        takes: 2
    );
    public static readonly SoundRecipe Click = Effect(
        0.3f,
        Soft,
        s => (s.Tick(1900) * 0.7f + s.Hit(Resonator.Wood, 330, 0.1f).At(0.012f) + s.Thud(0.07f, 130) * 0.5f).In(Space.Closet),
        takes: 3
    );
    /// <summary>
    /// The second knock is lower and rings longer, 205 after 300, so the pair falls.
    /// </summary>
    public static readonly SoundRecipe Back = Effect(
        0.35f,
        Soft,
        s =>
            (s.Hit(Resonator.Wood, 300, 0.07f) * 0.7f + s.Hit(Resonator.Wood, 205, 0.13f).At(0.07f))
                .LowPass(2600)
                .In(Space.Closet)
    );
    /// <summary>
    /// Both layers drop on the second pass: with n at 0 and then 1, the piano goes from 98 to 92
    /// and the saw from 139 to 131.
    /// </summary>
    public static readonly SoundRecipe Denied = Effect(
        0.55f,
        Normal,
        s =>
            s.Repeat(
                    2,
                    0.14f,
                    n =>
                        Instruments.Piano(s, 98 - n * 6, 0).Fit(0.2f).Struck()
                        + s.Saw(0.11f, 139 - n * 8).LowPass(900).Fade(0.004f, 0.04f) * 0.5f
                )
                .In(Space.Closet)
    );
    /// <summary>
    /// The second hit is a fourth above the first (2637 / 1976 is about 1.33) and starts before the
    /// first has rung out.
    /// </summary>
    public static readonly SoundRecipe Coin = Effect(
        0.8f,
        Normal,
        s => (s.Hit(Resonator.Bar, 1976, 0.25f) * 0.6f + s.Hit(Resonator.Bar, 2637, 0.6f).At(0.07f)).In(Space.Closet),
        takes: 2
    );
    public static readonly SoundRecipe Purchase = Effect(
        1.4f,
        Normal,
        s =>
            (
                s.Hit(Resonator.Sheet, 240, 0.15f) * 0.7f
                + s.Strike(Resonator.Bell, 1568, 1.1f).At(0.1f)
                + s.Jingle(0.6f, 2700).At(0.14f) * 0.6f
            ).In(Space.Closet)
    );
    public static readonly SoundRecipe PanelOpen = Effect(0.4f, Faint, s => s.Whoosh(0.25f, 900) + s.Tick(1100).At(0.17f) * 0.4f);
    public static readonly SoundRecipe Typewriter = Effect(
        0.15f,
        Soft,
        s => s.Tick(2600) * 0.5f + s.Hit(Resonator.Sheet, s.About(520), 0.06f).At(0.022f),
        takes: 4
    );
    /// <summary>
    /// Fit comes after the room and before Fade, so the 0.6 second fade ends exactly at the
    /// recipe's 1.6 seconds, echo included.
    /// </summary>
    public static readonly SoundRecipe Notice = Effect(
        1.6f,
        Normal,
        s => s.Phrase(Instruments.Celesta, 0.11f, "A5 E6").In(Space.Room).Fit(1.6f).Fade(0, 0.6f)
    );
    public static readonly SoundRecipe Correct = Effect(
        1.2f,
        Normal,
        s => s.Phrase(Instruments.Marimba, 0.08f, "E5 G#5 B5 E6").In(Space.Room)
    );
    /// <summary>
    /// Two saws 6.5 Hz apart beat roughly six times a second. They are summed before Drive so that
    /// the distortion works on the beating pair.
    /// </summary>
    public static readonly SoundRecipe Wrong = Effect(
        0.8f,
        Normal,
        s => (s.Saw(0.5f, 110) + s.Saw(0.5f, 116.5f)).BandPass(700).Drive(3).Fade(0.005f, 0.08f).In(Space.Closet)
    );
    /// <summary>
    /// Both phrases step by 0.075, so the three harp notes fall together with the first three of
    /// the celesta.
    /// </summary>
    public static readonly SoundRecipe Reward = Effect(
        2.6f,
        Normal,
        s =>
            (s.Phrase(Instruments.Celesta, 0.075f, "D5 F#5 A5 D6 F#6 A6") + s.Phrase(Instruments.Harp, 0.075f, "D3 A3 F#4"))
                .In(Space.Hall)
                .Fit(2.6f)
                .Fade(0, 1)
    );
    /// <summary>
    /// Three notes 0.16 apart fill 0.48 seconds, which is where the chord (step 0) and the cymbal
    /// enter. Change the step and both At values must follow.
    /// </summary>
    public static readonly SoundRecipe Victory = Effect(
        3.5f,
        Loud,
        s =>
            (
                s.Phrase(Instruments.Horn, 0.16f, "G3 C4 E4")
                + s.Phrase(Instruments.Horn, 0, "C3 E4 G4 C5", 1.3f).At(0.48f)
                + Instruments.Cymbal(s, 0, 0).At(0.48f) * 0.4f
            ).In(Space.Hall)
    );
    /// <summary>
    /// The low chord enters at 1.14, three steps of 0.38, just where a fourth note would fall.
    /// </summary>
    public static readonly SoundRecipe Defeat = Effect(
        4,
        Normal,
        s =>
            (s.Phrase(Instruments.Piano, 0.38f, "F4 E4 Eb4") + s.Phrase(Instruments.Piano, 0.02f, "D2 A2 F3 D4", 2).At(1.14f)).In(
                Space.Hall
            )
    );
    /// <summary>
    /// Length and pitch are drawn inside the repeated lambda, so the eight voices differ. They
    /// start 0.04 apart, the last at about 0.28.
    /// </summary>
    public static readonly SoundRecipe Cheer = Effect(
        3.6f,
        Normal,
        s =>
            (
                s.Scatter(3, [60, 110, 80, 5], () => s.Burst(0.04f, s.Between(900, 2400), 2))
                + s.Repeat(
                        8,
                        0.04f,
                        _ =>
                            s.Voice(
                                    Throats.Child,
                                    s.About(1.4f, 0.3f),
                                    Contour.Through(0.8f, 1.25f, 1.2f, 0.85f) * s.About(1, 0.25f),
                                    "ieaae"
                                )
                                .Fade(0.1f, 0.6f)
                    )
                    .Full() * 0.7f
            ).In(Space.Corridor)
    );
    public static readonly SoundRecipe Pop = Effect(
        0.2f,
        Soft,
        s => s.Sine(0.07f, [350, 1100]).Struck() + s.Burst(0.01f, 1800) * 0.4f,
        takes: 2
    );
}
