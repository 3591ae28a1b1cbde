namespace Gloamwell.Engine.Graphics;

public enum LightKind
{
    Point,

    /// <summary>A cone along its object's forward axis.</summary>
    Spot,

    /// <summary>Parallel rays along its object's forward axis, without limit.</summary>
    Sun,
}

/// <summary>A lamp. Disable it, or hide its object, to switch it off.</summary>
public sealed class Light(LightKind kind = LightKind.Point) : Component
{
    public LightKind Kind => kind;
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white wall that faces it from a third of its range away looks well lit.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 6;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float Angle { get; set; } = 70;

    /// <summary>The part of the cone, from its rim inwards, over which it fades.</summary>
    public float Softness { get; set; } = 0.5f;

    /// <summary>Offers this spot or sun as the key light. The one that matters most to the view casts shadows.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>The radius, in metres, of the glow in the air around it. Give one to a lamp that can be seen.</summary>
    public float Halo { get; set; }

    /// <summary>A box in the world outside which it lights nothing: its room, so that it does not leak through the walls.</summary>
    public Bounds? Within { get; set; }

    /// <summary>How much of its light reaches a point, walls aside.</summary>
    public float Reach(Vector3 point)
    {
        if (Within?.Contains(point) == false)
            return 0;
        if (Kind == LightKind.Sun)
            return Intensity;
        var offset = point - Node.WorldPosition;
        float near = Math.Max(0, 1 - offset.Length() / Range);
        float reach = Intensity * near * near * 2.25f;
        if (Kind == LightKind.Point)
            return reach;
        float half = float.DegreesToRadians(Angle / 2);
        return reach
            * Ease.SmoothRamp(MathF.Cos(half), MathF.Cos(half * (1 - Softness)), Vector3.Dot(offset.Unit(), Node.Forward));
    }
}
