/*
 * Checks when a daily quest is replaced, how its timer copes with an unusable draw time, and what
 * completing it pays. WithQuest writes the quest straight into the settings, opens an empty scene
 * and lets the game run briefly, after which each test inspects the stored state, the timer or the
 * gold.
 */
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Frame;

public sealed class DailyQuestTests
{
    /// <summary>
    /// Returns a player that the caller must dispose. The draw time is a function of the game
    /// clock's Now, because the clock exists only once the player has been made; null leaves the
    /// key unset.
    /// </summary>
    static Player WithQuest(int number, QuestState state, Func<DateTime, string>? drawTime = null)
    {
        var player = new Player();
        player.Settings.SetInt(DailyQuest.NumberKey, number);
        player.Settings.SetInt(DailyQuest.StateKey, (int)state);
        if (drawTime is not null)
            player.Settings.SetString(DailyQuest.DrawTimeKey, drawTime(player.Game.Clock.Now));
        player.Open(_ => { });
        // The quest is given just over a second of play to react to the stored values before a
        // test looks at them.
        player.Wait(1.1);
        return player;
    }

    /// <summary>
    /// A day is the limit: 23.9 hours ago keeps the finished quest, 24.1 brings a new offer. At -48
    /// the draw time lies two days ahead, as after a clock set back, and nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(23.9, QuestState.Done)]
    [InlineData(24.1, QuestState.Offered)]
    [InlineData(-48, QuestState.Done)]
    public void AnotherIsDrawnADayAfterTheLast(double hoursAgo, QuestState expected)
    {
        using var player = WithQuest(3, QuestState.Done, now => $"{now.AddHours(-hoursAgo).ToBinary()}");
        Assert.Equal((int)expected, player.Settings.GetInt(DailyQuest.StateKey));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("-1")]
    public void OneWithNoReadableDrawTimeStillRunsOut(string? stored)
    {
        using var player = WithQuest(3, QuestState.Accepted, stored is null ? null : _ => stored);
        player.Wait(10);
        // About 11.1 seconds have been played, 1.1 in WithQuest and 10 here. The range brackets
        // that, so the timer must have started near the scene's opening despite the unusable
        // value.
        Assert.InRange(player.Game.DailyQuest.timer.TotalSeconds, 9, 30);
    }

    /// <summary>
    /// Quest 1 pays 15 as pending gold and quest 12 pays 10 straight into the balance. An offered
    /// quest, another mode or the number 99 pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, QuestState.Accepted, Launch.미니게임공포1귀신의집, 5, 15, 0)]
    [InlineData(1, QuestState.Offered, Launch.미니게임공포1귀신의집, 5, 0, 0)]
    [InlineData(1, QuestState.Accepted, Launch.미니게임공포1야간경비, 5, 0, 0)]
    [InlineData(12, QuestState.Accepted, Launch.사이코호텔, 2, 0, 10)]
    [InlineData(99, QuestState.Accepted, Launch.사이코호텔, 2, 0, 0)]
    public void OnlyTheAcceptedQuestPaysAndOnlyOnce(int number, QuestState state, Launch mode, int stage, int pending, int gold)
    {
        using var player = WithQuest(number, state);
        player.Game.DailyQuest.Complete(mode, stage);
        // The repeat must change nothing: quest 1 still shows 15 and not 30.
        player.Game.DailyQuest.Complete(mode, stage);
        Assert.Equal((pending, gold), (player.PendingGold, player.Settings.GetInt(SettingKeys.Gold)));
    }
}
