using Gloamwell.Art.Synth;

namespace Gloamwell.Game.Personality.Counselling;

/// <summary>What an <see cref="Examiner"/> does with his head and hands.</summary>
public static class DeskManners
{
    public static readonly SoundRecipe FingerTap = Sound.Effect(
        0.3f,
        Level.Faint,
        s => s.Hit(Resonator.Wood, s.About(310), 0.05f).In(Space.Closet),
        takes: 3
    );

    /// <summary>Stands with his weight on his hands, half way across the desk.</summary>
    public static readonly Motion Loom = new(
        nameof(Loom),
        (ref s, in b) =>
        {
            Motion.SitAtDesk.Apply(ref s, b);
            (s.Seated, s.Hips) = (0, new(0, -0.07f, 0.1f));
            s.LeftLeg = s.RightLeg = Stance.Standing.LeftLeg;
            (s.Pelvis.X, s.Spine.X, s.Head.X, s.Shrug) = (34, 20, -44, 10);
            s.LeftArm = s.RightArm = s.LeftArm with { Rest = new(0.29f, 0.795f, 0.56f), Spread = 1 };
        }
    );

    public static void Wait(ref Stance s, in Beat b) { }

    /// <summary>Holds out an open hand.</summary>
    public static void Offer(ref Stance s, in Beat b)
    {
        (s.Head.Z, s.Scowl) = (s.Head.Z - 7, -0.7f);
        s.RightArm = new()
        {
            Hand = new Vector3(0.24f, -0.2f, 0.56f) + Noise.Drift(b.Life * 1.5f, 9) * 0.08f,
            Elbow = new(0.5f, -1, -0.3f),
            Twist = -55,
            Bend = -12,
            Curl = 0.2f,
            Spread = 0.7f,
        };
    }

    /// <summary>Leans in, as if with a secret.</summary>
    public static void Confide(ref Stance s, in Beat b)
    {
        s.Pelvis.X += 10;
        s.Spine += new Vector3(10, 0, 5);
        s.Head += new Vector3(-16, 0, 12);
    }

    /// <summary>Puts his fingertips together.</summary>
    public static void Steeple(ref Stance s, in Beat b)
    {
        s.Head.X += 5;
        s.LeftArm = s.RightArm = new()
        {
            Hand = new(-0.2f, -0.22f, 0.5f),
            Elbow = new(0.7f, -1, 0.1f),
            Bend = -28,
            Curl = 0.12f + 0.08f * b.Wave(1.4f),
            Spread = 1,
        };
    }

    /// <summary>Wags a finger at the player.</summary>
    public static void Accuse(ref Stance s, in Beat b)
    {
        s.Spine.Y += 8;
        s.LeftArm = new()
        {
            Hand = new(0.12f, -0.1f + 0.04f * b.Wave(2.2f), 0.6f),
            Elbow = new(0.5f, -1, 0),
            Twist = 25,
            Curl = 1,
            Point = 1,
        };
    }

    public static void Despair(ref Stance s, in Beat b)
    {
        s.Head += new Vector3(16, 16 * b.Wave(1.6f), 0);
        (s.Lids, s.Awake, s.Shrug, s.Scowl) = (0.7f, 0.2f, -5, -1);
    }

    /// <summary>Finds the line in the file with a finger.</summary>
    public static void Read(ref Stance s, in Beat b)
    {
        s.Head.X += 30;
        (s.Lids, s.Awake) = (0.4f, 0);
        s.RightArm = s.RightArm with { Rest = new(0.05f + 0.04f * b.Wave(1.2f), 0.8f, 0.42f), Curl = 0.6f, Point = 1 };
    }

    public static void Approve(ref Stance s, in Beat b) => (s.Head.X, s.Awake) = (s.Head.X + 8 + 11 * b.Wave(1.7f, -0.15f), 0.5f);

    /// <summary>Shakes with a laugh that he hardly keeps in.</summary>
    public static void Relish(ref Stance s, in Beat b)
    {
        s.Head += new Vector3(-6, 0, 24);
        (s.Jaw, s.Lids, s.Shrug) = (0.42f + 0.16f * b.Wave(5.5f), -1, 8 + 4 * b.Wave(5.5f));
    }

    /// <summary>Comes close, and looks into one eye and then the other.</summary>
    public static void Peer(ref Stance s, in Beat b)
    {
        s.Pelvis.X += 16;
        s.Spine += new Vector3(16, 0, b.Keys((0, 0f), (1.4f, 7f), (2.6f, 7f), (3.1f, -7f)));
        s.Head = new(-38, 0, b.Keys((0, 0f), (1.4f, 16f), (2.7f, 16f), (2.85f, -22f)));
        s.Lids = -1;
    }

    /// <summary>Shuts his eyes and conducts.</summary>
    public static void Savour(ref Stance s, in Beat b)
    {
        s.Spine += new Vector3(-8, 0, 5 * b.Wave(0.36f));
        s.Head += new Vector3(-10, 0, 12 * b.Wave(0.36f, -0.1f));
        (s.Lids, s.Awake) = (1, 0);
        s.RightArm = new()
        {
            Hand = new(0.2f + 0.14f * b.Wave(0.72f), 0.05f + 0.07f * b.Wave(1.44f), 0.45f),
            Elbow = new(0.6f, -1, 0),
            Twist = 40,
            Curl = 0.7f,
            Point = 1,
        };
    }

    /// <summary>Lays his head on his shoulder, and does not move.</summary>
    public static void Stare(ref Stance s, in Beat b) =>
        (s.Head, s.Lids) = (s.Head with { Z = b.Keys((0, 0f), (0.7f, 14f), (0.8f, 38f)) }, -1);

    /// <summary>Waves goodbye with his fingers.</summary>
    public static void Farewell(ref Stance s, in Beat b)
    {
        s.Head.Z += 16;
        s.RightArm = new()
        {
            Hand = new(0.25f, 0.1f, 0.4f),
            Elbow = new(0.4f, -1, 0.2f),
            Twist = 75,
            Bend = -20,
            Curl = 0.25f + 0.22f * b.Wave(1.8f),
            Spread = 1,
        };
    }
}
