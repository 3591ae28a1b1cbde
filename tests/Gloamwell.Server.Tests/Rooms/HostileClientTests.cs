/*
 * Checks that the room service withstands clients that break its rules, and that the other players
 * in the room keep playing. Each test gets a server process of its own and a host, the first game,
 * which creates the room. Misbehaving clients are either a RawClient, which sends arbitrary bytes,
 * or a real RoomClient that asks for what it may not do. Effects are observed through the host's
 * player list and the calls relayed to it. The games advance only inside UntilAsync, so a test
 * must wait there before it can see a result.
 */
using System.Diagnostics;
using Gloamwell.Platform;
using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;
using Microsoft.AspNetCore.SignalR.Protocol;
using static Gloamwell.Server.Tests.Rooms.RawClient;

namespace Gloamwell.Server.Tests.Rooms;

public sealed class HostileClientTests : IAsyncLifetime
{
    const string Den = "den";

    static readonly CallRule Chat = new("chat", Delivery.ViaServer, From.Anyone, default);
    /// <summary>
    /// A valid placement, which the tests alter in one part, as with a position that is not a
    /// number.
    /// </summary>
    static readonly Placement Here = new(1, 0, Vector3.Zero, Quaternion.Identity, Vector3.One);

    readonly ServerProcess server = new();
    readonly List<PlatformServices> games = [];
    /// <summary>
    /// Counts the calls relayed to the host, its own included.
    /// </summary>
    int heard;

    Uri Address => server.Client.BaseAddress!;
    RoomClient Host => games[0].Rooms;

    /// <summary>
    /// The room is created before any test body runs, so the host is its master and the next to
    /// join is player 2.
    /// </summary>
    public async Task InitializeAsync()
    {
        await server.InitializeAsync();
        await EnterAsync(rooms => rooms.CreateRoom(Den, RoomLimits.PlayersInRoom, new Dictionary<string, Datum>()));
        Host.Relayed += report => heard += report is Report.Called ? 1 : 0;
    }

    public Task DisposeAsync()
    {
        games.ForEach(game => game.Dispose());
        return server.DisposeAsync();
    }

    [Fact]
    public async Task AnOffenceCostsItsSenderTheConnectionAndTheRoomGoesOn()
    {
        // Each call is kept under a topic of its own, so none replaces another and the store has
        // to grow. They go out 300 at a time, in ten messages.
        var hoard = Enumerable
            .Range(0, 3000)
            .Select(i => new Request.Call(1, Chat with { Keep = Keep.Latest($"topic number {i}") }, default));
        (string Name, ReadOnlyMemory<byte>[] Messages)[] offences =
        [
            ("not a hub message", [new byte[] { 3, 0xC1, 0xC1, 0xC1 }]),
            ("an unknown method", [Invocation("Other", 1)]),
            ("no packet", [Invocation(RoomWire.ToServer, null)]),
            ("not a packet", [Invocation(RoomWire.ToServer, new byte[] { 0xDD, 0x7F, 0xFF, 0xFF, 0xFF })]),
            (
                "a bottomless field",
                [Invocation(RoomWire.ToServer, (byte[])[0x92, 0x03, .. Enumerable.Repeat<byte>(0x91, 32_000)])]
            ),
            ("an oversized packet", [Invocation(RoomWire.ToServer, new byte[100_000])]),
            ("a second hello", [Packet(new Request.Hello("2"))]),
            ("a missing name", [Packet(new Request.Describe(null!, []))]),
            ("a long name", [Packet(new Request.Describe(new('x', 99), []))]),
            ("a long line", [Packet(new Request.Call(1, Chat, new(DatumKind.Text, 0, new('x', 999))))]),
            ("no place", [Packet(new Request.Move([Here with { Position = new(float.NaN) }]))]),
            ("a flood", [.. Enumerable.Repeat(Packet(Enumerable.Repeat(new Request.LeaveLobby(), 5000)), 4)]),
            ("a hoard of kept calls", [.. hoard.Chunk(300).Select(Packet)]),
        ];

        // Every offence gets a fresh connection, since the one before it was cut off. The loop
        // waits for two players first, so that a count of one afterwards means removal and not a
        // join still on its way. The name ends up in the failure message.
        foreach (var (name, messages) in offences)
        {
            using var hostile = await JoinAsync(Address, Den);
            await UntilAsync(() => Host.Room!.Players.Count == 2);
            foreach (var message in messages)
                await hostile.SendAsync(message);
            // Sooner than mere silence would have it cut off.
            await UntilAsync(() => Host.Room!.Players.Count == 1, name, RoomWire.Patience.TotalSeconds - 2);
        }

        // Some of the offending calls may have been relayed before their sender was cut off, so
        // the count starts afresh. The host's own call must then come back to it.
        heard = 0;
        Host.SendToRoom(new Request.Call(1, Chat, "still here"));
        await UntilAsync(() => heard == 1);
    }

