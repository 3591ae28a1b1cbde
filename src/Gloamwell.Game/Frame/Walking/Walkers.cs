namespace Gloamwell.Game.Frame.Walking;

public static class Walkers
{
    /// <summary>The name and the tag of the player's object.</summary>
    public const string Player = "Player";

    const float FieldOfView = 62;

    /// <summary>Stands the player at a point: a walker with its eyes, and a <see cref="TouchCamera"/> on the same object.</summary>
    public static FirstPersonController AddWalker(this Scene scene, Vector3 feet = default, float yaw = 0)
    {
        var body = scene.Add(Player, feet, yaw);
        body.Tag = Player;
        var walker = body.Add(new FirstPersonController());
        walker.AddLook();
        return walker;
    }

    /// <summary>Gives a walker the player's field of view, and its object a <see cref="TouchCamera"/> that turns its eyes.</summary>
    public static TouchCamera AddLook(this FirstPersonController walker)
    {
        walker.Eyes.Camera.FieldOfView = FieldOfView;
        return walker.Node.AddLook(walker.Eyes.Camera, walker.Eyes.Node);
    }
}
