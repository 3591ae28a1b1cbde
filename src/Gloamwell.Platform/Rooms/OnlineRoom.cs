using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Platform.Rooms;

/// <summary>Someone in a room.</summary>
public sealed class RoomPlayer
{
    internal RoomPlayer(PlayerInfo info, bool isLocal) => (Info, IsLocal) = (info, isLocal);

    /// <summary>From 1, in the order of arrival. A room never gives one out twice.</summary>
    public int Number => Info.Number;

    /// <summary>Vouched for by the server: the account's id, or for a guest one that lasts as long as the connection.</summary>
    public string UserId => Info.UserId;

    /// <summary>One short line, but of that player's choosing: draw it plain.</summary>
    public string Nickname => Info.Nickname;

    public IReadOnlyDictionary<string, Datum> Properties => Info.Properties;
    public bool IsLocal { get; }

    internal PlayerInfo Info { get; set; }
}

/// <summary>The room that this client is in, as far as it has been told.</summary>
public sealed class OnlineRoom
{
    readonly OrderedDictionary<int, RoomPlayer> players = [];

    internal OnlineRoom(Report.Joined joined)
    {
        foreach (var player in joined.Players)
            players[player.Number] = new(player, player.Number == joined.Number);
        (Name, Scene, Table) = (joined.Room, joined.Scene, joined.Properties);
        (LocalPlayer, Master) = (players[joined.Number], players[joined.Master]);
    }

    public string Name { get; }
    public RoomPlayer LocalPlayer { get; }
    public RoomPlayer Master { get; internal set; }

    /// <summary>In the order of arrival.</summary>
    public IReadOnlyList<RoomPlayer> Players => players.Values;

    public IReadOnlyDictionary<string, Datum> Properties => Table;

    /// <summary>The scene that a master has loaded for everyone, if any.</summary>
    public string? Scene { get; internal set; }

    internal Dictionary<string, Datum> Table { get; }

    public RoomPlayer? Find(int number) => players.GetValueOrDefault(number);

    internal RoomPlayer Add(PlayerInfo player) => players[player.Number] = new(player, isLocal: false);

    internal RoomPlayer? Remove(int number) => players.Remove(number, out var player) ? player : null;
}
