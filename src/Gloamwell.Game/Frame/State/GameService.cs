namespace Gloamwell.Game.Frame.State;

/// <summary>The gold that the title has yet to pay out, and what the shop is previewing. Nothing here is stored.</summary>
public sealed class GameService(Language systemLanguage) : Component
{
    public int get_gold_num { get; set; }

    /// <summary>Pending gold waits for the title's next start.</summary>
    public bool get_gold { get; set; }

    /// <summary>Whose hats the shop shows: a place in <see cref="Catalogue.HatWearers"/>.</summary>
    public int shop_accessory_looking_character { get; set; }

    /// <summary>The raised preview flags, each a <see cref="CatalogueItem.PreviewFlag"/>.</summary>
    public HashSet<string> Previews { get; } = [];

    public bool IsPreviewed(CatalogueItem item) => item.PreviewFlag is { } flag && Previews.Contains(flag);

    protected override void Awake() => Game.Settings.SetInt(SettingKeys.English, systemLanguage == Language.Korean ? 0 : 1);
}
