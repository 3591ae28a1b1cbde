/*
 * Builds door leaves as props with their foot at the origin, each from a lambda that lays out the
 * visible pieces and ends with one box collider. Overlapping layers differ slightly in depth, so
 * that their faces do not share a plane and flicker. Handles and the lock sit towards -x, which
 * leaves +x as the natural side to hang a leaf from. Houses.Cottage also sets a panelled leaf
 * against its front.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Doors without their frames, for <see cref="Wall.Door"/>. Sizes are in centimetres.</summary>
public static class DoorLeaves
{
    /// <summary>
    /// Must agree with the 2.15 m frame that Houses.Cottage puts round a leaf. The top rail of
    /// Panelled, 201 + 14, counts on it too.
    /// </summary>
    const float Height = 215;

    /// <summary>Four panels and a brass knob, with a number plate if one is given.</summary>
    public static Prop Panelled(Surface wood, string number = "", float width = 110) =>
        new(
            "Door",
            m =>
            {
                // About the gap between an outer stile and the middle one: 36 at the default
                // width, where the stiles leave 35.5. The raised fields take 10 off it for a
                // border.
                var panel = width / 2 - 19;
                m.Use(wood.Darker(0.8f)).Box((0, 0, 0), (width, Height, 2), 0);
                m.Use(wood).Box((6.5f - width / 2, 0, 0), (13, Height, 4.4f)).Repeat(3, (width / 2 - 6.5f, 0, 0));
                // Foot and height of each rail. The gaps run from 22 to 84 and from 104 to 201,
                // and the fields keep 5 clear above and below (27 to 79, 109 to 196).
                foreach (var (y, rail) in (ReadOnlySpan<(float, float)>)[(0, 22), (84, 20), (201, 14)])
                    m.Box((0, y, 0), (width - 26, rail, 4.6f));
                m.Box((width / 4 - 3.2f, 27, 0), (panel - 10, 52, 3.8f), 1.2f).Mirror();
                m.Box((width / 4 - 3.2f, 109, 0), (panel - 10, 87, 3.8f), 1.2f).Mirror();
                m.Use(Metals.Brass).Box((7 - width / 2, 86, 0), (5, 20, 5.2f), 0);
                m.Lathe((7 - width / 2, 100, 2.5f), (1, 0), (1, 2.5f), (2.9f, 4), (2.4f, 6), (0, 6.6f)).Forward().MirrorZ();
                if (number != "")
                    BothFaces(m, 165, 2.5f, 18, Signs.Plate(number, 0x2c2010, 0xc4a050, 1.8f, Font.SerifBold));
                m.Solid((0, 0, 0), (width, Height, 5));
            }
        );

    /// <summary>Riveted steel with a wired pane, and a notice if one is given.</summary>
    public static Prop Steel(Color paint, string notice = "", float width = 110) =>
        new(
            "Door",
            m =>
            {
                m.Use(Metals.Rusting(paint)).Box((0, 0, 0), (width, Height, 4.5f));
                m.Frame((0, 165, 0), 34, 34, 3, 6);
                // No hole is cut for the pane: glass and netting are boxes deeper than the 4.5
                // sheet, so they show on both faces.
                m.Use(Plain.Glossy(0x10181c)).Box((0, 148, 0), (34, 34, 4.8f), 0);
                m.Use(Metals.Netting).Box((0, 148, 0), (34, 34, 5.2f), 0);
                m.Use(Metals.Steel).Box((0, 3, 0), (width - 6, 26, 5), 0);
                m.Box((9 - width / 2, 90, 0), (6, 22, 5.4f), 0);
                m.Tube(1.1f, (9 - width / 2, 104, 2), (9 - width / 2, 104, 7), (23 - width / 2, 104, 7)).MirrorZ();
                m.Rod((width / 2 - 5, 40, -2.8f), (width / 2 - 5, 40, 2.8f), 0.9f).Repeat(7, (0, 28, 0)).Mirror();
                if (notice != "")
                    BothFaces(m, 128, 2.5f, 50, Signs.Plate(notice, 0xe8e0c8, 0x8c1c18));
                m.Solid((0, 0, 0), (width, Height, 5));
            }
        );

    /// <summary>Rough boards, ledged and braced.</summary>
    public static Prop Planked(Surface wood, float width = 110) =>
        new(
            "Door",
            m =>
            {
                m.Use(wood).Box((width / 12 - width / 2, 0, 0), (width / 6, Height, 3), 0.7f).Repeat(6, (width / 6, 0, 0));
                m.Box((0, 28, 0), (width - 6, 13, 7)).Repeat(2, (0, 146, 0));
                // The brace climbs 135, from ledge to ledge, while crossing 0.72 of the width, and
                // 0.52 is 0.72 squared. At 110 wide it is about 157 long and leans 30 degrees.
                m.Box((width * 0.36f, 40, 0), (11, MathF.Sqrt(135 * 135 + width * width * 0.52f), 6.6f))
                    .Turn(z: float.RadiansToDegrees(MathF.Atan2(width * 0.72f, 135)));
                m.Use(Metals.Iron).Box((width / 2 - 23, 32, 0), (44, 4, 7.6f), 0).Repeat(2, (0, 146, 0));
                m.Ring((10 - width / 2, 102, 2.6f), 4.5f, 0.7f).Forward().MirrorZ();
                m.Solid((0, 0, 0), (width, Height, 5));
            }
        );

    /// <summary>The door of a cell.</summary>
    public static Prop Barred(float width = 110) =>
        new(
            "Door",
            m =>
            {
                m.Use(Metals.Rusting(0x505458)).Frame((0, Height / 2, 0), width - 10, Height - 10, 5, 4);
                m.Rod((width / 8 - width / 2, 4, 0), (width / 8 - width / 2, Height - 4, 0), 1.2f).Repeat(7, (width / 8, 0, 0));
                m.Box((0, 100, 0), (width - 10, 6, 3.4f));
                m.Box((12 - width / 2, 92, 0), (16, 22, 6));
                // The collider spans the whole leaf, so the gaps between the bars block as well.
                m.Solid((0, 0, 0), (width, Height, 5));
            }
        );

    /// <summary>
    /// The back sign is turned, not mirrored, so its text reads the right way round. Proud must
    /// exceed half the leaf's depth, as 2.5 does for the 4.5 steel sheet, or the sign sinks in.
    /// </summary>
    static void BothFaces(Model m, float height, float proud, float width, Surface sign)
    {
        m.Picture((0, height, proud), width, width / sign.Aspect, sign);
        m.Picture((0, height, -proud), width, width / sign.Aspect, sign).Turn(y: 180);
    }
}
