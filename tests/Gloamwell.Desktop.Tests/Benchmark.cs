namespace Gloamwell.Desktop.Tests;

/// <summary>Prints what the proving scene costs. The figures count only on an idle machine, so no test depends on them.</summary>
static class Benchmark
{
    const int SceneChanges = 50;

    // The lowest graphics level, and the one that the game starts with, as the benchmark of the modes draws them.
    static readonly (int Quality, float RenderScale)[] Levels = [(0, 0.3f), (2, 0.5f)];

    public static void Run(string? picture)
    {
        using var player = Player.Of(scene => new ProvingScene(scene));
        // Long enough for the crowd to mingle, and for the runtime to have optimised the tick.
        player.Wait(60);
        if (picture is not null)
            player.Shot(picture);
        Report(player, "everything");
        player.Click("Tallies");
        Report(player, "no labels");
        player.Click("Crowd");
        Report(player, "hall alone");

        for (int change = 1; change <= SceneChanges; change++)
        {
            player.Game.Scenes.Reload();
            player.Tick();
            player.Shot();
            if (change % 10 == 0)
                Console.WriteLine($"after {change} scene changes: {Environment.WorkingSet >> 20} MB");
        }
    }

    static void Report(Player player, string title)
    {
        var settings = GraphicsSettings.Of(player.Game);
        foreach (var level in Levels)
        {
            (settings.Quality, settings.RenderScale) = level;
            Console.WriteLine($"{title}, quality {level.Quality}: {player.Measure(1)}");
        }
    }
}
