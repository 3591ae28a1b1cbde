using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed unsafe class SceneRenderer
{
    readonly Viewpoint view = new();
    readonly Lamps lamps = new();
    readonly LightGrid grid = new();
    readonly SurfacePrograms programs = new();
    readonly Batches batches;
    readonly PostPass post = new();
    readonly Assets assets;
    readonly Gatherer gatherer;
    readonly SurfacePass surfaces;
    readonly EffectsPass effects;
    readonly List<Rect> covered = [];

    public SceneRenderer(Assets assets, QuadStream quads)
    {
        this.assets = assets;
        batches = new(programs);
        gatherer = new(assets);
        surfaces = new(batches, programs, assets, lamps);
        effects = new(quads, assets, lamps);
    }

    /// <summary>How many triangles the cameras of this picture have had in view.</summary>
    public int Triangles { get; private set; }

    /// <summary>In how many calls the cameras of this picture drew their surfaces.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>From the world to the picture of the camera that was exposed last.</summary>
    public Matrix4x4 ToClip => view.Frustum.Matrix;

    public Film NewFilm(int width, int height, Quality quality) =>
        new(
            width,
            height,
            quality,
            quality.ShadowSize > 0
                ? new(quality.ShadowSize, quality.DetailReach, quality.ShadowTaps, batches, programs, assets)
                : null
        );

    /// <summary>Draws the scene onto a film, which stays bound with its depth until it is printed.</summary>
    /// <param name="hidden">Areas of the output, from its top left, that will be covered: nothing is drawn in them.</param>
    /// <param name="scale">The film's pixels to one of the output.</param>
    /// <param name="detail">As <see cref="GraphicsSettings.DetailScale"/>.</param>
    public void Expose(
        Film film,
        Camera camera,
        Blend blend,
        IReadOnlyList<Rect>? hidden = null,
        float scale = 1,
        float detail = 1
    )
    {
        view.Aim(camera, blend, film.Picture.Width, film.Picture.Height, detail);
        batches.Eye = view.Position;
        var drawables = gatherer.Gather(view, film.Quality);
        lamps.Gather(view, film.Shadows is not null);
        // Before anything is drawn, or the upload would wait for that.
        grid.Fill(lamps.All, view, SurfacePrograms.GridUnit);

        Gl.Enable(GlEnum.DepthTest);
        // The test that every surface, shadow and effect is drawn with, whatever came before. A software rasteriser generates
        // the code of each draw for its depth test too, and one left over from an earlier picture would have it generate the
        // same again.
        Gl.DepthFunc(GlEnum.Less);
        Mixing.Set(Opacity.Solid);
        if (lamps.Key is { } key)
            film.Shadows!.Draw(key, drawables, view);

        (film.Samples ?? film.Picture).Clear(view.Atmosphere.Fog.WithAlpha(0));
        covered.Clear();
        if (hidden is { Count: > 0 })
            Hide(hidden, scale, film.Picture.Height);
        var picture = film.Picture;
        var (triangles, calls) = surfaces.Draw(
            drawables,
            view,
            film.Quality,
            film.Shadows,
            picture.Width,
            picture.Height,
            film.Samples is not null,
            covered
        );
        (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + calls);
        effects.Draw(view);
    }

    /// <summary>
    /// Sets the nearest depth where the film will be covered, so that every surface behind fails the test there, and notes
    /// those areas of the film, in which nothing need be drawn.
    /// </summary>
    void Hide(IReadOnlyList<Rect> areas, float scale, int height)
    {
        Gl.Enable(GlEnum.ScissorTest);
        Gl.ClearDepth(0);
        foreach (var area in areas)
        {
            var inFilm = new Rect(area.Min * scale, area.Size * scale).Inward();
            Gl.Scissor((int)inFilm.X, height - (int)inFilm.Bottom, (int)inFilm.Width, (int)inFilm.Height);
            Gl.Clear(GlEnum.DepthBit);
            covered.Add(inFilm);
        }
        Gl.ClearDepth(1);
        Gl.Disable(GlEnum.ScissorTest);
    }

    /// <summary>
    /// Draws a scene that is not shown yet onto a film, as <see cref="Expose"/> would, but compiles at most so many shaders
    /// that it lacks, and after the first shader and the first texture or mesh that it brings onto the card only within that
    /// time; it leaves out what would need more. It counts no triangles.
    /// </summary>
    /// <returns>Whether it compiled or brought onto the card any.</returns>
    public bool Rehearse(Film film, Camera camera, int compiles, TimeSpan time)
    {
        var (triangles, calls, worked) = (Triangles, DrawCalls, false);
        var deadline = Deadline.After(time);
        programs.Limit(compiles, deadline);
        assets.Limit(deadline);
        try
        {
            Expose(film, camera, Blend.Latest);
            worked = programs.Built + programs.SlowDraws + assets.Uploads > 0;
        }
        finally
        {
            programs.Unlimit();
            assets.Unlimit();
            (Triangles, DrawCalls) = (triangles, calls);
        }
        return worked;
    }

    /// <inheritdoc cref="PostPass.Print"/>
    public void Print(
        Film film,
        Camera camera,
        RenderTarget output,
        Vector2 shake = default,
        IReadOnlyList<Rect>? hidden = null
    ) => post.Print(film, camera, shake, output, hidden);

    public void EndPicture()
    {
        (Triangles, DrawCalls) = (0, 0);
        gatherer.EndPicture();
        batches.EndPicture();
    }
}
