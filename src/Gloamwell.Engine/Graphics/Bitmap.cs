namespace Gloamwell.Engine.Graphics;

public sealed class TextureRecipe(string key, int width, int height, Func<Bitmap> make) : Recipe<Bitmap>(key, make)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles; otherwise its edges are clamped.</summary>
    public bool Repeats { get; init; }
}

/// <summary>Rows from the top, four bytes a pixel: sRGB red, green and blue, and straight alpha.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels) : IMade<Bitmap>
{
    public long Bytes => Pixels.Length;

    public static Bitmap Read(BinaryReader reader) => new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadArray<byte>());

    public void Write(BinaryWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.WriteArray(Pixels);
    }
}
