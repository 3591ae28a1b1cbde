using SkiaSharp;

namespace Gloamwell.Engine.Ui;

/// <summary>
/// A small vector picture, such as an icon or a frame. It is painted at the size at which it is shown, and so is sharp in
/// any window. Keep sprites in static fields: each instance has its own place in the atlas.
/// </summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint, float border = 0, float overhang = 0)
{
    public string Name => name;

    /// <summary>The area that is painted, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>If above 0, this much at each side keeps its size and only the middle is stretched.</summary>
    public float Border => border;

    /// <summary>How far a bordered sprite reaches outside the rectangle that it is drawn in, for a shadow or a glow.</summary>
    public float Overhang => overhang;

    /// <summary>It has no sharp edges, so it is painted once, at its own size, and stretched.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The middle of this bordered sprite is never seen, and so is not drawn.</summary>
    public bool IsHollow { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);
}
