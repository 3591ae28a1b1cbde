/*
 * Checks the life of scene components through ticks: the order of waking, enabling, starting,
 * updating and disabling, along with scene loading, node axes and the blending of drawn positions.
 * The tests build their scene through TestGame, whose constructor loads it and runs one tick, so
 * what the builder adds has already started when the test body goes on. Small components log, run
 * a delegate or push their node, and the tests compare the outcome after further ticks. Disposing
 * the game fails a test that leaves a fault uncleared.
 */
namespace Gloamwell.Engine.Tests.Scenes;

public class LifecycleTests
{
    sealed class Witness(string name, List<string> log) : Component
    {
        protected override void Awake() => log.Add($"wake {name}");

        protected override void OnEnable() => log.Add($"enable {name}");

        protected override void Start() => log.Add($"start {name}");

        protected override void OnDisable() => log.Add($"disable {name}");
    }

    sealed class Ticker(Action tick) : Component, IUpdate
    {
        public void Update() => tick();
    }

    sealed class Pusher : Component, IPhysicsUpdate
    {
        public void PhysicsUpdate() => Node.Position += Vector3.UnitX;
    }

    [Fact]
    public void AllWakeThenEnableThenStartAndAHiddenObjectWaitsUntilShown()
    {
        List<string> log = [];
        using var game = new TestGame(scene =>
        {
            foreach (string name in new[] { "a", "b", "c" })
                scene.Add(name).Add(new Witness(name, log));
            scene.Find("c")!.Hide();
        });
        // The stages run across objects, not object by object: both wake before either is enabled.
        // Hidden while the scene was built, c has not even woken.
        Assert.Equal(["wake a", "wake b", "enable a", "enable b", "start a", "start b"], log);

        log.Clear();
        game.Scene.Find("c")!.Show();
        // Loading another scene ends this one within the next tick, so a single log shows c
        // catching up on its three stages and then a, b and c being disabled in order.
        game.Loop.Scenes.Add("Next", _ => { });
        game.Loop.Scenes.Load("Next");
        game.Loop.Tick();
        Assert.Equal(["wake c", "enable c", "start c", "disable a", "disable b", "disable c"], log);
    }

    [Fact]
    public void HidingAParentKeepsEachChildsOwnFlag()
    {
        using var game = new TestGame();
        var parent = game.Scene.Add("parent");
        var (on, off) = (parent.Add("on"), parent.Add("off"));
        off.Hide();
        parent.Hide();
        Assert.True(on.Active && !on.IsShown);
        parent.Show();
        Assert.True(on.IsShown && !off.IsShown);
    }

    [Fact]
    public void MembersThatComeAndGoAcrossTicksRunInTheOrderOfEnablingAndLeaversDoNot()
    {
        List<string> log = [];
        using var game = new TestGame(scene =>
        {
            foreach (string name in new[] { "a", "b", "c", "d" })
                scene.Add(name).Add(new Ticker(() => log.Add(name)));
        });
        var scene = game.Scene;
        scene.Find("b")!.Hide();
        // The tick closes the gap that b left, so that c and d move down.
        game.Loop.Tick();
        scene.Find("d")!.Hide();
        scene.Find("b")!.Show();
        scene.Find("a")!.Hide();
        log.Clear();
        game.Loop.Tick();
        // Enabled again after c, b now runs behind it, while a and d, hidden between ticks, do not
        // run.
        Assert.Equal(["c", "b"], log);
    }

    [Fact]
    public void AFaultOrASelfDestructionSkipsNoNeighbour()
    {
        int ticks = 0;
        using var game = new TestGame(scene =>
        {
            var doomed = scene.Add("doomed");
            doomed.Add(new Ticker(doomed.Destroy));
            scene.Add(new Ticker(() => throw new InvalidOperationException()));
            scene.Add(new Ticker(() => ticks++));
        });
        game.Run(0.1);
        // The first ticker removes its own node in mid-pass and the second throws, yet the counter
        // behind them gets five turns, with one fault logged for each.
        Assert.Equal((5, 5), (ticks, game.Faults.Count));
        game.Faults.Clear();
    }

