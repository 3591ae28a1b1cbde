/*
 * Shapes the body for blows, falls and attacks by changing an incoming stance according to the
 * beat's time. Strike and Punch call Wind for the swing of the trunk and then place the arms;
 * Lunge, Thrash and Bite start from Pounce, and the last two lay their shaking over it. Performer
 * applies the gesture for a pose and eases in from the previous one over Fade. No gesture here
 * keeps state between calls, so a moment can be posed without playing up to it.
 */
namespace Gloamwell.Art.Cast.Motions;

// Blows given and taken, and the three beats of a scare: the tell, the lunge and the thrash.
public sealed partial class Motion
{
    /// <summary>Seconds into <see cref="Strike"/>, <see cref="Punch"/> and <see cref="Slam"/> at which the blow lands.</summary>
    public const float BlowTime = 0.45f;

    /// <summary>Seconds into <see cref="Fall"/> at which the body hits the ground.</summary>
    public const float FallTime = 0.8f;

    /// <summary>An overhand stab with the right hand; 1 s.</summary>
    public static readonly Motion Strike = new(
        nameof(Strike),
        (ref s, in b) =>
        {
            Wind(ref s, b);
            // The keys begin and end at the incoming wrist, so the stab grows out of the
            // character's own bearing and returns to it at 1 s. The fist is highest at 0.33 s,
            // just as Wind is furthest back.
            var hand = b.Keys(
                (0, s.RightArm.Hand),
                (0.15f, new(0.3f, 0.05f, 0.5f)),
                (0.33f, new(0.25f, 0.72f, 0.1f)),
                (BlowTime, new(-0.1f, 0.05f, 0.92f)),
                (0.65f, new(-0.15f, -0.3f, 0.75f)),
                (1, s.RightArm.Hand)
            );
            // A new Arm zeroes what is not set here, Resting included, so a hand that lay on
            // something comes free to strike.
            s.RightArm = new()
            {
                Hand = hand,
                Elbow = new(1, -0.5f, 0),
                Curl = 1,
            };
        }
    )
    {
        Fade = 0.1f,
    };

    /// <summary>A straight right; 1 s.</summary>
    public static readonly Motion Punch = new(
        nameof(Punch),
        (ref s, in b) =>
        {
            Wind(ref s, b);
            var hand = b.Keys(
                (0, s.RightArm.Hand),
                (0.33f, new(0.3f, -0.1f, 0.2f)),
                (BlowTime, new(0.15f, 0.35f, 0.92f)),
                (0.6f, new(0.1f, 0.25f, 0.85f)),
                (1, s.RightArm.Hand)
            );
            s.RightArm = new()
            {
                Hand = hand,
                Elbow = new(1, -1, -0.5f),
                Curl = 1,
                Twist = 45,
            };
            // Must follow the right arm's assignment, whose elbow, fist and twist the guard
            // borrows; +x is outwards on both sides, so nothing needs mirroring.
            s.LeftArm = s.RightArm with { Hand = new(0, -0.15f, 0.45f) };
        }
    )
    {
        Fade = 0.1f,
    };

    /// <summary>On top of <see cref="SitAtDesk"/>: both fists come down on the desk; 1 s.</summary>
    public static readonly Motion Slam = new(
        nameof(Slam),
        (ref s, in b) =>
        {
            // The curves hand over at 0.34 s: the trunk is then 12 degrees back, at BlowTime 16
            // forward, and at 1 s still 8 forward.
            float raised = b.Keys((0, 0f), (0.34f, 1f), (BlowTime, 0f)),
                after = b.Keys((0.34f, 0f), (BlowTime, 1f), (1, 0.5f));
            s.Spine.X += 16 * after - 12 * raised;
            s.Head.X -= 14 * after;
            (s.Jaw, s.Lids, s.Scowl) = (0.6f * after, -1, 1);
            // The fists travel by Rest, which counts only as far as Resting allows, so the stance
            // beneath must already have its hands laid on something. At the top they are 0.47 m
            // above that place.
            s.LeftArm = s.LeftArm with
            {
                Rest = s.LeftArm.Rest + new Vector3(0.05f, 0.02f + 0.45f * raised, -0.1f * raised),
                Curl = 1,
            };
            s.RightArm = s.LeftArm;
        }
    )
    {
        Fade = 0.1f,
    };

