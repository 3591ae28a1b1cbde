namespace Gloamwell.Game.Frame.State;

/// <summary>The shop's screens. Several are open at once while one lies inside another.</summary>
[Flags]
public enum ShopSections
{
    None = 0,
    shop_ambience = 1 << 0,
    shop_music = 1 << 1,
    shop_psychopath_skin = 1 << 2,
    shop_sociopath_skin = 1 << 3,
    shop_civilian_skin = 1 << 4,
    shop_killer_skin = 1 << 5,
    shop_narcissist_skin = 1 << 6,
    shop_dog_skin = 1 << 7,
    shop_ghost_skin = 1 << 8,
    shop_accessory_hat = 1 << 9,
    shop_accessory_item = 1 << 10,
    shop_accessory_effect = 1 << 11,
    shop_easteregg = 1 << 12,
}

/// <summary>The gold that the title has yet to pay out, and what the shop is previewing. Nothing here is stored.</summary>
public sealed class GameService(Language systemLanguage) : Component
{
    public int get_gold_num { get; set; }

    /// <summary>Pending gold waits for the title's next start.</summary>
    public bool get_gold { get; set; }

    public ShopSections Sections { get; set; }

    /// <summary>Whose hats the shop shows: a place in <see cref="Catalogue.HatWearers"/>.</summary>
    public int shop_accessory_looking_character { get; set; }

    /// <summary>The raised preview flags, each a <see cref="CatalogueItem.PreviewFlag"/>.</summary>
    public HashSet<string> Previews { get; } = [];

    public bool IsPreviewed(CatalogueItem item) => item.PreviewFlag is { } flag && Previews.Contains(flag);

    protected override void Awake() => Game.Settings.SetInt(SettingKeys.English, systemLanguage == Language.Korean ? 0 : 1);
}
