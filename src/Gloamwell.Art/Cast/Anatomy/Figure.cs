/*
 * Derives a person's body from a Build: the shapes of trunk and limbs, the skeleton, and the bone
 * weights that make a mesh follow it. Limbs are shaped for the right side and mirrored in x, and
 * FromArm and FromHand carry the arm and hand into place. Skeleton puts its joints through
 * ToMetres itself, while Bind and BindSkirt compare a mesh with the unscaled centimetres, so a
 * mesh has to be bound before it is scaled. BothSides completes a mesh bound on the right by
 * mirroring it and renumbering its bones.
 */
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>
/// The tailor's dummy. Everyone is sculpted in centimetres as if 175 tall, and scaled at the end, so that the waist is
/// always at 104 and the collar at 149. Arms and legs are the right ones; an arm is sculpted hanging from the origin.
/// </summary>
sealed class Figure(Build build)
{
    public const float Waist = 104;
    public const float Collar = 149;
    public const float Knee = 50;
    public const float Ankle = 8;

    /// <summary>What to add to a left arm's bone to get the right one.</summary>
    public const int ArmBones = Bone.RightShoulder - Bone.LeftShoulder;

    public const float ArmSpread = 35;

    static readonly Vector3 HeadJoint = V(0, 159, 0);

    public Build Build => build;
    public float Elbow => 29 * build.Reach;
    public float Wrist => 55 * build.Reach;
    /// <summary>
    /// Wide shoulders also sit lower: at 1.2, x is 21 and y 138.7. Narrow ones are not raised.
    /// </summary>
    public Vector3 Shoulder => V(17.5f * build.Shoulders, 140.5f - 9 * Math.Max(0, build.Shoulders - 1), -1.5f);
    public float Stance => 8.6f * build.Hips;

    public Matrix4x4 ToMetres => Matrix4x4.CreateScale(build.Height / 175);
    /// <summary>
    /// Turns first and moves after, so the arm swings about its own top. A default wrist, 55 down
    /// the arm, lands near (49, 95.5, -1.5).
    /// </summary>
    public Matrix4x4 FromArm =>
        Matrix4x4.CreateRotationZ(float.DegreesToRadians(ArmSpread)) * Matrix4x4.CreateTranslation(Shoulder);
    /// <summary>
    /// The hand is scaled before it is moved to the wrist, so big hands do not lengthen the arm.
    /// </summary>
    public Matrix4x4 FromHand => Matrix4x4.CreateScale(build.Hands) * Matrix4x4.CreateTranslation(0, -Wrist, 0) * FromArm;
    /// <summary>
    /// Scales about the head's pivot, which then lands on the head's joint whatever the head's
    /// size.
    /// </summary>
    public Matrix4x4 FromHead =>
        Matrix4x4.CreateTranslation(-Head.Pivot) * Matrix4x4.CreateScale(build.Head) * Matrix4x4.CreateTranslation(HeadJoint);

    /// <summary>
    /// Kept after the first reading, which the unchanging build allows; the other shapes are built
    /// anew whenever they are read.
    /// </summary>
    public Shape Torso => field ??= Union(6, Ribs, Stomach, Pelvis, Yoke.Mirror()).Join(3, Bosom);

    public Shape Pelvis => Ellipsoid(V(0, 94, -0.8f), V(15.5f * build.Hips, 11, 10.5f * build.Hips));

    /// <summary>The right arm, in its own space.</summary>
    public Shape Arm => Union(1.5f, UpperArm, Forearm);

    public Shape Leg => Union(2, Thigh, Shin);

