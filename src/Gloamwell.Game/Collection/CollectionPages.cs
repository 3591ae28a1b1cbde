/*
 * Draws the collection's index and the open album's cards on the title, and starts a replay from a
 * revealed card. Enabling the sheet runs OnEnable, which rebuilds the whole layout, fills the
 * index with the albums in the game before the shut ones, and then calls Turn for the first page.
 * Turn refills only the page column, and a card's click stores its pick in the CollectionManager
 * that CollectionScene later reads.
 */
namespace Gloamwell.Game.Collection;

/// <summary>
/// The collection as the title shows it: an index of modes beside the open one's entries. Nothing is built until it is
/// opened, and only the open page's pictures are ever asked for.
/// </summary>
/// <param name="replay">Leaves the title for the collection's scene, once an entry has been picked.</param>
public sealed class CollectionPages(Widget sheet, Action replay) : Component
{
    const int Columns = 5;
    const float CardWidth = 246,
        IndexWidth = 400;

    readonly GameLoop game = sheet.Game;
    readonly Dictionary<Album, Button> index = [];
    Widget page = null!;

    /// <summary>Adds the pages, hidden. They are filled afresh whenever they are shown.</summary>
    public static Widget AddTo(Widget layer, Action replay) =>
        layer.Sheet("도감panel").Hidden().With(sheet => sheet.Add(new CollectionPages(sheet, replay)));

    protected override void OnEnable()
    {
        // Showing again enables again, so the old widgets and the lines in index must go first;
        // otherwise Turn could go on setting IsSelected on lines of the previous build.
        sheet.Clear();
        index.Clear();
        var book = sheet.Page().Padded(48, 40);
        var head = book.Row(28).Wide();
        head.IconButton(Icons.Back, Words.Back).OnClick(sheet.Hide).Key(Key.Escape);
        head.Title(CollectionTexts.Collection);
        head.Spring();
        head.Plaque().Amount(Icons.Eye, Tally(Albums.Entries));

        var spread = book.Row(32).Wide().Tall();
        var list = spread.Column().Sized(IndexWidth).Tall().ScrollView(6).Tall();
        // What can be played comes first.
        AddIndex(list, IsInGame);
        if (Albums.Pages.Any(album => !IsInGame(album)))
        {
            list.Rule();
            list.Caption(CollectionTexts.Shut).Wide().Aligned(Anchor.Left).Padded(6, 4).Colored(Palette.Ash);
        }
        AddIndex(list, album => !IsInGame(album));
        page = spread.Column(10).Wide().Tall();
        // The last picked entry's album wins, then the first with something revealed, then the
        // first of all. Turn comes last because it fills page and marks the lines already in
        // index.
        Turn(
            CollectionManager.Of(game).Album
                ?? Albums.Pages.FirstOrDefault(album => album.Entries.Any(IsRevealed))
                ?? Albums.Pages.First()
        );
    }

    Diorama? DioramaOf(Entry entry) => game.Get<Repertoire>().DioramaOf(entry.Key);

    /// <summary>
    /// Both are needed, a record under the entry's key and a diorama to replay it in, so AddCard
    /// may use DioramaOf(entry)! after this check.
    /// </summary>
    bool IsRevealed(Entry entry) => game.Datas.Has(entry.Key) && DioramaOf(entry) is not null;

    bool IsInGame(Album album) => album.Entries.Any(entry => DioramaOf(entry) is not null);

    /// <summary>
    /// With 3 of 12 entries revealed this gives 3 / 12.
    /// </summary>
    string Tally(IEnumerable<Entry> entries) => $"{entries.Count(IsRevealed)} / {entries.Count()}";

    void AddIndex(Widget list, Func<Album, bool> wanted)
    {
        // A category with both open and shut albums gets its caption in both passes, each time
        // over only its wanted albums.
        foreach (var category in Albums.All.Where(category => category.Albums.Any(wanted)))
        {
            list.Caption(category.Title).Wide().Aligned(Anchor.Left).Padded(6, 10).Colored(Palette.Brass);
            foreach (var album in category.Albums.Where(wanted))
            {
                var line = index[album] = list.Button(album.Title).Wide().AtLeast(0, 58).Padded(22, 6);
                line.Label!.Wide().Aligned(Anchor.Left).Colored(IsInGame(album) ? Palette.Bone : Palette.Ash);
                line.Caption(Tally(album.Entries));
                line.OnClick(album.Series[0].Number, () => Turn(album));
            }
        }
    }

    void Turn(Album album)
    {
        foreach (var (each, line) in index)
            line.IsSelected = each == album;
        page.Clear();
        var head = page.Row(24).Wide();
        head.Heading(album.Title).Lettered(48);
        head.Caption(IsInGame(album) ? CollectionTexts.Seen : CollectionTexts.NotOpen).Wide().Aligned(Anchor.Right);

        var list = page.ScrollView(14).Tall();
        foreach (var series in album.Series)
        {
            list.Label(series.Heading).Wide().Aligned(Anchor.Left).Padded(4, 8).Colored(Palette.Brass);
            var grid = list.Grid(Columns, 16).Wide();
            for (int number = 1; number <= series.Entries.Count; number++)
                AddCard(grid, series, number);
        }
    }

    /// <summary>
    /// The number counts from 1, so 1 reads Entries[0]. As a parameter it is this card's own copy;
    /// a lambda made in Turn's loop would share the loop variable and see its final value.
    /// </summary>
    void AddCard(Widget grid, Series series, int number)
    {
        var entry = series.Entries[number - 1];
        if (!IsRevealed(entry))
        {
            grid.Card(Icons.Lock, entry.Name, CardWidth).Interactable = false;
            return;
        }

        var card = grid.Card(DioramaOf(entry)!.StillFor(game), entry.Title, CardWidth);
        if (entry.Handler is { } handler)
            card.OnClick(handler, () => new CollectionController(game).Pick(series, number)).OnClick(replay);
    }
}
