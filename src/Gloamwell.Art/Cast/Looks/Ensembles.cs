/*
 * Holds outfits as arrays of clothes, and two functions that rework a finished look. Sweetened and
 * Machine return changed copies and leave the clothes as they were. Sweetened derives the mouth
 * from the look it is given: a smile of 1.9 becomes 0.7 + 0.57 = 1.27, and the width shrinks to
 * three quarters. Make changes to the skull before calling it, and call it once, since a second
 * call would shrink the mouth again. Machine also empties the hair and covers the hands in the
 * same metal.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Looks that several of the cast put on.</summary>
static class Ensembles
{
    /// <summary>
    /// Shared by shoes, belts and the dark spectacles of Counselor, so a new shade shows on all of
    /// them.
    /// </summary>
    public static Material Black => Cloth.Smooth(0x16120f);

    public static Piece[] Clown(Material motley) =>
        [
            Tops.Top(motley, new(2.4f, 1, 92) { Bell = 1, Folds = 0.7f }),
            Costumes.Ruff(Cloth.Soiled(0xeee8d8)),
            Tops.Buttons(Cloth.Plain(0xc81818), 3, 2.4f, 132, 121, 110),
            Limbs.Trousers(motley, 3.2f, 12),
            Limbs.Shoes(Cloth.Smooth(0xb01818), 14, 1.45f),
        ];

    /// <summary>A man's hanbok, with its long overcoat.</summary>
    public static Piece[] Durumagi(Material silk, Material ribbon) =>
        [
            .. Costumes.Hanbok(silk, ribbon, 98),
            new Skirt(36, 7) { Room = 1.2f, Folds = 7 }.Of(silk),
            Limbs.Trousers(Cloth.Plain(0xe8e4d8), 1.6f),
            Limbs.Shoes(Black),
        ];

    /// <summary>
    /// Jacket and trousers share one cloth and the shoes are black. For odd trousers or another
    /// tie, put the pieces together from Tops.Suit, as some of Counselor's skins do.
    /// </summary>
    public static Piece[] Suit(Material cloth, Material shirt, Material tie) =>
        [.. Tops.Suit(cloth, shirt), Tops.Tie(tie), Limbs.Trousers(cloth), Limbs.Shoes(Black)];

    /// <summary>
    /// The trousers' colour also dyes the tie and the cap, and crown goes straight to the cap. The
    /// badge is a shield about x = -8, 2.2 to each side, with its point at 128; the pocket lies
    /// opposite, about x = 8, with its point at 125.
    /// </summary>
    public static Piece[] Uniform(Material shirt, Color trousers, float crown) =>
        [
            Tops.Top(shirt, new(0.9f, 1, 98)),
            Tops.Collar(shirt),
            Tops.Tie(Cloth.Plain(trousers), 116),
            Tops.Patch("badge", Cloth.Brass, 1.9f, (-8, 128), (-5.8f, 130), (-5.8f, 134), (-10.2f, 134), (-10.2f, 130)),
            Tops.Patch("breast pocket", shirt, 1.7f, (5, 134), (11, 134), (11, 126), (8, 125), (5, 126)),
            Tops.Belt(Black, 0.9f),
            Limbs.Trousers(Cloth.Plain(trousers)),
            Limbs.Shoes(Black),
            .. Hats.Peaked(Cloth.Plain(trousers), crown),
        ];

    /// <summary>The same face made cute: plump and pink, with great shining eyes. The mouth stays what it was.</summary>
    public static Look Sweetened(Look look, Color iris, Marks marks, float eyeRadius = 1.8f) =>
        look with
        {
            Build = look.Build with { Head = look.Build.Head * 1.14f },
            Skull = look.Skull with
            {
                Length = 0.92f,
                Nose = 0.6f,
                Brow = 0.6f,
                Gaunt = -0.5f,
                Age = 0,
                Frown = -0.6f,
                EyeRadius = eyeRadius,
                Stare = 0.9f,
                Squint = 0,
                Mouth = look.Skull.Mouth * 0.75f,
                Smile = 0.7f + look.Skull.Smile * 0.3f,
                Gap = look.Skull.Gap * 0.65f,
                Teeth = Teeth.Even,
            },
            Complexion = new(0xf4dcd0)
            {
                Sockets = Color.Hex(0xc07880, 0.3f),
                Lips = 0xd86878,
                Wear = 0.05f,
                Veins = 0,
                BrowWeight = 0.5f,
                Marks = Marks.Blush | Marks.Lashes | marks,
            },
            Eyes = new(iris, 0.68f, 0.42f)
            {
                White = 0xf8f4f0,
                Bloodshot = 0,
                Pattern = IrisPattern.Sparkling,
            },
        };

    /// <summary>The same head cast in metal.</summary>
    public static Look Machine(Look look, Color metal, Color light) =>
        look with
        {
            Skull = look.Skull with { Age = 0, Nose = 0.55f, Lips = 0.1f, Ears = 0.5f, Teeth = Teeth.Steel, Sheen = 0.7f },
            Complexion = new(metal)
            {
                Sockets = Color.Black,
                Lips = 0x202024,
                Flush = Color.Hex(0x604028, 0.25f),
                BrowWeight = 0,
                Veins = 0,
                IsMetal = true,
                Marks = Marks.Plates,
            },
            Eyes = Eyes.Lamps(light),
            Hair = [],
            Hands = Limbs.Gloves(Cloth.Metal(metal), 0.7f),
            Crown = 1.02f,
        };
}
