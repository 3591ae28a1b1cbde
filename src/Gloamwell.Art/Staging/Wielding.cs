using Gloamwell.Art.Cast;
using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Art.Staging;

/// <summary>
/// The player's own arms, closed on two grips wherever those are moved: animate the weapon, and the hands follow. A grip's +y
/// runs out past the thumb and its +z past the knuckles. Add it to an object at the eyes.
/// </summary>
public sealed class Wielding : Component, ILateUpdate, ISettle
{
    /// <summary>How much of an arm's length it stretches before the shoulder, which is never in view, comes forward.</summary>
    const float Stretch = 0.92f;

    public const float OnHandle = Arm.Gripping,
        Fist = 1;

    Puppet body = null!;

    /// <summary>Null lets that arm hang.</summary>
    public Node? Left { get; set; }

    public Node? Right { get; set; }

    /// <summary>How far the fingers close.</summary>
    public float Curl { get; set; } = OnHandle;

    public void LateUpdate() => Settle();

    public void Settle()
    {
        var stance = Stance.Standing;
        stance.LeftArm.Curl = stance.RightArm.Curl = Curl;
        new HumanBody(body.Rig.Skeleton, body.Rig.Pose).Take(stance, default);
        Close(Left, body.LeftHand, Bone.LeftArm, -1);
        Close(Right, body.RightHand, Bone.RightArm, 1);
        body.Rig.Apply(Node.WasCut);
    }

    protected override void OnAttach()
    {
        body = Node.AddOwnBody();
        body.Node.Position += new Vector3(0, -0.12f, -0.12f);
        body.Performer.Enabled = false;
    }

    void Close(Node? grip, Node socket, Bone upper, int sign)
    {
        var pose = body.Rig.Pose;
        pose.Offsets[(int)upper] = default;
        if (grip is null)
            return;

        var joints = new Armature(body.Rig.Skeleton, pose);
        var hand = Quaternion.Conjugate(body.Node.WorldRotation) * grip.WorldRotation * Quaternion.Conjugate(socket.Rotation);
        var wrist = body.Node.ToLocal(grip.WorldPosition) - hand.Rotate(socket.Position);
        var along = joints.Rest(upper + 2) - joints.Rest(upper);
        var way = wrist - joints.Rest(upper);
        var lean = pose.Offsets[(int)upper] = way.Unit() * Math.Max(0, way.Length() - along.Length() * Stretch);

        var collar = new Placed(upper - 1, joints.Rest(upper - 1) + lean, joints.Turn(upper - 1, Quaternion.Identity));
        var forearm = joints.Bend(collar, upper, wrist, new(sign * 0.5f, -1, -0.2f), -Vector3.UnitZ);
        var bend = Quaternion.Conjugate(forearm) * hand;
        var halfTwist = Quaternion.Slerp(Quaternion.Identity, TwistOf(bend, along.Unit()), 0.6f);
        pose.Rotations[(int)upper + 1] *= halfTwist;
        joints.Turn(upper + 2, Quaternion.Conjugate(halfTwist) * bend);
        // A fist has its thumb in place already; on a handle it lies over the fingers.
        if (Curl > OnHandle)
            return;
        joints.Turn(upper + 3, Angles.Around(along.Unit(), sign * 42));
        joints.Turn(upper + 4, Angles.Around(Vector3.UnitX, 62));
    }

    static Quaternion TwistOf(Quaternion turn, Vector3 axis) =>
        Quaternion.Normalize(new(axis * Vector3.Dot(new(turn.X, turn.Y, turn.Z), axis), turn.W + 1e-6f));
}
