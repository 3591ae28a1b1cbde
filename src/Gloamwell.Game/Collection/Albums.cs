/*
 * Builds the whole collection once, as a tree of categories, albums, series and entries. For most
 * modes, Endings and Scares each take the mode's full list of saved keys, keep their own half and
 * let Numbered derive handlers and names from the position; Each, Handled, Titled and HiddenFrom
 * then adjust the result. The horror tests go through Test instead, which picks keys by band and
 * variant. Position ties keys, texts and handlers together, so reordering a key list renumbers
 * entries and pairs them with other texts.
 */
namespace Gloamwell.Game.Collection;

/// <summary>Every entry of the collection, by category and mode.</summary>
public static class Albums
{
    /// <summary>
    /// Must stay above All, whose initialiser calls Test and so reads these three; static
    /// initialisers run from top to bottom, and below it they would still be unset. Their Korean
    /// wording is also part of the handlers' names, so rewording one changes which handler its
    /// buttons report.
    /// </summary>
    static readonly Phrase Normal = new("정상", "Normal"),
        Unstable = new("불안", "Unstable"),
        Danger = new("위험", "Danger");

    // csharpier-ignore
    public static IReadOnlyList<Category> All { get; } =
    [
        new("horrortest", new("공포 테스트", "Horror tests"),
            Test(new("사이코패스 테스트", "Psychopath Test"), "gloamwell", "Gloamwell", CollectionKeys.MainTest, new("천사", "Angel"), new("성인군자", "Saint")),
            Test(new("소시오패스 테스트", "Sociopath Test"), "sociopathtest", "소시오패스테스트", CollectionKeys.SociopathTest, new("성자", "Angel"), new("대인배", "Saint")),
            Test(new("분노조절 테스트", "Anger Test"), "angertest", "분노조절테스트", CollectionKeys.AngerTest, new("보살", "Angel"), new("온화", "Saint"), horror: "공포"),
            Test(new("나르시스트 테스트", "Narcissist Test"), "narcissisttest", "나르시스트테스트", CollectionKeys.NarcissistTest, new("전도사", "Missionary"), new("봉사자", "Volunteer"))),

        new("horrorgame1", new("야간 근무", "Night shifts"),
            new Album(new("귀신의 집", "Ghost House"),
                Endings("horrorgame1_ghosthouse", "귀신의집도감_엔딩", CollectionKeys.GhostHouse, EndingTexts.GhostHouse),
                Scares("horrorgame1_ghosthouse", "귀신의집도감_갑툭튀", CollectionKeys.GhostHouse)),
            new Album(new("야간 경비", "Night Janitor"),
                Endings("horrorgame1_nightjanitor", "야간경비도감_엔딩", CollectionKeys.NightJanitor, EndingTexts.NightJanitor),
                Scares("horrorgame1_nightjanitor", "야간경비도감_갑툭튀", CollectionKeys.NightJanitor).HiddenFrom(4, "야간경비도감_히든갑툭튀")),
            new Album(new("몰컴", "Night Computer"),
                Endings("horrorgame1_secretcomputer", "몰컴_엔딩", CollectionKeys.NightComputer, EndingTexts.NightComputer)),
            new Album(new("야자 시간", "Night School"),
                Endings("horrorgame1_nightschool", "야자시간도감_엔딩", CollectionKeys.NightSchool, EndingTexts.NightSchool),
                Scares("horrorgame1_nightschool", "야자시간도감_갑툭튀", CollectionKeys.NightSchool)),
            new Album(new("사탕 공장", "Candy Factory"),
                Endings("horrorgame1_candyfactory", "사탕공장도감_엔딩", CollectionKeys.CandyFactory, EndingTexts.CandyFactory),
                Scares("horrorgame1_candyfactory", "사탕공장도감_갑툭튀", CollectionKeys.CandyFactory)),
            new Album(new("엔지니어", "Engineer"),
                Endings("horrorgame1_engineer", "공포게임1_엔지니어_도감_엔딩", CollectionKeys.Engineer, EndingTexts.Engineer),
                Scares("horrorgame1_engineer", "공포게임1_엔지니어_도감_갑툭튀", CollectionKeys.Engineer))),

        new("horrorinteractive", new("공포 선택지", "Escapes"),
            new Album(new("창고", "Warehouse Escape"),
                Endings("horrorinteractive_warehouse_escape", "공포선택지_창고탈출_엔딩", CollectionKeys.Warehouse, WarehouseEndingTexts.All),
                Scares("horrorinteractive_warehouse_escape", "공포선택지_창고탈출_갑툭튀", CollectionKeys.Warehouse)),
            new Album(new("새벽 학교", "Night School Escape"),
                Endings("horrorinteractive_nightschool_escape", "공포선택지_새벽학교탈출_엔딩", CollectionKeys.SchoolEscape, EndingTexts.SchoolEscape),
                Scares("horrorinteractive_nightschool_escape", "공포선택지_새벽학교탈출_갑툭튀", CollectionKeys.SchoolEscape)),
            new Album(new("지하실", "Basement Escape"),
                Endings("horrorinteractive_basement_escape", "공포선택지_지하실탈출_엔딩", CollectionKeys.Basement, EndingTexts.Basement),
                Scares("horrorinteractive_basement_escape", "공포선택지_지하실탈출_갑툭튀", CollectionKeys.Basement)),
            new Album(new("청부 의뢰", "The Contract"),
                Endings("horrorinteractive_thecontract", "", CollectionKeys.Contract, EndingTexts.Contract)
                    .Handled("공포선택지_청부의뢰_해피엔딩", "공포선택지_청부의뢰_노멀엔딩", "공포선택지_청부의뢰_배드엔딩", "공포선택지_청부의뢰_트루엔딩"),
                Scares("horrorinteractive_thecontract", "공포선택지_청부의뢰_갑툭튀", CollectionKeys.Contract))),

        new("psychohotel", new("추격", "Pursuit"),
            new Album(new("사이코 호텔", "Psycho Hotel"),
                Endings("psychohotel", "사이코호텔_굿엔딩", CollectionKeys.PsychoHotel).Titled(new Phrase("굿 엔딩", "Good Ending")),
                Scares("psychohotel", "사이코호텔_갑툭튀", CollectionKeys.PsychoHotel))),

        new("casual", new("일반 게임", "Casual games"),
            new Album(new("집 지키기", "House Defence"),
                Endings("housedefence", "", CollectionKeys.HouseDefence).Handled(null, null)
                    .Titled(new("엔딩1 - 구조 성공", "Ending1 - Survied"), new("엔딩2 - 감염", "Ending2 - Infected")))),

        new("horrorgame2", new("공포 게임", "Horror games"),
            new Album(new("자취방 생존", "House Survival"),
                Endings("horrorgame2_roomescape", "공포게임2_자취방탈출_엔딩", CollectionKeys.RoomEscape, EndingTexts.RoomEscape)),
            new Album(new("가짜 귀요미 테스트", "Fake Cute Test"),
                Endings("horrorgame2_fakecutetest", "공포게임2_가짜귀요미테스트도감_엔딩", CollectionKeys.FakeCuteTest, EndingTexts.FakeCuteTest)),
            new Album(new("술래잡기", "The Chase"),
                Endings("horrorgame2_thechase", "공포게임2_술래잡기_엔딩", CollectionKeys.Chase, EndingTexts.Chase)),
            new Album(new("비대면 설문조사", "Contactless Survey"),
                Endings("horrorgame2_contactlesssurvey", "공포게임2_비대면설문조사_엔딩", CollectionKeys.Survey, EndingTexts.Survey))),

        new("normalinteractive", new("일반 선택지", "Counseling"),
            new Album(new("상담 검사", "Interrogate Test"),
                Endings("normalinteractive_counseltest", "일반선택지_상담검사_엔딩", CollectionKeys.CounselingTest, EndingTexts.CounselingTest)),
            new Album(new("상담실", "Councel Room"),
                Endings("normalinteractive_counselroom_escape", "일반선택지_상담실탈출_엔딩", CollectionKeys.ConsultingRoom, EndingTexts.ConsultingRoom),
                Scares("normalinteractive_counselroom_escape", "일반선택지_상담실탈출_갑툭튀", CollectionKeys.ConsultingRoom))),

        new("mindtest", new("심리 테스트", "Mind tests"),
            new Album(new("심리상태 테스트", "Mental State Test"),
                Endings("mindtest_mentalstatetest", "심리테스트_심리상태테스트엔딩", CollectionKeys.MentalStateTest, EndingTexts.MentalStateTest))),
    ];

