namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>The motions, and the ends of clips, that only this episode has.</summary>
static class Acting
{
    public const float StabSeconds = 0.36f;

    /// <summary>Asleep on his cheek, with his face where the player can watch it.</summary>
    public static readonly Motion Asleep = Motion.SleepAtDesk.With(
        (ref s, in _) => (s.Spine.X, s.Head) = (s.Spine.X + 20, new(-56, 18, -58))
    );

    /// <summary>Rolls his head over on the desk, and sleeps on.</summary>
    public static readonly Motion Stir = Motion.SleepAtDesk.With((ref s, in _) => s.Head = new(-30, -66, 16));

    public static readonly Motion BoltUpright = new(
        nameof(BoltUpright),
        (ref s, in b) =>
        {
            Motion.SitAtDesk.Apply(ref s, b);
            s.Lids = -1;
        }
    )
    {
        Fade = 0.14f,
    };

    /// <summary>The head ratchets right round, and the body stays as it was.</summary>
    public static readonly Motion Swivel = BoltUpright.With(
        (ref s, in b) =>
            (s.Head, s.Awake) = (
                new(-4, b.Keys((0, 0f), (0.5f, -70f), (0.8f, -70f), (1.2f, -125f), (1.5f, -125f), (1.6f, -178f)), 0),
                0
            )
    );

    public static readonly Motion BackwardsScream = BoltUpright.With(
        (ref s, in b) =>
            (s.Head, s.Awake, s.Jaw, s.Scowl) = (new Vector3(-4, -178, 0) + Noise.Drift(b.Time * 16) * 9, 0, 0.16f, 1)
    );

    /// <summary>Leans out sideways from behind something.</summary>
    public static readonly Motion Peek = new(
        nameof(Peek),
        (ref s, in _) => (s.Spine.Z, s.Head.Z, s.Hips.X, s.Lids) = (-38, -42, 0.12f, -1)
    )
    {
        Fade = 0.9f,
    };

    public static readonly Motion Dig = new(
        nameof(Dig),
        (ref s, in b) =>
        {
            float thrust = b.Wave(0.55f);
            s.Spine += new Vector3(14 + 12 * thrust, -14 * b.Wave(0.55f, 0.2f), 0);
            s.Head.X += 18;
            s.RightArm = new()
            {
                Hand = new(0.3f, -0.45f - 0.12f * thrust, 0.6f),
                Elbow = new(1, -0.5f, -0.5f),
                Curl = 0.9f,
            };
            s.LeftArm = s.RightArm with { Hand = new(-0.5f, -0.2f, 0.6f) };
            s.LeftLeg.Foot.Z += 0.25f;
        }
    );

    /// <summary>Rears back and drives his forehead in, once each 0.6 s, half-way through.</summary>
    public static readonly Motion Butt = Motion.Strangle.With(
        (ref s, in b) =>
        {
            float reared = (b with { Time = b.Time % 0.6f }).Keys((0, 0f), (0.2f, 1f), (0.3f, -0.5f), (0.6f, 0f));
            s.Head = new(-12 - 26 * reared, 0, 0);
            (s.Jolt, s.Jaw) = (new(0, 0.04f * reared, 0.26f * reared), 0.7f);
        }
    );

    /// <summary>Lifts the right boot over whoever lies before him, and brings it down after 0.9 s.</summary>
    public static readonly Motion Stamp = Motion.Laugh.With(
        (ref s, in b) =>
        {
            s.Spine.X += 22;
            s.RightLeg = new()
            {
                Foot = b.Keys<Vector3>(
                    (0, default),
                    (0.5f, new(-0.04f, 0.72f, 0.42f)),
                    (0.8f, new(-0.04f, 0.78f, 0.44f)),
                    (0.9f, new(-0.08f, 0.26f, 0.52f))
                ),
                Knee = new(0.3f, 1, 1),
                Pitch = -15,
            };
        }
    );

    /// <summary>Stabs, and stabs again, at each multiple of <see cref="StabSeconds"/>.</summary>
    public static readonly Motion Frenzy = Motion.Thrash.With(
        (ref s, in b) =>
        {
            float raised = (b with { Time = b.Time % StabSeconds }).Keys((0, 0f), (0.25f, 1f), (StabSeconds, 0f));
            s.RightArm = new()
            {
                Hand = new(0.1f, 0.45f * raised - 0.05f, 0.5f),
                Elbow = new(0.2f, -1, 0),
                Curl = 1,
                Twist = -10,
            };
            s.Jolt += new Vector3(0.05f, 0, 0.22f * raised + 0.04f);
        }
    );

