namespace Gloamwell.Art.Cast.Motions;

/// <summary>What a body is asked to do beyond its stance. Points are in the rig's space.</summary>
struct Intent
{
    public Vector3 Gaze,
        Pin,
        LeftReach,
        RightReach;
    public float Gazing,
        Pinned,
        LeftReaching,
        RightReaching,
        Blink;
    public Vector2 Glance;
    public bool Grips;
}

/// <summary>Turns a stance into the joint rotations of the shared skeleton.</summary>
readonly struct HumanBody(Skeleton skeleton, Pose pose)
{
    const float OrdinaryLeg = 0.85f;
    const float JawDegrees = 34,
        ShutLidDegrees = 62,
        StaringLidDegrees = 22;
    const int RightArmOffset = Bone.RightShoulder - Bone.LeftShoulder,
        RightLegOffset = Bone.RightThigh - Bone.LeftThigh;

    float Size => SizeOf(skeleton);

    /// <summary>How much longer than ordinary its legs are.</summary>
    public static float SizeOf(Skeleton skeleton) =>
        Vector3.Distance(skeleton[(int)Bone.LeftThigh].Rest, skeleton[(int)Bone.LeftFoot].Rest) / OrdinaryLeg;

    public void Take(in Stance stance, in Intent intent)
    {
        var offset = stance.Hips * Size;
        offset.Y = float.Lerp(offset.Y, stance.SeatHeight - Rest(Bone.LeftThigh).Y, stance.Seated);
        var hips = new Placed(Bone.Hips, Rest(Bone.Hips) + offset, Turn(Bone.Hips, Angles.Euler(stance.Pelvis)));
        var bend = Angles.Euler(stance.Spine / 2);
        var chest = Follow(Follow(hips, Bone.Spine, bend), Bone.Chest, bend);
        var face = Look(chest, stance, intent);

        var carried = (intent.Pin - face) * intent.Pinned;
        pose.Offsets[(int)Bone.Hips] = offset + carried;
        (hips, chest) = (hips with { Position = hips.Position + carried }, chest with { Position = chest.Position + carried });
        // A body that is pulled down to the camera bends its knees; one that is pulled up or along takes its feet with it.
        carried.Y = Math.Max(0, carried.Y);

        PlaceArm(chest, -1, stance.LeftArm, stance.Shrug, intent.LeftReach, intent.LeftReaching);
        PlaceArm(
            chest,
            1,
            intent.Grips ? stance.RightArm with { Curl = 0.9f, Spread = 0 } : stance.RightArm,
            stance.Shrug,
            intent.RightReach,
            intent.RightReaching
        );
        PlaceLeg(hips, -1, stance.LeftLeg, carried);
        PlaceLeg(hips, 1, stance.RightLeg, carried);
    }

    /// <summary>Poses neck and face, and says where the point between the eyes has come to.</summary>
    Vector3 Look(Placed chest, in Stance stance, in Intent intent)
    {
        float gazing = intent.Gazing * stance.Awake;
        var eyes = (Rest(Bone.LeftEye) + Rest(Bone.RightEye)) / 2;
        var angles = stance.Head;
        if (gazing > 0)
        {
            // The motion already holds the head level against the body's lean; the gaze adds only what is still missing.
            var toTarget = (
                intent.Pinned > 0 ? intent.Gaze - intent.Pin : intent.Gaze - chest.Carry(eyes - Rest(Bone.Chest))
            ).Unit();
            var aim = Aim(toTarget, Angles.Yaw(stance.Pelvis.Y), new(55, 85));
            angles += new Vector3(aim.X, aim.Y, 0) * gazing * (0.8f + 0.2f * intent.Pinned);
        }
        var head = Follow(Follow(chest, Bone.Neck, Angles.Euler(angles * 0.4f)), Bone.Head, Angles.Euler(angles * 0.6f));
        var face = head.Carry(eyes - Rest(Bone.Head));

        var glance = intent.Glance;
        if (gazing > 0)
            glance = Vector2.Lerp(
                glance,
                Aim(intent.Gaze - Vector3.Lerp(face, intent.Pin, intent.Pinned), head.Rotation, new(24, 32)),
                gazing
            );
        float lids = stance.Lids < -0.3f ? stance.Lids : float.Lerp(stance.Lids, 1, intent.Blink);
        var lid = Angles.Euler(
            lids * (lids > 0 ? ShutLidDegrees : StaringLidDegrees) + glance.X * 0.4f * (1 - Math.Abs(lids)),
            0
        );
        Turn(Bone.LeftEye, Turn(Bone.RightEye, Angles.Euler(glance.X, glance.Y)));
        Turn(Bone.LeftLid, Turn(Bone.RightLid, lid));
        Turn(Bone.Jaw, Angles.Euler(stance.Jaw * JawDegrees, 0));
        return face;
    }

    /// <summary>The pitch and yaw, within limits, of a direction as seen from a rotation.</summary>
    static Vector2 Aim(Vector3 direction, Quaternion from, Vector2 limits)
    {
        var local = Quaternion.Conjugate(from).Rotate(direction);
        var angles = new Vector2(MathF.Atan2(-local.Y, local.Flat().Length()), MathF.Atan2(local.X, local.Z));
        return Vector2.Clamp(Vector2.RadiansToDegrees(angles), -limits, limits);
    }

    void PlaceArm(Placed chest, int sign, in Arm arm, float shrug, Vector3 reach, float reaching)
    {
        int side = sign > 0 ? RightArmOffset : 0;
        var mirror = new Vector3(sign, 1, 1);
        var (upper, hand) = (Bone.LeftArm + side, Bone.LeftHand + side);
        var along = (Rest(hand) - Rest(upper + 1)).Unit();

        var collar = Follow(
            chest,
            Bone.LeftShoulder + side,
            Angles.Euler(0, -sign * 10 * arm.Hand.Z, sign * (shrug + 14 * Math.Max(0, arm.Hand.Y)))
        );
        var shoulder = collar.Carry(Rest(upper) - Rest(collar.Bone));
        var target = shoulder + chest.Rotation.Rotate(arm.Hand * mirror) * Vector3.Distance(Rest(upper), Rest(hand));
        target = Vector3.Lerp(Vector3.Lerp(target, arm.Rest * mirror, arm.Resting), reach, reaching);
        var forearm = Bend(collar, upper, target, chest.Rotation.Rotate(arm.Elbow * mirror), -Vector3.UnitZ);

        // Half of the twist is the forearm's, as in life; all of it at the wrist would pinch the skin.
        var halfTwist = Angles.Around(along, sign * float.Lerp(arm.Twist, 50, arm.Resting) / 2);
        pose.Rotations[(int)upper + 1] *= halfTwist;
        var wrist = halfTwist * Angles.Around(Vector3.UnitZ, -sign * arm.Bend);
        if (arm.Resting > 0)
        {
            var fingers = Vector3.Lerp(forearm.Rotate(along).Flat().Unit(), Vector3.UnitZ, 0.5f).Unit();
            var flat =
                Basis(fingers, Vector3.Cross(fingers, Vector3.UnitY) * sign) * Quaternion.Conjugate(Basis(along, Vector3.UnitZ));
            wrist = Quaternion.Slerp(wrist, Quaternion.Conjugate(forearm * halfTwist) * flat, arm.Resting);
        }
        Turn(hand, wrist);
        PlaceFingers(side, sign, along, arm);
    }

    void PlaceFingers(int side, int sign, Vector3 along, in Arm arm)
    {
        Turn(Bone.LeftThumb + side, Angles.Around(along, sign * arm.Curl * 48));
        Turn(Bone.LeftThumbTip + side, Angles.Around(Vector3.UnitX, arm.Curl * 40));
        var palm = Vector3.Cross(along, Vector3.UnitZ);
        for (int finger = 0; finger < 4; finger++)
        {
            float curl =
                finger == 0 ? arm.Curl * (1 - arm.Point) : arm.Curl + 0.04f * finger * (1 - arm.Curl) * (1 - arm.Resting);
            var knuckle = Bone.LeftIndex + side + 2 * finger;
            Turn(
                knuckle,
                Angles.Around(palm, (1.5f - finger) * 9 * arm.Spread)
                    * Angles.Around(Vector3.UnitZ, -sign * curl * (80 - 35 * arm.Spread))
            );
            Turn(knuckle + 1, Angles.Around(Vector3.UnitZ, -sign * curl * (100 + 30 * arm.Spread)));
        }
    }

    void PlaceLeg(Placed hips, int sign, in Leg leg, Vector3 carried)
    {
        var thigh = Bone.LeftThigh + (sign > 0 ? RightLegOffset : 0);
        var mirror = new Vector3(sign, 1, 1);
        var shin = Bend(hips, thigh, Rest(thigh + 2) + leg.Foot * mirror * Size + carried, leg.Knee * mirror, Vector3.UnitZ);
        Turn(thigh + 2, Quaternion.Conjugate(shin) * Angles.Euler(leg.Pitch, sign * 6));
    }

    /// <summary>Two-bone reach. Returns the lower bone's rotation in the rig's space.</summary>
    Quaternion Bend(Placed parent, Bone upper, Vector3 target, Vector3 pole, Vector3 restPole)
    {
        var (first, second) = (Rest(upper + 1) - Rest(upper), Rest(upper + 2) - Rest(upper + 1));
        var (a, b) = (first.Length(), second.Length());
        var toTarget = target - parent.Carry(Rest(upper) - Rest(parent.Bone));
        float distance = Math.Clamp(toTarget.Length(), Math.Abs(a - b) + 0.02f, (a + b) * 0.999f);
        var direction = toTarget.Unit();
        var hinge = Vector3.Cross(direction, pole).Unit();

        float along = (a * a - b * b + distance * distance) / (2 * distance);
        var joint = direction * along + Vector3.Cross(hinge, direction) * MathF.Sqrt(Math.Max(0, a * a - along * along));
        var upperTurn = Basis(joint, hinge) * Quaternion.Conjugate(Basis(first, Vector3.Cross(first, restPole)));
        var lowerTurn =
            Basis(direction * distance - joint, hinge) * Quaternion.Conjugate(Basis(second, Vector3.Cross(second, restPole)));
        Turn(upper, Quaternion.Conjugate(parent.Rotation) * upperTurn);
        Turn(upper + 1, Quaternion.Conjugate(upperTurn) * lowerTurn);
        return lowerTurn;
    }

    /// <summary>The rotation that takes +z onto one direction, and +x as near as it can onto another.</summary>
    static Quaternion Basis(Vector3 forward, Vector3 right)
    {
        var z = forward.Unit();
        var y = Vector3.Cross(z, right).Unit();
        var x = Vector3.Cross(y, z);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1))
        );
    }

    Placed Follow(Placed parent, Bone bone, Quaternion turn) =>
        new(bone, parent.Carry(Rest(bone) - Rest(parent.Bone)), parent.Rotation * Turn(bone, turn));

    Quaternion Turn(Bone bone, Quaternion turn) => pose.Rotations[(int)bone] = turn;

    Vector3 Rest(Bone bone) => skeleton[(int)bone].Rest;

    /// <summary>A posed joint, in the rig's space.</summary>
    readonly record struct Placed(Bone Bone, Vector3 Position, Quaternion Rotation)
    {
        public Vector3 Carry(Vector3 offset) => Position + Rotation.Rotate(offset);
    }
}
