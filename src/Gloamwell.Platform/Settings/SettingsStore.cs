using Gloamwell.Protocol;

namespace Gloamwell.Platform.Settings;

/// <summary>One section of the <see cref="Save"/>. Reading and writing touch memory only; an unchanged write is free.</summary>
public sealed class SettingsStore : KeyValueStore
{
    readonly Dictionary<string, StoredValue> values;
    readonly Action<string, StoredValue?> record;

    internal SettingsStore(Dictionary<string, StoredValue> values, Action<string, StoredValue?> record)
    {
        this.values = values;
        this.record = record;
    }

    public IReadOnlyDictionary<string, StoredValue> All => values;

    /// <summary>Grows with every change, so that whatever is derived from the settings can tell when to look again.</summary>
    public int Version { get; private set; }

    public override bool TryGet(string key, out StoredValue value) => values.TryGetValue(key, out value);

    public override void Set(string key, StoredValue value)
    {
        if (!value.IsWellFormed)
            throw new ArgumentException($"\"{key}\" was given no single value.", nameof(value));
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Version++;
        record(key, value);
    }

    public void DeleteKey(string key)
    {
        if (!values.Remove(key))
            return;
        Version++;
        record(key, null);
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys.ToArray())
            DeleteKey(key);
    }
}
