/*
 * Ages a painted canvas in two ways: some effects rework the pixels already there, others draw new
 * shapes over them through the canvas. The first kind touches only what has been painted so far,
 * so the order of calls matters. Brightness effects go through Multiply, and most cloudy ones take
 * their pattern from Clouds. Random choices come from the canvas's own dice, so adding, removing
 * or moving a call that rolls them changes the look of the random effects after it.
 */
namespace Gloamwell.Art.Paint;

/// <summary>What time does to a painted thing. All of it tiles, and the noise leaves clear parts of the canvas clear.</summary>
public static class Weathering
{
    /// <summary>Lightens and darkens in clouds. Unequal cell counts stretch the clouds into grain or streaks.</summary>
    public static Canvas Mottle(this Canvas canvas, float strength, int across = 4, int down = 0, int octaves = 4)
    {
        // Noise of a half leaves a pixel alone; 0 and 1 give the full strength either way. With
        // strength 0.1, a cloud value of 0.8 gives a factor of 1.06.
        var clouds = canvas.Clouds(across, down > 0 ? down : across, octaves);
        return canvas.Multiply(i => 1 + (clouds[i] - 0.5f) * 2 * strength);
    }

    /// <summary>Multiplies the brightness by a factor that changes evenly from the top to the bottom.</summary>
    public static Canvas Darken(this Canvas canvas, float top, float bottom) =>
        canvas.Multiply(i => float.Lerp(top, bottom, (float)i / (canvas.Width * canvas.Height)));

    /// <summary>Roughens every pixel.</summary>
    public static Canvas Grain(this Canvas canvas, float strength) => canvas.Multiply(_ => 1 + canvas.Any(-strength, strength));

    /// <summary>Lights clouds from above as if they were bumps.</summary>
    public static Canvas Bumps(this Canvas canvas, float strength, int cells = 32, int octaves = 3)
    {
        var heights = canvas.Clouds(cells, cells, octaves);
        // Larger cells climb more gently from pixel to pixel, so the gain grows with the pixels
        // per cell to keep the relief equally strong.
        var gain = strength * canvas.Height / cells;
        // Compares each pixel with the one a row below: ground that rises downwards faces the
        // light and brightens. The remainder sends the last row to the first, so the seam is lit
        // like the rest.
        return canvas.Multiply(i => 1 + (heights[(i + canvas.Width) % heights.Length] - heights[i]) * gain);
    }

    /// <summary>The wavering lines of sawn timber, running across.</summary>
    public static Canvas WoodGrain(this Canvas canvas, float strength)
    {
        // Few cells across and more down stretch the clouds sideways. Taking the fraction of 14
        // times the noise cuts them into bands, and the cube keeps the dark to a thin line at one
        // side of each: noise 0.49 gives 0.86, cubed about 0.64, while 0.5 gives 0.
        var rings = canvas.Clouds(2, 10, 3);
        return canvas.Multiply(i => 1 - strength * MathF.Pow(rings[i] * 14 % 1, 3)).Mottle(strength * 0.7f, 6, 96, 2);
    }

    /// <summary>Ragged patches of a colour over about a given share of the canvas: rust, moss, mould, flaked paint.</summary>
    public static Canvas Patches(this Canvas canvas, Color color, float share, int cells = 4, float softness = 0.1f)
    {
        var clouds = canvas.Clouds(cells, cells, 6);
        // Noise gathers round a half, so the threshold only moves between 0.75 for no share and
        // 0.25 for a full one.
        var threshold = 0.75f - share * 0.5f;
        var pixels = canvas.Pixels;
        ReadOnlySpan<float> channels = [color.R, color.G, color.B];
        for (var i = 0; i < clouds.Length; i++)
        {
            // Cover is half at the threshold and runs from none to full over the width of the
            // softness.
            var cover = color.A * Math.Clamp((clouds[i] - threshold) / softness + 0.5f, 0, 1);
            // Pixels are premultiplied, so the colour is scaled by the pixel's alpha first. Alpha
            // itself stays as it was, which keeps clear parts clear.
            for (var c = 0; c < 3; c++)
                pixels[i * 4 + c] = (byte)float.Lerp(pixels[i * 4 + c], MathF.Min(channels[c], 1) * pixels[i * 4 + 3], cover);
        }
        return canvas;
    }

