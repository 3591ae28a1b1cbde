using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws the UI's lists of quads.</summary>
internal sealed class PanelPass(QuadStream quads, Assets assets, Stills stills, Feeds feeds)
{
    // From this many pixels up, a plain quad is worth a draw call that samples no texture.
    const float LargeArea = 20_000;

    Atlas? uploaded;
    GpuTexture? atlas;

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
    }

    public void DrawOnScreen(DrawList list) =>
        Draw(list, Matrix4x4.CreateOrthographicOffCenter(0, list.Size.X, list.Size.Y, 0, -1, 1));

    public void DrawInWorld(DrawList list, in Matrix4x4 worldToClip) => Draw(list, list.ToWorld * worldToClip);

    void Draw(DrawList list, in Matrix4x4 toClip)
    {
        quads.Begin(toClip, list.IsDepthTested);
        foreach (var batch in list.Batches)
        {
            var (texture, alpha) = batch.Texture switch
            {
                TextureRecipe recipe => (assets.Texture(recipe), 1),
                Camera camera => (feeds.Find(camera), 1),
                Still still => stills.Find(still, batch.Size),
                _ => (atlas, 1f),
            };
            if (texture is null)
                continue;
            // What the renderer draws has its first row at the bottom.
            bool flipped = batch.Texture is Camera or Still;
            foreach (ref readonly var quad in list.Quads.Slice(batch.First, batch.Count))
            {
                // A fade that has gone all the way out still costs every pixel that it covers.
                if (IsClear(quad))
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
