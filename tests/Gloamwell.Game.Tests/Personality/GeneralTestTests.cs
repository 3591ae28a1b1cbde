/*
 * Plays the twenty-statement general test by control names and reads the card it ends on. Both
 * tests come in through the title card, so they cover the way into the scene as well as the scene.
 * One answers all twenty statements and checks the result; the other leaves from the pause menu.
 */
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Personality;

public sealed class GeneralTestTests
{
    /// <summary>
    /// The rows fit two points for a yes and one for a maybe: 10|11, 20|21 and 30|31 lie on either
    /// side of an edge, and 0 and 40 are the ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Language.English, "0~25%")]
    [InlineData(0, 10, Language.Korean, "0~25%")]
    [InlineData(0, 11, Language.English, "25~50%")]
    [InlineData(10, 0, Language.Korean, "25~50%")]
    [InlineData(10, 1, Language.English, "50~75%")]
    [InlineData(15, 0, Language.Korean, "50~75%")]
    [InlineData(15, 1, Language.English, "75~100%")]
    [InlineData(20, 0, Language.Korean, "75~100%")]
    public void TheScoreChoosesTheCard(int yes, int maybe, Language language, string card)
    {
        using var player = new Player(new() { Language = language });
        player.Title();
        player.Card(SceneNames.GeneralTest);
        player.UntilScene(SceneNames.GeneralTest);
        player.Wait(0.5);
        Assert.False(player.Game.AppState.IsRaised(Launch.일반검사));

        player.Click(language == Language.Korean ? "시험 시작" : "Test Start");
        // The yeses come first, then the maybes, then the noes. For 10 and 1 that is Q1 to Q10,
        // Q11, and Q12 to Q20.
        for (int number = 1; number <= 20; number++)
            player.Click($"Q{number}{(number <= yes ? "그렇다" : number <= yes + maybe ? "모르겠다" : "아니다")}");
        player.Wait(1.5);
        // The result may not be opened 1.5 seconds after the last answer, but has to be on offer
        // within two more.
        Assert.False(player.CanUse("일반검사결과"));
        player.Run("until control 일반검사결과 2\nclick 일반검사결과\nuntil control 타이틀로");
        Assert.True(player.Reads(card));

        player.Click("타이틀로");
        player.UntilScene(SceneNames.Title, seconds: 0.2);
    }

    [Fact]
    public void ThePauseMenuLeavesBeforeTheFirstStatementAsWellAsDuringThem()
    {
        using var player = new Player();
        player.Title();
        player.Card(SceneNames.GeneralTest);
        player.UntilScene(SceneNames.GeneralTest);
        player.Click("Pause");
        Assert.False(player.CanUse("Test Start"));
        // The first Escape closes the menu that the Pause button opened; the second opens it again
        // after one answer.
        player.Run("key Escape\nclick \"Test Start\"\nclick Q1그렇다\nkey Escape");
        player.Click("타이틀로");
        player.UntilScene(SceneNames.Title);
        Assert.Equal(0, player.PendingGold);
    }
}
