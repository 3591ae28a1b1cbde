using System.Runtime.InteropServices;

namespace Gloamwell.Desktop;

/// <summary>Making art leaves much memory free, which neither the collector nor the C library would return by itself.</summary>
internal sealed unsafe class SpareMemory
{
    const long MostSlack = 32 << 20;

    static readonly nint Trim =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? trim
            : 0;

    // What the heap held besides recipes when it was last collected.
    long lean;

    /// <summary>Stops every thread for some tens of milliseconds.</summary>
    public void GiveBack(RecipeCache recipes)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimAside();
        lean = Besides(recipes);
    }

    /// <summary>Collects in the background, once enough has been thrown away.</summary>
    public void Tidy(RecipeCache recipes)
    {
        long now = Besides(recipes);
        if (now > lean + MostSlack)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            TrimAside();
        }
        if (now > lean + MostSlack || now < lean)
            lean = now;
    }

    static void TrimAside()
    {
        if (Trim != 0)
            Task.Run(static () => ((delegate* unmanaged<nuint, int>)Trim)(0));
    }

    static long Besides(RecipeCache recipes) => GC.GetTotalMemory(forceFullCollection: false) - recipes.Bytes;
}
