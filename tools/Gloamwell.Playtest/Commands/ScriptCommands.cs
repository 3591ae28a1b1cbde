using Gloamwell.Playtest.Scripting;

namespace Gloamwell.Playtest;

public static class ScriptCommands
{
    /// <summary>Follows lines as <c>./playtest</c> would, but throws at the first that fails: a table of routes can be text.</summary>
    public static void Run(this Player player, string script)
    {
        foreach (string line in script.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            try
            {
                Script.Follow(player, line);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"{line}: {failure.Message}", failure.InnerException);
            }
    }
}
