/*
 * Draws the backdrops of controls, each from the control's live state: hover, pressure, selection
 * and whether it can be used. ForControl turns a drawing function over a Control into a Look and
 * hands it a common set of textures and sounds. Button, Primary and Answer go through DrawPlate,
 * which asks Colors for the present face and rim; Medallion and Card call Colors themselves.
 * Slider and Toggle share DrawKnob, Quiet and Field share Underline. Layers are painted from back
 * to front in the control's own coordinates, so the order of the calls decides what covers what.
 */
using Gloamwell.Art.Sounds;
using static Gloamwell.Art.Theme.Palette;

namespace Gloamwell.Art.Theme;

public static partial class Looks
{
    public static readonly Look Button = ForControl(
        (painter, control) => DrawPlate(painter, control, Iron, Brass.WithAlpha(0.6f))
    );

    public static readonly Look Primary = ForControl(
        (painter, control) =>
        {
            // The area that comes back has already shrunk with the press, so the inner rim stays
            // in line with the plate.
            var area = DrawPlate(painter, control, Blood, Brass * 1.15f);
            painter.Draw(Pieces.InnerRim, area, Gold.WithAlpha(control.IsInteractable ? 0.3f : 0.08f));
        }
    );

    /// <summary>Smoked glass, so that the scene shows through.</summary>
    public static readonly Look Answer = ForControl(
        (painter, control) => DrawPlate(painter, control, Soot.WithAlpha(0.86f) * 1.3f, Brass.WithAlpha(0.5f))
    );

    /// <summary>Bare lettering, until the pointer brings up a smear of red behind it.</summary>
    public static readonly Look Quiet = ForControl(
        (painter, control) =>
        {
            // The greater of the two, not their sum, so a chosen control under the pointer is no
            // brighter than full. At 0 both the smear and the line are clear.
            float lit = MathF.Max(control.Hover, control.Selection);
            // Negative insets push the smear out past the control's edges.
            painter.Draw(
                Pieces.Glow,
                control.Area.Inset(new Edges(-40, -8)),
                Color.Lerp(Blood * 1.3f, Blood * 0.7f, control.Pressure).WithAlpha(lit)
            );
            Underline(painter, control.Area, Gold.WithAlpha(lit));
        }
    );

    public static readonly Look Tab = ForControl(
        (painter, control) =>
        {
            var area = control.Area;
            // Selection weighs more than hover. With both at 1 the foot of the tab reaches 0.7 +
            // 0.25 = 0.95 alpha, still short of solid.
            painter.FadeDown(area, Blood.WithAlpha(0), Blood.WithAlpha(0.7f * control.Selection + 0.25f * control.Hover));
            painter.Fill(
                new(0, area.Bottom - painter.Hairline, area.Width, painter.Hairline),
                Color.Lerp(Brass.WithAlpha(0.35f), Gold, control.Selection)
            );
            // Centred on the bottom edge, so 6 of its 12 units hang below the tab.
            painter.Draw(Pieces.Diamond, Rect.Around(area.At(new(0.5f, 1)), new(12)), Gold.WithAlpha(control.Selection));
        }
    );

    /// <summary>A round boss at the top of the control, as wide as its icon's box. A hold's has a milled edge.</summary>
    public static readonly Look Medallion = ForControl(
        (painter, control) =>
        {
            // Without an icon the boss takes the whole control. A full press draws each side in by
            // 3.
            var boss = (control.Icon?.Frame ?? control.Area).Inset(control.Pressure * 3);
            var (face, rim) = Colors(control, (Soot * 1.5f).WithAlpha(0.88f), Brass.WithAlpha(0.85f));
            // A boss 100 wide gets a glow of 180, 40 more on each side, moved down to serve as its
            // shadow. It has to come before the disc, which covers its middle.
            painter.Draw(Pieces.Glow, boss.Inset(-boss.Width * 0.4f).Moved(0, 5), Color.Black.WithAlpha(0.9f));
            painter.Draw(
                Pieces.Glow,
                boss.Inset(-boss.Width * 0.5f),
                Wound.WithAlpha(0.55f * MathF.Max(control.Hover, control.Pressure))
            );
            painter.Draw(Pieces.Disc, boss, face);
            // Scales the rim's own alpha instead of replacing it, so a disabled control's faint
            // 0.22 falls to 0.066 here, or 0.154 on a hold.
            painter.Draw(
                control is Hold ? Pieces.Milling : Pieces.InnerRing,
                boss,
                rim.WithAlpha(rim.A * (control is Hold ? 0.7f : 0.3f))
            );
            painter.Draw(Pieces.Ring, boss, rim);
        }
    );

