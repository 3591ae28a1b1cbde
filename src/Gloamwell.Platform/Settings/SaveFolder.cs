using System.Diagnostics;
using Gloamwell.Protocol;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Platform.Settings;

/// <summary>The files of one save: the database, its last good copy, and the lock that keeps a second game out.</summary>
internal sealed class SaveFolder : IDisposable
{
    static readonly TimeSpan CopyInterval = TimeSpan.FromSeconds(5);

    readonly FileStream folderLock;
    readonly SaveFile main;
    readonly SaveFile copy;
    readonly SaveFile nextCopy;
    readonly HashSet<SaveKey> unwritten = [];
    long? copiedAt;
    bool copyIsStale;

    SaveFolder(string path)
    {
        Directory.CreateDirectory(path);
        folderLock = Lock(path);
        main = new SaveFile(Path.Combine(path, "save.db"));
        copy = new SaveFile(Path.Combine(path, "save.good.db"));
        nextCopy = new SaveFile(Path.Combine(path, "save.good.new"));
    }

    /// <summary>What the database holds once it has been flushed.</summary>
    public Dictionary<SaveKey, StoredValue> Contents { get; private set; } = [];

    public static SaveFolder Open(string path, Action<SaveNotice> notify)
    {
        SaveFolder? folder = null;
        try
        {
            folder = new SaveFolder(path);
            folder.Load(notify);
            return folder;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            folder?.Dispose();
            throw new DataFolderException($"The data folder \"{path}\" cannot be used: {fault.Message}", fault);
        }
    }

    public void Apply(Dictionary<SaveKey, StoredValue?> changes)
    {
        foreach (var (key, change) in changes)
        {
            if (change is { } value)
                Contents[key] = value;
            else
                Contents.Remove(key);
            unwritten.Add(key);
        }
    }

    public bool TryFlush()
    {
        if (unwritten.Count == 0)
            return true;
        try
        {
            WriteMain();
            unwritten.Clear();
            copyIsStale = true;
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    /// <summary>Makes the good copy from memory, so that damage to the database cannot spread to it.</summary>
    public void RefreshCopy(bool force)
    {
        if (!copyIsStale || (!force && copiedAt is { } last && Stopwatch.GetElapsedTime(last) < CopyInterval))
            return;
        copiedAt = Stopwatch.GetTimestamp();
        try
        {
            nextCopy.Delete();
            nextCopy.Write(Contents.Keys, Contents);
            nextCopy.Replace(copy);
            copyIsStale = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The older copy stands, and the next interval tries again.
        }
    }

    public void Dispose() => folderLock.Dispose();

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException or SqliteException;

    static FileStream Lock(string path)
    {
        var file = Path.Combine(path, "game.lock");
        try
        {
            // The system lets go of this lock when the process dies, however it dies.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(file))
        {
            throw new DataFolderException(
                $"Another Gloamwell is already using \"{path}\". Give this one a folder of its own with --data.",
                fault
            );
        }
    }

    void Load(Action<SaveNotice> notify)
    {
        var state = main.Read(out var rows);
        if (state == SaveFileState.Sound)
        {
            Contents = rows;
            copyIsStale = true;
            return;
        }

        // Nothing is written here: until the restored rows are committed, another start would only restore them again.
        var copyState = copy.Read(out rows);
        if (state == SaveFileState.Blank && copyState == SaveFileState.Blank)
            return;
        main.SetAside();
        if (copyState == SaveFileState.Sound)
        {
            Contents = rows;
            unwritten.UnionWith(rows.Keys);
            notify(SaveNotice.RestoredFromCopy);
        }
        else
        {
            copy.SetAside();
            notify(SaveNotice.StartedAfresh);
        }
    }

    void WriteMain()
    {
        try
        {
            if (main.IsEmpty)
                unwritten.UnionWith(Contents.Keys);
            main.Write(unwritten, Contents);
        }
        catch (SqliteException fault) when (SaveFile.MeansDamage(fault))
        {
            // Damaged under a running game: memory still holds everything.
            main.SetAside();
            unwritten.UnionWith(Contents.Keys);
            main.Write(unwritten, Contents);
        }
    }
}
