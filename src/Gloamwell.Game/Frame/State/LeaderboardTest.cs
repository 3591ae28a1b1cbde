/*
 * Loads the player's own score on two boards, and raises either by a fixed step. Raise always goes
 * through Load, reporting from its callback so that the sum starts from the board's value.
 */
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.State;

/// <summary>A developer's probe of a server's boards. No scene that a player can reach has one.</summary>
public sealed class LeaderboardTest : Component
{
    const int Step = 15;
    const float SyncDelaySeconds = 8;

    readonly HeldScore jumpscares = new(Leaderboards.Jumpscares);
    readonly HeldScore playtime = new(Leaderboards.Playtime);

    public void Data_Load_Sync()
    {
        Load(jumpscares);
        Load(playtime);
        // Timed from the requests, not from their answers.
        After(SyncDelaySeconds, Game.CloudService.Cloud_Sync);
    }

    public void Playtime_Score() => Raise(playtime);

    public void Jumpscare_score() => Raise(jumpscares);

    void Raise(HeldScore held) => Load(held, then: () => Game.Platform.Leaderboards.Report(held.BoardId, held.Value += Step));

    void Load(HeldScore held, Action? then = null) =>
        Game.Platform.Leaderboards.LoadScores(
            held.BoardId,
            held.Scope,
            count: 1,
            page =>
            {
                // Without an own entry the held value stays, and the callback still runs: a held
                // 30 is then reported as 45.
                held.Value = page.Value?.Own?.Value ?? held.Value;
                System.Diagnostics.Debug.WriteLine($"{held.BoardId}: {held.Value} ({page.Error})");
                then?.Invoke();
            }
        );
}
