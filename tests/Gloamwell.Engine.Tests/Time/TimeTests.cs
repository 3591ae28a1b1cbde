/*
 * Checks the clock, routines and delayed calls by running whole seconds of ticks and comparing
 * counts. Readings are taken as differences, because TestGame has already ticked once.
 */
namespace Gloamwell.Engine.Tests.Time;

public class TimeTests
{
    /// <summary>
    /// Steps follow scaled time, not ticks: 450 ticks at 45 a second are 10 s, doubled to 20 s,
    /// which makes 1000 steps.
    /// </summary>
    [Theory]
    [InlineData(55, 1, 500)]
    [InlineData(45, 2, 1000)]
    [InlineData(50, 0, 0)]
    public void PhysicsStepsAtFiftyHertzOfScaledTime(int frameRate, float scale, int steps)
    {
        using var game = new TestGame(scene => scene.FrameRate = frameRate);
        long before = game.Loop.Clock.PhysicsStep;
        game.Loop.Clock.Scale = scale;
        game.Run(10);
        Assert.Equal(steps, game.Loop.Clock.PhysicsStep - before);
    }

    [Fact]
    public void ASlowMachineCatchesUpByFiveTicksAtMost()
    {
        using var game = new TestGame();
        long before = game.Loop.Clock.Tick;
        game.Loop.Advance(3);
        // Advancing by nothing shows that the rest of the 3 s was dropped and is not caught up
        // later.
        game.Loop.Advance(0);
        Assert.Equal(5, game.Loop.Clock.Tick - before);
    }

    [Fact]
    public void ARoutineStartsAtOnceKeepsExactTimeFreezesAndEndsWhenHidden()
    {
        using var game = new TestGame(scene => scene.FrameRate = 55);
        var node = game.Scene.Add("clock");
        int steps = 0;
        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.Seconds(1);
            }
        }

        node.Run(Count());
        Assert.Equal(1, steps);
        game.Run(299);
        // One step at once and one for each of 299 s; a wait rounded to whole ticks at 55 a second
        // could drift over that span.
        Assert.Equal(300, steps);
        game.Loop.Clock.Scale = 0;
        game.Run(5);
        game.Loop.Clock.Scale = 1;
        node.Hide();
        node.Show();
        game.Run(5);
        // Neither the 5 s at scale zero nor the 5 s after hiding adds a step: showing the node
        // again does not revive its routine.
        Assert.Equal(300, steps);
    }

    [Fact]
    public void DelayedCallsStackFireWhenHiddenAndCanBeCancelled()
    {
        using var game = new TestGame();
        var node = game.Scene.Add("node");
        string log = "";
        void A() => log += "a";
        void B() => log += "b";
        node.After(1, A);
        node.After(1, B);
        node.After(1, A);
        node.After(3, A);
        node.CancelCalls(B);
        node.Hide();
        game.Run(2);
        // Drops the call due at 3 s, so only the two calls of A due at 1 s are logged.
        node.CancelCalls();
        game.Run(2);
        Assert.Equal("aa", log);
    }
}
