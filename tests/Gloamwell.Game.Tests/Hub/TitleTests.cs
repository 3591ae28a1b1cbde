/*
 * Drives the title from the first login to its menu panels: settings, daily quest, adverts,
 * tutorial, leaderboards and exit. Tests on the plain menu begin with StandIns.AtTitle, while
 * those on login or on a special save make their own Player and walk it there. What a panel did is
 * read from the stored settings, the text on screen, the sounds heard or the game's services.
 * Several tests open the title a second time, because some effects must survive that and others
 * must not happen twice.
 */
using Gloamwell.Game.Hub;
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Platform.Ads;
using Gloamwell.Playtest;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Tests.Hub;

public class TitleTests
{
    [Fact]
    public void AStrangerReachesAModeWithEnterAloneAndComesBackWithoutTheWarning()
    {
        using var player = new Player(StandIns.For("TheChase"));
        player.UntilControl("Guest Login");
        // The tune must wait until the login is done.
        Assert.False(player.Hears(Tunes.Title.Name));
        player.Run("key Enter\nuntil text Warning:\nuntil control 플레이");
        Assert.True(player.Hears(Tunes.Title.Name));
        player.Run("key Enter\nwait 1\nkey Enter\nuntil scene TheChase");

        player.Game.BackToTitle();
        player.UntilScene(SceneNames.Title);
        player.Wait(0.6);
        // Soon after the return the menu is usable again, which it could not be with the login or
        // the warning in front of it.
        Assert.True(player.CanUse("플레이") && player.Hears(Tunes.Title.Name));
        Assert.False(player.CanUse("리더보드"));
    }

    [Fact]
    public void PendingGoldIsPaidOnceEvenIfTheTitleIsLeftAtOnce()
    {
        using var player = StandIns.AtTitle("골드=3");
        player.Open("TheChase");
        player.Game.AddPendingGold(5);
        player.Game.LoadTitle();
        player.UntilControl("플레이");
        Assert.True(player.Reads("+5"));
        // The 3 in the save and the 5 pending make 8, and the pending gold is back at 0. The
        // second visit to the title below must not add it again.
        Assert.Equal((8, 0), (player.Settings.GetInt("골드"), player.PendingGold));

        player.Open(SceneNames.Title);
        player.Wait(3);
        Assert.Equal(8, player.Settings.GetInt("골드"));
    }

    [Fact]
    public void SignedInAReturnOffersTheBoardsAndReportsWhatTheKeysProve()
    {
        using var server = new TestServer();
        server.Account("mina", ("야자시간엔딩1", 1), ("야자시간엔딩2", 1), ("귀신의집갑툭튀1", 1));
        using var player = server.Guest();
        player.Use("계정_로그인_로그아웃", "Account Login");
        TestServer.Fill(player, "mina", TestServer.Password, "Sign in");
        player.UntilControl("플레이");
        // The first visit began as a guest, so the title is opened again to arrive on it already
        // signed in.
        player.Open(SceneNames.Title);

        AchievementProgress[]? earned = null;
        player.Game.Platform.Achievements.LoadProgress(list => earned = list.Value);
        player.Use("리더보드", "리더보드_재산");
        // Both endings give progress, while a single one of the ghost house's keys is not enough
        // to report any.
        Assert.Equal(
            [Achievements.NightSchoolEndings],
            earned!.Where(progress => progress.Percent > 0).Select(progress => progress.Id)
        );
        Assert.False(player.CanUse("리더보드_재산"));
    }

    [Fact]
    public void TheWaitForAServerThatIsDownCanBeLeft()
    {
        using var server = new TestServer();
        server.Account("mina");
        // This session leaves a signed-in account in the device's folder and ends before the
        // server goes down. The second player opens the same folder, so it has an account to wait
        // for.
        using (var first = server.Guest("device"))
            TestServer.SignIn(first, "mina");
        server.IsDown = true;

        using var player = new Player(new() { Server = server, DataFolder = server.Folder("device") });
        player.UntilText("Please wait...");
        player.Wait(8);
        player.Use("계정_로그인_로그아웃", "Guest Login", "인트로스킵", "플레이");
    }

    [Fact]
    public void CancellingTheExitEarlyLeavesItsButtonAlive()
    {
        using var player = StandIns.AtTitle();
        player.Use("나가기");
        Assert.False(player.CanUse("게임종료"));
        player.Use("나가기취소");
        // The first opening was cancelled before its button had come alive. Opened again, this
        // time with Escape, the button must still become usable.
        player.Run("key Escape\nwait 0.5\nclick 게임종료");
        Assert.True(player.Game.WantsToQuit);
    }