    [Fact]
    public async Task OneWhoStopsReadingIsCutOffWhileTheOthersLoseNothing()
    {
        // One round is 8 × 1400 = 11,200 lines. The test gives up at the start of a round once 20
        // rounds, or 224,000 lines, have been sent.
        const int talkers = 8,
            lines = 1400;
        using var deaf = await JoinAsync(Address, Den);
        await UntilAsync(() => Host.Room!.Players.Count == 2);

        var sent = 0;
        // The client that does not read is player 2, and the rounds go on until the server has
        // removed it.
        while (Host.Room!.Find(2) is not null)
        {
            Assert.True(sent < 20 * talkers * lines, "It is still in the room.");
            // A ping in each round keeps it from being cut off for silence, so that its unread
            // messages are what ends the connection.
            await deaf.SendAsync(Packet(new Request.Ping(0)));
            for (var i = 0; i < talkers; i++)
            {
                var talker = await EnterAsync(rooms => rooms.JoinRoom(Den));
                for (var line = 0; line < lines; line++, sent++)
                    talker.SendToRoom(new Request.Call(1, Chat, new string('가', RoomLimits.TextLength)));
                // Both counts run over the whole test, so a single line lost to the host would
                // stop it here. The talker leaves only after its lines have arrived.
                await UntilAsync(() => heard == sent);
                talker.Disconnect();
            }
        }
    }

    [Fact]
    public async Task OnlyTheMasterMovesWhatIsPlacedOrLoadsAScene()
    {
        var relayed = new List<Report>();
        Host.Relayed += relayed.Add;
        var other = await EnterAsync(rooms => rooms.JoinRoom(Den));
        // The next three requests are reserved for the master and must vanish. The plain call
        // after them marks the end: requests of one sender are handled in order, so once it is
        // heard the others have been dealt with.
        other.SendToRoom(new Request.LoadScene("Elsewhere"));
        other.SendToRoom(new Request.Move([Here]));
        other.SendToRoom(new Request.Call(1, Chat with { From = From.Master }, "by order"));
        other.SendToRoom(new Request.Call(1, Chat, "sorry"));
        await UntilAsync(() => heard > 0);
        // View 2 tells the host's move from the one that the other player tried.
        Host.SendToRoom(new Request.Move([Here with { View = 2 }]));
        await UntilAsync(() => relayed[^1] is Report.Moved);

        // The pattern matches the whole list, so any relayed report besides these two fails the
        // test. The refused requests do not cost the connection, unlike the offences above.
        Assert.True(relayed is [Report.Called { Sender: 2, Argument.Text: "sorry" }, Report.Moved { Placements: [{ View: 2 }] }]);
        Assert.True(other.IsConnected);
    }

