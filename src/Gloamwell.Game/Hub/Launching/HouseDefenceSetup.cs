namespace Gloamwell.Game.Hub.Launching;

/// <summary>Readies the house defence's saved run: a fresh one, or the account's.</summary>
static class HouseDefenceSetup
{
    /// <summary>Whatever of a run is not here starts at 0.</summary>
    static readonly Dictionary<string, int> FirstDay = new()
    {
        ["집지키기날짜"] = 1,
        ["좀비스폰시간"] = 15,
        ["좀비공격력"] = 4,
        ["좀비스폰확률"] = 30,
        ["좀비체력"] = 2,
        ["거대좀비공격력"] = 10,
        ["거대좀비스폰확률"] = 2,
        ["거대좀비체력"] = 4,
        ["정문판자체력"] = 100,
        ["옆문판자체력"] = 100,
        ["뒷문판자체력"] = 100,
    };

    /// <summary>The cloud keeps the fresh run as a saved one, so that it replaces the old run on other devices.</summary>
    public static void Reset(GameLoop game)
    {
        HouseDefenceRun.Begin(FirstDay.GetValueOrDefault, game.Settings);
        if (!game.AppState.login)
            return;
        foreach (var saved in KeyCatalogue.HouseDefence)
            game.Platform.Cloud.SetInt(
                saved.Key,
                saved.Key == HouseDefenceRun.SavedFlag ? 1 : FirstDay.GetValueOrDefault(saved.Key)
            );
    }

    /// <summary>Whether there is a run to continue, fetching the account's if the device has none. Null for a flag that is neither.</summary>
    public static bool? FindRun(GameLoop game)
    {
        int saved = game.Settings.GetInt(HouseDefenceRun.SavedFlag);
        if (saved == 0 && game.AppState.login)
        {
            saved = game.Platform.Cloud.GetInt(HouseDefenceRun.SavedFlag);
            if (saved == 1)
                HouseDefenceRun.Restore(game.Platform.Cloud, game.Settings);
        }
        return saved is 0 or 1 ? saved == 1 : null;
    }
}
