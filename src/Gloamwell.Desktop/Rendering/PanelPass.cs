using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// Draws the UI's lists of quads. The window's panels are kept in a picture of their own between pictures: a board is a
/// shadow, leather, a glow, a vignette and a frame, its buttons and letters on top, so only the squares in which something
/// changed are drawn again, and the rest costs one layer.
/// </summary>
internal sealed unsafe class PanelPass(QuadStream quads, Assets assets, Stills stills, Feeds feeds)
{
    // From this many pixels up, a plain quad is worth a draw call that samples no texture.
    const float LargeArea = 20_000;

    // Some seconds' worth.
    const int PicturesKeptUnused = 600;

    readonly PanelTiles tiles = new();
    readonly List<(GpuTexture? Texture, float Alpha, bool Flipped)> brushes = [];
    Atlas? uploaded;
    GpuTexture? atlas;
    int atlasGeneration;
    RenderTarget? kept;
    int unkept;
    bool rehearsed;
    ulong pictures;

    public void Upload(Atlas source)
    {
        var (top, rows) = source.TakeChanges();
        int side = source.Side;
        if (uploaded != source || atlas?.Width != side)
        {
            atlas?.Dispose();
            (uploaded, atlas) = (source, GpuTexture.Rgba(side, side, source.Pixels));
        }
        else if (rows > 0)
            atlas.Write(0, top, side, rows, source.Pixels[(top * side * 4)..]);
        atlasGeneration = source.Generation;
    }

    /// <summary>Draws over what <paramref name="output"/> holds, and leaves it bound.</summary>
    public void DrawOnScreen(DrawList list, RenderTarget output)
    {
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, list.Size.X, list.Size.Y, 0, -1, 1);
        Resolve(list);
        if (!Plan(list, output))
        {
            Draw(list, toClip, within: null);
            return;
        }

        kept!.Bind();
        Gl.Enable(GlEnum.ScissorTest);
        Gl.ClearColor(0, 0, 0, 0);
        foreach (var area in tiles.Redrawn)
        {
            Gl.Scissor((int)area.X, kept.Height - (int)area.Bottom, (int)area.Width, (int)area.Height);
            Gl.Clear(GlEnum.ColorBit);
            // Alone, the panels keep how much they cover, so that what they are later laid over shows through as much.
            Draw(list, toClip, area, BlendFor.Kept);
        }
        Gl.Disable(GlEnum.ScissorTest);

