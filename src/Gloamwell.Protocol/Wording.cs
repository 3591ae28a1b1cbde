namespace Gloamwell.Protocol;

/// <summary>Words for the player, in both of the game's languages.</summary>
public readonly record struct Wording(string Korean, string English);
