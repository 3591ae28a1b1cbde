/*
 * Gathers the benchmark's measurements and renders them as a Markdown page. The Add methods append
 * rows to one builder per section, and pass their figures through Mark, which formats a figure,
 * flags and counts it if it is over budget, and remembers labelled times. AddScale works out how
 * much slower this machine is, and Scaled then holds the remembered times against budgets
 * stretched by that ratio. ToString puts the sections together in a fixed order, so it should be
 * called after everything has been added.
 */
using System.Text;

namespace Gloamwell.Playtest.Benchmarking;

/// <summary>The benchmark's page. It knows the budgets, and marks each figure that is over its own.</summary>
/// <param name="load">The machine's load average beforehand, where that is known.</param>
internal sealed class Report(string? load)
{
    static readonly Budget Plain = new(LowestMs: 22, UsualMs: 40, Triangles: 80_000, TickMs: 1);
    /// <summary>
    /// A budget of double.MaxValue stands for none: no figure exceeds it, and Mark does not keep it
    /// for the scaled section.
    /// </summary>
    static readonly Budget Crowd = new(LowestMs: 50, UsualMs: double.MaxValue, Triangles: 150_000, TickMs: 4);

    const double WindowSeconds = 1;
    const double PanelSeconds = 3;
    const double SceneSeconds = 2;
    const double NightSeconds = 3;
    const double GarbageBytes = 255;
    const double MemoryMb = 500;
    const double TryOnSeconds = 0.3;

    // Memory counts as level if the last round's peak is no more than this above that of the second. The first round is
    // left out, since it fills what a run makes only once, as each scene is first visited.
    const double LevelMemory = 1.1;

    readonly StringBuilder starts = new();
    readonly StringBuilder views = new();
    readonly StringBuilder scale = new();
    readonly StringBuilder tryOns = new();
    readonly StringBuilder failures = new();
    /// <summary>
    /// Filled by Mark and read by Scaled.
    /// </summary>
    readonly List<Timed> timed = [];
    /// <summary>
    /// The ratio of this machine's time to the reference machine's. It stays null until AddScale
    /// has been given a cost.
    /// </summary>
    double? slower;
    int misses;

    public void AddStarts(TourLog cold, TourLog warm, TimeSpan night)
    {
        // The cold tour visits each scene once, so its length is the length of a round. The warm
        // tour must be longer than one round, since Max throws on an empty sequence, and needs
        // three for the second and the last to be apart. With rounds of 20 in 60 visits, the peaks
        // are those of visits 1 to 20, 21 to 40 and 41 to 60.
        int round = cold.Visits.Count;
        long opening = warm.Visits.Take(round).Max(visit => visit.MemoryMb);
        long early = warm.Visits.Skip(round).Take(round).Max(visit => visit.MemoryMb);
        long late = warm.Visits.TakeLast(round).Max(visit => visit.MemoryMb);
        // Filling in this text also runs Mark, which counts misses and records times. Memory in
        // the last round is held against the second's peak and not a fixed figure: 400 MB there
        // allows 440 MB.
        starts.Append(
            $"""
            ## Starting and loading

            In a real window. A first start has no art and no shaders on disk.

            | | Budget | First start | Later start |
            |---|--:|--:|--:|
            | Window open, s | {WindowSeconds} | {Both(
                (log, start) => Mark(log.WindowSeconds, WindowSeconds, "F2", $"window open, {start}")
            )} |
            | The title's first panel, s | {PanelSeconds} | {Both(
                (log, start) => Mark(log.PanelSeconds, PanelSeconds, "F2", $"the title's first panel, {start}")
            )} |
            | Most memory, MB | {MemoryMb} | {Both((log, _) => Mark(log.Visits.Max(visit => visit.MemoryMb), MemoryMb, "F0"))} |

            While the title's first panel showed, the longest picture of the next {Tour.PanelWatchSeconds} s took {Mark(
                cold.PanelPictureMs,
                double.MaxValue,
                "F0"
            )} ms on a first start and {Mark(warm.PanelPictureMs, double.MaxValue, "F0")} ms on a later one.

            Over {warm.Visits.Count} changes of scene, {round} to a round, memory peaked at {opening} MB in the first round, at {early} MB
            in the second and at {Mark(late, early * LevelMemory, "F0")} MB in the last.
            A 300 s night with no window took {Mark(
                night.TotalSeconds,
                NightSeconds,
                "F2",
                "a 300 s night"
            )} s (budget {NightSeconds}).

            From asking for a scene to its first picture (budget {SceneSeconds} s), and the longest of the next few pictures:

            | Scene | First start, s | Later start, s | Longest picture, first, ms | Later, ms | Memory, first, MB | Later, MB |
            |---|--:|--:|--:|--:|--:|--:|

            """
        );
        // Zip stops at the shorter list, so the cold visits are paired with the warm tour's first
        // round. Both tours must visit the scenes in the same order for a row to compare like with
        // like.
        foreach (var (first, later) in cold.Visits.Zip(warm.Visits))
            starts.AppendLine(
                Row(
                    first.Scene,
                    Mark(first.Seconds, SceneSeconds, "F2", $"building {first.Scene}, first start"),
                    Mark(later.Seconds, SceneSeconds, "F2", $"building {later.Scene}, later start"),
                    $"{first.LongestPictureMs:F0}",
                    $"{later.LongestPictureMs:F0}",
                    $"{first.MemoryMb}",
                    $"{later.MemoryMb}"
                )
            );

        // Fills two neighbouring columns from one formula, and passes the kind of start on so that
        // the two times get different labels.
        string Both(Func<TourLog, string, string> cell) => $"{cell(cold, "first start")} | {cell(warm, "later start")}";
    }

