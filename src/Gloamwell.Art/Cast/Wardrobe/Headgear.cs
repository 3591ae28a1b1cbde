/*
 * Makes what is worn on or grown from the head, measured from the wearer's Skull where it has to
 * meet the face. Bulky things are shapes handed to Piece.Worn, which takes a triangle count; thin
 * ones, such as spectacle rims, frizz and the hood's rim, are laid out directly as a Maquette
 * through Piece.OfHead. Many are built for the right side and mirrored. The hood's body and its
 * rim are separate pieces that follow the same HoodEdge, so that curve must stay common to both.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>What belongs to a look above the collar. All in the head's centimetres.</summary>
static class Headgear
{
    /// <summary>Wild hair stands out too far for a hat to hold down, so it comes off under one.</summary>
    public static Piece Hair(Color color, Hairdo hairdo) =>
        Piece.OfHead(hairdo.ToString(), Cloth.Hair(color), hairdo.Grow) with
        {
            IsHeadwear = hairdo.Comb == Comb.Wild,
            Mass = hairdo.Mass,
            Fringe = hairdo.Comb == Comb.Down ? hairdo.Fringe : null,
            Roots = hairdo is { IsThin: false, BaldAbove: > 12 } ? color : (Color?)null,
        };

    /// <summary>The rim is laid out by itself, since it frames the face and any facet in it would show.</summary>
    public static Piece[] Hood(Material cloth) =>
        [
            Piece.Worn("hood", cloth, HoodShape, 2300, 0.55f, Fixing.Draped),
            Piece.OfHead("hood rim", Cloth.Hem(cloth), head => Head.Drape(HoodRim(head))),
        ];

    /// <summary>
    /// Lens and rim must agree. The lens is a cap of a globe of radius 10, cut at 0.072 of a half
    /// turn, which makes it 2.24 wide with its edge at z 9.95; Rims draws a ring of 2.25 at that
    /// depth. Both are centred at Eye.X + 0.1 and y -0.2, so change them together.
    /// </summary>
    public static Piece[] Spectacles(Material frame, bool dark = false) =>
        [
            Piece.OfHead("spectacles", frame, head => Rims(head.Skull).Colored(Color.White, 0.7f).Mirror().Bind((int)Bone.Head)),
            Piece.OfHead(
                "lenses",
                dark ? Cloth.Smooth(0x08080a) : new() { Color = Color.Hex(0xb0c8d0, 0.07f), Opacity = Opacity.SeeThrough },
                head =>
                    Sweep
                        .Globe(V(head.Skull.Eye.X + 0.1f, -0.2f, 0.2f), 10, 14, 2, 0.072f)
                        .Colored(Color.White, 1)
                        .Mirror()
                        .Bind((int)Bone.Head)
            ),
        ];

    /// <summary>
    /// The length sets how far the tip falls, to y -12 - length, so 6 ends at -18. It is also part
    /// of the name, which tells beards of different lengths apart.
    /// </summary>
    public static Piece Beard(Color color, float length) =>
        Piece.Worn(
            $"beard {length}",
            Cloth.Plain(color),
            head =>
            {
                var skull = head.Skull;
                // Traces the wearer's own mouth line over 85% of its width, thickening with the
                // gap. The constant 0.3 leaves some thickness when the gap is zero.
                var mouth = Curve(
                    skull.Gap * 0.3f + 0.3f,
                    skull.Gap * 0.3f + 0.3f,
                    [.. Head.Across(5).Select(a => head.On(a * skull.Mouth * 0.85f, skull.MouthLine(a * skull.Mouth * 0.85f)))]
                );
                // Starts from the bare face, grown by 1.3, so that the beard follows the jaw. The
                // slanted cut keeps what is below y -8 at z 10 but lets it climb to -2.6 at z 1,
                // towards the ears; the second cut removes what is behind z 1. The mouth is carved
                // after the chin and creases so that neither closes it, and with a gap of 0 it is
                // still 1.2 in radius.
                return head
                    .Blank.Grow(1.3f)
                    .Clip(1, Beyond(V(0, -8, 10), V(0, -1, -0.6f)))
                    .Clip(1, Beyond(V(0, 0, 1), Vector3.UnitZ))
                    .Join(3, Capsule(V(0, -12.5f, 6.8f), V(0, -12 - length, 9.5f), 5, 2))
                    .Creased(0.4f, V(1.1f, 6, 1.6f))
                    .Carve(0.6f, mouth.Grow(0.9f));
            },
            950,
            0.33f,
            Fixing.Face
        );

    /// <summary>
    /// Draws one half and mirrors it. The inner end is at x 0.45 with a thickness of 0.62, so the
    /// halves overlap in the middle. The outer end is set from the mouth line at that width, which
    /// keeps the tip above the corner of the mouth.
    /// </summary>
    public static Piece Moustache(Color color, float width) =>
        Piece.Worn(
            $"moustache {width}",
            Cloth.Plain(color),
            head =>
                Curve(
                        0.62f,
                        0.2f,
                        head.On(0.45f, -5.3f * head.Skull.Length, 0.4f),
                        head.On(width * 0.6f, -5.5f * head.Skull.Length, 0.5f),
                        head.On(width, head.Skull.MouthLine(width) + 0.9f, 0.5f)
                    )
                    .Mirror()
                    .Creased(0.1f, V(0.4f, 2, 1)),
            300,
            0.16f
        );

    /// <summary>
    /// Follows the real nose: down with the skull's length and out with Nose, so Length 1 and Nose
    /// 1 put the ball at y -3.2, z 10.6.
    /// </summary>
    public static Piece ClownNose =>
        Piece.Worn(
            "clown nose",
            Cloth.Smooth(0xc81418),
            head => Ball(V(0, -3.2f * head.Skull.Length, 8.6f + 2 * head.Skull.Nose), 1.6f).Colored(Color.White, 0.8f),
            160,
            0.25f
        );

    /// <summary>Two clouds of frizz over the ears.</summary>
    public static Piece[] Tufts(Color color) =>
        [
            Piece.Worn(
                "tufts",
                Cloth.Plain(color * 0.8f),
                _ => Union(2, Ball(V(9, 4.6f, -1.5f), 3.4f), Ball(V(5, 3.5f, -7), 3.6f)).Mirror().Rough(0.6f, 2),
                400,
                0.6f
            ) with
            {
                StandsOut = true,
            },
            Piece.OfHead("frizz", Cloth.Hair(color), _ => Frizz().Bind((int)Bone.Head)) with
            {
                StandsOut = true,
            },
        ];

    /// <summary>
    /// The bear has no arm of its own and takes the round ears of the default. Each ear is raised
    /// first and turned afterwards, so the turn swings it out over the skull as well as tilting it:
    /// with crown 1 the base goes from (0, 7.6) to about (4, 6.4), then up by 2.5. A larger crown
    /// therefore moves the ears outwards as well as up.
    /// </summary>
    public static Piece Ears(Material material, Animal animal, float crown) =>
        Piece.Worn(
            $"ears {animal} {crown}",
            material,
            _ =>
                (
                    animal switch
                    {
                        Animal.Rabbit => Ellipsoid(V(0, 8, 0), V(2.7f, 10, 1.3f))
                            .Carve(0.5f, Ellipsoid(V(0, 9, 1.2f), V(1.6f, 7, 1.2f)).Colored(0xe87890))
                            .Turn(V(8, 0, 14)),
                        Animal.Cat => Capsule(V(0, 0, 0), V(0, 6.5f, 0), 3.4f, 0.4f)
                            .Scale(V(1, 1, 0.55f))
                            .Carve(0.5f, Capsule(V(0, 1, 1.7f), V(0, 5, 0.8f), 1.9f, 0.4f).Colored(0xe87890)),
                        _ => Ellipsoid(V(0, 2.2f, 0), V(3.4f, 3.3f, 1.5f))
                            .Carve(0.6f, Ball(V(0, 2.2f, 2.4f), 2.2f).Colored(0xe8a0a0)),
                    }
                )
                    .Move(V(0, 7.6f * crown, 1.5f))
                    .Turn(V(0, 0, -32))
                    .Move(V(0, 2.5f, 0))
                    .Mirror(),
            600,
            0.35f
        ) with
        {
            IsHeadwear = true,
        };

    /// <summary>
    /// Neither the skull nor the crown is consulted, so the horns keep one size and place on any
    /// head.
    /// </summary>
    public static Piece Horns =>
        Piece.Worn(
            "horns",
            Cloth.Plain(0x54483c),
            _ => Curve(2, 0.25f, V(4.2f, 7, 5), V(8, 11, 6), V(10, 16, 3), V(8, 20, 0)).Mirror().Creased(0.15f, V(6, 0.8f, 6)),
            700,
            0.3f
        ) with
        {
            IsHeadwear = true,
        };

    /// <summary>
    /// The bow is made round the origin and only then scaled, turned and moved; moved earlier, it
    /// would be scaled and swung away from its place. The lean grows with the distance from the
    /// middle: at.X 6 gives 30 degrees, and 0 leaves it upright sideways.
    /// </summary>
    public static Piece Bow(Material cloth, Vector3 at, float size) =>
        Piece.Worn(
            $"bow {at} {size}",
            cloth,
            _ =>
                Capsule(V(1, 0, 0), V(4.6f, 0.7f, 0), 0.7f, 2.6f)
                    .Scale(V(1, 1, 0.5f))
                    .Creased(0.2f, V(6, 1.2f, 3))
                    .Mirror()
                    .Join(0.2f, Ball(default, 1.2f))
                    .Scale(new(size))
                    .Turn(V(-15, 0, -at.X * 5))
                    .Move(at),
            450,
            0.25f * size
        ) with
        {
            IsHeadwear = true,
        };

    public static Piece Bun(Color color, Vector3 at, float radius) =>
        Piece.Worn($"bun {at} {radius}", Cloth.Plain(color), _ => Ball(at, radius).Creased(0.2f, V(5, 0.9f, 5)), 350, 0.3f);

    /// <summary>
    /// Cuts a tilted slice 2.6 high out of the enlarged cranium, so the band follows the skull's
    /// own outline instead of being a plain ring.
    /// </summary>
    public static Piece Headband(Material cloth) =>
        Piece.Worn(
            "headband",
            cloth,
            head => head.Cranium.Grow(1.75f).Clip(0.4f, Between(4.4f, 7).Turn(V(-10, 0, 0), V(0, 5, 3))),
            350,
            0.45f
        );

    /// <summary>
    /// Lays 200 loose strips over the same two spots that Tufts fills with solid balls, to break up
    /// their outline.
    /// </summary>
    static Maquette Frizz()
    {
        // One dice serves the wisps in turn, three draws for each. Adding a draw or changing the
        // order reshapes the wisps that come after.
        var dice = new Rng(nameof(Frizz));
        return Maquette.Of(Enumerable.Range(0, 200).Select(Wisp));

        Maquette Wisp(int i)
        {
            // In each run of six, four wisps root over the ears and two further back. Even numbers
            // go to the left and odd ones to the right, so 0 is over the left ear and 5 at the
            // back right.
            var root = (i % 6 < 4 ? V(8.6f, 4.6f, -1.5f) : V(5, 3.5f, -7)) * V(i % 2 * 2 - 1, 1, 1);
            // Random, but biased away from the head. Since the outward push is 0.9 against a
            // random direction of length 1, the sum cannot shrink to nothing before Unit divides
            // by its length.
            var heading = (dice.Direction() + (root - V(0, 2, 0)).Unit() * 0.9f).Unit();
            var (side, curl) = (Vector3.Cross(heading, dice.Direction()).Unit() * 1.3f, dice.Direction() * 2.2f);
            // The curl grows with the square of v, so a wisp leaves its root straight and bends
            // towards the tip: halfway along it has a quarter of its curl. The strip is 2.6 wide.
            var wisp = Sweep.Sheet(1, 3, (u, v) => root + heading * v * 7.5f + curl * v * v + side * (2 * u - 1));
            // One wisp in five stays at a distance. Five and six share no factor, so the 40 kept
            // are spread over both spots and both sides.
            return i % 5 == 0 ? wisp : wisp.OnlyNear();
        }
    }

    static Shape HoodShape(Head head)
    {
        var width = head.Skull.Width;
        // The hollow for the head and neck, plus a tunnel running forward to z 18. Without the
        // tunnel the hood would be closed in front, where the outside reaches z 12.4.
        var inside = Ellipsoid(V(0, -0.2f, 1), V(8.4f * width, 12.1f, 11.2f))
            .Join(3, Capsule(V(0, -6, 4), V(0, -13.5f, 6), 6.8f, 4.8f), Capsule(V(0, 0, 6), V(0, 0, 18), 7));
        // Sideways this is 10.2 against the hollow's 8.4, both times the width, which leaves a
        // wall of 1.8 on a head of width 1. The parts on the shoulders do not widen with the
        // skull.
        var outside = Union(
                4,
                Ellipsoid(V(0, 0.8f, 0), V(10.2f * width, 13.2f, 12.4f)),
                Capsule(V(0, 8.4f, 5), V(0, 6.5f, -10), 3.4f, 3),
                Ellipsoid(V(0, -12.4f, -2.5f), V(10.5f, 4.6f, 9.4f)),
                Ellipsoid(V(0, -13, -9), V(7, 6, 4))
            )
            .Creased(0.3f, V(11, 5, 13));
        // Set back by 0.6 so that this soft edge lies behind the separate rim, which follows the
        // same curve.
        var edge = Curve(0.55f, 0.55f, HoodEdge(width)).Move(V(0, 0, -0.6f));
        // The edge is joined after the carving, or the hollow would cut into it.
        return outside.Carve(0.8f, inside.Colored(0x303030)).Join(1.1f, edge.Mirror());
    }

    /// <summary>The right half of the hood's opening, from the brow to the breastbone.</summary>
    static Vector3[] HoodEdge(float width) =>
        [
            V(0, 9.3f, 10.6f),
            V(4.8f * width, 7.4f, 9.8f),
            V(7.7f * width, 1.4f, 7.8f),
            V(8.1f * width, -6.5f, 5.9f),
            V(6, -13.6f, 4.6f),
            V(0, -17.8f, 5.4f),
        ];

    static Maquette HoodRim(Head head)
    {
        var right = HoodEdge(head.Skull.Width);
        // Runs from the breastbone up the left side, over the brow and down the right. Skip(1)
        // drops the brow point so that it does not occur twice, leaving 11 points. The left side
        // is pushed 0.3 forward, so where the ends meet one overlaps the other.
        Vector3[] edge = [.. right.Skip(1).Reverse().Select(p => p * V(-1, 1, 1) + V(0, 0, 0.3f)), .. right];
        return Sweep
            .Sheet(
                6,
                56,
                (u, v) =>
                {
                    var middle = Spline.At(edge, v);
                    // Points away from (0, -3) in the plane of the face, with x counted double so
                    // that the sides push out more sideways than up or down.
                    var outwards = V(middle.X * 2, middle.Y + 3, 0).Unit();
                    var ripple = Noise.At(v * 17, 3);
                    var (sin, cos) = float.SinCosPi(2 * u);
                    // As u makes a full turn, this traces a flattened roll round the edge. Without
                    // ripple, u 0 lies 0.25 out and 0.9 back, u 0.25 lies 1.3 out and 0.5 back,
                    // and u 0.5 lies 0.25 out and 0.9 forward.
                    return middle
                        + outwards * (0.25f + ripple * 0.22f + sin * 1.05f)
                        - V(0, 0, cos * (0.9f + ripple * 0.15f) + sin * 0.5f);
                }
            )
            .Edit(v => v with { Color = Color.Grey(0.72f + 0.28f * float.SinPi(2 * v.Uv.X)), Uv = new(v.Uv.X, v.Uv.Y * 10) });
    }

    static Maquette Rims(Skull skull)
    {
        var (x, side) = (skull.Eye.X + 0.1f, 7.3f * skull.Width);
        // Thirteen points in steps of 30 degrees; the last falls on the first, which closes the
        // ring.
        Vector3[] rim =
        [
            .. Enumerable.Range(0, 13).Select(i => V(x + 2.25f * float.CosPi(i / 6f), 2.2f * float.SinPi(i / 6f) - 0.2f, 9.95f)),
        ];
        // Ring, half a bridge and one arm; Spectacles mirrors them into a pair. The bridge starts
        // at x 0 to meet its reflection and ends 0.1 inside the ring, and the arm follows the
        // skull's width past the ear.
        return Maquette.Of(
            Sweep.Tube(rim, _ => 0.13f, 20, 5),
            Sweep.Tube([V(0, 0.8f, 10.1f), V(x / 6, 0.7f, 10.05f), V(x - 2.15f, 0.4f, 9.95f)], _ => 0.12f, 2, 5),
            Sweep.Tube(
                [V(x + 2.2f, 0.3f, 9.95f), V(side - 0.4f, 0.5f, 7.5f), V(side + 0.1f, 0.9f, 2), V(side, 0.2f, -1.5f)],
                _ => 0.12f,
                6,
                5
            )
        );
    }

    public enum Animal
    {
        Rabbit,
        Cat,
        Bear,
    }
}
