using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Saves;

public enum KeyType
{
    Int,
    Float,
    Text,
}

/// <summary>A field of the save record, and the key that it mirrors in the settings and in the cloud.</summary>
public sealed record SavedKey(string Field, string Key, KeyType Type = KeyType.Int)
{
    /// <summary>Its value in a store; zero or no text if it is missing there.</summary>
    public StoredValue In(KeyValueStore store) =>
        Type switch
        {
            KeyType.Int => StoredValue.Of(store.GetInt(Key)),
            KeyType.Float => StoredValue.Of(store.GetFloat(Key)),
            _ => StoredValue.Of(store.GetString(Key)),
        };
}
