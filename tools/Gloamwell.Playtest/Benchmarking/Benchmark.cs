using System.Diagnostics;
using Gloamwell.Desktop;
using Gloamwell.Desktop.Windowing;

namespace Gloamwell.Playtest.Benchmarking;

/// <summary>Measures the whole game against its budgets, and writes the page that says how it did.</summary>
internal static class Benchmark
{
    // Three rounds of the scenes: at least the 50 that memory must stay level over, and a last round apart from the second.
    const int SceneChanges = 60;
    const double NightSeconds = 300;

    /// <param name="only">Follows just the routes whose names begin so, and nothing else is measured.</param>
    public static void Run(string page, string? only)
    {
        var report = new Report(only is null ? LoadAverage() : null);
        if (only is null)
        {
            // The first tour fills the caches, from which the second and the routes then draw.
            using var display = new VirtualDisplay();
            Announce("a first start");
            var cold = Tour.Take(display, changes: 0);
            Announce($"a later start, and {SceneChanges} changes of scene");
            report.AddStarts(cold, Tour.Take(display, SceneChanges), TimeNight());
        }

        var recipes = Surroundings.OpenRecipeCache();
        foreach (var route in Route.All.Where(route => route.Name.StartsWith(only ?? "", StringComparison.Ordinal)))
        {
            Announce(route.Name);
            report.AddViews(route.Name, route.Follow(recipes));
        }
        if (TryOn.Name.StartsWith(only ?? "", StringComparison.Ordinal))
        {
            Announce("skins tried on in the shop");
            report.AddTryOns(TryOn.Measure(recipes));
        }
        if (Yardstick.Name.StartsWith(only ?? "", StringComparison.Ordinal))
        {
            Announce("a bare loop, for scale");
            report.AddScale(Yardstick.Measure());
        }
        Console.Write(report);
        if (only is null)
            File.WriteAllText(page, report.ToString());
    }

    static TimeSpan TimeNight()
    {
        using var player = new Player();
        player.Run("launch 미니게임공포1귀신의집 귀신의집스테이지=1");
        long start = Stopwatch.GetTimestamp();
        player.Wait(NightSeconds);
        return Stopwatch.GetElapsedTime(start);
    }

    static string? LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : null;

    static void Announce(string step) => Console.Error.WriteLine($"Measuring {step}");
}
