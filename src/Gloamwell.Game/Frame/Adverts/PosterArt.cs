/*
 * Draws five posters in code on a canvas of 600 by 800. Each public recipe hands Print a key, its
 * lettering, a band colour and a Paint method; Print runs that method first, then lays the title
 * band, the frame and the wear over it. Scenes therefore have the top 640 units to themselves, and
 * whatever hangs lower is covered. Rays, Grin and Eyeball are shared between scenes. Shapes are
 * painted back to front, so the order of calls decides what hides what.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Game.Frame.Adverts;

/// <summary>The posters, in the manner of old screen prints: a few flat inks on paper that has hung too long.</summary>
static class PosterArt
{
    const int Cream = 0xEADBB8;
    const int Black = 0x120C10;
    const int Red = 0xA8201C;
    const int Amber = 0xF0B850;

    public static readonly TextureRecipe Hotel = Print(
        "hotel",
        "PSYCHO HOTEL",
        "사이코 호텔 · 편히 잠드세요",
        0x0C1418,
        PaintHotel
    );
    public static readonly TextureRecipe Candy = Print(
        "candy",
        "SWEET TOOTH",
        "사탕 공장 · 이가 빠지게 달콤한",
        0x3C1430,
        PaintCandy
    );
    public static readonly TextureRecipe GhostHouse = Print(
        "ghost",
        "GHOST HOUSE",
        "귀신의 집 · 그녀가 기다립니다",
        Black,
        PaintGhost
    );
    public static readonly TextureRecipe Ramen = Print(
        "ramen",
        "MIDNIGHT RAMEN",
        "심야 라면 · 눈이 번쩍 뜨이는 맛",
        0x141C30,
        PaintRamen
    );
    public static readonly TextureRecipe Counselor = Print(
        "counselor",
        "TELL ME MORE",
        "마음 상담소 · 무엇이 보이나요",
        0x1C2C28,
        PaintMind
    );

    /// <summary>
    /// The band covers y 640 to 800, so scenes may run past 640 without a clean lower edge. The
    /// title is drawn twice, red three units down and right, then cream on top, which leaves a red
    /// shadow. Age comes last so that the wear also marks the lettering and the frame.
    /// </summary>
    static TextureRecipe Print(string key, string title, string line, Color band, Action<Canvas> paint) =>
        Painting.Of(
            $"poster/{key}",
            600,
            800,
            c =>
            {
                paint(c);
                c.Rect(0, 640, 600, 160, band).Line(60, 730, 540, 730, Amber, 1.5f);
                c.Text(title, 303, 691, 62, Red, Font.SerifBold, 500).Text(title, 300, 688, 62, Cream, Font.SerifBold, 500);
                c.Text(line, 300, 755, 22, Amber, Font.SansBold, 480);
                c.Rect(0, 0, 600, 800, Pen(Cream, 36)).Rect(26, 26, 548, 748, Pen(Wash(Cream, 0.6f), 1.5f));
                Age(c);
            }
        );

    /// <summary>
    /// Creases run through the middle of the sheet, at x 300 and y 400. The dark line three units
    /// under the light one makes the horizontal fold look raised.
    /// </summary>
    static void Age(Canvas c)
    {
        c.Line(300, 0, 300, 800, Shine(0.08f), 1.5f)
            .Line(0, 400, 600, 402, Shine(0.1f), 1.5f)
            .Line(0, 403, 600, 405, Shadow(0.14f), 2);
        c.Scratches(26, Wash(Cream, 0.14f), 50).Specks(320, Wash(Cream, 0.25f), 0.9f);
        c.Stains(2, Wash(0x6C4820, 0.14f), 70).Mottle(0.14f).Grain(0.06f).Vignette(0.3f);
    }

    /// <summary>
    /// Each ray is a triangle 180 / count degrees wide, and rays start 360 / count degrees apart,
    /// so rays and gaps are equally wide. With 16 rays that is 11.25 degrees in every 22.5, and
    /// half comes to about 89. The length of 900 carries them past the farthest corner, some 620
    /// away from the centres used here.
    /// </summary>
    static void Rays(Canvas c, float x, float y, int count, Color color)
    {
        float half = 900 * MathF.Tan(MathF.PI / count / 2);
        for (int ray = 0; ray < count; ray++)
            c.At(x, y, () => c.Path([new(0, 0), new(-half, -900), new(half, -900)], color), ray * 360f / count);
    }

    /// <summary>A smile too wide, two hundred across, about the origin.</summary>
    static void Grin(Canvas c, Color lips, Color teeth)
    {
        const string Outline = "M-100 -22 Q0 36 100 -22 Q70 62 0 64 Q-70 62 -100 -22Z";
        c.Path(Outline, teeth).Path(Outline, Pen(lips, 6)).Path("M-94 -12 Q0 82 94 -12", Pen(lips, 2.5f));
        // Eleven lines divide the teeth. Their ends follow the lips by parabola: at x 0 a line
        // runs from 7 to 64, at x 75 from about -9 to 22. A change to Outline needs new divisors
        // here.
        for (int x = -75; x <= 75; x += 15)
            c.Line(x, 7 - x * x / 345f, x, 64 - x * x / 135f, lips, 2.5f);
        c.Mirrored(0, () => c.Path("M90 -32 Q106 -28 110 -12", Pen(lips, 4)));
    }

    /// <summary>
    /// Iris, pupil and highlight scale with the radius, while the outline stays 3 wide. At radius
    /// 30 the iris is 13.8, the pupil 6.6, and the highlight sits 6 up and to the left.
    /// </summary>
    static void Eyeball(Canvas c, float x, float y, float radius, Color iris) =>
        c.Dot(x, y, radius, 0xF6EEDC)
            .Dot(x, y, radius, Pen(Black, 3))
            .Dot(x, y, radius * 0.46f, iris)
            .Dot(x, y, radius * 0.22f, Black)
            .Dot(x - radius * 0.2f, y - radius * 0.2f, radius * 0.1f, Color.White);

    static void PaintHotel(Canvas c)
    {
        c.Fade(0, 0, 600, 640, 0x0C1C28, 0x1C4850, 0xC87840).Specks(70, Wash(Cream, 0.7f));
        c.Glow(300, 200, 280, Wash(Cream, 0.35f)).Dot(300, 200, 148, Cream);
        c.Mirrored(300, () => c.Oval(352, 146, 25, 20, Soft(Wash(0x584838, 0.75f), 5)).Dot(352, 147, 5, Cream));
        c.At(300, 205, () => Grin(c, 0x8C7858, 0xF8F0D8), degrees: -5, scale: 1.05f);
        c.Oval(90, 290, 130, 9, Wash(0x16343C, 0.85f)).Oval(500, 250, 120, 7, Wash(0x16343C, 0.85f));

        c.Mirrored(
            300,
            () => c.Path("M299 300 H372 L388 336 H404 V300 L432 232 L460 300 V380 H500 L524 420 V640 H299Z", 0x0C1418)
        );
        c.Mirrored(300, () => c.Line(432, 236, 432, 206, 0x0C1418, 3).Line(299, 352, 404, 352, 0x24383C, 3));
        // Floor 0 is the top one. It leaves out rooms -4 and 4, because the wall there begins at y
        // 380 and a window at 372 would stick out above it. Floor 3 leaves out rooms -1 to 1 to
        // make space for the door. That gives 7 + 9 + 9 + 6 = 31 windows.
        for (int floor = 0; floor < 4; floor++)
        for (int room = -4; room <= 4; room++)
            if ((floor > 0 || Math.Abs(room) < 4) && (floor < 3 || Math.Abs(room) > 1))
                HotelWindow(c, 300 + room * 45, 372 + floor * 58);
        c.Glow(300, 610, 120, Wash(Red, 0.6f)).Path("M268 640 V580 A32 32 0 0 1 332 580 V640Z", 0xE04828);
        c.Path("M286 640 L288 602 Q290 596 295 595 Q288 578 301 574 Q313 578 305 595 Q312 597 313 604 L315 640Z", Black);
    }

    /// <summary>
    /// A first draw below 0.45 lights the window; only then does a second, below 0.6, put a figure
    /// in it. Draws of 0.3 and 0.7 give a lit but empty room.
    /// </summary>
    static void HotelWindow(Canvas c, float x, float y)
    {
        bool isLit = c.Any(0, 1) < 0.45f;
        if (isLit)
            c.Glow(x, y + 18, 38, Wash(Amber, 0.3f));
        c.Rect(x - 11, y, 22, 36, isLit ? Amber : 0x1C2C30, corner: 3);
        if (isLit && c.Any(0, 1) < 0.6f)
            c.Dot(x, y + 17, 4.5f, Black).Oval(x, y + 33, 8, 11, 0x0C1418);
    }

    static void PaintCandy(Canvas c)
    {
        c.Fill(0xE89CA0);
        Rays(c, 300, 270, 16, 0xF4C8B4);
        c.Path(
            "M0 640 V540 H50 L54 420 H80 L84 540 L140 500 V540 L200 500 V540 L260 500 V560 H400 V520 H470 L476 400 H500 L506 520 H530 L534 450 H556 L560 520 H600 V640Z",
            0x5C2448
        );
        for (int x = 40; x < 580; x += 44)
            c.Rect(x, 584, 22, 26, Amber);
        // The stick goes in before the sweet, whose disc reaches down to y 460 and hides its top;
        // the title band hides its foot.
        c.Rect(289, 420, 22, 240, Cream).Rect(289, 420, 22, 240, Pen(Black, 4));

        c.Dot(310, 282, 192, Shadow(0.22f)).Dot(300, 270, 190, 0xF6EEDC);
        // Seven arms stand about 51.4 degrees apart, and each covers about half of that at the
        // rim, so the cream disc shows between them. Colours alternate, but seven is odd, so arms
        // 6 and 0 are red neighbours. The lambda reads arm itself, which relies on At running it
        // before the loop moves on.
        for (int arm = 0; arm < 7; arm++)
            c.At(
                300,
                270,
                () => c.Path("M0 0 Q110 -60 0 -190 A190 190 0 0 1 82 -171 Q130 -30 0 0Z", arm % 2 == 0 ? 0xD8444C : 0x58B0A0),
                arm * 360f / 7
            );
        c.Dot(300, 270, 190, Pen(Black, 6)).Dot(300, 274, 142, 0xF8E0C8).Dot(300, 274, 142, Pen(Black, 4));
        c.Mirrored(
            300,
            () => c.Dot(402, 268, 24, Soft(Wash(Red, 0.45f), 8)).Oval(352, 218, 40, 44, Soft(Wash(0x3C1430, 0.7f), 6))
        );
        Eyeball(c, 248, 218, 31, 0x58B0A0);
        Eyeball(c, 352, 214, 36, 0x58B0A0);
        c.Drip(240, 250, 36, 4, 0x3C1430).Drip(364, 250, 26, 4, 0x3C1430);
        c.At(300, 318, () => Grin(c, 0x6C1018, 0xFFF8E0), scale: 1.05f);
        c.Drip(200, 428, 70, 11, Red).Drip(236, 446, 40, 8, Red).Drip(384, 438, 96, 12, Red);
    }

    static void PaintGhost(Canvas c)
    {
        c.Fill(0x701410);
        Rays(c, 300, 260, 20, 0x8C1C14);
        c.Glow(300, 260, 300, Wash(0xF08038, 0.7f));
        c.Path("M110 660 Q130 470 230 430 H370 Q470 470 490 660Z", 0xD8D8C8).Path("M250 430 L330 560 L370 430", Pen(0x788078, 4));
        c.Path(
            "M300 84 C170 84 160 230 158 360 Q150 480 176 560 L250 420 H350 L424 580 Q452 480 442 360 C440 230 430 84 300 84Z",
            Black
        );
        c.Oval(300, 268, 92, 132, 0xDCE0CC).Mirrored(300, () => c.Oval(340, 238, 28, 24, Soft(Black, 5)));
        Eyeball(c, 340, 238, 15, Red);
        c.Drip(334, 256, 44, 3, Black).Path("M296 282 l4 8 l6 -8", Pen(0x485048, 2.5f));
        c.At(302, 326, () => Grin(c, Black, 0xF6EEDC), degrees: -6, scale: 0.66f);
        // These two locks are painted after the face so that they fall across its edges.
        c.Path("M308 110 Q300 200 276 262 Q240 330 238 520 Q190 400 196 220 Q220 120 308 110Z", Black);
        c.Path("M300 110 Q330 180 378 214 Q394 330 372 500 Q420 380 404 220 Q380 120 300 110Z", Black);
        for (int strand = 0; strand < 70; strand++)
        {
            // Even strands get side -1 and hang left, odd ones get 1 and hang right. With side 1
            // and spread 100, a strand leaves the crown at x 300 and ends within 16 of x 400.
            float side = strand % 2 * 2 - 1,
                spread = c.Any(72, 146);
            // Path data needs a point as the decimal mark, so the numbers are formatted
            // invariantly; a culture that writes 1,5 would break the path.
            c.Path(
                FormattableString.Invariant(
                    $"M300 96 C{300 + side * spread * 1.2f} 100 {300 + side * spread} 300 {300 + side * (spread + c.Any(-16, 16))} {c.Any(440, 620)}"
                ),
                Pen(strand % 7 == 0 ? 0x3C3844 : Black, 1.6f)
            );
        }
        c.Mirrored(300, () => Fingers(c, 452));
        // Eleven bulbs, 48 apart. The dead one at 396 is 60 + 7 * 48, so a new start or step needs
        // a new number there, or no bulb will match.
        for (int x = 60; x <= 540; x += 48)
            c.Glow(x, 52, 24, Wash(Amber, 0.7f)).Dot(x, 52, 7, x == 396 ? Black : 0xFFF0C0);
    }

    /// <summary>A hand that has come over the edge of the title's band.</summary>
    static void Fingers(Canvas c, float x)
    {
        // Distance from 1.4 makes the two middle fingers highest, with tops at about 583, 571, 573
        // and 585. Each is 90 long and so passes y 640, where the band later cuts it off.
        for (int finger = 0; finger < 4; finger++)
        {
            float top = 566 + Math.Abs(finger - 1.4f) * 12;
            c.At(
                x + finger * 21,
                top,
                () => c.Rect(-9, 0, 18, 90, 0xC4CCB8, 9).Rect(-9, 0, 18, 90, Pen(Black, 3), 9).Line(-5, 26, 5, 26, Black, 2),
                6 - finger * 4
            );
        }
    }

    static void PaintRamen(Canvas c)
    {
        c.Fill(0x1C2C48);
        // Rings of 40, 28, 16 and 4 are each filled with the background before they are outlined.
        // Rows are only 30 apart, so each row hides part of the one above and leaves overlapping
        // scales. Odd rows shift by 40, half the spacing.
        for (int row = 0; row < 22; row++)
        for (int x = row % 2 * 40; x < 660; x += 80)
        for (int ring = 40; ring > 0; ring -= 12)
            c.Dot(x, row * 30, ring, 0x1C2C48).Dot(x, row * 30, ring, Pen(0x304868, 2));
        c.Glow(300, 300, 320, Wash(Amber, 0.3f)).Dot(300, 250, 185, 0xC03824);
        // The wisps rise from y 330; the bowl's rim, painted later, covers their feet.
        for (int wisp = -1; wisp <= 1; wisp++)
            c.At(
                300 + wisp * 90,
                330,
                () =>
                    c.Path(
                        "M0 0 C-60 -70 50 -110 -6 -170 C-30 -200 -10 -230 10 -250 C-4 -200 40 -190 30 -140 C16 -90 -24 -70 0 0Z",
                        Wash(Cream, 0.7f)
                    )
            );

        c.Rect(230, 590, 140, 40, Black, 6).Path("M70 400 Q84 600 300 608 Q516 600 530 400Z", 0xE4D8BC);
        c.Path("M84 464 Q300 590 516 464", Pen(Red, 16))
            .Path("M104 506 Q300 620 496 506", Pen(Red, 4))
            .Path("M70 400 Q84 600 300 608 Q516 600 530 400", Pen(Black, 5));
        c.Oval(300, 400, 230, 78, Cream).Oval(300, 400, 230, 78, Pen(Black, 5)).Oval(300, 404, 210, 64, 0xA84018);
        // Each noodle is stroked twice, 8 wide in brown and then 5 wide in yellow, which leaves a
        // brown edge of 1.5 on both sides.
        for (int noodle = 0; noodle < 46; noodle++)
            c.At(
                c.Any(170, 430),
                c.Any(378, 436),
                () =>
                    c.Path("M-48 0 q12 -16 24 0 t24 0 t24 0 t24 0", Pen(0x783010, 8))
                        .Path("M-48 0 q12 -16 24 0 t24 0 t24 0 t24 0", Pen(0xF0CC70, 5)),
                c.Any(-14, 14)
            );
        // Six lifted strands fall 3 * 70 = 210 from y 190 to 400, the middle of the bowl. The
        // chopsticks follow, so they cross in front.
        for (int x = 340; x < 400; x += 10)
            c.At(
                x,
                190,
                () =>
                    c.Path("M0 0 q-10 35 0 70 t0 70 t0 70", Pen(0x783010, 10))
                        .Path("M0 0 q-10 35 0 70 t0 70 t0 70", Pen(0xF0CC70, 6.5f))
            );
        c.Path("M290 200 L590 128 V146Z", Black).Path("M296 214 L590 176 V194Z", Black);
        Eyeball(c, 196, 396, 38, 0x508068);
        Eyeball(c, 270, 420, 30, 0x508068);
        for (int onion = 0; onion < 14; onion++)
            c.Oval(c.Any(320, 470), c.Any(390, 436), 8, 5, Pen(0x5C9438, 3.5f));
    }

    static void PaintMind(Canvas c)
    {
        c.Fill(0xB8B48C);
        for (int ring = 520; ring > 0; ring -= 44)
            c.Dot(300, 250, ring, Pen(0x8C9878, 20));
        c.Path(
            "M120 660 Q130 580 210 560 Q226 500 196 460 C90 380 100 90 300 76 C430 70 474 170 468 250 Q466 276 478 296 L508 356 Q510 372 476 378 L484 404 L470 414 L480 428 Q466 440 470 468 Q470 506 420 498 L384 492 Q366 530 380 566 Q470 590 490 660Z",
            0x1C2C28
        );
        c.Dot(288, 246, 138, Cream).Dot(288, 246, 146, Pen(Amber, 2));
        // Each blot's position and size are drawn once, outside Mirrored, so both halves match.
        // The farther out a blot lies, the more it may stray up or down: up to 30 at reach 0, up
        // to 76 at reach 92, which spreads the stain like wings. The axis is 288, the middle of
        // the cream disc, not the poster's 300.
        for (int blot = 0; blot < 34; blot++)
        {
            float reach = c.Any(0, 92),
                y = 246 + c.Any(-1, 1) * (30 + reach * 0.5f),
                radius = c.Any(6, 26);
            c.Mirrored(288, () => c.Dot(288 + reach, y, radius, Soft(Black, 1.5f)));
        }
        c.Mirrored(288, () => c.Path("M288 180 Q330 130 384 168 Q400 230 340 256 Q380 310 336 342 Q300 330 288 300Z", Black));
        c.Mirrored(288, () => c.Path("M308 228 Q330 196 360 200 Q350 232 308 228Z", Cream).Dot(336, 215, 6, Red));
        c.At(288, 274, () => Grin(c, Black, Cream), scale: 0.5f);
        c.Drip(262, 326, 150, 5, Red).Drip(300, 316, 230, 6, Red).Drip(326, 336, 96, 4, Red);
    }
}
