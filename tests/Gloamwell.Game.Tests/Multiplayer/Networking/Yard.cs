/*
 * Gives the network tests a scene small enough to check by eye, with records of what each game
 * saw. Yard sets up the bus and its calls when attached, then spawns the local player's walker
 * once a room is joined. YardWalker notes the lines, echoes and dances that reach its copy. Both
 * scene names are built from this same Yard, so a change of scene makes a new one with empty
 * records.
 */
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Tests.Multiplayer.Networking;

/// <summary>A small online scene: a walker for each player, a bus, and a score.</summary>
sealed class Yard : RoomListener
{
    /// <summary>
    /// Shares the key "score" with the reset below, so that a reset also does away with the scores
    /// kept for those who join later.
    /// </summary>
    public static readonly RemoteCall<int> Score = new("score", Delivery.ToAll, From.Anyone, Keep.Count("score"));
    public static readonly RemoteCall ResetScore = new("reset", Delivery.ViaServer, From.Master, Keep.Latest("score"));
    public static readonly NetworkPrefab Avatar = new("Walker", view => view.Node.Add(new YardWalker(view)));

    public NetworkView Bus { get; private set; } = null!;
    public NetworkView? Mine { get; private set; }
    public int Points { get; private set; }
    public int PointsAtStart { get; private set; }
    public List<string> News { get; } = [];

    public static void Build(Scene scene) => scene.Add(new Yard());

    /// <summary>
    /// Null while that player has no walker in this game, before it is spawned or after its owner
    /// has left.
    /// </summary>
    public YardWalker? WalkerOf(int player) => Network.Find(ViewIds.Of(player))?.Node.Get<YardWalker>();

    protected override void OnAttach()
    {
        // The prefab and the bus have to be ready here, before Start, since spawns and kept calls
        // from the room may come before it.
        Scene.AllowSpawns(Avatar);
        Bus = Scene.Add("Bus").AddNetworkView().On(Score, points => Points += points).On(ResetScore, () => Points = 0);
    }

    protected override void Start()
    {
        // Noted first of all, to show which kept scores had been applied before the scene started.
        PointsAtStart = Points;
        // After a change of scene the room is joined already and no new notice comes, so the
        // walker is spawned from here.
        if (Rooms.Room is not null)
            OnJoinedRoom();
    }

    protected override void OnConnected() => Rooms.JoinLobby();

    protected override void OnJoinedRoom()
    {
        // The change of scene brings a new Yard, whose Start comes back to this method and spawns
        // the walker there. Spawning one here as well would tie it to the scene being left.
        if (Scene.Name == SceneNames.Lobby && Rooms.Room!.Name == SceneNames.TeamDeathmatch)
            Network.LoadScene(SceneNames.TeamDeathmatch);
        else
            Mine = Network.Spawn(Avatar, new(50, 3, 15));
    }

    protected override void OnMasterChanged(RoomPlayer master) => News.Add($"master {master.Number}");

    protected override void OnDisconnected(DisconnectCause cause) => News.Add($"{cause}");
}

sealed class YardWalker(NetworkView view) : Component
{
    public static readonly RemoteCall<string> Chat = new("chat", Delivery.ToAll, From.Owner);
    public static readonly RemoteCall Echo = new("echo", Delivery.ViaServer, From.Anyone);
    public static readonly RemoteCall DanceStart = new("dance_start", Delivery.ToAll, From.Owner, Keep.Latest("dance"));
    public static readonly RemoteCall DanceEnd = new("dance_end", Delivery.ToAll, From.Owner, Keep.Latest("dance"));

    /// <summary>
    /// Tells, when a dance call arrives, whether this walker's Start has run yet.
    /// </summary>
    bool started;

    public NetworkView View => view;
    public Animator Animator { get; } = new();
    public List<string> Lines { get; } = [];
    public List<int> Echoes { get; } = [];
    public List<bool> Dances { get; } = [];

    protected override void OnAttach()
    {
        Node.Add(Animator).When("move", Clip.Of(Node).Wait(1));
        view.Sync(Animator, "move")
            .On(Chat, Say)
            .On(Echo, sender => Echoes.Add(sender.Number))
            .On(DanceStart, () => Dances.Add(started))
            .On(DanceEnd, () => Dances.Add(false));
    }

    protected override void Start() => started = true;

    /// <summary>
    /// Runs in each game that gets the line, the speaker's own included, so one line in a room of
    /// two brings two echoes.
    /// </summary>
    void Say(string line, RoomPlayer sender)
    {
        Lines.Add($"{sender.Nickname}: {line}");
        view.Send(Echo);
    }
}
