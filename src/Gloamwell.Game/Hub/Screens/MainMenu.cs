using Gloamwell.Game.Hub.Stage;

namespace Gloamwell.Game.Hub.Screens;

/// <summary>The logotype and the menu, down the left of the backdrop. Other screens cover it and never hide it.</summary>
public sealed class MainMenu
{
    /// <summary>The width of the column that the logotype and the choices share.</summary>
    public const float ColumnWidth = 1000;

    /// <summary>Darkness down the left, to carry lettering.</summary>
    public static readonly Look Shade = new(
        (painter, widget) =>
            painter.FadeAcross(
                widget.Area with
                {
                    Width = ColumnWidth * 1.15f,
                },
                Color.Black.WithAlpha(0.72f),
                Color.Black.WithAlpha(0)
            )
    );

    public MainMenu(Widget layer)
    {
        타이틀panel = layer.Sheet(nameof(타이틀panel)).Hidden();
        Contents = 타이틀panel.Sheet("Menu").Backed(Shade).EasingIn();
        var column = Contents.Column(0).Sized(ColumnWidth).At(Anchor.Left, 20, 70);
        타이틀txt = column.Logo();
        if (layer.Game.Clock.Now is { Month: 12, Day: 24 or 25 })
            column.Prose(LanguageDatabase.Christmas).Colored(Palette.Wound);

        Button Choice(Phrase text, float size = 42) =>
            column.QuietButton(text).AtLeast(420, 76).With(button => button.Label!.Lettered(size));
        Play = Choice(LanguageDatabase.Play, 62).AtLeast(420, 104).With(button => button.IsSelected = true);
        column.Space(10);
        Shop = Choice(LanguageDatabase.Shop);
        Collection = Choice(LanguageDatabase.Collection);
        Settings = Choice(LanguageDatabase.Settings);
        Exit = Choice(LanguageDatabase.Exit);
        Contents.Plaque().Padded(16, 6).At(Anchor.BottomRight, 24, 16).Caption(LanguageDatabase.Disclaimer).Lettered(21);

        var corner = Contents.Row(0).At(Anchor.BottomLeft, 20, 26);
        Quest = corner.CornerButton(Icons.Note, LanguageDatabase.DailyQuest);
        Tutorial = corner.CornerButton(Icons.Question, LanguageDatabase.Tutorial);
        account_but = corner.CornerButton(Icons.Person, LanguageDatabase.Account);
        leaderboard_but = corner.CornerButton(Icons.Ranking, LanguageDatabase.Leaderboard);
        achievement_but = corner.CornerButton(Icons.Trophy, LanguageDatabase.Achievements);
    }

    /// <summary>Shown from when the title has started. Every synchronisation shows it again.</summary>
    public Widget 타이틀panel { get; }

    /// <summary>All that is on it. A screen that lets the scene show through hides this while it is open.</summary>
    public Widget Contents { get; }

    /// <summary>The logotype.</summary>
    public Widget 타이틀txt { get; }

    public Button Play { get; }
    public Button Shop { get; }
    public Button Collection { get; }
    public Button Settings { get; }
    public Button Exit { get; }
    public Button Quest { get; }
    public Button Tutorial { get; }
    public Button account_but { get; }
    public Button leaderboard_but { get; }
    public Button achievement_but { get; }
}

static class CornerButtons
{
    public static Button CornerButton(this Widget row, Sprite icon, Phrase name)
    {
        var button = row.IconButton(icon, name, 74).Sized(164);
        button.Label = button.Caption(name).Lettered(22).OneLine();
        return button;
    }
}
