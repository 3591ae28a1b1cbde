/*
 * Fits the limbs to the stride carried in the beat, so that they match ground covered by something
 * else. Alive serves standing, walking and running by blending on Moving and Running; it calls
 * Step for the legs and trunk and Swing for the arms. Creep and Shamble call Breath and Step and
 * then bend the result, so their changes must come after. Crawl reads the foot paths itself, and
 * Hover ignores them.
 */
namespace Gloamwell.Art.Cast.Motions;

// Ways of covering ground. None moves the puppet: a clip, an agent or a capsule does, and the limbs follow.
public sealed partial class Motion
{
    /// <summary>Breaks into a run by itself when it is moved fast enough.</summary>
    public static readonly Motion Walk = new(nameof(Walk), Alive) { Pace = 1.3f };

    /// <summary>
    /// Uses the same function as Walk and Idle: the look of the run comes from the stride, not from
    /// this motion.
    /// </summary>
    public static readonly Motion Run = new(nameof(Run), Alive) { Pace = 4.2f, Fade = 0.15f };

    /// <summary>Runs with its mouth open and its right hand raised to strike.</summary>
    public static readonly Motion Chase = new(
        nameof(Chase),
        (ref s, in b) =>
        {
            Alive(ref s, b);
            (s.Jaw, s.Lids, s.Scowl) = (0.55f + 0.1f * b.Stride.Swing, -1, 1);
            // Comes after Alive, which has already swung this arm; the left one keeps its running
            // swing.
            s.RightArm = s.RightArm with
            {
                Hand = new(0.25f, 0.45f + 0.07f * b.Stride.Swing, 0.4f),
                Elbow = new(1, -0.4f, 0.3f),
                Curl = 1,
                Bend = 0,
            };
        }
    )
    {
        Pace = 4.2f,
        Fade = 0.2f,
    };

    /// <summary>Bent low, high-stepping, claws out.</summary>
    public static readonly Motion Creep = new(
        nameof(Creep),
        (ref s, in b) =>
        {
            Breath(ref s, b);
            Step(ref s, b.Stride, lift: 0.2f);
            s.Hips += new Vector3(0, -0.16f, -0.06f);
            s.Pelvis.X += 12;
            s.Spine.X += 20;
            // Cancels nearly all of the 12 and 20 degrees above, so it stares ahead from its
            // stoop.
            s.Head.X -= 30;
            s.Shrug += 8;
            s.LeftArm = Claw(new(0.12f, -0.2f, 0.56f - 0.08f * b.Stride.Swing), bend: 45);
            s.RightArm = Claw(new(0.12f, -0.14f, 0.56f + 0.08f * b.Stride.Swing), bend: 45);
        }
    )
    {
        Pace = 0.7f,
        Fade = 0.4f,
    };

    /// <summary>On hands and feet, belly low, elbows and knees out like a spider's: it fits a duct 0.9 m high.</summary>
    public static readonly Motion Crawl = new(
        nameof(Crawl),
        (ref s, in b) =>
        {
            var (left, right) = (b.Stride.Foot(Side.Left, 0.1f).Offset, b.Stride.Foot(Side.Right, 0.1f).Offset);
            (s.Seated, s.SeatHeight, s.Hips) = (1, 0.34f, new(0, 0, -0.3f));
            // Tips the trunk nearly level. With the spine at -6 and the head at -68, the face ends
            // about 10 degrees below straight ahead.
            s.Pelvis = new(84, 9 * b.Stride.Swing, 0);
            s.Spine = new(-6, 0, 16 * b.Stride.Swing);
            s.Head = new(-68 + 4 * b.Wander(0.6f, 1), 12 * b.Wander(0.5f, 2), -10 * b.Stride.Swing);
            s.LeftLeg = new()
            {
                Foot = left + new Vector3(0.2f, 0.04f, -0.74f),
                Knee = new(1, 0.1f, 0.6f),
                Pitch = 55,
            };
            s.RightLeg = s.LeftLeg with { Foot = right + new Vector3(0.2f, 0.04f, -0.74f) };
            // Resting makes Rest the target, yet Hand still counts: PlaceArm turns the collar by
            // it, here raising the shoulder by 14 * 0.3 = 4.2 degrees.
            var arm = new Arm
            {
                Resting = 1,
                Elbow = new(1, -0.3f, -0.8f),
                Spread = 1,
                Curl = 0.2f,
                Hand = new(0.2f, 0.3f, 0.6f),
            };
            // Each hand takes the opposite foot's offset, so diagonal limbs move together.
            s.LeftArm = arm with { Rest = right + new Vector3(0.32f, 0.035f, 0.3f) };
            s.RightArm = arm with { Rest = left + new Vector3(0.32f, 0.035f, 0.3f) };
        }
    )
    {
        Pace = 0.7f,
        Fade = 0.5f,
    };

