namespace Gloamwell.Game.Hub.Screens;

/// <summary>Seven steps, three of which show the screen that they speak of.</summary>
public sealed class Tutorial
{
    static readonly Phrase[] Steps =
    [
        new("Gloamwell에 오신 것을 환영합니다.", "Welcome to the Gloamwell."),
        new("Gloamwell는 수집형 공포 게임입니다.", "Gloamwell is collective horror game."),
        new("기본 메뉴부터 하나하나 확인해볼까요?", "Let's check out the menu first."),
        new(
            "게임 선택에선 다양한 게임들을 즐기실 수 있습니다.\n\n-여러가지 테스트\n-스토리 모드\n-미니 게임\n-선택지 게임\n\n전부 평생동안 업데이트가 될 예정입니다.",
            "You can play various games from game select.\n\n-Many tests\n-Story mode\n-Mini games\n-Interactive games\n\nwill be updated forever."
        ),
        new(
            "상점에선 캐릭터들과 게임의 분위기를 즐길 수 있는 다양한 아이템들이 있습니다.\n\n-타이틀을 꾸며주는 음악\n-게임 화면을 꾸며주는 앰비언스\n-캐릭터들에게 적용되는 스킨\n-숨은 컨텐츠를 찾는 이스터에그\n\n전부 평생동안 업데이트가 될 예정입니다.",
            "There are many items in the shop that makes the playing better.\n\n-Music\n-Ambience\n-Skin\n-Easter egg\n\nwill be updated forever."
        ),
        new(
            "도감에선 지금까지 수집한 엔딩과 갑툭튀들을 감상하실 수 있습니다.\n플레이할 때의 공포감과 전율을 다시 감상해보세요!",
            "You can watch collected endings and jumpscares in the collection.\nFeel the thrill again!"
        ),
        new(
            "그럼 즐거운 플레이 되세요!\n(도움말은 추후 더 추가될 예정입니다.)",
            "Now let's go out and play the game!\n(Help will be added more in the future.)"
        ),
    ];

    static readonly Phrase SecondStepAgain = Steps[1] with { English = "Gloamwell is a collective horror game." };

    const int ShopStep = 4;

    const float Width = 800,
        NarrowWidth = 600,
        Margin = 48;

    /// <summary>
    /// Over the shop, the note stands between the showroom's figure, which steps aside for it, and the stock, which is
    /// <see cref="StockReach"/> from the right; it starts as high as the shop's tabs, which are right of it.
    /// </summary>
    const float BesideFigure = 320,
        StockReach = 1036 + 12,
        TabsTop = 126;

    /// <summary>Below this width the note's letters are smaller, and its buttons stand one over the other.</summary>
    const float Slim = 500;

    const float ButtonWidth = 220,
        ButtonHeight = 72,
        SlimButtonHeight = 62,
        Gap = 12,
        SlimGap = 8;

    const float Letters = 30,
        SlimLetters = 24;

    /// <summary>
    /// The steps that show a screen, and the corner and width where the note stands clear of what that screen is about.
    /// </summary>
    readonly (int Step, Widget Screen, Anchor Beside, float Width, Vector2 Margin)[] screens;
    readonly Action<bool> roomInShop;
    readonly Widget tutorial_panel;
    readonly Widget note;
    readonly Label tutorial_txt;
    readonly Label progress;
    readonly Widget buttons;
    readonly Button tutorial_back_but;
    readonly Button tutorial_next_but;
    int tutorial_num;

    /// <param name="roomInShop">Has the shop's figure step aside for the note, or stand back where it was.</param>
    public Tutorial(Widget layer, Widget gameSelect, Widget shop, Widget collection, Action<bool> roomInShop)
    {
        this.roomInShop = roomInShop;
        screens =
        [
            (3, gameSelect, Anchor.BottomLeft, NarrowWidth, new(Margin)),
            (ShopStep, shop, Anchor.TopRight, BesideFigure, new(StockReach, TabsTop)),
            (5, collection, Anchor.BottomRight, NarrowWidth, new(Margin)),
        ];
        tutorial_panel = layer.Sheet(nameof(tutorial_panel)).Blocking().Hidden();
        note = tutorial_panel.Panel().Sized(Width).At(Anchor.BottomRight, Margin);
        progress = note.Caption();
        tutorial_txt = note.Prose().Lettered(Letters).AtLeast(0, 90);
        buttons = note.Row(Gap);
        tutorial_back_but = buttons.Button(LanguageDatabase.Previous).Key(Key.Left).OnClick(튜토리얼_이전but);
        tutorial_next_but = buttons.PrimaryButton(LanguageDatabase.Next).Key(Key.Right, Key.Enter).OnClick(튜토리얼_다음but);
        note.CloseButton().OnClick(튜토리얼_나가기but);
    }

    /// <summary>Opens it at its first step.</summary>
    public void 튜토리얼_열기but()
    {
        tutorial_panel.Show();
        GoTo(0);
    }

    /// <summary>A step on.</summary>
    void 튜토리얼_다음but() => GoTo(tutorial_num + 1);

    /// <summary>A step back.</summary>
    void 튜토리얼_이전but() => GoTo(tutorial_num - 1);

    /// <summary>Closes it, with whatever it has opened.</summary>
    void 튜토리얼_나가기but()
    {
        foreach (var (_, screen, _, _, _) in screens)
            screen.Hide();
        tutorial_panel.Hide();
        roomInShop(false);
    }

    void GoTo(int step)
    {
        tutorial_txt.Text = step == 1 && tutorial_num > step ? SecondStepAgain : Steps[step];
        tutorial_num = step;
        progress.Text = $"{step + 1} / {Steps.Length}";
        (tutorial_back_but.Interactable, tutorial_next_but.Interactable) = (step > 0, step < Steps.Length - 1);

        // The old screen goes first, so that what it puts back as it closes does not undo the new one.
        roomInShop(step == ShopStep);
        foreach (var (at, screen, _, _, _) in screens.OrderBy(each => each.Step == step))
            screen.Active = at == step;

        var (beside, width, margin) = screens
            .Where(each => each.Step == step)
            .Select(each => (each.Beside, each.Width, each.Margin))
            .DefaultIfEmpty((Anchor.BottomRight, Width, new(Margin)))
            .First();
        note.Sized(width).At(beside, margin.X, margin.Y);
        var slim = width < Slim;
        tutorial_txt.Lettered(slim ? SlimLetters : Letters);
        (slim ? buttons.AsColumn(SlimGap) : buttons.AsRow(Gap)).IsWide = slim;
        foreach (var button in (Button[])[tutorial_back_but, tutorial_next_but])
            button.AtLeast(ButtonWidth, slim ? SlimButtonHeight : ButtonHeight).IsWide = slim;
    }
}
