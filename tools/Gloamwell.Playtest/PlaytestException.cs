namespace Gloamwell.Playtest;

/// <summary>The player could not do what it was told to, or the game went wrong meanwhile.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
