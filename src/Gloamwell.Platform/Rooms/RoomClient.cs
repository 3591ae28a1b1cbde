using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Platform.Rooms;

public enum RoomState
{
    Offline,
    Connecting,

    /// <summary>Connected, but in neither the lobby nor a room.</summary>
    Connected,
    InLobby,
    Joining,
    InRoom,
    Leaving,
}

/// <summary>
/// The game's side of the room service. Every answer is an event in a later tick. An operation that makes no sense in the
/// present state, such as a second click on a join button, does nothing.
/// </summary>
public sealed partial class RoomClient
{
    public const string GameVersion = "1.1";

    readonly Func<RoomConnection> connect;
    RoomConnection? connection;
    Dictionary<string, Datum> playerProperties = [];
    RoomState beforeJoining;
    Request? joining;

    internal RoomClient(Func<RoomConnection> connect) => this.connect = connect;

    public RoomState State { get; private set; }

    /// <summary>From <see cref="Connect"/> until the connection has ended. Meanwhile the game must keep to the wall clock.</summary>
    public bool IsOnline => State != RoomState.Offline;

    public bool IsConnected => State > RoomState.Connecting;

    /// <summary>From the joining of a room until the service has confirmed that it was left.</summary>
    public OnlineRoom? Room { get; private set; }

    public bool IsMaster => Room is { Master.IsLocal: true };

    /// <summary>The id by which the server knows this player.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>Why the last connection ended, unless by <see cref="Disconnect"/>: for a scene that opens after the event.</summary>
    public DisconnectCause? LastDisconnect { get; private set; }

    /// <summary>The shared clock, in seconds; 0 when not connected.</summary>
    public double Time => IsConnected ? connection!.Clock.Now : 0;

    /// <summary>It may be set at any time, outlasts the connection, and is cut to length.</summary>
    public string Nickname
    {
        get;
        set
        {
            field = RoomLimits.Plain(value, RoomLimits.NicknameLength);
            Describe();
        }
    } = "";

    /// <summary>Connects as the signed-in player, or else as a guest.</summary>
    public void Connect(string version = GameVersion)
    {
        if (IsOnline)
            return;
        (connection, State, LastDisconnect) = (connect(), RoomState.Connecting, null);
        Send(new Request.Hello(version));
        Describe();
    }

    /// <summary>Leaves the room and the lobby too, at once, and raises no event.</summary>
    public void Disconnect()
    {
        connection?.Close();
        (connection, Room, State, UserId, LastDisconnect) = (null, null, RoomState.Offline, "", null);
    }

    public void SetPlayerProperties(IReadOnlyDictionary<string, Datum> properties)
    {
        playerProperties = new(properties);
        Describe();
    }

    public void JoinLobby() => Step(RoomState.Connected, new Request.JoinLobby(), RoomState.InLobby);

    public void LeaveLobby() => Step(RoomState.InLobby, new Request.LeaveLobby(), RoomState.Connected);

    public void JoinRoom(string name) => Enter(new Request.Join(name));

    /// <summary>Joins a room of that size with the same "Scene". Other properties are not compared.</summary>
    public void JoinRandomRoom(IReadOnlyDictionary<string, Datum> expected, int maxPlayers) =>
        Enter(new Request.JoinRandom(expected.GetValueOrDefault(RoomLimits.SceneProperty), maxPlayers));

    /// <summary>Creates a room and joins it as its master. With no name, the service gives one.</summary>
    public void CreateRoom(string? name, int maxPlayers, IReadOnlyDictionary<string, Datum> properties) =>
        Enter(new Request.Create(name, maxPlayers, new(properties)));

    public void LeaveRoom() => Step(RoomState.InRoom, new Request.Leave(), RoomState.Leaving);

    /// <summary>It changes for everyone, this client too, when the server has passed it on.</summary>
    public void SetRoomProperty(string key, Datum value) => SendToRoom(new Request.SetRoomProperty(key, value));

    /// <summary>The way in for the networking frame: spawns, moves, calls and scene loads. Outside a room they are dropped.</summary>
    public void SendToRoom(Request request)
    {
        if (State == RoomState.InRoom)
            Send(request);
    }

    void Enter(Request wish)
    {
        if (State is not (RoomState.Connected or RoomState.InLobby))
            return;
        (beforeJoining, joining) = (State, wish);
        Step(State, wish, RoomState.Joining);
    }

    void Step(RoomState from, Request request, RoomState to)
    {
        if (State != from)
            return;
        Send(request);
        State = to;
    }

    void Describe()
    {
        Send(new Request.Describe(Nickname, playerProperties));
        if (Room?.LocalPlayer is { } self)
            self.Info = self.Info with { Nickname = Nickname, Properties = playerProperties };
    }

    void Send(Request request)
    {
        if (!RoomLimits.Allows(request))
            throw new ArgumentException($"The room service would not take {request}.");
        connection?.Send(request);
    }
}
