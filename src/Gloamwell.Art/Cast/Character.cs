namespace Gloamwell.Art.Cast;

/// <summary>Everyone that a puppet can be: the seven of the <see cref="Catalogue"/>, then the extras.</summary>
public enum Character
{
    Psychopath,
    Sociopath,
    Counselor,
    Killer,
    Narcissist,
    Ghost,
    Dog,

    Zombie,
    BigZombie,
    Fighter,
    PaleGirl,
    Man,
    Woman,
    Pupil,
    Police,
    Soldier,
    Shopkeeper,
    OldClown,
    Doll,
    Robot,
    Shadow,
}
