using System.Runtime.InteropServices;

namespace Gloamwell.Art.Cast.Motions;

public enum Side
{
    Left,
    Right,
}

/// <summary>An arm. On both sides +x is outwards, so one value serves either.</summary>
public struct Arm
{
    /// <summary>Where the wrist is from the shoulder, in arm lengths, turning with the chest.</summary>
    public Vector3 Hand;

    /// <summary>The way the elbow points.</summary>
    public Vector3 Elbow;

    /// <summary>Degrees about the forearm: at 0 the palm faces inwards, at 90 down when the arm is held forward.</summary>
    public float Twist;

    /// <summary>Degrees of the wrist towards the palm.</summary>
    public float Bend;

    /// <summary>The curl that closes a hand round a handle. Beyond it the hand clenches, and has no room for one.</summary>
    public const float Gripping = 0.9f;

    /// <summary>From 0 (flat) to 1 (fist).</summary>
    public float Curl;

    /// <summary>From 0 to 1: straightens the index finger.</summary>
    public float Point;

    public float Spread;

    /// <summary>From 0 to 1: how far the hand leaves <see cref="Hand"/> to lie flat at <see cref="Rest"/>.</summary>
    public float Resting;

    /// <summary>In metres from the point between the feet.</summary>
    public Vector3 Rest;
}

/// <summary>A leg. On both sides +x is outwards.</summary>
public struct Leg
{
    /// <summary>How far the ankle is from where it stands at rest, in metres for a person of ordinary height.</summary>
    public Vector3 Foot;

    /// <summary>The way the knee points.</summary>
    public Vector3 Knee;

    /// <summary>Degrees, toes down.</summary>
    public float Pitch;
}

/// <summary>
/// A pose described by where the hands and feet are, not by joint angles, so that it fits a body of any proportions.
/// Angles are degrees: +x bows, +y turns right, +z tilts left.
/// </summary>
public struct Stance
{
    /// <summary>How far the hips are from where they are at rest, in metres for a person of ordinary height.</summary>
    public Vector3 Hips;

    /// <summary>From 0 to 1: how far the hips leave their own height for <see cref="SeatHeight"/>.</summary>
    public float Seated;

    /// <summary>True metres above the floor, since a chair is as high for a child as for a giant.</summary>
    public float SeatHeight;

    public Vector3 Pelvis,
        Spine,
        Head;

    /// <summary>Degrees by which both shoulders are raised.</summary>
    public float Shrug;

    /// <summary>From 0 (shut) to 1 (wide open).</summary>
    public float Jaw;

    /// <summary>From -1 (staring) through 0 to 1 (shut).</summary>
    public float Lids;

    /// <summary>From -1 (brows raised) through 0 to 1 (brows down, teeth bared).</summary>
    public float Scowl;

    /// <summary>From 0 to 1: how much head and eyes follow what is watched, and whether the eyes blink.</summary>
    public float Awake;

    /// <summary>From -1 to 1: the swing of a tail.</summary>
    public float Wag;

    /// <summary>Metres by which a face that is held before the camera is thrown about.</summary>
    public Vector3 Jolt;

    public Arm LeftArm,
        RightArm;
    public Leg LeftLeg,
        RightLeg;

    public static Stance Standing
    {
        get
        {
            var arm = new Arm
            {
                Hand = new(0.17f, -0.95f, 0.08f),
                Elbow = new(0.35f, -0.4f, -1),
                Twist = 15,
                Curl = 0.3f,
            };
            var leg = new Leg { Foot = new(0.01f, 0, 0), Knee = new(0.12f, 0.1f, 1) };
            return new()
            {
                Awake = 1,
                SeatHeight = 0.56f,
                LeftArm = arm,
                RightArm = arm,
                LeftLeg = leg,
                RightLeg = leg,
            };
        }
    }

    /// <summary>Moves every part of this stance some of the way to another.</summary>
    public void Blend(Stance other, float amount)
    {
        other.Add(this, -1);
        Add(other, amount);
    }

    /// <summary>Adds a multiple of another stance, number by number.</summary>
    internal void Add(Stance other, float amount)
    {
        var mine = MemoryMarshal.Cast<Stance, float>(MemoryMarshal.CreateSpan(ref this, 1));
        var theirs = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref other));
        for (int i = 0; i < mine.Length; i++)
            mine[i] += theirs[i] * amount;
    }
}
