namespace Gloamwell.Game.Collection;

/// <summary>The entry that was picked on the title, kept for the collection's scene until the next pick.</summary>
public sealed class CollectionManager
{
    public Series? Series { get; private set; }

    /// <summary>From 1; 0 is none.</summary>
    public int Number { get; private set; }

    public Entry? Entry => Series?.Entries.ElementAtOrDefault(Number - 1);
    public Album? Album => Albums.Pages.FirstOrDefault(album => album.Series.Contains(Series));

    public static CollectionManager Of(GameLoop game) => game.Get(_ => new CollectionManager());

    public void Pick(Series series, int number) => (Series, Number) = (series, number);

    /// <summary>The player has left a replay for the title, which then opens on the collection's pages again.</summary>
    public bool IsReturning { get; set; }

    /// <summary>Whether the title should open on the pages; asking lowers it.</summary>
    public bool TakeReturn()
    {
        bool returning = IsReturning;
        IsReturning = false;
        return returning;
    }
}
