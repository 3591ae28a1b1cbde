/*
 * Plays several clients through one server's rooms: making, finding, filling and leaving them, who
 * the server says a player is, and why a connection fails. Connect starts a game and ticks it
 * until the attempt has ended either way. Try runs one way of entering a room and turns whichever
 * callback comes first into a string to compare. A client learns what others did only as it is
 * ticked itself, hence the Until calls on the one that watches.
 */
using Gloamwell.Platform.Rooms;
using Gloamwell.Platform.Tests.Support;
using Gloamwell.Protocol.Rooms;
using Gloamwell.Server;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Platform.Tests;

public sealed class RoomTests : Sandbox
{
    static readonly Dictionary<string, Datum> Match = new() { ["Scene"] = "match" };

    [Fact]
    public void PlayersMeetByNameOrBySceneButOnlyWithinTheirVersion()
    {
        StartServer();
        // The last one connects with another version; the rest use the client's own GameVersion.
        var (ann, bob, cat, old) = (Connect("ann"), Connect("bob"), Connect("cat"), Connect("old", "1.0"));
        IReadOnlyList<RoomSummary> list = [];
        cat.Rooms.RoomListChanged += rooms => list = rooms;
        cat.Rooms.JoinLobby();

        Assert.Equal("NoSuchRoom", Try(ann, rooms => rooms.JoinRoom("den")));
        Assert.Equal("den", Try(ann, rooms => rooms.CreateRoom("den", 2, Match)));
        Assert.Equal("NoSuchRoom", Try(old, rooms => rooms.JoinRoom("den")));
        Assert.Equal("no match", Try(old, rooms => rooms.JoinRandomRoom(Match, 2)));
        Assert.Equal(
            "no match",
            Try(bob, rooms => rooms.JoinRandomRoom(new Dictionary<string, Datum> { ["Scene"] = "other" }, 2))
        );
        // The room was made without a Team, yet bob gets in, so a wished-for property that the
        // room lacks does not rule it out, while the differing Scene above did. A copy is extended
        // because Match is shared by the tests.
        Dictionary<string, Datum> wish = new(Match) { ["Team"] = "civilian" };
        bob.Rooms.SetPlayerProperties(wish);
        Assert.Equal("den", Try(bob, rooms => rooms.JoinRandomRoom(wish, 2)));

        ann.Until(() => ann.Rooms.Room!.Players.Count == 2);
        // Bob, the second to enter, is number 2. He set his properties before joining, and they
        // must still reach ann.
        Assert.Equal("civilian", ann.Rooms.Room!.Find(2)!.Properties["Team"].Text);
        // A full room stays in the lobby list, though joining it by name or at random fails, and
        // its name stays taken.
        cat.Until(() => list is [{ Name: "den", PlayerCount: 2 }]);
        Assert.Equal("RoomFull", Try(cat, rooms => rooms.JoinRoom("den")));
        Assert.Equal("no match", Try(cat, rooms => rooms.JoinRandomRoom(Match, 2)));
        Assert.Equal("not created", Try(cat, rooms => rooms.CreateRoom("den", 2, Match)));

        // One player drops out by closing the game and the other by leaving. The room goes from
        // the list only if both are counted out.
        ann.Dispose();
        bob.Rooms.LeaveRoom();
        cat.Until(() => list.Count == 0);
    }

    [Fact]
    public void TheServerVouchesForAnAccountAndTellsGuestsApart()
    {
        StartServer();
        var member = StartGame("member");
        var account = member.Register("Mildred").Value!;
        // Connects by hand after registering, because Connect would go online before there is an
        // account for the server to vouch for.
        member.Rooms.Connect();
        member.Until(() => member.Rooms.IsConnected);
        var (guest, other) = (Connect("guest"), Connect("other"));

        Try(member, rooms => rooms.CreateRoom(null, 6, Match));
        Try(guest, rooms => rooms.JoinRandomRoom(Match, 6));
        // In order of entry: the member goes by the account's id and the guest by one given for
        // the connection, which must differ from the other guest's.
        Assert.Equal([account.Id, guest.Rooms.UserId], guest.Rooms.Room!.Players.Select(player => player.UserId));
        Assert.NotEqual(guest.Rooms.UserId, other.Rooms.UserId);
    }

    [Fact]
    public void AConnectionThatCannotBeMadeSaysWhy()
    {
        // Has to come before the small server below is running, or something would answer on the
        // port.
        Assert.Equal(DisconnectCause.Unreachable, Connect("early").Rooms.LastDisconnect);
        var abroad = Connect("abroad", server: new RemoteServer("http://example.invalid"));
        Assert.Equal(DisconnectCause.InsecureConnection, abroad.Rooms.LastDisconnect);

        var small = Own(new BuiltInServer(new ServerOptions(Folder("server")) { MaxPlayers = 1 }, Port));
        var (first, second) = (Connect("first", server: small), Connect("second"));
        Assert.Equal((null, DisconnectCause.ServerFull), (first.Rooms.LastDisconnect, second.Rooms.LastDisconnect));

        first.Rooms.Disconnect();
        // The server may need a moment to notice that the first player left, so the connection is
        // asked for again on each pass until one gets in.
        second.Until(() =>
        {
            second.Rooms.Connect();
            return second.Rooms.IsConnected;
        });
    }

    PlatformServices Connect(string device, string version = RoomClient.GameVersion, Protocol.IServerHost? server = null)
    {
        var game = StartGame(device, server);
        game.Rooms.Connect(version);
        game.Until(() => game.Rooms.State != RoomState.Connecting);
        return game;
    }

    /// <summary>The room that was entered, or why none was.</summary>
    static string Try(PlatformServices game, Action<RoomClient> enter)
    {
        // The handlers go on before the attempt starts and are never taken off. Each call writes
        // to its own captured outcome, so a later Try on the same game is not mixed up with an
        // earlier one.
        string? outcome = null;
        game.Rooms.JoinedRoom += () => outcome = game.Rooms.Room!.Name;
        game.Rooms.JoinRoomFailed += reason => outcome = $"{reason}";
        game.Rooms.JoinRandomFailed += () => outcome = "no match";
        game.Rooms.CreateRoomFailed += () => outcome = "not created";
        enter(game.Rooms);
        game.Until(() => outcome is not null);
        return outcome!;
    }
}
