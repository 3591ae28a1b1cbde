/*
 * Paints a face's texture and works out where it lies on the head. Texture names the recipe and
 * has it build one FacePaint, whose Paint does the whole job: it tints the skin in pixels,
 * switches the canvas to centimetres, then lays sockets, lines, make-up, brows, lips, wounds and
 * scalp over one another in that order. Unwrap uses the same Span and Top as that switch, which is
 * what makes paint and mesh agree. The steps share the canvas, the skull that places eyes and
 * lips, and the complexion that gives colours and strengths; wrinkles go through Crease, veins and
 * cracks through Branch.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Paints a face's texture. It draws in the head's own centimetres, seen from the front, with y up.</summary>
sealed partial class FacePaint(Canvas canvas, Skull skull, Complexion look)
{
    /// <summary>
    /// The texture covers 26 centimetres each way: x from -13 to 13, and y from 11 at the top edge
    /// to -15 at the bottom.
    /// </summary>
    const float Span = 26;
    const float Top = 11;

    /// <summary>
    /// Stands for the two sides of the face, and in Lashline and Lips also for lower (-1) and upper
    /// (1).
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// The name is made from the text of the skull and the look, so a setting that alters the paint
    /// has to show in that text, or two different faces would share a name.
    /// </summary>
    public static TextureRecipe Texture(Skull skull, Complexion look, int pixels) =>
        Painting.Of(
            $"face/{Fingerprint.Of($"{skull}{look}")}/{pixels}",
            pixels,
            pixels,
            canvas => new FacePaint(canvas, skull, look).Paint()
        );

    /// <summary>The front is projected flat, the sides are spread outwards, and the back borrows a strip of plain skin.</summary>
    public static Vector2 Unwrap(Vector3 point, Facet facet)
    {
        // A facet is judged by its middle, so its corners stay in one mapping. The back lands
        // around x = 11: a point at x = 5 goes to 12. From z = 4.5 forwards x is kept, and behind
        // that it is spread: at z = 0, 7 becomes about 10.5.
        var x = facet.Middle.Z < -2.5f ? 11 + point.X * 0.2f : point.X * (1 + 0.11f * Math.Max(0, 4.5f - point.Z));
        return Vector2.Clamp(new(0.5f + x / Span, (Top - point.Y) / Span), new(0.005f), new(0.995f));
    }

    /// <summary>The fold that runs from the nose round a corner of the mouth.</summary>
    public static Vector2[] Fold(Skull skull, int side)
    {
        var corner = skull.Lip(side, 0, 0);
        var start = new Vector2(side * 1.75f, -3.4f * skull.Length);
        var bend = new Vector2(
            float.Lerp(start.X, corner.X + side * 0.9f, 0.62f),
            Math.Max(corner.Y + 1.2f, -4.9f * skull.Length)
        );
        return [start, bend, corner + new Vector2(side * 0.55f, 0.35f), corner + new Vector2(side * 0.45f, -1.1f)];
    }

    void Paint()
    {
        canvas
            .Fill(look.Tone)
            .Patches(look.Flush with { A = look.Flush.A * look.Wear }, 0.4f, 9, 0.3f)
            .Patches(Ink.Wash(0x6a7060, 0.16f * look.Wear), 0.3f, 6, 0.3f)
            .Patches(Ink.Wash(look.Tone * Color.Hex(0x806860), 0.24f * look.Wear), 0.4f, 40, 0.25f)
            .Specks((int)(5000 * look.Wear), Ink.Wash(0x40281c, 0.12f), canvas.Width / 700f)
            .Specks((int)(70 * look.Wear), Ink.Wash(0x503020, 0.3f), canvas.Width / 260f);
        // The origin goes to the middle, 11/26 of the way down, and the negative scale turns y up.
        // At 1040 pixels that is (520, 440), with 40 pixels to a centimetre. The fills above count
        // in pixels and must come first.
        canvas.Skia.Translate(canvas.Width / 2f, Top / Span * canvas.Height);
        canvas.Skia.Scale(canvas.Width / Span, -canvas.Height / Span);
        Undertones();
        foreach (var side in Sides)
            Hollows(side);
        Stubble();
        foreach (var side in Sides)
        {
            Socket(side);
            Lines(side);
        }
        MakeUp();
        foreach (var side in Sides)
        {
            Eyebrow(side);
            Lashline(side);
        }
        Lips();
        Wounds();
        Scalp();
    }

    void Undertones()
    {
        canvas.Glow(0, -3.4f * skull.Length, 2.4f, look.Flush).Glow(0, -10 * skull.Length, 2.5f, look.Flush);
        foreach (var side in Sides)
        {
            canvas
                .Glow(side * 4.4f, -3, 3.2f, look.Flush)
                .Glow(side * 11.5f, -1, 4, look.Flush)
                .Glow(side * 5.3f * skull.Width, -6, 3, look.Sockets with { A = Math.Max(0, skull.Gaunt) * 0.45f });
            for (var i = 0; i < look.Veins * 22; i++)
            {
                var angle = canvas.Any(-1.9f, 1.6f);
                var heading = new Vector2(side * MathF.Cos(angle), MathF.Sin(angle));
                Branch(
                    new Vector2(side * skull.Eye.X, 0) + heading * canvas.Any(1.6f, 3.4f),
                    heading,
                    0.085f,
                    Ink.Wash(0x38405c, 0.14f + look.Veins * 0.22f)
                );
            }
        }
    }

    /// <summary>The shade of the skull under the skin, so that a face keeps its form in the flattest light.</summary>
    void Hollows(int side)
    {
        var shade = Ink.Wash(look.Tone * Color.Hex(0x40343c), 0.14f + 0.2f * Math.Max(0, skull.Gaunt) + 0.12f * look.Wear);
        var (wide, tall) = (side * skull.Width, skull.Length);
        canvas
            .Oval(wide * 7.2f, 2.8f, 1.7f, 2.8f, Ink.Soft(shade, 0.8f))
            .Path([new(wide * 8, -3), new(wide * 5.6f, -4.6f * tall), new(wide * 4.6f, -8.5f * tall)], new Ink(shade, 1.6f, 0.6f))
            .Path([new(side * 1.3f, 1), new(side * 1.05f, -1), new(side * 1.6f, -3 * tall)], new Ink(shade, 0.6f, 0.3f))
            .Path([new(side * 1.9f, -1.3f), new(side * 3.1f, -2.4f), new(wide * 4.6f, -2.7f)], new Ink(shade, 0.35f, 0.22f))
            .Oval(side * 0.7f, skull.Lip(0, -1, skull.Gap).Y - 1.4f, 1.4f, 0.4f, Ink.Soft(shade, 0.35f));
    }

    void Stubble()
    {
        for (var i = 0; i < look.Stubble * 5000; i++)
        {
            var (x, y) = (canvas.Any(-9, 9), canvas.Any(-14, -3));
            // Keeps the hairs below a beard line. With a Length of 1 it lies at -4.9 in the
            // middle, dips by up to 1.6 around x = 3, and climbs beyond 5.5, to about -2.4 at x =
            // 8.
            if (
                y
                < -4.9f * skull.Length
                    + Math.Max(0, Math.Abs(x) - 5.5f)
                    - MathF.Sin(Math.Min(Math.Abs(x), 6) / 2) * canvas.Any(0, 1.6f)
            )
                canvas.Line(x, y, x + canvas.Any(-0.04f, 0.04f), y - 0.09f, Ink.Wash(0x1c1c20, 0.4f), 0.04f);
        }
    }

    void Scalp()
    {
        // A clear scalp ends it here, so a bald head gets no fringe shade either, even with Fringe
        // set.
        if (look.Scalp.A == 0)
            return;
        if (look.Fringe is { } fringe)
            UnderFringe(fringe);
        // 5.7 in the middle, where a small peak dips, 4.7 at x = 5, and level at 2.9 from about
        // 7.4 outwards.
        float Hairline(float x) => Math.Max(2.9f, 6.2f - 0.06f * x * x) - 0.5f * MathF.Exp(-x * x);
        canvas.Path(
            [new(-14, 12), .. Edge(a => new(a * 14, Hairline(a * 14) + 0.3f)), new(14, 12)],
            Ink.Soft(look.Scalp * 0.7f, 0.2f)
        );
        for (var x = -9f; x < 9; x += 0.03f)
        {
            var root = Hairline(x) + canvas.Any(-0.35f, 0.5f);
            canvas.Line(
                x,
                root,
                x * 1.06f + canvas.Any(-0.1f, 0.1f),
                root + 1,
                Ink.Wash(look.Scalp * canvas.Any(0.5f, 0.9f), 0.7f),
                0.045f
            );
        }
    }

    /// <summary>The shade of a fringe, and the single hairs that are too fine for a mesh.</summary>
    void UnderFringe(float end)
    {
        canvas.Rect(-14, end + 0.9f, 28, 12, Ink.Soft(Ink.Wash(look.Scalp * 0.6f, 0.8f), 0.9f));
        for (var x = -7.5f; x < 7.5f; x += 0.05f)
        {
            var (tip, drift) = (end + canvas.Any(-1.2f, 1.6f), x * 0.06f + canvas.Any(-0.5f, 0.5f));
            canvas.Path(
                [new(x * 0.9f, 8), new(x, tip + 1.8f), new(x + drift * 0.4f, tip + 0.8f), new(x + drift, tip)],
                Ink.Pen(Ink.Wash(look.Scalp * 0.7f, 0.6f), 0.04f)
            );
        }
    }

    void Socket(int side)
    {
        var (x, radius) = (side * skull.Eye.X, skull.EyeRadius);
        canvas
            .Oval(x, -0.15f, radius + 0.75f, radius + 0.55f, Ink.Soft(look.Sockets, 0.6f))
            .Oval(x - side * 0.3f, -0.2f, radius + 0.2f, radius * 0.95f, Ink.Soft(look.Sockets, 0.25f));
        Crease(Edge(a => skull.Lid(side, a, 1) + new Vector2(0, 0.42f)), 0.5f);
        Crease(Edge(a => skull.Lid(side, a, -1) + new Vector2(0, -0.38f)), 0.2f + skull.Age * 0.3f);
        Crease(Edge(a => skull.Lid(side, a, -1) * new Vector2(1, 1.3f) + new Vector2(side * 0.2f, -0.85f)), skull.Age * 0.45f);
    }

    void Lines(int side)
    {
        // Smirk adds to the smile on the +x side and takes from it on the other: Smile 1 and Smirk
        // 1 give 0.8 and 0.
        var grin = Math.Clamp((skull.Smile + side * skull.Smirk) / 2.5f, 0, 1);
        var depth = Math.Max(skull.Age, grin * look.Wear);
        var (corner, eye) = (skull.Lip(side, 0, 0), skull.Lid(side, 1, 1));
        Crease(Fold(skull, side), 0.1f + depth * 0.4f, 0.11f);
        for (var i = -2; i <= 2; i++)
            Crease(
                [
                    eye + new Vector2(side * 0.25f, i * 0.12f),
                    eye + new Vector2(side * 0.9f, i * 0.3f),
                    eye + new Vector2(side * canvas.Any(1.2f, 1.8f), i * 0.6f - 0.2f),
                ],
                depth * 0.4f
            );
        for (var i = 1; i <= 2; i++)
            Crease(
                [
                    corner + new Vector2(side * (i * 0.4f - 0.3f), 1),
                    corner + new Vector2(side * (0.5f + i * 0.35f), 0),
                    corner + new Vector2(side * i * 0.25f, -1.5f - i * 0.5f),
                ],
                grin * depth * 0.4f
            );
        Crease(
            [new(side * 0.45f, 1), new(side * 0.4f, 2), new(side * 0.65f, 3.1f)],
            skull.Age * 0.2f + Math.Max(0, skull.Frown) * 0.4f
        );
        // Either call's creases cross the whole forehead. One side starts at 3.65 and the other at
        // 4.15, so the two sets of three interleave about half a centimetre apart.
        for (var y = 3.9f + side * 0.25f; y < 6.8f; y += 1.1f)
            Crease(
                Edge(a =>
                    new(
                        a * 4.4f + side * 0.5f,
                        y + 0.2f * MathF.Cos(a * 6) * -skull.Frown - 0.4f * a * a + canvas.Any(-0.07f, 0.07f)
                    )
                ),
                skull.Age * 0.3f
            );
    }

    void Eyebrow(int side)
    {
        var weight = look.BrowWeight;
        for (var i = 0; i < 170 * weight; i++)
        {
            var along = canvas.Any(0, 1);
            var x = side * (1.1f + along * 4.1f * skull.Width);
            // A frown turns the brow about the point 0.7 along: at a Frown of 1 the inner end
            // drops by 0.7 and the outer end rises by 0.3. A smirk lifts one brow and lowers the
            // other.
            var y =
                0.55f
                + skull.EyeRadius
                + 0.6f * MathF.Sin(along * 2.7f)
                + skull.Frown * (along - 0.7f)
                + side * skull.Smirk * 0.2f
                + canvas.Any(-0.26f, 0.26f) * weight * (1.1f - along * 0.7f);
            canvas.Line(
                x,
                y,
                x + side * (0.15f + along * 0.4f),
                y + 0.28f - along * 0.42f + skull.Frown * 0.1f,
                look.Brows with
                {
                    A = look.Brows.A * 0.6f,
                },
                0.05f
            );
        }
    }

    void Lashline(int side)
    {
        canvas
            .Path(Edge(a => skull.Lid(side, a, -1)), new Ink(Ink.Wash(0x9a3434, 0.7f), 0.26f, 0.06f))
            .Path(
                Edge(a => skull.Lid(side, a, 1) + new Vector2(0, 0.05f)),
                new Ink(0x1a0e0e, Has(Marks.Lashes) ? 0.42f : 0.24f, 0.04f)
            );
        if (!Has(Marks.Lashes))
            return;
        // Lashes start at a = -0.5, so the inner corner stays bare. The added 0.14 makes the upper
        // ones rise further than the lower ones fall: 0.56 against 0.28.
        foreach (var lid in Sides)
            for (var a = -0.5f; a <= 1; a += 0.18f)
                canvas.Path(
                    [
                        skull.Lid(side, a, lid),
                        skull.Lid(side, a, lid) + new Vector2(side * (a + 0.3f) * 0.5f, lid * 0.42f + 0.14f),
                    ],
                    Ink.Pen(0x140a0c, 0.06f)
                );
    }

    void Lips()
    {
        // The fullness fades towards the corners, where 0.1 is left. With Lips at 1 the upper lip
        // is 0.52 thick at a = 0, where the exponential cuts its notch, and the lower lip 0.9.
        Vector2 Outer(float a, int lip) =>
            skull.Lip(a, lip, skull.Gap)
            + new Vector2(0, lip * (0.1f + skull.Lips * (1 - a * a) * (lip > 0 ? 0.62f - 0.2f * MathF.Exp(-a * a * 60) : 0.8f)));
        canvas.Path([.. Edge(a => Outer(a, 1)), .. Edge(a => Outer(-a, -1))], Ink.Soft(look.Lips, 0.06f));
        foreach (var lip in Sides)
            for (var a = -0.92f; a < 0.92f; a += canvas.Any(0.1f, 0.3f) / skull.Mouth)
                canvas.Path(
                    [skull.Lip(a, lip, skull.Gap), Outer(a * 1.04f, lip)],
                    Ink.Pen(Ink.Wash(0x280808, 0.08f + look.Wear * canvas.Any(0, 0.4f)), 0.04f)
                );
        Vector2[] opening = [.. Edge(a => skull.Lip(a, 1, skull.Gap)), .. Edge(a => skull.Lip(-a, -1, skull.Gap))];
        canvas.Path(opening, 0x682c2c).Path(opening, new Ink(Ink.Wash(0x400c10, 0.8f), 0.13f, 0.05f));
        foreach (var side in Sides)
            canvas.Glow(side * skull.Mouth, skull.MouthLine(side * skull.Mouth), 0.7f, Ink.Wash(0x300c0c, 0.7f));
    }

    /// <summary>A wrinkle: dark in its bed, fading at both ends.</summary>
    void Crease(Vector2[] through, float strength, float width = 0.06f)
    {
        var path = Spline.Through([.. through.Select(p => new Vector3(p, 0))], 17).Select(p => p.AsVector2()).ToArray();
        // Three passes, each shorter by two points at either end and narrower: 2, 1.4 and 0.8
        // times the width. Where they overlap the middle grows darkest. The last one needs a path
        // of at least eight points.
        for (var trim = 0; trim < 6; trim += 2)
            canvas.Path(
                path[trim..^trim],
                new Ink(Ink.Wash(look.Tone * Color.Hex(0x482824), strength * 0.42f), width * (2 - trim * 0.3f), 0.03f)
            );
    }

    /// <summary>A wandering, forking line: a vein or a crack.</summary>
    void Branch(Vector2 from, Vector2 heading, float width, Color color, float jag = 0.55f)
    {
        // The heading itself stays put and each step turns afresh from it, so the line wanders but
        // keeps its course. From a width of 0.085 it takes ten steps of 0.38. Forks start at 0.7
        // of the width, so the recursion ends.
        for (; width > 0.025f; width *= 0.88f)
        {
            var to = from + Vector2.Transform(heading, Matrix3x2.CreateRotation(canvas.Any(-jag, jag))) * 0.38f;
            canvas.Line(from.X, from.Y, to.X, to.Y, color, width);
            if (canvas.Any(0, 1) < 0.22f)
                Branch(
                    to,
                    Vector2.Transform(heading, Matrix3x2.CreateRotation(canvas.Any(-1.1f, 1.1f))),
                    width * 0.7f,
                    color,
                    jag
                );
            from = to;
        }
    }

    /// <summary>
    /// Callers read the argument as running from -1 to 1. The points are worked out at once, so a
    /// lambda may use a loop variable, such as y in Lines.
    /// </summary>
    static Vector2[] Edge(Func<float, Vector2> at) => [.. Head.Across(21).Select(at)];

    bool Has(Marks mark) => look.Marks.HasFlag(mark);
}
