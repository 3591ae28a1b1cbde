using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>The live pictures of cameras that are shown in panels.</summary>
internal sealed class Feeds(SceneRenderer scenes)
{
    // Sizes go up in steps, so that a panel which grows as it opens does not need new targets for every picture.
    const int SizeStep = 8;

    readonly GpuCache<Camera, Feed> feeds = new(lifetime: 8);
    readonly HashSet<Camera> drawn = [];

    public void Draw(Camera camera, Vector2 size, Quality quality, Blend blend)
    {
        if (camera.Node.IsDestroyed || !drawn.Add(camera))
            return;
        var (width, height) = (
            (int)MathF.Ceiling(size.X / SizeStep) * SizeStep,
            (int)MathF.Ceiling(size.Y / SizeStep) * SizeStep
        );
        if (feeds.Find(camera) is not { } feed || !feed.Film.Suits(width, height, quality))
            feed = feeds.Put(camera, new(scenes.NewFilm(width, height, quality), RenderTarget.Rgba(width, height)));
        scenes.Expose(feed.Film, camera, blend);
        scenes.Print(feed.Film, camera, feed.Target);
    }

    public GpuTexture? Find(Camera camera) => drawn.Contains(camera) ? feeds.Find(camera)?.Target.Texture : null;

    public void EndPicture()
    {
        drawn.Clear();
        feeds.EndPicture();
    }

    sealed record Feed(Film Film, RenderTarget Target) : IDisposable
    {
        public void Dispose()
        {
            Film.Dispose();
            Target.Dispose();
        }
    }
}
