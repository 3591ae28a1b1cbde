using System.Runtime.InteropServices;
using Gloamwell.Desktop.Windowing;
using Gloamwell.Game.Frame;
using Gloamwell.Platform.Settings;
using Gloamwell.Protocol;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Desktop;

internal static class Program
{
    const int Failed = 1;

    const string Help = """
        Gloamwell: a horror game in Korean and English.

        Usage: ./play [--data DIR] [--server URL]

          --data DIR     keep the save in DIR, and not in your user folder
          --server URL   use this server for accounts, boards and rooms, and not the built-in one
          --help         show this

        F11 switches to full screen and back.
        """;

    static int Main(string[] arguments)
    {
        try
        {
            var line = new CommandLine(arguments, ["--data", "--server"]);
            if (line.WantsHelp)
                Console.WriteLine(Help);
            else
                Play(line.Server, line["--data"] ?? UserFolder.Save);
            return 0;
        }
        catch (Exception obstacle) when (obstacle is SurroundingsException or DataFolderException)
        {
            Console.Error.WriteLine(obstacle.Message);
            return Failed;
        }
    }

    static void Play(IServerHost? server, string dataFolder)
    {
        Surroundings.RequireWritable(dataFolder);
        Surroundings.RequireFonts();
        using var window = new GameWindow(onFailure: obstacle =>
        {
            Console.Error.WriteLine(obstacle.Message);
            Environment.Exit(Failed);
        });

        using var builtIn = BuiltInServer.Shared();
        using var game = Startup.Create(
            new()
            {
                Loop = new()
                {
                    Seed = Random.Shared.NextInt64(),
                    Recipes = Surroundings.OpenRecipeCache(),
                    MakesAhead = true,
                    Calendar = () => DateTime.Now,
                    OpenLink = Surroundings.OpenLink,
                },
                Platform = new() { DataFolder = dataFolder, Server = server ?? builtIn },
                SystemLanguage = Surroundings.SystemLanguage,
            }
        );
        game.Log.Warned += Console.Error.WriteLine;
        game.Log.Faulted += (fault, where) => Console.Error.WriteLine($"In {where}: {fault}");

        // Being told to stop is quitting, so that the save is written.
        using var interrupted = QuitOn(PosixSignal.SIGINT, game);
        using var terminated = QuitOn(PosixSignal.SIGTERM, game);

        window.Play(game);
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, GameLoop game) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal ends a game that is stuck.
                context.Cancel = !game.WantsToQuit;
                game.Quit();
            }
        );
}
