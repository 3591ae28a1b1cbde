namespace Gloamwell.Engine.Audio;

/// <summary>Plays one sound at a time from its object, and stops when that is hidden. Sound runs on unscaled time.</summary>
public sealed class AudioSource(SoundRecipe? clip = null) : Component, IUsesRecipes
{
    public const float HighestPitch = 3;

    Voice? voice;

    /// <summary>The take before, which an overlapping source lets ring on under the new one.</summary>
    Voice? lastVoice;

    bool playWhenEnabled;
    bool? loop;

    /// <summary>Another clip stops the source; the one that it already has changes nothing.</summary>
    public SoundRecipe? Clip
    {
        get;
        set
        {
            if (Equals(field, value))
                return;
            Stop();
            field = value;
        }
    } = clip;

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0, HighestPitch);
    } = 1;

    /// <summary>Silences it and lets it run on, leaving <see cref="Volume"/> alone.</summary>
    public bool Mute { get; set; }

    /// <summary>Unless set, whether the clip was made to repeat.</summary>
    public bool Loop
    {
        get => loop ?? Clip?.Loops ?? false;
        set => loop = value;
    }

    /// <summary>The distance at which it fades to nothing. At 0 it has no place, and is heard alike everywhere.</summary>
    public float Range { get; set; }

    /// <summary>Whether a new play lets the last one ring on beneath it, as a laugh does over its own end. Two at most.</summary>
    public bool Overlaps { get; set; }

    /// <summary>Whether it starts by itself each time that it is shown.</summary>
    public bool PlayOnShow { get; set; }

    public bool IsPlaying => voice is { IsOver: false, IsHeld: false };

    /// <summary>How far into the clip it is, in seconds.</summary>
    public float Time => voice is { IsOver: false } ? (float)voice.Time : 0;

    /// <summary>Plays from the start. While its scene is being built, it plays when that begins; while hidden, not at all.</summary>
    public void Play()
    {
        // An overlapping source keeps its take ringing, and stops only the one before that.
        var ringing = Overlaps && IsPlaying ? voice : null;
        if (ringing is not null)
            voice = null;
        Stop();
        lastVoice = ringing;
        if (Clip is null || !Enabled || !Node.IsShown)
            return;
        if (Scene.IsLive)
        {
            var next = Game.Audio.Voice(Clip, Node);
            next.Source = this;
            voice = Game.Audio.Start(next);
        }
        else
            playWhenEnabled = true;
    }

    /// <summary>Plays that clip, unless it is already playing it.</summary>
    public void Play(SoundRecipe sound)
    {
        Clip = sound;
        if (!IsPlaying)
            Play();
    }

    /// <summary>Lets the sound fade out; the source is free for another at once.</summary>
    public void Stop(float fadeSeconds)
    {
        voice?.Stop(fadeSeconds);
        lastVoice?.Stop(fadeSeconds);
        (voice, lastVoice, playWhenEnabled) = (null, null, false);
    }

    public void Stop() => Stop(0);

    public void Pause() => voice?.IsHeld = true;

    public void Resume() => voice?.IsHeld = false;

    public void ListRecipes(ISet<Recipe> recipes)
    {
        if (Clip is not null)
            recipes.Add(Clip);
    }

    /// <summary>Its voice is over and goes back to the system, which will use it again.</summary>
    internal void Forget(Voice over)
    {
        if (voice == over)
            voice = null;
        if (lastVoice == over)
            lastVoice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnShow || playWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        if (!Scene.IsUnloaded)
            Stop();
        else
        {
            voice?.LetGo();
            lastVoice?.LetGo();
            (voice, lastVoice, playWhenEnabled) = (null, null, false);
        }
    }
}
