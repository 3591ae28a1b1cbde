/*
 * Builds a dialog with one button for each entry of Boards and opens the matching online board
 * when a button is clicked. An entry's place is its only link to Game.AppState.Boards: the
 * constructor captures the index in the click handler, and Open uses it to find the BoardId.
 * Reordering one list without the other would open the wrong board under a right-looking name.
 */
namespace Gloamwell.Game.Hub.Screens;

/// <summary>The seven boards. Until they have been loaded, a button only starts the load.</summary>
public sealed class LeaderboardPanel
{
    /// <summary>In the order of <see cref="AppState.Boards"/>.</summary>
    static readonly (string Handler, Sprite Icon, Phrase Name)[] Boards =
    [
        ("리더보드_갑툭튀", Icons.Skull, new("갑툭튀", "Jumpscare")),
        ("리더보드_생존전문가", Icons.Heart, new("생존 전문가", "Survival Expert")),
        ("리더보드_플레이타임", Icons.Clock, new("고인물", "Addictor")),
        ("리더보드_이주의수익왕", Icons.Crown, new("이번 주 수익왕", "This Week's Millionaire")),
        ("리더보드_재산", Icons.Gold, new("재력가", "Wealth")),
        ("리더보드_사이코호텔", Icons.Run, new("사이코 호텔 스피드런", "Psycho Hotel Speedrun")),
        ("리더보드_집지키기생존기간", Icons.Shield, new("집 지키기 생존 일수", "House Defence: Days Survived")),
    ];

    readonly Dialog leaderboard_panel;

    public LeaderboardPanel(DataController db)
    {
        leaderboard_panel = db.AddDialog(nameof(leaderboard_panel), LanguageDatabase.Leaderboard);
        var list = leaderboard_panel.Column(12).Wide();
        foreach (var (index, (handler, icon, name)) in Boards.Index())
            list.Button(name, icon).Wide().OnClick(handler, () => Open(index));
    }

    GameLoop Game => leaderboard_panel.Game;

    /// <summary>Lists the boards.</summary>
    public void 리더보드() => leaderboard_panel.Show();

    /// <summary>Shows the achievements.</summary>
    public void 업적() => Game.Views.ShowAchievements();

    void Open(int index)
    {
        // The index is used only once the boards are loaded. A click before that starts the load
        // and shows nothing, so the player has to click again.
        if (Game.AppState.leaderboard_loaded)
            Game.Views.ShowLeaderboard(Game.AppState.Boards[index].BoardId);
        else
            Game.AppState.LoadLeaderboards();
    }
}
