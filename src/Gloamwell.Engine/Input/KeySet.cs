namespace Gloamwell.Engine.Input;

/// <summary>A set of keys, one bit each.</summary>
readonly record struct KeySet(ulong Bits)
{
    public bool Has(Key key) => key != Key.None && (Bits & Bit(key)) != 0;

    public KeySet With(Key key) => new(Bits | Bit(key));

    public KeySet Without(Key key) => new(Bits & ~Bit(key));

    static ulong Bit(Key key) => 1UL << (int)key;
}
