using Gloamwell.Platform.Accounts;
using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Boards;

/// <summary>The achievements; their ids are in <see cref="Achievements"/>. A report that fails is not repeated.</summary>
public sealed class AchievementClient(AccountClient accounts)
{
    public void LoadDescriptions(Action<Result<AchievementDescription[]>> done) =>
        accounts.Send(HttpMethod.Get, Routes.Achievements, null, done);

    /// <summary>Loads the player's progress in every achievement, in the order of the descriptions.</summary>
    public void LoadProgress(Action<Result<AchievementProgress[]>> done) =>
        accounts.Send(HttpMethod.Get, Routes.Progress, null, done);

    /// <summary>Raises the progress to this percentage; 100 or more unlocks it, and it is never lowered.</summary>
    public void Report(string achievement, double percent, Action<ServiceError>? done = null) =>
        accounts.Send<Done>(
            HttpMethod.Post,
            $"{Routes.Progress}/{Uri.EscapeDataString(achievement)}",
            new ProgressReport(percent > 0 ? Math.Min(percent, AchievementProgress.Complete) : 0),
            result => done?.Invoke(result.Error)
        );
}
