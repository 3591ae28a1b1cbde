using Gloamwell.Game.Frame.Showcase;
using Gloamwell.Protocol;

namespace Gloamwell.Playtest;

public sealed record PlayerOptions
{
    public long Seed { get; init; }

    /// <summary>The system's language.</summary>
    public Language Language { get; init; } = Language.English;

    /// <summary>Without one, the save is new and is gone afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without one, the game hosts its own at the first request.</summary>
    public IServerHost? Server { get; init; }

    /// <summary>Real time after which a request fails. It is long, since tests share a machine; a script has the game's own.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(25);

    /// <summary>Without one, all the players of a process share a cache in memory.</summary>
    public RecipeCache? Recipes { get; init; }

    /// <summary>
    /// Whether what a scene will show is made in the background and waited for, as in a window, in place of being made when
    /// first asked for. With a cache of its own, it shows what a player sees while the parts of a model are still being made.
    /// </summary>
    public bool MakesAhead { get; init; }

    /// <summary>For a test that brings a mode of its own.</summary>
    public IReadOnlyList<Mode> Modes { get; init; } = Game.Modes.All;

    /// <summary>Whether a warning fails the player, as an exception in the game always does.</summary>
    public bool FailsOnWarnings { get; init; } = true;
}
