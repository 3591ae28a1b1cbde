namespace Gloamwell.Game.Hub.Launching;

/// <summary>A night shift, whose stages open one after another.</summary>
/// <param name="Record">What the save record's stage clears begin with.</param>
public sealed record NightCard(string Handler, string Record, IReadOnlyList<Launcher> Stages) : CardEntry(Handler)
{
    /// <summary>Shown once the last stage is cleared, which also opens the custom night.</summary>
    public Launcher? Hidden { get; init; }

    public CustomNight? Custom { get; init; }

    /// <summary>A cleared last stage opens all the others, even if the record lacks them.</summary>
    public bool LastOpensAll { get; init; }

    public override string Scene => Stages[0].Scene;

    public bool IsCleared(Datas record, int stage) => record.Has($"{Record}stage{stage}clear");

    /// <summary>How many stages can be played: up to the one after the highest that is cleared.</summary>
    public int OpenStages(Datas record) =>
        1 + Enumerable.Range(1, LastOpensAll ? Stages.Count : Stages.Count - 1).LastOrDefault(stage => IsCleared(record, stage));
}

/// <param name="Handler">The name that the button which opens its panel reports.</param>
public sealed record CustomNight(string Handler, Launcher Play, IReadOnlyList<CustomOption> Options);

/// <summary>One row of a custom night: a threat's level from 0 to 4, or something that is off or on.</summary>
/// <param name="Handlers">The name of each value's button.</param>
/// <param name="Who">Whose face stands for it.</param>
public sealed record CustomOption(
    Phrase Name,
    Character? Who,
    IReadOnlyList<string> Handlers,
    Func<AppState, int> Read,
    Action<AppState, int> Write
)
{
    public bool IsSwitch => Handlers.Count == 2;

    /// <summary>What its levels measure.</summary>
    public Phrase Measure { get; init; } = new("등장 확률", "Appear");

    /// <summary>What it wears over its skin in the night, so that its face is the one that the player will meet.</summary>
    public Costume? Wears { get; init; }
}