    public void AddViews(string route, (List<ViewCost> Views, string? Failure) followed)
    {
        // The suffix of the route's name chooses the budget. It also decides which triangles
        // count: those at level 0 for a crowd, and those at the default level otherwise.
        var budget = route.EndsWith("crowd", StringComparison.Ordinal) ? Crowd : Plain;
        // Index counts from 0 and the page from 1. Times are given a label, so they are judged
        // again in the scaled section; triangles and garbage are not.
        foreach (var (index, view) in followed.Views.Index())
            views.AppendLine(
                Row(
                    $"{route} {index + 1}",
                    view.Scene,
                    Mark(view.Lowest.DrawMsP50, budget.LowestMs, "F1", $"{route} {index + 1}, level 0"),
                    Mark(view.Usual.DrawMsP50, budget.UsualMs, "F1", $"{route} {index + 1}, default level"),
                    Mark(budget == Crowd ? view.Lowest.Triangles : view.Usual.Triangles, budget.Triangles, "N0"),
                    Mark(view.Ticks.TickMsP99, budget.TickMs, "F2", $"{route} {index + 1}, tick"),
                    Mark(view.Ticks.BytesPerTick, GarbageBytes, "N0")
                )
            );
        // Views measured before the failure keep their rows. Only the first line of the failure is
        // shown, which leaves out a stack trace below it.
        if (followed.Failure is { } failure)
            failures.AppendLine($"\n**The route {route} stopped short**: {failure.Split('\n')[0]}");
    }

    public void AddTryOns(List<TryOnCost> costs)
    {
        tryOns.Append(
            $"""

            ## Trying a skin on

            In the shop's showroom, drawn as the window draws, from a click on a skin to the end of the first picture in which the
            model wears it (budget {TryOnSeconds} s), and the longest picture until then (budget, as for a view, {Plain.UsualMs} ms). A skin
            marked "turned" is clicked half a second after its character was, while the view still travels; the others once it
            has settled. `./benchmark {TryOn.Name}` prints it alone.

            | Skin | | Seconds | Longest picture, ms |
            |---|---|--:|--:|

            """
        );
        // The longest picture has the budget of an ordinary view at the default level, which is
        // why Plain is used here.
        foreach (var cost in costs)
            tryOns.AppendLine(
                Row(
                    cost.Skin,
                    cost.Turned ? "turned" : "",
                    Mark(cost.Seconds, TryOnSeconds, "F2", $"{cost.Skin} tried on"),
                    Mark(cost.LongestPictureMs, Plain.UsualMs, "F0", $"the longest picture while {cost.Skin} is tried on")
                )
            );
    }

    public void AddScale(List<YardstickCost> costs)
    {
        scale.Append(
            $"""

            ## For scale

            How this machine compares with the one on which the budgets were set. A bare loop draws a study (wallpaper over
            wainscot, a plank floor, a bookcase, a framed print, a clock, a chair, a table with a lamp) straight onto OpenGL,
            with nothing of the game's renderer: four lamps lit for each pixel by one forward shader, one shadow map, and one
            pass after it to the window. It is timed as the views are. The last column is what it took on that machine.
            `./benchmark {Yardstick.Name}` prints it alone.

            | Picture | Triangles | Median picture, ms | Where the budgets were set, ms |
            |---|--:|--:|--:|

            """
        );
        // These rows do not go through Mark, since they measure the machine and have no budget.
        foreach (var cost in costs)
            scale.AppendLine(
                Row($"{cost.Width}×{cost.Height}", $"{cost.Triangles:N0}", $"{cost.DrawMsP50:F1}", $"{cost.ThereMs}")
            );
        // Min would throw on an empty list, and without a ratio the scaled section is left out. If
        // one size takes 60 ms against 30 and the other 50 against 20, the ratios are 2 and 2.5,
        // and 2 is kept.
        if (costs.Count > 0)
            slower = costs.Min(cost => cost.DrawMsP50 / cost.ThereMs);
    }

