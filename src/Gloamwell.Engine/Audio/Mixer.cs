namespace Gloamwell.Engine.Audio;

/// <summary>
/// Turns what is playing into samples, for whoever pulls them. It keeps its own place in each sound, so that a late tick
/// is never a gap in the music.
/// </summary>
public sealed class Mixer
{
    public const int Rate = 44100;
    public const int Channels = 2;

    /// <summary>Just under −1 dBFS.</summary>
    public const float Ceiling = 0.89f;

    const int MostVoices = 40;
    const int TicksUntilIdle = 25;
    const float LimiterRecovery = 1 / (0.25f * Rate);

    readonly GameLoop game;
    readonly Lock gate = new();
    readonly List<MixerChannel> channels = [];
    int unreadTicks;
    bool paused;
    float limit = 1;

    internal Mixer(GameLoop game) => this.game = game;

    /// <summary>Fills the span with the next frames, left and right in turn. Any thread may call it; it allocates nothing.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            unreadTicks = 0;
            if (paused)
                return;
            channels.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
            for (int i = 0; i < channels.Count; i++)
                channels[i].MixInto(stereo, audible: i < MostVoices);
            channels.RemoveAll(static channel => channel.IsDone);
            Limit(stereo);
        }
    }

    /// <summary>Takes over this tick's state of every voice.</summary>
    internal void Follow(List<Voice> voices, float volume, bool isPaused)
    {
        lock (gate)
        {
            paused = isPaused;
            if (++unreadTicks > TicksUntilIdle)
            {
                // Nobody is listening. Whoever comes back joins each sound where the simulation has it by then.
                channels.Clear();
                foreach (var voice in voices)
                    voice.Channel = null;
                return;
            }
            foreach (var voice in voices)
            {
                if (voice is { Channel: null, IsStopped: false, Gain: > 0 } && Samples(voice) is { } data)
                    channels.Add(voice.Channel = new(voice, data));
                voice.Channel?.Follow(voice, volume);
            }
        }
    }

    /// <summary>A game that makes its art ahead runs in real time and never waits for a straggler; a simulated one does.</summary>
    SoundData? Samples(Voice voice)
    {
        try
        {
            return game.Options.MakesAhead ? game.Recipes.TryGet(voice.Sound) : game.Recipes.Get(voice.Sound);
        }
        catch (Exception fault)
        {
            voice.Stop();
            game.Log.Fault(fault, voice.Sound);
            return null;
        }
    }

    /// <summary>Ducks the whole mix under a peak at once, and lets it back slowly.</summary>
    void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limit += (1 - limit) * LimiterRecovery;
            if (peak * limit > Ceiling)
                limit = Ceiling / peak;
            stereo[i] *= limit;
            stereo[i + 1] *= limit;
        }
    }
}
