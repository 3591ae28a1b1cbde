using System.Net;
using System.Net.Sockets;
using Gloamwell.Protocol;
using Gloamwell.Server;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Platform.Tests.Support;

/// <summary>A temporary folder and a port, with the games and servers that a test starts in them.</summary>
public abstract class Sandbox : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("gloamwell-");
    readonly Stack<IDisposable> owned = new();

    protected int Port { get; } = FreePort();

    protected string Url => $"http://127.0.0.1:{Port}";

    public void Dispose()
    {
        while (owned.TryPop(out var thing))
            thing.Dispose();
        root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string Folder(string name) => Path.Combine(root.FullName, name);

    protected T Own<T>(T thing)
        where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }

    /// <summary>A built-in server on the sandbox's port, not yet started.</summary>
    protected BuiltInServer BuiltIn(string database = "server", TimeProvider? time = null) =>
        Own(new BuiltInServer(new ServerOptions(Folder(database)) { Time = time ?? TimeProvider.System }, Port));

    protected BuiltInServer StartServer(string database = "server", TimeProvider? time = null)
    {
        var server = BuiltIn(database, time);
        server.LocateAsync(CancellationToken.None).Wait();
        return server;
    }

    /// <summary>Starts a repeatable game. Unless it is given a server, it looks for one at the sandbox's port.</summary>
    protected PlatformServices StartGame(string device = "device", IServerHost? server = null) =>
        Own(
            new PlatformServices(
                new PlatformOptions
                {
                    DataFolder = Folder(device),
                    Server = server ?? new RemoteServer(Url),
                    Repeatable = true,
                    RequestTimeout = TimeSpan.FromSeconds(30),
                }
            )
        );

    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
