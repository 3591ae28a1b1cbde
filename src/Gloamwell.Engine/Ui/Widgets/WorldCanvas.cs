namespace Gloamwell.Engine.Ui;

/// <summary>A canvas that stands in the world: a name over a head, a sign, a screen. Its controls can be clicked.</summary>
public sealed class WorldCanvas(string name, Vector2 size, float metres) : UiCanvas(name)
{
    /// <summary>Turns to the camera in every picture.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Is seen through walls.</summary>
    public bool ShowsThrough { get; set; }

    /// <summary>About as fine as it is seen, so that far lettering does not sparkle nor near lettering blur.</summary>
    internal override float PixelScale
    {
        get
        {
            const float Coarsest = 0.125f,
                Finest = 2;
            if (Camera.Of(Game.Scene) is not { } camera)
                return 1;
            float distance = MathF.Max(camera.Near, Vector3.Distance(camera.Node.WorldPosition, WorldPosition));
            float seen = camera.FocalLength(Ui.WindowSize) * WorldScale.X * metres / size.X / distance;
            return MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(seen, Coarsest, Finest))));
        }
    }

    private protected override Vector2 Extent => size;

    /// <summary>From its units, y down, to the world.</summary>
    internal Matrix4x4 ToWorldAt(Blend blend)
    {
        var place = WorldAt(blend);
        if (FacesCamera && Camera.Of(Game.Scene) is { } camera)
            place =
                Matrix4x4.CreateScale(WorldScale)
                * Matrix4x4.CreateFromQuaternion(camera.Node.WorldRotation)
                * Matrix4x4.CreateTranslation(place.Translation);
        float unit = metres / size.X;
        return Matrix4x4.CreateTranslation(new(-size / 2, 0)) * Matrix4x4.CreateScale(unit, -unit, unit) * place;
    }

    internal override (Matrix3x2 ToParent, float Alpha) RootPoseAt(Blend blend) => (Matrix3x2.Identity, Alpha);

    internal override Vector2? FromWindow(Vector2 pixel)
    {
        if (Camera.Of(Game.Scene) is not { } camera || !Matrix4x4.Invert(ToWorldAt(Blend.Latest), out var toCanvas))
            return null;
        var origin = Vector3.Transform(camera.Node.WorldPosition, toCanvas);
        var direction = Vector3.TransformNormal(camera.DirectionThrough(pixel, Ui.WindowSize), toCanvas);
        var met = origin - direction * (origin.Z / direction.Z);
        return origin.Z < 0 && direction.Z > 0 ? new(met.X, met.Y) : null;
    }

    /// <summary>
    /// A flat rectangle wholly in front of the camera is seen as the four-sided figure between its corners' pixels, so that
    /// their bounds hold all of it.
    /// </summary>
    internal override Rect? WindowBoundsOf(Rect area)
    {
        if (Camera.Of(Game.Scene) is not { } camera)
            return null;
        var toWorld = ToWorldAt(Blend.Latest);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, new(area.Right, area.Y), new(area.X, area.Bottom), area.Max])
        {
            if (camera.PixelOf(Vector3.Transform(new Vector3(corner, 0), toWorld), Ui.WindowSize) is not { } pixel)
                return null;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.Between(min, max);
    }

    internal override Vector2? ToWindow(Vector2 point) =>
        Camera.Of(Game.Scene)?.PixelOf(Vector3.Transform(new Vector3(point, 0), ToWorldAt(Blend.Latest)), Ui.WindowSize);
}
