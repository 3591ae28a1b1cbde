/*
 * Names numbers that the OpenGL standard fixes, typed as uint so that they pass straight into
 * calls on Gl. A wrong value still compiles and shows only once the driver receives it, so each
 * must match the standard exactly.
 */
namespace Gloamwell.Desktop.OpenGl;

/// <summary>The OpenGL constants that the renderer uses.</summary>
internal static class GlEnum
{
    /// <summary>
    /// Also passed to DrawBuffer and ReadBuffer, where 0 selects no colour buffer.
    /// </summary>
    public const uint Zero = 0;
    public const uint One = 1;
    public const uint Triangles = 4;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037;
    /// <summary>
    /// A mask bit, joined to ColorBit with |: clearing both passes 0x4100.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint ColorBit = 0x4000;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint DepthComponent = 0x1902;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint Depth32F = 0x8CAC;
    public const uint RendererName = 0x1F01;
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Further units count up from here, so GpuTexture.Bind(3) activates 0x84C3.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint LinearMipmapNearest = 0x2701;
    /// <summary>
    /// Blends the two closest levels, where LinearMipmapNearest picks one; both need a full set of
    /// mipmaps to sample from.
    /// </summary>
    public const uint LinearMipmapLinear = 0x2703;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint MaxAnisotropy = 0x84FE;
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30;
    public const uint VertexShader = 0x8B31;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    /// <summary>
    /// Binds for reading and drawing at once, where the two names above bind one side each.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
}
