namespace Gloamwell.Desktop.Rendering;

/// <summary>Keeps things on the graphics card for as long as pictures go on using them.</summary>
/// <param name="lifetime">How many pictures an unused thing outlasts.</param>
/// <param name="weigh">A thing's size in bytes. Over budget, all that the last picture did not use is dropped.</param>
internal sealed class GpuCache<TKey, TValue>(int lifetime, Func<TValue, long>? weigh = null)
    where TKey : notnull
    where TValue : class, IDisposable
{
    const long BudgetBytes = 64 << 20;

    readonly Dictionary<TKey, Entry> entries = [];
    long picture;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastUse = picture;
        return entry.Value;
    }

    /// <summary>Keeps a thing, in place of any that had its key.</summary>
    public TValue Put(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = new(value) { LastUse = picture };
        return value;
    }

    public void EndPicture()
    {
        long bytes = 0;
        foreach (var entry in entries.Values)
            bytes += weigh?.Invoke(entry.Value) ?? 0;
        long oldest = bytes > BudgetBytes ? picture : picture - lifetime;
        foreach (var (key, entry) in entries)
            if (entry.LastUse < oldest && entries.Remove(key))
                entry.Value.Dispose();
        picture++;
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUse { get; set; }
    }
}
