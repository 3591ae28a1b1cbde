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

/// <summary>A posed joint, in the rig's space.</summary>
readonly record struct Placed(Bone Bone, Vector3 Position, Quaternion Rotation)
{
    public Vector3 Carry(Vector3 offset) => Position + Rotation.Rotate(offset);
}

/// <summary>The posing that people and the dog have in common. Their skeletons agree from the hips to the eyelids.</summary>
readonly struct Armature(Skeleton skeleton, Pose pose)
{
    const float JawDegrees = 34,
        ShutLidDegrees = 62,
        StaringLidDegrees = 22;

    /// <summary>Poses neck and face, and says where the point between the eyes has come to.</summary>
    public Vector3 Look(Placed chest, in Stance stance, in Intent intent)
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

    /// <summary>Two-bone reach. Returns the lower bone's rotation in the rig's space.</summary>
    public Quaternion Bend(Placed parent, Bone upper, Vector3 target, Vector3 pole, Vector3 restPole)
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
    public static Quaternion Basis(Vector3 forward, Vector3 right)
    {
        var z = forward.Unit();
        var y = Vector3.Cross(z, right).Unit();
        var x = Vector3.Cross(y, z);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1))
        );
    }

    public Placed Follow(Placed parent, Bone bone, Quaternion turn) =>
        new(bone, parent.Carry(Rest(bone) - Rest(parent.Bone)), parent.Rotation * Turn(bone, turn));

    public Quaternion Turn(Bone bone, Quaternion turn) => pose.Rotations[(int)bone] = turn;

    public Vector3 Rest(Bone bone) => skeleton[(int)bone].Rest;
}
