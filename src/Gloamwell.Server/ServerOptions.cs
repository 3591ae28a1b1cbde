namespace Gloamwell.Server;

/// <param name="DataFolder">Where the database lies.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const int DefaultMaxPlayers = 1000;

    /// <summary>How many sign-ins and new accounts one address may try in a minute.</summary>
    public int SignInsPerMinute { get; init; } = 10;

    /// <summary>How many players may be connected for rooms at once.</summary>
    public int MaxPlayers { get; init; } = DefaultMaxPlayers;

    public TimeProvider Time { get; init; } = TimeProvider.System;
}
