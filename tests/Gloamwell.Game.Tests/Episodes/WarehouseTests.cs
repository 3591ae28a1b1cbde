/*
 * Plays the warehouse escape, a story of choices, along scripted routes and checks what each
 * leaves behind. A route is a string of control names that Play splits at spaces and clicks in
 * turn; the constants hold shared stretches, so longer routes are built from shorter ones. Start
 * writes the saved checkpoint before it launches the mode, because the checkpoint decides where
 * the story opens and so which routes fit. Deaths must lead back to that point, and the settings
 * keep which scares and endings were met.
 */
using Gloamwell.Game.Episodes.Warehouse;
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Episodes;

public sealed class WarehouseTests
{
    const string Checkpoint = "checkpoint";
    const string ComeRound = "기절";
    const string Home = "생존타이틀로";

    const string WithTheKey = "Q1Sneak Q2LookForKey Q3InPocket";
    const string Left = "패널5걷기 패널6왼쪽";
    const string Right = "패널5걷기 패널6오른쪽";
    const string Brawl = $"{Left} 패널왼쪽1질문한다 패널왼쪽2제압";
    const string Bluff = "납치패널대화1답1 납치패널대화11답2 엔딩25루트1답1";
    const string Doubt = $"{Bluff} 엔딩25루트11답2 엔딩2루트112답1 엔딩2루트1121답1";
    const string Dare = "납치패널대화1답2 납치대화12답1 엔딩34루트1답1";

    // csharpier-ignore
    static readonly (int Scare, string Route)[][] Deaths =
    [
        [
            (0, $"{WithTheKey} Q4OpenDoorFast"), (1, "Q1KickTable"), (2, "Q1Run"), (3, "Q1Sneak Q2Ask"),
            (5, "Q1Sneak Q2LookForKey Q3UnderDesk"), (4, "Q1Sneak Q2LookForKey Q3AroundDoor"), (4, "Q1Sneak Q2DoorOpenClip"),
            (4, $"{WithTheKey} Q4WaitForSituation"),
        ],
        [
            (6, "패널5뒤돌아보기"), (7, $"{Left} 패널왼쪽1무시하고간다"), (8, $"{Left} 패널왼쪽1공격 패널왼쪽11머리"),
            (9, $"{Left} 패널왼쪽1공격 패널왼쪽11등"), (10, $"{Left} 패널왼쪽1질문한다 패널왼쪽2되돌아간다"), (11, $"{Brawl} 패널왼쪽21팔"),
            (12, $"{Brawl} 패널왼쪽21목"), (13, $"{Right} 패널오른쪽1정면 패널오른쪽2앞으로"), (14, "패널5달리기"),
        ],
        [
            (15, "납치패널대화1답1 납치패널대화11답3 납치대화113답1"), (16, "납치패널대화1답3"), (17, $"{Dare} 루트34주먹으로안면가격"),
            (18, $"{Doubt} 엔딩2루트11211답1 좋아풀어주지패널답2"), (17, $"{Doubt} 엔딩2루트11211답2 엔딩2to5루트답1 루트34주먹으로안면가격"),
            (16, "납치패널대화1답2 납치대화12답2 엔딩34루트21답2 엔딩34루트211답2 엔딩34루트212답2"),
            (16, $"{Bluff} 엔딩25루트11답1 엔딩25루트111답1 엔딩25루트1111답2"),
        ],
    ];

