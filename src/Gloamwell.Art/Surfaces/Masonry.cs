/*
 * Defines wall, ceiling and roof surfaces, and holds the two helpers that jointed surfaces are
 * built on, here and in the floors and grounds. Lay covers a canvas with separate slabs and asks a
 * callback for the colour of each; Grey is the usual callback, giving a random grey within limits.
 * Most painters fill with the mortar colour, lay the slabs, then add damage, and many close with
 * Grime. Greys are coloured afterwards by Tinted, whereas Brick carries its colours in the paint.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Plaster, concrete, brick, stone, tile and roofing.</summary>
public static class Masonry
{
    /// <summary>
    /// There are no joints here, so the fill is the wall itself and all the later layers are faint
    /// marks on it.
    /// </summary>
    public static readonly Surface Plaster = Surface
        .Tile(
            "plaster",
            512,
            metres: 2.6f,
            gloss: 0.04f,
            c =>
                c.Fill(0xeeeeea)
                    .Mottle(0.07f, 5)
                    .Bumps(0.05f, 40)
                    .Cracks(3, 150, 0.22f)
                    .Stains(3, Wash(0x705420, 0.06f), 60)
                    .Grime(0.55f)
        )
        .Tinted(0xd0c8b4);

    public static readonly Surface Concrete = Surface
        .Tile("concrete", 512, metres: 3, gloss: 0.12f, PaintConcrete)
        .Tinted(0xa8a59c);

    /// <summary>
    /// Eight by 24 cells over 1.8 metres make each brick with its joint 0.225 by 0.075 metres.
    /// Every brick draws its own place between the two reds. The row count must stay even, or the
    /// half-brick bond breaks where the tile repeats.
    /// </summary>
    public static readonly Surface Brick = Surface.Tile(
        "brick",
        512,
        metres: 1.8f,
        gloss: 0.04f,
        c =>
            Lay(c.Fill(0x847c70), 8, 24, 0.5f, 3, () => Color.Lerp(0x6c3c30, 0xac6848, c.Any(0, 1)))
                .Bumps(0.2f, 64)
                .Patches(Wash(0xc8c0b0, 0.3f), 0.2f, 4, 0.2f)
                .Grime(1.6f)
    );

    /// <summary>Painted building blocks, as in a cellar or a service passage.</summary>
    public static readonly Surface Blocks = Surface
        .Tile(
            "blocks",
            512,
            metres: 2.4f,
            gloss: 0.2f,
            c =>
                Lay(c.Fill(0xa0a09c), 6, 12, 0.5f, 2.5f, () => Grey(c, 0.86f, 0.94f))
                    .Bumps(0.12f, 96, 2)
                    .Patches(Wash(0x807c74, 0.8f), 0.09f, 6, 0.02f)
                    .Grime(1.2f)
        )
        .Tinted(0xb4b8a4);

    /// <summary>
    /// The green patches come after the stones are laid, so they spread over joints and faces
    /// alike.
    /// </summary>
    public static readonly Surface Stone = Surface
        .Tile(
            "stone",
            512,
            metres: 2.4f,
            gloss: 0.06f,
            c =>
                Lay(c.Fill(0x585650), 5, 9, 0.4f, 5, () => Grey(c, 0.62f, 0.9f))
                    .Bumps(0.3f, 24, 4)
                    .Patches(Wash(0x5c7040, 0.45f), 0.22f)
                    .Grime(1.3f)
        )
        .Tinted(0xb4ac9c);

    /// <summary>Unjointed stone, for boulders, kerbs and graves.</summary>
    public static readonly Surface Rock = Surface
        .Tile(
            "rock",
            256,
            metres: 1.4f,
            gloss: 0.06f,
            c =>
                c.Fill(0xd8d8d8)
                    .Mottle(0.3f)
                    .Bumps(0.3f, 10, 5)
                    .Cracks(4, 80, 0.35f)
                    .Patches(Wash(0x78905a, 0.6f), 0.25f)
                    .Grain(0.07f)
        )
        .Tinted(0x9a978e);

    /// <summary>Glazed tiles for a bathroom or kitchen wall.</summary>
    public static readonly Surface Tiles = Surface
        .Tile(
            "tiles",
            512,
            metres: 1.5f,
            gloss: 0.75f,
            c => Lay(c.Fill(0x706a5c), 10, 10, 0, 2.5f, () => Grey(c, 0.86f, 0.97f)).Cracks(4, 60, 0.35f).Grime()
        )
        .Tinted(0xcfdcd2);

    /// <summary>
    /// Specks follow Lay and so pit the joints as well as the panels, each of which is 512 / 4 - 5
    /// = 123 pixels square.
    /// </summary>
    public static readonly Surface CeilingPanels = Surface
        .Tile(
            "ceiling-panels",
            512,
            metres: 2.4f,
            gloss: 0,
            c =>
                Lay(c.Fill(0x80807c), 4, 4, 0, 5, () => Grey(c, 0.8f, 0.92f))
                    .Specks(3000, Shadow(0.25f), 1)
                    .Stains(4, Wash(0x80581c, 0.18f), 44)
                    .Grime(0.6f)
        )
        .Tinted(0xd8d4c4);

    public static readonly Surface Shingles = Surface
        .Tile("shingles", 512, metres: 2.4f, gloss: 0.15f, PaintShingles)
        .Tinted(0x6c7078);

    /// <summary>
    /// Reuses the shingle painting, so any change to PaintShingles shows here too. It must stay
    /// below Shingles.
    /// </summary>
    public static readonly Surface RoofTiles = Shingles.Tinted(0xb8603e);

    /// <summary>Lays courses of slabs over a ground of mortar, each with a colour of its own.</summary>
    internal static Canvas Lay(Canvas c, int columns, int rows, float stagger, float joint, Func<Color> color)
    {
        // Each slab sits at the top left of its cell and is smaller by one joint, so the gap falls
        // to its right and below, and the last gap meets the first slab of the next repeat. With
        // 512 pixels, 8 columns and a joint of 3 the width is 64 - 3 = 61. The cast keeps
        // fractions, as in 512 / 6 = 85.33. Columns and rows must be above zero and the joint
        // smaller than a cell. Colour is a function because it is called once per slab; corners
        // and bevel grow with the joint, the bevel never under 1.
        var (width, height) = ((float)c.Width / columns - joint, (float)c.Height / rows - joint);
        return c.Grid(
            columns,
            rows,
            (x, y) =>
                c.Rect(x, y, width, height, color(), joint * 0.7f).Bevel(x, y, width, height, MathF.Max(1, joint * 0.55f), 0.25f),
            stagger
        );
    }

    /// <summary>
    /// Draws a new random value on each call, so it has to be passed to Lay inside a lambda; a grey
    /// worked out beforehand would give every slab the same shade. Limits run from 0 for black to 1
    /// for white.
    /// </summary>
    internal static Color Grey(Canvas c, float darkest, float lightest) =>
        Color.Lerp(Color.Black, Color.White, c.Any(darkest, lightest));

    /// <summary>
    /// Cast in one piece, with no call to Lay, so only blotches, specks and cracks break up the
    /// surface.
    /// </summary>
    static void PaintConcrete(Canvas c) =>
        c.Fill(0xdcdcdc)
            .Mottle(0.2f, 4, 4, 6)
            .Bumps(0.08f, 64)
            .Specks(700, Shadow(0.25f))
            .Cracks(4, 190, 0.38f)
            .Stains(4, Shadow(0.08f), 50)
            .Grime(0.6f);

    /// <summary>
    /// The second grid must keep the same 12 rows as Lay. It fades a shadow over the top 20 pixels
    /// of each course of 42.7, as if the course above overlapped it.
    /// </summary>
    static void PaintShingles(Canvas c) =>
        Lay(c.Fill(0x404040), 10, 12, 0.5f, 2.5f, () => Grey(c, 0.68f, 0.98f))
            .Grid(1, 12, (_, y) => c.Fade(0, y, 512, 20, Shadow(0.6f), Shadow(0)))
            .Patches(Wash(0x70884c, 0.5f), 0.22f)
            .Grime(1.4f);
}
