/*
 * Draws the marks that a Complexion asks for, as layers within FacePaint.Paint. MakeUp runs after
 * the skin, sockets and lines but before brows and lips, and Wounds after the lips but before the
 * scalp. Both hand Apply a list of marks with their painters, and Apply runs the chosen ones in
 * list order, so that order decides what covers what. The painters draw in the head's centimetres
 * with y up, and share Run for drips, Seam for sewing and Gash for long cuts.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

sealed partial class FacePaint
{
    static readonly Color Blood = 0x4c0a0c;
    static readonly Color Dried = Color.Hex(0x300a08, 0.8f);

    /// <summary>The marks that lie under the brows and lips.</summary>
    void MakeUp() =>
        Apply(
            (Marks.Rot, Rot),
            (Marks.Shorn, Shorn),
            (Marks.Soot, Soot),
            (Marks.Clown, Greasepaint),
            (Marks.Blush, Blush),
            (Marks.Freckles, Freckles),
            (Marks.Plates, Plates),
            (Marks.Tears, Tears)
        );

    /// <summary>
    /// The order is the layering, whatever the flags' own values: what Gore and Spatter paint lies
    /// over Stitches and Cracks.
    /// </summary>
    void Wounds() =>
        Apply(
            (Marks.Whiskers, Whiskers),
            (Marks.Sprinkles, Sprinkles),
            (Marks.Cracks, Cracks),
            (Marks.SplitCorners, SplitCorners),
            (Marks.Stitches, Stitches),
            (Marks.Scar, Scar),
            (Marks.Hinge, Hinge),
            (Marks.Gore, Gore),
            (Marks.CutSmirk, CutSmirk),
            (Marks.Spatter, Spatter),
            (Marks.Mole, () => canvas.Dot(2.9f, -5.2f, 0.16f, 0x28140e))
        );

    /// <summary>
    /// A mark that is in neither list paints nothing by itself. Lashes is such a one: Lashline
    /// looks it up instead.
    /// </summary>
    void Apply(params (Marks Mark, Action Paint)[] marks)
    {
        foreach (var (_, paint) in marks.Where(m => Has(m.Mark)))
            paint();
    }

    void Greasepaint()
    {
        // This stroke is centred on the mouth's line and goes a little past its corners. Lips
        // paints over its middle later, which leaves a red border.
        canvas.Path(Edge(a => skull.Lip(a * 1.04f, 0, 0)), new Ink(0xb01418, 1.7f + skull.Gap * 0.75f, 0.07f));
        foreach (var side in Sides)
        {
            var x = side * skull.Eye.X;
            canvas
                .Path(
                    [new(x, 6), new(x + 1.7f, 0), new(x + side * 0.2f, -4.2f), new(x - 1.7f, 0)],
                    Ink.Soft(side > 0 ? 0x1c4c90 : 0x18705c, 0.06f)
                )
                .Path(Edge(a => new(x + a * 2, 5.4f - 2.2f * a * a)), Ink.Pen(0x141014, 0.2f));
        }
    }

    void Blush()
    {
        foreach (var side in Sides)
            canvas.Oval(side * 4.3f, -2.9f, 1.5f, 1.1f, Ink.Soft(Ink.Wash(0xf0506c, 0.7f), 0.3f));
    }

    void Freckles()
    {
        for (var i = 0; i < 90; i++)
            canvas.Dot(canvas.Any(-5, 5), canvas.Any(-3.6f, -1.5f), canvas.Any(0.03f, 0.09f), Ink.Wash(0x7a4020, 0.5f));
    }

    void Whiskers()
    {
        canvas.Oval(0, -3.3f * skull.Length, 0.95f, 0.7f, 0x4a2028);
        foreach (var side in Sides)
            for (var i = -1; i <= 1; i++)
                canvas.Line(side * 3, -3.3f + i * 0.4f, side * 6.2f, -3 + i * 0.95f, 0x30181c, 0.13f);
    }

    void Sprinkles()
    {
        // The strokes are 1.1 wide and at most 1.1 apart, so neighbours join into one icing with
        // ragged drips below.
        for (var x = -7f; x < 7; x += canvas.Any(0.6f, 1.1f))
            canvas.Line(x, 11, x, canvas.Any(2.6f, 5.6f), 0xf070a0, 1.1f);
        Color[] sugars = [0xfff0a0, 0x50d0d8, 0xffffff, 0x80d860, 0x9050d0];
        for (var i = 0; i < 110; i++)
        {
            var (x, y) = (canvas.Any(-6.5f, 6.5f), i % 3 == 0 ? canvas.Any(-4, -2) : canvas.Any(4.5f, 9));
            canvas.Line(x, y, x + canvas.Any(-0.3f, 0.3f), y + canvas.Any(-0.3f, 0.3f), sugars[i % sugars.Length], 0.15f);
        }
    }

    void Cracks()
    {
        // x, y and a heading in radians from +x: 1.8 runs upwards, 4.3 and 4.4 downwards. The
        // larger jag makes these lines more broken than the veins in Undertones, which use
        // Branch's default.
        foreach (
            var (x, y, heading) in (ReadOnlySpan<(float, float, float)>)
                [(-3, 1.2f, 1.8f), (-3.6f, -1, 4.3f), (-1.5f, 8, 4.4f), (6.5f, -5, 2.9f)]
        )
            Branch(new(x, y), new(MathF.Cos(heading), MathF.Sin(heading)), 0.13f, Ink.Wash(0x1c1210, 0.85f), jag: 0.9f);
    }

    void Tears()
    {
        foreach (var side in Sides)
            for (var i = 0; i < 6; i++)
                Run(
                    skull.Lid(side, canvas.Any(-0.8f, 0.8f), -1),
                    canvas.Any(1.5f, 7.5f),
                    canvas.Any(0.12f, 0.4f),
                    Ink.Wash(0x140a0e, 0.6f)
                );
    }

    void SplitCorners()
    {
        foreach (var side in Sides)
        {
            var corner = skull.Lip(side * 0.96f, 0, 0);
            Vector2[] cut = [corner, corner + new Vector2(side * 0.45f, 0.6f), corner + new Vector2(side * 0.6f, 1.5f)];
            canvas.Path(cut, new Ink(Ink.Wash(0x8c2c30, 0.6f), 0.6f, 0.2f)).Path(cut, Ink.Pen(Blood * 0.6f, 0.13f));
            for (var i = 0; i < 3; i++)
                Run(
                    skull.Lip(side * canvas.Any(0.45f, 0.95f), -1, skull.Gap),
                    canvas.Any(0.6f, 2.6f),
                    0.16f,
                    Blood with
                    {
                        A = 0.5f,
                    }
                );
        }
    }

    void Stitches()
    {
        foreach (var side in Sides)
            Seam(skull.Lip(side, 0, 0), skull.Lip(side, 0, 0) + new Vector2(side * 3, 1.8f), 0x1c1010);
        Seam(new(1, 9), new(4.8f, 3.4f), 0x1c1010);
    }

    void Scar() => Gash([new(-4.9f, 7), new(-4.2f, 4), new(-3.7f, 1.2f), new(-3.6f, -1.6f), new(-4.3f, -4.4f)], 0.2f);

    /// <summary>The smirk has been carried on towards the ear with a blade, and badly sewn.</summary>
    void CutSmirk()
    {
        var corner = skull.Lip(0.96f, 0, 0);
        Vector2[] cut = [corner, corner + new Vector2(1, 1), corner + new Vector2(2.4f, 1.9f), corner + new Vector2(4.4f, 3.6f)];
        Gash(cut, 0.34f);
        // Four points give three pairs, so each stretch of the cut gets a straight seam of its
        // own, while Gash bends through the points as a curve.
        foreach (var (from, to) in cut.Zip(cut.Skip(1)))
            Seam(from, to, 0x140c0c);
    }

    void Gash(Vector2[] through, float width)
    {
        Vector2[] ragged =
        [
            .. Spline
                .Through([.. through.Select(p => new Vector3(p, 0))], 30)
                .Select(p => p.AsVector2() + new Vector2(canvas.Any(-0.07f, 0.07f))),
        ];
        // Three strokes over the same line: a bruise four times the width, a film of skin tone,
        // then dried blood. For a width of 0.2 they are 0.8, 0.36 and 0.2 wide. The blood leaves
        // out three points at either end, so it stops short of the bruise.
        canvas
            .Path(ragged, new Ink(Ink.Wash(0x582030, 0.55f), width * 4, width))
            .Path(ragged, new Ink(Ink.Wash(look.Tone, 0.3f), width * 1.8f, 0.04f))
            .Path(ragged[3..^3], new Ink(Dried, width, 0.03f));
    }

    /// <summary>A scalp that has been gone over with blunt clippers.</summary>
    void Shorn()
    {
        // An arch with a peak of hair dipping into its middle: 5.7 at x = 0, 5.1 at x = 5, and
        // level at 1 from about x = 9.7, where the dip has faded to almost nothing.
        float Hairline(float x) => Math.Max(1, 6.6f - 0.06f * x * x) - 0.9f * MathF.Exp(-x * x / 3);
        canvas.Path(
            [new(-14, 12), .. Edge(a => new(a * 14, Hairline(a * 14))), new(14, 12)],
            Ink.Soft(Ink.Wash(0x202024, 0.6f), 0.5f)
        );
        // Throws 7000 hairs and drops those that land below the line. The random slack of 0.8
        // breaks up the fill's edge.
        for (var i = 0; i < 7000; i++)
        {
            var (x, y) = (canvas.Any(-13, 13), canvas.Any(1, 11));
            if (y > Hairline(x) + canvas.Any(-0.8f, 0.8f))
                canvas.Line(x, y, x + canvas.Any(-0.06f, 0.06f), y + 0.16f, Ink.Wash(0x100e0e, 0.55f), 0.045f);
        }
    }

    /// <summary>Dirt, wiped across the eyes and the jaw with the back of a hand.</summary>
    void Soot()
    {
        canvas.Oval(0, 0.5f, 6.4f, 1.7f, Ink.Soft(Ink.Wash(0x181214, 0.45f), 0.8f));
        foreach (var side in Sides)
            canvas.Oval(side * 3.6f, -10 * skull.Length, 5, 3.6f, Ink.Soft(Ink.Wash(0x20242c, 0.4f), 0.9f));
        for (var i = 0; i < 26; i++)
            Run(new(canvas.Any(-8, 8), canvas.Any(-4, 7)), canvas.Any(2, 6), canvas.Any(0.2f, 0.7f), Ink.Wash(0x241810, 0.13f));
    }

    /// <summary>Someone else's blood, flung up from the left.</summary>
    void Spatter()
    {
        for (var i = 0; i < 260; i++)
        {
            var along = canvas.Any(0, 1);
            // The drops start around (-6, -9) and reach (3, 5), while their scatter widens from 1
            // to 3.4 on the way.
            var at =
                new Vector2(-6 + 9 * along, -9 + 14 * along)
                + new Vector2(canvas.Any(-1, 1), canvas.Any(-1, 1)) * (1 + 2.4f * along);
            // The sixth power keeps most drops tiny: a draw of 0.5 gives a size of 0.035, and it
            // takes one above about 0.93 to pass 0.22 and run.
            var size = 0.03f + MathF.Pow(canvas.Any(0, 1), 6) * 0.3f;
            canvas.Dot(at.X, at.Y, size * 0.7f, Ink.Soft(Dried, 0.03f));
            if (size > 0.22f)
                Run(at, canvas.Any(0.8f, 2.6f), size * 0.7f, Dried);
        }
    }

    void Seam(Vector2 from, Vector2 to, Color thread)
    {
        canvas.Path([from, to], new Ink(Ink.Wash(0x904848, 0.5f), 0.36f, 0.1f)).Path([from, to], Ink.Pen(thread, 0.08f));
        var along = Vector2.Normalize(to - from);
        for (var at = 0.3f; at < Vector2.Distance(from, to); at += canvas.Any(0.45f, 0.7f))
        {
            // At right angles to the seam, so a stitch is about 0.6 long; the random part makes it
            // slant. A seam of 0.3 or less gets its thread but no stitches across.
            var across = new Vector2(along.Y, -along.X) * 0.3f + along * canvas.Any(-0.1f, 0.1f);
            canvas.Path([from + along * at - across, from + along * at + across], Ink.Pen(thread, 0.07f));
        }
    }

    /// <summary>The cut jaw of a ventriloquist's dummy.</summary>
    void Hinge()
    {
        foreach (var side in Sides)
            canvas.Path([skull.Lip(side, 0, 0), new(side * skull.Mouth * 0.85f, -14)], Ink.Pen(0x140c0a, 0.16f));
    }

    void Plates()
    {
        canvas.Mirrored(
            0,
            () =>
            {
                canvas.Path(
                    "M0 11 L0 1.5 M0 4.5 L4 4.5 L6.5 2.5 L13 2.5 M1.6 -2 L3 -2.6 L13 -2.6 M6 -2.6 L6 -6 L13 -8",
                    Ink.Pen(0x101012, 0.13f)
                );
                foreach (
                    var (x, y) in (ReadOnlySpan<(float, float)>)
                        [(0.7f, 5.2f), (3.7f, 5.2f), (0.7f, 7.5f), (5.4f, -3.2f), (3.4f, -3.2f), (1.2f, -10.6f)]
                )
                    canvas.Dot(x, y, 0.2f, 0x18181a).Dot(x, y + 0.03f, 0.12f, 0xb0b4b8);
            }
        );
    }

    void Rot()
    {
        for (var i = 0; i < 12; i++)
        {
            var (x, y, size) = (canvas.Any(-8, 8), canvas.Any(-11, 8), canvas.Any(0.4f, 1.4f));
            canvas
                .Glow(x, y, size * 2.6f, Ink.Wash(0x3c3040, 0.6f))
                .Blot(x, y, size, Ink.Wash(0x6c2820, 0.8f), 0.7f)
                .Blot(x, y, size * 0.55f, 0x2c0c0c, 0.8f);
        }
    }

    void Gore()
    {
        canvas.Path(Edge(a => skull.Lip(a, -1, skull.Gap + 0.6f)), new Ink(Blood with { A = 0.7f }, 1.1f, 0.3f));
        for (var i = 0; i < 14; i++)
            Run(skull.Lip(canvas.Any(-1, 1), -1, skull.Gap), canvas.Any(1, 6), canvas.Any(0.15f, 0.45f), Blood with { A = 0.8f });
    }

    void Run(Vector2 from, float length, float width, Color color)
    {
        // Drawn once, before At, because both edges of the drip must sway together or its width
        // would waver.
        var drift = canvas.Any(-0.3f, 0.3f);
        // t runs from 0 at the start to 1 at the tip, where a quarter of the width is left: 0.4
        // narrows to 0.1. The length is subtracted, as y points up.
        Vector2 At(float t, int side) =>
            from + new Vector2(drift * MathF.Sin(t * 5) + side * width / 2 * (1 - t * 0.75f), -t * length);
        // Goes down one edge and back up the other, so that the outline closes into a filled
        // shape.
        canvas.Path([.. Edge(a => At((a + 1) / 2, 1)), .. Edge(a => At((1 - a) / 2, -1))], Ink.Soft(color, 0.035f));
    }
}
