namespace Gloamwell.Engine.Animation;

/// <summary>One clip in an animator: its place in time, and the handlers bound to its cues.</summary>
sealed class Playback(Clip clip)
{
    // Rotations come last, because a look depends on where the looker and the looked-at now stand.
    readonly Track.Player[] players =
    [
        .. clip.Tracks.OrderBy(track => track is Track<Quaternion>).Select(track => track.CreatePlayer()),
    ];

    /// <summary>The index of the first moment that lies ahead when playing forwards.</summary>
    int next;

    public Clip Clip => clip;
    public float Time { get; private set; }
    public bool HasEnded { get; private set; }
    public List<(Cue Cue, Action Handler)> Handlers { get; } = [];
    public Action? Ended { get; set; }

    public void Enter()
    {
        Rewind();
        foreach (var player in players)
            player.Enter();
    }

    public void Rewind() => (Time, next, HasEnded) = (0, 0, false);

    public void Sample(float weight, bool always = false)
    {
        foreach (var player in players)
            player.Sample(Time, weight, always);
    }

    /// <summary>Jumps to a time, passing no cue.</summary>
    public void Seek(float time)
    {
        Time = Math.Clamp(time, 0, clip.Length);
        HasEnded = Time == clip.Length && !clip.Loops;
        for (next = 0; next < clip.Moments.Count && Time > 0 && clip.Moments[next].Time <= Time; )
            next++;
    }

    /// <summary>Moves towards a time and stops at the first moment on the way; false once the time has been reached.</summary>
    public bool MoveTowards(float target, bool forwards, out Clip.Moment moment)
    {
        var moments = clip.Moments;
        bool passes = forwards
            ? next < moments.Count && moments[next].Time <= target
            : next > 0 && moments[next - 1].Time >= target;
        moment = passes ? moments[forwards ? next++ : --next] : default;
        Time = passes ? moment.Time : target;
        HasEnded = !passes && forwards && Time >= clip.Length;
        return passes;
    }
}
