using SkiaSharp;

namespace Gloamwell.Art.Paint;

/// <summary>
/// A picture being painted, in pixels from the top left. Every call returns the canvas, so that a painting reads as a list of
/// steps. On a tiling canvas whatever crosses an edge comes back in at the opposite one.
/// </summary>
public sealed class Canvas : IDisposable
{
    readonly SKBitmap bitmap;
    readonly SKPaint brush = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly Rng rng;
    readonly bool tiles;

    public Canvas(int width, int height, int seed = 0, bool tiles = false)
    {
        (Width, Height, this.tiles) = (width, height, tiles);
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Skia = new SKCanvas(bitmap);
        Skia.Clear();
        rng = new Rng(seed);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The canvas underneath, for whatever this class has no word for.</summary>
    public SKCanvas Skia { get; }

    /// <summary>Premultiplied RGBA, row by row from the top.</summary>
    internal Span<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>A number from the painting's own dice, which fall the same way every time.</summary>
    public float Any(float from, float to) => rng.Range(from, to);

    public Canvas Fill(Color color)
    {
        Skia.DrawColor(ToSkia(color), SKBlendMode.SrcOver);
        return this;
    }

    public Canvas Rect(float x, float y, float width, float height, Ink ink, float corner = 0) =>
        Draw(ink, () => Skia.DrawRoundRect(x, y, width, height, corner, corner, brush));

    public Canvas Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        Draw(ink, () => Skia.DrawOval(x, y, radiusX, radiusY, brush));

    public Canvas Dot(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public Canvas Line(float x0, float y0, float x1, float y1, Color color, float width = 1) =>
        Draw(Ink.Pen(color, width), () => Skia.DrawLine(x0, y0, x1, y1, brush));

    /// <summary>Draws SVG path data, such as <c>"M0 0 L10 0 Q10 10 0 10 Z"</c>.</summary>
    public Canvas Path(string outline, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"Not a path: {outline}");
        return Draw(ink, () => Skia.DrawPath(path, brush));
    }

    /// <summary>Fills the shape through these points, or with a pen, draws the open line through them.</summary>
    public Canvas Path(IEnumerable<Vector2> points, Ink ink)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray(), close: ink.Width == 0);
        using var path = builder.Detach();
        return Draw(ink, () => Skia.DrawPath(path, brush));
    }

    /// <summary>Fills a rectangle with colours spread evenly from its top to its bottom.</summary>
    public Canvas Fade(float x, float y, float width, float height, params Color[] colors) =>
        Shade(
            SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp),
            SKRect.Create(x, y, width, height)
        );

    /// <summary>A round patch of colour that thins to nothing at its rim.</summary>
    public Canvas Glow(float x, float y, float radius, Color color) =>
        Shade(
            SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.35f)), ToSkia(color.WithAlpha(0))],
                SKShaderTileMode.Clamp
            ),
            SKRect.Create(x - radius, y - radius, radius * 2, radius * 2)
        );

    /// <summary>Writes Korean or English centred on a point, shrunk if need be to fit a width. A line feed starts a line.</summary>
    public Canvas Text(string text, float x, float y, float size, Ink ink, Font style = Font.Sans, float fit = 0)
    {
        var lines = text.Split('\n');
        using var font = new SKFont(FontLibrary.Typeface(style), size);
        var widest = lines.Max(line => font.MeasureText(line));
        font.Size *= MathF.Min(1, (fit > 0 ? fit : Width * 0.9f) / MathF.Max(widest, 1));
        for (var i = 0; i < lines.Length; i++)
        {
            var (line, baseline) = (lines[i], y + font.Size * (0.36f + 1.2f * (i - (lines.Length - 1) / 2f)));
            Draw(ink, () => Skia.DrawText(line, x, baseline, SKTextAlign.Center, font, brush));
        }
        return this;
    }

    /// <summary>Paints with the origin moved to a point, turned clockwise and scaled.</summary>
    public Canvas At(float x, float y, Action paint, float degrees = 0, float scale = 1)
    {
        Skia.Save();
        Skia.Translate(x, y);
        Skia.RotateDegrees(degrees);
        Skia.Scale(scale);
        paint();
        Skia.Restore();
        return this;
    }

    /// <summary>Paints twice, the second time mirrored about the upright line at <paramref name="x"/>.</summary>
    public Canvas Mirrored(float x, Action paint)
    {
        paint();
        Skia.Save();
        Skia.Scale(-1, 1, x, 0);
        paint();
        Skia.Restore();
        return this;
    }

    /// <summary>Paints at the top left corner of each cell of a grid; odd rows are shifted by a fraction of a cell.</summary>
    public Canvas Grid(int columns, int rows, Action<float, float> paint, float stagger = 0)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            paint((column + row % 2 * stagger) * Width / columns, (float)row * Height / rows);
        return this;
    }

    /// <summary>Paints at a number of random points.</summary>
    public Canvas Scatter(int count, Action<float, float> paint)
    {
        for (var i = 0; i < count; i++)
            paint(Any(0, Width), Any(0, Height));
        return this;
    }

    public Bitmap ToBitmap()
    {
        var straight = Pixels.ToArray();
        for (var i = 0; i < straight.Length; i += 4)
            if (straight[i + 3] is > 0 and < 255 and var alpha)
                for (var channel = i; channel < i + 3; channel++)
                    straight[channel] = (byte)Math.Min(255, straight[channel] * 255 / alpha);
        return new Bitmap(Width, Height, straight);
    }

    public void Dispose()
    {
        brush.Dispose();
        Skia.Dispose();
        bitmap.Dispose();
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    Canvas Shade(SKShader shader, SKRect area)
    {
        using (shader)
        {
            brush.Shader = shader;
            Draw(Color.White, () => Skia.DrawRect(area, brush));
            brush.Shader = null;
        }
        return this;
    }

    Canvas Draw(Ink ink, Action draw)
    {
        using var blur = ink.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur) : null;
        brush.Color = ToSkia(ink.Color);
        brush.IsStroke = ink.Width > 0;
        brush.StrokeWidth = ink.Width;
        brush.MaskFilter = blur;
        brush.BlendMode = ink.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver;

        var reach = tiles ? 1 : 0;
        var matrix = Skia.TotalMatrix;
        for (var y = -reach; y <= reach; y++)
        for (var x = -reach; x <= reach; x++)
        {
            Skia.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(x * Width, y * Height)));
            draw();
        }
        Skia.SetMatrix(matrix);
        return this;
    }
}
