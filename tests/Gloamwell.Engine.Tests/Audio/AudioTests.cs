/*
 * Checks the timing, audibility and mixing of sounds in a game loop with no real audio device in
 * play. Tests of timing and audibility advance the game with Run and ask Heard what is audible;
 * they can use a recipe that throws when made, since no samples are needed. Tests of the signal
 * use Listen, which ticks the game and reads the mixer in step, and Tone, whose samples have a
 * known pitch and peak.
 */
namespace Gloamwell.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    const int Rate = 32000;

    /// <summary>
    /// Its length of 1 s is known without making it. If anything did ask for its samples, the
    /// exception would fail the test.
    /// </summary>
    static readonly SoundRecipe Unmakeable = new("test/Second", 1, () => throw new InvalidOperationException("Made."));

    readonly GameLoop game = new();

    /// <summary>
    /// Rethrows what the loop would otherwise only report, so that a fault inside a tick fails the
    /// test.
    /// </summary>
    public AudioTests() => game.Log.Faulted += (fault, _) => throw fault;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 1f)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(9, 1, 1 / 3f)]
    [InlineData(1, 0, 1f)]
    public void A_sound_lasts_its_length_on_unscaled_time_with_nothing_made(float pitch, float timeScale, float seconds)
    {
        game.Clock.Scale = timeScale;
        var source = game.Scene.Add("Bell").AddSound(Unmakeable);
        source.Pitch = pitch;
        source.Play();
        // The end is pinned to within 0.04 s on either side. The row with pitch 9 lasts a third of
        // a second, so pitch is held to 3.
        Run(seconds - 0.04f);
        Assert.True(source.IsPlaying);
        Run(0.08f);
        Assert.False(source.IsPlaying);
        Assert.Empty(game.Audio.Heard());
    }

    [Fact]
    public void Muting_and_giving_the_same_clip_do_not_restart_a_source_but_hiding_stops_it()
    {
        var source = game.Scene.Add("Radio").AddLoop(Unmakeable, 0.5f);
        source.Mute = true;
        Run(1.4f);
        Assert.Empty(game.Audio.Heard());

        source.Mute = false;
        source.Play(Unmakeable);
        Run(0.1f);
        // A muted loop keeps its place: 1.5 s into a 1 s clip is 0.5. A restart by Play would have
        // given 0.1.
        Assert.Equal(0.5f, source.Time, 0.01f);
        Assert.Equal(new("Second", "Radio", 0.5f, 0), Assert.Single(game.Audio.Heard()));

        source.Node.Hide();
        source.Play();
        Run(0.02f);
        Assert.Empty(game.Audio.Heard());
    }

    [Fact]
    public void Loudness_and_bearing_are_those_at_the_camera()
    {
        // A yaw of 90 turns the camera to face +X, which puts +Z on its left. "Far" lies exactly
        // at its range and is already silent.
        game.Scene.Add("Eyes", yaw: 90).Add(new Camera());
        game.Scene.Add("Ahead", new(2, 0, 0)).PlayHere(Unmakeable, range: 10);
        game.Scene.Add("Left", new(0, 0, 6)).PlayHere(Unmakeable, range: 10);
        game.Scene.Add("Far", new(0, 0, 10)).PlayHere(Unmakeable, range: 10);
        Run(0.02f);
        Assert.Equal(
            [("Ahead", 0), ("Left", -90)],
            game.Audio.Heard().Select(sound => (sound.Source, MathF.Round(sound.Bearing)))
        );
    }

    [Fact]
    public void A_click_outlives_its_scene_and_music_does_not()
    {
        game.Scenes.Add("Next", scene => scene.Add("Early").AddSound(Unmakeable).Play());
        game.Scene.Add("Music").AddLoop(Unmakeable);
        game.Scene.Add("Button").Play(Unmakeable);
        game.Scenes.Load("Next");
        Run(0.2f);
        // Sorting by name keeps the order in which Heard lists the sounds out of the test.
        Assert.Equal(["Button", "Early"], game.Audio.Heard().Select(sound => sound.Source).Order());
    }

    [Fact]
    public void A_chime_that_its_scene_cuts_short_dies_away_over_the_next()
    {
        game.Scenes.Add("Next", _ => { });
        game.Scene.Add("Clock").AddSound(new("test/Chime", 7, Unmakeable.Make)).Play();
        game.Scenes.Load("Next");
        // The chime has nearly all of its 7 s left when the load cuts it, so the drop to about
        // half is the fade and not its end.
        Run(0.5f);
        Assert.InRange(Assert.Single(game.Audio.Heard()).Loudness, 0.3f, 0.7f);
        Run(0.6f);
        Assert.Empty(game.Audio.Heard());
    }

    [Fact]
    public void An_overlapping_source_rings_on_under_its_next_play_and_stops_whole()
    {
        var laugh = game.Scene.Add("Laugh").AddSound(Unmakeable);
        laugh.Overlaps = true;
        laugh.Play();
        Run(0.3f);
        laugh.Play();
        Run(0.1f);
        Assert.Equal(2, game.Audio.Heard().Count());
        laugh.Play();
        Run(0.1f);
        // The first play would last until 1 s, yet at 0.5 s only two are heard: a third play takes
        // the place of one.
        Assert.Equal(2, game.Audio.Heard().Count());

        laugh.Stop();
        Run(0.1f);
        Assert.Empty(game.Audio.Heard());
    }

    [Fact]
    public void Variation_leaves_the_games_random_source_alone()
    {
        game.Scene.Root.Play(new("test/Step", 1, Unmakeable.Make) { PitchSpread = 0.1f });
        Run(0.1f);
        // The first value must still be that of a fresh generator with the same seed, so the pitch
        // spread may draw nothing from the game's.
        Assert.Equal(new Rng(0).Value(), game.Random.Value());
    }

    [Fact]
    public void A_loop_has_no_seam_and_stops_without_a_click()
    {
        var source = game.Scene.Root.AddLoop(Tone(100));
        var mix = Listen(0.7f);
        source.Stop();
        float[] left = [.. mix.Concat(Listen(0.2f)).Where((_, i) => i % 2 == 0)];

        // The last quarter second reaches back 0.05 s before the stop, where the tone must still
        // have its full peak of 0.5.
        Assert.Equal(0.5f, left[^(Mixer.Rate / 4)..].Max(), 0.01f);
        // A 100 Hz sine of peak 0.5 changes by at most 314 a second, under 0.01 a sample at rates
        // above 31,416. A jump at the seam or the stop would exceed that.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, left[^1], 1e-4f);
    }

    [Fact]
    public void A_sound_on_the_right_is_in_the_right_ear()
    {
        game.Scene.Add("Right", new(2, 0, 0)).PlayHere(Tone(400));
        var frames = Listen(0.1f).Chunk(2).ToList();
        Assert.True(frames.Max(frame => frame[1]) > 4 * frames.Max(frame => frame[0]));
    }

    [Theory]
    [InlineData(100, 0.5f, 0.65f)]
    [InlineData(4000, 0, 0.06f)]
    public void A_wall_takes_the_treble_and_leaves_the_bass(float hz, float least, float most)
    {
        game.Scene.Add("Behind the wall", new(0, 0, 2)).AddLoop(Tone(hz), range: 20);
        float open = Listen(0.2f).Max();
        game.Scene.System(_ => new OneWall());
        // This stretch is thrown away, so that the change from open to walled is over before the
        // measurement.
        Listen(0.2f);
        Assert.InRange(Listen(0.2f).Max() / open, least, most);
    }

    [Fact]
    public void A_crowd_of_sounds_stays_under_the_ceiling_and_is_mixed_without_garbage()
    {
        for (int i = 0; i < 400; i++)
            game.Scene.Root.AddLoop(Tone(100));
        // In phase, 400 tones of peak 0.5 would add up to 200. The lower bound shows that the
        // limit does not crush the mix either.
        Assert.InRange(Listen(0.2f).Max(MathF.Abs), 0.8f, Mixer.Ceiling + 1e-5f);

        // Garbage from the mix shows in every tick; the median leaves out a one-off of the runtime's own.
        var block = new float[512];
        var bytes = new long[9];
        for (int i = 0; i < bytes.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Tick();
            game.Audio.Mixer.Read(block);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(bytes);
        // A new block of 512 floats alone would take 2048 bytes, so a buffer made at each read
        // would fail here.
        Assert.InRange(bytes[bytes.Length / 2], 0, 255);
    }

    [Fact]
    public void Footsteps_take_back_the_voices_of_steps_that_are_over_and_a_loop_lends_none_its_repeat()
    {
        var feet = Enumerable.Range(0, 6).Select(i => game.Scene.Add($"Foot {i}").AddSound(Tone(300 + i))).ToArray();
        var radio = game.Scene.Add("Radio").AddLoop(Tone(90));
        Run(0.1f);
        radio.Node.Active = false;
        Run(0.1f);
        // It gets the radio's voice, and must not repeat as the radio did.
        game.Scene.Add("Bell").PlayHere(Tone(500));

        var bytes = new List<long>();
        for (int step = 0; step < 40; step++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Each foot comes round every 0.6 s, long after its 0.25 s tone has ended, so its
            // voice is free to be used again.
            feet[step % feet.Length].Play();
            Run(0.1f);
            // The difference is taken before Add runs, so growth of the list itself is never
            // counted.
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        bytes.Sort();
        Assert.Equal(0, bytes[bytes.Count / 2]);

        // The steps end as they did, and the one that played last is still heard.
        Assert.True(feet[39 % feet.Length].IsPlaying);
        // The last step was 0.1 s old, so 0.3 s more ends it. A bell that repeated would still be
        // heard.
        Run(0.3f);
        Assert.All(feet, foot => Assert.False(foot.IsPlaying));
        Assert.Empty(game.Audio.Heard());
    }

    /// <summary>
    /// Makes 0.25 s of a mono sine at half of full scale, which the mixer gives as 0.5. It loops
    /// smoothly only if it holds whole cycles: 100 Hz gives 25, but 90 Hz gives 22.5.
    /// </summary>
    static SoundRecipe Tone(float hz) =>
        new(
            $"test/{hz}",
            0.25f,
            () =>
                new([.. Enumerable.Range(0, Rate / 4).Select(i => (short)(16384 * Math.Sin(Math.Tau * hz * i / Rate)))], 1, Rate)
        );

    /// <summary>
    /// Rounds to whole ticks and never reads the mixer, so no samples are asked for.
    /// </summary>
    void Run(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds * Scene.DefaultFrameRate); i++)
            game.Tick();
    }

    List<float> Listen(float seconds)
    {
        var mixer = game.Audio.Mixer;
        // One block holds exactly one tick of sound for all channels, interleaved, which keeps the
        // mix in step with the game's clock.
        var block = new float[Mixer.Rate / Scene.DefaultFrameRate * Mixer.Channels];
        List<float> mix = [];
        while (mix.Count < seconds * Mixer.Rate * Mixer.Channels)
        {
            game.Tick();
            mixer.Read(block);
            mix.AddRange(block);
        }
        return mix;
    }

    sealed class OneWall : ISoundBarriers
    {
        public int WallsBetween(Vector3 ears, Vector3 place, Node source) => 1;
    }
}
