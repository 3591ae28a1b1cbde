/*
 * Plays the small Yard scene in several games at once, joined through one private server, to check
 * how copies move, who may send which call, what a late joiner is given, and what happens when the
 * master or the server goes. Join brings a player into the room and returns its Yard, through
 * which tests read and act. The games advance only when ticked, mostly by Until, which ticks them
 * all in turn until a condition holds. Players are numbered in the order they join, the first is
 * the master, and a walker's view id is the number times 1000 plus 1.
 */
using System.Diagnostics;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Platform.Rooms;
using Gloamwell.Playtest;
using Gloamwell.Playtest.Scripting;
using Gloamwell.Protocol.Rooms;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Game.Tests.Multiplayer.Networking;

/// <summary>Whole games, over real sockets.</summary>
[Collection(nameof(OnTheWallClock))]
public sealed class NetworkTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("gloamwell-");
    readonly BuiltInServer server;
    readonly List<Player> players = [];

    public NetworkTests() => server = BuiltInServer.Private(data.FullName);

    /// <summary>
    /// The players go first, then the server they are connected to, and last the folder, which the
    /// server uses while it runs. One test disposes the server itself, so that call has to bear
    /// being repeated.
    /// </summary>
    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void ACopyGlidesAfterItsOwnerAndJumpsWhenItTeleports()
    {
        var (ann, bob) = (Join("ann"), Join("bob"));
        // The same walker seen twice: ann's own, which she moves, and the copy of it in bob's
        // game.
        var (own, copy) = (ann.WalkerOf(1)!, bob.WalkerOf(1)!);
        Assert.Equal((true, false, "ann"), (own.View.IsMine, copy.View.IsMine, copy.View.Owner!.Nickname));
        Play(0.5);

        own.Animator.Set("move");
        (own.Node.Scale, own.Node.Rotation) = (new(2), Angles.Yaw(90));
        var seen = new HashSet<float>();
        // The owner moves 0.1 in each of 75 ticks, 7.5 in all, while 15 samples go out, one for
        // about five ticks. A copy that jumped from sample to sample would show some 15 positions,
        // so more than 30 proves that it glides between them.
        for (int tick = 0; tick < 75; tick++)
        {
            own.Node.Position += new Vector3(0.1f, 0, 0);
            TickAll();
            seen.Add(copy.Node.Position.X);
        }
        Until(() => copy.Node.Position == own.Node.Position);
        Assert.True(seen.Count > 30, $"15 samples were shown in only {seen.Count} steps.");
        Assert.True(copy.Animator.IsSet("move"));
        Assert.Equal(new(2), copy.Node.Scale);
        Assert.Equal(90, copy.Node.Euler.Y, 0.1);

        var before = copy.Node.Position;
        own.Node.After(0.01, () => own.Node.Teleport(new(0, -46, 0)));
        // Stops at the first change of position. That must already be the target, since a glide
        // would show a point on the way there.
        Until(() => copy.Node.Position != before);
        Assert.Equal(new(0, -46, 0), copy.Node.Position);
    }

    [Fact]
    public void CallsRunInTheirModeWithTheTrueSender()
    {
        var (ann, bob) = (Join("ann"), Join("bob"));
        var (own, copy) = (ann.WalkerOf(1)!, bob.WalkerOf(1)!);

        // Chat may be sent by the owner alone, and bob's game does not own this walker, so the
        // line must appear nowhere.
        copy.View.Send(YardWalker.Chat, "not hers");
        own.View.Send(YardWalker.Chat, "hello\n" + new string('!', 500));
        // No tick has passed since the call. Delivery to all runs on the sender at once, while the
        // echo goes by way of the server and is still out. The line break is dropped and the text
        // cut to the limit, of which "hello" takes 5.
        Assert.Equal(["ann: hello" + new string('!', RoomLimits.TextLength - 5)], own.Lines);
        Assert.Empty(own.Echoes);

        // Each of the two games answers the line with one echo, so two reach each side. The server
        // passes them on in one order, hence the equal lists.
        Until(() => own.Echoes.Count == 2 && copy.Echoes.Count == 2);
        Assert.Equal(own.Lines, copy.Lines);
        Assert.Equal(own.Echoes, copy.Echoes);
        Assert.Equal(ann.Game.Rooms.Time, bob.Game.Rooms.Time, 0.5);
    }

    [Fact]
    public void ALateJoinerIsInTheRoomsStateBeforeItsSceneStarts()
    {
        // The room bears the scene's name, which makes Yard load that scene after joining, so the
        // two meet there and not in the lobby.
        var (ann, bob) = (Join("ann", SceneNames.TeamDeathmatch), Join("bob", SceneNames.TeamDeathmatch));
        bob.Bus.Send(Yard.Score, 100);
        Until(() => ann.Points == 100);
        ann.Bus.Send(Yard.ResetScore);
        Until(() => ann.Points == 0 && bob.Points == 0);
        // Bob is not the master, so this reset must have no effect.
        bob.Bus.Send(Yard.ResetScore);
        // The last turn, i = 999, is odd, so DanceStart is the newest of the 1000 dance calls and
        // the one that is kept. The scores are kept as a count, and the 100 sent earlier is gone
        // with the reset, so a newcomer must find 1000.
        for (int i = 0; i < 1000; i++)
        {
            bob.Bus.Send(Yard.Score, 1);
            ann.Mine!.Send(i % 2 == 0 ? YardWalker.DanceEnd : YardWalker.DanceStart);
        }
        // Chat has no rule for keeping it, so someone who joins later must not hear this line.
        ann.Mine!.Send(YardWalker.Chat, "gone by then");
        ann.Game.Rooms.SetRoomProperty("StartTime", 12.5);
        (ann.Bus.Node.Position, ann.Mine.Node.Position) = (new(7, 0, 0), new(9, 0, 0));
        Until(() => ann.Points == 1000 && bob.Bus.Node.Position.X == 7 && bob.WalkerOf(1)!.Node.Position.X == 9);

        var cat = Join("cat", SceneNames.TeamDeathmatch);
        Assert.Equal(SceneNames.TeamDeathmatch, cat.Scene.Name);
        // Read from PointsAtStart, not Points, since the total must be there before the scene's
        // Start runs.
        Assert.Equal(1000, cat.PointsAtStart);
        // One entry shows that a single dance call was replayed. Its value, true, shows that the
        // walker had already started when it came.
        Assert.Equal([true], cat.WalkerOf(1)!.Dances);
        Assert.Empty(cat.WalkerOf(1)!.Lines);
        Assert.Equal((7, 9), (cat.Bus.Node.Position.X, cat.WalkerOf(1)!.Node.Position.X));
        Assert.Equal(12.5, cat.Game.Rooms.Room!.Properties["StartTime"].Number);
    }

    [Fact]
    public void WhenTheMasterLeavesItsThingsGoAndTheNextTakesOver()
    {
        var (ann, bob, cat) = (Join("ann"), Join("bob"), Join("cat"));
        ann.Bus.Send(Yard.Score, 5);
        ann.Game.Rooms.LeaveRoom();
        Until(() => ann.Game.Rooms.State == RoomState.InLobby && bob.News.Count > 0 && cat.News.Count > 0);
        Assert.Equal(["master 2"], cat.News);
        Assert.Null(cat.WalkerOf(1));
        Assert.Empty(ann.Scene.Root.Inside<YardWalker>());

        bob.Bus.Node.Position = new(3, 0, 0);
        Until(() => cat.Bus.Node.Position.X == 3);
        // The kept score of 5 was sent by ann and left with her, so a new player starts from 0.
        Assert.Equal(0, Join("dan").Points);

        ann.Game.Rooms.JoinRoom("yard");
        Until(() => cat.WalkerOf(5) is not null);
        // Ann comes back as player 5, as numbers are not used twice: 1 to 4 went to her first
        // stay, bob, cat and dan. Her new walker is 5 * 1000 + 1.
        Assert.Equal(5001, ann.Mine!.Id);

        // Bob is the master now, so his change of scene takes all four along, and each must see
        // four walkers there.
        bob.Game.Network.LoadScene(SceneNames.TeamDeathmatch);
        Until(() =>
            players.All(player =>
                player.Scene == SceneNames.TeamDeathmatch && player.Game.Scene.Root.Inside<YardWalker>().Count() == 4
            )
        );
    }

    [Fact]
    public void WhatAHostileMasterForgesChangesNothing()
    {
        var (eve, ann) = (Join("eve"), Join("ann"));
        var far = new Placement(2001, 0, new(999, 0, 0), Quaternion.Identity, Vector3.One);
        // Sent past the network layer's own checks. They try to move ann's walker, speak for her,
        // loosen a call's rule, pass 2.5 where a whole number is due, name an unknown call or
        // prefab, spawn under ann's number, and load another scene.
        Request[] forgeries =
        [
            new Request.Move([far]),
            new Request.Call(2001, YardWalker.Chat.Rule, "in her mouth"),
            new Request.Call(2001, YardWalker.Chat.Rule with { From = From.Anyone }, "under a false rule"),
            new Request.Call(eve.Bus.Id, Yard.Score.Rule, 2.5),
            new Request.Call(eve.Bus.Id, Yard.Score.Rule with { Name = "unknown" }, 1),
            new Request.Spawn("Unknown", far with { View = 1002 }),
            new Request.Spawn(Yard.Avatar.Name, far with { View = 2002 }),
            new Request.LoadScene(SceneNames.Splash),
        ];
        foreach (var forgery in forgeries)
            eve.Game.Rooms.SendToRoom(forgery);

        // Were each of these answered, it would be the answerer who floods.
        for (int i = 0; i < 500; i++)
            eve.Game.Rooms.SendToRoom(new Request.Call(1001, YardWalker.Chat.Rule, "spam"));
        Until(() => ann.WalkerOf(1)!.Lines.Count == 500);
        Play(0.4);

        // Some answers must get through, but far fewer than the 500 lines that asked for one.
        Assert.InRange(ann.WalkerOf(1)!.Echoes.Count, 1, 50);
        Assert.Equal(SceneNames.Lobby, ann.Game.Scene.Name);
        Assert.Equal(2, ann.Scene.Root.Inside<YardWalker>().Count());
        Assert.Equal((0, 0), (ann.Points, ann.WalkerOf(2)!.Lines.Count));
        // In eve's own game too, ann's walker is still where it was spawned, at X 50.
        Assert.Equal(50, eve.WalkerOf(2)!.Node.Position.X);
    }

    [Fact]
    public void WhenTheServerGoesTheRoomIsClearedAndTheSceneIsTold()
    {
        var (ann, _) = (Join("ann"), Join("bob"));
        server.Dispose();
        Until(() => !ann.Game.Rooms.IsOnline);
        Assert.Equal("ConnectionLost", ann.News[^1]);
        Assert.Empty(ann.Scene.Root.Inside<YardWalker>());
        // While online this call would run on the sender at once. Without a room it must do
        // nothing, not even here.
        ann.Bus.Send(Yard.Score, 1);
        Assert.Equal(0, ann.Points);
    }

    [Fact]
    public void AScriptThatIsOnlineKeepsToTheWallClockEvenBetweenCommands()
    {
        Join("ann");
        var (player, wall) = (players[0], Stopwatch.StartNew());
        double start = player.Time;
        Assert.True(Script.Converse(player, new SlowReader("wait 0.5"), TextWriter.Null));
        // The reader blocks for 0.4 s before the command and again before the end of the input.
        // The wait alone gives 0.5, so at least 0.6 shows that blocked time is made up for, and
        // the upper bound that the game does not run ahead of the wall clock.
        Assert.InRange(player.Time - start, 0.6, wall.Elapsed.TotalSeconds + 0.15);
    }

    /// <summary>
    /// Adds a player to the room and returns once the others there can see its walker. The first
    /// call in a test creates the room, the later ones join it.
    /// </summary>
    Yard Join(string nickname, string room = "yard")
    {
        var player = new Player(new() { Server = server });
        // Whether this is the first player has to be read before it is added to the list. The
        // adding must in turn come before the first Until, which ticks just the players in the
        // list.
        var (game, isFirst) = (player.Game, players.Count == 0);
        players.Add(player);
        game.Scenes.Add(SceneNames.Lobby, Yard.Build);
        game.Scenes.Add(SceneNames.TeamDeathmatch, Yard.Build);
        game.Scenes.Load(SceneNames.Lobby);
        game.Rooms.Nickname = nickname;
        game.Rooms.Connect();
        Until(() => game.Rooms.State == RoomState.InLobby);
        if (isFirst)
            game.Rooms.CreateRoom(room, 6, new Dictionary<string, Datum>());
        else
            game.Rooms.JoinRoom(room);
        // Players who are in no room at the moment, such as one who has left, cannot see the
        // newcomer and are passed over.
        Until(() =>
            game.Rooms.Room is { } joined
            && players
                .Select(YardOf)
                .All(yard => yard.Game.Rooms.Room is null || yard.WalkerOf(joined.LocalPlayer.Number) is not null)
        );
        // Looked up again at the end, because a change of scene on the way builds a new Yard and
        // leaves the earlier one behind.
        return YardOf(player);
    }

    static Yard YardOf(Player player) => player.The<Yard>();

    void TickAll() => players.ForEach(player => player.Tick());

    void Play(double seconds)
    {
        double end = players[0].Time + seconds;
        Until(() => players[0].Time >= end);
    }

    /// <summary>
    /// Asks before the first tick, so a condition that holds already costs no time. The limit of 30
    /// seconds is real time, not the games' own.
    /// </summary>
    void Until(Func<bool> condition)
    {
        for (var wall = Stopwatch.StartNew(); !condition(); TickAll())
            Assert.True(wall.Elapsed.TotalSeconds < 30, "It did not happen.");
    }

    /// <summary>
    /// Stands for someone who types slowly: it blocks the thread before each line, and before the
    /// end of the input too.
    /// </summary>
    sealed class SlowReader(string text) : StringReader(text)
    {
        public override string? ReadLine()
        {
            Thread.Sleep(400);
            return base.ReadLine();
        }
    }
}
