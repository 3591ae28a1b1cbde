/*
 * Checks what players in the same town see of one another: clothes, dances, chat, the bus, the
 * mushrooms and the loss of the server. Arrive brings each player in through the lobby, and the
 * first to arrive is the master. A change made in one game is looked for in another, mostly
 * through party.Until, as it takes some ticks to cross the sockets. Time that must pass in the
 * town is hurried.
 */
using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Town;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Multiplayer.Town;

/// <summary>Several players in one town, over real sockets.</summary>
[Collection(nameof(OnTheWallClock))]
public sealed class CompanyTests : IDisposable
{
    readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void TwoMeetAndAThirdWhoComesLateSeesThemAsTheyAre()
    {
        var ann = party.Arrive("ann", "청부업자", ("킬러불안정한로봇스킨", 1), ("악세사리_청부업자_잭오랜턴", 1));
        var bob = party.Arrive(
            "bob",
            "사이코패스",
            ("나만의스킨2_사이코패스", 1),
            ("psychopath_skin2_color", 5),
            ("psychopath_skin2_face", 1),
            ("psychopath_skin2_eye", 3)
        );
        // What the saved keys should look like on others' screens. Color 5 is blue and face 1 the
        // clown, while the saved eye 3 leaves no mark on the expected outfit.
        var (annsLook, bobsLook) = (
            new Outfit(Skin.UnstableMachine, Hat.Pumpkin),
            new Outfit { Color = MadeColor.Blue, Face = MadeFace.Clown }
        );
        // An avatar may not have been spawned yet, and its outfit may come later still, so both
        // are waited for.
        party.Until(() => bob.AvatarOf("ann")?.Figure.Outfit == annsLook && ann.AvatarOf("bob")?.Figure.Outfit == bobsLook);

        // Running from rest, she is seen to walk; his own keys and mouse are nothing to her copy.
        var copy = bob.AvatarOf("ann")!;
        ann.Down(Key.Shift);
        ann.Down(Key.W);
        party.Until(() => copy.Animator.IsSet(Avatar.Move) && copy.Node.Position.Z > 18);
        ann.Up(Key.W);
        party.Until(() => !copy.Animator.IsSet(Avatar.Move) && bob.Sees("Killer") && bob.Reads("ann"));
        party.Click(bob, "Settings");
        party.Until(() => bob.CanUse("수치멀티"));
        bob.Slide("수치멀티", 1);
        party.Click(bob, "No");
        // The slider moves bob's own sensitivity to its fastest.
        Assert.Equal(MenuControllerSlider.Fastest, bob.AvatarOf("bob")!.Look!.cameraSensitivity, 0.1);
        // Ann's copy must carry no camera in bob's game, where the view belongs to his own avatar.
        Assert.Empty(copy.Node.Inside<Camera>());

        party.Click(ann, "댄스but");
        // Cy comes after the clothes were put on and the dance begun, so he must learn both from
        // what the room keeps, not from seeing them happen.
        var cy = party.Arrive("cy", "나르시스트");
        party.Until(() => cy.AvatarOf("ann")?.Figure.Outfit == annsLook && cy.AvatarOf("bob")?.Figure.Outfit == bobsLook);
        Assert.All([bob, cy], watcher => Assert.Equal(Motion.Dance, watcher.AvatarOf("ann")!.Figure.Performer.Motion));
        party.Until(() => cy.Hears(Sfx.Spark.Name) || cy.Hears(Sfx.Flicker.Name));

        party.Click(ann, "댄스but");
        party.Until(() => cy.AvatarOf("ann")!.Figure.Performer.Motion == Motion.Idle);
    }

    [Fact]
    public void LinesAndPicturesShowForAWhileUnlessMuted()
    {
        var (ann, bob) = (party.Arrive("ann", "상담사"), party.Arrive("bob", "소시오패스"));
        ann.Goto(new Vector3(50, 0, 19));
        // Her bubble cannot be aimed at while bob's copy of her is still catching up.
        var (own, copy) = (ann.AvatarOf("ann")!.Node, bob.AvatarOf("ann")!.Node);
        party.Until(() => Vector3.Distance(own.WorldPosition, copy.WorldPosition) < 0.05f);
        var bubble = copy.Find("chat_box")!;

        party.Click(ann, "채팅켜기but");
        ann.Type("Oh <b>f1uck ㅋㅋ?");
        ann.Tap(Key.Enter);
        // Capitals, spaces and angle brackets are dropped, so "Oh <b>" leaves "hb". The word with
        // a digit in it becomes one star, and "ㅋㅋ?" stays, which makes "hb*ㅋㅋ?" for the speaker as
        // well.
        party.Until(() => bob.Reads("hb*ㅋㅋ?") && ann.Reads("hb*ㅋㅋ?"));
        Assert.False(ann.CanUse("채팅입력but"));
        bob.Down(Key.Tab);
        party.Click(bob, "Chat_Block");
        Assert.Equal(Color.White, bubble.Children.OfType<Label>().Single().Color);
        party.Click(bob, "채팅뮤트but");
        party.Until(() => !bubble.IsShown);
        party.Click(bob, "채팅뮤트but");

        party.Click(ann, "이모티콘켜기but", "emoji3_but");
        // The picture takes the place of the words in the bubble.
        party.Until(() => bubble.IsShown && !bob.Reads("ㅋㅋ"));
        // The bubble must last longer than 3.5 seconds and be gone by 6.5.
        party.Hurry(3.5);
        Assert.True(bubble.IsShown);
        party.Hurry(3);
        Assert.False(bubble.IsShown);
    }

