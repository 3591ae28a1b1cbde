using System.Reflection;

namespace Gloamwell.Playtest.Gallery;

/// <summary>Finds the art box's stock by looking through it, so that nothing new can be left out of the gallery.</summary>
internal static class Stock
{
    const BindingFlags Shelved = BindingFlags.Public | BindingFlags.Static;

    /// <summary>A class's public things of one type: its fields, and what its methods give that need no arguments.</summary>
    public static List<(string Name, T Item)> Of<T>(Type shelf) =>
        [
            .. from field in shelf.GetFields(Shelved)
            where field.FieldType == typeof(T)
            select (field.Name, (T)field.GetValue(null)!),
            .. from method in shelf.GetMethods(Shelved)
            where method.ReturnType == typeof(T) && method.GetParameters().All(parameter => parameter.IsOptional)
            let defaults = method.GetParameters().Select(_ => Type.Missing).ToArray()
            select (method.Name.Replace("get_", ""), (T)method.Invoke(null, defaults)!),
        ];

    /// <summary>Every class beside the type itself that has such things.</summary>
    public static IEnumerable<(string Name, List<(string Name, T Item)> Items)> Shelves<T>() =>
        from shelf in typeof(T).Assembly.GetExportedTypes()
        let items = Of<T>(shelf)
        where items.Count > 0
        select (shelf.Name.ToLowerInvariant(), items);
}
