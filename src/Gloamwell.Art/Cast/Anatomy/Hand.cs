/*
 * Models a hand as blended solids and prepares the meshes that go with it. One table of five
 * fingers feeds everything: the palm and fingers merge into a plain shape, the bare version adds
 * tendons and colour to that, and the nails and the binding read the same joints. A finger's place
 * in the table also picks its bones, two to a finger counted from the thumb's. The nails arrive
 * already bound, while a sculpted hand has to go through the binding step.
 */
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>The right hand, in centimetres: it hangs from the wrist at the origin, with its palm towards -x and its thumb forwards.</summary>
static class Hand
{
    /// <summary>Where the handle of a held thing lies.</summary>
    public static readonly Vector3 Grip = V(-2.4f, -8.6f, 0);

    /// <summary>
    /// The thumb comes first, then the fingers from front to back. Bare skips the first entry,
    /// AimThumb reads it, and Nails and Bind add twice the index to a thumb bone, so the order must
    /// match the bones. It must also stay above ThumbInFist, whose initialiser reads it.
    /// </summary>
    public static IReadOnlyList<Finger> Fingers { get; } =
    [
        new(V(-0.7f, -2.8f, 2), V(-1.5f, -6.2f, 5), V(-1.9f, -10.2f, 6.8f), 1.2f),
        new(V(0, -9.2f, 2.9f), V(0, -13.4f, 3.5f), V(0, -17.8f, 4.1f), 0.95f),
        new(V(0.15f, -9.5f, 0.9f), V(0.1f, -14.1f, 1.05f), V(0, -19, 1.2f), 0.97f),
        new(V(0, -9.2f, -1.1f), V(0, -13.5f, -1.4f), V(0, -18, -1.7f), 0.9f),
        new(V(-0.2f, -8.5f, -2.9f), V(-0.2f, -11.8f, -3.7f), V(-0.2f, -15.3f, -4.4f), 0.8f),
    ];

    /// <summary>The turns of the thumb's two joints that lay it across the first fingers of a fist.</summary>
    public static (Quaternion Root, Quaternion Tip) ThumbInFist { get; } =
        AimThumb(V(-1.1f, -4.1f, 1.6f), V(-2.2f, -1.3f, -3.4f));

    static Shape Palm =>
        Union(
            1.5f,
            Box(V(0, -5.4f, 0), V(1.9f, 8, 6.6f), 0.9f),
            Capsule(V(0, 5, 0), V(0, -1, 0), 2.3f, 2).Scale(V(0.85f, 1, 1.1f))
        );

    /// <summary>
    /// The fingers are united with no blending before they meet the palm, so that neighbours do not
    /// web together; only their roots melt into it.
    /// </summary>
    public static Shape Plain =>
        Palm.Join(1.4f, Ellipsoid(V(-1, -3.8f, 1.8f), V(1.4f, 2.8f, 1.7f)), Ellipsoid(V(-0.8f, -4.2f, -2.2f), V(1, 2.8f, 1.2f)))
            .Join(0.5f, Union(0, Fingers.Select(f => f.Shape)));

    /// <summary>With tendons, and reddened at the knuckles.</summary>
    public static Shape Bare =>
        Plain
            .Emboss(
                Union(0, Fingers.Skip(1).Select(f => Capsule(f.Root + V(1.1f, 0, 0), V(1.3f, -2, f.Root.Z / 3), 0.05f))),
                0.26f,
                0.7f
            )
            .Colored(0xdcd8d4, 0.3f)
            .Mottle(Color.Hex(0x80706c, 0.55f), 2.4f)
            .Paint(
                Union(
                    0,
                    Fingers.SelectMany(f => new[] { Ball(f.Root + V(1, 0, 0), 0.4f), Ball(f.Middle, 0.6f), Ball(f.Tip, 0.5f) })
                ),
                Color.Hex(0x90645c, 0.6f),
                1.2f
            );

