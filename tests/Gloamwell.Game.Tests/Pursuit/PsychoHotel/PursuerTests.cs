/*
 * Checks how the pursuer moves, hears, chases, is held up and catches. Most tests stage him: Stand
 * puts him on a spot without speed or destination, and hiding his node keeps him out of the way
 * while the player gets ready. A staged test must therefore show him again and give him speed
 * before he can come after anyone. Two let him act unstaged: Die, which walks the player into him,
 * and the round that reaches the bin.
 */
using Gloamwell.Game.Pursuit.PsychoHotel;
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Pursuit.PsychoHotel;

public class PursuerTests
{
    static readonly Vector3 Lobby = new(6, 0, 0.5f);

    [Theory]
    [InlineData(2, "사이코호텔데스씬1", "사이코호텔데스씬2", "사이코호텔데스씬3")]
    [InlineData(5, "사이코호텔절망데스씬1")]
    public void WalkingIntoHimEarnsEachDeathSceneOfTheLevel(int level, params string[] keys)
    {
        // Each seed ends in one death scene. Seeds from 1 up to 29 are tried until as many scenes
        // have been seen as the level has keys; the set is sorted, so the keys are listed in that
        // order.
        var earned = new SortedSet<string>();
        for (int seed = 1; seed < 30 && earned.Count < keys.Length; seed++)
            earned.Add(Die(level, seed));
        Assert.Equal(keys, earned);
    }

    [Fact]
    public void HeReachesEveryRoomThatIsNotLockedAndIsHeardOnTheWay()
    {
        using var guest = new Guest(level: 1, sandbox: true);
        var (db, agent) = (guest.Db, guest.Db.psychopath_agent);
        // With the board gone from the stairs he can get to the upper floors.
        guest.Hotel.SecondFloor.StairBoard.Hide();
        agent.Speed = 3;
        bool heardUnseen = false;
        foreach (var point in Hotel.move_point)
        {
            // Points beyond the entrance or inside the church cannot be reached. For those it is
            // enough that the right door or board is what blocks him.
            bool isLocked = point.Z < -5 || point.X < -3;
            guest.Player.Until(
                () =>
                {
                    // Set again at each check, so that a destination he picks himself does not
                    // last. The condition also listens as it goes: heard while he is above height
                    // 3, his steps come from another floor than the player's.
                    agent.Destination = point;
                    heardUnseen = heardUnseen || (db.Psychopath.Node.Position.Y > 3 && guest.Player.Hears("StepHeavy"));
                    return isLocked
                        ? agent.Blocker?.Name is "1F_Entrance_Door" or "2F_Church_WoodPlank"
                        : Vector3.Distance(db.Psychopath.Node.Position, point) < 0.8f;
                },
                what: $"he reaches {point}"
            );
        }
        Assert.True(heardUnseen);
        Assert.False(guest.Hotel.Forecourt.Entrance.Opened);
    }

    [Theory]
    [InlineData(false, PursuitMode.Investigate)]
    [InlineData(true, PursuitMode.Patrol)]
    public void HeHearsStepsButNotCreeping(bool crouching, PursuitMode expected)
    {
        using var guest = new Guest(level: 2);
        Stand(guest, new(7.4f, 0, 2.6f), yaw: 0);
        if (crouching)
            guest.Player.Tap(Key.C);
        // From here he is about 3.2 units away, and from the lobby about 2.5. The first walk must
        // leave him on patrol, so it is the second that he hears or, with the player crouching,
        // does not.
        guest.Player.Goto(new Vector3(7, 0, -0.6f));
        Assert.Equal(PursuitMode.Patrol, guest.Db.Mode);
        guest.Player.Goto(Lobby);
        Assert.Equal(expected, guest.Db.Mode);
    }

    [Theory]
    [InlineData("1F_Art")]
    [InlineData("1F_TrashBin")]
    [InlineData("2F_SnackCorner_Cabinet")]
    [InlineData("2F_Church_Hide_Door")]
    public void AHidingPlaceSavesOnlyWhoeverWasNotBeingChased(string place)
    {
        using var guest = new Guest(level: 3);
        var (player, db) = (guest.Player, guest.Db);
        // Kept out of sight until the player is hidden, so that no chase has begun.
        db.Psychopath.Node.Hide();
        guest.Hotel.Church.Board.Hide();
        guest.Hotel.Church.Entrance.Open();
        player.Goto(place);
        player.Click("숨기");
        db.Psychopath.Node.Show();
        var exit = db.HidingIn!.Exit;
        // He stands 1.2 units before the hiding place and faces it, and still has to halt without
        // catching anyone.
        Stand(guest, exit.WorldPosition + exit.Forward * 1.2f, Angles.YawOf(-exit.Forward));
        player.Wait(4);
        Assert.Equal(PursuitMode.Halted, db.Mode);

        db.Psychopath.Node.Hide();
        // The second half differs in one thing: he sees the player before the player hides. Stand
        // left him without speed, so it is given back for the catch.
        player.Wait(5.1);
        player.Tap(Key.F);
        db.Psychopath.Node.Show();
        player.Until(() => db.psychopath_chasing, 1);
        player.Face(place);
        player.Wait(0.45);
        player.Click("숨기");
        db.psychopath_agent.Speed = 2;
        player.Until(() => db.gameover, 5);
    }

