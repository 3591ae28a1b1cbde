/*
 * Shapes the stances of a body that stays in one place. The seated ones are built in layers:
 * AtDesk calls Seat, which calls Breath, and SleepAtDesk starts from AtDesk. Each layer must run
 * before the changes made on top of it, because it assigns the arms, legs or hips outright. Idle
 * uses Alive, so it also handles being moved.
 */
namespace Gloamwell.Art.Cast.Motions;

// Standing, sitting and lying. Chairs are 0.46 m high and desks 0.76 m; a sitter's origin is under the middle of the seat.
public sealed partial class Motion
{
    /// <summary>Breathes and shifts its weight; walks or runs if it is moved.</summary>
    public static readonly Motion Idle = new(nameof(Idle), Alive);

    /// <summary>Dead still, unblinking.</summary>
    public static readonly Motion Still = new(nameof(Still), (ref s, in _) => s.Lids = -0.6f) { Fade = 0.1f };

    /// <summary>Heaves, mouth open.</summary>
    public static readonly Motion Breathe = new(
        nameof(Breathe),
        (ref s, in b) =>
        {
            float breath = b.Wave(0.75f);
            s.Spine.X += 9 - 3.5f * breath;
            // The head answers the spine the other way and slightly out of step, so the heave runs
            // up through the body.
            s.Head.X += -8 + 2 * b.Wave(0.75f, -0.1f);
            s.Shrug += 5 + 5 * breath;
            s.Jaw = 0.25f + 0.12f * breath;
        }
    );

    public static readonly Motion Sit = new(nameof(Sit), Seat) { Fade = 0.7f };

    /// <summary>Sits with both hands on a desk whose near edge is 0.3 m ahead.</summary>
    public static readonly Motion SitAtDesk = new(nameof(SitAtDesk), AtDesk) { Fade = 0.6f };

    /// <summary>On top of <see cref="SitAtDesk"/>: taps the right index finger.</summary>
    public static readonly Motion Tap = new(
        nameof(Tap),
        (ref s, in b) =>
        {
            s.RightArm.Curl = 0.35f;
            // Goes from 0.3 to 1.3. Past 1 the index finger's curl turns negative, 0.35 * (1 -
            // 1.3) = -0.105, which lifts it off the desk; for the negative half of the wave it
            // stays down.
            s.RightArm.Point = 0.3f + Math.Max(0, b.Wave(2));
        }
    );

    public static readonly Motion SleepAtDesk = new(
        nameof(SleepAtDesk),
        (ref s, in b) =>
        {
            AtDesk(ref s, b);
            float breath = MathF.Sin(b.Life * 1.3f);
            // Assigned, not added, so the sleeper drops the lean that the posture and AtDesk gave.
            s.Pelvis.X = 22;
            s.Spine = new(38 - 2 * breath, 0, 0);
            s.Head = new(8, 48, -14);
            (s.Lids, s.Awake, s.Jaw, s.Shrug) = (1, 0, 0.12f + 0.06f * breath, 6 + 3 * breath);
            // Resting is still 1 from Seat, so moving Rest alone is enough to move the hands.
            s.LeftArm.Rest = new(0.06f, 0.8f, 0.6f);
            s.RightArm.Rest = new(0.3f, 0.79f, 0.66f);
            s.LeftArm.Elbow = s.RightArm.Elbow = new(1, 0, 0);
        }
    )
    {
        Fade = 0.8f,
    };

    /// <summary>Squats on its heels, hands hanging between the knees.</summary>
    public static readonly Motion Crouch = new(
        nameof(Crouch),
        (ref s, in b) =>
        {
            Breath(ref s, b);
            // Must follow Breath, whose forward sway the next line overwrites; the breathing still
            // shows in the shoulders. The angles 20, 24 and -38 leave the face 6 degrees down.
            s.Hips = new(0, -0.5f, -0.14f);
            (s.Pelvis.X, s.Spine.X, s.Head.X) = (20, 24, -38);
            s.LeftLeg = s.RightLeg = new() { Foot = new(0.07f, 0, 0), Knee = new(0.5f, 0.3f, 1) };
            s.LeftArm.Hand = s.RightArm.Hand = new(-0.08f, -0.4f, 0.72f);
            s.LeftArm.Bend = s.RightArm.Bend = 35;
        }
    )
    {
        Fade = 0.45f,
    };

