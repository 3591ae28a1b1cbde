namespace Gloamwell.Desktop.Rendering;

/// <summary>A light at the moment of one picture.</summary>
internal readonly record struct Lamp(Light Light, Vector3 Position, Quaternion Rotation)
{
    /// <summary>How many words lighting.glsl sets aside for each.</summary>
    public const int Words = 12;

    /// <summary>The furthest from the origin of lighting that a lamp's place can be written.</summary>
    public const float PlaceSpan = 128;

    const float BoxSpan = 512;
    const float ConeSpan = 256;

    // Light.Reach is 1 at a third of the range, where the square of what is left is 4/9.
    const float PeakReach = 2.25f;

    // Surfaces that lie on the faces of a light's box are still lit in full.
    const float WallMargin = 0.08f;

    readonly (float Sin, float Cos) rim = MathF.SinCos(HalfAngleOf(Light));
    readonly Bounds? box = Light.Within?.Grown(WallMargin);

    public Vector3 Forward { get; } = Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Color { get; } = Light.Color.Linear * Light.Intensity;
    public bool IsSun => Light.Kind == LightKind.Sun;
    public float HalfAngle => HalfAngleOf(Light);

    /// <summary>The most light that any point of a box can get; 0 if it certainly gets none.</summary>
    public float Reach(in Bounds bounds)
    {
        if (box?.Overlaps(bounds) == false)
            return 0;
        float brightness = Color.X + Color.Y + Color.Z;
        if (IsSun)
            return brightness;
        float near = 1 - bounds.DistanceTo(Position) / Light.Range;
        return near > 0 && ConeTouches(bounds.Center, bounds.Size.Length() / 2) ? brightness * near * near * PeakReach : 0;
    }

    /// <summary>Whether any of its light may fall inside a ball.</summary>
    public bool Touches(Vector3 centre, float radius) =>
        (
            IsSun
            || Vector3.DistanceSquared(centre, Position) < (Light.Range + radius) * (Light.Range + radius)
                && ConeTouches(centre, radius)
        ) && (box is not { } walls || walls.DistanceTo(centre) < radius);

    /// <summary>Whether its box keeps it from any part of another.</summary>
    public bool IsWalledOff(in Bounds bounds) => box is { } walls && walls.Including(bounds) != walls;

    /// <summary>Writes the words that lighting.glsl reads, two numbers to each.</summary>
    public void Write(Span<uint> words, Vector3 origin, float exposure)
    {
        float edge = Math.Max(MathF.Cos(HalfAngle * (1 - Light.Softness)) - rim.Cos, 1 / ConeSpan);
        var cone = (Light.Kind == LightKind.Spot ? new Vector4(-Forward, -rim.Cos) / edge : Vector4.UnitW) / ConeSpan;
        var place = IsSun ? -Forward : (Position - origin) / PlaceSpan;
        var color = Color * (exposure * (IsSun ? 1 : PeakReach));
        words[0] = Fractions(place.X, place.Y);
        words[1] = Fractions(place.Z, IsSun ? 0 : 1);
        words[2] = Fractions(cone.X, cone.Y);
        words[3] = Fractions(cone.Z, cone.W);
        words[4] = ShortFloats(color.X, color.Y);
        words[5] = ShortFloats(color.Z, IsSun ? 0 : PlaceSpan / Light.Range / int.MaxValue);

        var (centre, extent) = box is { } walls ? (walls.Center - origin, walls.Size / 2) : (default, new(BoxSpan));
        for (int axis = 0; axis < 3; axis++)
            words[6 + axis] = Fractions(centre[axis] / BoxSpan, extent[axis] / BoxSpan);
    }

    static float HalfAngleOf(Light light) => float.DegreesToRadians(Math.Clamp(light.Angle, 1, 179) / 2);

    /// <summary>Two numbers from -1 to 1. The first is read with the second still below it, which is allowed for.</summary>
    static uint Fractions(float high, float low)
    {
        uint below = (ushort)Steps(low * 0x8000);
        return (uint)Steps(high * 0x8000 - below / 65536f) << 16 | below;

        static short Steps(float value) => (short)Math.Clamp(MathF.Round(value), -short.MaxValue, short.MaxValue);
    }

    /// <summary>The upper halves of two floats.</summary>
    static uint ShortFloats(float high, float low) =>
        BitConverter.SingleToUInt32Bits(high) & 0xFFFF0000 | (BitConverter.SingleToUInt32Bits(low) + 0x8000) >> 16;

    bool ConeTouches(Vector3 centre, float radius)
    {
        if (Light.Kind != LightKind.Spot)
            return true;
        var offset = centre - Position;
        float along = Vector3.Dot(offset, Forward);
        return rim.Cos * (offset - Forward * along).Length() - rim.Sin * along < radius;
    }
}
