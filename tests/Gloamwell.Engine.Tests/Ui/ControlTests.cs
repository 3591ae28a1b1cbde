/*
 * Drives controls the way a player would and checks which handlers run. TestUi supplies a canvas,
 * buttons that log their name to Calls, and pointer and key events that take effect through ticks.
 * Tests wait with Settle after a change, because a control does not take presses as soon as it
 * appears. Where a control can be reached is read from Ui.Controls(), which PointAt and Click also
 * rely on, so they fail for a control that is not listed there.
 */
using System.Text;

namespace Gloamwell.Engine.Tests.Ui;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Ways of making a control unreachable, shared by the click test and the hold test, which pick
    /// them by key. Each gets the test and the control and acts on one of them. The 300 by 300
    /// panel covers the control, whereas the 9 by 9 one sits in a corner and shuts it out only by
    /// being modal.
    /// </summary>
    static readonly Dictionary<string, Action<TestUi, Control>> Locks = new()
    {
        ["hidden"] = (_, control) => control.Hide(),
        ["disabled"] = (_, control) => control.Enabled = false,
        ["greyed"] = (test, _) => test.Canvas.Interactable = false,
        ["faded out"] = (test, _) => test.Canvas.Alpha = 0,
        ["scaled to nothing"] = (_, control) => control.Scale = Vector3.Zero,
        ["off the canvas"] = (_, control) => control.Offset = new(2000, 0),
        ["under a panel"] = (test, _) => test.Canvas.Stack().Sized(300, 300).Blocking(),
        ["beside a dialog"] = (test, _) => test.Canvas.Stack().Sized(9, 9).At(Anchor.TopLeft).IsModal = true,
        ["unloaded"] = (test, _) => test.Game.Loop.Scenes.Reload(),
    };

    readonly TestUi test = new();

    public static TheoryData<string> WaysToLock => [.. Locks.Keys];

    public void Dispose() => test.Dispose();

    [Theory]
    [MemberData(nameof(WaysToLock))]
    public void A_locked_button_takes_neither_click_nor_key_and_is_not_listed(string way)
    {
        var button = test.Button("door").Key(Key.Q);
        test.Settle();
        test.Click(button);
        test.Tap(Key.Q);

        Locks[way](test, button);
        test.Settle();
        // The pointer still rests where the button was clicked, so this press lands on the same
        // spot. Click cannot be used here, as it would look up a control that is no longer listed.
        test.Tap(Key.MouseLeft);
        test.Tap(Key.Q);
        Assert.Equal(["door", "door"], test.Calls);
        Assert.Empty(test.Ui.Controls());
    }

    [Theory]
    [MemberData(nameof(WaysToLock))]
    [InlineData("left")]
    [InlineData("unfocused")]
    public void A_hold_is_released_exactly_once_however_it_is_lost(string way)
    {
        var hold = test
            .Canvas.Attach(new Hold("light"))
            .Sized(200, 100)
            .OnHold(() => test.Calls.Add("down"), () => test.Calls.Add("up"));
        test.Settle();
        test.PointAt(hold);
        test.Events.KeyDown(Key.MouseLeft);
        test.Settle();
        Assert.Equal(["down"], test.Calls);

        if (way == "left")
            test.Events.MovePointer(Vector2.Zero);
        else if (way == "unfocused")
            test.Events.Focus(false);
        else
            Locks[way](test, hold);
        // One tick is enough for the release, with the mouse button still down. The real release
        // afterwards must not add a second "up".
        test.Tick();
        Assert.Equal(["down", "up"], test.Calls);
        test.Events.KeyUp(Key.MouseLeft);
        test.Tick();
        Assert.Equal(2, test.Calls.Count);
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.Digit1)]
    public void A_double_press_does_not_fall_through_to_what_takes_the_buttons_place(Key key)
    {
        var under = test.Button("under").Key(Key.Digit1);
        var next = test.Button("next").Key(Key.Digit1).Hidden();
        var first = test.Button("first").Key(Key.Digit1);
        // The three buttons share one place and one key, with this one on top. Its click uncovers
        // the next, whose click uncovers the last, which hides and shows itself.
        first.OnClick(first.Hide, next.Show);
        next.OnClick(next.Hide);
        under.OnClick(under.Hide, under.Show);
        test.Settle();
        test.PointAt(first);
        for (int i = 0; i < 3; i++)
        {
            test.Tap(key);
            // The second press comes about 0.12 s after the first and must hit nothing, while the
            // next round, after Settle, counts again. So six presses make three calls.
            test.Game.Run(0.12);
            test.Tap(key);
            test.Settle();
        }
        Assert.Equal(["first", "next", "under"], test.Calls);
    }

    [Fact]
    public void A_panel_takes_no_input_until_it_has_eased_in_and_a_held_key_does_not_count_then()
    {
        test.Button("revive", test.Canvas.Sheet().With(panel => panel.Entrance = new(Seconds: 0.5f))).Key(Key.R);
        test.Settle();
        test.Events.KeyDown(Key.R);
        // The key goes down about 0.3 s into the 0.5 s entrance and is still held at about 0.6 s,
        // when the panel is ready. Neither the repeat nor the release may count as a press; only a
        // fresh tap does.
        test.Settle();
        test.Events.KeyRepeat(Key.R);
        test.Events.KeyUp(Key.R);
        test.Tick();
        Assert.Empty(test.Calls);
        test.Tap(Key.R);
        Assert.Single(test.Calls);
    }

    [Fact]
    public void A_button_that_logic_hides_and_shows_in_every_tick_stays_usable()
    {
        var button = test.Button("answer");
        for (int i = 0; i < 20; i++)
        {
            button.Hide();
            button.Show();
            test.Tick();
        }
        test.Click(button);
        Assert.Single(test.Calls);
    }

    [Fact]
    public void Actions_run_in_order_past_a_fault_and_are_reported_by_name()
    {
        var button = test.Button("row").Key(Key.Escape).OnClick(() => throw new InvalidOperationException(), 문닫기);
        test.Settle();
        test.Click(button);

        Assert.Equal(["row", "문닫기"], test.Calls);
        // The list of handlers leaves out the throwing lambda, which has no name of its own.
        Assert.Equal(["row", "문닫기"], test.Ui.Controls().Single().Handlers);
        // Counts the fault and removes it in one go, since disposing the game asserts that none
        // are left.
        Assert.Equal(1, test.Game.Faults.RemoveAll(fault => fault is InvalidOperationException));

        void 문닫기() => test.Calls.Add("문닫기");
    }

    [Fact]
    public void A_slider_clamps_and_calls_its_handler_from_code_and_from_a_drag_and_a_toggle_can_be_set_silently()
    {
        List<float> values = [];
        var slider = test.Canvas.Attach(new Slider("volume", 0, 10)).Sized(400, 50).At(0, 200).OnChange(values.Add);
        var toggle = test
            .Canvas.Attach(new Toggle("mute"))
            .Sized(90, 50)
            .OnChange(on => test.Calls.Add($"{on}"))
            .SetSilently(true);
        slider.Value = 12;
        // The 12 was already clamped to 10, so this sets the same value and calls nothing.
        slider.Value = 10;
        test.Settle();
        test.Events.MovePointer(test.Ui.PointOn(slider, 0.25f));
        test.Events.KeyDown(Key.MouseLeft);
        // The pointer leaves the slider for the corner with the button held, and the drag still
        // follows it, down to 0. Both drag values are reported though no tick runs between the
        // events.
        test.Events.MovePointer(Vector2.Zero);
        test.Events.KeyUp(Key.MouseLeft);
        test.Settle();
        test.Click(toggle);

        Assert.Equal([10, 2.5f, 0], values);
        Assert.Equal(["False"], test.Calls);
    }

    [Fact]
    public void A_field_filters_limits_and_edits_text_and_keeps_the_keyboard_to_itself()
    {
        test.Button("pause").Key(Key.Escape, Key.W).At(Anchor.TopRight);
        var field = test
            .Canvas.Attach(
                new Field("name")
                {
                    Limit = 4,
                    Filter = letter => !Rune.IsDigit(letter),
                    IsSecret = true,
                }
            )
            .Sized(400, 60);
        test.Settle();
        test.Click(field);
        // The filter takes out the digit and the field itself the line break. Four letters then
        // fit: 한, 😀, 글 and <. The emoji counts as one, though it takes two chars.
        test.Events.Type("한1\n😀글<b>");
        test.Events.KeyDown(Key.W);
        test.Tap(Key.Left);
        test.Tap(Key.Left);
        // Two steps left from the end put the caret behind the emoji, which is deleted whole.
        test.Tap(Key.Backspace);

        Assert.Equal("한글<", field.Value);
        Assert.Equal(["•••"], test.Ui.Texts());
        Assert.Equal(Vector2.Zero, test.Game.Loop.Input.Stick);
        // Escape takes the focus from the field and does not reach the button that has the same
        // key.
        test.Tap(Key.Escape);
        Assert.False(field.HasFocus);
        Assert.Empty(test.Calls);
    }

    [Fact]
    public void A_scroll_view_offers_only_what_is_in_view_and_a_drag_in_it_clicks_nothing()
    {
        var list = test.Canvas.Attach(new ScrollView("list")).Sized(300, 200);
        var rows = Enumerable.Range(0, 10).Select(i => test.Button($"{i}", list)).ToList();
        test.Settle();
        Assert.Equal(["0", "1"], Labels());

        test.PointAt(rows[1]);
        test.Events.KeyDown(Key.MouseLeft);
        // The second row's middle is at y 590, so this drags by 100, the height of one row. Having
        // become a drag, the press no longer clicks the row it began on.
        test.Events.MovePointer(new(960, 490));
        test.Events.KeyUp(Key.MouseLeft);
        test.Settle();
        Assert.Equal(["1", "2"], Labels());
        Assert.Empty(test.Calls);

        test.Events.MovePointer(Vector2.Zero);
        // Far more than the list holds, so it stops at the last two rows.
        test.Events.Scroll(-50);
        test.Game.Run(1);
        Assert.Equal(["8", "9"], Labels());

        IEnumerable<string> Labels() => test.Ui.Controls().Select(control => control.Label);
    }

    [Fact]
    public void A_button_on_a_canvas_in_the_world_is_clicked_where_the_camera_sees_it()
    {
        test.Game.Scene.Add("Eye").Add(new Camera());
        var screen = test.Game.Scene.Add("Monitor", new(0, 0, 2), yaw: 25).WorldCanvas(new(800, 600), metres: 1);
        var button = test.Button("top right", screen).At(Anchor.TopRight);
        test.Settle();
        // The canvas is centred straight ahead, so its top right button must appear right of and
        // above the window's middle at 960, 540.
        Assert.True(test.Ui.Controls().Single().Point is { X: > 1000, Y: < 500 });
        test.Click(button);
        Assert.Single(test.Calls);
    }

    [Fact]
    public void A_button_in_the_world_is_reached_only_where_a_nearer_canvas_leaves_it_uncovered()
    {
        test.Game.Scene.Add("Eye").Add(new Camera());
        var board = test.Game.Scene.Add("Board").WorldCanvas(new(800, 600), metres: 2, new(0, 0, 4));
        var open = test.Button("open", board).At(Anchor.Left);
        // At 2 m for 800 units, 200 units are 0.5 m: this button spans x -0.25 to 0.25, of which
        // only the part left of -0.1 stays clear of the sign. The right one starts at 0.5 and is
        // covered whole.
        var half = test.Button("half", board);
        test.Button("hidden", board).At(Anchor.Right);
        // Nearer, and shown later so in front: from x -0.05 to 0.95 at 2 m, which covers x -0.1 to 1.9 on the board.
        test.Game.Scene.Add("Sign").WorldCanvas(new(800, 600), metres: 1, new(0.45f, 0, 2)).Stack().Stretched().Blocking();
        test.Settle();

        var reached = test.Ui.Controls().ToDictionary(control => control.Label, control => control.Point);
        Assert.Equal(["open", "half"], reached.Keys);
        Assert.True(reached["half"].X < UiCanvas.Reference.X / 2, "Its middle is covered, and only its left end is seen.");
        test.Click(half);
        test.Click(open);
        Assert.Equal(["half", "open"], test.Calls);
    }
}
