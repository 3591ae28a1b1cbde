using Gloamwell.Game.Collection;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Collection;

public class CollectionTests
{
    const string Scare = "야간경비히든갑툭튀2",
        LateEnding = "몰컴히든엔딩",
        Picture = "집지키기엔딩1";

    /// <summary>Stands in for every mode: the psychopath in an empty room, who lunges.</summary>
    static Replay Lunge(Scene scene)
    {
        scene.Root.AddRoom("Room", 5, 6, RoomStyle.Cellar).Hang(Lamps.Bulb);
        var view = scene.Root.AddViewpoint(new(0, 1.6f, -2), new(0, 1.5f, 2));
        var psychopath = scene.Root.AddPuppet(Character.Psychopath, position: new(0, 0, 1), yaw: 180);
        var animator = scene.Add(new Animator());
        animator.When("jumpscare", Clip.Of(psychopath).LungeAt(view, 0.25f).Cue(Cue.Impact).Play(Motion.Thrash, 1));
        return Replay.Of(animator, "jumpscare").On(Cue.Impact, Sfx.StingImpact);
    }

    /// <summary>
    /// Strips the replays from copies of the real modes and adds one mode that offers Lunge under
    /// the given keys. An entry whose key is not among them therefore has no mode to play it.
    /// </summary>
    static Player WithStandIns(IEnumerable<string> keys, Language language = Language.English) =>
        new(
            new()
            {
                Language = language,
                Modes =
                [
                    .. Modes.All.Select(mode => mode with { Dioramas = [] }),
                    new() { Scenes = [], Dioramas = [.. keys.Select(key => new Diorama(key, Lunge))] },
                ],
            }
        );

    static void Reveal(Player player, params IEnumerable<string> keys)
    {
        foreach (string key in keys)
            if (KeyCatalogue.Named(key).Type == KeyType.Float)
                player.Settings.SetFloat(key, 1);
            else
                player.Settings.SetInt(key, 1);
    }

    static void OpenPages(Player player)
    {
        player.Title();
        player.Click("도감");
        player.Wait(0.5);
    }

    /// <summary>Turns the wheel over a point of the window until a control can be used.</summary>
    static void ScrollTo(Player player, string target, Vector2 over)
    {
        // The wheel acts on what lies under the pointer, so the pointer is moved first. After 60
        // turns the loop ends without an error and leaves it to the caller's click to find the
        // control missing.
        player.Game.Input.Events.MovePointer(over);
        for (int turns = 0; turns < 60 && !player.CanUse(target); turns++)
        {
            player.Scroll(-2);
            player.Wait(0.3);
        }
    }

    static void TurnTo(Player player, string key)
    {
        // A page is opened by a button named after the number of its first series.
        string page = Albums.Pages.Single(album => album.Entries.Any(entry => entry.Key == key)).Series[0].Number;
        ScrollTo(player, page, over: new(150, 400));
        player.Click(page);
    }

    static void Choose(Player player, string key)
    {
        string handler = Albums.Entries.Single(entry => entry.Key == key).Handler!;
        TurnTo(player, key);
        ScrollTo(player, handler, over: new(800, 400));
        player.Click(handler);
        player.UntilScene(SceneNames.Collection, 3);
    }

    [Fact]
    public void EveryKeyHasOneEntryAndAllButTheTwoPicturesAHandlerOfTheirOwn()
    {
        // Both sides are sorted because their order does not matter here, yet a missing or doubled
        // key still makes the sequences differ.
        Assert.Equal(CollectionKeys.All.Select(saved => saved.Key).Order(), Albums.Entries.Select(entry => entry.Key).Order());
        Assert.Equal(212, Albums.Entries.Select(entry => entry.Handler).OfType<string>().Distinct().Count());
    }

    [Theory]
    [InlineData("horrorgame1_nightjanitor_jumpscare_num", 5, "야간경비도감_히든갑툭튀2", "야간경비히든갑툭튀2")]
    [InlineData("horrorgame1_engineer_jumpscare_num", 4, "공포게임1_엔지니어_도감_갑툭튀4", "엔지니어갑툭튀4")]
    [InlineData("horrortest_angertest_horrorending_num", 2, "공포테스트_분노조절테스트_온화공포", "분노조절인내호러")]
    [InlineData("horrorinteractive_thecontract_ending_num", 4, "공포선택지_청부의뢰_트루엔딩", "청부의뢰트루엔딩")]
    [InlineData("psychohotel_jumpscare_num", 3, "사이코호텔_갑툭튀3", "사이코호텔데스씬3")]
    public void NumbersHandlersAndKeysLineUp(string series, int number, string handler, string key)
    {
        // Numbers count from 1, so number 5 is Entries[4]. These rows catch a list shifted by one,
        // which the totals above would not.
        var entry = Albums.Pages.SelectMany(album => album.Series).Single(each => each.Number == series).Entries[number - 1];
        Assert.Equal((handler, key), (entry.Handler, entry.Key));
    }

