using Gloamwell.Desktop;
using Gloamwell.Playtest.Scripting;

namespace Gloamwell.Playtest.Benchmarking;

/// <summary>What one view costs, with its pictures at the lowest graphics level and at the usual one.</summary>
internal sealed record ViewCost(string Scene, Measurement Ticks, Measurement Lowest, Measurement Usual);

/// <summary>A script that goes to a mode's heaviest views, and says <c>measure</c> in each.</summary>
internal sealed record Route(string Name, string[] Lines)
{
    public const double PictureSeconds = 0.2;

    // As the title sets them on a return, which is the dearer of its two ways.
    static readonly (int Quality, float Scale) Lowest = (0, 0.3f);
    static readonly (int Quality, float Scale) Usual = (2, 0.5f);

    public static IEnumerable<Route> All =>
        Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "Benchmarking", "Routes"), "*.play")
            .Order()
            .Select(file => new Route(Path.GetFileNameWithoutExtension(file), File.ReadAllLines(file)));

    /// <summary>The views that it reached, and what stopped it if it did not reach them all.</summary>
    public (List<ViewCost> Views, string? Failure) Follow(RecipeCache recipes)
    {
        using var player = new Player(new() { Recipes = recipes, FailsOnWarnings = false });
        var views = new List<ViewCost>();
        try
        {
            foreach (string line in Lines.Where(line => line != ""))
                if (new Words(line) is var words && words[0] == "measure")
                    views.Add(Measure(player, words.Seconds(1)));
                else
                    player.Run(line);
            return (views, null);
        }
        catch (PlaytestException failure)
        {
            return (views, failure.Message);
        }
    }

    /// <summary>Takes as long as <c>measure</c> would in the game's time, but draws only the start of it.</summary>
    static ViewCost Measure(Player player, double seconds)
    {
        var (scene, end) = (player.Scene, player.Time + seconds);
        var (lowest, usual) = (Pictures(player, Lowest), Pictures(player, Usual));
        return new(scene, player.Measure(end - player.Time, draws: false), lowest, usual);
    }

    static Measurement Pictures(Player player, (int Quality, float Scale) level)
    {
        var graphics = GraphicsSettings.Of(player.Game);
        (graphics.Quality, graphics.RenderScale) = level;
        // The shadows of what stands still are kept from the second picture on.
        Screenshot.Measure(player.Game);
        return player.Measure(PictureSeconds);
    }
}
