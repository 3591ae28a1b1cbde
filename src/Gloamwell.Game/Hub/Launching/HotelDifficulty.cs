/*
 * Lists the hotel's difficulties and carries the chosen one from the menu to the mode. Choose
 * stores the level and the sandbox mark in the settings and the speedrun mark in AppState; Chosen
 * reads the level and the speedrun mark back and finds the entry in All. That lookup is by
 * position: level n must stand at index n - 1, and the speedrun must be last.
 */
namespace Gloamwell.Game.Hub.Launching;

/// <summary>One of the psycho hotel's five difficulties, or the speedrun, which is played at the fifth.</summary>
public sealed record HotelDifficulty(string Handler, int Level, Phrase Name, Phrase Traits, bool IsSpeedrun = false)
{
    public const string Key = "사이코호텔난이도";
    public const string SandboxKey = "사이코호텔샌드박스";
    /// <summary>
    /// DataController writes this level to the settings when the key is missing, so a new player
    /// starts at Horror.
    /// </summary>
    public const int Default = 3;

    const int Highest = 5;

    // csharpier-ignore
    public static IReadOnlyList<HotelDifficulty> All { get; } =
    [
        new("사이코호텔평화난이도", 1, new("평화", "Peaceful"),
            new("* 밝은 시야\n* 친근한 사이코패스", "* Bright eyesight\n* Friendly Psychopath")),
        new("사이코호텔위협난이도", 2, new("위협", "Threat"),
            new("* 제한된 시야\n* 적대적인 사이코패스", "* Limited eyesight\n* Hostile Psychopath")),
        new("사이코호텔공포난이도", 3, new("공포", "Horror"),
            new("* 나쁜 시야\n* 공포스러운 사이코패스", "* Bad eyesight\n* Dreadful Psychopath")),
        new("사이코호텔절망난이도", 4, new("절망", "Despair"),
            new("* 어두운 시야\n* 소름돋는 사이코패스", "* Dark eyesight\n* Creepy Psychopath")),
        new("사이코호텔재앙난이도", 5, new("재앙", "Disaster"),
            new("* 눈이 너무 침침해요...\n* 완전한 사이코패스", "* I can't see...\n* Complete Psychopath")),
        new("사이코호텔_스피드런", 5, new("스피드런", "Speedrun"),
            new("* 눈이 너무 침침해요...\n* 완전한 사이코패스\n* 기록을 세워보세요!", "* I can't see...\n* Complete Psychopath\n* Set a record!"),
            IsSpeedrun: true),
    ];

    /// <summary>
    /// The var pattern always matches and only names the filled text for both branches. The test is
    /// on the level, so Disaster and the speedrun, both 5, turn red. It is worked out in the
    /// constructor, so a copy made by "with" keeps the old text.
    /// </summary>
    public Phrase Description { get; } =
        new Phrase("<size=80>{0}</size>\n\n{1}", "<size=80>{0}</size>\n\n{1}").With(Name, Traits) is var text && Level == Highest
            ? "<color=red>" + text + "</color>"
            : text;

    /// <summary>Null while the stored level is out of range.</summary>
    public static HotelDifficulty? Chosen(GameLoop game) =>
        game.Settings.GetInt(Key, Default) switch
        {
            Highest when game.AppState.사이코호텔_스피드런 => All[^1],
            var level and >= 1 and <= Highest => All[level - 1],
            _ => null,
        };

    /// <summary>
    /// Disaster and the speedrun both store 5, and only the flag tells them apart. The flag and the
    /// sandbox mark are therefore written on each choice, false and 0 included, so that an earlier
    /// choice does not linger.
    /// </summary>
    public void Choose(GameLoop game, bool sandbox = false)
    {
        game.AppState.사이코호텔_스피드런 = IsSpeedrun;
        game.Settings.SetInt(SandboxKey, sandbox ? 1 : 0);
        game.Settings.SetInt(Key, Level);
    }
}
