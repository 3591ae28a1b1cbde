using Gloamwell.Platform;

namespace Gloamwell.Desktop;

/// <summary>A program's arguments: options that each take one value, <c>--help</c>, and plain words.</summary>
public sealed class CommandLine
{
    readonly Dictionary<string, string> values = [];
    readonly List<string> words = [];

    /// <exception cref="SurroundingsException">An option is unknown or lacks its value, or there are too many words.</exception>
    public CommandLine(IEnumerable<string> arguments, IReadOnlyCollection<string> options, int mostWords = 0)
    {
        var waiting = new Queue<string>(arguments);
        while (waiting.TryDequeue(out string? argument))
            if (argument is "--help" or "-h")
                WantsHelp = true;
            else if (options.Contains(argument))
                values[argument] =
                    waiting.TryDequeue(out string? value) && value != "" ? value : throw Mistake($"{argument} needs a value");
            else if (argument.StartsWith('-') || words.Count == mostWords)
                throw Mistake($"'{argument}' is not an option");
            else
                words.Add(argument);
    }

    public bool WantsHelp { get; }
    public IReadOnlyList<string> Words => words;

    /// <summary>The server that <c>--server</c> names, if it is given.</summary>
    public RemoteServer? Server
    {
        get
        {
            try
            {
                return this["--server"] is { } url ? new(url) : null;
            }
            catch (ArgumentException)
            {
                throw Mistake("--server needs an http or https address");
            }
        }
    }

    public string? this[string option] => values.GetValueOrDefault(option);

    public static SurroundingsException Mistake(string what) => new($"{what}: run with --help to see the options.");
}
