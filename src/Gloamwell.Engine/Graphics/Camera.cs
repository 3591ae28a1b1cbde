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
    public ulong Layers { get; set; } = ulong.MaxValue;

    public float Exposure { get; set; } = 1;

    /// <summary>How much light it lets in. It multiplies the exposure, which is then left free for fades.</summary>
    public float Aperture { get; set; } = 1;

    /// <summary>From 0 (none) to 1.</summary>
    public float Aberration { get; set; }

    /// <summary>From -1 (pinched) through 0 (none) to 1 (barrel).</summary>
    public float Distortion { get; set; }

    /// <summary>0 is grey, 1 leaves colours as they are.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>From 0 to 1: how dark the corners are.</summary>
    public float Vignette { get; set; } = 0.55f;

    /// <summary>From 0 to 1.</summary>
    public float Grain { get; set; } = 0.24f;

    /// <summary>
    /// Asked in every picture for its world rotation, so that mouse look need not wait for a tick. Null leaves it to its object.
    /// </summary>
    public Func<Quaternion?>? Steering { get; set; }

    /// <summary>Half of the width and height that it sees one metre away, in a picture of that shape.</summary>
    public Vector2 Slope(float aspect)
    {
        float height = MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 170) / 2));
        // A picture in the UI has a shape of its own, which it was framed for.
        if (!Offscreen)
            height *= Math.Max(1, 16f / 9 / aspect);
        return new(height * aspect, height);
    }

    /// <summary>The camera that fills the window.</summary>
    public static Camera? Of(Scene scene)
    {
        Camera? best = null;
        foreach (var camera in scene.Enabled<Camera>())
            if (!camera.Offscreen && (best is null || camera.Priority >= best.Priority))
                best = camera;
        return best;
    }

    /// <summary>The direction in the world that is seen at a pixel, counted from the top left of a picture of this size.</summary>
    public Vector3 DirectionThrough(Vector2 pixel, Vector2 picture)
    {
        var slope = (pixel - picture / 2) / FocalLength(picture);
        return Node.WorldRotation.Rotate(Vector3.Normalize(new(slope.X, -slope.Y, 1)));
    }

    /// <summary>The pixel at which a world point is seen, which may lie outside the picture; null if it is behind the camera.</summary>
    public Vector2? PixelOf(Vector3 point, Vector2 picture)
    {
        var seen = Quaternion.Conjugate(Node.WorldRotation).Rotate(point - Node.WorldPosition);
        return seen.Z > 0 ? picture / 2 + new Vector2(seen.X, -seen.Y) / seen.Z * FocalLength(picture) : null;
    }

    /// <summary>How many pixels a metre covers at a metre's distance.</summary>
    internal float FocalLength(Vector2 picture) =>
        MathF.Min(picture.Y, picture.X * 9 / 16) / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
