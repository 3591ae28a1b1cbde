/*
 * Plays nights of the ghost house through Player and judges them by what can be seen, heard, read
 * and clicked, and by the gold and keys they leave behind. OnStage and OnCustomNight launch a
 * night with a fixed seed; a test then waits for a sound or sight as its cue, acts, and checks the
 * outcome. Lost nights mostly end in AssertPassesOut, which follows the scare back to the title,
 * and KeysOf reads what was recorded. KeepWatch and WardOffShadows play the guard where a night
 * has to be survived. The last tests add a TestServer, to follow what outlives a single player.
 */
using Gloamwell.Game.NightShift.GhostHouse;
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Playtest;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Tests.NightShift.GhostHouse;

public sealed class GhostHouseTests
{
    /// <summary>
    /// The caller owns the player and must dispose it. Quest 0 is a real quest, and null means
    /// none. The quest is accepted before the launch, so that the night begins with it.
    /// </summary>
    static Player OnStage(int stage, int seed = 1, int? quest = null, Language language = Language.English)
    {
        var player = new Player(new() { Seed = seed, Language = language });
        player.Title();
        if (quest is { } number)
            (player.Game.DailyQuest.daily_quest_num, player.Game.DailyQuest.daily_quest_state) = (number, QuestState.Accepted);
        player.Launch(Launch.미니게임공포1귀신의집, state => state.귀신의집스테이지 = stage);
        return player;
    }

    /// <summary>
    /// Whatever a test does not name stays at 0, so a night holds only the dangers under test. The
    /// caller disposes the player.
    /// </summary>
    static Player OnCustomNight(int psychopath = 0, int sociopath = 0, int clown = 0, int ghost = 0, int seed = 1)
    {
        var player = new Player(new() { Seed = seed });
        player.Launch(
            Launch.미니게임공포1귀신의집,
            state =>
            {
                state.귀신의집커스텀on = true;
                (state.귀신의집_커스텀_사패확률, state.귀신의집_커스텀_소패확률) = (psychopath, sociopath);
                (state.귀신의집_커스텀_청부확률, state.귀신의집_커스텀_귀신확률) = (clown, ghost);
            }
        );
        return player;
    }

    /// <summary>
    /// Lists the keys saved as 1 in a fixed order, by number with the stage before the scare and
    /// the ending last, so expected keys must be written in that order: 스테이지6 comes before 엔딩.
    /// </summary>
    static string[] KeysOf(Player player) =>
        [
            .. Enumerable
                .Range(1, 7)
                .SelectMany(number => (string[])[$"스테이지{number}", $"갑툭튀{number}"])
                .Append("엔딩")
                .Where(key => player.Settings.GetInt($"귀신의집{key}") == 1),
        ];

    /// <summary>For what only some nights bring about: plays them until one says that it did.</summary>
    static void OnSomeNight(Func<int, bool> play) =>
        Assert.Contains(true, Enumerable.Range(0, 30).Select(play).SkipWhile(arose => !arose).Take(1));

    /// <summary>
    /// Throws if the sound is not heard at this moment, so wait for it first.
    /// </summary>
    static HeardSound Heard(Player player, string sound) => player.Look().Heard.First(heard => heard.Name == sound);

    static void Press(Player player, params string[] controls) => player.ClickEach(controls, within: 2);

    /// <summary>
    /// Follows a lost night from the scare to the title. The keys are the complete list expected,
    /// so passing none asserts that nothing was recorded.
    /// </summary>
    static void AssertPassesOut(Player player, params string[] keys)
    {
        player.Until(() => player.Hears("StingImpact"), 300);
        var scare = player.Look();
        Assert.Empty(scare.Controls);
        // The scare has the whole window: not even the clock is left over it.
        Assert.DoesNotContain(scare.Texts, text => text.EndsWith(":00"));
        // A lost night still pays one gold.
        player.Until(() => player.PendingGold == 1, 5);
        Assert.Equal(keys, KeysOf(player));
        // Nobody closes the advert: the death panel must still be there to be read once it has closed itself.
        player.Until(() => player.Game.Platform.Ads.Showing is null, 4);
        // The panel must last at least these 2.5 s after the advert and then give way to the title
        // within another second, without a click.
        player.Wait(2.5);
        Assert.True(player.CanUse("타이틀로"));
        player.UntilScene(SceneNames.Title, 1);
    }

