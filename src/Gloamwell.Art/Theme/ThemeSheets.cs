/*
 * Fills empty canvases with invented content, so that the theme's widgets can be looked at in
 * their various states. All pairs a name with a builder; a caller hands the builder a widget, and
 * the builder hangs a whole screen under it through the theme's extension methods. The builders
 * share two phrases and no other state, so they can run in any order. Figures and states are
 * literals set on the spot, and no click handlers are bound here. Many chains end in an
 * assignment, because the last call returns the control whose state is to be shown.
 */
namespace Gloamwell.Art.Theme;

/// <summary>Sample screens that show every piece of the theme, for the gallery and for whoever changes it.</summary>
public static class ThemeSheets
{
    static readonly Phrase Close = new("닫기", "Close");
    /// <summary>
    /// Both the dialog and the memo show this text, so one tagged passage can be compared in the
    /// two settings.
    /// </summary>
    static readonly Phrase Story = new(
        "새벽 세 시, 복도 끝의 불이 다시 켜졌다. 이 건물에 남은 사람은 <color=red>당신뿐</color>이라고 들었다.",
        "At three in the morning the light at the end of the corridor came on again. They told you that you were <color=red>the only one</color> left."
    );

    /// <summary>
    /// Holds method groups, so nothing is built until a caller invokes Build. The builders are
    /// private: a new sheet can be reached from outside once it has an entry here.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<Widget> Build)> All { get; } =
    [
        ("controls", ControlSheet),
        ("play", PlaySheet),
        ("dialog", DialogSheet),
        ("memo", MemoSheet),
        ("cards", CardSheet),
        ("result", ResultSheet),
        ("screens", ScreenSheet),
        ("icons", IconSheet),
    ];

    static void ControlSheet(Widget canvas)
    {
        var halves = canvas.Page().Row(40).Wide().Tall();
        var left = halves.Panel().Wide().Tall();
        left.Title(new("설정", "Settings"));
        left.Rule();
        left.Setting(new("소리 크기", "Volume")).Slider().Value = 0.7f;
        // Whole numbers from 0 to 3 give four stops, and 1 is the second of them.
        left.Setting(new("그래픽", "Graphics")).Slider(0, 3, wholeNumbers: true).Value = 1;
        left.Setting(new("화면 흔들림", "Screen shake")).Toggle().IsOn = true;
        left.Setting(new("배경음 끄기", "Mute music")).Toggle();
        left.Field(new("이름", "Name")).Value = "밤손님 Nightcaller";
        left.Field(new("비밀번호", "Password"));
        var buttons = left.Row();
        buttons.PrimaryButton(new("로그인", "Sign in")).Key(Key.Enter);
        buttons.Button(new("계정 만들기", "Create account"));
        var more = left.Row();
        more.Button(new("이어하기", "Continue"), Icons.Lock).Interactable = false;
        more.QuietButton(new("손님으로 시작", "Play as a guest"));

        var right = halves.Panel().Wide().Tall();
        // The first tab is lit without being told, since Index starts at 0 and is applied again
        // after each tab is added. No pages are passed, so a click moves the light and leaves the
        // list below as it is.
        var tabs = right.Tabs();
        tabs.Tab(new("순위", "Ranking"), icon: Icons.Trophy);
        tabs.Tab(new("친구", "Friends"));
        tabs.Tab(new("기록", "Records"));
        var list = right.ScrollView();
        for (int place = 1; place <= 14; place++)
        {
            var line = list.Well();
            line.Heading($"{place}").Sized(60).Colored(Palette.Brass);
            line.Label(new Phrase("야간 경비원 {0}", "Night guard {0}").With(place * 37)).Wide().Aligned(Anchor.Left);
            // The division is between integers: place 1 gets 9000, place 7 gets 1285 and place 14
            // gets 642.
            line.Amount(Icons.Gold, $"{9000 / place:N0}");
        }
    }

    static void PlaySheet(Widget canvas)
    {
        var power = canvas.Plaque().At(Anchor.TopLeft, 36);
        power.Amount(Icons.Bolt, "64%");
        // The fill repeats the 64% of the text above by hand. Nothing ties the two, so change them
        // together.
        power.Gauge(240).Colored(Palette.Gold).Fill = 0.64f;
        // With adds the title and hands back the row, so the pause button lands in the row and not
        // on the title's label.
        canvas
            .Row(28)
            .At(Anchor.TopRight, 36)
            .With(row => row.Title("3 AM"))
            .IconButton(Icons.Pause, new("일시정지", "Pause"))
            .Key(Key.Escape);
        var left = canvas.Column(28).At(Anchor.Left, 36, 100);
        left.ActionButton(Icons.Door, new("문 닫기", "Close door")).Key(Key.Q).IsSelected = true;
        left.Hold(Icons.Light, new("불 켜기", "Light")).Key(Key.Space);
        var right = canvas.Column(28).At(Anchor.Right, 36, 100);
        right.Dial(Icons.Heart).Colored(Palette.Wound).Fill = 0.7f;
        right.ActionButton(Icons.Cctv, "CCTV").Key(Key.C).Interactable = false;
        right.KeyHint(new("이동", "Move"), Key.W, Key.A, Key.S, Key.D);
        // A notice lasts 3 seconds by default. It starts to fade at 2.6 and is dropped at about
        // 2.96, so it is missing from a sheet that is looked at later.
        canvas.Toasts().Post(new("새로운 엔딩을 발견했습니다", "You found a new ending"), Icons.Trophy);
        // Four short answers, to show the single row. The longest counts 13 letters, and 13 * 4 =
        // 52 stays within the 100 that Question allows for one row.
        canvas.Question(
            new(
                "한밤중에 초인종이 울립니다. 올 사람은 아무도 없습니다.",
                "The doorbell rings at 3 a.m. You are expecting no one."
            ),
            new("문을 연다", "Open it"),
            new("숨는다", "Hide"),
            new("무시한다", "Ignore it"),
            new("기다렸다", "I was waiting")
        );
    }

