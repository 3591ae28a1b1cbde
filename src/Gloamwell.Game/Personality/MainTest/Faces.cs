/*
 * Paints three portraits on a 320 by 400 canvas, and supplies a roller screen and a glowing slide
 * as props for showing them. Sitter lays down ground, head, eyes and nose in the same order for
 * each portrait, then hands the canvas to that sitter's own express step for the mouth, tears or
 * creases. Later paint covers earlier paint, so the order of the steps matters. The question scene
 * picks a portrait by the index of its Test 2 card, so All must keep the order of those cards.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>The three sitters of Test 2, in charcoal and wash. Each feels one thing with the mouth and another with the eyes.</summary>
public static class Faces
{
    const int Middle = 160;

    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and the portraits set up
    /// there are drawn with this colour.
    /// </summary>
    static readonly Color Charcoal = 0x1c1410;

    public static IReadOnlyList<Surface> All { get; } =
    [
        Sitter(
            "smiling through tears",
            0x546460,
            brow: -13,
            lid: 11,
            c =>
            {
                c.Path("M112 262 Q160 280 208 262 Q190 302 160 302 Q130 302 112 262Z", 0x30140c);
                c.Path("M119 266 Q160 281 201 266 Q192 286 160 288 Q128 286 119 266Z", 0xd8ccb0);
                for (int x = 130; x < 196; x += 10)
                    c.Line(x, 270, x, 287, Ink.Shadow(0.45f));
                c.Mirrored(
                    Middle,
                    () =>
                        c.Path("M132 232 Q104 248 106 272", Stroke(2.5f, 0.6f))
                            .Drip(118, 188, c.Any(50, 90), 4, Ink.Wash(0x283038, 0.6f))
                );
            }
        ),
        Sitter(
            "watching",
            0x6c5838,
            brow: 4,
            lid: 6,
            c =>
            {
                // Not mirrored: the mouth starts at y 276 on the left and ends at 262 on the
                // right, and y grows downwards, so one corner lifts.
                c.Path("M126 276 Q150 272 166 275 Q186 274 200 262", Stroke(4))
                    .Path("M196 254 Q206 260 204 270", Stroke(2, 0.6f));
                c.Oval(162, 288, 20, 5, Ink.Soft(Ink.Shadow(0.35f), 4));
            }
        ),
        Sitter(
            "crying out",
            0x603028,
            brow: -18,
            lid: 16,
            c =>
            {
                c.Path("M126 296 Q128 256 160 256 Q192 256 194 296 Q182 316 160 312 Q138 316 126 296Z", 0x200c08);
                c.Path("M136 268 Q160 254 184 268 L180 275 Q160 268 140 275Z", 0xd0c4a8);
                c.Mirrored(Middle, () => c.Path("M134 230 Q108 262 116 306", Stroke(2.5f, 0.6f)));
                for (int y = 104; y < 130; y += 10)
                    c.Path($"M122 {y + 4} Q160 {y - 8} 198 {y + 4}", Stroke(1.6f, 0.45f));
            }
        ),
    ];

    /// <summary>A roller screen, about its middle.</summary>
    public static readonly Prop Screen = new(
        "Screen",
        m =>
        {
            m.Use(Cloths.Linen).Box((0, -46, -1), (74, 200, 0.6f));
            m.Use(Woods.Ebony).Rod((-40, -46, -1), (40, -46, -1), 1.4f);
        }
    );

    public static Prop Slide(Surface face) => new("Slide", m => m.Picture((0, 0, 0), 66, 82.5f, face.Glowing(0.6f)));

    static Ink Stroke(float width, float strength = 0.9f) => new(Charcoal.WithAlpha(strength), width, Blur: 0.7f);

    /// <param name="brow">How far the inner ends of the brows are pulled down.</param>
    /// <param name="lid">Half the height of the open eye.</param>
    static Surface Sitter(string name, Color ground, float brow, float lid, Action<Canvas> express) =>
        Surface.Picture(
            $"test-face/{name}",
            320,
            400,
            c =>
            {
                c.Fill(ground).Glow(120, 150, 240, Ink.Shine(0.25f)).Mottle(0.3f);
                Head(c);
                c.Mirrored(Middle, () => Eye(c, brow, lid));
                c.Path("M168 176 Q172 206 180 226 Q172 238 160 238", new Ink(Ink.Shadow(0.4f), 7, 4));
                c.Mirrored(
                    Middle,
                    () => c.Oval(149, 233, 6, 3, Ink.Soft(Charcoal, 1.5f)).Path("M143 218 Q134 230 143 235", Stroke(2, 0.5f))
                );
                // Comes before the scratches, grain and grime, so that they age the mouth along
                // with the rest.
                express(c);
                c.Scratches(160, Ink.Shadow(0.1f), 44).Mottle(0.16f, 24).Grain(0.08f).Grime(0.7f).Vignette(0.6f);
            }
        );

    static void Head(Canvas c)
    {
        c.Path("M0 400 Q20 352 118 338 L202 338 Q300 352 320 400Z", 0x1c1a18);
        c.Path("M122 290 L118 344 Q160 384 202 344 L198 290Z", 0x80684c);
        c.Mirrored(Middle, () => c.Oval(74, 196, 12, 27, 0x9c8060));
        c.Path(
            "M78 150 Q76 56 160 54 Q244 56 242 150 Q244 246 210 302 Q186 336 160 336 Q134 336 110 302 Q76 246 78 150Z",
            0xc8b08c
        );
        c.Glow(140, 116, 66, Ink.Shine(0.35f))
            .Glow(116, 218, 30, Ink.Shine(0.25f))
            .Oval(157, 208, 5, 22, Ink.Soft(Ink.Shine(0.4f), 4));
        c.Path("M226 100 Q248 220 200 306 Q180 330 160 332", new Ink(Ink.Shadow(0.4f), 26, 13));
        c.Mirrored(Middle, () => c.Path("M88 226 Q106 248 110 288", new Ink(Ink.Shadow(0.28f), 14, 8)));
        c.Path("M72 176 Q48 40 160 34 Q272 40 248 176 Q236 104 200 88 Q150 104 112 88 Q84 110 72 176Z", Ink.Soft(Charcoal, 2));
        for (int hair = 0; hair < 60; hair++)
        {
            // Strands fan out and hang lower towards the sides. A tip at x 84 is 76 from the
            // middle, so it droops 34.2 and its root lies at 114.4; a tip at 160 falls straight
            // with no droop.
            float x = c.Any(84, 236),
                droop = MathF.Abs(x - Middle) * 0.45f;
            c.Line(float.Lerp(Middle, x, 0.6f), 46, x, c.Any(76, 100) + droop, hair % 4 == 0 ? Ink.Shine(0.08f) : Charcoal, 1.4f);
        }
    }

    static void Eye(Canvas c, float brow, float lid)
    {
        c.Oval(121, 176, 30, 22, Ink.Soft(Ink.Wash(0x38241c, 0.6f), 8));
        // The iris is 8 wide each way but no taller than the white: with a lid of 6 it is
        // flattened to 6.
        c.Oval(121, 177, 19, lid, 0xd8d0bc)
            .Oval(122, 176, 8, MathF.Min(8, lid), 0x302418)
            .Dot(122, 176, 3.6f, Color.Black)
            .Dot(119, 174, 1.6f, Color.White);
        // A quadratic curve passes halfway to its control point, hence twice the lid: for 16 the
        // control is at 143 and the line peaks near 161, the top edge of the white.
        c.Path($"M99 179 Q120 {175 - 2 * lid} 142 178", Stroke(3.5f))
            .Path($"M103 {186 + lid / 2} Q122 {196 + lid / 2} 140 {184 + lid / 2}", Stroke(1.6f, 0.4f));
        // Only the inner end takes the full brow value: -18 lifts it to 134, while the outer end
        // stays at 156.
        c.Path($"M92 156 Q120 {148 + brow / 4} 148 {152 + brow}", new Ink(Charcoal, 7, 1.6f));
    }
}
