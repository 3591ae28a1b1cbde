/*
 * Plays a single player's visit to the town through the same controls, keys and mouse a person
 * would use. Party brings the player in with chosen saved settings and advances the game, by
 * polling with Until or by passing longer stretches with Hurry. Results are judged by the texts on
 * screen, the controls that can be used and the settings that were saved.
 */
using Gloamwell.Game.Multiplayer.Town;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Multiplayer.Town;

/// <summary>One player in the town.</summary>
[Collection(nameof(OnTheWallClock))]
public sealed class TownTests : IDisposable
{
    readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void AHarvestPaysForEachMushroomThatWasWalkedToAndPicked()
    {
        var player = party.Arrive("ann", "상담사", (SettingKeys.Gold, 5));
        Assert.Equal(0, player.AvatarOf("ann")!.Look!.cameraPitch, 0.1);
        player.Down(Key.Shift);
        player.Goto(TownShop.KeeperName);
        party.Click(player, "Mushroom harvest", "버섯채집시작but");
        foreach (string mushroom in (string[])["Mushroom_1", "Mushroom_9"])
        {
            player.Goto(mushroom);
            player.Click("상호작용but");
            // Both waits are needed before the next mushroom: the same control picks each one, so
            // a click while it is still offered for the last could not be told from a new pick.
            party.Until(() => !player.Thing(mushroom).IsShown);
            party.Until(() => !player.CanUse("상호작용but"));
        }

        party.Hurry(60, by: 25);
        Assert.True(player.Reads("ann harvested 2 mushrooms."));
        Assert.True(player.Sees(TownShop.KeeperName));
        party.Click(player, "버섯채집골드받기but");
        Assert.Equal([2], player.Saved(SettingKeys.Gold));

        // Asking for another harvest with 2 gold takes nothing: the saved amount stays, and the
        // opening control comes back.
        party.Click(player, "Mushroom harvest", "버섯채집시작but");
        Assert.Equal([2], player.Saved(SettingKeys.Gold));
        party.Until(() => player.CanUse("Mushroom harvest"));
    }

    [Fact]
    public void OneEscapeClosesTheChatAndOpensNoMenu()
    {
        var player = party.Arrive("ann", "상담사");
        party.Click(player, "채팅켜기but");
        party.Until(() => player.CanUse("채팅입력but"));
        player.Tap(Key.Escape);
        // The one tap has to close the entry and capture the cursor again; only then does the
        // missing menu control show that Escape was not used twice.
        party.Until(() => !player.CanUse("채팅입력but") && player.Game.Input.IsCursorCaptured);
        Assert.False(player.CanUse("로비로나가기"));
    }

    [Fact]
    public void TheShopOpensAgainForAPickerWhoNeverLeftTheCounter()
    {
        var player = party.Arrive("ann", "상담사", (SettingKeys.Gold, 5));
        player.AvatarOf("ann")!.Walker!.StandAt(player.Thing("counter_position"));
        party.Click(player, "Mushroom harvest", "버섯채집시작but");
        // The mouse turns the view only after the cursor is captured again, so the glance away
        // must wait for it.
        party.Until(() => player.Game.Input.IsCursorCaptured);
        // Or the minute would count as a stare at the keeper.
        player.Mouse(0, 200);
        party.Hurry(60, by: 25);
        party.Click(player, "버섯채집골드받기but", "Buy item");
    }

