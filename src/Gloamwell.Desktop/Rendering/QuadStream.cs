using System.Runtime.InteropServices;
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <param name="Color">Premultiplied; with no alpha, it only adds light.</param>
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

/// <summary>How a quad with no texture is filled.</summary>
internal enum QuadFill
{
    Flat,
    Puff,

    /// <summary>A bright core with a long, faint skirt.</summary>
    Halo,

    /// <summary>With a texture of the target's size: its pixel in the same place, as it is.</summary>
    Kept,
}

/// <summary>Blends unlit quads in the order in which they come: panels, particles, lines and halos.</summary>
internal sealed unsafe class QuadStream
{
    readonly uint array = Gl.New(Gl.GenVertexArrays);
    readonly uint buffer = Gl.New(Gl.GenBuffers);
    readonly ShaderProgram textured = new("quad.vert", "quad.frag", "TEXTURED");
    readonly ShaderProgram kept = new("quad.vert", "quad.frag", "KEPT");
    readonly ShaderProgram[] fills =
    [
        new("quad.vert", "quad.frag"),
        new("quad.vert", "quad.frag", "SOFT 0.0"),
        new("quad.vert", "quad.frag", "SOFT 14.0"),
    ];
    readonly List<QuadVertex> vertices = [];
    (GpuTexture? Texture, QuadFill Fill) brush;
    Matrix4x4 projection;

    public QuadStream()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlEnum.ArrayBuffer, buffer);
        Gl.Floats(0, 3, sizeof(QuadVertex), 0);
        Gl.Floats(1, 2, sizeof(QuadVertex), 12);
        Gl.Floats(2, 4, sizeof(QuadVertex), 20);
    }

    public void Begin(in Matrix4x4 toClip, bool depthTested)
    {
        projection = toClip;
        Gl.Switch(GlEnum.DepthTest, depthTested);
        Gl.Disable(GlEnum.CullFace);
        Mixing.Set(Opacity.SeeThrough);
    }

    public void Use(GpuTexture? texture, QuadFill fill = QuadFill.Flat)
    {
        if (brush != (texture, fill))
            Flush();
        brush = (texture, fill);
    }

    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => vertices.AddRange([a, b, c, a, c, d]);

    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        brush.Texture?.Bind();
        var program =
            brush.Texture is null ? fills[(int)brush.Fill]
            : brush.Fill == QuadFill.Kept ? kept
            : textured;
        program.Use().Set("uViewProjection", projection);
        Gl.BindVertexArray(array);
        Gl.Fill<QuadVertex>(GlEnum.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(vertices), GlEnum.StreamDraw);
        Gl.DrawArrays(GlEnum.Triangles, 0, vertices.Count);
        vertices.Clear();
    }
}
