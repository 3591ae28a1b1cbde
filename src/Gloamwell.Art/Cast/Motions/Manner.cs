/*
 * Holds what sets one character's bearing apart from another's and builds its stances from that.
 * Of picks the manner; StanceOf starts from the standing stance, lets the posture change it and
 * then applies the motion on top; Take hands the result to the dog's or the human's body, which
 * writes the pose. As the motion comes last, whatever it assigns replaces the posture, and
 * whatever it adds keeps it.
 */
namespace Gloamwell.Art.Cast.Motions;

/// <summary>How a character carries itself: what every one of its motions starts from.</summary>
public sealed record Manner
{
    /// <summary>
    /// Shared by the characters that Of does not name, which works because its properties can be
    /// set only at creation.
    /// </summary>
    static readonly Manner Ordinary = new();

    /// <summary>
    /// Null leaves the plain standing stance for the motion to start from.
    /// </summary>
    public Gesture? Posture { get; init; }

    /// <summary>Takes the place of the standing, walking and running that others do.</summary>
    public Motion? Gait { get; init; }

    /// <summary>How fast its head turns to what it watches: 3 is slow and level, 25 a snap.</summary>
    public float Quickness { get; init; } = 7;

    public float BlinkSeconds { get; init; } = 4.3f;
    public bool OnAllFours { get; init; }

    internal Clutch Clutch { get; init; } = Clutch.Grope;

    public static Manner Of(Character who) =>
        who switch
        {
            Character.Psychopath => new()
            {
                Posture = Slink,
                Clutch = Clutch.Stab,
                Quickness = 22,
                BlinkSeconds = 11,
            },
            Character.Sociopath or Character.BigZombie => new() { Posture = Lope, Clutch = Clutch.Crush },
            Character.Killer or Character.Shadow => new()
            {
                Posture = Loom,
                Clutch = Clutch.Throttle,
                Quickness = 2.5f,
                BlinkSeconds = 30,
            },
            Character.Narcissist => new() { Posture = Preen, Quickness = 4 },
            Character.Ghost => new()
            {
                Posture = Droop,
                Gait = Motion.Drift,
                Clutch = Clutch.Keen,
                Quickness = 18,
                BlinkSeconds = 30,
            },
            Character.Zombie or Character.PaleGirl or Character.OldClown => new()
            {
                Posture = Droop,
                Quickness = 3,
                BlinkSeconds = 14,
            },
            Character.Dog => new()
            {
                OnAllFours = true,
                Posture = Pant,
                Quickness = 12,
            },
            _ => Ordinary,
        };

    internal Stance StanceOf(Motion motion, in Beat beat)
    {
        var stance = Stance.Standing;
        Posture?.Invoke(ref stance, beat);
        // Gait stands in for these three motions only: a ghost told to run drifts, but one told to
        // point still points. The clutch travels in the beat, so a motion can use it without
        // knowing the character.
        bool plain = motion == Motion.Idle || motion == Motion.Walk || motion == Motion.Run;
        (plain && Gait is not null ? Gait : motion).Apply(ref stance, beat with { Clutch = Clutch });
        return stance;
    }

    internal float SizeOf(Skeleton skeleton) => OnAllFours ? DogBody.Size : HumanBody.SizeOf(skeleton);

    internal void Take(Skeleton skeleton, Pose pose, in Stance stance, in Intent intent)
    {
        if (OnAllFours)
            new DogBody(skeleton, pose).Take(stance, intent);
        else
            new HumanBody(skeleton, pose).Take(stance, intent);
    }

    /// <summary>Chin down, looking up; now and then the head tips suddenly to another angle.</summary>
    static void Slink(ref Stance s, in Beat b)
    {
        s.Spine.X += 5;
        // Jerk is given Life in place of Time, so the head tips on the same clock as the
        // breathing.
        s.Head += new Vector3(1, 0, 14 * (b with { Time = b.Life }).Jerk(0.22f, 31).X);
        s.Lids = -0.25f;
    }

    static void Lope(ref Stance s, in Beat b)
    {
        s.Hips.Y -= 0.035f;
        s.Spine += new Vector3(14, 0, 5 * b.Stride.Sway);
        // Takes back the 14 degrees of the spine, so the face stays level above the stoop.
        s.Head.X -= 14;
        s.Shrug += 5;
        // Walking swings the hands from wherever the posture put them, so this hang still shows in
        // a walk; a full run replaces it.
        s.LeftArm.Hand = s.RightArm.Hand = new(0.3f, -0.85f, 0.3f);
        s.LeftArm.Twist = s.RightArm.Twist = 50;
        s.LeftArm.Spread = s.RightArm.Spread = 0.6f;
    }

    static void Loom(ref Stance s, in Beat b)
    {
        s.Head.X += 4;
        s.Lids = 0.15f;
        s.LeftArm.Hand = s.RightArm.Hand = new(0.13f, -0.98f, 0.02f);
        s.LeftArm.Curl = s.RightArm.Curl = 0.15f;
    }

    static void Preen(ref Stance s, in Beat b)
    {
        s.Spine += new Vector3(-6, 0, -5);
        s.Pelvis.Z += 4;
        s.Head += new Vector3(0, 0, 8);
        s.Lids = 0.2f;
        s.LeftArm = s.LeftArm with { Hand = new(0.42f, -0.8f, 0.15f), Bend = -40, Curl = 0.15f, Spread = 0.5f };
        // Changes only the named fields and keeps the rest of the standing arm. The hand is held
        // in front, 0.12 of an arm's length below the shoulder.
        s.RightArm = s.RightArm with { Hand = new(0.2f, -0.12f, 0.42f), Elbow = new(0.2f, -1, 0), Bend = 40, Twist = 60 };
    }

    static void Pant(ref Stance s, in Beat b)
    {
        // Swings between 0.16 and 0.28. DogBody squares the jaw to turn the ears, so panting moves
        // them by 3.5 degrees at most.
        s.Jaw = 0.22f + 0.06f * MathF.Sin(b.Life * 17);
        // The tail falls still whenever the wander drops below -0.5, and wags wider the higher it
        // climbs.
        s.Wag = MathF.Sin(b.Life * 11) * Math.Max(0, b.Wander(0.3f, 33) + 0.5f);
    }

    static void Droop(ref Stance s, in Beat b)
    {
        s.Spine.X += 7;
        // The head hangs 11 degrees to one side, and the jerks shift it about that angle, not
        // about upright.
        s.Head += new Vector3(3, 0, -11 + 7 * (b with { Time = b.Life }).Jerk(0.8f, 32).X);
        s.Shrug -= 4;
        s.LeftArm.Hand = s.RightArm.Hand = new(0.14f, -0.95f, 0.2f);
    }
}