    Shape Ribs => Ellipsoid(V(0, 127.5f, 0), V(14.2f * build.Shoulders, 17, 10.3f * build.Chest));
    /// <summary>
    /// Belly moves the stomach forward as it widens it: z is 0.3 at a Belly of 1 and 3.3 at 1.5.
    /// </summary>
    Shape Stomach => Ellipsoid(V(0, 108, 6 * (build.Belly - 0.95f)), V(12.6f * build.Belly, 14, 9.2f * build.Belly));
    Shape Yoke => Capsule(V(2, 144.5f, -2.8f), Shoulder - V(1.5f, 0, 0), 4.6f * build.Neck, 4.2f * build.Limbs);
    Shape Bosom => Ellipsoid(V(6, 127, 2 + 5.5f * build.Bust), V(5.4f, 5.6f, 5.4f)).Mirror();
    Shape UpperArm => Capsule(V(0, -1, 0), V(0, -Elbow, 0), 4.7f * build.Limbs, 3.5f * build.Limbs);
    Shape Forearm => Capsule(V(0, -Elbow - 5, 0), V(0, 2 - Wrist, 0), 3.8f * build.Limbs, 2.2f * build.Hands);
    Shape Thigh => Capsule(V(Stance, 88, 0), V(Stance, Knee, 0.5f), 7.8f * MathF.Sqrt(build.Limbs * build.Hips), 5 * build.Limbs);
    Shape Shin => Capsule(V(Stance, Knee - 11, -1), V(Stance, Ankle + 1, -0.5f), 5.1f * build.Limbs, 3);

    /// <summary>Both arms in place, from the right one in its own space.</summary>
    public Shape Arms(Shape arm) => arm.Transform(FromArm).Mirror();

    /// <summary>The point on the front of the torso, once it is that much thicker.</summary>
    public Vector3 Front(float x, float y, float ease) => Torso.Grow(ease).Hit(V(x, y, 40), -Vector3.UnitZ, 40);

    public Skeleton Skeleton(Skull skull)
    {
        // A joint is stored at its bone's number and names its parent by number, so the order of
        // the Set calls does not matter, but a bone that is left out keeps an empty slot.
        var joints = new Joint[Enum.GetValues<Bone>().Length];
        void Set(Bone bone, Bone parent, Vector3 at) =>
            joints[(int)bone] = new(bone.ToString(), (int)parent, Vector3.Transform(at, ToMetres));

        Set(Bone.Hips, (Bone)(-1), V(0, 95, 0));
        Set(Bone.Spine, Bone.Hips, V(0, 105, -1));
        Set(Bone.Chest, Bone.Spine, V(0, 121, -1));
        Set(Bone.Neck, Bone.Chest, V(0, 148, -2));
        Set(Bone.Head, Bone.Neck, HeadJoint);
        Set(Bone.Brow, Bone.Head, HeadJoint);
        Set(Bone.Lip, Bone.Head, HeadJoint);
        Set(Bone.Jaw, Bone.Head, Vector3.Transform(Head.Hinge, FromHead));
        foreach (var right in (int[])[0, 1])
        {
            var side = V(right * 2 - 1, 1, 1);
            Set(Bone.LeftEye + right, Bone.Head, Vector3.Transform(skull.Eye * side, FromHead));
            Set(Bone.LeftLid + right, Bone.Head, Vector3.Transform(skull.Eye * side, FromHead));

            // Arm bones are reached by counting on from the shoulder: top of the arm, elbow,
            // wrist, then two for each finger, so finger 1 takes +6 and +7. The Bone enum has to
            // keep that order on both sides.
            var (shoulder, thigh) = (Bone.LeftShoulder + right * ArmBones, right == 0 ? Bone.LeftThigh : Bone.RightThigh);
            Set(shoulder, Bone.Chest, V(3, 144, -1.5f) * side);
            Set(shoulder + 1, shoulder, Shoulder * side);
            // Mirrored after FromArm, because that matrix places a right arm; a point mirrored
            // before it would still end up on the right.
            Set(shoulder + 2, shoulder + 1, Vector3.Transform(V(0, -Elbow, 0), FromArm) * side);
            Set(shoulder + 3, shoulder + 2, Vector3.Transform(V(0, -Wrist, 0), FromArm) * side);
            foreach (var (i, finger) in Hand.Fingers.Index())
            {
                Set(shoulder + 4 + 2 * i, shoulder + 3, Vector3.Transform(finger.Root, FromHand) * side);
                Set(shoulder + 5 + 2 * i, shoulder + 4 + 2 * i, Vector3.Transform(finger.Middle, FromHand) * side);
            }
            Set(thigh, Bone.Hips, V(Stance, 91, 0) * side);
            Set(thigh + 1, thigh, V(Stance, Knee, 0) * side);
            Set(thigh + 2, thigh + 1, V(Stance, Ankle, 0) * side);
        }
        return new(joints);
    }

