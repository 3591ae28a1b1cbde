namespace Gloamwell.Game.Frame.Saves;

// How values move between the record and the two stores.
public sealed partial class CloudService
{
    static readonly SavedKey[] QuestKeys =
    [
        new(DailyQuest.NumberKey, DailyQuest.NumberKey),
        new(DailyQuest.StateKey, DailyQuest.StateKey),
    ];

    /// <summary>Fills the record and the daily quest from the settings.</summary>
    public void Load_Local_Data()
    {
        cloud_data.Load(Game.Settings, KeyCatalogue.All);
        Game.DailyQuest.Load();
    }

    /// <summary>Replaces the device's save by the account's, as last synchronised, and links the device to that account.</summary>
    public void Load_Data_Cloud()
    {
        if (Accounts.User is not { } user)
            return;
        var (cloud, settings) = (Game.Platform.Cloud, Game.Settings);

        // What a guest has earned is theirs to bring along; what another account has earned is not.
        bool firstLink = !user.SharesServerWith(settings.GetString(SettingKeys.CurrentId));
        void Copy(IEnumerable<SavedKey> keys)
        {
            foreach (var saved in keys.Where(saved => !firstLink || cloud.HasKey(saved.Key)))
                settings.Set(saved.Key, saved.In(cloud));
        }

        Copy([.. KeyCatalogue.Progress, .. QuestKeys]);
        if (settings.GetInt(HouseDefenceRun.SavedFlag) == 0)
        {
            Copy(KeyCatalogue.HouseDefence);
            if (cloud.GetInt(HouseDefenceRun.SavedFlag) == 1)
                HouseDefenceRun.Restore(cloud, settings);
        }

        settings.SetString(SettingKeys.CurrentId, user.Id);
        State.new_account = false;
        Load_Local_Data();
        State.game_started = data_loaded = true;
    }

    /// <summary>Uploads the record, refreshed from the settings first, since modes write those without touching it.</summary>
    public void Save_Data()
    {
        if (!Accounts.IsAuthenticated || State.new_account)
            return;
        cloud_data.Load(Game.Settings, KeyCatalogue.All);
        bool hasRun = cloud_data.Has(HouseDefenceRun.SavedFlag);
        cloud_data.Save(Game.Platform.Cloud, hasRun ? KeyCatalogue.All : KeyCatalogue.Progress);
        SyncOnce();
    }

    /// <summary>Equips the default skin of each character who owns no other, and no hat if none is owned.</summary>
    public void Check_Local_Data() => EquipDefaults(unless: (item, _) => item.Price.OwnedKey is { } key && cloud_data[key] != 0);

    void EquipDefaults(Func<CatalogueItem, string?, bool> unless)
    {
        foreach (var skins in Catalogue.Skins.GroupBy(item => item.Character))
            if (skins.First().EquippedKey is { } key && !skins.Any(skin => unless(skin, skin.EquippedKey)))
                Game.Settings.SetInt(key, 1);
        foreach (var wearer in Catalogue.HatWearers)
            if (!Catalogue.Hats.Any(hat => unless(hat, hat.EquippedKey(wearer))))
                Game.Settings.SetInt(Catalogue.Hats[0].EquippedKey(wearer), 1);
    }
}
