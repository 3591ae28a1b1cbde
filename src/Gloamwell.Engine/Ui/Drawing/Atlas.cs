using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloamwell.Engine.Ui;

/// <summary>The one texture that holds every glyph and sprite in use, each at the pixel size at which it is shown.</summary>
public sealed class Atlas
{
    /// <summary>A place in the atlas, in pixels, and for a glyph where its corner lies from the pen.</summary>
    internal readonly record struct Slot(Rect Pixels, Vector2 Bearing);

    /// <summary>A glyph is kept in this many sub-pixel positions, so that small letters are evenly spaced.</summary>
    internal const int Phases = 3;

    const int FirstSide = 1024;
    const int LargestSide = 4096;
    const int Gutter = 2;
    const int WhiteSide = 4;
    const float ShadowBlur = 0.09f;

    readonly FontLibrary fonts;
    readonly Dictionary<(Glyph Glyph, float Size, int Phase, bool Blurred), Slot> glyphs = [];
    readonly Dictionary<(Sprite Sprite, int Width, int Height), Slot> sprites = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    byte[] pixels = [];
    int changedTop,
        changedBottom;

    internal Atlas(FontLibrary fonts)
    {
        this.fonts = fonts;
        Reset(FirstSide);
    }

    /// <summary>The width and height. It doubles when one picture needs more than there is room for.</summary>
    public int Side { get; private set; }

    /// <summary>Counts the times that it has been emptied, after which a place in it may hold another glyph.</summary>
    public int Generation { get; private set; }

    /// <summary>RGBA with straight alpha, rows from the top.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Something found no room, so the picture has holes.</summary>
    internal bool Overflowed { get; private set; }

    /// <summary>A point that samples as plain white.</summary>
    internal Vector2 White => new(WhiteSide / 2f / Side);

    /// <summary>The rows that changed since this was last called; they need uploading.</summary>
    public (int Top, int Count) TakeChanges()
    {
        var changes = (changedTop, Math.Max(0, changedBottom - changedTop));
        (changedTop, changedBottom) = (Side, 0);
        return changes;
    }

    /// <summary>Forgets everything, to be filled again with only what is still in use.</summary>
    internal void Reset(int side)
    {
        Side = Math.Min(side, LargestSide);
        Generation++;
        if (pixels.Length != Side * Side * 4)
            pixels = new byte[Side * Side * 4];
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(0x00FFFFFF);
        glyphs.Clear();
        sprites.Clear();
        shelves.Clear();
        Overflowed = false;
        Add(WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White));
        (changedTop, changedBottom) = (0, Side);
    }

    internal Rect Uv(Rect area) => new(area.Min / Side, area.Size / Side);

    internal Slot Find(Glyph glyph, float size, int phase, bool blurred)
    {
        if (!glyphs.TryGetValue((glyph, size, phase, blurred), out var slot))
            glyphs[(glyph, size, phase, blurred)] = slot = Rasterise(glyph, size, phase, blurred);
        return slot;
    }

    internal Slot Find(Sprite sprite, int width, int height)
    {
        if (!sprites.TryGetValue((sprite, width, height), out var slot))
            sprites[(sprite, width, height)] = slot = Rasterise(sprite, width, height);
        return slot;
    }

    Slot Rasterise(Sprite sprite, int width, int height) =>
        new(
            Add(
                width,
                height,
                canvas =>
                {
                    canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                    sprite.Paint(canvas);
                }
            ),
            default
        );

    Slot Rasterise(Glyph glyph, float size, int phase, bool blurred)
    {
        using var outline = fonts.Sized(glyph.Face, size).GetGlyphPath(glyph.Id);
        if (outline is null || outline.IsEmpty)
            return default;

        float margin = 1 + (blurred ? size * ShadowBlur * 3 : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, margin, margin), outwards: true);
        using var blur = blurred ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * ShadowBlur) : null;

        // A trace of extra weight keeps the hairlines of small serif letters from fading out.
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            MaskFilter = blur,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = blurred ? size * ShadowBlur : 0.15f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var area = Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(phase / (float)Phases - box.Left, -box.Top);
                canvas.DrawPath(outline, ink);
            }
        );
        return new(area, new(box.Left, box.Top));
    }

    Rect Add(int width, int height, Action<SKCanvas> paint)
    {
        if (Reserve(width + Gutter, height + Gutter) is not var (x, y))
        {
            Overflowed = true;
            return default;
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        for (int row = 0; row < height; row++)
            Unmultiply(bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, width * 4), pixels.AsSpan(((y + row) * Side + x) * 4));
        (changedTop, changedBottom) = (Math.Min(changedTop, y), Math.Max(changedBottom, y + height));
        return new(x, y, width, height);
    }

    /// <summary>Clear pixels stay white, so that filtering puts no dark fringe round a letter.</summary>
    static void Unmultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        for (int i = 0; i < from.Length; i += 4)
        {
            int alpha = to[i + 3] = from[i + 3];
            for (int channel = i; alpha > 0 && channel < i + 3; channel++)
                to[channel] = (byte)Math.Min(255, from[channel] * 255 / alpha);
        }
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        const int ShelfStep = 8;
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            int bottom = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (width > Side || bottom + height > Side)
                return null;
            index = shelves.Count;
            shelves.Add((bottom, height, 0));
        }
        var (top, _, used) = shelves[index];
        shelves[index] = (top, height, used + width);
        return (used, top);
    }
}
