using Gloamwell.Protocol;

namespace Gloamwell.Platform;

/// <summary>Where a game keeps its save and finds its server. The default is a game that leaves no trace and has none.</summary>
public sealed record PlatformOptions
{
    /// <summary>The folder of the save, such as <see cref="UserFolder.Save"/>. With none it lives in memory only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A <see cref="RemoteServer"/> or the built-in one. Whoever made it disposes of it, after the services.</summary>
    public IServerHost? Server { get; init; }

    /// <summary>Makes every request take the same number of ticks, by letting the tick in which it is due wait for it.</summary>
    public bool Repeatable { get; init; }

    /// <summary>The real time after which a request fails.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(5);
}
