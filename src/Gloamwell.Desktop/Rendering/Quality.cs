using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>What one quality level pays for.</summary>
/// <param name="ShadowSize">The side of the key light's depth map; 0 for no shadows.</param>
/// <param name="Samples">For each pixel. At 1, <paramref name="Smooths"/> softens edges afterwards.</param>
/// <param name="DetailReach">Multiplies the distances at which meshes turn coarser.</param>
internal sealed record Quality(
    int ShadowSize,
    int ShadowTaps,
    int Samples,
    bool Smooths,
    bool Glows,
    bool Bumps,
    float DetailReach
)
{
    static readonly Quality[] Levels =
    [
        new(ShadowSize: 0, ShadowTaps: 0, Samples: 1, Smooths: false, Glows: false, Bumps: false, DetailReach: 0.55f),
        new(ShadowSize: 1024, ShadowTaps: 2, Samples: 1, Smooths: true, Glows: true, Bumps: true, DetailReach: 0.7f),
        new(ShadowSize: 1536, ShadowTaps: 4, Samples: 4, Smooths: false, Glows: true, Bumps: true, DetailReach: 1),
        new(ShadowSize: 2048, ShadowTaps: 4, Samples: 4, Smooths: false, Glows: true, Bumps: true, DetailReach: 1.5f),
    ];

    /// <summary>Four samples double a software rasteriser's work, so there they are left to the top level.</summary>
    public static Quality Level(int level) =>
        Levels[level == 2 && Driver.IsSoftware ? 1 : Math.Clamp(level, 0, Levels.Length - 1)];

    /// <summary>A still is drawn once, so it can have the best that needs no shaders of its own.</summary>
    public static Quality ForStills => Level(2) with { DetailReach = 1 };
}
