namespace Gloamwell.Engine.Navigation;

/// <summary>Tells when an agent has been getting nowhere for so long that it should squeeze past the others.</summary>
struct Patience
{
    const float Seconds = 1.5f;

    /// <summary>The share of its speed below which it is getting nowhere.</summary>
    const float Headway = 0.2f;

    float waited,
        leftBefore;

    public bool IsLost { get; private set; }

    /// <param name="left">How far it still has to go.</param>
    public void Pass(float seconds, float left, float speed)
    {
        if ((waited += seconds) >= Seconds)
            (IsLost, leftBefore, waited) = (MathF.Abs(leftBefore - left) < MathF.Min(speed, 1) * Seconds * Headway, left, 0);
    }
}
