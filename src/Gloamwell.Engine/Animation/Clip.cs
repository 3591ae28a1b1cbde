namespace Gloamwell.Engine.Animation;

/// <summary>
/// A stage direction, written step after step. It is a function of time, so it can freeze and run backwards, and it
/// starts from wherever things stand when it is entered. Steps follow one another unless <see cref="Also"/> joins them.
/// </summary>
public sealed class Clip
{
    readonly OrderedDictionary<Property, Track> tracks = [];
    readonly List<Moment> moments = [];
    float lastStart;
    bool joinsLast;

    Clip(Node subject) => Subject = subject;

    /// <summary>The object that the next steps act on.</summary>
    public Node Subject { get; private set; }

    /// <summary>When the steps so far have ended, and so when the next begins.</summary>
    public float Time { get; private set; }

    public float Length { get; private set; }
    public bool Loops { get; private set; }

    internal IEnumerable<Track> Tracks => tracks.Values;
    internal List<Moment> Moments => moments;

    public static Clip Of(Node subject) => new(subject);

    public static Clip Of(Component subject) => new(subject.Node);

    /// <summary>Turns to another subject.</summary>
    public Clip And(Node subject)
    {
        Subject = subject;
        return this;
    }

    public Clip And(Component subject) => And(subject.Node);

    /// <summary>Lets the next step begin together with the last. What follows waits for both.</summary>
    public Clip Also()
    {
        joinsLast = true;
        return this;
    }

    /// <summary>Goes back or forward to a time, to write what happens then.</summary>
    public Clip At(float time)
    {
        (Time, joinsLast) = (time, false);
        return this;
    }

    public Clip Wait(float seconds) => Step(seconds, _ => { });

    /// <summary>When it first raises a cue, if it does.</summary>
    public float? TimeOf(Cue cue) => moments.FindIndex(moment => moment.Cue == cue) is var at and >= 0 ? moments[at].Time : null;

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Plays another clip here, and goes on when it has ended.</summary>
    public Clip Then(Clip other) => Step(other.Length, start => Embed(other, start));

    /// <summary>Starts another clip here, and goes on at once.</summary>
    public Clip Meanwhile(Clip other)
    {
        Embed(other, joinsLast ? lastStart : Time);
        joinsLast = false;
        return this;
    }

    /// <summary>Makes one step out of several, so that <see cref="Also"/> treats them as one. They act on the same subject.</summary>
    public Clip Then(Func<Clip, Clip> steps) => Then(steps(Of(Subject)));

    /// <summary>Repeats some steps, which are told how often they have been played.</summary>
    public Clip Times(int count, Func<Clip, int, Clip> steps) => Enumerable.Range(0, count).Aggregate(this, steps);

    public Clip Cue(Cue cue) => Mark(new(0, cue, null, null, 0));

    /// <summary>A sound that is heard wherever the clip is played, from the subject's place.</summary>
    public Clip Sound(SoundRecipe sound, float volume = 1) => Mark(new(0, null, sound, Subject, volume));

    /// <summary>A sound with no place, such as a sting.</summary>
    public Clip Sting(SoundRecipe sound, float volume = 1) => Mark(new(0, null, sound, null, volume));

    public Clip Set<T>(Property<T> property, T value) => Drive(property, 0, (_, _) => value);

    public Clip Tween<T>(Property<T> property, T to, float seconds, Easing? ease = null)
    {
        ease ??= Ease.Smooth;
        return Drive(property, seconds, (from, t) => Property<T>.Mix(from, to, ease(t)));
    }

    /// <summary>The step that all others are made of.</summary>
    public Clip Drive<T>(Property<T> property, float seconds, Curve<T> curve) =>
        Step(seconds, start => TrackOf(property).Add(start, seconds, curve));

    internal Track<T> TrackOf<T>(Property<T> property)
    {
        if (!tracks.TryGetValue(property, out var track))
            tracks[property] = track = new Track<T>(property);
        return (Track<T>)track;
    }

    Clip Step(float seconds, Action<float> write)
    {
        if (!joinsLast)
            lastStart = Time;
        joinsLast = false;
        write(lastStart);
        Time = Math.Max(Time, lastStart + seconds);
        Length = Math.Max(Length, Time);
        return this;
    }

    Clip Mark(Moment moment) => Step(0, start => Insert(moment with { Time = start }));

    void Insert(Moment moment) => moments.Insert(moments.FindLastIndex(other => other.Time <= moment.Time) + 1, moment);

    void Embed(Clip other, float start)
    {
        foreach (var track in other.Tracks)
            track.CopyInto(this, start);
        foreach (var moment in other.moments)
            Insert(moment with { Time = moment.Time + start });
        Length = Math.Max(Length, start + other.Length);
    }

    internal readonly record struct Moment(float Time, Cue? Cue, SoundRecipe? Sound, Node? Place, float Volume);
}
