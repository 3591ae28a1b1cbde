namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>A person's proportions. All but the height are multiples of an average man's.</summary>
sealed record Build(float Height = 1.75f)
{
    public float Shoulders { get; init; } = 1;
    public float Chest { get; init; } = 1;
    public float Belly { get; init; } = 1;
    public float Hips { get; init; } = 1;
    public float Limbs { get; init; } = 1;
    public float Reach { get; init; } = 1;
    public float Hands { get; init; } = 1.1f;
    public float Neck { get; init; } = 1;
    public float Head { get; init; } = 1.1f;

    /// <summary>From 0 to 1.</summary>
    public float Bust { get; init; }
}
