using MessagePack;

namespace Gloamwell.Protocol.Rooms;

public enum Delivery : byte
{
    /// <summary>Runs on the sender at once, and is passed to the others.</summary>
    ToAll,

    /// <summary>Comes back to the sender too, so that everyone runs it in one order.</summary>
    ViaServer,
}

/// <summary>Who may send a call. From anyone else it is ignored.</summary>
public enum From : byte
{
    /// <summary>The owner of the object; for one that is placed in the scene, the master.</summary>
    Owner,
    Master,
    Anyone,
}

public enum Folding : byte
{
    NotKept,
    Latest,
    Count,
}

/// <summary>Whether a room keeps a call for later joiners, and how it keeps them from piling up. The default is not to.</summary>
[MessagePackObject]
public readonly record struct Keep([property: Key(0)] Folding Folding, [property: Key(1)] string? Topic)
{
    /// <summary>For a call that sets something: it replaces the object's earlier calls on that topic.</summary>
    public static Keep Latest(string topic) => new(Folding.Latest, topic);

    /// <summary>For a call that adds to something: repeats are counted, and a joiner runs it that often.</summary>
    public static Keep Count(string topic) => new(Folding.Count, topic);
}

/// <summary>
/// All that the server needs to know of a call. It travels with each one, as the server has no table of the game's calls:
/// the server holds the sender to the rule, and each receiver holds the rule to its own table.
/// </summary>
[MessagePackObject]
public readonly record struct CallRule(
    [property: Key(0)] string Name,
    [property: Key(1)] Delivery Delivery,
    [property: Key(2)] From From,
    [property: Key(3)] Keep Keep
)
{
    /// <summary>Whether that player may send it to an object of that owner.</summary>
    public bool Admits(int sender, int owner, int master) =>
        From == From.Anyone || sender == (From == From.Owner ? owner : master);
}
