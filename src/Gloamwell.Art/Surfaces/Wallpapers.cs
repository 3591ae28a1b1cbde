/*
 * Builds wall coverings as repeating textures, most of them pale so that the tint supplies the
 * colour. The five printed papers go through Paper, which fills the ground, runs one of the
 * pattern painters over it and then adds seams and dirt. Peeling and Siding have painters that lay
 * their own ground, and Boards and Panelling paint in place. Patterns are placed with Grid, which
 * divides the canvas into equal cells, so offsets and widths inside a cell depend on the cell
 * counts and must change with them.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Wall coverings. The papers are printed pale, so <see cref="Surface.Tinted"/> gives any of them any colour.</summary>
public static class Wallpapers
{
    /// <summary>
    /// Half a motif: it starts and ends at x 0, so the closing line is straight and PaintDamask can
    /// mirror it there into a whole.
    /// </summary>
    const string Flourish =
        "M0 -58 C4 -46 13 -42 11 -31 C10 -25 5 -22 3 -17 C10 -27 24 -36 32 -26 C37 -18 28 -11 24 -17 C28 -19 26 -25 20 -22 "
        + "C13 -18 8 -10 5 -3 C16 -10 36 -10 42 4 C34 -1 30 2 29 8 C23 1 14 2 7 7 C18 9 30 18 26 30 C23 37 13 35 14 28 "
        + "C18 31 21 27 18 22 C15 18 9 16 4 16 C5 28 11 34 8 43 C6 49 2 52 0 60 Z";

    public static readonly Surface Damask = Paper("damask", PaintDamask).Tinted(0x6f9486);
    public static readonly Surface Stripes = Paper("stripes", PaintStripes).Tinted(0xb8a078);
    public static readonly Surface Floral = Paper("floral", PaintFloral).Tinted(0xd4bca4);
    public static readonly Surface Lattice = Paper("lattice", PaintLattice).Tinted(0xa05450);
    public static readonly Surface Stars = Paper("stars", PaintStars).Tinted(0x8ca0c0);

    /// <summary>Paper coming away in sheets from the plaster behind.</summary>
    public static readonly Surface Peeling = Surface
        .Tile("paper-peeling", 512, metres: 2.2f, gloss: 0.03f, PaintPeeling)
        .Tinted(0xb0aa88);

    /// <summary>Upright tongued boards, for the lower part of a wall.</summary>
    public static readonly Surface Boards = Surface
        .Tile(
            "wall-boards",
            256,
            metres: 1,
            gloss: 0.3f,
            c =>
                c.Fill(0xe8e0d4)
                    .Grid(
                        8,
                        1,
                        (x, _) =>
                            c.Rect(x, 0, 32, 256, Shadow(c.Any(0, 0.16f)))
                                .Rect(x, 0, 2, 256, Shadow(0.6f))
                                .Rect(x + 2, 0, 1.5f, 256, Shine(0.3f))
                    )
                    .Mottle(0.22f, 64, 3, 2)
                    .Grime()
        )
        .Tinted(0x86603e);

    /// <summary>Raised and fielded panels, a metre high, for the lower part of a wall.</summary>
    public static readonly Surface Panelling = Surface
        .Tile(
            "panelling",
            256,
            metres: 1,
            gloss: 0.4f,
            c =>
                c.Fill(0xe8dccc)
                    .Mottle(0.24f, 48, 2, 3)
                    .Grid(
                        2,
                        1,
                        (x, _) =>
                            c.Rect(x + 14, 26, 100, 172, Shadow(0.25f))
                                .Bevel(x + 14, 26, 100, 172, 4, -0.6f)
                                .Rect(x + 28, 40, 72, 144, Shine(0.08f))
                                .Bevel(x + 28, 40, 72, 144, 3, 0.45f)
                    )
                    .Scratches(14, Shine(0.15f), 14)
                    .Grime(0.8f)
        )
        .Tinted(0x7c5538);

    /// <summary>Overlapping level boards, for the outside of a house.</summary>
    public static readonly Surface Siding = Surface.Tile("siding", 512, metres: 2.2f, gloss: 0.1f, PaintSiding).Tinted(0xc4c0ac);

    /// <summary>
    /// The name forms the painting's key, so give each paper its own; "peeling" would make the key
    /// that Peeling already passes to Tile.
    /// </summary>
    static Surface Paper(string name, Action<Canvas> print) =>
        Surface.Tile(
            $"paper-{name}",
            512,
            metres: 1.3f,
            gloss: 0.06f,
            c =>
            {
                print(c.Fill(0xdcdcd4));
                // Two columns put seams at x 0 and 256, which is every 0.65 of a metre. They and
                // the dirt come after the print, so that it ages along with its ground.
                c.Grid(2, 1, (x, _) => c.Rect(x, 0, 1, 512, Shadow(0.16f))).Mottle(0.04f, 200, 30, 1).Grime(0.75f);
            }
        );

    /// <summary>
    /// Cells are 128 square and the flourish is 118 high, or about 136 at this scale, so motifs in
    /// a column overlap by some 8 pixels. The second grid moves 64 across, half a cell, to set its
    /// diamonds between the columns. The opening fill is a thin shadow, which darkens Paper's
    /// ground without hiding it.
    /// </summary>
    static void PaintDamask(Canvas c) =>
        c.Fill(Shadow(0.16f))
            .Grid(
                4,
                4,
                (x, y) => c.At(x, y, () => c.Mirrored(0, () => c.Path(Flourish, Wash(0xfff8e0, 0.55f))), scale: 1.15f),
                0.5f
            )
            .Grid(
                4,
                4,
                (x, y) =>
                    c.At(x + 64, y, () => c.Rect(-4, -4, 8, 8, Shadow(0.22f)).Rect(-9, -9, 18, 18, Pen(Shadow(0.16f), 1.5f)), 45),
                0.5f
            );

    /// <summary>
    /// Cells are 64 wide: a band of 26, then thin lines at 30 and 58. The beads sit at x + 13, the
    /// middle of the band.
    /// </summary>
    static void PaintStripes(Canvas c) =>
        c.Grid(
                8,
                1,
                (x, _) =>
                    c.Rect(x, 0, 26, 512, Shadow(0.24f))
                        .Rect(x + 30, 0, 2, 512, Shadow(0.3f))
                        .Rect(x + 58, 0, 2, 512, Shadow(0.3f))
            )
            .Grid(8, 24, (x, y) => c.Oval(x + 13, y, 2.5f, 5, Shine(0.35f)));

    static void PaintFloral(Canvas c) =>
        c.Grid(
            6,
            6,
            (x, y) =>
                c.At(
                    x,
                    y,
                    () =>
                    {
                        c.Path("M0 0 Q10 16 2 34", Pen(0x70845c, 1.6f))
                            .Path("M5 18 Q10 6 22 10 Q16 22 5 18 M5 25 Q-8 14 -15 22 Q-6 31 5 25", 0x849870);
                        // An oval centred 7 up with a half height of 7 touches the flower's
                        // centre, and six turns of 60 close the ring. The dot then covers the
                        // join.
                        for (var petal = 0; petal < 6; petal++)
                            c.At(0, 0, () => c.Oval(0, -7, 4.5f, 7, Wash(0xb0585c, 0.7f)), petal * 60);
                        c.Dot(0, 0, 3, 0xe8d090);
                    },
                    c.Any(-40, 40)
                ),
            0.5f
        );

    /// <summary>
    /// A cell is 85.3 by 128, and the outline reaches 42.7 across and 64 up and down from its
    /// centre, so neighbours just touch and form a net. The dot at the cell's corner fills the gap
    /// among four of them.
    /// </summary>
    static void PaintLattice(Canvas c) =>
        c.Fill(Shadow(0.22f))
            .Grid(
                6,
                4,
                (x, y) =>
                    c.At(
                        x,
                        y,
                        () =>
                            c.Path(
                                    "M0 -64 C0 -30 42.7 -34 42.7 0 C42.7 34 0 30 0 64 C0 30 -42.7 34 -42.7 0 C-42.7 -34 0 -30 0 -64",
                                    Pen(0xf4e8b8, 2.2f)
                                )
                                .Path("M0 -15 Q3 -3 11 0 Q3 3 0 15 Q-3 3 -11 0 Q-3 -3 0 -15", 0xf4e8b8)
                                .Dot(42.7f, 64, 4, Shadow(0.3f))
                    )
            );

    static void PaintStars(Canvas c) =>
        c.Fill(Shadow(0.15f))
            .Grid(
                6,
                6,
                (x, y) =>
                    c.At(
                        x,
                        y,
                        () => c.Path("M0 -12 L3 -4 L12 -4 L5 2 L7 10 L0 5 L-7 10 L-5 2 L-12 -4 L-3 -4Z", 0xfff8d0),
                        c.Any(0, 70)
                    ),
                0.5f
            )
            .Grid(3, 3, (x, y) => c.At(x + 42, y + 42, () => c.Path("M4 -14 A14 14 0 1 0 12 9 A13 13 0 0 1 4 -14", 0xffffff)));

    static void PaintPeeling(Canvas c)
    {
        c.Fill(0xdcdcd4).Grid(16, 1, (x, _) => c.Rect(x, 0, 12, 512, Shadow(0.16f)).Rect(x + 21, 0, 2, 512, Shadow(0.2f)));
        c.Grid(4, 1, (x, _) => c.Rect(x, 0, 1.2f, 512, Shadow(0.4f)).Rect(x + 1.2f, 0, 1, 512, Shine(0.4f)));
        // Tears start 1 pixel right of the seams at 0, 128, 256 and 384, and the widest is 70, so
        // a torn edge stays within its own strip.
        foreach (
            var (x, y, width, length) in (ReadOnlySpan<(float, float, float, float)>)
                [(1, 30, 46, 190), (129, 300, 24, 120), (257, 130, 70, 130), (385, 330, 34, 160)]
        )
            Tear(c, new(x, y), width, length);
        c.Scatter(26, (x, y) => c.Oval(x, y, c.Any(1, 5), c.Any(30, 110), Soft(Wash(0x483418, 0.13f), 2)));
        c.Patches(Wash(0x283020, 0.3f), 0.16f, 5, 0.2f).Stains(4, Wash(0x604418, 0.1f), 60).Grime(1.4f);
    }

    /// <summary>Paper lets go at a seam: bare plaster inside a pale torn edge, and the loose tongue curling over below.</summary>
    static void Tear(Canvas c, Vector2 top, float width, float length)
    {
        // The edge leaves the seam fast and then steepens: halfway down, 0.5 to the power 0.7
        // gives 62% of the width, before chance trims up to 18%. It is kept as an array because it
        // is read several times below, and a lazy query would draw new random numbers on each
        // pass, so the lines would not match.
        Vector2[] edge =
        [
            .. Enumerable
                .Range(0, 25)
                .Select(i => top + new Vector2(width * MathF.Pow(i / 24f, 0.7f) * c.Any(0.82f, 1), length * i / 24)),
        ];
        // The foot lies on the seam, a tenth of the length below the edge's last point. For the
        // first tear it is at (1, 239), and the tongue's tip hangs at about (35.5, 281).
        var foot = top + new Vector2(0, length * 1.1f);
        Vector2[] tongue = [foot, edge[^1], foot + new Vector2(width * 0.75f, length * 0.22f)];
        // Plaster goes first, then a soft shade 2 pixels to the left, inside the hole, then the
        // pale edge. The tongue comes last, over its own shadow.
        c.Path([.. edge, foot], 0x9c9488)
            .Path(edge.Select(p => p - Vector2.UnitX * 2), new Ink(Shadow(0.35f), 3, 1.5f))
            .Path(edge, Pen(0xf0ece0, 1.6f))
            .Path(tongue.Select(p => p + new Vector2(2, 6)), Soft(Shadow(0.55f), 3))
            .Path(tongue, 0xe4dcc4);
    }

    /// <summary>
    /// Twelve rows are 42.7 high, so boards of 43 leave no gap. The fade darkens the top 11 pixels
    /// of a board, as if the one above overhung it, and one joint falls at a random place in each
    /// row.
    /// </summary>
    static void PaintSiding(Canvas c) =>
        c.Fill(0xeeeeee)
            .Grid(
                1,
                12,
                (_, y) =>
                    c.Rect(0, y, 512, 43, Shadow(c.Any(0, 0.1f)))
                        .Fade(0, y, 512, 11, Shadow(0.7f), Shadow(0.1f), Shadow(0))
                        .Rect(c.Any(0, 512), y, 1.5f, 43, Shadow(0.4f))
            )
            .Mottle(0.12f, 4, 128, 2)
            .Patches(Wash(0x70604c, 0.3f), 0.08f, 16, 0.05f)
            .Grime(0.8f);
}
