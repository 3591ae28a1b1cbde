/*
 * Pairs a key and a canvas size with a painter that draws the mark in pixels from the top left
 * corner. Calls on a canvas build on one another, so their order counts: Erode and Mottle mostly
 * come last, to wear what is already there. The fixed marks carry their own colours, while Scrawl
 * and Stencil paint in white and are tinted afterwards.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>Marks to lay over a wall or a floor, clear around their edges.</summary>
public static class Decals
{
    static readonly Color Gore = 0x3c0a08;

    /// <summary>
    /// The scattered drops are drawn in towards the middle: 0 lands at 20 and 256 at about 235,
    /// which keeps them off the edges.
    /// </summary>
    public static readonly Surface BloodPool = Wet(
        "blood-pool",
        c =>
            c.Blot(128, 128, 74, Gore, 0.4f)
                .Blot(122, 132, 44, Soft(0x2c0606, 10))
                .Scatter(16, (x, y) => c.Dot(20 + x * 0.84f, 20 + y * 0.84f, c.Any(1, 5), Gore))
    );
    public static readonly Surface BloodSplatter = Wet("blood-splatter", PaintSplatter);
    public static readonly Surface BloodTrail = Surface.Decal("blood-trail", 128, 512, PaintTrail);
    public static readonly Surface Handprint = Surface.Decal("handprint", 128, 192, PaintHand);
    public static readonly Surface Footprints = Surface.Decal("footprints", 128, 512, PaintFootprints);
    public static readonly Surface Puddle = Wet(
        "puddle",
        c => c.Blot(128, 128, 84, Soft(Wash(0x0c1014, 0.4f), 7), 0.4f).Blot(128, 128, 64, Wash(0x10161c, 0.6f), 0.45f)
    );
    public static readonly Surface Damp = Surface.Decal("damp", 256, 256, PaintDamp);
    /// <summary>
    /// The wider glow reaches 126 from a middle that is 128 from each side, so it ends before the
    /// canvas does.
    /// </summary>
    public static readonly Surface Mould = Surface.Decal(
        "mould",
        256,
        256,
        c => c.Glow(128, 128, 126, Wash(0x101808, 1)).Glow(128, 128, 90, Wash(0x101808, 0.8f)).Erode(0.5f, 20)
    );
    public static readonly Surface Crack = Surface.Decal("crack", 256, 256, PaintCrack);
    public static readonly Surface ClawMarks = Surface.Decal("claw-marks", 128, 128, PaintClaws);

    /// <summary>Spun across the top left corner of its square.</summary>
    public static readonly Surface Cobweb = Surface.Decal("cobweb", 256, 256, PaintWeb);

    /// <summary>The soft dark under a piece of furniture. Black takes no light, so none is worked out for it.</summary>
    public static readonly Surface ContactShadow = Surface
        .Decal("contact-shadow", 64, 64, c => c.Rect(13, 13, 38, 38, Soft(Color.Black, 5), 8))
        .Unlit();

    /// <summary>Words daubed by an unsteady hand, running; in blood unless a colour is given. Twice as wide as high.</summary>
    public static Surface Scrawl(string words, Color? color = null) =>
        Surface.Decal($"scrawl/{words}", 512, 256, c => PaintScrawl(c, words)).Tinted(color ?? 0x701010);

    /// <summary>Sprayed block letters, for a crate, a wall or a floor. Twice as wide as high.</summary>
    public static Surface Stencil(string words, Color color) =>
        Surface
            .Decal(
                $"stencil/{words}",
                256,
                128,
                c => c.Text(words, 128, 64, words.Contains('\n') ? 48 : 96, Color.White, Font.SansBold).Erode(0.25f, 16)
            )
            .Tinted(color);

    /// <summary>
    /// Fixes the canvas at 256 by 256, so painters passed here take (128, 128) as the middle.
    /// </summary>
    static Surface Wet(string key, Action<Canvas> paint) => Surface.Decal(key, 256, 256, paint).Glossy(0.9f);

    static void PaintSplatter(Canvas c)
    {
        c.Blot(128, 96, 26, Gore, 0.7f);
        for (var i = 0; i < 110; i++)
        {
            // Drawn once, outside the lambda, because it sets both where the drop lands and how
            // big it may be: at 14 the limits are about 12.3 by 4.9, at 88 about 4.5 by 1.3. The
            // blot's middle is 96 from the top, so even the farthest drop is centred 8 inside.
            var flight = c.Any(14, 88);
            c.At(
                128,
                96,
                () => c.Oval(flight, 0, c.Any(1, 130 / flight + 3), c.Any(0.5f, 60 / flight + 0.6f), Gore),
                c.Any(0, 360)
            );
        }
        // Runs start within the blot's width, just under its middle, and the longest ends at 100 +
        // 145 = 245, short of the edge.
        for (var i = 0; i < 7; i++)
            c.Drip(c.Any(104, 152), 100, c.Any(40, 145), c.Any(1.4f, 3), Gore);
        c.Mottle(0.4f, 8);
    }

    static void PaintTrail(Canvas c)
    {
        for (var i = 0; i < 46; i++)
        {
            // A stroke has 14 points 23 apart, so it is 299 long and ends at 499 of 512 at the
            // latest. The sway depends on y and not on n, so that strokes bend together at the
            // same height and the trail curves as one.
            var (x, from) = (c.Any(34, 94), c.Any(12, 200));
            c.Path(
                [.. Enumerable.Range(0, 14).Select(n => from + n * 23).Select(y => new Vector2(x + 14 * MathF.Sin(y / 70), y))],
                Pen(Wash(Gore, c.Any(0.2f, 0.8f)), c.Any(1, 7))
            );
        }
        c.Erode(0.3f, 6);
    }

    static void PaintHand(Canvas c)
    {
        c.Oval(66, 88, 24, 27, Gore).Oval(66, 86, 8, 10, Eraser with { Blur = 4 });
        // Fingers turn about the middle of the palm and start 29 out from it, which leaves a gap
        // as in a real print. The first, at -68 degrees, is the thumb.
        foreach (var (degrees, length) in new[] { (-68, 26), (-20, 36), (-4, 42), (12, 38), (30, 28) })
            c.At(66, 88, () => c.Rect(-5, -29 - length, 10, length, Gore, 5), degrees);
        // The runs come after Erode, so they stay whole while the hand is worn.
        c.Erode(0.3f).Drip(56, 108, 60, 2.2f, Gore).Drip(76, 108, 34, 2, Gore);
    }

    static void PaintFootprints(Canvas c)
    {
        // Steps go up the canvas from 460 to 60, left and right by turns, with the longer sole
        // above the heel, so the walker heads for the top.
        for (var step = 0; step < 5; step++)
            c.At(
                step % 2 == 0 ? 40 : 88,
                460 - step * 100,
                () => c.Oval(0, -14, 13, 24, Gore).Oval(0, 26, 10, 12, Gore),
                c.Any(-9, 9)
            );
        c.Erode(0.4f, 14);
    }

    static void PaintDamp(Canvas c)
    {
        // The rings share a middle and shrink by 13: 62, 49, 36, 23.
        for (var ring = 0; ring < 4; ring++)
            c.Stain(128, 90, 62 - ring * 13, Wash(0x3c2c10, 0.2f));
        for (var run = 0; run < 16; run++)
            c.Oval(c.Any(76, 180), 140, c.Any(1, 5), c.Any(40, 105), Soft(Wash(0x2c2410, 0.22f), 2));
    }

    static void PaintCrack(Canvas c)
    {
        c.Blot(128, 128, 16, Wash(0x30281e, 0.8f), 0.8f);
        // Seven arms 51 degrees apart nearly fill the circle, and a stray of up to 30 is too
        // little for one to pass the next.
        for (var arm = 0; arm < 7; arm++)
            c.At(
                128,
                128,
                () =>
                    c.Path(
                        [.. Enumerable.Range(0, (int)c.Any(6, 13)).Select(i => new Vector2(i * 10, c.Any(-5, 5)))],
                        Pen(Shadow(0.7f), c.Any(0.7f, 1.8f))
                    ),
                arm * 51 + c.Any(0, 30)
            );
    }

    static void PaintClaws(Canvas c)
    {
        // Both shapes share their ends, but the dark one bulges less to the right. Painted second,
        // it leaves a pale lip on that side, about 2.5 pixels wide halfway down.
        for (var claw = 0; claw < 4; claw++)
            c.At(
                28 + claw * 19,
                c.Any(6, 20),
                () =>
                    c.Path("M0 0 Q18 50 10 102 Q10 50 0 0", Wash(0xd8c8a8, 0.7f))
                        .Path("M0 0 Q13 50 10 102 Q7 50 0 0", Shadow(0.85f))
            );
    }

    static void PaintWeb(Canvas c)
    {
        var silk = Pen(Wash(0xe0e0d8, 0.55f), 1);
        // Seven directions 15 degrees apart, from one edge of the corner to the other. They
        // shorten towards the diagonal, where the factor is 0.7, so a spoke of 250 along the edge
        // is only 175 there.
        Vector2[] spokes =
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i =>
                    new Vector2(MathF.Cos(i * MathF.PI / 12), MathF.Sin(i * MathF.PI / 12))
                    * (1 - 0.3f * MathF.Sin(i * MathF.PI / 6))
                ),
        ];
        foreach (var spoke in spokes)
            c.Path([Vector2.Zero, spoke * 250], silk);
        // Each pass is one ring, whose strands join neighbouring spokes. The middle point is
        // scaled by 0.46 where 0.5 would be straight, so the strand sags towards the corner.
        // Roughly one strand in eight is left out, as if torn.
        for (var radius = 24f; radius < 240; radius += c.Any(12, 24))
        for (var i = 1; i < spokes.Length; i++)
            if (c.Any(0, 1) < 0.88f)
                c.Path([spokes[i - 1] * radius, (spokes[i - 1] + spokes[i]) * radius * 0.46f, spokes[i] * radius], silk);
        c.Glow(0, 0, 150, Wash(0xe0e0d8, 0.3f));
    }

    static void PaintScrawl(Canvas c, string words)
    {
        var lines = words.Split('\n');
        // The smaller of two limits: the lines must fit in 190 of height and the widest in 470 of
        // width. "HELP" gives min(165, 470 / 2.72 = 173), so 165. The floor of 1 avoids dividing
        // by zero when there are no letters.
        var size = MathF.Min(190f / lines.Length / 1.15f, 470 / MathF.Max(1, lines.Max(line => line.Sum(Advance))));
        for (var row = 0; row < lines.Length; row++)
        {
            // Centres each row across, and the block about 112 instead of 128, which leaves more
            // room below for the drips.
            var (x, y) = (256 - lines[row].Sum(Advance) * size / 2, 112 + (row - (lines.Length - 1) / 2f) * size * 1.15f);
            foreach (var letter in lines[row])
            {
                // The letter is drawn around its own middle, so that the tilt and the change of
                // size leave its place in the row alone.
                var middle = x + Advance(letter) * size / 2;
                c.At(
                    middle,
                    y + c.Any(-0.07f, 0.07f) * size,
                    () => c.Text($"{letter}", 0, 0, size, Pen(Color.White, size / 22)).Text($"{letter}", 0, 0, size, Color.White),
                    c.Any(-12, 12),
                    c.Any(0.88f, 1.12f)
                );
                if (letter != ' ' && c.Any(0, 1) < 0.6f)
                    c.Drip(middle + c.Any(-0.2f, 0.2f) * size, y + size * 0.25f, c.Any(10, 50), size / 40 + 0.8f, Color.White);
                x += Advance(letter) * size;
            }
        }
        c.Mottle(0.5f, 12).Erode(0.15f, 24);

        // Estimated widths, as a share of the size, used alike to fit, centre and advance.
        // Anything outside ASCII counts as wide, even an accented Latin letter.
        static float Advance(char letter) =>
            letter == ' ' ? 0.4f
            : char.IsAscii(letter) ? 0.68f
            : 0.98f;
    }
}
