namespace Gloamwell.Engine.Graphics;

/// <summary>A view along its object's forward axis. The enabled camera of highest priority fills the window.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees, for a 16:9 picture. A narrower window sees more above and below, never less at the sides.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 300;

    /// <summary>Among equals, the one enabled last wins.</summary>
    public int Priority { get; set; }

    /// <summary>Never fills the window: it is only drawn into the UI.</summary>
    public bool Offscreen { get; set; }

    /// <summary>A bit for each layer that it sees.</summary>
    public uint Layers { get; set; } = uint.MaxValue;

    public float Exposure { get; set; } = 1;

    /// <summary>From 0 (none) to 1.</summary>
    public float Aberration { get; set; }

    /// <summary>From -1 (pinched) through 0 (none) to 1 (barrel).</summary>
    public float Distortion { get; set; }

    /// <summary>0 is grey, 1 leaves colours as they are.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>The camera that fills the window.</summary>
    public static Camera? Of(Scene scene)
    {
        Camera? best = null;
        foreach (var camera in scene.Enabled<Camera>())
            if (!camera.Offscreen && (best is null || camera.Priority >= best.Priority))
                best = camera;
        return best;
    }
}
