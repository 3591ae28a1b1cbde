namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>All that tells a zombie from a big zombie, apart from the run's own numbers.</summary>
/// <param name="Sight">How far ahead it notices a board or the defender.</param>
/// <param name="Reach">How near to its hand the defender must be.</param>
/// <param name="Arm">How far before it that hand is.</param>
public sealed record Breed(
    string Name,
    Character Character,
    float Sight,
    float Reach,
    float Arm,
    float Girth,
    float Height,
    int Bounty,
    int HunterKills
)
{
    public static readonly Breed Zombie = new(
        "좀비(Clone)",
        Character.Zombie,
        Sight: 1,
        Reach: 1,
        Arm: 0.55f,
        Girth: 0.36f,
        Height: 1.92f,
        Bounty: 1,
        HunterKills: 200
    );

    public static readonly Breed BigZombie = new(
        "거대좀비(Clone)",
        Character.BigZombie,
        Sight: 1.5f,
        Reach: 1.25f,
        Arm: 0.85f,
        Girth: 0.55f,
        Height: 2.35f,
        Bounty: 3,
        HunterKills: 100
    );

    public bool IsBig => Character == Character.BigZombie;

    /// <summary>The scale that it is drawn at: stooped as it is, it must still look the defender in the eye.</summary>
    public float Stature => IsBig ? 1 : 1.09f;
}

/// <summary>The physics layers, and who looks through which.</summary>
static class Layers
{
    public const int Zombie = 3,
        Board = 4,
        Defender = 5,
        Harm = 6;

    public static readonly LayerMask ZombieSight = LayerMask.AllBut(Zombie);

    /// <summary>Shots and punches pass between the planks, and past the defender.</summary>
    public static readonly LayerMask LineOfFire = LayerMask.AllBut(Board, Defender);

    /// <summary>What a swing cannot pass.</summary>
    public static readonly LayerMask Walls = LayerMask.AllBut(Zombie, Board, Defender, Harm);

    /// <summary>Gives an object a trigger that only zombies feel.</summary>
    public static T Harming<T>(this Node node, string tag, T trigger)
        where T : Collider
    {
        (node.Tag, node.Layer, trigger.Meets) = (tag, Harm, LayerMask.Only(Zombie));
        return node.Add(trigger);
    }
}
