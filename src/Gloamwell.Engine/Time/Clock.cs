namespace Gloamwell.Engine.Time;

/// <summary>The game's time. It advances only by whole ticks, so it is the same on every machine.</summary>
public sealed class Clock(Func<DateTime>? calendar)
{
    public const float PhysicsDelta = 1f / 50;

    static readonly DateTime SimulatedStart = new(2027, 1, 4, 21, 0, 0, DateTimeKind.Local);

    /// <summary>How fast scaled time runs: 0 pauses, 2 doubles.</summary>
    public float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Scaled seconds of this tick, or of this step while physics is stepping.</summary>
    public float Delta => InPhysics ? PhysicsDelta : (float)ScaledDelta;

    public float UnscaledDelta { get; private set; } = 1f / Scene.DefaultFrameRate;
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long Tick { get; private set; }
    public long PhysicsStep { get; private set; }
    public bool InPhysics { get; private set; }

    /// <summary>The local date and time: the real one in the window, else one that moves with simulated time.</summary>
    public DateTime Now => calendar?.Invoke() ?? SimulatedStart.AddSeconds(UnscaledTime);

    double ScaledDelta { get; set; }
    double UnsteppedTime => Time - PhysicsStep / 50.0;

    /// <summary>Where a picture lies, given the part of a tick that has passed since the last one.</summary>
    public Blend BlendAt(float fraction) =>
        new(fraction, Math.Clamp((float)(UnsteppedTime + fraction * ScaledDelta) / PhysicsDelta, 0, 1));

    internal void BeginTick(int frameRate)
    {
        Tick++;
        UnscaledDelta = 1f / frameRate;
        UnscaledTime += 1.0 / frameRate;
        ScaledDelta = Scale / (double)frameRate;
        Time += ScaledDelta;
    }

    /// <summary>Enters the next physics step if one is due, and leaves physics otherwise.</summary>
    internal bool TryStepPhysics()
    {
        InPhysics = UnsteppedTime >= 1 / 50.0 - 1e-7;
        if (InPhysics)
            PhysicsStep++;
        return InPhysics;
    }
}

/// <summary>How far a picture lies between the last two ticks, and between the last two physics steps.</summary>
public readonly record struct Blend(float Tick, float Physics)
{
    /// <summary>The state as logic sees it.</summary>
    public static readonly Blend Latest = new(1, 1);
}
