using Gloamwell.Art.Sounds;
using Gloamwell.Art.Synth;

namespace Gloamwell.Art.Tests.Synth;

public sealed class SoundTests
{
    static readonly Player Pianist = new(Instruments.Piano);

    [Fact]
    public void Every_stock_sound_is_as_long_and_as_loud_as_it_says_and_has_no_click_at_its_ends() =>
        Assert.Empty(
            SoundStock
                .All.AsParallel()
                .WithDegreeOfParallelism(3)
                .SelectMany(sound => Flaws(sound).Select(flaw => $"{sound.Name}: {flaw}"))
                .ToList()
        );

    [Fact]
    public void A_sound_is_the_same_each_time_that_it_is_made_and_its_takes_differ()
    {
        var data = Sfx.StepWood.Make();
        Assert.Equal(data.Samples, Sfx.StepWood.Make().Samples);
        Assert.NotEqual(data.Samples[..data.Frames], data.Samples[data.Frames..(2 * data.Frames)]);
    }

    [Fact]
    public void A_score_reads_lengths_rests_and_chords_and_its_figures_follow_the_harmony()
    {
        var score = new Score(120, 4, "Dm Bb,A7").Melody(Pianist, "A4:2 -:1 C#5+Bb3 | D5:4 |").Figure(Pianist, "C3", "3:2");
        Assert.Equal(
            [(69, 0, 1), (73, 1.5f, 0.5f), (58, 1.5f, 0.5f), (74, 2, 2), (53, 0, 1), (53, 1, 1), (62, 2, 1), (61, 3, 1)],
            score.Notes.Select(note => (note.Pitch, note.Start, note.Seconds))
        );
    }

    [Theory]
    [InlineData("A4:2 B4:1 |")]
    [InlineData("A4:4 | B4")]
    [InlineData("H4:4")]
    public void A_miswritten_score_is_refused(string notes) =>
        Assert.Throws<FormatException>(() => new Score(120, 4, "C").Melody(Pianist, notes).Notes.ToList());

    [Theory]
    [InlineData(110)]
    [InlineData(1318.5f)]
    public void A_plucked_string_is_in_tune(float hz)
    {
        var samples = new Studio(1, 0).Pluck(1, hz).BandPass(hz, 4).BandPass(hz, 4).Samples;
        int[] rises = [.. Enumerable.Range(1600, 4800).Where(i => samples[i - 1] < 0 && samples[i] >= 0)];
        Assert.Equal(hz, (rises.Length - 1f) * Wave.Rate / (rises[^1] - rises[0]), hz * 0.003f);
    }

    public static TheoryData<string> StepsDoneInPlace => [.. InPlace.Keys];

    // Each step that a chain may take on a wave that only it holds, beside the step that leaves the wave as it was.
    static readonly Dictionary<string, (Func<Wave, Wave> Copying, Func<Wave, Wave> InPlace)> InPlace = new()
    {
        ["low pass"] = (wave => wave.LowPass([300, 4000]), wave => wave.LowPassHere([300, 4000])),
        ["high pass"] = (wave => wave.HighPass(900), wave => wave.HighPassHere(900)),
        ["band pass"] = (wave => wave.BandPass(1500, 3), wave => wave.BandPassHere(1500, 3)),
        ["boost"] = (wave => wave.Boost(1400, -5, 1.5f), wave => wave.BoostHere(1400, -5, 1.5f)),
        ["shape"] = (wave => wave.Shape([0.2f, 1, 0.5f]), wave => wave.ShapeHere([0.2f, 1, 0.5f])),
        ["fade"] = (wave => wave.Fade(0.05f, 0.1f), wave => wave.FadeHere(0.05f, 0.1f)),
        ["drive"] = (wave => wave.Drive(4), wave => wave.DriveHere(4)),
        ["full"] = (wave => wave.Full(), wave => wave.FullHere()),
    };

    [Theory]
    [MemberData(nameof(StepsDoneInPlace))]
    public void A_step_done_in_place_gives_the_samples_that_it_would_give_in_a_new_wave(string step)
    {
        var (copying, inPlace) = InPlace[step];
        var made = new Studio(0.3f, 7).Noise(0.3f) * 0.4f + new Studio(0.3f, 8).Saw(0.3f, 220) * 0.3f;
        var kept = made.Samples.ToArray();

        var copied = copying(made);
        Assert.Equal(kept, made.Samples);
        var changed = inPlace(made);
        Assert.Same(made, changed);
        // A zero may come out signed otherwise, which no sample that is heard can tell.
        Assert.Equal(copied.Samples.Select(sample => sample + 0f), changed.Samples.Select(sample => sample + 0f));
    }

    static IEnumerable<string> Flaws(SoundRecipe sound)
    {
        var data = sound.Make();
        var wave = new Wave([.. Enumerable.Range(0, data.Frames).Select(i => data.Samples[i * data.Channels] / 32768f)]);
        var samples = wave.Samples;
        if (MathF.Abs(wave.Seconds - sound.Seconds) > 0.001f)
            yield return $"lasts {wave.Seconds} s";
        if (data.Samples.Max(sample => Math.Abs((int)sample)) > Mixer.Ceiling * short.MaxValue)
            yield return "peaks over -1 dBFS";
        if (20 * MathF.Log10(Mastering.Loudness(wave) / sound.Loudness) is not (> -4 and < 3) and var off)
            yield return $"is {off} dB off its level";

        // A loop's last sample leads to its first no more sharply than those around them do; any other sound ends in silence.
        float[] around = [.. samples[^400..^1], .. samples[1..400]];
        float usual = Enumerable.Range(1, around.Length - 1).Where(i => i != 399).Max(i => MathF.Abs(around[i] - around[i - 1]));
        if (sound.Loops ? MathF.Abs(samples[^1] - samples[0]) > usual * 1.5f + 0.001f : samples[0] != 0 || samples[^1] != 0)
            yield return "clicks";
    }
}
