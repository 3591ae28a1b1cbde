using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>Joins the running scene to the room service: its objects, their calls, and the scene that the room is in.</summary>
public sealed class Network : IGameSystem
{
    /// <summary>The only scenes into which a master can lead the others.</summary>
    static readonly string[] RoomScenes = [SceneNames.TeamDeathmatch, SceneNames.CosmicHorror];

    readonly GameLoop game;
    OnlineRoom? room;
    double nextSample;

    internal Network(GameLoop game)
    {
        this.game = game;
        Rooms = game.Platform.Rooms;
        Calls = new(Rooms, game.Clock);
        Rooms.IsHeld = () => game.Scenes.IsLoading;
        game.Scenes.Entering += _ => Rooms.SendToRoom(new Request.Vacate());
        game.Scenes.Starting += _ => Rooms.CatchUp();

        // The frame's own handlers come first, so that listeners find the scene in step with the room.
        // One delegate for all, as the room relays hundreds of reports a second.
        Action<Report> hear = Hear;
        Rooms.Relayed += report => game.Log.Guard(report, hear, this);
        Rooms.JoinedRoom += EnterRoom;
        Rooms.LeftRoom += NoticeRoom;
        Rooms.Disconnected += _ => NoticeRoom();
        Rooms.PlayerLeft += Dismiss;
        Rooms.MasterChanged += _ => Objects.RestartPlaced();
        ForwardEvents();
    }

    public RoomClient Rooms { get; }

    internal CallExchange Calls { get; }

    NetworkedScene Objects => game.Scene.Networked;

    /// <summary>Spawns an object for everyone in the room. This player owns it, and it goes when this player does.</summary>
    public NetworkView Spawn(NetworkPrefab prefab, Vector3 position, float yaw = 0) =>
        Objects.Spawn(prefab, position, Angles.Yaw(yaw), Rooms);

    public NetworkView? Find(int id) => Objects.Find(id);

    /// <summary>The first object that a player spawned, if this client has it yet.</summary>
    public NetworkView? AvatarOf(RoomPlayer player) => Find(ViewIds.Of(player.Number));

    /// <summary>
    /// On the master, loads a scene for everyone, later joiners included. Anyone else only goes ahead into it, and not even
    /// that if the room has a scene already. So every client may call it on joining.
    /// </summary>
    public void LoadScene(string name)
    {
        if (!RoomScenes.Contains(name))
            throw new ArgumentException($"'{name}' is not a scene for rooms.");
        if (Rooms.IsMaster)
            Rooms.SendToRoom(new Request.LoadScene(name));
        if (Rooms.IsMaster || Rooms.Room?.Scene is null)
            FollowInto(name);
    }

    void IGameSystem.BeginTick()
    {
        NoticeRoom();
        if (room is not null)
            Objects.Follow();
    }

    void IGameSystem.EndTick()
    {
        if (Rooms.Room is null)
            return;
        // Half a tick of slack, so that rounding does not put every other sample a tick late.
        bool isDue = game.Clock.UnscaledTime + game.Clock.UnscaledDelta / 2 >= nextSample;
        if (isDue)
            nextSample = game.Clock.UnscaledTime + MotionSync.Interval;
        Objects.Lead(Rooms, isDue);
    }

    void Hear(Report report)
    {
        switch (report)
        {
            case Report.Moved moved:
                Objects.Hear(moved);
                break;
            case Report.Called call when Find(call.View) is { } view:
                Calls.Run(view, call);
                break;
            case Report.Spawned spawn:
                Objects.Copy(spawn, Rooms.Room!);
                break;
            case Report.Vacated vacated:
                Objects.RemoveObjectsOf(vacated.Player);
                break;
            case Report.SceneLoaded loaded:
                FollowInto(loaded.Scene);
                break;
        }
    }

    void EnterRoom()
    {
        NoticeRoom();
        FollowInto(room?.Scene);
    }

    void FollowInto(string? scene)
    {
        if (scene is not null && scene != game.Scene.Name && RoomScenes.Contains(scene) && game.Scenes.Has(scene))
            game.Scenes.Load(scene);
    }

    /// <summary>Clears away the last room if it has been left, in whatever way.</summary>
    void NoticeRoom()
    {
        if (room == Rooms.Room)
            return;
        room = Rooms.Room;
        Objects.LeaveRoom();
        Calls.ForgetAll();
    }

    void Dismiss(RoomPlayer player)
    {
        Objects.RemoveObjectsOf(player.Number);
        Calls.Forget(player);
    }

    void ForwardEvents()
    {
        Rooms.Connected += () => Tell(listener => listener.OnConnected());
        Rooms.Disconnected += cause => Tell(listener => listener.OnDisconnected(cause));
        Rooms.JoinedLobby += () => Tell(listener => listener.OnJoinedLobby());
        Rooms.RoomListChanged += rooms => Tell(listener => listener.OnRoomList(rooms));
        Rooms.JoinedRoom += () => Tell(listener => listener.OnJoinedRoom());
        Rooms.JoinRoomFailed += reason => Tell(listener => listener.OnJoinRoomFailed(reason));
        Rooms.JoinRandomFailed += () => Tell(listener => listener.OnJoinRandomFailed());
        Rooms.CreateRoomFailed += () => Tell(listener => listener.OnCreateRoomFailed());
        Rooms.LeftRoom += () => Tell(listener => listener.OnLeftRoom());
        Rooms.PlayerEntered += player => Tell(listener => listener.OnPlayerEntered(player));
        Rooms.PlayerLeft += player => Tell(listener => listener.OnPlayerLeft(player));
        Rooms.MasterChanged += master => Tell(listener => listener.OnMasterChanged(master));
        Rooms.RoomPropertyChanged += key => Tell(listener => listener.OnRoomPropertyChanged(key));
    }

    void Tell(Action<RoomListener> news)
    {
        foreach (var listener in game.Scene.Enabled<RoomListener>())
            game.Log.Guard(listener, news);
    }
}
