/*
 * Assembles the dog's likeness for a skin from the shapes in Hound, scaling each from hundredths
 * of a metre to metres. A skin changes materials and eyes, and the war machine also gains armour;
 * the other shapes stay the same. Coat is used for the near pieces and, averaged to one colour,
 * for the distant figure, so the two agree.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;
using Gloamwell.Art.Paint;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Wiry, with too many teeth.</summary>
static class Dog
{
    /// <summary>
    /// Already in metres, so it must not go through ToMetres.
    /// </summary>
    const float Height = 0.86f;

    static readonly Matrix4x4 ToMetres = Matrix4x4.CreateScale(0.01f);

    public static Likeness In(Skin skin)
    {
        // The offset is added before scaling: 6 units below and in front of the brow become 0.06
        // m.
        var mouth = new Mount((int)DogBone.Jaw, Vector3.Transform(Hound.Brow + V(0, -6, 6), ToMetres), Angles.Euler(0, 0, 90));
        return new(
            Hound.Skeleton(ToMetres),
            Height,
            new((int)DogBone.Head, Vector3.Transform(Hound.Brow, ToMetres), Quaternion.Identity),
            mouth,
            mouth,
            _ => Parts(skin),
            (_, paint) => Hound.Distant(Silhouette.AverageOf(Coat(skin), paint)).Transform(ToMetres)
        );
    }

    static IEnumerable<Part> Parts(Skin skin)
    {
        var machine = skin == Skin.WarMachine;
        var coat = Coat(skin);
        var eyes = machine
            ? Eyes.Lamps(0xff2818)
            : new(skin == Skin.Dalmatian ? 0x88b8d8 : 0xd89820, 0.52f, 0.13f) { Bloodshot = 1 };
        yield return Piece("body", coat, Hound.Trunk);
        yield return Piece("head", coat, Hound.Head);
        yield return Piece("jaws", machine ? Cloth.Steel : Material.Plain, Hound.Jaws);
        yield return Piece("eyes", eyes.Painted(), Hound.Eyeballs);
        yield return Piece("collar", Cloth.Smooth(Color.White), Hound.Collar);
        if (machine)
            yield return Piece("armour", Cloth.Metal(0x98a470), Hound.Armour);
    }

    /// <summary>
    /// Any skin not named here wears the mongrel's fur.
    /// </summary>
    static Material Coat(Skin skin) =>
        skin switch
        {
            Skin.Dalmatian => Fur("dalmatian", c => c.Fill(0xe8e4dc).Scatter(46, (x, y) => c.Blot(x, y, c.Any(8, 24), 0x18161a))),
            Skin.WarMachine => Cloth.Metal(0x9098a0),
            _ => Fur(
                "mongrel",
                c => c.Fill(0x847058).Patches(0x483c30, 0.5f, 4, 0.25f).Patches(Ink.Wash(0xb08880, 0.8f), 0.14f, 5)
            ),
        };

    /// <summary>
    /// The name leaves out the skin because the mesh does not depend on it. The bounds are 0.86 *
    /// 1.6, about 1.38 m.
    /// </summary>
    static Part Piece(string name, Material material, Func<Maquette> make) =>
        Part.Of($"dog/{name}", Height * 1.6f, material, () => make().Transform(ToMetres));

    static Material Fur(string name, Action<Canvas> markings) =>
        new()
        {
            Bump = 0.2f,
            Texture = Painting.Tile(
                $"fur/{name}",
                512,
                canvas =>
                {
                    // The markings begin with a fill, which would cover the mottling if it came
                    // first.
                    markings(canvas);
                    canvas.Mottle(0.3f, 64, 256, 2);
                }
            ),
        };
}
