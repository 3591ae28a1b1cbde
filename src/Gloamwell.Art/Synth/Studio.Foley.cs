namespace Gloamwell.Art.Synth;

public sealed partial class Studio
{
    /// <summary>A body struck once, ringing for <paramref name="ring"/> seconds. Each blow lands somewhere else on it.</summary>
    public Wave Strike(Resonator body, float hz, float ring)
    {
        var wave = new Wave(ring);
        foreach (var (ratio, weight) in body.Modes)
            AddMode(wave, hz * ratio, About(weight, 0.3f), ring / MathF.Pow(MathF.Max(1, ratio), body.Damping));
        return wave.FadeHere(0, ring * 0.1f).FullHere();
    }

    /// <summary>A puff of noise around one pitch: the contact in any blow.</summary>
    public Wave Burst(float length, Contour hz, float q = 0.8f) => Noise(length).BandPass(hz, q).Struck().FullHere();

    /// <summary>The weight behind a blow: a low tone that drops, with enough overtones for a small loudspeaker.</summary>
    public Wave Thud(float length, float hz) =>
        (Sine(length, [hz * 1.7f, hz, hz * 0.85f, hz * 0.75f, hz * 0.7f, hz * 0.65f]) + Rumble(length, hz * 4) * 0.7f)
            .Struck(0.002f)
            .DriveHere(1.6f);

    /// <summary>A blow on a solid thing: contact, ring, and the dense rattle of the modes that are not listed.</summary>
    public Wave Hit(Resonator body, float hz, float ring) =>
        (
            Strike(body, hz, ring)
            + Noise(ring * 0.5f).Struck().Ring(body, hz * 1.13f, 7) * 0.6f
            + Burst(0.018f, MathF.Min(hz * 7, 5000), 0.6f) * 0.6f
        ).FullHere();

    /// <summary>A small mechanism snapping over.</summary>
    public Wave Tick(float hz) =>
        (Burst(0.008f, hz * 1.5f) + Strike(Resonator.Wood, About(hz, 0.03f) / 2, 0.035f) * 0.8f).FullHere();

    /// <summary>Stick and slip, so many times a second. Slow is a groan, fast a squeal; send it through <see cref="Wave.Ring"/>.</summary>
    public Wave Friction(float length, Contour slips, float uneven = 0.1f)
    {
        var wave = new Wave(length);
        var grip = Wander(0.25f, 1, 2 + (int)(length * 14));
        var drag = Wander(0.92f, 1.08f, 2 + (int)(length * 11));
        for (float place = 0; place < wave.Length - 2; )
        {
            float progress = place / wave.Length;
            float force = About(grip.At(progress), 0.3f);
            wave.Samples[(int)place] += force * (1 - place % 1);
            wave.Samples[(int)place + 1] += force * (place % 1);
            place += About(Wave.Rate / (slips.At(progress) * drag.At(progress)), uneven);
        }
        return wave;
    }

    /// <summary>Tiny sharp events around one pitch: paper, grit, sparks, splinters.</summary>
    public Wave Crackle(float length, Contour perSecond, float hz) =>
        Scatter(length, perSecond, () => Burst(Between(0.002f, 0.012f), About(hz, 0.6f), 1.5f));

    /// <summary>Something passing through the air.</summary>
    public Wave Whoosh(float length, float hz) =>
        Noise(length).BandPass([hz * 0.35f, hz * 0.7f, hz * 1.4f, hz * 0.6f, hz * 0.3f], 2.2f).Shape([0, 0.15f, 1, 0.25f, 0]);

    /// <summary>Clothes moving.</summary>
    public Wave Rustle(float length) =>
        (Noise(length).BandPassHere(Wander(1200, 3200, 5), 0.7f) + Crackle(length, 200, 2500) * 0.5f)
            .ShapeHere(Wander(0.1f, 1, 3 + (int)(length * 16)))
            .FadeHere(length * 0.25f, length * 0.5f);

    /// <summary>Something wet giving way.</summary>
    public Wave Squelch(float length) =>
        (
            Scatter(length, [260, 120, 30], () => Sine(0.02f, Contour.Through(1, 1.9f) * Between(250, 1300)).Struck())
            + Crackle(length, [500, 60], 2200) * 0.7f
        ).Shape([1, 0.6f, 0]);

    /// <summary>An electric motor with its gears' whine.</summary>
    public Wave Motor(float length, Contour hz) =>
        (
            Saw(length, hz, 0.004f).BandPassHere(hz * 4, 1.2f)
            + Saw(length, hz * 7.1f, 0.003f).LowPassHere(4500) * 0.3f
            + Noise(length).BandPassHere(hz * 14, 2).Throb(hz * 0.25f, 0.7f) * 0.4f
        ).FullHere();

    /// <summary>An electronic tone out of a small case.</summary>
    public Wave Beep(float length, float hz) =>
        (Sine(length, hz) + Square(length, hz * 1.002f).LowPassHere(hz * 4) * 0.3f).FadeHere(0.003f, 0.015f).FullHere();

    /// <summary>A section of bowed strings on one note, no two players quite together.</summary>
    public Wave Bows(float length, Contour hz, int players = 4, float detune = 0.005f) =>
        (Stack(players, _ => Saw(length, hz * About(1, detune), 0.004f)) + Noise(length) * 0.025f)
            .BoostHere(290, 4, 1.5f)
            .BoostHere(1400, -5, 1.5f)
            .BoostHere(2700, 4, 1.2f)
            .LowPassHere(5200);

    /// <summary>A plucked string: a burst that runs round a tuned delay, losing its treble at each turn.</summary>
    public Wave Pluck(float ring, float hz, float bright = 3000)
    {
        var wave = new Wave(ring);
        var samples = wave.Samples;

        // The averaging adds half a sample to the delay, and an all-pass the fraction that is left.
        float period = Wave.Rate / hz - 0.5f;
        int whole = (int)(period - 0.1f);
        float tune = (1 - (period - whole)) / (1 + (period - whole));
        float kept = MathF.Pow(0.001f, 1 / (ring * hz));
        wave.Add((Noise(1 / hz) * 0.5f + Saw(1 / hz, hz)).LowPassHere(bright));
        float lastIn = 0;
        float lastOut = 0;
        for (int i = whole + 1; i < samples.Length; i++)
        {
            float returned = kept * 0.5f * (samples[i - whole] + samples[i - whole - 1]);
            lastOut = tune * (returned - lastOut) + lastIn;
            lastIn = returned;
            samples[i] += lastOut;
        }
        return wave.HighPass(hz * 0.5f).FadeHere(0.001f, ring * 0.2f);
    }
}
