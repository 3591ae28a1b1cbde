/*
 * Turns the command line into one of three runs: printing the help, warming shaders for the share
 * given, or playing the game. Main returns 0 when the run ends normally, and Failed after printing
 * the message of a SurroundingsException or DataFolderException. Any other exception is left to
 * end the process with its stack trace.
 */
using Gloamwell.Desktop.Rendering;
using Gloamwell.Platform.Settings;
using Gloamwell.Protocol;

namespace Gloamwell.Desktop;

internal static class Program
{
    public const int Failed = 1;

    const string Help = """
        Gloamwell: a horror game in Korean and English.

        Usage: ./play [--data DIR] [--server URL]
           or, in a published build: Gloamwell.Desktop [--data DIR] [--server URL]

          --data DIR     keep the save in DIR, and not in your user folder
          --server URL   use this server for accounts, boards and rooms, and not the built-in one
          --help         show this

        F11 switches to full screen and back.
        """;

    static int Main(string[] arguments)
    {
        try
        {
            // The game starts itself again with the last on a first start; that is not for a player.
            var line = new CommandLine(arguments, ["--data", "--server", ShaderWarmers.Option]);
            // Help wins over the other options, and a warming share wins over playing, so such a
            // process never reaches Sitting.Play.
            if (line.WantsHelp)
                Console.WriteLine(Help);
            else if (line[ShaderWarmers.Option] is { } share)
                ShaderWarmer.Run(share);
            else
                Sitting.Play(line.Server, line["--data"] ?? UserFolder.Save);
            return 0;
        }
        catch (Exception obstacle) when (obstacle is SurroundingsException or DataFolderException)
        {
            Console.Error.WriteLine(obstacle.Message);
            return Failed;
        }
    }
}
