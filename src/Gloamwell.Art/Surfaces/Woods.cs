/*
 * Makes timber surfaces by tinting three pale bases: Polished, Sawn and Coated, the last through
 * Painted. The bases set Grained, which turns the texture to follow each piece, and Tinted keeps
 * that setting. Polished and Sawn must stay above the named woods, because static fields are set
 * in the order written.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Timber for furniture and trim. Its grain follows the length of whatever is made of it.</summary>
public static class Woods
{
    static readonly Surface Polished = Surface.Tile(
        "wood",
        256,
        metres: 0.9f,
        gloss: 0.4f,
        c => c.Fill(0xf0e6da).WoodGrain(0.26f).Mottle(0.14f, 2, 5).Scratches(26, Shine(0.2f), 16).Grain(0.025f)
    ) with
    {
        Grained = true,
    };

    static readonly Surface Sawn = Surface.Tile("wood-sawn", 256, metres: 0.9f, gloss: 0.05f, PaintSawn) with { Grained = true };

    public static readonly Surface Oak = Polished.Tinted(0xb08654);
    public static readonly Surface Walnut = Polished.Tinted(0x7c5538);
    public static readonly Surface Mahogany = Polished.Tinted(0x6c4030);
    public static readonly Surface Ebony = Polished.Tinted(0x3e3029);
    public static readonly Surface Pine = Sawn.Tinted(0xc4a06e);
    public static readonly Surface Weathered = Sawn.Tinted(0x8c8070);

    /// <summary>
    /// Bark has its colour in the paint and keeps the white tint; it is not Grained.
    /// </summary>
    public static readonly Surface Bark = Surface.Tile(
        "bark",
        256,
        metres: 1.1f,
        gloss: 0,
        c => c.Fill(0x6a5a4a).Mottle(0.9f, 22, 3).Bumps(0.4f, 16).Patches(Wash(0x55663c, 0.55f), 0.3f).Grain(0.08f)
    );

    static readonly Surface Coated = Surface.Tile(
        "wood-painted",
        256,
        metres: 1.1f,
        gloss: 0.25f,
        c => c.Fill(0xf0f0ec).Mottle(0.07f, 4, 64, 2).Patches(Wash(0x70604c, 0.7f), 0.07f, 9, 0.02f).Grime(0.7f)
    ) with
    {
        Grained = true,
    };

    /// <summary>Wood under a coat of paint that has begun to chip.</summary>
    public static Surface Painted(Color color) => Coated.Tinted(color);

    /// <summary>
    /// Knots are wider than they are high and cracks run level, 20 to 70 long, because the grain
    /// lies across the texture, the direction that Grained turns along a piece.
    /// </summary>
    static void PaintSawn(Canvas c) =>
        c.Fill(0xeee8de)
            .WoodGrain(0.3f)
            .Scatter(3, (x, y) => c.Oval(x, y, 11, 5, Soft(Shadow(0.3f), 2)).Oval(x, y, 5, 3, Shadow(0.45f)))
            .Scatter(14, (x, y) => c.Line(x, y, x + c.Any(20, 70), y, Shadow(0.35f), 0.7f))
            .Mottle(0.22f, 3)
            .Grain(0.06f);
}
