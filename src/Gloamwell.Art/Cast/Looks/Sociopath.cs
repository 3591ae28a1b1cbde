/*
 * Builds the Look of one character for a given skin, with no further choices by the player.
 * Scrubbed is the clean base, and Default adds dirt, scars and a shorn head to it. In starts most
 * costumes from Scrubbed, so that they do not inherit those marks, and falls back on Default for a
 * skin it does not list. Labourer and Monster supply the larger pieces of this work, and no state
 * passes from one call to the next.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Heavy in the shoulders, shorn and filthy, with big ears, bare hands and a smirk that a blade has lengthened.</summary>
static class Sociopath
{
    /// <summary>
    /// Shared by the complexion in Scrubbed and the bare arms in Labourer, so that face and arms
    /// match.
    /// </summary>
    static readonly Color Sallow = 0xbcb0a0;

    /// <summary>The face under the dirt and the scars, from which the skins are made.</summary>
    static Look Scrubbed =>
        new(
            new(1.88f)
            {
                Shoulders = 1.3f,
                Chest = 1.38f,
                Belly = 1.34f,
                Hips = 1.08f,
                Limbs = 1.28f,
                Reach = 1.06f,
                Neck = 1.36f,
                Head = 1.14f,
                Hands = 1.22f,
            },
            new()
            {
                Width = 1.1f,
                Length = 1.03f,
                Jaw = 1.6f,
                Brow = 1.85f,
                Nose = 1.05f,
                Ears = 1.45f,
                Gaunt = 0.55f,
                Age = 1.1f,
                Frown = 1.3f,
                EyeRadius = 1.15f,
                Stare = 0.62f,
                Squint = 0.3f,
                Slant = 0.12f,
                Mouth = 4.2f,
                Smile = 0.7f,
                Smirk = 0.95f,
                Gap = 1.3f,
                Lips = 0.55f,
                Teeth = Teeth.Crooked,
                Sheen = 0.55f,
            },
            new(Sallow)
            {
                Sockets = Color.Hex(0x140a0e, 0.9f),
                Lips = Color.Hex(0x503438, 0.75f),
                Flush = Color.Hex(0x784048, 0.3f),
                Brows = 0x14100e,
                BrowWeight = 1.1f,
                Stubble = 2,
                Wear = 1.2f,
                Veins = 0.6f,
            },
            new(0xb4ac84, 0.36f, 0.09f)
            {
                Bloodshot = 1.3f,
                White = 0xccbc9c,
                Glow = 0.12f,
            }
        )
        {
            // Default empties this hair, so it shows only in looks made from Scrubbed that keep
            // it, such as UnstableMachine, or Hanbok, which adds a bun and a headband to it. The
            // clothes pass on to Default unchanged.
            Hair = [Headgear.Hair(0x1c1612, new(Comb.Back) { Volume = 0.4f })],
            Clothes = Labourer(Cloth.Checked(0x54302c, 0x181416)),
        };

    /// <summary>
    /// Keeps the build, skull, eyes and clothes of Scrubbed, and changes only the marks in its
    /// complexion. Scrubbed is a property, so the two reads build two equal looks, one for the
    /// whole and one for the complexion. The marks are flags joined with |, and assigning Marks
    /// replaces the whole set. Hair is emptied to go with Marks.Shorn.
    /// </summary>
    static Look Default =>
        Scrubbed with
        {
            Complexion = Scrubbed.Complexion with
            {
                Marks = Marks.Shorn | Marks.Soot | Marks.Scar | Marks.CutSmirk | Marks.Spatter,
            },
            Hair = [],
            Crown = 1.03f,
        };

    /// <summary>
    /// Accepts any value: one that has no arm, such as Clown or Santa, ends in the last arm and
    /// gets Default.
    /// </summary>
    public static Look In(Skin skin)
    {
        // Starting from Default instead would put soot, scar and spatter on Hanbok, which sets no
        // complexion of its own, and would leave it no hair to add its bun to.
        var look = Scrubbed;
        // An arm changes a few fields of these and keeps the rest. Original, for instance, sets
        // Smirk, Smile, Squint, Stare, Frown and Age, but keeps the jaw of 1.6 and the crooked
        // teeth. Boss treats the build in the same way: Belly goes from 1.34 to 1.55 and Hips from
        // 1.08 to 1.15, while Shoulders stays at 1.3.
        var (skull, complexion) = (look.Skull, look.Complexion);
        // Invisible is the one named arm that starts from Default, so under its glass veil it has
        // the same marks and bare scalp as the ordinary look. In UnstableMachine the TornFace
        // pieces among the clothes go with TornFaceTriangles, so set or drop the two together.
        return skin switch
        {
            Skin.Original => look with
            {
                Skull = skull with { Smirk = 0.2f, Smile = 1.8f, Squint = 0, Stare = 0.95f, Frown = 0.3f, Age = 0.3f },
                Complexion = complexion with { Tone = 0xc8c0a8, Stubble = 0, Marks = Marks.Hinge },
                Eyes = new(0x101010, 0.25f),
                Hair = [],
                Clothes =
                [
                    Tops.Top(Cloth.Striped(0, 0xd8d4c8, 0x242428), new()),
                    Limbs.Trousers(Cloth.Striped(0, 0xd8d4c8, 0x242428)),
                    Limbs.Shoes(Ensembles.Black),
                ],
                Crown = 1.02f,
            },
            Skin.Cute => Ensembles.Sweetened(look, 0x50a048, Marks.Whiskers) with
            {
                Clothes =
                [
                    Tops.Top(Cloth.Dotted(0x98c8e8, 0xfff4f4, 0xf8a8c0), new(1.6f)),
                    Tops.HighCollar(Cloth.Plain(0xf8a8c0), 1.4f, 1),
                    Limbs.Trousers(Cloth.Plain(0xf0e4d0)),
                    Limbs.Shoes(Cloth.Plain(0xf8a8c0)),
                    Headgear.Ears(Cloth.Plain(0x48301c), Headgear.Animal.Cat, 1.05f),
                ],
            },
            Skin.Boss => look with
            {
                Build = look.Build with { Belly = 1.55f, Hips = 1.15f },
                Skull = skull with { Gaunt = -0.7f, Age = 1 },
                Complexion = complexion with { Stubble = 0.3f, Marks = Marks.Mole },
                Features = [.. Headgear.Spectacles(Cloth.Brass), Headgear.Moustache(0x38322c, 2.6f)],
                Hair = [Headgear.Hair(0x48443e, new(Comb.Back) { BaldAbove = 6, Volume = 0.5f })],
                Clothes = Ensembles.Suit(
                    Cloth.Pinstriped(0x2c3448, 0x8890a0),
                    Cloth.Plain(0xe8e4dc),
                    Cloth.Striped(1, 0xb88828, 0x681820)
                ),
                Crown = 1.04f,
            },
            Skin.Monster => Monster(look),
            Skin.Elf => look with
            {
                Skull = skull with { EarPoint = 1, Ears = 1.3f, Nose = 1.35f },
                Complexion = complexion with { Stubble = 0, Brows = 0xa04818, Marks = Marks.Blush | Marks.Freckles },
                Hair = [Headgear.Hair(0xb05420, new(Comb.Down) { Fringe = 4, Mess = 0.25f })],
                Clothes =
                [
                    Tops.Top(Cloth.Plain(0x2c7438), new(1.2f, 1, 98)),
                    new Skirt(74, 3) { Rags = 9, Room = 1.4f }.Of(Cloth.Plain(0x2c7438)),
                    Costumes.Ruff(Cloth.Plain(0xb82424)),
                    Tops.Belt(Ensembles.Black, 1.6f, 105),
                    Limbs.Trousers(Cloth.Striped(0, 0xc02828, 0xf0e8dc), 0.3f),
                    Limbs.Shoes(Cloth.Plain(0x2c7438), 14, 1.3f),
                    Hats.Pointed(Cloth.Plain(0x2c7438), 1.12f),
                ],
            },
            Skin.Invisible => Default with { Veil = Cloth.Glass },
            Skin.UnstableMachine => look with
            {
                Skull = skull with { Teeth = Teeth.Steel },
                Complexion = complexion with { Tone = 0xa89c8c, Marks = Marks.Cracks | Marks.Hinge },
                Clothes = [.. Labourer(Cloth.Soiled(0x505840)), .. Machinery.TornFace(0x48c8ff), Machinery.Neck, Machinery.Arm],
                FaceTriangles = Machinery.TornFaceTriangles,
            },
            Skin.Hanbok => look with
            {
                Hair =
                [
                    .. look.Hair,
                    Headgear.Bun(0x2c1c14, new(0, 13, -1), 2.6f) with
                    {
                        IsHeadwear = true,
                    },
                    Headgear.Headband(Cloth.Plain(0xd8d0bc)),
                ],
                Clothes =
                [
                    .. Costumes.Hanbok(Cloth.Brocade(0x803050, 0xd8b060), Cloth.Plain(0xd8b060), 86),
                    Limbs.Trousers(Cloth.Plain(0xd8d0bc), 3),
                    Limbs.Shoes(Ensembles.Black),
                ],
            },
            _ => Default,
        };
    }

    /// <summary>
    /// Dresses both Scrubbed, in checked cloth, and UnstableMachine, in soiled cloth. The shirt
    /// cloth also makes the collar, and everything else is fixed. The outline of the braces runs
    /// from (0, 103) up to 150 and back down to (0, 99), and the four buttons, 9 apart from 139 to
    /// 112, lie within that span, so move them together.
    /// </summary>
    static Piece[] Labourer(Material shirt) =>
        [
            Tops.Top(shirt, new(1.1f, 0.62f, 98) { Folds = 0.5f }),
            Tops.Collar(shirt),
            Tops.Patch("braces", Cloth.Plain(0x241c14), 2.4f, (0, 103), (6, 103), (8.5f, 150), (12, 150), (9.5f, 99), (0, 99)),
            Tops.Buttons(Cloth.Smooth(0x887c68), 1.4f, 0.7f, 139, 130, 121, 112),
            Limbs.BareArms(Cloth.Skin(Sallow)),
            Limbs.Trousers(Cloth.Bloodied(0x484034), 1.4f),
            Limbs.Shoes(Cloth.Bloodied(0x887050), 14, 1.15f),
        ];

    /// <summary>
    /// Expects the clean look from In. Build, Complexion and Eyes are made anew, so nothing of
    /// Scrubbed remains in them: the stubble of 2, the bloodshot of 1.3 and the hips of 1.08 are
    /// all dropped. The skull is only altered, and so keeps the width of 1.1, jaw of 1.6, ears of
    /// 1.45, eye radius of 1.15 and stare of 0.62.
    /// </summary>
    static Look Monster(Look look)
    {
        // One skin for torso, legs, feet and hands. The complexion below repeats the same 0x6c6870
        // for the face, so change both or the head will no longer match the body.
        var hide = Cloth.Skin(0x6c6870);
        return look with
        {
            Build = new(2)
            {
                Shoulders = 1.45f,
                Chest = 1.45f,
                Belly = 1.15f,
                Limbs = 1.5f,
                Reach = 1.2f,
                Neck = 1.4f,
                Head = 1.25f,
                Hands = 1.5f,
            },
            Skull = look.Skull with
            {
                Length = 1.1f,
                Brow = 2,
                Nose = 0.6f,
                EarPoint = 0.7f,
                Gaunt = 0.9f,
                Frown = 1.5f,
                Slant = 0.3f,
                Squint = 0,
                Mouth = 5.5f,
                Smile = 2,
                Smirk = 0.4f,
                Gap = 2.6f,
                Lips = 0.4f,
                Teeth = Teeth.Fangs,
            },
            Complexion = new(0x6c6870)
            {
                Sockets = Color.Hex(0x180408, 0.9f),
                Lips = 0x300c14,
                Veins = 1.4f,
                Wear = 1,
                BrowWeight = 0,
                Marks = Marks.Gore,
            },
            Eyes = new(0xffb010, 0.5f, 0.1f) { White = 0x200808, Glow = 1.2f },
            Hair = [Headgear.Hair(0x140c10, new(Comb.Wild) { Volume = 0.6f, Mess = 0.3f }), Headgear.Horns],
            Clothes =
            [
                Limbs.BareTorso(hide),
                Limbs.Trousers(Cloth.Bloodied(0x484034), 1.4f, 36),
                Limbs.BareLegs(hide),
                Limbs.BareFeet(hide),
            ],
            Hands = Limbs.Hands(hide, nails: 3),
        };
    }
}
