namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>What a zombie does, and the same as a reel of baked poses for those that are too far off to be puppets.</summary>
static class ZombieMotions
{
    public const float SwingSeconds = 0.94f;
    public const float FlinchSeconds = 0.5f;

    /// <summary>The shamble, with its claws held up where they are seen.</summary>
    public static readonly Motion Lurch = Motion.Shamble.With(
        (ref s, in _) =>
        {
            s.LeftArm.Hand += new Vector3(-0.06f, 0.42f, -0.1f);
            s.RightArm.Hand += new Vector3(-0.1f, 0.58f, -0.06f);
            s.Head.X -= 10;
            s.Scowl = 0.6f;
        }
    );

    /// <summary>It rears back and rakes down with both hands.</summary>
    public static readonly Motion Maul = Lurch.With(
        new Motion(
            nameof(Maul),
            (ref s, in b) =>
            {
                float drive = b.Keys((0, 0f), (0.32f, -0.8f), (Motion.BlowTime, 1f), (0.6f, 1.1f), (SwingSeconds, 0f));
                var hand = b.Keys(
                    (0, s.LeftArm.Hand),
                    (0.32f, new(0.4f, 0.75f, 0.3f)),
                    (Motion.BlowTime, new(0, 0.25f, 0.95f)),
                    (0.62f, new(-0.15f, -0.3f, 0.8f)),
                    (SwingSeconds, s.LeftArm.Hand)
                );
                s.Hips += new Vector3(0, -0.04f * Math.Abs(drive), 0.14f * drive);
                s.Spine += new Vector3(18, -10, 0) * drive;
                s.Head += new Vector3(-22 * drive, 0, 20 * Math.Abs(drive));
                (s.Jaw, s.Lids, s.Scowl) = (0.4f + 0.55f * Math.Abs(drive), -1, 1);
                (s.LeftArm.Hand, s.RightArm.Hand) = (hand, hand + new Vector3(0.1f, -0.08f, 0));
            }
        )
        {
            Fade = 0.1f,
        }
    );

    public static readonly Motion Flinch = Lurch.With(Motion.Flinch);

    const int Poses = 8;

    static readonly (Motion Motion, float Seconds)[] Reel =
    [
        (Lurch, StrideLength / Lurch.Pace),
        (Maul, SwingSeconds),
        (Flinch, FlinchSeconds),
        (Motion.Fall, 1.25f),
    ];

    /// <summary>Each second of it is one pose.</summary>
    static readonly Motion Reeled = new(
        "Zombie reel",
        (ref s, in b) =>
        {
            var (motion, seconds) = Reel[(int)b.Time / Poses];
            float time = seconds * ((int)b.Time % Poses) / Poses;
            motion.Apply(ref s, new(time, time, motion == Lurch ? Stride.Steady(motion.Pace, time) : Stride.Still));
        }
    );

    static float StrideLength => Stride.Steady(Lurch.Pace, 0).Length;

    public static MeshRecipe[] Bake(Character character, Outfit outfit) =>
        Crowd.Bake(character, outfit, Reeled, Poses * Reel.Length, Poses * Reel.Length);

    /// <summary>Which baked pose shows that moment. The shamble goes by the metres walked.</summary>
    public static int PoseOf(Motion motion, float time, float walked)
    {
        for (int i = 1; i < Reel.Length; i++)
            if (Reel[i].Motion == motion)
                return i * Poses + Math.Min(Poses - 1, (int)(time / Reel[i].Seconds * Poses));
        return (int)(walked / Lurch.Pace / Reel[0].Seconds * Poses) % Poses;
    }
}
