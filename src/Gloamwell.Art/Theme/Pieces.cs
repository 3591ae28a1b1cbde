/*
 * Describes small sprites as drawing functions on a Skia canvas, in white and grey so that a
 * colour can be multiplied in later. Bordered makes pieces with fixed corners and a middle to
 * stretch, and Blurred builds soft shadows on it; Round draws on a square of 100 units and Radial
 * fills a square with a gradient. Shapes are mostly written as SVG path strings, which Fill and
 * Trace pass to Shade. Thin lines are sized by the canvas's density, so they cover whole pixels at
 * different scales.
 */
using SkiaSharp;

namespace Gloamwell.Art.Theme;

/// <summary>The white and grey pieces that looks are built of. Each is coloured as it is drawn.</summary>
static class Pieces
{
    /// <summary>
    /// The radius of the bitten corners. It has to fit within the border of each piece that uses
    /// it, or the curve would run into the part that stretches.
    /// </summary>
    const float Notch = 9;

    public static readonly Sprite Plate = Bordered(
        nameof(Plate),
        15,
        (canvas, box) => canvas.Fill(Notched(box, Notch), 1, 0.55f),
        solid: true
    );

    public static readonly Sprite Rim = Bordered(
        nameof(Rim),
        15,
        (canvas, box) => canvas.Trace(Notched(canvas.OnPixels(box, 0), Notch), 1, 0.6f)
    );

    /// <summary>
    /// The line lies 4.5 units in, so its corners end near 4.5 + 9 = 13.5; hence a wider border
    /// than the outer rim's 15.
    /// </summary>
    public static readonly Sprite InnerRim = Bordered(
        nameof(InnerRim),
        18,
        (canvas, box) => canvas.Trace(Notched(canvas.OnPixels(box, 4.5f), Notch))
    );

    /// <summary>A double line with a fan and a pair of scrolls in each corner.</summary>
    public static readonly Sprite Frame = Bordered(nameof(Frame), 84, PaintFrame);

    /// <summary>
    /// The softness sets all other sizes: 8 gives a border of 48, a sprite of 120 and an overhang
    /// of 24.
    /// </summary>
    public static readonly Sprite Shadow = Blurred(nameof(Shadow), 8, solid: true);
    public static readonly Sprite DeepShadow = Blurred(nameof(DeepShadow), 28, solid: false);

    public static readonly Sprite Cap = Bordered(
        nameof(Cap),
        9,
        (canvas, box) => canvas.Fill(Rounded(box, 6), 1, 0.8f),
        solid: true
    );
    public static readonly Sprite CapRim = Bordered(
        nameof(CapRim),
        9,
        (canvas, box) => canvas.Trace(Rounded(canvas.OnPixels(box, 0), 6))
    );

    public static readonly Sprite Disc = Round(nameof(Disc), canvas => canvas.Fill(Circle(49), 1, 0.5f));
    /// <summary>
    /// Covers radii 47.5 to 49.5, and so hides the edge of the disc at 49.
    /// </summary>
    public static readonly Sprite Ring = Round(nameof(Ring), canvas => canvas.Trace(Circle(48.5f), 1, 0.55f, width: 2));
    public static readonly Sprite InnerRing = Round(nameof(InnerRing), canvas => canvas.Trace(Circle(43)));
    /// <summary>
    /// Covers radii 40.5 to 47.5, so it ends just where the ring begins.
    /// </summary>
    public static readonly Sprite Band = Round(nameof(Band), canvas => canvas.Trace(Circle(44), width: 7));

    /// <summary>The milled edge that tells a hold from a button.</summary>
    public static readonly Sprite Milling = Round(
        nameof(Milling),
        canvas =>
        {
            const int Ticks = 36;
            for (int i = 0; i < Ticks; i++)
            {
                // Turns add up on the canvas: each pass goes 10 degrees further, and 36 of them
                // close the circle. The tick itself is always drawn at the top.
                canvas.RotateDegrees(360f / Ticks, 50, 50);
                canvas.Trace("M50 5.5V10", width: 1.5f);
            }
        }
    );

    public static readonly Sprite Diamond = Round(nameof(Diamond), canvas => canvas.Fill("M50 2L98 50L50 98L2 50Z", 1, 0.6f));

    /// <summary>The ornament in the middle of a rule: an eye between two darts.</summary>
    public static readonly Sprite Emblem = new(
        nameof(Emblem),
        new(120, 30),
        canvas =>
        {
            // The curves' control points lie outside the box of 30, at -3 and 33, but a curve goes
            // only halfway to its point: the eye spans 6 to 24.
            canvas.Trace("M38 15Q60 -3 82 15Q60 33 38 15Z", width: 1.5f);
            // The strings can be joined because each outline opens with its own move command.
            canvas.Fill(Stencil.Circle(60, 15, 4.5f) + "M2 15L24 11.5L31 15L24 18.5ZM118 15L96 11.5L89 15L96 18.5Z");
        }
    );

    /// <summary>Opaque in the middle, thinning to nothing at the edge.</summary>
    public static readonly Sprite Glow = Radial(nameof(Glow), 0.5f, t => MathF.Pow(1 - Ease.Smooth(t), 1.5f));

    /// <summary>Clear in the middle, thickening towards the corners.</summary>
    public static readonly Sprite Vignette = Radial(nameof(Vignette), 0.71f, t => Ease.SmoothRamp(0.35f, 1, t));

    /// <summary>A vignette that also dims the middle.</summary>
    public static readonly Sprite Gloom = Radial(nameof(Gloom), 0.71f, t => float.Lerp(0.58f, 0.9f, Ease.SmoothRamp(0.3f, 1, t)));

