/*
 * Gives unpatterned surfaces in any colour from two shared bases. Matte tints Dull and Glossy
 * tints Shiny, while Glass stands apart with a painting of its own. Static fields are set in the
 * order written, so Dull and then Shiny must stay above the named colours, which call Matte and
 * Glossy while the class is being set up.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Surfaces with no pattern to speak of.</summary>
public static class Plain
{
    static readonly Surface Dull = Surface.Tile(
        "plain",
        128,
        metres: 0.7f,
        gloss: 0.05f,
        c => c.Fill(0xf4f4f4).Mottle(0.08f).Grime(0.5f)
    );
    /// <summary>
    /// The copied material keeps Dull's texture, and only the gloss rises, from 0.05 to 0.75.
    /// </summary>
    static readonly Surface Shiny = Dull with { Material = Dull.Material with { Gloss = 0.75f } };

    public static readonly Surface Black = Matte(0x141414);
    public static readonly Surface Rubber = Matte(0x28282a);
    public static readonly Surface Paper = Matte(0xf0e8d2);
    public static readonly Surface Cardboard = Matte(0xb48e5e);
    public static readonly Surface Porcelain = Glossy(0xf0eee4);

    /// <summary>A dusty pane that can be seen through.</summary>
    public static readonly Surface Glass = Surface
        .Tile(
            "glass",
            128,
            metres: 1,
            gloss: 0.9f,
            c =>
                c.Fill(Wash(0x9ab4bc, 0.1f))
                    .Scatter(14, (x, y) => c.Oval(x, y, c.Any(2, 9), c.Any(10, 34), Soft(Wash(0xb0b4a0, 0.07f), 4)))
        )
        .SeeThrough();

    public static Surface Matte(Color color) => Dull.Tinted(color);

    /// <summary>Plastic, enamel, glaze or dark glass.</summary>
    public static Surface Glossy(Color color) => Shiny.Tinted(color);
}
