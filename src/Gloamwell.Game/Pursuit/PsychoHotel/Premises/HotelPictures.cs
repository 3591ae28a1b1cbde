/*
 * Paints the hotel's own pictures, each as a named surface of fixed size with a callback that
 * draws on a canvas. The window, the target and the directory are fields made once, while the two
 * children's drawings are methods that build a surface from their arguments and put the number or
 * the word into its name. Later strokes cover earlier ones, so the order of calls in a callback is
 * the order of the layers, and wear such as grime goes over the finished drawing.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>What is painted for the hotel alone.</summary>
static class HotelPictures
{
    /// <summary>
    /// Outline of the pointed window on the 200 by 448 canvas. The eraser path at the end of
    /// PaintGlass is drawn to fit it, so the two must change together.
    /// </summary>
    const string Lancet = "M8 440V150Q8 50 100 6Q192 50 192 150V440Z";

    /// <summary>
    /// Keep this above StainedGlass. Static fields are filled in the order they are written, and
    /// PaintGlass reads this array.
    /// </summary>
    static readonly Color[] Glass = [0x801820, 0x284070, 0x20304c, 0x906828, 0x501c30, 0x285048];

    /// <summary>
    /// CutOut goes with the corners that PaintGlass erases outside the arch.
    /// </summary>
    public static readonly Surface StainedGlass = Surface
        .Picture("hotel/stained-glass", 200, 448, PaintGlass)
        .CutOut()
        .Glowing(1.1f);

    public static readonly Surface Target = Surface.Picture(
        "hotel/target",
        192,
        288,
        c =>
        {
            c.Fill(0xd8ccac).Dot(96, 62, 34, 0x201c1c).Path("M20 288V160Q22 108 76 102H116Q170 108 172 160V288Z", 0x201c1c);
            // Four rings of radius 16, 32, 48 and 64. The largest spans x 32 to 160 and y 126 to
            // 254, which keeps it on the body.
            for (int ring = 1; ring < 5; ring++)
                c.Dot(96, 190, ring * 16, Ink.Pen(0xd8ccac, 2));
            c.Path("M76 66Q96 90 116 66", Ink.Pen(0xc02018, 4)).Dot(84, 52, 4, 0xc02018).Dot(108, 52, 4, 0xc02018);
            c.Scatter(5, (x, y) => c.Blot(x, y, 14, Ink.Wash(0xe04090, 0.8f), 0.6f)).Grime();
        }
    );

    public static readonly Surface Directory = Surface.Picture(
        "hotel/directory",
        384,
        448,
        c =>
        {
            // Lines go in pairs, Korean first and English second, because the loop below sets size
            // and spacing by whether the index is even or odd.
            string[] lines =
            [
                "3F  객실 · 놀이방",
                "Rooms · Playroom",
                "2F  교회 · 퓨즈실 · 사격장",
                "Church · Fuse room · Range",
                "1F  로비 · 차고",
                "Lobby · Garage",
            ];
            c.Fill(0x1c2420)
                .Rect(12, 12, 360, 424, Ink.Pen(0xc4a050, 3))
                .Text("안내 DIRECTORY", 192, 58, 36, 0xe0c070, Font.SerifBold, 330);
            // Whole-number division gives the pair and the remainder the line within it, so the
            // heights are 130, 170, 234, 274, 338 and 378. A fourth pair would start at 442, below
            // the frame's lower edge at 436.
            for (int i = 0; i < lines.Length; i++)
                c.Text(lines[i], 192, 130 + i / 2 * 104 + i % 2 * 40, i % 2 == 0 ? 30 : 26, 0xe4dcc4, Font.Serif, 330);
            c.Grime(0.5f);
        }
    );

    /// <summary>A child's drawing of a wire being cut.</summary>
    public static Surface Scribble(Color color, string word) =>
        Surface.Picture(
            $"hotel/scribble/{word}",
            240,
            320,
            c =>
                c.Fill(0xe4dcc0)
                    .Path("M14 150Q50 90 80 140T112 150M134 150Q150 100 180 150T228 130", Ink.Pen(color, 15))
                    .Path("M98 92L148 204M148 92L98 204", Ink.Pen(0x302828, 5))
                    .Dot(94, 216, 13, Ink.Pen(0x302828, 5))
                    .Dot(152, 216, 13, Ink.Pen(0x302828, 5))
                    .Text("이것만 잘라 CUT ONLY", 120, 44, 26, 0x302828, Font.SansBold, 216)
                    .Text(word, 120, 272, 40, color * 0.8f, Font.SansBold, 216)
                    .Grime(0.6f)
        );

    /// <summary>A child's drawing of the host and his guests, of whom more are crossed out in each.</summary>
    public static Surface Crayon(int number) =>
        Surface.Picture(
            $"hotel/crayon/{number}",
            192,
            144,
            c =>
            {
                // Drawn round its own origin, with the feet about 40 below it. The host at y 68
                // and scale 1.4 stands at 124, and the guests at 96 and 0.8 stand at 128, both
                // close to the green ground line.
                const string Matchstick = "M0 -20V14L-10 40M0 14L11 39M-14 2L0 -10L15 0";
                var (black, red) = (Ink.Pen(0x241c1c, 3), Ink.Pen(0xb01818, 4));
                c.Fill(0xe4dcc0).Path("M4 130L60 126L120 131L188 127", Ink.Pen(0x508040, 5));
                c.At(
                    38,
                    68,
                    () =>
                        c.Path(Matchstick, black)
                            .Oval(0, -30, 12, 14, black)
                            .Path("M-9 -29Q0 -16 9 -29M15 0L21 -16", red)
                            .Dot(-4, -34, 2, 0)
                            .Dot(4, -34, 2, 0),
                    scale: 1.4f
                );
                for (int guest = 0; guest < 3; guest++)
                {
                    // Crosses out guests from the left: number 0 spares them all, 2 crosses out
                    // the first two, and 3 or more all three.
                    bool isGone = guest < number;
                    c.At(
                        92 + guest * 36,
                        96,
                        () =>
                            c.Path(Matchstick, Ink.Pen(0x3050a0, 3))
                                .Dot(0, -28, 9, black)
                                .Path(isGone ? "M-16 -42L16 20M16 -42L-15 22" : "M-3 -24H3", red),
                        c.Any(-9, 9),
                        0.8f
                    );
                }
                c.Grime();
            }
        );

    static void PaintGlass(Canvas c)
    {
        var lead = Ink.Pen(0x0c0a0a, 4);
        // Panes are squares turned by 45 degrees, each outlined in lead. The cast drops the
        // fraction, so a value from 0 to just under 6 picks one of the six colours.
        c.Grid(
            8,
            18,
            (x, y) =>
                c.At(x, y, () => c.Rect(-13, -13, 26, 26, Glass[(int)c.Any(0, Glass.Length)]).Rect(-13, -13, 26, 26, lead), 45),
            stagger: 0.5f
        );
        const string Robe = "M100 170Q40 200 36 440H164Q160 200 100 170Z";
        // The halo comes before the robe, so that the robe's shoulders cover its lower part.
        c.Dot(100, 150, 62, 0xb88838).Dot(100, 150, 62, lead).Path(Robe, 0x404858).Path(Robe, lead);
        c.Oval(100, 152, 42, 54, 0x404858)
            .Oval(100, 152, 42, 54, lead)
            .Oval(100, 160, 28, 40, 0xc8c0b0)
            .Oval(100, 160, 28, 40, lead);
        // Draws one eye, its drip and a fold of the robe, and repeats them across x 100, so the
        // eye at 87 has its twin at 113.
        c.Mirrored(100, () => c.Drip(87, 152, 34, 3, 0x901010).Oval(87, 148, 8, 6, 0x0c0a0a).Path("M78 210Q62 320 70 440", lead));
        c.Path("M78 170Q100 204 122 170Q100 182 78 170Z", 0x200404).Path("M100 250V400M70 360H130", Ink.Pen(0x901420, 10));
        // The lead is 12 wide, so it reaches 6 outside Lancet, from x 8 to x 2, which is where the
        // eraser's edge runs. The eraser has to come last, or later paint would fill the cleared
        // corners again.
        c.Mottle(0.5f, 8)
            .Path(Lancet, Ink.Pen(0x0c0a0a, 12))
            .Path("M0 0H100Q2 46 2 150V448H0ZM200 0H100Q198 46 198 150V448H200Z", Ink.Eraser);
    }
}
