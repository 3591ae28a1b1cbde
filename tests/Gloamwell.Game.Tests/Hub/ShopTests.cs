/*
 * Plays through the shop on the title by clicking its handlers, and checks gold, ownership keys,
 * equipped keys and the outfit of the model in the showroom. Most tests get their player from
 * InShop, which fills the save before the title starts and then opens the shop. From there Click
 * presses a route of buttons, MakeSkin runs the skin maker with its advert, and Model reads what a
 * character wears now. Settings are the shared record: an item has one key for being owned and
 * mostly another for being worn, and purchases lower the gold key.
 */
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Hub;

public class ShopTests
{
    /// <summary>
    /// BuySkin and BuyHat are buttons with two uses: for an item not yet owned they raise the
    /// question that Yes answers, and for an owned one they put it on at once, without a price.
    /// </summary>
    const string Gold = SettingKeys.Gold,
        Yes = "구매패널_구매하기but",
        BuySkin = "사이코패스_스킨구매or장착but",
        BuyHat = "악세사리_모자_구매or선택but";

    /// <summary>
    /// The gold and the keys, each set to 1, must be in the save before Title runs, so that the
    /// title and the shop start from them. The caller owns the player and disposes of it.
    /// </summary>
    static Player InShop(int gold, Language language = Language.English, int seed = 0, params string[] keys)
    {
        var player = new Player(new() { Language = language, Seed = seed });
        player.Settings.SetInt(Gold, gold);
        foreach (string key in keys)
            player.Settings.SetInt(key, 1);
        player.Title();
        player.Click("상점");
        return player;
    }

    /// <summary>
    /// Unlike StandIns.Use, this adds no wait for a control to become usable and no pause after the
    /// last click. Call UntilControl first where a button appears late.
    /// </summary>
    static void Click(Player player, params string[] targets)
    {
        foreach (string target in targets)
            player.Click(target);
    }

    /// <summary>
    /// Looks the puppet up anew at each call, so call it again after the scene is reloaded. Single
    /// fails unless the showroom holds exactly one puppet of that character.
    /// </summary>
    static Outfit Model(Player player, Character who) =>
        player.Game.Scene.Find("Showroom")!.Inside<Puppet>().Single(puppet => puppet.Character == who).Outfit;

    /// <summary>
    /// Needs the maker to be open. Completing the skin starts an advert, which is closed after the
    /// given seconds: the default is long enough for the skin to be paid for and stored, while 2
    /// seconds gives nothing and costs nothing.
    /// </summary>
    static void MakeSkin(Player player, double watchedSeconds = 5.5)
    {
        Click(player, "나만의스킨_색상_빨간색", "나만의스킨_얼굴_삐에로", "나만의스킨_눈_큼");
        player.UntilControl("스킨완성");
        player.Click("스킨완성");
        player.Wait(watchedSeconds);
        player.Click("Close");
        player.Wait(1);
    }

