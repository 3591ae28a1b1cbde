/*
 * Makes the metal parts of a machine: a torn face, a throat, one arm, a whole frame and some
 * fittings. Raised metal is coloured white with the gloss Polish, and the cores behind it are
 * mostly Oily, so gaps read as depth. Struts builds a limb downwards from its upper joint, which
 * is why Frame passes knee and ankle as heights less 90, and Pauldron caps the shoulder for both
 * Arm and Frame. The face plate is laid out point by point on the wearer's face, not carved.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>The parts that show when one of the cast turns out to be a machine.</summary>
static class Machinery
{
    const float Polish = 0.65f;

    /// <summary>
    /// Given without a gloss on the cores of the neck and arm, and with Polish on the struts and
    /// the ring round the eye socket.
    /// </summary>
    static readonly Color Oily = 0x38383c;

    /// <summary>What is left to the face round the plate: steel covers a fifth of it, and its wearers carry machinery elsewhere too.</summary>
    public const int TornFaceTriangles = 5800;

    /// <summary>Bare steel round the left eye, with a lamp in the socket.</summary>
    public static Piece[] TornFace(Color light) =>
        [
            Piece.OfHead(
                "face plate",
                Cloth.Steel,
                head => FacePlate(head).Edit(v => v with { Bones = head.Weigh(v.Position) })
            ) with
            {
                IsOfFace = true,
            },
            Piece.OfHead(
                "lamp eye",
                Cloth.Glow(light),
                head => Sweep.Globe(V(-head.Skull.Eye.X - 0.1f, 0, 8.6f), 0.75f, 10, 4, 0.6f).Bind((int)Bone.Head)
            ) with
            {
                IsOfFace = true,
            },
        ];

    /// <summary>Rings and cables in place of a throat.</summary>
    public static Piece Neck =>
        Piece.Worn(
            "machine neck",
            Cloth.Steel,
            head =>
            {
                // The throat belongs to the body but is modelled in the head's units, so the
                // head's scale is divided out: Neck 1 and Head 1.25 give 4 instead of 5.
                var radius = 5 * head.Figure.Build.Neck / head.Figure.Build.Head;
                // The rings are 1.1 thick and 1.6 apart, which leaves gaps of 0.5 where the dark
                // core shows. The core is coloured before they are joined, so each keeps its own
                // finish.
                return Cylinder(V(0, -6.5f, -1.8f), V(0, -16, -2), radius + 0.3f)
                    .Colored(Oily)
                    .Join(
                        0.1f,
                        Enumerable
                            .Range(0, 5)
                            .Select(i => Torus(V(0, -8 - i * 1.6f, -1.9f), radius + 0.3f, 0.55f).Colored(Color.White, Polish))
                    )
                    .Join(
                        0,
                        Curve(0.4f, 0.4f, V(4, -7, -1), V(radius + 1.5f, -11, -0.5f), V(radius, -16, 1))
                            .Mirror()
                            .Colored(0x802018, Polish)
                    );
            },
            660,
            0.3f,
            Fixing.Throat
        );

    /// <summary>A cage of rings and pistons over the left arm.</summary>
    public static Piece Arm =>
        Piece.Sewn(
            "machine arm",
            Cloth.Steel,
            body =>
            {
                // The cage covers the forearm, from 4 below the elbow to 2 above the wrist,
                // measured down from the shoulder. With Limbs 1 the radius is 5.8, wide enough to
                // enclose the arm.
                var (top, end, radius) = (-body.Elbow - 4, 2 - body.Wrist, 3.8f * body.Build.Limbs + 2);
                // Five rods, 72 degrees apart. They stand 0.5 outside the core at the top and 0.4
                // at the bottom, narrowing along with it, so that they remain visible for their
                // whole length.
                var rods = Enumerable
                    .Range(0, 5)
                    .Select(i => Capsule(V(radius + 0.5f, top, 0), V(radius - 0.4f, end, 0), 1, 0.55f).Turn(V(0, i * 72, 0)));
                // Made as a right arm: FromArm puts it in place and the scale of -1 then flips it
                // to the left. In the other order it would be flipped about the shoulder and still
                // land on the right.
                return Cone(V(0, top, 0), V(0, end, 0), radius, radius - 0.8f)
                    .Colored(Oily)
                    .Join(
                        0.2f,
                        Union(
                                0,
                                [
                                    .. rods,
                                    Torus(V(0, top, 0), radius, 1.4f),
                                    Torus(V(0, end, 0), radius - 0.6f, 1.2f),
                                    Pauldron(body),
                                ]
                            )
                            .Colored(Color.White, Polish)
                    )
                    .Transform(body.FromArm)
                    .Scale(V(-1, 1, 1));
            },
            720,
            0.55f,
            arms: true
        );

    /// <summary>A whole body of struts, ribs and ball joints, with a light for a heart.</summary>
    public static Piece[] Frame(Material metal, Color light) =>
        [
            Piece.Sewn("machine trunk", metal, Ribcage, 2600, 0.6f, hollow: true),
            Piece.Sewn(
                "machine arms",
                metal,
                body => body.Arms(Struts(default, -body.Elbow, -body.Wrist, 4 * body.Build.Limbs).Join(0, Pauldron(body))),
                1600,
                0.6f,
                arms: true
            ),
            Piece.Sewn(
                "machine legs",
                metal,
                body => Struts(V(body.Stance, 90, 0), Figure.Knee - 90, Figure.Ankle - 90, 5.2f * body.Build.Limbs).Mirror(),
                1500,
                0.8f,
                legs: true
            ),
            Piece.OfFigure(
                "machine heart",
                Cloth.Glow(light),
                body => Sweep.Globe(body.Front(0, 130, -1.6f), 3, 12, 6).Bind((int)Bone.Chest)
            ),
            Limbs.Shoes(metal, 12),
            Neck,
        ];

    /// <summary>
    /// The discs reach out with the skull's width, but the rods keep fixed places. The ball is
    /// centred on the end of the rod, so the two points must be changed together.
    /// </summary>
    public static Piece Aerials =>
        Piece.Worn(
            "aerials",
            Cloth.Steel,
            head =>
                Cylinder(V(6, 0, -0.5f), V(9.6f * head.Skull.Width, 0, -0.5f), 3, 0.5f)
                    .Join(0.3f, Capsule(V(9, 0, -0.5f), V(11, 15, -2), 0.5f, 0.35f), Ball(V(11, 15, -2), 1))
                    .Mirror()
                    .Colored(Color.White, Polish),
            380,
            0.3f
        ) with
        {
            StandsOut = true,
        };

    /// <summary>
    /// The panel's outline is given for one side, from the middle line at 137 round to the middle
    /// at 119. The lights at 133, 128 and 123 have to stay between those heights to lie on it.
    /// </summary>
    public static Piece[] ChestPanel(Color light) =>
        [
            Tops.Patch("chest panel", Cloth.Steel, 3.4f, (0, 137), (8, 137), (9, 126), (6, 119), (0, 119)),
            Tops.Buttons(Cloth.Glow(light), 3, 1.4f, 133, 128, 123),
        ];

    /// <summary>
    /// The two loops of the handle come from one ring and its mirror image. Centred 7 out with a
    /// radius of 5.6, the ring comes to 1.4 from the middle, just inside the shaft's 1.5, so both
    /// loops grip the shaft.
    /// </summary>
    public static Piece WindUpKey =>
        Piece.Sewn(
            "wind-up key",
            Cloth.Brass,
            _ =>
                Cylinder(V(0, 128, -8), V(0, 128, -24), 1.5f)
                    .Join(1, Torus(V(7, 128, -26), 5.6f, 1.4f, V(0, 0.5f, 1)).Mirror())
                    .Colored(Color.White, Polish),
            320,
            0.6f
        );

    /// <summary>A doll's ball joints, showing at the shoulders.</summary>
    public static Piece BallJoints(Material material) =>
        Piece.Sewn(
            "ball joints",
            material,
            body =>
                body.Arms(
                    Ball(V(0.6f, -1, 0), 4.7f * body.Build.Limbs + 2.4f)
                        .Colored(Color.White, 0.8f)
                        .Carve(0.2f, Torus(V(0.6f, -2, 0), 4.7f * body.Build.Limbs + 2.4f, 0.6f).Colored(0x201814))
                ),
            380,
            0.4f,
            arms: true
        );

    /// <summary>Laid out in rings from the socket to a rolled and riveted edge, so that its outline is clean.</summary>
    static Maquette FacePlate(Head head)
    {
        // Negative x is the wearer's left. The steel is the bare face grown by 0.62, so whatever
        // is laid on it stands clear of the skin.
        var (eye, steel) = (V(-head.Skull.Eye.X, 0, 0), head.Blank.Grow(0.62f));
        // The last point repeats the first, which closes the curve. These are measures for a skull
        // of width 1.
        Vector3[] outline =
        [
            V(-1.2f, 0, 0),
            V(-0.9f, 3.4f, 0),
            V(-2, 6.8f, 0),
            V(-5, 6.2f, 0),
            V(-6.6f, 2.5f, 0),
            V(-6.4f, -2, 0),
            V(-4.4f, -3.3f, 0),
            V(-2.2f, -2.2f, 0),
            V(-1.2f, 0, 0),
        ];
        // Maps a place on the plate to a point on the steel. Round goes along the outline from 0
        // to 1; outwards goes from the socket at 0 to the edge at 1. Plate, beads and rivets are
        // placed through it, so they fit together.
        Vector3 On(float round, float outwards)
        {
            var edge = Spline.At(outline, round) * V(head.Skull.Width, 1, 1);
            // Blends between a ring of 1.2 round the eye and the outline, then looks straight back
            // from z 14 to find the steel. With the eye at x -3.2 and a width of 1, round 0 runs
            // from -2 to -1.2, and 0.78 falls at about -1.38. The outline must not pass through
            // the eye, where there would be no direction to take.
            return steel.Hit(Vector3.Lerp(eye + (edge - eye).Unit() * 1.2f, edge, outwards) + V(0, 0, 14), -Vector3.UnitZ, 12);
        }
        // Both 0 and 1 are among the 25 points, so the tube closes. Its 24 steps match the plate's
        // 24 columns, which keeps the bead on the plate's edge.
        Maquette Bead(float outwards, float radius) =>
            Sweep.Tube([.. Enumerable.Range(0, 25).Select(i => On(i / 24f, outwards))], _ => radius, 24, 5);
        // Taking 1 - u runs round the outline backwards, which decides the side the facets face.
        // The grey darkens towards the socket: 0.35 at its rim, 0.675 a quarter of the way out and
        // full from halfway.
        var plate = Sweep
            .Sheet(24, 4, (u, v) => On(1 - u, v))
            .Edit(v => v with { Color = Color.Grey(0.35f + 0.65f * Math.Min(1, v.Uv.Y * 2)), Gloss = Polish });
        // Counting 1 to 9 in elevenths leaves a wider gap about the start of the outline, beside
        // the nose. The rivets are dropped at a distance.
        var rivets = Enumerable
            .Range(1, 9)
            .Select(i => Sweep.Globe(On(i / 11f, 0.78f), 0.24f, 5, 2, 0.6f).Colored(Color.White, Polish).OnlyNear());
        // The larger bead rolls the rim of the socket and the finer one the outer edge. TornFace
        // then weighs each vertex by its position on the head, so the plate moves with the face
        // while the lamp is fixed to the head bone.
        return Piece.Weave(
            Maquette.Of([plate, Bead(1, 0.2f).Colored(0x909090, Polish), Bead(0, 0.36f).Colored(Oily, Polish), .. rivets])
        );
    }

    /// <summary>
    /// Stays in the arm's space, so the caller has to place it. With Limbs 1 the base radius is
    /// 8.3, and the cut at y -6 leaves a cap open below for the arm.
    /// </summary>
    static Shape Pauldron(Figure body) =>
        Ellipsoid(V(1, -2, 0), V(1, 1.2f, 1.05f) * (4.7f * body.Build.Limbs + 3.6f))
            .Clip(0.3f, Above(-6))
            .Colored(Color.White, Polish);

    static Shape Ribcage(Figure body)
    {
        // Bands of the trunk to keep: four ribs 2.4 high with 2.2 between them, the chest from 134
        // up and the hips from 88 to 99. Nothing is kept from 99 to 115, where the spine shows.
        var ribs = Union(
            0,
            Enumerable
                .Range(0, 4)
                .Select(i => Between(115 + i * 4.6f, 117.4f + i * 4.6f))
                .Append(Above(134))
                .Append(Between(88, 99))
        );
        // Six discs, each 2.2 high with gaps of 0.8, climb from the top of the hips to 116.2. That
        // takes them into the lowest rib, so the trunk holds together across the open waist.
        var spine = Union(
            0.3f,
            Enumerable.Range(0, 6).Select(i => Cylinder(V(0, 99 + i * 3, -2), V(0, 101.2f + i * 3, -2), 4, 0.7f))
        );
        // The ring at 130 frames the heart that Frame adds, whose radius of 3 fits its 3.4. The
        // dark lining, the trunk drawn in by 2.6, is joined after the polish so that it keeps its
        // colour; it closes the view between the ribs.
        return body
            .Torso.Clip(0.4f, ribs)
            .Join(
                0.3f,
                spine,
                Capsule(V(9, 98, 2), V(8, 118, 2), 1.1f).Mirror(),
                Torus(body.Front(0, 130, 0), 3.4f, 1.1f, Vector3.UnitZ)
            )
            .Colored(Color.White, Polish)
            .Join(0, body.Torso.Grow(-2.6f).Clip(1, Above(116)).Colored(0x181818));
    }

    /// <summary>A limb of two struts that hangs from a point, with balls at its joints.</summary>
    static Shape Struts(Vector3 from, float middle, float end, float girth) =>
        Union(0.3f, Ball(default, girth), Ball(V(0, middle, 0), girth * 0.9f), Capsule(default, V(0, end, 0), girth * 0.4f))
            .Colored(Oily, Polish)
            .Join(
                0.2f,
                Cone(V(0, -girth - 1, 0), V(0, middle + girth + 3, 0), girth, girth * 0.72f, 0.6f).Colored(Color.White, Polish),
                Cone(V(0, middle - girth, 0), V(0, (middle + end * 2) / 3, 0), girth * 0.88f, girth * 0.66f, 0.6f)
                    .Colored(Color.White, Polish),
                Capsule(V(0, middle - girth, girth * 0.7f), V(0, end, girth * 0.4f), 0.7f).Colored(Color.White, Polish)
            )
            .Move(from);
}
