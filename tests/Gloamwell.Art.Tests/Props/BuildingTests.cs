/*
 * Builds small scenes out of rooms, doors, stairs, props and lamps, and checks how they behave in
 * a running game: what blocks rays and light, where walkers get to, where props stand. Every test
 * builds through Begin, which loads the scene and lets it settle, and then moves time on with
 * Tick. The variables filled inside the build callback hold null until Begin has run it.
 */
using Gloamwell.Art.Props;

namespace Gloamwell.Art.Tests.Props;

public sealed class BuildingTests : IDisposable
{
    readonly GameLoop game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADoorGoesThroughARoomAddedLaterAndStopsRaysAndLightUntilOpened()
    {
        (Door door, PlacedProp bulb) = (null!, null!);
        Begin(scene =>
        {
            var house = scene.Root.AddBuilding("House");
            var hall = house.Room("Hall", (0, 0), (4, 4), RoomStyle.Hotel);
            (door, bulb) = (hall.East.Door(1, name: "Door_1"), hall.Hang(Lamps.Bulb));
            // The study is added after the door and borders the hall at x = 4, so its own wall
            // must not close the doorway.
            house.Room("Study", (4, 0), (8, 4), RoomStyle.Study);
            house.Room("Passage", (1, 4), (3, 9), RoomStyle.Hotel).South.Open();
        });

        // The ray runs from x = 2 to x = 6 and so crosses the border at x = 4: at z = 1 it meets
        // the door, at z = 3 plain wall.
        Assert.Equal("Door_1", Across(z: 1));
        Assert.Equal("East wall", Across(z: 3));
        // The first point lies in the study behind the closed door, the second in the passage,
        // which is open to the hall.
        Assert.Equal(0, bulb.Lamp.Light.Reach(new(5, 1, 2)));
        Assert.NotEqual(0, bulb.Lamp.Light.Reach(new(2, 1, 5)));

        door.Open(0.5f);
        Tick(30);
        Assert.Null(Across(z: 1));

        string? Across(float z) => game.Scene.Physics.Between(new(2, 1, z), new(6, 1, z))?.Name;
    }

    [Fact]
    public void WalkersAndAgentsClimbStairsThroughTheirWell()
    {
        (CharacterCapsule walker, Agent agent) = (null!, null!);
        Begin(scene =>
        {
            var house = scene.Root.AddBuilding("House");
            var hall = house.Room("Hall", (0, 0), (8, 4), RoomStyle.Hotel);
            // The landing covers the same ground as the hall one storey up, so its floor has to
            // leave a well for the stairs.
            house.Room("Landing", (0, 0), (8, 4), RoomStyle.Hotel, storey: 1);
            hall.Stairs(-2.4f, 1.2f, yaw: 90);
            walker = scene.Add("Walker", new(0.6f, 0, 3.2f)).Add(new CharacterCapsule());
            agent = scene.Add("Agent", new(6, 0, 1)).Add(new Agent { Speed = 4 });
        });

        // 200 steps of 0.05 make 10 m, more than the room's 8, so the walker ends at the far wall.
        // The small drop in each step holds it to the ground; ending at storey height shows that
        // it climbed and did not fall back through the well.
        for (var step = 0; step < 200; step++)
            walker.Move(new(0.05f, -0.03f, 0));
        Assert.InRange(walker.Node.Position.X, 7.5f, 8);
        Assert.Equal(Building.Storey, walker.Node.Position.Y, 0.05f);

        // Takes the walker out of the agent's way before the agent sets out.
        walker.Node.Destroy();
        agent.Destination = new(1, Building.Storey, 1);
        Tick(500);
        Assert.InRange(Vector3.Distance(agent.Node.Position, new(1, Building.Storey, 1)), 0, 0.3f);
    }

    [Fact]
    public void PropsStandAgainstTheirWallAndOnEachOtherAndMoveOnlyWhenLoose()
    {
        (PlacedProp desk, PlacedProp lamp) = (null!, null!);
        Begin(scene =>
        {
            desk = scene.Root.AddRoom("Office", 6, 4, RoomStyle.Study).East.Stand(Furniture.Desk, along: 1);
            lamp = desk.Top(Lamps.Table).Off();
        });

        var box = desk.Prop.Bounds.Transformed(desk.World);
        // The room is 6 wide about the origin, so its east side is at x = 3. The desk must come
        // close to the wall's inner face without sinking into it.
        Assert.InRange(box.Max.X, 2.85f, 3 - Wall.Thickness);
        // It stands at z = -1 for along = 1, and faces west, into the room.
        Assert.Equal((-1, -1), (MathF.Round(box.Center.Z), MathF.Round(desk.Forward.X)));
        Assert.Equal(box.Max.Y, lamp.WorldPosition.Y, 0.001f);
        Assert.False(lamp.Lamp.Light.Enabled);
        // This has to come before the next check, because Loose changes the desk itself.
        Assert.All(desk.Find("Body")!.Inside<MeshRenderer>(), part => Assert.True(part.Node.IsStatic));
        Assert.All(desk.Loose().Inside<MeshRenderer>(), part => Assert.False(part.Node.IsStatic));
    }

    [Fact]
    public void ALampOnSomethingLooseKeepsTheBoxThatTheSceneGaveItWhenShownAgain()
    {
        var box = Bounds.Around(default, new(2));
        (Room room, Lamp hung, Lamp loose) = (null!, null!, null!);
        Begin(scene =>
        {
            room = scene.Root.AddRoom("Office", 6, 4, RoomStyle.Study);
            hung = room.Hang(Lamps.Bulb).Lamp;
            // The desk is made loose before the lamp is put on it, and the box is then set by
            // hand.
            loose = room.Put(Furniture.Desk, 0, 0).Loose().Top(Lamps.Table).Lamp;
            loose.Light.Within = box;
        });
        // Each change gets a tick of its own, so that the room is really hidden before it is shown
        // again.
        room.Active = false;
        Tick(1);
        room.Active = true;
        Tick(1);

        // The hung lamp is bounded by the room's reach, while the loose one keeps the box it was
        // given.
        Assert.Equal((room.Reach, box), (hung.Light.Within, loose.Light.Within));
    }

    /// <summary>
    /// Loads the scene under a fixed name and runs ten ticks, so that checks see it loaded and
    /// settled.
    /// </summary>
    void Begin(Action<Scene> build)
    {
        game.Scenes.Add("Place", build);
        game.Scenes.Load("Place");
        Tick(10);
    }

    void Tick(int count)
    {
        for (var i = 0; i < count; i++)
            game.Tick();
    }
}