    /// <summary>
    /// The route ends on the button that raises the question. The last number is what the equipped
    /// key holds after the purchase: the title tune is bought without being put on, so it stays 0,
    /// and the paper has one key for both.
    /// </summary>
    [Theory]
    [InlineData(
        "상점_소시오패스_스킨_입장 소시오패스_엘프스킨 소시오패스_스킨구매or장착but",
        60,
        "엘프소시오패스스킨구매",
        "엘프소시오패스스킨",
        1
    )]
    [InlineData(
        "상점_강아지_스킨_입장 강아지_달마시안스킨 강아지_스킨구매or장착but",
        30,
        "강아지달마시안스킨구매",
        "강아지달마시안스킨",
        1
    )]
    [InlineData(
        "상점_악세사리_입장 악세사리_잭오랜턴but " + BuyHat,
        50,
        "악세사리_잭오랜턴_구매",
        "악세사리_사이코패스_잭오랜턴",
        1
    )]
    [InlineData("상점_앰비언스_입장 상점_앰비언스_흑백1960s", 50, "1960s앰비언스구매", "1960s앰비언스", 1)]
    [InlineData("상점_음악_입장 상점_트랩타이틀BGM", 10, "트랩타이틀BGM구매", "트랩타이틀BGM", 0)]
    [InlineData("상점_이스터에그_입장 상점_이스터에그_수상한종이", 10, "수상한종이구매", "수상한종이구매", 1)]
    public void AnItemIsSoldOnceInTwoClicksToWhoeverCanPay(
        string route,
        int price,
        string ownedKey,
        string equippedKey,
        int equipped
    )
    {
        // One gold short, so the last click of the route must name exactly 1 missing gold instead
        // of asking the question.
        using var poor = InShop(price - 1);
        Click(poor, route.Split(' '));
        poor.UntilText("You need 1 more gold!", 1);

        using var player = InShop(price);
        Click(player, route.Split(' '));
        player.Click("No");
        Assert.Equal(price, player.Settings.GetInt(Gold));
        // The refused question leaves its screen open, so only the last button of the route is
        // pressed again.
        Click(player, route.Split(' ')[^1], Yes);
        // An Enter straight after the purchase must not buy again or bring up a new question; the
        // texts checked below would give that away.
        player.Tap(Key.Enter);
        Assert.Equal([0, 1, equipped], new[] { Gold, ownedKey, equippedKey }.Select(key => player.Settings.GetInt(key)));
        player.Wait(1);
        Assert.False(player.Reads("Price:") || player.Reads("more gold"));
    }

    [Fact]
    public void TheQuestionIsModalAndGoldIsTestedAgain()
    {
        using var player = InShop(30);
        Click(player, "사이코패스_삐에로스킨", BuySkin);
        player.Wait(1);
        Assert.False(player.CanUse("사이코패스_완전한기계스킨"));

        // Takes one gold away while the question is open. The skin costs 30, so Yes must test the
        // purse again and, at 29, sell nothing.
        player.Game.ChangeGold(-1);
        player.Click(Yes);
        Assert.Equal((29, 0), (player.Settings.GetInt(Gold), player.Settings.GetInt("삐에로스킨구매")));
    }

    [Theory]
    [InlineData("상점_악세사리_입장")]
    [InlineData("상점_킬러_스킨_입장")]
    [InlineData("상점_스킨_퇴장")]
    public void ALockedSkinCanOnlyBeTriedOnAndEveryWayOutTakesItOff(string exit)
    {
        // There is plenty of gold, so only the lock on these skins can be what keeps the buy
        // button from being usable.
        using var player = InShop(9999);
        foreach (string locked in new[] { "사이코패스_한정_산타스킨", "사이코패스_불안정한로봇스킨" })
        {
            player.Click(locked);
            Assert.False(player.CanUse(BuySkin));
        }
        Assert.Equal(Skin.UnstableMachine, Model(player, Character.Psychopath).Skin);
        player.Click(exit);
        // Trying on sets preview flags in GameService. They must be gone after each exit, or the
        // model would keep a skin that is not owned.
        Assert.DoesNotContain(player.Game.GameService.Previews, flag => flag.StartsWith("psychopath"));
        Assert.Equal(Skin.Default, Model(player, Character.Psychopath).Skin);
    }

