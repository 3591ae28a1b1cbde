/*
 * Turns one set of eye settings into a painted, glowing material, and shapes the eyeball and upper
 * lid that go with it. Painted names a texture after the settings and hands over Paint, which lays
 * the layers from the white up to the highlight and calls Vein and PaintPattern on the way. Ball
 * and Lid use no settings: Ball meets the painting through its texture coordinates, which put the
 * painting's centre at the front of the globe.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

enum IrisPattern
{
    Living,
    Sparkling,
    Swirl,
    Lens,
    Button,
}

/// <summary>How a pair of eyes is painted. Sizes are shares of the eyeball's radius.</summary>
sealed record Eyes(Color Iris, float Size = 0.43f, float Pupil = 0.17f)
{
    /// <summary>
    /// Half the texture's 256 pixels. Paint multiplies the shares by it, so the default iris is
    /// 0.43 * 128 = 55 pixels and the pupil about 22.
    /// </summary>
    const float Radius = 128;

    public Color White { get; init; } = 0xe6dfd0;
    public float Bloodshot { get; init; } = 0.3f;
    public float Cloud { get; init; }
    public float Glow { get; init; }
    public IrisPattern Pattern { get; init; }

    public static Eyes Lamps(Color light) =>
        new(light, 0.5f, 0.13f)
        {
            White = 0x0c0c0e,
            Bloodshot = 0,
            Glow = 2.5f,
            Pattern = IrisPattern.Lens,
        };

    /// <summary>
    /// A record prints its public properties, so the texture's name follows them. A setting kept
    /// private would change the painting but not the name.
    /// </summary>
    public Material Painted() =>
        new()
        {
            Texture = Painting.Of(
                $"eye/{Fingerprint.Of(ToString())}",
                256,
                256,
                canvas => canvas.At(Radius, Radius, () => Paint(canvas))
            ),
            Emission = Glow,
        };

    /// <summary>An eyeball that looks along +z, with the painting laid on from the front.</summary>
    public static Maquette Ball(Vector3 centre, float radius) =>
        Sweep
            .Globe(centre, radius, 14, 7, share: 0.7f)
            .Edit(v =>
                v with
                {
                    Normal = (v.Position - centre).Unit(),
                    Gloss = 1,
                    Uv = new Vector2(0.5f) - (v.Position - centre).AsVector2() / radius * 0.49f,
                }
            );

    /// <summary>The upper lid, whose edge rests that many radians above the pupil and comes down as its bone turns.</summary>
    public static Maquette Lid(Vector3 centre, float radius, float edge) =>
        Sweep.Sheet(
            8,
            6,
            (u, v) =>
            {
                var (across, along) = float.SinCosPi(u);
                // Squaring v packs the rows near the lid's edge. At u = 0.5 and v = 0 the point
                // lies edge radians above +z; at v = 1 it is 1.9 radians further back over the
                // ball. The added 0.09 below keeps the lid clear of the eyeball.
                var (sin, cos) = MathF.SinCos(edge + v * v * 1.9f);
                return centre + new Vector3(-along, across * sin, across * cos) * (radius + 0.09f);
            }
        );

    void Paint(Canvas canvas)
    {
        var iris = Size * Radius;
        canvas.Fill(White * Color.Hex(0x8a5450)).Dot(0, 0, Radius * 0.8f, Ink.Soft(White, 16));
        // A Bloodshot of 0.3 gives 13.8, hence 14 veins. They come before the iris, which covers
        // any ends that reach it.
        for (var i = 0; i < Bloodshot * 46; i++)
            Vein(canvas, canvas.Any(0, MathF.Tau), Radius, 1.9f);
        canvas.Dot(0, 0, iris + 2, Ink.Soft(Iris * 0.2f, 2.5f)).Dot(0, 0, iris * 0.86f, Ink.Soft(Iris, 3));
        PaintPattern(canvas, iris);
        canvas
            .Dot(0, 0, Pupil * Radius, Ink.Soft(Pattern == IrisPattern.Lens ? Color.White : 0x030203, 1))
            .Dot(2, 3, iris * 0.95f, Ink.Soft(Ink.Wash(0xd4dcdc, Cloud), 7))
            .Oval(0, -Radius * 0.95f, Radius * 1.2f, Radius * 0.5f, Ink.Soft(Ink.Shadow(0.55f), 16))
            .Oval(-iris * 0.4f, -iris * 0.38f, 6.5f, 5, Ink.Soft(Color.White, 1));
    }

    void PaintPattern(Canvas canvas, float iris)
    {
        switch (Pattern)
        {
            case IrisPattern.Swirl:
                canvas
                    .Dot(0, 0, iris * 0.92f, 0xfff4ec)
                    .Path(Enumerable.Range(0, 90).Select(i => Ray(i * 0.21f, iris * i / 100)), Ink.Pen(Iris, iris * 0.15f));
                break;
            case IrisPattern.Lens:
                canvas.Dot(0, 0, iris * 0.7f, Ink.Pen(Ink.Shadow(0.8f), 5)).Dot(0, 0, iris * 0.42f, Ink.Pen(Ink.Shadow(0.6f), 3));
                break;
            case IrisPattern.Button:
                // The cross is in fixed pixels: its arms reach about 31 from the centre, so they
                // show past the default pupil, which is painted later.
                canvas
                    .Dot(0, 0, iris * 0.75f, Ink.Pen(Ink.Shadow(0.6f), 6))
                    .Path("M-22 -22 L22 22 M22 -22 L-22 22", Ink.Pen(0xd8c8a8, 8));
                break;
            default:
                for (var i = 0; i < 130; i++)
                {
                    var angle = canvas.Any(0, MathF.Tau);
                    canvas.Path(
                        [Ray(angle, iris * 0.25f), Ray(angle, iris * canvas.Any(0.55f, 0.92f))],
                        Ink.Pen(i % 2 == 0 ? Ink.Shadow(0.3f) : Ink.Wash(Iris * 1.6f, 0.4f), 1.2f)
                    );
                }
                if (Pattern == IrisPattern.Sparkling)
                    canvas
                        .Dot(-iris * 0.45f, -iris * 0.45f, iris * 0.26f, Color.White)
                        .Dot(iris * 0.5f, iris * 0.5f, iris * 0.13f, Color.White);
                break;
        }
    }

    void Vein(Canvas canvas, float angle, float from, float width)
    {
        // Works inwards from the rim. At the default size the iris stops it after ten strokes, the
        // last ending at 58 pixels. A fork starts further in and thinner, so the recursion ends.
        for (var reach = from; reach > Size * Radius + 6 && width > 0.4f; reach -= 7, width *= 0.86f)
        {
            var next = angle + canvas.Any(-0.07f, 0.07f);
            canvas.Path([Ray(angle, reach), Ray(next, reach - 7)], Ink.Pen(Ink.Wash(0xa01818, 0.7f), width));
            if (canvas.Any(0, 1) < 0.15f)
                Vein(canvas, next + canvas.Any(-0.05f, 0.05f), reach - 7, width * 0.7f);
            angle = next;
        }
    }

    static Vector2 Ray(float angle, float length) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
}
