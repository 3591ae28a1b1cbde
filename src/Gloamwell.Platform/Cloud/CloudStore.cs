using Gloamwell.Platform.Accounts;
using Gloamwell.Platform.Settings;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Cloud;

/// <summary>
/// The authenticated player's keys on the server, as last seen, with this device's own writes on top. A write only goes
/// into an outbox, which is part of the save and belongs to one account; it is sent shortly after, together with its
/// neighbours, and again until the server has it. With nobody authenticated there are no keys and writes are dropped.
/// </summary>
public sealed class CloudStore : KeyValueStore
{
    const float BatchSeconds = 2;
    const float LongestRetrySeconds = 30;

    // Under the server's limit even if every character is escaped.
    const int BatchCharacters = Limits.MaxBodyBytes / 6;
    const int CharactersPerEntry = 8;

    readonly AccountClient accounts;
    readonly Save save;
    Mirror? mirror;
    int exchanges;
    float waited;
    float patience = BatchSeconds;

    internal CloudStore(AccountClient accounts, Save save)
    {
        this.accounts = accounts;
        this.save = save;
    }

    public bool IsAvailable => accounts.IsAuthenticated;

    /// <summary>While set, writes are dropped and nothing is uploaded: for an account whose save is yet to be loaded.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>How many keys the server has yet to confirm.</summary>
    public int Unsent => Current?.Outbox.All.Count ?? 0;

    Mirror? Current
    {
        get
        {
            if (accounts.User?.Id is not { } user)
                return null;
            return mirror?.User == user ? mirror : mirror = new Mirror(user, save.Section($"outbox {user}"));
        }
    }

    public override bool TryGet(string key, out StoredValue value)
    {
        value = default;
        return Current is { } current && (current.Outbox.TryGet(key, out value) || current.Seen.TryGetValue(key, out value));
    }

    public override void Set(string key, StoredValue value)
    {
        // One entry that the server refuses would hold up the whole outbox for ever.
        if (!Limits.IsCloudEntry(key, value))
            throw new ArgumentException($"\"{key}\" or its value is more than the cloud store takes.");
        if (!ReadOnly && !(TryGet(key, out var held) && held == value))
            Current?.Outbox.Set(key, value);
    }

    /// <summary>Sends what is unsent and fetches every key. After an error nothing has changed here.</summary>
    public void Synchronize(Action<ServiceError>? done = null)
    {
        var asker = Current;
        var batch = asker is null || ReadOnly ? [] : Batch(asker.Outbox);
        exchanges++;
        accounts.Send<CloudValues>(
            HttpMethod.Post,
            Routes.Cloud,
            new CloudValues(batch),
            result =>
            {
                exchanges--;
                waited = 0;
                patience = result.Ok ? BatchSeconds : Math.Min(patience * 2, LongestRetrySeconds);
                if (result.Ok)
                    asker?.Confirm(batch, result.Value.Values);
                done?.Invoke(result.Error);
            }
        );
    }

    /// <summary>Sends what is unsent without waiting for more.</summary>
    internal void Flush()
    {
        if (Unsent > 0 && !ReadOnly)
            Synchronize();
    }

    internal void Pump(float delta)
    {
        if (exchanges == 0 && Unsent > 0 && (waited += delta) >= patience)
            Flush();
    }

    static Dictionary<string, StoredValue> Batch(SettingsStore outbox)
    {
        var room = BatchCharacters;
        return outbox
            .All.TakeWhile(entry => (room -= entry.Key.Length + (entry.Value.Text?.Length ?? 0) + CharactersPerEntry) >= 0)
            .ToDictionary();
    }

    sealed class Mirror(string user, SettingsStore outbox)
    {
        public string User => user;
        public SettingsStore Outbox => outbox;
        public Dictionary<string, StoredValue> Seen { get; private set; } = [];

        public void Confirm(Dictionary<string, StoredValue> sent, Dictionary<string, StoredValue> all)
        {
            Seen = all;
            // A key that was written again while it travelled has to go once more.
            foreach (var (key, value) in sent)
            {
                if (outbox.TryGet(key, out var latest) && latest == value)
                    outbox.DeleteKey(key);
            }
        }
    }
}
