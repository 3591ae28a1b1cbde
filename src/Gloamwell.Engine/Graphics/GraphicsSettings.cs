namespace Gloamwell.Engine.Graphics;

/// <summary>How finely a game is drawn. Changes show in the next picture.</summary>
public sealed class GraphicsSettings
{
    /// <summary>From 0 (no shadows, glow, relief or smoothing) to 3.</summary>
    public int Quality { get; set; } = 2;

    /// <summary>The resolution that <see cref="RenderScale"/> is a part of.</summary>
    public Vector2 Preset { get; set; } = new(1920, 1080);

    public float RenderScale { get; set; } = 1;

    public static GraphicsSettings Of(GameLoop game) => game.Get(static _ => new GraphicsSettings());

    /// <summary>
    /// The size of the 3D picture: the window's shape, with as many pixels as the scaled preset but never more than the window.
    /// </summary>
    public (int Width, int Height) PictureSize(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(1, RenderScale * MathF.Sqrt(Preset.X * Preset.Y / (windowWidth * windowHeight)));
        return (Math.Max(1, (int)MathF.Round(windowWidth * scale)), Math.Max(1, (int)MathF.Round(windowHeight * scale)));
    }

    /// <summary>
    /// What the distances at which meshes turn coarser are multiplied by, so that a level is left at the same error in pixels
    /// of the 3D picture: its rows over those of the window, or of the picture for which the distances were set where the
    /// window has more. So only a render scale coarsens, and never the default level's picture of 720 rows.
    /// </summary>
    public float DetailScale(int windowWidth, int windowHeight) =>
        Math.Min(1, PictureSize(windowWidth, windowHeight).Height / (float)Math.Min(windowHeight, DetailRows));

    /// <summary>The rows of the default level's picture in a window of 1280×720.</summary>
    const int DetailRows = 720;
}
