/*
 * Builds the game select page once, in the constructor: Fill lays out a tab's shelves, Stock gives
 * each card a face, and Wire gives an action to the cards whose scene the game has. 플레이 then only
 * shows the page and its faces. Stock collects the faces in one list, and a looping animation on
 * the page turns their pictures.
 */
using Gloamwell.Game.Hub.Launching;
using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Select;

/// <summary>The game select: five tabs of shelves of cards. It opens wherever there is something to play.</summary>
public sealed class TitleModeSelect
{
    const float PictureSeconds = 4;

    /// <summary>
    /// One pitch for each tab, looked up by index when the tab is clicked, so the list must be as
    /// long as ModeCards.Tabs or the click throws.
    /// </summary>
    static readonly float[] TabPitches = [0.8f, 0.9f, 1, 1.12f, 1.26f];

    readonly DataController db;
    readonly List<CardFace> faces = [];

    /// <summary>
    /// The opening tab is chosen by a tuple compared part by part: something playable, then the eye
    /// icon, then the number of playable cards. The tests tab with one open card thus beats a tab
    /// with nine, but with none it loses to a tab that has any.
    /// </summary>
    public TitleModeSelect(DataController db)
    {
        this.db = db;
        게임선택panel = db.AddPage(nameof(게임선택panel), LanguageDatabase.GameSelect).Padded(new Edges(0, 140, 0, 24));
        var tabs = 게임선택panel.Tabs().Padded(120, 0);
        foreach (var (index, tab) in ModeCards.Tabs.Index())
        {
            var page = 게임선택panel.Column(0).Wide().Tall();
            Count(tabs.Tab(tab.Name, page, tab.Icon), tab.Shelves)
                .OnClick(tab.Handler, () => tabs.Play(Sfx.Paper, pitch: TabPitches[index]))
                .Label!.Lettered(34, Font.SerifBold);
            Fill(page, tab.Shelves);
        }

        // A stranger is best begun on a test.
        tabs.Index = ModeCards
            .Tabs.Index()
            .MaxBy(tab => (Playable(tab.Item.Shelves) > 0, tab.Item.Icon == Icons.Eye, Playable(tab.Item.Shelves)))
            .Index;
        db.Title.Prepare(Sfx.Paper);
        게임선택panel
            .Add(new Animator())
            .Idle(Clip.Of(게임선택panel).Wait(PictureSeconds).Cue(Turn).Loop())
            .On(Turn, 게임이미지변환ChangeImg);
    }

    /// <summary>The game select's page.</summary>
    public Widget 게임선택panel { get; }

    /// <summary>Null while there is no lobby to enter.</summary>
    public AdsMultiplay? ads_multiplayer { get; private set; }

    static Cue Turn => new(nameof(Turn));

    /// <summary>Opens the game select.</summary>
    public void 플레이()
    {
        게임선택panel.Show();
        faces.ForEach(face => face.Show());
    }

    /// <summary>Turns every card to its next picture.</summary>
    void 게임이미지변환ChangeImg() => faces.ForEach(face => face.NextPicture());

    int Playable(params IEnumerable<Shelf> shelves) => shelves.SelectMany(shelf => shelf.Cards).Count(IsOpen);

    bool IsOpen(ModeCard card) => card.IsIn(db.Title.Game);

    /// <summary>While some cards are boarded up, a tab says how many games are open behind it, and fades if there are none.</summary>
    Button Count(Button tab, params IReadOnlyList<Shelf> shelves)
    {
        int playable = Playable(shelves);
        if (playable == 0)
            tab.Alpha = 0.5f;
        else if (!ModeCards.All.All(IsOpen))
            tab.Badge($"{playable}").Pin = null;
        return tab;
    }

    void Fill(Widget page, IReadOnlyList<Shelf> shelves)
    {
        var tabs = shelves.Count > 1 ? page.Tabs().Sized(shelves.Count * 280) : null;
        foreach (var shelf in shelves)
        {
            var board = page.Column(0).Wide().Tall().EasingIn();
            if (tabs is not null)
                Count(tabs.Tab(shelf.Name, board), shelf);
            Stock(board, shelf);
        }
        // Opens on the first shelf with something to play. FindIndex gives -1 when there is none,
        // and Max turns that into 0.
        tabs?.Index = Math.Max(0, shelves.ToList().FindIndex(shelf => Playable(shelf) > 0));
    }

    void Stock(Widget board, Shelf shelf)
    {
        var strip = shelf.Arrows is { } arrows ? board.Add(new CardStrip(board, shelf, arrows)) : null;
        var row = strip?.Cards ?? board.Row(44);
        // A strip takes the last size whatever its count. Without one, a lone card is large, three
        // are narrower and taller, and two use the last size as well.
        var (width, height) = (strip, shelf.Cards.Count) switch
        {
            (null, 1) => (1100, 560),
            (null, 3) => (540, 420),
            _ => (584, 380),
        };
        foreach (var card in shelf.Cards)
        {
            faces.Add(new(row, card, width, height));
            // A card whose scene is missing keeps its face but gets no action. Enter opens a card
            // only when it is alone on its shelf.
            if (IsOpen(card))
                Wire(faces[^1].Button.Key(shelf.Cards.Count == 1 ? [Key.Enter] : []), card);
        }
        strip?.Front = shelf.Cards.ToList().FindIndex(IsOpen);
    }

    void Wire(Button button, ModeCard card)
    {
        string handler = card.Entry.Handler;
        // The type of the entry decides the action, and the panels are built here, ahead of the
        // click. The last arm treats whatever is left as multiplayer, so a new type of entry needs
        // its own arm above it.
        _ = card.Entry switch
        {
            Launcher launcher => db.Curtain.Bind(button, launcher),
            Variants variants => button.OnClick(handler, new VariantPanel(db, card, variants).Open),
            Resumable resumable => button.OnClick(handler, new ContinuePanel(db, card, resumable).Open),
            NightCard night => button.OnClick(handler, new StagePanel(db, card, night).Open),
            HotelEntry => button.OnClick(db.Title.Add(new HotelLobby(db)).사이코호텔로비입장),
            _ => WireMultiplayer(button),
        };
    }

    /// <summary>
    /// Runs only if the multiplayer card is wired, and otherwise ads_multiplayer stays null. The
    /// plaque starts hidden, and a granted ticket shows it.
    /// </summary>
    Button WireMultiplayer(Button button)
    {
        ads_multiplayer = db.Title.Add(new AdsMultiplay(button, button.Badge(LanguageDatabase.AdLoading)));
        ads_multiplayer.TicketGranted += db.Purse.Jingle;
        var granted = button.Plaque().AsRow(16).Padded(34, 18).At(Anchor.Top, 280).EasingIn(y: 30).Hidden();
        granted.Icon(Icons.Ticket, 44).Colored(Palette.Gold);
        granted.Label(LanguageDatabase.TicketGranted);
        ads_multiplayer.TicketGranted += granted.Show;
        return button.OnClick(ads_multiplayer.ShowInterstitial);
    }
}
