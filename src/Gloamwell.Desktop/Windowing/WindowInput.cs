/*
 * Turns Raylib's polled window state into events on the game's input. One call to Poll peeks at
 * waiting clicks, lets Raylib take its events, then reports focus, mouse and keyboard in that
 * order, and last captures or frees the cursor. Buttons and keys share one list of what is held,
 * and an event is raised only when that list changes, so the same state may be reported repeatedly
 * without harm.
 */
using Raylib_cs;

namespace Gloamwell.Desktop.Windowing;

/// <summary>Reports the window's keyboard and mouse to the game, and captures the cursor when the game wants it.</summary>
internal sealed class WindowInput(PlayerInput input)
{
    /// <summary>
    /// The poll that sees the window change counts as the first of these, so with 3 that poll and
    /// the next two report no mouse movement.
    /// </summary>
    const int PollsToRecentre = 3;

    /// <summary>
    /// One game key may have several native keys, but a native key may appear only once: the
    /// reverse table below throws on a duplicate.
    /// </summary>
    static readonly ILookup<Key, KeyboardKey> Keyboard = Enumerable
        .Range(0, 26)
        .Select(letter => (Key: Key.A + letter, Native: KeyboardKey.A + letter))
        .Concat(Enumerable.Range(0, 10).Select(digit => (Keys.Digit(digit), KeyboardKey.Zero + digit)))
        .Concat(Enumerable.Range(0, 10).Select(digit => (Keys.Digit(digit), KeyboardKey.Kp0 + digit)))
        .Concat<(Key Key, KeyboardKey Native)>([
            (Key.Space, KeyboardKey.Space),
            (Key.Shift, KeyboardKey.LeftShift),
            (Key.Shift, KeyboardKey.RightShift),
            (Key.Control, KeyboardKey.LeftControl),
            (Key.Control, KeyboardKey.RightControl),
            (Key.Control, KeyboardKey.LeftSuper),
            (Key.Tab, KeyboardKey.Tab),
            (Key.Escape, KeyboardKey.Escape),
            (Key.Enter, KeyboardKey.Enter),
            (Key.Enter, KeyboardKey.KpEnter),
            (Key.Backspace, KeyboardKey.Backspace),
            (Key.Delete, KeyboardKey.Delete),
            (Key.Home, KeyboardKey.Home),
            (Key.End, KeyboardKey.End),
            (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right),
            (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down),
        ])
        .ToLookup(pair => pair.Key, pair => pair.Native);

    static readonly Dictionary<KeyboardKey, Key> KeyOf = Keyboard
        .SelectMany(natives => natives.Select(native => (native, natives.Key)))
        .ToDictionary();

    readonly InputEvents events = input.Events;
    readonly List<Key> held = [];
    readonly List<PendingClick> clicks = [];
    /// <summary>
    /// In Raylib's units, before scaling to pixels.
    /// </summary>
    Vector2 pointer;
    bool focused = true;
    bool captured;
    int unsettledPolls;
    (Vector2 Place, Vector2 Size) window;

    public void Poll()
    {
        // Must precede PollInputEvents, which empties the queue that this reads.
        PendingClick.Peek(clicks);
        Raylib.PollInputEvents();

        if (focused != Raylib.IsWindowFocused())
            events.Focus(focused = !focused);
        ReadMouse();
        ReadKeyboard();
        // Losing focus frees the cursor even if the game still wants it; regaining focus captures
        // it again.
        Capture(focused && input.IsCursorCaptured);
    }

    void ReadMouse()
    {
        foreach (var click in clicks)
        {
            // The pointer goes first, so that the press lands where it was made and not where the
            // cursor is now.
            Point(click.Position);
            Hold(click.Button, click.IsDown);
        }
        Point(Raylib.GetMousePosition());
        Hold(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Hold(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));

        // Capturing moves the cursor, and so does moving or resizing the window. Neither must turn the view.
        var now = (Raylib.GetWindowPosition(), NativeWindow.Size);
        // The first poll also counts as a change, since the stored size starts at zero and the
        // real one is never empty.
        if (window != now)
            (window, unsettledPolls) = (now, PollsToRecentre);
        if (unsettledPolls > 0)
            unsettledPolls--;
        else if (captured)
            events.MoveMouse(Raylib.GetMouseDelta());
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var steps)
            events.Scroll(steps);
    }

    void ReadKeyboard()
    {
        // Presses come from the queue, which also holds those that were over before this poll.
        for (KeyboardKey native; (native = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (native == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            // Characters have a queue of their own; taking one for each printing key keeps them in order with Enter and Tab.
            if (native < KeyboardKey.Escape)
                TypeNext();
            if (!KeyOf.TryGetValue(native, out var key))
                continue;
            // A queued press of a key still held means that it was let go in between, so the
            // release is reported first. If it is not held, this does nothing.
            Hold(key, false);
            Hold(key, true);
            if (key == Key.V && held.Contains(Key.Control) && Raylib.GetClipboardText_() is { Length: > 0 } pasted)
                events.Type(pasted);
        }
        // Takes the characters that no queued key press accounted for, such as those of a key held
        // down to repeat.
        while (TypeNext()) { }

        // Runs backwards because Hold removes from the list.
        for (var index = held.Count - 1; index >= 0; index--)
        {
            var key = held[index];
            // Shift stays held while either of its native keys is down. Mouse buttons have no
            // native keys here and would be released at once without the check; ReadMouse releases
            // them.
            if (Keyboard[key].Any(native => Raylib.IsKeyPressedRepeat(native)))
                events.KeyRepeat(key);
            else if (!key.IsMouseButton() && !Keyboard[key].Any(native => Raylib.IsKeyDown(native)))
                Hold(key, false);
        }
    }

    bool TypeNext()
    {
        int character = Raylib.GetCharPressed();
        if (character != 0)
            events.Type(char.ConvertFromUtf32(character));
        return character != 0;
    }

    void Point(Vector2 position)
    {
        if (!captured && position != pointer)
            events.MovePointer((pointer = position) * NativeWindow.PixelsPerPoint);
    }

    void Hold(Key key, bool down)
    {
        if (down && !held.Contains(key))
        {
            held.Add(key);
            events.KeyDown(key);
        }
        else if (!down && held.Remove(key))
            events.KeyUp(key);
    }

    void Capture(bool wanted)
    {
        if (wanted == captured)
            return;
        (captured, unsettledPolls) = (wanted, Math.Max(unsettledPolls, 1));
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