    /// <summary>
    /// A won stage pays 3 gold, and a quest adds its reward only at the stage that fulfils it:
    /// quest 0 adds nothing at stage 2 but 10 at stage 3, quest 1 adds 15 and quest 2 adds 20.
    /// </summary>
    [Theory]
    [InlineData(1, null, 3, "스테이지2")]
    [InlineData(2, 0, 3, "스테이지3")]
    [InlineData(3, 0, 13, "스테이지4")]
    [InlineData(4, null, 3, "스테이지5")]
    [InlineData(5, 1, 18, "스테이지6", "엔딩")]
    [InlineData(6, 2, 23, "스테이지7")]
    public void AnAlertGuardSurvivesEveryStage(int stage, int? quest, int gold, params string[] keys)
    {
        using var player = OnStage(stage, quest: quest);
        int before = player.Game.Datas.골드;
        if (stage == 6)
            Assert.True(player.WardOffShadows() > 5);
        else
            player.KeepWatch();

        player.UntilText("Work finished!!", 2);
        Assert.Equal(keys, KeysOf(player));
        // Stage 5 goes through the ending before the title; the other stages return directly.
        player.UntilScene(stage == 5 ? "GhostHouseEnding" : SceneNames.Title, 4);
        player.UntilScene(SceneNames.Title);
        // Pay may be booked already or still pending, so the sum of both is compared.
        Assert.Equal(before + gold, player.Game.Datas.골드 + player.PendingGold);
    }

    [Theory]
    [InlineData(4, 0, "갑툭튀2")]
    [InlineData(-1, 7, "갑툭튀3")]
    public void AMachineLeftAloneComesIn(int psychopath, int sociopath, string key)
    {
        using var player = OnCustomNight(psychopath, sociopath);
        // The guard does nothing all night. Unlike in AssertPassesOut, the advert and the panel
        // are then clicked away, and the title must follow at once.
        player.Until(() => player.PendingGold == 1, 300);
        Press(player, "Close");
        player.UntilText("You passed out...", 1);
        Press(player, "타이틀로");
        player.UntilScene(SceneNames.Title, 0.2);
        Assert.Equal([key], KeysOf(player));
    }

    [Fact]
    public void AMachineIsSeenOnlyInTheLightAndADoorSendsItBack()
    {
        using var player = OnCustomNight(psychopath: 4);
        player.Until(() => player.Hears("SpringSnaps"), 60);
        // Negative bearings lie to the left, the side of this machine's door.
        Assert.True(player.Look().Heard.First(heard => heard.Name == "SpringSnaps").Bearing < -45);
        Press(player, "정면왼쪽보기but");
        player.Until(() => player.Hears("Scratch"), 120);
        // The scratching shows that it is at the door, yet it stays unseen until the light is held
        // on.
        Assert.False(player.Sees("psychopath"));

        player.Down(Key.Space);
        player.Tick();
        Assert.True(player.Sees("psychopath") && player.Hears("StingReveal"));
        player.Up(Key.Space);
        Press(player, "왼쪽문닫기but");
        player.Wait(6);
        // The first press of the door control shut it, and this one opens it again. The guard then
        // turns back and raises the tablet to repair the machine.
        Press(player, "왼쪽문닫기but", "왼쪽뒤돌기but", "CCTV켜기but", "시스템기계1수리");
        player.UntilText("Ghost Machine1: Stable", 10.1);
        Assert.Empty(KeysOf(player));
    }

