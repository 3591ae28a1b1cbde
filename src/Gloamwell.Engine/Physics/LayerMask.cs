/*
 * Keeps one bit for each layer left out, numbered 0 to 63, so that the zeroed default has them
 * all.
 */
namespace Gloamwell.Engine.Physics;

/// <summary>A set of layers. The default is all of them.</summary>
public readonly record struct LayerMask
{
    readonly ulong leftOut;

    LayerMask(ulong leftOut) => this.leftOut = leftOut;

    public static LayerMask All => default;

    /// <summary>
    /// With no layers given, every bit is set and the mask has none.
    /// </summary>
    public static LayerMask Only(params ReadOnlySpan<int> layers) => new(~AllBut(layers).leftOut);

    public static LayerMask AllBut(params ReadOnlySpan<int> layers)
    {
        ulong bits = 0;
        foreach (int layer in layers)
            bits |= 1ul << layer;
        return new(bits);
    }

    public bool Has(int layer) => (leftOut & (1ul << layer)) == 0;
}
