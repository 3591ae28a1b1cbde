using Gloamwell.Game.Multiplayer.Avatars;
using static Gloamwell.Game.Multiplayer.DatabaseLanguageMultiplayer;

namespace Gloamwell.Game.Multiplayer.Lobby;

/// <summary>The lobby's pages, of which one shows at a time, the ways between them, and the notices that lie over them.</summary>
public sealed partial class LobbyPanels
{
    const int DeathmatchRoles = 3;
    const float SideWidth = 760;

    static readonly Look Shade = new(
        (painter, widget) =>
        {
            var half = widget.Area with { Width = widget.Area.Width / 2 };
            painter.FadeAcross(half, Palette.Night.WithAlpha(0.9f), Palette.Night.WithAlpha(0.72f));
            painter.FadeAcross(half with { X = half.Width }, Palette.Night.WithAlpha(0.72f), Palette.Night.WithAlpha(0));
        }
    );

    readonly Widget canvas;
    readonly List<Widget> pages = [];

    public LobbyPanels(Scene scene)
    {
        canvas = scene.Canvas("Lobby", order: 1).Sheet();

        (닉네임설정panel, var entry) = SidePage(nameof(닉네임설정panel));
        nickname_txt = entry.Field(Lobby_txt.Nickname).Sized(460).With(field => field.IsWide = false);
        entry.Caption(Lobby_txt.Hint);
        Connect = entry.PrimaryButton(Lobby_txt.Enter).Sized(460);
        ToTitle = [entry.QuietButton(Lobby_title_txt.Title).Key(Key.Escape)];

        (로비panel, var menu) = SidePage(nameof(로비panel));
        게임선택panel = Page(nameof(게임선택panel), Multiplay_gameselect_txt.Title, 1560, 로비panel);
        마을캐릭터선택panel = Page(nameof(마을캐릭터선택panel), DatabaseLanguageMultiplayer.Town, 1700, 게임선택panel);
        마을방선택panel = Page(nameof(마을방선택panel), DatabaseLanguageMultiplayer.Town, 860, 마을캐릭터선택panel);
        var deathmatch = Page("Team deathmatch", TeamDeathmatch_Select_txt, 1120, 게임선택panel);

        LeadTo(게임선택panel, menu.QuietButton(Lobby_title_txt.Play));
        LeadTo(AddCustomization(), menu.QuietButton(Lobby_title_txt.Customize));
        LeadTo(AddShop(), menu.QuietButton(Lobby_title_txt.Shop));
        ToTitle.Add(menu.QuietButton(Lobby_title_txt.Title));

        var games = 게임선택panel.Row(32);
        LeadTo(
            마을캐릭터선택panel,
            GameCard(games, Multiplay_gameselect_txt.Town, SceneNames.Lobby, Icons.Home).Named("Town card")
        );
        LeadTo(deathmatch, GameCard(games, Multiplay_gameselect_txt.TeamDeathmatch, SceneNames.TeamDeathmatch, Icons.Fist));
        CosmicHorror = GameCard(games, Multiplay_gameselect_txt.CosmicHorror, SceneNames.CosmicHorror, Icons.Moon);

        TownRoles = RoleCards(마을캐릭터선택panel, Role.All);
        foreach (var card in TownRoles)
            LeadTo(마을방선택panel, card);
        Fighters = RoleCards(deathmatch, Role.All.Take(DeathmatchRoles));
        마을방선택panel.Heading(Town_Room_txt.Title);
        Rooms = [.. TownRoom.All.Select(RoomButton)];

        연결txt = canvas.Plaque().At(Anchor.BottomRight, 36).Label().OneLine().Plain();
        골드txt = canvas.Plaque().At(Anchor.TopRight, 36).Amount(Icons.Gold);

        접속중panel = Notice(nameof(접속중panel), Connection.Joining);
        방찾는중panel = Notice(nameof(방찾는중panel), Lobby_loading_txt);
        비속어panel = Notice(nameof(비속어panel), Lobby_txt.Refused, Lobby_txt.Ok, then: nickname_txt.Focus);
        방_자리없음panel = Notice(nameof(방_자리없음panel), RoomFull.Message, RoomFull.Button);
        자리없음panel = Notice(nameof(자리없음panel), ServiceFull.Message);
        ToTitle.Add(자리없음panel.PrimaryButton(ServiceFull.Button));
        Trouble = Notice(nameof(Trouble), NoRoom, Lobby_txt.Ok);
    }

    /// <summary>The page on which a nickname is typed.</summary>
    public Widget 닉네임설정panel { get; }

    /// <summary>The lobby's menu.</summary>
    public Widget 로비panel { get; }

    /// <summary>The notice that the client is connecting.</summary>
    public Widget 접속중panel { get; }

    /// <summary>The notice that a room is being sought.</summary>
    public Widget 방찾는중panel { get; }