    /// <summary>Nothing is staged: with this seed his own round brings him to the bin.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverHidesOutlivesTheRoundThatCatchesOneWhoStandsThere(bool hides)
    {
        using var guest = new Guest(level: 3, seed: 3);
        var (player, db) = (guest.Player, guest.Db);
        player.Goto("1F_TrashBin");
        if (hides)
            player.Click("숨기");
        player.Until(() => db.Mode == PursuitMode.Halted, 600);
        // Ends when the player is caught or when he has moved on by more than nine units, so
        // neither outcome has to wait for the full time.
        player.Until(() => db.gameover || Vector3.Distance(db.Psychopath.Node.Position, guest.Feet) > 9, 300);
        if (hides)
        {
            // Whoever hid must also be able to get out and walk again.
            player.Tap(Key.F);
            player.Wait(0.5);
            player.Tap(Key.C);
            player.Goto(Lobby);
        }
        Assert.Equal(!hides, db.gameover);
    }

    [Fact]
    public void ThingsThrownAndLaidHoldHimUp()
    {
        using var guest = new Guest(level: 3);
        var (player, db, agent) = (guest.Player, guest.Db, guest.Db.psychopath_agent);
        Charge(Item.Ball, Key.MouseLeft);
        // Charge sets his speed to 2, but the hit brings it to 0.75 and its end to 1.5: the game
        // works from its own speed for him and not from the staged one.
        player.Until(() => agent.Speed == 0.75f, 1);
        db.Psychopath.Node.Hide();
        player.Wait(2.1);
        Assert.Equal(1.5f, agent.Speed);

        Charge(Item.Tomato, Key.MouseLeft);
        player.Until(() => agent.IsStopped, 1);
        db.Psychopath.Node.Hide();
        player.Wait(3.1);
        Assert.True(db.psychopath_wander && !agent.IsStopped);

        // The trap is placed in the hand and laid with the drop key, so Charge gets no item to
        // fetch. It has to hold him longer than the tomato: nine seconds later he has still not
        // caught the player.
        db.Carried = Item.Trap;
        Charge(null, Key.G);
        player.Until(() => agent.IsStopped, 3);
        player.Wait(9);
        Assert.False(db.gameover);

        void Charge(Item? item, Key key)
        {
            // The order matters. He is hidden while the player fetches and takes aim three units
            // away, then shown and placed. Stand takes his speed, so the 2 has to come after it,
            // and the key is pressed last, when he is on his way.
            db.Psychopath.Node.Hide();
            if (item is not null)
                guest.Fetch(item);
            player.Goto(Lobby with { Z = -2.5f });
            player.Face(Lobby with { Y = 1.5f });
            db.Psychopath.Node.Show();
            Stand(guest, Lobby, yaw: 180);
            agent.Speed = 2;
            player.Tap(key);
        }
    }

    static string Die(int level, int seed)
    {
        using var guest = new Guest(level, seed, language: Language.Korean);
        var player = guest.Player;
        // A walk is cut short by a shut door, or by his finding the player first.
        for (int lap = 0; lap < 60 && !guest.Db.gameover; lap++)
            try
            {
                // Aims at where he is now, with a short limit, because he moves on in the
                // meantime.
                player.Goto(guest.Db.Psychopath.Node.WorldPosition, 3);
            }
            catch (PlaytestException)
            {
                player.Wait(1);
            }
        player.UntilText("당신은 잡혀갔습니다");
        Assert.Equal(1, player.PendingGold);
        player.UntilScene(SceneNames.Title, 4);
        // Single also checks that the death recorded one scene and no more.
        return PsychoHotelScene.Mode.Dioramas.Single(each => player.Settings.GetInt(each.Key) == 1).Key;
    }

    /// <summary>Sets the scene: he stands there, and stays.</summary>
    static void Stand(Guest guest, Vector3 point, float yaw)
    {
        var agent = guest.Db.psychopath_agent;
        // The turning speed is zero too, so he keeps facing the given way. His senses still work:
        // the mode can change while he stands.
        agent.Warp(point);
        (agent.Speed, agent.Destination, agent.TurnSpeed, agent.Node.Rotation) = (0, null, 0, Angles.Yaw(yaw));
    }
}
