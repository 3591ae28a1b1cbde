/*
 * Defines the fixed set of score boards, each tying an id to a two-language name, a rule for which
 * report counts and a unit for its values. All holds the boards in a fixed order, and Find looks
 * one up by id instead of position. The ids are constants, so code that names a board and the
 * table itself cannot drift apart.
 */
namespace Gloamwell.Protocol;

public enum TimeScope
{
    AllTime,
    ThisWeek,
}

/// <summary>Which of a player's reports a board keeps. Only <see cref="Lowest"/> ranks small values first.</summary>
public enum ScoreRule
{
    Highest,
    Lowest,
    Latest,
}

public enum ScoreUnit
{
    Count,
    Seconds,
    /// <summary>
    /// Scores are whole numbers of type long, so a run of 83.5 seconds on a board with this unit is
    /// 83500.
    /// </summary>
    Milliseconds,
    Gold,
    Days,
}

public sealed record Leaderboard(string Id, Wording Name, ScoreRule Rule, ScoreUnit Unit);

public static class Leaderboards
{
    public const string Jumpscares = "jumpscares";
    public const string Survival = "survival";
    public const string Playtime = "playtime";
    public const string Businessman = "businessman";
    public const string Wealth = "wealth";
    public const string PsychoHotelSpeedrun = "psychohotel_speedrun";
    public const string HouseDefenceSurvivalDays = "housedefence_survivaldays";

    /// <summary>The game takes these by position: never reorder them.</summary>
    public static IReadOnlyList<Leaderboard> All { get; } =
    [
        new(Jumpscares, new("갑툭튀 목격", "Jump Scares Seen"), ScoreRule.Highest, ScoreUnit.Count),
        new(Survival, new("생존 횟수", "Times Survived"), ScoreRule.Highest, ScoreUnit.Count),
        new(Playtime, new("플레이 시간", "Time Played"), ScoreRule.Highest, ScoreUnit.Seconds),
        new(Businessman, new("사업가", "Businessman"), ScoreRule.Highest, ScoreUnit.Gold),
        new(Wealth, new("재산", "Wealth"), ScoreRule.Latest, ScoreUnit.Gold),
        new(PsychoHotelSpeedrun, new("사이코 호텔 스피드런", "Psycho Hotel Speedrun"), ScoreRule.Lowest, ScoreUnit.Milliseconds),
        new(
            HouseDefenceSurvivalDays,
            new("집 지키기 생존 일수", "House Defence: Days Survived"),
            ScoreRule.Highest,
            ScoreUnit.Days
        ),
    ];

    /// <summary>
    /// Compares ids exactly, case included, and gives null for an unknown one: "wealth" finds a
    /// board, "Wealth" does not.
    /// </summary>
    public static Leaderboard? Find(string id) => All.FirstOrDefault(board => board.Id == id);
}
