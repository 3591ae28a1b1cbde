namespace Gloamwell.Game.Personality.Counselling;

/// <summary>Swings the arm of a metronome, which comes to rest when it is stopped.</summary>
public sealed class Metronome(Node arm) : Component, IUpdate
{
    float swing;

    public bool IsSwinging { get; set; }

    public void Update()
    {
        swing = Ease.Towards(swing, IsSwinging ? 26 : 0, 90 * Clock.Delta);
        arm.Euler = new(0, 0, swing * (float)Math.Sin(Clock.Time * Math.Tau));
    }
}
