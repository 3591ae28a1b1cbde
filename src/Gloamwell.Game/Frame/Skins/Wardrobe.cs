namespace Gloamwell.Game.Frame.Skins;

/// <summary>Reads what a character wears from the equipped keys.</summary>
public static class Wardrobe
{
    public static Outfit Worn(KeyValueStore settings, Character character) =>
        WithWornHat(WithWornSkin(default, settings, character), settings, character);

    /// <summary>Names all that everyone wears, for the key of a picture that shows them.</summary>
    public static string Describe(KeyValueStore settings) =>
        string.Join(
            ' ',
            from character in Catalogue.Characters
            let worn = Worn(settings, character)
            select $"{worn.Skin:D}.{worn.Hat:D}.{worn.Color:D}.{worn.Face:D}.{worn.Eyes:D}"
        );

    /// <summary>With nothing equipped, as for a fresh guest, it is the default. Player-made parts go over the skin that is on.</summary>
    static Outfit WithWornSkin(Outfit outfit, KeyValueStore settings, Character character)
    {
        var equipped = Catalogue
            .SkinsOf(character)
            .Where(item => item.EquippedKey is { } key && settings.GetInt(key) == 1)
            .ToList();
        if (equipped is not [{ Price.Kind: ItemKind.PlayerMade }, ..])
            outfit = outfit.WithSkin(equipped.FirstOrDefault()?.Skin ?? Skin.Default);
        if (equipped.Find(item => item.Price.Kind == ItemKind.PlayerMade) is not { } made)
            return outfit;
        int Part(string name) => settings.GetInt($"psychopath_skin{(made.Skin == Skin.PlayerMade1 ? 1 : 2)}_{name}");
        return outfit.WithMade(Part("color"), Part("face"), Part("eye"));
    }

    static Outfit WithWornHat(Outfit outfit, KeyValueStore settings, Character character) =>
        Catalogue.HatWearers.Contains(character)
        && Catalogue.Hats.FirstOrDefault(item => settings.GetInt(item.EquippedKey(character)) == 1) is { } worn
            ? outfit with
            {
                Hat = worn.Hat,
            }
            : outfit with
            {
                Hat = Hat.None,
            };
}
