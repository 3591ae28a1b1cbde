/*
 * Plays the house defence game from outside, through Player: tests press controls by name, wait
 * for texts or states, and then read the run's state and saved settings. Siege.Begin and Prepare
 * start from chosen saved values, written as key=value pairs, so that a late day is reached
 * without playing the earlier ones. TestServer adds accounts and devices for the tests on saving
 * and achievements. Control names and texts must match the game's own to the letter, odd spellings
 * included.
 */
using Gloamwell.Game.Casual.HouseDefence;
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Playtest;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Tests.Casual.HouseDefence;

public sealed class DaysTests
{
    [Fact]
    public void FromTheCardAnIdleDefenderIsInfectedAndASecondVisitIsLikeTheFirst()
    {
        using var player = new Player(new() { Seed = 3, Language = Language.Korean });
        player.Card(HouseDefenceScene.Name);
        // With no run to lose, nothing asks whether it may be erased.
        player.Use("새로하기");
        player.UntilScene(HouseDefenceScene.Name);
        while (!player.Db.death)
        {
            player.Use("스테이지시작");
            var db = player.Db;
            // The day ends by being survived or by death, and the flag falls either way, so death
            // is checked next.
            player.Until(() => !db.day_start, 100);
            if (!db.death)
                player.Use("골드미량휙득");
        }
        player.UntilText("엔딩2 - 감염");
        Assert.Equal(1, player.Settings.GetInt(DatabaseHouseDefence.InfectedKey));
        player.Use("타이틀로");
        player.UntilScene(SceneNames.Title);

        player.Enter();
        player.Use("스테이지시작");
        // Day 1, full health and a running day: nothing of the infected run may leak into the next
        // visit.
        Assert.Equal((1, 100, true), (player.State.날짜.Value, player.State.플레이어체력, player.Db.day_start));
    }

    [Fact]
    public void TheTwentiethDayEndsInRescueAndTheRunGoesOnWithMusicAndASecondFront()
    {
        using var player = Siege.Begin($"{Siege.Harmless} 집지키기날짜=20 좀비스폰시간=30 자연치유=5");
        player.Use("스테이지시작", "Close");
        player.UntilText("Ending1 - Survied", 100);
        Assert.Equal(1, player.Settings.GetInt(DatabaseHouseDefence.RescuedKey));
        Assert.Empty(player.Zombies);
        // The ending is up, so the controls used between days must be out of reach.
        Assert.False(player.CanUse("능력치강화"));

        player.Use("무한웨이브", "스테이지시작");
        Assert.True(player.Reads("Zombie's are spawned from new area!"));
        // Spawning is set to 30 s, so 40 s is long enough for the first wave.
        player.Until(() => player.Zombies.Count > 0, 40);
        Assert.Equal(4, player.Zombies.Count);

        player.UntilControl("능력치강화", 100);
        Assert.False(player.Hears("Battle"));
        player.Use("능력치강화", "OpenSkills", "회피율강화", "Close", "스테이지시작");
        player.Wait(0.5);
        Assert.True(player.Hears("Battle"));
        // Day 20 and the endless day after it were both survived, so this is day 22. The skill was
        // raised by one, which used up the points.
        Assert.Equal((22, 1, 0), (player.State.날짜.Value, player.State[Skill.회피율].Value, player.State.스킬포인트.Value));
    }

    [Theory]
    [InlineData(Language.English, "집지키기날짜=20 강철피부=125", "Ending1 - Survied", DatabaseHouseDefence.RescuedKey)]
    [InlineData(Language.Korean, "집지키기날짜=20 강철피부=125", "엔딩1 - 구조 성공", DatabaseHouseDefence.RescuedKey)]
    [InlineData(
        Language.English,
        "좀비스폰확률=100 좀비스폰시간=2 좀비공격력=100",
        "Ending2 - Infected",
        DatabaseHouseDefence.InfectedKey
    )]
    [InlineData(
        Language.Korean,
        "좀비스폰확률=100 좀비스폰시간=2 좀비공격력=100",
        "엔딩2 - 감염",
        DatabaseHouseDefence.InfectedKey
    )]
    public void EitherEndingIsEarnedInEitherLanguageByStartingADayAndLeadsBackToTheTitle(
        Language language,
        string keys,
        string ending,
        string key
    )
    {
        using var player = Siege.Begin(keys, new() { Seed = 3, Language = language });
        // A script with one command to a line. The ending gets 110 s to appear, and its text is
        // quoted because it contains spaces.
        player.Run($"key Enter\nuntil text \"{ending}\" 110\nclick 타이틀로\nuntil scene {SceneNames.Title}");
        Assert.Equal(1, player.Settings.GetInt(key));
    }

