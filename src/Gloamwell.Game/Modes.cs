namespace Gloamwell.Game;

/// <summary>The one list of all that can be played: one line for each mode, under its family.</summary>
public static class Modes
{
    // csharpier-ignore
    public static IReadOnlyList<Mode> All { get; } =
    [
        // The hub
        Hub.TitleScene.Mode,

        // The collection
        Collection.CollectionScene.Mode,

        // Personality tests
        Personality.MainTest.MainTestScene.Mode,
        Personality.GeneralTest.GeneralTestScene.Mode,

        // Night shifts
        NightShift.GhostHouse.GhostHouseScene.Mode,

        // Choice episodes
        Episodes.Warehouse.EscapeScene.Mode,

        // Pursuits
        Pursuit.PsychoHotel.PsychoHotelScene.Mode,

        // Casual modes
        Casual.HouseDefence.HouseDefenceScene.Mode,

        // Multiplayer
        Multiplayer.Lobby.LobbyScene.Mode,
    ];
}
