namespace Gloamwell.Engine.Input;

/// <summary>
/// The keys and the mouse as one tick sees them. A key changes at most once in a tick, so the quickest tap is still down
/// for a whole one; and a press is seen once by logic and once by physics, whichever of them runs more often.
/// </summary>
public sealed class PlayerInput(GameLoop game) : IGameSystem
{
    /// <summary>A piece of text or an editing key, for the field that has the keyboard.</summary>
    internal readonly record struct Keystroke(string Text, Key Key);

    readonly List<Keystroke> keystrokes = [];
    KeySet held,
        pressed,
        released,
        pressedForPhysics,
        releasedForPhysics;
    long captureTick = -1;

    /// <summary>Where the window reports what the player does.</summary>
    public InputEvents Events { get; } = new();

    /// <summary>The cursor, in window pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>Wheel steps in this tick; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Pixels that the captured mouse moved in this tick, x to the right and y down.</summary>
    public Vector2 Look { get; private set; }

    /// <summary>What <see cref="Look"/> will be in the next tick, so far. A picture turns the view by it ahead of time.</summary>
    public Vector2 PendingLook => IsCursorCaptured ? Events.Movement : default;

    /// <summary>WASD or the arrows: x to the right, y forward, never longer than 1.</summary>
    public Vector2 Stick
    {
        get
        {
            var push = new Vector2(
                Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
                Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
            );
            return push == default ? push : Vector2.Normalize(push);

            int Either(Key one, Key other) => Held(one) || Held(other) ? 1 : 0;
        }
    }

    public bool HasFocus { get; private set; } = true;

    /// <summary>A field has the keyboard, and every key reads as up.</summary>
    public bool IsTyping { get; internal set; }

    /// <summary>The window should hide the cursor and hold it still.</summary>
    public bool IsCursorCaptured => IsCaptureAsked && MayCapture;

    /// <summary>A panel that needs pointing at is shown.</summary>
    internal bool PanelWantsCursor { get; set; }

    /// <summary>Some event arrived in this tick.</summary>
    internal bool IsStirred { get; private set; }

    internal List<Keystroke> Keystrokes => keystrokes;

    bool IsCaptureAsked { get; set; }
    bool MayCapture => HasFocus && !PanelWantsCursor && !IsTyping && !held.Has(Key.Tab);

    public bool Held(Key key) => IsHeard(key) && held.Has(key);

    /// <summary>Went down since the last tick or, while physics is stepping, since the last step.</summary>
    public bool Pressed(Key key) => IsHeard(key) && (game.Clock.InPhysics ? pressedForPhysics : pressed).Has(key);

    /// <summary>Came up since the last tick or, while physics is stepping, since the last step.</summary>
    public bool Released(Key key) => IsHeard(key) && (game.Clock.InPhysics ? releasedForPhysics : released).Has(key);

    /// <summary>Asks for the mouse until the next tick ends. Mouse look calls it in every tick in which it is enabled.</summary>
    public void CaptureCursor() => captureTick = game.Clock.Tick;

    void IGameSystem.BeginTick()
    {
        (Look, Events.Movement) = (PendingLook, default);
        (pressed, released, Wheel, IsStirred) = (default, default, 0, Events.Waiting.Count > 0);
        keystrokes.Clear();
        while (Events.Waiting.TryPeek(out var next) && !MustWait(next))
            Apply(Events.Waiting.Dequeue());
    }

    void IGameSystem.AfterPhysicsStep() => (pressedForPhysics, releasedForPhysics) = (default, default);

    void IGameSystem.EndTick()
    {
        IsCaptureAsked = captureTick == game.Clock.Tick;

        // Or a key pressed during a pause would act when it ends.
        if (game.Clock.Scale == 0)
            (pressedForPhysics, releasedForPhysics) = (default, default);
    }

    /// <summary>Hides this tick's press of a key from everything that has not seen it yet.</summary>
    internal void Swallow(Key key) => (pressed, pressedForPhysics) = (pressed.Without(key), pressedForPhysics.Without(key));

    bool IsHeard(Key key) => !IsTyping || key.IsMouseButton();

    bool MustWait(InputEvents.Event next) =>
        next.Kind switch
        {
            InputEvents.Kind.Down or InputEvents.Kind.Up => HasChanged(next.Key),
            // A click lands where the pointer was when it happened.
            InputEvents.Kind.Pointer => HasChanged(Key.MouseLeft),
            _ => false,
        };

    bool HasChanged(Key key) => pressed.Has(key) || released.Has(key);

    void Apply(InputEvents.Event happened)
    {
        var key = happened.Key;
        switch (happened.Kind)
        {
            case InputEvents.Kind.Down when !held.Has(key):
                (held, pressed, pressedForPhysics) = (held.With(key), pressed.With(key), pressedForPhysics.With(key));
                keystrokes.Add(new("", key));
                break;
            case InputEvents.Kind.Up when held.Has(key):
                (held, released, releasedForPhysics) = (held.Without(key), released.With(key), releasedForPhysics.With(key));
                break;
            case InputEvents.Kind.Repeat or InputEvents.Kind.Text:
                keystrokes.Add(new(happened.Text, key));
                break;
            case InputEvents.Kind.Pointer:
                Pointer = happened.Value;
                break;
            case InputEvents.Kind.Scroll:
                Wheel += happened.Value.Y;
                break;
            case InputEvents.Kind.FocusLost:
                (released, releasedForPhysics) = (new(released.Bits | held.Bits), new(releasedForPhysics.Bits | held.Bits));
                (held, HasFocus) = (default, false);
                break;
            case InputEvents.Kind.FocusGained:
                HasFocus = true;
                break;
        }
    }
}

public static class InputAccess
{
    extension(GameLoop game)
    {
        public PlayerInput Input => game.Get(static game => new PlayerInput(game));
    }
}
