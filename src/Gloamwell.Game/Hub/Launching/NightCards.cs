/*
 * Builds the cards of the five night shifts: numbered stages for each, and for all but Engineer a
 * hidden stage and a custom night. The launchers of a shift share one Launch flag, so the mode
 * learns what to play from AppState, which Prepare writes. A stage launcher stores its number and,
 * where the shift has a custom night, turns the custom flag off; the custom launcher turns it on.
 * The rows of a custom night read and write their own AppState values through a pair of delegates.
 */
using static Gloamwell.Art.Cast.Character;

namespace Gloamwell.Game.Hub.Launching;

/// <summary>The five night shifts that have stages, with their hidden stages and custom nights.</summary>
public static class NightCards
{
    /// <summary>
    /// Levels run from 0 to 4, so a threat has five buttons.
    /// </summary>
    const int Levels = 5;

    /// <summary>
    /// These phrases must stay above the cards: static fields are set in the order they are
    /// written, and the cards use them while being built.
    /// </summary>
    static readonly Phrase Day = new("{0}일차", "Day {0}");
    /// <summary>
    /// Replaces the default Measure for two threats of the ghost house. Only the Korean text
    /// differs from the default.
    /// </summary>
    static readonly Phrase Breakdown = new("고장 확률", "Appear");
    static readonly Phrase HiddenDay = new("히든 데이", "Hidden Day");

    // csharpier-ignore
    public static readonly NightCard GhostHouse = new("공포모드1귀신의집Play", "귀신의집",
        Stages("미니게임귀신의집day", 5, Launch.미니게임공포1귀신의집, SetGhostHouse))
    {
        LastOpensAll = true,
        Hidden = Stage("미니게임귀신의집day6", 6, Launch.미니게임공포1귀신의집, SetGhostHouse, HiddenDay),
        Custom = new("귀신의집커스텀나이트등장",
            Custom("귀신의집커스텀플레이", Launch.미니게임공포1귀신의집, s => (s.귀신의집커스텀on, s.귀신의집스테이지) = (true, 1)),
        [
            Threat(Psychopath, "귀신의집커스텀사패확률", s => s.귀신의집_커스텀_사패확률, (s, level) => s.귀신의집_커스텀_사패확률 = level)
                with { Measure = Breakdown, Wears = Costume.Endoskeleton },
            Threat(Sociopath, "귀신의집커스텀소패확률", s => s.귀신의집_커스텀_소패확률, (s, level) => s.귀신의집_커스텀_소패확률 = level)
                with { Wears = Costume.Endoskeleton },
            Threat(Killer, "귀신의집커스텀청부확률", s => s.귀신의집_커스텀_청부확률, (s, level) => s.귀신의집_커스텀_청부확률 = level)
                with { Measure = Breakdown, Wears = Costume.ClownMachine },
            Threat(Ghost, "귀신의집커스텀귀신확률", s => s.귀신의집_커스텀_귀신확률, (s, level) => s.귀신의집_커스텀_귀신확률 = level),
        ]),
    };

    // csharpier-ignore
    public static readonly NightCard NightJanitor = new("공포모드1야간경비Play", "야간경비",
        Stages("미니게임야간경비day", 5, Launch.미니게임공포1야간경비, SetJanitor))
    {
        LastOpensAll = true,
        Hidden = Stage("미니게임야간경비day0", 6, Launch.미니게임공포1야간경비, SetJanitor, Day.With(0)),
        Custom = new("야경커스텀나이트등장",
            Custom("야경커스텀플레이", Launch.미니게임공포1야간경비, s => (s.야간경비커스텀on, s.야간경비스테이지) = (true, 1)),
        [
            Threat(Psychopath, "야경커스텀사패확률", s => s.야간경비_커스텀_사패확률, (s, level) => s.야간경비_커스텀_사패확률 = level),
            Threat(Sociopath, "야경커스텀소패확률", s => s.야간경비_커스텀_소패확률, (s, level) => s.야간경비_커스텀_소패확률 = level),
            Threat(Killer, "야경커스텀청부확률", s => s.야간경비_커스텀_청부확률, (s, level) => s.야간경비_커스텀_청부확률 = level),
            new(NameOf(Dog), Dog, ["야경커스텀강아지OFF", "야경커스텀강아지ON"], s => s.야간경비_커스텀_강아지, (s, on) => s.야간경비_커스텀_강아지 = on),
        ]),
    };

    // csharpier-ignore
    public static readonly NightCard NightSchool = new("공포모드1야자시간Play", "야자시간",
        Stages("미니게임야자시간night", 4, Launch.미니게임공포1야자시간, SetSchool))
    {
        LastOpensAll = true,
        Hidden = Stage("미니게임야자시간lastnight", 5, Launch.미니게임공포1야자시간, SetSchool, new("마지막 밤", "Last Night")),
        Custom = new("야자시간_커스텀나이트_등장",
            Custom("야자시간_커스텀나이트_플레이", Launch.미니게임공포1야자시간, s => (s.야자시간커스텀on, s.야자시간스테이지) = (true, 1)),
        [
            Threat(Counselor, "야자시간_커스텀상담사확률", s => s.야자시간_커스텀_상담사확률, (s, level) => s.야자시간_커스텀_상담사확률 = level),
            Threat(Killer, "야자시간_커스텀청부확률", s => s.야자시간_커스텀_청부확률, (s, level) => s.야자시간_커스텀_청부확률 = level),
            new(new("사이코패스 인형", "Psychopath Doll"), Psychopath, ["야자시간_커스텀인형Off", "야자시간_커스텀인형On"],
                s => s.야자시간_커스텀_사패인형, (s, on) => s.야자시간_커스텀_사패인형 = on),
            new(new("교실 불", "Lights"), null, ["야자시간_커스텀불Off", "야자시간_커스텀불On"],
                s => s.야자시간_커스텀_밝기, (s, on) => s.야자시간_커스텀_밝기 = on),
        ]),
    };

