/*
 * Makes the materials for cloth, skin, hair and metal in two ways. Plain, Skin, Metal and Hair lay
 * a colour over a shared, nearly colourless texture, while Printed paints the colours into a
 * texture of its own and leaves the material white. Hem relies on that difference to tell a print
 * from plain cloth. Cloth textures also get folds, mottling and grain, through Worn or in their
 * own painters.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>What the cast is dressed in. A tile of any of these covers 40 cm.</summary>
static class Cloth
{
    /// <summary>
    /// The width of a printed tile in canvas units. The prints below place their lines and dots by
    /// it, some with plain numbers that assume 256, so the two must change together.
    /// </summary>
    const int Tile = 256;

    /// <summary>
    /// Nearly white, so that the material's colour decides the shade.
    /// </summary>
    static readonly TextureRecipe Threads = Painting.Tile("cloth/plain", 2 * Tile, c => Worn(c.Fill(0xf4f4f4)));
    static readonly TextureRecipe Stitching = Painting.Tile("cloth/hem", Tile / 2, Stitch);
    static readonly TextureRecipe Fleece = Painting.Tile("cloth/fleece", 3 * Tile, Sweatshirt);
    static readonly TextureRecipe Pores = Painting.Tile(
        "cloth/skin",
        Tile,
        c => c.Fill(0xf4f0ec).Patches(Ink.Wash(0xb08078, 0.3f), 0.4f, 12, 0.3f).Grain(0.04f)
    );
    static readonly TextureRecipe Scuffs = Painting.Tile(
        "cloth/steel",
        Tile,
        c => c.Fill(0xdcdcdc).Mottle(0.2f, 6).Patches(Ink.Wash(0x6a3818, 0.6f), 0.18f, 8).Scratches(70, Ink.Shine(0.5f), 14)
    );
    /// <summary>
    /// Sized to match the fixed coordinates in Lock, which run to 128 across and 256 down.
    /// </summary>
    static readonly TextureRecipe Strands = Painting.Of("cloth/hair", 128, 256, Lock);

    public static Material Steel => Metal(0x8c949c);
    public static Material Brass => Metal(0xc09a48);

    /// <summary>
    /// A tiling of 1 makes a tile cover 40 cm, so 0.8 here stretches it to 50 cm, and the 0.4 of
    /// SleptIn stretches it to the metre that Sweatshirt is drawn for.
    /// </summary>
    public static Material Plain(Color color) =>
        new()
        {
            Color = color,
            Texture = Threads,
            Tiling = new(0.8f),
            Bump = 0.3f,
            TwoSided = true,
        };

    /// <summary>A hooded top that has been slept in, and worse: its seams and stains lie where they belong on the body.</summary>
    public static Material SleptIn(Color color) => Plain(color) with { Texture = Fleece, Tiling = new(0.4f), Bump = 0.45f };

    /// <summary>The same cloth, turned over and stitched along an edge. A print is left as it is.</summary>
    public static Material Hem(Material cloth) =>
        cloth.Color == Color.White ? cloth with { Tiling = new(0.2f) } : cloth with { Texture = Stitching, Tiling = new(1) };

    public static Material Smooth(Color color) => new() { Color = color };

    public static Material Skin(Color tone) =>
        new()
        {
            Color = tone,
            Texture = Pores,
            Wax = 0.6f,
            Bump = 0.12f,
        };

    public static Material Metal(Color color) =>
        new()
        {
            Color = color,
            Texture = Scuffs,
            Metal = 0.8f,
        };

    public static Material Glow(Color color) => new() { Color = color, Emission = 2.5f };

    /// <summary>
    /// The cutout lets the bare canvas between the painted hairs show as gaps, and both sides are
    /// drawn because a lock can be seen from either.
    /// </summary>
    public static Material Hair(Color color) =>
        new()
        {
            Color = color,
            Texture = Strands,
            Opacity = Opacity.Cutout,
            TwoSided = true,
            Metal = 0.12f,
        };

    /// <summary>All but invisible: a glassy shimmer.</summary>
    public static Material Glass =>
        new()
        {
            Color = Color.Hex(0xa8d0e0, 0.13f),
            Opacity = Opacity.SeeThrough,
            Emission = 0.15f,
        };

    /// <summary>
    /// Each of the nine blots starts a drip from its own centre, so no run of blood hangs without a
    /// source.
    /// </summary>
    public static Material Bloodied(Color color) =>
        Printed(
            $"bloodied/{color}",
            0.6f,
            c =>
                c.Fill(color)
                    .Grime(1.4f)
                    .Patches(Ink.Wash(0x3c140c, 0.5f), 0.3f, 3, 0.2f)
                    .Scatter(
                        9,
                        (x, y) =>
                            c.Blot(x, y, c.Any(3, 11), Ink.Soft(Ink.Wash(0x380808, 0.7f), 1.5f), 0.8f)
                                .Drip(x, y, c.Any(20, 70), 3, Ink.Wash(0x380808, 0.7f))
                    )
                    .Specks(160, Ink.Wash(0x3c0808, 0.7f), 0.8f)
        );

    public static Material Soiled(Color color) =>
        Printed($"soiled/{color}", 0.5f, c => c.Fill(color).Grime(1.5f).Stains(5, Ink.Wash(0x4c4028, 0.18f), 40));

    /// <summary>Bands of colour round the body, or with a slope, a candy cane.</summary>
    public static Material Striped(float slope, params Color[] bands) =>
        Printed(
            $"striped/{slope}/{string.Join('/', bands)}",
            1,
            c =>
            {
                // A whole multiple of the number of bands, so the colours follow on where one tile
                // meets the next above or below. Two bands give 8 stripes of 32 units, five give
                // 10 of 25.6. At least one band is needed.
                var count = bands.Length * (bands.Length > 3 ? 2 : 4);
                // Starting a full tile early fills the corner that a slope from 0 to 1 would leave
                // bare, and adding count keeps the index from going negative. Dividing by the root
                // turns the upright spacing into a thickness across the stripe, 32 becoming 22.6
                // at a slope of 1; the extra unit closes hairline gaps.
                for (var i = -count; i <= count; i++)
                    c.Line(
                        -Tile,
                        (i - count * slope) * Tile / count,
                        Tile * 2,
                        (i + 2 * count * slope) * Tile / count,
                        bands[(i + count) % bands.Length],
                        Tile / (float)count / MathF.Sqrt(1 + slope * slope) + 1
                    );
            }
        );

    public static Material Pinstriped(Color ground, Color line) =>
        Printed($"pinstripe/{ground}/{line}", 1, c => c.Fill(ground).Grid(16, 1, (x, _) => c.Line(x, 0, x, Tile, line, 1.1f)));

    /// <summary>
    /// The cells are 64 units wide, so a step to the right moves on one colour and a step down one
    /// and a half, which keeps the colours from lining up in columns. It needs at least one dot
    /// colour.
    /// </summary>
    public static Material Dotted(Color ground, params Color[] dots) =>
        Printed(
            $"dotted/{ground}/{string.Join('/', dots)}",
            1,
            c => c.Fill(ground).Grid(4, 4, (x, y) => c.Dot(x, y, 15, dots[(int)(x + y * 1.5f) / 64 % dots.Length]), stagger: 0.5f)
        );

    /// <summary>
    /// The same x places an upright and a level band, each about half of the 42.7 unit cell. Both
    /// are half-strength washes, so the squares where they cross come out darker.
    /// </summary>
    public static Material Checked(Color ground, Color thread) =>
        Printed(
            $"checked/{ground}/{thread}",
            1,
            c =>
                c.Fill(ground)
                    .Grid(
                        6,
                        1,
                        (x, _) => c.Rect(x, 0, 21, Tile, Ink.Wash(thread, 0.5f)).Rect(0, x, Tile, 21, Ink.Wash(thread, 0.5f))
                    )
                    .Grime(1.5f)
        );

    /// <summary>Silk with a woven flower.</summary>
    public static Material Brocade(Color ground, Color thread) =>
        Printed(
            $"brocade/{ground}/{thread}",
            1,
            c =>
                c.Fill(ground)
                    .Grid(
                        4,
                        4,
                        (x, y) =>
                        {
                            // Six petals at 60 degree steps, each set 10 units out from the
                            // flower's centre.
                            for (var petal = 0; petal < 6; petal++)
                                c.At(x, y, () => c.Oval(0, 10, 4, 7, Ink.Pen(Ink.Wash(thread, 0.7f), 1.5f)), petal * 60);
                        },
                        stagger: 0.5f
                    )
        );

    /// <summary>
    /// The patches are opaque, so their order matters: the darkest are painted last and lie on top.
    /// </summary>
    public static Material Camouflage =>
        Printed(
            "camouflage",
            0.8f,
            c =>
                c.Fill(0x5c6440)
                    .Patches(0x38442c, 0.45f, 5, 0.01f)
                    .Patches(0x7c6c48, 0.3f, 5, 0.01f)
                    .Patches(0x1c2018, 0.2f, 6, 0.01f)
        );

    /// <summary>
    /// The white colour leaves the printed colours unchanged and marks the material as a print for
    /// Hem. Callers put every value that alters the picture into the name, so two different prints
    /// do not share one.
    /// </summary>
    static Material Printed(string name, float tiling, Action<Canvas> print) =>
        Plain(Color.White) with
        {
            Tiling = new(tiling),
            Bump = 0.14f,
            Texture = Painting.Tile(
                $"cloth/{name}",
                Tile,
                canvas =>
                {
                    // The print goes first, because its fill would cover any folds and grain
                    // already there.
                    print(canvas);
                    Worn(canvas);
                }
            ),
        };

    /// <summary>
    /// The fold length follows the canvas width, about 41 units on 256 and 82 on 512, so the folds
    /// keep their proportion to the tile.
    /// </summary>
    static Canvas Worn(Canvas canvas) => Rumple(canvas, 46, canvas.Width * 0.16f).Mottle(0.16f, 3).Grain(0.045f);

    /// <summary>Folds too small to sculpt: each a dark valley beside a pale ridge, most of them hanging downwards.</summary>
    static Canvas Rumple(Canvas canvas, int folds, float length) =>
        canvas.Scatter(
            folds,
            (x, y) =>
            {
                // The reach is half a fold's height, since the outline runs from -reach to reach.
                var (reach, bow, width) = (
                    length * canvas.Any(0.4f, 1.3f),
                    length * canvas.Any(-0.3f, 0.3f),
                    length * canvas.Any(0.05f, 0.13f)
                );
                // A closed leaf of two curves. A quadratic curve gets only half-way to its control
                // point, so the leaf is one width across at its middle. With a bow of 10 and a
                // width of 4, the dark leaf spans 3 to 7 there and the pale one, moved aside by 4,
                // spans 7 to 11, so they touch without overlapping.
                string Fold(float aside) =>
                    $"M{aside} {-reach} Q{aside + bow - width} 0 {aside} {reach} Q{aside + bow + width} 0 {aside} {-reach}";
                // Multiplying two random numbers favours small angles, though a fold can still
                // lean by up to 70 degrees.
                canvas.At(
                    x,
                    y,
                    () =>
                        canvas
                            .Path(Fold(0), Ink.Soft(Ink.Shadow(0.24f), width * 0.55f))
                            .Path(Fold(width), Ink.Soft(Ink.Shine(0.1f), width * 0.5f)),
                    canvas.Any(-1, 1) * canvas.Any(10, 70)
                );
            }
        );

    static void Stitch(Canvas canvas)
    {
        canvas
            .Fill(0xd4d4d4)
            .Grid(
                1,
                22,
                (_, y) => canvas.Line(0, y, canvas.Width, y + canvas.Any(-3, 3), Ink.Shadow(canvas.Any(0.02f, 0.14f)), 2.5f)
            );
        // On the 128 unit canvas the seams run at about 46 and 77. The stitches are 6 units long
        // and start about 10.7 apart, which leaves a gap after each.
        foreach (var x in (float[])[0.36f * canvas.Width, 0.6f * canvas.Width])
            canvas
                .Line(x, 0, x, canvas.Height, Ink.Shadow(0.35f), 4)
                .Grid(1, 12, (_, y) => canvas.Line(x, y, x, y + 6, Ink.Shine(0.5f), 2));
        canvas.Grime(1.6f).Grain(0.06f);
    }

    /// <summary>The tile is a metre across: the breastbone runs down its edges, and the collar is half-way up.</summary>
    static void Sweatshirt(Canvas canvas)
    {
        // In centimetres, as the path is drawn under a matching scale. It is stroked three times,
        // each narrower than the last: a soft shadow, a pale ridge, then the dark seam itself.
        const string Seams = "M6 50 Q15 58 19.5 71 M13 50 L30 57";
        // The tile is a metre wide, so a hundredth of the canvas is a centimetre, 7.68 units at
        // the present size.
        var (centimetre, dried) = (canvas.Width / 100f, Ink.Wash(0x4c120c, 0.7f));
        Rumple(canvas.Fill(0xe8e8e8), 190, 7 * centimetre).Grime(1.6f).Stains(9, Ink.Wash(0x40301c, 0.16f), 6 * centimetre);
        canvas.Mirrored(
            canvas.Width / 2f,
            () =>
                canvas.At(
                    0,
                    0,
                    () =>
                        canvas
                            .Path(Seams, new Ink(Ink.Shadow(0.25f), 1.4f, 0.4f))
                            .Path(Seams, Ink.Pen(Ink.Shine(0.25f), 0.7f))
                            .Path(Seams, Ink.Pen(Ink.Shadow(0.7f), 0.22f)),
                    scale: centimetre
                )
        );
        canvas.Grid(130, 1, (x, _) => canvas.Line(x, 7.5f * centimetre, x, 12 * centimetre, Ink.Shadow(0.22f), 2));
        // From here on the paint lies outside the mirrored part, so the stain is not repeated on
        // the other side.
        canvas.Glow(4 * centimetre, 68 * centimetre, 15 * centimetre, dried with { A = 0.4f });
        for (var i = 0; i < 140; i++)
        {
            // The products crowd the spots around (6, 70) and let a few stray some 20 cm.
            var at =
                (new Vector2(6, 70) + new Vector2(canvas.Any(-5, 5) * canvas.Any(0, 4), canvas.Any(-5, 6) * canvas.Any(0, 4)))
                * centimetre;
            // The seventh power keeps nearly all spots tiny: a draw of 0.5 gives 0.11 cm, 0.9
            // gives 0.72 and 1 gives 1.4. Only draws above about 0.87 pass the 0.6 cm test below
            // and drip.
            var size = (0.1f + MathF.Pow(canvas.Any(0, 1), 7) * 1.3f) * centimetre;
            canvas.Blot(at.X, at.Y, size, Ink.Soft(dried, size * 0.2f), 0.7f);
            if (size > 0.6f * centimetre)
                canvas.Drip(at.X, at.Y, size * 8, size * 0.5f, dried);
        }
        canvas.Grain(0.05f);
    }

    /// <summary>One lock, root at the top: solid at first, parting into single hairs towards the tip.</summary>
    static void Lock(Canvas canvas)
    {
        // A solid backing that ends at 200, so below it only single hairs remain.
        canvas.Path("M64 4 L104 44 L100 130 L64 200 L28 130 L24 44 Z", 0xb0b0b0);
        for (var i = 0; i < 130; i++)
        {
            var x = canvas.Any(3, 125);
            // Hairs further from the middle start lower and end higher, which tapers the lock. At
            // x = 64 a tip falls between 180 and 256, at x = 3 between about 131 and 207.
            var (root, tip) = (canvas.Any(0, 16) + Math.Abs(x - 64) * 0.35f, canvas.Any(180, 256) - Math.Abs(x - 64) * 0.8f);
            // The root is drawn 30% of the way towards the middle and the tip by up to as much, so
            // the hairs spread from a narrower root and partly close again.
            Vector2[] hair =
            [
                new(float.Lerp(x, 64, 0.3f), root),
                new(x, 60),
                new(x + canvas.Any(-3, 3), 130),
                new(float.Lerp(x, 64, canvas.Any(0, 0.3f)), tip),
            ];
            canvas.Path(hair, Ink.Pen(Color.Grey(canvas.Any(0.62f, 1)), canvas.Any(1.4f, 3)));
        }
    }
}