    /// <summary>The notice that a nickname is refused.</summary>
    public Widget 비속어panel { get; }

    /// <summary>The notice that a town room is full.</summary>
    public Widget 방_자리없음panel { get; }

    /// <summary>The notice that the service is full.</summary>
    public Widget 자리없음panel { get; }

    /// <summary>The state of the connection, or the greeting.</summary>
    public Label 연결txt { get; }

    /// <summary>The player's gold.</summary>
    public Label 골드txt { get; }

    public Field nickname_txt { get; }
    public Button Connect { get; }
    public List<Button> ToTitle { get; }
    public IReadOnlyList<Button> TownRoles { get; }
    public IReadOnlyList<Button> Fighters { get; }
    public Button CosmicHorror { get; }
    public IReadOnlyList<(Button Join, Label Players)> Rooms { get; }

    /// <summary>The choice of game.</summary>
    Widget 게임선택panel { get; }

    /// <summary>The choice of a character for the town.</summary>
    Widget 마을캐릭터선택panel { get; }

    /// <summary>The choice of a town room.</summary>
    Widget 마을방선택panel { get; }

    Widget Trouble { get; }

    /// <summary>Shows one page, with nobody left waiting; with none, hides the whole lobby.</summary>
    public void TurnTo(Widget? page)
    {
        canvas.Active = page is not null;
        foreach (var each in pages)
            each.Active = each == page;
        접속중panel.Hide();
        방찾는중panel.Hide();
    }

    /// <summary>Ends the wait for a room, and says what went wrong.</summary>
    public void Report(Phrase trouble)
    {
        방찾는중panel.Hide();
        Trouble.Children.OfType<Label>().First().Text = trouble;
        Trouble.Show();
    }

    void LeadTo(Widget page, Button button) => button.OnClick(page.Name, () => TurnTo(page));

    /// <summary>A column at the left, which leaves the town in view.</summary>
    (Widget Page, Widget Column) SidePage(string name)
    {
        var page = canvas.Sheet(name).Hidden();
        pages.Add(page);
        page.Stack().Backed(Shade).At(Anchor.Left).Sized(SideWidth * 1.35f).Tall();
        var column = page.Column(22).At(Anchor.Left).Sized(SideWidth).EasingIn(x: -40);
        column.Banner(Lobby_txt.Title);
        column.Rule().Sized(460).With(rule => rule.IsWide = false);
        return (page, column);
    }

    Dialog Page(string name, Phrase title, float width, Widget before)
    {
        var page = canvas.Dialog(title, width).Named(name).Hidden();
        pages.Add(page);
        LeadTo(before, page.IconButton(Icons.Back, Back, size: 68).At(Anchor.TopLeft, 44).Key(Key.Escape));
        return page;
    }

    /// <param name="then">What the dismissal does besides, such as giving a field back the keyboard.</param>
    Dialog Notice(string name, Phrase message, Phrase dismissal = default, Action? then = null)
    {
        var notice = canvas.Dialog(width: 820).Named(name).Hidden();
        notice.Heading(message);
        if (!dismissal.IsEmpty)
        {
            var button = notice.PrimaryButton(dismissal).Key(Key.Enter, Key.Escape).OnClick(notice.Hide);
            if (then is not null)
                button.OnClick(then);
        }
        return notice;
    }

    /// <summary>Dimmed while the game has no such scene.</summary>
    static Button GameCard(Widget row, Phrase text, string scene, Sprite icon)
    {
        var game = row.Game;
        Image picture = game.Get<Repertoire>().CardStill(game, scene) is { } still ? still : icon;
        var card = row.Card(picture, text, width: 440, pictureHeight: 300);
        card.Label!.Wide().Sized(height: 190).Aligned(Anchor.Top).Style = Typography.HeadingStyle with
        {
            Size = 27,
            Align = Anchor.Top,
        };
        card.Interactable = scene == SceneNames.Lobby || game.Scenes.Has(scene);
        return card;
    }

    static Button[] RoleCards(Widget page, IEnumerable<Role> roles)
    {
        page.Heading(SelectCharacter);
        var row = page.Row(22);
        return [.. roles.Select((role, index) => row.Card(PortraitOf(role), role.Name, 290, 380).Key(Keys.Digit(index + 1)))];

        Still PortraitOf(Role role)
        {
            var outfit = Wardrobe.Worn(page.Game.Settings, role.Character);
            return new($"role/{role.Character}/{outfit}", scene => Portrait.Stage(scene, role.Character, outfit));
        }
    }

    (Button, Label) RoomButton(TownRoom room)
    {
        var button = 마을방선택panel.Answer(room.Number, Town_Room_txt.Room.With(room.Number));
        return (button, button.Row().At(Anchor.Right, 28, 0).Amount(Icons.People));
    }
}
