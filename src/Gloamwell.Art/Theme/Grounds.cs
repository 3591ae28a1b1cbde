namespace Gloamwell.Art.Theme;

/// <summary>The textures that panels are made of.</summary>
static class Grounds
{
    const int GrimeSide = 384;
    const int PaperSide = 768;

    /// <summary>Pale mottling, dust and scratches, to be laid faintly over a dark plate.</summary>
    public static readonly TextureRecipe Grime = new("theme/grime", GrimeSide, GrimeSide, () => Shade(GrimeSide, GrimeAt))
    {
        Repeats = true,
    };

    /// <summary>A whole sheet: folded, ringed by a cup, browned and torn at the edges.</summary>
    public static readonly TextureRecipe Paper = new("theme/paper", PaperSide, PaperSide, () => Shade(PaperSide, PaperAt));

    static Color GrimeAt(Vector2 at)
    {
        // Round a torus, so that the tile meets itself.
        var (turnX, turnY) = (MathF.SinCos(at.X * MathF.Tau), MathF.SinCos(at.Y * MathF.Tau));
        var torus = new Vector3(turnX.Cos * (2 + turnY.Cos * 0.8f), turnX.Sin * (2 + turnY.Cos * 0.8f), turnY.Sin * 1.6f);
        float mottle = Ease.SmoothRamp(-0.35f, 0.6f, Noise.Fractal(torus * 1.1f, 6));
        float dust = Noise.Hash((int)(at.X * GrimeSide), (int)(at.Y * GrimeSide));
        return Color.White.WithAlpha(mottle * (0.45f + 0.3f * dust) + dust * dust * 0.25f);
    }

    static Color PaperAt(Vector2 at)
    {
        float Wander(float scale, int seed, int octaves = 4) => Noise.Fractal(new(at * scale, seed * 7), octaves);

        var toEdge = Vector2.Min(at, Vector2.One - at);
        float edge = MathF.Min(toEdge.X, toEdge.Y) - 0.011f + Wander(9, 1, 6) * 0.014f;
        float browned = 1 - Ease.SmoothRamp(-0.02f, 0.11f, edge + Wander(6, 2) * 0.05f);
        float foxed = Ease.SmoothRamp(0.05f, 0.7f, Wander(4, 3, 6));
        float ring =
            1 - Ease.SmoothRamp(0, 0.009f, MathF.Abs(Vector2.Distance(at, new(0.83f, 0.8f)) - 0.11f + Wander(12, 4) * 0.006f));
        float stain = browned * 0.6f + foxed * 0.3f + ring * Ease.Ramp(-0.3f, 0.5f, Wander(8, 5)) * 0.3f;

        float light =
            1
            + Wander(220, 6, 2) * 0.035f
            + Wander(14, 7) * 0.025f
            + Fold(at.X - 0.5f + Wander(5, 8) * 0.003f)
            + Fold(at.Y - 0.48f + Wander(5, 9) * 0.003f);
        return (Color.Lerp(Color.Hex(0xD9C9A3), Color.Hex(0x7D5A30), stain) * light).WithAlpha(Ease.Ramp(0, 0.002f, edge));

        static float Fold(float from) =>
            MathF.Sign(from) * 0.035f * MathF.Exp(-MathF.Abs(from) * 28) - 0.06f * MathF.Exp(-MathF.Abs(from) * 500);
    }

    static Bitmap Shade(int side, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[side * side * 4];
        for (int i = 0; i < side * side; i++)
            BitConverter.TryWriteBytes(
                pixels.AsSpan(i * 4),
                colorAt(new Vector2(i % side + 0.5f, i / side + 0.5f) / side).Packed
            );
        return new(side, side, pixels);
    }
}
