/*
 * Builds the Look of one character from an Outfit. The public In starts from the outfit's skin,
 * which the private In derives from Default, then lays the player's colour, face and eyes over it
 * in that order. A skin states only what differs, so the rest of Default shows through. Faces and
 * eyes are borrowed from whole skins, which the private In builds so that the wanted parts can be
 * picked out. No state passes from one call to the next.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Slight, in a grey hood: a chalk face, small clouded eyes, and a smile too wide.</summary>
static class Psychopath
{
    /// <summary>
    /// Shared by Default, the recoloured looks and the ears of Cute and Cute2, so that the ears get
    /// the same number as the hood they go with. A change here moves them all together.
    /// </summary>
    const float HoodCrown = 1.38f;

    /// <summary>
    /// Indexed by the numeric value of Outfit.Color, so the order matters, and a new enum member
    /// needs its own entry or the lookup throws. Entry 0 also colours the hood of Default.
    /// </summary>
    static readonly Color[] MadeColors = [0x6a6c70, 0xa82424, 0xd06c1c, 0xd4b430, 0x3c8040, 0x2c58a8, 0x6c3898];
    /// <summary>
    /// Maps the numeric value of Outfit.Face to the skin whose face is borrowed. Values 0 and 4
    /// both lead to Skin.Default, so they give the same face.
    /// </summary>
    static readonly Skin[] MadeFaces =
    [
        Skin.Default,
        Skin.Clown,
        Skin.Cute,
        Skin.Cute2,
        Skin.Default,
        Skin.Santa,
        Skin.CandyFactory,
    ];
    static readonly Skin[] MadeEyes = [Skin.Default, Skin.Cute2, Skin.CandyFactory];

    /// <summary>
    /// A property, so each read builds a complete new Look. BrowWeight is 0 here, which is why
    /// Santa sets a weight of 1.8 along with its white brows.
    /// </summary>
    static Look Default =>
        new(
            new(1.7f)
            {
                Shoulders = 0.93f,
                Chest = 0.9f,
                Belly = 0.92f,
                Hips = 0.92f,
                Limbs = 0.86f,
                Reach = 1.04f,
                Neck = 0.84f,
                Head = 1.16f,
                Hands = 1.04f,
            },
            new()
            {
                Length = 1.04f,
                Jaw = 0.9f,
                Nose = 0.85f,
                Ears = 0.8f,
                Gaunt = 0.85f,
                Age = 0.45f,
                Frown = -0.35f,
                EyeRadius = 1.25f,
                Stare = 1,
                Squint = 0.16f,
                Mouth = 5.2f,
                Smile = 2.9f,
                Smirk = 0.3f,
                Gap = 2.2f,
                Lips = 0.45f,
                Teeth = Teeth.Crooked,
                Sheen = 0.25f,
            },
            new(0xccc8c0)
            {
                Sockets = Color.Hex(0x140c12, 0.9f),
                Lips = Color.Hex(0x40202a, 0.8f),
                Flush = Color.Hex(0x8c7888, 0.3f),
                BrowWeight = 0,
                Veins = 0.8f,
                Wear = 0.8f,
                Marks = Marks.SplitCorners,
            },
            new(0x8ca0a4, 0.38f, 0.09f) { Cloud = 0.3f, Bloodshot = 0.8f }
        )
        {
            Hair = [Fringe(0x141214)],
            Clothes = Hooded(Cloth.SleptIn(MadeColors[0])),
            Crown = HoodCrown,
        };

    /// <summary>
    /// A null choice leaves the skin as it is, and so does a number that its enum does not define.
    /// </summary>
    public static Look In(Outfit outfit)
    {
        var look = In(outfit.Skin);
        // IsDefined runs before the index, so an unknown number is ignored instead of running off
        // the array. CompleteMachine changes only its clothes; for other skins Recolored puts on
        // the hood and resets hair, build, hands, crown and veil to go with it. Skull, complexion,
        // eyes and features stay: a coloured Clown loses its tufts and gloves but keeps its nose,
        // and a coloured Invisible loses its glass veil.
        if (outfit.Color is { } color && Enum.IsDefined(color))
            look = Recolored(look, outfit.Skin, MadeColors[(int)color]);

        // Must follow the colour step, which replaces Clothes whole and would undo the filter
        // here. The last test always succeeds and only names the borrowed look. Clown with face 2,
        // for example, takes the skull, complexion and features of Cute, but keeps its own Eyes,
        // eye radius, stare and squint, and its costume less the pieces marked IsOfFace.
        if (outfit.Face is { } face && Enum.IsDefined(face) && In(MadeFaces[(int)face]) is var faced)
            look = look with
            {
                Skull = WithEyesOf(faced.Skull, look.Skull),
                Complexion = faced.Complexion,
                Features = faced.Features,
                Clothes = [.. look.Clothes.Where(piece => !piece.IsOfFace)],
            };
        // Touches only the eyes, so a chosen face survives. Value 2 borrows from CandyFactory: the
        // swirl iris and a radius of 1.55, with the stare of 1 and squint of 0.16 that it has from
        // Default.
        if (outfit.Eyes is { } eyes && Enum.IsDefined(eyes) && In(MadeEyes[(int)eyes]) is var eyed)
            look = look with { Skull = WithEyesOf(look.Skull, eyed.Skull), Eyes = eyed.Eyes };
        return look;
    }

    /// <summary>A player-made colour takes the place of a skin's clothes, but a machine keeps its frame and its arm.</summary>
    static Look Recolored(Look look, Skin skin, Color color) =>
        skin == Skin.CompleteMachine
            ? look with
            {
                Clothes = Chassis(color),
            }
            : look with
            {
                Clothes =
                [
                    .. Hooded(Cloth.SleptIn(color)),
                    .. skin == Skin.UnstableMachine ? [Machinery.Arm] : Array.Empty<Piece>(),
                ],
                Hair = Default.Hair,
                Build = Default.Build,
                Hands = null,
                Crown = HoodCrown,
                Veil = null,
            };

    /// <summary>
    /// Serves both the CompleteMachine skin and its recoloured form. Only the metal varies;
    /// 0xff7818 matches the value given to Ensembles.Machine.
    /// </summary>
    static Piece[] Chassis(Color metal) => [.. Machinery.Frame(Cloth.Metal(metal), 0xff7818), Machinery.Aerials, Machinery.Arm];

    /// <summary>
    /// Gives the look of a skin before any player choice. A skin with no arm of its own,
    /// Skin.Default among them, gets Default unchanged.
    /// </summary>
    static Look In(Skin skin)
    {
        var look = Default;
        // Taken out so that an arm can alter a few fields and keep the rest: Clown sets Tone, Lips
        // and Marks, but keeps the sockets, veins and wear of Default.
        var (skull, complexion) = (look.Skull, look.Complexion);
        // The number given to Hats.Chef, Hats.Santa or Hats.Gat is repeated as that arm's Crown
        // (1.04, 1.14 and 1.1), so change both together.
        return skin switch
        {
            Skin.Clown => look with
            {
                Complexion = complexion with { Tone = 0xf0ece4, Lips = 0x900c10, Marks = Marks.Clown | Marks.Cracks },
                Eyes = new(0xd8b820, 0.38f, 0.1f) { Bloodshot = 1 },
                Features = [Headgear.ClownNose],
                Hair = Headgear.Tufts(0xd84418),
                Clothes =
                [
                    .. Ensembles.Clown(Cloth.Dotted(0xd8b838, 0xc02020, 0x2858a0)),
                    Hats.PartyCone(Cloth.Striped(1, 0x2858a0, 0xeee8d8)),
                ],
                Hands = Limbs.Gloves(Cloth.Soiled(0xf0ece0), 0.1f),
                Crown = 1.04f,
            },
            Skin.Cute => Ensembles.Sweetened(look, 0x583020, Marks.Whiskers) with
            {
                Clothes =
                [
                    .. Hooded(Cloth.Plain(0xe898b0)),
                    Headgear.Ears(Cloth.Plain(0xf0b0c4), Headgear.Animal.Rabbit, HoodCrown),
                ],
            },
            Skin.Cute2 => Ensembles.Sweetened(look, 0x3878d0, Marks.Freckles, eyeRadius: 2.15f) with
            {
                Clothes =
                [
                    .. Hooded(Cloth.Dotted(0xecd058, 0xf8f0d8)),
                    Headgear.Ears(Cloth.Plain(0xecd058), Headgear.Animal.Bear, HoodCrown),
                ],
            },
            Skin.Invisible => look with { Veil = Cloth.Glass },
            Skin.CandyFactory => look with
            {
                Skull = skull with { EyeRadius = 1.55f },
                Complexion = complexion with
                {
                    Tone = 0xf0dcd8,
                    Sockets = Color.Hex(0x581850, 0.8f),
                    Lips = 0xd03070,
                    Marks = Marks.Sprinkles,
                },
                Eyes = new(0xe01838, 0.66f, 0.05f) { Pattern = IrisPattern.Swirl },
                Hair = [],
                Clothes =
                [
                    Tops.Top(Cloth.Striped(1, 0xd83050, 0xf4ece4), new()),
                    .. Costumes.Apron(Cloth.Soiled(0x88d0c0), 2.2f),
                    .. Legs(0x483050),
                    Hats.Chef(Cloth.Soiled(0xf4f0e8), 1.04f),
                ],
                Crown = 1.04f,
            },
            Skin.UnstableMachine => look with
            {
                Clothes = [.. Hooded(Cloth.SleptIn(0x484c54)), .. Machinery.TornFace(0xff2818), Machinery.Arm],
                Complexion = complexion with { Marks = Marks.Cracks | Marks.Tears },
                FaceTriangles = Machinery.TornFaceTriangles,
            },
            Skin.CompleteMachine => Ensembles.Machine(look, 0xb8bcc4, 0xff7818) with { Clothes = Chassis(0xb8bcc4) },
            Skin.Santa => look with
            {
                Complexion = complexion with { Flush = Color.Hex(0xd04040, 0.6f), Brows = 0xffffff, BrowWeight = 1.8f },
                Features = [Headgear.Beard(0xeee8dc, 9)],
                Hair = [Headgear.Hair(0xe8e4dc, new(Comb.Down, -7) { Fringe = 5 })],
                Clothes =
                [
                    Tops.Top(Cloth.Plain(0xa81820), new(2.2f, 1, 82)),
                    Tops.Belt(Cloth.Smooth(0x141010), 2.4f, width: 6),
                    Tops.Belt(Fur, 3, 84, 5),
                    Tops.Cuffs(Fur, 2.6f),
                    Tops.HighCollar(Fur, 3, 1),
                    Tops.Buttons(Cloth.Brass, 2.6f, 1.5f, 120, 111, 101),
                    Limbs.Trousers(Cloth.Plain(0xa81820), 2, 26),
                    Limbs.Shoes(Cloth.Smooth(0x141010), 30),
                    .. Hats.Santa(1.14f),
                ],
                Crown = 1.14f,
            },
            Skin.Hanbok => look with
            {
                Hair = [Headgear.Hair(0x141214, new(Comb.Back))],
                Clothes = [.. Ensembles.Durumagi(Cloth.Brocade(0x88b0c8, 0xe8f0f0), Cloth.Plain(0x203060)), Hats.Gat(1.1f)],
                Crown = 1.1f,
            },
            _ => look,
        };
    }

    static Material Fur => Cloth.Plain(0xf4f0e8);

    /// <summary>
    /// The first skull keeps its shape and the second lends the eyes. Both arguments have the same
    /// type, so swapping them would compile and give the wrong face: the face step passes the
    /// borrowed skull first, the eyes step passes it second.
    /// </summary>
    static Skull WithEyesOf(Skull skull, Skull other) =>
        skull with
        {
            EyeRadius = other.EyeRadius,
            Stare = other.Stare,
            Squint = other.Squint,
        };

    static Piece Fringe(Color color) =>
        Headgear.Hair(
            color,
            new(Comb.Down, 3)
            {
                Locks = 36,
                Volume = 0.3f,
                Mess = 0.3f,
                Fringe = 3,
            }
        );

    /// <summary>
    /// The cloth covers hood and hoodie only. The trousers have a fixed colour, so a player's
    /// colour does not reach them.
    /// </summary>
    static Piece[] Hooded(Material cloth) => [.. Headgear.Hood(cloth), .. Tops.Hoodie(cloth), .. Legs(0x242a34)];

    static Piece[] Legs(Color trousers) => [Limbs.Trousers(Cloth.Plain(trousers)), Limbs.Shoes(Cloth.Soiled(0x8c8880))];
}
