/*
 * Turns one tick's input into edits, focus changes, scrolling and activations. Dispatch lets the
 * focused field take keystrokes first, then handles the pointer, then presses controls bound to
 * keys. A press may end as a click or a scroll, so both pressed and drag are remembered until a
 * drag begins and clears pressed. On the tick of a release Dispatch has to run before Tidy, which
 * forgets pressed once the button is up and would leave PointerUp nothing to activate.
 */
namespace Gloamwell.Engine.Ui;

/// <summary>Hands one tick's pointer, wheel and keys to the controls that they are meant for.</summary>
sealed class Dispatcher(PlayerInput input, Survey survey, UiSystem ui)
{
    /// <summary>How many pixels the pointer moves before a press becomes a scroll.</summary>
    const float DragThreshold = 12;

    readonly List<Control> down = [];
    Control? hovered;
    Control? pressed;
    (ScrollView View, Vector2 Pixel, bool ByBar, bool HasBegun)? drag;

    public void Dispatch()
    {
        Type();
        Point();
        PressKeys();
    }

    /// <summary>Lets go of whatever is no longer held or no longer usable, and moves the hover.</summary>
    public void Tidy()
    {
        var under = UnderPointer();
        // Runs backwards because controls that are no longer down are removed on the way.
        for (int i = down.Count - 1; i >= 0; i--)
        {
            var control = down[i];
            bool pointerStays = input.Held(Key.MouseLeft) && pressed == control && (under == control || control.Grips);
            // This can end the pointer's hold but not start one, so sliding off a control and back
            // does not hold it again.
            control.IsHeldByPointer &= control.IsUsable && pointerStays;
            control.HeldBy = control.IsUsable && input.Held(control.HeldBy) ? control.HeldBy : Key.None;
            if (!control.IsDown)
                down.RemoveAt(i);
            control.DownChanged();
        }

        if (!input.Held(Key.MouseLeft))
            (pressed, drag) = (null, null);
        MoveHover(under is { IsUsable: true } ? under : null);
    }

    Control? UnderPointer() =>
        input.IsCursorCaptured || !input.HasFocus ? null : Survey.Enclosing<Control>(survey.Hit(input.Pointer));

    void MoveHover(Control? to)
    {
        if (hovered == to)
            return;
        hovered?.IsHovered = false;
        hovered = to;
        to?.IsHovered = true;
        to?.Signal(ControlSignal.Hovered);
    }

    void Type()
    {
        foreach (var stroke in input.Keystrokes)
        {
            // The focus is read afresh for each stroke, so what is typed after a Tab in the same
            // tick goes to the next field.
            if (ui.Focused is not { } field || stroke.Key.IsMouseButton())
                continue;
            input.Swallow(stroke.Key);
            if (stroke.Key == Key.Tab)
                ui.Focused = FieldAfter(field);
            else if (stroke.Key is Key.Enter or Key.Escape)
                ui.Focused = null;
            else
                field.Edit(stroke);
            // Comes after the focus is cleared, so that a focus set during Submit or Escape is
            // kept.
            if (stroke.Key == Key.Enter)
                field.Submit();
            else if (stroke.Key == Key.Escape)
                field.Escape();
        }
    }

    Field FieldAfter(Field field)
    {
        var fields = survey.Controls.OfType<Field>().Where(each => each.IsUsable).ToList();
        // Wraps round: after index 2 of 3, 3 % 3 gives 0. A field that is no longer usable has
        // index -1, so the first usable one follows it.
        return fields.Count == 0 ? field : fields[(fields.IndexOf(field) + 1) % fields.Count];
    }

    void Point()
    {
        // Capturing the cursor abandons a press or drag without activating anything.
        if (input.IsCursorCaptured)
        {
            (pressed, drag) = (null, null);
            return;
        }
        if (input.Wheel != 0)
            ScrollTarget()?.Turn(input.Wheel);

        if (input.Pressed(Key.MouseLeft))
            PointerDown();
        else if (input.Held(Key.MouseLeft))
            PointerMoved();
        else if (input.Released(Key.MouseLeft))
            PointerUp();
    }

