namespace Gloamwell.Art.Paint;

/// <summary>How a shape is put on a canvas. A bare colour fills it; a pen draws its outline.</summary>
public readonly record struct Ink(Color Color, float Width = 0, float Blur = 0, bool Erases = false)
{
    public static Ink Eraser => new(Color.Black, Erases: true);

    public static Ink Pen(Color color, float width) => new(color, width);

    public static Ink Soft(Color color, float blur) => new(color, Blur: blur);

    /// <summary>Thin black, which darkens whatever lies under it.</summary>
    public static Color Shadow(float strength) => Color.Black.WithAlpha(strength);

    /// <summary>Thin white, which lightens whatever lies under it.</summary>
    public static Color Shine(float strength) => Color.White.WithAlpha(strength);

    /// <summary>A colour, written 0xRRGGBB, that lets some of the ground show through.</summary>
    public static Color Wash(Color color, float strength) => color.WithAlpha(strength);

    public static implicit operator Ink(Color color) => new(color);

    public static implicit operator Ink(int rgb) => new(rgb);
}
