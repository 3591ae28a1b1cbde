/*
 * Paints the backdrops of surfaces, readouts and ornaments by stacking tinted sprites from Pieces,
 * textures from Grounds and plain fills. Each look is a shared static object without state of its
 * own: its function reads the widget's area, colour, fill or type anew at each drawing. Calls run
 * from back to front, so moving one changes what is covered. A look that draws a Grounds texture
 * also names it among its uses, to have it ready in time. Panel and Dialog share DrawPanel, while
 * Dialog and a modal Paper first darken the surface through Dim.
 */
using static Gloamwell.Art.Theme.Palette;

namespace Gloamwell.Art.Theme;

/// <summary>The theme's backdrops. This file holds those of surfaces.</summary>
public static partial class Looks
{
    /// <summary>
    /// The units that one repeat of the texture spans. The plates of controls divide by it as well,
    /// so a change here rescales their stains too.
    /// </summary>
    const float GrimeTile = 576;
    const float LeatherTile = 768;

    /// <summary>A framed, near-black board.</summary>
    public static readonly Look Panel = new(DrawPanel, opaque: true, Grounds.Leather);

    /// <summary>A panel with all else dimmed behind it.</summary>
    public static readonly Look Dialog = new(
        (painter, widget) =>
        {
            // Has to come first, since it covers the whole surface and would darken the panel as
            // well.
            Dim(painter);
            DrawPanel(painter, widget);
        },
        opaque: true,
        Grounds.Leather
    );

    /// <summary>A dark wall that hides the scene.</summary>
    public static readonly Look Page = new(
        (painter, widget) => painter.Cover(Grounds.Wall, widget.Area, widget.Color),
        opaque: true,
        Grounds.Wall
    );

    /// <summary>A light, see-through plate for readouts over a scene.</summary>
    public static readonly Look Plaque = new(
        (painter, widget) =>
        {
            // Only tinted pieces are used, so there is no texture to list, and the look is left
            // non-opaque because the scene shows through.
            painter.Draw(Pieces.Shadow, widget.Area, Color.Black.WithAlpha(0.35f));
            painter.Draw(Pieces.Plate, widget.Area, Soot.WithAlpha(0.8f));
            painter.Draw(Pieces.Rim, widget.Area, Brass.WithAlpha(0.45f));
        }
    );

    /// <summary>A lit plate that is no button: the one of several choices that has been made.</summary>
    public static readonly Look Chosen = new(
        (painter, widget) =>
        {
            painter.Draw(Pieces.Shadow, widget.Area, Wound.WithAlpha(0.3f));
            painter.Draw(Pieces.Plate, widget.Area, Blood * 1.15f);
            painter.Draw(Pieces.Rim, widget.Area, Gold);
        }
    );

    /// <summary>A recess in a panel, for a row of a list.</summary>
    public static readonly Look Well = new(
        (painter, widget) =>
        {
            painter.FadeDown(widget.Area, Color.Black.WithAlpha(0.5f), Color.Black.WithAlpha(0.28f));
            painter.Outline(widget.Area, Brass.WithAlpha(0.16f));
        }
    );

    public static readonly Look Paper = new(
        (painter, widget) =>
        {
            // The same sheet can lie in a scene as a plain widget; the surroundings darken only
            // when it is modal.
            if (widget.IsModal)
                Dim(painter);
            // Inset by 14 and then lowered by 14, the shadow's box starts 28 below the sheet's top
            // and ends level with its bottom, so the weight falls downwards.
            painter.Draw(Pieces.DeepShadow, widget.Area.Inset(14).Moved(0, 14), Color.Black.WithAlpha(0.8f));
            // The whole texture is stretched over the sheet once, not repeated, so its edges stay
            // at the sheet's edges.
            painter.Draw(Grounds.Paper, widget.Area, Rect.Unit, widget.Color);
        },
        opaque: true,
        Grounds.Paper
    );

    /// <summary>Darkness that gathers below the top edge, to carry subtitles.</summary>
    public static readonly Look Dusk = new(
        (painter, widget) =>
        {
            // One fade is linear, so seven strips of 30 units follow the smooth curve in short
            // pieces. Each strip ends on the alpha that the next begins with, which hides the
            // joins.
            const int Steps = 7;
            const float StepHeight = 30;
            for (int i = 0; i < Steps; i++)
                painter.FadeDown(new(0, i * StepHeight, widget.Size.X, StepHeight), At(i), At(i + 1));
            // Takes over at 7 * 30 = 210 units down with the last strip's alpha of 0.76, and
            // deepens to 0.9 at the bottom.
            painter.FadeDown(widget.Area.Inset(new Edges(0, Steps * StepHeight, 0, 0)), At(Steps), Color.Black.WithAlpha(0.9f));

            static Color At(int step) => Color.Black.WithAlpha(0.76f * Ease.SmoothRamp(0, Steps, step));
        }
    );

