using Gloamwell.Protocol;
using Gloamwell.Server.Accounts;
using Gloamwell.Server.Storage;

namespace Gloamwell.Server.Boards;

/// <summary>How far each account has come with each achievement. It is never lowered.</summary>
internal sealed class ProgressTable(Database database)
{
    // The game adds each deed to the percentage that it last loaded; rounding keeps a hundred of them from making 99.999.
    const int Decimals = 6;

    public void Raise(Account account, AchievementDescription achievement, double percent)
    {
        var reached = Math.Round(Math.Min(percent, AchievementProgress.Complete), Decimals);
        database.Write(sql =>
            sql.Execute(
                $"""
                INSERT INTO progress VALUES ({account.Id}, {achievement.Id}, {reached})
                ON CONFLICT DO UPDATE SET percent = excluded.percent WHERE excluded.percent > percent
                """
            )
        );
    }

    public AchievementProgress[] Of(Account account)
    {
        var reached = database
            .Read(sql =>
                sql.Query(
                    $"SELECT achievement, percent FROM progress WHERE account = {account.Id}",
                    row => (row.GetString(0), row.GetDouble(1))
                )
            )
            .ToDictionary();
        return
        [
            .. Achievements.All.Select(achievement => new AchievementProgress(
                achievement.Id,
                reached.GetValueOrDefault(achievement.Id)
            )),
        ];
    }
}
