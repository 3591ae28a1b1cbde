/*
 * Turns a stance into bone rotations and offsets, written into the pose it was given. Take works
 * outwards: hips, spine and chest, head, then the arms from the chest and the legs from the hips.
 * The head comes before the limbs because a pinned face shifts the whole body, and the limbs must
 * be solved from the shifted hips and chest. Both sides share one set of numbers, in which x
 * points outwards, and a sign of -1 mirrors them for the left.
 */
using Gloamwell.Art.Cast.Anatomy;

namespace Gloamwell.Art.Cast.Motions;

/// <summary>Turns a stance into the joint rotations of the shared skeleton.</summary>
readonly struct HumanBody(Skeleton skeleton, Pose pose)
{
    const float OrdinaryLeg = 0.85f;
    /// <summary>
    /// Added to a left bone to get its right twin, so the bones of both sides must keep the same
    /// order in Bone.
    /// </summary>
    const int RightArmOffset = Bone.RightShoulder - Bone.LeftShoulder,
        RightLegOffset = Bone.RightThigh - Bone.LeftThigh;

    readonly Armature joints = new(skeleton, pose);

    float Size => SizeOf(skeleton);

    /// <summary>How much longer than ordinary its legs are.</summary>
    public static float SizeOf(Skeleton skeleton) =>
        Vector3.Distance(skeleton[(int)Bone.LeftThigh].Rest, skeleton[(int)Bone.LeftFoot].Rest) / OrdinaryLeg;

    public void Take(in Stance stance, in Intent intent)
    {
        var offset = stance.Hips * Size;
        // A seat has one height for everyone, so this part is not scaled by Size. With thighs that
        // rest at 0.9, a SeatHeight of 0.57 lowers the hips by 0.33.
        offset.Y = float.Lerp(offset.Y, stance.SeatHeight - joints.Rest(Bone.LeftThigh).Y, stance.Seated);
        var hips = new Placed(Bone.Hips, joints.Rest(Bone.Hips) + offset, joints.Turn(Bone.Hips, Angles.Euler(stance.Pelvis)));
        var bend = Angles.Euler(stance.Spine / 2);
        var chest = joints.Follow(joints.Follow(hips, Bone.Spine, bend), Bone.Chest, bend);
        var face = joints.Look(chest, stance, intent);

        // A scowl of 1 lowers the brow by 0.0135; a scowl of -1 raises it by only 0.0074.
        pose.Offsets[(int)Bone.Brow] = new Vector3(0, -0.0135f, 0.003f) * stance.Scowl * (stance.Scowl < 0 ? 0.55f : 1);
        pose.Offsets[(int)Bone.Lip] = new Vector3(0, 0.007f, 0.001f) * Math.Max(0, stance.Scowl);

        // At Pinned 1 the body moves by the whole gap between face and pin; at 0 it stays.
        var carried = (intent.Pin - face) * intent.Pinned;
        pose.Offsets[(int)Bone.Hips] = offset + carried;
        (hips, chest) = (hips with { Position = hips.Position + carried }, chest with { Position = chest.Position + carried });
        // A body that is pulled down to the camera bends its knees; one that is pulled up or along takes its feet with it.
        carried.Y = Math.Max(0, carried.Y);

        PlaceArm(chest, -1, stance.LeftArm, stance.Shrug, intent.LeftReach, intent.LeftReaching);
        PlaceArm(
            chest,
            1,
            intent.Grips ? stance.RightArm with { Curl = Arm.Gripping, Spread = 0 } : stance.RightArm,
            stance.Shrug,
            intent.RightReach,
            intent.RightReaching
        );
        PlaceLeg(hips, -1, stance.LeftLeg, carried);
        PlaceLeg(hips, 1, stance.RightLeg, carried);
    }

    void PlaceArm(Placed chest, int sign, in Arm arm, float shrug, Vector3 reach, float reaching)
    {
        int side = sign > 0 ? RightArmOffset : 0;
        var mirror = new Vector3(sign, 1, 1);
        var (upper, hand) = (Bone.LeftArm + side, Bone.LeftHand + side);
        var along = (joints.Rest(hand) - joints.Rest(upper + 1)).Unit();

        var collar = joints.Follow(
            chest,
            Bone.LeftShoulder + side,
            Angles.Euler(0, -sign * 10 * arm.Hand.Z, sign * (shrug + 14 * Math.Max(0, arm.Hand.Y)))
        );
        var shoulder = collar.Carry(joints.Rest(upper) - joints.Rest(collar.Bone));
        // Hand is measured in arm lengths from the shoulder and turns with the chest, so (0, -1,
        // 0) hangs straight down on a body of any size.
        var target =
            shoulder + chest.Rotation.Rotate(arm.Hand * mirror) * Vector3.Distance(joints.Rest(upper), joints.Rest(hand));
        // Rest and reach are not turned with the chest, so a resting hand stays put while the body
        // sways. Reach is blended last and wins over rest.
        target = Vector3.Lerp(Vector3.Lerp(target, arm.Rest * mirror, arm.Resting), reach, reaching);
        var forearm = joints.Bend(collar, upper, target, chest.Rotation.Rotate(arm.Elbow * mirror), -Vector3.UnitZ);

        // Half of the twist is the forearm's, as in life; all of it at the wrist would pinch the skin.
        var halfTwist = Angles.Around(along, sign * float.Lerp(arm.Twist, 50, arm.Resting) / 2);
        // Multiplied onto the forearm's rotation, so it has to come after Bend.
        pose.Rotations[(int)upper + 1] *= halfTwist;
        var wrist = halfTwist * Angles.Around(Vector3.UnitZ, -sign * arm.Bend);
        if (arm.Resting > 0)
        {
            var fingers = Vector3.Lerp(forearm.Rotate(along).Flat().Unit(), Vector3.UnitZ, 0.5f).Unit();
            var flat =
                Armature.Basis(fingers, Vector3.Cross(fingers, Vector3.UnitY) * sign)
                * Quaternion.Conjugate(Armature.Basis(along, Vector3.UnitZ));
            // Undoes the forearm and its half twist first, which keeps the hand flat whatever
            // angle the arm comes in at.
            wrist = Quaternion.Slerp(wrist, Quaternion.Conjugate(forearm * halfTwist) * flat, arm.Resting);
        }
        joints.Turn(hand, wrist);
        PlaceFingers(side, sign, along, arm);
    }

    void PlaceFingers(int side, int sign, Vector3 along, in Arm arm)
    {
        float closed = Math.Min(arm.Curl, 1);
        // Stays 0 until the curl passes Gripping, then rises to 1 at full curl, so a hand that
        // grips does not roll into a fist.
        float clench = Math.Max(0, (closed - Arm.Gripping) / (1 - Arm.Gripping));
        var palm = Vector3.Cross(along, Vector3.UnitZ);
        // Rebuilds the stored fist rotation on this hand's own axes, so that one set of numbers
        // serves both thumbs.
        Quaternion Clenched(Quaternion open, Quaternion inFist) =>
            Quaternion.Slerp(open, new(sign * (inFist.Z * Vector3.UnitZ - inFist.Y * along) - inFist.X * palm, inFist.W), clench);

        joints.Turn(Bone.LeftThumb + side, Clenched(Angles.Around(along, sign * arm.Curl * 48), Hand.ThumbInFist.Root));
        joints.Turn(Bone.LeftThumbTip + side, Clenched(Angles.Around(Vector3.UnitX, arm.Curl * 40), Hand.ThumbInFist.Tip));
        for (int finger = 0; finger < 4; finger++)
        {
            // Point straightens the index finger alone. The others curl a little more one after
            // another: at a curl of 0.2 the last gets 0.2 + 0.04 * 3 * 0.8 = 0.296. Resting or
            // closing the hand evens them out.
            float curl = finger == 0 ? closed * (1 - arm.Point) : closed + 0.04f * finger * (1 - closed) * (1 - arm.Resting);
            var knuckle = Bone.LeftIndex + side + 2 * finger;
            // Spread fans the knuckles by 13.5, 4.5, -4.5 and -13.5 degrees; the last turn draws
            // them together again in a fist.
            joints.Turn(
                knuckle,
                Angles.Around(palm, (1.5f - finger) * 9 * arm.Spread)
                    * Angles.Around(Vector3.UnitZ, -sign * curl * (80 + 28 * clench - 35 * arm.Spread))
                    * Angles.Around(palm, (finger - 1.5f) * 9 * clench * curl)
            );
            joints.Turn(
                knuckle + 1,
                Angles.Around(Vector3.UnitZ, -sign * curl * float.Lerp(100 + 30 * arm.Spread, finger == 0 ? 93 : 104, clench))
            );
            // A finger has one joint too few to roll up, so in a fist it is drawn in, and its knuckle stands proud.
            float tuck = clench * curl * Vector3.Distance(joints.Rest(knuckle), joints.Rest(knuckle + 1));
            pose.Offsets[(int)knuckle] = -(0.12f * sign * palm + 0.08f * along) * tuck;
            pose.Offsets[(int)knuckle + 1] = -(0.1f * sign * palm + 0.15f * along) * tuck;
        }
    }

    void PlaceLeg(Placed hips, int sign, in Leg leg, Vector3 carried)
    {
        var thigh = Bone.LeftThigh + (sign > 0 ? RightLegOffset : 0);
        var mirror = new Vector3(sign, 1, 1);
        // The foot is placed from where it stands at rest, not from the hips, so it stays planted
        // and the knee bends when the hips sink.
        var shin = joints.Bend(
            hips,
            thigh,
            joints.Rest(thigh + 2) + leg.Foot * mirror * Size + carried,
            leg.Knee * mirror,
            Vector3.UnitZ
        );
        // Cancels the shin's rotation, so Pitch is measured from the floor and not from the leg.
        joints.Turn(thigh + 2, Quaternion.Conjugate(shin) * Angles.Euler(leg.Pitch, sign * 6));
    }
}
