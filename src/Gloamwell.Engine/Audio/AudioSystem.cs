namespace Gloamwell.Engine.Audio;

/// <summary>A sound that reaches the player.</summary>
/// <param name="Loudness">From 0 to 1: its volume after distance, walls and the listener's volume.</param>
/// <param name="Bearing">Degrees to the right of straight ahead, from −180 to 180; 0 for a sound with no place.</param>
public readonly record struct HeardSound(string Name, string Source, float Loudness, float Bearing);

/// <summary>All that a game is playing. It follows the ticks, so it is the same with or without a sound device.</summary>
public sealed class AudioSystem(GameLoop game) : IGameSystem
{
    const float Inaudible = 0.001f;

    readonly List<Voice> voices = [];
    readonly Stack<Voice> spare = [];
    readonly Dictionary<SoundRecipe, int> turns = [];

    // Its own, so that a sound more or less never changes what happens in the game.
    readonly Rng variety = new("variety");
    Mixer? mixer;

    /// <summary>The listener's volume, from 0 to 1. It outlives scenes.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Holds every sound where it is. The time scale does not.</summary>
    public bool Paused { get; set; }

    /// <summary>Take it on the game's thread. No sound is made unless it is being read.</summary>
    public Mixer Mixer => mixer ??= new(game);

    /// <summary>What can be heard as of the last tick, loudest first.</summary>
    public IReadOnlyList<HeardSound> Heard() =>
        [
            .. from voice in voices
            let loudness = voice.Gain * Volume
            where !Paused && !voice.IsOver && loudness > Inaudible
            orderby loudness descending
            select new HeardSound(voice.Sound.Name, voice.Node.Name, loudness, voice.Bearing),
        ];

    void IGameSystem.EndTick()
    {
        if (voices.Count > 0)
        {
            var ears = AudioListener.EarsOf(game.Scene);
            var barriers = game.Scene.FindSystem<ISoundBarriers>();
            foreach (var voice in voices)
            {
                voice.Advance(Paused ? 0 : game.Clock.UnscaledDelta);
                voice.Reach(ears, barriers, game.Clock);
            }
        }
        mixer?.Follow(voices, Volume, Paused);
        DropThoseOver();
    }

    internal void PlayOnce(SoundRecipe sound, Node node, float volume, float pitch, float range)
    {
        var voice = Voice(sound, node);
        (voice.Volume, voice.Pitch, voice.Range) = (volume, pitch, range);
        Start(voice);
    }

    /// <summary>A voice that is over, made new, or else a new one: footsteps and the like come by the dozen a second.</summary>
    internal Voice Voice(SoundRecipe sound, Node node) => spare.TryPop(out var used) ? used.Renew(sound, node) : new(sound, node);

    internal Voice Start(Voice voice)
    {
        voice.Turn = turns[voice.Sound] = turns.GetValueOrDefault(voice.Sound, -1) + 1;
        voice.Detune = 1 + variety.Signed(voice.Sound.PitchSpread);
        voices.Add(voice);
        return voice;
    }

    void DropThoseOver()
    {
        int kept = 0;
        for (int i = 0; i < voices.Count; i++)
            if (!voices[i].IsOver)
                voices[kept++] = voices[i];
            else
            {
                voices[i].Source?.Forget(voices[i]);
                spare.Push(voices[i].Retire());
            }
        voices.RemoveRange(kept, voices.Count - kept);
    }
}