    // csharpier-ignore
    public static readonly NightCard CandyFactory = new("공포모드1사탕공장Play", "사탕공장",
        Stages("미니게임사탕공장day", 5, Launch.미니게임공포1사탕공장, SetFactory))
    {
        Hidden = Stage("미니게임사탕공장hidden", 6, Launch.미니게임공포1사탕공장, SetFactory, HiddenDay),
        Custom = new("사탕공장_커스텀나이트_등장",
            Custom("사탕공장_커스텀나이트_플레이", Launch.미니게임공포1사탕공장, s => (s.사탕공장커스텀on, s.사탕공장스테이지) = (true, 1)),
        [
            Threat(Narcissist, "사탕공장_커스텀_나르시스트확률", s => s.사탕공장_커스텀_나르시스트확률, (s, level) => s.사탕공장_커스텀_나르시스트확률 = level),
            Threat(Psychopath, "사탕공장_커스텀_사패확률", s => s.사탕공장_커스텀_사패확률, (s, level) => s.사탕공장_커스텀_사패확률 = level),
            Threat(Sociopath, "사탕공장_커스텀_소패확률", s => s.사탕공장_커스텀_소패확률, (s, level) => s.사탕공장_커스텀_소패확률 = level),
            Threat(Killer, "사탕공장_커스텀_킬러확률", s => s.사탕공장_커스텀_청부확률, (s, level) => s.사탕공장_커스텀_청부확률 = level),
        ]),
    };

    // csharpier-ignore
    public static readonly NightCard Engineer = new("공포모드1엔지니어Play", "엔지니어",
        Stages("공포게임1_엔지니어_day", 5, Launch.미니게임공포1엔지니어, (s, stage) => s.엔지니어스테이지 = stage));

    /// <summary>
    /// The custom flag is cleared as well as the stage set. Without that, a stage started after a
    /// custom night would still be marked as custom.
    /// </summary>
    static void SetGhostHouse(AppState s, int stage) => (s.귀신의집스테이지, s.귀신의집커스텀on) = (stage, false);

    /// <summary>
    /// The hidden night is stage 6 here, although its handler ends in day0 and its label says Day
    /// 0. Stage 6 gives (6, true, false), and stage 3 gives (3, false, false), which takes the
    /// hidden skin off again.
    /// </summary>
    static void SetJanitor(AppState s, int stage) =>
        (s.야간경비스테이지, s.야간경비히든스킨on, s.야간경비커스텀on) = (stage, stage == 6, false);

    /// <summary>
    /// This shift has four ordinary nights, so its hidden one is stage 5, not 6. The number must
    /// match the one given to Hidden.
    /// </summary>
    static void SetSchool(AppState s, int stage) =>
        (s.야자시간스테이지, s.야자시간히든스킨on, s.야자시간커스텀on) = (stage, stage == 5, false);

    static void SetFactory(AppState s, int stage) => (s.사탕공장스테이지, s.사탕공장커스텀on) = (stage, false);

    /// <summary>
    /// Numbers start at 1, as in the save record: the night school's stem with a count of 4 gives
    /// handlers ending in night1 to night4, labelled Day 1 to Day 4. The launcher at index 0 is
    /// therefore stage 1.
    /// </summary>
    static Launcher[] Stages(string stem, int count, Launch flag, Action<AppState, int> set) =>
        [.. Enumerable.Range(1, count).Select(stage => Stage($"{stem}{stage}", stage, flag, set, Day.With(stage)))];

    /// <summary>
    /// The stage number is captured when the launcher is built, but AppState changes only when
    /// Prepare is called. Building the cards leaves the state alone.
    /// </summary>
    static Launcher Stage(string name, int stage, Launch flag, Action<AppState, int> set, Phrase label) =>
        new(name, flag, label) { Prepare = game => set(game.AppState, stage) };

    /// <summary>
    /// Takes a setter without a stage number, because each caller writes stage 1 together with the
    /// custom flag. The threat levels are not touched, so the night uses what the rows have
    /// written.
    /// </summary>
    static Launcher Custom(string name, Launch flag, Action<AppState> set) =>
        new(name, flag, new("시작", "Start")) { Prepare = game => set(game.AppState), SkipsCurtain = true };

    /// <summary>
    /// A handler's position is its level: the stem 야경커스텀사패확률 gives names ending in 0 to 4. Having
    /// five handlers also keeps IsSwitch false, since a row with exactly two is taken for an off
    /// and on switch.
    /// </summary>
    static CustomOption Threat(Character who, string stem, Func<AppState, int> read, Action<AppState, int> write) =>
        new(NameOf(who), who, [.. Enumerable.Range(0, Levels).Select(level => $"{stem}{level}")], read, write);

    /// <summary>
    /// The last arm catches whatever is not listed and names it Dog, which the janitor's dog row
    /// relies on. A new character in a threat needs its own arm, or it will be labelled Dog without
    /// an error.
    /// </summary>
    static Phrase NameOf(Character who) =>
        who switch
        {
            Psychopath => new("사이코패스", "Psychopath"),
            Sociopath => new("소시오패스", "Sociopath"),
            Counselor => new("상담사", "Counselor"),
            Killer => new("청부업자", "Killer"),
            Narcissist => new("나르시스트", "Narcissist"),
            Ghost => new("귀신", "Ghost"),
            _ => new("강아지", "Dog"),
        };
}
