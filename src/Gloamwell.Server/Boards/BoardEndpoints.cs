/*
 * Serves the lists of leaderboards and achievements, pages of scores and the player's own
 * progress, and takes in new results. The handlers look up the id and check the numbers before
 * ScoreTable or ProgressTable stores or reads anything. The account comes from the token, so a
 * report counts for whoever sent it.
 */
using Gloamwell.Protocol;
using Gloamwell.Server.Accounts;
using static Gloamwell.Server.Http.Refusals;

namespace Gloamwell.Server.Boards;

internal static class BoardEndpoints
{
    public static void MapLeaderboards(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Boards, () => Leaderboards.All);
        routes.MapGet(Routes.Boards + "/{id}", LoadScores);
        routes.MapPost(Routes.Boards + "/{id}", ReportScore);
    }

    public static void MapAchievements(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Achievements, () => Achievements.All);
        routes.MapGet(Routes.Progress, (Account account, ProgressTable progress) => progress.Of(account));
        routes.MapPost(Routes.Progress + "/{id}", ReportProgress);
    }

    static IResult LoadScores(string id, Account account, ScoreTable scores, TimeScope scope = TimeScope.AllTime, int count = 10)
    {
        if (Leaderboards.Find(id) is not { } board)
            return Refuse(ServiceError.NotFound);
        // A query can give the scope as a number that matches no member, so it is checked here. A
        // count out of range is refused, not trimmed.
        if (!Enum.IsDefined(scope) || count is < 1 or > Limits.MaxScoresPerPage)
            return Refuse(ServiceError.BadRequest);
        return Results.Ok(scores.Page(account, board, scope, count));
    }

    static IResult ReportScore(string id, ScoreReport report, Account account, ScoreTable scores)
    {
        if (Leaderboards.Find(id) is not { } board)
            return Refuse(ServiceError.NotFound);
        // A run of no time at all could never be beaten.
        if (report.Value < (board.Rule == ScoreRule.Lowest ? 1 : 0))
            return Refuse(ServiceError.BadRequest);
        // The reply does not tell whether the score was good enough to replace the stored one.
        scores.Report(account, board, report.Value);
        return Results.NoContent();
    }

    static IResult ReportProgress(string id, ProgressReport report, Account account, ProgressTable progress)
    {
        if (Achievements.Find(id) is not { } achievement)
            return Refuse(ServiceError.NotFound);
        // NaN needs the first test, as it is not less than 0. Too great a percentage passes,
        // because Raise caps it.
        if (!double.IsFinite(report.Percent) || report.Percent < 0)
            return Refuse(ServiceError.BadRequest);
        progress.Raise(account, achievement, report.Percent);
        return Results.NoContent();
    }
}
