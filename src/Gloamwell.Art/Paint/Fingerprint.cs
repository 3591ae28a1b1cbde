/*
 * Folds text, numbers and other fingerprints one after another into a 64-bit value, each step
 * returning a new one. Order counts, so callers must add the same things in the same sequence to
 * get the same key or seed.
 */
namespace Gloamwell.Art.Paint;

/// <summary>A running hash that, unlike the runtime's, is the same in every run: fit for cache keys and seeds.</summary>
public readonly record struct Fingerprint(ulong Value)
{
    /// <summary>
    /// Keeps the top 31 bits, so the seed is never negative.
    /// </summary>
    public int Seed => (int)(Value >> 33);

    public static Fingerprint Of(string text) => new Fingerprint(0xcbf29ce484222325).And(text);

    public Fingerprint And(string text)
    {
        var print = this;
        foreach (var letter in text)
            print = print.Mix(letter);
        return print;
    }

    /// <summary>
    /// Hashes exact bits, so 0 and -0 give different results.
    /// </summary>
    public Fingerprint And(params ReadOnlySpan<float> numbers)
    {
        var print = this;
        foreach (var number in numbers)
            print = print.Mix(BitConverter.SingleToUInt32Bits(number));
        return print;
    }

    public Fingerprint And(Vector3 v) => And(v.X, v.Y, v.Z);

    public Fingerprint And(Fingerprint other) => Mix(other.Value);

    public override string ToString() => Value.ToString("x16");

    /// <summary>
    /// Multiplying carries changes only upwards; the shift brings them back down to the low bits.
    /// </summary>
    Fingerprint Mix(ulong bits)
    {
        var mixed = (Value ^ bits) * 0x9e3779b97f4a7c15;
        return new(mixed ^ (mixed >> 29));
    }
}
