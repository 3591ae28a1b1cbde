/*
 * Plays the sixteen-item main test in its calm and horror variants, up to the result scene that
 * the score chooses. Most tests start from AtFirstQuestion, which skips the title; Score then
 * answers the items in order and needs the test to be at its first question. Around that path they
 * check the patience that runs out in the horror variant, input that arrives twice, random play,
 * and the match between the results and the keys of SimulationTests.
 */
using Gloamwell.Game.Personality.MainTest;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Personality;

public sealed class MainTestTests
{
    /// <summary>
    /// The player is handed over running, so the caller has to dispose of it.
    /// </summary>
    static Player AtFirstQuestion(bool horror, Language language = Language.English)
    {
        var player = new Player(new() { Language = language });
        player.Launch(horror ? Launch.Gloamwell호러 : Launch.Gloamwell일반);
        player.Run("until control 시험1시작but\nclick 시험1시작but");
        return player;
    }

    /// <summary>Answers all sixteen items so that their points add up to the score, the dearest first.</summary>
    static void Score(Player player, int score)
    {
        for (int item = 0; item < 16; item++)
        {
            // Items 10 and 13, counted from zero, open the second and third parts, which have
            // start buttons of their own.
            if (item is 10 or 13)
                player.Click(item == 10 ? "시험2시작but" : "시험3시작but");
            // Takes the dearest answer on offer that the rest of the score still allows. Where
            // three points are offered each time, 7 is spent as 3, 3, 1 and then zeros. Zero is in
            // the range whatever is left, so Last finds an answer.
            int points = Enumerable.Range(0, Math.Min(3, score) + 1).Last(offered => Offers(player, offered));
            // The last three items are answered once their sound is heard: item 13 waits for
            // test1sound, item 15 for test3sound.
            if (item >= 13)
                player.Until(() => player.Hears($"test{item - 12}sound"), seconds: 1);
            player.Click($"점수{points}");
            score -= points;
        }
        // A rest here means that the items did not offer enough points, and the score under test
        // was not the one played.
        Assert.Equal(0, score);
    }

    /// <summary>
    /// The zero answer shows that the item is up; the dearer one is then looked for without
    /// waiting, as an item may lack it.
    /// </summary>
    static bool Offers(Player player, int points)
    {
        player.UntilControl("점수0");
        return player.CanUse($"점수{points}");
    }

    /// <summary>
    /// The pairs 7|8, 16|17, 26|27 and 35|36 hold both sides of each edge; 0 and 48, three points
    /// for each of sixteen items, are the ends.
    /// </summary>
    [Theory]
    [InlineData(7, false, "angel(normal)")]
    [InlineData(8, true, "saint(horror)")]
    [InlineData(16, false, "saint(normal)")]
    [InlineData(17, true, "normal(horror)")]
    [InlineData(26, false, "normal(normal)")]
    [InlineData(27, true, "unstable(horror)")]
    [InlineData(35, false, "unstable(normal)")]
    [InlineData(36, true, "danger(horror)")]
    [InlineData(48, false, "danger(normal)")]
    [InlineData(0, true, "angel(horror)")]
    public void TheScoreChoosesTheResultScene(int score, bool horror, string scene)
    {
        using var player = AtFirstQuestion(horror, horror ? Language.Korean : Language.English);
        Score(player, score);
        player.Click("시뮬레이션시작");
        player.UntilScene(scene, seconds: 1);
    }

    [Theory]
    [InlineData(Language.English, "right away", "making up", "You failed", "click 다시하기", "HorrorGloamwell")]
    [InlineData(Language.Korean, "빨리 해주세요", "지어내서", "실패했습니다", "key T", "Loading")]
    public void ThreeRunOutsFailTheTest(Language language, string first, string second, string failed, string exit, string next)
    {
        using var player = AtFirstQuestion(horror: true, language);
        player.Click("점수0");
        foreach (string warning in (string[])[first, second])
        {
            // Seven idle seconds use up the patience and block the answers. Replying to the
            // warning brings back question 2, still unanswered; the third time there is no reply
            // to give.
            player.Wait(7);
            Assert.False(player.CanUse("점수0"));
            player.UntilText(warning, seconds: 4);
            player.Click("분노_대답하기but");
            player.UntilControl("시험1질문2", seconds: 1);
        }
        player.Until(() => player.Hears(nameof(Sfx.PsychopathScream)));
        player.UntilText(failed, seconds: 3);

        player.Run($"until control 타이틀로\n{exit}");
        player.Wait(0.1);
        Assert.Equal((next, 1), (player.Scene, player.Look().PendingGold));
    }

    [Fact]
    public void PatienceRunsOnlyInTheHorrorVariantAndNotWhilePaused()
    {
        using var calm = AtFirstQuestion(horror: false);
        calm.Wait(9);
        Assert.True(calm.CanUse("시험1질문1") && !calm.Reads("Patience"));

        using var timed = AtFirstQuestion(horror: true);
        // Four seconds and two make six before the answer, and six more follow it. The run
        // survives only if the nine paused seconds do not count and the answer renews the
        // patience.
        timed.Run("wait 4\nkey Escape\nwait 9\nkey Escape\nwait 2\nclick 점수0\nwait 6");
        Assert.True(timed.CanUse("시험1질문2"));
        for (int question = 2; question <= 10; question++)
            timed.Click("점수0");
        // Patience must not run while the second part waits for its start button.
        timed.Wait(9);
        Assert.True(timed.CanUse("시험2시작but"));
    }

    [Fact]
    public void ADoubleClickOrAHeldKeyAnswersOneQuestion()
    {
        using var player = AtFirstQuestion(horror: false);
        // The second press comes straight after the click, and the key is held for two seconds;
        // each may move the test on by one question.
        player.Run("click 점수0\nkey MouseLeft\nwait 1");
        Assert.True(player.CanUse("시험1질문2"));
        player.Run("down 1\nwait 2\nup 1\nwait 0.5");
        Assert.True(player.CanUse("시험1질문3"));
    }

    [Fact]
    public void FromTheTitleToAResultAndBack()
    {
        using var player = new Player();
        player.Title();
        player.Card("HorrorGloamwell");
        player.Click("호러Gloamwell일반");
        player.Run("until control 시험1시작but\nclick 시험1시작but");
        Score(player, 0);
        player.Run("click 시뮬레이션시작\nuntil control 집으로간다\nclick 집으로간다\nclick 결과계산\nclick 타이틀로");
        Assert.Equal(0, player.Look().PendingGold);
        player.UntilScene(SceneNames.Title);
        Assert.Equal(1, player.Settings.GetFloat("천사일반도감"));
    }

    [Fact]
    public void AMonkeyRaisesNothing()
    {
        using var player = AtFirstQuestion(horror: true);
        player.Monkey(40);
        player.Open("danger(normal)");
        player.Monkey(15);
        player.Open(SceneNames.GeneralTest);
        player.Monkey(15);
    }

    [Fact]
    public void EveryResultHasAReplay() =>
        Assert.Equal(SimulationTests.Keys.Order(), MainTestDiorama.Results.Select(diorama => diorama.Key).Order());
}