    public static readonly Look Card = ForControl(
        (painter, control) =>
        {
            var area = control.Area;
            var (face, rim) = Colors(control, Soot * 1.25f, Brass.WithAlpha(0.55f));
            painter.Draw(Pieces.Shadow, area.Moved(0, 8), Color.Black.WithAlpha(0.75f));
            // Lies over the black shadow but is not moved down, so the hovered card seems to glow
            // on all sides.
            painter.Draw(Pieces.Shadow, area, Wound.WithAlpha(0.5f * control.Hover));
            painter.Tile(Grounds.Leather, area, LeatherTile, Color.White);
            // Leaves the leather bare at the top and colours it towards the bottom, from 0.35
            // alpha at rest to 0.85 when hovered or selected.
            painter.FadeDown(area, face.WithAlpha(0), face.WithAlpha(0.35f + 0.5f * MathF.Max(control.Hover, control.Selection)));
            painter.Outline(area, rim);
            // The corner marks start from a solid rim colour and take its alpha as a factor of at
            // least 0.5: a resting 0.55 gives 0.775, a disabled 0.22 gives 0.61.
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
                painter.Draw(Pieces.Diamond, Rect.Around(area.At(corner), new(13)), rim.WithAlpha(1) * (0.5f + rim.A / 2));
        },
        opaque: true
    );

    internal static readonly Look Slider = ForControl(
        (painter, control) =>
        {
            // The cast fails on any other control, so this look may only back a Slider.
            var slider = (Slider)control;
            var knob = slider.PointAt(slider.Fraction);
            // Runs between the points for 0 and 1, the same measure that places the knob, and is
            // 12 units tall.
            var track = Rect.Between(slider.PointAt(0) - new Vector2(0, 6), slider.PointAt(1) + new Vector2(0, 6));
            float live = slider.IsInteractable ? 1 : 0.35f,
                lit = MathF.Max(slider.Hover, slider.Pressure);
            painter.Fill(track, Color.Black.WithAlpha(0.75f));
            painter.FadeAcross(
                track.Part(new(0, 0, slider.Fraction, 1)),
                (Blood * 0.7f).WithAlpha(live),
                (Blood * 1.45f).WithAlpha(live)
            );
            painter.Outline(track, Brass.WithAlpha(0.5f * live));

            const int MostMarks = 12;
            float steps = slider.Max - slider.Min;
            // Marks are for whole-number sliders of at most 12 steps; otherwise the loop never
            // starts. Both ends are marked, so a range of 0 to 5 gets six marks, at 0, 0.2 and on
            // to 1.
            for (int i = 0; slider.WholeNumbers && steps <= MostMarks && i <= steps; i++)
                painter.Fill(
                    new(slider.PointAt(i / steps) + new Vector2(0, 12), new(painter.Hairline, 8)),
                    Brass.WithAlpha(0.7f * live)
                );
            DrawKnob(painter, knob, Color.Lerp(Brass * 1.15f, Gold, lit) * live, lit);
        }
    );

    internal static readonly Look Toggle = ForControl(
        (painter, control) =>
        {
            // Held to the right edge: with its centre 55 in and half its width 39, it spans from
            // 94 to 16 units short of that edge.
            var track = Rect.Around(new(control.Size.X - 55, control.Size.Y / 2), new(78, 36));
            float live = control.IsInteractable ? 1 : 0.35f;
            painter.Draw(Pieces.Plate, track, Color.Lerp(Color.Black, Blood * 1.3f * live, control.Selection));
            painter.Draw(Pieces.Rim, track, Brass.WithAlpha(live * (0.6f + 0.4f * control.Hover)));
            // The knob travels from 0.27 to 0.73 of the track, about 21 to 57 of its 78 units,
            // which leaves room for it at both ends.
            var knob = track.At(new(float.Lerp(0.27f, 0.73f, Ease.Smooth(control.Selection)), 0.5f));
            DrawKnob(painter, knob, Color.Lerp(Ash * 0.8f, Gold, control.Selection) * live, control.Hover);
        }
    );

    internal static readonly Look Field = ForControl(
        (painter, control) =>
        {
            var area = control.Area;
            painter.FadeDown(area, Color.Black.WithAlpha(0.85f), Night.WithAlpha(0.7f));
            // Only the lower 60% reddens: in a field 50 tall, from 20 down to 50.
            painter.FadeDown(area.Part(new(0, 0.4f, 1, 0.6f)), Blood.WithAlpha(0), Blood.WithAlpha(0.3f * control.Selection));
            painter.Outline(area, Brass.WithAlpha(0.35f + 0.3f * MathF.Max(control.Hover, control.Selection)));
            Underline(painter, area, Gold.WithAlpha(control.Selection));
        }
    );

