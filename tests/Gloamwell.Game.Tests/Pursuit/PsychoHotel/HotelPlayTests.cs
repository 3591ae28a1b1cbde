/*
 * Plays single episodes of the hotel, mostly through Guest: the wires, the paint gun, prompts,
 * dropped items, the ball and drink, the sandbox panel and the way in from the title. Where chance
 * or the pursuer would get in the way, a test sets the game's state directly and then acts by
 * mouse and keys. Several have no assertion at the end, because a walk, a fetch or a wait that
 * fails ends the test by itself. Each test starts a hotel of its own, so nothing carries over
 * between them.
 */
using Gloamwell.Game.Pursuit.PsychoHotel;
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Pursuit.PsychoHotel;

public class HotelPlayTests
{
    [Fact]
    public void TheSafeWireOpensTheServiceStairs()
    {
        using var guest = new Guest(level: 1);
        guest.Bring(Item.Hammer, "2F_Stair_WoodPlank");
        guest.Bring(Item.WireCutter, guest.Db.SafeWire.Name);
        // Arriving is the check: the walk has to succeed up on the second storey, beyond what the
        // wire held shut.
        guest.Player.Goto(new Vector3(19, Building.Storey, 2.3f), 4);
    }

    [Fact]
    public void AnyOtherWireEndsTheRunAndCountsAsOneScare()
    {
        // Declared before the guest, so it is disposed of after the player that talks to it. The
        // guest disposes of the player.
        using var server = new Frame.TestServer();
        server.Account("mina");
        var player = server.Guest();
        Frame.TestServer.SignIn(player, "mina");
        using var guest = new Guest(player, level: 1);
        guest.Bring(Item.Hammer, "2F_Stair_WoodPlank");
        // The safe wire is drawn for the run, so the wrong one is picked by comparing with it and
        // not by name.
        guest.Bring(Item.WireCutter, Wire.All.First(wire => wire != guest.Db.SafeWire).Name);
        player.UntilText("You are captured", 4);
        Assert.Equal(1, player.Game.AppState.jumpscares.Value);
        player.UntilScene(SceneNames.Title, 4);
    }

    [Fact]
    public void ThePaintGunPushesHimBackAndStopsWhenDropped()
    {
        using var guest = new Guest(level: 1, sandbox: true);
        var (player, db) = (guest.Player, guest.Db);
        guest.Bring(Item.Hammer, "2F_Stair_WoodPlank");
        guest.Bring(Item.Keycard, "ShootingYard_Keypad");
        guest.Bring(Item.WireCutter, "Paintgun_Lock");
        guest.Fetch(Item.PaintGun);
        player.Goto(new Vector3(18, Building.Storey, 6.4f));
        db.psychopath_agent.Warp(new(21, Building.Storey, 6.4f));
        // With no speed of his own, a move from 21 to beyond 21.2 can come only from the paint.
        db.psychopath_agent.Speed = 0;
        player.Face(new Vector3(21, Building.Storey + 1.3f, 6.4f));
        player.Down(Key.MouseLeft);
        player.Until(() => db.psychopath_agent.IsStopped, 1);
        Assert.True(db.Psychopath.Node.Position.X > 21.2f);

        // The mouse button is still down. Dropping the gun must stop the paint all the same, and
        // the speed, set to 0 above, must be back at 0.75.
        player.Tap(Key.G);
        float paint = db.Hud.bullet_fill.Fill;
        player.Wait(2);
        Assert.Equal((paint, 0.75f), (db.Hud.bullet_fill.Fill, db.psychopath_agent.Speed));
    }

    [Theory]
    [InlineData(Language.English, "Tomato", "I need a key")]
    [InlineData(Language.Korean, "토마토", "열쇠가 필요해")]
    public void PromptsSpeakThePlayersLanguage(Language language, string tomato, string locked)
    {
        using var guest = new Guest(level: 1, language: language);
        guest.Player.Goto("1F_Entrance_Door");
        // The prompt has to come from standing before the thing; nothing is pressed.
        guest.Player.UntilText(locked, 0.5);
        guest.Player.Goto(guest.Db.Items[Item.Tomato]);
        guest.Player.UntilText(tomato, 0.5);
    }

    [Fact]
    public void WhatIsDroppedAtAnEdgeCanBeTakenAgain()
    {
        using var guest = new Guest(level: 1);
        guest.Fetch(Item.Plank);
        foreach (string edge in (string[])["1F_Entrance_Door", "2F_FuseRoom_Door", "RedFuse_Connected", "WoodPlank_2F_Room5"])
        {
            // Crouching and pushing forward for a second brings the player as close to the edge as
            // he gets, where a dropped item could end up inside or behind it. He stands up, drops
            // the plank, steps back and has to be able to take it again.
            guest.Player.Goto(edge);
            guest.Player.Tap(Key.C);
            guest.Player.Down(Key.W);
            guest.Player.Wait(1);
            guest.Player.Up(Key.W);
            guest.Player.Tap(Key.C);
            guest.Player.Tap(Key.G);
            guest.Player.Down(Key.S);
            guest.Player.Wait(0.3);
            guest.Player.Up(Key.S);
            guest.Fetch(Item.Plank);
        }
        // The first use lays the plank and the second takes it up, so it ends in the hand. The
        // height, rounded to a tenth, shows that the player has not fallen through the gap.
        guest.Use("WoodPlank_2F_Room5");
        guest.Use("WoodPlank_2F_Room5_Install");
        Assert.Equal((Item.Plank, Building.Storey), (guest.Db.Carried, MathF.Round(guest.Feet.Y, 1)));
    }

