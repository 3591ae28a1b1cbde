using System.Net;
using System.Net.Sockets;
using Gloamwell.Protocol;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Server.Hosting;

/// <summary>
/// The server inside the game's own process, on loopback. It costs nothing until it is first located. Then it uses whoever
/// already has its port, and takes over when they have gone. It logs nothing, and leaves the process's signals alone.
/// </summary>
/// <param name="port">With 0 it takes a free one, and so never shares.</param>
public sealed class BuiltInServer(ServerOptions options, int port) : IServerHost, IDisposable
{
    // Below the range from which systems pick ports for outgoing connections.
    public const int SharedPort = 27613;

    // Some systems take seconds to say that nobody listens.
    static readonly TimeSpan ProbeTime = TimeSpan.FromMilliseconds(300);
    static readonly TimeSpan ShutdownTime = TimeSpan.FromSeconds(1);

    readonly SemaphoreSlim gate = new(1);
    WebApplication? app;
    bool disposed;

    public string Name => "built-in";

    /// <summary>Whether the server runs in this process.</summary>
    public bool IsHosting => app is not null;

    /// <summary>The one that all of the user's games share: on the fixed port, with its database in the user's folder.</summary>
    public static BuiltInServer Shared() => new(new ServerOptions(UserFolder.Server), SharedPort);

    /// <summary>One for a single game: on a free port, with its database in this folder.</summary>
    public static BuiltInServer Private(string folder) => new(new ServerOptions(folder), port: 0);

    public async Task<Uri> LocateAsync(CancellationToken cancel)
    {
        await gate.WaitAsync(cancel).ConfigureAwait(false);
        try
        {
            if (disposed)
                throw new IOException("The built-in server has been shut down.");
            if (app is null && !await IsPortTakenAsync().ConfigureAwait(false))
                app = await Task.Run(StartAsync, cancel).ConfigureAwait(false);
            return new Uri(app?.Urls.Single() ?? $"http://{IPAddress.Loopback}:{port}");
        }
        catch (Exception fault) when (fault is SqliteException or UnauthorizedAccessException or SocketException)
        {
            throw new IOException($"The built-in server cannot start: {fault.Message}", fault);
        }
        finally
        {
            gate.Release();
        }
    }

    public void Dispose()
    {
        gate.Wait();
        var running = app;
        (app, disposed) = (null, true);
        gate.Release();
        if (running is not null)
            Task.Run(() => StopAsync(running)).Wait();
    }

    static async Task StopAsync(WebApplication running)
    {
        using var patience = new CancellationTokenSource(ShutdownTime);
        await running.StopAsync(patience.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await running.DisposeAsync();
    }

    async Task<bool> IsPortTakenAsync()
    {
        if (port == 0)
            return false;
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        using var patience = new CancellationTokenSource(ProbeTime);
        await probe
            .ConnectAsync(IPAddress.Loopback, port, patience.Token)
            .AsTask()
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return probe.Connected;
    }

    /// <summary>Gives null if another game got the port first.</summary>
    async Task<WebApplication?> StartAsync()
    {
        // The empty builder has no loggers, and reads no settings that could move the server off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        var started = ServerApp.Build(builder, options);
        try
        {
            await started.StartAsync();
            return started;
        }
        catch (IOException)
        {
            await started.DisposeAsync();
            return null;
        }
    }

    /// <summary>The usual lifetime would catch Ctrl+C, stop the server and leave the game running.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
