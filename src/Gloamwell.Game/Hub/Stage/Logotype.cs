/*
 * Paints the game's name as a texture and offers it as a widget at half the picture's size. Paint
 * cuts the letters from left to right out of Blade's strokes, each Cut returning where the next
 * begins, and leaves a gap in which Stones builds the O. Weather then recolours and chips what is
 * there, so the eye, which is to stay clean of that, is painted after it. All of it goes into one
 * layer, whose shadow is cast when the layer is restored.
 */
using Gloamwell.Art.Paint;
using SkiaSharp;

namespace Gloamwell.Game.Hub.Stage;

/// <summary>The game's name in letters cut with a knife. Their points bleed, and the O is a well with something looking out of it.</summary>
public static class Logotype
{
    const int Width = 1840;
    const int Height = 720;
    const float Top = 150;
    /// <summary>
    /// Between Top and Baseline lie 340 pixels for a letter's 100 units, so a unit is 3.4 pixels
    /// down against 2.5 across.
    /// </summary>
    const float Baseline = 490;

    /// <summary>Pixels for each unit of a letter, across and down.</summary>
    static readonly Vector2 Unit = new(2.5f, (Baseline - Top) / Blade.LetterHeight);

    static readonly TextureRecipe Picture = Painting.Of("title/logotype", Width, Height, Paint);

    public static Widget Logo(this Widget parent) => parent.Picture(Picture).Named("타이틀txt").Sized(Width / 2, Height / 2);