    /// <summary>
    /// Each time against its budget times the smaller of the bare loop's two ratios, which is the kinder one to the
    /// budgets: so a figure listed here would be over on the machine where they were set, as near as two sizes of one
    /// loop can tell. Memory, triangles and garbage do not depend on the machine's speed, and are not repeated.
    /// </summary>
    string Scaled()
    {
        // Nothing to scale by, as when the run was limited to a route.
        if (slower is not { } ratio)
            return "";
        // With a ratio of 2, a 70 ms picture against a budget of 40 is marked in its table but not
        // listed here, as 80 is allowed. On a faster machine the ratio is below 1, and a figure
        // within its plain budget can be listed.
        var over = timed.Where(time => time.Figure > time.Budget * ratio).ToList();
        var page = new StringBuilder(
            $"""

            ## Against budgets scaled to this machine

            The bare loop took {ratio:F2} times as long here as where the budgets were set, at the size where the two differ
            least. With every budget of time (pictures, ticks, starts, loads, the night) taken {ratio:F2} times, {(
                over.Count == 0 ? "no figure is over." : $"{over.Count} {(over.Count == 1 ? "is" : "are")} over:"
            )}

            """
        );
        // Printed in the format of the figure's own table, in the order in which the figures were
        // marked.
        foreach (var time in over)
            page.AppendLine(
                $"- {time.Label}: {time.Figure.ToString(time.Format)}, against {(time.Budget * ratio).ToString(time.Format)}"
            );
        return page.ToString();
    }

    /// <summary>
    /// Changes no state, so the page can be both printed and saved with the same content. The count
    /// of misses is read here, at the top of the page, which is why the sections have to be filled
    /// beforehand. Sections that were not measured leave empty text.
    /// </summary>
    public override string ToString() =>
        $"""
            # Performance

            `./benchmark` wrote this page: a Release build at 1280×720, on {Environment.ProcessorCount} cores, drawn by Mesa's software rasteriser
            unless the machine has better. The figures count only on an idle machine; the load average beforehand was {load
                ?? "not read"}.
            A figure over its budget is **bold and marked ✗**: there are {misses}.

            ## Playing

            The views are those of the scripts in `tools/Gloamwell.Playtest/Benchmarking/Routes`; `./benchmark NAME` prints those of one.
            Picture times are medians, and the tick's is the 99th percentile. A route whose name ends in "crowd" has a crowd's budgets,
            and its triangles are counted at level 0.

            | View | Scene | Level 0, ms | Default level, ms | Triangles | Tick, ms | Garbage, bytes a tick |
            |---|---|--:|--:|--:|--:|--:|
            | *Budget* | | {Plain.LowestMs} | {Plain.UsualMs} | {Plain.Triangles:N0} | {Plain.TickMs} | {GarbageBytes} |
            | *Budget of a crowd* | | {Crowd.LowestMs} | | {Crowd.Triangles:N0} | {Crowd.TickMs} | {GarbageBytes} |
            {views}{failures}{tryOns}{scale}{Scaled()}
            {starts}
            """;

    static string Row(params string[] cells) => $"| {string.Join(" | ", cells)} |";

    /// <param name="time">Names a time, which is also held against its budget scaled to this machine.</param>
    string Mark(double figure, double budget, string format, string? time = null)
    {
        // Recorded whether or not the figure is over, because the ratio may not be known yet and
        // can be below 1.
        if (time is not null && budget < double.MaxValue)
            timed.Add(new(time, figure, budget, format));
        // A figure equal to its budget passes. The comparison uses the unrounded value, so 22.04
        // against 22 is marked although it prints as 22.0; a figure that is not a number is marked
        // too.
        if (figure <= budget)
            return figure.ToString(format);
        misses++;
        return $"**{figure.ToString(format)} ✗**";
    }

    /// <summary>
    /// LowestMs and UsualMs limit the median picture at level 0 and at the default level, and
    /// TickMs the 99th percentile of a tick.
    /// </summary>
    sealed record Budget(double LowestMs, double UsualMs, int Triangles, double TickMs);

    /// <summary>
    /// Keeps the unscaled budget, which Scaled multiplies once the ratio is known, and the format,
    /// so that both numbers print alike.
    /// </summary>
    sealed record Timed(string Label, double Figure, double Budget, string Format);
}
