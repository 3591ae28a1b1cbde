using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Lobby;

/// <summary>One of the town's three rooms, and its mark of being full, which outlives the scene.</summary>
public sealed record TownRoom(int Number, Func<AppState, bool> IsFull, Action<AppState, bool> MarkFull)
{
    public const int Size = TownRooms.Seats;

    public static IReadOnlyList<TownRoom> All { get; } =
    [
        new(1, state => state.multiplayer_town_room1_full, (state, full) => state.multiplayer_town_room1_full = full),
        new(2, state => state.multiplayer_town_room2_full, (state, full) => state.multiplayer_town_room2_full = full),
        new(3, state => state.multiplayer_town_room3_full, (state, full) => state.multiplayer_town_room3_full = full),
    ];

    public string Name { get; } = TownRooms.NameOf(Number);
}

/// <summary>A game that is played in a random room, in a scene of its own.</summary>
/// <param name="Name">The value of the property "Scene" by which its rooms are matched.</param>
public sealed record RandomGame(string Name, int Size, string Scene)
{
    public static readonly RandomGame TeamDeathmatch = new("teamdeathmatch", 6, SceneNames.TeamDeathmatch);
    public static readonly RandomGame CosmicHorror = new("cosmichorror", 50, SceneNames.CosmicHorror);

    public static RandomGame? Named(string? name) => Array.Find([TeamDeathmatch, CosmicHorror], game => game.Name == name);
}