    static void PaintFrame(SKCanvas canvas, SKRect box)
    {
        const float Inset = 12;
        canvas.Trace(Notched(canvas.OnPixels(box, Inset), 22));
        // The ornament is written once, for the top left corner, and turned by 90 degrees before
        // each painting. This relies on the square box that Bordered hands over. Its farthest
        // parts, the dots at 80 with radius 2, stay inside the border of 84.
        for (int corner = 0; corner < 4; corner++)
        {
            canvas.RotateDegrees(90, box.MidX, box.MidY);
            canvas.Fill("M10 10L21 15L26 26L15 21Z");
            canvas.Trace("M80 19H52Q44 19 42 26Q39 39 26 42Q19 44 19 52V80", alpha: 0.55f);
            canvas.Fill(Stencil.Circle(80, 19, 2) + Stencil.Circle(19, 80, 2));
        }
    }

    static Sprite Bordered(string name, float border, Action<SKCanvas, SKRect> paint, float overhang = 0, bool solid = false)
    {
        // Two borders and 24 units of middle: a border of 15 makes a sprite of 54. Whatever must
        // keep its shape has to be painted within the border.
        float side = border * 2 + 24;
        // Hollow unless declared solid, so a piece whose middle has to be filled must ask for it.
        return new(name, new(side), canvas => paint(canvas, SKRect.Create(side, side)), border, overhang) { IsHollow = !solid };
    }

    static Sprite Blurred(string name, float sigma, bool solid) =>
        Bordered(
            name,
            sigma * 6,
            (canvas, box) =>
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
                using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur };
                // The rectangle stands 3 sigma inside the canvas, room for the blur to fade out,
                // and the overhang is the same 3 sigma. The border of 6 sigma also holds the fade
                // on the inner side.
                canvas.DrawRect(SKRect.Inflate(box, -sigma * 3, -sigma * 3), paint);
            },
            overhang: sigma * 3,
            solid
        );

    static Sprite Round(string name, Action<SKCanvas> paint) => new(name, new(100), paint);

    static Sprite Radial(string name, float radius, Func<float, float> alpha)
    {
        // Sixteen even steps, so 17 colours, trace the alpha curve from the centre outwards. The
        // radius is a share of the side: 0.5 gives 48 and reaches the edges, 0.71 gives about 68
        // and reaches the corners, which are 67.9 away.
        const int Side = 96,
            Stops = 16;
        return new(
            name,
            new(Side),
            canvas =>
            {
                SKColor[] colors = [.. Enumerable.Range(0, Stops + 1).Select(i => Grey(1, alpha(i / (float)Stops)))];
                // Past the radius the last colour goes on, so a glow's corners stay clear.
                using var shader = SKShader.CreateRadialGradient(
                    new(Side / 2, Side / 2),
                    Side * radius,
                    colors,
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawPaint(paint);
            }
        )
        {
            IsSoft = true,
        };
    }

    /// <summary>
    /// Centred in the square of 100 units that Round draws on.
    /// </summary>
    static string Circle(float radius) => Stencil.Circle(50, 50, radius);

    static string Rounded(SKRect box, float radius) => Stencil.Box(box.Left, box.Top, box.Width, box.Height, radius);

    /// <summary>A rectangle with a quarter circle bitten out of each corner, like a brass name plate.</summary>
    static string Notched(SKRect box, float r) =>
        FormattableString.Invariant(
            $"M{box.Left + r} {box.Top}H{box.Right - r}q0 {r} {r} {r}V{box.Bottom - r}q{-r} 0 {-r} {r}H{box.Left + r}q0 {-r} {-r} {-r}V{box.Top + r}q{r} 0 {r} {-r}Z"
        );

    static SKColor Grey(float level, float alpha) => (SKColor)new SKColorF(level, level, level, alpha);

    extension(SKCanvas canvas)
    {
        /// <summary>Pixels per unit.</summary>
        float Density() => new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();

        /// <summary>The width of a thin line that covers whole pixels.</summary>
        float Hairline() => MathF.Max(1, MathF.Round(canvas.Density() * 1.2f)) / canvas.Density();

        /// <summary>Insets a box by about this much, so that a hairline along it is not smeared over two pixels.</summary>
        SKRect OnPixels(SKRect box, float inset)
        {
            // Rounds the inset to whole pixels, then adds half a line, as a stroke straddles its
            // path. At density 2, an inset of 4.5 is 9 pixels and a hairline 1 unit, so the path
            // lies at 5 and the line fills 4.5 to 5.5.
            float by = MathF.Round(inset * canvas.Density()) / canvas.Density() + canvas.Hairline() / 2;
            return SKRect.Inflate(box, -by, -by);
        }

        // A stroke width of 0 is what tells Shade to fill.
        void Fill(string outline, float top = 1, float bottom = 1) => canvas.Shade(outline, top, bottom, 1, 0);

        // Without a width the line gets the canvas's own hairline, so it stays crisp at different
        // densities.
        void Trace(string outline, float top = 1, float bottom = 1, float alpha = 1, float? width = null) =>
            canvas.Shade(outline, top, bottom, alpha, width ?? canvas.Hairline());

        void Shade(string outline, float top, float bottom, float alpha, float strokeWidth)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            SKColor[] colors = [Grey(top, alpha), Grey(bottom, alpha)];
            // Shades from top to bottom of the outline itself, not of the sprite. The extra unit
            // keeps the two ends apart even when the outline has no height.
            using var shader = SKShader.CreateLinearGradient(
                new(0, path.Bounds.Top),
                new(0, path.Bounds.Bottom + 1),
                colors,
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = shader,
                IsStroke = strokeWidth > 0,
                StrokeWidth = strokeWidth,
            };
            canvas.DrawPath(path, paint);
        }
    }
}
