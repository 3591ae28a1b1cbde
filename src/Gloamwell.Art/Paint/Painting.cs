namespace Gloamwell.Art.Paint;

/// <summary>Turns a list of brush strokes into a texture recipe. The key must hold whatever the strokes depend on.</summary>
public static class Painting
{
    public static TextureRecipe Of(string key, int width, int height, Action<Canvas> paint) =>
        Recipe(key, width, height, tiles: false, paint);

    /// <summary>A square that repeats without a seam.</summary>
    public static TextureRecipe Tile(string key, int size, Action<Canvas> paint) => Recipe(key, size, size, tiles: true, paint);

    static TextureRecipe Recipe(string key, int width, int height, bool tiles, Action<Canvas> paint) =>
        new(
            $"paint/{key}",
            width,
            height,
            () =>
            {
                using var canvas = new Canvas(width, height, Fingerprint.Of(key).Seed, tiles);
                paint(canvas);
                return canvas.ToBitmap();
            }
        )
        {
            Repeats = tiles,
        };
}
