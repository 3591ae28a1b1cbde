namespace Gloamwell.Engine.Graphics;

/// <summary>A scene's ambient light, by the way that a surface faces, and its linear fog.</summary>
public sealed record Atmosphere
{
    public Color Sky { get; init; } = Color.Hex(0x1C2129);
    public Color Horizon { get; init; } = Color.Hex(0x15171B);
    public Color Ground { get; init; } = Color.Hex(0x100E0C);

    /// <summary>Also what is seen where nothing is drawn.</summary>
    public Color Fog { get; init; } = Color.Hex(0x040506);

    public float FogStart { get; init; } = 4;
    public float FogEnd { get; init; } = 40;
}
