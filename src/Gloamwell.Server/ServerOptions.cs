namespace Gloamwell.Server;

/// <param name="DataFolder">Where the database lies.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>How many sign-ins and new accounts one address may try in a minute.</summary>
    public int SignInsPerMinute { get; init; } = 10;

    public TimeProvider Time { get; init; } = TimeProvider.System;
}
