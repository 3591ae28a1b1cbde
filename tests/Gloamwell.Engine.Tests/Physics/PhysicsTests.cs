namespace Gloamwell.Engine.Tests.Physics;

public class PhysicsTests
{
    [Fact]
    public void RaysSkipWhatTheyStartInAndHeedLayersTriggersAndMoves()
    {
        using var game = new TestGame(scene =>
        {
            scene.Add("Self").Add(new CapsuleCollider(0.3f, 2));
            scene.Add("Volume", new(0, -1, 1)).AddTrigger(new Vector3(1, 2, 0.5f));
            scene.Add("Ball", new(0, 0, 3)).Add(new SphereCollider(0.5f)).Node.Layer = 4;
            scene.Block("Wall", new(-2, -2, 20), new(2, 2, 21));
        });
        var physics = game.Scene.Physics;

        var ball = physics.Ray(default, Vector3.UnitZ)!.Value;
        Assert.Equal(("Ball", -Vector3.UnitZ), (ball.Name, ball.Normal));
        Assert.Equal(2.5f, ball.Distance, 3);
        Assert.Null(physics.Ray(default, Vector3.UnitZ, 2.4f));
        Assert.Equal("Wall", physics.Ray(default, Vector3.UnitZ, layers: LayerMask.AllBut(4))?.Name);

        ball.Node.Position += Vector3.UnitX * 0.7f;
        Assert.Equal("Wall", physics.Ray(default, Vector3.UnitZ)?.Name);
        Assert.Equal("Ball", physics.SphereCast(default, 0.25f, Vector3.UnitZ)?.Name);
        ball.Node.Scale = default;
        Assert.Equal(19.75f, physics.SphereCast(default, 0.25f, Vector3.UnitZ)!.Value.Distance, 3);
        Assert.Equal(["Self", "Volume"], physics.Overlap(Bounds.Around(default, new(2)), []).Select(found => found.Name));
    }

    [Fact]
    public void TriggersReportEveryWayOfComingAndGoing()
    {
        var log = new List<string>();
        using var game = new TestGame(scene =>
        {
            scene.Floor();
            scene
                .Add("Zone")
                .AddTrigger(new Vector3(2))
                .OnEnter("Player", () => log.Add("enter"))
                .OnStay("Player", () => log.Add("stay"))
                .OnExit("Player", () => log.Add("exit"));
        });
        var (zone, player) = (game.Scene.Find("Zone")!, game.Scene.Add("Player"));
        player.Tag = "Player";

        Expect(() => player.Add(new CharacterCapsule()), "enter stay");
        Expect(() => { }, "stay");
        Expect(() => player.Teleport(new(9, 0, 0)), "exit");
        Expect(() => zone.Position = new(8, 0, 0), "enter stay");
        Expect(zone.Hide, "exit");
        Expect(zone.Show, "enter stay");
        Expect(() => zone.Get<BoxCollider>().Size = new(1), "exit");
        Expect(() => zone.Scale = new(2), "enter stay");
        Expect(player.Destroy, "exit");

        void Expect(Action change, string events)
        {
            log.Clear();
            change();
            game.Loop.Tick();
            Assert.Equal(events, string.Join(' ', log));
        }
    }

    [Fact]
    public void AThrownBallLeavesItsThrowerHitsAThinWallAndRestsUntilItsFloorGoes()
    {
        var hits = new List<Hit>();
        using var game = new TestGame(scene =>
        {
            scene.Floor();
            scene.Block("Wall", new(-5, 0, 4), new(5, 3, 4.05f));
            scene.Add("Thrower").Add(new CharacterCapsule());
        });
        var ball = game.Scene.Add("Ball", new(0, 1.5f, 0));
        ball.Add(new SphereCollider(0.06f));
        var body = ball.Add(new Body { Mass = 0.1f });
        body.Collided += hits.Add;
        body.AddForce(new(0, 0, 150));
        game.Run(12);

        Assert.Equal("Wall", hits[0].Name);
        Assert.True(hits[0].Normal.Z < -0.9f);
        Assert.InRange(ball.Position.Z, -20, 4);
        Assert.Equal(0.06f, ball.Position.Y, 0.02f);
        Assert.Equal(Vector3.Zero, body.Velocity);

        game.Scene.Find("Floor")!.Hide();
        game.Run(1);
        Assert.True(ball.Position.Y < -2);
    }

