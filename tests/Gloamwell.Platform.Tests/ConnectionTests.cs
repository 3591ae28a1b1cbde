/*
 * Covers how a client finds, shares or starts its server, and what it does when the server is
 * silent. BuiltIn servers in one test compete for the same place, and IsHosting tells which of
 * them runs the server. The later tests look at private servers, at request timing in repeatable
 * games and at what a tick allocates.
 */
using System.Net;
using System.Net.Sockets;
using Gloamwell.Platform.Tests.Support;
using Gloamwell.Protocol;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Platform.Tests;

public class ConnectionTests : Sandbox
{
    [Fact]
    public void AGuestNeverStartsTheServer()
    {
        // The write, the report, the sign-out and the sync would each give a signed-in player a
        // reason to reach the server. For a guest none may start one, or even create its folder.
        var server = BuiltIn();
        var game = StartGame(server: server);
        game.Cloud.SetInt("골드", 1);
        game.Leaderboards.Report(Leaderboards.Wealth, 1);
        game.Accounts.SignOut();
        Assert.Equal(ServiceError.NotSignedIn, game.Synchronize());
        game.Play(60);
        game.Dispose();
        Assert.False(server.IsHosting || Directory.Exists(Folder("server")));
    }

    [Fact]
    public void ASecondGameSharesTheServerAndTakesItOver()
    {
        var (firstHost, secondHost) = (BuiltIn(), BuiltIn());
        var (first, second) = (StartGame("first", firstHost), StartGame("second", secondHost));
        Assert.True(first.Register("Mildred").Ok);
        Assert.True(second.Register("Agnes").Ok);
        Assert.Equal((true, false), (firstHost.IsHosting, secondHost.IsHosting));

        // With the host gone, the second game's next sync must start its own server. It succeeds
        // only if Agnes's session is known there too, so both hosts must work on the same data.
        firstHost.Dispose();
        Assert.Equal(ServiceError.None, second.Synchronize());
        Assert.True(secondHost.IsHosting);
    }

    [Fact]
    public async Task GamesThatStartTogetherAgreeOnOneHost()
    {
        BuiltInServer[] hosts = [BuiltIn(), BuiltIn(), BuiltIn()];
        // Task.Run puts the calls on separate threads, so they really race; exactly one may win.
        await Task.WhenAll(hosts.Select(host => Task.Run(() => host.LocateAsync(CancellationToken.None))));
        Assert.Single(hosts, host => host.IsHosting);
    }

    [Fact]
    public void APrivateServerKnowsItsDeviceOnAnotherPort()
    {
        using (var server = BuiltInServer.Private(Folder("server")))
        using (var game = StartGame(server: server))
            game.Register("Mildred");

        // The sign-in stored with the first private server must be accepted by a new one over the
        // same folder, so it has to be tied to the server's data and not to its address.
        var again = StartGame(server: Own(BuiltInServer.Private(Folder("server"))));
        Assert.False(again.AuthenticateAsks());
        Assert.True(again.Accounts.IsAuthenticated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASilentServerHoldsUpOnlyARepeatableGame(bool repeatable)
    {
        // Started but never accepting: the system completes the connection, and the request then
        // hangs until its one-second timeout.
        Own(new TcpListener(IPAddress.Loopback, Port)).Start();
        var game = Own(
            new PlatformServices(
                new()
                {
                    Server = new RemoteServer(Url),
                    Repeatable = repeatable,
                    RequestTimeout = TimeSpan.FromSeconds(1),
                }
            )
        );
        ServiceError? answer = null;
        game.Accounts.SignIn("Mildred", Ticking.Password, result => answer = result.Error);

        // The third tick tells the two modes apart. A repeatable game blocks there until the
        // request has ended, so the answer is in; the other ticks on without it and gets the same
        // Unreachable later.
        game.Tick(2);
        Assert.Null(answer);
        game.Tick();
        Assert.Equal(repeatable, answer is not null);
        game.Until(() => answer == ServiceError.Unreachable);
    }

    [Fact]
    public void ASteadyTickAllocatesNothing()
    {
        var game = StartGame(server: BuiltIn());
        game.Register("Mildred");
        game.Settings.SetInt("골드", 1);
        game.Cloud.SetInt("골드", 1);
        game.Play(3);

        // Garbage from the tick shows in every round of ticks; the least of three leaves out a one-off of the runtime's own.
        var bytes = new long[3];
        for (var round = 0; round < bytes.Length; round++)
        {
            // Counts this thread only, so work in the background does not disturb the figure.
            // Garbage of 24 bytes in each tick would show as 2400 in all three rounds, while a
            // single stray allocation spoils just one.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                game.Settings.SetInt("골드", game.Settings.GetInt("골드"));
                game.Tick();
            }
            bytes[round] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes.Min());
    }
}
