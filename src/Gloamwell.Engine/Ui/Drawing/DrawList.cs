using System.Runtime.InteropServices;

namespace Gloamwell.Engine.Ui;

/// <summary>A corner of a quad. Uv (0, 0) is a texture's top left; the colour is sRGB with straight alpha.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Two triangles, ABC and ACD, of either winding.</summary>
public readonly record struct Quad(UiVertex A, UiVertex B, UiVertex C, UiVertex D);

/// <summary>A run of quads that share a texture.</summary>
/// <param name="Texture">
/// The <see cref="Atlas"/>, a <see cref="TextureRecipe"/> (repeating), a <see cref="Camera"/> or a <see cref="Still"/>.
/// </param>
/// <param name="Size">For a camera or a still, how many pixels its whole picture covers.</param>
public readonly record struct DrawBatch(object Texture, int First, int Count, Vector2 Size);

/// <summary>
/// Quads to blend in order, as texture times vertex colour, in pixels from the top left. They are already clipped. The list
/// is refilled for each picture.
/// </summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];
    readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The size of the surface, in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>For a canvas in the world, what takes a quad's (x, y, 0) there.</summary>
    public Matrix4x4 ToWorld { get; internal set; } = Matrix4x4.Identity;

    /// <summary>For a canvas in the world, whether walls and bodies hide it.</summary>
    public bool IsDepthTested { get; internal set; }

    internal void Clear(Vector2 size)
    {
        Size = size;
        quads.Clear();
        batches.Clear();
    }

    internal void Add(in Quad quad, object texture, Vector2 size = default)
    {
        if (batches is [.., var last] && last.Texture == texture)
            batches[^1] = last with { Count = last.Count + 1 };
        else
            batches.Add(new(texture, quads.Count, 1, size));
        quads.Add(quad);
    }
}