    static void DialogSheet(Widget canvas)
    {
        var dialog = canvas.Dialog(new("엔딩 2 - 자비", "Ending 2 - Mercy"));
        dialog.Prose(Story);
        dialog.Amount(Icons.Gold, "+ 300");
        var buttons = dialog.Row();
        buttons.Button(new("다시 하기", "Try again"), Icons.Retry);
        buttons.PrimaryButton(new("타이틀로", "Back")).Key(Key.Enter);
    }

    static void MemoSheet(Widget canvas)
    {
        var memo = canvas.Memo(new("근무 수칙", "Night rules"));
        memo.Prose(Story).Wide().Aligned(Anchor.Left);
        memo.Spring();
        memo.Button(Close).Key(Key.Escape);
    }

    static void CardSheet(Widget canvas)
    {
        var page = canvas.Page(new("야간 근무", "Night shifts"));
        page.IconButton(Icons.Back, Close).At(Anchor.TopLeft, 48).Key(Key.Escape);
        // Amount returns its figure and not the plaque. With hands the plaque back, so that the
        // tickets become a second pair beside the gold.
        page.Plaque().At(Anchor.TopRight, 48).With(purse => purse.Amount(Icons.Gold, "12,400")).Amount(Icons.Ticket, "3");
        var row = page.Row().Wide().Tall();
        row.IconButton(Icons.Left, new("이전", "Previous"));
        var strip = row.Strip();
        strip.Card(Icons.Ghost, new("귀신의 집", "Ghost House"), 560).Caption(new("여섯 밤", "Six nights"));
        strip.Card(Icons.Flashlight, new("야간 경비", "Night Janitor"), 560).Caption(new("다섯 밤", "Five nights"));
        // An assignment to Interactable yields a bool, so it is made inside With to keep the card
        // for the price that follows.
        strip
            .Card(Icons.Lock, new("사탕 공장", "Candy Factory"), 560)
            .With(card => card.Interactable = false)
            .Amount(Icons.Gold, "500");
        // Set after the cards are added, so that there is a card for the index to point at.
        strip.Index = 1;
        row.IconButton(Icons.Right, new("다음", "Next"));
        page.PrimaryButton(new("시작", "Begin"), Icons.Play);
    }

    static void ResultSheet(Widget canvas)
    {
        canvas.Vignette(Palette.Blood).Alpha = 0.9f;
        var death = canvas.Column(8).At(Anchor.Top, 150).Backed(Looks.Smoke);
        death.Banner(new("당신은 기절했습니다", "You passed out")).Colored(Palette.Wound);
        death.Rule();
        death.Caption(new("둘째 밤 · 새벽 4시", "Second night · 4 a.m."));
        // The counterpart of the question in PlaySheet: one answer has 88 letters, and 88 * 4 is
        // far over 100, so the four answers go into two columns. The size tags count in points, of
        // which 80 make 44 canvas units and 70 make 38.5.
        canvas.Question(
            new(
                "<size=80>그 사람이 거짓말을 했다는 것을 알게 되었다면?</size>",
                "<size=70>What do you do when you learn that he lied to you?</size>"
            ),
            new("모르는 척하고 계속 지켜본다", "Pretend not to know, and keep watching him"),
            new("그 자리에서 따져 묻는다", "Have it out with him on the spot"),
            new(
                "더 큰 거짓말로 되갚아 준다",
                "Pay him back with a larger lie, one that he will not see coming until it is far too late"
            ),
            new("<color=red>웃는다</color>", "<color=red>Smile</color>")
        );
    }

    static void ScreenSheet(Widget canvas)
    {
        var screens = canvas.Page("CCTV").Grid(2, 28).Wide().Tall();
        // The two ends of the range: the default faint hiss, and snow that hides the picture. The
        // cast is needed because a bare collection expression has no type to loop over.
        foreach (float snow in (float[])[0.07f, 1])
        {
            var screen = screens.Screen(Grounds.Paper).Wide().Sized(height: 560).Colored(Palette.Moss * 0.6f);
            screen.Snow = snow;
            screen.Label("CAM 03").Lettered(34, Font.Mono).At(Anchor.TopLeft, 28);
            screen.Badge(new("신규", "New"));
            screen.Crosshair();
        }
    }

    static void IconSheet(Widget canvas)
    {
        var grid = canvas.Page().Padded(40).Grid(15, 14).Wide();
        // Reads the public fields of Icons by reflection, so a new icon field turns up here
        // unasked, while a property would not. GetValue takes null because the fields are static,
        // and OfType passes over fields that hold something other than a sprite.
        foreach (var icon in typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>())
            grid.Column(4).With(cell => cell.Icon(icon, 84)).Caption(icon.Name).OneLine();
    }
}
