using Gloamwell.Platform.Accounts;
using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Boards;

/// <summary>The leaderboards; their ids are in <see cref="Leaderboards"/>. A report that fails is not repeated.</summary>
public sealed class LeaderboardClient(AccountClient accounts)
{
    public void LoadList(Action<Result<Leaderboard[]>> done) => accounts.Send(HttpMethod.Get, Routes.Boards, null, done);

    /// <summary>Loads the best <paramref name="count"/> scores, and the player's own.</summary>
    public void LoadScores(string board, TimeScope scope, int count, Action<Result<ScorePage>> done) =>
        accounts.Send(HttpMethod.Get, $"{RouteOf(board)}?scope={scope}&count={count}", null, done);

    public void Report(string board, long value, Action<ServiceError>? done = null) =>
        accounts.Send<Done>(HttpMethod.Post, RouteOf(board), new ScoreReport(value), result => done?.Invoke(result.Error));

    static string RouteOf(string board) => $"{Routes.Boards}/{Uri.EscapeDataString(board)}";
}
