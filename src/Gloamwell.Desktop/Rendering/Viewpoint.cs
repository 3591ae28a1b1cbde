namespace Gloamwell.Desktop.Rendering;

/// <summary>A camera at the moment of one picture.</summary>
internal sealed class Viewpoint
{
    Matrix4x4? steering;

    public Camera Camera { get; private set; } = null!;
    public Blend Blend { get; private set; }
    public Frustum Frustum { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Scene Scene => Camera.Scene;
    public Atmosphere Atmosphere => Scene.Atmosphere;

    /// <inheritdoc cref="Camera.Slope"/>
    public Vector2 Slope { get; private set; }

    /// <summary>The width of a pixel one metre away.</summary>
    public float PixelSlope { get; private set; }

    /// <summary>How much nearer than through an ordinary lens things look.</summary>
    public float Zoom { get; private set; }

    /// <summary>What the distances at which meshes turn coarser are multiplied by: the lens and the picture's size.</summary>
    public float Detail { get; private set; }

    /// <summary>The scale and offset that take a distance to its share of fog.</summary>
    public Vector2 FogRamp { get; private set; }

    /// <param name="detail">As <see cref="GraphicsSettings.DetailScale"/>.</param>
    public void Aim(Camera camera, Blend blend, int width, int height, float detail = 1)
    {
        const float OrdinarySlope = 0.52f;
        (Camera, Blend, steering) = (camera, blend, null);
        var place = camera.Node.WorldAt(blend);
        Position = place.Translation;
        Rotation = RotationOf(place, camera.Node);
        if (camera.Steering?.Invoke() is { } steered)
        {
            var turn = Matrix4x4.CreateFromQuaternion(steered * Quaternion.Conjugate(Rotation));
            steering = Matrix4x4.CreateTranslation(-Position) * turn * Matrix4x4.CreateTranslation(Position);
            Rotation = steered;
        }

        var slope = Slope = camera.Slope(width / (float)height);
        Frustum = Frustum.Perspective(Position, Rotation, slope, camera.Near, camera.Far);
        (PixelSlope, Zoom) = (2 * slope.Y / height, Math.Max(1, OrdinarySlope / slope.Y));
        Detail = Zoom * detail;
        float depth = Math.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
        FogRamp = new(1 / depth, -Atmosphere.FogStart / depth);
    }

    /// <summary>Where an object is drawn. What the camera carries turns with the mouse as the view does.</summary>
    public Matrix4x4 Place(Node node) =>
        steering is { } turn && node.IsInside(Camera.Node) ? node.WorldAt(Blend) * turn : node.WorldAt(Blend);

    public bool Includes(int layer) => (Camera.Layers >> layer & 1) != 0;

    public float FogAt(float distance) => Math.Clamp(distance * FogRamp.X + FogRamp.Y, 0, 1);

    /// <summary>Fills a list with the components of a type that are switched on and shown.</summary>
    public List<T> Collect<T>(List<T> found)
        where T : Component
    {
        found.Clear();
        if (Scene.IsLive)
            foreach (var component in Scene.Enabled<T>())
                found.Add(component);
        else
            found.AddRange(Scene.Root.Inside<T>().Where(component => component.Enabled && component.Node.IsShown));
        return found;
    }

    public static Quaternion RotationOf(in Matrix4x4 place, Node node) =>
        place != node.World && Matrix4x4.Decompose(place, out _, out var rotation, out _)
            ? Quaternion.Normalize(rotation)
            : node.WorldRotation;
}
