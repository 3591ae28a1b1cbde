using SkiaSharp;

namespace Gloamwell.Art.Paint;

/// <summary>The hands in which words are painted on things.</summary>
public enum Lettering
{
    Sans,
    Bold,
    Serif,
    Typed,
}

static class LetteringFonts
{
    static readonly string[] Sans = ["NanumGothic", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] Serif = ["NanumMyeongjo", "Batang", "AppleMyungjo"];
    static readonly string[] Typed = ["NanumGothicCoding", "GulimChe", "Menlo"];

    /// <summary>The first of the style's usual faces that this system has and that can write all of the text.</summary>
    public static SKFont FontFor(this Lettering style, string text, float size)
    {
        var weight = style == Lettering.Sans ? SKFontStyle.Normal : SKFontStyle.Bold;
        var families = style switch
        {
            Lettering.Serif => Serif,
            Lettering.Typed => Typed,
            _ => Sans,
        };
        foreach (var family in families)
        {
            if (SKFontManager.Default.MatchFamily(family, weight) is not { } face)
                continue;
            var font = new SKFont(face, size);
            if (font.ContainsGlyphs(text.Replace('\n', ' ')))
                return font;
            font.Dispose();
        }
        return new SKFont(SKFontManager.Default.MatchCharacter(text.Append(' ').Max()) ?? SKTypeface.Default, size);
    }
}
