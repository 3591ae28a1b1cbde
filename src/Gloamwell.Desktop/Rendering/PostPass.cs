using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Develops a film: smooths its edges, spreads its glow, and prints it through the camera's lens.</summary>
internal sealed unsafe class PostPass
{
    const float GrainFramesPerSecond = 24;
    const float GlowStrength = 1.1f;
    const float FullDistortion = 0.35f;
    const float FullAberration = 0.014f;

    // Exposure acts only on lit surfaces. Under this much, halos, skies and screens go dark with them.
    const float BlackingOutBelow = 0.3f;

    readonly uint emptyArray = Gl.New(Gl.GenVertexArrays);
    readonly HashSet<Quality> rehearsed = [];
    readonly Dictionary<(string File, string First, string Second, string Third), ShaderProgram> programs = [];
    readonly List<int> edges = [];
    readonly List<(int Start, int End)> spans = [];

    /// <param name="shake">How far the picture is moved, as a part of its size.</param>
    /// <param name="hidden">Areas of the output, from its top left, that will be covered, so that the lens need not print them.</param>
    public void Print(Film film, Camera camera, Vector2 shake, RenderTarget output, IReadOnlyList<Rect>? hidden = null)
    {
        Gl.Disable(GlEnum.DepthTest);
        Gl.Disable(GlEnum.CullFace);
        Mixing.Set(Opacity.Solid);
        Gl.BindVertexArray(emptyArray);

        film.Samples?.CopyTo(film.Picture, GlEnum.ColorBit);
        // A scare is no time to compile its lens, so the first picture goes through that one. It also serves a lens that bends
        // or shakes the picture, so that the other can read each pixel of the picture straight.
        bool fringed =
            camera.Aberration > 0
            || camera.Distortion != 0
            || shake != Vector2.Zero
            || (!camera.Offscreen && rehearsed.Add(film.Quality));
        // Where a pixel of the picture is one of the output, the lens smooths as it prints, which spares a pass. Fringes
        // would go unsmoothed, so they keep to the lens that the first picture has made ready.
        bool smoothsInLens =
            film.Smoothed is not null && (film.Picture.Width, film.Picture.Height) == (output.Width, output.Height) && !fringed;
        if (film.Smoothed is { } smoothed && !smoothsInLens)
            Filter(Use("smooth.frag"), film.Picture, smoothed, reach: 1, gain: 1);
        if (film.Quality.Glows)
            SpreadGlow(film);

        var program = Use(
            "finish.frag",
            film.Quality.Glows ? "GLOW" : "",
            fringed ? "ABERRATION" : "",
            smoothsInLens ? "SMOOTH" : ""
        );
        float seed = (float)(Math.Floor(camera.Clock.UnscaledTime * GrainFramesPerSecond) * 0.618 % 1);
        program.SetUnit("uGlow", 1);
        program.Set(
            "uSettings",
            [
                new(camera.Vignette, camera.Grain * 0.1f, camera.Saturation, seed),
                new(
                    camera.Distortion * FullDistortion,
                    camera.Aberration * FullAberration,
                    GlowStrength,
                    Ease.Ramp(0, BlackingOutBelow, camera.Exposure)
                ),
                new(shake, 1 - 2 * Math.Max(Math.Abs(shake.X), Math.Abs(shake.Y)), 0),
            ]
        );
        var picture = smoothsInLens ? film.Picture : film.Smoothed ?? film.Picture;
        if (hidden is not { Count: > 0 })
            Draw(picture, output);
        else
            DrawAround(picture, output, hidden);
    }

    /// <summary>Prints band by band, from one edge of a hidden area to the next, leaving out what the band's areas cover.</summary>
    void DrawAround(RenderTarget from, RenderTarget to, IReadOnlyList<Rect> hidden)
    {
        to.Bind();
        from.Texture.Bind();
        Gl.Enable(GlEnum.ScissorTest);
        edges.Clear();
        edges.AddRange([0, to.Height]);
        foreach (var area in hidden)
            edges.AddRange([(int)area.Y, (int)area.Bottom]);
        edges.Sort();
        for (int i = 1; i < edges.Count; i++)
        {
            var (top, bottom) = (edges[i - 1], edges[i]);
            if (top == bottom)
                continue;
            spans.Clear();
            foreach (var area in hidden)
                if (area.Y <= top && area.Bottom >= bottom)
                    spans.Add(((int)area.X, (int)area.Right));
            spans.Sort();
            int left = 0;
            foreach (var (start, end) in spans.Append((to.Width, to.Width)))
            {
                if (start > left)
                {
                    Gl.Scissor(left, to.Height - bottom, start - left, bottom - top);
                    Gl.DrawArrays(GlEnum.Triangles, 0, 3);
                }
                left = Math.Max(left, end);
            }
        }
        Gl.Disable(GlEnum.ScissorTest);
    }

    /// <summary>Blurs down the chain, then adds each level into the one above, for a bright core with a long tail.</summary>
    void SpreadGlow(Film film)
    {
        var levels = film.Glow;
        Filter(Use("blur.frag", "GATHER"), film.Picture, levels[0], reach: 1, gain: 1);
        var blur = Use("blur.frag");
        for (int i = 1; i < levels.Length; i++)
            Filter(blur, levels[i - 1], levels[i], reach: 1, gain: 1);
        Mixing.Set(Opacity.Additive);
        for (int i = levels.Length - 1; i > 0; i--)
            Filter(blur, levels[i], levels[i - 1], reach: 0.7f, gain: 0.9f);
        Mixing.Set(Opacity.Solid);
        levels[0].Texture.Bind(1);
    }

    static void Filter(ShaderProgram program, RenderTarget from, RenderTarget to, float reach, float gain)
    {
        program.Set("uSettings", new Vector4(reach / from.Width, reach / from.Height, gain, 0));
        Draw(from, to);
    }

    static void Draw(RenderTarget from, RenderTarget to)
    {
        to.Bind();
        from.Texture.Bind();
        Gl.DrawArrays(GlEnum.Triangles, 0, 3);
    }

    ShaderProgram Use(string file, string first = "", string second = "", string third = "")
    {
        var key = (file, first, second, third);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = new("screen.vert", file, new[] { first, second, third }.Where(define => define != ""));
        return program.Use();
    }
}
