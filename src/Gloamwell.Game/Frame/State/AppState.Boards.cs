using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.State;

/// <summary>The player's own standing on one leaderboard: the stored score, plus what this run has added.</summary>
public sealed class HeldScore(string boardId, TimeScope scope = TimeScope.AllTime)
{
    public string BoardId => boardId;
    public TimeScope Scope => scope;
    public long Value { get; set; }

    /// <summary>As last loaded; 0 while the player has no score.</summary>
    public long Rank { get; set; }
}

// Reports are sent only while signed in. Nobody waits for one, and one that fails is not repeated.
public sealed partial class AppState
{
    const float BoardRetrySeconds = 2;
    const float PlaytimeReportSeconds = 30;

    public HeldScore jumpscares { get; } = new(Leaderboards.Jumpscares);
    public HeldScore survival { get; } = new(Leaderboards.Survival);
    public HeldScore playtime { get; } = new(Leaderboards.Playtime);
    public HeldScore businessman { get; } = new(Leaderboards.Businessman, TimeScope.ThisWeek);
    public HeldScore wealth { get; } = new(Leaderboards.Wealth);

    /// <summary>In milliseconds.</summary>
    public HeldScore psychohotel_speedrun_timer { get; } = new(Leaderboards.PsychoHotelSpeedrun);

    public HeldScore housedefence_survivaldays { get; } = new(Leaderboards.HouseDefenceSurvivalDays);

    public long psychohotel_speedrun_rank => psychohotel_speedrun_timer.Rank;

    public bool leaderboard_loaded { get; private set; }

    /// <summary>The seven boards, in the account's order.</summary>
    public IReadOnlyList<HeldScore> Boards =>
        field ??= [jumpscares, survival, playtime, businessman, wealth, psychohotel_speedrun_timer, housedefence_survivaldays];

    /// <summary>Loads the list of boards and the player's score on each. For a guest it starts the log-in.</summary>
    public void LoadLeaderboards()
    {
        if (Game.Platform.Accounts.IsAuthenticated)
        {
            Game.Platform.Leaderboards.LoadList(list => TakeBoards(list.Value));
        }
        else if (!login)
        {
            Game.CloudService.Login();
            LoadLeaderboardsLater();
        }
    }

    public void LoadLeaderboard(HeldScore held)
    {
        if (!Game.Platform.Accounts.IsAuthenticated)
            return;
        Game.Platform.Leaderboards.LoadScores(
            held.BoardId,
            held.Scope,
            count: 1,
            page =>
            {
                if (page.Value?.Own is { } own)
                    (held.Value, held.Rank) = (own.Value, own.Rank);
            }
        );
    }

    public void LoadLeaderboard_PsychoHotelSpeedrun() => LoadLeaderboard(psychohotel_speedrun_timer);

    public void Report_Jumpscare(long count = 1) => Hold(jumpscares, jumpscares.Value + count);

    public void Report_Survival(long count = 1) => Hold(survival, survival.Value + count);

    public void Report_Playtime() => Send(playtime, playtime.Value);

    public void Report_Businessman(long gold) => Hold(businessman, businessman.Value + gold);

    public void Report_Wealth() => Hold(wealth, Game.Datas.골드);

    public void Report_PsychoHotel_Speedrun_Timer(long seconds) => Send(psychohotel_speedrun_timer, seconds * 1000);

    public void Report_HouseDefence_SurvivalDays(long days) => Send(housedefence_survivaldays, days);

    /// <summary>Drops what is held of an account, so that none of it is reported as the next one's.</summary>
    internal void ForgetAccount()
    {
        leaderboard_loaded = false;
        foreach (var held in Boards)
            (held.Value, held.Rank) = (0, 0);
        foreach (var achievement in Stepped)
            achievement.Percent = 0;
    }

    void TakeBoards(Leaderboard[]? list)
    {
        leaderboard_loaded = list is { Length: > 0 };
        if (list is null)
            LoadLeaderboardsLater();
        else
            foreach (var held in Boards)
                LoadLeaderboard(held);
    }

    void LoadLeaderboardsLater()
    {
        Node.CancelCalls(RetryLeaderboards);
        After(BoardRetrySeconds, RetryLeaderboards);
    }

    // Someone who has chosen to be a guest meanwhile must not be asked to sign in again.
    void RetryLeaderboards()
    {
        if (login)
            LoadLeaderboards();
    }

    void Hold(HeldScore held, long total)
    {
        if (login)
            Send(held, held.Value = total);
    }

    void Send(HeldScore board, long value)
    {
        if (login && !new_account)
            Game.Platform.Leaderboards.Report(board.BoardId, value);
    }

    /// <summary>Counts the seconds played.</summary>
    IEnumerable<Wait> 플레이타임()
    {
        while (true)
        {
            if (IsPlayingOnline)
                playtime.Value++;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Reports play time and wealth, and allows the next synchronisation.</summary>
    IEnumerable<Wait> 플레이타임저장()
    {
        while (true)
        {
            if (IsPlayingOnline)
            {
                Report_Playtime();
                Report_Wealth();
                cloud_synced = false;
            }
            yield return Wait.Seconds(PlaytimeReportSeconds);
        }
    }
}
