namespace Gloamwell.Game.Hub.Shop;

/// <summary>Writes what is worn. In each group of keys exactly one is 1, and none of them leaves the device.</summary>
static class Locker
{
    extension(SettingsStore settings)
    {
        public void Equip(SkinItem skin) =>
            settings.Choose(Catalogue.SkinsOf(skin.Character).Select(item => item.EquippedKey), skin.EquippedKey);

        public void Equip(HatItem hat, Character wearer) =>
            settings.Choose(Catalogue.Hats.Select(item => item.EquippedKey(wearer)), hat.EquippedKey(wearer));

        public void Choose(IEnumerable<string?> keys, string? chosen)
        {
            foreach (string key in keys.OfType<string>())
                settings.SetInt(key, key == chosen ? 1 : 0);
        }
    }
}
