/*
 * Builds the question scene's audio: three recipes composed in code and kept static, and the
 * sources made from them and from stock effects for the one scene passed in. Constructing the
 * object does the registering, because each property initialiser runs once, in the order written.
 * The class itself plays nothing through these sources; its callers take a property and play it.
 * Recordings keeps the order of the three recipes, so index 0 holds test1sound and index 2 holds
 * test3sound.
 */
using Gloamwell.Art.Synth;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>The sounds that the question scene's rules play.</summary>
public sealed class MainTestSounds(Scene scene)
{
    /// <summary>A music box running down in the rain.</summary>
    static readonly SoundRecipe test1sound = Sound.Effect(
        6,
        Level.Normal,
        s =>
            (
                s.Phrase(Instruments.OldMusicBox, 0.46f, "E5 A5 C6 B5 A5 E5 F5 D5")
                + s.Phrase(Instruments.OldMusicBox, 0.7f, "E5 G#4 A4").At(3.8f)
                + s.Phrase(Instruments.Piano, 1.84f, "A3 F3 E3") * 0.5f
                + s.Crackle(5.6f, 160, 3200).Fade(0.4f, 0.8f) * 0.14f
            ).In(Space.Room)
    );

    /// <summary>Someone runs down a corridor, finds the door locked, and is caught.</summary>
    static readonly SoundRecipe test2sound = Sound.Effect(
        6,
        Level.Loud,
        s =>
            (
                s.Repeat(9, 0.21f, _ => s.Hit(Resonator.Wood, s.About(190), 0.08f), loose: 0.02f) * 0.5f
                + s.Repeat(5, 0.42f, _ => s.Breath(0.3f, "a", 1.3f).Fade(0.05f, 0.2f)) * 0.25f
                + s.Repeat(5, 0.17f, _ => s.Latch(s.About(900)) + s.Thud(0.15f, 90)).At(2.1f) * 0.5f
                + s.Scream(Throats.Narcissist, 1.3f, [1.8f, 2.7f, 2.5f, 2.2f], "aae").At(3.2f) * 0.8f
                + s.Thud(0.5f, 60).At(4.5f)
            ).In(Space.Corridor)
    );

    /// <summary>A knife on a whetstone, and somebody enjoying it.</summary>
    static readonly SoundRecipe test3sound = Sound.Effect(
        6,
        Level.Normal,
        s =>
            (
                s.Repeat(5, 0.8f, n => s.Scrape(0.5f, Resonator.Bar, n % 2 == 0 ? 2300 : 2700)) * 0.6f
                + s.Voice(Throats.Psychopath, 2.8f, [1, 1.19f, 1.12f, 0.94f, 1], "mm").Fade(0.3f, 0.5f).At(0.5f) * 0.3f
                + s.Laugh(Throats.Psychopath, 8, 6, [1.3f, 1.7f, 1.1f], "ie").At(3.9f) * 0.6f
            ).In(Space.Room)
    );

    /// <summary>
    /// The music comes from Open instead of AddSound, and as the first initialiser it runs before
    /// the effects below are added to the scene's root.
    /// </summary>
    public AudioSource bgm { get; } = scene.Open(frameRate: 55, Tunes.Lullaby, 0.6f);
    /// <summary>
    /// The timer has to go on for as long as it is wanted, so it alone passes through Looping; the
    /// other sources keep the Loop value that AddSound gives them.
    /// </summary>
    public AudioSource timersound { get; } = Looping(scene.Root.AddSound(Sfx.Timer, 0.7f));
    public AudioSource buttonsound { get; } = scene.Root.AddSound(Sfx.Pencil, 0.7f);
    public AudioSource beepsound { get; } = scene.Root.AddSound(Sfx.Beep, 0.6f);
    public AudioSource move_sound { get; } = scene.Root.AddSound(Sfx.Servo, 0.4f);
    public AudioSource chair_sound { get; } = scene.Root.AddSound(Sfx.ChairScrape);
    public AudioSource jumpscare_weak_sound { get; } = scene.Root.AddSound(Sfx.StingPiano, 0.6f);
    public AudioSource jumpscaresound { get; } = scene.Root.AddSound(Sfx.StingDeath);

    /// <summary>Test 3's three sounds.</summary>
    public IReadOnlyList<AudioSource> Recordings { get; } =
    [.. new[] { test1sound, test2sound, test3sound }.Select(sound => scene.Root.AddSound(sound))];

    /// <summary>
    /// Returns the same source that it was given, so that the flag can be set inside a property
    /// initialiser, where a separate statement is not possible.
    /// </summary>
    static AudioSource Looping(AudioSource source)
    {
        source.Loop = true;
        return source;
    }
}
