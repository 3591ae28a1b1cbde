using Gloamwell.Game.Hub.Launching;

namespace Gloamwell.Game.Hub.Select;

/// <summary>A mode as the game select shows it.</summary>
/// <param name="Emblem">Stands in for its pictures while there are none.</param>
public sealed record ModeCard(CardEntry Entry, Sprite Emblem, Phrase Name, Phrase Blurb, Phrase Rating = default)
{
    public bool IsIn(GameLoop game) => game.Scenes.Has(Entry.Scene);

    /// <summary>Its stills in turn, round and round.</summary>
    public Still? Picture(GameLoop game, int turn = 0) => game.Get<Repertoire>().CardStill(game, Entry.Scene, turn);
}

/// <summary>Cards that are shown together.</summary>
/// <param name="Arrows">The handlers of a strip's arrows. With none, the cards lie side by side.</param>
public sealed record Shelf(Phrase Name, (string Next, string Previous)? Arrows, params IReadOnlyList<ModeCard> Cards)
{
    /// <summary>What its games have in common. It heads the strip.</summary>
    public Phrase About { get; init; }
}

/// <summary>One of the game select's five tabs.</summary>
public sealed record SelectTab(string Handler, Sprite Icon, Phrase Name, params IReadOnlyList<Shelf> Shelves);