    [Fact]
    public void ABackgroundLoadWaitsToBeActivatedAndKeptObjectsKeepTheirRoutines()
    {
        using var game = new TestGame();
        List<string> calls = [];
        var (kept, lost) = (game.Scene.Add("kept"), game.Scene.Add("lost"));
        kept.After(2, () => calls.Add("kept"));
        lost.After(2, () => calls.Add("lost"));
        kept.Keep();
        game.Loop.Scenes.Add("Next", _ => { });

        var load = game.Loop.Scenes.LoadInBackground("Next");
        game.Run(1);
        // The load holds at 0.9 and First stays current until activation. Of the 2 s before the
        // calls are due, 1 s has passed; the next 2 s let the kept call fire, while the other goes
        // with its scene.
        Assert.Equal((0.9f, "First"), (load.Progress, game.Scene.Name));
        load.Activate();
        game.Run(2);
        Assert.Equal("Next", game.Scene.Name);
        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void AxesAreLeftHandedAndScaleZeroIsHarmless()
    {
        using var game = new TestGame();
        var node = game.Scene.Add("node", yaw: 90);
        Assert.Equal(1, node.Forward.X, 1e-5);
        node.Euler = new(-30, -90, 10);
        // Negative pitch lifts the nose: sin 30 = 0.5. The angles then read back within 0 to 360,
        // so -30 becomes 330 and -90 becomes 270.
        Assert.Equal(0.5, node.Forward.Y, 1e-5);
        Assert.True(Vector3.Distance(new(330, 270, 10), node.Euler) < 0.01f);

        node.Scale = Vector3.Zero;
        var child = node.Add("child");
        child.WorldPosition = Vector3.One;
        // Under a parent scaled to zero any local offset collapses onto the parent's origin, so
        // the position asked for cannot be reached and must not come out as NaN.
        Assert.Equal(Vector3.Zero, child.WorldPosition);
    }

    [Fact]
    public void PicturesBlendMovesButNotTeleports()
    {
        Action move = () => { };
        // The lambda reads the variable when called, so assigning a new action changes what the
        // next tick does.
        using var game = new TestGame(scene => scene.Add(new Ticker(() => move())));
        var parent = game.Scene.Add("parent");
        var child = parent.Add("child");
        float HalfWayAfter(Action change)
        {
            move = change;
            game.Loop.Tick();
            return child.WorldAt(new(0.5f, 0.5f)).Translation.X;
        }

        // Going from 0 to 2 gives 1, a tick without a move gives 2, and the teleport gives 10, not
        // the 6 that blending from 2 would give.
        Assert.Equal(1, HalfWayAfter(() => parent.Position = new(2, 0, 0)));
        Assert.Equal(2, HalfWayAfter(() => { }));
        Assert.Equal(10, HalfWayAfter(() => parent.Teleport(new(10, 0, 0))));
    }

    [Fact]
    public void WhatPhysicsMovesIsBlendedBetweenItsStepsAcrossTheTicksInBetween()
    {
        // Two ticks to a step: the step's metre is drawn a quarter and then three quarters of the way along.
        using var game = new TestGame(scene =>
        {
            scene.FrameRate = 100;
            scene.Add("body").Add(new Pusher());
        });
        var (body, clock) = (game.Scene.Find("body")!, game.Loop.Clock);
        long step = clock.PhysicsStep;
        // Stops right after a tick that took a physics step, so the two readings below fall on the
        // first and second tick of that step.
        while (clock.PhysicsStep == step)
            game.Loop.Tick();
        float stepped = body.Position.X;

        Assert.Equal(stepped - 0.75f, body.WorldAt(clock.BlendAt(0.5f)).Translation.X, 1e-4);
        game.Loop.Tick();
        Assert.Equal(stepped, body.Position.X);
        Assert.Equal(stepped - 0.25f, body.WorldAt(clock.BlendAt(0.5f)).Translation.X, 1e-4);
    }
}
