/*
 * Holds the surfaces that the buildings and the village props share, so that they match in colour
 * and grain. Some tint a stock material, and the rest are painted on a canvas by the methods
 * below, in pixels. Painting goes from back to front, so the order of calls decides what covers
 * what. Tiles must also join at their edges, which is why several strokes run past the canvas.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>What a Korean village is built of.</summary>
static class HanokSurfaces
{
    public static readonly Surface Timber = Woods.Pine.Tinted(0x987050);
    public static readonly Surface Lacquer = Plain.Matte(0x9c3424);
    public static readonly Surface Limewash = Masonry.Plaster.Tinted(0xfff8ec);
    public static readonly Surface Clay = Masonry.Plaster.Tinted(0xe8b878);
    public static readonly Surface Granite = Masonry.Concrete.Tinted(0xe0d8cc);
    public static readonly Surface Slate = Plain.Matte(0x4c5058);

    public static readonly Surface Tiles = Surface.Tile("hanok/tiles", 128, metres: 1.3f, gloss: 0.35f, PaintTiles);
    public static readonly Surface Straw = Surface.Tile("hanok/straw", 256, metres: 1.8f, gloss: 0.05f, PaintStraw);
    public static readonly Surface Fieldstone = Surface.Tile("hanok/fieldstone", 256, metres: 1.7f, gloss: 0.1f, PaintFieldstone);

    /// <summary>
    /// The beam runs from y -4 to 68 on a canvas of 64, so that neither of its ends shows where
    /// tiles meet.
    /// </summary>
    public static readonly Surface Rafters = Surface.Tile(
        "hanok/rafters",
        64,
        metres: 0.45f,
        gloss: 0.05f,
        c => c.Fill(0xf0dcb8).Rect(12, -4, 40, 72, 0x6c4020).Rect(22, -4, 18, 72, Ink.Soft(0xb07840, 5))
    );

    /// <summary>Paper on a lattice, with a lamp behind it.</summary>
    public static readonly Surface Lattice = Surface.Picture("hanok/lattice", 160, 192, PaintLattice).Glowing(0.4f);

    /// <summary>The bright bands that are painted on a pavilion's beams.</summary>
    public static readonly Surface Dancheong = Surface.Picture("hanok/dancheong", 512, 48, PaintDancheong);

    static void PaintTiles(Canvas c)
    {
        // This dark ground shows through as the joints: a course fills 13 of its 16 pixels, and a
        // cover tile 31 of its 32. The soft shadow goes on before the cover tiles, to darken the
        // troughs beside them, and the shine goes on after.
        c.Fill(0x3c4048);
        c.Grid(4, 8, (x, y) => c.Rect(x, y, 32, 13, (Color)0x606670 * c.Any(0.8f, 1.1f)));
        c.Grid(4, 1, (x, _) => c.Rect(x + 5, -8, 22, 144, Ink.Soft(Ink.Shadow(0.7f), 2)));
        c.Grid(4, 4, (x, y) => c.Rect(x + 8, y, 16, 31, (Color)0x747a84 * c.Any(0.85f, 1.1f), 3));
        c.Grid(4, 1, (x, _) => c.Rect(x + 13, -8, 5, 144, Ink.Soft(Ink.Shine(0.25f), 2))).Mottle(0.2f);
    }

    /// <summary>
    /// The ropes come after the straw so that they lie on top. In each 128-pixel cell they cross
    /// the full width and height at the same offset, so they join up into one net.
    /// </summary>
    static void PaintStraw(Canvas c) =>
        c.Fill(0x9c7838)
            .Scatter(
                2600,
                (x, y) => c.Line(x, y, x + c.Any(-3, 3), y + c.Any(14, 40), Color.Lerp(0x8c6830, 0xf0d088, c.Any(0, 1)), 1.3f)
            )
            .Grid(2, 2, (x, y) => c.Line(x, y + 60, x + 128, y + 60, 0x785428, 3).Line(x + 60, y, x + 60, y + 128, 0x785428, 3))
            .Mottle(0.2f);

    static void PaintFieldstone(Canvas c) =>
        c.Fill(0xc8a070)
            .Grain(0.08f)
            .Grid(
                6,
                8,
                (x, y) =>
                {
                    // Chosen once per stone and used for all three ovals, so that the shadow, one
                    // larger and two lower, and the highlight fit the stone between them.
                    var (across, up) = (c.Any(15, 21), c.Any(10, 15));
                    c.Oval(x + 20, y + 18, across + 1, up + 1, Ink.Soft(Ink.Shadow(0.5f), 2))
                        .Oval(x + 20, y + 16, across, up, Color.Lerp(0x8c847c, 0xdcd0bc, c.Any(0, 1)))
                        .Oval(x + 18, y + 12, across * 0.6f, up * 0.4f, Ink.Soft(Ink.Shine(0.2f), 3));
                },
                stagger: 0.5f
            )
            .Mottle(0.2f, 16);

    static void PaintLattice(Canvas c)
    {
        Color wood = 0x583018;
        c.Fill(0xc88838).Glow(80, 100, 130, 0xf8cc78);
        // Bars at 0, 80 and 160 are thick and make the frames of two sashes; the others are thin.
        // The loop includes 160 to draw the right edge.
        for (var x = 0; x <= 160; x += 10)
            c.Line(x, 0, x, 192, wood, x % 80 == 0 ? 11 : 1.8f);
        foreach (var y in (int[])[16, 26, 36, 76, 86, 96, 136, 146])
            c.Line(0, y, 160, y, wood, 1.8f);
        c.Rect(0, 0, 160, 6, wood).Rect(0, 160, 160, 32, wood).Mirrored(80, () => c.Rect(10, 167, 60, 17, 0x7c4c28));
    }

    static void PaintDancheong(Canvas c)
    {
        Color[] bands = [0xc83828, 0xf0e8d0, 0x2850a0, 0xf0b838, 0x203830, 0xe87850, 0xf0e8d0];
        c.Fill(0x2c8068).Line(0, 24, 512, 24, 0xf0e8d0, 2);
        c.Mirrored(
            256,
            () =>
            {
                // Paints the largest oval first, 150 across its first measure at index 6, and then
                // down to 84. In the other order the last would hide the rest; this way each
                // leaves a rim of 11 pixels.
                foreach (var (i, band) in bands.Index().Reverse())
                    c.Oval(0, 24, 84 + i * 11, 70, band);
                c.Dot(44, 24, 19, 0x2c8068).Dot(44, 24, 13, 0xf0c8b8).Dot(44, 24, 6, 0xf0b838);
            }
        );
    }
}
