/*
 * Works out from the stored keys which achievements are already earned and reports them again.
 * Proofs is built once, when the class is first used, from literal keys and from CollectionKeys
 * lists that Of narrows. The title's Start calls 업적다시보고 after loading the local data, when the
 * game has already been started; nothing is remembered between calls, so a proved id is reported
 * on each such return.
 */
using static Gloamwell.Protocol.Achievements;

namespace Gloamwell.Game.Hub;

/// <summary>The achievements that stored keys prove. Many have no other reporter.</summary>
static class AchievementProofs
{
    const string Scare = "갑툭튀";
    const string Ending = "엔딩";

    /// <summary>Each is earned when all of its keys are set. One that can be earned in two ways has two rows.</summary>
    static readonly (string Id, string[] Keys)[] Proofs =
    [
        (MyRoomComputer, ["컴퓨터잠금해체"]),
        (FakeCuteEndings, Of(CollectionKeys.FakeCuteTest)),
        (CounselingEndings, Of(CollectionKeys.CounselingTest)),
        (CounselingHiddenEnding, ["상담히든엔딩"]),
        .. EitherVariant(TestAngel, "천사"),
        .. EitherVariant(TestSaint, "성인군자"),
        .. EitherVariant(TestNormal, "정상"),
        .. EitherVariant(TestUnstable, "불안"),
        (TestDanger, ["위험일반도감"]),
        (TestPsychopath, ["위험호러도감"]),
        (Sociopath, ["소시오위험호러"]),
        (ConsultingRoomEndings, Of(CollectionKeys.ConsultingRoom, Ending)),
        (ConsultingRoomScares, Of(CollectionKeys.ConsultingRoom, Scare)),
        (WarehouseEndings, Of(CollectionKeys.Warehouse, Ending)),
        (WarehouseScares, Of(CollectionKeys.Warehouse, Scare)),
        (SchoolEscapeEndings, Of(CollectionKeys.SchoolEscape, Ending)),
        (SchoolEscapeScares, Of(CollectionKeys.SchoolEscape, Scare)),
        (BasementEndings, Of(CollectionKeys.Basement, Ending)),
        (BasementScares, Of(CollectionKeys.Basement, Scare)),
        (NightComputerEndings, Of(CollectionKeys.NightComputer)),
        (NightJanitorScares, Of(CollectionKeys.NightJanitor, "야간경비갑툭튀")),
        (NightJanitorEnding, ["야간경비엔딩"]),
        (NightJanitorRobot, ["불안정한로봇스킨휙득"]),
        (CandyFactoryEnding, ["사탕공장엔딩"]),
        (CandyFactoryScares, Of(CollectionKeys.CandyFactory, Scare)),
        (CandyFactoryDoll, ["나르시스트악몽의인형스킨휙득"]),
        (HouseDefenceEnding1, ["집지키기엔딩1"]),
        (HouseDefenceEnding2, ["집지키기엔딩2"]),
        (RoomSurvivalEndings, Of(CollectionKeys.RoomEscape)),
        (GhostHouseEnding, ["귀신의집엔딩"]),
        (GhostHouseScares, Of(CollectionKeys.GhostHouse, Scare)),
        (NightSchoolEndings, Of(CollectionKeys.NightSchool, Ending)),
        (NightSchoolScares, Of(CollectionKeys.NightSchool, Scare)),
        (NightSchoolRobot, ["야자시간스테이지6"]),
        (NightSchoolRobot, ["킬러불안정한로봇스킨휙득"]),
    ];

    /// <summary>Reports again all that is proved, when signed in.</summary>
    public static void 업적다시보고(GameLoop game)
    {
        // Distinct matters because an id may stand in two rows: with both 천사 keys set, TestAngel
        // would otherwise be reported twice. All is true for an empty list, so a row needs at
        // least one key, or it counts as proved.
        foreach (string id in Proofs.Where(proof => proof.Keys.All(IsSet)).Select(proof => proof.Id).Distinct())
            game.AppState.ReportAchievement(id);

        // Backstage writes some of these keys with SetInt and others with SetFloat, so both are
        // read. Only exactly 1 counts.
        bool IsSet(string key) => game.Settings.GetInt(key) == 1 || game.Settings.GetFloat(key) == 1;
    }

    /// <summary>
    /// Matching a part of the key lets one list serve two rows: Warehouse gives its endings by 엔딩
    /// and its scares by 갑툭튀.
    /// </summary>
    static string[] Of(IEnumerable<SavedKey> entries, string containing = "") =>
        [.. entries.Select(entry => entry.Key).Where(key => key.Contains(containing, StringComparison.Ordinal))];

    /// <summary>
    /// For 천사 it gives one row with 천사일반도감 and another with 천사호러도감. A single row with both keys
    /// would demand both.
    /// </summary>
    static (string, string[])[] EitherVariant(string id, string band) => [(id, [$"{band}일반도감"]), (id, [$"{band}호러도감"])];
}
