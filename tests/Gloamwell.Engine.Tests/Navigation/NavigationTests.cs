using Gloamwell.Engine.Tests.Physics;

namespace Gloamwell.Engine.Tests.Navigation;

public class NavigationTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(1e9f)]
    public void AnAgentTakesDoorwayStairsAndPlankToTheStoreyAbove(float speed)
    {
        using var game = new TestGame(scene =>
        {
            scene.Floor();
            scene.WallWithDoorway(2, 5.03f);
            scene.Ramp(new(-4, 0, 5), new(-4, 3, 9));
            scene.Block("Landing", new(-6, 2.8f, 9), new(1, 3, 11));
            scene.Block("Plank", new(0.07f, 2.95f, 3), new(0.42f, 3, 9));
            scene.Block("Loft", new(-2, 2.8f, -2), new(2, 3, 3));
        });
        var agent = game.Scene.Add("Agent").Add(new Agent { Speed = speed, Destination = new(0, 4.5f, 0) });

        Assert.False(agent.HasArrived);
        game.Run(15);
        Assert.True(agent.HasArrived, $"{agent.Node.Position}");
        Assert.True(Vector3.Distance(new(0, 3, 0), agent.Node.Position) < 0.02f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void AnAgentComesAsNearAsItCanAndIsNeverShovedThroughAWall()
    {
        using var game = new TestGame(scene =>
        {
            scene.Floor();
            scene.WallWithDoorway(2, 0, width: 0.3f);
        });
        var agent = game.Scene.Add("Agent", new(0, 0, -3)).Add(new Agent { Destination = new(4, 0, 9) });
        game.Run(6);
        Assert.True(agent.HasArrived);
        agent.Move(new(0, 0, 5));
        Assert.True(agent.Node.Position is { X: > 3.8f and < 4.2f, Z: > 1.5f and < 1.9f }, $"{agent.Node.Position}");

        agent.StoppingDistance = 1;
        agent.Warp(new(4, 1, 15));
        game.Run(6);
        Assert.Equal(10, agent.Node.Position.Z, 0.03f);
        Assert.Equal(180, agent.Node.Euler.Y, 1f);
    }

    [Fact]
    public void ABarrierHoldsAnAgentWithoutSendingItAnotherWay()
    {
        using var game = new TestGame(scene =>
        {
            scene.Floor();
            scene.Block("Board", new(-0.5f, 1, 2), new(0.5f, 1.2f, 2.05f)).Obstacle = Obstacle.Barrier;
        });
        var agent = game.Scene.Add("Agent").Add(new Agent { Destination = new(0, 0, 5) });
        game.Run(5);
        Assert.Equal(("Board", Vector3.Zero), (agent.Blocker?.Name, agent.Velocity));
        Assert.Equal(1.7f, agent.Node.Position.Z, 0.05f);

        agent.Blocker!.Node.Hide();
        agent.IsStopped = true;
        game.Run(1);
        Assert.Equal(1.7f, agent.Node.Position.Z, 0.05f);
        agent.IsStopped = false;
        game.Run(4);
        Assert.True(agent.HasArrived);
    }

    [Fact]
    public void NoCornerOfAClutteredYardCatchesAnAgent()
    {
        var chance = new Rng(1);
        using var game = new TestGame(scene =>
        {
            scene.Floor(30);
            for (int i = 0; i < 200; i++)
                scene.Add("Crate", chance.InBox(new(15, 0, 15)), chance.Range(0, 90f)).Add(new BoxCollider(new(1, 2, 1)));
        });
        var agent = game.Scene.Add("Agent").Add(new Agent());
        for (int errand = 0; errand < 300; errand++)
        {
            (agent.Speed, agent.Destination) = (chance.Range(1f, 9), chance.InBox(new(15, 0, 15)));
            for (int tick = 0; tick < 4000 && !agent.HasArrived; tick++)
                game.Loop.Tick();
            Assert.True(agent.HasArrived, $"{agent.RemainingDistance} short at {agent.Node.Position}, errand {errand}");
        }
    }

    [Fact]
    public void AnAgentSqueezesPastOneWhoStandsInTheDoorway()
    {
        using var game = new TestGame(scene =>
        {
            scene.Floor(10);
            scene.WallWithDoorway(2, 0);
            scene.Add("Idler", new(0, 0, 2)).Add(new Agent());
        });
        var agent = game.Scene.Add("Agent").Add(new Agent { Destination = new(0, 0, 4) });
        game.Run(8);
        Assert.True(agent.HasArrived);
    }

    [Fact]
    public void TwoAgentsWhoMeetHeadOnPassEachOther()
    {
        using var game = new TestGame(scene => scene.Floor(10));
        var agents = new[] { -3, 3 }
            .Select(z => game.Scene.Add("Agent", new(0, 0, z)).Add(new Agent { Destination = new(0, 0, -z) }))
            .ToList();
        for (int i = 0; i < 300; i++)
        {
            game.Loop.Tick();
            Assert.True(Vector3.Distance(agents[0].Node.Position, agents[1].Node.Position) > 0.3f);
        }
        Assert.All(agents, agent => Assert.True(agent.HasArrived));
    }

    [Fact]
    public void ACrowdFollowsAMovingTargetThroughADoorwayRepeatablyAndWithoutGarbage()
    {
        var (places, bytesPerTick) = Chase();
        Assert.True(places.Count(place => place.Z > 2) > 60, $"{places.Count(place => place.Z > 2)} came through");
        double spacing = places.Average(place =>
            places.Where(other => other != place).Min(other => Vector3.Distance(place, other))
        );
        Assert.InRange(spacing, 0.4, 1);
        Assert.InRange(bytesPerTick, 0, 64);
        Assert.Equal(places, Chase().Places);

        static (List<Vector3> Places, long BytesPerTick) Chase()
        {
            using var game = new TestGame(scene =>
            {
                scene.Floor();
                scene.WallWithDoorway(2, 0, width: 1.2f);
            });
            var target = game.Scene.Add("Target");
            var agents = Enumerable
                .Range(0, 400)
                .Select(i =>
                    game.Scene.Add("Agent", new(i % 4 * 8 - 12, 0, -10)).Add(new Agent { Target = target, StoppingDistance = 1 })
                )
                .ToList();
            long before = 0;
            for (int tick = 0; tick < 2000; tick++)
            {
                if (tick == 1000)
                    before = GC.GetAllocatedBytesForCurrentThread();
                target.Position = new(8 * MathF.Sin(tick / 150f), 0, 14);
                game.Loop.Tick();
            }
            long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 1000;
            return ([.. agents.Select(agent => agent.Node.Position)], bytes);
        }
    }

    [Fact]
    public void ALoneWayLeansTowardsItsSeekerAndCostsNoMoreThanTheEvenSpread()
    {
        using var game = new TestGame(scene =>
        {
            scene.Floor(60);
            scene.WallWithDoorway(2, 9);
            scene.Block("Hut", new(-6, 0, -14), new(2, 3, -8));
        });
        var grid = game.Scene.Navigation.Grid;
        var (goal, seeker) = (grid.Nearest(new(-12, 0, 20)), grid.Nearest(new(4, 0, -24)));

        var leaning = new Flood(grid);
        leaning.Begin(goal);
        int leaned = int.MaxValue - leaning.SpreadTo(seeker, int.MaxValue);

        // Seeking the goal itself first, then a far cell, turns the lean off: a crowd's search.
        var even = new Flood(grid);
        even.Begin(goal);
        even.SpreadTo(goal, 1);
        int spread = int.MaxValue - even.SpreadTo(seeker, int.MaxValue);

        Assert.True(leaning.HasReached(seeker) && even.HasReached(seeker));
        Assert.Equal(even.CostAt(seeker), leaning.CostAt(seeker));
        Assert.True(leaned * 3 < spread, $"{leaned} cells leaning, {spread} spreading evenly");
        var corners = new List<int>();
        leaning.Trace(seeker, corners);
        Assert.Equal(goal, corners[^1]);
    }
}
