/*
 * Paints a square picture of a well's lit mouth, in layers whose order matters. Paint draws the
 * sky and the watcher across the centre, covers what spills over with a thick black ring, then
 * lays the stone courses on that black and the fingers over the stones. Glow, mottling and grain
 * come last, so that they affect the whole picture.
 */
using Gloamwell.Art.Paint;
using static Gloamwell.Art.Paint.Ink;

namespace Gloamwell.Game.Frame.Routing;

/// <summary>The last of the daylight, seen from the bottom of a well. Someone is looking in.</summary>
static class WellPainting
{
    const int Side = 768;
    const float Middle = Side / 2;
    const float Mouth = 128;
    const int StonesInACourse = 22;
    const int Figure = 0x08070A;

    public static readonly TextureRecipe FromBelow = Painting.Of("splash/well", Side, Side, Paint);

    static void Paint(Canvas c)
    {
        c.Fill(Color.Black).Fade(Middle - Mouth, Middle - Mouth, Mouth * 2, Mouth * 2, 0x54607C, 0xB89C94, 0xF4BC78);
        c.At(Middle, Middle, () => Sky(c));
        c.At(Middle + 14, Middle + 34, () => Watcher(c), degrees: -14);
        // A pen 400 wide on a radius of 328 covers 128 to 528, which leaves a round opening of
        // radius Mouth and hides the corners of the gradient square and the watcher's lower edge.
        c.Dot(Middle, Middle, Mouth + 200, Pen(Color.Black, 400));
        int course = 0;
        // Radii grow by 13.5 percent while a stone is 11.8 percent of its radius high, which
        // leaves a dark joint: the first course ends at 143.1 and the next starts at 145.3. Nine
        // courses fit before 384.
        for (float radius = Mouth; radius < Middle; radius *= 1.135f)
            Course(c, radius, course++);
        c.At(Middle, Middle, () => c.Mirrored(0, () => Fingers(c)), degrees: -8);
        c.Glow(Middle, Middle, 260, Wash(0xF0B078, 0.09f)).Mottle(0.2f, across: 24, octaves: 3).Grain(0.09f);
    }

    static void Sky(Canvas c)
    {
        c.Oval(-50, -30, 90, 7, Soft(Wash(0x484058, 0.5f), 5)).Oval(70, -62, 70, 5, Soft(Wash(0x484058, 0.5f), 4));
        c.Path(
            "M-130 -40 Q-90 -52 -70 -84 L-52 -96 M-92 -58 L-58 -58 L-40 -70 M-74 -58 L-60 -42 M-76 -76 L-80 -104",
            Pen(Figure, 2.4f)
        );
        c.Path("M92 -96 Q84 -20 74 22", Pen(Figure, 3)).Path("M74 22 l-5 10 M74 22 l0 12 M74 22 l4 9", Pen(Figure, 1.2f));
    }

    static void Watcher(Canvas c)
    {
        c.Path("M-104 120 Q-96 52 -40 40 Q-54 -12 -30 -42 Q-10 -68 2 -66 Q44 -48 46 4 Q46 26 38 40 Q92 52 100 120Z", Figure);
        c.Oval(0, 2, 25, 35, Soft(0x38363A, 4));
        c.Mirrored(0, () => c.Oval(11, -7, 8, 7, Soft(Figure, 2)).Glow(11, -7, 7, Shine(0.4f)).Dot(11, -7, 2.1f, 0xF4F0E0));
        c.Path("M-20 10 Q0 25 20 10 Q12 28 0 28 Q-12 28 -20 10Z", 0xC8C0AC);
        for (int x = -15; x <= 15; x += 5)
            c.Line(x, 11, x, 29, 0x242226, 0.9f);
    }

    /// <summary>
    /// Four fingers, 3.4 degrees apart, start 8 inside the rim and are 29.6, 35.6, 34.4 and 28.4
    /// long. Paint mirrors them for the other hand.
    /// </summary>
    static void Fingers(Canvas c)
    {
        for (int finger = 0; finger < 4; finger++)
            c.At(
                0,
                0,
                () =>
                    c.Rect(-3.4f, Mouth - 8, 6.8f, 38 - Math.Abs(finger - 1.4f) * 6, 0xB8A894, 4)
                        .Rect(-3.4f, Mouth - 8, 6.8f, 38 - Math.Abs(finger - 1.4f) * 6, Pen(Figure, 1.2f), 4),
                36 + finger * 3.4f
            );
    }

    /// <summary>One ring of stones, the darker the further down it lies.</summary>
    static void Course(Canvas c, float radius, int number)
    {
        // Falls from 1 at the mouth towards 0 at 376.3, which no course reaches, as the last lies
        // at about 352.
        float light = MathF.Pow(1 - Ease.Ramp(Mouth, Middle * 0.98f, radius), 2.6f);
        float height = radius * 0.118f,
            width = MathF.Tau * radius / StonesInACourse;
        for (int stone = 0; stone < StonesInACourse; stone++)
        {
            // A stone spans 16.4 degrees. Each course shifts by half of that against the one
            // before, so that their joints do not line up, and the jitter adds at most 0.8 degrees
            // either way.
            float degrees = (stone + number * 0.5f + c.Any(-0.05f, 0.05f)) * 360 / StonesInACourse;
            var face = Color.Lerp(Color.Black, Color.Lerp(0x34403C, 0x806850, c.Any(0, 1) * light), light * c.Any(0.6f, 1));
            void Stone() =>
                c.Rect(-width / 2, radius, width, height, face, height * 0.3f)
                    .Rect(
                        -width * 0.44f,
                        radius + height * 0.55f,
                        width * 0.88f,
                        height * 0.45f,
                        Soft(Shadow(0.5f), height * 0.18f)
                    )
                    .Line(-width * 0.4f, radius + 1, width * 0.4f, radius + 1, Wash(0xF0C090, light * c.Any(0.2f, 0.6f)), 1.4f);
            c.At(Middle, Middle, Stone, degrees);
        }
    }
}
