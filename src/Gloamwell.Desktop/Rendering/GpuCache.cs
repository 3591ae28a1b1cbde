namespace Gloamwell.Desktop.Rendering;

/// <summary>Keeps things on the graphics card for as long as pictures go on using them.</summary>
/// <param name="lifetime">How many pictures an unused thing outlasts.</param>
/// <param name="weigh">A thing's size in bytes. Over budget, those that have gone unused the longest are dropped.</param>
/// <param name="isSpent">Whether a key will never be asked for again.</param>
internal sealed class GpuCache<TKey, TValue>(int lifetime, Func<TValue, long>? weigh = null, Func<TKey, bool>? isSpent = null)
    where TKey : notnull
    where TValue : class, IDisposable
{
    const long BudgetBytes = 160 << 20;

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
        foreach (var (key, entry) in entries)
            if (entry.LastUse < picture - lifetime || isSpent?.Invoke(key) == true)
                Drop(key);
            else
                bytes += weigh?.Invoke(entry.Value) ?? 0;

        while (bytes > BudgetBytes && entries.MinBy(pair => pair.Value.LastUse) is var (key, entry) && entry.LastUse < picture)
        {
            bytes -= weigh!(entry.Value);
            Drop(key);
        }
        picture++;
    }

    /// <summary>Drops all but what the latest picture used and what is wanted.</summary>
    public void KeepOnly(Func<TKey, bool> isWanted)
    {
        foreach (var (key, entry) in entries)
            if (entry.LastUse < picture && !isWanted(key))
                Drop(key);
    }

    void Drop(TKey key)
    {
        entries[key].Value.Dispose();
        entries.Remove(key);
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUse { get; set; }
    }
}
