/*
 * Builds hats as sculpted shapes in the head's own coordinates, with x to the side, y up and z
 * towards the face. Of turns a Hat into its pieces, while looks can call the public builders
 * directly. Most hats pass through Fitted, which stretches a shape made for one standard head to
 * the wearer and marks it as headwear. The pumpkin and the table sheet enclose the head, so they
 * go straight to Piece.Worn and do without that mark. Dome, Brow and Peak are shared cuts, so a
 * change to one of them reshapes several hats.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>The shop's hats, and those that belong to a look. Each is cut for a bald head and let out by the wearer's crown.</summary>
static class Hats
{
    /// <summary>
    /// A value without an arm of its own gives an empty array, not null, so the result can be
    /// spread into a list of pieces as it is.
    /// </summary>
    public static Piece[] Of(Hat hat, float crown) =>
        hat switch
        {
            Hat.Cap => Cap(crown),
            Hat.Pumpkin => Pumpkin,
            Hat.TableSheet => [TableSheet(crown)],
            Hat.Santa => Santa(crown),
            _ => [],
        };

    /// <summary>
    /// A piece has one material, hence three pieces for three colours. The button is centred at y
    /// 12.2, exactly the top of Dome (3.6 + 8.6). The patch is a bit of Dome grown by 0.3, which
    /// lifts it clear of the crown it lies on.
    /// </summary>
    static Piece[] Cap(float crown) =>
        [
            Fitted("cap", Cloth.Plain(0x34548c), crown, Dome.Join(0.3f, Ball(V(0, 12.2f, 0), 0.7f)), 580),
            Fitted("cap peak", Cloth.Plain(0xa82c28), crown, Peak(11.5f), 230),
            Fitted("cap patch", Cloth.Plain(0xe8e0d0), crown, Dome.Grow(0.3f).Clip(0.1f, Ball(V(0, 8, 8.4f), 2.1f)), 140),
        ];

    /// <summary>The peaked cap of a guard or a policeman, with its badge.</summary>
    public static Piece[] Peaked(Material cloth, float crown) =>
        [
            Fitted(
                "peaked cap",
                cloth,
                crown,
                Dome.Clip(0, Below(10))
                    .Join(1.5f, Ellipsoid(V(0, 11, 1.2f), V(10.2f, 2.1f, 11.8f)).Turn(V(-9, 0, 0), V(0, 11, 0)))
                    .Join(0.2f, Peak(7.5f).Colored(0x282828, 0.8f))
            ),
            Fitted(
                "cap badge",
                Cloth.Brass,
                crown,
                Prism(9, 10.4f, (0, 6.4f), (1.5f, 7.8f), (1.5f, 9.8f), (-1.5f, 9.8f), (-1.5f, 7.8f)).Colored(Color.White, 0.6f),
                60
            ),
        ];

    /// <summary>
    /// The face opening is carved last so that it goes through the rim ring as well as the shell;
    /// joined afterwards, the ring would run across the face.
    /// </summary>
    public static Piece Helmet(Material material, float crown) =>
        Fitted(
            "helmet",
            material,
            crown,
            Ellipsoid(V(0, 3.4f, -0.6f), V(9.4f, 9, 11.2f))
                .Join(1.5f, Torus(V(0, -0.2f, -0.8f), 9.2f, 0.5f).Scale(V(1, 1, 1.18f)))
                .Clip(0.3f, Above(-1))
                .Carve(1.2f, Box(V(0, -2.4f, 10), V(15, 10, 14), 2))
        );

    /// <summary>
    /// The band has Dome's own half-width of 7.8, so the two run into each other. Creased is
    /// applied to the puff before the join, which leaves the band smooth.
    /// </summary>
    public static Piece Chef(Material cloth, float crown) =>
        Fitted(
            "chef's hat",
            cloth,
            crown,
            Dome.Join(
                1.5f,
                Cylinder(V(0, 6, 0), V(0, 15, -1), 7.8f),
                Ellipsoid(V(0.8f, 18, -1), V(11, 5, 11)).Creased(0.7f, V(3.5f, 14, 3.5f))
            )
        );

    /// <summary>The wide horsehair hat that goes with a hanbok.</summary>
    public static Piece Gat(float crown) =>
        Fitted(
            "gat",
            Cloth.Plain(0x302c34),
            crown,
            Cone(V(0, 7, 0), V(0, 20, 0), 7.8f, 5.6f, 0.6f)
                .Join(0.8f, Cylinder(V(0, 6.8f, 0), V(0, 7.9f, 0), 19, 0.4f))
                .Turn(V(-6, 0, 0), V(0, 7, 0))
        );

    /// <summary>
    /// The curve is 7.6 thick at its foot, at y 6.5, and would hang well below the forehead. That
    /// is why Brow is clipped again here although Dome has already been cut by it.
    /// </summary>
    public static Piece Pointed(Material cloth, float crown, int triangles = 800) =>
        Fitted(
            "pointed hat",
            cloth,
            crown,
            Curve(7.6f, 0.8f, V(0, 6.5f, -0.3f), V(0, 14, -2), V(2.5f, 21, -4), V(8, 22, -4), V(11.5f, 16.5f, -2))
                .Join(2, Dome)
                .Clip(0.5f, Brow)
                .Creased(0.35f, V(9, 3.5f, 9)),
            triangles
        );

    /// <summary>
    /// The crown is fixed at 1 because the cone perches on one side of the head and need not go
    /// round it. Fitted still applies the skull's width.
    /// </summary>
    public static Piece PartyCone(Material cloth) =>
        Fitted(
            "party cone",
            cloth,
            1,
            Cone(V(2, 9.5f, 0), V(6, 24, 0), 4.6f, 0.4f).Join(0, Ball(V(6.1f, 24.5f, 0), 1.7f).Rough(0.3f, 0.8f)),
            400
        );

    /// <summary>
    /// The bobble is part of the fur brim, since both are white, yet it has to sit on the tip that
    /// Pointed draws: the curve ends at (11.5, 16.5, -2) and the ball is at (12, 14.5, -1.6). Move
    /// one and the other must follow.
    /// </summary>
    public static Piece[] Santa(float crown) =>
        [
            Pointed(Cloth.Plain(0xb01820), crown, SantaTriangles),
            Fitted(
                "fur brim",
                Cloth.Plain(0xf4f0e8),
                crown,
                Torus(V(0, 5, 0), 7.7f, 1.7f, V(0, 1, -0.14f))
                    .Scale(V(1, 1, 1.2f))
                    .Join(0, Ball(V(12, 14.5f, -1.6f), 2.6f))
                    .Rough(0.3f, 1.1f),
                SantaTriangles
            ),
        ];

    /// <summary>For each of its two pieces: the shop's hats go on the heaviest skins, whose budget they share.</summary>
    const int SantaTriangles = 540;

    /// <summary>
    /// A slanted cut that keeps what lies above it. It passes y 4.6 at z 9 and drops by 0.1 for
    /// each unit backwards, so at z -9 it is down to 2.8 and hats sit lower on the nape than on the
    /// forehead.
    /// </summary>
    static Shape Brow => Beyond(V(0, 4.6f, 9), V(0, 1, -0.1f));

    /// <summary>
    /// The common crown, from the cut at the brow to a top at y 12.2.
    /// </summary>
    static Shape Dome => Ellipsoid(V(0, 3.6f, 0), V(7.8f, 8.6f, 9.8f)).Clip(0.3f, Brow);

    /// <summary>
    /// The peak is a strip off the top of a wide, nearly level tube, which gives it its sideways
    /// arch: the surface is near y 5 in the middle and about 1.6 lower at x 7.2. The ellipsoid
    /// trims the outline and reaches forward to z 7 + length, so 11.5 ends at 18.5.
    /// </summary>
    static Shape Peak(float length) =>
        Cylinder(V(0, -12, -5), V(0, -11, 30), 17).Shell(0.7f).Clip(0.2f, Ellipsoid(V(0, 5, 7), V(7.2f, 6, length)));

    /// <summary>
    /// The light is a glowing ellipsoid just inside the gourd, 13.4 deep where the lobes reach 16,
    /// and shows through the carved holes. Both share a centre at z 0.6. The gourd paints itself,
    /// hence the white material and IsOwnColor.
    /// </summary>
    static Piece[] Pumpkin =>
        [
            Piece.Worn("pumpkin", Cloth.Skin(Color.White), _ => Gourd(), 2000, 0.45f) with
            {
                IsOwnColor = true,
            },
            Piece.Worn(
                "pumpkin light",
                Cloth.Glow(0xff7814) with
                {
                    Emission = 1.4f,
                },
                _ => Ellipsoid(V(0, 0.5f, 0.6f), V(13.6f, 12.4f, 13.4f)),
                200,
                1.5f
            ),
        ];

    static Shape Gourd()
    {
        // Eleven lobes about 32.7 degrees apart, centred 7.4 from the axis. At a half-width of 6.6
        // they overlap deeply, and the small blend of 0.7 keeps the grooves between them.
        var lobes = Union(
            0.7f,
            Enumerable.Range(0, 11).Select(i => Ellipsoid(V(0, 0.5f, 7.4f), V(6.6f, 14.2f, 8.6f)).Turn(V(0, i * 360f / 11, 0)))
        );
        // Holds half the nose as well as one eye. The nose runs to x -1, past the middle, so that
        // the mirrored halves meet without a sliver between them.
        var eyes = Prism(8, 20, (2, 1), (9, 2), (7.5f, 7)).Join(0, Prism(8, 20, (-1, -0.5f), (1.6f, -3), (-1, -3))).Mirror();
        // The points go round the outline in order: out along the upper lip to the corner at
        // (10.5, -1.5), then back along the lower. The cut starts at z 6, further back than the
        // eyes' 8, because the light curves away to about z 8 at that corner.
        var grin = Prism(
                6,
                20,
                (-1, -5.8f),
                (1.5f, -4.6f),
                (3, -6),
                (5, -3.8f),
                (6.5f, -5),
                (10.5f, -1.5f),
                (8, -7.5f),
                (6, -7),
                (4.4f, -9.8f),
                (2.4f, -8.2f),
                (-1, -11)
            )
            .Mirror();
        // Colour and mottling come before the stem is joined, so the stem keeps its own green. The
        // move comes last and takes lobes, stem and holes together to the light's centre.
        return lobes
            .Colored(0xd86410, 0.4f)
            .Mottle(Color.Hex(0x8c4010, 0.5f), 4)
            .Join(1, Curve(2, 1, V(0, 12, 0), V(0.4f, 16, 0), V(2.6f, 18.5f, -0.6f)).Creased(0.2f, V(1, 6, 1)).Colored(0x48502c))
            .Carve(0.2f, eyes.Join(0, grin).Colored(0xffc850))
            .Move(V(0, 0, 0.6f));
    }

    /// <summary>A gingham cloth thrown over the head, with two holes torn for the eyes.</summary>
    static Piece TableSheet(float crown) =>
        Piece.Worn(
            $"table sheet {crown}",
            Cloth.Checked(0xeee8dc, 0xb82828),
            head =>
            {
                // Pointed ears stand out further than round ones, and would come through the cloth.
                var wide = Math.Max(9.6f * crown, 7 + (3.4f + 1.6f * head.Skull.EarPoint) * head.Skull.Ears);
                // The folds stand 40 degrees apart, starting at 20, so the front falls midway
                // between two of them and none runs down the face. Their feet end at -25, -22.5
                // and -20 in turn, for an uneven hang.
                var folds = Enumerable
                    .Range(0, 9)
                    .Select(i =>
                        Capsule(V(0, -2, wide - 3.5f), V(0, -25 + i % 3 * 2.5f, 16.5f), 1, 2.6f).Turn(V(0, i * 40 + 20, 0))
                    );
                // The same width serves the top and the skirt. With crown 1, Ears 1 and EarPoint 0
                // it is 10.4, since 7 + 3.4 beats 9.6. The eyeholes are carved last, to pass
                // through the folds too, and start from the wearer's own eyes.
                return Ellipsoid(V(0, 1.5f, 0.8f), V(wide, 10.8f * crown, 12.4f * MathF.Sqrt(crown)))
                    .Join(5, Cone(V(0, -2, 0.8f), V(0, -22, 0), wide, 16))
                    .Join(2.2f, folds)
                    .Clip(0.5f, Above(-24).Rough(2.5f, 9))
                    .Carve(0.5f, Capsule(head.Skull.Eye, head.Skull.Eye + V(0.6f, 0, 8), 1.7f, 2.2f).Mirror().Colored(0x181010));
            },
            2000,
            0.6f,
            Fixing.Draped
        );

    /// <summary>
    /// The shape is stretched sideways by width times crown and by crown alone in height and depth:
    /// width 1.1 and crown 1.2 give 1.32, 1.2 and 1.2. The crown is part of the name, so two sizes
    /// of one hat are named apart.
    /// </summary>
    static Piece Fitted(string name, Material material, float crown, Shape hat, int triangles = 800) =>
        Piece.Worn(
            $"{name} {crown}",
            material,
            head => hat.Scale(V(head.Skull.Width, 1, 1) * crown, V(0, 2, 0)),
            triangles,
            0.4f
        ) with
        {
            IsHeadwear = true,
        };
}
