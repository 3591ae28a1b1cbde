/*
 * Builds single notes for the band out of the studio's strings, struck bodies, tones and noise. A
 * Player carries one of these methods as its Instrument, and Performance.Record calls it once for
 * each distinct pitch and length, then levels the wave by its loudness or peak. So only the
 * balance inside a wave matters here, and a random detune is shared by every repeat of the same
 * note. Voices that ring set their own length or are cut soon after the note ends, while sustained
 * ones run a little past it.
 */
namespace Gloamwell.Art.Synth;

/// <summary>The band. Each member is an <see cref="Instrument"/>; the drums take no notice of the pitch.</summary>
public static class Instruments
{
    public static Wave MusicBox(Studio s, float hz, float seconds) =>
        s.Strike(Resonator.Tine, s.About(hz, 0.002f), 2.6f) + s.Tick(2400) * 0.1f;

    /// <summary>A music box left in an attic: every tooth is out of tune in its own way.</summary>
    public static Wave OldMusicBox(Studio s, float hz, float seconds) =>
        MusicBox(s, s.About(hz, 0.011f), seconds).Speed([1, 0.996f, 1.003f, 0.99f]) + s.Hit(Resonator.Wood, 310, 0.08f) * 0.07f;

    /// <summary>
    /// The pitch asked for is the second mode: at 440 Hz the hum sounds at 220 and the strongest
    /// mode at 880, which dies in about 3.1 of the 5 seconds.
    /// </summary>
    public static Wave Bell(Studio s, float hz, float seconds) => s.Strike(Resonator.Bell, hz, 5) + s.Burst(0.02f, 2500) * 0.2f;

    public static Wave Celesta(Studio s, float hz, float seconds) =>
        (s.Strike(Resonator.Tine, hz, 2) + s.Strike(Resonator.Tine, hz * 4, 0.5f) * 0.18f).FadeHere(0.003f, 0.1f);

    public static Wave Marimba(Studio s, float hz, float seconds) =>
        s.Sine(0.55f, hz).Struck(0.002f) + s.Sine(0.14f, hz * 3.98f).Struck() * 0.35f + s.Burst(0.015f, 1200) * 0.15f;

    /// <summary>Two stiff strings a hair apart, struck an eighth of the way along: one speaks at once, the other sings on.</summary>
    public static Wave Piano(Studio s, float hz, float seconds)
    {
        // Stiffness sharpens the upper partials: the tenth lies at 10 × √1.03, about 1.5% above a
        // true harmonic.
        const float Stiffness = 0.0003f;
        // Low strings ring longer: 7 seconds at 220 Hz, 3.5 at 880, held at 10 below about 108 Hz.
        float ring = Math.Clamp(7 * MathF.Sqrt(220 / hz), 2, 10);
        var tone = new Wave(MathF.Min(ring, seconds + 0.6f));
        // The limit of 7000 is tested before the stretch; at 440 Hz it leaves 15 partials.
        for (int n = 1; n <= 18 && hz * n < 7000; n++)
        {
            float partial = hz * n * MathF.Sqrt(1 + Stiffness * n * n);
            // The sine nearly silences the eighth partial, which has a node close to the hammer,
            // and the last divisor halves the weight near 2450 Hz.
            float weight = MathF.Sin(n * MathF.PI / 8.3f) / MathF.Pow(n, 1.35f) / (1 + partial * partial / 6e6f);
            Studio.AddMode(tone, partial, weight, ring / (3 + n * 0.5f));
            // The second string is weaker but lasts longer: at 220 Hz its fundamental takes 7
            // seconds against 2. Each partial draws its own detune, so they beat at different
            // rates.
            Studio.AddMode(tone, partial * s.About(1.0008f, 0.0005f), weight * 0.55f, ring / (0.8f + n * 0.2f));
        }
        return tone.FullHere().FadeHere(0.002f, 0.5f) + s.Hit(Resonator.Wood, 140, 0.07f).LowPassHere(1500) * 0.1f;
    }

    public static Wave Harp(Studio s, float hz, float seconds) => s.Pluck(2.8f, hz, hz * 3);

