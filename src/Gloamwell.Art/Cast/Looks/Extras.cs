/*
 * Dresses the characters that have no looks class of their own, turning a character and a variant
 * number into a finished look. Of first makes two base looks, a man and a woman, coloured by the
 * variant, then picks an arm for the character, and most arms pass a base on to a method that
 * returns a changed copy. In those copies a part written as "man.Skull with" keeps the base's
 * other numbers, while a part written as "new" drops them and starts from its defaults. Pick
 * chooses the colours from short tables that wrap round, so a variant gives the same look each
 * time. The robot, the shadow and the doll are built on looks from Ensembles, Killer and
 * Narcissist.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>Everyone else. A variant changes colours and hair only, so a crowd of them shares nearly all of its meshes.</summary>
static class Extras
{
    /// <summary>
    /// Skin tones. The table is as long as HairColors and both are read at the same index, so a
    /// tone comes with one hair colour: variant 0 pairs 0xc4ac98 with 0x1c1816. Changing the length
    /// of one table alone breaks up those pairs.
    /// </summary>
    static readonly Color[] Tones = [0xc4ac98, 0xd0bca8, 0xb08c70, 0xbca088, 0x88644c];
    /// <summary>
    /// Used by Man, Grown and Woman. The looks that set their own hair, such as Zombie, PaleGirl
    /// and Shopkeeper, ignore it.
    /// </summary>
    static readonly Color[] HairColors = [0x1c1816, 0x3c2a1c, 0x181618, 0x6c4828, 0x78746c];
    /// <summary>
    /// Colours for cloth. Man reads two entries 3 apart and Woman two entries 4 apart, so with
    /// seven entries top and bottom never share one. A table of three would give a man one entry
    /// for both, and a table of four would do so for a woman.
    /// </summary>
    static readonly Color[] Tints = [0x586c84, 0x84504c, 0x5c7058, 0xa89060, 0x6c5c7c, 0x404448, 0xb8b4a8];

    /// <summary>
    /// Called by LookOf for each character that it doesn't name itself. The result depends on the
    /// two arguments alone, and no variant is out of range, since Pick wraps it.
    /// </summary>
    public static Look Of(Character character, int variant)
    {
        // Both bases are built on each call, whichever arm is taken, because Pupil may need either
        // one.
        var (man, woman) = (Man(variant), Woman(variant));
        // The same entry that Man uses for his top, so a fighter or a zombie wears the colour that
        // the plain man of that variant would.
        var tint = Pick(Tints, variant);
        // A character without an arm comes out as the plain man and does not throw, so a new one
        // that is forgotten here shows up as him. Pupils alternate: even variants are boys and odd
        // ones girls. Police and Soldier keep the man's build and face and so vary in skin, but
        // the soldier has no hair pieces. The robot's clothes are set after Machine returns, so
        // they replace whatever it put there. The shadow starts from the killer's default look and
        // takes nothing from the variant.
        return character switch
        {
            Character.Man => Grown(man, variant),
            Character.Woman => woman,
            Character.Zombie => Zombie(man, tint),
            Character.BigZombie => BigZombie(Zombie(man, tint)),
            Character.Fighter => Fighter(man, tint),
            Character.PaleGirl => PaleGirl(woman),
            Character.Pupil => variant % 2 == 0 ? Schoolboy(man) : Schoolgirl(woman),
            Character.Police => man with { Clothes = Ensembles.Uniform(Cloth.Plain(0x5880b0), 0x182038, 1.1f) },
            Character.Soldier => man with
            {
                Hair = [],
                Clothes =
                [
                    Tops.Top(Cloth.Camouflage, new(1.6f)),
                    Tops.Collar(Cloth.Camouflage),
                    Tops.Belt(Cloth.Plain(0x30341c), 1.7f),
                    Limbs.Trousers(Cloth.Camouflage, 2, 22),
                    Limbs.Shoes(Ensembles.Black, 26),
                    Hats.Helmet(Cloth.Camouflage, 1.06f),
                ],
            },
            Character.Shopkeeper => Shopkeeper(man, tint),
            Character.OldClown => OldClown(man),
            Character.Doll => Doll(woman, tint),
            Character.Robot => Ensembles.Machine(
                man with
                {
                    Skull = man.Skull with { Mouth = 3.8f, Gap = 1.4f, Jaw = 1.3f, Stare = 1 },
                },
                0x88949c,
                0x40e0ff
            ) with
            {
                Clothes = [.. Machinery.Frame(Cloth.Metal(0x88949c), 0x40e0ff), Machinery.Aerials],
            },
            Character.Shadow => Killer.In(Skin.Default) with
            {
                Veil = new()
                {
                    Color = 0x020203,
                    Unlit = true,
                    TwoSided = true,
                },
                Eyes = new(0xffffff, 0.3f, 0)
                {
                    White = 0x000000,
                    Bloodshot = 0,
                    Glow = 2,
                },
            },
            _ => man,
        };
    }

    /// <summary>
    /// The cast to uint keeps the index from going negative: variant -1 becomes 4294967295, which
    /// gives 0 in a table of five and 3 in a table of seven, where a plain remainder would give -1
    /// and throw. A table must have at least one entry, or the remainder divides by zero.
    /// </summary>
    static Color Pick(Color[] colors, int variant) => colors[(uint)variant % colors.Length];

    /// <summary>
    /// The base for the male extras. Skin and hair colour repeat every 5 variants, the haircut
    /// every 4 and the clothes every 7, so a look comes round again after 140. Variant 0 has a top
    /// of 0x586c84 over trousers of 0xa89060 at half strength. Whatever is changed here reaches
    /// each look that copies it with "with" and doesn't set that part again.
    /// </summary>
    static Look Man(int variant) =>
        new(
            new(),
            new()
            {
                Jaw = 1.15f,
                Brow = 1.15f,
                Frown = 0.25f,
                EyeRadius = 1.3f,
                Stare = 0.3f,
                Age = 0.55f,
                Smile = -0.1f,
                Lips = 0.85f,
            },
            new(Pick(Tones, variant))
            {
                Stubble = 0.7f,
                Wear = 0.8f,
                BrowWeight = 1.3f,
            },
            new(0x48301c)
        )
        {
            // Carried into each copy of this look unless the copy sets its own value, as OldClown
            // does.
            Star = false,
            Hair =
            [
                Headgear.Hair(
                    Pick(HairColors, variant),
                    variant % 4 < 2 ? new(Comb.Down) { Fringe = 3.8f } : new(Comb.Parted) { Parting = 3 }
                ),
            ],
            Clothes =
            [
                Tops.Top(Cloth.Plain(Pick(Tints, variant)), new()),
                Tops.Collar(Cloth.Plain(0xd8d4c8)),
                Limbs.Trousers(Cloth.Plain(Pick(Tints, variant + 3) * 0.5f)),
                Limbs.Shoes(Cloth.Soiled(0x807060)),
            ],
        };

    /// <summary>
    /// A tired clerk past forty, heavier in the neck and the middle than the lad that the other extras are made from, in a
    /// slept-in suit with the tie pulled loose.
    /// </summary>
    static Look Grown(Look man, int variant) =>
        man with
        {
            Build = new(1.77f)
            {
                Shoulders = 1.08f,
                Chest = 1.06f,
                Belly = 1.16f,
                Hips = 1.04f,
                Neck = 1.14f,
                Head = 1.02f,
            },
            Skull = man.Skull with
            {
                Width = 1.05f,
                Jaw = 1.3f,
                Nose = 1.12f,
                Gaunt = 0.45f,
                Age = 0.9f,
                Frown = 0.4f,
                Stare = 0.22f,
            },
            Complexion = man.Complexion with { Stubble = 1, Wear = 1 },
            Features = variant % 3 == 0 ? [Headgear.Moustache(Pick(HairColors, variant), 2.6f)] : [],
            Hair =
            [
                Headgear.Hair(
                    Pick(HairColors, variant),
                    // A fringe round the back and the sides, and a bare crown: a cap's edge would read as a hat.
                    new(Comb.Back) { BaldAbove = 8.5f, Mess = 0.3f }
                ),
            ],
            Clothes =
            [
                .. Tops.Suit(Cloth.Soiled(Pick(Suits, variant)), Cloth.Soiled(0xd8d0bc), 80, 110),
                Tops.Tie(Cloth.Plain(0x5c1c1c), 106),
                Limbs.Trousers(Cloth.Soiled(Pick(Suits, variant)), 1.1f),
                Limbs.Shoes(Cloth.Soiled(0x2c241c)),
            ],
        };

    /// <summary>
    /// Grown reads this twice with the same variant, so jacket and trousers match; the two calls
    /// must change together. The moustache goes by the same remainder of 3, so from variant 0
    /// upwards the men who have one are those in the first suit: 0, 3, 6 and so on.
    /// </summary>
    static readonly Color[] Suits = [0x4c4a44, 0x3c4048, 0x54483c];

    /// <summary>
    /// The base for PaleGirl and Schoolgirl, while Doll borrows only its build. Skin, hair and top
    /// are read one entry further on than in Man, so a man and a woman of the same variant differ.
    /// The tone is picked twice, for the face and for the bare legs, and both calls need the same
    /// offset or the legs won't match the face.
    /// </summary>
    static Look Woman(int variant) =>
        new(
            new(1.64f)
            {
                Shoulders = 0.87f,
                Chest = 0.9f,
                Belly = 0.84f,
                Limbs = 0.8f,
                Neck = 0.78f,
                Head = 1.12f,
                Hands = 0.98f,
                Bust = 0.7f,
            },
            new()
            {
                Length = 0.95f,
                Jaw = 0.95f,
                Brow = 0.7f,
                Nose = 0.8f,
                Ears = 0.85f,
                Gaunt = -0.2f,
                Age = 0.15f,
                EyeRadius = 1.4f,
                Stare = 0.36f,
                Mouth = 2.4f,
                Smile = 0.25f,
                Lips = 1.15f,
            },
            new(Pick(Tones, variant + 1))
            {
                Lips = Color.Hex(0x984c50, 0.7f),
                Sockets = Color.Hex(0x603c3c, 0.3f),
                BrowWeight = 0.6f,
                Wear = 0.2f,
                Marks = Marks.Lashes,
            },
            new(0x48301c, 0.47f)
        )
        {
            // Schoolgirl inherits this, and PaleGirl turns it back on.
            Star = false,
            Hair =
            [
                Headgear.Hair(
                    Pick(HairColors, variant + 1),
                    variant % 4 < 2 ? new(Comb.Down, -11) { Mess = 0.04f } : new(Comb.Parted, -24) { Parting = -2 }
                ),
            ],
            Clothes = Skirted(
                Cloth.Plain(Pick(Tints, variant + 1)),
                Cloth.Plain(Pick(Tints, variant + 5) * 0.7f),
                Cloth.Skin(Pick(Tones, variant + 1)),
                44
            ),
        };

    /// <summary>
    /// The outfit shared by Woman, PaleGirl and Schoolgirl, who differ in cloth and hem only;
    /// collar and shoes are fixed here, so a change to them shows on all three. The legs are
    /// whatever material is passed in: skin for the first two, and plain dark cloth for the
    /// schoolgirl, which covers hers without another piece.
    /// </summary>
    static Piece[] Skirted(Material top, Material skirt, Material legs, float hem) =>
        [
            Tops.Top(top, new(0.8f, 1, 100) { Folds = 0.25f }),
            Tops.Collar(Cloth.Plain(0xe8e4dc)),
            new Skirt(hem, 7).Of(skirt),
            Limbs.BareLegs(legs),
            Limbs.Shoes(Ensembles.Black, 9, 0.88f),
        ];

    /// <summary>
    /// Replaces the man's build, skull, complexion, eyes, hair, clothes and hands, so only the
    /// shirt still depends on the variant, which makes seven different zombies. The shirt is
    /// darkened to nine tenths before it is bloodied.
    /// </summary>
    static Look Zombie(Look man, Color shirt)
    {
        // One material for arms, legs, feet and hands. The complexion below repeats its colour, so
        // the two values must change together or the head stops matching the body.
        var rot = Cloth.Skin(0x8c9488);
        return man with
        {
            Build = new()
            {
                Chest = 0.9f,
                Belly = 0.85f,
                Limbs = 0.8f,
                Neck = 0.82f,
                Reach = 1.06f,
                Hands = 1.02f,
            },
            Skull = new()
            {
                Gaunt = 1.3f,
                Age = 1,
                Nose = 0.6f,
                Frown = 0.6f,
                Stare = 0.9f,
                Squint = 0.55f,
                Mouth = 3.4f,
                Smile = -0.7f,
                Smirk = 0.5f,
                Gap = 2.2f,
                Lips = 0.4f,
                Teeth = Teeth.Rotten,
                Sheen = 0.5f,
            },
            Complexion = new(0x8c9488)
            {
                Sockets = Color.Hex(0x1c0c14, 0.85f),
                Lips = 0x38242c,
                Flush = Color.Hex(0x583c58, 0.4f),
                Veins = 1,
                Wear = 1,
                BrowWeight = 0.3f,
                Marks = Marks.Rot | Marks.Gore | Marks.Shorn | Marks.Soot,
            },
            Eyes = new(0xa8b098)
            {
                Cloud = 0.7f,
                Bloodshot = 1,
                White = 0xd0c898,
            },
            Hair =
            [
                Headgear.Hair(
                    0x282420,
                    new(Comb.Back)
                    {
                        Locks = 70,
                        Mess = 0.4f,
                        Volume = 0.4f,
                        IsThin = true,
                    }
                ),
            ],
            Clothes =
            [
                Tops.Top(Cloth.Bloodied(shirt * 0.9f), new(1.2f, 0.4f, 94) { Folds = 0.6f }),
                Limbs.BareArms(rot),
                Limbs.Trousers(Cloth.Bloodied(0x383c44), 1, 24),
                Limbs.BareLegs(rot),
                Limbs.BareFeet(rot),
            ],
            Hands = Limbs.Hands(rot, nails: 0.8f),
        };
    }

    /// <summary>
    /// Works on a finished zombie, not on the man, so complexion, eyes, hands and the rest of the
    /// skull, such as its rotten teeth, carry over. The clothes are replaced whole, and the shirt
    /// was all that told one zombie from another, so big zombies look the same in every variant.
    /// The bare skin comes from the zombie's Flesh and follows any change made there.
    /// </summary>
    static Look BigZombie(Look zombie) =>
        zombie with
        {
            Build = new(2.25f)
            {
                Shoulders = 1.4f,
                Chest = 1.5f,
                Belly = 1.75f,
                Hips = 1.25f,
                Limbs = 1.5f,
                Neck = 1.4f,
                Reach = 1.1f,
                Head = 0.98f,
                Hands = 1.5f,
            },
            Skull = zombie.Skull with { Width = 1.12f, Jaw = 1.35f, Gaunt = -0.6f, Brow = 1.6f, Mouth = 4.2f },
            Hair = [],
            Clothes =
            [
                Limbs.BareTorso(zombie.Flesh),
                .. Costumes.Apron(Cloth.Bloodied(0x989078), 2.8f),
                Limbs.Trousers(Cloth.Bloodied(0x383c44)),
                Limbs.BareFeet(zombie.Flesh),
            ],
        };

    /// <summary>
    /// Keeps the man's complexion, eyes and hair, so fighters vary in skin, haircut and top. The
    /// arms use the man's own Flesh for that reason; a fixed colour would suit only some of the
    /// tones. The skull is new, so the base's age and jaw don't carry over.
    /// </summary>
    static Look Fighter(Look man, Color tint) =>
        man with
        {
            Build = new(1.8f)
            {
                Shoulders = 1.2f,
                Chest = 1.2f,
                Limbs = 1.25f,
                Neck = 1.15f,
                Hands = 1.25f,
            },
            Skull = new()
            {
                Jaw = 1.2f,
                Brow = 1.3f,
                Frown = 1,
                Smile = -0.3f,
            },
            Features = [Headgear.Headband(Cloth.Plain(0xb82020))],
            Clothes =
            [
                Tops.Top(Cloth.Soiled(tint), new(0.7f, 0, 98)),
                Limbs.BareArms(man.Flesh),
                Tops.Belt(Ensembles.Black, 0.9f),
                Limbs.Trousers(Cloth.Plain(0x2c3028), 2, 20),
                Limbs.Shoes(Ensembles.Black, 24),
            ],
        };

    /// <summary>
    /// Sets the complexion, hair and clothes, which are the parts that a variant changes in Woman,
    /// so she looks the same whatever the variant. The skull is copied from the woman's and keeps
    /// what isn't listed, such as Brow at 0.7 and Ears at 0.85.
    /// </summary>
    static Look PaleGirl(Look woman) =>
        woman with
        {
            Star = true,
            Build = Child(woman.Build),
            Skull = woman.Skull with
            {
                Length = 0.88f,
                Jaw = 1.05f,
                Gaunt = -0.5f,
                EyeRadius = 1.45f,
                Stare = 0.85f,
                Squint = 0.2f,
                Slant = -0.12f,
                Smile = -0.35f,
                Mouth = 2.1f,
                Gap = 0.7f,
                Lips = 0.9f,
                Teeth = Teeth.Rotten,
                Age = 0,
                Frown = -0.8f,
                Nose = 0.66f,
                Sheen = 0.55f,
            },
            Complexion = new(0xb8c0c4)
            {
                Sockets = Color.Hex(0x1c1020, 0.85f),
                Lips = Color.Hex(0x403850, 0.85f),
                Flush = Color.Hex(0x607098, 0.3f),
                Veins = 1.2f,
                Wear = 0.45f,
                BrowWeight = 0.4f,
                Marks = Marks.Tears,
            },
            Eyes = new(0x14161c, 0.52f, 0.36f) { White = 0xc0c4bc, Bloodshot = 1 },
            Hair =
            [
                Headgear.Hair(
                    0x141418,
                    new(Comb.Down, -22)
                    {
                        Mess = 0.12f,
                        Fringe = 2.4f,
                        Strays = 6,
                    }
                ),
            ],
            Clothes = Skirted(Cloth.Soiled(0xd8d8d0), Cloth.Soiled(0xd8d8d0), Cloth.Skin(0xd8dce0), 40),
        };

    /// <summary>
    /// Keeps the man's skin tone, eyes and hair. The complexion is copied so that the tone
    /// survives, and only its stubble and wear are taken down. The skull starts afresh, because the
    /// base's has an Age of 0.55. Boys get even variants only, yet both haircuts still occur: 0
    /// combs the hair down and 2 parts it.
    /// </summary>
    static Look Schoolboy(Look man) =>
        man with
        {
            Build = new(1.64f)
            {
                Shoulders = 0.92f,
                Limbs = 0.86f,
                Neck = 0.86f,
                Head = 1.16f,
            },
            Skull = new()
            {
                Length = 0.96f,
                Jaw = 0.88f,
                Nose = 0.85f,
                Gaunt = 0,
                Age = 0,
                Brow = 0.8f,
            },
            Complexion = man.Complexion with { Stubble = 0, Wear = 0.2f },
            Clothes = Ensembles.Suit(Cloth.Plain(0x242c48), Cloth.Plain(0xe8e8e4), Cloth.Striped(1, 0x882028, 0xd0c090)),
        };

    /// <summary>
    /// Changes only build and clothes, so face, skin and hair are the woman's and vary as hers do.
    /// The uniform itself is the same for each girl. The tie is added after the shared outfit,
    /// which has none.
    /// </summary>
    static Look Schoolgirl(Look woman) =>
        woman with
        {
            Build = woman.Build with { Height = 1.56f, Head = 1.18f, Bust = 0.2f },
            Clothes =
            [
                .. Skirted(Cloth.Plain(0x242c48), Cloth.Checked(0x58606c, 0x242c48), Cloth.Plain(0x202024), 48),
                Tops.Tie(Cloth.Plain(0x882028), 128),
            ],
        };

    /// <summary>
    /// Only the skin, from the man's complexion, and the apron, from the tint, follow the variant.
    /// Five tones and seven tints make 35 different shopkeepers. Hair and moustache have fixed
    /// colours and don't go through HairColors.
    /// </summary>
    static Look Shopkeeper(Look man, Color tint) =>
        man with
        {
            Build = new(1.68f)
            {
                Belly = 1.45f,
                Hips = 1.12f,
                Chest = 1.12f,
                Neck = 1.1f,
                Head = 1.16f,
            },
            Skull = new()
            {
                Width = 1.06f,
                Nose = 1.15f,
                Gaunt = -0.7f,
                Age = 0.8f,
                Smile = 0.8f,
                Mouth = 3,
                Stare = 0.25f,
            },
            Features = [Headgear.Moustache(0x484038, 3)],
            Hair = [Headgear.Hair(0x585048, new(Comb.Back) { BaldAbove = 6.5f })],
            Clothes =
            [
                Tops.Top(Cloth.Plain(0xd8d4c8), new()),
                Tops.Collar(Cloth.Plain(0xd8d4c8)),
                .. Costumes.Apron(Cloth.Plain(tint), 2.2f),
                Limbs.Trousers(Cloth.Plain(0x383430)),
                Limbs.Shoes(Ensembles.Black),
            ],
        };

    /// <summary>
    /// Sets every part that a variant changes in Man, so there is one clown for all variants. The
    /// gloves are given as Hands and not among the clothes, as they are for the killer.
    /// </summary>
    static Look OldClown(Look man) =>
        man with
        {
            Star = true,
            Build = new(1.8f)
            {
                Belly = 1.4f,
                Hips = 1.1f,
                Limbs = 0.85f,
                Head = 1.2f,
                Hands = 1.3f,
            },
            Skull = new()
            {
                Length = 1.1f,
                Gaunt = 0.8f,
                Age = 1.3f,
                Nose = 1.1f,
                Frown = 0.8f,
                Stare = 0.8f,
                Squint = 0.3f,
                Mouth = 4.4f,
                Smile = 1.7f,
                Gap = 1.8f,
                Teeth = Teeth.Rotten,
            },
            Complexion = new(0xdcd4c0)
            {
                Sockets = Color.Hex(0x201018, 0.8f),
                Lips = 0x700c10,
                Wear = 1,
                BrowWeight = 0,
                Marks = Marks.Clown | Marks.Cracks | Marks.Tears,
            },
            Eyes = new(0xb89820, 0.34f, 0.1f) { Bloodshot = 1.2f, White = 0xdccc9c },
            Features = [Headgear.ClownNose],
            Hair = Headgear.Tufts(0x587c48),
            Clothes = Ensembles.Clown(Cloth.Striped(1, 0x6c2430, 0xb0a484)),
            Hands = Limbs.Gloves(Cloth.Soiled(0xd8d0b8), 0.1f),
            Crown = 1.04f,
        };

    /// <summary>
    /// Takes the narcissist's default look, breaks its face with Dolled, then gives it a child's
    /// body. Child sets Height to 1.3 and Head to 1.38, and the second "with" overrides them with
    /// 1.1 and 1.6, so it has to come after. The woman's build is the same in each variant, which
    /// leaves the tint of the gown as the only difference between dolls. The porcelain skin and
    /// glazed hands come from Narcissist.
    /// </summary>
    static Look Doll(Look woman, Color tint) =>
        Narcissist.Dolled(Narcissist.In(Skin.Default)) with
        {
            Build = Child(woman.Build) with { Height = 1.1f, Head = 1.6f },
            Eyes = new(0x5890b8, 0.56f, 0.22f) { Bloodshot = 0 },
            Hair =
            [
                Headgear.Hair(0x7c3818, new(Comb.Down, -14) { Wave = 0.9f, Volume = 1.4f }),
                Headgear.Bow(Cloth.Plain(0x981828), new(0, 13, 3), 1.3f),
            ],
            Clothes = [.. Narcissist.Gown(Cloth.Brocade(tint, 0xe8e0d0), 46, 18), .. Narcissist.Stockings(0x981828)],
        };

    /// <summary>
    /// Returns a copy and leaves the build it was given alone. What isn't named stays the adult's:
    /// from the woman's build, Height goes from 1.64 to 1.3 and Head from 1.12 to 1.38, while
    /// Shoulders stay at 0.87 and Limbs at 0.8.
    /// </summary>
    static Build Child(Build build) => build with { Height = 1.3f, Head = 1.38f, Bust = 0, Belly = 0.95f };
}
