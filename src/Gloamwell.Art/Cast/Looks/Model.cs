using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Cast.Wardrobe;

namespace Gloamwell.Art.Cast.Looks;

/// <summary>A point of the resting model that follows a bone, rolled by that many degrees.</summary>
readonly record struct Mount(int Bone, Vector3 At, float Roll = 0);

/// <summary>A character in an outfit, as a puppet needs it. Nothing is made until a part's recipe is asked for.</summary>
sealed record Model(
    Skeleton Skeleton,
    float Height,
    Mount Face,
    Mount RightHand,
    Mount LeftHand,
    Func<IEnumerable<Costume>, IEnumerable<Part>> Parts
)
{
    public static Model Of(Character character, Outfit outfit) =>
        character == Character.Dog ? Dog.In(outfit.Skin) : Of(LookOf(character, outfit), outfit.Hat);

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

    static Model Of(Look look, Hat hat)
    {
        var body = new Figure(look.Build);
        var grip = Vector3.Transform(Hand.Grip, body.FromHand * body.ToMetres);
        return new(
            body.Skeleton(look.Skull),
            look.Build.Height,
            new((int)Bone.Head, Vector3.Transform(new(0, 0, 8.5f), body.FromHead * body.ToMetres)),
            new((int)Bone.RightHand, grip, Figure.ArmSpread),
            new((int)Bone.LeftHand, grip with { X = -grip.X }, -Figure.ArmSpread),
            costumes => look.Parts(hat, costumes.SelectMany(Costumes.Of))
        );
    }
}