    /// <summary>Is hit and recovers; 0.6 s.</summary>
    public static readonly Motion Flinch = new(
        nameof(Flinch),
        (ref s, in b) =>
        {
            // The head peaks at 0.07 s and the body at 0.1 s. Fade is shorter than both, so the
            // old pose is gone before the hit shows fully.
            float body = b.Keys((0, 0f), (0.1f, 1f), (0.6f, 0f)),
                head = b.Keys((0, 0f), (0.07f, 1f), (0.45f, 0f));
            s.Hips += new Vector3(0, -0.05f, -0.1f) * body;
            s.Spine += new Vector3(-20, 14, 0) * body;
            s.Head += new Vector3(-26, 20, 12) * head;
            (s.Jaw, s.Lids, s.Awake) = (0.6f * body, head, 1 - body);
            s.LeftArm.Hand += new Vector3(0.25f, 0.4f, 0.4f) * body;
            s.RightArm.Hand += new Vector3(0.3f, 0.25f, 0.3f) * body;
        }
    )
    {
        Fade = 0.04f,
    };

    /// <summary>The knees give, and it goes over backwards and lies there.</summary>
    public static readonly Motion Fall = new(
        nameof(Fall),
        (ref s, in b) =>
        {
            float sag = b.Ramp(0, 0.4f);
            s.Hips += new Vector3(0, -0.22f, -0.12f) * sag;
            s.Spine.X += 14 * sag;
            s.Head.X -= 25 * sag;
            s.LeftArm.Hand = s.RightArm.Hand = Vector3.Lerp(s.LeftArm.Hand, new(0.4f, -0.3f, 0.7f), sag);
            // Comes last because a blend by 1 leaves nothing but OnBack, while sag added
            // afterwards would bend the body on the ground. The ramp ends at 0.15 + 0.65 / 0.7,
            // about 1.08 s, which puts FallTime 0.7 of the way along it.
            s.Blend(OnBack, Ease.Bounce(Ease.Ramp(0.15f, 0.15f + (FallTime - 0.15f) / 0.7f, b.Time)));
        }
    )
    {
        Fade = 0.08f,
    };

    /// <summary>Snaps from one wrong angle to the next, like a film with frames missing.</summary>
    public static readonly Motion Twitch = new(
        nameof(Twitch),
        (ref s, in b) =>
        {
            s.Head += b.Jerk(5, 1) * new Vector3(14, 22, 34);
            s.Spine += b.Jerk(3, 2) * new Vector3(6, 10, 8);
            s.Shrug += 6 + 8 * b.Jerk(4, 3).X;
            (s.Jaw, s.Lids, s.Scowl) = (0.25f + 0.25f * b.Jerk(6, 4).X, -1, b.Jerk(4, 8).X);
            s.LeftArm.Curl = s.RightArm.Curl = 0.5f + 0.4f * b.Jerk(7, 5).X;
            s.LeftArm.Spread = s.RightArm.Spread = 1;
            s.LeftArm.Hand += Vector3.Abs(b.Jerk(3, 6)) * 0.14f;
            s.RightArm.Hand += Vector3.Abs(b.Jerk(3, 7)) * 0.14f;
        }
    )
    {
        Fade = 0.05f,
    };

    /// <summary>Springs forward, hands first, jaw wide.</summary>
    public static readonly Motion Lunge = new(nameof(Lunge), Pounce) { Fade = 0.1f };

