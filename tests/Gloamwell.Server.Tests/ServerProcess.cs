/*
 * Runs the server as a child process, so that tests can kill it and start it again.
 * InitializeAsync starts it and creates an account; StartAsync can be called again after
 * KillAsync, and replaces the process, the log and Client. The data folder and Token outlast a
 * restart, so the account and its session go on.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.RegularExpressions;
using Gloamwell.Protocol;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Server.Tests;

/// <summary>The real server in a process of its own, on a free port, with a client that is signed in to it.</summary>
public sealed partial class ServerProcess : IAsyncLifetime
{
    public const string Password = "correct horse";

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("gloamwell-");
    Process process = null!;
    Task<string> log = null!;

    public HttpClient Client { get; private set; } = null!;

    public string Token { get; private set; } = "";

    public async Task InitializeAsync()
    {
        await StartAsync();
        var answer = await Client.PostAsJsonAsync(Routes.Accounts, new Credentials("Mildred", Password));
        Token = (await answer.Content.ReadFromJsonAsync<SessionGrant>())!.Token;
        // Token was still empty when StartAsync set this header. After a restart StartAsync sets
        // the right one by itself.
        Client.DefaultRequestHeaders.Authorization = new("Bearer", Token);
    }

    public async Task StartAsync()
    {
        // Port 0 lets the system pick a free port, so the address has to be read from the server's
        // output.
        string[] arguments = [typeof(BuiltInServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data", data.FullName];
        process = Process.Start(
            new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments)
            {
                RedirectStandardOutput = true,
            }
        )!;
        Match address;
        // A null line means that the output ended, as when the process exits before it listens.
        do address = Address()
            .Match(await process.StandardOutput.ReadLineAsync() ?? throw new IOException("The server did not start."));
        while (!address.Success);
        // Reading on in the background keeps the pipe from filling up and blocking the server. The
        // lines up to the address are not part of this log.
        log = process.StandardOutput.ReadToEndAsync();
        Client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(address.Value) };
        Client.DefaultRequestHeaders.Authorization = new("Bearer", Token);
    }

    /// <summary>Kills it without warning, and gives what it logged.</summary>
    public async Task<string> KillAsync()
    {
        process.Kill();
        await process.WaitForExitAsync();
        return await log;
    }

    public async Task DisposeAsync()
    {
        // The process must be gone before its folder is deleted. Killing it again after a test
        // already did is harmless, and the finished log can be awaited twice.
        await KillAsync();
        Client.Dispose();
        data.Delete(recursive: true);
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:\d+")]
    private static partial Regex Address();
}
