namespace Gloamwell.Art.Cast.Motions;

/// <summary>What a character does with its hands and its jaw when it is upon its prey. The face is the scare: hands stay off it.</summary>
/// <param name="Gape">From 0 to 1: how wide the jaw drops.</param>
/// <param name="Tilt">Degrees by which the head is laid over.</param>
sealed record Clutch(Arm Left, Arm Right, float Gape = 1, float Scowl = 1, float Tilt = 0)
{
    /// <summary>Degrees by which a pouncing body leans.</summary>
    public const float Lean = 24;

    /// <summary>Has hold of the prey's collar, below the picture.</summary>
    public static readonly Arm AtTheCollar = Held(
        new(-0.04f, -0.16f, 0.88f),
        elbow: new(0.6f, -1, 0),
        twist: 40,
        bend: 10,
        curl: 0.8f
    );

    /// <summary>Has hold of the prey's head, beside the picture.</summary>
    public static readonly Arm AtTheEar = Held(new(0.02f, 0.14f, 0.96f), elbow: new(1, -0.5f, 0), twist: 0, bend: 10, curl: 0.4f);

    /// <summary>One hand has the prey, and the other gropes for it.</summary>
    public static readonly Clutch Grope = new(
        Held(new(0.2f, -0.02f, 0.3f), elbow: new(0.4f, -1, 0), twist: 80, bend: -30, curl: 0.42f),
        AtTheCollar,
        Gape: 0.9f
    );

    /// <summary>One hand pins the prey, and the other brandishes whatever it holds.</summary>
    public static readonly Clutch Stab = new(
        AtTheCollar,
        Held(new(0.1f, -0.02f, 0.34f), elbow: new(0.1f, -1, 0), twist: -22, bend: -25, curl: 0.42f),
        Gape: 0.8f,
        Scowl: 0.6f,
        Tilt: 9
    );

    /// <summary>Takes the head in both hands, and hardly troubles to open its mouth.</summary>
    public static readonly Clutch Crush = new(AtTheEar, AtTheEar, Gape: 0.5f, Tilt: -5);

    /// <summary>Drags at its own hair, and wails.</summary>
    public static readonly Clutch Keen = new(
        AtTheCollar,
        Held(new(0.05f, -0.06f, 0.2f), elbow: new(0.2f, -1, 0.6f), twist: -25, bend: -15, curl: 0.35f),
        Gape: 1.15f,
        Scowl: -1,
        Tilt: -14
    );

    /// <summary>One hand is enough.</summary>
    public static readonly Clutch Throttle = new(Stance.Standing.LeftArm, AtTheCollar, Gape: 0.85f, Scowl: 0.5f);

    /// <summary>An arm whose wrist is placed level with the ground, however the chest leans.</summary>
    static Arm Held(Vector3 wrist, Vector3 elbow, float twist, float bend, float curl) =>
        new()
        {
            Hand = Angles.Euler(-Lean, 0).Rotate(wrist),
            Elbow = elbow,
            Twist = twist,
            Bend = bend,
            Curl = curl,
            Spread = 1,
        };
}
