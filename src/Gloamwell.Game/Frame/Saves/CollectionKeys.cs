/*
 * Lists, mode by mode, the save entries of the collection and joins them in All, which
 * KeyCatalogue.Progress takes into the save record. The helpers at the end give each entry a
 * settings key and a field name ending in _save, and KeyCatalogue.Named finds it by either.
 * Initialisers run in textual order, so All has to stay below the lists it spreads. Keep the
 * properties as stored lists: Datas looks values up by reference, so an entry rebuilt on each read
 * would not find its value.
 */
namespace Gloamwell.Game.Frame.Saves;

/// <summary>The keys of the 214 endings, scares and test results, mode by mode.</summary>
public static class CollectionKeys
{
    /// <summary>
    /// Here the field's stem differs from the key's: the first entry has the key 집지키기엔딩1 and the
    /// field 집지키기모드엔딩1_save.
    /// </summary>
    public static IReadOnlyList<SavedKey> HouseDefence { get; } = [.. Numbered("집지키기엔딩", 2, field: "집지키기모드엔딩")];

    public static IReadOnlyList<SavedKey> NightJanitor { get; } =
    [One("야간경비엔딩"), .. Numbered("야간경비갑툭튀", 3), .. Numbered("야간경비히든갑툭튀", 5)];

    /// <summary>
    /// The hidden ending continues the numbering in its field only, so raising the count to 5 would
    /// give two entries the field 몰컴엔딩5_save.
    /// </summary>
    public static IReadOnlyList<SavedKey> NightComputer { get; } =
    [.. Numbered("몰컴엔딩", 4), One("몰컴히든엔딩", field: "몰컴엔딩5")];

    public static IReadOnlyList<SavedKey> GhostHouse { get; } = [One("귀신의집엔딩"), .. Numbered("귀신의집갑툭튀", 5)];

    public static IReadOnlyList<SavedKey> NightSchool { get; } =
    [.. Numbered("야자시간엔딩", 2), .. Numbered("야자시간갑툭튀", 8)];

    public static IReadOnlyList<SavedKey> CandyFactory { get; } = [One("사탕공장엔딩"), .. Numbered("사탕공장갑툭튀", 6)];

    public static IReadOnlyList<SavedKey> Engineer { get; } = [One("엔지니어엔딩"), .. Numbered("엔지니어갑툭튀", 5)];

    public static IReadOnlyList<SavedKey> RoomEscape { get; } = [.. Numbered("자취방생존엔딩", 7, field: "자취방엔딩")];

    public static IReadOnlyList<SavedKey> FakeCuteTest { get; } = [.. Numbered("귀여운모드엔딩", 3), One("귀여운모드히든엔딩")];

    public static IReadOnlyList<SavedKey> Chase { get; } = [.. Numbered("술래잡기엔딩", 2)];

    public static IReadOnlyList<SavedKey> Survey { get; } =
    [One("비대면설문조사해피엔딩"), .. Numbered("비대면설문조사배드엔딩", 2), One("비대면설문조사트루엔딩")];

    /// <summary>
    /// Key and field differ in one syllable, 데스씬 against 데스신.
    /// </summary>
    public static IReadOnlyList<SavedKey> PsychoHotel { get; } =
    [One("사이코호텔굿엔딩"), .. Numbered("사이코호텔데스씬", 3, field: "사이코호텔데스신")];

    public static IReadOnlyList<SavedKey> MentalStateTest { get; } = [.. Numbered("심리상태테스트엔딩", 4)];

    /// <summary>
    /// Results gives the first entry the key 천사일반 and the field 천사일반도감_save; the suffix 도감 is then
    /// added to the key as well. The other tests keep it in the field alone.
    /// </summary>
    public static IReadOnlyList<SavedKey> MainTest { get; } =
    [.. Results("", "천사", "성인군자").Select(result => Real(result with { Key = $"{result.Key}도감" }))];

    public static IReadOnlyList<SavedKey> SociopathTest { get; } = [.. Results("소시오", "성자", "대인배")];

    public static IReadOnlyList<SavedKey> AngerTest { get; } = [.. Results("분노조절", "보살", "인내")];

    public static IReadOnlyList<SavedKey> NarcissistTest { get; } = [.. Results("나르시스트", "전도사", "봉사자")];

    public static IReadOnlyList<SavedKey> CounselingTest { get; } =
    [.. Numbered("상담엔딩", 5).Select(Real), Real(One("상담히든엔딩"))];

    public static IReadOnlyList<SavedKey> ConsultingRoom { get; } =
    [.. Numbered("상담실탈출엔딩", 6), .. Numbered("상담실탈출갑툭튀", 9)];

    /// <summary>
    /// These keys, such as 갑툭튀1, do not name their mode; only the fields do. A later entry with the
    /// same name would take their place in the lookup.
    /// </summary>
    public static IReadOnlyList<SavedKey> Warehouse { get; } =
    [.. Numbered("갑툭튀", 18, field: "창고탈출갑툭튀"), .. Numbered("탈출엔딩", 5, field: "창고탈출엔딩")];

    public static IReadOnlyList<SavedKey> SchoolEscape { get; } =
    [.. Numbered("새벽학교엔딩", 9), .. Numbered("새벽학교갑툭튀", 17)];

    public static IReadOnlyList<SavedKey> Basement { get; } =
    [.. Numbered("지하실탈출엔딩", 3, field: "지하실엔딩"), .. Numbered("지하실탈출갑툭튀", 12, field: "지하실갑툭튀")];

    public static IReadOnlyList<SavedKey> Contract { get; } =
    [
        One("청부의뢰해피엔딩"),
        One("청부의뢰노멀엔딩"),
        One("청부의뢰배드엔딩"),
        One("청부의뢰트루엔딩"),
        .. Numbered("청부의뢰갑툭튀", 15),
    ];

    // csharpier-ignore
    public static IReadOnlyList<SavedKey> All { get; } =
    [
        .. HouseDefence, .. NightJanitor, .. NightComputer, .. GhostHouse, .. NightSchool, .. CandyFactory, .. Engineer,
        .. RoomEscape, .. FakeCuteTest, .. Chase, .. Survey, .. PsychoHotel,
        .. MentalStateTest, .. MainTest, .. SociopathTest, .. AngerTest, .. NarcissistTest,
        .. CounselingTest, .. ConsultingRoom, .. Warehouse, .. SchoolEscape, .. Basement, .. Contract,
    ];

    static SavedKey One(string key, string? field = null) => new($"{field ?? key}_save", key);

    /// <summary>
    /// Makes the entry load through GetFloat. Check it with Datas.Has, which accepts a 1 of either
    /// number type; the indexer by name reads only Int.
    /// </summary>
    static SavedKey Real(SavedKey saved) => saved with { Type = KeyType.Float };

    static IEnumerable<SavedKey> Numbered(string key, int count, string? field = null) =>
        Enumerable.Range(1, count).Select(number => One($"{key}{number}", $"{field ?? key}{number}"));

    /// <summary>Five bands, of which the last three are called the same in every test, each normal and then horror.</summary>
    static IEnumerable<SavedKey> Results(string test, string best, string good) =>
        from band in new[] { best, good, "정상", "불안", "위험" }
        from variant in new[] { "일반", "호러" }
        select One($"{test}{band}{variant}", $"{test}{band}{variant}도감");
}
