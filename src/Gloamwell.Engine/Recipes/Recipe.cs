using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gloamwell.Engine.Recipes;

/// <summary>
/// How to make a mesh, texture or sound. The key is its identity: it must name everything that the result depends on.
/// </summary>
public abstract class Recipe(string key) : IEquatable<Recipe>
{
    readonly int hash = key.GetHashCode();

    public string Key => key;

    /// <summary>Whether a scene may start without it, and have it come in once it is made.</summary>
    public virtual bool MayBeLate => false;

    public bool Equals(Recipe? other) =>
        other is not null && hash == other.hash && Key == other.Key && GetType() == other.GetType();

    public sealed override bool Equals(object? other) => Equals(other as Recipe);

    public sealed override int GetHashCode() => hash;

    public override string ToString() => Key;

    internal abstract IMade MakeAny();

    internal abstract IMade ReadAny(BinaryReader reader);
}

/// <param name="make">Runs on a worker thread, so it touches no scene and no shared state.</param>
public abstract class Recipe<T>(string key, Func<T> make) : Recipe(key)
    where T : IMade<T>
{
    /// <summary>Makes it afresh. Only another recipe has a reason to; all else asks the <see cref="RecipeCache"/>.</summary>
    public T Make() => make();

    internal override IMade MakeAny() => make();

    internal override IMade ReadAny(BinaryReader reader) => T.Read(reader);
}

/// <summary>What a recipe makes.</summary>
public interface IMade
{
    long Bytes { get; }

    void Write(BinaryWriter writer);
}

public interface IMade<TSelf> : IMade
    where TSelf : IMade<TSelf>
{
    static abstract TSelf Read(BinaryReader reader);
}

/// <summary>An object or component that holds recipes, which are then made while its scene loads.</summary>
public interface IUsesRecipes
{
    void ListRecipes(ISet<Recipe> recipes);
}

public static class BinaryArrays
{
    public static void WriteArray<T>(this BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    public static T[] ReadArray<T>(this BinaryReader reader)
        where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        reader.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    public static long Bytes<T>(this T[] items)
        where T : unmanaged => (long)items.Length * Unsafe.SizeOf<T>();
}