    /// <summary>Rubs the paint itself away in patches, leaving the canvas clear.</summary>
    public static Canvas Erode(this Canvas canvas, float share, int cells = 12)
    {
        var clouds = canvas.Clouds(cells, cells, 4);
        var pixels = canvas.Pixels;
        // Scales all four bytes alike, alpha included, so the pixel stays validly premultiplied.
        // At a share of 0.5, noise of 0.6 and over clears the paint and noise of 0.4 and under
        // leaves it whole.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(pixels[i] * Math.Clamp((0.85f - share * 0.5f - clouds[i / 4]) * 5, 0, 1));
        return canvas;
    }

    /// <summary>General neglect: brown clouds, runs from above and grit.</summary>
    public static Canvas Grime(this Canvas canvas, float strength = 1) =>
        canvas
            .Patches(Ink.Wash(0x3a2c18, 0.22f * strength), 0.35f, 3, 0.3f)
            .Mottle(0.1f * strength, 20, 2, 3)
            .Grain(0.035f * strength);

    /// <summary>An uneven puddle shape.</summary>
    public static Canvas Blot(this Canvas canvas, float x, float y, float radius, Ink ink, float raggedness = 0.3f) =>
        canvas.Path(canvas.BlotOutline(new(x, y), radius, raggedness), ink);

    /// <summary>Water marks, each with a darker tide line.</summary>
    public static Canvas Stains(this Canvas canvas, int count, Color color, float radius) =>
        canvas.Scatter(count, (x, y) => canvas.Stain(x, y, radius * canvas.Any(0.4f, 1), color));

    public static Canvas Stain(this Canvas canvas, float x, float y, float radius, Color color)
    {
        // Kept for both strokes, since a second call would roll another shape. The first point is
        // repeated at the end because a pen leaves a path of points open.
        var outline = canvas.BlotOutline(new(x, y), radius, 0.35f);
        return canvas.Path(outline, Ink.Soft(color, radius / 10)).Path([.. outline, outline[0]], new Ink(color, 2, 1.2f));
    }

    /// <summary>A run of liquid that ends in a bead.</summary>
    public static Canvas Drip(this Canvas canvas, float x, float y, float length, float width, Color color) =>
        canvas
            .Path([new(x - width, y), new(x + width, y), new(x + width / 3, y + length), new(x - width / 3, y + length)], color)
            .Oval(x, y + length, width * 0.7f, width * 1.1f, color);

    public static Canvas Cracks(this Canvas canvas, int count, float length, float strength = 0.5f) =>
        canvas.Scatter(count, (x, y) => canvas.Crack(new(x, y), canvas.Any(0, MathF.Tau), length, strength));

    public static Canvas Scratches(this Canvas canvas, int count, Color color, float length = 30) =>
        canvas.Scatter(
            count,
            (x, y) =>
                canvas.Line(
                    x,
                    y,
                    x + canvas.Any(-length, length),
                    y + canvas.Any(-length, length) / 2,
                    color,
                    canvas.Any(0.4f, 1.1f)
                )
        );

    public static Canvas Specks(this Canvas canvas, int count, Color color, float radius = 1.2f) =>
        canvas.Scatter(count, (x, y) => canvas.Dot(x, y, radius * canvas.Any(0.4f, 1), color));

    /// <summary>Edges a rectangle with light above and shade below, so that it stands proud; a negative strength sinks it.</summary>
    public static Canvas Bevel(this Canvas canvas, float x, float y, float width, float height, float edge, float strength = 0.3f)
    {
        // Light gets half the strength of shade. The four strips meet without overlapping, as
        // translucent corners painted twice would show.
        var (light, dark) = (Ink.Shine(MathF.Abs(strength) * 0.5f), Ink.Shadow(MathF.Abs(strength)));
        var (upper, lower) = strength > 0 ? (light, dark) : (dark, light);
        return canvas
            .Rect(x, y, width, edge, upper)
            .Rect(x, y + edge, edge, height - edge, upper)
            .Rect(x + edge, y + height - edge, width - edge, edge, lower)
            .Rect(x + width - edge, y + edge, edge, height - edge * 2, lower);
    }

    /// <summary>Darkens the border, as handling and smoke do.</summary>
    public static Canvas Vignette(this Canvas canvas, float strength) =>
        canvas.Rect(0, 0, canvas.Width, canvas.Height, new Ink(Ink.Shadow(strength), canvas.Width / 7f, canvas.Width / 14f));

