/*
 * Builds the narcissist's look and its skins, and lends its parts to the doll among the extras. In
 * copies the default look and replaces what a skin changes. Gown and Stockings return lists of
 * pieces to be spread into a skin's clothes, and Dolled alters only the face, so the caller
 * chooses the clothes afterwards. Skin that shows is made from Porcelain, which ties face,
 * neckline and hands together.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Yellow hair, a porcelain face and a fine dress.</summary>
static class Narcissist
{
    /// <summary>
    /// The default hair only; Hanbok sets a dark colour of its own for both hair and bun.
    /// </summary>
    static readonly Color Yellow = 0xffd470;
    /// <summary>
    /// The complexion, Glaze and the nightmare doll's ball joints all start from this, so changing
    /// it here keeps them matched.
    /// </summary>
    static readonly Color Porcelain = 0xf0e2d8;

    /// <summary>
    /// The skin of the hands and of the gown's neckline, with its own Wax value in place of the one
    /// that Smooth gives.
    /// </summary>
    static Material Glaze => Cloth.Smooth(Porcelain) with { Wax = 0.6f };

    /// <summary>
    /// Builds a new look on each read. The skins copy it, so they keep its fangs and build, which
    /// none of them sets.
    /// </summary>
    static Look Default =>
        new(
            new(1.72f)
            {
                Shoulders = 0.84f,
                Chest = 0.86f,
                Belly = 0.74f,
                Hips = 0.98f,
                Limbs = 0.74f,
                Neck = 0.72f,
                Head = 1.1f,
                Hands = 0.98f,
                Bust = 0.8f,
            },
            new()
            {
                Width = 0.96f,
                Length = 0.95f,
                Jaw = 0.74f,
                Brow = 0.65f,
                Nose = 0.75f,
                Ears = 0.75f,
                Gaunt = 0.25f,
                Age = 0,
                Frown = 0.4f,
                EyeRadius = 1.6f,
                Stare = 0.66f,
                Squint = 0,
                Slant = 0.17f,
                Mouth = 2.7f,
                Smile = 0.75f,
                Smirk = 0.12f,
                Gap = 0.1f,
                Lips = 1.25f,
                Teeth = Teeth.Fangs,
                Sheen = 0.75f,
            },
            new(Porcelain)
            {
                Lips = 0xa00c20,
                Sockets = Color.Hex(0x603060, 0.5f),
                Flush = Color.Hex(0xe06070, 0.35f),
                Brows = 0x705020,
                BrowWeight = 0.45f,
                Wear = 0.03f,
                Veins = 0,
                Marks = Marks.Lashes | Marks.Mole | Marks.Cracks,
            },
            new(0x3c88b0, 0.44f, 0.13f) { White = 0xf4f0ec, Bloodshot = 0.1f }
        )
        {
            // CandyFactory and NightmareDoll keep this hair.
            Hair =
            [
                Headgear.Hair(
                    Yellow,
                    new(Comb.Parted, -27)
                    {
                        Parting = 1.5f,
                        Volume = 1.8f,
                        Wave = 1,
                        Mess = 0.05f,
                    }
                ),
            ],
            Clothes = Gown(Cloth.Brocade(0x701428, 0xd8a850), 3, 26),
            Hands = Limbs.Hands(Glaze, nails: 0.8f),
            Crown = 1.2f,
        };

    /// <summary>
    /// Also called by Extras for its doll, with the default skin. A skin that isn't listed returns
    /// the default look.
    /// </summary>
    public static Look In(Skin skin)
    {
        // Read once, because each read of Default would build the whole look again.
        var look = Default;
        // Marks are replaced, not added to: CandyFactory names Lashes again to keep them, and
        // loses the mole and the cracks by leaving them out. NightmareDoll goes through Dolled
        // first and then sets its clothes. Hanbok does without Gown, so it has to list its own
        // skirt and shoes.
        return skin switch
        {
            Skin.CandyFactory => look with
            {
                Complexion = look.Complexion with { Lips = 0xf04890, Marks = Marks.Lashes | Marks.Blush | Marks.Freckles },
                Eyes = new(0xe83888, 0.6f, 0.06f) { Pattern = IrisPattern.Swirl, Bloodshot = 0 },
                Clothes =
                [
                    .. Gown(Cloth.Striped(1, 0xf078a0, 0xfff4ec), 52, 20),
                    .. Stockings(0x88d8c8),
                    Headgear.Bow(Cloth.Dotted(0x68d0c0, 0xffffff), new(3, 12, 3.5f), 1.3f),
                ],
            },
            Skin.NightmareDoll => Dolled(look) with
            {
                Clothes =
                [
                    .. Gown(Cloth.Bloodied(0x342c40), 44, 18, rags: 10),
                    .. Stockings(0x242028),
                    Machinery.BallJoints(Cloth.Smooth(Porcelain)),
                    Machinery.WindUpKey,
                ],
            },
            Skin.Hanbok => look with
            {
                Hair =
                [
                    Headgear.Hair(0x18141a, new(Comb.Parted, -6) { Volume = 0.4f, Mess = 0.02f }),
                    Headgear.Bun(0x18141a, new(0, -4, -10.5f), 4),
                ],
                Clothes =
                [
                    .. Costumes.Hanbok(Cloth.Striped(0, 0xf0d860, 0xf0d860, 0x70b888, 0xe87898), Cloth.Plain(0xb82038), 120),
                    new Skirt(3, 24) { From = 123, Bell = 0.6f }.Of(Cloth.Brocade(0xc02840, 0xf0c060)),
                    Limbs.Shoes(Ensembles.Black, 9, 0.85f),
                ],
                Crown = 1.08f,
            },
            _ => look,
        };
    }

    /// <summary>A face turned into a broken doll's.</summary>
    public static Look Dolled(Look look) =>
        look with
        {
            Skull = look.Skull with { EyeRadius = 1.85f, Stare = 1, Squint = 0.3f, Gaunt = -0.4f, Gap = 0.8f },
            Complexion = look.Complexion with
            {
                Sockets = Color.Hex(0x180c18, 0.8f),
                Wear = 0.4f,
                Marks = Marks.Lashes | Marks.Cracks | Marks.Stitches | Marks.Hinge | Marks.Blush,
            },
            Eyes = new(0x24181c, 0.75f, 0) { Pattern = IrisPattern.Button, Bloodshot = 0 },
            // Porcelain is smooth, so it keeps its likeness on fewer triangles.
            FaceTriangles = 5800,
        };

    /// <summary>
    /// The whole dress, shoes included, so a caller adds only stockings or ornaments. The neckline
    /// is always glazed porcelain, so the gown suits only a look with that skin. The default has a
    /// hem of 3 and no stockings; those with a hem of 44 to 52 are each paired with Stockings. Rags
    /// is 0 unless given, as NightmareDoll does with 10.
    /// </summary>
    public static Piece[] Gown(Material silk, float hem, float flare, float rags = 0) =>
        [
            Tops.Top(
                silk,
                new(0.8f, 0.96f, 100)
                {
                    Neckline = 129,
                    Bell = 0.8f,
                    Folds = 0.12f,
                }
            ),
            Limbs.Neckline(Glaze),
            Tops.Puffs(silk),
            Tops.Belt(Cloth.Plain(0x1c1014), 0.7f, 106, 6),
            .. Tops.Choker(Cloth.Plain(0x1c1014)),
            new Skirt(hem, flare) { Bell = 0.65f, Rags = rags }.Of(silk),
            Limbs.Shoes(Ensembles.Black, 9, 0.85f),
        ];

    /// <summary>
    /// Stripes the given colour with a fixed pale one and puts it on the bare legs piece, so the
    /// stockings are the legs and need no skin under them. It returns a list so that callers can
    /// spread it after Gown.
    /// </summary>
    public static Piece[] Stockings(Color color) => [Limbs.BareLegs(Cloth.Striped(0, color, 0xe8e0d8))];
}
