using Gloamwell.Art.Cast.Wardrobe;
using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Everything about how a person looks. A skin is another look, made from the default one with <c>with</c>.</summary>
sealed record Look(Build Build, Skull Skull, Complexion Complexion, Eyes Eyes)
{
    /// <summary>What goes with the face: spectacles, a beard, a false nose.</summary>
    public Piece[] Features { get; init; } = [];

    public Piece[] Hair { get; init; } = [];
    public Piece[] Clothes { get; init; } = [];

    /// <summary>Bare, unless given.</summary>
    public Piece? Hands { get; init; }

    /// <summary>How much larger than for a bald head a hat must be.</summary>
    public float Crown { get; init; } = 1.1f;

    /// <summary>Whether the face is made for the closest of close-ups; an extra's is a little coarser.</summary>
    public bool Star { get; init; } = true;

    /// <summary>How finely a star's face is made; a skin that wears a lot elsewhere can spare some of it.</summary>
    public int FaceTriangles { get; init; } = StarFace;

    public const int StarFace = 6600;

    /// <summary>Replaces every material, for those who are invisible or only a shadow.</summary>
    public Material? Veil { get; init; }

    public Material Flesh => Cloth.Skin(Complexion.Tone);

    const string EyesName = "eyes";

    public Head Sitter => new(Skull, new(Build));

    /// <summary>The painted face, with the roots and fringe that its hair leaves on the scalp.</summary>
    public TextureRecipe FaceTexture(int pixels) =>
        FacePaint.Texture(
            Skull,
            Complexion with
            {
                Scalp = Hair.FirstOrDefault()?.Roots ?? Color.Clear,
                Fringe = Hair.FirstOrDefault()?.Fringe,
            },
            pixels
        );

    Piece Face =>
        Piece.OfHead(
            !Star ? "plain face"
                : FaceTriangles == StarFace ? "face"
                : $"face {FaceTriangles}",
            new()
            {
                Texture = FaceTexture(Star ? 768 : 384),
                Wax = Complexion.IsMetal ? 0 : 0.6f,
                Metal = Complexion.IsMetal ? 0.8f : 0,
                Bump = 0.1f + 0.3f * Complexion.Wear,
            },
            head => Star ? head.Sculpt(FaceTriangles, 0.24f) : head.Sculpt(4000, 0.3f)
        ) with
        {
            IsOwnColor = true,
            Mass = head => head.Blank.Join(1, head.Neck).Colored(Complexion.Tone),
        };

    static Piece Mouthful => Piece.OfHead("mouth", Material.Plain with { Wax = 0.4f }, Mouth.Of);

    Piece Eyeballs =>
        Piece.OfHead(
            EyesName,
            Eyes.Painted(),
            _ =>
                Eyes.Ball(Skull.Eye with { X = -Skull.Eye.X }, Skull.EyeRadius)
                    .Bind((int)Bone.LeftEye)
                    .Add(Eyes.Ball(Skull.Eye, Skull.EyeRadius).Bind((int)Bone.RightEye))
        );

    /// <summary>The meshes of this look, under a hat and with a costume's pieces over it.</summary>
    public IEnumerable<Part> Parts(Hat hat, IEnumerable<Piece> costume) => Dressed(hat, costume).Select(Fit);

    public IEnumerable<Piece> Dressed(Hat hat, IEnumerable<Piece> costume)
    {
        bool covered = hat is Hat.Pumpkin or Hat.TableSheet;
        return Own(faceCovered: covered)
            .Where(piece => (hat == Hat.None || !piece.IsHeadwear) && !(covered && piece.StandsOut))
            .Select(piece => Veil is null ? piece : piece with { Material = Veil, IsOwnColor = false })
            .Concat([Eyeballs, .. Hats.Of(hat, Crown), .. costume]);
    }

    Piece[] Own(bool faceCovered) =>
        [Face, Hands ?? Limbs.Hands(Flesh), .. Hair, .. Clothes, .. faceCovered ? [] : Features.Prepend(Mouthful)];

    Part Fit(Piece piece) =>
        Part.Of(
            $"{Fingerprint.Of(piece.OnHead ? $"{Build}{Skull}" : $"{Build}")}/{piece.Name}",
            Build.Height,
            piece.Material,
            () =>
            {
                var sitter = Sitter;
                return piece
                    .Make(sitter)
                    .Transform((piece.OnHead ? sitter.Figure.FromHead : Matrix4x4.Identity) * sitter.Figure.ToMetres);
            }
        ) with
        {
            IsOnHead = piece.OnHead,
            IsEyes = piece.Name == EyesName,
        };
}
