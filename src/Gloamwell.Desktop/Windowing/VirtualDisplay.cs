using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Windowing;

/// <summary>A private X server, for drawing pictures on a Linux machine that has no screen.</summary>
internal static partial class VirtualDisplay
{
    // The shell reads a pipe that only this process holds, so the server goes when the process does, however that ends.
    const string Script = """
        exec 2>/dev/null
        trap '' INT
        Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset </dev/null &
        exec >/dev/null
        read -r _
        kill $!
        """;

    /// <summary>Starts a server if there is no display. It lasts while the result is kept.</summary>
    public static Process? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var shell = Process.Start(
            new ProcessStartInfo("/bin/sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true }
        );
        var number =
            shell?.StandardOutput.ReadLine()
            ?? throw new SurroundingsException("There is no display to draw on: install Xvfb (Debian's xvfb), or set DISPLAY.");

        // The runtime keeps its own copy of the environment, which native code does not see.
        SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
        return shell;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
