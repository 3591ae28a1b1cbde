namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The numbers of one run, each under the name of its key.</summary>
public sealed class RunState
{
    public const float FullHealth = 100;

    /// <summary>The first part of the keys of the front, side and back door.</summary>
    public static readonly IReadOnlyList<string> DoorNames = ["정문", "옆문", "뒷문"];

    const string HealthKey = "집지키기플레이어체력";
    const int RestoredBoardHealth = 50;

    readonly List<Tally> tallies = [];
    readonly Dictionary<string, Tally> levels;

    public RunState()
    {
        날짜 = Saved("집지키기날짜", fresh: 1, least: 1);
        (집지키기소유골드, 집지키기추가골드) = (Saved(nameof(집지키기소유골드)), Saved(nameof(집지키기추가골드)));
        (집지키기소유판자, 집지키기소유트랩, 집지키기소유건트랩) = (
            Saved(nameof(집지키기소유판자)),
            Saved(nameof(집지키기소유트랩)),
            Saved(nameof(집지키기소유건트랩))
        );
        (설치된트랩개수, 설치된건트랩개수) = (Saved(nameof(설치된트랩개수)), Saved(nameof(설치된건트랩개수)));
        (스킬포인트, 발사개수) = (Saved(nameof(스킬포인트)), Saved(nameof(발사개수)));
        좀비스폰시간 = Saved(nameof(좀비스폰시간), fresh: 15, least: 1);
        좀비 = new(Saved("좀비체력", 2, least: 1), Saved("좀비공격력", 4), Saved("좀비스폰확률", 30));
        거대좀비 = new(Saved("거대좀비체력", 4, least: 1), Saved("거대좀비공격력", 10), Saved("거대좀비스폰확률", 2));
        Boards = [.. DoorNames.Select(door => new Board(Saved($"{door}판자체력", Board.FullHealth), Saved($"{door}판자설치됨")))];
        levels = Skill.All.ToDictionary(skill => skill.Name, skill => Saved(skill.Name, most: Skill.Highest));
    }

    /// <summary>The day that is being played, or is next.</summary>
    public Tally 날짜 { get; }

    /// <summary>The run's gold.</summary>
    public Tally 집지키기소유골드 { get; }

    /// <summary>What is added to each reward of gold.</summary>
    public Tally 집지키기추가골드 { get; }

    /// <summary>Boards in stock.</summary>
    public Tally 집지키기소유판자 { get; }

    /// <summary>Traps in stock.</summary>
    public Tally 집지키기소유트랩 { get; }

    /// <summary>Gun traps in stock.</summary>
    public Tally 집지키기소유건트랩 { get; }

    /// <summary>Traps that are set.</summary>
    public Tally 설치된트랩개수 { get; }

    /// <summary>Gun traps that are set.</summary>
    public Tally 설치된건트랩개수 { get; }

    /// <summary>Unspent skill points.</summary>
    public Tally 스킬포인트 { get; }

    /// <summary>Shots fired from this magazine.</summary>
    public Tally 발사개수 { get; }

    /// <summary>Seconds between the zombie spawner's draws.</summary>
    public Tally 좀비스폰시간 { get; }

    /// <summary>How bad the zombies have become.</summary>
    public Threat 좀비 { get; }

    /// <summary>How bad the big zombies have become.</summary>
    public Threat 거대좀비 { get; }

    public IReadOnlyList<Board> Boards { get; }

    /// <summary>The defender's health.</summary>
    public float 플레이어체력
    {
        get;
        set => field = float.IsNaN(value) ? FullHealth : Math.Clamp(value, 0, FullHealth);
    } = FullHealth;

    public Weapon InHand { get; set; } = Weapon.주먹;

    public Tally this[Skill skill] => levels[skill.Name];

    public void Load(KeyValueStore settings)
    {
        foreach (var tally in tallies)
            tally.Value = settings.GetInt(tally.Key, tally.Value);
        플레이어체력 = settings.GetFloat(HealthKey, FullHealth);
        InHand = Weapon.All.FirstOrDefault(weapon => settings.GetInt(weapon.Equipped) == 1) ?? Weapon.주먹;

        집지키기소유트랩.Value += 설치된트랩개수;
        집지키기소유건트랩.Value += 설치된건트랩개수;
        설치된트랩개수.Value = 설치된건트랩개수.Value = 0;
        foreach (var board in Boards.Where(board => board.IsUp))
            board.체력.Value = RestoredBoardHealth;
    }

    /// <summary>Writes the run to the device. What is bought for good was written as it was bought.</summary>
    public void Save(KeyValueStore settings)
    {
        settings.SetInt(HouseDefenceRun.SavedFlag, 1);
        settings.SetFloat(HealthKey, 플레이어체력);
        foreach (var tally in tallies)
            settings.SetInt(tally.Key, tally);
        foreach (var weapon in Weapon.All)
            settings.SetInt(weapon.Equipped, weapon == InHand ? 1 : 0);
    }

    Tally Saved(string key, int fresh = 0, int least = 0, int most = Tally.Most)
    {
        tallies.Add(new(key, least, most) { Value = fresh });
        return tallies[^1];
    }

    /// <summary>A breed's health, damage, and chance in percent of appearing.</summary>
    public sealed record Threat(Tally 체력, Tally 공격력, Tally 스폰확률);

    /// <summary>A door's board: its health, and 1 while it is nailed up.</summary>
    public sealed record Board(Tally 체력, Tally 설치됨)
    {
        public const int FullHealth = 100;

        public bool IsUp => 설치됨 == 1;
    }
}

/// <summary>A saved number that stays within its bounds, whatever a save holds.</summary>
public sealed class Tally(string key, int least, int most)
{
    /// <summary>Low enough that two of them add up without overflowing.</summary>
    public const int Most = 1_000_000_000;

    public string Key => key;

    public int Value
    {
        get;
        set => field = Math.Clamp(value, least, most);
    }

    public static implicit operator int(Tally tally) => tally.Value;
}
