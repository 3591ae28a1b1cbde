/*
 * Builds upper-body clothes, collars and trimmings as pieces that are shaped only when a Figure is
 * handed to their lambdas, so they follow that figure's build. Piece.Sewn takes a solid made by
 * growing, joining, clipping and carving the torso or arm; Piece.OfFigure takes a finished mesh,
 * used for thin sheets, cords and beads. Layers are kept apart by ease, the distance off the body:
 * a trimming has to be given the ease of the cloth beneath it, or a larger one. Trunk supplies the
 * hanging body of the cloth for tops, lapels, belts, buttons and patches, and RoundTheNeck, NeckOf
 * and Band keep the collars on one neck axis.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>The cut of a top, in the dummy's centimetres.</summary>
/// <param name="Ease">How far it stands off the body.</param>
/// <param name="Sleeves">The share of the arm that it covers.</param>
sealed record Cut(float Ease = 1.2f, float Sleeves = 1, float Hem = 90)
{
    /// <summary>How far down the front is open.</summary>
    public float Neckline { get; init; } = 146;

    /// <summary>How much wider than the arm the sleeve ends.</summary>
    public float Bell { get; init; }

    /// <summary>
    /// Depth of the creases. Shape uses it as it is on the trunk and 1.5 times for the dragged
    /// folds, and Sleeve uses 0.9 of it: 0.4 gives 0.4, 0.6 and 0.36.
    /// </summary>
    public float Folds { get; init; } = 0.4f;
}

/// <summary>What is worn above the waist.</summary>
static class Tops
{
    /// <summary>
    /// Shared by the jacket, its buttons and its lapels, so that the buttons sit on the cloth and
    /// the lapels stay 0.75 outside it.
    /// </summary>
    const float JacketEase = 1.5f;

    /// <summary>
    /// The cut is a record, so its text in the name lists all its values and two different cuts get
    /// different names. A hem below 95 reaches far enough down to be tied to the legs too.
    /// </summary>
    public static Piece Top(Material cloth, Cut cut) =>
        Piece.Sewn($"top {cut}", cloth, body => Shape(body, cut), 3100, 0.85f, arms: true, legs: cut.Hem < 95);

    /// <summary>
    /// The pouch stands 3 off the body and the top 2, which leaves it 1 proud of the cloth. Its
    /// outline starts at X 0, so only one half is drawn and Patch mirrors it.
    /// </summary>
    public static Piece[] Hoodie(Material cloth) =>
        [
            Top(cloth, new(2, 1, 88) { Folds = 0.6f }),
            Patch("pouch", cloth, 3, (0, 111), (7, 111), (11.5f, 100), (11.5f, 95), (0, 95)),
            Piece.OfFigure(
                "drawstrings",
                Cloth.Smooth(0xc8c0b0),
                body => Maquette.Of(Cord(body, 3.2f, 122), Cord(body, -3.4f, 127)).Bind((int)Bone.Chest)
            ),
        ];

    /// <summary>A jacket with lapels, over a shirt with collar and cuffs.</summary>
    public static Piece[] Suit(Material cloth, Material shirt, float hem = 84, float open = 113) =>
        [
            Top(cloth, new(JacketEase, 0.97f, hem) { Neckline = open, Folds = 0.25f }),
            Piece.Sewn($"lapels {open}", cloth, body => Lapels(body, open), 900, 0.45f),
            Piece.Sewn(
                $"shirt front {open}",
                shirt,
                body => body.Torso.Grow(0.5f).Clip(0, Prism(-8, 30, (-9, 152), (9, 152), (3, open - 3), (-3, open - 3))),
                250,
                0.9f
            ),
            Collar(shirt),
            Cuffs(shirt),
            Buttons(Cloth.Smooth(0x181410), JacketEase, 1, open - 2, open - 10),
        ];

    /// <summary>
    /// Made as a mesh of two thin sheets: the leaf that is turned down outside, and the stand that
    /// lines it against the neck.
    /// </summary>
    public static Piece Collar(Material cloth) =>
        Piece.OfFigure(
            "collar",
            cloth,
            body =>
            {
                // The surface that the leaf may not sink below; CollarLeaf pushes its points out
                // to it.
                var under = body.Torso.Grow(1.7f);
                // The stand keeps 0.3 off the neck and its top edge follows the cosine: 148.4 at
                // the front (u = 0) and 151.6 at the back (u = 0.5).
                var (leaf, stand) = (
                    Sweep.Sheet(28, 3, (u, v) => CollarLeaf(body, under, u, v)),
                    Sweep.Sheet(
                        14,
                        1,
                        (u, v) => RoundTheNeck(body, u, 0.3f) + V(0, 150 - 1.6f * float.CosPi(2 * u) - 4.5f * v, 0)
                    )
                );
                // The stand is darkened before it is added, so the leaf keeps its own shade.
                // Binding the whole to the chest makes the collar move with the torso and not with
                // the head.
                return Piece.Weave(leaf.Add(stand.Colored(Color.Grey(0.8f)))).Bind((int)Bone.Chest);
            }
        );

    /// <summary>
    /// At 1.1 off the torso it lies over the suit's shirt front, which stands at 0.5. The blade is
    /// widest 3 above its point, so an end of 112 is widest at 115; the capsule joined on top is
    /// the knot, and its upper end moves forward with a thicker neck.
    /// </summary>
    public static Piece Tie(Material cloth, float end = 112) =>
        Piece.Sewn(
            $"tie {end}",
            cloth,
            body =>
                body.Torso.Grow(1.1f)
                    .Clip(0.2f, Prism(0, 30, (-0.8f, 145), (0.8f, 145), (2.7f, end + 3), (0, end), (-2.7f, end + 3)))
                    .Join(0.3f, Capsule(V(0, 147.2f, 4.9f * body.Build.Neck - 2), body.Front(0, 144.3f, 0.6f), 1.5f, 1)),
            300,
            0.4f
        );

    /// <summary>A collar that stands up round the neck: a roll neck, a fur trim, a storm collar.</summary>
    public static Piece HighCollar(Material cloth, float thickness, float height, bool open = false) =>
        Piece.Sewn(
            $"high collar {thickness} {height} {open}",
            cloth,
            body =>
                open
                    ? Cone(V(0, 143, -1.5f), V(0, 147 + height, -3.5f), 8.2f, 11.5f)
                        .Carve(
                            0.3f,
                            Cone(V(0, 140, -1), V(0, 150 + height, -3.5f), 6.2f, 11.3f),
                            Prism(-1, 30, (-10, 170), (10, 170), (3, 138), (-3, 138))
                        )
                    : Band(body, thickness, height).Rough(0.12f * thickness, 1.6f).Carve(0.2f, NeckOf(body)),
            500,
            0.45f
        );

    /// <summary>A ribbon round the throat, and a string of pearls below it.</summary>
    public static Piece[] Choker(Material ribbon) =>
        [
            Piece.OfFigure(
                "choker",
                ribbon,
                body =>
                    Sweep
                        .Sheet(
                            20,
                            2,
                            (u, v) =>
                                RoundTheNeck(body, u, 0.55f + v * v * 0.8f) + V(0, 149.6f - v * 3.4f - float.CosPi(2 * u), 0)
                        )
                        .Bind((int)Bone.Chest)
            ),
            Piece.OfFigure(
                "pearls",
                Cloth.Smooth(0xd8ccb8),
                body =>
                    Maquette
                        .Of(
                            Enumerable
                                .Range(-7, 15)
                                .Select(i =>
                                    Sweep.Globe(
                                        body.Front(MathF.Sin(i * 0.19f) * 5, 146 - MathF.Cos(i * 0.19f) * 6.5f, 0.4f),
                                        0.52f,
                                        6,
                                        3,
                                        0.75f
                                    )
                                )
                        )
                        .Colored(Color.White, 0.9f)
                        .Bind((int)Bone.Chest)
                        .OnlyNear()
            ),
        ];

    /// <summary>
    /// Drawn in the arm's own space, where the shoulder is at 0 and the arm runs down to -Wrist;
    /// body.Arms puts it on the figure. With a wrist at 50 the cuff reaches from -45.5 to -49.7.
    /// </summary>
    public static Piece Cuffs(Material cloth, float thickness = 0.9f) =>
        Piece.Sewn(
            $"cuffs {thickness}",
            cloth,
            body =>
                body.Arms(
                    Cylinder(
                        V(0, 4.5f - body.Wrist, 0),
                        V(0, 0.3f - body.Wrist, 0),
                        2.3f * body.Build.Hands + thickness,
                        thickness * 0.4f
                    )
                ),
            200,
            0.6f,
            arms: true
        );

    public static Piece Puffs(Material cloth) =>
        Piece.Sewn(
            "puffed sleeves",
            cloth,
            body => body.Arms(Ellipsoid(V(0.8f, -4, 0), V(6.2f, 8, 6.2f)).Creased(0.5f, V(2.4f, 14, 2.4f))),
            700,
            0.6f,
            arms: true
        );

    /// <summary>
    /// Pass the ease of the garment beneath: the belt adds 0.9 to it. The trunk is built down to y
    /// - width and then cut to half a width on either side of y, so y 100 and width 4 keep 98 to
    /// 102.
    /// </summary>
    public static Piece Belt(Material material, float ease, float y = Figure.Waist - 3, float width = 4) =>
        Piece.Sewn(
            $"belt {ease} {y} {width}",
            material,
            body => Trunk(body, ease + 0.9f, y - width).Clip(0.2f, Between(y - width / 2, y + width / 2)),
            260,
            0.7f
        );

    /// <summary>
    /// Each height sends a ray from in front of the body back onto the trunk, and the button is
    /// centred where it hits. The ease must therefore match that of the top, or the buttons float
    /// or sink.
    /// </summary>
    public static Piece Buttons(Material material, float ease, float radius, params float[] heights) =>
        Piece.OfFigure(
            $"buttons {ease} {radius} {string.Join(' ', heights)}",
            material,
            body =>
                body.Bind(
                    Maquette
                        .Of(
                            heights.Select(y =>
                                Sweep.Globe(Trunk(body, ease, 85).Hit(V(0.4f, y, 40), -Vector3.UnitZ, 40), radius, 8, 4, 0.8f)
                            )
                        )
                        .Colored(Color.White, 0.4f),
                    arms: false
                )
        );

    /// <summary>A flat piece sewn on the front: a pocket, a bib, a badge. An outline that starts on the middle line is mirrored.</summary>
    public static Piece Patch(string name, Material cloth, float ease, params (float X, float Y)[] outline) =>
        Piece.Sewn(
            $"{name} {ease}",
            cloth,
            body =>
                Trunk(body, ease, 85)
                    .Clip(
                        0.3f,
                        outline[0].X == 0
                            ? Prism(0, 40, [(-1, outline[0].Y), .. outline, (-1, outline[^1].Y)]).Mirror()
                            : Prism(0, 40, outline)
                    )
                    .Carve(0, body.Torso.Grow(-1)),
            260,
            0.55f
        );

    /// <summary>
    /// The order matters: the trunk is creased and hemmed first, then the sleeves are joined, and
    /// the neck is opened last, through everything that was joined before it.
    /// </summary>
    static Shape Shape(Figure body, Cut cut)
    {
        // The cloth is drawn in by 0.3 of its ease above 139, so that it lies closer on the
        // shoulders: an ease of 2 loses 0.6 there. The hem is cut after the folds, which keeps its
        // edge level.
        var top = Trunk(body, cut.Ease, cut.Hem)
            .Creased(cut.Folds, V(5, 22, 7))
            .Emboss(Drags(body, cut.Ease), cut.Folds * 1.5f, 2)
            .Emboss(Above(139), -cut.Ease * 0.3f, 8)
            .Clip(0.4f, Above(cut.Hem));
        // With no sleeves the arms are carved out instead, using an arm 0.6 thinner than the real
        // one so that the armhole closes on the skin.
        top = cut.Sleeves > 0 ? top.Join(1.8f, body.Arms(Sleeve(body, cut))) : top.Carve(2, body.Arms(body.Arm.Grow(-0.6f)));
        // The hole is a little narrower than the neck, a radius of 4.8 for a Neck of 1, so that no
        // gap shows round it.
        top = top.Carve(1.6f, NeckOf(body).Grow(-0.3f));
        // The default of 146 keeps the plain round neck. Anything lower cuts a V whose point is at
        // Neckline, while its shoulders stay at 143 and 152.
        return cut.Neckline < 146
            ? top.Carve(1.2f, Prism(-1, 30, (-6.5f, 152), (6.5f, 152), (6, 143), (0, cut.Neckline), (-6, 143)))
            : top;
    }

    /// <summary>The torso as cloth hangs on it: loose cloth falls straight from the ribs to the hem.</summary>
    static Shape Trunk(Figure body, float ease, float hem)
    {
        // Close-fitting cloth follows the body itself; the hanging cone comes in only from an ease
        // of 1.
        if (ease < 1)
            return body.Torso.Grow(ease);
        // Each centimetre of hem below 95 widens the cone by 0.18: a hem of 85 adds 1.8, and one
        // at 95 or above adds nothing.
        var hips = 15.4f * body.Build.Hips + Math.Max(0, 95 - hem) * 0.18f;
        // Joining the cone to the torso fills the hollow of the waist without ever cutting into
        // the body. The cone starts 2 below the hem so that its end is clipped away, and the ease
        // is grown last, over both.
        return body
            .Torso.Join(2, Cone(V(0, hem - 2, -0.5f), V(0, 128, 0), hips, 13.6f * body.Build.Shoulders).Scale(V(1, 1, 0.7f)))
            .Grow(ease);
    }

    /// <summary>The folds that are dragged from the armpits, and that gather above the hem.</summary>
    static Shape Drags(Figure body, float ease)
    {
        // Across the body the points scale with the shoulders, so the folds still start at the
        // armpits of a broad figure; the ease lifts them to the surface of the cloth.
        Shape Fold(params (float X, float Y)[] through) =>
            Curve(0.05f, 0.05f, [.. through.Select(p => body.Front(p.X * body.Build.Shoulders, p.Y, ease))]);
        // Two folds on each side, at unequal heights so that the front does not look mirrored.
        return Union(
            0,
            Fold((12.5f, 133), (9, 124), (4, 118)),
            Fold((12, 123), (9.5f, 115), (6, 110)),
            Fold((-12.5f, 131), (-8, 121), (-1, 113)),
            Fold((-11, 117), (-7, 109), (1, 105))
        );
    }

    /// <summary>
    /// Worked out in the arm's own space, with the shoulder at 0 and the hand towards negative Y.
    /// Shape sets it on the arms.
    /// </summary>
    static Shape Sleeve(Figure body, Cut cut)
    {
        // A full sleeve stops 1 short of the wrist. With a wrist at 50, Sleeves of 0.5 ends it at
        // 24.
        var (end, cuff) = (body.Wrist * cut.Sleeves - 1, 2.7f * body.Build.Hands + cut.Bell);
        // The forearm is always built as far as the wrist and shortened afterwards, so a short
        // sleeve keeps the width it would have there. Bell counts half at the elbow and in full at
        // the wrist.
        var sleeve = body.Arm.Join(
            1,
            Capsule(V(0, -body.Elbow, 0), V(0, 3 - body.Wrist, 0), 3.6f * body.Build.Limbs + cut.Bell / 2, cuff)
        );
        // The sleeve is cut off at its end only after it has been grown and creased. The ball, at
        // 0.9 of the cuff's radius, then hollows the opening and leaves a rim round it.
        return sleeve
            .Grow(cut.Ease * 0.65f)
            .Creased(cut.Folds * 0.9f, V(10, 4.5f, 8))
            .Emboss(Torus(V(0, 1 - body.Elbow, 0), 4.5f, 0.1f, V(0.2f, 1, 0.4f)), cut.Folds, 1.8f)
            .Clip(0.4f, Above(-end))
            .Carve(0.4f, Ball(V(0, -end - 0.6f, 0), cuff * 0.9f).Colored(0x303030));
    }

    /// <summary>
    /// The 0.45 taken off above 139 is the same 0.3 of JacketEase that Shape takes off the jacket,
    /// so the gap between the two stays even over the shoulders. Only one half is outlined and then
    /// mirrored; the band adds the collar behind the neck, and the last carve leaves a shell open
    /// to the neck.
    /// </summary>
    static Shape Lapels(Figure body, float open) =>
        Trunk(body, JacketEase + 0.75f, 85)
            .Emboss(Above(139), -0.45f, 8)
            .Clip(
                0.2f,
                Prism(
                        0,
                        30,
                        (5.4f, 150),
                        (5.2f, 143),
                        (-0.2f, open - 1),
                        (1.5f, open),
                        (10.8f, 137.5f),
                        (8.2f, 139),
                        (10.4f, 141.5f),
                        (8, 150)
                    )
                    .Mirror()
            )
            .Join(0.6f, Band(body, 2, 2.2f).Clip(0.3f, Beyond(V(0, 148, 0), -Vector3.UnitZ)))
            .Carve(0.2f, NeckOf(body).Grow(0.7f), body.Torso.Grow(-0.5f));

    /// <summary>A point of a turned-down collar: round the neck from one tip to the other, and out from the fold.</summary>
    static Vector3 CollarLeaf(Figure body, Shape under, float round, float outwards)
    {
        // 0 at the back of the neck, where round is 0.5, rising to 1 at the two tips, where it is
        // 0 or 1.
        var front = Ease.SmoothRamp(0.24f, 0.5f, Math.Abs(round - 0.5f));
        // The leaf stops 0.015 of a turn short of the middle on each side, and its outer edge
        // swings further back: at round 0 the tip goes from 0.015 to 0.075, which spreads the
        // points.
        var turn = float.Lerp(0.015f, 0.985f, round) + Math.Sign(0.5f - round) * 0.06f * front * outwards;
        // From 0.35 at the fold the leaf stands out to 1.65 at the back and 4.25 at the tips. The
        // power below 1 makes it leave the neck quickly, as folded cloth does.
        var room = 0.35f + MathF.Pow(outwards, 0.7f) * (1.3f + 2.6f * front);
        // The fold drops from 152 at the back to 148.8 at the front, and the tips hang 5 below
        // that. A neck thicker than 1 lengthens the back of the leaf: 1.1 makes its drop 4.5
        // instead of 2.6.
        var point =
            RoundTheNeck(body, turn, room)
            + V(0, 152 - 3.2f * front - outwards * float.Lerp(2.6f + 19 * Math.Max(0, body.Build.Neck - 1), 5, front), 0);
        // The distance is negative inside the body, so only sunken points are moved, out along the
        // normal. The share grows from the fold, which stays put, to the outer edge: a point 0.8
        // deep at half way moves 0.4.
        return point - under.NormalAt(point) * Math.Min(0, under.DistanceTo(point)) * outwards;
    }

    /// <summary>
    /// Turn 0 is the front and 0.5 the back. The height is left at 0 for the caller to add; with a
    /// Neck of 1 and room 0.3 the front point is at Z 3.
    /// </summary>
    static Vector3 RoundTheNeck(Figure body, float turn, float room) =>
        V(-float.SinPi(2 * turn), 0, float.CosPi(2 * turn)) * (5 * body.Build.Neck + room) - V(0, 0, 2.3f);

    /// <summary>
    /// Longer than the neck opening, so that carving with it cuts right through a collar.
    /// </summary>
    static Shape NeckOf(Figure body) => Cylinder(V(0, 143, -2.4f), V(0, 165, -2.2f), 5 * body.Build.Neck + 0.1f);

    /// <summary>
    /// A solid plug, tilted about the nape; both callers carve the neck out of it. With a Neck of 1
    /// and thickness 2 it narrows from 7.8 to 7.
    /// </summary>
    static Shape Band(Figure body, float thickness, float height) =>
        Cone(
                V(0, 145, -1.8f),
                V(0, 148 + height, -2.5f),
                5.2f * body.Build.Neck + thickness * 1.3f,
                5 * body.Build.Neck + thickness,
                thickness * 0.4f
            )
            .Turn(V(10, 0, 0), V(0, 148, -2));

    /// <summary>
    /// The path runs downwards through 145, 137 and 130, so end has to lie below 130 or the cord
    /// doubles back. The last 0.12 of its length is thicker, for the knot.
    /// </summary>
    static Maquette Cord(Figure body, float x, float end) =>
        Sweep.Tube(
            [
                body.Front(x, 145, 3),
                body.Front(x * 1.2f, 137, 2.9f),
                body.Front(x * 1.05f, 130, 3),
                body.Front(x * 1.25f, end, 3.1f),
            ],
            t => t > 0.88f ? 0.45f : 0.3f,
            8,
            5
        );
}