    [Fact]
    public void AnEntryOpensOnlyWhenItsKeyIsSetAndItsModeIsInTheGame()
    {
        using var player = WithStandIns(["야간경비갑툭튀1", "야간경비갑툭튀2", Picture]);
        Reveal(player, "야간경비갑툭튀1", "야간경비갑툭튀3", Picture);
        OpenPages(player);
        // Entry 1 has its key set and a mode to play it, entry 2 has only the mode and entry 3
        // only the key, so only the first may open.
        Assert.Equal(
            [true, false, false],
            Enumerable.Range(1, 3).Select(number => player.CanUse($"야간경비도감_갑툭튀{number}"))
        );

        TurnTo(player, Picture);
        // A picture has no handler, so it is clicked by its title, and it must not lead to the
        // replay scene although its key is set and a replay exists.
        player.Click("Ending1 - Survied");
        player.Wait(3);
        Assert.NotEqual(SceneNames.Collection, player.Scene);
    }

    [Fact]
    public void AScareReplaysAsOftenAsAskedAndChangesNothing()
    {
        using var player = WithStandIns([Scare]);
        Reveal(player, Scare);
        OpenPages(player);
        Choose(player, Scare);
        Assert.True(player.Game.AppState.야간경비히든스킨on);

        var before = player.Settings.All.ToDictionary();
        for (int showing = 0; showing < 2; showing++)
        {
            player.Until(() => player.Hears(Sfx.StingImpact.Name), 2);
            Assert.True(player.Sees("Psychopath"));
            player.Wait(10);
            player.Click("다시보기but");
        }
        Assert.Equal(before, player.Settings.All.ToDictionary());
        Assert.Equal((SceneNames.Collection, 0), (player.Scene, player.PendingGold));

        player.Monkey(20);
        // The first Escape leaves the replay for the title, with the same page still showing. The
        // second closes the pages, and opening them again must come back to the same entry.
        player.Run("key Escape");
        player.UntilScene(SceneNames.Title);
        player.Wait(0.5);
        Assert.True(player.CanUse("야간경비도감_히든갑툭튀2"));
        player.Run("key Escape");
        player.Click("도감");
        player.Wait(0.5);
        Assert.True(player.CanUse("야간경비도감_히든갑툭튀2"));
    }

    [Fact]
    public void ALateEndingPanelWaitsItsFullTimeAgainAfterAReplay()
    {
        using var player = WithStandIns([LateEnding], Language.Korean);
        Reveal(player, LateEnding);
        OpenPages(player);
        Choose(player, LateEnding);
        player.Wait(4);
        player.Click("다시보기but");
        // The panel must still be hidden 4.5 seconds after the replay button and show within one
        // more. Had the first showing's clock run on, with 4 seconds already gone, the panel would
        // have come up about 0.5 to 1.5 seconds after the click.
        player.Wait(4.5);
        Assert.False(player.Reads("착한 어린이"));
        player.UntilText("히든 엔딩 - 착한 어린이", 1);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void EveryPageAndEveryPanelFits(Language language)
    {
        string[] keys = [.. Albums.Entries.Select(entry => entry.Key)];
        using var player = WithStandIns(keys, language);
        Reveal(player, keys);
        OpenPages(player);
        foreach (var album in Albums.Pages)
            TurnTo(player, album.Entries.First().Key);

        foreach (var series in Albums.Pages.SelectMany(album => album.Series))
        foreach (var (i, entry) in series.Entries.Index().Where(each => each.Item.Ending is not null))
        {
            // Picks without going through the title's pages, and before the scene opens, since the
            // scene shows what was picked. Index counts from 0 and Pick from 1.
            CollectionManager.Of(player.Game).Pick(series, i + 1);
            player.Open(SceneNames.Collection);
            player.UntilText(entry.Ending!.Title.In(language), 6);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(-1)]
    [InlineData(99)]
    public void WithNothingToShowItOffersTheWayBack(int? number)
    {
        using var player = new Player();
        // With null nothing is picked at all; -1 and 99 are numbers that have no entry.
        if (number is not null)
            CollectionManager.Of(player.Game).Pick(Albums.Pages.First().Series[0], number.Value);
        player.Open(SceneNames.Collection);
        player.Click("타이틀로but");
        player.UntilScene(SceneNames.Title);
    }
}
