/*
 * Builds the sheets for the whole test up front, with just the introduction open, so that turning
 * a page is hiding one sheet and showing another. The constructor fills the properties from Page,
 * Statement and Result; GeneralTestScene then ties the clicks and cues to kelmTestController,
 * which moves from sheet to sheet. Statement sheets lie inside a holder that is hidden too, so
 * TurnToFirstStatement has to show both the holder and the first sheet.
 */
using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.GeneralTest;

/// <summary>The general test as a printed form, sheet upon sheet.</summary>
public sealed class GeneralTestForm
{
    public static readonly Cue Beep = new(nameof(Beep));

    static readonly Color RedInk = 0x8c1810;
    static readonly Sprite[] Seals = [Icons.Heart, Icons.Person, Icons.Pulse, Icons.Skull];

    readonly Widget pad;

    public GeneralTestForm(Scene scene)
    {
        var canvas = scene.Canvas();
        pad = canvas.Stack().Sized(1000, 940).At(Anchor.Right, 90, 0);
        foreach (float angle in (float[])[-2.4f, 1.3f])
            pad.Sheet("Spare sheet").Backed(Looks.Paper).Angle = angle;

        일반검사설명패널 = Page(pad, nameof(일반검사설명패널));
        일반검사설명패널.Icon(Icons.Pen, 90);
        일반검사설명패널.Prose(GeneralTestTexts.Introduction).Wide().Tall();
        Start = 일반검사설명패널.PrimaryButton(GeneralTestTexts.Start).Key(Key.Enter, Key.Space);
        일반검사설명패널.Show();

        // Must be made before Statements, as Statement puts each of its pages inside this holder.
        일반검사패널 = pad.Sheet(nameof(일반검사패널)).Hidden();
        Statements = [.. GeneralTestTexts.Statements.Select(Statement)];

        일반검사결과계산중panel = Page(pad, nameof(일반검사결과계산중panel));
        var working = 일반검사결과계산중panel.Column(40).Wide().Tall();
        working.Trace(RedInk, 240);
        working.Heading(CalculatingPanel.Calculating);
        var progress = working.Gauge(560).With(gauge => gauge.Fill = 0);
        일반검사결과button = 일반검사결과계산중panel.PrimaryButton(CalculatingPanel.SeeResult).Key(Key.Enter, Key.Space);
        일반검사결과button.Interactable = false;
        // The gauge fills in 0.7 + 0.7 + 0.9 = 2.3 seconds, with a Beep cue after each stretch.
        // The scene hangs the sound on that cue and makes the result button usable at the clip's
        // end.
        Calculation = 일반검사결과계산중panel
            .Add(new Animator())
            .Idle(Clip.Of(progress).FillTo(0.3f, 0.7f).Cue(Beep).FillTo(0.55f, 0.7f).Cue(Beep).FillTo(1, 0.9f).Cue(Beep));

        Results = [.. GeneralTestTexts.Results.Select(Result)];
        canvas.FadeIn(0.6f);
    }

    /// <summary>The introduction.</summary>
    public Widget 일반검사설명패널 { get; }

    /// <summary>Holds the statements.</summary>
    public Widget 일반검사패널 { get; }

    /// <summary>The calculation.</summary>
    public Widget 일반검사결과계산중panel { get; }

    /// <summary>Shows the result, once the calculation has ended.</summary>
    public Button 일반검사결과button { get; }

    public Button Start { get; }
    public AnimatorState Calculation { get; }
    public IReadOnlyList<(Widget Sheet, Button[] Answers)> Statements { get; }
    public IReadOnlyList<(Widget Sheet, Button Quit)> Results { get; }

    public void TurnToFirstStatement()
    {
        일반검사설명패널.Hide();
        일반검사패널.Show();
        Statements[0].Sheet.Show();
    }

    static Widget Page(Widget parent, string name)
    {
        var page = parent.Sheet(name).Hidden().Backed(Looks.Paper).AsColumn(20).Padded(84, 70).Blocking().EasingIn(x: 60);
        page.Title(GeneralTestTexts.Title);
        page.Rule();
        return page;
    }

    (Widget, Button[]) Statement(Phrase text, int index)
    {
        var page = Page(일반검사패널, $"일반검사질문{index + 1}panel");
        page.Tally(index, GeneralTestTexts.Statements.Length, Palette.Ink);
        // Tilts each picture by a fixed amount from -4 to 4, so that neighbours differ: index 0
        // gives -4, 1 gives 3 and 2 gives 14 % 9 - 4 = 1.
        page.Photo(Pictures.InkBlot(index + 1).Material.Texture).Sized(240, 320).Angle = index * 7 % 9 - 4;
        page.Heading(text).Lettered(46).Wide().Tall();
        var row = page.Row(16).Wide();
        return (page, [.. GeneralTestTexts.Answers.Select((answer, i) => row.Answer(i + 1, answer.Text))]);
    }

    (Widget, Button) Result((Phrase Title, Phrase Description) result, int quarter)
    {
        // Names the sheet by the top of its quarter: quarter 0 gives 25 and quarter 3 gives 100.
        var page = Page(pad, $"일반검사결과{(quarter + 1) * 25}panel");
        var scale = page.Row(48);
        // Seals are matched to results by position, so a result beyond the last seal would have
        // none drawn large and red.
        foreach (var (index, seal) in Seals.Index())
            scale.Icon(seal, index == quarter ? 130 : 60).Colored(index == quarter ? RedInk : Palette.Ink.WithAlpha(0.3f));
        page.Heading(result.Title).Lettered(48).Colored(RedInk);
        page.Prose(result.Description).Wide().Tall().Aligned(Anchor.Left);
        return (page, page.PrimaryButton(GeneralTestTexts.Quit).Key(Key.Enter, Key.Space));
    }
}
