/*
 * Builds the pieces that go over a character for a costume, and some sets of clothing that outfits
 * can share. Of picks the list for a costume, while the other methods build pieces from the cloth
 * and measurements they are given. Body pieces are placed by height on the figure, with the chest
 * around 150, but the mask is shaped in the head's own space, where the eyes are near zero. Pieces
 * that must fit are shaped by a function that receives the figure or head, so they follow its
 * build.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>The modes' costumes, and the ensembles that several characters share.</summary>
static class Costumes
{
    /// <summary>
    /// The last arm takes any costume not named above it and gives the angry mask: mouth turned
    /// down, brows low in the middle.
    /// </summary>
    public static Piece[] Of(Costume costume) =>
        costume switch
        {
            Costume.ClownMachine =>
            [
                Ruff(Cloth.Soiled(0xe8e0d0)),
                Headgear.ClownNose,
                .. Headgear.Tufts(0xc83c14),
                Machinery.WindUpKey,
                Tops.Buttons(Cloth.Plain(0xc81818), 3, 2.4f, 132, 121, 110),
            ],
            Costume.Endoskeleton => [.. Machinery.TornFace(0xff2818), Machinery.Neck, Machinery.Arm],
            Costume.Doll =>
            [
                Headgear.Bow(Cloth.Plain(0x981828), V(0, 14.5f, 3), 1.6f),
                Machinery.BallJoints(Cloth.Smooth(0xe8dcd0)),
                Machinery.WindUpKey,
            ],
            Costume.Robot => [Machinery.Aerials, Machinery.Neck, .. Machinery.ChestPanel(0x40e0ff)],
            Costume.Apron => Apron(Cloth.Bloodied(0xd8d4c8), 3.9f),
            Costume.SmilingMask => [Mask(0xf0e4c8, 1, -0.5f)],
            Costume.WeepingMask => [Mask(0xa8c0dc, -1, -1)],
            _ => [Mask(0xb82820, -0.6f, 1)],
        };

    /// <summary>
    /// The skirt gets one unit more room than the bib, 4.9 against 3.9 for the costume, so it lies
    /// outside the bib where they overlap. The bib's outline stays on one side of x = 0; those in
    /// Hanbok cross it, being lopsided.
    /// </summary>
    public static Piece[] Apron(Material cloth, float ease) =>
        [
            Tops.Patch("bib", cloth, ease, (0, 134), (5.5f, 134), (6.5f, 154), (8.5f, 154), (8, 130), (11, 104), (0, 104)),
            new Skirt(55, 3)
            {
                Gap = -0.62f,
                Room = ease + 1,
                Folds = 4,
            }.Of(cloth),
        ];

    /// <summary>A jacket with swelling sleeves, a white crossed collar and a ribbon.</summary>
    public static Piece[] Hanbok(Material jacket, Material ribbon, float hem) =>
        [
            Tops.Top(jacket, new(1.5f, 1, hem) { Bell = 2.6f, Folds = 0.3f }),
            Tops.Patch(
                "hanbok collar",
                Cloth.Plain(0xf4f0e8),
                2.3f,
                (-7.5f, 149),
                (-4.5f, 149),
                (0, 140),
                (4.5f, 149),
                (7.5f, 149),
                (-3.5f, 128),
                (-6, 129),
                (-1.8f, 137.5f)
            ),
            Tops.Patch(
                "hanbok ribbon",
                ribbon,
                2.9f,
                (-5, 130),
                (4, 132),
                (4.5f, 128.5f),
                (-2.5f, 127),
                (1, 104),
                (-2.2f, 104),
                (-4.6f, 122),
                (-5.5f, 108),
                (-8.5f, 109)
            ),
            Tops.HighCollar(Cloth.Plain(0xf4f0e8), 0.9f, 1.5f),
        ];

    /// <summary>
    /// The lower frill is wider and its waves are a quarter of a wave out of step, so the two do
    /// not lie in parallel. Both are bound to the chest and stay put when the head turns.
    /// </summary>
    public static Piece Ruff(Material cloth) =>
        Piece.OfFigure(
            "ruff",
            cloth,
            body => Maquette.Of(Frill(body, 149.5f, 10, 0), Frill(body, 147, 13, 0.5f)).Bind((int)Bone.Chest)
        );

    /// <summary>
    /// Here u runs once round the neck and v from the inner edge to the outer. The sine makes 14
    /// waves in a turn, a whole number, so the ends of the sheet meet.
    /// </summary>
    static Maquette Frill(Figure body, float y, float width, float phase) =>
        Sweep
            .Sheet(
                84,
                2,
                (u, v) =>
                {
                    // The inner edge follows the neck: a build of 1 and a width of 10 give radii
                    // from 5 to 15.
                    var radius = 5 * body.Build.Neck + width * v;
                    var (sin, cos) = float.SinCosPi(-2 * u);
                    // Everything added to y is multiplied by v, so the inner edge stays level
                    // while the outer one waves. Leaving the waves aside, the outer edge sinks 3.5
                    // at the front and rises 1.5 at the back.
                    return V(sin * radius, y + v * (1.5f * float.SinPi(28 * u + phase) - 2.5f * cos - 1), cos * radius - 2);
                }
            )
            .Edit(v => v with { Color = Color.Grey(0.5f + 0.5f * v.Uv.Y) });

    /// <summary>A theatre mask, whose mouth turns up or down and whose eyes slant in anger or grief.</summary>
    static Piece Mask(Color glaze, float smile, float anger) =>
        Piece.Worn(
            $"mask {smile} {anger}",
            Cloth.Skin(glaze),
            head =>
            {
                var x = head.Skull.Eye.X;
                // Turned about its own centre before being mirrored, so the eye stays in place and
                // the two slant opposite ways, by 22 degrees at an anger of 1.
                var eyes = Ellipsoid(V(x, 0, 9), V(1.75f, 0.8f, 4)).Turn(V(0, 0, anger * 22), V(x, 0, 9)).Mirror();
                // Shifting the middle against the smile balances the curve about the skull's mouth
                // line: a smile of 1 puts the middle 0.5 below it and the corners 1.7 above, and
                // -1 does the reverse.
                var y = head.Skull.MouthLine(0) - smile * 0.5f;
                var mouth = Curve(
                        0.8f,
                        0.25f,
                        head.On(0, y, 1.5f),
                        head.On(2, y + smile * 0.5f, 1.4f),
                        head.On(3.8f, y + smile * 2.2f, 1.5f)
                    )
                    .Mirror();
                // Anger lowers the inner ends and raises the outer ones by the same amount: 1
                // gives 1.4 and 3.4, -1 gives 3.4 and 1.4.
                var brows = Curve(
                        0.3f,
                        0.15f,
                        head.On(1, 2.4f - anger, 1.1f),
                        head.On(3, 2.9f, 1.2f),
                        head.On(5.2f, 2.4f + anger, 1.6f)
                    )
                    .Mirror();
                // The nose moves forward by as much as the blank grows, or it would sink into the
                // mask. Clipping keeps only the front of the head. The white goes on before the
                // brows so they keep their own colour, and the eyes and mouth are carved last so
                // that they cut through everything joined before.
                return head
                    .Blank.Grow(1.1f)
                    .Join(0.7f, head.Nose.Move(V(0, 0, 1.1f)))
                    .Clip(0.3f, Ellipsoid(V(0, -2, 10), V(9, 11.8f, 7.5f)))
                    .Colored(Color.White, 0.85f)
                    .Join(0.15f, brows.Colored(0x302010, 0.8f))
                    .Carve(0.3f, eyes.Colored(0x181010), mouth.Colored(0x100404, 0));
            },
            1800,
            0.25f
        );
}