    /// <summary>The widget's own colour, flat.</summary>
    public static readonly Look Flat = new((painter, widget) => painter.Fill(widget.Area, widget.Color), opaque: true);

    /// <summary>The widget's own colour, creeping in from the edges along veins.</summary>
    public static readonly Look Vignette = new(
        (painter, widget) => painter.Draw(Grounds.Veins, widget.Area, Rect.Unit, widget.Color),
        uses: Grounds.Veins
    );

    /// <summary>A soft patch of darkness that lifts a title off a scene.</summary>
    public static readonly Look Smoke = new(
        (painter, widget) =>
            painter.Draw(Pieces.Glow, widget.Area.Part(new(-0.4f, -0.8f, 1.8f, 2.6f)), Color.Black.WithAlpha(0.8f))
    );

    internal static readonly Look Badge = new(
        (painter, widget) =>
        {
            painter.Draw(Pieces.Cap, widget.Area, Blood * 1.25f);
            painter.Draw(Pieces.CapRim, widget.Area, Gold.WithAlpha(0.8f));
        }
    );

    internal static readonly Look Crosshair = new(
        (painter, widget) =>
        {
            // Reaches 10 units past the mark on each side, 32 across for a mark of 12, so that a
            // pale mark can be told from a bright scene.
            painter.Draw(Pieces.Glow, widget.Area.Inset(-10), Color.Black.WithAlpha(0.6f));
            painter.Draw(Pieces.Diamond, widget.Area, widget.Color);
        }
    );

    internal static readonly Look Rule = new(
        (painter, widget) =>
        {
            // The emblem keeps its own size and sits in the centre; only the lines stretch with
            // the widget.
            var emblem = Rect.Around(widget.Area.Center, Pieces.Emblem.Size);
            var line = new Rect(0, emblem.Center.Y - painter.Hairline / 2, emblem.X + 4, painter.Hairline);
            painter.FadeAcross(line, widget.Color.WithAlpha(0), widget.Color);
            // Keeps the left line's width, which fits because the emblem is centred: 256 to 400 in
            // the same example.
            painter.FadeAcross(line with { X = emblem.Right - 4 }, widget.Color, widget.Color.WithAlpha(0));
            painter.Draw(Pieces.Emblem, emblem, widget.Color);
        }
    );

    internal static readonly Look KeyCap = new(
        (painter, widget) =>
        {
            // A black copy 3 units lower, with its own rim, shows below the cap as the thickness
            // of the key. It has to be painted before the cap.
            painter.Draw(Pieces.Cap, widget.Area.Moved(0, 3), Color.Black);
            painter.Draw(Pieces.CapRim, widget.Area.Moved(0, 3), Brass.WithAlpha(0.35f));
            painter.Draw(Pieces.Cap, widget.Area, Iron);
            painter.Draw(Pieces.CapRim, widget.Area, Brass.WithAlpha(0.8f));
        }
    );

    /// <summary>What a picture shows until, or unless, it has something better.</summary>
    internal static readonly Look Mount = new(
        (painter, widget) =>
        {
            // Nothing is painted behind a picture that comes from a camera. A picture without an
            // image doesn't match the pattern and gets the painted card.
            if (widget is Picture { Image.Source: Camera })
                return;
            var area = widget.Area;
            painter.FadeDown(area, Iron * 0.8f, Night);
            painter.Draw(Pieces.Glow, area, Blood.WithAlpha(0.4f));
            painter.Tile(Grounds.Grime, area, GrimeTile, Ash.WithAlpha(0.08f));
            painter.Draw(Pieces.Vignette, area, Color.Black.WithAlpha(0.6f));
        },
        opaque: true,
        Grounds.Grime
    );

    /// <summary>Laid over a picture: darker corners and a thin line.</summary>
    internal static readonly Look Glass = new(
        (painter, widget) =>
        {
            painter.Draw(Pieces.Vignette, widget.Area, Color.Black.WithAlpha(0.45f));
            painter.Outline(widget.Area, Brass.WithAlpha(0.4f));
        }
    );

