/*
 * Checks leaderboards and achievements through real clients and a server: which score a board
 * keeps, how it ranks, when a week starts and how progress is merged. Player registers a name on a
 * device of its own, and Page and Begun turn the callback requests into plain return values by way
 * of Ask. The week test hands the server a clock that it moves by hand.
 */
using Gloamwell.Platform.Requests;
using Gloamwell.Platform.Tests.Support;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Tests;

public class BoardTests : Sandbox
{
    /// <summary>
    /// Against the rival's 50, the reports 30, 90, 10, 40 leave the highest, 90, which leads; the
    /// lowest, 10, which leads where less is better; or the latest, 40, which comes second.
    /// </summary>
    [Theory]
    [InlineData(Leaderboards.Jumpscares, 90, 1)]
    [InlineData(Leaderboards.PsychoHotelSpeedrun, 10, 1)]
    [InlineData(Leaderboards.Wealth, 40, 2)]
    public void EachBoardKeepsAndRanksByItsRule(string board, long kept, long rank)
    {
        StartServer();
        var (game, rival) = (Player("Mildred"), Player("Agnes"));
        // Waits for the answer, so the rival's score is in place before the other player's page is
        // loaded.
        rival.Ask<ServiceError>(done => rival.Leaderboards.Report(board, 50, done));
        foreach (var value in new[] { 30, 90, 10, 40 })
            game.Leaderboards.Report(board, value);

        var page = Page(game, board, TimeScope.AllTime);
        Assert.Equal(new Score(rank, "Mildred", kept), page.Own);
        Assert.Equal(rank == 1 ? "Mildred" : "Agnes", Assert.Single(page.Top).Name);
    }

    [Fact]
    public void TheWeekBeginsAnewOnMonday()
    {
        // This is a Sunday, one minute before midnight UTC, so adding a minute lands exactly on
        // Monday 00:00.
        var time = new SetTime { Now = new DateTimeOffset(2030, 1, 6, 23, 59, 0, TimeSpan.Zero) };
        StartServer(time: time);
        var game = Player("Mildred");
        game.Leaderboards.Report(Leaderboards.Businessman, 300);
        Assert.Equal(300, Page(game, Leaderboards.Businessman, TimeScope.ThisWeek).Own?.Value);

        time.Now = time.Now.AddMinutes(1);
        Assert.Null(Page(game, Leaderboards.Businessman, TimeScope.ThisWeek).Own);
        // Lower than the 300 of the week before, yet it counts, because the new week starts with
        // no score. The all-time page still keeps the 300.
        game.Leaderboards.Report(Leaderboards.Businessman, 20);
        Assert.Equal(20, Page(game, Leaderboards.Businessman, TimeScope.ThisWeek).Own?.Value);
        Assert.Equal(300, Page(game, Leaderboards.Businessman, TimeScope.AllTime).Own?.Value);
    }

    [Fact]
    public void ProgressIsOnesOwnAndNeverLowered()
    {
        StartServer();
        var game = Player("Mildred");
        // The later 4 does not lower 11, a value a hair under 100 is stored as 100, and 130 is
        // capped at 100. The expected order is that of the server's list, not of the reports.
        game.Achievements.Report(Achievements.ZombieHunter, 11);
        game.Achievements.Report(Achievements.ZombieHunter, 4);
        game.Achievements.Report(Achievements.GenerousChef, 99.99999999999);
        game.Achievements.Report(Achievements.TodaysBestSeller, 130);

        Assert.Equal(
            [new(Achievements.TodaysBestSeller, 100), new(Achievements.GenerousChef, 100), new(Achievements.ZombieHunter, 11)],
            Begun(game)
        );
        Assert.Empty(Begun(Player("Agnes")));
    }

    [Fact]
    public void TheListsComeInTheOrderThatTheGameCountsOn()
    {
        StartServer();
        var game = Player("Mildred");
        Assert.Equal(Leaderboards.All, game.Ask<Result<Leaderboard[]>>(game.Leaderboards.LoadList).Value!);
        var descriptions = game.Ask<Result<AchievementDescription[]>>(game.Achievements.LoadDescriptions).Value!;
        // Pairs each zero-based position with its step count and keeps those with more than one
        // step, so moving such an achievement in the list fails here even if its steps stay the
        // same.
        Assert.Equal(
            [(28, 40), (29, 10), (30, 20), (33, 200), (35, 100)],
            descriptions.Select((description, position) => (position, description.Steps)).Where(entry => entry.Steps > 1)
        );
    }

    static ScorePage Page(PlatformServices game, string board, TimeScope scope) =>
        game.Ask<Result<ScorePage>>(done => game.Leaderboards.LoadScores(board, scope, 1, done)).Value!;

    /// <summary>
    /// Entries at zero percent are dropped, so a player who has begun nothing compares as empty.
    /// </summary>
    static AchievementProgress[] Begun(PlatformServices game) =>
        [
            .. game.Ask<Result<AchievementProgress[]>>(game.Achievements.LoadProgress)
                .Value!.Where(progress => progress.Percent > 0),
        ];

    PlatformServices Player(string name)
    {
        var game = StartGame(name);
        Assert.True(game.Register(name).Ok);
        return game;
    }

    /// <summary>
    /// Overrides only the wall clock; timers and timestamps still come from the real TimeProvider.
    /// </summary>
    sealed class SetTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
