using System.Runtime.InteropServices;

namespace Gloamwell.Engine.Ui;

/// <summary>A text shaped into glyphs and broken into lines. It reuses its buffers, so a changing text makes no garbage.</summary>
sealed class TextLayout
{
    /// <summary>A glyph with its size and advance in canvas units, before any shrinking.</summary>
    public readonly record struct Letter(int Code, Glyph Glyph, float Size, float Advance, Color? Color);

    /// <summary>A run of letters, measured after shrinking. The baseline is counted from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);

    /// <summary>The smallest that a text is shrunk to before it is said not to fit.</summary>
    const float LeastShrink = 0.5f;
    const float ShrinkStep = 0.05f;
    const float Slack = 0.01f;

    /// <summary>How far the middle of Hangul and of Latin capitals lies above the baseline, in ems.</summary>
    const float Middle = 0.34f;

    readonly List<MarkedCharacter> characters = [];
    readonly List<Letter> letters = [];
    List<Line> lines = [],
        spareLines = [];
    TextStyle style = new();
    int splitWords;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);
    public Vector2 Size { get; private set; }
    public float Shrink { get; private set; } = 1;

    /// <summary>The first character that no font has, or 0.</summary>
    public int Missing { get; private set; }

    public void Shape(ReadOnlySpan<char> text, TextStyle textStyle, bool tags, FontLibrary fonts)
    {
        style = textStyle;
        Missing = 0;
        characters.Clear();
        letters.Clear();
        lines.Clear();
        Markup.Read(text, tags, characters);
        foreach (var (code, size, color) in characters)
        {
            var glyph = fonts.Find(style.Font, code == '\n' ? ' ' : code);
            if (glyph.IsMissing && Missing == 0)
                Missing = code;
            float ems = size * style.TagScale ?? style.Size;
            letters.Add(new(code, glyph, ems, (glyph.Advance + style.Tracking) * ems, color));
        }
    }

    /// <summary>The size that the text would have at this width. Its lines stay as they were last fitted.</summary>
    public Vector2 Measure(float width)
    {
        var fitted = (Size, Shrink);
        (lines, spareLines) = (spareLines, lines);
        Break(width);
        var size = Size;
        (lines, spareLines) = (spareLines, lines);
        (Size, Shrink) = fitted;
        return size;
    }

    /// <summary>Breaks the text at the largest size at which it stays inside the box, and says whether there is one.</summary>
    public bool Fit(Vector2 box)
    {
        for (float shrink = 1; shrink > LeastShrink - Slack; shrink -= ShrinkStep)
        {
            bool wordsAreWhole = Break(box.X, shrink);
            bool isLastTry = shrink < LeastShrink + Slack;
            if (Size.X <= box.X + Slack && Size.Y <= box.Y + Slack && (wordsAreWhole || isLastTry))
            {
                if (lines.Count > 1 && wordsAreWhole && style.Align.Fraction().X == 0.5f)
                    Balance(box.X);
                return true;
            }
        }
        return letters.Count == 0;
    }

    /// <summary>Breaks the text into lines. False if a word that should stay whole had to be cut.</summary>
    public bool Break(float width, float shrink = 1)
    {
        Shrink = shrink;
        (Size, splitWords) = (default, 0);
        lines.Clear();
        bool wordsAreWhole = true;
        float room = style.Wraps ? (width + Slack) / shrink : float.PositiveInfinity;
        int start = 0;
        do
        {
            int end = EndOfLine(start, room, ref wordsAreWhole);
            AddLine(start, end);
            while (end < letters.Count && letters[end].Code == ' ')
                end++;
            start = end < letters.Count && letters[end].Code == '\n' ? end + 1 : end;
        } while (start < letters.Count);
        return wordsAreWhole;
    }

    /// <summary>Narrows a centred text as far as it can go with no further line or break inside a word, so that none dangles.</summary>
    void Balance(float width)
    {
        const int Halvings = 6;
        var (count, height, splits) = (lines.Count, Size.Y, splitWords);
        float tooNarrow = width / 2;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (tooNarrow + width) / 2;
            if (Break(middle, Shrink) && lines.Count == count && Size.Y <= height && splitWords <= splits)
                width = middle;
            else
                tooNarrow = middle;
        }
        Break(width, Shrink);
    }

    int EndOfLine(int start, float room, ref bool wordsAreWhole)
    {
        // Korean may break inside a word, but reads better broken at a space that is nearly as good.
        const float SpaceIsNear = 0.72f;
        int afterSpace = 0,
            insideWord = 0,
            earlierInsideWord = 0;
        float x = 0,
            spaceAt = 0;
        for (int i = start; i < letters.Count; i++)
        {
            int code = letters[i].Code;
            if (code == '\n')
                return i;
            if (i > start && code != ' ')
            {
                int before = letters[i - 1].Code;
                if (before is ' ' or '-' or '—')
                    (afterSpace, spaceAt) = (i, x);
                else if (IsSyllable(code) && (IsSyllable(before) || before is ',' or '.'))
                    (earlierInsideWord, insideWord) = (insideWord, i);

                if (x + letters[i].Advance > room)
                {
                    // Nor does it leave one syllable of a word to begin the next line.
                    if (LeavesOneSyllable(insideWord) && (afterSpace > 0 || earlierInsideWord > 0))
                        insideWord = afterSpace > 0 ? 0 : earlierInsideWord;
                    int best = spaceAt >= room * SpaceIsNear ? afterSpace : Math.Max(afterSpace, insideWord);
                    wordsAreWhole &= best > 0;
                    splitWords += best == afterSpace ? 0 : 1;
                    return best > 0 ? best : i;
                }
            }
            x += letters[i].Advance;
        }
        return letters.Count;
    }

    /// <summary>Whether a break there would leave a single syllable of its word, and no more, to start the next line.</summary>
    bool LeavesOneSyllable(int at)
    {
        int syllables = 0;
        for (int i = at; i < letters.Count && letters[i].Code is not (' ' or '\n'); i++)
            syllables += IsSyllable(letters[i].Code) ? 1 : 0;
        return syllables == 1;
    }

    void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Code == ' ')
            end--;
        float width = 0,
            tallest = end > start ? 0 : style.Size;
        foreach (var letter in Letters[start..end])
        {
            width += letter.Advance * Shrink;
            tallest = MathF.Max(tallest, letter.Size);
        }
        float height = tallest * Shrink * style.LineHeight;
        lines.Add(new(start, end, width, Size.Y + height / 2 + tallest * Shrink * Middle));
        Size = new(MathF.Max(Size.X, width), Size.Y + height);
    }

    static bool IsSyllable(int code) => code is (>= 0x3040 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7A3);
}
