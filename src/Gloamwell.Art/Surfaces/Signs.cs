using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Printed things that carry words, in Korean, English or both. A line feed starts a line.</summary>
public static class Signs
{
    /// <summary>A typed page, three wide by four high.</summary>
    public static readonly Surface Page = Surface.Picture(
        "page",
        120,
        160,
        c =>
            SmallPrint(c.Fill(0xe8e2cc).Rect(14, 14, 52, 5, Shadow(0.7f)), 14, 32, 92, 13, 8)
                .Stains(1, Wash(0x70501c, 0.14f), 20)
                .Grime(0.6f)
    );

    /// <summary>Slanting yellow and black, which tiles.</summary>
    public static readonly Surface Hazard = Surface.Tile(
        "hazard",
        128,
        metres: 0.4f,
        gloss: 0.2f,
        c =>
            c.Fill(0xd8ac20).Path("M0 0 H64 L-64 128 H-128Z", 0x1c1a18).Patches(Wash(0x605850, 0.8f), 0.16f, 6, 0.04f).Grime(1.4f)
    );

    /// <summary>An enamel plate with a border; <paramref name="aspect"/> is its width over its height.</summary>
    public static Surface Plate(string words, Color ink, Color ground, float aspect = 3, Font style = Font.SansBold)
    {
        var height = (int)(256 / MathF.Sqrt(aspect));
        var width = (int)(height * aspect);
        return Surface.Picture(
            $"plate/{words}/{ink}/{ground}/{aspect}/{style}",
            width,
            height,
            c =>
                c.Fill(ground)
                    .Rect(7, 7, width - 14, height - 14, Pen(ink, 3), 6)
                    .Text(words, width / 2f, height / 2f, height * 0.58f / words.Split('\n').Length, ink, style, width - 44)
                    .Specks(40, Wash(0x503018, 0.5f), 1.6f)
                    .Grime()
        );
    }

    /// <summary>A notice with a headline, a face and a line beneath, three wide by four high.</summary>
    public static Surface Wanted(string headline, string caption) =>
        Surface.Picture(
            $"wanted/{headline}/{caption}",
            240,
            320,
            c =>
                SmallPrint(c.Fill(0xdcd2b4), 28, 270, 184, 3)
                    .Text(headline, 120, 38, 44, 0x8c1814, Font.SansBold)
                    .Rect(54, 72, 132, 150, 0x8c8878)
                    .Oval(120, 136, 33, 42, Soft(0x24221e, 2))
                    .Path("M58 222 Q62 180 120 174 Q178 180 182 222Z", 0x24221e)
                    .Mirrored(120, () => c.Oval(133, 132, 4, 2.4f, Soft(0xd8d0b8, 1)))
                    .Text(caption, 120, 244, 22, 0x24201c, Font.SansBold)
                    .Line(0, 160, 240, 162, Shadow(0.15f))
                    .Stains(2, Wash(0x70501c, 0.16f), 40)
                    .Grime(1.3f)
        );

    /// <summary>A bill with a sunburst behind its words, three wide by four high.</summary>
    public static Surface Poster(string headline, string caption, Color color) =>
        Surface.Picture(
            $"poster/{headline}/{caption}/{color}",
            240,
            320,
            c =>
            {
                c.Fill(0xe0d0a4);
                for (var ray = 0; ray < 12; ray++)
                    c.At(120, 140, () => c.Path("M0 0 L-34 -260 H34Z", color), ray * 30);
                c.Dot(120, 140, 88, 0x201a1c)
                    .Dot(120, 140, 81, Pen(0xe0c060, 2))
                    .Text(headline, 120, 140, 44, 0xf0e0b0, Font.SerifBold, 140)
                    .Rect(0, 256, 240, 46, 0x201a1c)
                    .Text(caption, 120, 279, 22, 0xf0e0b0, Font.SansBold, 200)
                    .Rect(0, 0, 240, 320, Pen(0xe0d0a4, 16))
                    .Patches(0xd0c4a4, 0.1f, 6, 0.02f)
                    .Grime(1.4f);
            }
        );

    /// <summary>A lit screen, four wide by three high: snow, with words over it if any are given.</summary>
    public static Surface Screen(string words = "") =>
        Surface
            .Picture(
                $"screen/{words}",
                192,
                144,
                c =>
                    c.Fill(words == "" ? 0x8c9ca4 : 0x14382c)
                        .Mottle(0.4f, 1, 9, 3)
                        .Grain(words == "" ? 0.6f : 0.2f)
                        .Text(words, 96, 72, 26, 0xb0f8c8, Font.Mono, 150)
                        .Grid(1, 48, (_, y) => c.Rect(0, y, 192, 1, Shadow(0.3f)))
                        .Vignette(0.8f)
            )
            .Glowing(0.9f);

    /// <summary>Draws lines of print too small to read.</summary>
    public static Canvas SmallPrint(Canvas c, float left, float top, float width, int lines, float spacing = 14)
    {
        for (var line = 0; line < lines; line++)
        for (var (x, end) = (0f, width * c.Any(0.75f, 1)); x < end - spacing; x += spacing * 0.3f)
        {
            var word = MathF.Min(c.Any(0.5f, 2) * spacing, end - x);
            c.Rect(left + x, top + line * spacing, word, spacing * 0.26f, Shadow(0.5f));
            x += word;
        }
        return c;
    }
}
