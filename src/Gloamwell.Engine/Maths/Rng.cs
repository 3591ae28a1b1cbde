namespace Gloamwell.Engine.Maths;

/// <summary>A seeded random source that gives the same draws on every platform (SplitMix64).</summary>
public sealed class Rng(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>Seeds from a name, so that a piece of art always comes out the same.</summary>
    public Rng(string name)
        : this(name.Aggregate(17L, (hash, letter) => hash * 1099511628211L + letter)) { }

    /// <summary>A real number from 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A real number within <paramref name="spread"/> of zero.</summary>
    public float Signed(float spread = 1) => Range(-spread, spread);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InBox(Vector3 halfSize) => new(Signed(halfSize.X), Signed(halfSize.Y), Signed(halfSize.Z));

    public Vector3 Direction()
    {
        float y = Signed();
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        float radius = MathF.Sqrt(1 - y * y);
        return new(cos * radius, y, sin * radius);
    }

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