    [Theory]
    [InlineData(4, 0, "SpringSnaps", -90)]
    [InlineData(0, 4, "GearsJam", 90)]
    public void EachMachineIsHeardToBreakDownAndSetOffOnItsOwnSide(int psychopath, int sociopath, string breakdown, float side)
    {
        using var player = OnCustomNight(psychopath, sociopath);
        // The order matters: the breakdown is heard first, and the servo only once the machine
        // sets off.
        foreach (string sound in (string[])[breakdown, "Servo"])
        {
            player.Until(() => player.Hears(sound), 60);
            Assert.Equal(side, Heard(player, sound).Bearing, tolerance: 10);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheClownIsHeardInItsDuctAndLouderInThePartNearTheRoom(int seed)
    {
        using var player = OnCustomNight(clown: 4, seed: seed);
        player.Until(() => player.Hears("DuctBells") || player.Hears("DuctChain"), 60);
        var far = Heard(player, player.Hears("DuctBells") ? "DuctBells" : "DuctChain");
        // Bells sound from the front and chains from behind. The absolute value is taken because
        // 180 and -180 are the same direction.
        Assert.Equal(far.Name == "DuctBells" ? 0 : 180, Math.Abs(far.Bearing), tolerance: 10);

        // The first sound has to end before the wait for the next, or the same one would be
        // compared with itself.
        player.Until(() => !player.Hears(far.Name), 4);
        player.Until(() => player.Hears(far.Name), 60);
        Assert.True(Heard(player, far.Name).Loudness > 1.5f * far.Loudness);
    }

    /// <summary>
    /// Shutting either door of one duct leaves the clown the other, and the key tells which way it
    /// came: 갑툭튀4 when the rear is shut, 갑툭튀5 when the front is.
    /// </summary>
    [Theory]
    [InlineData("후면벤트문닫기1", false, "갑툭튀4")]
    [InlineData("후면벤트문닫기2", true, "갑툭튀4")]
    [InlineData("정면벤트문닫기1", false, "갑툭튀5")]
    [InlineData("정면벤트문닫기2", true, "갑툭튀5")]
    public void TheClownComesByTheOpenDuctAndIsSeenToSpring(string shut, bool isProvoked, string key)
    {
        using var player = OnCustomNight(clown: 4);
        // The tablet's control raises it at first and lowers it at the end, so that the guard can
        // look at the room.
        Press(player, "CCTV켜기but", "시스템환풍구보기but", shut, "CCTV켜기but");
        player.Until(() => player.Hears("WindUp"), 280);
        // Closing the eyes provokes the clown of 갑툭튀4, and turning round that of 갑툭튀5. It then
        // springs within 2.5 s, where an unprovoked one may take up to 100.
        if (isProvoked)
            Press(player, key == "갑툭튀4" ? ["눈감기but"] : ["정면왼쪽보기but", "왼쪽뒤돌기but"]);
        player.Until(() => player.Hears("StingReveal"), isProvoked ? 2.5 : 100);
        Assert.True(player.Sees("clown"));
        AssertPassesOut(player, key);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGhostBreaksTheLightOfAGuardWhoLooks(bool looks)
    {
        using var player = OnCustomNight(ghost: 4);
        player.Until(() => player.Sees("ghost"), 90);
        if (!looks)
            Press(player, "눈감기but");
        // The eyes stay shut until the ghost has passed; the same control opens them again below.
        player.Until(() => player.Hears("GhostPass"), 7);
        if (!looks)
            Press(player, "눈감기but");
        player.UntilControl("GhostHouseFrontLight");
        player.Wait(0.4);
        Assert.False(player.Hears("GhostLaugh"));
        player.Tap(Key.Space);
        // Only a light that still works flickers when it is tapped, so the guard who looked hears
        // nothing and is offered the repair instead.
        Assert.Equal(!looks, player.Hears("Flicker"));

        Press(player, "CCTV켜기but");
        player.Wait(0.6);
        Assert.Equal(looks, player.CanUse("시스템전등수리"));
        if (!looks)
            return;
        Press(player, "시스템전등수리");
        player.UntilText("Light: Stable", 6.1);
    }

    [Fact]
    public void WastedPowerBringsTheGhost()
    {
        using var player = OnCustomNight();
        // Two shut doors and a light held on drain the power long before morning. With the
        // machines and the clown at 0, the scare that follows can only come from the blackout.
        Press(player, "정면왼쪽보기but", "왼쪽문닫기but", "왼쪽뒤돌기but", "정면오른쪽보기but", "오른쪽문닫기but");
        player.Down(Key.Space);
        player.Until(() => player.Hears("PowerDown"), 160);
        Assert.True(player.Hears("Lullaby"));
        AssertPassesOut(player, "갑툭튀1");
    }

    [Fact]
    public void AQuietCustomNightLeavesAThirdOfThePowerAndPaysNothing()
    {
        using var player = OnCustomNight();
        int gold = player.Game.Datas.골드;
        // Stops just short of morning, at about 300 s, while the power can still be read.
        player.Wait(298);
        Assert.Contains("33", player.Look().Texts);
        player.UntilScene(SceneNames.Title, 6);
        // The night is recorded even though it pays nothing, and the custom setting is switched
        // off again afterwards.
        Assert.Equal(["스테이지2"], KeysOf(player));
        Assert.Equal((gold, false), (player.Game.Datas.골드 + player.PendingGold, player.Game.AppState.귀신의집커스텀on));
    }

    [Fact]
    public void TheMirrorAloneDoesNotStopTheShadowMachine()
    {
        using var player = OnStage(6);
        // E turns the beam but not the view, so the two no longer point the same way when the
        // mirror is raised.
        player.Down(Key.E);
        player.Wait(0.2);
        player.Up(Key.E);
        // Raises the mirror over and over until the scare takes the controls away.
        while (player.CanUse("Camera_Left_Down"))
        {
            player.Tap(Key.Space);
            player.Wait(0.5);
        }
        AssertPassesOut(player);
    }

    [Fact]
    public void MorningStopsAShadowMachineThatIsOnItsWay()
    {
        // The last walk sets out at 291 s, and would arrive just after the clock has struck.
        OnSomeNight(seed =>
        {
            using var player = OnStage(6, seed, quest: 2);
            // After 290 s the next shadow is left alone, and the call returns once morning is on
            // the clock.
            player.WardOffShadows(until: player.Time + 290);
            // Without a machine in sight at that moment the night proves nothing, and the next
            // seed is tried.
            if (!player.Sees("히든소시오패스"))
                return false;
            player.UntilText("Work finished!!", 2);
            player.Wait(2.5, () => Assert.False(player.Hears("StingImpact")));
            Assert.Equal(20, player.PendingGold);
            return true;
        });
    }

    [Fact]
    public void AScareThatBeginsBeforeMorningCannotBeWon()
    {
        OnSomeNight(seed =>
        {
            using var player = OnCustomNight(clown: 4, seed: seed);
            double start = player.Time;
            player.KeepWatch(until: start + 260);
            // KeepWatch leaves the tablet raised, so its pages can be used directly and the last
            // press lowers it. With the rear duct shut, the clown has to come by the front.
            Press(player, "시스템환풍구보기but", "후면벤트문닫기1", "CCTV켜기but");
            player.Wait(start + 298.7 - player.Time);
            // The clown must be waiting and the scare not yet begun; other nights do not count.
            if (!player.Sees("clown") || !player.CanUse("눈감기but"))
                return false;
            // Turning the view provokes the clown about a second before morning, so its scare runs
            // on past the hour.
            player.Tap(Key.A);
            AssertPassesOut(player, "갑툭튀4");
            return true;
        });
    }

    [Theory]
    [InlineData(Language.English, "Welcome to Quillmoor")]
    [InlineData(Language.Korean, "퀼무어")]
    public void ItIsReachedFromItsCardAgainAfterLeavingByThePauseMenu(Language language, string welcome)
    {
        using var player = new Player(new() { Language = language });
        player.Card("GhostHouse");
        Press(player, "미니게임귀신의집day1");
        player.UntilText(welcome);
        player.Run("key Escape\nclick 나가기패널타이틀로\nuntil scene Test");
        // A clock still slowed or stopped by the pause would spoil the second visit.
        Assert.Equal(1, player.Game.Clock.Scale);

        player.Card("GhostHouse");
        Press(player, "미니게임귀신의집day1");
        player.UntilScene("GhostHouse");
    }

    [Theory]
    [InlineData(5, Language.Korean)]
    [InlineData(6, Language.English)]
    public void AMonkeyBreaksNothing(int stage, Language language)
    {
        using var player = OnStage(stage, language: language);
        player.Monkey(70);
    }

    [Fact]
    public void EveryEntryReplaysAndRecordsNothing()
    {
        using var player = new Player();
        foreach (var saved in CollectionKeys.GhostHouse)
        {
            // Single also checks that each saved entry has exactly one diorama.
            var diorama = GhostHouseScene.Mode.Dioramas.Single(each => each.Key == saved.Key);
            player.Open(scene => diorama.PlayIn(scene));
            player.Until(() => player.Hears("StingImpact"));
            // Leaves time for anything that would be recorded late.
            player.Wait(4);
        }
        Assert.Empty(KeysOf(player));
    }

    [Fact]
    public void TheTabletCannotBeBroughtBackOverAScare()
    {
        using var player = OnCustomNight(psychopath: 4);
        Press(player, "CCTV켜기but");
        // The pause control disappears when the scare begins, so the key for the tablet is pressed
        // in the middle of it.
        player.Until(() => !player.CanUse("Pause"), 280);
        player.Tap(Key.W);
        AssertPassesOut(player, "갑툭튀2");
    }

    [Fact]
    public void TheMirrorDoesNotChargeDuringAPause()
    {
        using var player = OnStage(6);
        // The mirror is used once, and only 1.7 s are played around a pause of 5. It must still be
        // charging then and be ready within 2 s more; had the pause counted, it would be ready
        // already.
        player.Run("until control 히든거울켜기끄기\nkey Space\nwait 1.2\nkey Escape\nwait 5\nkey Escape\nwait 0.5");
        Assert.False(player.CanUse("히든거울켜기끄기"));
        player.UntilControl("히든거울켜기끄기", 2);
    }

    [Fact]
    public void ALightThatIsHeldWhenTheWindowLosesFocusDrainsNoMorePower()
    {
        using var player = OnCustomNight();
        player.Run("press GhostHouseFrontLight\nwait 1");
        // Losing focus has to release the held light. After 297.5 s the power is then the same 33
        // as on a quiet night.
        player.Game.Input.Events.Focus(false);
        player.Wait(296.5);
        Assert.Contains("33", player.Look().Texts);
    }

    [Fact]
    public void WhatWasEquippedInTheShopIsWornAndSeenAfterARestart()
    {
        using var server = new TestServer();
        // This player is disposed before the next one starts under the same name, so what is worn
        // later must come from what was saved.
        using (var shopper = server.Guest("laptop", (SettingKeys.Gold, 90)))
        {
            Press(shopper, "상점", "사이코패스_삐에로스킨", "사이코패스_스킨구매or장착but", "Yes");
            Press(shopper, "상점_악세사리_입장", "악세사리_모자but", "악세사리_모자_구매or선택but", "Yes");
            Press(shopper, "상점_앰비언스_입장", "상점_앰비언스_흑백1960s", "Yes");
        }

        using var player = server.Guest("laptop");
        player.Launch(Launch.미니게임공포1귀신의집);
        Assert.Equal(new Outfit(Skin.Clown, Hat.Cap), player.Game.Scene.Find("psychopath")!.Get<Puppet>().Outfit);
        Assert.Equal(0.1f, Camera.Of(player.Game.Scene)!.Saturation);
    }

    [Fact]
    public void SignedInTheNightsAreReportedAndReachTheCloud()
    {
        using var server = new TestServer();
        server.Account("mina");
        using (var player = server.Guest())
        {
            TestServer.SignIn(player, "mina");
            player.Launch(Launch.미니게임공포1귀신의집, state => state.귀신의집스테이지 = 6);
            player.WardOffShadows();
            player.UntilScene(SceneNames.Title);
            // Gives the results time to reach the server before the player is disposed.
            player.Wait(4);
            player.Launch(Launch.미니게임공포1귀신의집, state => state.귀신의집스테이지 = 6);
            // Nobody guards the second night, so it is lost.
            player.UntilScene(SceneNames.Title, 300);
            player.Wait(5);
        }
        // Four gold are 3 for the night that was won and 1 for the one that was lost.
        Assert.Equal([1, 4], server.Cloud("mina", "귀신의집스테이지7", SettingKeys.Gold));

        using var elsewhere = server.Guest();
        TestServer.SignIn(elsewhere, "mina");
        var state = elsewhere.Game.AppState;
        // Another player signed in to the same account sees one night survived and one scare.
        Assert.Equal((1, 1), (state.survival.Value, state.jumpscares.Value));
        AchievementProgress[]? progress = null;
        // The list arrives through a callback, so the test keeps the game running until it is
        // there.
        elsewhere.Game.Platform.Achievements.LoadProgress(list => progress = list.Value);
        elsewhere.Until(() => progress is not null);
        Assert.Equal([Achievements.GhostHouseHiddenStage], progress!.Where(each => each.IsCompleted).Select(each => each.Id));
    }
}
