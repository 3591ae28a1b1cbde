using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws whole pictures of any game. It lives on the window's thread, and holds everything on the graphics card.</summary>
internal sealed unsafe class Renderer
{
    readonly Assets assets = new();
    readonly QuadStream quads = new();
    readonly SceneRenderer scenes;
    Film? film;

    public Renderer() => scenes = new(assets, quads);

    /// <summary>How many triangles the last picture had in view.</summary>
    public int Triangles { get; private set; }

    /// <summary>What the last picture went without, because it was not made yet.</summary>
    public IReadOnlyCollection<Recipe> Missing => assets.Missing;

    public bool IsComplete => Missing.Count == 0;

    /// <summary>Draws with what is ready, and never waits for the rest.</summary>
    public void Draw(GameLoop game, Blend blend, RenderTarget output)
    {
        assets.BeginPicture(game);
        var settings = GraphicsSettings.Of(game);
        if (Camera.Of(game.Scene) is { } camera)
        {
            var (width, height) = settings.PictureSize(output.Width, output.Height);
            var quality = Quality.Level(settings.Quality);
            if (film?.Suits(width, height, quality) != true)
            {
                film?.Dispose();
                film = scenes.NewFilm(width, height, quality);
            }
            scenes.Expose(film, camera, blend);
            scenes.Print(film, camera, output, game.ShakeAt(blend));
        }
        else
        {
            output.Bind();
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(GlEnum.ColorBit);
        }

        Triangles = scenes.Triangles;
        scenes.EndPicture();
        assets.EndPicture();
    }
}
