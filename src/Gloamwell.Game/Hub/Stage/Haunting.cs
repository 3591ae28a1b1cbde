/*
 * Puts the psychopath into the title's set and gives him an endless chain of clips. Begin builds
 * the chain from two local helpers: Gutter dims the lantern, the glare and the camera's exposure
 * together, and InTheDark uses it to move him while they are out. The poses build on each other,
 * with Peering a lowered Leaning and small movements layered over both.
 */
namespace Gloamwell.Game.Hub.Stage;

/// <summary>
/// What the psychopath does while the menu is open. He watches from the well, and sinks into it; then each time that the
/// lantern fails he is somewhere else, and nearer.
/// </summary>
static class Haunting
{
    const float Yaw = 199;
    /// <summary>
    /// How far he stands below the well's own origin. Leaning adds it to the height of the hands,
    /// 0.84 + 0.22 + 0.03 = 1.09 from his feet, which brings them just above the rim.
    /// </summary>
    const float Depth = 0.22f;

    static readonly Vector3 InTheWell = Wellside.Well + new Vector3(-0.03f, -Depth, -0.16f);
    public static readonly Vector3 AmongTheGraves = new(1.75f, 0, 4.6f);
    static readonly Vector3 AtYourShoulder = new(0.27f, -0.27f, -1.36f);

    static readonly Motion Leaning = new(
        "Leaning on the rim",
        (ref s, in b) =>
        {
            // Comes first, because the lines below add to the pose that it leaves.
            Motion.Breathe.Apply(ref s, b);
            s.Pelvis.X += 9;
            s.Spine.X += 9;
            s.Head.X -= 6;
            s.Shrug += 7;
            s.Lids = -0.7f;
            // Both arms are made from the left one, so whatever breathing gave to the right arm is
            // replaced.
            s.LeftArm = s.RightArm = s.LeftArm with
            {
                Resting = 1,
                Rest = new(0.25f, OldWell.Rim + Depth + 0.03f, 0.42f),
                Elbow = new(1, -0.1f, -0.5f),
                Curl = 0.2f,
                Spread = 0.9f,
            };
        }
    );

    static readonly Motion Peering = Leaning.With(
        (ref s, in b) =>
        {
            s.Hips += new Vector3(0, -0.41f, -0.04f);
            s.Jaw = 0;
        }
    );

    public static Puppet Begin(Node set, Viewpoint view, Lamp lantern, Light glare)
    {
        var psychopath = set.AddCharacter(Character.Psychopath, InTheWell, Yaw);
        psychopath.Performer.Restart(Leaning);
        psychopath.Performer.Watching = view.Node;
        var exposure = Properties.Exposure(view.Camera);
        // Read once, before anything is dimmed. Gutter multiplies by it, so reading it during a
        // flicker would make the dimmed level the new full one.
        float lit = glare.Intensity;

        // The last steps bring him back to the well peering and let him rise slowly into Leaning,
        // the pose that the loop starts with.
        set.Add(new Animator())
            .Idle(
                Clip.Of(psychopath)
                    .Play(Leaning, 0.3f)
                    .Play(Leaning.With(Motion.Tilt), 9)
                    .Play(Leaning.With(Motion.Tap), 3)
                    .Play(Leaning.With(Motion.Twitch), 0.35f)
                    .Play(Leaning.With(Motion.Tilt), 4)
                    .Play(Slowly(Peering), 6)
                    .Then(InTheDark(AmongTheGraves, Motion.Still.With(Motion.Tilt)))
                    .Wait(6)
                    .Then(InTheDark(AtYourShoulder, Motion.Breathe.With(Motion.Tilt), underlight: 1.25f))
                    .Sound(Sfx.Whisper, 0.7f)
                    .Wait(3.2f)
                    .Then(InTheDark(InTheWell, Peering))
                    .Wait(3)
                    .Play(Slowly(Leaning), 4)
                    .Loop()
            );
        return psychopath;

        // He is moved between the fall to 0 and the return to 1, so that the jump is not seen. The
        // underlight is set on each move, and its default of 0 puts out what the move to the
        // shoulder lit.
        Clip InTheDark(Vector3 place, Motion motion, float underlight = 0) =>
            Clip.Of(psychopath)
                .Sting(Sfx.Flicker, 0.35f)
                .Then(Gutter(0.3f, 0.25f))
                .Then(Gutter(0.8f, 0.2f))
                .Then(Gutter(0, 0.25f))
                .StandAt(place, Yaw)
                .Set(view.Underlight, underlight)
                .Play(motion, 0.6f)
                .Then(Gutter(1, 0.3f));

        // The level is a share of full light: 0.3 takes the glare to 0.3 of its first intensity,
        // while the lantern and the exposure get 0.3 itself.
        Clip Gutter(float to, float seconds) =>
            Clip.Of(psychopath)
                .Dim(lantern, to, seconds)
                .Also()
                .Dim(glare, lit * to, seconds)
                .Also()
                .Tween(exposure, to, seconds);
    }

    /// <summary>
    /// A new motion with a longer fade, so that the shared one keeps its own.
    /// </summary>
    static Motion Slowly(Motion motion) => new(motion.Name, motion.Apply) { Fade = 3 };
}
