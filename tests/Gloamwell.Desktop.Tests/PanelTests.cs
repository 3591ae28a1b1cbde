namespace Gloamwell.Desktop.Tests;

/// <summary>
/// The window's panels are kept between pictures and drawn again only where they change. Whatever changes, a picture must
/// show what a first picture of the changed panels shows.
/// </summary>
public sealed class PanelTests
{
    const int Width = 640;
    const int Height = 360;

    sealed record Board(Widget Clipper, Widget Panel, Label Title, Button Button);

    static readonly Dictionary<string, Action<Board, Player>> Changes = new()
    {
        ["nothing"] = (_, _) => { },
        ["a colour"] = (board, _) => board.Button.Color = new(0.4f, 0.8f, 1),
        ["a size"] = (board, _) => board.Panel.Sized(1000, 500),
        ["a text"] = (board, _) => board.Title.Text = new("다른 판", "Another board"),
        ["the language"] = (board, player) => player.Game.Ui.Language = Language.Korean,
        ["the window's size"] = (board, player) => Screenshot.Take(player.Game, Width / 2, Height / 2),
        ["the look"] = (board, _) => board.Panel.Backdrop = Looks.Plaque,
        ["a place half off the screen"] = (board, _) => board.Panel.Offset = new(-900, 200),
        ["a clip"] = (board, _) => board.Clipper.Sized(700, 900),
        ["a fade"] = (board, _) => board.Panel.Alpha = 0.5f,
    };

    public static TheoryData<string> Kinds => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APanelDrawnFromWhatWasKeptShowsWhatItShowsAfresh(string change)
    {
        // First, so that nothing that it shows can have been kept.
        var afresh = Picture(change);

        Board board = null!;
        using var player = Stage(scene => board = Build(scene));
        for (int picture = 0; picture < 3; picture++)
            Screenshot.Take(player.Game, Width, Height);
        Changes[change](board, player);
        player.Wait(0.1f);
        for (int picture = 0; picture < 3; picture++)
            AssertSame(afresh, Screenshot.Take(player.Game, Width, Height), $"after {change}, picture {picture + 1}");
    }

    static Bitmap Picture(string change)
    {
        Board board = null!;
        using var player = Stage(scene => board = Build(scene));
        Changes[change](board, player);
        player.Wait(0.1f);
        return Screenshot.Take(player.Game, Width, Height);
    }

    static Board Build(Scene scene)
    {
        var canvas = scene.Canvas();
        canvas.Stack().Stretched().Backed(Looks.Vignette).Colored(Palette.Blood);
        var clipper = canvas.Stack().Sized(1700, 1000).At(Anchor.Center);
        clipper.Clips = true;
        var panel = clipper.Panel().Sized(1200, 700).At(Anchor.Center);
        panel.Entrance = null;
        var title = panel.Title(new("판", "A board"));
        var button = panel.Button(new("누르기", "Press"));
        panel.Well().Label(new("줄", "A row"));
        return new(clipper, panel, title, button);
    }

    static Player Stage(Action<Scene> build) =>
        Player.Of(scene =>
        {
            scene.Atmosphere = new()
            {
                Sky = new(0.2f, 0.3f, 0.5f),
                FogStart = 100,
                FogEnd = 200,
            };
            scene.Add(new Camera { Vignette = 0, Grain = 0 });
            build(scene);
        });

    /// <summary>Blending in another order may round a channel otherwise, by a step or two of 255.</summary>
    static void AssertSame(Bitmap expected, Bitmap actual, string when)
    {
        const int Steps = 2;
        int worst = 0,
            at = 0;
        for (int i = 0; i < expected.Pixels.Length; i++)
            if (Math.Abs(expected.Pixels[i] - actual.Pixels[i]) is var difference && difference > worst)
                (worst, at) = (difference, i / 4);
        Assert.True(worst <= Steps, $"{when}, a channel differs by {worst} at ({at % Width}, {at / Width}).");
    }
}
