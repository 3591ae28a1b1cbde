using System.Runtime.InteropServices;
using Gloamwell.Desktop.Rendering;
using Gloamwell.Desktop.Windowing;
using Gloamwell.Game.Frame;
using Gloamwell.Protocol;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Desktop;

/// <summary>One run of the game in its window.</summary>
public static class Sitting
{
    /// <summary>Opens the window, and plays until the player quits.</summary>
    /// <param name="server">Without one, the built-in server is used.</param>
    /// <param name="opened">For whoever wants to watch the window.</param>
    public static void Play(IServerHost? server, string dataFolder, Action<GameWindow>? opened = null)
    {
        // Asked before the art's folder is made, and started before the window, since they take a while to start up.
        using var warmers = ShaderWarmers.Start();
        Surroundings.CompileAhead();
        Surroundings.RequireWritable(dataFolder);
        Surroundings.RequireFonts();
        using var window = new GameWindow(onFailure: obstacle =>
        {
            Console.Error.WriteLine(obstacle.Message);
            Environment.Exit(Program.Failed);
        });
        window.Warming = () => warmers.AreWorking;
        opened?.Invoke(window);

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
