using System.Diagnostics;
using Gloamwell.Desktop.OpenGl;
using Gloamwell.Desktop.Windowing;
using Gloamwell.Game.Frame;
using Raylib_cs;

namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// On a first start, a software rasteriser would generate the code of each program and drawing state in the title's first
/// pictures, a tenth of a second or more each, one after another on the window's thread. It keeps that code in a cache on
/// disk, though. So, while the game makes its art, other processes of it draw what its first pictures will draw, each a
/// share of the programs, with stand-ins for the art; the game then finds the code on disk. They end with the game, and
/// one that fails only leaves the start as slow as it would have been.
/// </summary>
internal sealed class ShaderWarmers : IDisposable
{
    public const string Option = "--warm-shaders";

    readonly List<Process> processes = [];

    ShaderWarmers(IEnumerable<Process> started) => processes.AddRange(started);

    /// <summary>Starts them, if this is a first start on a machine with the cores to spare.</summary>
    public static ShaderWarmers Start()
    {
        // Three for eight cores: more take so much from the making of the art that the title comes later. One on three, for
        // the backdrop waits for them, and would otherwise have its code generated on the window's thread.
        int count = Math.Min(ShaderWarmer.MostShares, Math.Max(1, Environment.ProcessorCount * 3 / 8));
        if (!Surroundings.IsFirstStart || Environment.ProcessorCount < 3)
            return new([]);
        return new(Enumerable.Range(0, count).Select(share => Launch($"{share}/{count}")).OfType<Process>());
    }

    /// <summary>Whether any of them is still drawing.</summary>
    public bool AreWorking => processes.Exists(process => !process.HasExited);

    public void Dispose()
    {
        foreach (var process in processes)
        {
            try
            {
                if (!process.HasExited)
                    process.Kill();
            }
            catch (InvalidOperationException)
            {
                // It has just ended by itself.
            }
            process.Dispose();
        }
        processes.Clear();
    }

    /// <summary>The game again, with the option that makes it a warmer; null where it cannot be started.</summary>
    internal static Process? Launch(string share, string? program = null)
    {
        if (Command(share, program) is not { } start)
            return null;
        try
        {
            var process = Process.Start(start);
            if (process is null)
                return null;
            YieldToTheGame(process);
            // Neither what it writes nor the driver's complaints reach the game's own output.
            process.OutputDataReceived += static (_, _) => { };
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return process;
        }
        catch (Exception fault) when (fault is System.ComponentModel.Win32Exception or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The title's panels wait for the art that the game makes, and only its backdrop for what the warmers compile: so they
    /// take the cores that the game leaves.
    /// </summary>
    static void YieldToTheGame(Process warmer)
    {
        try
        {
            warmer.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception fault) when (fault is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // It may not be lowered here, or has already ended.
        }
    }

    static ProcessStartInfo? Command(string share, string? program)
    {
        string game = program ?? typeof(ShaderWarmers).Assembly.Location;
        string? host = Environment.ProcessPath;
        // Run by the .NET host, the game is its assembly; otherwise it has an executable of its own beside it.
        string[] arguments = [game, Option, share];
        if (host is null || Path.GetFileNameWithoutExtension(host) != "dotnet")
            (host, arguments) = (Path.ChangeExtension(game, OperatingSystem.IsWindows() ? ".exe" : null), [Option, share]);
        if (game == "" || !File.Exists(host))
            return null;
        var start = new ProcessStartInfo(host, arguments)
        {
            // Its pipe breaks when the game ends, however that ends, and that ends the warmer.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // It draws pictures too small to share out among the driver's threads.
        start.Environment["LP_NUM_THREADS"] = "0";
        return start;
    }
}

/// <summary>What a warmer does: it draws the game's way to its title, in a hidden window, and ends.</summary>
internal static class ShaderWarmer
{
    public const int MostShares = 8;

    // Small, yet with sides that are no powers of two, as the game's own picture has: the driver compiles apart for those,
    // for each pass after the picture too, down to the smallest copy of its glow.
    const int WindowWidth = 192;
    const int WindowHeight = 108;
    const int LongestSeconds = 40;

    // Once the title has been drawn so many times with nothing new to compile, the first pictures are warm.
    const int QuietPictures = 8;
    static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(25);

    /// <param name="share">As <c>index/count</c>.</param>
    /// <exception cref="SurroundingsException">The share does not read as one.</exception>
    public static void Run(string share)
    {
        if (ShareOf(share) is null)
            throw CommandLine.Mistake($"'{share}' is no share of the shaders");

        var orphaned = new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(0);
        })
        {
            IsBackground = true,
            Name = "Warmer's pipe",
        };
        orphaned.Start();

        NativeWindow.Open(WindowWidth, WindowHeight, ConfigFlags.HiddenWindow, _ => Environment.Exit(0));
        if (!Driver.IsSoftware)
            return;
        Draw();
        Raylib.CloseWindow();
    }

    /// <summary>Reads <c>index/count</c>; null unless it is one of at most <see cref="MostShares"/>.</summary>
    public static (int Index, int Count)? ShareOf(string text)
    {
        var parts = text.Split('/');
        return
            parts.Length == 2
            && int.TryParse(parts[0], out int index)
            && int.TryParse(parts[1], out int count)
            && count is >= 1 and <= MostShares
            && index >= 0
            && index < count
            ? (index, count)
            : null;
    }

    static void Draw()
    {
        using var game = Startup.Create(
            new()
            {
                Loop = new()
                {
                    Recipes = new() { StandIns = StandIns.Of },
                    MakesAhead = true,
                    Calendar = () => DateTime.Now,
                },
                SystemLanguage = Surroundings.SystemLanguage,
            }
        );
        // Nobody sees its pictures, so a loading scene's shaders are all compiled in its first, and not one a picture.
        var renderer = new Renderer(waitsForStills: false, unseen: true);
        var output = RenderTarget.Window(WindowWidth, WindowHeight);
        var (started, last) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        int quiet = 0;
        while (quiet < QuietPictures && Stopwatch.GetElapsedTime(started).TotalSeconds < LongestSeconds)
        {
            long now = Stopwatch.GetTimestamp();
            game.Ui.WindowSize = new(Screenshot.Width, Screenshot.Height);
            var blend = game.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            renderer.Draw(game, blend, output);
            bool titled = game.Scene.Name == SceneNames.Title && game.Ui.Controls().Any();
            quiet = titled && Stopwatch.GetElapsedTime(now) < Quiet ? quiet + 1 : 0;
        }
    }
}
