/*
 * Pairs named rows of motions with a character to show them, and builds a scene from such a row:
 * one frozen puppet for each motion, then sky, sun and a camera that takes in the line.
 */
namespace Gloamwell.Art.Cast.Motions;

/// <summary>The stock of motions laid out for the gallery, each caught at a telling moment.</summary>
public static class MotionSheets
{
    public static IReadOnlyList<(string Name, Character Who, Motion[] Motions)> All { get; } =
    [
        (
            "resting",
            Character.Counselor,
            [
                Motion.Idle,
                Motion.Breathe,
                Motion.Sit,
                Motion.SitAtDesk.With(Motion.Tap),
                Motion.SleepAtDesk,
                Motion.Crouch,
                Motion.Lie,
            ]
        ),
        (
            "travelling",
            Character.Killer,
            [Motion.Walk, Motion.Run, Motion.Chase, Motion.Creep, Motion.Shamble, Motion.Drift, Motion.Crawl]
        ),
        (
            "gestures",
            Character.Counselor,
            [Motion.Explain, Motion.Point, Motion.Reach, Motion.Wave, Motion.Laugh, Motion.Cower, Motion.Dance]
        ),
        (
            "violence",
            Character.Psychopath,
            [Motion.Strike, Motion.Punch, Motion.Twitch, Motion.Lunge, Motion.Thrash, Motion.Strangle, Motion.Fall]
        ),
        ("dog", Character.Dog, [Motion.Idle, Motion.Walk, Motion.Run, Motion.Sit, Motion.Lunge, Motion.Lie]),
    ];

    /// <summary>
    /// The default time of 0.33 s catches Strike and Punch at the top of their wind-up.
    /// </summary>
    public static void Stage(Scene scene, Character who, Motion[] motions, float time = 0.33f, float yaw = 125)
    {
        float spacing = who == Character.Dog ? 0.95f : 1.1f;
        foreach (var (i, motion) in motions.Index())
        {
            // Centres the row on x = 0: seven figures at 1.1 m run from -3.3 to 3.3. Dividing by
            // 2f keeps the half step that an even count needs.
            var performer = scene
                .Root.AddPuppet(who, position: new((i - (motions.Length - 1) / 2f) * spacing, 0, 0), yaw: yaw)
                .Performer;
            performer.Restart(motion.Frozen(time));
        }

        // Fog starts well behind the figures, as seven of them put the camera 23.1 m away; a row
        // of 16 would put it at 52.8 m, where fog begins to reach them.
        scene.Atmosphere = new()
        {
            Sky = 0x70767e,
            Horizon = 0x505256,
            Ground = 0x38342f,
            Fog = 0x30333a,
            FogStart = 50,
            FogEnd = 90,
        };
        scene.Add("Sun").Add(new Light(LightKind.Sun) { Color = 0xffe4c0 }).Node.Euler = new(35, 25, 0);
        // Backs off in proportion to the row's length, so the narrow lens can stay the same.
        var camera = scene.Add("Camera", new(0, 1.5f, -3 * spacing * motions.Length));
        camera.LookAt(new(0, 0.8f, 0));
        camera.Add(new Camera { FieldOfView = 11.5f });
    }
}
