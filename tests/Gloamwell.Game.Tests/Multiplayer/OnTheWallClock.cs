namespace Gloamwell.Game.Tests.Multiplayer;

/// <summary>Tests of games that keep real time. They run after the rest, which would starve them of the processor.</summary>
[CollectionDefinition(nameof(OnTheWallClock), DisableParallelization = true)]
public sealed class OnTheWallClock;
