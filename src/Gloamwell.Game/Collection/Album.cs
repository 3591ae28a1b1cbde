namespace Gloamwell.Game.Collection;

/// <summary>One ending, scare or result.</summary>
/// <param name="Key">The settings key that reveals it, and by which its diorama is found.</param>
/// <param name="Handler">The name that its button reports; null for one that is only a picture.</param>
/// <param name="Name">What it is called without giving anything away.</param>
public sealed record Entry(string Key, string? Handler, Phrase Name)
{
    /// <summary>The panel that its replay shows.</summary>
    public EndingText? Ending { get; init; }

    /// <summary>What it is called once it has been revealed.</summary>
    public Phrase Title
    {
        get => field.IsEmpty ? Ending?.Title ?? Name : field;
        init;
    }

    /// <summary>A scare of the night janitor's hidden night, whose psychopath is a machine.</summary>
    public bool WakesMachine { get; init; }
}

/// <summary>Entries that are numbered together, from 1.</summary>
/// <param name="Number">The name under which a pick among them is kept.</param>
public sealed record Series(string Number, Phrase Heading, IReadOnlyList<Entry> Entries);

/// <summary>All that one mode can reveal: a page of the collection.</summary>
public sealed record Album(Phrase Title, params Series[] Series)
{
    public IEnumerable<Entry> Entries => Series.SelectMany(series => series.Entries);
}

public sealed record Category(string Name, Phrase Title, params Album[] Albums);
