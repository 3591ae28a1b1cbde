using System.Runtime.InteropServices;

namespace Gloamwell.Desktop;

/// <summary>Making art leaves much memory free, which neither the collector nor the C library would return by itself.</summary>
internal sealed unsafe class SpareMemory
{
    const long MostSlack = 32 << 20;

    static readonly nint Trim = OfLibc("malloc_trim");

    // What the heap held besides recipes when it was last collected.
    long lean;

    // Whether a collection in the background has freed pages that the heap still keeps.
    bool kept;

    // How many full collections had begun when the heap's idle memory was last looked at, which of them it was looked at
    // after, and how much that was.
    int collections;
    long collected,
        idle;

    /// <summary>Stops every thread for some tens of milliseconds.</summary>
    public void GiveBack(RecipeCache recipes)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimAside();
        lean = Besides(recipes);
        kept = false;
        (collections, collected, idle) = (GC.CollectionCount(GC.MaxGeneration), LastFull().Index, 0);
    }

    /// <summary>
    /// Collects once enough has been thrown away: in the background while art is being made, else at once, as it is once
    /// the art that kept it in the background is made.
    /// </summary>
    /// <remarks>
    /// What a scene brings onto the card is let go of in memory, a room or a view at a time, and making art throws much away.
    /// A collection in the background frees it, but keeps the pages for the heap to grow into, so the process would stay as
    /// large as at its largest. So does one that the collector begins by itself, as it often does while the last of a scene's
    /// art is made after its first picture: the holes that it leaves are then collected as well.
    /// </remarks>
    public void Tidy(RecipeCache recipes)
    {
        long now = Besides(recipes);
        if (!recipes.IsMaking && (now > lean + MostSlack || kept || Idle() > MostSlack))
        {
            GiveBack(recipes);
            return;
        }
        if (now > lean + MostSlack)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            TrimAside();
            kept = true;
        }
        if (now > lean + MostSlack || now < lean)
            lean = now;
    }

    /// <summary>
    /// What the heap had taken from the system, at the last full collection, and holds nothing in: the holes between large
    /// objects, which a collection in the background leaves, and the room that it keeps to grow into.
    /// </summary>
    long Idle()
    {
        // Asking the collector allocates, so it is asked only after a full collection has begun, until that one is over.
        int count = GC.CollectionCount(GC.MaxGeneration);
        if (count != collections && LastFull() is var last && last.Index != collected)
        {
            (collections, collected) = (count, last.Index);
            idle = last.TotalCommittedBytes - last.HeapSizeBytes + last.FragmentedBytes;
        }
        return idle;
    }

    static GCMemoryInfo LastFull()
    {
        var (background, blocking) = (GC.GetGCMemoryInfo(GCKind.Background), GC.GetGCMemoryInfo(GCKind.FullBlocking));
        return background.Index > blocking.Index ? background : blocking;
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
