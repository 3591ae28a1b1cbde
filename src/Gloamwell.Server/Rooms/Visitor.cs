using Gloamwell.Protocol.Rooms;
using MessagePack;

namespace Gloamwell.Server.Rooms;

/// <summary>One connected client: checks what it sends, and hands that to the lobby or to its room.</summary>
/// <remarks>Locks are taken in this order only: a visitor's, the lobby's, a room's.</remarks>
internal sealed class Visitor(Lobby lobby, Outbox outbox, string userId)
{
    // In a room of 50, a client answers up to 150 lines a second with two calls each, and a master sends 50 clock calls.
    const int RequestsPerSecond = 500;
    const int BytesPerSecond = 64 * 1024;
    const int BurstSeconds = 8;

    // An entrance, of a player or an object or into a scene, makes work for everyone else.
    const int CostOfEntering = 50;

    readonly Lock gate = new();
    readonly Allowance requests = new(RequestsPerSecond, RequestsPerSecond * BurstSeconds);
    readonly Allowance bytes = new(BytesPerSecond, BytesPerSecond * BurstSeconds);
    Room? room;
    bool ended;

    public Outbox Outbox => outbox;

    /// <summary>Empty until it has said hello.</summary>
    public string Version { get; private set; } = "";

    /// <summary>As its room knows it. The room gives the number.</summary>
    public PlayerInfo Player { get; set; } = new(0, userId, "", []);

    public void Take(byte[]? packet)
    {
        lock (gate)
            if (!ended && Handle(packet) is { } offence)
                End(offence);
    }

    public void End(DisconnectCause cause)
    {
        lock (gate)
        {
            if (ended)
                return;
            ended = true;
            LeaveRoom();
            lobby.Dismiss(this);
            outbox.Close(cause);
        }
    }

    DisconnectCause? Handle(byte[]? packet)
    {
        if (packet is not { Length: > 0 })
            return DisconnectCause.BadMessage;
        if (!bytes.TrySpend(packet.Length, lobby.Now))
            return DisconnectCause.Flood;
        try
        {
            foreach (var request in RoomWire.Unpack<Request>(packet))
            {
                if (!RoomLimits.Allows(request) || request is Request.Hello != (Version == ""))
                    return DisconnectCause.BadMessage;
                if (!requests.TrySpend(CostOf(request!), lobby.Now) || !TryCarryOut(request!))
                    return DisconnectCause.Flood;
            }
            return null;
        }
        catch (MessagePackSerializationException)
        {
            return DisconnectCause.BadMessage;
        }
    }

    static int CostOf(Request request) =>
        request
            is Request.Join
                or Request.JoinRandom
                or Request.Create
                or Request.JoinLobby
                or Request.Vacate
                or Request.Spawn
                or Request.LoadScene
            ? CostOfEntering
            : 1;

    /// <summary>False if it asks its room to hold more than its share.</summary>
    bool TryCarryOut(Request request)
    {
        switch (request)
        {
            case Request.Hello hello:
                Version = hello.Version;
                outbox.Post(new Report.Welcome(userId, lobby.Now));
                break;
            case Request.Ping ping:
                outbox.Post(new Report.Pong(ping.SentAt, lobby.Now));
                break;
            case Request.Describe described:
                Player = Player with { Nickname = described.Nickname, Properties = described.Properties };
                room?.Describe(this);
                break;
            case Request.JoinLobby when room is null:
                lobby.Watch(this);
                break;
            case Request.LeaveLobby:
                lobby.Unwatch(this);
                break;
            case Request.Join or Request.JoinRandom or Request.Create when room is null:
                room = lobby.Seat(this, request);
                break;
            case Request.Leave:
                LeaveRoom();
                outbox.Post(new Report.Left());
                break;
            default:
                return room?.TryCarryOut(Player.Number, request) ?? true;
        }
        return true;
    }

    void LeaveRoom()
    {
        if (room is not null)
            lobby.Unseat(this, room);
        room = null;
    }
}
