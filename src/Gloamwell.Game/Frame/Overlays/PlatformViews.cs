using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Overlays;

/// <summary>The panels that lie over whatever scene is running: sign-in, boards, achievements, adverts and save notices.</summary>
public sealed class PlatformViews : Component
{
    const int Order = 100;

    LeaderboardView leaderboard = null!;
    AchievementsView achievements = null!;

    /// <param name="boardId">One of <see cref="Leaderboards"/>.</param>
    public void ShowLeaderboard(string boardId) => leaderboard.Open(boardId);

    public void ShowAchievements() => achievements.Open();

    protected override void OnAttach()
    {
        var canvas = Node.Attach(new UiCanvas("Platform views") { Order = Order });
        leaderboard = new(canvas);
        achievements = new(canvas);
        Game.Platform.Accounts.SignInRequested += new SignInPanel(canvas).Open;
        Node.Add(new AdView(canvas));
        Game.Platform.SaveNoticed += new SaveNoticeView(canvas).Tell;
    }
}

static class Wordings
{
    public static Phrase AsPhrase(this Wording wording) => new(wording.Korean, wording.English);
}