    [Theory]
    [InlineData(0, Language.English)]
    [InlineData(1, Language.Korean)]
    [InlineData(2, Language.English)]
    [InlineData(2, Language.Korean)]
    public void EachDeathRecordsItsOwnScareOnceAndLeadsBackToTheCheckpoint(int checkpoint, Language language)
    {
        using var player = Start(checkpoint, language);
        var opening = Opening(player);
        List<int> met = [];
        foreach (var (scare, route) in Deaths[checkpoint])
        {
            Play(player, $"{route} {ComeRound}");
            if (scare > 0)
                met.Add(scare);
            // Keys are compared without repeats, but the gold below counts them: the eight routes
            // of checkpoint 0 leave 7 entries in met, so 7 gold, with only keys 1 to 5 set. All 18
            // are looked at so that a scare recorded under a wrong number shows up.
            Assert.Equal(met.Distinct().Order(), Enumerable.Range(1, 18).Where(n => player.Settings.GetInt($"갑툭튀{n}") == 1));
            Assert.Equal((met.Count, checkpoint), (player.Look().PendingGold, player.Settings.GetInt(Checkpoint)));
            Assert.Equal(opening, Opening(player));
        }
    }

    /// <summary>
    /// The checkpoint left behind depends on the route: ending 2 starts at 0, crosses all three
    /// stages and leaves 2, while ending 1 starts at 2 and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, $"{Doubt} 엔딩2루트11211답1 좋아풀어주지패널답1")]
    [InlineData(2, 0, 2, $"{WithTheKey} Q4OpenDoorSlow {Right} 패널오른쪽1왼쪽 {Dare} 루트34목을때려기절 자비를베푼다")]
    [InlineData(3, 1, 2, $"{Right} 패널오른쪽1정면 패널오른쪽2사람에게 {Dare} 루트34목을때려기절 총을쏜다")]
    [InlineData(4, 1, 2, $"{Brawl} 패널왼쪽21몸으로찍는다 패널왼쪽22왼쪽 {Bluff} 엔딩25루트11답2 엔딩2루트112답2")]
    [InlineData(5, 0, 0, $"{WithTheKey} Q4OpenDoorSlow {Brawl} 패널왼쪽21몸으로찍는다 패널왼쪽22오른쪽")]
    public void AnEndingIsRecordedOnceAsItShows(int ending, int from, int checkpointAfter, string route)
    {
        using var player = Start(from, ending % 2 == 0 ? Language.Korean : Language.English);
        Play(player, route);
        player.Until(() => player.CanUse(Home));
        player.Wait(5);

        Assert.Equal([ending], Enumerable.Range(1, 5).Where(n => player.Settings.GetInt($"탈출엔딩{n}") == 1));
        Assert.Equal((2, checkpointAfter), (player.Look().PendingGold, player.Settings.GetInt(Checkpoint)));
        player.Click(Home);
        player.UntilScene(SceneNames.Title);
    }

    [Fact]
    public void TheTitlesCardStartsAfreshOrContinuesFromTheCheckpoint()
    {
        using var player = new Player(new());
        player.Settings.SetInt(Checkpoint, 2);
        player.Card("Escape");
        // Continuing accepts a choice of the last stage and keeps the 2 through a death. The plain
        // button further down accepts one of the first stage and sets the checkpoint back to 0.
        Play(player, "미니게임창고탈출이어하기 납치패널대화1답3 타이틀로");
        player.UntilScene(SceneNames.Title);
        Assert.Equal(2, player.Settings.GetInt(Checkpoint));

        player.Card("Escape");
        Play(player, "미니게임창고탈출 Q1Sneak");
        Assert.Equal(0, player.Settings.GetInt(Checkpoint));
    }

    [Fact]
    public void ASignedInPlayersScaresAndEndingReachTheCloudAndAreReportedOnce()
    {
        using var server = new TestServer();
        server.Account("mina");
        using var player = server.Guest(keys: (Checkpoint, 2));
        TestServer.SignIn(player, "mina");
        player.Launch(Launch.선택지창고탈출);
        Play(player, $"납치패널대화1답3 {ComeRound} {Dare} 루트34주먹으로안면가격 {ComeRound}");
        Play(player, $"{Dare} 루트34목을때려기절 총을쏜다 {Home}");
        // Two deaths and one ending were played, so the counters must read 2 and 1 and not have
        // grown in these 65 seconds, which also leave time for the keys to reach the cloud.
        player.Wait(65);
        Assert.Equal((2, 1), (player.Game.AppState.jumpscares.Value, player.Game.AppState.survival.Value));
        Assert.Equal([1, 1], server.Cloud("mina", "갑툭튀16", "탈출엔딩3"));
    }

