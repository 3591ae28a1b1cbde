namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Doubles the speed of the game while its button is held.</summary>
public sealed class FastGameController : Component
{
    const float FastScale = 2;

    bool isHeld;

    public void OnPointerDown() => Hold(true);

    public void OnPointerUp() => Hold(false);

    // A scene that ends under the player's finger must not leave the next one running fast.
    protected override void OnDisable()
    {
        if (isHeld)
            Hold(false);
    }

    void Hold(bool held)
    {
        isHeld = held;
        bool isPaused = Clock.Scale == 0;
        if (!isPaused)
            Clock.Scale = held ? FastScale : 1;
    }
}