    /// <summary>
    /// A note over 1.9 seconds outlasts the string's 2.2 second ring, and Fit fills out the rest.
    /// </summary>
    public static Wave Guitar(Studio s, float hz, float seconds) =>
        s.Pluck(2.2f, hz, 2400).BoostHere(210, 5, 2).Fit(seconds + 0.3f).FadeHere(0, 0.25f);

    /// <summary>
    /// The low-pass must follow the drive, since it tames the harmonics that the distortion adds.
    /// </summary>
    public static Wave FuzzGuitar(Studio s, float hz, float seconds) =>
        s.Pluck(2, hz).Fit(seconds + 0.03f).DriveHere(14).LowPassHere(3000).FadeHere(0.002f, 0.05f);

    public static Wave Pizzicato(Studio s, float hz, float seconds) =>
        s.Stack(3, n => s.Pluck(0.6f, s.About(hz, 0.004f), 1300).At(n * 0.006f)).BoostHere(450, 4);

    public static Wave Bass(Studio s, float hz, float seconds) =>
        (s.Pluck(2.5f, hz, 520) + s.Sine(2, hz).Struck(0.006f) * 0.3f).Fit(seconds + 0.08f).FadeHere(0, 0.08f);

    /// <summary>A drum-machine bass that sags onto its note.</summary>
    public static Wave Sub(Studio s, float hz, float seconds) =>
        (s.Sine(seconds, hz).ShapeHere([1, 0.7f, 0.4f]) + s.Thud(0.08f, hz * 2) * 0.4f).DriveHere(3.5f).FadeHere(0.003f, 0.05f);

    /// <summary>
    /// Below 250 Hz the cutoff stays at 1500, so low notes keep more overtones. The fade out begins
    /// 0.1 seconds before the note ends, which overlaps it with the next.
    /// </summary>
    public static Wave Strings(Studio s, float hz, float seconds) =>
        s.Bows(seconds + 0.45f, hz)
            .LowPassHere(MathF.Max(1500, hz * 6))
            .ShapeHere([0.75f, 1, 0.85f])
            .FadeHere(MathF.Min(0.4f, seconds / 3), 0.55f);

    /// <summary>Short, bounced strokes.</summary>
    public static Wave Spiccato(Studio s, float hz, float seconds) =>
        s.Bows(0.36f, hz, 3).Struck(0.012f) + s.Burst(0.03f, 2600) * 0.06f;

    /// <summary>
    /// Both fades scale with the note, making a swell: over 2 seconds it rises for 1, holds for 0.6
    /// and falls for 0.8.
    /// </summary>
    public static Wave Tremolo(Studio s, float hz, float seconds) =>
        s.Stack(2, _ => s.Bows(seconds + 0.4f, hz, 2, 0.008f).Throb(s.About(12, 0.15f), 0.8f))
            .FadeHere(seconds * 0.5f, seconds * 0.4f);

    /// <summary>One player, with a vibrato that a section would blur.</summary>
    public static Wave Violin(Studio s, float hz, float seconds) =>
        (s.Saw(seconds + 0.15f, hz, 0.008f) + s.Noise(seconds + 0.15f) * 0.04f)
            .BoostHere(480, 6, 3)
            .BoostHere(1350, -7, 2)
            .BoostHere(2500, 5, 3)
            .LowPassHere(3600)
            .ShapeHere([0.7f, 1, 0.75f])
            .FadeHere(0.09f, 0.2f);

    public static Wave Choir(Studio s, float hz, float seconds) =>
        s.Stack(3, _ => s.Voice(new Throat(hz, s.About(1.08f), 0.12f, 0.02f), seconds + 0.6f, s.About(1, 0.004f), "oaao"))
            .LowPassHere(3400)
            .FadeHere(MathF.Min(0.6f, seconds / 2), 0.7f);

    /// <summary>
    /// The cutoff follows the pitch and opens early, at 200 Hz from 440 to 920 a fifth of the way
    /// in, then closes to 400. Through is spelled out because a bare list has no type to multiply.
    /// </summary>
    public static Wave Horn(Studio s, float hz, float seconds) =>
        s.Stack(3, _ => s.Saw(seconds + 0.12f, s.About(hz, 0.003f), 0.002f))
            .LowPassHere(Contour.Through(2.2f, 4.6f, 4, 3.6f, 3.4f, 2) * hz, 0.9f)
            .DriveHere(1.5f)
            .FadeHere(0.05f, 0.16f);

