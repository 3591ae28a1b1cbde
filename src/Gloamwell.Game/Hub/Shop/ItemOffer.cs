namespace Gloamwell.Game.Hub.Shop;

/// <summary>What the shop says of a skin or a hat: its name, its price or standing, and what its button does.</summary>
public sealed record ItemOffer(Phrase Name, Phrase Price, Phrase Action, bool IsAvailable)
{
    public static readonly Phrase Owned = new("소유 중", "Owned");
    static readonly Phrase Cost = new("가격: {0} 골드", "Price: {0} gold");
    public static readonly Phrase Locked = new("잠금", "Locked");

    public static ItemOffer Of(CatalogueItem item, GameLoop game)
    {
        var name = new Phrase(item.Korean, item.English);
        var kind = new Phrase(item is HatItem ? "" : "스킨 ", "");
        if (IsOwned(item, game))
            return new(name, Owned, kind + new Phrase("착용", "Equip"), true);
        return item switch
        {
            { Price.Kind: ItemKind.Normal } => new(name, Cost.With(item.Price.Charged), kind + new Phrase("구매", "Buy"), true),
            { Price.Kind: ItemKind.Season } => new(name, new("시즌 스킨", "Season Skin"), Locked, false),
            SkinItem { Skin: Skin.NightmareDoll } => new(
                name,
                new("히든 스킨", "Hidden Stage"),
                Locked with
                {
                    Korean = "잠김",
                },
                false
            ),
            _ => new(name, new("히든 스킨", "Hidden Skin"), Locked, false),
        };
    }

    /// <summary>A hat is owned by its key alone; a skin also needs its flag in the save record.</summary>
    public static bool IsOwned(CatalogueItem item, GameLoop game) =>
        item.Price.OwnedKey is not { } key
        || (item is HatItem ? game.Settings.GetInt(key) == 1 : game.Settings.GetInt(key) != 0 && game.Datas[key] != 0);

    /// <summary>The catalogue skin that a character's screen opens on, if any is equipped. For the narcissist the last key decides.</summary>
    public static SkinItem? WornSkin(Character character, SettingsStore settings)
    {
        var worn = Catalogue
            .SkinsOf(character)
            .Where(item =>
                item.Price.Kind != ItemKind.PlayerMade && (item.EquippedKey is not { } key || settings.GetInt(key) == 1)
            );
        return character == Character.Narcissist ? worn.LastOrDefault() : worn.FirstOrDefault();
    }

    public static HatItem? WornHat(Character wearer, SettingsStore settings) =>
        Catalogue.Hats.FirstOrDefault(item => settings.GetInt(item.EquippedKey(wearer)) == 1);
}
