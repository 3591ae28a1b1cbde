using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Saves;

/// <summary>
/// The save record: the <see cref="KeyCatalogue"/>'s values as last loaded. A value is named by its key or by its field, and
/// is changed through <see cref="Vocabulary"/>, which keeps record, settings and cloud together.
/// </summary>
public sealed class Datas
{
    readonly Dictionary<SavedKey, StoredValue> values = new(ReferenceEqualityComparer.Instance);

    /// <summary>Gold.</summary>
    public int 골드 => this[SettingKeys.Gold];

    /// <summary>Multiplayer entry tickets.</summary>
    public int 멀티플레이입장권 => this[SettingKeys.EntryTickets];

    /// <summary>Tickets that lower the odds of an advert.</summary>
    public int 광고확률감소티켓 => this[SettingKeys.AdTickets];

    /// <summary>Rice cakes: shown on the title, never earned or spent.</summary>
    public int 송편 => this[SettingKeys.RiceCakes];

    /// <summary>Grows with every change, so that a sweep over the record can tell when to look again.</summary>
    public int Version { get; private set; }

    public int this[string name] => this[KeyCatalogue.Named(name)].Int ?? 0;

    internal StoredValue this[SavedKey saved]
    {
        get => values.GetValueOrDefault(saved);
        set
        {
            if (this[saved] != value)
                Version++;
            values[saved] = value;
        }
    }

    /// <summary>Whether a flag is 1, be it a whole or a real number.</summary>
    public bool Has(string name) => this[KeyCatalogue.Named(name)] is { Int: 1 } or { Float: 1 };

    public string Text(string name) => this[KeyCatalogue.Named(name)].Text ?? "";

    internal void Load(KeyValueStore store, IReadOnlyList<SavedKey> keys)
    {
        foreach (var saved in keys)
            this[saved] = saved.In(store);
    }

    internal void Save(KeyValueStore store, IReadOnlyList<SavedKey> keys)
    {
        foreach (var saved in keys)
            store.Set(saved.Key, this[saved]);
    }
}
