namespace Gloamwell.Game.Frame.Showcase;

/// <summary>What an ending's panel says.</summary>
/// <param name="Delay">Seconds for which the moment plays before the panel shows.</param>
public sealed record EndingText(Phrase Title, Phrase Description, float Delay = 0);
