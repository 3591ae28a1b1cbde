using System.Runtime.InteropServices;

namespace Gloamwell.Desktop;

/// <summary>Making art leaves much memory free, which neither the collector nor the C library would return by itself.</summary>
internal sealed unsafe class SpareMemory
{
    const long MostSlack = 32 << 20;

    static readonly nint Trim = OfLibc("malloc_trim");

    // What the heap held besides recipes when it was last collected.
    long lean;

    /// <summary>Stops every thread for some tens of milliseconds.</summary>
    public void GiveBack(RecipeCache recipes)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimAside();
        lean = Besides(recipes);
    }

    /// <summary>Collects once enough has been thrown away: in the background while art is being made, else at once.</summary>
    /// <remarks>
    /// What a scene brings onto the card is let go of in memory, a room or a view at a time. A collection in the background
    /// frees it, but keeps the pages for the heap to grow into, so the process would stay as large as at its largest.
    /// </remarks>
    public void Tidy(RecipeCache recipes)
    {
        long now = Besides(recipes);
        if (now > lean + MostSlack && !recipes.IsMaking)
        {
            GiveBack(recipes);
            return;
        }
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

    /// <summary>
    /// Has large native blocks mapped one by one, so that a freed texture goes back to the system. Left alone, the allocator
    /// raises that limit with each one that is freed.
    /// </summary>
    public static unsafe void MapLargeBlocks()
    {
        const int MapThreshold = -3,
            Large = 512 << 10;
        if (OfLibc("mallopt") is not 0 and var set)
            ((delegate* unmanaged<int, int, int>)set)(MapThreshold, Large);
    }

    static nint OfLibc(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, name, out nint function)
            ? function
            : 0;
}
