/*
 * Adds the holiday props to Village: a wrestling ring, a swing and a stretch of field wall. Sizes
 * are in centimetres, unlike those of Hanok, though the surfaces are the same.
 */
using Gloamwell.Art.Surfaces;
using static Gloamwell.Art.Props.HanokSurfaces;

namespace Gloamwell.Art.Props;

// What a village puts up for its holidays.
public static partial class Village
{
    /// <summary>A round of sand for wrestling, inside a rope of straw.</summary>
    public static readonly Prop WrestlingRing = new(
        "Wrestling ring",
        m =>
        {
            m.Sides = 18;
            m.Use(Masonry.Plaster.Tinted(0xffe0a0)).Lathe((0, 0, 0), (400, 0), (385, 3), (0, 3));
            // The rope covers radius 382 to 420, and so hides the sloping edge of the sand between
            // 385 and 400.
            m.Use(Wicker).Lathe((0, 0, 0), (420, 0), (410, 20), (392, 20), (382, 0));
            // The repeat gives posts at x 0 and 300, the second 60 further forward, and the mirror
            // adds the one at -300.
            m.Use(Timber).Box((0, 0, -520), (10, 380, 10), 0).Repeat(2, (300, 0, 60)).Mirror();
            m.Picture((0, 320, -512), 330, 80, Signs.Plate("한가위 씨름판", 0xfff4d8, 0xb82818, 4, Font.SerifBold));
            m.Box((0, 272, -520), (345, 96, 4), 0);
            // u runs outwards from the pole and v upwards. The free edge hangs 20 lower, and the
            // sine ripples the cloth by up to 12.
            foreach (var (side, color) in ((float, Color)[])[(-1, 0xd03020), (1, 0x2858c0)])
                m.Use(Plain.Matte(color))
                    .Sheet(
                        (side * 300, 130, -455),
                        3,
                        2,
                        (u, v) => (side * u * 75, v * 245 - u * 20, 12 * float.SinPi(2 * u + v))
                    );
            m.NotSolid();
            m.NoContactShadow();
        }
    );

    /// <summary>The tall swing that is ridden standing. Its part "Seat" hangs from the beam.</summary>
    public static readonly Prop Swing = new(
        "Swing",
        m =>
        {
            m.Sides = 6;
            m.Use(Lacquer).Rod((190, 0, 110), (150, 690, 0), 13, 9).Mirror().MirrorZ();
            m.Rod((-205, 660, 0), (205, 660, 0), 12);
            // The point given is the pivot, on the beam's axis. Shapes inside still use the prop's
            // own coordinates, so the ropes start at y 660 and must move with the beam.
            m.Part(
                "Seat",
                (0, 660, 0),
                seat =>
                {
                    seat.Sides = 4;
                    seat.Use(Wicker).Rod((48, 660, 0), (36, 55, 0), 2.4f).Mirror();
                    seat.Use(Timber).Box((0, 50, 0), (90, 6, 26), 0);
                    foreach (var (i, color) in Festive.Index())
                        seat.Use(Plain.Matte(color)).Box((39, 150 + i * 14, 0), (9, 14, 7), 0).Mirror();
                }
            );
            // A solid for each pair of legs, with 310 left clear between them for the rider.
            m.Solid((175, 0, 0), (40, 250, 230));
            m.Solid((-175, 0, 0), (40, 250, 230));
            m.NoContactShadow();
        }
    );

    /// <summary>Eight metres of low field wall, for <see cref="Land.Fence"/>.</summary>
    public static readonly Prop FieldWall = new(
        "Field wall",
        m => m.Use(Fieldstone.Darker(0.85f)).Profile((0, 0, 0), 800, 0, (-35, 0), (35, 0), (22, 105), (-22, 105))
    );
}