    /// <summary>Screams and worries its prey like a dog.</summary>
    public static readonly Motion Thrash = new(
        nameof(Thrash),
        (ref s, in b) =>
        {
            Pounce(ref s, b);
            s.Head += Noise.Drift(b.Time * 13, 1) * new Vector3(9, 15, 20);
            s.Spine += Noise.Drift(b.Time * 7, 2) * new Vector3(5, 9, 7);
            s.Jolt = Noise.Drift(b.Time * 9, 3) * new Vector3(0.03f, 0.018f, 0.05f);
            s.Jaw *= 0.88f + 0.12f * b.Wave(9);
            s.LeftArm.Hand += Noise.Drift(b.Time * 8, 4) * 0.05f;
            s.RightArm.Hand += Noise.Drift(b.Time * 8, 5) * 0.05f;
        }
    )
    {
        Fade = 0.05f,
    };

    /// <summary>Bites, again and again, three times a second.</summary>
    public static readonly Motion Bite = new(
        nameof(Bite),
        (ref s, in b) =>
        {
            Pounce(ref s, b);
            float open = 0.5f + 0.5f * b.Wave(3);
            s.Jaw *= open;
            s.LeftArm = Clutch.AtTheCollar;
            s.Head += new Vector3(-14 * open, 0, 22 * b.Jerk(3, 1).X);
            // Performer adds this to the 0.31 m between lens and eyes, so at a scale of 1 the face
            // jabs in to 0.24 m as the jaw shuts.
            s.Jolt = new(0, 0, -0.07f * (1 - open));
        }
    )
    {
        Fade = 0.05f,
    };

    /// <summary>Both hands at the throat of whoever it faces, trembling with the effort, its mouth barely open.</summary>
    public static readonly Motion Strangle = new(
        nameof(Strangle),
        (ref s, in b) =>
        {
            s.Spine.X += 12;
            s.Head += new Vector3(-10, 0, 16 * b.Ramp(0.1f, 1.2f)) + Noise.Drift(b.Time * 22) * 1.6f;
            (s.Jaw, s.Lids, s.Scowl, s.Shrug) = (0.22f, -1, 1, 14);
            s.Jolt = new(0, 0, 0.03f * b.Wave(2.4f));
            s.LeftArm = s.RightArm = new()
            {
                Hand = new(-0.16f, 0.08f, 0.84f),
                Elbow = new(1, -0.3f, 0),
                Curl = 0.55f,
                Spread = 0.6f,
            };
        }
    )
    {
        Fade = 0.12f,
    };

    /// <summary>
    /// Drives hips, spine and head by one curve: -0.7 at 0.33 s, 1 at BlowTime, 1.1 in the
    /// follow-through, 0 at 1 s. At the blow the spine turns 28 degrees left and the head 24 right,
    /// which keeps the face forward. The arms are left to the caller.
    /// </summary>
    static void Wind(ref Stance s, in Beat b)
    {
        float drive = b.Keys((0, 0f), (0.33f, -0.7f), (BlowTime, 1f), (0.62f, 1.1f), (1, 0f));
        s.Hips += new Vector3(0, -0.05f * Math.Abs(drive), 0.07f * drive);
        s.Spine += new Vector3(17, -28, 0) * drive;
        s.Head += new Vector3(-14, 24, 0) * drive;
        (s.Jaw, s.Lids, s.Scowl) = (0.7f * Math.Max(0, drive), -1, Math.Abs(drive));
    }

    /// <summary>
    /// Splits the lean evenly between pelvis and spine, and lifts the head against it. Jaw, lids,
    /// scowl, shrug and both arms are overwritten, so a caller must make its own changes to them
    /// afterwards.
    /// </summary>
    static void Pounce(ref Stance s, in Beat b)
    {
        s.Hips.Y -= 0.08f;
        s.Pelvis.X += Clutch.Lean / 2;
        s.Spine.X += Clutch.Lean / 2;
        s.Head += new Vector3(-27, 0, b.Clutch.Tilt);
        (s.Jaw, s.Lids, s.Scowl, s.Shrug) = (b.Clutch.Gape, -1, b.Clutch.Scowl, 9);
        (s.LeftArm, s.RightArm) = (b.Clutch.Left, b.Clutch.Right);
        s.LeftLeg.Foot.Z += 0.25f;
        s.RightLeg.Foot.Z -= 0.3f;
    }
}
