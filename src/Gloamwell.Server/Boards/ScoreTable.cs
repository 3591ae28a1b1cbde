/*
 * Stores scores and builds leaderboard pages. Report offers each value to two rows, one for all
 * time and one for the current week, and each row is replaced or kept on its own. Page ranks one
 * period and adds the player's own row even if it lies beyond the page.
 */
using Gloamwell.Protocol;
using Gloamwell.Server.Accounts;
using Gloamwell.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Server.Boards;

/// <summary>One score for each account, board and period: all time, and the week that began on Monday at 00:00 UTC.</summary>
internal sealed class ScoreTable(Database database, TimeProvider time)
{
    const int AllTime = 0;

    // Day number 0 was a Monday.
    int ThisWeek => DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime).DayNumber / 7;

    public void Report(Account account, Leaderboard board, long value) =>
        database.Write(sql =>
        {
            // Read once, so that the delete and the insert agree even if a new week begins between
            // them.
            var week = ThisWeek;
            sql.Execute(
                $"DELETE FROM scores WHERE account = {account.Id} AND board = {board.Id} AND period NOT IN ({AllTime}, {week})"
            );
            // On a Lowest board, 40 replaces 50 because -40 is greater than -50. An equal value
            // changes nothing, and a Latest board takes every value.
            return sql.Execute(
                $"""
                INSERT INTO scores VALUES ({account.Id}, {board.Id}, {AllTime}, {value}), ({account.Id}, {board.Id}, {week}, {value})
                ON CONFLICT DO UPDATE SET value = excluded.value
                WHERE {board.Rule == ScoreRule.Latest} OR excluded.value * {Sign(board)} > value * {Sign(board)}
                """
            );
        });

    public ScorePage Page(Account account, Leaderboard board, TimeScope scope, int count)
    {
        var period = scope == TimeScope.ThisWeek ? ThisWeek : AllTime;
        // Equal values share a standing, as in 1, 1, 3, while line numbers them apart by account,
        // so that a page has an exact length.
        var rows = database.Read(sql =>
            sql.Query(
                $"""
                SELECT standing, name, value, account FROM (
                    SELECT account, value,
                        rank() OVER (ORDER BY value * {Sign(board)} DESC) AS standing,
                        row_number() OVER (ORDER BY value * {Sign(board)} DESC, account) AS line
                    FROM scores WHERE board = {board.Id} AND period = {period}
                ) JOIN accounts ON accounts.id = account
                WHERE line <= {count} OR account = {account.Id} ORDER BY line
                """,
                row => (Score: ReadScore(row), IsOwn: row.GetInt64(3) == account.Id)
            )
        );
        return new ScorePage([.. rows.Take(count).Select(row => row.Score)], rows.Find(row => row.IsOwn).Score);
    }

    /// <summary>What a value is multiplied by to make greater mean better.</summary>
    static int Sign(Leaderboard board) => board.Rule == ScoreRule.Lowest ? -1 : 1;

    static Score ReadScore(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetInt64(2));
}
