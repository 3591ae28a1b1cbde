using Gloamwell.Protocol;

namespace Gloamwell.Platform.Settings;

/// <summary>
/// Typed keys. A key has the type that it was last written with; read as another type, or missing, it gives the fallback.
/// </summary>
public abstract class KeyValueStore
{
    public abstract bool TryGet(string key, out StoredValue value);

    public abstract void Set(string key, StoredValue value);

    public bool HasKey(string key) => TryGet(key, out _);

    public int GetInt(string key, int fallback = 0) => Find(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    StoredValue Find(string key) => TryGet(key, out var value) ? value : default;
}
