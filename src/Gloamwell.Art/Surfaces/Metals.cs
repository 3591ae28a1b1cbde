/*
 * Defines metal surfaces, most of them as tints of a few shared paintings. Bare, Coated and
 * Corroded are private bases in pale greys; the named metals, Painted and Rusting only choose a
 * colour for one of them. The bases stand first because static fields are set in written order.
 * Rust, Corrugated, Tread and Netting have paintings of their own, and Netting leaves its canvas
 * unfilled so that the gaps between the wires stay open.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Bare, painted and rusting metal.</summary>
public static class Metals
{
    /// <summary>
    /// Metallic is set once here, not on each of the four metals tinted from this base.
    /// </summary>
    static readonly Surface Bare = Surface
        .Tile(
            "metal",
            256,
            metres: 0.7f,
            gloss: 0.8f,
            c => c.Fill(0xe8e8e8).Mottle(0.06f, 3, 128, 1).Patches(Shadow(0.25f), 0.35f, 4, 0.3f).Scratches(40, Shine(0.3f), 18)
        )
        .Metallic();

    static readonly Surface Coated = Surface.Tile(
        "metal-painted",
        256,
        metres: 1.1f,
        gloss: 0.4f,
        c => c.Fill(0xeeeeee).Scratches(26, Shadow(0.22f), 14).Patches(Wash(0x8a5c38, 0.55f), 0.07f, 20, 0.05f).Grime(0.8f)
    );

    /// <summary>
    /// Rust builds up in layers: a pale wash, then streaks, then darker patches over both. The
    /// streaks are ovals 1 to 3 pixels in half-width and 10 to 34 in half-height, so they run down
    /// the sheet.
    /// </summary>
    static readonly Surface Corroded = Surface.Tile(
        "metal-corroded",
        256,
        metres: 1.2f,
        gloss: 0.25f,
        c =>
            c.Fill(0xe8e8e8)
                .Patches(Wash(0xd8a070, 0.55f), 0.42f, 4, 0.35f)
                .Scatter(22, (x, y) => c.Oval(x, y, c.Any(1, 3), c.Any(10, 34), Soft(Wash(0xb86c38, 0.35f), 1.5f)))
                .Patches(Wash(0xa85c30, 0.75f), 0.2f, 16, 0.1f)
                .Scratches(30, Shadow(0.3f), 16)
                .Grime(1.3f)
    );

    public static readonly Surface Steel = Bare.Tinted(0xa4a9ae);
    public static readonly Surface Chrome = Bare.Tinted(0xe0e4e8);
    public static readonly Surface Brass = Bare.Tinted(0xd0a24c);
    public static readonly Surface Copper = Bare.Tinted(0xb87048);
    /// <summary>
    /// Made from Coated, not Bare, so it has the painted finish and no Metallic call.
    /// </summary>
    public static readonly Surface Iron = Coated.Tinted(0x3c3d40);

    /// <summary>
    /// Both patch colours are opaque, so the darker one hides the lighter where they meet. The
    /// relief comes after them and models the whole.
    /// </summary>
    public static readonly Surface Rust = Surface.Tile(
        "rust",
        256,
        metres: 1,
        gloss: 0.08f,
        c => c.Fill(0x7a4628).Patches(0xa2602c, 0.4f, 5, 0.2f).Patches(0x40302a, 0.35f, 6, 0.1f).Bumps(0.25f).Grain(0.1f)
    );

    /// <summary>Upright ribs, for sheds and warehouses.</summary>
    public static readonly Surface Corrugated = Surface
        .Tile("corrugated", 512, metres: 2.4f, gloss: 0.3f, PaintRibs)
        .Tinted(0x9aa6a8);

    /// <summary>Floor plate with raised treads.</summary>
    public static readonly Surface Tread = Surface.Tile("tread", 256, metres: 0.7f, gloss: 0.5f, PaintTread);

    /// <summary>Wire netting that can be seen through.</summary>
    public static readonly Surface Netting = Surface
        .Tile(
            "netting",
            64,
            metres: 0.16f,
            gloss: 0.4f,
            c => c.Line(0, 0, 64, 64, 0x90969a, 3.5f).Line(64, 0, 0, 64, 0x70767a, 3.5f)
        )
        .SeeThrough();

    /// <summary>
    /// Only the tint differs between calls; the pattern of wear is the one in Coated.
    /// </summary>
    public static Surface Painted(Color color) => Coated.Tinted(color);

    /// <summary>Paint that the rust is winning against.</summary>
    public static Surface Rusting(Color color) => Corroded.Tinted(color);

    /// <summary>
    /// Sixteen ribs are 32 pixels apart. A soft shadow at 0 and a soft highlight at 16, half a rib
    /// further on, make the flat fill look rounded. The line at 250 is a seam, with a fixing above
    /// it on each rib at 240. Each stain is 4 wide from x + 9, centring it on the fixing at x + 11,
    /// and runs 5 to 70 pixels down across the seam.
    /// </summary>
    static void PaintRibs(Canvas c) =>
        c.Fill(0xd8d8d8)
            .Grid(16, 1, (x, _) => c.Rect(x, 0, 6, 512, Soft(Shadow(0.5f), 2)).Rect(x + 16, 0, 4, 512, Soft(Shine(0.6f), 2)))
            .Rect(0, 250, 512, 3, Shadow(0.4f))
            .Grid(
                16,
                1,
                (x, _) => c.Dot(x + 11, 240, 2.2f, 0x40302a).Rect(x + 9, 240, 4, c.Any(5, 70), Soft(Wash(0x8a4820, 0.5f), 2))
            )
            .Patches(Wash(0x965028, 0.7f), 0.2f, 5, 0.15f)
            .Grime(1.5f);

    /// <summary>
    /// Cells are 32 by 16, so y % 32 is 0 on even rows and 16 on odd ones, and the treads lean 45
    /// degrees one way and then the other. With the half-cell stagger this gives a woven pattern. A
    /// change to the canvas size or row count would upset that test.
    /// </summary>
    static void PaintTread(Canvas c) =>
        c.Fill(0x70747a)
            .Grid(
                8,
                16,
                (x, y) =>
                    c.At(x, y, () => c.Oval(1, 2, 11, 3, Shadow(0.5f)).Oval(0, 0, 11, 2.6f, 0xa4a8ac), y % 32 == 0 ? 45 : -45),
                0.5f
            )
            .Patches(Wash(0x5a3820, 0.6f), 0.3f)
            .Grime();
}
