namespace Gloamwell.Art.Cast;

/// <summary>Extra parts that a mode puts on a person, over whatever skin is worn.</summary>
public enum Costume
{
    /// <summary>A clockwork clown: ruff, red nose, tufts and a key in the back.</summary>
    ClownMachine,

    /// <summary>Steel showing through: a face plate, a lamp for an eye, cables at the neck, a piston arm.</summary>
    Endoskeleton,

    /// <summary>A wind-up doll: a great bow, ball joints and a key.</summary>
    Doll,

    /// <summary>Aerials, a chest panel and a steel collar.</summary>
    Robot,

    Apron,
    SmilingMask,
    WeepingMask,
    RagingMask,
}
