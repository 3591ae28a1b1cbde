namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Mouse look. It holds the mouse for as long as it is enabled.</summary>
/// <param name="player">The body that turns.</param>
/// <param name="pivot">What tilts, if not the camera's own object.</param>
public sealed class TouchCamera(Node player, Camera camera, Node? pivot = null) : Component, IUpdate
{
    public const float UsualSensitivity = 3;

    const float DegreesPerPixel = 0.1f;
    const float SteepestPitch = 90;

    readonly Node cameraTransform = pivot ?? camera.Node;

    public float cameraSensitivity { get; set; } = UsualSensitivity;

    /// <summary>The tilt in degrees, positive downwards. It is read from the camera, so a clip or a cut can set it.</summary>
    public float cameraPitch
    {
        get
        {
            var tilt = cameraTransform.Rotation;
            return float.RadiansToDegrees(MathF.Atan2(-tilt.Rotate(Vector3.UnitZ).Y, tilt.Rotate(Vector3.UnitY).Y));
        }
    }

    public void Update()
    {
        var input = Game.Input;
        input.CaptureCursor();
        if (input.Look == default)
            return;
        var (turn, tilt) = RotationsOf(input.Look);
        player.WorldRotation = turn * player.WorldRotation;
        cameraTransform.Rotation = Quaternion.Normalize(cameraTransform.Rotation * tilt);
    }

    protected override void Awake() => cameraSensitivity = Game.Settings.GetFloat(SettingKeys.Sensitivity, cameraSensitivity);

    protected override void OnEnable() => camera.Steering = ViewAhead;

    protected override void OnDisable() => camera.Steering = null;

    /// <summary>Where the view will point once the next tick has seen the mouse.</summary>
    Quaternion? ViewAhead()
    {
        var (turn, tilt) = RotationsOf(Game.Input.PendingLook);
        return turn * camera.Node.WorldRotation * tilt;
    }

    (Quaternion Turn, Quaternion Tilt) RotationsOf(Vector2 pixels)
    {
        var degrees = pixels * cameraSensitivity * DegreesPerPixel;
        float pitch = cameraPitch;
        return (Angles.Yaw(degrees.X), Angles.Euler(Math.Clamp(pitch + degrees.Y, -SteepestPitch, SteepestPitch) - pitch, 0));
    }
}
