/*
 * Reads the command line and does one of four things: shows the help, runs a benchmark, leads a
 * tour or plays a script. For a script, OptionsOf turns the line into a player's options, Play
 * checks the surroundings and opens the streams, and Script.Converse then takes commands and
 * writes answers until the input ends. The outcome becomes the exit code.
 */
using System.Text;
using Gloamwell.Desktop;
using Gloamwell.Platform.Settings;
using Gloamwell.Playtest.Benchmarking;
using Gloamwell.Playtest.Scripting;

namespace Gloamwell.Playtest;

internal static class Program
{
    const string Help = """
        Plays Gloamwell from a script, one command a line, and answers each with a line of JSON.

        Usage: ./playtest [--seed N] [--lang en|ko] [--data DIR] [--server URL] [FILE]

        Commands (see docs/playtest.md):
        """;

    /// <summary>
    /// Gives 0 when the chosen run returns normally, and 1 when an answer of the script was not ok
    /// or one of the kinds of exception caught below was thrown. Of those only the message is
    /// printed; other exceptions pass through with their stack trace.
    /// </summary>
    static int Main(string[] arguments)
    {
        try
        {
            var line = new CommandLine(
                arguments,
                ["--seed", "--lang", "--data", "--server", "--benchmark", Tour.Option],
                mostWords: 1
            );
            if (line.WantsHelp)
                Console.WriteLine(string.Join("\n  ", [Help, .. CommandTable.All.Select(command => command.Usage)]));
            else if (line["--benchmark"] is { } page)
                Benchmark.Run(page, only: line.Words.FirstOrDefault());
            else if (int.TryParse(line[Tour.Option], out int changes))
                Tour.Lead(changes);
            else if (!Play(OptionsOf(line), line.Words.FirstOrDefault()))
                return 1;
            return 0;
        }
        catch (Exception obstacle) when (obstacle is SurroundingsException or DataFolderException or IOException)
        {
            Console.Error.WriteLine(obstacle.Message);
            return 1;
        }
    }

    static bool Play(PlayerOptions options, string? file)
    {
        // Checked before a player is made, so a mistyped name fails without starting a game. With
        // no file, the commands come from standard input.
        if (file is not null && !File.Exists(file))
            throw CommandLine.Mistake($"There is no script {file}");
        if (options.DataFolder is { } folder)
            Surroundings.RequireWritable(folder);
        Surroundings.RequireFonts();

        using var commands = new StreamReader(file is null ? Console.OpenStandardInput() : File.OpenRead(file));
        using var answers = new StreamWriter(Console.OpenStandardOutput(), new UTF8Encoding());
        // Standard output carries the answers and nothing else.
        Console.SetOut(Console.Error);
        using var player = new Player(options);
        return Script.Converse(player, commands, answers);
    }

    /// <summary>
    /// Differs from a test's defaults on purpose of use: requests time out as the platform's own
    /// options say, and a warning does not fail the command but is listed in its answer. Without
    /// --seed the text "0" is parsed, so only a seed that was given can be refused.
    /// </summary>
    static PlayerOptions OptionsOf(CommandLine line) =>
        new()
        {
            Seed = long.TryParse(line["--seed"] ?? "0", out long seed)
                ? seed
                : throw CommandLine.Mistake("--seed needs a whole number"),
            Language = line["--lang"] switch
            {
                null or "en" => Language.English,
                "ko" => Language.Korean,
                _ => throw CommandLine.Mistake("--lang needs en or ko"),
            },
            DataFolder = line["--data"],
            RequestTimeout = new Platform.PlatformOptions().RequestTimeout,
            Server = line.Server,
            Recipes = Surroundings.OpenRecipeCache(),
            FailsOnWarnings = false,
        };
}
