using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>The right hand, in centimetres: it hangs from the wrist at the origin, with its palm towards -x and its thumb forwards.</summary>
static class Hand
{
    /// <summary>Where the handle of a held thing lies.</summary>
    public static readonly Vector3 Grip = V(-2.4f, -8.6f, 0);

    public static IReadOnlyList<Finger> Fingers { get; } =
    [
        new(V(-0.7f, -2.8f, 2), V(-1.5f, -6.2f, 5), V(-1.9f, -10.2f, 6.8f), 1.2f),
        new(V(0, -9.2f, 2.9f), V(0, -13.4f, 3.5f), V(0, -17.8f, 4.1f), 0.95f),
        new(V(0.15f, -9.5f, 0.9f), V(0.1f, -14.1f, 1.05f), V(0, -19, 1.2f), 0.97f),
        new(V(0, -9.2f, -1.1f), V(0, -13.5f, -1.4f), V(0, -18, -1.7f), 0.9f),
        new(V(-0.2f, -8.5f, -2.9f), V(-0.2f, -11.8f, -3.7f), V(-0.2f, -15.3f, -4.4f), 0.8f),
    ];

    static Shape Palm =>
        Union(
            1.5f,
            Box(V(0, -5.4f, 0), V(2.2f, 8, 6.8f), 1.05f),
            Capsule(V(0, 5, 0), V(0, -1, 0), 2.3f, 2).Scale(V(0.85f, 1, 1.1f))
        );

    /// <summary>The hand with nails that reach that far beyond the fingertips; a glove has none.</summary>
    public static Shape Shape(float? nails)
    {
        var hand = Palm.Join(1.4f, Ellipsoid(V(-1, -3.8f, 1.8f), V(1.4f, 2.8f, 1.7f)))
            .Join(0.5f, Union(0, Fingers.Select(f => f.Shape)))
            .Emboss(
                Union(0, Fingers.Skip(1).Select(f => Capsule(f.Root + V(1.1f, 0, 0), V(1.3f, -2, f.Root.Z / 3), 0.05f))),
                0.2f,
                0.7f
            );
        if (nails is not { } length)
            return hand;
        return hand.Paint(
                Union(0, Fingers.SelectMany(f => new[] { Ball(f.Root + V(1, 0, 0), 0.4f), Ball(f.Middle, 0.7f) })),
                Color.Hex(0xb07a72, 0.6f),
                1
            )
            .Join(
                0.1f,
                Fingers.Select(f =>
                    Capsule(
                            f.Tip + V(0.35f, 0.8f, 0),
                            f.Tip + V(0.3f - length / 4, -0.1f - length, 0),
                            0.55f,
                            length > 0 ? 0.25f : 0.5f
                        )
                        .Colored(length > 0 ? 0x3a2e26 : 0xb89a90, 0.6f)
                )
            );
    }

    public static Maquette Bind(Maquette hand) =>
        new Armature(
            0.7f,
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

    public sealed record Finger(Vector3 Root, Vector3 Middle, Vector3 Tip, float Radius)
    {
        public Shape Shape =>
            Union(
                0.25f,
                Capsule(Root, Middle, Radius, Radius * 0.78f),
                Capsule(Middle, Tip, Radius * 0.8f, Radius * 0.66f),
                Ball(Middle, Radius * 0.88f),
                Ball(Root + V(0.3f, 0, 0), Radius * 1.08f)
            );
    }
}
