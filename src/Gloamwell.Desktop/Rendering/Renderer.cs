using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws whole pictures of any game. It lives on the window's thread, and holds everything on the graphics card.</summary>
internal sealed class Renderer
{
    readonly Assets assets = new();
    readonly SpareMemory memory = new();
    readonly bool waitsForStills;
    readonly SceneRenderer scenes;
    readonly Stills stills;
    readonly Feeds feeds;
    readonly PanelPass panels;
    Film? film;
    Scene? shown;
    bool wasDeveloping;

    public Renderer(bool waitsForStills)
    {
        this.waitsForStills = waitsForStills;
        var quads = new QuadStream();
        scenes = new(assets, quads);
        (stills, feeds) = (new(scenes), new(scenes));
        panels = new(quads, assets, stills, feeds);
    }

    /// <summary>How many triangles the last picture had in view.</summary>
    public int Triangles { get; private set; }

    /// <summary>What the last picture went without, because it was not made yet.</summary>
    public IReadOnlyCollection<Recipe> Missing => assets.Missing;

    /// <summary>Draws with the meshes and textures that are ready, and never waits for the rest.</summary>
    public void Draw(GameLoop game, Blend blend, RenderTarget output)
    {
        assets.BeginPicture(game);
        var ui = game.Ui.Draw(blend);
        panels.Upload(ui.Atlas);

        var settings = GraphicsSettings.Of(game);
        var quality = Quality.Level(settings.Quality);
        var (width, height) = settings.PictureSize(output.Width, output.Height);
        DrawInsets(ui.Screen, width / (float)output.Width);
        for (int i = 0; i < ui.World.Count; i++)
            DrawInsets(ui.World[i], scale: 1);

        if (!ui.HidesScene && Camera.Of(game.Scene) is { } camera)
        {
            if (film?.Suits(width, height, quality) != true)
            {
                film?.Dispose();
                film = scenes.NewFilm(width, height, quality);
            }
            scenes.Expose(film, camera, blend);
            for (int i = 0; i < ui.World.Count; i++)
                panels.DrawInWorld(ui.World[i], scenes.ToClip);
            scenes.Print(film, camera, output, game.ShakeAt(blend));
        }
        else
            output.Clear(Color.Black);
        panels.DrawOnScreen(ui.Screen);
        EndPicture(game.Scene);

        void DrawInsets(DrawList list, float scale)
        {
            foreach (var batch in list.Batches)
                if (batch.Texture is Camera inset && batch.Size is { X: >= 1, Y: >= 1 })
                    feeds.Draw(inset, batch.Size * scale, quality, blend);
                else if (batch.Texture is Still still && batch.Size is { X: >= 1, Y: >= 1 })
                    stills.Develop(still, batch.Size, game, waitsForStills);
        }
    }

    void EndPicture(Scene scene)
    {
        Triangles = scenes.Triangles;
        scenes.EndPicture();
        bool changed = shown?.IsUnloaded != false;
        bool developed = wasDeveloping && !stills.IsBusy;
        if (changed || wasDeveloping)
            assets.Sweep();
        (shown, wasDeveloping) = (scene, stills.IsBusy);
        stills.EndPicture();
        feeds.EndPicture();
        assets.EndPicture();
        // The first picture of a scene is late anyway, as are those in which stills are made.
        if (changed || developed)
            memory.GiveBack(scene.Game.Recipes);
        else
            memory.Tidy(scene.Game.Recipes);
    }
}