    /// <summary>Lurches with its arms out and its head lolling.</summary>
    public static readonly Motion Shamble = new(
        nameof(Shamble),
        (ref s, in b) =>
        {
            Breath(ref s, b);
            Step(ref s, b.Stride, lift: 0.06f);
            // Keeps 0.3 of the height Step gave, so a lift of 0.06 becomes 0.018 and the foot
            // drags.
            s.RightLeg.Foot.Y *= 0.3f;
            s.Spine += new Vector3(14, 0, 7 + 8 * b.Stride.Sway);
            s.Head += new Vector3(-8, 0, -22 - 6 * b.Stride.Swing);
            s.Jaw = 0.4f + 0.2f * b.Wander(0.7f, 7);
            s.LeftArm = Claw(new(0.05f, -0.02f + 0.06f * b.Stride.Sway, 0.9f), bend: 35);
            s.RightArm = Claw(new(0.1f, -0.3f - 0.06f * b.Stride.Sway, 0.8f), bend: 50);
        }
    )
    {
        Pace = 0.9f,
    };

    /// <summary>Hangs a hand above the floor, toes down, and takes no step.</summary>
    public static readonly Motion Drift = new(nameof(Drift), Hover) { Fade = 0.5f };

    static void Alive(ref Stance s, in Beat b)
    {
        Breath(ref s, b);
        // Fades out as the body starts to move, so the idle shift of weight never fights the
        // steps.
        float shift = b.Wander(0.13f, 8) * (1 - b.Stride.Moving);
        s.Hips.X += 0.03f * shift;
        s.Pelvis.Z += 2.5f * shift;
        s.Spine.Z -= 3.5f * shift;
        // A standing body skips Step and Swing and keeps its arms and legs as the posture left
        // them.
        if (b.Stride.Moving == 0)
            return;

        float run = b.Stride.Running;
        // From 0.085 in a walk to 0.34 in a run; halfway it is 0.2125.
        Step(ref s, b.Stride, lift: float.Lerp(0.085f, 0.34f, run));
        s.Pelvis.X += 2 * b.Stride.Moving + 10 * run;
        s.Spine.X += 7 * run;
        s.Head.X -= 15 * run;
        Swing(ref s.LeftArm, -b.Stride.Swing, run);
        Swing(ref s.RightArm, b.Stride.Swing, run);
    }

    static void Step(ref Stance s, in Stride stride, float lift)
    {
        Place(ref s.LeftLeg, stride.Foot(Side.Left, lift), stride.Moving);
        Place(ref s.RightLeg, stride.Foot(Side.Right, lift), stride.Moving);
        // A walker is lowest with the legs apart, a runner with one leg under him.
        float apart = stride.Swing * stride.Swing;
        // With Moving at 1, a walker's hips go from -0.012 with the legs together to -0.057 with
        // them apart, and a runner's from -0.11 to -0.06.
        s.Hips += new Vector3(
            -0.02f * stride.Sway,
            float.Lerp(-0.012f * stride.Moving - 0.045f * apart, -0.11f + 0.05f * apart, stride.Running),
            0
        );
        s.Pelvis += new Vector3(0, 7 * stride.Swing, -2 * stride.Sway);
        // The turns cancel at the face: 7 - 12 + 5 = 0 in a walk and 7 - 22 + 15 = 0 in a run, so
        // it looks ahead while the hips and chest twist.
        s.Spine += new Vector3(0, -(12 + 10 * stride.Running) * stride.Swing, 3 * stride.Sway);
        s.Head.Y += (5 + 10 * stride.Running) * stride.Swing;

        static void Place(ref Leg leg, (Vector3 Offset, float Flight) foot, float moving)
        {
            leg.Foot += foot.Offset;
            // Toes point down by up to 32 degrees in the first half of the flight and up by up to
            // 12 in the second, where the sine is negative. At a Flight of 0 nothing is added.
            leg.Pitch += moving * MathF.Sin(foot.Flight * MathF.Tau) * (foot.Flight < 0.5f ? 32 : 12);
        }
    }

    static void Swing(ref Arm arm, float forward, float run)
    {
        // Swings from the posture's own hand position, and lifts the hand only on the way forward.
        var walking = arm.Hand + new Vector3(0, 0.05f * Math.Max(0, forward), 0.28f * forward);
        arm.Hand = Vector3.Lerp(walking, new(0.12f, -0.55f + 0.2f * forward, 0.16f + 0.42f * forward), run);
        // Takes the larger, so running can close a hand but never open one that is already closed.
        arm.Curl = Math.Max(arm.Curl, 0.85f * run);
    }

    static void Hover(ref Stance s, in Beat b)
    {
        Breath(ref s, b);
        float lift = 0.12f + 0.035f * MathF.Sin(b.Life * 1.1f);
        // The feet must rise by the same lift, as below; otherwise they would stay on the floor
        // and the legs would stretch.
        s.Hips.Y += lift;
        // Leans 5 degrees for each unit of pace, 6.5 at 1.3, and stops at 16, reached at 3.2.
        s.Pelvis.X += Math.Min(b.Stride.Pace * 5, 16);
        s.LeftLeg = s.RightLeg = s.LeftLeg with { Foot = new(-0.03f, lift + 0.02f, -0.06f), Pitch = 55 };
    }

    /// <summary>
    /// Returns a fresh arm that either side can use, since x points outwards; callers override the
    /// curl using `with`.
    /// </summary>
    static Arm Claw(Vector3 hand, float bend) =>
        new()
        {
            Hand = hand,
            Elbow = new(1, -1, -0.3f),
            Twist = 60,
            Bend = bend,
            Curl = 0.4f,
            Spread = 1,
        };
}
