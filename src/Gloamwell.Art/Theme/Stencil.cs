using SkiaSharp;

namespace Gloamwell.Art.Theme;

/// <summary>Builds an icon from SVG paths on a 48 by 48 grid. It is white, and takes the colour of whatever shows it.</summary>
public sealed class Stencil
{
    const float Grid = 48;

    /// <summary>Room round the grid for what a turn or a stroke carries over its edge.</summary>
    const float Bleed = 1.5f;

    readonly record struct Layer(string Path, float StrokeWidth, bool Erases, float Alpha, float Degrees);

    readonly List<Layer> layers = [];
    float degrees;

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

    public static string Box(float x, float y, float w, float h, float r = 2) =>
        FormattableString.Invariant(
            $"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z"
        );

    /// <summary>Fills a shape.</summary>
    public Stencil Solid(string path, float alpha = 1) => Add(new(path, 0, false, alpha, degrees));

    /// <summary>Strokes a path.</summary>
    public Stencil Line(string path, float width = 3) => Add(new(path, width, false, 1, degrees));

    /// <summary>Takes a shape out of what is there so far.</summary>
    public Stencil Cut(string path) => Add(new(path, 0, true, 1, degrees));

    /// <summary>Takes a stroke out of what is there so far.</summary>
    public Stencil Groove(string path, float width = 2) => Add(new(path, width, true, 1, degrees));

    /// <summary>Turns the layers that follow clockwise about the centre.</summary>
    public Stencil Turned(float by)
    {
        degrees = by;
        return this;
    }

    /// <summary>Repeats layers evenly round the centre.</summary>
    public Stencil Round(int times, Action<Stencil> draw)
    {
        for (int i = 0; i < times; i++)
            draw(Turned(360f * i / times));
        return Turned(0);
    }

    /// <summary>Crosses the icon out.</summary>
    public Stencil Struck() => Turned(0).Groove("M7 5L43 41", 9).Line("M7 7L41 41", 3.2f);

    public Sprite Named(string name) => new(name, new(Grid + 2 * Bleed), Paint);

    Stencil Add(Layer layer)
    {
        layers.Add(layer);
        return this;
    }

    void Paint(SKCanvas canvas)
    {
        // On a layer of its own, so that cuts spare whatever an icon is painted over.
        canvas.SaveLayer();
        canvas.Translate(Bleed, Bleed);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var layer in layers)
        {
            using var path = SKPath.ParseSvgPathData(layer.Path);
            paint.Color = SKColors.White.WithAlpha((byte)(layer.Alpha * 255));
            paint.IsStroke = layer.StrokeWidth > 0;
            paint.StrokeWidth = layer.StrokeWidth;
            paint.BlendMode = layer.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
            canvas.Save();
            canvas.RotateDegrees(layer.Degrees, Grid / 2, Grid / 2);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }

        // Lit from above, like the plates that it sits on.
        using var light = SKShader.CreateLinearGradient(
            new(16, 12),
            new(30, Grid),
            [SKColors.White, new SKColor(196, 188, 176)],
            SKShaderTileMode.Clamp
        );
        using var shading = new SKPaint { Shader = light, BlendMode = SKBlendMode.Modulate };
        canvas.DrawPaint(shading);
        canvas.Restore();
    }
}
