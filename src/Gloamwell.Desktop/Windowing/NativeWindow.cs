using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gloamwell.Desktop.OpenGl;
using Raylib_cs;

namespace Gloamwell.Desktop.Windowing;

/// <summary>Opens the one window that a process can have, and with it the OpenGL context.</summary>
internal static unsafe class NativeWindow
{
    const string NoDisplay = "Gloamwell found no display: start it from a desktop session, or set DISPLAY to a running X server.";
    const string NoOpenGl = "Gloamwell needs OpenGL 3.3: update your graphics driver (on Debian, install libgl1-mesa-dri).";

    static readonly (string Words, string Sentence)[] Symptoms =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Failed to get primary monitor", NoDisplay),
        ("GLX: ", NoOpenGl),
        ("WGL: ", NoOpenGl),
        ("NSGL: ", NoOpenGl),
        ("Requested OpenGL version", NoOpenGl),
        ("Failed to initialize Window", NoOpenGl),
        ("Cannot load OpenGL", NoOpenGl),
    ];

    static Action<SurroundingsException>? giveUp;

    /// <summary>More than 1 on a display whose pixels are finer than the units in which it places the cursor.</summary>
    public static float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    /// <summary>The size of the window's inside, in pixels; never empty.</summary>
    public static Vector2 Size =>
        Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint, Vector2.One);

    /// <param name="onFailure">
    /// Told why there can be no window. Raylib goes on to crash once it has reported that, so this is called from inside its
    /// report, and the thread never comes back.
    /// </param>
    /// <exception cref="SurroundingsException">The driver cannot compile the renderer's shaders.</exception>
    public static void Open(int width, int height, ConfigFlags flags, Action<SurroundingsException> onFailure)
    {
        SpareMemory.MapLargeBlocks();
        giveUp = onFailure;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Gloamwell");
        giveUp = null;
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!Driver.ReadsShaders)
            throw new SurroundingsException(NoOpenGl);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        if (giveUp is null)
            return;
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Find(Symptoms, symptom => message.Contains(symptom.Words)).Sentence is not { } sentence)
            return;
        giveUp(new SurroundingsException(sentence));
        Thread.Sleep(Timeout.Infinite);
    }
}