    /// <summary>A crawl that fits under a table.</summary>
    public static readonly Motion Slither = Motion.Crawl.With(
        (ref s, in _) => (s.Hips.Y, s.Spine.X, s.Head.X) = (s.Hips.Y - 0.16f, s.Spine.X + 20, s.Head.X - 24)
    );

    /// <summary>Dead, on a bench; after a touch she keels over.</summary>
    public static readonly Motion Propped = Motion.Sit.With((ref s, in _) => s.Head = new(22, 0, 10)).Frozen();

    public static readonly Motion Keeled = new Motion(
        nameof(Keeled),
        (ref s, in b) =>
        {
            Propped.Apply(ref s, b);
            (s.Pelvis.Z, s.Spine, s.Head.Z) = (-35, new(10, 0, -55), -25);
        }
    )
    {
        Fade = 0.5f,
    };

    /// <summary>Out cold, face down on the table.</summary>
    public static readonly Motion Slumped = new Motion(nameof(Slumped), Asleep.Frozen().Apply) { Fade = 0.35f };

    public static readonly Motion LeanIn = Motion.SitAtDesk.With(
        (ref s, in _) => (s.Pelvis.X, s.Spine.X, s.Head.X, s.Lids) = (26, 22, -46, -1)
    );

    public static readonly Motion LeanBack = Motion.Sit.With((ref s, in _) => (s.Spine.X, s.Head.X, s.Lids) = (-10, 4, 0.35f));

    /// <summary>Holds up what is in his right hand, and turns it in the light.</summary>
    public static readonly Motion Flourish = new(
        nameof(Flourish),
        (ref s, in b) =>
            s.RightArm = new()
            {
                Hand = new(0.3f, 0.02f, 0.6f),
                Elbow = new(0.1f, -1, 0),
                Curl = 0.9f,
                Twist = -12 + 14 * MathF.Sin(b.Life * 2),
            }
    )
    {
        Fade = 0.5f,
    };

    /// <summary>Holds what is in his right hand close by his cheek, where a close-up can see it.</summary>
    public static readonly Motion Brandish = new(
        nameof(Brandish),
        (ref s, in _) =>
            s.RightArm = new()
            {
                Hand = new(-0.06f, 0.02f, 0.36f),
                Elbow = new(0.1f, -1, 0.3f),
                Curl = 0.9f,
                Bend = -20,
                Twist = -8,
            }
    );

    public static readonly Motion Aim = new(
        nameof(Aim),
        (ref s, in _) =>
        {
            s.RightArm = new()
            {
                Hand = new(-0.16f, -0.2f, 0.93f),
                Elbow = new(0.2f, -1, 0),
                Curl = 0.9f,
            };
            (s.Head.Z, s.Lids) = (16, -1);
        }
    );

    extension(Clip clip)
    {
        /// <summary>Cuts to black, and leaves a breath of it before the death panel.</summary>
        public Clip Die(Viewpoint view, float seconds = 0.12f) => clip.And(view).BlackOut(seconds).Wait(0.45f).Raise(Story.Dead);

        /// <summary>The player speaks, and the tied hands speak too, shaking by so many metres.</summary>
        public Clip Gesticulate(Viewpoint view, Grip grip, SoundRecipe voice, float shake)
        {
            var raised = new Vector3(0.026f, -0.15f, 0.45f);
            return clip.Then(
                Clip.Of(view)
                    .Sting(voice, 0.7f)
                    .HandsUp(raised, grip, 0.35f)
                    .Times(4, (hands, beat) => hands.HandsUp(raised + Vector3.UnitZ * (beat % 2 == 0 ? shake : 0), grip, 0.16f))
                    .HandsDown(0.3f)
            );
        }

        public Clip Pray(Viewpoint view) => clip.Gesticulate(view, new(0.1f, Twist: -10, Bend: -32), Sfx.Murmur, shake: 0.008f);

        public Clip Defy(Viewpoint view) =>
            clip.Gesticulate(view, Grip.Fist with { Twist = 0, Bend = -25 }, Sfx.Rope, shake: 0.04f);

        /// <summary>Undoes whatever any film has left of an actor's last scene.</summary>
        public Clip TakePlace(Viewpoint view, Vector3 at, float yaw, Motion motion) =>
            clip.StandAt(at, yaw).Withdraw(view, 0).LetGo(0).LetGo(0, Side.Left).Watch(null).Play(motion);
    }
}
