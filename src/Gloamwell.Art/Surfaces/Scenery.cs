/*
 * Paints the flat boards and paper props of a ghost house. The static fields and Talisman hand a
 * painter to Surface.Picture with a size in pixels, and the painters draw in those pixels from
 * back to front, so moving a call can hide a shape. Many symmetrical shapes are drawn as a left
 * half inside Mirrored, about the middle of the picture. The face and the reaper are CutOut, so
 * what is unpainted or erased there becomes a hole. The big pictures share Outlined for inked
 * shapes and Weather for ageing.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Surfaces;

/// <summary>The work of a fairground's sign painter, and of its shaman.</summary>
public static class Scenery
{
    /// <summary>
    /// The palette stands above the surfaces because static fields are set in the order written,
    /// and a painter run during that setup must find these colours ready.
    /// </summary>
    static readonly Color Soot = 0x17110f;
    static readonly Color Cinnabar = 0xb01c14;
    static readonly Color Ivory = 0xe8dcb8;
    static readonly Color Ochre = 0xd8a030;
    static readonly Color Jade = 0x2c7064;

    /// <summary>A dokkaebi's face, 4 by 3, cut out. Its open mouth is a third of its width, with its middle at 68% of the way down.</summary>
    public static readonly Surface Dokkaebi = Surface.Picture("flat-dokkaebi", 1024, 768, PaintDokkaebi).CutOut();

    /// <summary>Burial mounds and a pine under a full moon, 2 by 1.</summary>
    public static readonly Surface Graveyard = Surface.Picture("flat-graveyard", 1024, 512, PaintGraveyard);

    /// <summary>The reaper in his wide black hat, cut out.</summary>
    public static readonly Surface Reaper = Surface.Picture("flat-reaper", 256, 512, PaintReaper).CutOut();

    /// <summary>The ghost house's own bill.</summary>
    public static readonly Surface Bill = Surface.Picture(
        "ghost-house-bill",
        256,
        360,
        c =>
            c.Fill(0xd8c898)
                .Fade(10, 10, 236, 290, 0x141c2c, 0x2c5c58)
                .Dot(180, 124, 44, Ivory)
                .At(64, 84, () => PaintReaper(c), scale: 0.42f)
                .Text("귀신의 집", 128, 48, 50, 0xe03820, Font.SerifBold)
                .Text("노약자 · 임산부\n입장 불가", 128, 328, 19, Soot, Font.SansBold)
                .Stains(3, Shadow(0.2f), 40)
                .Grime()
    );

    /// <summary>Mulberry paper, gone yellow.</summary>
    public static readonly Surface Hanji = Surface.Tile(
        "hanji",
        256,
        metres: 1.2f,
        gloss: 0.03f,
        c => c.Fill(0xe0d4b0).Scratches(260, Shine(0.3f), 16).Stains(4, Wash(0x6c4820, 0.25f), 40).Grime(0.8f)
    );

    /// <summary>A yellow strip with a charm in red.</summary>
    public static Surface Talisman(int number) =>
        Surface.Picture(
            $"talisman {number}",
            64,
            160,
            c =>
            {
                c.Fill(0xe0b83c).Rect(4, 4, 56, 152, Pen(Cinnabar, 2));
                // The remainder picks one of three charms, so 0, 3 and 6 read alike and 4 gives
                // the second. Count from zero up: a negative number can leave a negative
                // remainder, which would miss the array.
                c.Text(
                    ((string[])["귀\n신\n불\n침", "잡\n귀\n퇴\n산", "악\n몽\n소\n멸"])[number % 3],
                    32,
                    76,
                    21,
                    Cinnabar,
                    Font.SerifBold
                );
                // The squiggle starts and ends at x 32, the middle of the 64 wide strip, so its
                // two halves join into one frame.
                c.Mirrored(
                    32,
                    () =>
                        c.Path(
                            "M32 22Q8 4 12 26Q22 40 11 52Q20 70 11 86Q20 104 11 120Q14 146 32 136Q20 152 32 152",
                            Pen(Cinnabar, 2.4f)
                        )
                );
                c.Stains(2, Shadow(0.2f), 20).Grime(0.7f);
            }
        );

    static void PaintDokkaebi(Canvas c)
    {
        c.Mirrored(512, () => Mane(c));
        // The half runs to x 514, 2 past the mirror line, so the halves overlap without a gap. The
        // path has no closing Z, which would ink a line down the middle of the face.
        c.Mirrored(512, () => Outlined(c, "M514 92Q330 84 250 200Q196 300 200 430Q170 600 290 720Q390 766 514 766", Cinnabar));
        c.Mirrored(512, () => Features(c));
        Outlined(c, "M512 236Q478 300 440 322Q420 368 470 362Q512 384 554 362Q604 368 584 322Q546 300 512 236Z", 0xd04428);
        c.Mirrored(512, () => c.Oval(474, 346, 16, 10, Soot));
        c.Rect(306, 376, 412, 316, 0x5c0c10, 70).Rect(306, 376, 412, 316, Pen(Soot, 9), 70);
        c.Text("귀", 512, 150, 74, Ochre, Font.SerifBold);
        c.Mirrored(
            512,
            () => c.Path("M500 110Q330 110 262 220Q214 320 220 440Q196 600 300 710", new Ink(Shadow(0.45f), Width: 46, Blur: 18))
        );
        for (int run = 0; run < 9; run++)
            c.Drip(run % 2 == 0 ? c.Any(340, 430) : c.Any(600, 690), 330, c.Any(30, 90), c.Any(3, 7), Wash(Soot, 0.7f));
        Weather(c, boards: 6);
        // Opens the mouth through the paint: 344 of 1024 is a third of the width, and the middle,
        // y 527 of 768, is 68.6% down. A rim of the dark rectangle is left around it, 34 wide at
        // the sides. The teeth must come after, or the eraser would take all of them below y 394.
        c.Rect(340, 394, 344, 266, Eraser, 26);
        c.Mirrored(512, () => Teeth(c));
    }

    static void Mane(Canvas c)
    {
        foreach (
            var (x, y) in ((float, float)[])[(215, 660), (160, 560), (140, 440), (150, 320), (190, 205), (400, 92), (480, 76)]
        )
        {
            c.Dot(x, y, 74, Soot).Dot(x, y, 66, Jade);
            // The last argument is the turn in degrees, and y serves for it, so the curls differ
            // without chance: the one at y 440 is turned by 80, a full circle being dropped.
            c.At(
                x,
                y,
                () => c.Path("M48 10Q40 -52 -18 -46Q-58 -28 -44 18Q-20 48 12 28Q30 0 4 -14Q-18 -14 -12 6", Pen(Ochre, 7)),
                y
            );
        }
        Outlined(c, "M372 136Q292 96 268 6Q214 110 290 200Z", Ivory);
        c.Path("M256 86L300 66M262 140L336 112", Pen(Soot, 5));
    }

    static void Features(Canvas c)
    {
        c.Oval(382, 280, 104, 84, Soft(Shadow(0.65f), 18));
        Outlined(c, "M292 250Q372 196 468 296Q420 346 356 332Q300 312 292 250Z", Ivory);
        c.Dot(386, 284, 41, Soot).Dot(386, 284, 35, Ochre).Dot(390, 286, 15, Soot).Dot(374, 270, 7, Color.White);
        Outlined(c, "M496 286Q440 176 352 172L330 140L316 176L270 160L280 196L236 204Q380 196 496 286Z", Soot);
        c.Path("M410 354Q290 340 252 440Q236 560 270 640M236 330Q262 372 300 352M410 128Q450 160 468 212", Pen(Soot, 7));
        c.Path("M392 344Q280 326 238 430M330 716Q420 742 512 738", Pen(Ochre, 5));
    }

    /// <summary>
    /// Draws the left half. The loop stops after x 400, 438 and 476, and the third tooth, 36 wide,
    /// ends at 512, so the mirrored set meets in the middle. The teeth start at y 384 and the lower
    /// tusk ends at 690, outside the hole's 394 to 660, so they stay rooted in the rim.
    /// </summary>
    static void Teeth(Canvas c)
    {
        for (int x = 400; x < 512; x += 38)
            Outlined(c, $"M{x} 384h36v26q-18 16 -36 0Z", Ivory);
        Outlined(c, "M326 384H396Q390 450 352 510Q326 450 326 384Z", Ivory);
        Outlined(c, "M306 690H366Q352 620 296 548Q290 630 306 690Z", Ivory);
    }

    static void PaintGraveyard(Canvas c)
    {
        c.Fade(0, 0, 1024, 512, 0x1c2c54, 0x4c7890, 0xa8b8a4);
        c.Glow(512, 110, 220, Wash(Ivory, 0.5f))
            .Dot(512, 110, 84, Ivory)
            .Blot(490, 96, 26, Shadow(0.12f))
            .Blot(544, 140, 18, Shadow(0.12f));
        foreach (var (x, y) in ((float, float)[])[(330, 150), (620, 70), (760, 170)])
            c.At(
                x,
                y,
                () => Outlined(c, "M-110 10Q-90 -14 -50 -4Q-40 -44 6 -28Q40 -44 54 -8Q100 -14 120 12Q0 28 -110 10Z", 0x8ca0b0, 3)
            );
        Outlined(c, "M0 300Q70 170 150 260Q220 180 300 290Q512 340 700 270Q790 150 870 250Q950 190 1024 280V512H0Z", 0x284858, 4);
        // Where two mounds overlap, the one lower on the board is listed later and so stands in
        // front.
        foreach (var (x, y) in ((float, float)[])[(90, 400), (800, 390), (270, 440), (950, 450), (700, 480)])
        {
            c.At(x, y, () => Outlined(c, "M-120 120Q-110 -60 0 -60Q110 -60 120 120Z", 0x3c6048, 4));
            c.Rect(x - 14, y - 16, 28, 74, 0xb0b4a8, 5)
                .Rect(x - 14, y - 16, 28, 74, Pen(Soot, 3), 5)
                .Line(x, y, x, y + 44, Soot, 3);
            c.Glow(x + 50, y - 100, 36, Wash(0x80f0e0, 0.8f));
            c.At(x + 50, y - 100, () => c.Path("M0 14Q-16 4 -4 -12Q4 -20 2 -36Q22 -4 0 14Z", 0xd0fff0));
        }
        c.Path("M190 512Q130 330 196 230Q230 150 160 70M190 240Q120 200 60 150M204 170Q270 140 320 70", Pen(Soot, 17));
        // The first three clumps cover the branch ends of the path above, at (160, 70), (60, 150)
        // and (320, 70), so move the two together.
        foreach (var (x, y) in ((float, float)[])[(150, 62), (60, 140), (320, 62), (230, 34)])
            c.Oval(x, y, 74, 20, 0x14302c).Oval(x + 8, y - 12, 46, 14, 0x204840);
        Weather(c, boards: 5);
    }

    /// <summary>
    /// Drawn for 256 by 512. The bill calls this too, at 0.42 of the size, about 108 by 215, so a
    /// change here shows on both.
    /// </summary>
    static void PaintReaper(Canvas c)
    {
        Outlined(c, "M128 150Q50 160 34 270L12 380L62 390L48 510H208L194 390L244 380L222 270Q206 160 128 150Z", 0x24242c);
        c.Path("M96 166L140 250M160 166L104 270M70 300Q128 330 186 300M128 320V500", Pen(0xb8b8b0, 5));
        c.Oval(128, 122, 39, 52, 0xe4e8e0);
        c.Mirrored(
            128,
            () => c.Oval(111, 116, 13, 10, Soft(Soot, 2)).Dot(112, 116, 2.5f, Ivory).Line(110, 124, 108, 152, Cinnabar, 2)
        );
        c.Path("M112 152Q128 145 144 152Q128 160 112 152Z", 0x38142c);
        Outlined(c, "M98 84L104 8H152L158 84Z", 0x24242c);
        c.Oval(128, 96, 40, 12, Soft(Shadow(0.6f), 5)).Oval(128, 86, 122, 16, Soot);
        c.Mirrored(
            128,
            () =>
                c.Path("M94 96Q84 170 124 206", Pen(Ochre, 2))
                    .Path("M74 200Q56 290 62 386M96 330Q84 420 86 506M112 334V506", Pen(0x585868, 3))
        );
        c.Rect(102, 268, 52, 66, Ivory)
            .Rect(102, 268, 52, 66, Pen(Soot, 2))
            .Text("명\n부", 128, 300, 24, Cinnabar, Font.SerifBold);
        // The hands follow the tablet because their fingers reach x 114, over its edge at 102.
        c.Mirrored(128, () => Outlined(c, "M72 296Q90 280 110 288L98 294L114 300L98 304L110 312Q88 320 72 312Z", 0xd0d8d0, 2));
        Weather(c, boards: 1);
    }

    /// <summary>Thirty summers: the paint has flaked off the plywood, and what is left is filthy. Clear parts stay clear.</summary>
    static void Weather(Canvas c, int boards)
    {
        // Seams lie between boards, so 6 boards give 5 seams and 1 gives none.
        for (int seam = 1; seam < boards; seam++)
            c.Line(c.Width * seam / boards, 0, c.Width * seam / boards, c.Height, Shadow(0.4f), 2);
        c.Patches(0x70583c, 0.15f, cells: 22, softness: 0.015f).Patches(Wash(0x1c1810, 0.55f), 0.4f, cells: 5, softness: 0.25f);
        c.Scratches(c.Width / 8, Wash(0xc8b088, 0.35f), 36).WoodGrain(0.2f).Grime();
    }

    /// <summary>
    /// The fill goes down first, since it would otherwise cover the inner half of the pen line.
    /// </summary>
    static void Outlined(Canvas c, string outline, Color fill, float pen = 7) =>
        c.Path(outline, fill).Path(outline, Pen(Soot, pen));
}
