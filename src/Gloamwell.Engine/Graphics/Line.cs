namespace Gloamwell.Engine.Graphics;

/// <summary>An unlit ribbon through some points, turned to face the camera: a laser, a tracer, a thread.</summary>
public sealed class Line(params Vector3[] points) : Component
{
    public List<Vector3> Points { get; } = [.. points];

    /// <summary>Whether the points are in the world, rather than in its object's space.</summary>
    public bool InWorld { get; set; }

    public float Width { get; set; } = 0.01f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }
}
