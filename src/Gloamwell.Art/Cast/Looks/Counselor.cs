/*
 * Gives one character's look for each skin, as a set of changes to a default look. In builds the
 * default, then a switch copies it with the build, skull, complexion, eyes, clothes or other
 * properties that the skin replaces. Whatever an arm leaves out carries over from the default, so
 * an edit there also reaches the skins that do not override it. Garments come from the wardrobe
 * helpers and from Ensembles, which holds outfits shared with other looks.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>A neat suit and spectacles; tired and exact.</summary>
static class Counselor
{
    /// <summary>
    /// Worn by the default look. The FakeTeacher skin bloodies a shirt of the same colour but
    /// writes 0xe4e0d4 out again, so a change of colour has to be made in both places.
    /// </summary>
    static Material Shirt => Cloth.Plain(0xe4e0d4);

    /// <summary>
    /// A property and not a field, so each read builds a new look with its materials.
    /// </summary>
    static Look Default =>
        new(
            new(1.77f)
            {
                Shoulders = 1,
                Limbs = 0.92f,
                Neck = 0.94f,
                Head = 1.12f,
            },
            new()
            {
                Width = 0.97f,
                Length = 1.04f,
                Nose = 1.1f,
                Gaunt = 0.6f,
                Age = 0.95f,
                Frown = -0.3f,
                Stare = 0.3f,
                Slant = -0.1f,
                Mouth = 2.6f,
                Smile = -0.15f,
                Smirk = 0.1f,
                Lips = 0.8f,
            },
            new(0xccb094)
            {
                Sockets = Color.Hex(0x402c38, 0.6f),
                Stubble = 0.35f,
                Brows = 0x302a26,
            },
            new(0x54402c)
        )
        {
            // Features, hair and clothes are replaced whole, never added to. Trainer sets Features
            // to a headband and so loses these spectacles, whereas FakeTeacher leaves Features
            // alone and keeps them.
            Features = Headgear.Spectacles(Cloth.Metal(0x8c7444)),
            Hair =
            [
                Headgear.Hair(
                    0x403a36,
                    new(Comb.Parted)
                    {
                        Parting = -3,
                        Volume = 0.8f,
                        Mess = 0.04f,
                    }
                ),
            ],
            Clothes = Ensembles.Suit(Cloth.Plain(0x4c463e), Shirt, Cloth.Plain(0x701c20)),
        };

    /// <summary>
    /// A skin without an arm of its own gets the default look and raises no error, so a new skin
    /// shows up in the plain suit until it is given one. Invisible changes the veil alone and keeps
    /// face, hair and clothes as they are.
    /// </summary>
    public static Look In(Skin skin)
    {
        var look = Default;
        // Kept apart so that an arm can alter a few values inside them. Specialist sets Frown to
        // 0.6 and Age to 0.5 but keeps the nose at 1.1 and the gauntness at 0.6; a new skull in
        // its place would drop those.
        var (skull, complexion) = (look.Skull, look.Complexion);
        // Some values in an arm belong together. Trainer's tone, 0xb8845c, is repeated for the
        // bare arms and legs and must match the face, and UnstableMachine sets FaceTriangles along
        // with the torn face that needs it.
        return skin switch
        {
            Skin.Specialist => look with
            {
                Skull = skull with { Frown = 0.6f, Age = 0.5f },
                Features = Headgear.Spectacles(Ensembles.Black, dark: true),
                Hair = [Headgear.Hair(0xb8b8bc, new(Comb.Back))],
                Clothes =
                [
                    .. Tops.Suit(Cloth.Plain(0xe8ecec), Cloth.Plain(0x20242c), 98),
                    Tops.Tie(Cloth.Plain(0x2888a8)),
                    new Skirt(52, 4)
                    {
                        Gap = 0.07f,
                        Room = 1.8f,
                        Folds = 6,
                    }.Of(Cloth.Plain(0xe8ecec)),
                    Limbs.Trousers(Cloth.Plain(0x20242c)),
                    Limbs.Shoes(Ensembles.Black),
                ],
                Hands = Limbs.Gloves(Cloth.Smooth(0x58a0d0)),
            },
            Skin.Trainer => look with
            {
                Build = look.Build with { Shoulders = 1.24f, Chest = 1.28f, Limbs = 1.3f, Neck = 1.18f },
                Skull = skull with { Jaw = 1.2f, Age = 0.3f, Stare = 0.65f, Mouth = 3.3f, Smile = 0.9f, Gap = 1.2f },
                Complexion = complexion with { Tone = 0xb8845c },
                Features = [Headgear.Headband(Cloth.Plain(0xd82828))],
                Clothes =
                [
                    Tops.Top(Cloth.Striped(0, 0x2050a8, 0x2050a8, 0x2050a8, 0xf0f0f0), new(1, 0.25f, 97) { Folds = 0.15f }),
                    Limbs.BareArms(Cloth.Skin(0xb8845c)),
                    Limbs.BareLegs(Cloth.Skin(0xb8845c)),
                    Limbs.Trousers(Cloth.Plain(0x1c1c20), 1.6f, 60),
                    Limbs.Shoes(Cloth.Plain(0xf0f0e8), 13),
                ],
            },
            Skin.Invisible => look with { Veil = Cloth.Glass },
            Skin.FakeTeacher => look with
            {
                Skull = skull with
                {
                    Stare = 1.05f,
                    Squint = 0.25f,
                    Frown = 0.5f,
                    Mouth = 4.2f,
                    Smile = 1.9f,
                    Gap = 1.4f,
                    Teeth = Teeth.Crooked,
                },
                Complexion = complexion with { Tone = 0xc8b8a0, Veins = 0.6f, Marks = Marks.Stitches },
                Eyes = new(0x54402c, 0.3f, 0.09f) { Bloodshot = 1.2f },
                Hair = [Headgear.Hair(0x302820, new(Comb.Wild) { Volume = 0.8f, Mess = 0.4f })],
                Clothes =
                [
                    .. Tops.Suit(Cloth.Checked(0x6c7448, 0x403020), Cloth.Bloodied(0xe4e0d4)),
                    Tops.Tie(Cloth.Dotted(0xc09828, 0x602018), 124),
                    Limbs.Trousers(Cloth.Plain(0x504030)),
                    Limbs.Shoes(Ensembles.Black),
                ],
            },
            Skin.UnstableMachine => look with
            {
                Skull = skull with { Stare = 0.9f, Gap = 0.7f, Teeth = Teeth.Steel },
                Complexion = complexion with { Tone = 0xb8ac9c, Marks = Marks.Cracks | Marks.Hinge | Marks.Plates },
                Features = Machinery.TornFace(0x70ff68),
                FaceTriangles = Machinery.TornFaceTriangles,
                Clothes =
                [
                    .. Ensembles.Suit(Cloth.Soiled(0x34383c), Cloth.Soiled(0xd0ccc0), Cloth.Plain(0x303030)),
                    Machinery.Neck,
                    Machinery.Aerials,
                ],
            },
            _ => look,
        };
    }
}
