using Gloamwell.Engine.Tests.Ui;

namespace Gloamwell.Engine.Tests.Input;

public class PlayerInputTests
{
    sealed class Listener : Component, IUpdate, IPhysicsUpdate
    {
        public int LogicPresses { get; private set; }
        public int PhysicsPresses { get; private set; }
        public Vector2 Looked { get; private set; }

        public void Update()
        {
            LogicPresses += Game.Input.Pressed(Key.Space) ? 1 : 0;
            Looked += Game.Input.Look;
            Game.Input.CaptureCursor();
        }

        public void PhysicsUpdate() => PhysicsPresses += Game.Input.Pressed(Key.Space) ? 1 : 0;
    }

    [Theory]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(144)]
    public void Logic_and_physics_each_see_a_tap_exactly_once(int frameRate)
    {
        using var test = new TestUi();
        test.Game.Scene.FrameRate = frameRate;
        var listener = test.Game.Scene.Add(new Listener());
        for (int i = 0; i < 7; i++)
        {
            test.Tap(Key.Space);
            test.Game.Run(0.05);
        }
        Assert.Equal((7, 7), (listener.LogicPresses, listener.PhysicsPresses));
    }

    [Fact]
    public void A_press_during_a_pause_does_not_reach_physics_afterwards()
    {
        using var test = new TestUi();
        var listener = test.Game.Scene.Add(new Listener());
        test.Game.Loop.Clock.Scale = 0;
        test.Tap(Key.Space);
        test.Game.Loop.Clock.Scale = 1;
        test.Settle();
        Assert.Equal((1, 0), (listener.LogicPresses, listener.PhysicsPresses));
    }

    [Fact]
    public void The_mouse_turns_the_view_only_while_nothing_frees_the_cursor()
    {
        using var test = new TestUi();
        var listener = test.Game.Scene.Add(new Listener());
        var panel = test.Canvas.Sheet().FreeingCursor().Hidden();
        Assert.True(Turns());

        test.Events.KeyDown(Key.Tab);
        Assert.False(Turns());
        test.Events.KeyUp(Key.Tab);
        panel.Show();
        Assert.False(Turns());
        panel.Hide();
        Assert.True(Turns());
        listener.Enabled = false;
        Assert.False(Turns());

        bool Turns()
        {
            test.Tick();
            var before = listener.Looked;
            test.Events.MoveMouse(new(5, 0));
            test.Tick();
            Assert.Equal(test.Game.Loop.Input.IsCursorCaptured, listener.Looked != before);
            return listener.Looked != before;
        }
    }
}
