namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>The set of a result scene, with what moves in it. It has no rules.</summary>
public abstract class Place
{
    /// <summary>The walk up to the thing.</summary>
    public const string Forward = "forward";

    /// <summary>Thinking better of it.</summary>
    public const string Retreat = "retreat";

    /// <summary>What the place does once the last question has been answered.</summary>
    public const string Omen = "omen";

    public static readonly SoundRecipe Scare = Sfx.StingShriek;
    public static readonly SoundRecipe Riser = Sfx.RiserLong;

    protected Place(Scene scene, Vector3 eyes, Vector3 lookingAt, SoundRecipe music, SoundRecipe bed, SoundRecipe? steps = null)
    {
        (Root, Music) = (scene.Root, music);
        View = Root.AddViewpoint(eyes, lookingAt);
        Steps = steps ?? Sfx.StepWood;
        Root.AddLoop(bed);
        Animator = scene.Add(new Animator());
        var back = (eyes - lookingAt).Flat().Unit();
        Animator.When(
            Retreat,
            Clip.Of(View).Sting(Sfx.Sigh, 0.6f).MoveBy(back * 0.7f, 2).Also().Tween(Properties.Exposure(View.Camera), 0.55f, 2)
        );
    }

    public Viewpoint View { get; }
    public Animator Animator { get; }
    public SoundRecipe Music { get; }

    /// <summary>What the ground sounds like underfoot.</summary>
    public SoundRecipe Steps { get; }

    /// <summary>Whether even good news sounds bad here.</summary>
    public bool IsGrim { get; protected init; } = true;

    protected Node Root { get; }

    /// <summary>Plays it through with nobody asked anything, for the collection.</summary>
    public Replay Restage()
    {
        View.Footsteps = Steps;
        return Script();
    }

    protected virtual Replay Script() =>
        Animator.Has(Forward)
            ? Replay.Of(Animator, Forward).PictureAt(Animator[Forward].Clip.Length).Wait(1.5f).Then(Animator, Omen)
            : Replay.Of(Animator, Omen, beat: 5).PictureAt(3.6f);

    /// <summary>Walks to a point, turning to look at another as it goes.</summary>
    protected Clip Approach(Vector3 point, Vector3 lookingAt, float seconds) =>
        Clip.Of(View).Stroll(point, seconds).Then(look => look.LookAt(lookingAt, 0.8f));
}