    [Fact]
    public void SettingsAreStoredAndApplied()
    {
        using var player = StandIns.AtTitle("트랩타이틀BGM 겨울타이틀BGM");
        var graphics = GraphicsSettings.Of(player.Game);
        Assert.True(player.Hears(Tunes.Trap.Name));
        Assert.Equal((1, 0.5f, 4), (graphics.Quality, graphics.RenderScale, player.Settings.GetInt("resolution")));

        player.Use("Settings", "영어", "설정800x480", "배경음_뮤트_조절", "진동조절", "한글");
        player.Run("slide Graphic_Slider 1\nslide Volume_Controller 0.5\nwait 0.1");
        // The quality and the preset change at once, but the render scale only reaches 0.7 once
        // the title is opened again.
        Assert.Equal((3, 0.65f, 800f), (graphics.Quality, graphics.RenderScale, graphics.Preset.X));
        Assert.Equal(0.5f, player.Game.Audio.Volume, 0.02f);
        // The Korean word shows that the last language clicked counts. The tune is silent through
        // the mute, although the volume stands at 0.5.
        Assert.True(player.Reads("최고") && !player.Hears(Tunes.Trap.Name));

        player.Open(SceneNames.Title);
        player.Wait(0.1);
        Assert.Equal((0.7f, 1), (graphics.RenderScale, player.Settings.GetInt("진동")));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void StoredValuesOutOfRangeAreLeftAlone(int value)
    {
        string[] keys = ["resolution", "graphic_setting", "진동", "배경음_뮤트", "사이코호텔난이도", "daily_quest_num"];
        using var player = StandIns.AtTitle(
            string.Join(' ', keys.Select(key => $"{key}={value}")) + $" daily_quest_state=2 Login_State={value}"
        );
        player.Use("Settings", "배경음_뮤트_조절", "진동조절", "Close", "일일퀘스트but", "Close");
        player.Card("PsychoHotel");
        player.Wait(1);
        // Neither reading a value nor clicking the mute and vibration switches may clamp or flip
        // what is out of range.
        Assert.All(keys, key => Assert.Equal(value, player.Settings.GetInt(key)));
    }

    [Fact]
    public void OpeningTheQuestAcceptsItAndItsCompletionIsCelebrated()
    {
        using var player = StandIns.AtTitle("daily_quest_num=12 daily_quest_state=1");
        player.Use("일일퀘스트but");
        // The text stops inside the seconds, so any countdown from 23:59:50 to 23:59:59 passes.
        Assert.True(player.Reads("Threatening hotel") && player.Reads("Quest End 23:59:5"));

        player.Game.DailyQuest.Complete(Launch.사이코호텔, 2);
        player.Open(SceneNames.Title);
        player.Until(() => player.Hears(Sfx.Reward.Name), seconds: 1);
        player.Use("일일퀘스트but");
        Assert.True(player.Reads("Next Quest"));
    }

    [Fact]
    public void WithTheClockSetBackTheQuestStaysAndItsCountdownIsSane()
    {
        using var player = new Player(StandIns.All);
        player.Settings.SetInt(DailyQuest.StateKey, (int)QuestState.Accepted);
        // The draw lies centuries ahead, as it would seem after the clock was set back. Setting
        // the top bit gives the form in which DateTime.ToBinary writes a local time.
        player.Settings.SetString(DailyQuest.DrawTimeKey, $"{new DateTime(2900, 1, 1, 5, 6, 7).Ticks | long.MinValue}");
        player.Title();
        player.Use("일일퀘스트but");
        // The countdown is held at one day at most instead of showing centuries.
        Assert.True(player.Reads("3rd day of Ghost House") && player.Reads("Quest End 23:59:59"));
    }

    [Theory]
    [InlineData("Get Gold", "보상형광고", SettingKeys.Gold, 30)]
    [InlineData("Get Ticket", "광고보고입장권받기", SettingKeys.EntryTickets, 5)]
    [InlineData("Ads Pop Up\n-50%", "보상형광고_송출", SettingKeys.AdTickets, 4)]
    public void AWatchedAdvertPaysAndClosesItsOffer(string offer, string watch, string key, int paid)
    {
        using var player = StandIns.AtTitle();
        player.Use(offer, watch);
        player.Wait(6);
        player.Use("Close");
        Assert.Equal(paid, player.Settings.GetInt(key));
        Assert.True(player.CanUse("플레이") && player.Reads($"{paid}"));
    }

    [Theory]
    [InlineData("Get Gold", "보상형광고", true)]
    [InlineData("Get Ticket", "광고보고입장권받기", true)]
    [InlineData("Ads Pop Up\n-50%", "보상형광고_송출", false)]
    public void AnAdvertKeptForAnHourFailsToShowAndPaysNothing(string offer, string watch, bool tells)
    {
        using var player = StandIns.AtTitle();
        player.Use(offer);
        // One second past its shelf life, the advert that was loaded for the offer can no longer
        // be shown.
        player.Wait(AdKit.ShelfLifeSeconds + 1);
        player.Use(watch);
        player.Wait(6);
        // Gold and entry tickets tell the player about the failure; the third offer keeps quiet.
        Assert.Equal(tells, player.Reads("Ads is not correctly loaded!"));
        Assert.Null(player.Game.Platform.Ads.Showing);
        Assert.All(
            [SettingKeys.Gold, SettingKeys.EntryTickets, SettingKeys.AdTickets],
            key => Assert.Equal(0, player.Settings.GetInt(key))
        );
        // Behind the ad-odds tickets a fresh advert is fetched without a word.
        if (!tells)
        {
            player.Use(watch);
            Assert.NotNull(player.Game.Platform.Ads.Showing);
        }
    }

    [Fact]
    public void TheTutorialShowsEachScreenAndTakesItAwayAgain()
    {
        using var player = StandIns.AtTitle();
        player.Use("튜토리얼_열기but");
        // Null stands for a step that shows none of the three panels.
        foreach (string? screen in (string?[])[null, null, "게임선택panel", "상점panel", "도감panel", null])
        {
            player.Use("튜토리얼_다음but");
            string[] screens = ["게임선택panel", "상점panel", "도감panel"];
            // SingleOrDefault throws when two panels are shown together, so this also proves that
            // the last one was taken away.
            Assert.Equal(screen, screens.SingleOrDefault(name => player.Game.Scene.Find(name)!.IsShown));
        }
        Assert.False(player.CanUse("튜토리얼_다음but"));
        player.Use("튜토리얼_이전but", "튜토리얼_이전but", "튜토리얼_나가기but", "플레이");
    }

    [Fact]
    public void TheBackdropComesBackLitAndInTheEquippedSkinWheneverItWasHidden()
    {
        using var player = StandIns.AtTitle();
        var backdrop = player.The<DataController>().Backdrop;
        // Waits for a moment when the view is fully dark, so that hiding it there would leave it
        // dark if showing it did not restore the light.
        player.Until(() => backdrop.View.Camera.Exposure == 0, seconds: 60);
        backdrop.Set.Hide();
        // The skin changes while the backdrop is hidden, so the puppet has to read the equipped
        // skin anew when it is shown.
        player.Settings.SetInt("삐에로스킨", 1);
        player.Wait(1);
        backdrop.Set.Show();
        player.Wait(0.1);
        Assert.Equal((1f, Skin.Clown), (backdrop.View.Camera.Exposure, backdrop.Set.Inside<Puppet>().Single().Outfit.Skin));
    }

    [Fact]
    public void TheDevelopersHandlersRigTheSave()
    {
        using var player = StandIns.AtTitle("트랩타이틀BGM구매 귀신의집엔딩");
        var backstage = new Backstage(player.The<DataController>());
        backstage.돈받기2();
        backstage.데이터제거();
        // The ending and the tune were 1 in the save and must be 0 now, while the gold and "갑툭튀14"
        // were not in it at all.
        Assert.Equal(
            [125, 1, 0, 0],
            ((string[])["골드", "갑툭튀14", "귀신의집엔딩", "트랩타이틀BGM구매"]).Select(key => player.Settings.GetInt(key))
        );
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    public void EveryQuestFitsItsNoticeAndAMonkeyBreaksNothing(Language language)
    {
        using var player = StandIns.AtTitle(
            "야간경비스테이지6 사탕공장스테이지6",
            StandIns.All with
            {
                Language = language,
                Seed = (int)language,
            }
        );
        player.Use("일일퀘스트but");
        // The notice stays open while the quest number changes under it, so each quest's text is
        // laid out in the same notice, in both languages.
        for (int quest = 0; quest < Quest.All.Count; quest++)
        {
            player.Game.DailyQuest.daily_quest_num = quest;
            player.Wait(1.1);
        }
        player.Monkey(120);
    }
}
