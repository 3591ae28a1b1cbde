/*
 * Carries surface colour and gloss through the shape arithmetic, eight points at a time, so that
 * blended shapes can blend their looks too.
 */
using System.Runtime.CompilerServices;

namespace Gloamwell.Art.Sculpt;

/// <summary>The colour and gloss of a shape at eight points.</summary>
internal readonly record struct Coat(Lanes R, Lanes G, Lanes B, Lanes Gloss)
{
    public const float Matt = 0.1f;

    public static Coat Of(Color color, float gloss) => new(Lane.Of(color.R), Lane.Of(color.G), Lane.Of(color.B), Lane.Of(gloss));

    /// <summary>
    /// A share of 0 keeps this coat and 1 gives the other; callers clamp it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Coat Towards(in Coat other, Lanes share) =>
        new(
            Lane.Mix(R, other.R, share),
            Lane.Mix(G, other.G, share),
            Lane.Mix(B, other.B, share),
            Lane.Mix(Gloss, other.Gloss, share)
        );
}
