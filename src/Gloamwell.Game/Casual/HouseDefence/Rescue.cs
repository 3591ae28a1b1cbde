/*
 * Stages the winning ending as a single clip whose tracks for camera, helicopter and three
 * soldiers all start at 0. The constructor builds everything under one stage node, so showing or
 * hiding that node handles the whole scene. Begin shows the stage and restarts the clip, Replay
 * hands the same clip to the showcase, and End puts the stage away. The Reveal cue at 4.5 seconds
 * tells listeners when to bring up the ending card.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The first ending: out of the door into the morning, as a helicopter comes down and soldiers cross the yard.</summary>
public sealed class Rescue
{
    public const string Play = "rescue";

    static readonly ParticleStyle Downwash = new()
    {
        Rate = 14,
        Life = 2.5f,
        Area = new(9, 0.3f, 4),
        Velocity = new(0, 0.25f, -1.4f),
        Scatter = 1,
        Size = 1.2f,
        Growth = 2.2f,
        FadeIn = 0.3f,
        Color = Color.Hex(0xc0a088, 0.1f),
    };

    static readonly ParticleStyle FlareSmoke = new()
    {
        Rate = 16,
        Life = 2.4f,
        Velocity = new(0.35f, 0.9f, 0),
        Scatter = 0.3f,
        Size = 0.3f,
        Growth = 6,
        Color = Color.Hex(0xd06850, 0.2f),
    };

    readonly Node stage;

    public Rescue(Scene scene)
    {
        stage = scene.Add("Rescue");
        var view = stage.AddViewpoint(new(0, Viewpoint.StandingHeight, 3.9f), lookingAt: new(0, 1.8f, 12));
        (view.Camera.Priority, view.Footsteps) = (1, Sfx.StepGravel);
        var helicopter = stage.Carry(Defences.Helicopter, new(-3, 12, 27), yaw: 150);
        helicopter.AddLoop(Sfx.Rotor, range: 70);
        helicopter.Shine(new(0, 0.7f, 2.4f), 0xe8f0ff, 1.4f, 12).Haloed(1.2f);
        stage.Emit(Downwash, new(0, 0.3f, 14));
        // The smoke sits on the light's own node, so the flare's glow and its smoke stay together.
        stage.Shine(new(3.6f, 0.1f, 11.4f), 0xff4830, 1.2f, 5).Haloed(0.5f).Node.Add(new Particles(FlareSmoke));
        stage.Shine(new(-0.8f, 1.9f, 5.6f), 0xffd8b0, 1.1f, 7);

        // The picture is black at once and clears over one second, while the camera's walk out of
        // the door begins at 0.3.
        var clip = Clip.Of(view)
            .BlackOut(0)
            .ComeTo(1)
            .Also()
            .Sting(Sfx.Victory)
            .At(0.3f)
            .Stroll(new Vector3(0, Viewpoint.StandingHeight, 6.4f), 4)
            .LookAt(new Vector3(0, 1.6f, 12), 0.8f);
        // The descent takes 5.5 seconds, a second longer than the wait for the Reveal cue, so the
        // helicopter is still moving when the card is called for.
        clip.At(0)
            .And(helicopter)
            .MoveTo(new Vector3(1.6f, 2.2f, 19.5f), 5.5f, Ease.Out)
            .Also()
            .TurnTo(new Vector3(4, 232, -4), 5.5f);
        // Walking for 4.2 seconds and turning for 0.3 ends at 4.5, so this soldier starts to talk
        // just as Reveal is raised. Change these times together with the cue.
        clip.At(0)
            .And(Soldier(0, new(-0.3f, 0, 14)))
            .Watch(view.Node)
            .WalkTo(new Vector3(-0.95f, 0, 8.4f), 4.2f)
            .Face(view.Node, 0.3f)
            .Play(Motion.Talk, 1.5f);
        clip.At(0)
            .And(Soldier(1, new(-1.2f, 0, 16)))
            .WalkTo(new Vector3(-2.9f, 0, 10.4f), 4)
            .Face(view.Node, 0.3f)
            .Play(Motion.Wave, 1.5f);
        // The third soldier is in place first, after 3.4 + 0.6 = 4 seconds, and then idles with
        // his rifle.
        clip.At(0)
            .And(Soldier(2, new(0.9f, 0, 14.5f)).Hold(Armoury.HuntingRifle))
            .WalkTo(new Vector3(1.7f, 0, 9.9f), 3.4f)
            .TurnTo(150, 0.6f)
            .Play(Motion.Idle);
        anim = stage.Add(new Animator());
        anim.When(Play, clip.At(4.5f).Cue(Cue.Reveal));
        stage.Hide();
    }

    public Animator anim { get; }

    public Replay Replay()
    {
        stage.Show();
        return Frame.Showcase.Replay.Of(anim, Play, beat: 0);
    }

    public void Begin()
    {
        stage.Show();
        anim.Restart(Play);
    }

    /// <summary>
    /// Hides the stage without rewinding the clip; Begin restarts it from the beginning.
    /// </summary>
    public void End() => stage.Hide();

    /// <summary>
    /// A yaw of 180 turns the soldiers towards the viewer, who looks along +z.
    /// </summary>
    Puppet Soldier(int variant, Vector3 from) => stage.AddPuppet(Character.Soldier, new(Variant: variant), from, yaw: 180);
}
