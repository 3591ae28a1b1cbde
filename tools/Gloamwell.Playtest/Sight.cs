using Gloamwell.Art.Props;

namespace Gloamwell.Playtest;

/// <summary>Judges, without drawing, which <see cref="Noticeable"/> things a person at the screen would make out.</summary>
internal static class Sight
{
    // With less light than this, even a pale face is lost in the grain.
    const float LeastLight = 0.03f;

    /// <summary>Where a thing is looked for, as parts of its height: its middle, its head and its feet.</summary>
    static readonly float[] Heights = [0.5f, 0.75f, 0.25f];

    public static List<string> Of(Camera camera)
    {
        var seen = new List<string>();
        foreach (var thing in camera.Scene.Enabled<Noticeable>())
            if (IsSeen(thing.Node, camera))
                seen.Add((thing.StandsFor ?? thing.Node).Name);
        return seen;
    }

    static bool IsSeen(Node thing, Camera camera)
    {
        var parts = thing
            .Inside<MeshRenderer>()
            .Where(part =>
                part is { IsRunning: true, Tint.A: > 0, StandsInBeyond: 0 } && (camera.Layers >> part.Node.Layer & 1) != 0
            )
            .ToList();
        if (parts.Count == 0)
            return false;
        var bounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.WorldBounds));
        bool shines = parts.Any(part => part.Material.Unlit || part.Material.Emission * part.Glow > 0);

        // So close up that it fills the picture, none of its usual points need be in it.
        var ahead =
            camera.Node.WorldPosition + camera.Node.Forward * Math.Max(bounds.DistanceTo(camera.Node.WorldPosition), 0.3f);
        return Heights
            .Select(height => bounds.Center with { Y = float.Lerp(bounds.Min.Y, bounds.Max.Y, height) })
            .Append(bounds.Nearest(ahead))
            .Any(point =>
                IsInView(point, camera)
                && (shines ? 1 : LightAt(point, camera.Scene)) * Clarity(point, camera) >= LeastLight
                && !IsBlocked(camera, point, thing)
            );
    }

    static bool IsInView(Vector3 point, Camera camera)
    {
        var window = camera.Game.Ui.WindowSize;
        var local = Quaternion.Conjugate(camera.Node.WorldRotation).Rotate(point - camera.Node.WorldPosition);
        var half = camera.Slope(window.X / window.Y) * local.Z;
        return local.Z > camera.Near && local.Z < camera.Far && Math.Abs(local.X) <= half.X && Math.Abs(local.Y) <= half.Y;
    }

    static bool IsBlocked(Camera camera, Vector3 point, Node thing)
    {
        const float past = 0.01f;
        var eye = camera.Node.WorldPosition;
        while (camera.Scene.Physics.Between(eye, point, ignore: thing) is { } hit && Vector3.Distance(hit.Point, point) > past)
        {
            // A shelf or a chair is one solid box, but what is in that box is in plain view.
            if (!hit.Collider.Contains(point) && !IsPane(hit) && hit.Node.Above<CharacterCapsule>() is null)
                return true;
            eye = hit.Point + (point - eye).Unit() * past;
        }
        return false;
    }

    /// <summary>Whether a prop is glass or mesh where it was hit.</summary>
    static bool IsPane(Hit hit) =>
        hit.Node is PlacedProp prop
        && prop.Inside<MeshRenderer>()
            .Any(part => part.Material.Opacity != Opacity.Solid && part.WorldBounds.DistanceTo(hit.Point) < 0.15f);

    static float LightAt(Vector3 point, Scene scene)
    {
        float light = Brightness(scene.Atmosphere.Horizon);
        foreach (var lamp in scene.Enabled<Light>())
            light += lamp.Reach(point) * Brightness(lamp.Color);
        return light;
    }

    /// <summary>The part of a point's light that comes through the fog and the lens.</summary>
    static float Clarity(Vector3 point, Camera camera)
    {
        var air = camera.Scene.Atmosphere;
        float clear = 1 - Ease.Ramp(air.FogStart, air.FogEnd, Vector3.Distance(point, camera.Node.WorldPosition));
        return clear * clear * camera.Exposure;
    }

    static float Brightness(Color color) => Math.Max(color.Linear.X, Math.Max(color.Linear.Y, color.Linear.Z));
}
