/*
 * Builds background loops by adding layers of synthesised sound, usually a low rumble or gusts
 * with noise, hum or scattered events on top. Each field hands Bed a length in seconds, a level
 * and a function that makes the wave from a Studio. Continuous layers take s.Seconds, so they
 * follow the loop's length, while repeated events have counts and gaps that must be matched to it
 * by hand. The private methods at the end make the more involved layers.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

/// <summary>The air of each kind of place: quiet stereo loops without a seam.</summary>
public static class Beds
{
    public static readonly SoundRecipe RoomHum = Bed(
        8,
        Faint,
        s => s.Rumble(s.Seconds, 240) + Mains(s) * 0.16f + s.Noise(s.Seconds).BandPass(1800, 0.4f) * 0.025f
    );
    /// <summary>
    /// The saw's 120 is twice the 60 that Mains is built on, so buzz and hum stay an octave apart.
    /// Change them together.
    /// </summary>
    public static readonly SoundRecipe Fluorescent = Bed(
        8,
        Faint,
        s =>
            Mains(s) * 0.4f
            + s.Saw(s.Seconds, 120).BandPass(2400, 1.5f).Shape(s.Wander(0.15f, 0.3f, 50))
            + s.Rumble(s.Seconds, 300) * 0.5f
            + s.Scatter(s.Seconds, 0.7f, () => s.Arc(0.06f).Struck()) * 0.2f
    );
    /// <summary>
    /// Droplet ends at 1.9 times its starting pitch, so these drops rise from 900 to 1710 at the
    /// lowest and from 2600 to 4940 at the highest.
    /// </summary>
    public static readonly SoundRecipe Rain = Bed(
        10,
        Soft,
        s =>
            s.Crackle(s.Seconds, 500, 3600).LowPass(7000) * 0.55f
            + s.Crackle(s.Seconds, 30, 2200)
            + s.Scatter(s.Seconds, 9, () => s.Droplet(s.Between(900, 2600))) * 0.2f
            + s.Noise(s.Seconds).BandPass(1700, 0.4f).LowPass(5000).Shape(s.Wander(0.12f, 0.24f, 8))
            + s.Rumble(s.Seconds, 420) * 0.16f
    );
    public static readonly SoundRecipe RainIndoors = Bed(
        10,
        Faint,
        s =>
            s.Rumble(s.Seconds, 850).Shape(s.Wander(0.6f, 0.9f, 8))
            + s.Scatter(s.Seconds, 22, () => s.Hit(Resonator.Glass, s.Between(600, 1300), 0.03f)) * 0.6f
    );
    public static readonly SoundRecipe Wind = Bed(16, Soft, s => Gusts(s));
    /// <summary>
    /// In is applied to the crickets alone, because the call binds before the plus; the steady
    /// noise and rumble stay dry.
    /// </summary>
    public static readonly SoundRecipe NightInsects = Bed(
        12,
        Faint,
        s =>
            s.Stack(4, _ => Cricket(s)).In(Space.Street)
            + s.Noise(s.Seconds).BandPass(6800, 12).Throb(47) * 0.12f
            + s.Rumble(s.Seconds, 330) * 0.7f
    );

    /// <summary>Dread with no source: low tones that beat against each other, and bowed metal far above them.</summary>
    public static readonly SoundRecipe Drone = Bed(
        16,
        Soft,
        s =>
            (
                s.Stack(4, n => s.Saw(s.Seconds, n < 3 ? 55 + n * 0.25f : 77.75f)).LowPass(s.Wander(130, 380, 6), 1.6f)
                + s.Noise(s.Seconds).Ring(Resonator.Sheet, 233, 160).Shape(s.Wander(0, 0.3f, 6))
            ).In(Space.Hall)
    );
    /// <summary>
    /// The noise is set half a second after each sheet hit, midway between strokes that come a
    /// second apart.
    /// </summary>
    public static readonly SoundRecipe MachineRoom = Bed(
        8,
        Soft,
        s =>
            (
                s.Motor(s.Seconds, 48) * 0.4f
                + s.Rumble(s.Seconds, 320).Throb(2, 0.45f)
                + Mains(s) * 0.2f
                + s.Repeat(
                    9,
                    1,
                    n => s.Hit(Resonator.Sheet, 118, 0.35f) * 0.3f + s.Noise(0.4f).BandPass(4200).Struck(0.04f).At(0.5f) * 0.1f
                )
            ).In(Space.Corridor)
    );
    public static readonly SoundRecipe Vent = Bed(
        8,
        Soft,
        s =>
            s.Noise(s.Seconds).LowPass(600).Ring(Resonator.Sheet, 94, 9).Throb(9, 0.25f)
            + s.Noise(s.Seconds).BandPass(1500) * 0.08f
    );
    /// <summary>
    /// Eight drops 1.7 seconds apart put the last near 11.9, which leaves about two of the 14
    /// seconds for its echo.
    /// </summary>
    public static readonly SoundRecipe Cellar = Bed(
        14,
        Faint,
        s =>
            (
                s.Rumble(s.Seconds, 170) * 0.6f
                + s.Repeat(8, 1.7f, _ => s.Droplet(s.Between(700, 1500)) * s.Between(0.2f, 0.8f), 1.2f)
            ).In(Space.Hall)
    );
    /// <summary>
    /// The low-pass at 520 holds back the whistle of strong gusts, whose bands reach 820 and 1370,
    /// and lets through more of the weak ones.
    /// </summary>
    public static readonly SoundRecipe OldHouse = Bed(
        18,
        Faint,
        s =>
            Gusts(s).LowPass(520)
            + s.Repeat(4, 4, _ => s.Creak(s.Between(0.4f, 1.1f), s.Wander(18, 90, 3), 200), 3).In(Space.Corridor) * 0.3f
    );
    public static readonly SoundRecipe CityNight = Bed(
        14,
        Faint,
        s => s.Rumble(s.Seconds, 260) + s.Repeat(2, 6, _ => s.Whoosh(6, 520), 2) * 0.45f + Mains(s) * 0.04f
    );
    /// <summary>
    /// Each bird call gets its own level, so some seem near and others far.
    /// </summary>
    public static readonly SoundRecipe TownDay = Bed(
        16,
        Faint,
        s =>
            s.Rumble(s.Seconds, 500).Shape(s.Wander(0.4f, 0.8f, 7))
            + s.Repeat(9, 1.7f, _ => Bird(s) * s.Between(0.1f, 0.4f), 1.3f).In(Space.Street)
            + Talk(s, 2).LowPass(900) * 0.2f
    );
    public static readonly SoundRecipe Crowd = Bed(
        8,
        Soft,
        s => Talk(s, 6).LowPass(2000).In(Space.Corridor) + s.Rumble(s.Seconds, 400) * 0.2f
    );

    /// <summary>
    /// The beds scale this hum to suit the place, from 0.04 in CityNight to 0.4 in Fluorescent.
    /// </summary>
    static Wave Mains(Studio s) => s.Harmonics(s.Seconds, 60, 0.6f, 1, 0.35f, 0.3f, 0.08f, 0.12f);

    /// <summary>The harder it blows, the higher it whistles.</summary>
    static Wave Gusts(Studio s)
    {
        // One contour drives the rumble, both whistling bands and the final loudness, so they rise
        // and fall together. At 0.35 the bands sit near 287 and 480, at 1 on 820 and 1370.
        var force = s.Wander(0.35f, 1, (int)(s.Seconds * 0.7f));
        var air =
            s.Rumble(s.Seconds, force * 750)
            + s.Noise(s.Seconds).BandPass(force * 820, 22) * 0.5f
            + s.Noise(s.Seconds).BandPass(force * 1370, 30) * 0.2f;
        return air.Shape(force);
    }

    static Wave Cricket(Studio s)
    {
        // Picked once for each cricket, so its rhythm is its own. In 12 seconds a gap of 0.5 gives
        // 24 chirps.
        float every = s.Between(0.4f, 0.9f);
        var chirp = s.Sine(0.13f, s.Between(3900, 5100)).Throb(30.8f, 1.3f) * s.Between(0.3f, 1);
        return s.Repeat((int)(s.Seconds / every), every, _ => chirp, 0.06f);
    }

    static Wave Bird(Studio s)
    {
        // Made once, outside Repeat, so the notes of a call share one tune and differ only by a
        // slight shift in pitch.
        var call = s.Wander(2400, 4800, 3);
        return s.Repeat(
            (int)s.Between(2, 6),
            s.Between(0.11f, 0.2f),
            _ => s.Sine(0.09f, call * s.About(1, 0.04f)).Fade(0.015f, 0.04f)
        );
    }

    /// <summary>
    /// The number passed to Babble grows with the bed: 8 seconds give 36, 16 give 72. Each person
    /// has a different Throat and a start up to 0.2 seconds late, so the voices do not move as one.
    /// </summary>
    static Wave Talk(Studio s, int people) =>
        s.Stack(
            people,
            _ =>
                s.Babble(new Throat(s.Between(100, 240), s.Between(0.95f, 1.2f)), (int)(s.Seconds * 4.5f), 4.5f)
                    .At(s.Between(0, 0.2f))
        );
}
