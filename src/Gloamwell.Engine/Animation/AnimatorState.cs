namespace Gloamwell.Engine.Animation;

/// <summary>What an animator plays while one of its booleans is set. Modes bind their handlers here.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip, AnimatorLayer layer) => (Name, Forward, Layer) = (name, new(clip), layer);

    public string Name { get; }
    public Clip Clip => Forward.Clip;

    internal AnimatorLayer Layer { get; }
    internal Playback Forward { get; }
    internal Playback? WayBack { get; private set; }
    internal bool Reverses { get; private set; }
    internal bool IsSet { get; set; }

    /// <summary>Clearing the boolean plays the clip backwards, without its cues.</summary>
    public AnimatorState Back()
    {
        Reverses = true;
        return this;
    }

    /// <summary>Clearing the boolean plays this clip.</summary>
    public AnimatorState Back(Clip clip)
    {
        WayBack = new(clip);
        return this;
    }

    public AnimatorState On(Cue cue, Action handler)
    {
        if (!Has(Forward, cue) && !Has(WayBack, cue))
            throw new ArgumentException($"The clip \"{Name}\" has no cue {cue}.");
        Forward.Handlers.Add((cue, handler));
        WayBack?.Handlers.Add((cue, handler));
        return this;
    }

    /// <summary>When the clip reaches its end; for a loop, each time round.</summary>
    public AnimatorState OnEnd(Action handler)
    {
        Forward.Ended += handler;
        return this;
    }

    internal bool Has(Cue cue) => Has(Forward, cue) || Has(WayBack, cue);

    static bool Has(Playback? playback, Cue cue) => playback?.Clip.Moments.Exists(moment => moment.Cue == cue) == true;
}