    /// <summary>
    /// Flattened afresh on each enumeration, in the order of All.
    /// </summary>
    public static IEnumerable<Album> Pages => All.SelectMany(category => category.Albums);

    /// <summary>
    /// Includes endings, scares and test results alike, page by page.
    /// </summary>
    public static IEnumerable<Entry> Entries => Pages.SelectMany(album => album.Entries);

    /// <summary>
    /// Texts are matched by position among the endings alone, not among all keys. Fewer texts than
    /// endings throws while All is being built, which makes the whole class unusable; extra texts
    /// are ignored. Without texts an entry's title falls back to its name, unless Titled sets one.
    /// For 공포게임2_술래잡기_엔딩 the entry at index 2 gets the handler 공포게임2_술래잡기_엔딩3.
    /// </summary>
    static Series Endings(string number, string handler, IEnumerable<SavedKey> keys, EndingText[]? texts = null) =>
        Numbered($"{number}_ending_num", CollectionTexts.Endings, CollectionTexts.Ending, handler, [.. keys.Where(IsEnding)])
            .Each((entry, i) => entry with { Ending = texts?[i] });

    /// <summary>
    /// Takes whatever Endings leaves out, so any key without 엔딩 in it that is added to a mode's
    /// list turns up here as a scare and shifts the numbers of those after it.
    /// </summary>
    static Series Scares(string number, string handler, IEnumerable<SavedKey> keys) =>
        Numbered(
            $"{number}_jumpscare_num",
            CollectionTexts.Scares,
            CollectionTexts.Scare,
            handler,
            [.. keys.Where(key => !IsEnding(key))]
        );