    /// <summary>Nails that reach that far beyond the fingertips, as claws if they are long.</summary>
    public static Maquette Nails(float length) =>
        Maquette.Of(
            Fingers.Select(
                (finger, i) =>
                {
                    var along = (finger.Tip - finger.Last).Unit();
                    // Undefined for a finger that points along x. For one that hangs straight down
                    // this gives +z, and the next line then gives +x, the back of the hand.
                    var across = Vector3.Cross(along, Vector3.UnitX).Unit();
                    // Slightly more than the finger's own radius at its tip, so the nail lies on
                    // the skin: a finger of 0.95 gives 0.63 against 0.51.
                    var (back, radius) = (Vector3.Cross(across, along), finger.Radius * 0.6f + 0.06f);
                    return Sweep
                        .Sheet(
                            4,
                            4,
                            (u, v) =>
                            {
                                // Starts 1 cm before the tip's centre. With no length it ends 0.45
                                // beyond, about where the round fingertip does.
                                var reach = -1 + v * (1.45f + length);
                                // The power decides the outline: at three quarters of the way a
                                // claw has narrowed to 0.61, while a short nail still has 0.96 and
                                // rounds off only at its end. The 1.02 keeps the root above zero
                                // at v = 1.
                                var width = MathF.Sqrt(
                                    Math.Min(1, v * 5 + 0.25f) * (1.02f - MathF.Pow(v, length > 0 ? 1.5f : 8))
                                );
                                var (sin, cos) = MathF.SinCos((2 * u - 1) * 0.85f * width);
                                // Beyond the tip the nail curls towards the palm, faster the
                                // further it goes: a length of 2 reaches 2.45 and drops 0.85.
                                return finger.Tip
                                    + along * reach
                                    + (back * cos + across * sin) * radius
                                    - back * Math.Max(0, reach) * (0.2f + 0.06f * reach);
                            }
                        )
                        .Edit(v =>
                            v with
                            {
                                Color =
                                    length > 0 ? Color.Lerp(0x988070, 0x382820, v.Uv.Y)
                                    : v.Uv.Y > 0.9f ? 0x685848
                                    : 0xc0a8a0,
                                Gloss = 0.7f,
                            }
                        )
                        .Bind((int)Bone.RightThumbTip + 2 * i)
                        .OnlyNear();
                }
            )
        );

    /// <summary>
    /// Finger capsules stop short of the joints they share, which leaves room there for one bone to
    /// give way to the next. The tip bone's capsule spans both outer joints, as Last has no bone.
    /// </summary>
    public static Maquette Bind(Maquette hand) =>
        new Armature(
            0.9f,
            [
                ((int)Bone.RightForearm, Capsule(V(0, 2.5f, 0), V(0, 9, 0), 3)),
                ((int)Bone.RightHand, Box(V(0, -4.4f, 0), V(3.2f, 9, 7), 1)),
                .. Fingers.SelectMany(
                    (f, i) =>
                        new[]
                        {
                            (
                                (int)Bone.RightThumb + 2 * i,
                                Capsule(Vector3.Lerp(f.Root, f.Middle, 0.15f), Vector3.Lerp(f.Root, f.Middle, 0.9f), f.Radius)
                            ),
                            ((int)Bone.RightThumbTip + 2 * i, Capsule(Vector3.Lerp(f.Middle, f.Tip, 0.1f), f.Tip, f.Radius)),
                        }
                ),
            ]
        ).Bind(hand);

    static (Quaternion, Quaternion) AimThumb(Vector3 first, Vector3 second)
    {
        var thumb = Fingers[0];
        var root = Angles.Between(thumb.Middle - thumb.Root, first);
        // The tip turns within the root's frame, so the wanted direction is first turned back by
        // the root's rotation. Without that the root's turn would count twice.
        return (root, Angles.Between(thumb.Tip - thumb.Middle, Quaternion.Conjugate(root).Rotate(second)));
    }

    public sealed record Finger(Vector3 Root, Vector3 Middle, Vector3 Tip, float Radius)
    {
        /// <summary>The last joint has no bone of its own: it is sculpted a little bent.</summary>
        public Vector3 Last => Vector3.Lerp(Middle, Tip, 0.52f) + V(0.34f, 0, 0);

        /// <summary>
        /// The balls sit towards +x, the back of the hand, so that knuckles stand out there and the
        /// palm side stays smooth.
        /// </summary>
        public Shape Shape =>
            Union(
                0.3f,
                Capsule(Root, Middle, Radius * 0.9f, Radius * 0.68f),
                Capsule(Middle, Last, Radius * 0.7f, Radius * 0.58f),
                Capsule(Last, Tip, Radius * 0.66f, Radius * 0.54f),
                Ball(Middle + V(0.08f, 0, 0), Radius * 0.82f),
                Ball(Root + V(0.35f, 0, 0), Radius * 1.04f)
            );
    }
}
