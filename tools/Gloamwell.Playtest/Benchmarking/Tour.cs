using System.Diagnostics;
using System.Text.Json;
using Gloamwell.Desktop;
using Gloamwell.Desktop.Windowing;
using Gloamwell.Game.Frame;

namespace Gloamwell.Playtest.Benchmarking;

/// <param name="Seconds">From asking for the scene to its first picture.</param>
/// <param name="LongestPictureMs">The longest wait between two pictures, among the first few.</param>
internal sealed record Visit(string Scene, double Seconds, double LongestPictureMs, long MemoryMb);

/// <param name="PanelPictureMs">The longest wait between two pictures while the title's first panel showed, at first.</param>
internal sealed record TourLog(double WindowSeconds, double PanelSeconds, double PanelPictureMs, List<Visit> Visits);

/// <summary>Starts the game in a real window and a process of its own, with a new save, and takes it from scene to scene.</summary>
internal static class Tour
{
    public const string Option = "--tour";

    const int PicturesPerVisit = 6;

    /// <summary>How long the first panel is left alone. A first start draws the backdrop behind it meanwhile.</summary>
    public const double PanelWatchSeconds = 15;

    /// <param name="changes">How often the scene changes; at 0, each is visited once.</param>
    public static TourLog Take(VirtualDisplay display, int changes)
    {
        using var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [typeof(Tour).Assembly.Location, Option, $"{changes}"])
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display.Name },
            }
        )!;
        string? log = process.StandardOutput.ReadToEnd().Split('\n').FirstOrDefault(line => line.StartsWith('{'));
        return JsonSerializer.Deserialize<TourLog>(log ?? throw new SurroundingsException("The game's window did not last."))!;
    }

    /// <summary>What that process does. It prints its log.</summary>
    public static void Lead(int changes)
    {
        var save = Directory.CreateTempSubdirectory("gloamwell-");
        IEnumerator<bool>? steps = null;
        double opened = 0;
        Sitting.Play(
            server: null,
            save.FullName,
            window =>
            {
                opened = Age;
                window.Shown += game => game.WantsToQuit |= !(steps ??= Steps(game, opened, changes).GetEnumerator()).MoveNext();
            }
        );
        save.Delete(recursive: true);
    }

    static double Age => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>Takes a step after each picture.</summary>
    static IEnumerable<bool> Steps(GameLoop game, double opened, int changes)
    {
        while (game.Scene.Name != SceneNames.Title || !game.Ui.Controls().Any())
            yield return true;
        double shown = Age;
        var (watched, between, panelLongest) = (Stopwatch.StartNew(), new Stopwatch(), 0.0);
        while (watched.Elapsed.TotalSeconds < PanelWatchSeconds)
        {
            between.Restart();
            yield return true;
            panelLongest = Math.Max(panelLongest, between.Elapsed.TotalMilliseconds);
        }
        var log = new TourLog(opened, shown, panelLongest, []);

        // The title comes last in each round, since it has only just been made.
        string[] scenes =
        [
            .. game.Scenes.Names.Except([SceneNames.Splash, SceneNames.Loading, SceneNames.Title]),
            SceneNames.Title,
        ];
        for (int change = 0; change < Math.Max(changes, scenes.Length); change++)
        {
            string scene = scenes[change % scenes.Length];
            var watch = Stopwatch.StartNew();
            var left = game.Scene;
            game.Scenes.Load(scene);
            while (game.Scene == left)
                yield return true;
            var (seconds, longest) = (watch.Elapsed.TotalSeconds, 0.0);
            for (int picture = 0; picture < PicturesPerVisit; picture++)
            {
                watch.Restart();
                yield return true;
                longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            }
            log.Visits.Add(new(scene, seconds, longest, Environment.WorkingSet >> 20));
        }
        Console.WriteLine(JsonSerializer.Serialize(log));
    }
}