    /// <summary>Lies dead on its back, head towards -z.</summary>
    public static readonly Motion Lie = new(nameof(Lie), (ref s, in _) => s = OnBack) { Fade = 0.6f };

    /// <summary>
    /// A whole stance, so assigning it wipes out the character's posture.
    /// </summary>
    static Stance OnBack
    {
        get
        {
            // Seated is used here only to set the height: the hips lie 0.12 above the floor.
            // DogBody takes the pelvis at -90 as fully fallen.
            var s = Stance.Standing with
            {
                Seated = 1,
                SeatHeight = 0.12f,
                Hips = new(0, 0, -0.55f),
                Pelvis = new(-90, 0, 0),
                Head = new(0, 42, 0),
            };
            (s.Lids, s.Awake, s.Jaw) = (0.55f, 0, 0.35f);
            // Feet are measured from where they stand, and the hips have gone back 0.55, so this
            // foot is 0.81 ahead of its standing place under the hips and the other 0.67, which
            // bends that knee more.
            s.LeftLeg = new()
            {
                Foot = new(0.12f, 0.02f, 0.26f),
                Knee = new(0.5f, 1, 0),
                Pitch = -55,
            };
            s.RightLeg = new()
            {
                Foot = new(0.04f, 0.02f, 0.12f),
                Knee = new(1, 0.5f, 0),
                Pitch = -40,
            };
            s.LeftArm = s.LeftArm with { Hand = new(0.55f, -0.75f, -0.1f), Elbow = new(1, 0.4f, -0.1f), Twist = -60 };
            s.RightArm = s.RightArm with { Hand = new(0.65f, 0.4f, -0.1f), Elbow = new(1, -1, -0.1f) };
            return s;
        }
    }

    /// <summary>
    /// Only adds, so it can go on top of any posture. Callers run it first and then assign what
    /// must not sway.
    /// </summary>
    static void Breath(ref Stance s, in Beat b)
    {
        float breath = MathF.Sin(b.Life * 1.6f);
        s.Spine += new Vector3(-1.1f * breath, 1.5f * b.Wander(0.2f, 1), 0);
        s.Shrug += 1.5f * breath;
        s.Head += new Vector3(1.6f * b.Wander(0.35f, 2) + 0.7f * breath, 3 * b.Wander(0.25f, 3), 2 * b.Wander(0.2f, 4));
        s.LeftArm.Curl += 0.1f * b.Wander(0.4f, 5);
        s.RightArm.Curl += 0.1f * b.Wander(0.4f, 6);
    }

    static void Seat(ref Stance s, in Beat b)
    {
        // The line below sets the height of the thigh joints, not of the chair: 0.57 is 0.11 above
        // a 0.46 seat.
        Breath(ref s, b);
        (s.Seated, s.SeatHeight, s.Hips) = (1, 0.57f, new(0, 0, -0.06f));
        s.LeftLeg = new() { Foot = new(0.04f, 0, 0.38f), Knee = new(0.2f, 1, 0.6f) };
        s.RightLeg = s.LeftLeg with { Foot = new(0.03f, 0, 0.32f) };
        // With Resting at 1 the hand goes to Rest, here low over the thighs, and Hand no longer
        // decides where it is.
        s.LeftArm = s.LeftArm with { Resting = 1, Rest = new(0.14f, 0.66f, 0.17f), Curl = 0.2f };
        s.RightArm = s.LeftArm;
    }

    static void AtDesk(ref Stance s, in Beat b)
    {
        Seat(ref s, b);
        s.Pelvis.X += 5;
        s.Spine.X += 7;
        // Takes back most of the 12 degrees that the pelvis and spine have just leaned, leaving
        // the face 2 degrees down.
        s.Head.X -= 10;
        // The hand joint sits 0.035 above the 0.76 desk top and 0.12 in from its near edge.
        s.LeftArm = s.LeftArm with
        {
            Rest = new(0.19f, 0.795f, 0.42f),
            Elbow = new(1, -0.5f, -0.4f),
            Curl = 0.14f,
            Spread = 0.5f,
        };
        s.RightArm = s.LeftArm with { Rest = new(0.17f, 0.795f, 0.44f) };
    }
}
