/*
 * Describes players and rooms as they are packed into reports, and lists the reasons for a refused
 * join or a lost connection. The Key numbers are positions in the packed array, so both ends must
 * agree on them. Message turns a cause into text for the player.
 */
using MessagePack;

namespace Gloamwell.Protocol.Rooms;

[MessagePackObject]
public sealed record PlayerInfo(
    [property: Key(0)] int Number,
    [property: Key(1)] string UserId,
    [property: Key(2)] string Nickname,
    [property: Key(3)] Dictionary<string, Datum> Properties
);

[MessagePackObject]
public sealed record RoomSummary(
    [property: Key(0)] string Name,
    [property: Key(1)] int PlayerCount,
    [property: Key(2)] int MaxPlayers,
    [property: Key(3)] Datum Scene
);

public enum RoomRefusal : byte
{
    NoSuchRoom,
    RoomFull,
    NoMatch,
    NameTaken,
}

/// <summary>
/// Packed as its number inside Farewell, so reordering the members would change what the other end
/// reads.
/// </summary>
public enum DisconnectCause : byte
{
    Unreachable,
    ConnectionLost,
    InsecureConnection,

    /// <summary>The server has reached its limit of concurrent users.</summary>
    ServerFull,
    BadMessage,
    Flood,
}

public static class RoomWordings
{
    /// <summary>
    /// ConnectionLost takes the last arm, as does a number that names no member, so every cause
    /// yields a text.
    /// </summary>
    public static Wording Message(this DisconnectCause cause) =>
        cause switch
        {
            DisconnectCause.Unreachable => new("서버에 연결할 수 없습니다.", "The server cannot be reached."),
            DisconnectCause.InsecureConnection => ServiceError.InsecureConnection.Message(),
            DisconnectCause.ServerFull => new("서버에 자리가 없습니다.", "The server is full."),
            DisconnectCause.BadMessage or DisconnectCause.Flood => new(
                "서버가 연결을 끊었습니다.",
                "The server ended the connection."
            ),
            _ => new("서버와의 연결이 끊어졌습니다.", "The connection to the server was lost."),
        };
}
