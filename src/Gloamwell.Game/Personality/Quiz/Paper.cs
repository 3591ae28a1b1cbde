namespace Gloamwell.Game.Personality.Quiz;

/// <summary>An answer, and the points that it is worth.</summary>
public readonly record struct Choice(Phrase Text, int Points);

/// <summary>A question and its answers.</summary>
public sealed record Item(Phrase Prompt, params Choice[] Choices);

/// <summary>One numbered part of a test: the words that invite the player to begin it, and its items.</summary>
public sealed record Paper(int Number, Phrase Heading, Phrase Invitation, Phrase Start, Item[] Items);
