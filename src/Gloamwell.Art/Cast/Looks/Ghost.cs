/*
 * Builds the one look that the ghost has. LookOf reads Default without passing the outfit's skin
 * or variant, so neither changes her. Body and gown each take their colour from a single member,
 * Pallor and Shroud, which keeps their separate pieces matched.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Long black hair and a white gown, laughing.</summary>
static class Ghost
{
    /// <summary>
    /// Shared by the complexion, arms, feet and hands, so that no seam of colour shows between the
    /// face and the body.
    /// </summary>
    static readonly Color Pallor = 0xc4d0d4;

    /// <summary>
    /// A property, so each read builds a new look.
    /// </summary>
    public static Look Default =>
        new(
            new(1.68f)
            {
                Shoulders = 0.82f,
                Chest = 0.8f,
                Belly = 0.78f,
                Hips = 0.86f,
                Limbs = 0.68f,
                Reach = 1.12f,
                Neck = 0.7f,
                Head = 1.12f,
                Hands = 1.12f,
                Bust = 0.3f,
            },
            new()
            {
                Width = 0.94f,
                Length = 1.08f,
                Jaw = 0.74f,
                Brow = 0.8f,
                Nose = 0.75f,
                Ears = 0.7f,
                Gaunt = 0.9f,
                Age = 0.35f,
                Frown = -0.9f,
                EyeRadius = 1.6f,
                Stare = 0.9f,
                Squint = 0.1f,
                Slant = -0.14f,
                Mouth = 3.9f,
                Smile = 2,
                Smirk = -0.25f,
                Gap = 3.1f,
                Lips = 0.6f,
                Teeth = Teeth.Rotten,
                Sheen = 0.5f,
            },
            new(Pallor)
            {
                Sockets = Color.Hex(0x0c0810, 0.95f),
                Lips = Color.Hex(0x281420, 0.9f),
                Flush = Color.Hex(0x586c94, 0.35f),
                BrowWeight = 0.3f,
                Veins = 1.3f,
                Marks = Marks.Tears,
            },
            new(0xe8f0f0, 0.17f, 0.05f) { White = 0x0c080a, Bloodshot = 0.5f }
        )
        {
            // The clothes further down list a top, a skirt, arms and feet but no legs, so the
            // skirt has to hang low enough to meet the bare feet. Top and skirt both use Shroud
            // and read as one gown.
            Hair =
            [
                Headgear.Hair(
                    0x22232b,
                    new(Comb.Parted, -52)
                    {
                        Locks = 112,
                        Volume = 1,
                        Mess = 0.06f,
                        Wave = 0.12f,
                        Strays = 14,
                    }
                ),
            ],
            Clothes =
            [
                Tops.Top(Shroud, new(1.1f, 0.92f, 100) { Bell = 3.4f, Folds = 0.55f }),
                new Skirt(4, 11)
                {
                    Rags = 14,
                    From = 108,
                    Room = 1.5f,
                }.Of(Shroud),
                Limbs.BareArms(Cloth.Skin(Pallor)),
                Limbs.BareFeet(Cloth.Skin(Pallor)),
            ],
            Hands = Limbs.Hands(Cloth.Skin(Pallor), nails: 1.8f),
            Crown = 1.14f,
        };

    /// <summary>
    /// Makes the cloth anew on each read, with the same colour, so both halves of the gown match.
    /// </summary>
    static Material Shroud => Cloth.Soiled(0xe4e8e4);
}