    public static Wave Flute(Studio s, float hz, float seconds) =>
        (
            s.Saw(seconds + 0.08f, hz, 0.005f).LowPassHere(hz * 1.4f)
            + s.Noise(seconds).BandPassHere(hz * 2, 4).ShapeHere([0.2f, 0.07f, 0.06f])
        )
            .ShapeHere([0.9f, 1, 0.7f])
            .FadeHere(0.04f, 0.12f);

    /// <summary>Two ranks of pipes, with the chiff of the wind arriving.</summary>
    public static Wave Organ(Studio s, float hz, float seconds) =>
        (
            s.Harmonics(seconds + 0.1f, hz, 1, 0.7f, 0.35f, 0.45f, 0.08f, 0.2f, 0.03f, 0.22f)
            + s.Harmonics(seconds + 0.1f, hz * 1.002f, 1, 0.2f, 0.3f, 0.1f, 0.12f) * 0.4f
            + s.Burst(0.1f, hz * 4, 4) * 0.2f
        ).FadeHere(0.045f, 0.14f);

    /// <summary>A toy's sound chip.</summary>
    public static Wave Chip(Studio s, float hz, float seconds) =>
        s.Square(seconds * 0.9f, hz, 0.004f).LowPassHere(5000).ShapeHere([1, 0.6f, 0.45f]).FadeHere(0.002f, 0.02f);

    /// <summary>
    /// Score.Beat gives drums pitch 0, about 8 Hz, so the frequencies must be fixed here. The thud
    /// drops from about 105 Hz to 40.
    /// </summary>
    public static Wave Kick(Studio s, float hz, float seconds) => s.Thud(0.3f, 62) + s.Burst(0.012f, 2800) * 0.3f;

    public static Wave Snare(Studio s, float hz, float seconds) =>
        s.Strike(Resonator.Skin, 190, 0.2f) * 0.6f + s.Burst(0.24f, 3600, 0.5f);

    /// <summary>
    /// The burst numbered 2 is the last and carries the tail; a change to the count must change
    /// that test too.
    /// </summary>
    public static Wave Clap(Studio s, float hz, float seconds) =>
        s.Repeat(3, 0.011f, n => s.Burst(n == 2 ? 0.22f : 0.025f, 1500, 1.1f));

    public static Wave Hat(Studio s, float hz, float seconds) =>
        s.Noise(0.06f).Struck().Ring(Resonator.Sheet, 1900, 8).HighPassHere(6500);

    public static Wave Shaker(Studio s, float hz, float seconds) => s.Noise(0.11f).BandPassHere(6500, 1.5f).Struck(0.02f);

    /// <summary>
    /// The cutoff lies within the range of random pitches, so the lower bells lose much of their
    /// fundamental.
    /// </summary>
    public static Wave SleighBells(Studio s, float hz, float seconds) =>
        s.Repeat(9, 0.004f, _ => s.Strike(Resonator.Glass, s.Between(2500, 4200), 0.28f), 0.025f).HighPassHere(3500);

    public static Wave WarDrum(Studio s, float hz, float seconds) =>
        (s.Hit(Resonator.Skin, 78, 0.9f) + s.Thud(0.5f, 60) * 0.7f).DriveHere(1.6f);

    public static Wave Tom(Studio s, float hz, float seconds) => s.Hit(Resonator.Skin, 145, 0.35f);

    /// <summary>
    /// Both noises are steady until Struck, which comes last and gives the ring and the hiss one
    /// shared decay.
    /// </summary>
    public static Wave Cymbal(Studio s, float hz, float seconds) =>
        (s.Noise(3).Ring(Resonator.Sheet, 620, 30) + s.Noise(3).BandPassHere([7000, 4500], 0.7f))
            .HighPassHere(1500)
            .Struck(0.004f);

    public static Wave Anvil(Studio s, float hz, float seconds) => s.Hit(Resonator.Sheet, 410, 0.7f);
}
