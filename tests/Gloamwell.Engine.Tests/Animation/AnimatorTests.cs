/*
 * Checks how an Animator turns booleans, speed and time into poses and cues. The constructor gives
 * one door two clips, "slide" along X and "lift" along Y, and writes cues and the end of "slide"
 * to a shared log. Each test sets booleans, runs the game's clock, then compares the door's
 * position and the log with what the elapsed time should give.
 */
namespace Gloamwell.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    static readonly Cue First = new("first"),
        Middle = new("middle"),
        Last = new("last");

    readonly TestGame game = new();
    readonly Node door;
    readonly Animator animator;
    readonly List<string> log = [];

    public AnimatorTests()
    {
        door = game.Scene.Add("door");
        animator = game.Scene.Add(new Animator());
        // The slide takes 2 s at 1 unit a second, so X equals the clip's time: First is at 0,
        // Middle at 1 and Last at 2.
        animator.When(
            "slide",
            Clip.Of(door)
                .Cue(First)
                .MoveTo(new Vector3(1, 0, 0), 1, Ease.Linear)
                .Cue(Middle)
                .MoveBy(new(1, 0, 0), 1, Ease.Linear)
                .Cue(Last)
        );
        animator.When("lift", Clip.Of(door).MoveBy(new(0, 1, 0), 1, Ease.Linear)).Back();
        foreach (var cue in new[] { First, Middle, Last })
            animator.On(cue, () => log.Add(cue.Name));
        animator["slide"].OnEnd(() => log.Add("end"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(500)]
    public void EachCueFiresOnceAtAnySpeedAndAcrossAFreeze(float speed)
    {
        // At 500 a single tick outlasts the whole clip, so all the cues fall due at once and must
        // still come in order.
        animator.Speed = speed;
        animator.Set("slide");
        game.Run(0.5);
        game.Loop.Clock.Scale = 0;
        game.Run(1);
        game.Loop.Clock.Scale = 1;
        // Setting a boolean that is already set must not restart the clip, or "first" would be
        // logged twice.
        animator.Set("slide");
        game.Run(3);
        Assert.Equal(["first", "middle", "last", "end"], log);
        Assert.Equal(2, door.Position.X);
    }

    [Fact]
    public void OnePlayingEverySoManyTicksKeepsTime_StandsStillBetween_AndRaisesEveryCue()
    {
        animator.PlaysEvery = 3;
        animator.Set("slide");
        var places = new List<float>();
        // Sixty ticks give 20 moves, but a move on the very first tick has no earlier place to
        // differ from, hence 19 or 20.
        for (int tick = 0; tick < 60; tick++)
        {
            game.Loop.Tick();
            places.Add(door.Position.X);
        }
        // It moves on one tick in three, by all the time since it last did.
        Assert.InRange(places.Zip(places.Skip(1)).Count(pair => pair.First != pair.Second), 19, 20);
        // Sixty ticks last 1.2 s, and the door may lag by the two ticks since its last move.
        Assert.InRange(places[^1], 1.2f - 2 * game.Loop.Clock.Delta - 1e-4f, 1.2f + 1e-4f);
        animator.PlaysEvery = 1;
        game.Run(2);
        Assert.Equal(["first", "middle", "last", "end"], log);
        Assert.Equal(2, door.Position.X);
    }

    [Fact]
    public void RunningBackwardsPassesTheCuesDownToTimeZeroAndAResetRestoresOnlyTheParameter()
    {
        animator.Set("slide");
        game.Run(1.5);
        // Ten seconds of rewinding from 1.5 s stop at time zero. Middle and First fire again on
        // the way, and "end" does not.
        animator.SpeedParameter = -10;
        game.Run(1);
        Assert.Equal(["first", "middle", "middle", "first"], log);
        Assert.Equal(0, door.Position.X);

        animator.Speed = 3;
        animator.Reset();
        Assert.Equal((3f, 1f, false), (animator.Speed, animator.SpeedParameter, animator.IsSet("slide")));
    }

    [Fact]
    public void AResetInsideACueRestoresTheFirstPoseAndDropsTheRest()
    {
        animator.Speed = 500;
        // The whole clip falls due in one tick, so the reset must discard Last and the end while
        // they are still waiting.
        animator.On(Middle, animator.Reset).Set("slide");
        game.Run(1);
        Assert.Equal(["first", "middle"], log);
        Assert.Equal(Vector3.Zero, door.Position);
    }

    [Fact]
    public void ClearingPlaysTheWayBackFromWhereItIsAndThenLeavesThingsAlone()
    {
        animator.Set("lift");
        game.Run(0.6);
        animator.Set("lift", false);
        game.Run(0.2);
        // It rose for 0.6 s and sank for 0.2 s from there, which leaves 0.4.
        Assert.Equal(0.4, door.Position.Y, 1e-3);
        game.Run(1);
        Assert.Equal(0, door.Position.Y);

        animator.Set("lift");
        game.Run(2);
        // "lift" is still set but finished, so it must no longer write the door's position.
        door.Position = new(7);
        game.Run(1);
        Assert.Equal(new(7), door.Position);
    }

    [Fact]
    public void BooleansSetTogetherWhileHiddenSurviveAndChain()
    {
        animator.Node.Hide();
        animator.Set("slide");
        animator.Set("lift");
        game.Run(1);
        Assert.Empty(log);
        animator.Node.Show();
        // The slide's 2 s and the lift's 1 s run one after the other and fit in 3.2 s. The lift is
        // relative, so it keeps the X that the slide reached.
        game.Run(3.2);
        Assert.Equal("end", log[^1]);
        Assert.Equal(new(2, 1, 0), door.Position);
    }

    [Fact]
    public void ALoopResumesAfterAnInterruptionAndIdleAfterAll()
    {
        animator.Idle(Clip.Of(door).Wait(1).Loop());
        animator.When("walk", Clip.Of(door).Cue(First).Wait(0.5f).Loop()).On(First, () => log.Add("step"));
        animator.Set("walk");
        // The loop passes its cue at 0, 0.5 and 1 s. The handler given to "walk" replaces the
        // animator's own for First, so "first" is not logged.
        game.Run(1.2);
        Assert.Equal(["step", "step", "step"], log);

        animator["slide"].OnEnd(() => animator.Set("slide", false));
        animator.Set("slide");
        game.Run(2.2);
        Assert.Equal("walk", animator.Current?.Name);
        // The change to idle shows at once, without a tick.
        animator.Set("walk", false);
        Assert.Equal(Animator.IdleName, animator.Current?.Name);
    }

    [Fact]
    public void LayersMixByWeight()
    {
        var upper = animator.AddLayer(weight: 0);
        upper.When("far", Clip.Of(door).MoveTo(new Vector3(10, 0, 0), 0));
        animator.Set("slide");
        animator.Set("far");
        // The result is 2 + (10 - 2) * weight, so 0.5 gives 6. The return to 0 shows that mixing
        // has not altered the lower layer's pose.
        foreach (var (weight, x) in new[] { (0f, 2f), (0.5f, 6f), (1f, 10f), (0f, 2f) })
        {
            upper.Weight = weight;
            game.Run(3);
            Assert.Equal(x, door.Position.X);
        }
    }

    [Fact]
    public void PosingRaisesNoCueAndAnUnknownBooleanWarns()
    {
        animator.Pose("slide", 1.5f);
        Assert.Equal(1.5, door.Position.X, 1e-4);
        animator.Set("sldie");
        Assert.Empty(log);
        Assert.Contains("sldie", Assert.Single(game.Warnings));
    }
}
