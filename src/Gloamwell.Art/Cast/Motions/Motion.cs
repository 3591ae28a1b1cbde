namespace Gloamwell.Art.Cast.Motions;

/// <summary>Changes a stance, which starts as the character's own way of standing.</summary>
public delegate void Gesture(ref Stance stance, in Beat beat);

/// <summary>Something that a body does. The stock is in the other parts of this class; a mode makes its own the same way.</summary>
public sealed partial class Motion(string name, Gesture gesture)
{
    public string Name => name;

    /// <summary>Seconds over which it takes over from the motion before it.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>The speed that a still shows it at. In a running scene the legs follow the ground that is really covered.</summary>
    public float Pace { get; init; }

    public void Apply(ref Stance stance, in Beat beat) => gesture(ref stance, beat);

    /// <summary>This with another on top, as sitting with talking.</summary>
    public Motion With(Motion other) =>
        new($"{Name} and {other.Name}", gesture + other.Apply) { Fade = other.Fade, Pace = Math.Max(Pace, other.Pace) };

    public Motion With(Gesture other) => new(Name, gesture + other) { Fade = Fade, Pace = Pace };

    /// <summary>The same, bent over someone who lies on the ground.</summary>
    public Motion Astride => With((ref s, in _) => (s.Pelvis.X, s.Head.X) = (s.Pelvis.X + 42, s.Head.X - 36));

    /// <summary>The same, with the head laid over by so many degrees.</summary>
    public Motion Askew(float degrees) => With((ref s, in _) => s.Head.Z += degrees);

    /// <summary>This as it is at one moment, for ever: it does not even breathe.</summary>
    public Motion Frozen(float time = 0) =>
        new($"{Name}, frozen", (ref s, in _) => gesture(ref s, new(time, 0, Stride.Steady(Pace, time)))) { Fade = Fade };

    /// <summary>This, played faster or slower.</summary>
    public Motion Timed(float speed) =>
        new(Name, (ref s, in b) => gesture(ref s, b with { Time = b.Time * speed })) { Fade = Fade / speed, Pace = Pace };

    public override string ToString() => Name;
}