    void PointerDown()
    {
        var control = UnderPointer();
        if (ui.Focused != control)
            ui.Focused = null;
        // Recorded before the checks below, so a view can be dragged even from a control that
        // refuses the press. A control that grips keeps the movement for itself.
        if (
            control?.Grips != true
            && ScrollViewAt(input.Pointer) is { } view
            && view.Placement.FromWindow(input.Pointer) is { } start
        )
            drag = (view, input.Pointer, view.IsOnBar(start), HasBegun: false);

        if (control is { IsInteractable: false })
            control.Signal(ControlSignal.Refused);
        if (control is not { IsUsable: true })
            return;
        pressed = control;
        control.IsHeldByPointer = true;
        control.PointerDown(control.Placement.FromWindow(input.Pointer) ?? default);
        HoldDown(control);
    }

    void PointerMoved()
    {
        // With a press at x = 100, moving to 110 scrolls nothing, while 113 is past the threshold
        // and drags by all 13 pixels. From then on each step is measured from the last position,
        // and with pressed cleared the release activates nothing.
        if (drag is var (view, from, byBar, hasBegun) && (hasBegun || Vector2.Distance(from, input.Pointer) > DragThreshold))
        {
            view.Drag(view.Placement.FromWindow(input.Pointer) - view.Placement.FromWindow(from) ?? default, byBar);
            (drag, pressed) = ((view, input.Pointer, byBar, true), null);
        }
        if (pressed is { IsHeldByPointer: true } && pressed.Placement.FromWindow(input.Pointer) is { } point)
            pressed.PointerMoved(point);
    }

    /// <summary>
    /// Takes in the last movement first, which may still turn the press into a scroll. Even a
    /// control that grips is activated only if the pointer is over it on release.
    /// </summary>
    void PointerUp()
    {
        PointerMoved();
        var control = pressed;
        (pressed, drag) = (null, null);
        if (control is { IsUsable: true } && UnderPointer() == control)
        {
            control.Activate();
            survey.Take();
        }
    }

    void PressKeys()
    {
        foreach (var (_, key) in input.Keystrokes)
        {
            // While the cursor is free, a click belongs to whatever it lands on.
            bool isPointing =
                key.IsMouseButton() && !input.IsCursorCaptured && (pressed is not null || survey.Hit(input.Pointer) is not null);
            // A control already held by one key ignores its other keys until Tidy sets HeldBy back
            // to Key.None.
            if (!input.Pressed(key) || isPointing || BoundTo(key) is not { HeldBy: Key.None } control)
                continue;
            control.HeldBy = key;
            HoldDown(control);
            control.Activate();
            survey.Take();
        }
    }

    /// <summary>
    /// Pointer and key can hold the same control at once, yet it is listed once.
    /// </summary>
    void HoldDown(Control control)
    {
        if (!down.Contains(control))
            down.Add(control);
        control.DownChanged();
    }

    Control? BoundTo(Key key)
    {
        // Backwards, so that when several usable controls share a key, the last in the survey
        // answers.
        for (int i = survey.Controls.Count - 1; i >= 0; i--)
            if (survey.Controls[i] is { IsUsable: true } control)
                foreach (var bound in control.BoundKeys)
                    if (bound == key)
                        return control;
        return null;
    }

    /// <summary>
    /// Climbs past views that are locked or have no range, so the wheel over an inner list that
    /// fits turns the view around it. Null if no enclosing view can scroll.
    /// </summary>
    ScrollView? ScrollViewAt(Vector2 pixel)
    {
        var view = Survey.Enclosing<ScrollView>(survey.Hit(pixel));
        while (view is { IsLocked: true } or { Range: 0 })
            view = Survey.Enclosing<ScrollView>(view.Parent);
        return view;
    }

    /// <summary>The view under the pointer, or else the frontmost one that is not covered.</summary>
    ScrollView? ScrollTarget() =>
        ScrollViewAt(input.Pointer)
        ?? survey
            .Widgets.OfType<ScrollView>()
            .LastOrDefault(view => view.Placement.ToWindow(view.Area.Center) is { } middle && ScrollViewAt(middle) == view);
}
