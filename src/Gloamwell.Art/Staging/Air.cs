namespace Gloamwell.Art.Staging;

/// <summary>What hangs in the air of a place: styles for <see cref="Particles"/>. Vary one with <c>with</c>.</summary>
public static class Air
{
    /// <summary>Fills a box three metres wide.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Rate = 9,
        Life = 9,
        Area = new(3, 1.6f, 2),
        Scatter = 0.025f,
        Size = 0.006f,
        Color = Color.Hex(0xffe0b0).WithAlpha(0.4f),
        FadeIn = 0.3f,
        Additive = true,
        Prewarmed = true,
    };

    /// <summary>A thread from a cigarette or a snuffed candle.</summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Rate = 14,
        Life = 4,
        Velocity = new(0.006f, 0.1f, 0),
        Scatter = 0.012f,
        Size = 0.014f,
        Growth = 7,
        Color = Color.Hex(0xb0a898).WithAlpha(0.09f),
        FadeIn = 0.05f,
        Prewarmed = true,
    };

    public static readonly ParticleStyle Fireflies = new()
    {
        Rate = 12,
        Life = 4,
        Area = new(12, 1.8f, 8),
        Scatter = 0.22f,
        Size = 0.05f,
        Color = 0xe8ff80,
        FadeIn = 0.4f,
        Additive = true,
        Prewarmed = true,
    };

    /// <summary>Falls eleven metres, over a square twelve metres wide.</summary>
    public static readonly ParticleStyle Rain = new()
    {
        Rate = 420,
        Life = 1.2f,
        Variety = 0.1f,
        Area = new(12, 0, 9),
        Velocity = new(0.6f, -9, 0),
        Size = 0.008f,
        Streak = 0.04f,
        Color = Color.Hex(0xb0c0d8).WithAlpha(0.3f),
        Prewarmed = true,
    };

    /// <summary>What a short circuit throws. Give it a <c>Rate</c> or a <c>Burst</c>.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Life = 0.5f,
        Scatter = 2.2f,
        Gravity = 6,
        Size = 0.01f,
        Streak = 0.03f,
        Color = Color.Hex(0xb0d0ff) * 3f,
        Additive = true,
    };

    /// <summary>Wood that a blow throws from a board. Give it a <c>Burst</c>, or an emitter to jump to each blow.</summary>
    public static readonly ParticleStyle Splinters = new()
    {
        Life = 0.8f,
        Scatter = 2,
        Gravity = 9,
        Size = 0.025f,
        Streak = 0.04f,
        Color = 0x806040,
        Lit = true,
    };

    /// <summary>A puff of dust or smoke that slows and swells where a shot struck or left.</summary>
    public static readonly ParticleStyle Puff = new()
    {
        Life = 0.7f,
        Velocity = new(0, 0.2f, 0.7f),
        Scatter = 0.5f,
        Drag = 3,
        Size = 0.12f,
        Growth = 4,
        Color = Color.Hex(0x908470, 0.4f),
        Lit = true,
    };

    /// <summary>Banks that drift along the ground.</summary>
    public static ParticleStyle Mist(Color color) =>
        new()
        {
            Rate = 1.2f,
            Life = 10,
            Area = new(12, 0.3f, 6),
            Velocity = new(0.2f, 0, 0),
            Size = 3,
            Color = color.WithAlpha(0.1f),
            FadeIn = 0.4f,
            Prewarmed = true,
        };

    /// <summary>Adds a source of particles, which runs whenever it is shown.</summary>
    public static Particles Emit(this Node parent, ParticleStyle style, Vector3 at = default) =>
        parent.Add("Particles", at).Add(new Particles(style));
}
