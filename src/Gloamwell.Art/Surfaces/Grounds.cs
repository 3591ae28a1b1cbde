/*
 * Defines the outdoor ground surfaces, each a repeating tile with its own painter. Loose ground is
 * built by scattering many small shapes at random, through Pebbles, PaintGrass and PaintLitter,
 * while cobbles and paving use Masonry.Lay. Painters return or reuse the same Canvas, so calls
 * chain and later ones cover earlier ones.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>What is walked on out of doors.</summary>
public static class Grounds
{
    public static readonly Surface Grass = Surface.Tile("grass", 512, metres: 4, gloss: 0, PaintGrass).Tinted(0x86a060);
    /// <summary>
    /// Shares the grass painting and changes only the tint; it has to stay below Grass, which must
    /// be set first.
    /// </summary>
    public static readonly Surface DryGrass = Grass.Tinted(0xa89c68);

    /// <summary>
    /// The inner chain runs before Pebbles, so the cracks lie under the stones, while the grain
    /// covers both.
    /// </summary>
    public static readonly Surface Dirt = Surface.Tile(
        "dirt",
        512,
        metres: 3,
        gloss: 0.08f,
        c => Pebbles(c.Fill(0x72685a).Mottle(0.4f, 5, 5, 6).Bumps(0.08f, 28, 4).Cracks(8, 90, 0.25f), 420, 4).Grain(0.08f)
    );

    /// <summary>The floor of a wood in autumn.</summary>
    public static readonly Surface Leaves = Surface.Tile("leaf-litter", 512, metres: 3, gloss: 0.05f, PaintLitter);

    /// <summary>
    /// 2400 stones on a 256 square lie about 23 times as thick as the 420 that Dirt puts on a 512
    /// square. The mottling comes last so that it shades the stones too.
    /// </summary>
    public static readonly Surface Gravel = Surface.Tile(
        "gravel",
        256,
        metres: 1.4f,
        gloss: 0.08f,
        c => Pebbles(c.Fill(0x5c564e), 2400, 4).Mottle(0.2f, 3)
    );

    public static readonly Surface Asphalt = Surface.Tile(
        "asphalt",
        512,
        metres: 4,
        gloss: 0.25f,
        c =>
            c.Fill(0x505256)
                .Mottle(0.2f, 3, 3, 6)
                .Specks(3000, Shine(0.16f), 0.9f)
                .Cracks(5, 200, 0.55f)
                .Stains(4, Shadow(0.12f), 40)
                .Grain(0.14f)
    );

    /// <summary>
    /// The half-cell stagger needs an even number of rows, here 14, for the pattern to carry on
    /// across the top and bottom of the repeat.
    /// </summary>
    public static readonly Surface Cobbles = Surface
        .Tile(
            "cobbles",
            512,
            metres: 2.4f,
            gloss: 0.25f,
            c =>
                Masonry
                    .Lay(c.Fill(0x50483c), 10, 14, 0.5f, 6, () => Masonry.Grey(c, 0.62f, 0.92f))
                    .Bumps(0.2f)
                    .Patches(Wash(0x5c7040, 0.3f), 0.25f)
                    .Grain(0.05f)
        )
        .Tinted(0xc0b09a);

    /// <summary>
    /// Cells are 128 pixels, so each slab is 125 with a joint of 3, and four of them share the 2.4
    /// metres at 0.6 each.
    /// </summary>
    public static readonly Surface Paving = Surface
        .Tile(
            "paving",
            512,
            metres: 2.4f,
            gloss: 0.12f,
            c =>
                Masonry
                    .Lay(c.Fill(0x58564c), 4, 4, 0.5f, 3, () => Masonry.Grey(c, 0.74f, 0.88f))
                    .Mottle(0.15f, 8)
                    .Cracks(4, 90)
                    .Grain(0.06f)
        )
        .Tinted(0xb8b2a4);

    public static readonly Surface Snow = Surface.Tile(
        "snow",
        256,
        metres: 3,
        gloss: 0.2f,
        c => c.Fill(0xe4eaf2).Bumps(0.06f, 8, 5).Grain(0.02f)
    );

    /// <summary>
    /// Draws each stone straight after its own shadow, so a later stone also darkens those beneath
    /// it and the lot reads as a heap. Returns the canvas to let the chain go on.
    /// </summary>
    static Canvas Pebbles(Canvas c, int count, float size) =>
        c.Scatter(
            count,
            (x, y) =>
            {
                // The size is the largest radius, not the average: a size of 4 gives radii from
                // 1.4 to 4.
                var radius = size * c.Any(0.35f, 1);
                c.Dot(x + 0.6f, y + 1, radius, Shadow(0.4f))
                    .Oval(x, y, radius, radius * 0.8f, Color.Lerp(0x6c6256, 0xb0a898, c.Any(0, 1)));
            }
        );

    /// <summary>
    /// Blades may run 9 pixels up or down but only 5 sideways, so they tend to stand upright. The
    /// brown patches are half transparent and come afterwards, which leaves the blades showing
    /// through.
    /// </summary>
    static void PaintGrass(Canvas c) =>
        c.Fill(0x909488)
            .Scatter(
                7000,
                (x, y) => c.Line(x, y, x + c.Any(-5, 5), y + c.Any(-9, 9), Color.Lerp(0x687060, 0xe4ecc8, c.Any(0, 1)), 1.1f)
            )
            .Patches(Wash(0xb08c70, 0.5f), 0.25f, 4, 0.2f)
            .Mottle(0.25f, 6);

    /// <summary>
    /// Each leaf gets its own angle and scale. Half a turn is enough, as an oval looks the same
    /// after 180 degrees; its shadow is drawn in the same turned frame and so falls to a different
    /// side from leaf to leaf.
    /// </summary>
    static void PaintLitter(Canvas c) =>
        c.Fill(0x483c2c)
            .Patches(0x48542e, 0.45f, 4, 0.2f)
            .Bumps(0.3f)
            .Scatter(
                2400,
                (x, y) =>
                    c.At(
                        x,
                        y,
                        () =>
                            c.Oval(1, 1, 7, 3.6f, Shadow(0.35f)).Oval(0, 0, 6.5f, 3, Color.Lerp(0x54442c, 0x9c7440, c.Any(0, 1))),
                        c.Any(0, 180),
                        c.Any(0.6f, 1.1f)
                    )
            )
            .Scratches(70, 0x2c2218, 26)
            .Mottle(0.35f, 4);
}
