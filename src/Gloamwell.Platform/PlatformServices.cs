using Gloamwell.Platform.Accounts;
using Gloamwell.Platform.Ads;
using Gloamwell.Platform.Boards;
using Gloamwell.Platform.Cloud;
using Gloamwell.Platform.Requests;
using Gloamwell.Platform.Rooms;
using Gloamwell.Platform.Settings;

namespace Gloamwell.Platform;

/// <summary>
/// All that one game has of disk and network. Use it from the game's thread only: <see cref="Pump"/> at the start of each
/// tick, <see cref="Commit"/> at its end. Every callback and event is raised inside <see cref="Pump"/>.
/// </summary>
public sealed class PlatformServices : IDisposable
{
    readonly Save save;
    readonly RequestQueue requests;
    readonly ServerConnection server;
    bool disposed;

    /// <exception cref="DataFolderException">Another game has the data folder, or it cannot be read.</exception>
    public PlatformServices(PlatformOptions? options = null)
    {
        options ??= new PlatformOptions();
        save = new Save(options.DataFolder);
        requests = new RequestQueue(options.Repeatable, options.RequestTimeout);
        server = new ServerConnection(options.Server);
        var tokenFile = options is { DataFolder: { } folder, Server: { } host } ? new TokenFile(folder, host.Name) : null;
        Accounts = new AccountClient(requests, server, tokenFile);
        Cloud = new CloudStore(Accounts, save);
        Leaderboards = new LeaderboardClient(Accounts);
        Achievements = new AchievementClient(Accounts);
        Rooms = new RoomClient(() => new RoomConnection(server, Accounts.Session, options.RequestTimeout));
    }

    /// <summary>Something has happened to the save. Notices wait until someone listens.</summary>
    public event Action<SaveNotice>? SaveNoticed;

    public SettingsStore Settings => save.Settings;
    public AccountClient Accounts { get; }
    public CloudStore Cloud { get; }
    public LeaderboardClient Leaderboards { get; }
    public AchievementClient Achievements { get; }
    public RoomClient Rooms { get; }
    public AdKit Ads { get; } = new();

    /// <summary>Whether every request has been answered.</summary>
    public bool IsIdle => requests.IsIdle;

    /// <summary>Delivers what is due. An exception from a callback passes through, and the rest follow in the next tick.</summary>
    public void Pump(float unscaledDelta)
    {
        Ads.Advance(unscaledDelta);
        Ads.Deliver();
        requests.Pump();
        Accounts.Pump(unscaledDelta);
        Cloud.Pump(unscaledDelta);
        Rooms.Pump();
        while (SaveNoticed is not null && save.Notices.TryDequeue(out var notice))
            SaveNoticed(notice);
    }

    /// <summary>Hands all that changed since the last commit to the disk, to be stored together or not at all. Never waits.</summary>
    public void Commit() => save.Commit();

    /// <summary>Writes the save, and gives unsent cloud keys a last moment; those that miss it go at the next start.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Commit();
        Rooms.Disconnect();
        Cloud.Flush();
        requests.Dispose();
        server.Dispose();
        save.Dispose();
    }
}