    [Fact]
    public void ARobotTriedOnSparksOnlyWhileTheModelWearsIt()
    {
        // With a cache of its own, the robot's parts take a while to make after the click, and the shop keeps ticking meanwhile.
        using var player = new Player(new() { MakesAhead = true, Recipes = new() });
        // Game time runs far ahead of the making.
        player.Until(() => player.Scene is not (SceneNames.Splash or SceneNames.Loading), seconds: 24 * 3600);
        player.Title();
        // The title starts before its backdrop is made, and the workers are busy with that for a while.
        player.Until(() => player.Game.Anticipate(player.Game.Scene.Recipes), seconds: 24 * 3600);
        player.Click("상점");
        var model = player
            .Game.Scene.Find("Showroom")!
            .Inside<Puppet>()
            .Single(puppet => puppet.Character == Character.Psychopath);
        bool WearsRobot() => model.Outfit.Skin == Skin.UnstableMachine;
        // A burst is new when its sparks are younger than the youngest of the tick before.
        float youngest = float.MaxValue;
        // Must run on every tick, because it compares with the tick before: if the youngest spark
        // was 0.5 old and is now 0.02, a burst has begun. Without sparks the age is
        // float.MaxValue, so the next spark counts as new. It also fails the test when a burst
        // starts on a model that is not in the robot skin.
        bool Sparked()
        {
            float now = float.MaxValue;
            foreach (var sparks in model.Node.Inside<Particles>())
            foreach (var spark in sparks.Alive)
                now = Math.Min(now, spark.Age);
            (bool sparked, youngest) = (now < youngest, now);
            if (sparked && !WearsRobot())
                throw new Xunit.Sdk.XunitException($"The model sparks in its {model.Outfit.Skin} skin.");
            return sparked;
        }

        player.Click("사이코패스_불안정한로봇스킨");
        Assert.False(WearsRobot());
        player.Until(
            () =>
            {
                // Called for its bookkeeping and its check only; the wait itself ends when the
                // robot is worn.
                Sparked();
                return WearsRobot();
            },
            seconds: 600
        );
        player.Until(Sparked, seconds: 4.5);

        // Another skin chosen, another character viewed, the skins left: the sparks end with the robot, and start again with it.
        foreach (
            var (exit, back) in new[]
            {
                ("사이코패스_기본스킨", ""),
                ("상점_킬러_스킨_입장", "상점_사이코패스_스킨_입장"),
                ("상점_스킨_퇴장", ""),
            }
        )
        {
            player.Click(exit);
            // Twice the 4.5 seconds within which a worn robot has to spark, so a burst still due
            // after the change would be caught by Sparked.
            player.Wait(9, () => Sparked());
            Assert.False(WearsRobot());
            // This exit leaves the skins, so the robot's card cannot be clicked again. It has to
            // stay last in the list.
            if (exit == "상점_스킨_퇴장")
                break;
            if (back != "")
                player.Click(back);
            player.Click("사이코패스_불안정한로봇스킨");
            // Sparked comes first so that it runs on each tick; after a false WearsRobot it would
            // be skipped and lose track of the youngest spark.
            player.Until(() => Sparked() && WearsRobot(), seconds: 8);
        }
    }

    [Theory]
    [InlineData("사이코패스_한정_산타스킨", "산타스킨구매", "산타스킨", Skin.Santa)]
    [InlineData("사이코패스_불안정한로봇스킨", "불안정한로봇스킨휙득", "불안정한로봇스킨", Skin.UnstableMachine)]
    public void ASeasonOrHiddenSkinThatIsOwnedIsWornForNothing(string card, string ownedKey, string equippedKey, Skin skin)
    {
        using var player = InShop(0, keys: [ownedKey]);
        Click(player, card, BuySkin, "상점_스킨_퇴장");
        Assert.Equal(
            (1, 0, skin),
            (player.Settings.GetInt(equippedKey), player.Settings.GetInt(Gold), Model(player, Character.Psychopath).Skin)
        );
    }

    [Fact]
    public void TheHatScreenFollowsTheViewedCharacterAlsoAfterAReload()
    {
        using var player = InShop(0, keys: ["악세사리_모자_구매", "악세사리_귀신_모자"]);
        player.Click("상점_악세사리_입장");
        // The screen starts at the psychopath, and five steps on lead to the ghost, the last
        // character.
        for (int step = 0; step < 5; step++)
            player.Click("상점_악세사리_다음캐릭터로");
        player.Click(BuyHat);
        Assert.Equal(Hat.Cap, Model(player, Character.Ghost).Hat);
        Assert.Equal(1, player.Settings.GetInt("악세사리_귀신_모자"));

        player.Open(SceneNames.Title);
        Click(player, "상점", "상점_악세사리_입장");
        player.UntilControl("상점_악세사리_이전캐릭터로", 1);
        // The ghost has nobody after it, so a next button that cannot be used shows that the
        // viewed character outlived the reload.
        Assert.False(player.CanUse("상점_악세사리_다음캐릭터로"));
    }

