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
    }

    public static string Name { get; }

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public static bool IsSoftware { get; }
}
