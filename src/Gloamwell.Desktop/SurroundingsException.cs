namespace Gloamwell.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence that tells the player what to do.</summary>
public sealed class SurroundingsException(string sentence) : Exception(sentence);
