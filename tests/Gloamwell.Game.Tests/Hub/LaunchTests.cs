/*
 * Follows the way from a card on the title's mode select to the scene of its mode, and checks the
 * saved keys and the AppState that the launch leaves behind. Most tests start from
 * StandIns.AtTitle, which writes keys into the save and waits at the menu, where empty scenes
 * stand in for the modes. They then open a card, click handlers by name with Use, and wait for the
 * scene before they read the state. The house defence test adds a server, to see what its account
 * holds.
 */
using Gloamwell.Game.Hub.Launching;
using Gloamwell.Game.Hub.Select;
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Hub;

public class LaunchTests
{
    [Fact]
    public void EveryCardCanBeReachedAndClicked()
    {
        // The save holds an entry ticket, because without one the multiplayer card grants a ticket
        // and stays on the title instead of opening its scene.
        using var player = StandIns.AtTitle("멀티플레이입장권");
        foreach (var card in ModeCards.All)
        {
            // As the general test's own scene does.
            player.Game.AppState.Lower(Launch.일반검사);
            player.Open(SceneNames.Title);
            player.Card(card.Entry.Scene);
            // These two kinds go straight to their scene. The others open a panel over the select,
            // which shows in the card's own button no longer being usable.
            if (card.Entry is Launcher or MultiplayerEntry)
                player.UntilScene(card.Entry.Scene);
            else
                player.Until(() => !player.CanUse(card.Entry.Handler), seconds: 1);
        }
    }

    [Fact]
    public void EveryFlagHasALauncher()
    {
        // An entry of a kind that is not listed adds nothing, so its flags turn up as missing in
        // the comparison below.
        var launchers = ModeCards.All.SelectMany(card =>
            card.Entry switch
            {
                Launcher direct => [direct],
                Variants variants => [variants.Mild, variants.Harsh],
                Resumable resumable => [resumable.Anew],
                NightCard night => night.Stages,
                HotelEntry => [Launchers.Hotel],
                _ => [],
            }
        );
        Assert.Equal([Launch.타이틀로], Enum.GetValues<Launch>().Except(launchers.Select(launcher => launcher.Flag)));
    }

    /// <summary>
    /// The columns are the card's scene, the save beforehand, the clicks after the card and the
    /// keys expected afterwards. Clicks are parted by commas because a name such as "New Game"
    /// holds a space; keys are parted by spaces.
    /// </summary>
    [Theory]
    [InlineData("NormalGloamwell", "", "", "")]
    [InlineData("HorrorNarcissistTest", "", "호러나르시스트테스트호러", "나르시스트테스트공포모드=1")]
    [InlineData("TheChase", "술래잡기phase1_end", "", "술래잡기phase1_end=0")]
    [InlineData("StoryMode_Ch1", "Story_Ch1_Checkpoint=2", "스토리모드_불러오기Play", "Story_Ch1_Checkpoint=2")]
    [InlineData("SchoolEscape", "세이브계단 세이브납치", "미니게임새벽학교", "세이브계단=0 세이브납치=0")]
    [InlineData(
        "PsychoHotel",
        "사이코호텔샌드박스",
        "사이코호텔절망난이도,사이코호텔플레이",
        "사이코호텔난이도=4 사이코호텔샌드박스=0"
    )]
    [InlineData("PsychoHotel", "", "사이코호텔_스피드런,사이코호텔샌드박스", "사이코호텔난이도=1 사이코호텔샌드박스=1")]
    [InlineData(
        "HouseDefence",
        "집지키기저장 집지키기날짜=9 자동저격터렛구매 권총장착",
        "New Game,집지키기모드새로하기",
        "집지키기저장=0 집지키기날짜=1 좀비스폰시간=15 뒷문판자체력=100 자동저격터렛구매=0 권총장착=0 주먹장착=1"
    )]
    public void ACardLeadsToItsModeWithItsKeysWritten(string scene, string before, string clicks, string after)
    {
        using var player = StandIns.AtTitle(before);
        player.Card(scene);
        player.Use(clicks.Split(',', StringSplitOptions.RemoveEmptyEntries));
        player.UntilScene(scene);
        // The fallback is -1, so a key that is expected to be 0 must really have been written: a
        // missing one would read as -1 and fail.
        Assert.All(Habits.Pairs(after), pair => Assert.Equal(pair, (pair.Key, player.Settings.GetInt(pair.Key, -1))));
    }

