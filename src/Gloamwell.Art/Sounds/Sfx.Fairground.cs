using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>Something crawls along a duct and brushes a string of little bells.</summary>
    public static readonly SoundRecipe DuctBells = Effect(
        3.2f,
        Loud,
        s =>
            (
                s.Repeat(4, 0.55f, _ => s.Hit(Resonator.Sheet, s.About(130), 0.3f), 0.05f) * 0.6f
                + s.Repeat(4, 0.55f, _ => s.Scatter(0.4f, [40, 6], () => s.Strike(Resonator.Bell, s.About(2400, 0.2f), 0.4f)))
                    .Full() * 0.7f
            ).In(Space.Duct),
        takes: 2
    );

    /// <summary>Something crawls along a duct and drags a chain with it.</summary>
    public static readonly SoundRecipe DuctChain = Effect(
        3.2f,
        Loud,
        s =>
            s.Repeat(
                    3,
                    0.8f,
                    _ => s.Thud(0.3f, 62) + s.Scrape(0.6f, Resonator.Sheet, 190) * 0.6f + s.Jingle(0.6f, 620) * 0.6f,
                    0.05f
                )
                .LowPass(2200)
                .In(Space.Duct),
        takes: 2
    );

    /// <summary>A clockwork is wound too far: it ticks faster, twangs, and spins down.</summary>
    public static readonly SoundRecipe SpringSnaps = Effect(
        3,
        Loud,
        s =>
            (
                s.Scatter(0.8f, [8, 45], () => s.Tick(1900)).Full() * 0.5f
                + s.Hit(Resonator.Bar, 540, 1).Throb(13, 0.7f).At(0.8f)
                + s.Motor(1.2f, [700, 300, 90]).Fade(0.01f, 0.5f).At(0.85f) * 0.35f
            ).In(Space.Corridor),
        takes: 2
    );

    /// <summary>A big motor labours against something in its gears, and throws it.</summary>
    public static readonly SoundRecipe GearsJam = Effect(
        3,
        Loud,
        s =>
            (
                s.Motor(1.3f, [90, 70, 42, 36]).Drive(3).Fade(0.05f, 0.1f) * 0.6f
                + s.Repeat(3, 0.4f, _ => s.Hit(Resonator.Sheet, s.About(150), 0.3f) + s.Thud(0.2f, 70)).At(0.4f)
                + s.Arc(0.5f).At(1.3f) * 0.5f
            ).In(Space.Corridor),
        takes: 2
    );
}
