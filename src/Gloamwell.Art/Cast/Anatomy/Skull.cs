namespace Gloamwell.Art.Cast.Anatomy;

enum Teeth
{
    Even,
    Crooked,
    Rotten,
    Fangs,
    Steel,
}

/// <summary>The form of a head. Lengths are centimetres; the rest are multiples of an average, or run from 0 to 1.</summary>
sealed record Skull
{
    public float Width { get; init; } = 1;
    public float Length { get; init; } = 1;
    public float Jaw { get; init; } = 1;
    public float Brow { get; init; } = 1;
    public float Nose { get; init; } = 1;
    public float Ears { get; init; } = 1;
    public float EarPoint { get; init; }

    /// <summary>Hollows the cheeks and temples; negative plumps them.</summary>
    public float Gaunt { get; init; } = 0.3f;

    /// <summary>Deepens folds and bags.</summary>
    public float Age { get; init; } = 0.4f;

    /// <summary>Lowers the brows towards the nose; negative lifts them there, as in worry or glee.</summary>
    public float Frown { get; init; }

    public float EyeRadius { get; init; } = 1.4f;

    /// <summary>At 1 the white shows all round the iris.</summary>
    public float Stare { get; init; } = 0.4f;

    /// <summary>How much less the left eye is open.</summary>
    public float Squint { get; init; } = 0.05f;

    /// <summary>How much higher the outer corners of the eyes are.</summary>
    public float Slant { get; init; } = 0.05f;

    /// <summary>From the middle of the mouth to a corner.</summary>
    public float Mouth { get; init; } = 2.6f;

    /// <summary>How far both corners rise.</summary>
    public float Smile { get; init; }

    /// <summary>How far the right corner rises and the left one sinks.</summary>
    public float Smirk { get; init; }

    /// <summary>Between the lips, with the jaw shut.</summary>
    public float Gap { get; init; }

    public float Lips { get; init; } = 1;
    public Teeth Teeth { get; init; }

    /// <summary>From 0 (chalk) to 1 (glaze).</summary>
    public float Sheen { get; init; } = 0.35f;

    /// <summary>The centre of the right eyeball.</summary>
    public Vector3 Eye => new(2.35f * Width + 0.6f * EyeRadius, 0, 8.25f - EyeRadius);

    /// <summary>The height of the line where the lips meet.</summary>
    public float MouthLine(float x)
    {
        var across = Math.Clamp(x / Mouth, -1.1f, 1.1f);
        return -7 * Length - Gap * 0.2f + (Smile + Smirk * across) * across * across + Smirk * across * 0.3f;
    }

    /// <summary>From 1 in the middle of the mouth to 0 at its corners.</summary>
    public float MouthTaper(float x) => MathF.Pow(Math.Max(0, 1 - x * x / (Mouth * Mouth)), 0.62f);

    /// <summary>A point on the edge of the upper (+1) or lower (-1) lip, for <paramref name="across"/> from -1 to 1.</summary>
    public Vector2 Lip(float across, int lip, float gap) =>
        new(across * Mouth, MouthLine(across * Mouth) + lip * gap / 2 * MouthTaper(across * Mouth));

    /// <summary>A point on the edge of an eye's upper (+1) or lower (-1) lid, from -1 at the nose to 1 at the temple.</summary>
    public Vector2 Lid(int side, float across, int lid)
    {
        var open = Stare - (side < 0 ? Squint : 0);
        var height = lid > 0 ? 0.2f + 0.56f * open : -0.3f - 0.36f * open;
        var arch = MathF.Pow(1 - across * across, 0.85f - 0.3f * open) * (1 - 0.14f * across * lid);
        return new(side * (Eye.X + across * EyeRadius * 0.98f), (height * arch + Slant * across - 0.03f) * EyeRadius);
    }
}
