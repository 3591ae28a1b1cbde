using System.Diagnostics;
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Makes the stills that panels show, one at a time, and keeps them.</summary>
internal sealed class Stills(SceneRenderer scenes)
{
    const float FadeSeconds = 0.3f;
    const float MostEnlargement = 1.2f;
    const int TallestDoubled = 480;

    readonly GpuCache<(Still, float Shape), Print> prints = new(lifetime: 36_000, print => print.Bytes);
    (Still Still, Scene Set, List<Recipe> Unmade, IDisposable Hold)? posing;
    readonly List<Print> shown = [];
    bool hasWorked;

    /// <summary>Whether this picture has taken a step towards one.</summary>
    public bool IsBusy => hasWorked;

    /// <summary>The meshes and textures of the stills that this picture shows and that keep their art.</summary>
    public IEnumerable<Recipe> ShownArt => shown.SelectMany(print => print.Art);

    /// <summary>Takes the next step towards a still, unless this picture has already taken one for another.</summary>
    /// <param name="waits">Makes it now, however long that takes.</param>
    public void Develop(Still still, Vector2 size, GameLoop game, bool waits)
    {
        var print = prints.Find(KeyOf(still, size));
        if (print is not null && still.KeepsArt)
            shown.Add(print);
        if (print?.Target.Height * MostEnlargement >= size.Y || (hasWorked && !waits))
            return;
        hasWorked = true;
        if (posing?.Still != still || posing?.Set.Game != game)
        {
            var built = game.Scenes.BuildApart(scene => game.Log.Guard(scene, still.Build, still.Key));
            Recipe[] art = [.. built.AllRecipes().Where(recipe => recipe is MeshRecipe or TextureRecipe)];
            EndPose();
            posing = (still, built, [.. art], game.Recipes.Hold(art));
        }

        var (_, set, unmade, _) = posing.Value;
        if (waits)
            game.Recipes.MakeAll(unmade);
        // Asked of all of them each time, since a texture is shelved again once the scene has taken it, and what is shelved
        // is read as the still is shot.
        else if (unmade.Count(game.Recipes.IsAtHand) < unmade.Count)
            return;
        prints.Put(
            KeyOf(still, size),
            new(Shoot(still, set, size), waits ? 0 : Stopwatch.GetTimestamp(), still.KeepsArt ? [.. unmade] : [])
        );
        EndPose();
    }

    /// <summary>A still, if it is ready, and how far it has faded in.</summary>
    public (GpuTexture? Texture, float Alpha) Find(Still still, Vector2 size) =>
        prints.Find(KeyOf(still, size)) is { } print
            ? (print.Target.Texture, Math.Min(1, (float)Stopwatch.GetElapsedTime(print.Made).TotalSeconds / FadeSeconds))
            : default;

    public void EndPicture()
    {
        if (!hasWorked)
            EndPose();
        hasWorked = false;
        shown.Clear();
        prints.EndPicture();
    }

    void EndPose()
    {
        posing?.Hold.Dispose();
        posing = null;
    }

    // Shapes within a few percent of each other share a print.
    static (Still, float) KeyOf(Still still, Vector2 size) => (still, MathF.Round(20 * MathF.Log(size.X / size.Y)));

    RenderTarget Shoot(Still still, Scene set, Vector2 size)
    {
        var target = RenderTarget.Rgba((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        if (
            set.Root.Inside<Camera>().Where(camera => camera.Enabled && camera.Node.IsShown).MaxBy(camera => camera.Priority)
            is not { } eye
        )
        {
            set.Game.Log.Warn($"The still '{still.Key}' has no camera.");
            target.Clear(Color.Clear);
            return target;
        }
        eye.Offscreen = true;
        var quality = Quality.ForStills;
        // Drawn twice as large, it has four samples to the pixel all the same.
        int scale = quality.Samples == 1 && target.Height <= TallestDoubled ? 2 : 1;
        using var film = scenes.NewFilm(target.Width * scale, target.Height * scale, quality);
        scenes.Expose(film, eye, Blend.Latest);
        scenes.Print(film, eye, target);
        return target;
    }

    /// <param name="Art">The meshes and textures that it was drawn with, if its still keeps them.</param>
    sealed record Print(RenderTarget Target, long Made, Recipe[] Art) : IDisposable
    {
        public long Bytes => Target.Width * Target.Height * 4L;

        public void Dispose() => Target.Dispose();
    }
}
