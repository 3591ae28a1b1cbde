using SkiaSharp;

namespace Gloamwell.Engine.Ui;

/// <summary>One character's shape in one of the system's typefaces. Its advance is in ems.</summary>
readonly record struct Glyph(short Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>Finds the system's fonts, and for each character a face that has it. Belongs to one thread.</summary>
public sealed class FontLibrary
{
    const float MeasuringSize = 256;

    /// <summary>In ems. Korean faces have spaces so narrow that English words run together.</summary>
    const float NarrowestSpace = 0.28f;

    // Linux, Windows and macOS in turn.
    static readonly string[] SansFamilies =
    [
        "NanumBarunGothic",
        "NanumGothic",
        "Noto Sans CJK KR",
        "Malgun Gothic",
        "Apple SD Gothic Neo",
    ];
    static readonly string[] SerifFamilies = ["NanumMyeongjo", "Noto Serif CJK KR", "Batang", "AppleMyungjo", "Georgia"];
    static readonly string[] MonoFamilies = ["NanumGothicCoding", "Consolas", "Menlo", "DejaVu Sans Mono"];

    readonly List<SKFont> faces = [];
    readonly Dictionary<Font, short> preferred = [];
    readonly Dictionary<int, Glyph> glyphs = [];

    /// <summary>Whether this machine can show Korean at all.</summary>
    public static bool HasHangul => SKFontManager.Default.MatchCharacter('한') is not null;

    /// <summary>The system's typeface for a font, also for lettering painted into textures. Safe on any thread.</summary>
    public static SKTypeface Typeface(Font font)
    {
        var style = font is Font.SansBold or Font.SerifBold or Font.Mono ? SKFontStyle.Bold : SKFontStyle.Normal;
        string[] families = font switch
        {
            Font.Serif or Font.SerifBold => [.. SerifFamilies, .. SansFamilies],
            Font.Mono => [.. MonoFamilies, .. SansFamilies],
            _ => SansFamilies,
        };
        return families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(face => face is not null)
            ?? SKFontManager.Default.MatchCharacter('한')
            ?? SKTypeface.Default;
    }

    internal Glyph Find(Font font, int character)
    {
        int key = character << 3 | (int)font;
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Search(font, character);
        return glyph;
    }

    internal SKFont Sized(short face, float size)
    {
        faces[face].Size = size;
        return faces[face];
    }

    Glyph Search(Font font, int character)
    {
        var glyph = Measure(Preferred(font), character);
        if (character == ' ')
            return glyph with { Advance = MathF.Max(glyph.Advance, NarrowestSpace) };
        if (glyph.IsMissing)
            glyph = Measure(Preferred(Font.Sans), character);
        if (glyph.IsMissing && SKFontManager.Default.MatchCharacter(character) is { } fallback)
            glyph = Measure(Register(fallback), character);
        return glyph;
    }

    Glyph Measure(short face, int character)
    {
        var font = Sized(face, MeasuringSize);
        ushort id = font.GetGlyph(character);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    short Preferred(Font font) => preferred.TryGetValue(font, out short face) ? face : preferred[font] = Register(Typeface(font));

    short Register(SKTypeface typeface)
    {
        int index = faces.FindIndex(known =>
            known.Typeface.FamilyName == typeface.FamilyName && known.Typeface.IsBold == typeface.IsBold
        );
        if (index >= 0)
            return (short)index;

        // Unhinted advances scale exactly, so a text breaks into the same lines in every size of window.
        faces.Add(
            new SKFont(typeface)
            {
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            }
        );
        return (short)(faces.Count - 1);
    }
}
