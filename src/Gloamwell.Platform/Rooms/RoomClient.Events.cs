using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Platform.Rooms;

public sealed partial class RoomClient
{
    // A backlog is spread over ticks, so that the game stays in control.
    const int MostReportsInPump = 20_000;

    bool owesConnected;

    /// <summary>Raised after connecting, and again after each <see cref="LeftRoom"/>.</summary>
    public event Action? Connected;
    public event Action<DisconnectCause>? Disconnected;
    public event Action? JoinedLobby;

    /// <summary>Raised in the lobby with all the rooms that there are.</summary>
    public event Action<IReadOnlyList<RoomSummary>>? RoomListChanged;
    public event Action? JoinedRoom;
    public event Action<RoomRefusal>? JoinRoomFailed;
    public event Action? JoinRandomFailed;
    public event Action? CreateRoomFailed;
    public event Action? LeftRoom;
    public event Action<RoomPlayer>? PlayerEntered;

    /// <summary>If it was the master, the room has a new one by now, and <see cref="MasterChanged"/> follows.</summary>
    public event Action<RoomPlayer>? PlayerLeft;
    public event Action<RoomPlayer>? MasterChanged;
    public event Action<string>? RoomPropertyChanged;

    /// <summary>The way out to the networking frame: spawns, moves, calls and scene loads.</summary>
    public event Action<Report>? Relayed;

    /// <summary>Asked before each event. While it says so, they wait: there is no scene to hear them during a load.</summary>
    public Func<bool> IsHeld { get; set; } = () => false;

    /// <summary>Raises now what the room has sent so far, short of its end: for a scene that is about to start.</summary>
    public void CatchUp()
    {
        while (Room is not null && !IsHeld() && connection?.Peek() is not (null or Report.Left or Report.Farewell))
            Hear(connection!.Take());
    }

    internal void Pump()
    {
        for (var i = 0; i < MostReportsInPump && connection is not null && !IsHeld(); i++)
            if (owesConnected)
            {
                owesConnected = false;
                if (State is RoomState.Connected or RoomState.InLobby)
                    Connected?.Invoke();
            }
            else if (connection.Peek() is not null)
                Hear(connection.Take());
            else
                break;
    }

    void Hear(Report report)
    {
        switch (report)
        {
            case Report.Welcome welcome:
                (State, UserId, owesConnected) = (RoomState.Connected, welcome.UserId, true);
                break;
            case Report.Farewell farewell:
                Disconnect();
                LastDisconnect = farewell.Cause;
                Disconnected?.Invoke(farewell.Cause);
                break;
            case Report.LobbyJoined when State == RoomState.InLobby:
                JoinedLobby?.Invoke();
                break;
            case Report.RoomList list:
                RoomListChanged?.Invoke(list.Rooms);
                break;
            case Report.Refused refused:
                HearRefusal(refused.Reason);
                break;
            case Report.Joined joined:
                (State, Room) = (RoomState.InRoom, new OnlineRoom(joined));
                JoinedRoom?.Invoke();
                break;
            case Report.Left:
                (State, Room, owesConnected) = (RoomState.Connected, null, true);
                LeftRoom?.Invoke();
                break;
            case not null when State == RoomState.InRoom:
                HearInRoom(Room!, report);
                break;
        }
    }

    void HearRefusal(RoomRefusal reason)
    {
        State = beforeJoining;
        if (joining is Request.Join)
            JoinRoomFailed?.Invoke(reason);
        else
            (joining is Request.Create ? CreateRoomFailed : JoinRandomFailed)?.Invoke();
    }

    void HearInRoom(OnlineRoom room, Report report)
    {
        switch (report)
        {
            case Report.PlayerEntered entered:
                var newcomer = room.Add(entered.Player);
                PlayerEntered?.Invoke(newcomer);
                break;
            case Report.PlayerChanged changed when room.Find(changed.Player.Number) is { } player:
                player.Info = changed.Player;
                break;
            case Report.PlayerLeft left when room.Remove(left.Number) is { } player:
                var wasMaster = room.Master == player;
                room.Master = room.Find(left.Master) ?? room.Master;
                PlayerLeft?.Invoke(player);
                if (wasMaster)
                    MasterChanged?.Invoke(room.Master);
                break;
            case Report.RoomPropertySet set:
                room.Table[set.Key] = set.Value;
                RoomPropertyChanged?.Invoke(set.Key);
                break;
            case Report.SceneLoaded loaded:
                room.Scene = loaded.Scene;
                Relayed?.Invoke(report);
                break;
            case Report.Spawned or Report.Moved or Report.Called or Report.Vacated:
                Relayed?.Invoke(report);
                break;
        }
    }
}
