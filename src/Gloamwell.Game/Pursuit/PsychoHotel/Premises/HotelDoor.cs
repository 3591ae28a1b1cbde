namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>A door of a room, a closet or a safe: its clips "open" and "close", its sound, and whether it is open.</summary>
public sealed class HotelDoor
{
    const float Earshot = 18;

    readonly Node leaf;
    readonly bool barsTheWay;

    /// <param name="leaf">What holds its collider.</param>
    /// <param name="barsTheWay">Whether the pursuer has to wait for it.</param>
    HotelDoor(Node leaf, Property<float> openness, float seconds, SoundRecipe sound, bool barsTheWay)
    {
        (this.leaf, this.barsTheWay, Openness) = (leaf, barsTheWay, openness);
        Sound = leaf.AddSound(sound, range: Earshot);
        Animator = leaf.Add(new Animator());
        Animator.When("open", Clip.Of(leaf).Drive(openness, seconds, (_, t) => t));
        Animator.When("close", Clip.Of(leaf).Drive(openness, seconds * 0.7f, (_, t) => 1 - t).Sound(Sfx.DoorClose, 0.4f));
        Obstruct();
    }

    public string Name => leaf.Name;
    public Animator Animator { get; }
    public AudioSource Sound { get; }
    public Property<float> Openness { get; }
    public bool Opened { get; private set; }

    public static HotelDoor Of(Door door, SoundRecipe sound, float seconds = 0.6f) =>
        new(door.Leaf, new(door, nameof(Openness), () => door.Openness, value => door.Openness = value), seconds, sound, true);

    /// <summary>A door of a piece of furniture, which reaches from its hinge to the middle of the piece or across it.</summary>
    /// <param name="size">Its width is negative for a door that is hinged on the right.</param>
    public static HotelDoor Hinged(Node hinge, string name, Vector2 size, SoundRecipe sound)
    {
        const float Swing = 105;
        float openness = 0;
        var leaf = hinge.AddSolid(name, new(-size.X / 2, size.Y / 2, 0.01f), new(MathF.Abs(size.X), size.Y, 0.03f));
        return new(leaf, new(hinge, nameof(Openness), () => openness, Pose), 0.45f, sound, false);

        void Pose(float value) => hinge.Rotation = Angles.Yaw(MathF.CopySign(Swing, size.X) * Ease.Smooth(openness = value));
    }

    public void Open()
    {
        if (!Opened)
            Toggle();
    }

    public void Toggle()
    {
        Opened = !Opened;
        Animator.Restart(Opened ? "open" : "close");
        Obstruct();
    }

    void Obstruct() => leaf.AsObstacle(barsTheWay && !Opened ? Obstacle.Barrier : Obstacle.None);
}