    [Fact]
    public void APetFollowsEatsAndGrowsUpToItsLimits()
    {
        const string Crossbreed = "Multiplayer_Crossbreed_";
        // Growth, size and speed start just below their limits of 2000, 1000 and 100, so that a
        // few clicks reach them: two feedings take growth from 1998 to 2000, and one upgrade each
        // takes size from 999 and speed from 99.
        var player = party.Arrive(
            "ann",
            "상담사",
            ("Multiplayer_Pet", 1),
            (SettingKeys.Gold, 10),
            (Crossbreed + "Growprogress", 1998),
            (Crossbreed + "Size", 999),
            (Crossbreed + "Speed", 99)
        );
        player.AvatarOf("ann")!.Walker!.StandAt(player.Thing("counter_position"));
        party.Click(player, ["Buy item", .. Enumerable.Repeat("마을상점_사료구매but", 4), "Go back"]);
        party.Click(player, "Pet", "펫_사료먹이기but", "펫_사료먹이기but", "펫_크기_강화but");
        player.Wait(0.1);
        // With growth and size full, neither can be raised further. Speed still stands at 99 and
        // reads as Very slow; the upgrade below takes it to 100, which reads as Slow.
        Assert.False(player.CanUse("펫_사료먹이기but") || player.CanUse("펫_크기_강화but"));
        Assert.True(player.Reads("크기: Epic") && player.Reads("속도: Very slow") && player.Reads("2000/2000"));
        party.Click(player, "펫_속도_강화but");
        player.UntilText("속도: Slow");
        Assert.Equal(
            [1, 1, 0, 1000, 100],
            player.Saved(
                SettingKeys.Gold,
                SettingKeys.PetFood,
                Crossbreed + "Growpoint",
                Crossbreed + "Size",
                Crossbreed + "Speed"
            )
        );

        party.Hurry(10);
        var pet = player.Thing("Pet_Crossbreed(Clone)");
        Assert.Equal(5, pet.Scale.X, 0.001);
        // Near enough to be following, but not standing inside its owner.
        Assert.InRange(Vector3.Distance(pet.Position, player.AvatarOf("ann")!.Node.Position), 1, 5);
    }

    [Fact]
    public void AMinutesStareAtTheShopkeeperMustBeUnbroken()
    {
        var player = party.Arrive("ann", "상담사");
        player.AvatarOf("ann")!.Walker!.StandAt(player.Thing("counter_position"));
        // The stares add up to far more than a minute, yet 40 s before the glance away must not
        // count. Afterwards 55 s is still too short, and 8 s more makes 63.
        party.Hurry(40, by: 25);
        player.Mouse(0, 200);
        party.Hurry(2);
        player.Mouse(0, -200);
        party.Hurry(55, by: 25);
        Assert.False(player.Reads("It's chuseok!!"));
        party.Hurry(8);
        Assert.True(player.Reads("It's chuseok!!"));
    }

    [Fact]
    public void EveryLandmarkCanBeWalkedTo()
    {
        var scene = party.Open(new()).Game.Scene;
        // Pavilion and bridge are raised to the height at which one stands on them, and a yard's
        // point is taken 3 units along its own axis, whichever way the house is turned.
        Vector3[] places =
        [
            .. Enumerable.Range(1, Grove.Mushrooms).Select(number => scene.Find(Grove.NameOf(number))!.WorldPosition),
            scene.Find("Pavilion")!.WorldPosition + Vector3.UnitY * Hanok.PavilionFloor,
            scene.Find("Bridge")!.WorldPosition + Vector3.UnitY,
            .. scene.Root.Tree().Where(node => node.Name == "Yard").Select(yard => yard.ToWorld(new(0, 0, 3))),
        ];
        Assert.All(places, place => Assert.True(scene.Navigation.Connects(new(50, 0, 15), place)));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void AMonkeyRaisesNothing(Language language)
    {
        // The language doubles as the seed, so the two cases get different seeds and each can be
        // repeated.
        var player = party.Open(
            new() { Language = language, Seed = (int)language },
            ("Multiplayer_Pet", 2),
            (SettingKeys.Gold, 50)
        );
        party.Connect(player, "ann");
        party.EnterTown(player);
        player.AvatarOf("ann")!.Walker!.StandAt(player.Thing("counter_position"));
        // Nothing is asserted afterwards: an exception during the random play is what fails the
        // test.
        player.Monkey(8);
    }
}
