/*
 * Builds gestures as functions that edit a stance in place for one beat. What a gesture adds with
 * += lies on top of the posture, seat or walk already in the stance; what it assigns replaces it.
 * An arm given as a new Arm therefore drops all that was set there, Rest and Resting included,
 * which is how a sitter's hand leaves the desk. Speak is shared by Talk and Explain, and the
 * clawed arms come from Claw.
 */
namespace Gloamwell.Art.Cast.Motions;

// What the upper body does. Each stands by itself, and goes on top of a seat or a walk with `With`.
public sealed partial class Motion
{
    /// <summary>Only the mouth and head; see <see cref="Explain"/> for the hand.</summary>
    public static readonly Motion Talk = new(nameof(Talk), Speak);

    public static readonly Motion Explain = new(
        nameof(Explain),
        (ref s, in b) =>
        {
            Speak(ref s, b);
            // The slow drift keeps the hand from freezing in the air while it explains.
            var hand = new Vector3(0.22f, -0.3f, 0.56f) + Noise.Drift(b.Life * 1.5f, 9) * 0.12f;
            s.RightArm = new()
            {
                Hand = hand,
                Elbow = new(0.5f, -1, -0.3f),
                Twist = -55,
                Bend = -12,
                Curl = 0.2f,
                Spread = 0.7f,
            };
        }
    )
    {
        Fade = 0.45f,
    };

    public static readonly Motion Point = new(
        nameof(Point),
        (ref s, in b) =>
        {
            s.Spine.Y -= 12;
            // Turns the head back by what the spine turned, so the face still looks ahead.
            s.Head.Y += 12;
            // Curl closes the hand and Point takes the index finger out of it: its curl is 1 * (1
            // - 1) = 0. A reach of 0.97 leaves the elbow just short of straight.
            s.RightArm = new()
            {
                Hand = new(0.1f, 0.08f + 0.01f * b.Wander(1, 1), 0.97f),
                Elbow = new(0.6f, -1, 0),
                Twist = 45,
                Curl = 1,
                Point = 1,
            };
        }
    )
    {
        Fade = 0.4f,
    };

    /// <summary>Both hands grope forward.</summary>
    public static readonly Motion Reach = new(
        nameof(Reach),
        (ref s, in b) =>
        {
            s.Spine.X += 8;
            s.Head.X -= 8;
            s.LeftArm = Claw(new(0, 0.12f, 0.9f), bend: -25) with { Curl = 0.35f + 0.2f * b.Wave(1.1f) };
            // The 0.3 puts this hand out of step with the left, so they don't open and close
            // together.
            s.RightArm = Claw(new(0, 0.18f, 0.94f), bend: -25) with { Curl = 0.35f + 0.2f * b.Wave(1.1f, 0.3f) };
        }
    )
    {
        Fade = 0.5f,
    };

    /// <summary>Waves, too slowly.</summary>
    public static readonly Motion Wave = new(
        nameof(Wave),
        (ref s, in b) =>
        {
            s.Head.Z += 14;
            s.RightArm = new()
            {
                Hand = new(0.5f + 0.18f * b.Wave(0.9f), 0.5f, 0.25f),
                Elbow = new(1, -1, 0.3f),
                Twist = 45,
                Spread = 1,
                Curl = 0.05f,
            };
        }
    )
    {
        Fade = 0.5f,
    };

    /// <summary>Lays its head on its shoulder and stares.</summary>
    public static readonly Motion Tilt = new(
        nameof(Tilt),
        (ref s, in b) =>
        {
            // Starts from the angle already in the stance, so the head doesn't jump. It leans to
            // 22 degrees by 0.9, holds until 1.3 and snaps to 40 by 1.38.
            s.Head.Z = b.Keys((0, s.Head.Z), (0.9f, 22f), (1.3f, 22f), (1.38f, 40f));
            // The eyes finish widening at 1.38, the moment the snap ends.
            s.Lids = -b.Ramp(1.25f, 1.38f);
        }
    );

    /// <summary>Cocks its head this way and that.</summary>
    public static readonly Motion Listen = new(
        nameof(Listen),
        (ref s, in b) =>
        {
            Breath(ref s, b);
            // Tripled and clipped, the wave rests at each side and crosses quickly: 0.5 becomes
            // 1.5 and is held at 1.
            float side = Math.Clamp(3 * b.Wave(0.25f), -1, 1);
            s.Spine += new Vector3(8, 14 * side, 0);
            s.Head += new Vector3(-6, 42 * side, 14 * side);
        }
    );

