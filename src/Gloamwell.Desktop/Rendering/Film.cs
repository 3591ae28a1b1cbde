/*
 * Holds the render targets for one size and quality, all made on construction and never resized,
 * so a caller whose needs no longer pass Suits must make a new one.
 */
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>The targets through which one camera's picture passes.</summary>
internal sealed class Film(int width, int height, Quality quality, ShadowMap? shadows) : IDisposable
{
    const int GlowShrink = 4;

    public Quality Quality => quality;
    public ShadowMap? Shadows => shadows;

    /// <summary>The lit scene, with its glow in alpha.</summary>
    public RenderTarget Picture { get; } = RenderTarget.Rgba(width, height, depth: quality.Samples == 1);

    /// <summary>
    /// Null without multisampling; Picture then has the depth buffer itself.
    /// </summary>
    public RenderTarget? Samples { get; } =
        quality.Samples > 1 ? RenderTarget.Multisampled(width, height, quality.Samples) : null;
    public RenderTarget? Smoothed { get; } = quality.Smooths ? RenderTarget.Rgba(width, height) : null;

    /// <summary>Ever smaller and softer copies of what glows.</summary>
    public RenderTarget[] Glow { get; } =
        quality.Glows
            ? [.. Enumerable.Range(0, 4).Select(step => RenderTarget.Rgba(Shrunk(width, step), Shrunk(height, step)))]
            : [];

    public bool Suits(int wantedWidth, int wantedHeight, Quality wanted) =>
        (width, height, quality) == (wantedWidth, wantedHeight, wanted);

    /// <summary>
    /// The film owns the shadow map it was given, and frees it too.
    /// </summary>
    public void Dispose()
    {
        foreach (var target in Glow.Concat([Picture, Samples, Smoothed]))
            target?.Dispose();
        shadows?.Dispose();
    }

    /// <summary>
    /// A width of 1280 gives 320, 160, 80 and 40; a side of 20 would reach 0 at the last step,
    /// hence the floor of 1.
    /// </summary>
    static int Shrunk(int side, int step) => Math.Max(1, side / (GlowShrink << step));
}
