using System.Collections.Concurrent;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Settings;

internal readonly record struct SaveKey(string Section, string Key);

/// <summary>All that the device remembers. It lives in memory; what changed between two commits reaches the disk as one.</summary>
internal sealed class Save : IDisposable
{
    const string SettingsSection = "settings";

    readonly Dictionary<SaveKey, StoredValue> loaded = [];
    readonly Dictionary<string, SettingsStore> sections = [];
    readonly Dictionary<SaveKey, StoredValue?> changes = [];
    readonly SaveWriter? writer;

    /// <summary>Opens the save in a folder, or with none keeps it in memory only.</summary>
    public Save(string? folder)
    {
        if (folder is not null)
        {
            var files = SaveFolder.Open(folder, Notices.Enqueue);
            loaded = new(files.Contents);
            writer = new SaveWriter(files, Notices.Enqueue);
        }
        Settings = Section(SettingsSection);
    }

    public SettingsStore Settings { get; }

    public ConcurrentQueue<SaveNotice> Notices { get; } = new();

    public SettingsStore Section(string name)
    {
        if (sections.TryGetValue(name, out var section))
            return section;
        var values = loaded.Where(row => row.Key.Section == name).ToDictionary(row => row.Key.Key, row => row.Value);
        return sections[name] = new SettingsStore(values, (key, value) => changes[new(name, key)] = value);
    }

    public void Commit()
    {
        if (changes.Count == 0)
            return;
        writer?.Submit(changes);
        changes.Clear();
    }

    public void Dispose()
    {
        Commit();
        writer?.Dispose();
    }
}
