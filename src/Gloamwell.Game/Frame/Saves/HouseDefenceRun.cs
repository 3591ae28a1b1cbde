namespace Gloamwell.Game.Frame.Saves;

/// <summary>The house defence's saved run, of which the cloud holds only a part.</summary>
public static class HouseDefenceRun
{
    /// <summary>1 while a run is saved.</summary>
    public const string SavedFlag = "집지키기저장";

    const float FullHealth = 100;

    static readonly string[] Doors = ["정문", "옆문", "뒷문"];

    /// <summary>Those that can be bought; the fist is free.</summary>
    public static IReadOnlyList<string> Weapons { get; } = ["야구배트", "망치", "도끼", "권총", "라이플", "개틀링건"];

    /// <summary>Copies the cloud's run to the device.</summary>
    public static void Restore(KeyValueStore cloud, KeyValueStore settings) => Begin(key => cloud.GetInt(key), settings);

    /// <summary>Writes a whole run from these values, with a rested, bare-handed defender in an unfortified house.</summary>
    public static void Begin(Func<string, int> valueOf, KeyValueStore settings)
    {
        string[] unmirrored = [.. Doors.Select(door => $"{door}판자체력"), "동료_싸움꾼_구매", "집지키기돌구매"];
        foreach (string key in KeyCatalogue.HouseDefence.Select(saved => saved.Key).Concat(unmirrored))
            settings.SetInt(key, valueOf(key));

        settings.SetFloat("집지키기플레이어체력", FullHealth);
        settings.SetInt("주먹장착", 1);
        foreach (string weapon in Weapons)
            settings.SetInt($"{weapon}장착", 0);
        foreach (string door in Doors)
            settings.SetInt($"{door}판자설치됨", 0);
        settings.SetInt("설치된트랩개수", 0);
        settings.SetInt("설치된건트랩개수", 0);
    }
}
