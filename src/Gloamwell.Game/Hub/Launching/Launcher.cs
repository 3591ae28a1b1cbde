namespace Gloamwell.Game.Hub.Launching;

/// <summary>One way into a mode: what its button says, what it prepares, and the flag that it raises.</summary>
/// <param name="Name">The handler that its button reports.</param>
public sealed record Launcher(string Name, Launch Flag, Phrase Label = default) : CardEntry(Name)
{
    /// <summary>A second name for the same launch.</summary>
    public string? Alias { get; init; }

    /// <summary>A line under its button, on how it differs from its neighbour.</summary>
    public Phrase Note { get; init; }

    /// <summary>The checkpoint keys that a new game writes 0 to.</summary>
    public IReadOnlyList<string> Resets { get; init; } = [];

    /// <summary>Sets the options that the mode reads.</summary>
    public Action<GameLoop>? Prepare { get; init; }

    /// <summary>It goes to the loading scene at once.</summary>
    public bool SkipsCurtain { get; init; }

    public override string Scene => LaunchRoute.SceneOf(Flag);
}
