/*
 * Paints three tiles in pale tones, a weave, a hide and a check, and tints one of them to make a
 * cloth of the caller's colour, so that pattern, gloss and scale stay with the tile.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Soft coverings, in any colour.</summary>
public static class Cloths
{
    static readonly Surface Woven = Surface.Tile(
        "fabric",
        256,
        metres: 0.6f,
        gloss: 0,
        c =>
            c.Fill(0xe8e8e8)
                .Mottle(0.1f, 128, 12, 1)
                .Mottle(0.1f, 12, 128, 1)
                .Bumps(0.07f, 5)
                .Stains(2, Wash(0x60481c, 0.1f), 30)
                .Grain(0.04f)
    );

    static readonly Surface Hide = Surface.Tile(
        "leather",
        256,
        metres: 0.6f,
        gloss: 0.45f,
        c => c.Fill(0xdedede).Mottle(0.4f, 4).Bumps(0.12f, 64, 2).Cracks(22, 50, 0.22f)
    );

    /// <summary>
    /// Where two broad bands cross, the shadow falls twice and makes a darker square, 52 of 128
    /// pixels or about 12 cm wide.
    /// </summary>
    static readonly Surface Checked = Surface.Tile(
        "plaid",
        128,
        metres: 0.3f,
        gloss: 0,
        c =>
            c.Fill(0xeeeeee)
                .Rect(0, 0, 52, 128, Shadow(0.35f))
                .Rect(0, 0, 128, 52, Shadow(0.35f))
                .Rect(88, 0, 4, 128, Shadow(0.4f))
                .Rect(0, 88, 128, 4, Shadow(0.4f))
                .Grain(0.1f)
    );

    /// <summary>
    /// Stays below Woven, which Fabric reads: static fields are set in the order of the text.
    /// </summary>
    public static readonly Surface Linen = Fabric(0xe4dcc8);
    public static readonly Surface Sacking = Fabric(0xa08a5e) with { Metres = 1.4f };

    public static Surface Fabric(Color color) => Woven.Tinted(color);

    public static Surface Leather(Color color) => Hide.Tinted(color);

    public static Surface Plaid(Color color) => Checked.Tinted(color);
}