    /// <summary>Binds a mesh to the trunk and whichever limbs it is near.</summary>
    public Maquette Bind(Maquette mesh, bool arms = true, bool legs = false)
    {
        List<(int, Shape)> flesh =
        [
            ((int)Bone.Hips, Pelvis),
            ((int)Bone.Spine, Stomach),
            ((int)Bone.Chest, Ribs.Join(0, Capsule(V(-8, 144, -2), V(8, 144, -2), 6))),
        ];
        void Pair(Bone left, Bone right, Shape shape) =>
            flesh.AddRange([((int)right, shape), ((int)left, shape.Scale(V(-1, 1, 1)))]);
        if (arms)
        {
            Pair(Bone.LeftArm, Bone.RightArm, UpperArm.Transform(FromArm));
            Pair(Bone.LeftForearm, Bone.RightForearm, Forearm.Transform(FromArm));
        }
        if (legs)
        {
            // Moved outwards and down before the mirroring, so the left thigh also moves away from
            // the midline.
            flesh.AddRange([
                ((int)Bone.RightThigh, Thigh.Move(V(1, -3, 0))),
                ((int)Bone.LeftThigh, Thigh.Move(V(1, -3, 0)).Scale(V(-1, 1, 1))),
            ]);
            // The shin's capsule begins 11 below the knee; the ball fills the gap beneath the
            // thigh.
            Pair(Bone.LeftShin, Bone.RightShin, Shin.Join(0, Ball(V(Stance, Knee - 4, 0), 5 * build.Limbs)));
            Pair(Bone.LeftFoot, Bone.RightFoot, Capsule(V(Stance, 3, -2), V(Stance, 3, 15), 4));
        }
        return new Armature(4.5f, [.. flesh]).Bind(mesh);
    }

    /// <summary>Binds what hangs from the waist: each side follows its leg, the more the lower it hangs.</summary>
    public static Maquette BindSkirt(Maquette mesh) =>
        mesh.Edit(v =>
        {
            var across = Math.Max(12, v.Position.Flat().Length() * 0.9f);
            var (legs, right) = (Ease.SmoothRamp(100, 72, v.Position.Y) * 0.92f, Ease.SmoothRamp(-across, across, v.Position.X));
            var shin = Ease.SmoothRamp(Knee + 4, Knee - 18, v.Position.Y) * 0.8f;
            var nearShin = v.Position.X < 0 ? Bone.LeftShin : Bone.RightShin;
            // Zero on the midline, where nearShin switches from one leg to the other, so the
            // switch makes no jump.
            var knees = legs * shin * MathF.Pow(2 * right - 1, 2);
            // The four add up to 1. Far out on the right and below the shin's ramp they are 0.08,
            // 0, 0.184 and 0.736.
            var weights = new Vector4(1 - legs, (legs - knees) * (1 - right), (legs - knees) * right, knees);
            return v with { Bones = new((byte)Bone.Hips, (byte)Bone.LeftThigh, (byte)Bone.RightThigh, (byte)nearShin, weights) };
        });

    /// <summary>Adds the left side to a mesh that is bound to the right arm or leg.</summary>
    public static Maquette BothSides(Maquette right)
    {
        // Tests the right leg first and then the right arm, which counts on the enum placing both
        // legs after the arms. Anything else, such as the trunk, keeps its number.
        static byte Left(byte bone) =>
            (Bone)bone switch
            {
                >= Bone.RightThigh => (byte)(bone - (Bone.RightThigh - Bone.LeftThigh)),
                >= Bone.RightShoulder and < Bone.LeftThigh => (byte)(bone - ArmBones),
                _ => bone,
            };
        var left = Maquette.Of(right).Transform(Matrix4x4.CreateScale(-1, 1, 1));
        return right.Add(
            left.Edit(v =>
                v with
                {
                    Bones = new(
                        Left(v.Bones.Bone0),
                        Left(v.Bones.Bone1),
                        Left(v.Bones.Bone2),
                        Left(v.Bones.Bone3),
                        v.Bones.Weights
                    ),
                }
            )
        );
    }
}
