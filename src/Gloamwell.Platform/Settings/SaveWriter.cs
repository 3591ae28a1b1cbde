using Gloamwell.Protocol;

namespace Gloamwell.Platform.Settings;

/// <summary>
/// The thread that writes the save. Commits that arrive while it is busy are joined into the next transaction, and none is
/// ever split. What cannot be written is kept and tried again.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    // A mode that changes a key in every tick must not keep the disk busy.
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(50);

    readonly SaveFolder folder;
    readonly Action<SaveNotice> notify;
    readonly Thread thread;
    readonly Lock gate = new();
    readonly AutoResetEvent submitted = new(false);
    readonly ManualResetEventSlim closing = new();
    Dictionary<SaveKey, StoredValue?> waiting = [];
    Dictionary<SaveKey, StoredValue?> taken = [];
    bool failing;

    public SaveWriter(SaveFolder folder, Action<SaveNotice> notify)
    {
        this.folder = folder;
        this.notify = notify;
        thread = new Thread(Run) { Name = "Save", IsBackground = true };
        thread.Start();
    }

    public void Submit(Dictionary<SaveKey, StoredValue?> changes)
    {
        lock (gate)
        {
            foreach (var (key, value) in changes)
                waiting[key] = value;
        }
        submitted.Set();
    }

    /// <summary>Waits until everything submitted has been written, or has been refused once more.</summary>
    public void Dispose()
    {
        closing.Set();
        submitted.Set();
        thread.Join();
        folder.Dispose();
    }

    void Run()
    {
        while (!closing.IsSet)
        {
            Write(final: false);
            closing.Wait(failing ? RetryInterval : Rest);
            submitted.WaitOne(RetryInterval);
        }
        Write(final: true);
    }

    void Write(bool final)
    {
        lock (gate)
            (waiting, taken) = (taken, waiting);
        folder.Apply(taken);
        taken.Clear();

        var failed = !folder.TryFlush();
        if (failed != failing)
            notify(failed ? SaveNotice.CannotWrite : SaveNotice.WritingAgain);
        failing = failed;
        if (!failed)
            folder.RefreshCopy(force: final);
    }
}