    [Fact]
    public void AMovingColliderShovesASleepingCrate()
    {
        using var game = new TestGame(scene => scene.Floor());
        var pusher = game.Scene.Block("Pusher", new(-1, 0, -2), new(1, 1, -1.8f)).Node;
        var crate = game.Scene.Block("Crate", new(-0.2f, 0, -0.2f), new(0.2f, 0.4f, 0.2f)).Node;
        crate.Add(new Body());
        game.Run(3);
        for (int i = 0; i < 200; i++)
        {
            pusher.Position += Vector3.UnitZ * 0.02f;
            game.Loop.Tick();
        }
        Assert.InRange(crate.Position.Z - pusher.Position.Z, 0.25f, 0.6f);
    }

    [Fact]
    public void WallsMuffleButFurnitureAndTheFloorUnderfootDoNot()
    {
        using var game = new TestGame(scene =>
        {
            scene.Floor();
            scene.Block("Stool", new(-0.3f, 0, 1), new(0.3f, 1.5f, 1.5f));
            scene.WallWithDoorway(4, 9);
            scene.WallWithDoorway(4.15f, 9);
            scene.WallWithDoorway(8, 9);
        });
        var (barriers, source) = (game.Scene.FindSystem<ISoundBarriers>()!, game.Scene.Add("Feet"));
        Assert.Equal([0, 1, 2], new[] { 3, 6, 12 }.Select(z => barriers.WallsBetween(new(0, 1.6f, 0), new(0, 0, z), source)));
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.29f, true)]
    [InlineData(0.36f, false)]
    public void TheCapsuleStepsOntoWhatIsLowEnough(float ledge, bool climbs)
    {
        using var game = new TestGame(scene => scene.Floor());
        game.Scene.Block("Ledge", new(-9, 0, 1), new(9, ledge, 9));
        var capsule = Walk(game, new(0.02f, -0.2f, 0.03f), 100);
        Assert.Equal(climbs ? ledge : 0, capsule.Node.Position.Y, 0.002f);
        Assert.Equal(2, capsule.Node.Position.X, 0.1f);
    }

    [Fact]
    public void TheCapsuleRestsInACornerAndIsNeverForcedThroughAWall()
    {
        using var game = new TestGame(scene => scene.Floor());
        game.Scene.Block("Wall", new(-9, 0, 2), new(9, 3, 2.02f));
        game.Scene.Block("Wall", new(2, 0, -9), new(2.02f, 3, 9));
        var capsule = Walk(game, new(500, -0.2f, 300), 5);
        Assert.Equal((Vector3.Zero, CollisionFlags.Sides | CollisionFlags.Below), (capsule.Velocity, capsule.Flags));

        var door = game.Scene.Block("Door", new(0, 0, 1), new(2, 2, 1.05f)).Node;
        for (int i = 0; i < 40; i++)
        {
            door.Position += Vector3.UnitZ * 0.03f;
            capsule.Move(new(0, -0.2f, 0));
            Assert.True(capsule.Node.Position is { X: < 1.76f, Z: < 1.76f, Y: > -0.01f and < 0.01f }, $"{capsule.Node.Position}");
        }
    }

    [Fact]
    public void TheCapsuleStandsUpOnlyWhereThereIsRoom()
    {
        using var game = new TestGame(scene => scene.Floor());
        game.Scene.Block("Table", new(-1, 0.8f, -1), new(1, 0.9f, 1));
        var capsule = game.Scene.Add("Player").Add(new CharacterCapsule { Height = 0.6f });
        capsule.Height = 1.7f;
        capsule.Move(new(0, -0.2f, 0));
        Assert.Equal(0.8f, capsule.FittedHeight, 2);
        for (int i = 0; i < 40; i++)
            capsule.Move(new(0.05f, -0.2f, 0));
        Assert.Equal(1.7f, capsule.FittedHeight);
    }

    static CharacterCapsule Walk(TestGame game, Vector3 step, int steps)
    {
        var capsule = game.Scene.Add("Player").Add(new CharacterCapsule());
        for (int i = 0; i < steps; i++)
            capsule.Move(step);
        return capsule;
    }
}
