namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// Art of the same shape as a recipe's, made at once, for drawing what the driver compiles: a texture as wide and high as a
/// power of two where the real one is, and tiling where it does; a mesh that fills its box and can be skinned.
/// </summary>
internal static class StandIns
{
    const int LargestSide = 8;

    public static IMade Of(Recipe recipe) =>
        recipe switch
        {
            TextureRecipe texture => Texture(texture),
            MeshRecipe mesh => Mesh(mesh.Bounds),
            SoundRecipe => new SoundData(new short[Mixer.Channels], Mixer.Channels, Mixer.Rate),
            _ => throw new ArgumentException($"There is no stand-in for '{recipe}'.", nameof(recipe)),
        };

    static Bitmap Texture(TextureRecipe recipe)
    {
        var (width, height) = (Side(recipe.Width), Side(recipe.Height));
        return new(width, height, new byte[width * height * 4]);
    }

    // Smaller, but as many mipmap levels as one, and a power of two only if the real one is.
    static int Side(int side) =>
        side <= LargestSide ? side
        : int.IsPow2(side) ? LargestSide
        : LargestSide - 1;

    static MeshData Mesh(Bounds bounds)
    {
        var (low, high) = (bounds.Min, bounds.Max);
        // Weights that add up to less than one give no boxes of bones, so that a figure is culled by its whole box.
        var bone = new BoneWeights(0, 0, 0, 0, new(0.5f, 0, 0, 0));
        return new()
        {
            Positions = [low, new(high.X, low.Y, low.Z), new(low.X, high.Y, high.Z)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Indices = [0, 1, 2],
            Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
            Colors = [Color.White, Color.White, Color.White],
            Gloss = [0.5f, 0.5f, 0.5f],
            Weights = [bone, bone, bone],
        };
    }
}
