using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Brings what recipes make onto the graphics card. What is not made yet is requested and noted, never waited for.</summary>
internal sealed class Assets
{
    // What a scene has hidden must be there the moment that it is shown, however late that is.
    const int Lifetime = int.MaxValue;

    readonly GpuCache<MeshRecipe, GpuMesh> meshes = new(Lifetime, mesh => mesh.Bytes);
    readonly GpuCache<(TextureRecipe Recipe, bool Slopes), GpuTexture> textures = new(
        Lifetime,
        map => map.Width * map.Height * map.BytesPerPixel * 4L / 3
    );
    readonly HashSet<Recipe> missing = [];
    readonly List<Recipe> uploaded = [];
    GameLoop game = null!;
    Deadline until;

    /// <summary>How many textures and meshes have been brought onto the card since the last limit.</summary>
    public int Uploads { get; private set; }

    /// <summary>
    /// Brings nothing more onto the card once so much time has passed, after the first: what is left waits for a later
    /// picture, which then has it drawn without.
    /// </summary>
    public void Limit(Deadline deadline) => (until, Uploads) = (deadline, 0);

    public void Unlimit() => until = default;

    bool IsOutOfTime => Uploads > 0 && until.HasPassed;

    /// <summary>The recipes that this picture has gone without.</summary>
    public IReadOnlyCollection<Recipe> Missing => missing;

    public void BeginPicture(GameLoop drawn)
    {
        game = drawn;
        missing.Clear();
    }

    public void EndPicture()
    {
        meshes.EndPicture();
        textures.EndPicture();
        foreach (var recipe in uploaded)
            game.Recipes.Shelve(recipe);
        uploaded.Clear();
    }

    /// <summary>
    /// Frees all that neither this picture nor the running scene has a use for, and lets the memory go of the textures and
    /// meshes that are merged or that the scene has not shown yet: they are read from disk once they are in view, which is
    /// quick beside bringing them onto the card.
    /// </summary>
    /// <param name="shown">
    /// Also kept on the card: what the stills in view that keep their art were drawn with. A card in the shop is a still of
    /// a skin, which the model may be asked to wear next; put on, it then brings nothing onto the card in the picture that
    /// dresses the model.
    /// </param>
    public void Sweep(IEnumerable<Recipe> shown)
    {
        var kept = shown.ToHashSet();
        meshes.KeepOnly(recipe => game.Scene.Recipes.Contains(recipe) || kept.Contains(recipe));
        textures.KeepOnly(key => game.Scene.Recipes.Contains(key.Recipe) || kept.Contains(key.Recipe));
        foreach (var recipe in game.Scene.Recipes)
            if (recipe is TextureRecipe or MeshRecipe)
                game.Recipes.Shelve(recipe);
    }

    public GpuMesh? Mesh(MeshRecipe recipe)
    {
        if (meshes.Find(recipe) is { } known)
            return known;
        if (IsOutOfTime || Made(recipe) is not { } mesh)
            return null;
        Uploads++;
        uploaded.Add(recipe);
        return meshes.Put(recipe, new(mesh));
    }

    public GpuTexture? Texture(TextureRecipe recipe) => Texture(recipe, slopes: false);

    /// <summary>How steeply a texture's brightness rises across (in red) and down (in green), about a middle grey.</summary>
    public GpuTexture? Slopes(TextureRecipe recipe) => Texture(recipe, slopes: true);

    public T? Made<T>(Recipe<T> recipe)
        where T : class, IMade<T>
    {
        try
        {
            var made = game.Recipes.TryGet(recipe);
            if (made is null)
                missing.Add(recipe);
            return made;
        }
        catch (Exception fault)
        {
            game.Log.Warn($"'{recipe}' could not be made: {fault}");
            return null;
        }
    }

    GpuTexture? Texture(TextureRecipe recipe, bool slopes)
    {
        if (textures.Find((recipe, slopes)) is { } known)
            return known;
        if (IsOutOfTime || Made(recipe) is not { } bitmap)
            return null;
        Uploads++;
        var texture = (
            slopes
                ? GpuTexture.Rg(bitmap.Width, bitmap.Height, SlopesOf(bitmap))
                : GpuTexture.Rgba(bitmap.Width, bitmap.Height, bitmap.Pixels)
        ).WithMipmaps(fine: !Driver.IsSoftware);
        uploaded.Add(recipe);
        return textures.Put((recipe, slopes), recipe.Repeats ? texture.Repeating() : texture);
    }

    /// <summary>Two bytes for each pixel: only the slopes across and down are kept.</summary>
    static byte[] SlopesOf(Bitmap bitmap)
    {
        var (width, height, pixels) = bitmap;
        var slopes = new byte[width * height * 2];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int at = (y * width + x) * 2;
            slopes[at] = Rise(Brightness(x == 0 ? width - 1 : x - 1, y), Brightness(x == width - 1 ? 0 : x + 1, y));
            slopes[at + 1] = Rise(Brightness(x, y == 0 ? height - 1 : y - 1), Brightness(x, y == height - 1 ? 0 : y + 1));
        }
        return slopes;

        int Brightness(int x, int y) => pixels[(y * width + x) * 4] + pixels[(y * width + x) * 4 + 1];

        static byte Rise(int from, int to) => (byte)Math.Clamp(128 + to - from, 0, 255);
    }
}
