/*
 * Starts the server on loopback with an empty temporary data directory, and returns from the
 * constructor only once the server has printed its address. Url is then ready for the bots, and
 * Dispose ends the process and removes the directory.
 */
using System.Diagnostics;
using Gloamwell.Server;

namespace Gloamwell.RoomLoad;

/// <summary>The real server in a process of its own, so that its memory is measured apart from the bots'.</summary>
internal sealed class ChildServer : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("gloamwell-");
    readonly Process process;

    public ChildServer(int maxPlayers)
    {
        string[] arguments =
        [
            typeof(ServerOptions).Assembly.Location,
            "--urls",
            "http://127.0.0.1:0",
            "--data",
            data.FullName,
            "--max-players",
            $"{maxPlayers}",
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Port 0 lets the system pick a free port, so the address is known only from the output.
        // Output that ends before naming one means the process is gone.
        while (Url == "")
            Url = (process.StandardOutput.ReadLine() ?? throw new IOException("The server did not start."))
                .Split(' ')
                .FirstOrDefault(word => word.StartsWith("http://"), "");
        // Without a reader the pipe would fill up, and the server would block on its next write.
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public string Url { get; } = "";

    public long PeakMegabytes
    {
        get
        {
            process.Refresh();
            return Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / (1024 * 1024);
        }
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, and the directory can only go once the process no longer
        // uses it.
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }
}
