namespace Gloamwell.Game.NightShift;

/// <summary>What sets one night-shift game apart from the others, as far as the frame is concerned.</summary>
/// <param name="Flag">Its launch flag, by which its daily quests are known.</param>
/// <param name="Name">The word that its keys begin with.</param>
/// <param name="EndingScene">Played after <see cref="LastStage"/>.</param>
public sealed record NightGame(Launch Flag, string Name, string EndingScene)
{
    /// <summary>The length of a night.</summary>
    public int Seconds { get; init; } = 300;

    /// <summary>What the clock shows. All but the last share the night evenly.</summary>
    public IReadOnlyList<string> Hours { get; init; } = ["12:00", "01:00", "02:00", "03:00", "04:00", "05:00", "06:00"];

    /// <summary>The last ordinary stage. The one after it is the hidden stage.</summary>
    public int LastStage { get; init; } = 5;

    public string? EndingAchievement { get; init; }
    public string? HiddenAchievement { get; init; }

    /// <summary>What a custom night pays.</summary>
    public int CustomGold { get; init; }

    public string EndingKey => $"{Name}엔딩";

    public string StageKey(int stage) => $"{Name}스테이지{stage}";

    public string ScareKey(int number) => $"{Name}갑툭튀{number}";

    public string HourAt(int secondsLeft) =>
        secondsLeft <= 0 ? Hours[^1] : Hours[Math.Max(0, Seconds - 1 - secondsLeft) * (Hours.Count - 1) / Seconds];
}
