/*
 * Stages the losing ending as a single clip, built in the constructor and kept hidden until it is
 * played. It has two sets: the bite, which Begin moves to where the defender stands, and the
 * aftermath, which keeps its fixed place. At Waking the clip swaps one for the other behind a
 * blackout. The Reveal cue near the end tells listeners that the picture is ready for its card.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The second ending: the bite, wherever the defender stands, and then what gets up from the floor of his house.</summary>
public sealed class Infection
{
    public const string Play = "infection";

    /// <summary>
    /// Seconds into the clip at which the sets change. Several tracks are timed from it, so they
    /// shift together when it changes.
    /// </summary>
    const float Waking = 2.6f;

    readonly Node stage,
        bite;

    public Infection(Scene scene)
    {
        stage = scene.Add("Infection");
        bite = stage.Add("Bite", new(0, 0, 1));
        var eyes = bite.AddViewpoint(new(0, Viewpoint.StandingHeight, 0), lookingAt: new(0, 1.55f, 2));
        eyes.Camera.Priority = 1;
        var biter = bite.AddPuppet(Character.Zombie, new(Variant: 1), new(0.1f, 0, 1.2f), yaw: 180);
        var clip = Clip.Of(biter)
            .Play(Motion.Twitch, 0.2f)
            .Sting(Sfx.ZombieAttack)
            .LungeAt(eyes, 0.2f)
            .Sting(Sfx.StingImpact)
            .Cue(Cue.Impact);
        clip.Play(Motion.Bite, 1.3f).And(eyes).BlackOut().Sting(Sfx.StingDeath).At(0.6f).Sting(Sfx.Bite).At(1.1f).Sting(Sfx.Bite);

        var after = stage.Add("Afterwards");
        var view = after.AddViewpoint(new(0.5f, 1.3f, -1.7f), lookingAt: new(0, 0.5f, 0.6f));
        view.Camera.Priority = 2;

        after.Shine(new(0.5f, 0.7f, -0.6f), 0xc0e0b0, 0.55f, 3.5f);
        var turned = after.AddPuppet(Character.Zombie, default, new(0, 0, 0.3f), yaw: 170);
        clip.At(Waking).Hide(bite).Show(after).And(view).BlackOut(0).ComeTo(1.2f);
        clip.At(Waking + 1.2f).MoveTo(new Vector3(0.25f, 1.42f, -0.95f), 2.6f).Also().LookAt(new Vector3(0, 1.32f, 0.6f), 2.6f);
        // This track starts at 0, while its set is still hidden. Lying for 2.6 + 1.2 = 3.8 seconds
        // makes the body stir just as the fade ends and the camera begins to move.
        clip.At(0)
            .And(turned)
            .Play(Motion.Lie.With(Motion.Twitch), Waking + 1.2f)
            .Sound(Sfx.BoneCrack)
            .Play(Motion.Crouch.With(Motion.Twitch), 0.9f);
        clip.Sound(Sfx.ZombieGroan).Watch(view.Node).Play(Motion.Twitch, 1.2f).Cue(Cue.Reveal).Play(ZombieMotions.Lurch, 1);
        Onlooker(clip, after.AddPuppet(Character.Zombie, new(Variant: 2), new(-0.2f, 0, 3.4f), 180), new(-1.3f, 0, 1.6f));
        Onlooker(clip, after.AddPuppet(Character.BigZombie, default, new(0.1f, 0, 4.6f), 180), new(0.9f, 0, 2.3f));
        // Hidden last, once the whole set is built; the clip shows it at Waking.
        after.Hide();

        anim = stage.Add(new Animator());
        anim.When(Play, clip);
        stage.Hide();
    }

    public Animator anim { get; }

    /// <summary>
    /// Plays the same clip for the showcase, but leaves the bite at its built position, as there is
    /// no defender to follow.
    /// </summary>
    public Replay Replay()
    {
        stage.Show();
        return Frame.Showcase.Replay.Of(anim, Play, beat: 0.2f).PictureAt(Cue.Reveal, after: 0.9f);
    }

    public void Begin(Node defender)
    {
        (bite.Position, bite.Rotation) = (defender.Position, defender.Rotation);
        stage.Show();
        anim.Restart(Play);
    }

    /// <summary>
    /// The final turn depends on the sideways goal: x = -1.3 gives 161.8 degrees and x = 0.9 gives
    /// 192.6, so the two onlookers do not stand parallel.
    /// </summary>
    static void Onlooker(Clip clip, Puppet zombie, Vector3 to) =>
        clip.At(Waking).And(zombie).WalkTo(to, 3, ZombieMotions.Lurch).TurnTo(180 + to.X * 14, 0.5f).Play(ZombieMotions.Lurch);
}