    [Fact]
    public void TheBusGoesOnAlongItsRoadWhenTheMasterLeaves()
    {
        var (ann, bob) = (party.Arrive("ann", "상담사"), party.Arrive("bob", "소시오패스"));
        // Both are taken from bob's scene, where they must go on moving after ann, the first
        // master, has left.
        var (bus, rabbit) = (bob.Thing("Bus"), bob.Thing("Town rabbit"));
        party.Hurry(17);
        party.Until(() => bus.Position.Z > -25);

        party.LeaveTown(ann);
        party.Until(() => bob.AvatarOf("ann") is null);
        var burrow = rabbit.Position;
        // Ann is back in her lobby, where the bus stands at its stop and no longer follows the
        // room's.
        Assert.Equal(BusRoute.Stop, ann.Thing("Bus").Position);
        // Up to 80 half seconds, 40 in all, for the bus to come round to its stop. The lower speed
        // keeps the looks close together, and at each the bus must be within 3 of some point on
        // its road, so a shortcut would be noticed.
        for (int half = 0; half < 80 && Vector3.Distance(bus.Position, BusRoute.Stop) > 1; half++)
        {
            party.Hurry(0.5, by: 4);
            Assert.True(
                BusRoute.Every(1).Any(road => Vector3.Distance(road, bus.Position) < 3),
                $"It left the road at {bus.Position}."
            );
        }
        Assert.Equal(0, Vector3.Distance(bus.Position, BusRoute.Stop), 1f);
        Assert.Equal(BusRoute.Stop, ann.Thing("Bus").Position);
        // The rabbit has moved on as well, so bob's game has taken over more than the bus.
        Assert.NotEqual(burrow, rabbit.Position);

        // The old master's call left with her: she now hears the new one's.
        party.EnterTown(ann);
        party.Until(() => ann.Thing("Bus").Get<TownBus>().bus_anim.IsSet(TownBus.FrontDoor));
    }

    [Fact]
    public void AMushroomGrowsBackThoughItsPickerHasLeft()
    {
        var (ann, bob) = (party.Arrive("ann", "상담사", (SettingKeys.Gold, 5)), party.Arrive("bob", "소시오패스"));
        ann.AvatarOf("ann")!.Walker!.StandAt(ann.Thing("counter_position"));
        party.Click(ann, "Mushroom harvest", "버섯채집시작but");
        // Her basket must show in bob's game first, as a sign that the harvest has begun for both.
        party.Until(() => bob.AvatarOf("ann")!.Node.Find("Basket")!.IsShown);
        // Sets her one unit beside the mushroom and then turns her to it, so that the button acts
        // on this one.
        ann.AvatarOf("ann")!.Walker!.Teleport(ann.Thing("Mushroom_4").WorldPosition - Vector3.UnitX);
        ann.Face("Mushroom_4");
        party.Click(ann, "상호작용but");
        party.Until(() => !bob.Thing("Mushroom_4").IsShown);

        party.LeaveTown(ann);
        // The picker was the master too. The mushroom comes back within ten seconds only if the
        // regrowth does not depend on her game.
        party.Hurry(10);
        Assert.True(bob.Thing("Mushroom_4").IsShown);
    }

    [Fact]
    public void AKilledServerReturnsEveryoneToAWorkingPanelWithGoldAndPets()
    {
        string[] keys = [SettingKeys.Gold, "Multiplayer_Pet", "Multiplayer_Pet_Rabbit_Bought", "Multiplayer_Rabbit_Size"];
        var ann = party.Arrive("ann", "상담사", [.. keys.Zip([12, 2, 1, 250])]);
        var bob = party.Arrive("bob", "소시오패스");
        // A saved size of 250 is shown at scale 2 in bob's game, while the save itself must still
        // read 250 at the end.
        party.Until(() => bob.Thing("Pet_Rabbit(Clone)")?.Scale == new Vector3(2));
        // The server is to go while a dance, the pet panel and the chat field are in use, so the
        // way back has to work from there.
        party.Click(ann, "댄스but", "Pet");
        party.Click(bob, "채팅켜기but");

        // Party.Dispose disposes the server once more at the end of the test.
        party.Server.Dispose();
        foreach (var player in (Player[])[ann, bob])
        {
            party.Until(() => player.Reads("The connection to the server was lost."));
            party.Click(player, "OK");
            party.Until(() => player.CanUse("접속하기"));
            // No avatar may stay behind once the connect panel is back, neither the player's own
            // nor a copy.
            Assert.Empty(player.Game.Scene.Root.Inside<Avatar>());
        }
        party.Click(ann, "타이틀로");
        ann.UntilScene(SceneNames.Title);
        Assert.Equal([12, 2, 1, 250], ann.Saved(keys));
    }
}
