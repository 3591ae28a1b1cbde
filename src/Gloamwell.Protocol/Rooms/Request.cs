/*
 * Lists the messages a client can send, each a nested record that is packed as a union: its
 * number, then its fields by position. The Union numbers and Key positions are the wire format, so
 * a changed or reused one makes the other end read a different message. RoomLimits.Allows decides
 * which contents are acceptable, and a new request needs an arm there too, or it is refused.
 */
using MessagePack;

namespace Gloamwell.Protocol.Rooms;

/// <summary>What a client asks of the room service.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(Ping))]
[Union(2, typeof(Describe))]
[Union(3, typeof(JoinLobby))]
[Union(4, typeof(LeaveLobby))]
[Union(5, typeof(Join))]
[Union(6, typeof(JoinRandom))]
[Union(7, typeof(Create))]
[Union(8, typeof(Leave))]
[Union(9, typeof(SetRoomProperty))]
[Union(10, typeof(LoadScene))]
[Union(11, typeof(Spawn))]
[Union(12, typeof(Move))]
[Union(13, typeof(Call))]
[Union(14, typeof(Vacate))]
public abstract record Request
{
    /// <summary>The first request. Players of different versions never meet.</summary>
    [MessagePackObject]
    public sealed record Hello([property: Key(0)] string Version) : Request;

    /// <summary>
    /// Pong has the same SentAt field next to the server's time, so a sender that gets its own
    /// value back can measure the round trip on its own clock.
    /// </summary>
    [MessagePackObject]
    public sealed record Ping([property: Key(0)] double SentAt) : Request;

    /// <summary>Replaces the player's nickname and properties.</summary>
    [MessagePackObject]
    public sealed record Describe([property: Key(0)] string Nickname, [property: Key(1)] Dictionary<string, Datum> Properties)
        : Request;

    [MessagePackObject]
    public sealed record JoinLobby : Request;

    [MessagePackObject]
    public sealed record LeaveLobby : Request;

    [MessagePackObject]
    public sealed record Join([property: Key(0)] string Room) : Request;

    [MessagePackObject]
    public sealed record JoinRandom([property: Key(0)] Datum Scene, [property: Key(1)] int MaxPlayers) : Request;

    /// <summary>With no name, the service gives one.</summary>
    [MessagePackObject]
    public sealed record Create(
        [property: Key(0)] string? Room,
        [property: Key(1)] int MaxPlayers,
        [property: Key(2)] Dictionary<string, Datum> Properties
    ) : Request;

    [MessagePackObject]
    public sealed record Leave : Request;

    /// <summary>
    /// A Datum of kind None passes the limits as well, so a property can be set to no value.
    /// </summary>
    [MessagePackObject]
    public sealed record SetRoomProperty([property: Key(0)] string Key, [property: Key(1)] Datum Value) : Request;

    [MessagePackObject]
    public sealed record LoadScene([property: Key(0)] string Scene) : Request;

    [MessagePackObject]
    public sealed record Spawn([property: Key(0)] string Resource, [property: Key(1)] Placement Placement) : Request;

    /// <summary>
    /// Holds up to 64 placements, and an empty array is allowed; one bad placement makes the whole
    /// request unacceptable.
    /// </summary>
    [MessagePackObject]
    public sealed record Move([property: Key(0)] Placement[] Placements) : Request;

    /// <summary>
    /// Carries its whole rule, which must pass the limits along with the argument.
    /// </summary>
    [MessagePackObject]
    public sealed record Call([property: Key(0)] int View, [property: Key(1)] CallRule Rule, [property: Key(2)] Datum Argument)
        : Request;

    /// <summary>The player has changed scene, and left its objects and kept calls behind.</summary>
    [MessagePackObject]
    public sealed record Vacate : Request;
}