    /// <summary>
    /// The key's own spelling decides the series: 엔딩 anywhere in it makes an ending. A new ending
    /// key without that word would be filed under scares, or be dropped where a mode lists no
    /// scares.
    /// </summary>
    static bool IsEnding(SavedKey saved) => saved.Key.Contains("엔딩");

    /// <summary>A handler's name ends in its entry's number, unless the entry is the only one.</summary>
    static Series Numbered(string number, Phrase heading, Phrase name, string handler, SavedKey[] keys) =>
        new(
            number,
            heading,
            [
                .. keys.Select(
                    (saved, i) => new Entry(saved.Key, keys.Length == 1 ? handler : $"{handler}{i + 1}", name.With(i + 1))
                ),
            ]
        );

    /// <summary>A test's keys go band by band, the normal variant before the horror one.</summary>
    static Album Test(
        Phrase title,
        string number,
        string handler,
        IReadOnlyList<SavedKey> keys,
        Phrase best,
        Phrase good,
        string horror = "호러"
    )
    {
        // From best to worst, which must be the order of the bands in the saved keys.
        Phrase[] bands = [best, good, Normal, Unstable, Danger];
        return new(
            title,
            Variant(0, "normal", "일반", CollectionTexts.NormalResults),
            Variant(1, "horror", horror, CollectionTexts.HorrorResults)
        );

        // Keys lie in pairs, so band i has its normal key at 2i and its horror key at 2i + 1:
        // Normal, at index 2, uses keys 4 and 5. Five bands need at least ten keys, or the indexer
        // throws. In the anger test that horror entry gets the handler 공포테스트_분노조절테스트_정상공포, as this
        // test passes its own suffix in place of 호러.
        Series Variant(int offset, string variant, string suffix, Phrase heading) =>
            new(
                $"horrortest_{number}_{variant}ending_num",
                heading,
                [
                    .. bands.Select(
                        (band, i) => new Entry(keys[2 * i + offset].Key, $"공포테스트_{handler}_{band.Korean}{suffix}", band)
                    ),
                ]
            );
    }

    /// <summary>
    /// Steps to chain after Endings or Scares, each giving a changed copy of the series.
    /// HiddenFrom(4) shows the counting: index 2 gives 2 + 2 - 4 = 0 and stays as it is, while
    /// index 3 gives 1 and becomes the first hidden scare.
    /// </summary>
    extension(Series series)
    {
        // The index starts at 0, while the numbers in names and handlers start at 1. The entries
        // are copied into a new list at once, so an error in the change surfaces here and not when
        // the list is read.
        Series Each(Func<Entry, int, Entry> change) => series with { Entries = [.. series.Entries.Select(change)] };

        // Replaces the numbered handlers where a mode's names follow no count, which is why its
        // callers pass Endings an empty handler. Needs one argument for each entry; null leaves a
        // picture without a button.
        Series Handled(params string?[] handlers) => series.Each((entry, i) => entry with { Handler = handlers[i] });

        // A title set here wins over the one from the ending's text. It too needs one for each
        // entry, in the order of the keys.
        Series Titled(params Phrase[] titles) => series.Each((entry, i) => entry with { Title = titles[i] });

        /// <summary>Those from a number on belong to the hidden night, and count from 1 again in their names.</summary>
        Series HiddenFrom(int first, string handler) =>
            series.Each(
                (entry, i) =>
                    i + 2 - first is > 0 and var number
                        ? entry with
                        {
                            Handler = $"{handler}{number}",
                            Name = CollectionTexts.HiddenScare.With(number),
                            WakesMachine = true,
                        }
                        : entry
            );
    }
}