    internal static readonly Look Gauge = new(
        (painter, widget) =>
        {
            const int Marks = 10;
            var track = widget.Area.Inset(4.5f);
            // The fill is a share of the track: 0 gives a bar without width, 1 the full track.
            var bar = track.Part(new(0, 0, widget.Fill, 1));
            painter.Draw(Pieces.Shadow, widget.Area, Color.Black.WithAlpha(0.4f));
            painter.Fill(widget.Area, Night.WithAlpha(0.85f));
            painter.Outline(widget.Area, Brass.WithAlpha(0.6f));
            painter.FadeDown(bar, widget.Color, widget.Color * 0.5f);
            // Half the usual tile, for a finer grain on so narrow a bar.
            painter.Tile(Grounds.Grime, bar, GrimeTile / 2, Color.Black.WithAlpha(0.3f));
            painter.Fill(bar with { Height = painter.Hairline }, Color.White.WithAlpha(0.3f));
            // Nine marks make ten parts; the ends get none. They are placed on the track, not the
            // bar, so they stay put as the fill changes: a gauge 320 wide has a track of 311 and a
            // mark every 31.1. The cast matters, as whole-number division would put them all at 0.
            for (int i = 1; i < Marks; i++)
                painter.Fill(
                    new(track.At(new(i / (float)Marks, 0)), new(painter.Hairline, track.Height)),
                    Color.Black.WithAlpha(0.45f)
                );
        },
        uses: Grounds.Grime
    );

    internal static readonly Look Dial = new(
        (painter, widget) =>
        {
            painter.Draw(Pieces.Disc, widget.Area, Soot.WithAlpha(0.8f));
            painter.Draw(Pieces.Band, widget.Area, Color.Black.WithAlpha(0.7f));
            painter.Draw(Pieces.Ring, widget.Area, Brass.WithAlpha(0.6f));
            // Limits what is drawn after it to the filled part of the circle, until the function
            // ends. The disc, the dark band and the ring therefore come before it, and only the
            // coloured band after.
            using var filled = painter.Reveal(widget.Area, FillMode.Radial, widget.Fill);
            painter.Draw(Pieces.Band, widget.Area, widget.Color);
        }
    );

    internal static readonly Look ScrollBar = new(
        (painter, widget) =>
        {
            // No bar is drawn for another kind of widget, or for a view whose range is zero.
            if (widget is not ScrollView { Range: > 0, Visible: var (start, length) } view)
                return;
            bool sideways = view.Flow == Flow.Row;
            // The bar is 6 thick and stands 3 units off the edge, at the bottom of a row or the
            // right of a column.
            var track = sideways ? new Rect(0, view.Size.Y - 9, view.Size.X, 6) : new Rect(view.Size.X - 9, 0, 6, view.Size.Y);
            painter.Fill(track, Color.Black.WithAlpha(0.55f));
            // Start and length are shares of the track: 0.25 and 0.5 on a track of 400 light up
            // 100 to 300.
            painter.FadeDown(track.Part(sideways ? new(start, 0, length, 1) : new(0, start, 1, length)), Brass, Brass * 0.65f);
        }
    );

    /// <summary>
    /// Covers the painter's whole surface, not just the widget's area.
    /// </summary>
    static void Dim(Painter painter) => painter.Draw(Pieces.Gloom, painter.Surface, Color.Black);

    static void DrawPanel(Painter painter, Widget widget)
    {
        var area = widget.Area;
        painter.Draw(Pieces.DeepShadow, area.Moved(0, 12), Color.Black.WithAlpha(0.8f));
        painter.Tile(Grounds.Leather, area, LeatherTile, Color.White);
        // The glow is centred on the top edge, from -260 to 260, so its upper half lies outside
        // the panel. The clip cuts that off and ends with this block, before the outline and the
        // frame.
        using (painter.Clip(area))
            painter.Draw(Pieces.Glow, new(0, -260, area.Width, 520), Blood.WithAlpha(0.22f));

        painter.Draw(Pieces.Vignette, area, Color.Black.WithAlpha(0.6f));
        painter.Outline(area, Brass.WithAlpha(0.28f));
        // The frame sprite is 84 * 2 + 24 = 192 units wide, with ornate corners of 84. A panel
        // with a shorter side than 192 gets the plain inner rim, so that the corners are not
        // crowded.
        bool hasRoomForOrnament = MathF.Min(area.Width, area.Height) >= Pieces.Frame.Size.X;
        painter.Draw(hasRoomForOrnament ? Pieces.Frame : Pieces.InnerRim, area, Brass.WithAlpha(0.8f));
    }
}
