using Gloamwell.Playtest;
using Gloamwell.Playtest.Benchmarking;

namespace Gloamwell.Desktop.Tests;

/// <summary>The benchmark's page, which holds each figure against its budget here and on the machine where it was set.</summary>
public sealed class BenchmarkReportTests
{
    [Fact]
    public void OnlyTimesOverTheirBudgetsEvenScaledByTheKinderRatioAreListedAgainstThem()
    {
        var report = new Report(load: null);
        report.AddViews(
            "title",
            (
                [
                    View(lowestMs: 30, usualMs: 70, triangles: 90_000, tickMs: 0.5),
                    View(lowestMs: 50, usualMs: 79, triangles: 1, tickMs: 2.5),
                ],
                null
            )
        );
        // Three times as slow at the larger size, twice at the smaller: the budgets are taken twice.
        report.AddScale([new(1280, 720, 130_000, 93, 31), new(640, 360, 41_000, 30, 15)]);

        string page = report.ToString();
        string scaled = page[page.IndexOf("## Against budgets scaled", StringComparison.Ordinal)..];
        Assert.Contains("took 2.00 times as long", scaled);
        Assert.Equal(
            ["- title 2, level 0: 50.0, against 44.0", "- title 2, tick: 2.50, against 2.00"],
            scaled.Split('\n').Where(line => line.StartsWith("- ", StringComparison.Ordinal))
        );
        // Both views are over both picture budgets, the first also over its triangles and the second over its tick.
        Assert.Contains("there are 6.", page);
    }

    static ViewCost View(double lowestMs, double usualMs, int triangles, double tickMs) =>
        new(
            "Test",
            Ticks: new(0.1, tickMs, 0, 0, 0, 0, 0, 0),
            Lowest: new(0, 0, 0, lowestMs, lowestMs, triangles, 0, 0),
            Usual: new(0, 0, 0, usualMs, usualMs, triangles, 0, 0)
        );
}
