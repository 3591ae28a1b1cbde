namespace Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

/// <summary>The pursuer's body and how he carries it.</summary>
public sealed class Psychopath
{
    /// <summary>At a scale of 1 he is this many centimetres tall.</summary>
    public const float CentimetresPerScale = 90;

    const float UsualScale = 2;

    /// <summary>Bent over sideways, with his head hanging the other way and his arms dangling.</summary>
    public static readonly Motion Contorted = Motion.Walk.With(
        (ref s, in b) =>
        {
            s.Hips += new Vector3(0, -0.1f, -0.04f);
            s.Spine += new Vector3(20, 0, -16 + 7 * b.Stride.Sway);
            s.Head += new Vector3(-24, 0, 42) + b.Jerk(0.35f, 3) * 12;
            (s.Jaw, s.Lids, s.Shrug) = (0.5f, -1, 14);
            s.LeftArm = s.LeftArm with { Hand = new(0.4f, -0.35f, 0.6f), Twist = 70, Bend = 60, Spread = 1, Curl = 0.4f };
        }
    );

    Motion reeling = Motion.Flinch;
    double reelsUntil;

    public Psychopath(Scene scene, Vector3 position, float yaw = 0)
    {
        Node = scene.Add("psychopath", position, yaw);
        Node.Scale = new(UsualScale);
        Figure = Node.Add("Figure");
        Figure.Scale = new(1 / UsualScale);
        Puppet = Figure.AddCharacter(Character.Psychopath).Hold(Tools.Knife);

        // Beside him, since the sandbox can hide him.
        Animator = scene.Add("psychopath_anim").Add(new Animator());
        Animator.When("idle", Clip.Of(Puppet).Play(Motion.Idle));
        Animator.When("idle_extreme", Clip.Of(Puppet).Play(Contorted));
        Animator.When("walk", Clip.Of(Puppet).Play(Motion.Walk)).Back(Clip.Of(Puppet).Play(Motion.Listen));
        Animator.When("walk_extreme", Clip.Of(Puppet).Play(Contorted));
        var (performer, manner) = (Puppet.Performer, Puppet.Performer.Manner);
        var bearing = new Property<Manner>(performer, nameof(Manner), () => performer.Manner, value => performer.Manner = value);
        Animator.When("head_disaster", Clip.Of(Puppet).Set(bearing, manner with { Posture = manner.Posture + Convulse }));
    }

    /// <summary>What walks the hotel.</summary>
    public Node Node { get; }

    /// <summary>Inside it, in true metres.</summary>
    public Node Figure { get; }
    public Puppet Puppet { get; }
    public Animator Animator { get; }

    public void RedEyes()
    {
        Puppet.LightEyes(0xff0000);
        Puppet.Face.Shine(new(0, -0.1f, 0.3f), 0xff0000, 0.3f, 1.6f);
    }

    /// <summary>Shows for so long that he has been hurt, whatever his clips have him do.</summary>
    public void Reel(Motion motion, float seconds)
    {
        Puppet.Performer.Restart(reeling = motion);
        reelsUntil = Node.Game.Clock.Time + seconds;
    }

    /// <summary>Between the steps of his clips: raises his knife in a chase, and goes on reeling.</summary>
    public void Carry(Motion gait) => Puppet.Performer.Play(Node.Game.Clock.Time < reelsUntil ? reeling : gait);

    /// <summary>Begins a staged scene, after which his puppet's points are the hotel's own.</summary>
    public Clip Enter(Vector3 point, float yaw) => Clip.Of(Node).StandAt(Vector3.Zero, 0).And(Puppet).StandAt(point, yaw);

    static void Convulse(ref Stance stance, in Beat beat) => stance.Head += beat.Jerk(0.09f, 5) * new Vector3(10, 16, 22);
}
