/*
 * Checks where a Korean line is broken, by shaping a text, measuring it on one line and breaking
 * it at slightly less than that width.
 */
namespace Gloamwell.Engine.Tests.Ui;

public sealed class LineBreakTests
{
    static readonly FontLibrary Fonts = new();

    [Theory]
    [InlineData("귀신의 집에서 생존하세요!", "귀신의 집에서|생존하세요!")]
    [InlineData("띄어쓰기없이길게이어지는한국어문장", "띄어쓰기없이길게이어지는한국어|문장")]
    public void Korean_breaks_inside_a_word_but_leaves_no_syllable_alone(string text, string lines)
    {
        var layout = new TextLayout();
        layout.Shape(text, new TextStyle(Size: 100), tags: false, Fonts);
        float wide = layout.Measure(float.PositiveInfinity).X;

        // Of 17 syllables about 16 would fit, leaving the last one alone, so the break moves back
        // by one. Where there is a space, the break goes there.
        layout.Break(wide * 0.95f);

        Assert.Equal(lines, string.Join('|', Lines(layout)));
    }

    static IEnumerable<string> Lines(TextLayout layout)
    {
        var letters = layout.Letters.ToArray();
        foreach (var line in layout.Lines.ToArray())
            yield return string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code)));
    }
}