    [Fact]
    public void ADoubleClickChoosesOnceAndAPauseFreezesTheFilm()
    {
        using var player = Start(checkpoint: 7);
        player.Wait(1);
        player.Tap(Key.Digit3);
        // This tap comes straight after the first and must not count as another choice. Later the
        // view has to stay put through 20 seconds of pause, and the film must then go on to its
        // text.
        player.Tap(Key.Digit2);
        player.Wait(2);
        player.Tap(Key.Escape);
        var frozen = player.Look().Position;
        player.Wait(20);
        Assert.Equal(frozen, player.Look().Position);
        player.Tap(Key.Escape);
        player.UntilText("The door is locked");
    }

    [Fact]
    public void TheCollectionKeepsOneReplayForEachSavedKey() =>
        Assert.Equal(
            CollectionKeys.Warehouse.Select(saved => saved.Key),
            EscapeScene.Mode.Dioramas.Select(diorama => diorama.Key)
        );

    [Fact]
    public void NoLampShinesThroughTheStoreroomsWallsOnceItsDoorIsOpen()
    {
        using var player = Start(checkpoint: 0);
        Play(player, $"{WithTheKey} Q4OpenDoorSlow 패널5걷기");
        // The two points lie 0.7 apart, on either side of the storeroom's wall. Each light needs a
        // Within box that holds the point on its own lamp's side and not the other, so a light
        // without a box fails.
        var (inside, outside) = (new Vector3(1, 1.5f, 3.2f), new Vector3(1, 1.5f, 3.9f));
        var lamps = player.Game.Scenes.Current.Root.Find("Warehouse")!.Inside<Lamp>().ToList();
        Assert.Contains(lamps, lamp => IsOutside(lamp.Node));
        foreach (var lamp in lamps)
        {
            var (lit, dark) = IsOutside(lamp.Node) ? (outside, inside) : (inside, outside);
            Assert.All(
                lamp.Lights,
                light => Assert.True(light.Within is { } box && box.Contains(lit) && !box.Contains(dark), lamp.Node.Name)
            );
        }

        static bool IsOutside(Node node) => node.Name == "Outside" || node.Parent is { } parent && IsOutside(parent);
    }

    [Fact]
    public void AMonkeyBreaksNothing()
    {
        using var player = Start(checkpoint: 1);
        player.Monkey(120);
    }

    static Player Start(int checkpoint, Language language = Language.English)
    {
        var player = new Player(new() { Seed = 3, Language = language });
        player.Settings.SetInt(Checkpoint, checkpoint);
        player.Launch(Launch.선택지창고탈출);
        return player;
    }

    static void Play(Player player, string route) => player.ClickEach(route.Split(' '));

    /// <summary>What can be read, who is seen, and from where.</summary>
    static string Opening(Player player)
    {
        // Lets the opening settle, then packs all that must match into one string, so that a
        // single comparison covers it. The hand is checked apart because its pose is not in the
        // string: it must hang more than 0.4 below the eyes, measured in their own space.
        player.Wait(1.5);
        var look = player.Look();
        var lens = Camera.Of(player.Game.Scenes.Current)!;
        var eyes = lens.Node.Parent!;
        Assert.True(eyes.ToLocal(eyes.Get<Hands>().Body.RightHand.WorldPosition).Y < -0.4f, "A hand is still raised.");
        return $"{string.Join('|', look.Texts)} {string.Join('|', look.Seen)} {eyes.WorldPosition} {lens.Exposure} {lens.Saturation} {lens.FieldOfView}";
    }
}
