namespace Gloamwell.Game.Frame;

/// <summary>The scenes that are loaded by name from outside their own folder. <see cref="LaunchRoute"/> has the rest.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "Loading";
    public const string Title = "Test";
    public const string Collection = "Collection";
    public const string GeneralTest = "NormalGloamwell";
    public const string MyRoom = "TestRoom";
    public const string Lobby = "MultiplayerLobby";
    public const string TeamDeathmatch = "MultiplayerTeamDeathmatch";
    public const string CosmicHorror = "MultiplayerCosmicHorror";
}