        output.Bind();
        quads.Begin(toClip, depthTested: false);
        quads.Use(kept.Texture, QuadFill.Kept);
        foreach (var area in tiles.Shown)
            quads.Add(
                new(new(area.Min, 0), default, default),
                new(new(area.Right, area.Y, 0), default, default),
                new(new(area.Max, 0), default, default),
                new(new(area.X, area.Bottom, 0), default, default)
            );
        quads.Flush();
    }

    /// <summary>
    /// Draws once, unseen, what drawing by way of the kept picture draws, so that a software rasteriser generates its code
    /// while a scene loads behind a bare picture and not in the first picture of panels that stand still.
    /// </summary>
    public void Rehearse(RenderTarget output)
    {
        if (rehearsed || atlas is null)
            return;
        rehearsed = true;
        const int Side = PanelTiles.Side;
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, Side, Side, 0, -1, 1);
        using var target = RenderTarget.Rgba(Side, Side);
        Gl.Enable(GlEnum.ScissorTest);
        Gl.Scissor(0, 0, Side, Side);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(GlEnum.ColorBit);
        quads.Begin(toClip, depthTested: false);
        Gl.BlendFuncSeparate(GlEnum.One, GlEnum.OneMinusSourceAlpha, GlEnum.One, GlEnum.OneMinusSourceAlpha);
        // Code is generated for each way of sampling: the atlas's, and those of painted textures, repeating or not.
        using var painted = GpuTexture.Rgba(Side, Side).WithMipmaps(fine: !Driver.IsSoftware);
        using var repeating = GpuTexture.Rgba(Side, Side).WithMipmaps(fine: !Driver.IsSoftware).Repeating();
        foreach (var texture in (ReadOnlySpan<GpuTexture?>)[null, atlas, painted, repeating])
        {
            quads.Use(texture);
            Clear(new(1, 1), new(Side - 1, Side - 1));
        }
        quads.Flush();
        Gl.Disable(GlEnum.ScissorTest);

        // Clear, the kept picture leaves the window as it is.
        output.Bind();
        quads.Begin(Matrix4x4.CreateOrthographicOffCenter(0, output.Width, output.Height, 0, -1, 1), depthTested: false);
        quads.Use(target.Texture, QuadFill.Kept);
        Clear(Vector2.Zero, Vector2.One);
        quads.Flush();

        void Clear(Vector2 min, Vector2 max) =>
            quads.Add(
                new(new(min, 0), default, default),
                new(new(max.X, min.Y, 0), default, default),
                new(new(max, 0), default, default),
                new(new(min.X, max.Y, 0), default, default)
            );
    }

    public void DrawInWorld(DrawList list, in Matrix4x4 worldToClip)
    {
        Resolve(list);
        Draw(list, list.ToWorld * worldToClip, within: null);
    }

    enum BlendFor
    {
        Picture,
        Kept,
    }

    /// <summary>What each batch is drawn with in this picture.</summary>
    void Resolve(DrawList list)
    {
        brushes.Clear();
        foreach (var batch in list.Batches)
        {
            var (texture, alpha) = batch.Texture switch
            {
                TextureRecipe recipe => (assets.Texture(recipe), 1),
                Camera camera => (feeds.Find(camera), 1),
                Still still => stills.Find(still, batch.Size),
                _ => (atlas, 1f),
            };
            // What the renderer draws has its first row at the bottom.
            brushes.Add((texture, alpha, batch.Texture is Camera or Still));
        }
    }

    /// <summary>Hashes each square of the window's panels, and decides whether to draw them by way of the kept picture.</summary>
    bool Plan(DrawList list, RenderTarget output)
    {
        pictures++;
        int width = output.Width,
            height = output.Height;
        if (list.Quads.IsEmpty || list.Size != new Vector2(width, height))
        {
            // Nothing is shown, so the kept picture can go.
            if (list.Quads.IsEmpty)
                LetGo();
            return false;
        }
        if (kept is not null && (kept.Width != width || kept.Height != height))
            LetGo();
        tiles.Begin(width, height);
        var batches = list.Batches;
        for (int b = 0; b < batches.Length; b++)
        {
            var batch = batches[b];
            var (texture, alpha, _) = brushes[b];
            if (texture is null)
                continue;
            ulong brush = PanelTiles.Mix(PanelTiles.Mix(texture.Handle, BitConverter.SingleToUInt32Bits(alpha)), Identity(batch));
            // A camera's view moves on its own, and the atlas is repainted when it is emptied.
            brush = batch.Texture switch
            {
                Camera => PanelTiles.Mix(brush, pictures),
                Atlas => PanelTiles.Mix(brush, (ulong)atlasGeneration),
                _ => brush,
            };
            foreach (ref readonly var quad in list.Quads.Slice(batch.First, batch.Count))
                if (!IsClear(quad))
                    tiles.Add(Bounds(quad), Hash(brush, quad));
        }
        if (!tiles.Plan())
        {
            // Panels that keep changing may not stand still again for a long time.
            if (++unkept > PicturesKeptUnused)
                LetGo();
            return false;
        }
        unkept = 0;
        if (kept is null)
        {
            kept = RenderTarget.Rgba(width, height);
            // A new target is bound when it is made.
            output.Bind();
        }
        return true;
    }

    void LetGo()
    {
        kept?.Dispose();
        kept = null;
        tiles.Forget();
    }

    static ulong Identity(in DrawBatch batch) =>
        PanelTiles.Mix(
            (ulong)(batch.Texture is Recipe recipe ? recipe.GetHashCode() : RuntimeHelpers.GetHashCode(batch.Texture)),
            BitConverter.DoubleToUInt64Bits(batch.Size.X * 65536.0 + batch.Size.Y)
        );

    static ulong Hash(ulong brush, in Quad quad)
    {
        var hash = brush;
        foreach (ulong word in MemoryMarshal.Cast<Quad, ulong>(new ReadOnlySpan<Quad>(in quad)))
            hash = PanelTiles.Mix(hash, word);
        return hash;
    }

    static Rect Bounds(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        return Rect.Between(min, max);
    }

    void Draw(DrawList list, in Matrix4x4 toClip, Rect? within, BlendFor blend = BlendFor.Picture)
    {
        quads.Begin(toClip, list.IsDepthTested);
        if (blend == BlendFor.Kept)
            Gl.BlendFuncSeparate(GlEnum.One, GlEnum.OneMinusSourceAlpha, GlEnum.One, GlEnum.OneMinusSourceAlpha);
        var batches = list.Batches;
        for (int b = 0; b < batches.Length; b++)
        {
            var batch = batches[b];
            var (texture, alpha, flipped) = brushes[b];
            if (texture is null)
                continue;
            foreach (ref readonly var quad in list.Quads.Slice(batch.First, batch.Count))
            {
                // A fade that has gone all the way out still costs every pixel that it covers.
                if (IsClear(quad) || within is { } area && Bounds(quad).Intersect(area).IsEmpty)
                    continue;
                quads.Use(texture == atlas && IsLargeAndPlain(quad) ? null : texture);
                quads.Add(Corner(quad.A), Corner(quad.B), Corner(quad.C), Corner(quad.D));
            }

            QuadVertex Corner(in UiVertex corner) =>
                new(
                    new(corner.Position, 0),
                    flipped ? corner.Uv with { Y = 1 - corner.Uv.Y } : corner.Uv,
                    corner.Color.WithAlpha(1).Vector * (corner.Color.A * alpha)
                );
        }
        quads.Flush();
    }

    static bool IsClear(in Quad quad) => quad is { A.Color.A: 0, B.Color.A: 0, C.Color.A: 0, D.Color.A: 0 };

    static bool IsLargeAndPlain(in Quad quad) =>
        quad.A.Uv == quad.C.Uv
        && quad.C.Position - quad.A.Position is var diagonal
        && Math.Abs(diagonal.X * diagonal.Y) > LargeArea;
}
