namespace Gloamwell.Art.Synth;

public sealed partial class Studio
{
    const string Vowels = "aeiouxm";

    /// <summary>The first four formants of each vowel; x is the slack "uh", m a closed mouth.</summary>
    static readonly float[][] Formants =
    [
        [780, 1220, 2600, 3500],
        [560, 1850, 2550, 3500],
        [310, 2250, 2950, 3600],
        [500, 840, 2500, 3400],
        [330, 760, 2350, 3300],
        [580, 1350, 2450, 3400],
        [250, 1050, 2200, 3200],
    ];

    /// <summary>How sharp and how strong each formant is; signs alternate so that neighbours do not cancel.</summary>
    static readonly (float Q, float Weight)[] Resonances = [(5, 1), (8, -1.1f), (12, 0.9f), (13, -0.6f)];

    /// <summary>A voice gliding through <paramref name="vowels"/> (a e i o u x m); the pitch is a multiple of the throat's own.</summary>
    public Wave Voice(Throat throat, float length, Contour pitch, string vowels) =>
        Mouth(Folds(throat, length, pitch), throat.Bright, vowels);

    /// <summary>Air alone through a mouth.</summary>
    public Wave Breath(float length, string vowels, float bright = 1) =>
        (Mouth(Noise(length).LowPassHere(4000), bright, vowels) + Noise(length).BandPassHere(4200) * 0.05f)
            .ShapeHere(Wander(0.75f, 1, 2 + (int)(length * 12)))
            .FadeHere(length * 0.3f, length * 0.5f);

    /// <summary>A bout of laughter: one breathy syllable for each 1/<paramref name="pace"/> second, running out of air.</summary>
    public Wave Laugh(Throat throat, int syllables, float pace, Contour pitch, string vowels) =>
        Repeat(
            syllables,
            1 / pace,
            n =>
            {
                float progress = n / MathF.Max(1, syllables - 1);
                float length = About(n == syllables - 1 ? 1.3f : 0.62f, 0.15f) / pace;
                var tone = Voice(
                    throat,
                    length,
                    Contour.Through(0.92f, 1.08f, 1, 0.82f) * About(pitch.At(progress), 0.04f),
                    vowels
                );
                var air = Breath(0.9f / pace, vowels, throat.Bright) * (0.2f + 0.25f * progress);
                return (air + tone.Fade(0.014f, length * 0.7f).At(0.25f / pace)) * About(1 - 0.5f * progress, 0.15f);
            },
            loose: 0.12f / pace
        );

    /// <summary>A throat pushed past what it can hold: two unlocked tones, torn by overdrive.</summary>
    public Wave Scream(Throat throat, float length, Contour pitch, string vowels)
    {
        var strained = throat with { Bright = throat.Bright * 1.12f, Rough = MathF.Min(1, throat.Rough + 0.35f) };
        var second = Voice(strained, length, pitch * 1.37f, vowels).Shape(Wander(0, 0.5f, 7));
        return (Voice(strained, length, pitch, vowels) + second)
            .BoostHere(3000, 7)
            .DriveHere(2.6f)
            .LowPassHere(7000)
            .ShapeHere([1, 1, 0.9f, 0.85f, 0.6f])
            .FadeHere(0.02f, length * 0.25f);
    }

    /// <summary>Speech without words.</summary>
    public Wave Babble(Throat throat, int syllables, float pace = 5) =>
        Repeat(
            syllables,
            1 / pace,
            n =>
            {
                float length = About(1.1f, 0.3f) / pace;
                float pitch = About(1.15f - 0.3f * n / syllables, 0.12f);
                var vowel = Voice(throat, length, [pitch, About(pitch)], $"{AnyVowel()}{AnyVowel()}").Fade(0.03f, length / 2);
                var hiss = Noise(Between(0.03f, 0.13f)).BandPass(Between(3000, 7000), 3).Fade(0.02f, 0.02f);
                return vowel.At(0.05f) * About(0.7f, 0.4f) + hiss * (MathF.Max(0, Between(-0.3f, 0.4f)) * throat.Breath);
            },
            loose: 0.3f / pace
        );

    char AnyVowel() => Vowels[(int)Between(0, Vowels.Length - 0.01f)];

    static Wave Mouth(Wave source, float bright, string vowels)
    {
        var mix = new Wave(source.Seconds);
        for (int n = 0; n < Resonances.Length; n++)
        {
            Contour formant = [.. vowels.Select(vowel => Formants[Vowels.IndexOf(vowel)][n] * bright)];
            mix.Add(source.Sweep(formant, Resonances[n].Q, band: 1), gain: Resonances[n].Weight);
        }
        return mix.FullHere();
    }

    /// <summary>The buzz of the vocal folds. No two beats are alike in length or strength, and air hisses while they are open.</summary>
    Wave Folds(Throat throat, float length, Contour pitch)
    {
        var wave = new Wave(length);
        float tremor = 0.012f + 0.04f * throat.Rough;
        var drift = Wander(1 - tremor, 1 + tremor, 2 + (int)(length * 17));
        var flutter = Wander(1 - throat.Rough, 1, 2 + (int)(length * 150));
        float phase = 1;
        float step = 0;
        float strength = 1;
        bool odd = false;
        for (int i = 0; i < wave.Length; i++, phase += step)
        {
            float progress = (float)i / wave.Length;
            if (phase >= 1)
            {
                phase -= 1;
                odd = !odd;
                step = About(throat.Hz * pitch.At(progress) * drift.At(progress), 0.006f + 0.05f * throat.Rough) / Wave.Rate;
                strength = About(odd ? 1 : 1 - throat.Growl, 0.05f + 0.3f * throat.Rough);
            }
            float air = Between(-1, 1) * (0.4f + 0.6f * MathF.Max(phase, throat.Breath));
            wave.Samples[i] = float.Lerp(Ramp(phase, step) * strength, air, throat.Breath) * flutter.At(progress);
        }
        return wave;
    }
}
