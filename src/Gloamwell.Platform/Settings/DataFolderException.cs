namespace Gloamwell.Platform.Settings;

/// <summary>The data folder belongs to another running game, or cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
