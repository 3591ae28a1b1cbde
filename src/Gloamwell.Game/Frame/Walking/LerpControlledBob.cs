namespace Gloamwell.Game.Frame.Walking;

/// <summary>The dip of the head after a landing.</summary>
public sealed class LerpControlledBob
{
    float time = float.MaxValue;

    /// <summary>Seconds on the way down, and again on the way up.</summary>
    public float BobDuration { get; set; }

    public float BobAmount { get; set; }
    public float Offset { get; private set; }

    public void DoBobCycle() => time = 0;

    /// <summary>Takes one physics step.</summary>
    public void Step()
    {
        Offset = time < 2 * BobDuration ? BobAmount * (1 - MathF.Abs(time / BobDuration - 1)) : 0;
        time += Clock.PhysicsDelta;
    }
}
