using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.OpenGl;

/// <summary>What does the drawing. It can be asked only once the window is open.</summary>
internal static unsafe class Driver
{
    // Explicit, so that the runtime does not ask before there is a context.
    static Driver()
    {
        Name = Marshal.PtrToStringAnsi((nint)Gl.GetString(GlEnum.RendererName)) ?? "";
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe");
        string shading = Marshal.PtrToStringAnsi((nint)Gl.GetString(GlEnum.ShadingLanguageVersion)) ?? "";
        ReadsShaders = Version.TryParse(shading.Split(' ')[0], out var version) && version >= new Version(3, 30);
    }

    public static string Name { get; }

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public static bool IsSoftware { get; }

    /// <summary>
    /// Whether it compiles the renderer's shaders. A driver can offer OpenGL 3.3 with an older shading language, and then
    /// fails only at the first shader.
    /// </summary>
    public static bool ReadsShaders { get; }
}
