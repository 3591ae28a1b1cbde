/*
 * Builds the killer's look and its skins. In is the only way in from outside: it makes the default
 * look and returns it, or a copy with some parts replaced. Coated supplies the long coat for the
 * default, Cute and UnstableMachine, while Janitor wears a uniform instead. Extras also starts its
 * shadow from the default skin, so changes to the body here alter that figure too.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Very tall and thin, in a long coat and gloves, with no expression at all.</summary>
static class Killer
{
    /// <summary>
    /// The base that the skins copy, so a number changed here reaches each skin that doesn't set
    /// that part again.
    /// </summary>
    static Look Default =>
        new(
            new(2.08f)
            {
                Shoulders = 0.9f,
                Chest = 0.8f,
                Belly = 0.78f,
                Hips = 0.78f,
                Limbs = 0.7f,
                Reach = 1.14f,
                Neck = 0.74f,
                Head = 1.04f,
                Hands = 1.12f,
            },
            new()
            {
                Width = 0.9f,
                Length = 1.18f,
                Jaw = 0.98f,
                Brow = 1.3f,
                Nose = 1.05f,
                Ears = 0.9f,
                Gaunt = 1.25f,
                Age = 0.6f,
                Frown = 0.25f,
                EyeRadius = 1.35f,
                Stare = 0.62f,
                Squint = 0,
                Slant = 0,
                Mouth = 3.1f,
                Smile = -0.35f,
                Lips = 0.45f,
                Teeth = Teeth.Crooked,
                Sheen = 0.45f,
            },
            new(0xb0b0a4)
            {
                Sockets = Color.Hex(0x14141c, 0.85f),
                Lips = Color.Hex(0x585060, 0.7f),
                Flush = Color.Hex(0x606878, 0.3f),
                BrowWeight = 0,
                Veins = 0.6f,
                Stubble = 0.2f,
            },
            new(0xb8c4c8, 0.36f, 0.08f) { Bloodshot = 0.2f }
        )
        {
            // These are only the default clothes; the three skins in In each bring their own list
            // and gloves.
            Clothes = Coated(Cloth.Plain(0x2c2e32)),
            Hands = Limbs.Gloves(Ensembles.Black),
            Crown = 1.02f,
        };

    /// <summary>
    /// A skin that isn't listed gets the default look and doesn't throw.
    /// </summary>
    public static Look In(Skin skin)
    {
        // Default builds a new look on each read, so it is read once and the nested copies of
        // skull and complexion come from the same one.
        var look = Default;
        // Clothes and Hands are replaced whole, never added to, so a skin that keeps the coat must
        // spread Coated again. Cute sets them after Sweetened returns, so its values win.
        return skin switch
        {
            Skin.Cute => Ensembles.Sweetened(look, 0x9058c0, Marks.None) with
            {
                Clothes =
                [
                    .. Coated(Cloth.Dotted(0xb8a0e0, 0xfff0f8)),
                    Headgear.Ears(Cloth.Plain(0xf8f0f8), Headgear.Animal.Rabbit, 0.95f),
                    Headgear.Bow(Cloth.Plain(0xf06890), new(3, 9.6f, 5.5f), 0.7f),
                ],
                Hands = Limbs.Gloves(Cloth.Plain(0xf8f0f8), 0.1f),
            },
            Skin.Janitor => look with
            {
                Clothes = Ensembles.Uniform(Cloth.Plain(0x7890a8), 0x1c2434, 1.02f),
                Hands = Limbs.Gloves(Cloth.Soiled(0xe8e4d8), 0.1f),
            },
            Skin.UnstableMachine => look with
            {
                Skull = look.Skull with { Gap = 0.9f, Teeth = Teeth.Steel },
                Complexion = look.Complexion with { Marks = Marks.Plates | Marks.Cracks | Marks.Tears },
                Eyes = Eyes.Lamps(0xff2020),
                Clothes = [.. Coated(Cloth.Soiled(0x3c3430), rags: 22), .. Machinery.TornFace(0xff2020), Machinery.Neck],
                Hands = Limbs.Gloves(Cloth.Steel, 0.7f),
            },
            _ => look,
        };
    }

    /// <summary>
    /// Jacket, collar, belt and skirt share one cloth, so they read as a single coat with the skirt
    /// as its tails. Shirt, trousers and shoes stay dark whatever the cloth. Rags goes only to the
    /// skirt: 22 for the machine and 0 for the others.
    /// </summary>
    static Piece[] Coated(Material cloth, float rags = 0) =>
        [
            .. Tops.Suit(cloth, Cloth.Plain(0x141416), 98, 120),
            Tops.HighCollar(cloth, 1, 10, open: true),
            Tops.Belt(cloth, 1.9f, 104),
            new Skirt(26, 7)
            {
                Gap = 0.03f,
                Room = 1.9f,
                Folds = 8,
                Rags = rags,
            }.Of(cloth),
            Limbs.Trousers(Cloth.Plain(0x18181a), 0.7f),
            Limbs.Shoes(Ensembles.Black),
        ];
}
