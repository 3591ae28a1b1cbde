/*
 * Paints the textures for panels from recipes, each made of a name, a size and a function that
 * draws on a Canvas. The plainer ones draw in a lambda beside their name, while Paper and Veins
 * hand over PaintPaper and PaintVeins, and Wall repeats the motif in Damask. Canvas calls run in
 * order, so a later stroke lies over an earlier one and moving a call changes the picture.
 * PaintPaper gets the sheet's outline from TornEdge, and both measure it by PaperSide.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Art.Theme;

/// <summary>The textures that panels are made of.</summary>
static class Grounds
{
    /// <summary>White smudges, dust and scratches on nothing, to be coloured and laid over a plate.</summary>
    public static readonly TextureRecipe Grime = Painting.Tile(
        "theme/grime",
        384,
        canvas =>
            canvas
                .Patches(Shine(0.5f), 0.5f, cells: 5, softness: 0.3f)
                .Patches(Shine(0.45f), 0.2f, cells: 24)
                .Specks(900, Shine(0.7f))
                .Scratches(40, Shine(0.8f), 40)
    );

    /// <summary>Old black bookbinding.</summary>
    public static readonly TextureRecipe Leather = Painting.Tile(
        "theme/leather",
        512,
        canvas =>
            canvas
                .Fill(0x1B1514)
                .Patches(Wash(0x2E1210, 0.5f), 0.3f, softness: 0.25f)
                .Mottle(0.3f, octaves: 5)
                .Bumps(0.22f, 96, 2)
                .Scratches(26, Wash(Palette.Ash, 0.09f), 60)
                .Specks(260, Wash(Palette.Ash, 0.1f))
                .Cracks(5, 110, 0.3f)
                .Grain(0.07f)
    );

    /// <summary>A whole wall of damp damask, with something running down from the ceiling.</summary>
    public static readonly TextureRecipe Wall = Painting.Of(
        "theme/wall",
        1280,
        720,
        canvas =>
        {
            canvas.Fill(0x151010).Glow(640, 40, 720, Wash(0x4A1211, 0.55f));
            canvas.Grid(11, 9, (x, y) => canvas.At(x, y, () => Damask(canvas)), stagger: 0.5f);
            canvas.Patches(Wash(0x0D0A0A, 0.75f), 0.4f, cells: 5, softness: 0.25f).Stains(7, Shadow(0.3f), 120);
            // The scattered y sets the length, not the place: each drip starts at -4, above the
            // top. Squaring keeps more of them short: y = 120 gives 18, y = 720 gives 228.
            canvas.Scatter(46, (x, y) => canvas.Drip(x, -4, y * y / 2400 + 12, canvas.Any(2, 7), Wash(0x45090A, 0.55f)));
            canvas.Mottle(0.25f, across: 40, down: 3, octaves: 3).Cracks(7, 200, 0.4f).Vignette(0.8f).Grain(0.07f);
        }
    );

    /// <summary>A whole sheet: folded, ringed by a cup, browned and torn at the edges.</summary>
    public static readonly TextureRecipe Paper = Painting.Of("theme/paper", PaperSide, PaperSide, PaintPaper);

    /// <summary>White that thickens towards the edges of the picture, and reaches inwards in veins.</summary>
    public static readonly TextureRecipe Veins = Painting.Of("theme/veins", 960, 540, PaintVeins);

    public static readonly TextureRecipe Snow = Painting.Tile(
        "theme/snow",
        256,
        canvas => canvas.Fill(0x787878).Grain(0.95f).Mottle(0.5f, across: 2, down: 64, octaves: 2)
    );

    /// <summary>One white line in four rows.</summary>
    public static readonly TextureRecipe ScanLines = Painting.Tile(
        "theme/scan-lines",
        4,
        canvas => canvas.Rect(0, 0, 4, 1.5f, Color.White)
    );

    /// <summary>
    /// TornEdge scales with this, but the cup ring and blots in PaintPaper stand at fixed points
    /// and would not follow a new size.
    /// </summary>
    const int PaperSide = 768;

    static void PaintVeins(Canvas canvas)
    {
        const int Roots = 54;
        var middle = new Vector2(canvas.Width, canvas.Height) / 2;
        canvas.Fill(Color.Grey(0.8f)).Mottle(0.9f, across: 7, octaves: 5).Vignette(0.5f);
        // Clears the middle before the veins are drawn; done after them, it would wipe out their
        // inner ends.
        canvas.Oval(middle.X, middle.Y, middle.X * 0.97f, middle.Y * 1.02f, Eraser with { Blur = 62 });
        for (int i = 0; i < Roots; i++)
        {
            float angle = (i + canvas.Any(0, 1)) * MathF.Tau / Roots;
            var outwards = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Dividing by the larger part pushes the unit vector out to a square, and middle
            // stretches that to the picture's border: 0 degrees starts at (960, 270), 45 degrees
            // at the corner (960, 540). Adding half a turn heads the vein inwards.
            Vein(
                middle + middle * outwards / MathF.Max(MathF.Abs(outwards.X), MathF.Abs(outwards.Y)),
                angle + MathF.PI,
                canvas.Any(1.5f, 4.5f)
            );
        }

        // Walks in steps of 8, thinning by a tenth each time, until the width is 0.4 or less: 1.5
        // lasts 13 steps, 4.5 lasts 23. A branch starts at 0.7 of the current width, so the
        // recursion must end.
        void Vein(Vector2 from, float heading, float width)
        {
            for (; width > 0.4f; width *= 0.9f, heading += canvas.Any(-0.4f, 0.4f))
            {
                var to = from + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * 8;
                canvas.Path([from, to], new Ink(Shine(MathF.Min(0.55f, width * 0.28f)), width, Blur: 0.7f));
                if (canvas.Any(0, 1) < 0.2f)
                    Vein(to, heading + canvas.Any(-1, 1), width * 0.7f);
                from = to;
            }
        }
    }

    static void Damask(Canvas canvas)
    {
        var ink = Wash(0x8A6A44, 0.085f);
        canvas.Path("M0 -56Q14 -34 0 -14Q-14 -34 0 -56ZM0 22Q10 38 0 56Q-10 38 0 22Z", ink);
        canvas.Path("M-17 4Q0 -11 17 4Q0 19 -17 4Z", Pen(ink, 2)).Dot(0, 4, 4.5f, ink);
        // The path holds the right-hand leaves alone; mirroring about x = 0 supplies the left, so
        // the motif must stay centred on the origin that Wall moves.
        canvas.Mirrored(
            0,
            () =>
                canvas.Path(
                    "M5 -12Q14 -42 33 -29Q42 -17 29 -13Q33 -27 19 -22Q11 -19 5 -12ZM7 19Q30 12 39 -2Q42 20 22 25Q25 35 15 38Q19 25 7 19Z",
                    ink
                )
        );
    }

    static void PaintPaper(Canvas canvas)
    {
        const int Side = PaperSide,
            Half = Side / 2;
        var tan = Color.Hex(0x6B4520);
        canvas
            .Fill(0xD3C29C)
            .Patches(Wash(tan, 0.16f), 0.4f, softness: 0.3f)
            .Stains(5, Wash(tan, 0.1f), 70)
            .Specks(220, Wash(tan, 0.3f), 1.6f);
        canvas.Oval(630, 620, 78, 78, new Ink(Wash(tan, 0.22f), Width: 5, Blur: 1.5f));
        canvas
            .Blot(92, 690, 13, Wash(0x5E0F0C, 0.75f), 0.45f)
            .Blot(128, 672, 5, Wash(0x5E0F0C, 0.7f))
            .Blot(66, 648, 3.5f, Wash(0x5E0F0C, 0.7f));
        canvas.Fade(0, Half - 60, Side, 60, Shadow(0), Shadow(0.08f)).Fade(0, Half, Side, 40, Shine(0.12f), Shine(0));
        canvas.Line(Half, 0, Half + 3, Side, Shadow(0.08f), 1.5f).Line(Half + 2, 0, Half + 5, Side, Shine(0.12f), 1.5f);

        // Gives 1537 points for 1536 steps. The remainder sends the last step back to 0, so the
        // outline closes exactly where it began.
        Vector2[] edge = [.. Enumerable.Range(0, 4 * Half + 1).Select(step => TornEdge(step % (4 * Half) / (float)Half))];
        canvas
            .Path(edge, new Ink(Wash(tan, 0.55f), Width: 50, Blur: 26))
            .Path(edge, new Ink(Wash(0x3A220E, 0.6f), Width: 5, Blur: 3));
        canvas.Bumps(0.05f, 10).Bumps(0.05f, 160, 2).Grain(0.025f);
        // Runs round the sheet, then back round the picture's corners the other way, so that just
        // the margin between them is erased. It comes last to trim the strokes and grain that
        // spill over the edge.
        canvas.Path([.. edge, new(0, 0), new(0, Side), new(Side, Side), new(Side, 0), new(0, 0)], Eraser);
    }

    /// <summary>A point of the sheet's outline; each whole number is a corner, clockwise from the top left.</summary>
    static Vector2 TornEdge(float round)
    {
        // Adds ever finer waves, then rare nicks: the power of 40 turns a hash of 0.9 into 0.12
        // but one of 0.99 into 5.4.
        float tear =
            Noise.At(round * 7) * 3
            + Noise.At(round * 45, 1) * 1.5f
            + Noise.At(round * 170, 2)
            + MathF.Pow(Noise.Hash((int)(round * 110)), 40) * 8;
        // Places the point on the top side, centred on the origin, then turns it by a quarter for
        // each whole number. Without tear, 0 lands on (9, 9) and 1 on (759, 9).
        var onTop = new Vector2(float.Lerp(-1, 1, round % 1) * (PaperSide / 2 - 9), 9 + tear - PaperSide / 2);
        return Vector2.Transform(onTop, Matrix3x2.CreateRotation((int)round * MathF.PI / 2)) + new Vector2(PaperSide / 2);
    }
}