    [Fact]
    public void ATuneAndAnAmbienceAreAtWorkOnceChosen()
    {
        using var player = InShop(5, keys: ["낡은테이프앰비언스구매"]);
        Click(
            player,
            "상점_음악_입장",
            "상점_기본타이틀bgm",
            "상점_겨울타이틀bgm",
            "상점_앰비언스_입장",
            "상점_앰비언스_낡은테이프"
        );
        Assert.True(player.Hears(Tunes.Winter.Name));
        Assert.False(player.CanUse("상점_앰비언스_낡은테이프"));
        Click(player, "상점_이스터에그_입장", "상점_이스터에그_한정_추석");
        player.UntilText("harvest moon", 1);
        Assert.Equal(0, player.Settings.GetInt(Gold));

        player.Open(SceneNames.Title);
        Assert.True(Camera.Of(player.Game.Scene)!.Aberration > 0);
        player.Launch("Gloamwell호러");
        player.Wait(2);
        Assert.True(Camera.Of(player.Game.Scene)!.Aberration > 0.5f);
    }

    [Fact]
    public void TheMakerChargesOnlyForASkinThatItStores()
    {
        using var player = InShop(119);
        Click(player, "나만의스킨_만들기");
        player.UntilControl("스킨완성");
        player.Click("스킨완성");
        player.UntilText("You need to select each", 1);
        Click(player, "Close", "Skin Name");
        player.Type("My <b>밤ㅏ_skin-0123456789");

        // Closed after 2 seconds, the advert does not count: no gold is taken and the slot stays
        // empty.
        MakeSkin(player, watchedSeconds: 2);
        Assert.Equal((119, 0), (player.Settings.GetInt(Gold), player.Settings.GetInt("psychopath_skin1_made")));
        for (int made = 0; made < 2; made++)
        {
            player.Click("나만의스킨_만들기");
            MakeSkin(player);
        }
        // Two skins at 40 each take 119 down to 39. The name keeps small letters, digits and whole
        // Korean syllables, and is cut at 12 characters: the capital M, the space, the brackets,
        // the lone vowel, the underscore and the hyphen are dropped.
        Assert.Equal((39, "yb밤skin01234"), (player.Settings.GetInt(Gold), player.Settings.GetString("psychopath_skin2_name")));

        player.Click("나만의스킨_만들기");
        player.UntilText("There is no space left!", 1);
        Assert.False(player.CanUse("스킨완성"));
        Click(player, "Close", "사이코패스_나만의스킨2_입장", "나만의스킨_착용");
        // These are the three choices that MakeSkin clicks. The pattern only gives the outfit a
        // name, so that it is looked up once.
        Assert.Equal(
            (MadeColor.Red, MadeFace.Clown, MadeEyes.Big),
            Model(player, Character.Psychopath) is var worn ? (worn.Color, worn.Face, worn.Eyes) : default
        );

        Click(player, "사이코패스_나만의스킨1_입장", "Delete Skin", "나만의스킨_삭제", "사이코패스_기본스킨");
        // Deleting the first skin must not move or delete the second.
        Assert.Equal(
            [0, 1, 1],
            new[] { "psychopath_skin1_made", "psychopath_skin2_made", "기본스킨" }.Select(key => player.Settings.GetInt(key))
        );
    }

    [Fact]
    public void TheMakerAsksForTheSumOfItsChoicesBeforeAnyAdvert()
    {
        using var player = InShop(35);
        Click(player, "나만의스킨_만들기", "나만의스킨_색상_빨간색", "나만의스킨_얼굴_삐에로", "나만의스킨_눈_큼");
        player.UntilText("Cost: 40", 1);
        player.UntilControl("스킨완성");
        player.Click("스킨완성");
        player.UntilText("You need 5 more gold!", 1);
        // The price is tested before the advert, so nobody watches one for a skin they cannot pay
        // for.
        Assert.Null(player.Game.Platform.Ads.Showing);
    }

