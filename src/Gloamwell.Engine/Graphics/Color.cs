namespace Gloamwell.Engine.Graphics;

/// <summary>A colour as a painter picks it (sRGB, straight alpha). The renderer converts it to linear light.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The light that this colour stands for.</summary>
    public Vector3 Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.Vector, to.Vector, amount));

    /// <summary>Lets a colour be written as a bare 0xRRGGBB.</summary>
    public static implicit operator Color(int rgb) => Hex((uint)rgb);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>Darkens or lightens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>RRGGBBAA, as recipe keys and text tags spell it.</summary>
    public override string ToString() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
