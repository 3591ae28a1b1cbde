using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Windowing;

/// <summary>
/// A mouse button's event that Raylib has yet to take. It keeps only a button's latest state, and so would lose a tap that is
/// over within one picture; under X11 the queue can be read first.
/// </summary>
internal readonly unsafe partial record struct PendingClick(Key Button, bool IsDown, Vector2 Position)
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;
    const int RightButton = 3;

    /// <summary>Fills the list with the waiting events, and leaves them in the queue.</summary>
    public static void Peek(List<PendingClick> clicks)
    {
        clicks.Clear();
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return;
        using var list = new GCHandle<List<PendingClick>>(clicks);
        XEvent unused;
        XCheckIfEvent(display, &unused, &Note, GCHandle<List<PendingClick>>.ToIntPtr(list));
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, XEvent* seen, nint list)
    {
        if (seen->Type is ButtonPress or ButtonRelease && seen->Button is LeftButton or RightButton)
        {
            var button = seen->Button == LeftButton ? Key.MouseLeft : Key.MouseRight;
            GCHandle<List<PendingClick>>
                .FromIntPtr(list)
                .Target.Add(new(button, seen->Type == ButtonPress, new(seen->X, seen->Y)));
        }
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        XEvent* taken,
        delegate* unmanaged<nint, XEvent*, nint, int> shouldTake,
        nint argument
    );

    /// <summary>The fields of a button's event, as 64-bit Xlib lays them out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
