using MessagePack;

namespace Gloamwell.Protocol.Rooms;

/// <summary>What the room service tells a client.</summary>
[Union(0, typeof(Welcome))]
[Union(1, typeof(Farewell))]
[Union(2, typeof(Pong))]
[Union(3, typeof(LobbyJoined))]
[Union(4, typeof(RoomList))]
[Union(5, typeof(Refused))]
[Union(6, typeof(Joined))]
[Union(7, typeof(Left))]
[Union(8, typeof(PlayerEntered))]
[Union(9, typeof(PlayerChanged))]
[Union(10, typeof(PlayerLeft))]
[Union(11, typeof(RoomPropertySet))]
[Union(12, typeof(SceneLoaded))]
[Union(13, typeof(Spawned))]
[Union(14, typeof(Moved))]
[Union(15, typeof(Called))]
[Union(16, typeof(Vacated))]
public abstract record Report
{
    [MessagePackObject]
    public sealed record Welcome([property: Key(0)] string UserId, [property: Key(1)] double ServerTime) : Report;

    [MessagePackObject]
    public sealed record Farewell([property: Key(0)] DisconnectCause Cause) : Report;

    [MessagePackObject]
    public sealed record Pong([property: Key(0)] double SentAt, [property: Key(1)] double ServerTime) : Report;

    [MessagePackObject]
    public sealed record LobbyJoined : Report;

    /// <summary>Every room of the client's version.</summary>
    [MessagePackObject]
    public sealed record RoomList([property: Key(0)] RoomSummary[] Rooms) : Report;

    /// <summary>The answer to a join or a create that did not work.</summary>
    [MessagePackObject]
    public sealed record Refused([property: Key(0)] RoomRefusal Reason) : Report;

    /// <summary>Followed, in the same packet, by the room's objects and kept calls.</summary>
    [MessagePackObject]
    public sealed record Joined(
        [property: Key(0)] string Room,
        [property: Key(1)] int Number,
        [property: Key(2)] int Master,
        [property: Key(3)] PlayerInfo[] Players,
        [property: Key(4)] Dictionary<string, Datum> Properties,
        [property: Key(5)] string? Scene
    ) : Report;

    [MessagePackObject]
    public sealed record Left : Report;

    [MessagePackObject]
    public sealed record PlayerEntered([property: Key(0)] PlayerInfo Player) : Report;

    [MessagePackObject]
    public sealed record PlayerChanged([property: Key(0)] PlayerInfo Player) : Report;

    [MessagePackObject]
    public sealed record PlayerLeft([property: Key(0)] int Number, [property: Key(1)] int Master) : Report;

    [MessagePackObject]
    public sealed record RoomPropertySet([property: Key(0)] string Key, [property: Key(1)] Datum Value) : Report;

    [MessagePackObject]
    public sealed record SceneLoaded([property: Key(0)] string Scene) : Report;

    [MessagePackObject]
    public sealed record Spawned([property: Key(0)] string Resource, [property: Key(1)] Placement Placement) : Report;

    /// <summary>All that has moved in the room during one tick of the server, the receiver's own objects included.</summary>
    [MessagePackObject]
    public sealed record Moved([property: Key(0)] Placement[] Placements) : Report;

    [MessagePackObject]
    public sealed record Called(
        [property: Key(0)] int Sender,
        [property: Key(1)] int View,
        [property: Key(2)] CallRule Rule,
        [property: Key(3)] Datum Argument,
        [property: Key(4)] int Times
    ) : Report;

    /// <summary>That player's objects are gone, though the player stays.</summary>
    [MessagePackObject]
    public sealed record Vacated([property: Key(0)] int Player) : Report;
}