    /// <summary>
    /// The recipes listed here go to all looks made by this method, so a control look that draws
    /// with another texture needs it added. The cast means that such a look can't back a widget
    /// that is not a Control.
    /// </summary>
    static Look ForControl(Action<Painter, Control> draw, bool opaque = false) =>
        new(
            (painter, widget) => draw(painter, (Control)widget),
            opaque,
            Grounds.Grime,
            Grounds.Leather,
            Sfx.Hover,
            Sfx.Click,
            Sfx.Denied
        );

    /// <summary>The face and the rim of a control in its present state.</summary>
    static (Color Face, Color Rim) Colors(Control control, Color face, Color rim)
    {
        // A disabled control loses its own hue and lets more of the scene through: a face of 0.86
        // alpha drops to 0.688. One that is selected passes on and keeps its lit colours, the same
        // exception that Look.Tint makes.
        if (!control.IsInteractable && !control.IsSelected)
            return (Soot.WithAlpha(face.A * 0.8f), Ash.WithAlpha(0.22f));
        face = Color.Lerp(face, Blood * 0.9f, control.Selection);
        // Starts from the face that selection has already changed, so a chosen control still
        // answers the pointer. The target is made solid first, so a see-through face thickens as
        // it lights up.
        face = Color.Lerp(face, Color.Lerp(face, Blood, 0.45f).WithAlpha(1) * 1.3f, control.Hover);
        float lit = MathF.Max(control.Pressure, MathF.Max(control.Hover, control.Selection));
        // Pressure comes last, to darken even a hovered face. The control's own colour tints the
        // face alone, not the rim.
        return (Color.Lerp(face, Blood * 0.6f, control.Pressure) * control.Color, Color.Lerp(rim, Gold, lit));
    }

    /// <summary>
    /// Paints shadow, halo, face, stains and rim in that order, and returns the pressed-in area for
    /// further layers.
    /// </summary>
    static Rect DrawPlate(Painter painter, Control control, Color restingFace, Color restingRim)
    {
        var area = control.Area.Inset(control.Pressure * 1.5f);
        var (face, rim) = Colors(control, restingFace, restingRim);
        // The shadow lies 6 units lower at rest, 3 at half pressure and none at full, so the plate
        // seems to sink.
        painter.Draw(Pieces.Shadow, area.Inset(3).Moved(0, 6 * (1 - control.Pressure)), Color.Black.WithAlpha(0.6f));
        painter.Draw(Pieces.Shadow, area, Wound.WithAlpha(0.35f * control.Hover * (1 - control.Pressure)));
        painter.Draw(Pieces.Plate, area, face);

        // Each plate takes a different piece of the texture, so that no two in a row are stained alike.
        var grime = area.Inset(new Edges(7, 3));
        // Dividing by GrimeTile turns units into shares of the texture, so stains keep their size
        // on plates of any size. The factor 1.7 makes the texture shift faster than the plate: two
        // plates 200 apart sample 340 / 576, about 0.59 of a tile, apart.
        painter.Draw(
            Grounds.Grime,
            grime,
            new((control.Frame.Min * 1.7f + grime.Min) / GrimeTile, grime.Size / GrimeTile),
            Color.Black.WithAlpha(0.26f)
        );
        painter.Draw(Pieces.Rim, area, rim);
        return area;
    }

    /// <summary>
    /// Takes a centre, not an area; the sizes are fixed. The small dark diamond goes on last to
    /// hollow out the coloured one.
    /// </summary>
    static void DrawKnob(Painter painter, Vector2 at, Color color, float lit)
    {
        painter.Draw(Pieces.Glow, Rect.Around(at, new(76)), Color.Lerp(Color.Black, Wound, lit).WithAlpha(0.7f));
        painter.Draw(Pieces.Diamond, Rect.Around(at, new(30)), color);
        painter.Draw(Pieces.Diamond, Rect.Around(at, new(12)), Night);
    }

    /// <summary>A hairline along the bottom that fades towards both ends.</summary>
    static void Underline(Painter painter, Rect area, Color color)
    {
        var half = new Rect(area.X, area.Bottom - painter.Hairline, area.Width / 2, painter.Hairline);
        // Both halves carry the full colour where they meet, so no seam shows in the middle.
        painter.FadeAcross(half, color.WithAlpha(0), color);
        painter.FadeAcross(half.Moved(half.Width, 0), color, color.WithAlpha(0));
    }
}
