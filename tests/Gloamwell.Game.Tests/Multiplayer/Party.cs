/*
 * Holds the players and the server of one test and leads them through the lobby and the town. Open
 * adds a player, Connect signs it in and EnterTown takes it into a room, in that order; Arrive
 * does all three. The steps rest on Until, which ticks all the players in turn, so that one game's
 * message can reach the others while a test waits for a single player.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Playtest;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Game.Tests.Multiplayer;

/// <summary>Whole games in the real lobby scene, on one real server, ticked in turn.</summary>
sealed class Party : IDisposable
{
    const double Patience = 30;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("gloamwell-");
    readonly List<Player> players = [];

    /// <summary>
    /// Port 0 lets the system pick a free one, so parties do not collide.
    /// </summary>
    public Party(int mostUsers = 100) => Server = new(new(data.FullName) { MaxPlayers = mostUsers }, port: 0);

    public BuiltInServer Server { get; }

    /// <summary>A player at the nickname panel, whose save holds these keys.</summary>
    public Player Open(PlayerOptions options, params (string Key, int Value)[] keys)
    {
        var player = new Player(options with { Server = options.Server ?? Server });
        // Saved before the scene opens, so that the lobby finds the values when it loads.
        foreach (var (key, value) in keys)
            player.Settings.SetInt(key, value);
        player.Open(SceneNames.Lobby);
        players.Add(player);
        return player;
    }

    /// <summary>A player who has come into the town's first room.</summary>
    public Player Arrive(string nickname, string role, params (string Key, int Value)[] keys)
    {
        var player = Open(new(), keys);
        Connect(player, nickname);
        EnterTown(player, role);
        return player;
    }

    public void Connect(Player player, string nickname)
    {
        Until(() => player.CanUse("접속하기"));
        player.Type(nickname);
        player.Click("접속하기");
    }

    public void ChooseRoom(Player player, string role = "상담사", int room = 1) =>
        Click(player, "게임선택panel", "마을캐릭터선택panel", $"놀이터플레이_{role}", $"놀이터플레이_방선택_{room}");

    /// <summary>
    /// The dance button can be used only once the player is in the town, so it marks the arrival.
    /// </summary>
    public void EnterTown(Player player, string role = "상담사")
    {
        ChooseRoom(player, role);
        Until(() => player.CanUse("댄스but"));
    }

    public void LeaveTown(Player player)
    {
        Click(player, "Settings", "로비로나가기");
        Until(() => player.CanUse("게임선택panel"));
    }

    /// <summary>
    /// Waits for each target before clicking it, as it may sit on a panel that the click before has
    /// just opened. The target's name goes into the failure message.
    /// </summary>
    public void Click(Player player, params string[] targets)
    {
        foreach (string target in targets)
        {
            Until(() => player.CanUse(target), target);
            player.Click(target);
        }
    }

    /// <summary>Plays for that much of the games' own time, which is hurried, since a connected game keeps to the wall clock.</summary>
    public void Hurry(double seconds, float by = 8)
    {
        // The time is read from the first player's clock, but all clocks are sped up alike. At the
        // usual 8, 3.5 seconds of the game take a little under half a second.
        double end = players[0].Game.Clock.Time + seconds;
        players.ForEach(player => player.Game.Clock.Scale = by);
        Until(() => players[0].Game.Clock.Time >= end);
        players.ForEach(player => player.Game.Clock.Scale = 1);
    }

    /// <summary>
    /// The compiler passes the text of the condition as what, so a failure says what was being
    /// waited for.
    /// </summary>
    public void Until(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (var wall = Stopwatch.StartNew(); !holds(); players.ForEach(player => player.Tick()))
            Assert.True(wall.Elapsed.TotalSeconds < Patience, $"Waited in vain for {what}.");
    }

    /// <summary>
    /// The players go before the server they are connected to, and the folder last, once the server
    /// no longer uses it.
    /// </summary>
    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Server.Dispose();
        data.Delete(recursive: true);
    }
}

static class PartySight
{
    extension(Player player)
    {
        // Null while nobody of that name is in the scene. Two avatars with the same nickname make
        // it throw, so tests that use it need different names.
        public Avatar? AvatarOf(string nickname) =>
            player.Game.Scene.Root.Inside<Avatar>().SingleOrDefault(avatar => avatar.View.Owner!.Nickname == nickname);

        public Node Thing(string name) => player.Game.Scene.Find(name)!;

        public int[] Saved(params string[] keys) => [.. keys.Select(key => player.Settings.GetInt(key))];
    }
}
