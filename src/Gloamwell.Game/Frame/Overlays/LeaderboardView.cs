/*
 * Shows the scores of one leaderboard in a ListView dialog. Open picks the board and its starting
 * tab, then calls Load, which the tabs also call when clicked. Load reads both the board and the
 * tab, so they must be set first; its answer reaches Fill through Await, and Fill builds rows with
 * AddLine. Reading words each value by the board's unit.
 */
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Overlays;

/// <summary>One leaderboard, of all time or of this week, with the player's own line under it.</summary>
sealed class LeaderboardView : ListView
{
    const int Lines = 50;

    static readonly Phrase AllTime = new("전체", "All time");
    static readonly Phrase ThisWeek = new("이번 주", "This week");
    static readonly Phrase Nobody = new("아직 아무도 이름을 남기지 않았습니다.", "Nobody has left a mark here yet.");
    static readonly Phrase Hours = new("{0:N0}시간 {1}분", "{0:N0} h {1} min");
    static readonly Phrase Gold = new("{0:N0} 골드", "{0:N0} gold");
    static readonly Phrase Days = new("{0:N0}일차", "Day {0:N0}");
    static readonly Phrase Count = "{0:N0}";
    static readonly Phrase Stopwatch = "{0}:{1:00}";
    static readonly Color[] Medals = [Palette.Gold, 0xC4C8CC, 0xB87848];

    readonly Tabs scopes;
    Leaderboard board = Leaderboards.All[0];

    public LeaderboardView(Widget canvas)
        : base(canvas, nameof(Leaderboard), width: 1080)
    {
        scopes = Head.Tabs();
        scopes.Tab(AllTime).OnClick(Load);
        scopes.Tab(ThisWeek).OnClick(Load);
    }

    public void Open(string boardId)
    {
        board = Leaderboards.Find(boardId) ?? throw new ArgumentException($"There is no leaderboard \"{boardId}\".");
        Panel.Headline!.Text = board.Name.AsPhrase();
        // The tab index doubles as the TimeScope value, here and in Load, so the tabs must keep
        // the order of that enum. First throws if AppState holds no board with this id.
        scopes.Index = (int)Panel.Game.AppState.Boards.First(held => held.BoardId == boardId).Scope;
        Load();
    }

    void Load() => Panel.Game.Platform.Leaderboards.LoadScores(board.Id, (TimeScope)scopes.Index, Lines, Await<ScorePage>(Fill));

    void Fill(ScorePage page)
    {
        if (page.Top.Count == 0)
            Remark(Nobody);
        foreach (var score in page.Top)
            AddLine(List.Well(), score, score == page.Own);
        // The player's own score is repeated in the foot, where it stays in view even when its
        // rank is outside the lines loaded.
        if (page.Own is { } own)
            AddLine(Foot.Plaque().AsRow().Padded(new Edges(24, 14, 50, 14)).Wide(), own, isOwn: true);
    }

    void AddLine(Widget line, Score score, bool isOwn)
    {
        // Ranks count from 1 and Medals from 0, so rank 3 takes Medals[2]; rank 4 or 0 gets none.
        bool hasMedal = score.Rank >= 1 && score.Rank <= Medals.Length;
        var ink = isOwn ? Palette.Gold : Palette.Bone;
        var rankInk = hasMedal ? Medals[score.Rank - 1] : Palette.Ash;
        line.Heading(Count.With(score.Rank)).Lettered(32).OneLine().Sized(84).Colored(rankInk);
        line.Icon(score.Rank == 1 ? Icons.Crown : Icons.Star, 32).Colored(rankInk).Enabled = hasMedal;
        line.Label(score.Name).Plain().OneLine().Wide().Aligned(Anchor.Left).Colored(ink);
        line.Label(Reading(score.Value)).OneLine().Colored(ink);
    }

    /// <summary>
    /// Integer division drops what is left over: 7384 seconds read as 2 h 3 min, and 83,450
    /// milliseconds as 1:23.
    /// </summary>
    Phrase Reading(long value) =>
        board.Unit switch
        {
            ScoreUnit.Seconds => Hours.With(value / 3600, value / 60 % 60),
            ScoreUnit.Milliseconds => Stopwatch.With(value / 60_000, value / 1000 % 60),
            ScoreUnit.Gold => Gold.With(value),
            ScoreUnit.Days => Days.With(value),
            _ => Count.With(value),
        };
}