    [Fact]
    public void WhatIsBoughtOrMadeReachesASecondDeviceButNotWhatIsWorn()
    {
        using var server = new TestServer();
        server.Account("mina", (Gold, 100));
        using var first = server.Guest();
        TestServer.SignIn(first, "mina");
        Click(first, "상점", "사이코패스_삐에로스킨", BuySkin, Yes, "상점_악세사리_입장", "악세사리_모자but", BuyHat, Yes);
        Click(first, "나만의스킨_만들기");
        MakeSkin(first);
        first.Wait(5);

        using var second = server.Guest();
        TestServer.SignIn(second, "mina");
        // From 100 gold, 30 went on the clown skin, 10 on the hat and 40 on the made skin, which
        // leaves 20. The last two keys say what is worn, and those stay on the first device.
        Assert.Equal(
            [20, 1, 1, 1, 0, 0],
            new[]
            {
                Gold,
                "삐에로스킨구매",
                "악세사리_모자_구매",
                "psychopath_skin1_made",
                "삐에로스킨",
                "악세사리_사이코패스_모자",
            }.Select(key => second.Settings.GetInt(key))
        );
    }

    [Fact]
    public void ASkinsNameFromElsewhereIsDrawnAsItWasTyped()
    {
        using var player = new Player();
        player.Settings.SetInt("psychopath_skin1_made", 1);
        // Written straight into the save, past the filter of the name field, so the tags do reach
        // the text that is drawn and must show as plain characters.
        player.Settings.SetString("psychopath_skin1_name", "<color=red>밤</color>");
        player.Title();
        player.Click("상점");
        Assert.True(player.Reads("<color=red>밤</color>"));
        player.Click("사이코패스_나만의스킨1_입장");
        Assert.True(player.Reads("This is your skin named <color=red>밤</color>"));
    }

    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Korean, 2)]
    public void NoOrderOfClicksLosesTrackOfGoldOrGivesALockedItem(Language language, int seed)
    {
        const int Purse = 700;
        using var player = InShop(Purse, language, seed);
        var whim = new Rng(seed);
        for (int click = 0; click < 600; click++)
        {
            player.Wait(0.5);
            var wares = player.Look().Controls.Where(control => control.Handlers.Any(IsShopping)).ToList();
            // With no shop button in reach, Escape closes whatever is in front, so that the
            // clicking can go on.
            if (wares.Count == 0)
                player.Tap(Key.Escape);
            else
                player.Click($"#{whim.Pick(wares).Id}");
        }

        var owned = Catalogue.All.Where(item => item.Price.OwnedKey is { } key && player.Settings.GetInt(key) == 1).ToList();
        // Guards the checks below, which would pass without proving anything if the random clicks
        // had bought nothing.
        Assert.NotEmpty(owned);
        Assert.All(owned, item => Assert.Equal(ItemKind.Normal, item.Price.Kind));
        // The gold that is left must account for each owned item at its charged price, so a double
        // charge or a free item shows up here.
        Assert.Equal(Purse - owned.Sum(item => item.Price.Charged), player.Settings.GetInt(Gold));
        Assert.InRange(player.Settings.GetInt(Gold), 0, Purse);

        // Decides what the random clicks may touch. The bare "상점" matches, so a shop that was left
        // is opened again, and so does the Yes button. "스킨완성" has no underscore and does not
        // match, so no made skin is paid for, which the sum over the catalogue would not include.
        static bool IsShopping(string handler) =>
            handler.StartsWith("상점")
            || handler.Contains("구매")
            || handler.Contains("_") && (handler.Contains("스킨") || handler.Contains("악세사리"));
    }
}