    [Fact]
    public void ASavedRunIsContinuedAfterARestartAndOnASecondDevice()
    {
        using var server = new TestServer();
        server.Account("mina");
        using (var player = server.Guest("first"))
        {
            TestServer.SignIn(player, "mina");
            player.Prepare("집지키기날짜=5 집지키기소유골드=140 회피율=2 스킬포인트=1");
            player.Enter();
            player.Use(
                "상점이용",
                "야구배트구매",
                "Tower",
                "개틀링포구매",
                "Trap",
                "트랩구매",
                "Etc",
                "판자구매",
                "돌구매",
                "Close"
            );
            player.Use("무기선택", "야구배트장착", "Close", "트랩설치", "옆문판자설치", "OpenSkills", "회피율강화");
            player.UntilText("at percentage of 2.4");
            // The wait above would also accept "2.40", so the trailing zero has to be ruled out
            // separately.
            Assert.DoesNotContain(player.Look().Texts, text => text.Contains("2.40"));
            player.Use("Close", "게임저장");
            Assert.Equal(1, player.Db.플레이어데미지);
            player.Wait(65);
        }

        // The same device again, this time without signing in, so the run must survive a restart
        // by itself.
        using (var player = server.Guest("first"))
        {
            Continue(player);
            var run = player.State;
            Assert.Equal((1, 50, 2), (run.집지키기소유트랩.Value, run.Boards[1].체력.Value, player.Db.플레이어데미지));
            player.Use("상점이용", "Tower");
            // Waits until the tower page is open. Otherwise the next check would pass merely
            // because the page is not there yet.
            player.UntilControl("자동저격포탑구매");
            Assert.False(player.CanUse("개틀링포구매"));
        }

        using var elsewhere = server.Guest("second");
        // A device that has never seen this run: it can only come from the account.
        TestServer.SignIn(elsewhere, "mina");
        Continue(elsewhere);
        Assert.Equal((Weapon.주먹, 100), (elsewhere.State.InHand, elsewhere.State.플레이어체력));

        static void Continue(Player player)
        {
            player.Card(HouseDefenceScene.Name);
            player.Use("집지키기모드이어하기");
            player.UntilScene(HouseDefenceScene.Name);
            player.UntilText("Day 5");
            // Out of 140 gold the purchases leave 39, and the skill went from 2 to 3 for the point
            // spent.
            Assert.Equal(
                (39, 3, true),
                (player.State.집지키기소유골드.Value, player.State[Skill.회피율].Value, player.Db.Field.개틀링포.Active)
            );
        }
    }

    /// <summary>
    /// One value goes into every listed key at once. The two extremes overflow easily: the largest
    /// int when one is added, the smallest when it is negated.
    /// </summary>
    [Theory]
    [InlineData(0, Language.English)]
    [InlineData(int.MinValue, Language.English)]
    [InlineData(int.MaxValue, Language.Korean)]
    [InlineData(1, Language.Korean)]
    public void NoSavedNumberUpsetsAMonkey(int value, Language language)
    {
        string[] others =
        [
            "설치된트랩개수",
            "설치된건트랩개수",
            "발사개수",
            "정문판자설치됨",
            "개틀링건장착",
            "동료_싸움꾼_구매",
            "집지키기돌구매",
        ];
        var keys = KeyCatalogue.HouseDefence.Select(saved => saved.Key).Concat(others).Select(key => $"{key}={value}");
        using var player = Siege.Begin(string.Join(' ', keys), new() { Seed = 5, Language = language });
        Assert.False(player.Db.death);
        player.Use("스테이지시작");
        player.Wait(10);
        player.Monkey(25);
    }

    [Fact]
    public void EachDayAfterTheFirstWorsensOneThingThatCanStillWorsen()
    {
        using var player = Siege.Begin("집지키기날짜=2 좀비스폰시간=1 좀비스폰확률=100 거대좀비스폰확률=100");
        for (int visit = 0; visit < 8; visit++)
        {
            // Fetched anew on each visit, because the scene is opened again at the end of the
            // loop.
            var run = player.State;
            Tally[] open = [run.좀비.체력, run.좀비.공격력, run.거대좀비.체력, run.거대좀비.공격력];
            // Copies the numbers, since the tallies themselves change when the day starts. The
            // assertion then wants exactly one tally above its earlier value.
            int[] before = [.. open.Select(tally => tally.Value)];
            player.Use("스테이지시작");
            Assert.Single(open.Zip(before), pair => pair.First > pair.Second);
            player.Open(HouseDefenceScene.Name);
        }
    }

    [Fact]
    public void KillsAndTheFiftiethDayAreReportedForASignedInDefender()
    {
        using var server = new TestServer();
        server.Account("mina");
        using var player = server.Guest();
        TestServer.SignIn(player, "mina");
        player.Prepare($"{Siege.Harmless} 집지키기날짜=50 자동저격터렛구매");
        player.Enter();
        player.Use("스테이지시작", "Close");
        player.UntilText("Day 51", 100);

        AchievementProgress[]? earned = null;
        player.Game.Platform.Achievements.LoadProgress(list => earned = list.Value);
        // The progress arrives through a callback, so the game has to keep running until it has
        // been called.
        player.Until(() => earned is not null);
        double Percent(string id) => earned!.Single(progress => progress.Id == id).Percent;
        Assert.Equal(AchievementProgress.Complete, Percent(AppState.zombie_day50));
        // The turret's kills count towards this one without completing it, so the share must lie
        // strictly between nothing and done.
        Assert.InRange(Percent(player.Game.AppState.zombie_hunter_ach.Id), 0.1, 99);
    }
}
