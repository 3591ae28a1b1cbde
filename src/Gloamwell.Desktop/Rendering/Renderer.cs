using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws whole pictures of any game. It lives on the window's thread, and holds everything on the graphics card.</summary>
internal sealed class Renderer
{
    // Drawing a loading scene in every picture would take the cores on which its art is being made.
    const int PicturesBetweenRehearsals = 3;
    const int RehearsalShrink = 4;

    // Where a picture is seen, it compiles one shader, or makes one draw for which the driver generates code, and not another
    // after it; what the driver finds on disk is quick, and as much is drawn as fits in this time. So with textures and
    // meshes: one is brought onto the card, and more while there is time; the rest wait for the next picture.
    static readonly TimeSpan SeenRehearsal = TimeSpan.FromMilliseconds(40);

    readonly Assets assets = new();
    readonly SpareMemory memory = new();
    readonly bool waitsForStills;
    readonly TimeSpan rehearsalTime;
    readonly SceneRenderer scenes;
    readonly Stills stills;
    readonly Feeds feeds;
    readonly PanelPass panels;
    readonly List<Rect> hidden = [];
    Film? film;
    Film? rehearsal;
    Scene? shown;
    bool wasDeveloping;
    int pictures;
    bool rehearsing;

    /// <param name="unseen">
    /// Whether nobody sees the pictures, so that a picture of a loading scene may compile all the shaders that it lacks, and
    /// not only those that fit in a moment.
    /// </param>
    public Renderer(bool waitsForStills, bool unseen = false)
    {
        (this.waitsForStills, rehearsalTime) = (waitsForStills, unseen ? Timeout.InfiniteTimeSpan : SeenRehearsal);
        var quads = new QuadStream();
        scenes = new(assets, quads);
        (stills, feeds) = (new(scenes), new(scenes));
        panels = new(quads, assets, stills, feeds);
    }

    /// <summary>
    /// Whether other processes are generating the driver's code on disk. Meanwhile a running scene is not drawn ahead,
    /// for each draw would generate it here, on the window's thread, a tenth of a second or more at a time.
    /// </summary>
    public Func<bool> Warming { get; init; } = static () => false;

    /// <summary>How many triangles the last picture had in view.</summary>
    public int Triangles { get; private set; }

    /// <summary>In how many calls the last picture drew its surfaces.</summary>
    public int DrawCalls { get; private set; }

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
            var shake = game.ShakeAt(blend);
            var covered = Hidden(ui.Hidden, camera, shake, output);
            scenes.Expose(
                film,
                camera,
                blend,
                covered,
                width / (float)output.Width,
                settings.DetailScale(output.Width, output.Height)
            );
            for (int i = 0; i < ui.World.Count; i++)
                panels.DrawInWorld(ui.World[i], scenes.ToClip);
            scenes.Print(film, camera, output, shake, covered);
        }
        else
        {
            Rehearse(Rehearsed(game), quality, output);
            output.Clear(Color.Black);
            if (game.Scenes.Upcoming is not null)
                panels.Rehearse(output);
        }
        panels.DrawOnScreen(ui.Screen, output);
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

    /// <summary>
    /// The larger of the areas that opaque panels cover, in whole pixels of the output. A lens that bends, fringes or shakes
    /// the picture draws from under their edges, so then nothing is hidden.
    /// </summary>
    List<Rect> Hidden(IReadOnlyList<Rect> onScreen, Camera camera, Vector2 shake, RenderTarget output)
    {
        // A smaller one would save less than it costs to go around.
        const float Least = 0.01f;

        hidden.Clear();
        if (camera is { Distortion: 0, Aberration: 0 } && shake == Vector2.Zero)
            foreach (var area in onScreen)
                if (
                    area.Inward().Intersect(new(0, 0, output.Width, output.Height)) is var inside
                    && inside.Width * inside.Height >= Least * output.Width * output.Height
                )
                    hidden.Add(inside);
        return hidden;
    }

    /// <summary>
    /// The scene that is loading behind a picture with no set in it, unless it starts before its art is made: then its set
    /// is drawn ahead behind its own panels, which are not to wait for it. Or the running scene, if it awaits that, after
    /// its first picture.
    /// </summary>
    Scene? Rehearsed(GameLoop game) =>
        game.Scenes.Upcoming is { } upcoming ? (upcoming.StartsBeforeItsArt ? null : upcoming)
        : game.Scene.AwaitsRehearsal && shown == game.Scene ? game.Scene
        : null;

    /// <summary>
    /// Draws what is made of a scene that is loading behind a picture with no set in it, or of a running one that panels
    /// hide while it awaits this, and throws the picture away. That uploads its meshes and compiles its shaders while its
    /// art is made, in each picture one that the driver generates or as many as it finds on disk in a moment, which a
    /// software rasteriser would otherwise do all in its first picture: for seconds, on a first start. The scene is told
    /// once there was nothing more to compile.
    /// </summary>
    void Rehearse(Scene? scene, Quality quality, RenderTarget output)
    {
        if (scene is null)
        {
            rehearsal?.Dispose();
            rehearsal = null;
            return;
        }
        if (!rehearsing && pictures++ % PicturesBetweenRehearsals != 0)
            return;
        if (scene == shown && Warming())
            return;
        // Nothing in a loading scene runs yet, so its camera is the one that it was built with.
        var camera = scene
            .Root.Inside<Camera>()
            .Where(camera => camera is { Enabled: true, Offscreen: false, Node.IsShown: true })
            .MaxBy(camera => camera.Priority);
        if (camera is null)
            return;
        // Shaders do not depend on the size of the picture, and a small one takes the least from the cores making the art.
        var (width, height) = (output.Width / RehearsalShrink, output.Height / RehearsalShrink);
        if (rehearsal?.Suits(width, height, quality) != true)
        {
            rehearsal?.Dispose();
            rehearsal = scenes.NewFilm(width, height, quality);
        }
        // Once nothing more is compiled, the passes after it are.
        if (rehearsing = scenes.Rehearse(rehearsal, camera, int.MaxValue, rehearsalTime))
            return;
        scenes.Print(rehearsal, camera, output);
        scene.AwaitsRehearsal = false;
    }

    void EndPicture(Scene scene)
    {
        (Triangles, DrawCalls) = (scenes.Triangles, scenes.DrawCalls);
        scenes.EndPicture();
        bool changed = shown?.IsUnloaded != false;
        bool developed = wasDeveloping && !stills.IsBusy;
        if (changed || wasDeveloping)
            assets.Sweep(stills.ShownArt);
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
