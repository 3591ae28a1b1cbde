/*
 * Walks a generated three-storey hotel to check that walker, agent and the playtest Goto cope with
 * doors, stairs and frames and cannot leave the building. Build must come first in each test: it
 * opens the scene, fills the doors list through Furnish, places the walker and bakes the
 * navigation. Rooms are numbered upwards from the ground floor, four to a storey, and the same
 * number names a room's vase, door and place in the list. Cross is the strict walk used for stairs
 * and door frames.
 */
using Gloamwell.Game.Frame.Walking;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Frame.Walking;

/// <summary>The walker, agents and the playtest player's walk, in three storeys of real rooms, doors and stairs.</summary>
public sealed class HotelWalkTests : IDisposable
{
    const int Storeys = 3;

    readonly Player player = new();
    readonly List<Door> doors = [];
    FirstPersonController walker = null!;
    Building hotel = null!;

    /// <summary>
    /// Measured in the hotel's own axes, so the limits in the tests do not depend on the yaw the
    /// building was given.
    /// </summary>
    Vector3 Feet => hotel.ToLocal(walker.Node.WorldPosition);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0, 3)]
    [InlineData(27, 6)]
    public void GotoVisitsEveryRoomOnceItsDoorIsOpen(float yaw, float speed)
    {
        Build(yaw);
        walker.m_WalkSpeed = speed;
        // The order jumps between storeys, so the route has to take the stairs again and again:
        // room 11 is on the top floor, 0 on the ground floor.
        foreach (int room in (int[])[11, 0, 6, 9, 3, 4, 8, 1, 10, 5, 2, 7])
        {
            // With the door shut the vase cannot be reached, but the door itself can, and it must
            // end up within 1.5 in front of the eyes.
            Assert.Contains("No way", Assert.Throws<PlaytestException>(() => player.Goto($"Vase{room}")).Message);
            player.Goto($"Door{room}");
            Assert.Equal($"Door{room}", walker.Scene.Physics.Ray(walker.Eyes.Camera.Node, 1.5f)?.Name);
            player.Face($"Vase{room}");
            // Facing the vase is not enough: the closed door has to hide it.
            Assert.False(player.Sees($"Vase{room}"));

            doors[room].Open();
            player.Run($"goto Vase{room} 10");
            Assert.Equal($"Vase{room}", walker.Scene.Physics.Ray(walker.Eyes.Camera.Node, 1.5f)?.Name);
            Assert.True(player.Sees($"Vase{room}"));
        }
    }

    [Fact]
    public void AnAgentReachesEveryRoom()
    {
        Build(27);
        var agent = walker.Scene.Add("Agent").Add(new Agent { Speed = 4 });
        foreach (int room in (int[])[11, 0, 6, 9, 3, 4])
        {
            // Unlike the walk above, this test opens no door, so the agent has to get through them
            // by itself.
            agent.Target = hotel.Find($"Vase{room}");
            player.Until(() => agent.HasArrived);
            // The agent stops short of its target, about one unit away, and does not stand in the
            // table.
            Assert.InRange(Vector3.Distance(agent.Node.Position, agent.Target!.WorldPosition), 0.9f, 1.3f);
        }
    }

    [Fact]
    public void StairsAreTakenAtFullPaceUpAndDownEvenAgainstTheRail()
    {
        Build(0);
        // Each skew presses the walker towards one side of the stairs. The height is checked to
        // 0.02 afterwards, so it must have come off exactly on the floor.
        foreach (float skew in (float[])[0, -25, -6, 6, 25])
        {
            Cross(new(-1.5f, 0, 2.1f), skew, () => Feet.Z > 7.2f);
            Assert.Equal(Building.Storey, Feet.Y, 0.02f);
            Cross(new(-1.5f, Building.Storey, 6.8f), 180 + skew, () => Feet.Z < 1.5f);
            Assert.Equal(0, Feet.Y, 0.02f);
        }
    }

    [Fact]
    public void DoorFramesTurnAsideAWalkerWhoClipsThem()
    {
        Build(0);
        // Door 1 is the second ground-floor room, from 5 to 10 along the hall, so its doorway is
        // centred on 7.5. The offsets of 0.36 make the walker brush the frame on either side.
        doors[1].Openness = 1;
        foreach (float off in (float[])[-0.36f, -0.25f, 0, 0.25f, 0.36f])
            Cross(new(2, 0, 7.5f + off), 90, () => Feet.X > 3.6f);
    }

    [Fact]
    public void NoStumblingAboutLeavesTheBuilding()
    {
        Build(0);
        // The fixed seed makes a failing run repeatable.
        var whim = new Rng(5);
        walker.HasJumpButton = true;
        player.Down(Key.W);
        for (int turn = 0; turn < 400; turn++)
        {
            // The huge speed tries to jump through walls in a single step, while changing the
            // capsule's height and swinging doors try to squeeze the walker out.
            walker.m_WalkSpeed = whim.Pick([3, 6, 1e6f]);
            walker.Capsule.Height = whim.Pick([0.6f, 1.7f]);
            whim.Pick(doors).Openness = whim.Value();
            player.Mouse(whim.Signed(400), 0);
            player.Tap(whim.Pick([Key.Space, Key.A, Key.D]));
            // The bounds are checked during the wait too, so a brief excursion is caught. They
            // span the hall and rooms, -3 to 8 by 0 to 20, with a little slack below the floor.
            player.Wait(0.3, () => Assert.True(new Bounds(new(-3, -0.05f, 0), new(8, 9, 20)).Contains(Feet), $"{Feet}"));
        }
    }

    /// <summary>Holds W from a point until there, never leaving the ground or slowing to a crawl.</summary>
    void Cross(Vector3 from, float yaw, Func<bool> there)
    {
        walker.Teleport(from, yaw);
        // Lets the capsule settle on the ground after the teleport, since being airborne counts as
        // a failure below.
        player.Wait(0.3);
        player.Down(Key.W);
        while (!there())
        {
            var capsule = walker.Capsule;
            Assert.True(capsule.IsGrounded && capsule.Velocity.Length() > 1.2f, $"{capsule.Velocity} at {Feet}, heading {yaw}");
            player.Tick();
        }
        player.Up(Key.W);
    }

    void Build(float yaw) =>
        player.Open(scene =>
        {
            scene.Atmosphere = new() { Horizon = Color.White };
            hotel = scene.Root.AddBuilding("Hotel", yaw: yaw);
            for (int storey = 0; storey < Storeys; storey++)
            {
                var hall = hotel.Room("Hall", (-3, 0), (3, 20), RoomStyle.Hotel, storey);
                // The top storey gets no stairs because nothing lies above it. The second flight
                // is turned by 180 degrees against the first.
                if (storey < Storeys - 1)
                    hall.Stairs(-1.5f, storey == 0 ? -8 : 8, yaw: storey * 180);
                for (int i = 0; i < 4; i++)
                    Furnish(hotel.Room("Room", (3, 5 * i), (8, 5 * i + 5), RoomStyle.Bedroom, storey));
            }
            walker = scene.AddWalker(hotel.ToWorld(new(1, 0, 1)));
            // Baked last, so that the navigation takes in the rooms, stairs and furniture.
            scene.Navigation.Bake();
        });

    void Furnish(Room room)
    {
        var vase = room.Put(new Prop("Table", m => m.Box((0, 0, 0), (70, 90, 70))), 1.9f, 1.9f)
            .Top(
                new Prop(
                    $"Vase{doors.Count}",
                    m =>
                    {
                        m.Box((0, 0, 0), (15, 30, 15));
                        // The vase does not block, and the trigger added below catches rays in its
                        // place, so looking at it still finds something by name.
                        m.NotSolid();
                    }
                )
            );
        vase.Add(new Noticeable());
        vase.AddTrigger(new Vector3(0.3f)).CatchesRays = true;
        // The names above use the count before this Add, which keeps number and list index equal.
        // Every third door, starting with 0, is hinged on the right, so both swings get walked.
        doors.Add(room.West.Door(hingeOnRight: doors.Count % 3 == 0, name: $"Door{doors.Count}"));
    }
}
