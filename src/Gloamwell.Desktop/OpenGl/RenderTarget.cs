/*
 * Wraps an OpenGL framebuffer together with the storage attached to it. The factories create a
 * framebuffer, the constructor binds it, and Attach then works on whatever is bound, so nothing
 * may bind another framebuffer in between. Colour or depth that is to be sampled goes into a
 * texture, the rest into renderbuffers. Making a target leaves it bound but does not set the
 * viewport, so call Bind or Clear before drawing.
 */
namespace Gloamwell.Desktop.OpenGl;

/// <summary>Something to draw into: the window, or a texture with or without a depth buffer.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>
    /// 0 is the window's own framebuffer, which OpenGL provides and ignores when asked to delete.
    /// </summary>
    readonly uint framebuffer;
    readonly List<uint> buffers = [];
    /// <summary>
    /// Owned by this target and freed with it; stays null for the window and for multisampled
    /// targets, whose Texture therefore throws.
    /// </summary>
    GpuTexture? texture;

    RenderTarget(uint framebuffer, int width, int height)
    {
        (this.framebuffer, Width, Height) = (framebuffer, width, height);
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffer);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Texture => texture ?? throw new InvalidOperationException("This target cannot be sampled.");

    public static RenderTarget Window(int width, int height) => new(0, width, height);

    public static RenderTarget Rgba(int width, int height, bool depth = false)
    {
        var target = new RenderTarget(Gl.New(Gl.GenFramebuffers), width, height);
        target.Attach(GlEnum.ColorAttachment, GpuTexture.Rgba(width, height));
        if (depth)
            target.Attach(GlEnum.DepthAttachment, GlEnum.Depth24, samples: 0);
        return target;
    }

    /// <summary>
    /// OpenGL refuses to read pixels from a multisampled framebuffer, so use CopyTo to resolve it
    /// into a single-sample target before calling Read.
    /// </summary>
    public static RenderTarget Multisampled(int width, int height, int samples)
    {
        var target = new RenderTarget(Gl.New(Gl.GenFramebuffers), width, height);
        target.Attach(GlEnum.ColorAttachment, GlEnum.Rgba8, samples);
        target.Attach(GlEnum.DepthAttachment, GlEnum.Depth24, samples);
        return target;
    }

    public static RenderTarget Depth(int size)
    {
        var target = new RenderTarget(Gl.New(Gl.GenFramebuffers), size, size);
        target.Attach(GlEnum.DepthAttachment, GpuTexture.Depth(size));
        // With no colour attached, drawing and reading of colour are both switched off; OpenGL
        // keeps this setting with the framebuffer, so once is enough.
        Gl.DrawBuffer(GlEnum.Zero);
        Gl.ReadBuffer(GlEnum.Zero);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds it, and wipes its colour and depth.</summary>
    public void Clear(Color color)
    {
        Bind();
        // OpenGL's clear obeys the depth mask, so a pass that turned depth writing off would
        // otherwise leave the old depth in place.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(GlEnum.ColorBit | GlEnum.DepthBit);
    }

    /// <summary>Copies colour or depth into a target of the same size.</summary>
    public void CopyTo(RenderTarget other, uint bits)
    {
        // Leaves the two bindings split, with later draws going to the other target under an
        // unchanged viewport.
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, bits, GlEnum.Nearest);
    }

    /// <summary>The pixels as opaque RGBA, top row first.</summary>
    public byte[] Read()
    {
        Bind();
        var stride = Width * 4;
        var upsideDown = new byte[stride * Height];
        fixed (byte* first = upsideDown)
            Gl.ReadPixels(0, 0, Width, Height, GlEnum.Rgba, GlEnum.UnsignedByte, first);
        var pixels = new byte[upsideDown.Length];
        // OpenGL returns the bottom row first, so with a height of 3, row 0 is taken from row 2.
        for (var row = 0; row < Height; row++)
            upsideDown.AsSpan((Height - 1 - row) * stride, stride).CopyTo(pixels.AsSpan(row * stride));
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
        texture?.Dispose();
    }

    void Attach(uint attachment, GpuTexture attached)
    {
        texture = attached;
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, attachment, GlEnum.Texture2D, attached.Handle, 0);
    }

    void Attach(uint attachment, uint format, int samples)
    {
        var buffer = Gl.New(Gl.GenRenderbuffers);
        buffers.Add(buffer);
        Gl.BindRenderbuffer(GlEnum.Renderbuffer, buffer);
        // A sample count of 0 gives ordinary single-sample storage.
        Gl.RenderbufferStorageMultisample(GlEnum.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(GlEnum.Framebuffer, attachment, GlEnum.Renderbuffer, buffer);
    }
}