    static void Paint(Canvas c)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, 8, 12, 12, SKColors.Black);
        using var shadowed = new SKPaint { ImageFilter = shadow };
        // The layer starts out transparent, which Weather relies on to tell the letters from the
        // ground. It also gives the joined shapes one shadow instead of one for each stroke.
        c.Skia.SaveLayer(shadowed);
        // G takes 74 × 2.5 × 1.34 = 248 pixels, so L begins at about 318 and ends at 455. The well
        // is then centred at 559, and A begins at 707.
        float x = Cut(c, 'G', 70, scale: 1.34f);
        x = Cut(c, 'L', x);
        var well = new Vector2(x + 104, 312);
        x += 252;
        foreach (char letter in "AMWELL")
            x = Cut(c, letter, x);
        Stones(c, well);
        Weather(c);
        Eye(c, well);
        c.Skia.Restore();
    }

    /// <summary>Paints a letter, and returns where the next begins.</summary>
    static float Cut(Canvas c, char letter, float x, float scale = 1)
    {
        var (advance, strokes) = Blade.Letters[letter];
        // A larger letter rises by 72% of its extra height and hangs below the baseline by the
        // rest. For G at 1.34 that is 83 pixels up and 32 down; at scale 1 nothing moves.
        var corner = new Vector2(x, Top - (scale - 1) * (Baseline - Top) * 0.72f);
        foreach (var stroke in strokes)
        {
            c.Path(
                Blade.Outline(stroke).Select(point => corner + point * Unit * scale + new Vector2(c.Any(-0.9f, 0.9f), 0)),
                Palette.Bone
            );
            var tip = corner + new Vector2(stroke[^1].X, stroke[^1].Y) * Unit * scale;
            // Only a stroke that ends more than 10 units below the letter's height drips: A's
            // right leg, which ends at 126, does, and its left leg, at 108, does not.
            if (stroke[^1].Y > Blade.LetterHeight + 10)
                Drop(c, tip);
        }
        return x + advance * Unit.X * scale;
    }

    static void Drop(Canvas c, Vector2 tip)
    {
        // Keeps the drop's end 30 pixels above the picture's edge. M's last stroke ends at 150 +
        // 138 × 3.4 = 619, so it can fall by 71 at most.
        float fall = MathF.Min(c.Any(20, 80), Height - 30 - tip.Y);
        // Starts 20 pixels above the tip, inside the stroke, because the stroke itself narrows to
        // nothing there.
        c.Line(tip.X, tip.Y - 20, tip.X, tip.Y + fall, Palette.Bone, 2.4f);
        c.At(tip.X, tip.Y + fall, () => c.Path("M0 -16C2 -6 6 -2 6 4A6 6 0 0 1 -6 4C-6 -2 -2 -6 0 -16Z", Palette.Bone));
    }

    static void Stones(Canvas c, Vector2 at)
    {
        const int Count = 14;
        for (int i = 0; i < Count; i++)
        {
            // Each stone has a fourteenth of the circle, about 0.45 radians, and stops 0.06 short
            // of the next to leave a joint. Four angles are enough to make its edges follow the
            // curve.
            float from = i * MathF.Tau / Count + 0.03f;
            float[] angles = [from, from + 0.13f, from + 0.26f, from + MathF.Tau / Count - 0.06f];
            float outer = c.Any(0.97f, 1.03f);
            // The outer edge runs forwards and the inner one back, which closes the shape. Only
            // the outer edge varies, so the hole stays an even oval that the eye's dark ground
            // fits.
            c.Path(
                [
                    .. angles.Select(angle => Round(angle, 126 * outer, 172 * outer)),
                    .. angles.Reverse().Select(angle => Round(angle, 90, 150)),
                ],
                Palette.Bone
            );
        }

        Vector2 Round(float angle, float across, float down) =>
            at + new Vector2(MathF.Cos(angle) * across, MathF.Sin(angle) * down);
    }

    /// <summary>Yellows the letters, soaks their feet and chips them.</summary>
    static void Weather(Canvas c)
    {
        // SrcATop colours only what is already painted, so the gradient and stains do not spill
        // onto the transparent ground.
        Over(
            c,
            SKBlendMode.SrcATop,
            () =>
            {
                c.Fade(0, 0, Width, Baseline, 0xfffaf0, 0xf4ecd8, 0xe0d0b0, 0xb09878);
                c.Rect(-40, Baseline - 22, Width + 80, Height, Ink.Soft(0xa8161a, 14));
                c.Scatter(
                    70,
                    (x, _) => c.Oval(x, Baseline - 20, c.Any(2, 9), c.Any(14, 84), Ink.Soft(Ink.Wash(0x981014, 0.85f), 2.5f))
                );
                c.Scatter(220, (x, y) => c.Oval(x, y, c.Any(3, 22), c.Any(8, 50), Ink.Soft(Ink.Wash(0x403020, 0.16f), 6)));
                c.Scatter(900, (x, y) => c.Dot(x, y, c.Any(0.6f, 2.2f), Ink.Wash(0x201008, c.Any(0.2f, 0.7f))));
            }
        );
        // DstOut takes away instead of painting: only the opacity of these lines counts, and they
        // leave scratches in the letters.
        Over(
            c,
            SKBlendMode.DstOut,
            () =>
                c.Scatter(60, (x, y) => c.Line(x, y, x + c.Any(30, 90), y - c.Any(10, 60), Ink.Shadow(0.85f), c.Any(0.8f, 2.2f)))
        );
    }

    static void Eye(Canvas c, Vector2 at) =>
        c.At(
            at.X,
            at.Y,
            () =>
            {
                c.Oval(0, 0, 88, 148, Ink.Soft(Ink.Shadow(0.92f), 3)).Glow(0, 0, 100, Ink.Wash(0x901014, 0.75f));
                c.Path("M-74 4Q-30 -58 12 -46Q50 -38 74 0Q40 44 -4 44Q-44 42 -74 4Z", 0xd8ccb4);
                // The scattered positions are ignored. Each vein starts outside the iris, 36
                // against its 32, and is turned to the right or left corner, within 28 degrees of
                // level.
                c.Scatter(
                    16,
                    (_, _) =>
                        c.At(
                            0,
                            0,
                            () => c.Path("M36 0L44 3L50 -2L62 2", Ink.Pen(Ink.Wash(0xa01818, 0.7f), 1.2f)),
                            c.Any(-28, 28) + (c.Any(0, 1) < 0.5f ? 0 : 180)
                        )
                );
                c.Dot(0, -2, 32, 0x400608)
                    .Dot(0, -2, 28, 0xc02420)
                    .Glow(0, 8, 24, 0xf08040)
                    .Dot(0, -2, 10, Color.Black)
                    .Dot(-10, -13, 4.5f, Ink.Shine(0.9f));
                // The same path as the white of the eye, now as a soft edge over the veins and the
                // iris; the two have to be changed together.
                c.Path("M-74 4Q-30 -58 12 -46Q50 -38 74 0Q40 44 -4 44Q-44 42 -74 4Z", new Ink(0x200404, 9, Blur: 4));
            }
        );

    /// <summary>
    /// What paint draws is first put together in a layer of its own, and only the result is blended
    /// with the picture below, at Restore.
    /// </summary>
    static void Over(Canvas c, SKBlendMode blend, Action paint)
    {
        using var layer = new SKPaint { BlendMode = blend };
        c.Skia.SaveLayer(layer);
        paint();
        c.Skia.Restore();
    }
}
