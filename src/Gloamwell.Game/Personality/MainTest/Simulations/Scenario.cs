using Gloamwell.Game.Personality.MainTest.Simulations.Places;
using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.MainTest.Simulations;

/// <summary>The results, from the mildest. Keys are made of these names.</summary>
public enum Band
{
    /// <summary>Angel.</summary>
    천사,

    /// <summary>Saint.</summary>
    성인군자,

    /// <summary>Normal.</summary>
    정상,

    /// <summary>Unstable.</summary>
    불안,

    /// <summary>Danger.</summary>
    위험,

    /// <summary>Psychopath.</summary>
    사이코패스,
}

/// <summary>A result, and the words of its card.</summary>
public sealed record Verdict(Band Band, string Achievement, Phrase Name, Phrase Text);

/// <summary>A button of a result scene, and the name of its handler.</summary>
/// <param name="IsColder">It earns the next band up.</param>
public sealed record Option(Phrase Text, string Handler, bool IsColder = false);

public sealed record Dilemma(Phrase Prompt, params Option[] Options);

/// <summary>One result scene.</summary>
public sealed record Scenario(string Scene, Func<Scene, Place> Build, Verdict Own, Verdict Next)
{
    public bool IsHorror { get; init; }

    /// <summary>Whether to walk on (the first option) or to stay, in the scenes that have a walk.</summary>
    public Dilemma? Fork { get; init; }

    /// <summary>The question that settles the result. Without one, a scare does.</summary>
    public Dilemma? Riddle { get; init; }

    public Phrase Calculating { get; init; } = CalculatingPanel.Calculating;

    /// <summary>The music stops at the result even for a player who stayed.</summary>
    public bool EndsInSilence { get; init; }

    /// <summary>What the names of its panels begin with. Both danger scenes share the psychopath's panels.</summary>
    public string Panels => Own.Band == Band.위험 ? "사이코패스" : $"{Own.Band}{Variant}";

    string Variant => IsHorror ? "호러" : "일반";

    /// <summary>The psychopath has no key of his own: stored games know him by the horror variant's danger.</summary>
    public string KeyOf(Verdict verdict) => verdict.Band == Band.사이코패스 ? "위험호러도감" : $"{verdict.Band}{Variant}도감";
}
