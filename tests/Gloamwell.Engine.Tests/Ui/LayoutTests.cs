/*
 * Checks where widgets are placed, how text is shaped and reported, and what drawing covers or
 * leaves out. The tests put widgets on TestUi's canvas, which is 1920 by 1080 with one unit to a
 * pixel, then tick and read frames, warnings or readable texts. Some call Ui.Draw directly and
 * inspect the result, from the hidden areas down to the corners of the quads. Expected numbers
 * follow from the sizes, gaps and padding set in the test.
 */
using System.Text;

namespace Gloamwell.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// Claims to be opaque and does fill its whole area, so what lies behind it may be skipped.
    /// </summary>
    sealed class Wall : Backdrop
    {
        public override bool IsOpaque => true;

        public override void Draw(Painter painter, Widget widget) => painter.Fill(widget.Area, Color.Black);
    }

    static readonly Sprite Square = new("square", new(10), canvas => canvas.Clear(SkiaSharp.SKColors.White));

    readonly TestUi test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_row_shares_its_room_and_closes_up_for_a_hidden_child_but_not_for_a_disabled_one()
    {
        var row = test.Canvas.Row(10).Sized(1000).Padded(20);
        var (icon, left, right) = (row.Stack().Sized(100, 60), row.Stack().Wide(), row.Stack().Wide().Tall());
        icon.Enabled = false;
        test.Tick();
        // Padding leaves 960; less the icon's 100 and two gaps of 10, 840 is split into 420 each.
        // This one starts at 20 + 100 + 10 + 420 + 10 = 560, and takes its height from the icon,
        // disabled or not.
        Assert.Equal(new Rect(560, 20, 420, 60), right.Frame);

        left.Hide();
        test.Tick();
        // With one child and one gap fewer, 960 - 100 - 10 = 850 is left.
        Assert.Equal(new Rect(130, 20, 850, 60), right.Frame);
    }

    /// <summary>
    /// The canvas scales by the smaller ratio of window to 1920 by 1080. At 960 by 1200 that is
    /// 0.5, so the button's middle, 40 + 100 units from the right and 30 + 50 from the bottom, lies
    /// 70 and 40 pixels from the corner.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1186.67f, 666.67f)]
    [InlineData(3840, 1080, 3700, 1000)]
    [InlineData(960, 1200, 890, 1160)]
    public void An_anchored_control_keeps_to_its_corner_in_any_window(float width, float height, float x, float y)
    {
        test.Button("corner").At(Anchor.BottomRight, 40, 30);
        test.Ui.WindowSize = new(width, height);
        // No tick runs after the resize, so the points must already match the new window.
        Assert.InRange(Vector2.Distance(new(x, y), test.Ui.Controls().Single().Point), 0, 0.1f);
    }

    [Fact]
    public void A_panel_grows_with_its_text_and_follows_the_language()
    {
        var panel = test.Canvas.Column().Sized(300);
        var label = test.Label(new("띄어쓰기없이길게이어지는한국어문장도줄을바꾼다", "Short"), panel);
        test.Tick();
        // The short English text takes one line, which makes this the unit for the line counts
        // below.
        float line = panel.Size.Y;

        test.Ui.Language = Language.Korean;
        test.Tick();
        Assert.Equal(3, panel.Size.Y / line, 0.01f);
        label.Text = "one\r\ntwo";
        test.Tick();
        // The carriage return and line feed together make one break, not two.
        Assert.Equal(2, panel.Size.Y / line, 0.01f);
        Assert.Empty(test.Game.Warnings);
    }

    /// <summary>
    /// A tag left open still applies, as the 60 shows. An unknown colour is printed along with its
    /// closing tag, and so is a tag cut off by the end of the text.
    /// </summary>
    [Theory]
    [InlineData("<size=80>a<color=red>b</color></size><color=#00FF3D>c</color>", "abc")]
    [InlineData("<b>a</b> < <color=plaid>b</color>", "<b>a</b> < <color=plaid>b</color>")]
    [InlineData("<size=60>never closed <size=", "never closed <size=")]
    public void Known_tags_are_read_and_all_else_is_printed(string text, string reading)
    {
        test.Label(text);
        test.Label(text).Plain();
        Assert.Equal([reading, text], test.Ui.Texts());
    }

    [Fact]
    public void Text_shrinks_before_it_warns_and_warns_without_being_drawn()
    {
        test.Label("This has to shrink a little").Sized(300, 40);

        test.Tick();
        Assert.Empty(test.Game.Warnings);

        test.Label("This is far too long for so small a label").Sized(100, 20);
        test.Label("\U0010FFF0");
        test.Tick();
        // Single also proves that the label which could shrink stays silent, and that a warning
        // comes once for each cause.
        Assert.Single(test.Game.Warnings, warning => warning.Contains("does not fit"));
        Assert.Single(test.Game.Warnings, warning => warning.Contains("U+10FFF0"));
    }

    [Theory]
    [InlineData(Font.Sans)]
    [InlineData(Font.SerifBold)]
    [InlineData(Font.Mono)]
    public void Every_syllable_and_every_symbol_of_the_Korean_character_set_has_a_glyph(Font font)
    {
        // Codes without a character decode to nothing instead of a replacement mark, which would
        // otherwise be tested as a symbol.
        var korean = CodePagesEncodingProvider.Instance.GetEncoding(
            "euc-kr",
            EncoderFallback.ReplacementFallback,
            new DecoderReplacementFallback("")
        )!;
        var symbols =
            from row in Enumerable.Range(0xA1, 12)
            from cell in Enumerable.Range(0xA1, 94)
            select korean.GetString([(byte)row, (byte)cell]);
        test.Label(string.Concat(symbols)).Lettered(4, font);
        test.Label(string.Concat(Enumerable.Range('가', 11_172).Select(code => (char)code))).Lettered(4, font);
        test.Tick();
        // A missing glyph shows up only as a warning, so an empty list is the proof.
        Assert.Empty(test.Game.Warnings);
    }

    [Fact]
    public void Text_under_something_opaque_cannot_be_read()
    {
        test.Label("under");
        test.Label("beside").At(Anchor.Left);
        // The picture counts as a cover although its drawing action paints nothing. It is 400 wide
        // in the middle, clear of the label at the left edge.
        var cover = test.Canvas.Picture(new Still("cover", _ => { })).Sized(400, 300);
        test.Label("over");
        Assert.Equal(["beside", "over"], test.Ui.Texts());
        cover.Alpha = 0.5f;
        Assert.Contains("under", test.Ui.Texts());
    }

    [Fact]
    public void The_scene_is_left_out_only_behind_a_sheet_that_hides_all_of_it()
    {
        var page = test.Canvas.Sheet().Backed(new Wall());
        Assert.True(IsHidden());
        page.Alpha = 0.99f;
        // At 0.99 the scene would shine through, and an offset of 3 would bare a strip at the
        // left.
        Assert.False(IsHidden());
        (page.Alpha, page.Offset) = (1, new(3, 0));
        Assert.False(IsHidden());

        bool IsHidden() => test.Ui.Draw(Blend.Latest).HidesScene;
    }

    [Fact]
    public void Only_an_upright_opaque_panel_hides_the_scene_under_it_and_never_its_edges()
    {
        var panel = test.Canvas.Stack().Sized(400, 300).Backed(new Wall());
        test.Tick();
        // The hidden area stops 16 units inside the frame, so the scene is still drawn beneath the
        // panel's edges.
        Assert.Equal([panel.Frame.Inset(16)], Hidden());
        panel.Alpha = 0.99f;
        Assert.Empty(Hidden());
        (panel.Alpha, panel.Angle) = (1, 2);
        Assert.Empty(Hidden());
        (panel.Angle, panel.Backdrop) = (0, null);
        Assert.Empty(Hidden());

        IReadOnlyList<Rect> Hidden() => test.Ui.Draw(Blend.Latest).Hidden;
    }

    /// <summary>
    /// The last two numbers are the centre of the filled part from the picture's middle, with y
    /// pointing down. A radial fill of 0.75 lacks the top left quarter, and the mean of the other
    /// three centres is 25 / 3 both ways.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Rightwards, 0.25f, -37.5f, 0)]
    [InlineData(FillMode.Upwards, 0.5f, 0, 25)]
    [InlineData(FillMode.Radial, 0.25f, 25, -25)]
    [InlineData(FillMode.Radial, 0.75f, 25 / 3f, 25 / 3f)]
    public void A_fill_draws_that_share_of_a_picture_on_the_right_side(FillMode mode, float fill, float x, float y)
    {
        test.Canvas.Picture(Square).Sized(100, 100).With(picture => (picture.FillMode, picture.Fill) = (mode, fill));
        float area = 0;
        var moment = Vector2.Zero;
        // Splits a quad into the triangles a, b, c and a, c, d, then sums their areas and their
        // centres weighted by area, so the result does not depend on how the fill is cut up.
        foreach (var (a, b, c, d) in test.Ui.Draw(Blend.Latest).Screen.Quads)
        foreach (var (from, to) in new[] { (b.Position, c.Position), (c.Position, d.Position) })
        {
            float part = MathF.Abs(Vector2.Cross(from - a.Position, to - a.Position)) / 2;
            (area, moment) = (area + part, moment + part * ((a.Position + from + to) / 3 - UiCanvas.Reference / 2));
        }
        Assert.Equal(fill * 10_000, area, 1f);
        Assert.InRange(Vector2.Distance(new(x, y), moment / area), 0, 0.1f);
    }

    [Fact]
    public void A_steady_panel_makes_no_garbage_when_ticked_and_drawn()
    {
        var grid = test.Canvas.Grid(20, 0);
        var labels = Enumerable.Range(0, 400).Select(_ => test.Label(default, grid)).ToList();
        test.Button("button").At(Anchor.Top);
        // Two frames go unmeasured, to let first-time work such as growing buffers finish.
        Frame();
        Frame();
        // Garbage from the panel shows in every frame; the least of a few leaves out a one-off of the runtime's own.
        var bytes = new long[5];
        for (int i = 0; i < bytes.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes.Min());

        void Frame()
        {
            for (int i = 0; i < labels.Count; i++)
                labels[i].SetNumber(i, "{0}%");
            test.Events.MovePointer(new(960, 20));
            test.Tick();
            test.Ui.Draw(Blend.Latest);
        }
    }
}