    [Fact]
    public void WhatIsDroppedOnThePlankCanBeSeenAndTakenAgain()
    {
        using var guest = new Guest(level: 1);
        guest.Bring(Item.Plank, "WoodPlank_2F_Room5");
        guest.Fetch(Item.Keycard);
        // Walks out onto the laid plank, so that the card is dropped over the gap and not on the
        // floor.
        guest.Player.Goto(guest.Hotel.SecondFloor.Corridors.Crossing.Plank.Parent!.WorldPosition);
        guest.Drop();
        guest.Use(guest.Db.Items[Item.Keycard]);
        Assert.Equal(Item.Keycard, guest.Db.Carried);

        guest.Drop();
        // Taking the card is not enough: it must also be in sight from where the player comes to
        // stand.
        guest.Player.Goto(Item.Keycard.Name);
        Assert.True(guest.Player.Sees(Item.Keycard.Name));
    }

    [Fact]
    public void TheRaiderPointsAtHim()
    {
        using var guest = new Guest(level: 1);
        guest.Use("Raider_Button");
        var laser = guest.Hotel.SecondFloor.RaiderLaser;
        // Aims one unit above his feet. A product above 0.99 between unit vectors allows about
        // eight degrees of error.
        var toHim = guest.Db.Psychopath.Node.WorldPosition + Vector3.UnitY - laser.WorldPosition;
        Assert.True(laser.IsShown && Vector3.Dot(laser.Forward, toHim.Unit()) > 0.99f);
    }

    [Fact]
    public void TheBallStaysInsideAndTheDrinkWearsOff()
    {
        using var guest = new Guest(level: 1);
        var (player, db) = (guest.Player, guest.Db);
        // Opened directly, so that the second throw can be made from outside.
        guest.Hotel.Forecourt.Entrance.Open();
        // At a window, and over the forecourt's wall.
        foreach (
            var (stand, aim) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(new(1.2f, 0, 6.6f), new(0, 2, 6.6f)), (new(8, 0, -15), new(8, 6, -17))]
        )
        {
            // Each fetch checks the throw before it: a ball that had left the grounds could not be
            // picked up again. The one after the loop does so for the last throw.
            guest.Fetch(Item.Ball);
            player.Goto(stand);
            player.Face(aim);
            player.Tap(Key.MouseLeft);
            player.Wait(8);
        }
        guest.Fetch(Item.Ball);

        guest.Drop();
        // The drink is put straight into the hand, after the drop has freed it. It doubles the
        // walking speed and the pitch of the music, and both must be back 5.1 seconds later.
        db.Carried = Item.EnergyDrink;
        player.Wait(0.1);
        player.Click("아이템사용");
        Assert.Equal((6, 2), (db.fpsc.m_WalkSpeed, db.Sounds.bgm.Pitch));
        player.Wait(5.1);
        Assert.Equal((3, 1), (db.fpsc.m_WalkSpeed, db.Sounds.bgm.Pitch));
    }

    [Fact]
    public void TheSandboxTakesAnyNumberAndNothingElse()
    {
        using var guest = new Guest(level: 5, sandbox: true);
        var (player, db) = (guest.Player, guest.Db);
        Assert.Equal((0.5f, 20), (db.psychopath_agent.Speed, db.player_cam.Far));
        player.Tap(Key.B);
        foreach (
            var (text, speed) in (ReadOnlySpan<(string, float)>)
                [("NaN", 3), ("Infinity", 3), ("1,5", 3), ("4.5", 4.5f), ("1e30", 1e30f)]
        )
        {
            Enter("플레이어속도입력", text);
            Assert.Equal(speed, db.fpsc.m_WalkSpeed);
        }
        Enter("사이코패스속도입력", "1e30");
        // Zero comes last, so the scale has to be exactly zero after having been huge.
        foreach (string size in (string[])["1e30", "0"])
            Enter("사이코패스크기입력", size);
        Assert.Equal(Vector3.Zero, db.Psychopath.Node.Scale);
        player.Click("사이코패스기괴함ONOFF");
        player.Click("샌드박스패널");
        // The walking speed is still 1e30 from the loop above. Turning 300 times with the key held
        // drives the player against the walls in many directions, and he has to stay within the
        // building.
        player.Down(Key.W);
        for (int turn = 0; turn < 300; turn++)
            player.Mouse(23, 0);
        Assert.True(guest.Feet is { X: > -3 and < 24, Y: > -0.1f and < 4, Z: > -4.6f and < 15 }, $"{guest.Feet}");

        void Enter(string field, string text)
        {
            player.UntilControl(field);
            player.Click(field);
            // Ten presses empty the field before typing; the longest text entered here has eight
            // characters.
            for (int i = 0; i < 10; i++)
                player.Tap(Key.Backspace);
            player.Type(text);
            player.Tap(Key.Enter);
        }
    }

    [Fact]
    public void FromTheTitleAndBackAfterAMonkeyHasPlayed()
    {
        using var player = new Player(new() { Seed = 4 });
        player.Title();
        player.Card(PsychoHotelScene.Name);
        player.UntilControl("사이코호텔플레이");
        player.Click("사이코호텔플레이");
        player.UntilScene(PsychoHotelScene.Name);
        player.UntilControl("앉기일어나기");
        // Opens the pause menu, closes it by its button and opens it again, so both ways are tried
        // before leaving.
        player.Run("key Escape\nclick 나가기패널_Close_but\nkey Escape");
        player.UntilControl("타이틀로");
        player.Click("타이틀로");
        player.UntilScene(SceneNames.Title);

        // A second run in the same game, which must start cleanly after the first was left. The
        // fixed seed makes the random play repeatable.
        player.Launch(Launch.사이코호텔);
        player.Monkey(60);
    }
}
