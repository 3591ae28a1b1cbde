/*
 * Gives the tests a private real server inside a temporary folder, plus the players and bare
 * platform clients that talk to it. Clients find the server through LocateAsync, so IsDown cuts
 * them off by handing out a dead address while the server and its data live on. Account and Cloud
 * act as a separate device, for seeding an account and for reading back what was really uploaded.
 * Authenticate and SignIn go through the game's own panel instead. Dispose every player before the
 * TestServer, since their folders lie inside its own.
 */
using Gloamwell.Platform;
using Gloamwell.Playtest;
using Gloamwell.Protocol;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Game.Tests.Frame;

/// <summary>A real server that can be cut off, and the devices that use it.</summary>
sealed class TestServer : IServerHost, IDisposable
{
    public const string Password = "a long password";

    /// <summary>
    /// A loopback port where no server is expected, so connecting fails as it would with the server
    /// away.
    /// </summary>
    static readonly Uri Nowhere = new("http://127.0.0.1:1/");

    /// <summary>
    /// Field initialisers run before the constructor body, so Folder can already use this when the
    /// server is created.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloamwell-");
    readonly BuiltInServer server;

    public TestServer() => server = BuiltInServer.Private(Folder("server"));

    public bool IsDown { get; set; }

    public string Name => "test";

    public Task<Uri> LocateAsync(CancellationToken cancel) => IsDown ? Task.FromResult(Nowhere) : server.LocateAsync(cancel);

    public string Folder(string name) => Path.Combine(folder.FullName, name);

    /// <summary>A guest at the title, whose save holds these keys.</summary>
    public Player Guest(string? device = null, params (string Key, int Value)[] keys)
    {
        // The same device name reopens the same save, which is how tests restart a device. Without
        // a name no folder is passed and nothing is meant to be reopened.
        var player = new Player(new() { Server = this, DataFolder = device is null ? null : Folder(device) });
        foreach (var (key, value) in keys)
            player.Settings.SetInt(key, value);
        // The keys are in the save before the title is entered, so the title already sees them.
        player.Title();
        return player;
    }

    /// <summary>Makes an account whose cloud holds these keys.</summary>
    public void Account(string name, params (string Key, int Value)[] keys)
    {
        using var elsewhere = new PlatformServices(new() { Server = this, Repeatable = true });
        elsewhere.Accounts.CreateAccount(name, Password, result => Assert.True(result.Ok));
        // The account has to exist and be signed in before keys are written and synchronised,
        // hence a Settle after each half.
        Settle(elsewhere);
        foreach (var (key, value) in keys)
            elsewhere.Cloud.SetInt(key, value);
        elsewhere.Cloud.Synchronize();
        Settle(elsewhere);
    }

    /// <summary>What the server holds for an account.</summary>
    public int[] Cloud(string name, params string[] keys)
    {
        using var elsewhere = new PlatformServices(new() { Server = this, Repeatable = true });
        // Synchronising starts from the sign-in callback because it needs the account. The Settle
        // below covers both steps.
        elsewhere.Accounts.SignIn(name, Password, _ => elsewhere.Cloud.Synchronize());
        Settle(elsewhere);
        // -1 marks a key the server does not hold, which tells it apart from a stored 0.
        return [.. keys.Select(key => elsewhere.Cloud.GetInt(key, -1))];
    }

    /// <summary>Fills in the sign-in panel, and waits until the server has accepted it.</summary>
    public static void Authenticate(Player player, string name)
    {
        player.Game.CloudService.ChooseAccount();
        Fill(player, name, Password, "Sign in");
        player.Until(() => player.Game.Platform.Accounts.IsAuthenticated);
    }

    public static void SignIn(Player player, string name)
    {
        Authenticate(player, name);
        // Acceptance is only the first half; these seconds let the first synchronisation finish
        // and load the save.
        player.Wait(6);
    }

    public static void Fill(Player player, string name, string password, string button)
    {
        player.UntilControl("Name");
        player.Click("Name");
        player.Type(name);
        player.Click("Password");
        player.Type(password);
        player.Click(button);
    }

    public void Dispose()
    {
        // The server keeps its files in the folder, so it has to stop before the folder is
        // deleted.
        server.Dispose();
        folder.Delete(recursive: true);
    }

    static void Settle(PlatformServices services)
    {
        // Results arrive through Pump, so it is called until no work is left. Passing 0 lets no
        // time go by for the services.
        while (!services.IsIdle)
            services.Pump(0);
    }
}
