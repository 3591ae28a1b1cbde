/*
 * Proves that the hotel can be finished, first by geometry and then by play. The long test takes
 * away one barrier after another and asks, before and after, what a hand could touch from any
 * place the player can walk to. That covers the places an item may be drawn to, which a single run
 * could not. The other tests drive a Guest to the car and check the speedrun time, the ranking and
 * what the ending pays.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Pursuit.PsychoHotel;

public class WayOutTests
{
    /// <summary>
    /// Opens the hotel step by step. Whatever a step needs can be reached before it, wherever it was drawn to; and what the
    /// step opens cannot.
    /// </summary>
    [Fact]
    public void EveryDrawCanBeWonAndNoStepSkipped()
    {
        using var guest = new Guest(level: 1);
        var (db, hotel) = (guest.Db, guest.Hotel);
        var (fit, church, yard) = (hotel.Fittings, hotel.Church, hotel.Forecourt);
        // Searches the floor with the player's own capsule, so a gap too narrow for him does not
        // count as a way.
        var guide = new Guide(db.fpsc.Capsule);
        // The hammer stands in for whatever would lie at a spawn point. The other items and the
        // pursuer are hidden, so that none of them stops the ray.
        var probe = db.Items[Item.Hammer];
        db.Psychopath.Node.Hide();
        foreach (var item in Item.Drawn.Append(Item.FuseRoomKey).Except([Item.Hammer]))
            db.Items[item].Hide();
        // Pins the size of the building, so that a door or point lost from the lists does not
        // simply go unchecked below.
        Assert.Equal(
            (21, 4, 59, 27),
            (
                fit.RoomDoors.Count + 5,
                fit.HidingPlaces.Count,
                fit.SpawnPoints.Values.Sum(all => all.Length),
                Hotel.move_point.Count
            )
        );

        // Nothing in a cupboard can be taken through its door.
        Open([.. fit.RoomDoors]);
        // The room doors are open here and the cupboards still shut, so a reach to either point
        // would go through a cupboard door.
        Assert.False(Reaches(Area.SpawnPoint_Room1_2f, 0) || Reaches(Area.SpawnPoint_1f, 2));
        Open([.. fit.ClosetDoors, .. hotel.Ground.SinkDoors]);

        // The steps build on one another and cannot be reordered freely: each is tested with the
        // barriers before it already gone. The barriers are removed directly, as the question is
        // what can be reached and not how the item works.
        Step(Item.Plank, () => hotel.SecondFloor.Corridors.Crossing.Installed = true, () => Reaches(Area.SpawnPoint_Room5_2f, 0));
        Step(Item.Keycard, () => Open(hotel.ShootingYard.Door), () => Reaches(Area.SpawnPoint_ShootingYard_2f, 1));
        Step(Item.Hammer, hotel.SecondFloor.StairBoard.Hide, () => Reaches(Area.SpawnPoint_Room1_3f, 1));
        Step(Item.Hammer, church.Board.Hide, () => Touches(church.Entrance.Animator.Node));
        Open(church.Entrance);
        Assert.True(Touches(church.Locker));
        // Hidden once it has been touched, to clear the way to the church key's door.
        church.Locker.Hide();
        Step(Item.ChurchKey, () => Open(church.Door), () => Touches(church.Safe.Animator.Node));
        Step(Item.SafeHandle, () => Open(church.Safe), () => Reaches(Area.ForceSpawnPoint_Safe_2f, 0));
        Step(Item.DuctTape, () => Open(hotel.FuseRoom.Door), () => Touches(hotel.FuseRoom.Torn));
        Step(Item.EntranceKey, () => Open(hotel.Forecourt.Entrance), () => Touches(Find("ExitDoor_Lever")));
        Step(Item.Hammer, () => Open(yard.Shutter), () => Touches(yard.Board));
        Step(Item.CarKey, yard.Board.Hide, () => Touches(yard.Car));
        Step(
            Item.Plank,
            () => hotel.ThirdFloor.Corridors.Crossing.Installed = true,
            () => Reaches(Area.SpawnPoint_Playroom_3f, 0)
        );
        // With all barriers gone, each spawn point must be in reach, and each point of his round
        // joined to the place of arrival.
        Assert.All(fit.SpawnPoints, area => Assert.All(area.Value.Index(), point => Assert.True(Reaches(area.Key, point.Index))));
        Assert.All(Hotel.move_point, point => Assert.True(db.Scene.Navigation.Connects(Hotel.Arrival, point), $"{point}"));

        void Step(Item needed, Action take, Func<bool> beyond)
        {
            // Checks the places the needed item can be drawn to, then that the goal is out of
            // reach, and after the barrier is gone that it is in reach. The goal is asked for
            // twice, so it may change nothing but the probe's place.
            Assert.All(needed.Slots, slot => Assert.True(Reaches(slot.Area, slot.Index), $"{needed.Name} at {slot}"));
            Assert.False(beyond(), $"A short cut past {needed.Name}");
            take();
            Assert.True(beyond(), $"No way on after {needed.Name}");
        }

        void Open(params HotelDoor[] doors)
        {
            Array.ForEach(doors, door => door.Open());
            // The shutter takes longer to open than a door. Just the first of the doors is looked
            // at, so there must be one, and the shutter is passed alone.
            guest.Player.Wait(doors[0] == yard.Shutter ? 3.2 : 0.8);
        }

        Node Find(string name) => db.Scene.Find(name)!;

        bool Reaches(Area area, int index)
        {
            probe.Teleport(fit.SpawnPoints[area][index]);
            return Touches(probe);
        }

        // From anywhere that he can walk to, standing or crouching, with the ray of his hand.
        bool Touches(Node thing)
        {
            var bounds = thing.Inside<Collider>().First().Bounds;
            return guide.Seek(
                bounds.Center,
                1.5f + bounds.Size.Flat().Length() / 2,
                stand => From(stand, 1.62f) || From(stand, 0.52f)
            );

            bool From(Vector3 stand, float height)
            {
                var eye = stand + Vector3.UnitY * height;
                // Aims a fifth of the way from the nearest point to the centre, so that the ray
                // enters the thing and does not graze its edge. What it hits first must belong to
                // the thing; hitting nothing counts as out of reach.
                var aim = Vector3.Lerp(bounds.Nearest(eye), bounds.Center, 0.2f);
                return db.Scene.Physics.Ray(eye, (aim - eye).Unit(), 1.5f, ignore: db.fpsc.Node)?.Node.IsInside(thing) == true;
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyASpeedrunReachesTheBoardAndInMilliseconds(bool speedrun)
    {
        using var server = new Frame.TestServer();
        server.Account("mina");
        var player = server.Guest();
        Frame.TestServer.SignIn(player, "mina");
        using var guest = new Guest(player, level: 1, speedrun: speedrun);
        // The way out is cleared and the key laid on an open point of the first floor, so that the
        // run is short. The wait lets the shutter finish opening.
        guest.Hotel.Forecourt.Entrance.Open();
        guest.Hotel.Forecourt.Shutter.Open();
        guest.Hotel.Forecourt.Board.Hide();
        guest.Db.Items[Item.CarKey].Teleport(guest.Hotel.Fittings.SpawnPoints[Area.SpawnPoint_1f][0]);
        player.Wait(3.2);
        guest.Bring(Item.CarKey, "Car");
        player.UntilText("You escaped!");
        player.UntilScene(SceneNames.Title, 6);

        // Never set by the report itself: this has come back from the server.
        var standing = player.Game.AppState.psychohotel_speedrun_timer;
        // The timer counts whole seconds and the board milliseconds: 42 becomes 42000. The only
        // account on a new server ranks first; an ordinary run leaves both at zero.
        Assert.Equal(speedrun ? (guest.Db.timer * 1000L, 1L) : (0, 0), (standing.Value, standing.Rank));
    }

    /// <summary>
    /// Different seeds draw the items to different places, so the walk does not hang on one layout.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void TheWalkFromTheIntroToTheCarEarnsTheEnding(int seed)
    {
        using var guest = new Guest(level: 1, seed, speedrun: true);
        // The quest is set as accepted before the run, so that the ending can complete it; the
        // gold and pet food are checked below.
        var (player, quest) = (guest.Player, guest.Player.Game.DailyQuest);
        (quest.daily_quest_num, quest.daily_quest_state) = (11, QuestState.Accepted);
        double start = player.Time;
        guest.Escape();
        // The clock may differ a little from the time played: for 100 seconds it may show 97 to
        // 102. On screen it stands as hours, minutes and seconds, so 95 reads 00:01:35.
        Assert.InRange(guest.Db.timer, player.Time - start - 3, player.Time - start + 2);
        Assert.True(player.Reads(TimeSpan.FromSeconds(guest.Db.timer).ToString()));

        player.UntilText("You escaped!");
        Assert.Equal(
            (1, 5, 3),
            (player.Settings.GetInt("사이코호텔굿엔딩"), player.PendingGold, player.Settings.GetInt(SettingKeys.PetFood))
        );
        player.UntilScene(SceneNames.Title, 6);
    }
}
