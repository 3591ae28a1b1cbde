namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>What is painted, cut or smeared on a face.</summary>
[Flags]
enum Marks
{
    None = 0,
    Clown = 1 << 0,
    Blush = 1 << 1,
    Whiskers = 1 << 2,
    Sprinkles = 1 << 3,
    Cracks = 1 << 4,
    Stitches = 1 << 5,
    Tears = 1 << 6,
    Gore = 1 << 7,
    Scar = 1 << 8,
    Lashes = 1 << 9,
    Plates = 1 << 10,
    Rot = 1 << 11,
    SplitCorners = 1 << 12,
    Mole = 1 << 13,
    Hinge = 1 << 14,
    Freckles = 1 << 15,
    Spatter = 1 << 16,
    Soot = 1 << 17,
    CutSmirk = 1 << 18,
    Shorn = 1 << 19,
}

/// <summary>The colouring of a face. A colour's alpha is how strongly it is laid on.</summary>
sealed record Complexion(Color Tone)
{
    public Color Lips { get; init; } = Color.Hex(0x9a5a52, 0.7f);
    public Color Sockets { get; init; } = Color.Hex(0x4a2c30, 0.45f);
    public Color Brows { get; init; } = 0x241a14;
    public Color Flush { get; init; } = Color.Hex(0xb8544a, 0.25f);
    public float BrowWeight { get; init; } = 1;
    public float Veins { get; init; } = 0.15f;
    public float Stubble { get; init; }

    /// <summary>Pores, blotches and liver spots, from 0 (porcelain) to 1.</summary>
    public float Wear { get; init; } = 0.6f;

    /// <summary>The colour of the roots above the hairline; clear for a bald head.</summary>
    public Color Scalp { get; init; } = Color.Clear;

    /// <summary>The height down to which a fringe shades the forehead.</summary>
    public float? Fringe { get; init; }

    public bool IsMetal { get; init; }

    public Marks Marks { get; init; }
}
