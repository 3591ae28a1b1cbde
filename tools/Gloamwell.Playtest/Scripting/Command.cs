namespace Gloamwell.Playtest.Scripting;

/// <summary>One command of a script.</summary>
/// <param name="Usage">Its name and its words. Those from a "[" on may be left out, and "…" stands for any number more.</param>
/// <param name="Run">Carries it out, and gives an object whose properties are added to the answer, or null.</param>
internal sealed record Command(string Usage, Func<Player, Words, object?> Run)
{
    public Command(string usage, Action<Player, Words> run)
        : this(
            usage,
            (player, words) =>
            {
                run(player, words);
                return null;
            }
        ) { }

    public string Name => Usage.Split(' ')[0];

    public bool Accepts(Words words) =>
        words.Count >= Usage.Split(" [")[0].Split(' ').Length && (Usage.Contains('…') || words.Count <= Usage.Split(' ').Length);
}
