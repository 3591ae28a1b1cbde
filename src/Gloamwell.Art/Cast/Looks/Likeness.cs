using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;
using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>A point of the resting model that follows a bone.</summary>
readonly record struct Mount(int Bone, Vector3 At, Quaternion Rotation);

/// <summary>A character in an outfit, as a puppet needs it. Nothing is made until a part's recipe is asked for.</summary>
/// <param name="Distant">The lump of a distant figure, in those costumes, coloured from textures that it has painted.</param>
/// <param name="DistantSkin">
/// The texture that the lump in those costumes is drawn with, painted from textures that it is given, if its head wears the
/// painted face; without one, the lump keeps its colours in its vertices.
/// </param>
sealed record Likeness(
    Skeleton Skeleton,
    float Height,
    Mount Face,
    Mount RightHand,
    Mount LeftHand,
    Func<IEnumerable<Costume>, IEnumerable<Part>> Parts,
    Func<IEnumerable<Costume>, Func<TextureRecipe, Bitmap>, Maquette> Distant,
    Func<IEnumerable<Costume>, Func<TextureRecipe, Bitmap>, TextureRecipe>? DistantSkin = null
)
{
    public static Likeness Of(Character character, Outfit outfit) =>
        character == Character.Dog ? Dog.In(outfit.Skin) : Of(LookOf(character, outfit), outfit.Hat, $"{character}/{outfit}");

    public static Look LookOf(Character character, Outfit outfit) =>
        character switch
        {
            Character.Psychopath => Psychopath.In(outfit),
            Character.Sociopath => Sociopath.In(outfit.Skin),
            Character.Counselor => Counselor.In(outfit.Skin),
            Character.Killer => Killer.In(outfit.Skin),
            Character.Narcissist => Narcissist.In(outfit.Skin),
            Character.Ghost => Ghost.Default,
            _ => Extras.Of(character, outfit.Variant),
        };

    /// <summary>Turns +y out past the thumb, and +z the way that the knuckles point.</summary>
    static Quaternion Fist(float spread) => Angles.Euler(0, 0, spread) * Angles.Euler(90, 0);

    /// <summary>In pixels: a face in the crowd is never more than a few dozen across.</summary>
    const int DistantFace = 128;

    static Likeness Of(Look look, Hat hat, string key)
    {
        IEnumerable<Piece> Dressed(IEnumerable<Costume> costumes) => look.Dressed(hat, costumes.SelectMany(Costumes.Of));
        var body = new Figure(look.Build);
        var grip = Vector3.Transform(Hand.Grip, body.FromHand * body.ToMetres);
        return new(
            body.Skeleton(look.Skull),
            look.Build.Height,
            new((int)Bone.Head, Vector3.Transform(new(0, 0, 8.5f), body.FromHead * body.ToMetres), Quaternion.Identity),
            new((int)Bone.RightHand, grip, Fist(Figure.ArmSpread)),
            new((int)Bone.LeftHand, grip with { X = -grip.X }, Fist(-Figure.ArmSpread)),
            costumes => look.Parts(hat, costumes.SelectMany(Costumes.Of)),
            (costumes, _) => Silhouette.Of(look.Sitter, Dressed(costumes)),
            (costumes, paint) =>
                Silhouette.SkinOf(
                    $"{key}{string.Concat(costumes.Select(costume => $"/{costume}"))}",
                    look.FaceTexture(DistantFace),
                    look.Sitter,
                    look.Eyes.White,
                    () => Dressed(costumes),
                    paint
                )
        );
    }
}
