namespace Gloamwell.Art.Cast.Motions;

/// <summary>
/// Reads a person's stance as a dog would take it, so that it needs no motions of its own: a walk is a trot, sitting is
/// begging, raised arms are a spring, and lying on the back is lying on the side.
/// </summary>
readonly struct DogBody(Skeleton skeleton, Pose pose)
{
    public const float Size = 0.5f;

    const float BegDegrees = 64,
        SpringDegrees = 28;

    readonly Armature joints = new(skeleton, pose);

    public void Take(Stance stance, in Intent intent)
    {
        float fallen = Ease.Ramp(-10, -90, stance.Pelvis.X);
        float begging = stance.Seated * (1 - fallen) * Ease.Ramp(60, 30, stance.Pelvis.X);
        float springing = Ease.Ramp(-0.5f, 0.4f, stance.RightArm.Hand.Y) * (1 - stance.Seated);
        float rearing = BegDegrees * begging + SpringDegrees * springing;

        var rest = joints.Rest(Bone.Hips);
        var offset =
            stance.Hips * Size * (1 - stance.Seated) - Vector3.UnitY * (0.03f + rest.Y * (0.66f * begging + 0.76f * fallen));
        var hips = new Placed(
            Bone.Hips,
            rest + offset,
            joints.Turn(Bone.Hips, Angles.Euler(-rearing, stance.Pelvis.Y / 2, 86 * fallen))
        );
        var bend = Angles.Euler(0, stance.Spine.Y / 3);
        var chest = joints.Follow(joints.Follow(hips, Bone.Spine, bend), Bone.Chest, bend);
        stance.Head.X = (stance.Head.X + stance.Spine.X + stance.Pelvis.X) * (1 - fallen) + rearing;

        var carried = (intent.Pin - joints.Look(chest, stance, intent)) * intent.Pinned;
        pose.Offsets[(int)Bone.Hips] = offset + carried;

        // Diagonal legs move together.
        float pawsUp = Math.Max(Math.Max(begging, springing), fallen);
        var tucked = Vector3.Lerp(new(0, -0.3f, -0.04f), new(0, -0.22f, 0.32f), springing);
        PlaceLeg(chest, DogBone.LeftFrontLeg, Step(stance.RightLeg, stance), tucked, pawsUp, -Vector3.UnitZ);
        PlaceLeg(chest, DogBone.RightFrontLeg, Step(stance.LeftLeg, stance), tucked, pawsUp, -Vector3.UnitZ);
        var haunch = Vector3.UnitZ * 0.2f * begging;
        PlaceLeg(hips, DogBone.LeftHindLeg, Step(stance.LeftLeg, stance) + haunch, new(0, -0.4f, 0), fallen, Vector3.UnitZ);
        PlaceLeg(
            hips,
            DogBone.RightHindLeg,
            Step(stance.RightLeg, stance) + haunch,
            new(0, -0.36f, -0.1f),
            fallen,
            Vector3.UnitZ
        );

        joints.Turn((Bone)DogBone.Tail, Angles.Euler(20 + rearing, 26 * stance.Wag));
        joints.Turn((Bone)DogBone.TailTip, Angles.Euler(14, 20 * stance.Wag));
        joints.Turn((Bone)DogBone.LeftEar, joints.Turn((Bone)DogBone.RightEar, Angles.Euler(-45 * stance.Jaw * stance.Jaw, 0)));
    }

    static Vector3 Step(in Leg leg, in Stance stance) => leg.Foot with { X = 0 } * Size * (1 - stance.Seated);

    /// <param name="held">Where the paw is from the top of the leg when it is off the ground.</param>
    void PlaceLeg(Placed body, DogBone leg, Vector3 step, Vector3 held, float lifted, Vector3 knee)
    {
        var upper = (Bone)leg;
        var target = Vector3.Lerp(
            joints.Rest(upper + 2) + step,
            body.Carry(joints.Rest(upper) - joints.Rest(body.Bone) + held),
            lifted
        );
        var shin = joints.Bend(body, upper, target, body.Rotation.Rotate(knee), knee);
        joints.Turn(upper + 2, Quaternion.Slerp(Quaternion.Conjugate(shin), Angles.Euler(60, 0), lifted));
    }
}
