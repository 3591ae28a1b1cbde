namespace Gloamwell.Engine.Input;

/// <summary>
/// What a window, or a script in its place, reports. Events wait here, in order, until a tick takes them; none is lost
/// however fast they come.
/// </summary>
public sealed class InputEvents
{
    internal enum Kind
    {
        Down,
        Up,
        Repeat,
        Pointer,
        Scroll,
        Text,
        FocusLost,
        FocusGained,
    }

    internal readonly record struct Event(Kind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "");

    internal Queue<Event> Waiting { get; } = new(64);

    /// <summary>Mouse movement that no tick has taken yet.</summary>
    internal Vector2 Movement { get; set; }

    public void KeyDown(Key key) => Waiting.Enqueue(new(Kind.Down, key));

    public void KeyUp(Key key) => Waiting.Enqueue(new(Kind.Up, key));

    /// <summary>The system's auto-repeat of a held key. Only text fields heed it.</summary>
    public void KeyRepeat(Key key) => Waiting.Enqueue(new(Kind.Repeat, key));

    /// <summary>Where the free cursor is, in window pixels from the top left.</summary>
    public void MovePointer(Vector2 pixel) => Waiting.Enqueue(new(Kind.Pointer, Value: pixel));

    /// <summary>How far the mouse moved, in pixels, x to the right and y down. It counts only while the cursor is captured.</summary>
    public void MoveMouse(Vector2 delta) => Movement += delta;

    /// <summary>Turns the wheel; positive steps are away from the player, which scrolls up.</summary>
    public void Scroll(float steps) => Waiting.Enqueue(new(Kind.Scroll, Value: new(0, steps)));

    /// <summary>Text that was typed, committed by an input method, or pasted.</summary>
    public void Type(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The window gained or lost the keyboard. Losing it lets go of every key and button.</summary>
    public void Focus(bool focused) => Waiting.Enqueue(new(focused ? Kind.FocusGained : Kind.FocusLost));
}
