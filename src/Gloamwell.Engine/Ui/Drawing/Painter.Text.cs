/*
 * Draws fitted text as one atlas quad per glyph, with any shadow in a first pass beneath the
 * letters. DrawLetters aligns each line and moves the pen, and DrawGlyph picks the glyph's raster
 * size and sub-pixel phase from density and isAligned, which follow the Current setting.
 */
namespace Gloamwell.Engine.Ui;

public sealed partial class Painter
{
    /// <summary>
    /// In pixels. Larger letters are stretched: 400 pixels at density 1 uses a 320 pixel glyph at
    /// 1.25 units per pixel.
    /// </summary>
    const float LargestGlyph = 320;

    /// <summary>Draws the first <paramref name="count"/> letters of a text that has been fitted to the area.</summary>
    internal void Draw(TextLayout text, TextStyle style, Rect area, Color color, int count = int.MaxValue)
    {
        if (style.Shadow > 0)
            DrawLetters(
                text,
                style,
                area.Moved(0, style.Size / 20),
                new Color(0, 0, 0, color.A * style.Shadow),
                count,
                isShadow: true
            );
        DrawLetters(text, style, area, color, count, isShadow: false);
    }

    void DrawLetters(TextLayout text, TextStyle style, Rect area, Color color, int count, bool isShadow)
    {
        var align = style.Align.Fraction();
        float top = area.Y + (area.Height - text.Size.Y) * align.Y;
        foreach (var line in text.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width) * align.X, top + line.Baseline);
            // A generous box, from four sizes above the baseline to two below, so tall letters are
            // not dropped.
            if (IsClippedAway(new(pen.X, pen.Y - style.Size * 4, line.Width, style.Size * 6)))
                continue;
            // The count runs over the whole text: for a line of letters 10 to 20, 15 draws five
            // and 5 draws none.
            foreach (var letter in text.Letters[line.Start..Math.Clamp(count, line.Start, line.End)])
            {
                var ink =
                    letter.Color is { } tagged && !isShadow ? tagged.WithAlpha(tagged.A * color.A) * style.TagBrightness : color;
                DrawGlyph(letter.Glyph, letter.Size * text.Shrink, pen, ink, isShadow);
                pen.X += letter.Advance * text.Shrink;
            }
        }
    }

    void DrawGlyph(Glyph glyph, float size, Vector2 pen, Color color, bool isShadow)
    {
        float pixels = MathF.Min(size * density, LargestGlyph);
        int phase = 0;
        if (isAligned)
        {
            // Moving back half a pixel makes rounding act much like a floor. At density 1, a pen
            // at 10.7 snaps to 10, and the remaining 0.7 * 3 gives phase 2.
            var snapped = Snap(pen - new Vector2(0.5f / density, 0));
            phase = isShadow ? 0 : Math.Clamp((int)((pen.X - snapped.X) * density * Atlas.Phases), 0, Atlas.Phases - 1);
            pen = snapped;
        }
        var slot = atlas.Find(glyph, pixels, phase, isShadow);
        float unitsPerPixel = size / pixels;
        Add(atlas, new(pen + slot.Bearing * unitsPerPixel, slot.Pixels.Size * unitsPerPixel), atlas.Uv(slot.Pixels), color);
    }

    bool IsClippedAway(Rect area) => area.Transformed(Current.ToPixels).Intersect(Current.Clip).IsEmpty;
}
