namespace Gloamwell.Engine.Animation;

/// <summary>One state at a time of an animator. Layers are applied in order, each over those before it by its weight.</summary>
public sealed class AnimatorLayer
{
    readonly Animator animator;
    readonly Queue<AnimatorState> waiting = [];
    readonly List<AnimatorState> raised = [];
    AnimatorState? idle;
    Playback? playing;
    bool returning;
    long enteredTick = -1;

    /// <summary>Changes whenever a handler sends the layer elsewhere, so that the old clip's remaining cues are dropped.</summary>
    int course;

    internal AnimatorLayer(Animator animator) => this.animator = animator;

    /// <summary>From 0 to 1. At 0 its clips keep time, but move nothing and raise no cue.</summary>
    public float Weight
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            animator.NeedsMixing = true;
        }
    } = 1;

    public AnimatorState? Current { get; private set; }
    public float Time => playing?.Time ?? 0;
    public bool IsPlaying => playing is { HasEnded: false };

    /// <summary>Gives a boolean its clip.</summary>
    public AnimatorState When(string name, Clip clip) => animator.Register(new(name, clip, this));

    /// <summary>The clip that plays from the start, and whenever no boolean is set.</summary>
    public AnimatorState Idle(Clip clip) => idle = When(Animator.IdleName, clip);

    internal void Raise(AnimatorState state)
    {
        raised.Add(state);
        if (state == Current && returning && state.Reverses)
            (returning, course) = (false, course + 1);
        else if (
            !animator.IsRunning
            || waiting.Count > 0
            || (enteredTick == animator.Clock.Tick && Current is { IsSet: true } && Current != state)
        )
            waiting.Enqueue(state);
        else
            Enter(state);
    }

    internal void Lower(AnimatorState state)
    {
        raised.Remove(state);
        if (state != Current)
            return;
        if (state.WayBack is not null)
            Play(state.WayBack);
        if (state.WayBack is not null || state.Reverses)
            (returning, course) = (true, course + 1);
        else if (state.Clip.Loops || !IsPlaying)
            MoveOn();
    }

    internal void Clear()
    {
        waiting.Clear();
        raised.Clear();
        (Current, playing, returning, enteredTick) = (null, null, false, -1);
        course++;
    }

    internal void Pose(AnimatorState state, float time)
    {
        Enter(state);
        // A step starts from what the others have made of the scene by then, so the time between cannot be skipped.
        for (float end = Math.Min(time, state.Clip.Length); playing!.Time < end; Sample())
            playing.Seek(Math.Min(playing.Time + 0.04f, end));
    }

    internal void Advance(float seconds)
    {
        if (Current is null || (Current == idle && waiting.Count > 0))
            MoveOn();
        if (playing is null)
            return;
        if (returning && Current!.Reverses)
            Reverse(seconds);
        else if (!playing.HasEnded || seconds < 0)
            Run(seconds);
    }

    internal void Remix() => playing?.Sample(Weight, always: true);

    void Reverse(float seconds)
    {
        playing!.Seek(playing.Time - seconds);
        Sample();
        if (playing.Time == 0)
            Finish(null);
    }

    void Run(float seconds)
    {
        var (playback, started) = (playing!, course);
        float target = playback.Time + seconds;
        bool forwards = seconds > 0;
        if (seconds == 0)
        {
            Sample();
            return;
        }

        while (playback.MoveTowards(Math.Clamp(target, 0, playback.Clip.Length), forwards, out var moment))
        {
            Sample();
            if (Weight > 0)
                Raise(playback, moment);
            if (course != started || animator.Speed == 0)
                return;
        }
        Sample();
        if (!playback.HasEnded)
            return;

        Finish(returning ? null : playback.Ended);
        if (course == started && playback.Clip is { Loops: true, Length: > 0 and var length })
        {
            playback.Rewind();
            Run(Math.Max(target - length, 0));
        }
    }

    void Raise(Playback playback, Clip.Moment moment)
    {
        if (moment.Sound is { } sound && moment.Place is { } place)
            place.PlayHere(sound, moment.Volume);
        else if (moment.Sound is { } sting)
            animator.Node.Play(sting, moment.Volume);
        foreach (var (cue, handler) in playback.Handlers)
            if (cue == moment.Cue)
                animator.Game.Log.Guard(handler, animator);
    }

    void Finish(Action? handler)
    {
        int started = course;
        if (handler is not null && Weight > 0)
            animator.Game.Log.Guard(handler, animator);
        if (course == started && (waiting.Count > 0 || (Current != idle && !Current!.IsSet)))
            MoveOn();
    }

    /// <summary>Goes to the next of a chain; else back to a loop that is still set; else, with nothing set, to idle.</summary>
    void MoveOn()
    {
        while (waiting.TryDequeue(out var next))
            if (next.IsSet)
            {
                Enter(next);
                return;
            }

        if ((raised.Count == 0 ? idle : raised.FindLast(static state => state.Clip.Loops)) is { } resumed)
        {
            Enter(resumed);
            enteredTick = -1;
        }
        else
            (Current, playing, returning, course) = (null, null, false, course + 1);
    }

    void Enter(AnimatorState state)
    {
        (Current, returning, enteredTick) = (state, false, animator.Clock.Tick);
        Play(state.Forward);
    }

    void Play(Playback playback)
    {
        (playing, course) = (playback, course + 1);
        animator.RememberFirstPose(playback);
        playback.Enter();
        Sample();
    }

    void Sample()
    {
        if (animator.Layers.Count > 1 || Weight < 1)
            animator.NeedsMixing = true;
        else if (animator.Enabled)
            playing!.Sample(1);
    }
}