    [Theory]
    [InlineData("GhostHouse", "", "미니게임귀신의집day1")]
    [InlineData(
        "GhostHouse",
        "귀신의집스테이지4",
        "미니게임귀신의집day1 미니게임귀신의집day2 미니게임귀신의집day3 미니게임귀신의집day4"
    )]
    [InlineData(
        "SecretPhone",
        "야자시간스테이지5",
        "미니게임야자시간night1 미니게임야자시간night2 미니게임야자시간night3 미니게임야자시간night4 미니게임야자시간lastnight 야자시간_커스텀나이트_등장"
    )]
    [InlineData("CandyFactory", "사탕공장스테이지6", "미니게임사탕공장day1 미니게임사탕공장hidden 사탕공장_커스텀나이트_등장")]
    [InlineData("Escape", "", "미니게임창고탈출")]
    [InlineData("Escape", "checkpoint=2", "미니게임창고탈출 미니게임창고탈출이어하기")]
    public void APanelOffersWhatTheSaveHasOpened(string scene, string keys, string offered)
    {
        using var player = StandIns.AtTitle(keys);
        player.Card(scene);
        player.Wait(1);
        // Both sides are sorted, so only the set of handlers counts. As the whole screen is looked
        // at, the match also shows that nothing behind the panel can be clicked.
        Assert.Equal(
            offered.Split(' ').Order(),
            player.Look().Controls.SelectMany(control => control.Handlers).Except(["Hide"]).Order()
        );
    }

    [Fact]
    public void ACustomNightKeepsItsLevelsAndAStageTurnsItOff()
    {
        using var player = StandIns.AtTitle("야간경비스테이지6");
        var state = player.Game.AppState;
        player.Card("NightJanitor");
        player.Use("야경커스텀나이트등장", "야경커스텀소패확률3", "야경커스텀강아지ON", "야경커스텀플레이");
        player.UntilScene("NightJanitor");
        Assert.Equal(
            (true, 1, 3, 1),
            (state.야간경비커스텀on, state.야간경비스테이지, state.야간경비_커스텀_소패확률, state.야간경비_커스텀_강아지)
        );

        player.Card("NightJanitor");
        player.Use("야경커스텀나이트등장");
        // The level picked before the first launch is still the chosen one, so its button is not
        // usable when the panel is opened again.
        Assert.False(player.CanUse("야경커스텀소패확률3"));
        player.Use("Close", "미니게임야간경비day0");
        player.UntilScene("NightJanitor");
        // The day0 button stands for stage 6 with the hidden skin, and it must also clear the
        // custom flag that the first launch had set.
        Assert.Equal((false, 6, true), (state.야간경비커스텀on, state.야간경비스테이지, state.야간경비히든스킨on));
    }

    [Fact]
    public void TheAccountsHouseDefenceRunIsFetchedWithItsTurretAndANewGameReplacesIt()
    {
        string[] keys = ["집지키기저장", "집지키기날짜", "자동저격터렛구매"];
        using var server = new TestServer();
        server.Account("mina", (keys[0], 1), (keys[1], 12), (keys[2], 1));
        using var player = StandIns.AtTitle(options: StandIns.All with { Server = server });
        TestServer.SignIn(player, "mina");
        // The local copies are wiped after the sign-in, so the 1, 12 and 1 read below can only
        // have come from the account when the card was opened.
        foreach (string key in keys)
            player.Settings.SetInt(key, 0);

        player.Card("HouseDefence");
        player.UntilControl("집지키기모드이어하기");
        Assert.Equal([1, 12, 1], keys.Select(key => player.Settings.GetInt(key)));

        player.Use("New Game", "집지키기모드새로하기");
        // Gives the new run time to reach the server. There it must replace day 12 with day 1 and
        // drop the turret.
        player.Wait(5);
        Assert.Equal([1, 1, 0], server.Cloud("mina", keys));
    }

    [Fact]
    public void OnlyTheFirstOfTwoQuickLaunchesCounts()
    {
        using var player = StandIns.AtTitle("귀신의집스테이지2");
        player.Card("GhostHouse");
        player.UntilControl("미니게임귀신의집day2");
        // Both keys are in one script with no wait between them, so the second launch is asked for
        // before the scene has changed.
        player.Run("key 2\nkey 1");
        player.UntilScene("GhostHouse");
        Assert.Equal(2, player.Game.AppState.귀신의집스테이지);
    }

    [Fact]
    public void TheSelectOpensOnWhatCanBePlayedAndTheRestIsBoardedUp()
    {
        // TheChase is the only mode with a scene here, so the other cards, and the way to the
        // lobby, cannot be used.
        using var player = StandIns.AtTitle(options: StandIns.For("TheChase"));
        player.Use("플레이");
        Assert.True(player.CanUse("공포모드2술래잡기모드Play"));
        Assert.False(player.CanUse("공포모드2가짜귀요미테스트Play"));

        player.Run("scroll -1\nwait 0.5");
        Assert.False(player.CanUse("공포모드2다음모드선택"));
        player.Use("플레이_기타_선택");
        Assert.False(player.CanUse("ShowInterstitial"));
    }

    [Fact]
    public void TheMultiplayerCardGrantsATicketAndThenSpendsIt()
    {
        using var player = StandIns.AtTitle();
        player.Card(SceneNames.Lobby);
        player.Wait(0.1f);
        Assert.Equal((SceneNames.Title, 1), (player.Scene, player.Game.Datas.멀티플레이입장권));
        player.UntilText("Here is your ticket.");
        player.Use("ShowInterstitial");
        Assert.Equal((SceneNames.Lobby, 0), (player.Scene, player.Game.Datas.멀티플레이입장권));
    }
}
