using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Rendering;

/// <summary>A light at the moment of one picture.</summary>
internal readonly record struct Lamp(Light Light, Vector3 Position, Quaternion Rotation)
{
    public const int Rows = 5;

    // Light.Reach is 1 at a third of the range, where the square of what is left is 4/9.
    const float PeakReach = 2.25f;
    const float Far = 1e4f;

    // Surfaces that lie on the faces of a light's box are still lit in full.
    const float WallMargin = 0.08f;

    public Vector3 Forward { get; } = Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Color { get; } = Light.Color.Linear * Light.Intensity;
    public bool IsSun => Light.Kind == LightKind.Sun;
    public float HalfAngle => float.DegreesToRadians(Math.Clamp(Light.Angle, 1, 179) / 2);
    public Bounds Box => Light.Within?.Grown(WallMargin) ?? Bounds.Around(default, new(Far));

    /// <summary>The most light that any point of a box can get; 0 if it certainly gets none.</summary>
    public float Reach(in Bounds bounds)
    {
        if (Light.Within is not null && !Box.Overlaps(bounds))
            return 0;
        float brightness = Color.X + Color.Y + Color.Z;
        if (IsSun)
            return brightness;
        float near = 1 - bounds.DistanceTo(Position) / Light.Range;
        return near > 0 && (Light.Kind == LightKind.Point || ConeTouches(bounds)) ? brightness * near * near * PeakReach : 0;
    }

    /// <summary>Writes the rows that lighting.glsl reads.</summary>
    public void Write(Span<Vector4> rows)
    {
        float rim = MathF.Cos(HalfAngle);
        float scale = 1 / Math.Max(MathF.Cos(HalfAngle * (1 - Light.Softness)) - rim, 1e-4f);
        bool spot = Light.Kind == LightKind.Spot;
        rows[0] = IsSun ? new(-Forward * Far, 0) : new(Position, 1 / Light.Range);
        rows[1] = new(IsSun ? Color : Color * PeakReach, spot ? -rim * scale : 1);
        rows[2] = spot ? new(-Forward * scale, 0) : default;
        (rows[3], rows[4]) = (new(Box.Center, 0), new(Box.Size / 2, 0));
    }

    bool ConeTouches(in Bounds bounds)
    {
        var offset = bounds.Center - Position;
        float along = Vector3.Dot(offset, Forward);
        var (sin, cos) = MathF.SinCos(HalfAngle);
        return cos * (offset - Forward * along).Length() - sin * along < bounds.Size.Length() / 2;
    }
}

/// <summary>The lights that can matter to a view, and the choice among them for each thing in it.</summary>
internal sealed class Lamps
{
    public const int MostForOneThing = 16;

    // A light this many metres from the eye counts for half.
    const float HalfWeightDistance = 6;

    readonly List<Light> lights = [];
    readonly List<Lamp> lamps = [];
    readonly List<(float Rank, int Index)> candidates = [];
    Vector3 eye;
    int key;

    public ReadOnlySpan<Lamp> All => CollectionsMarshal.AsSpan(lamps);

    /// <summary>The one that casts shadows.</summary>
    public Lamp? Key => key < 0 ? null : lamps[key];

    public void Gather(Viewpoint view, bool shadows)
    {
        lamps.Clear();
        (eye, key) = (view.Position, -1);
        var ahead = Bounds.Around(eye + view.Rotation.Rotate(new(0, 0, 2.5f)), new(4));
        float best = 0;
        foreach (var light in view.Collect(lights))
        {
            // A lamp that has been put on a layer goes with that layer.
            if (light.Node.Layer != 0 && !view.Includes(light.Node.Layer))
                continue;
            var place = view.Place(light.Node);
            var lamp = new Lamp(light, place.Translation, Viewpoint.RotationOf(place, light.Node));
            if (light.Intensity <= 0 || !(lamp.IsSun || Shows(lamp, view)))
                continue;
            float claim = (lamp.Reach(ahead) + 0.01f) * Weight(lamp);
            if (shadows && light is { CastsShadows: true, Kind: not LightKind.Point } && claim > best)
                (best, key) = (claim, lamps.Count);
            lamps.Add(lamp);
        }
        lights.Clear();
    }

    /// <summary>Writes the rows of the lights that matter most to a box, the key light first if it is among them.</summary>
    public (int Count, bool HasKey) Choose(in Bounds bounds, Span<Vector4> rows)
    {
        candidates.Clear();
        var all = All;
        for (int i = 0; i < all.Length; i++)
            if (all[i].Reach(bounds) is > 0 and var reach)
                candidates.Add((i == key ? float.MinValue : -reach * Weight(all[i]), i));
        candidates.Sort();

        int count = Math.Min(candidates.Count, MostForOneThing);
        rows.Clear();
        for (int i = 0; i < count; i++)
            all[candidates[i].Index].Write(rows[(i * Lamp.Rows)..]);
        return (count, count > 0 && candidates[0].Index == key);
    }

    static bool Shows(in Lamp lamp, Viewpoint view)
    {
        var reach = Bounds.Around(lamp.Position, new(2 * lamp.Light.Range));
        return lamp.Light.Range > 0 && view.Frustum.Sees(reach) && view.FogAt(reach.DistanceTo(view.Position)) < 1;
    }

    float Weight(in Lamp lamp) =>
        lamp.IsSun ? 1 : 1 / (1 + Vector3.DistanceSquared(eye, lamp.Position) / (HalfWeightDistance * HalfWeightDistance));
}