    /// <summary>Tiling noise with a value for each pixel, from 0 to 1 and mostly near a half.</summary>
    public static float[] Clouds(this Canvas canvas, int across, int down, int octaves)
    {
        var clouds = new float[canvas.Width * canvas.Height];
        // Each octave weighs 0.6 of the one before, and this first weight makes them sum to 1: for
        // four octaves about 0.46, 0.28, 0.17 and 0.10.
        var weight = 0.4f / (1 - MathF.Pow(0.6f, octaves));
        // Cells double with each octave, but never outnumber the pixels along a side.
        for (var octave = 0; octave < octaves; octave++, weight *= 0.6f)
            canvas.AddOctave(clouds, Math.Min(across << octave, canvas.Width), Math.Min(down << octave, canvas.Height), weight);
        return clouds;
    }

    /// <summary>
    /// Blends random knots across into full-width rows, then blends those rows down the canvas,
    /// adding to what earlier octaves left.
    /// </summary>
    static void AddOctave(this Canvas canvas, float[] clouds, int across, int down, float weight)
    {
        var width = canvas.Width;
        var rows = new float[down * width];
        var knots = new float[across];
        for (var row = 0; row < down; row++)
        {
            for (var i = 0; i < across; i++)
                knots[i] = canvas.Any(0, weight);
            for (var x = 0; x < width; x++)
            {
                var (left, right, blend) = Between(x, width, across);
                rows[row * width + x] = float.Lerp(knots[left], knots[right], blend);
            }
        }
        for (var y = 0; y < canvas.Height; y++)
        {
            var (above, below, blend) = Between(y, canvas.Height, down);
            for (var x = 0; x < width; x++)
                clouds[y * width + x] += float.Lerp(rows[above * width + x], rows[below * width + x], blend);
        }
    }

    /// <summary>
    /// Finds the two knots around a pixel and an eased blend between them. The last cell wraps to
    /// knot 0, which makes the noise tile: pixel 104 of 128 with 4 cells is at 3.25, so it lies
    /// between knots 3 and 0 with a blend of about 0.16.
    /// </summary>
    static (int Before, int After, float Blend) Between(int pixel, int pixels, int cells)
    {
        var at = (float)pixel * cells / pixels;
        var t = at % 1;
        return ((int)at, ((int)at + 1) % cells, t * t * (3 - 2 * t));
    }

    static Canvas Multiply(this Canvas canvas, Func<int, float> brightness)
    {
        var pixels = canvas.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Negative factors become black. Below, each channel is rounded and capped at its
            // alpha, the most a premultiplied channel may hold: 100 times 1.5 under an alpha of
            // 120 gives 120.
            var factor = MathF.Max(0, brightness(i / 4));
            for (var c = i; c < i + 3; c++)
                pixels[c] = (byte)MathF.Min(pixels[c] * factor + 0.5f, pixels[i + 3]);
        }
        return canvas;
    }

    static Vector2[] BlotOutline(this Canvas canvas, Vector2 centre, float radius, float raggedness)
    {
        const int points = 72;
        // Whole numbers of waves, 2 to 12, bring the outline back to where it began. The array
        // fixes the dice rolls; a lazy sequence would roll afresh for every point and tear the
        // outline apart.
        var waves = Enumerable.Range(2, 11).Select(n => (n, Size: canvas.Any(0, 1.2f) / n, Phase: canvas.Any(0, 7))).ToArray();
        return
        [
            .. Enumerable
                .Range(0, points)
                .Select(i => i * MathF.Tau / points)
                .Select(a =>
                    centre + Heading(a) * radius * (1 + raggedness * waves.Sum(w => w.Size * MathF.Sin(w.n * a + w.Phase)))
                ),
        ];
    }

    /// <summary>
    /// Walks in steps of 6 pixels, each wavering about the same heading so that the crack keeps its
    /// direction, and thins as the remaining length runs out. About one step in ten sends off a
    /// branch with 0.4 of what is left.
    /// </summary>
    static void Crack(this Canvas canvas, Vector2 from, float heading, float length, float strength)
    {
        for (var left = length; left > 0; left -= 6)
        {
            var to = from + Heading(heading + canvas.Any(-0.8f, 0.8f)) * 6;
            canvas.Line(from.X, from.Y, to.X, to.Y, Ink.Shadow(strength), 0.4f + MathF.Min(1.1f, left / 90));
            if (canvas.Any(0, 1) < 0.1f)
                canvas.Crack(to, heading + canvas.Any(-1.3f, 1.3f), left * 0.4f, strength);
            from = to;
        }
    }

    static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
