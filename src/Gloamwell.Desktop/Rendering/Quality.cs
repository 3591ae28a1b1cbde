using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>What one quality level pays for.</summary>
/// <param name="ShadowSize">The side of the key light's depth map; 0 for no shadows.</param>
/// <param name="ShadowTaps">Filtered fetches of that map for each pixel. One gives an edge a texel wide; more spread it wider.</param>
/// <param name="Samples">For each pixel. At 1, <paramref name="Smooths"/> softens edges afterwards.</param>
/// <param name="DetailReach">Multiplies the distances at which meshes turn coarser.</param>
/// <param name="ReliefReach">In metres: a texture's relief fades out by then, and what stands wholly beyond is drawn flat.</param>
/// <param name="FigureDetailReach">
/// Multiplies, once more, the distance at which a figure first turns coarser, so that its finest level is kept for close-ups.
/// Only that first step moves, and only to a level that keeps a third of the triangles, which a figure's parts change together.
/// </param>
/// <param name="LightsFiguresByVertex">
/// Whether the lamps on a figure are reckoned at the corners of its triangles, which are a few pixels wide at most, and only its
/// shadow for each pixel.
/// </param>
internal sealed record Quality(
    int ShadowSize,
    int ShadowTaps,
    int Samples,
    bool Smooths,
    bool Glows,
    bool Bumps,
    float DetailReach,
    float ReliefReach = float.PositiveInfinity,
    bool LightsFiguresByVertex = false,
    float FigureDetailReach = 1
)
{
    static readonly Quality[] Levels =
    [
        // Its picture has three fifths of the default's rows, where the finest level of a figure across a desk puts several
        // triangles in each pixel, and the calling thread of a software rasteriser sets up every one of them. So a figure
        // keeps that level only for a close-up, and its lamps are reckoned at the corners of its triangles, as the default does.
        new(
            ShadowSize: 0,
            ShadowTaps: 0,
            Samples: 1,
            Smooths: false,
            Glows: false,
            Bumps: false,
            DetailReach: 0.55f,
            LightsFiguresByVertex: true,
            FigureDetailReach: 0.25f
        ),
        // What a software rasteriser draws by default, where the lighting of each pixel is most of a picture's time. So this
        // level lights a figure, whose fine triangles cost many times their pixels there, once for each corner; takes one
        // fetch of a smaller shadow map, whose filtering softens it about as much as the two taps did; and keeps relief to
        // where it can be made out.
        new(
            ShadowSize: 768,
            ShadowTaps: 1,
            Samples: 1,
            Smooths: true,
            Glows: true,
            Bumps: true,
            DetailReach: 0.7f,
            ReliefReach: 4,
            LightsFiguresByVertex: true
        ),
        new(ShadowSize: 1536, ShadowTaps: 4, Samples: 4, Smooths: false, Glows: true, Bumps: true, DetailReach: 1),
        new(ShadowSize: 2048, ShadowTaps: 4, Samples: 4, Smooths: false, Glows: true, Bumps: true, DetailReach: 1.5f),
    ];

    /// <summary>Four samples double a software rasteriser's work, so there they are left to the top level.</summary>
    public static Quality Level(int level) =>
        Levels[level == 2 && Driver.IsSoftware ? 1 : Math.Clamp(level, 0, Levels.Length - 1)];

    /// <summary>A still is drawn once, so it can have the best that needs no shaders of its own.</summary>
    public static Quality ForStills => Level(2) with { DetailReach = 1 };
}
