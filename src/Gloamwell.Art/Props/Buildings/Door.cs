namespace Gloamwell.Art.Props;

/// <summary>Anything in an opening that opens: a door, a shutter, a grille. Its collider moves with it.</summary>
public sealed class Door(PlacedProp leaf, Action<float> pose) : Component, IUpdate
{
    float target;
    float speed;

    /// <summary>The part that moves. It holds the collider and bears the door's name.</summary>
    public PlacedProp Leaf => leaf;

    /// <summary>From 0 (shut) to 1 (wide open). Setting it poses the door at once, so a clip can drive it.</summary>
    public float Openness
    {
        get;
        set
        {
            (field, speed) = (value, 0);
            pose(Ease.Smooth(Math.Clamp(value, 0, 1)));
        }
    }

    /// <summary>Whether it is open, or on its way there.</summary>
    public bool IsOpen => (speed > 0 ? target : Openness) > 0;

    public void Open(float seconds = 0.7f) => MoveTo(1, seconds);

    public void Close(float seconds = 0.5f) => MoveTo(0, seconds);

    public void Update()
    {
        if (speed == 0)
            return;
        var moving = speed;
        Openness = Ease.Towards(Openness, target, moving * Clock.Delta);
        speed = Openness == target ? 0 : moving;
    }

    /// <summary>Routes are planned as if it stood open; whoever walks them opens it, or is stopped by it.</summary>
    protected override void OnAttach() => leaf.AsObstacle(Obstacle.None);

    void MoveTo(float openness, float seconds) => (target, speed) = (openness, 1 / MathF.Max(seconds, 0.001f));
}
