/*
 * Turns a string into a flat list of code points, each carrying the size and colour of the
 * innermost tags around it. The recursive Read does the work: each accepted opening tag starts a
 * nested call, which shares the caller's remaining text and output list, and returns after its own
 * closing tag or at the end of the text. TextLayout shapes the resulting characters, while Strip
 * joins their codes and drops the styling.
 */
using System.Globalization;
using System.Text;

namespace Gloamwell.Engine.Ui;

/// <summary>A character with the size and colour that tags gave it, if any did.</summary>
readonly record struct MarkedCharacter(int Code, float? Size, Color? Color);

/// <summary>Reads the nested size and color tags in a text. Whatever is not a well-formed tag is ordinary text.</summary>
public static class Markup
{
    // Softer than the pure colours, which are hard to read on near-black.
    static readonly (string Name, uint Rgb)[] NamedColors =
    [
        ("red", 0xE5403A),
        ("green", 0x5DB866),
        ("lime", 0x8FE25C),
        ("yellow", 0xF2D04B),
        ("orange", 0xF0953A),
        ("purple", 0xB277E0),
        ("blue", 0x5C93F0),
        ("cyan", 0x5AD6E0),
        ("grey", 0x94908A),
        ("gray", 0x94908A),
        ("white", 0xFFFFFF),
        ("black", 0x000000),
    ];

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        var characters = new List<MarkedCharacter>();
        Read(text, tags: true, characters);
        // ConvertFromUtf32 throws on surrogate codes, but none get here, since each code comes
        // from a Rune.
        return string.Concat(characters.Select(each => char.ConvertFromUtf32(each.Code)));
    }

    internal static void Read(ReadOnlySpan<char> text, bool tags, List<MarkedCharacter> into) =>
        Read(ref text, tags, into, null, null, "");

    /// <summary>Reads up to and including <paramref name="closer"/>.</summary>
    static void Read(
        ref ReadOnlySpan<char> text,
        bool tags,
        List<MarkedCharacter> into,
        float? size,
        Color? color,
        string closer,
        int depth = 0
    )
    {
        // Bounds the recursion: at this depth a further opening tag is read as ordinary text.
        const int Deepest = 16;
        while (!text.IsEmpty)
        {
            if (tags && text[0] == '<')
            {
                // At depth 0 the closer is empty and would match at once, ending the read early.
                // Only the innermost closer counts, so in "<size=20><color=red>a</size>" the
                // "</size>" is kept as text.
                if (depth > 0 && text.StartsWith(closer))
                {
                    text = text[closer.Length..];
                    return;
                }
                if (depth < Deepest && Opens(text, "<size=", out var value, out var rest) && ParseSize(value) is { } newSize)
                {
                    text = rest;
                    Read(ref text, tags, into, newSize, color, "</size>", depth + 1);
                    continue;
                }
                if (depth < Deepest && Opens(text, "<color=", out value, out rest) && ParseColor(value) is { } newColor)
                {
                    text = rest;
                    Read(ref text, tags, into, size, newColor, "</color>", depth + 1);
                    continue;
                }
            }
            if (TakeCharacter(ref text) is var code && !IsInvisible(code))
                into.Add(new(code, size, color));
        }
    }

    /// <summary>Joiners, direction marks and variation selectors, which would otherwise be drawn as boxes.</summary>
    static bool IsInvisible(int code) =>
        code is >= 0xFE00 and <= 0xFE0F || CharUnicodeInfo.GetUnicodeCategory(code) == UnicodeCategory.Format;

    static int TakeCharacter(ref ReadOnlySpan<char> text)
    {
        // An unpaired surrogate decodes to U+FFFD with length 1, so the text still gets shorter
        // and the loop in Read ends.
        Rune.DecodeFromUtf16(text, out var rune, out int length);
        text = text[(text.StartsWith("\r\n") ? 2 : length)..];
        return rune.Value is '\r' or '\n' ? '\n'
            : Rune.IsControl(rune) ? ' '
            : rune.Value;
    }

    static bool Opens(ReadOnlySpan<char> text, string opener, out ReadOnlySpan<char> value, out ReadOnlySpan<char> rest)
    {
        // For "<size=24>Hi" the end is 8, the value "24" and the rest "Hi". With no match the end
        // is -1, so the rest is the whole text.
        int end = text.StartsWith(opener) ? text.IndexOf('>') : -1;
        value = end < 0 ? default : text[opener.Length..end];
        rest = text[(end + 1)..];
        return end >= 0;
    }

    /// <summary>
    /// Null, for a malformed, overflowing or out-of-range number, leaves the tag to be read as
    /// text.
    /// </summary>
    static float? ParseSize(ReadOnlySpan<char> value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out int size) && size is > 0 and <= 1000 ? size : null;

    static Color? ParseColor(ReadOnlySpan<char> value)
    {
        // Eight digits end with the alpha: #E5403A80 gives colour E5403A at 128/255, about half
        // opaque.
        if (
            value is ['#', .. var digits]
            && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits)
        )
            return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
        foreach (var (name, rgb) in NamedColors)
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
                return Color.Hex(rgb);
        return null;
    }
}
