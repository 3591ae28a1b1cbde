using System.Runtime.InteropServices;

namespace Gloamwell.Desktop;

/// <summary>Making art leaves much memory free, which neither the collector nor the C library would return by itself.</summary>
internal static unsafe class SpareMemory
{
    static readonly nint Trim =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? trim
            : 0;

    /// <summary>Stops every thread for some tens of milliseconds.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Trim != 0)
            ((delegate* unmanaged<nuint, int>)Trim)(0);
    }
}
