using System.Collections.Frozen;

namespace Gloamwell.Game.Frame.Saves;

/// <summary>Every key that the save record holds and the cloud mirrors. Both loads and the save are driven by this one list.</summary>
public static class KeyCatalogue
{
    public static IReadOnlyList<SavedKey> Currencies { get; } =
    [Same(SettingKeys.Gold), Same(SettingKeys.EntryTickets), Same(SettingKeys.AdTickets), Same(SettingKeys.RiceCakes)];

    /// <summary>The saved run of the house defence, which moves as a whole or not at all.</summary>
    public static IReadOnlyList<SavedKey> HouseDefence { get; } =
    [
        new("집지키기_저장여부", HouseDefenceRun.SavedFlag),
        new("집지키기_날짜", "집지키기날짜"),
        new("집지키기_소유골드", "집지키기소유골드"),
        new("집지키기_추가골드", "집지키기추가골드"),
        new("집지키기_소유판자", "집지키기소유판자"),
        new("집지키기_소유트랩", "집지키기소유트랩"),
        new("집지키기_소유건트랩", "집지키기소유건트랩"),
        new("집지키기_개틀링포_소유", "개틀링포구매"),
        new("집지키기_자동저격포탑_소유", "자동저격터렛구매"),
        .. HouseDefenceRun.Weapons.Select(weapon => new SavedKey($"집지키기_{weapon}bought", $"{weapon}구매")),
        .. RunValues("스킬포인트", "강철피부", "자연치유", "이동속도", "근접공격", "쾌속장전", "회피율"),
        .. RunValues("좀비체력", "좀비스폰확률", "좀비스폰시간", "좀비공격력"),
        .. RunValues("거대좀비체력", "거대좀비스폰확률", "거대좀비공격력"),
    ];

    /// <summary>Clearing a stage sets the key of the next.</summary>
    public static IReadOnlyList<SavedKey> StageUnlocks { get; } =
    [
        .. Stages("귀신의집", 5),
        .. Stages("야간경비", 5),
        .. Stages("야자시간", 4),
        .. Stages("사탕공장", 5),
        .. Stages("엔지니어", 5),
    ];

    /// <summary>All that the shop sells or a mode awards.</summary>
    public static IReadOnlyList<SavedKey> Purchases { get; } =
    [
        .. Catalogue
            .All.Where(item => item.Price.OwnedKey is not null)
            .Select(item => new SavedKey(item.Price.SaveFlag!, item.Price.OwnedKey!)),
        new("testroomminigame1bought", "테스트룸미니게임1구매"),
    ];

    public static IReadOnlyList<SavedKey> MadeSkins { get; } = [.. MadeSkin(1), .. MadeSkin(2)];

    public static IReadOnlyList<SavedKey> Pets { get; } = [.. Pet("Crossbreed"), .. Pet("Rabbit"), Lowered(SettingKeys.PetFood)];

    /// <summary>Everything but the house-defence run.</summary>
    public static IReadOnlyList<SavedKey> Progress { get; } =
    [.. Currencies, .. StageUnlocks, .. Purchases, .. MadeSkins, .. CollectionKeys.All, .. Pets];

    public static IReadOnlyList<SavedKey> All { get; } = [.. Progress, .. HouseDefence];

    static readonly FrozenDictionary<string, SavedKey> ByName = All.SelectMany(
            saved => new[] { saved.Key, saved.Field }.Distinct(),
            (saved, name) => KeyValuePair.Create(name, saved)
        )
        .ToFrozenDictionary();

    /// <summary>Looks an entry up by its key, or by the name of its field.</summary>
    public static SavedKey Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"The save record has no \"{name}\".");

    static SavedKey Same(string key) => new(key, key);

    static SavedKey Lowered(string key) => new(key.ToLowerInvariant(), key);

    static IEnumerable<SavedKey> RunValues(params string[] keys) => keys.Select(key => new SavedKey($"집지키기_{key}", key));

    static IEnumerable<SavedKey> Stages(string game, int count) =>
        Enumerable.Range(1, count).Select(stage => new SavedKey($"{game}stage{stage}clear", $"{game}스테이지{stage + 1}"));

    static IEnumerable<SavedKey> MadeSkin(int slot) =>
        [
            Same($"psychopath_skin{slot}_name") with
            {
                Type = KeyType.Text,
            },
            Same($"psychopath_skin{slot}_made"),
            Same($"psychopath_skin{slot}_color"),
            Same($"psychopath_skin{slot}_face"),
            Same($"psychopath_skin{slot}_eye"),
        ];

    static IEnumerable<SavedKey> Pet(string kind) =>
        [
            Lowered($"Multiplayer_{kind}_Growpoint"),
            Lowered($"Multiplayer_{kind}_Growprogress"),
            Lowered($"Multiplayer_{kind}_Size"),
            Lowered($"Multiplayer_{kind}_Speed"),
            Lowered($"Multiplayer_Pet_{kind}_Bought"),
        ];
}