    public static readonly Motion Nod = new(nameof(Nod), (ref s, in b) => s.Head.X += 6 + 8 * b.Wave(1.3f, -0.15f));

    public static readonly Motion ShakeHead = new(nameof(ShakeHead), (ref s, in b) => s.Head.Y += 20 * b.Wave(1.2f));

    public static readonly Motion Laugh = new(
        nameof(Laugh),
        (ref s, in b) =>
        {
            // A quick shake rides on a slow rocking; the spine, head, shoulders and jaw all take
            // the same spasm, so they jolt together.
            float spasm = b.Wave(4.6f),
                rock = b.Wave(0.45f);
            s.Spine.X += -5 * rock + 1.5f * spasm;
            s.Head += new Vector3(-13 - 9 * rock + 3 * spasm, 0, 8 * b.Wander(0.7f, 1));
            s.Shrug += 6 + 4 * spasm;
            (s.Jaw, s.Lids, s.Scowl) = (0.62f + 0.25f * spasm, -0.5f, -0.8f);
        }
    )
    {
        Fade = 0.2f,
    };

    /// <summary>Shrinks behind its arms.</summary>
    public static readonly Motion Cower = new(
        nameof(Cower),
        (ref s, in b) =>
        {
            s.Hips.Y -= 0.12f;
            // Fast, small noise makes the trembling.
            s.Spine += new Vector3(22, 0, 0) + Noise.Drift(b.Time * 14) * 1.2f;
            s.Head.X += 14;
            (s.Shrug, s.Lids, s.Scowl, s.Awake) = (16, 0.8f, -1, 0);
            // A negative x is towards the middle, so both hands come in before the face. PlaceArm
            // mirrors the left one, so one value serves both arms.
            s.LeftArm = s.RightArm = Claw(new(-0.14f, 0.32f, 0.42f), bend: 0);
        }
    )
    {
        Fade = 0.15f,
    };

    /// <summary>Two beats a second.</summary>
    public static readonly Motion Dance = new(
        nameof(Dance),
        (ref s, in b) =>
        {
            float side = b.Wave(1),
                late = b.Wave(1, -0.12f),
                bounce = b.Wave(2, 0.25f);
            // The height stays between -0.115 and -0.045, never up to standing, so the knees keep
            // their bend.
            s.Hips += new Vector3(0.09f * side, -0.08f + 0.035f * bounce, 0);
            s.Pelvis += new Vector3(0, 14 * late, 9 * side);
            s.Spine += new Vector3(3 * bounce, -22 * late, -15 * side);
            s.Head += new Vector3(7 * b.Wave(2, 0.1f), 8 * late, 12 * late);
            // The hips go right when side is positive, so the left foot is the one free to lift;
            // the right foot takes the other half of the beat.
            s.LeftLeg.Foot = new(0.08f, 0.07f * Math.Max(0, side), 0);
            s.RightLeg.Foot = new(0.08f, 0.07f * Math.Max(0, -side), 0);
            s.LeftArm = new()
            {
                Hand = new(0.4f, 0.2f - 0.55f * late, 0.4f),
                Elbow = new(1, -1, -0.2f),
                Curl = 1,
                Point = 1,
            };
            // Copies the left arm, so it must come after it. The heights are opposed: at late = 1
            // the left hand is at -0.35 and the right at 0.75.
            s.RightArm = s.LeftArm with { Hand = new(0.4f, 0.2f + 0.55f * late, 0.4f) };
            s.Jaw = 0.2f;
        }
    );

    static void Speak(ref Stance s, in Beat b)
    {
        // Gates the speech into phrases: below -0.7 it is 0, which shuts the mouth and stills the
        // head, and above -0.3 it is 1.
        float phrase = Ease.SmoothRamp(-0.7f, -0.3f, b.Wander(0.9f, 11));
        s.Scowl += 0.3f * phrase * b.Wander(1.4f, 14);
        s.Jaw = phrase * (0.17f + 0.17f * b.Wander(10, 12));
        s.Head += Noise.Drift(b.Life * 2.2f, 13) * new Vector3(3.5f, 3, 2) * phrase;
    }
}
