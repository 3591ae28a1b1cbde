using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Windowing;

/// <summary>A private X server, for drawing on a Linux machine that has no screen.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    // The shell reads a pipe that only this process holds, so the server goes when the process does, however that ends.
    const string Script = """
        exec 2>/dev/null
        trap '' INT
        Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset "$@" </dev/null &
        exec >/dev/null
        read -r _
        kill $!
        wait
        """;

    readonly Process shell;

    /// <param name="options">More arguments for Xvfb.</param>
    /// <exception cref="SurroundingsException">It is not installed.</exception>
    public VirtualDisplay(params string[] options)
    {
        shell = Process.Start(
            new ProcessStartInfo("/bin/sh", ["-c", Script, "sh", .. options])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        Name = shell.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new SurroundingsException("There is no display to draw on: install Xvfb (Debian's xvfb), or set DISPLAY.");
    }

    /// <summary>What DISPLAY must be to reach it.</summary>
    public string Name { get; }

    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
    }

    /// <summary>Gives this process a display if it has none. It lasts while the result is kept.</summary>
    internal static VirtualDisplay? ProvideIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var display = new VirtualDisplay();
        // The runtime keeps its own copy of the environment, which native code does not see.
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
