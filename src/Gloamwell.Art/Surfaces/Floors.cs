/*
 * Defines the indoor floor surfaces as static fields, each pairing a name, pixel size, scale and
 * gloss with a painter that draws on a Canvas. Short painters are lambdas in the field and longer
 * ones are the private Paint methods below, run through the delegate handed to Surface.Tile.
 * Painters write pixel positions for the size given in their field, so the two must change
 * together. Layers go down in call order: base colour, pattern, then wear and grain over the
 * whole. Stone tiles borrow their coursework from Masonry.Lay.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>What is walked on indoors.</summary>
public static class Floors
{
    public static readonly Surface Planks = Surface.Tile("planks", 512, metres: 2.2f, gloss: 0.35f, PaintPlanks).Tinted(0x96704c);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Planks; above
    /// it, Planks would still be null here.
    /// </summary>
    public static readonly Surface OldPlanks = Planks.Tinted(0x847868);
    public static readonly Surface Parquet = Surface
        .Tile("parquet", 512, metres: 1.5f, gloss: 0.5f, PaintParquet)
        .Tinted(0xa87a4a);
    /// <summary>
    /// The two colours of the squares are in the paint itself, so no tint follows.
    /// </summary>
    public static readonly Surface Chequer = Surface.Tile("chequer", 512, metres: 2.4f, gloss: 0.6f, PaintChequer);

    /// <summary>
    /// Six by six with no stagger gives cells of 512 / 6 = 85.3 pixels; less the joint of 3, each
    /// tile is 82.3 wide. The fill put down first is what shows as grout between them.
    /// </summary>
    public static readonly Surface Tiles = Surface
        .Tile(
            "floor-tiles",
            512,
            metres: 1.8f,
            gloss: 0.55f,
            c =>
                Masonry
                    .Lay(c.Fill(0x585048), 6, 6, 0, 3, () => Masonry.Grey(c, 0.76f, 0.92f))
                    .Mottle(0.12f, 14)
                    .Cracks(4, 90, 0.4f)
                    .Patches(Wash(0x40301c, 0.25f), 0.35f, 3, 0.3f)
        )
        .Tinted(0xb8b4a4);

    /// <summary>
    /// Painted in neutral greys, so that the hue comes from the tint alone.
    /// </summary>
    public static readonly Surface Carpet = Surface
        .Tile(
            "carpet",
            256,
            metres: 1.6f,
            gloss: 0,
            c => c.Fill(0xdcdcdc).Mottle(0.16f, 3).Stains(3, Shadow(0.1f), 22).Grain(0.13f)
        )
        .Tinted(0x6a7468);

    /// <summary>The loud carpet of a hotel corridor.</summary>
    public static readonly Surface PatternedCarpet = Surface.Tile(
        "carpet-patterned",
        512,
        metres: 1.8f,
        gloss: 0,
        PaintPatternedCarpet
    );

    /// <summary>Poured slabs with joints and oil stains.</summary>
    public static readonly Surface Slab = Surface.Tile("slab", 512, metres: 4, gloss: 0.3f, PaintSlab).Tinted(0x8c8a84);

    /// <summary>
    /// Grain is laid over the whole tile first, and the boards are then translucent shadows on top,
    /// so the grain still shows through each one.
    /// </summary>
    static void PaintPlanks(Canvas c)
    {
        c.Fill(0xeee6dc).WoodGrain(0.2f).Mottle(0.16f, 5, 200, 1);
        c.Grid(
            1,
            16,
            (_, y) =>
            {
                // Two boards of 256 fill one 512 row from a random start. With a start of 300 the
                // second begins at (300 + 256) % 512 = 44 and ends at 300, while the first runs to
                // 556, its last 44 pixels falling where the next repeat has 0 to 44.
                var start = c.Any(0, 512);
                foreach (var x in (float[])[start, (start + 256) % 512])
                    c.Rect(x, y, 256, 32, Shadow(c.Any(0, 0.3f)))
                        .Rect(x, y, 1.5f, 32, Shadow(0.7f))
                        .Dot(x + 6, y + 9, 1.1f, Shadow(0.6f))
                        .Dot(x + 6, y + 23, 1.1f, Shadow(0.6f));
                // The dark gap and the light edge beneath it come after the boards, which would
                // otherwise shade over them.
                c.Rect(0, y, 512, 1.6f, Shadow(0.75f)).Rect(0, y + 1.6f, 512, 1, Shine(0.18f));
            }
        );
        c.Scratches(70, Shine(0.13f)).Mottle(0.14f, 3).Grain(0.03f);
    }

    /// <summary>
    /// Each 128-pixel block is drawn about its own centre, so a quarter turn leaves it filling the
    /// same square. Neighbours alternate: at (128, 0) the sum is 128 and the block turns 90
    /// degrees, at (128, 128) it is 256 and the block stays at 0.
    /// </summary>
    static void PaintParquet(Canvas c) =>
        c.Fill(0xeee2d0)
            .Grid(
                4,
                4,
                (x, y) =>
                    c.At(
                        x + 64,
                        y + 64,
                        () =>
                        {
                            // Five strips of 25.6 make up 128. The limit is 63, not 64, because
                            // the summed floats may land just short of 64 and let in a sixth
                            // strip.
                            for (var strip = -64f; strip < 63; strip += 25.6f)
                                c.Rect(-64, strip, 128, 25.6f, Shadow(c.Any(0, 0.3f)))
                                    .Rect(-64, strip, 128, 25.6f, Pen(Shadow(0.45f), 1));
                            // A vein starts no further right than 0 and is at most 64 long, so it
                            // ends inside the block and doesn't run on into a neighbour of the
                            // other direction.
                            for (var vein = 0; vein < 46; vein++)
                                c.Rect(c.Any(-64, 0), c.Any(-63, 63), c.Any(30, 64), 0.8f, Shadow(0.13f));
                        },
                        (x + y) % 256 == 0 ? 0 : 90
                    )
            )
            .Scratches(60, Shine(0.13f))
            .Mottle(0.16f, 3)
            .Grain(0.03f);

    /// <summary>
    /// The first grid has cells of 128 by 64 with a dark square in the left half; staggering by
    /// half a cell moves alternate rows 64 pixels, which makes the chequer. The second grid then
    /// shades and outlines all 64 squares, dark and light alike, each with a shade of its own.
    /// </summary>
    static void PaintChequer(Canvas c) =>
        c.Fill(0xc8c2ac)
            .Grid(4, 8, (x, y) => c.Rect(x, y, 64, 64, 0x2c302e), 0.5f)
            .Grid(8, 8, (x, y) => c.Rect(x, y, 64, 64, Shadow(c.Any(0, 0.12f))).Rect(x, y, 64, 64, Pen(0x34302a, 1.4f)))
            .Mottle(0.1f, 20)
            .Scratches(90, Wash(0x807868, 0.3f), 20)
            .Cracks(4, 80)
            .Patches(Wash(0x40301c, 0.35f), 0.35f, 3, 0.3f);

    /// <summary>
    /// Diamonds are centred on the cell corners and reach 64 pixels each way, half a cell, so their
    /// tips meet.
    /// </summary>
    static void PaintPatternedCarpet(Canvas c) =>
        c.Fill(0x6c2026)
            .Grid(
                4,
                4,
                (x, y) =>
                    c.At(
                        x,
                        y,
                        () =>
                        {
                            // The same outline is stroked twice, broad and dark and then narrow
                            // and gold, which leaves a gold line down the middle of a dark band.
                            c.Path("M0 -64 L64 0 L0 64 L-64 0Z", Pen(0x2c1618, 9))
                                .Path("M0 -64 L64 0 L0 64 L-64 0Z", Pen(0xa47c40, 2));
                            // Eight leaves at steps of 45 degrees make a full turn. Odd ones
                            // shrink to 0.7, so their tips reach 22.4 pixels from the centre
                            // instead of 32.
                            for (var leaf = 0; leaf < 8; leaf++)
                                c.At(
                                    0,
                                    0,
                                    () => c.Path("M0 -7 Q9 -18 0 -32 Q-9 -18 0 -7", 0xa47c40),
                                    leaf * 45,
                                    leaf % 2 == 0 ? 1 : 0.7f
                                );
                            // The point (64, 64) is the middle of the gap left between four
                            // diamonds.
                            c.Dot(64, 64, 15, 0x24383a).Dot(64, 64, 20, Pen(0xa47c40, 1.5f)).Dot(64, 64, 4, 0xa47c40);
                        }
                    )
            )
            .Mottle(0.22f, 3)
            .Stains(3, Shadow(0.14f), 36)
            .Grain(0.14f);

    /// <summary>
    /// The whole tile is one slab: the outline on its edge becomes the joint once the tile repeats,
    /// so the spacing of joints follows the metres given in the field.
    /// </summary>
    static void PaintSlab(Canvas c) =>
        c.Fill(0xd8d8d8)
            .Mottle(0.25f, 4, 4, 6)
            .Specks(900, Shadow(0.2f), 1)
            .Patches(Wash(0x484034, 0.35f), 0.4f, 3, 0.3f)
            .Stains(6, Shadow(0.07f), 30)
            .Cracks(5, 160, 0.45f)
            .Scratches(50, Shadow(0.12f), 50)
            .Rect(0, 0, 512, 512, Pen(Shadow(0.4f), 1.6f))
            .Grain(0.05f);
}
