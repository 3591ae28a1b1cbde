using Gloamwell.Art.Cast;
using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Art.Staging;

/// <summary>
/// The player's own arms and kicking leg, hung under the eyes. Clips put them on things through <see cref="HandSteps"/>, and
/// they stay there however the eyes move. A hand reaches about 0.6 m from the eyes.
/// </summary>
public sealed class Hands : Component
{
    const float WristToPalm = 0.085f;
    const float Tremor = 0.004f;

    static readonly Vector3 Lowered = new(0.24f, -0.62f, 0.16f);

    readonly Movement[] hands = new Movement[2];
    Vector3 foot;
    float kicking;

    public Puppet Body { get; private set; } = null!;

    /// <summary>Where the right ankle goes, as seen from the eyes.</summary>
    internal Property<Vector3> Foot => new(this, nameof(Foot), () => foot, value => foot = value);

    internal Property<float> Kicking => new(this, nameof(Kicking), () => kicking, value => kicking = value);

    internal Property<Movement> Hand(Side side) =>
        new(this, side.ToString(), () => hands[(int)side], value => hands[(int)side] = value);

    internal Placement OutOfSight(Side side) => new(Node, Lowered * Mirror(side), Grip.Loose);

    protected override void OnAttach()
    {
        foreach (var side in Enum.GetValues<Side>())
            hands[(int)side] = new(OutOfSight(side), OutOfSight(side), 1);
        Body = Node.AddOwnBody();
        Body.Performer.Play(new("Own hands", Pose));
    }

    static Vector3 Mirror(Side side) => new(side == Side.Left ? -1 : 1, 1, 1);

    void Pose(ref Stance stance, in Beat beat)
    {
        stance.LeftArm = ArmOf(Side.Left, beat);
        stance.RightArm = ArmOf(Side.Right, beat);
        // Leaning back brings the hip up towards the lens, and so the whole shin into view.
        (stance.Hips, stance.Pelvis.X) = (new Vector3(0, 0.17f, 0.1f) * kicking, -65 * kicking);
        var raised = Body.Node.ToLocal(Node.ToWorld(foot)) - Rest(Bone.RightFoot);
        stance.RightLeg = new()
        {
            Foot = raised * kicking,
            Knee = new(0.15f + 0.9f * kicking, 0.5f * kicking, 1 - 0.8f * kicking),
            Pitch = -85 * kicking,
        };
    }

    Arm ArmOf(Side side, in Beat beat)
    {
        var (from, to, progress) = hands[(int)side];
        var palm = Body.Node.ToLocal(Vector3.Lerp(from.InWorld, to.InWorld, progress)) * Mirror(side);
        var reach = palm + Noise.Drift(beat.Life * 6, (int)side) * Tremor - Rest(Bone.RightArm);
        var grip = from.Grip.Towards(to.Grip, progress);
        return new()
        {
            Hand = (reach - reach.Unit() * WristToPalm) / Vector3.Distance(Rest(Bone.RightArm), Rest(Bone.RightHand)),
            Elbow = new(0.6f, -1, -0.2f),
            Curl = grip.Curl,
            Twist = grip.Twist,
            Bend = grip.Bend,
            Point = grip.Point,
            Spread = grip.Spread,
        };
    }

    Vector3 Rest(Bone bone) => Body.Rig.Skeleton[(int)bone].Rest;

    /// <summary>A palm at a point that goes with some object.</summary>
    internal readonly record struct Placement(Node Space, Vector3 Point, Grip Grip)
    {
        public Vector3 InWorld => Space.ToWorld(Point);
    }

    internal readonly record struct Movement(Placement From, Placement To, float Progress);
}
