/*
 * Paints the contents of picture frames, along with a clock face, a rug and old mirror glass.
 * Fixed pictures are static fields; blots, portraits and diplomas are made on request, with what
 * sets them apart written into the picture's name. Painters work from back to front in pixel
 * positions that suit the size given beside them. Portraits, views and the sea all end in Varnish,
 * which ages the finished picture.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>What hangs in frames. Portraits, blots and diplomas are three wide by four high; views are four by three.</summary>
public static class Pictures
{
    /// <summary>
    /// The three colours are the top of the sky, the horizon and the land; the drawing itself is
    /// shared with Meadow.
    /// </summary>
    public static readonly Surface Moor = Surface.Picture("moor", 320, 240, c => PaintView(c, 0x2c3c48, 0xc89c5c, 0x22281e));
    public static readonly Surface Meadow = Surface.Picture("meadow", 320, 240, c => PaintView(c, 0x6c9cc8, 0xf0e4c0, 0x4c7038));
    public static readonly Surface Sea = Surface.Picture("sea", 320, 240, PaintSea);

    /// <summary>A different blot for each number.</summary>
    public static Surface InkBlot(int number) => Surface.Picture($"ink-blot/{number}", 240, 320, PaintBlot);

    /// <summary>A different sitter for each number.</summary>
    public static Surface Portrait(int number, bool defaced = false) =>
        Surface.Picture($"portrait/{number}/{defaced}", 240, 320, c => PaintPortrait(c, number, defaced));

    /// <summary>
    /// The title is part of the name, so different titles make different pictures. Ground and
    /// borders are drawn inside the argument to SmallPrint and therefore lie beneath the lettering;
    /// title, seal and signature follow on top.
    /// </summary>
    public static Surface Diploma(string title) =>
        Surface.Picture(
            $"diploma/{title}",
            240,
            320,
            c =>
                Signs
                    .SmallPrint(
                        c.Fill(0xe4d8b8).Rect(12, 12, 216, 296, Pen(0x8c7038, 3)).Rect(19, 19, 202, 282, Pen(0x8c7038, 1)),
                        44,
                        120,
                        152,
                        7
                    )
                    .Text(title, 120, 70, 34, 0x2c2418, Font.SerifBold, 176)
                    .Blot(172, 258, 20, 0x941c1c, 0.12f)
                    .Path("M40 266 q10 -30 14 -6 t12 -6 t12 2 t30 -4", Pen(0x202040, 1.5f))
                    .Grime()
        );

    /// <summary>The square face of a clock, without hands.</summary>
    public static readonly Surface Dial = Surface
        .Decal(
            "dial",
            256,
            256,
            c =>
            {
                // A disc of radius 127 leaves the corners of the 256 square unpainted, for CutOut
                // to deal with.
                c.Dot(128, 128, 127, 0xe8dfc4).Dot(128, 128, 120, Pen(0x282018, 2));
                // Each mark is drawn pointing up and turned 6 degrees per minute, 60 of them
                // making the circle. Every fifth is broad, to mark the hours.
                for (var minute = 0; minute < 60; minute++)
                    c.At(128, 128, () => c.Line(0, -120, 0, -112, 0x282018, minute % 5 == 0 ? 4 : 1.2f), minute * 6);
                // Numbers are placed by angle, not turned, so they stay upright. Y grows
                // downwards, hence the minus before the cosine: 12 lands at (128, 36) and 3 at
                // (220, 128).
                for (var hour = 1; hour <= 12; hour++)
                    c.Text(
                        $"{hour}",
                        128 + 92 * MathF.Sin(hour * MathF.Tau / 12),
                        128 - 92 * MathF.Cos(hour * MathF.Tau / 12),
                        30,
                        0x201810,
                        Font.SerifBold
                    );
                c.Grime();
            }
        )
        .CutOut();

    /// <summary>A bordered rug, two wide by three long; pale, to be tinted.</summary>
    public static readonly Surface Rug = Surface.Picture("rug", 340, 512, PaintRug).Glossy(0);

    /// <summary>Old silvering, which shows only smears of the room.</summary>
    public static readonly Surface Silvering = Surface
        .Picture(
            "silvering",
            128,
            192,
            c =>
                c.Fade(0, 0, 128, 192, 0x788890, 0x48545c, 0x2c3438)
                    .Path("M0 120 L128 10 L128 44 L0 154Z M0 170 L128 60 L128 68 L0 178Z", Soft(Shine(0.18f), 3))
                    .Patches(Wash(0x201c14, 0.7f), 0.14f, 8, 0.05f)
                    .Vignette(0.6f)
        )
        .Glossy(1);

    /// <summary>
    /// Takes no number: a blot can differ from another only through the name its picture was given.
    /// </summary>
    static void PaintBlot(Canvas c)
    {
        c.Fill(0xe6dec6);
        for (var i = 0; i < 30; i++)
        {
            // Multiplying two random values favours small results, so the drops crowd towards the
            // fold at x = 120 and thin out up to 96 pixels away.
            var (reach, y) = (c.Any(0, 1) * c.Any(10, 96), c.Any(60, 262));
            // Drops shrink with distance: at the fold the radius is at most 24, at a reach of 96
            // about 3.1. It would fall to zero at a reach of 110.4, beyond the range drawn above.
            var radius = c.Any(0.3f, 1) * (24 - reach / 4.6f);
            // Twenty points at steps of 0.314 radians go once round. They are stored in an array
            // so that the random wobble is drawn once; both halves and both layers then share one
            // outline, and the blot stays symmetrical.
            Vector2[] outline =
            [
                .. Enumerable
                    .Range(0, 20)
                    .Select(n =>
                        new Vector2(120 + reach, y)
                        + new Vector2(MathF.Cos(n * 0.314f), MathF.Sin(n * 0.314f)) * radius * c.Any(0.8f, 1.2f)
                    ),
            ];
            // A wide soft stain goes under a sharper core. The core is red when i is 10 or 21, two
            // drops in thirty.
            c.Mirrored(
                120,
                () => c.Path(outline, Soft(Wash(0x181418, 0.4f), 3)).Path(outline, Soft(i % 11 == 10 ? 0x7c1414 : 0x141014, 0.7f))
            );
        }
        c.Line(120, 0, 120, 320, Shadow(0.1f)).Grime(0.8f);
    }

    /// <summary>
    /// Works from the back forward: ground, long hair, coat, neck, collar, face, front hair,
    /// features. One random hair colour serves the back, the front and the brows.
    /// </summary>
    static void PaintPortrait(Canvas c, int number, bool defaced)
    {
        Color[] coats = [0x1c1c24, 0x4c181c, 0x20302c, 0x30241c];
        var hair = Color.Lerp(0x140e0a, 0x4c3824, c.Any(0, 1));
        c.Fill(0x242418).Glow(100, 110, 190, 0x74683c);
        // Long hair for odd numbers, drawn before the coat and face so that they cover its middle.
        // Testing against 0 also catches negative odd numbers, whose remainder in C# is -1.
        if (number % 2 != 0)
            c.Path("M120 52 C60 52 66 140 58 220 L182 220 C174 140 180 52 120 52", hair);
        // Math.Abs keeps the index from going negative: 6 picks coat 2, and -5 picks coat 1.
        c.Path("M14 320 C18 236 60 222 100 206 L140 206 C180 222 222 236 226 320Z", coats[Math.Abs(number) % coats.Length])
            .Rect(103, 160, 34, 56, 0x94785c)
            .Path("M100 200 L120 216 L140 200 L148 216 L120 262 L92 216Z", 0xc8c0a8)
            .Path("M120 66 C72 66 78 130 86 152 Q100 188 120 188 Q140 188 154 152 C162 130 168 66 120 66", 0xccb490)
            .Oval(148, 136, 12, 42, Soft(Wash(0x402818, 0.55f), 7))
            .Oval(108, 100, 18, 12, Soft(Shine(0.25f), 7))
            .Path("M78 122 C66 44 174 44 162 122 Q156 92 128 82 Q90 90 78 122", hair)
            .Mirrored(
                120,
                () =>
                    c.Oval(137, 123, 12, 9, Soft(Wash(0x382018, 0.75f), 4))
                        .Oval(137, 124, 7, 3.2f, 0xd0c8b0)
                        .Dot(137, 124, 3, 0x100c08)
                        .Path("M127 113 Q138 107 149 114", Pen(hair, 2))
                        .Oval(143, 153, 5, 12, Soft(Shadow(0.2f), 4))
            )
            .Path("M122 124 L127 149 L116 151", new Ink(Wash(0x503020, 0.7f), 2.4f, 1.2f))
            .Path("M107 166 Q120 163 133 166", new Ink(0x58241c, 3, 0.8f));
        // The flag is part of the loop condition, so an undamaged portrait draws no strokes. The
        // strokes run from one eye to the other around y = 124, every third one pale, and come
        // before the varnish so that it ages them too.
        for (var stroke = 0; defaced && stroke < 30; stroke++)
            c.Line(
                c.Any(86, 110),
                c.Any(108, 140),
                c.Any(130, 156),
                c.Any(108, 140),
                stroke % 3 == 0 ? 0xd8d0b8 : 0x0c0808,
                1.6f
            );
        Varnish(c);
    }

    /// <summary>
    /// Paints the sky down to y = 170. The furthest ridge dips no lower than 130 + 13 + 1 = 144, so
    /// it covers the bottom edge of the sky.
    /// </summary>
    static void PaintView(Canvas c, Color zenith, Color horizon, Color land)
    {
        c.Fade(0, 0, 320, 170, zenith, horizon)
            .Glow(220, 110, 70, Shine(0.6f))
            .Scatter(12, (x, y) => c.Oval(x, y * 0.4f, c.Any(20, 60), 6, Soft(Wash(horizon, 0.4f), 4)));
        // Far ridges come first and nearer ones overlap them. Levels drop from 130 to 196 while
        // the colour goes from 0.45 to 0.99 of the way from horizon to land, which gives the haze
        // of distance.
        for (var ridge = 0; ridge < 4; ridge++)
        {
            var (level, phase) = (130 + ridge * 22, c.Any(0, 6));
            // The shape starts at the two bottom corners, then follows 33 points from x = 0 to 320
            // in steps of 10, so it spans the full width and closes down the right side.
            c.Path(
                [
                    new(320, 240),
                    new(0, 240),
                    .. Enumerable
                        .Range(0, 33)
                        .Select(i => new Vector2(i * 10, level + 13 * MathF.Sin(i * 0.22f + phase) + c.Any(-1, 1))),
                ],
                Color.Lerp(horizon, land, 0.45f + ridge * 0.18f)
            );
        }
        // House and tree are darker shades of the land colour, so they suit any palette passed in.
        c.Path("M196 186 v-22 l16 -14 l16 14 v22Z", land * 0.5f)
            .Rect(208, 168, 6, 7, 0xf0c860)
            .Path(
                "M70 216 Q76 160 64 112 M72 170 Q90 150 106 122 M70 150 Q50 136 38 116 M92 144 L88 112 M66 124 L80 98",
                Pen(land * 0.4f, 3.5f)
            );
        Varnish(c);
    }

    /// <summary>
    /// Each glint uses its y twice: 0 to 240 is squeezed into the water below 152, and the
    /// half-width grows from 4 to 19, so glints widen towards the viewer.
    /// </summary>
    static void PaintSea(Canvas c) =>
        Varnish(
            c.Fade(0, 0, 320, 150, 0x1c2830, 0x7c8878)
                .Glow(90, 70, 60, Shine(0.6f))
                .Dot(90, 70, 11, 0xe8e4c8)
                .Fade(0, 150, 320, 90, 0x38504c, 0x101c20)
                .Scatter(130, (x, y) => c.Oval(x, 152 + y * 0.37f, 4 + y / 16, 0.8f, Shine(0.2f)))
                .Path("M186 150 h70 l-12 14 h-48Z M218 148 V84 Q244 116 246 144Z M214 146 V96 Q200 120 190 144Z", 0x16140f)
        );

    /// <summary>
    /// Must come last, since the cracks, darkened edges and dirt have to lie over the finished
    /// picture.
    /// </summary>
    static void Varnish(Canvas c) => c.Bumps(0.08f, 48, 2).Cracks(20, 50, 0.14f).Vignette(0.5f).Grime(0.6f);

    static void PaintRug(Canvas c)
    {
        // The type is written out because var would make these plain integers instead of colours.
        Color pale = 0xf4f0e0;
        Color dark = 0x44485c;
        // Cells are about 34 pixels, so adding 17 centres each motif, and the 45 degree turn makes
        // its squares into diamonds.
        c.Fill(0xb0a8a8)
            .Grid(
                10,
                15,
                (x, y) =>
                    c.At(
                        x + 17,
                        y + 17,
                        () => c.Rect(-4, -4, 8, 8, Wash(pale, 0.6f)).Rect(-9, -9, 18, 18, Pen(Wash(dark, 0.6f), 1.5f)),
                        45
                    )
            );
        // A stroke 52 wide centred 26 pixels in covers exactly the outer 52 on every side, hiding
        // the field pattern there.
        c.Rect(26, 26, 288, 460, Pen(dark, 52)).Rect(9, 9, 322, 494, Pen(pale, 3)).Rect(48, 48, 244, 416, Pen(pale, 4));
        c.Grid(
            12,
            18,
            (x, y) =>
            {
                // Cells are about 28.4 pixels, so this keeps the lines near 28 and, on the far
                // sides, 312 across and 484 down, all within the border. Points at 0 lie on the
                // rug's edge and are left out.
                if (x > 0 && y > 0 && (x is < 30 or > 300 || y is < 30 or > 470))
                    c.At(x, y, () => c.Rect(-7, -7, 14, 14, pale).Dot(0, 0, 4, 0x907070), 45);
            }
        );
        // Larger shapes go first, so each smaller one leaves a band of the last showing. The
        // scales are 1, 0.91, 0.78, 0.61, 0.40 and 0.15; a seventh ring would come out negative,
        // at -0.14.
        for (var ring = 0; ring < 6; ring++)
            c.At(
                170,
                256,
                () =>
                    c.Path(
                        "M0 -140 Q24 -84 56 -70 Q60 -26 92 0 Q60 26 56 70 Q24 84 0 140 Q-24 84 -56 70 Q-60 26 -92 0 Q-60 -26 -56 -70 Q-24 -84 0 -140",
                        ring % 2 == 0 ? dark : pale
                    ),
                0,
                1 - ring * ring * 0.02f - ring * 0.07f
            );
        c.Mottle(0.25f, 4).Stains(2, Shadow(0.14f), 36).Grain(0.13f);
    }
}
