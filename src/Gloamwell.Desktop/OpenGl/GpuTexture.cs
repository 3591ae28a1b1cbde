namespace Gloamwell.Desktop.OpenGl;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    const uint Anisotropy = 8;

    GpuTexture(int width, int height, uint storage, uint format, uint type, void* pixels, int bytesPerPixel = 4)
    {
        (Width, Height, BytesPerPixel) = (width, height, bytesPerPixel);
        Bind();
        Gl.TexImage2D(GlEnum.Texture2D, 0, storage, width, height, 0, format, type, pixels);
        Set(GlEnum.MinFilter, GlEnum.Linear);
        Set(GlEnum.MagFilter, GlEnum.Linear);
        Wrap(GlEnum.ClampToEdge);
    }

    public uint Handle { get; } = Gl.New(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }

    /// <summary>What one pixel of its largest level holds.</summary>
    public int BytesPerPixel { get; }

    /// <summary>Four bytes a pixel, red first. With no pixels, the texture is left to be drawn into.</summary>
    public static GpuTexture Rgba(int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        fixed (byte* first = pixels)
            return new(width, height, GlEnum.Rgba8, GlEnum.Rgba, GlEnum.UnsignedByte, first);
    }

    /// <summary>Two bytes a pixel, red and green, in rows that need not be aligned.</summary>
    public static GpuTexture Rg(int width, int height, ReadOnlySpan<byte> pixels)
    {
        Gl.PixelStorei(GlEnum.UnpackAlignment, 1);
        try
        {
            fixed (byte* first = pixels)
                return new(width, height, GlEnum.Rg8, GlEnum.Rg, GlEnum.UnsignedByte, first, bytesPerPixel: 2);
        }
        finally
        {
            Gl.PixelStorei(GlEnum.UnpackAlignment, 4);
        }
    }

    /// <summary>A depth map whose samples are comparisons.</summary>
    public static GpuTexture Depth(int size)
    {
        var texture = new GpuTexture(size, size, GlEnum.Depth32F, GlEnum.DepthComponent, GlEnum.Float, null);
        Set(GlEnum.CompareMode, GlEnum.CompareToTexture);
        return texture;
    }

    /// <summary>Four 32-bit words a pixel, which are fetched as they are.</summary>
    public static GpuTexture Words(int width, int height)
    {
        var texture = new GpuTexture(width, height, GlEnum.Rgba32Ui, GlEnum.RgbaInteger, GlEnum.UnsignedInt, null);
        Set(GlEnum.MinFilter, GlEnum.Nearest);
        Set(GlEnum.MagFilter, GlEnum.Nearest);
        return texture;
    }

    public GpuTexture Repeating()
    {
        Bind();
        Wrap(GlEnum.Repeat);
        return this;
    }

    /// <param name="fine">Blends between levels and sharpens slanted surfaces, which a software rasteriser cannot afford.</param>
    public GpuTexture WithMipmaps(bool fine)
    {
        Bind();
        Gl.GenerateMipmap(GlEnum.Texture2D);
        Set(GlEnum.MinFilter, fine ? GlEnum.LinearMipmapLinear : GlEnum.LinearMipmapNearest);
        if (fine)
            Set(GlEnum.MaxAnisotropy, Anisotropy);
        return this;
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(GlEnum.Texture2D, 0, x, y, width, height, GlEnum.Rgba, GlEnum.UnsignedByte, first);
    }

    public void WriteWords(ReadOnlySpan<byte> pixels)
    {
        Bind();
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(GlEnum.Texture2D, 0, 0, 0, Width, Height, GlEnum.RgbaInteger, GlEnum.UnsignedInt, first);
    }

    public void Bind(uint unit = 0)
    {
        Gl.ActiveTexture(GlEnum.Texture0 + unit);
        Gl.BindTexture(GlEnum.Texture2D, Handle);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Handle);

    static void Wrap(uint mode)
    {
        Set(GlEnum.WrapS, mode);
        Set(GlEnum.WrapT, mode);
    }

    static void Set(uint name, uint value) => Gl.TexParameteri(GlEnum.Texture2D, name, value);
}
