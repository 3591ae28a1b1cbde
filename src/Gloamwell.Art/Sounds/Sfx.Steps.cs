/*
 * Builds footsteps for different floors and walkers, along with jumps, landings, creaks and
 * crawling. Most steps give Footfall a function that makes one contact, not a finished wave, so
 * random draws inside it happen when Footfall calls it. Layers that are not part of the contact,
 * such as creaks and thuds, are added outside that function. The room usually comes last, so that
 * it holds the whole step.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// Shared by the steps that want the full set of variants; StepMachine asks for three instead.
    /// Being a const, it does not depend on the order in which static fields are initialised.
    /// </summary>
    const int StepTakes = 5;

    /// <summary>
    /// The creak's gain is drawn between 0 and 0.16, so some steps hardly creak and none creak
    /// loudly.
    /// </summary>
    public static readonly SoundRecipe StepWood = Effect(
        0.45f,
        Soft,
        s =>
            (
                s.Footfall(() => s.Hit(Resonator.Wood, s.About(135), 0.15f), 0.7f, 0.08f)
                + s.Creak(0.16f, [60, 130]).At(0.08f) * s.Between(0, 0.16f)
            ).In(Space.Closet),
        StepTakes
    );
    public static readonly SoundRecipe StepCarpet = Effect(
        0.35f,
        Faint,
        s => s.Footfall(() => s.Noise(0.11f).LowPass(520).Struck(0.008f), 0.8f, 0.07f),
        StepTakes
    );
    public static readonly SoundRecipe StepTile = Effect(
        0.6f,
        Soft,
        s => s.Footfall(() => s.Tick(s.About(1500)) + s.Burst(0.04f, 900) * 0.6f, 0.4f, 0.1f).In(Space.Room),
        StepTakes
    );
    public static readonly SoundRecipe StepConcrete = Effect(
        0.5f,
        Soft,
        s =>
            s.Footfall(() => s.Burst(0.05f, s.About(650)) + s.Crackle(0.08f, [600, 100], 3500) * 0.2f, 0.6f, 0.2f).In(Space.Room),
        StepTakes
    );
    public static readonly SoundRecipe StepMetal = Effect(
        0.6f,
        Soft,
        s => s.Footfall(() => s.Hit(Resonator.Sheet, s.About(165), 0.35f), 0.6f, 0.08f).In(Space.Closet),
        StepTakes
    );
    /// <summary>
    /// Struck closes over both crackle and noise inside the contact function, so the two die away
    /// as one.
    /// </summary>
    public static readonly SoundRecipe StepGrass = Effect(
        0.35f,
        Faint,
        s => s.Footfall(() => (s.Crackle(0.2f, 700, 3800) + s.Noise(0.2f).BandPass(2200) * 0.5f).Struck(0.025f), 0.35f, 0.15f),
        StepTakes
    );
    /// <summary>
    /// The crackle thins from 900 to 80 while the shape falls to 0, like stones settling.
    /// </summary>
    public static readonly SoundRecipe StepGravel = Effect(
        0.4f,
        Soft,
        s => s.Footfall(() => s.Crackle(0.22f, [900, 500, 80], 1900).Shape([1, 0.6f, 0]), 0.4f, 0.15f),
        StepTakes
    );
    public static readonly SoundRecipe StepHeavy = Effect(
        0.9f,
        Normal,
        s =>
            (
                s.Footfall(() => s.Hit(Resonator.Wood, s.About(92), 0.24f), 0.9f, 0.1f)
                + s.Thud(0.3f, 55) * 0.8f
                + s.Creak(0.3f, [30, 75], 210).At(0.12f) * 0.15f
            ).In(Space.Room),
        StepTakes
    );
    /// <summary>
    /// A single plate hit replaces Footfall. The joint motor follows from 0.16 to 0.4, after the
    /// impact.
    /// </summary>
    public static readonly SoundRecipe StepMachine = Effect(
        1,
        Normal,
        s =>
            (
                s.Hit(Resonator.Sheet, s.About(105), 0.4f)
                + s.Thud(0.28f, 62)
                + s.Motor(0.24f, [140, 230, 170]).Fade(0.05f, 0.1f).At(0.16f) * 0.12f
            ).In(Space.Room),
        takes: 3
    );
    public static readonly SoundRecipe StepPaw = Effect(
        0.2f,
        Faint,
        s => s.Thud(0.05f, 150) * 0.5f + s.Repeat(3, 0.012f, _ => s.Tick(s.About(3600, 0.2f)), 0.01f) * 0.5f,
        StepTakes
    );
    public static readonly SoundRecipe Jump = Effect(
        0.35f,
        Soft,
        s => s.Burst(0.07f, 900) * 0.6f + s.Rustle(0.25f) * 0.5f + s.Breath(0.18f, "xu") * 0.5f,
        takes: 2
    );
    /// <summary>
    /// Its first Footfall number, 1.3, is above that of the steps, which run from 0.35 to 0.9.
    /// </summary>
    public static readonly SoundRecipe Land = Effect(
        0.45f,
        Normal,
        s => (s.Footfall(() => s.Burst(0.06f, 500), 1.3f, 0.2f) + s.Rustle(0.25f) * 0.2f).In(Space.Closet),
        takes: 2
    );
    /// <summary>
    /// The two middle values are drawn while the ends stay at 22 and 35, so each creak rises and
    /// falls differently.
    /// </summary>
    public static readonly SoundRecipe FloorCreak = Effect(
        1.2f,
        Soft,
        s => s.Creak(0.75f, [22, s.About(70, 0.3f), s.About(110, 0.3f), 35], 230).In(Space.Room),
        takes: 3
    );
    /// <summary>
    /// LowPass binds to the hit alone, so the scrape keeps its highs. The last round starts near
    /// 1.26, which leaves time for the duct to ring.
    /// </summary>
    public static readonly SoundRecipe VentCrawl = Effect(
        2.6f,
        Normal,
        s =>
            (
                s.Repeat(
                    4,
                    0.42f,
                    _ =>
                        s.Hit(Resonator.Sheet, s.About(88, 0.2f), 0.4f).LowPass(1400)
                        + s.Scrape(0.3f, Resonator.Sheet, 310).At(0.1f) * 0.25f,
                    0.1f
                )
            ).In(Space.Duct),
        takes: 2
    );
    /// <summary>
    /// Gains multiply through the brackets: the scrape ends up at 0.5 * 0.4 = 0.2, half the rustle,
    /// and both start 0.08 after the hand lands.
    /// </summary>
    public static readonly SoundRecipe Crawl = Effect(
        0.8f,
        Soft,
        s =>
            (
                s.Burst(0.05f, s.About(1100))
                + s.Thud(0.1f, 110) * 0.7f
                + (s.Rustle(0.45f) + s.Scrape(0.45f, Resonator.Wood, 240) * 0.5f).At(0.08f) * 0.4f
            ).In(Space.Room),
        takes: 3
    );
}