    [Fact]
    public async Task AFloodOfKeepAlivesCutsOffItsSenderAlone()
    {
        var keepAlive = new MessagePackHubProtocol().GetMessageBytes(PingMessage.Instance).ToArray();
        byte[] Repeated(int times) => [.. Enumerable.Repeat(keepAlive, times).SelectMany(bytes => bytes)];
        using var hostile = await JoinAsync(Address, Den);
        await UntilAsync(() => Host.Room!.Players.Count == 2);
        // The keep-alives and the call go out as one socket message. The call comes last, so it is
        // heard only if the server reads through all 5000 before it.
        await hostile.SendAsync((byte[])[.. Repeated(5000), .. Packet(new Request.Call(1, Chat, "too late")).Span]);
        await UntilAsync(() => Host.Room!.Players.Count == 1);
        Assert.Equal(0, heard);

        using var patient = await JoinAsync(Address, Den);
        // A burst of 400 is tolerated, and the call behind it gets through.
        await patient.SendAsync((byte[])[.. Repeated(400), .. Packet(new Request.Call(1, Chat, "in time")).Span]);
        await UntilAsync(() => heard == 1);
    }

    [Fact]
    public async Task NobodyShutsTheTownByCreatingItWithOneSeat()
    {
        // The creator asks for a single seat, yet a second player must still get in.
        await EnterAsync(rooms => rooms.CreateRoom("playground1", 1, new Dictionary<string, Datum>()));
        var second = await EnterAsync(rooms => rooms.JoinRoom("playground1"));
        Assert.Equal(2, second.Room!.Players.Count);
    }

    [Fact]
    public async Task NobodyWipesTheKeptCallsOfAnother()
    {
        var latest = Chat with { Keep = Keep.Latest("score") };
        var other = await EnterAsync(rooms => rooms.JoinRoom(Den));
        // These two kept calls are the host's: one counted under "score", and one under "route"
        // that is reserved for the master.
        Host.SendToRoom(new Request.Call(1, Chat with { Keep = Keep.Count("score") }, "counted"));
        Host.SendToRoom(new Request.Call(1, latest with { From = From.Master, Keep = Keep.Latest("route") }, "ordered"));
        await UntilAsync(() => heard == 2);
        // The second call replaces the first, since both are the latest on "score" under the same
        // rule. Neither may replace the counted call, nor may the one on "route" replace the
        // master's.
        other.SendToRoom(new Request.Call(1, latest, "superseded"));
        other.SendToRoom(new Request.Call(1, latest, "wipe"));
        other.SendToRoom(new Request.Call(1, latest with { Keep = Keep.Latest("route") }, "last"));
        await UntilAsync(() => heard == 5);

        var replayed = new List<Report>();
        await EnterAsync(rooms =>
        {
            // Subscribed before joining, because the kept calls are replayed to a player who
            // enters.
            rooms.Relayed += replayed.Add;
            rooms.JoinRoom(Den);
        });
        Assert.Equal(["counted", "ordered", "wipe", "last"], replayed.OfType<Report.Called>().Select(call => call.Argument.Text));
    }

    [Fact]
    public async Task AKilledServerIsReportedAsALostConnection()
    {
        await server.KillAsync();
        await UntilAsync(() => !Host.IsOnline);
        Assert.Equal((DisconnectCause.ConnectionLost, null), (Host.LastDisconnect, Host.Room));
    }

    /// <summary>
    /// Starts another game and returns once it is in a room, so the action must lead into one or
    /// the wait times out. The action runs on Connected, when there is a connection to send its
    /// request over.
    /// </summary>
    async Task<RoomClient> EnterAsync(Action<RoomClient> enter)
    {
        games.Add(new(new() { Server = new RemoteServer(Address.ToString()), RequestTimeout = TimeSpan.FromSeconds(30) }));
        var rooms = games[^1].Rooms;
        rooms.Connected += () => enter(rooms);
        rooms.Connect();
        await UntilAsync(() => rooms.Room is not null);
        return rooms;
    }

    /// <summary>
    /// Pumps all the games, with no time passing in them, and pauses 5 ms between checks. The
    /// condition is tested first, so one that already holds returns without a pump.
    /// </summary>
    async Task UntilAsync(Func<bool> condition, string what = "", double seconds = 30)
    {
        for (var wall = Stopwatch.StartNew(); !condition(); games.ForEach(game => game.Pump(0)))
        {
            Assert.True(wall.Elapsed.TotalSeconds < seconds, $"Nothing happened: {what}");
            await Task.Delay(5);
        }
    }
}
