/*
 * Holds the fixed catalogue of achievements: for each an id, a name and a description in Korean
 * and English, and the number of steps it takes. The string constants are the ids, and All pairs
 * each of them with its texts, in the order in which the constants stand. Find looks an entry up
 * by id, while the game reaches some entries by their position in All, so both the id and the
 * place of an entry matter. Nothing here records a player's progress.
 */
namespace Gloamwell.Protocol;

/// <summary>What an achievement is called and asks for. <paramref name="Steps"/> is 1 unless it is earned bit by bit.</summary>
public sealed record AchievementDescription(string Id, Wording Name, Wording Description, int Steps = 1);

/// <summary>
/// An achievement stands in two places here, as a constant and as an entry in All, and the compiler
/// does not check that they match: for a constant without an entry, Find returns null. Being const,
/// an id is copied into each assembly that uses it when that assembly is compiled, so a changed id
/// needs those rebuilt too.
/// </summary>
public static class Achievements
{
    /// <summary>
    /// The first six ids are verdicts of the Psychopath Test, with one entry for each. Positions in
    /// All count from zero, so this one is 0.
    /// </summary>
    public const string TestAngel = "test_angel";
    public const string TestSaint = "test_saint";
    public const string TestNormal = "test_normal";
    public const string TestUnstable = "test_unstable";
    public const string TestDanger = "test_danger";
    public const string TestPsychopath = "test_psychopath";
    /// <summary>
    /// This entry also asks for the verdict of a test, but its id lacks the "test_" prefix, as do
    /// the next two. The prefix marks the Psychopath Test alone and cannot be used to pick out
    /// every test.
    /// </summary>
    public const string Sociopath = "sociopath";
    public const string OutOfControl = "out_of_control";
    public const string Narcissist = "narcissist";
    /// <summary>
    /// Asks for a whole set of endings, yet Steps stays at 1 and the entry does not say how many
    /// there are. Whatever awards it has to know the full set.
    /// </summary>
    public const string FakeCuteEndings = "fake_cute_endings";
    /// <summary>
    /// The English texts call this mode the Interrogate Test. The similar ConsultingRoom ids belong
    /// to another mode, Councel Room.
    /// </summary>
    public const string CounselingEndings = "counseling_endings";
    public const string CounselingHiddenEnding = "counseling_hidden_ending";
    public const string ConsultingRoomEndings = "consulting_room_endings";
    public const string ConsultingRoomScares = "consulting_room_scares";
    public const string WarehouseEndings = "warehouse_endings";
    public const string WarehouseScares = "warehouse_scares";
    /// <summary>
    /// The texts call this mode Night School Escape, in Korean 새벽 학교. The NightSchool ids further
    /// down belong to a different mode, 야자 시간, so the two are easily swapped.
    /// </summary>
    public const string SchoolEscapeEndings = "school_escape_endings";
    public const string SchoolEscapeScares = "school_escape_scares";
    public const string BasementEndings = "basement_endings";
    public const string BasementScares = "basement_scares";
    public const string NightComputerEndings = "night_computer_endings";
    public const string NightJanitorEnding = "night_janitor_ending";
    /// <summary>
    /// Asks for three ordinary scares, where the other scare entries ask for every scare of their
    /// mode. The number stands only in the two texts, so both must change with it.
    /// </summary>
    public const string NightJanitorScares = "night_janitor_scares";
    public const string NightJanitorRobot = "night_janitor_robot";
    public const string GhostHouseEnding = "ghost_house_ending";
    public const string GhostHouseScares = "ghost_house_scares";
    public const string GhostHouseHiddenStage = "ghost_house_hidden_stage";
    public const string MyRoomComputer = "my_room_computer";
    /// <summary>
    /// Position 28, the first with steps. A hundred gold fills 40 steps, so 50 gold comes to 20 and
    /// one gold to 0.4 of a step. An entry inserted above would push this one to 29, where the game
    /// expects DontWannaEarnMoney.
    /// </summary>
    public const string TodaysBestSeller = "todays_best_seller";
    /// <summary>
    /// Position 29. Ten steps for a hundred bowls make this the coarsest of the five: one step
    /// takes ten bowls.
    /// </summary>
    public const string DontWannaEarnMoney = "dont_wanna_earn_money";
    /// <summary>
    /// Position 30. Twenty steps for a hundred helpings is one step for every five. Egg and beef
    /// share the count, so 60 of one and 40 of the other complete it.
    /// </summary>
    public const string GenerousChef = "generous_chef";
    /// <summary>
    /// The two endings of House Defence have an entry each, so either can be earned alone. They
    /// hold positions 31 and 32, and removing one would move ZombieHunter off 33.
    /// </summary>
    public const string HouseDefenceEnding1 = "house_defence_ending_1";
    public const string HouseDefenceEnding2 = "house_defence_ending_2";
    /// <summary>
    /// Position 33. Here the steps outnumber the deeds: 200 steps for 100 zombies is two for each
    /// kill, so 37 kills come to 74 steps.
    /// </summary>
    public const string ZombieHunter = "zombie_hunter";
    /// <summary>
    /// Earned in one go by reaching the day, with no steps on the way. Its place at 34 keeps
    /// BigZombieHunter at 35.
    /// </summary>
    public const string ZombieDay50 = "zombie_day_50";
    /// <summary>
    /// Position 35, and the one stepped entry whose steps equal its deeds: one kill, one step.
    /// Entries after it cannot shift any of the five.
    /// </summary>
    public const string BigZombieHunter = "big_zombie_hunter";
    /// <summary>
    /// The English texts call this mode House Survival, which is not the House Defence of the
    /// entries above.
    /// </summary>
    public const string RoomSurvivalEndings = "room_survival_endings";
    public const string NightSchoolEndings = "night_school_endings";
    public const string NightSchoolScares = "night_school_scares";
    /// <summary>
    /// Names the same skin as NightJanitorRobot, but in another mode and under an id of its own.
    /// </summary>
    public const string NightSchoolRobot = "night_school_robot";
    public const string CandyFactoryEnding = "candy_factory_ending";
    public const string CandyFactoryScares = "candy_factory_scares";
    /// <summary>
    /// The last id, as its entry is the last in All. A new constant goes below it and the new entry
    /// after its entry, which keeps both orders alike.
    /// </summary>
    public const string CandyFactoryDoll = "candy_factory_doll";

    /// <summary>
    /// The game takes the five with steps by position (28, 29, 30, 33 and 35): add new ones at the end. It scales its
    /// reports by the same number of steps, so each deed is worth one percent and the descriptions ask for a hundred.
    /// </summary>
    public static IReadOnlyList<AchievementDescription> All { get; } =
    [
        new(
            TestAngel,
            new("날개 없는 천사", "Angel Without Wings"),
            new("사이코패스 테스트에서 천사 판정을 받으세요.", "Be found an angel by the Psychopath Test.")
        ),
        new(
            TestSaint,
            new("성인군자", "Saint"),
            new("사이코패스 테스트에서 성인군자 판정을 받으세요.", "Be found a saint by the Psychopath Test.")
        ),
        new(
            TestNormal,
            new("지극히 정상", "Perfectly Normal"),
            new("사이코패스 테스트에서 정상 판정을 받으세요.", "Be found normal by the Psychopath Test.")
        ),
        new(
            TestUnstable,
            new("가느다란 균열", "Hairline Crack"),
            new("사이코패스 테스트에서 불안 판정을 받으세요.", "Be found unstable by the Psychopath Test.")
        ),
        new(
            TestDanger,
            new("요주의 인물", "One to Watch"),
            new("사이코패스 테스트에서 위험 판정을 받으세요.", "Be found dangerous by the Psychopath Test.")
        ),
        new(
            TestPsychopath,
            new("거울 속의 미소", "The Smile in the Mirror"),
            new("사이코패스 테스트에서 사이코패스 판정을 받으세요.", "Be found a psychopath by the Psychopath Test.")
        ),
        new(
            Sociopath,
            new("양심 부재중", "Conscience Not at Home"),
            new("소시오패스 테스트에서 소시오패스 판정을 받으세요.", "Be found a sociopath by the Sociopath Test.")
        ),
        new(
            OutOfControl,
            new("끓는점", "Boiling Point"),
            new("분노조절 테스트에서 통제불능 판정을 받으세요.", "Be found out of control by the Anger Test.")
        ),
        new(
            Narcissist,
            new("오직 나뿐", "Only Me"),
            new("나르시스트 테스트에서 나르시스트 판정을 받으세요.", "Be found a narcissist by the Narcissist Test.")
        ),
        new(
            FakeCuteEndings,
            new("설탕 옷 아래", "Under the Icing"),
            new("가짜 귀요미 테스트의 모든 엔딩을 보세요.", "See every ending of the Fake Cute Test.")
        ),
        new(
            CounselingEndings,
            new("단골 내담자", "A Regular Client"),
            new("상담 검사의 모든 엔딩을 보세요.", "See every ending of the Interrogate Test.")
        ),
        new(
            CounselingHiddenEnding,
            new("기록에 없는 상담", "Off the Record"),
            new("상담 검사의 히든 엔딩을 찾으세요.", "Find the hidden ending of the Interrogate Test.")
        ),
        new(
            ConsultingRoomEndings,
            new("상담 종료", "Our Time Is Up"),
            new("상담실의 모든 엔딩을 보세요.", "See every ending of Councel Room.")
        ),
        new(
            ConsultingRoomScares,
            new("노출 치료", "Exposure Therapy"),
            new("상담실의 모든 갑툭튀를 보세요.", "See every scare of Councel Room.")
        ),
        new(
            WarehouseEndings,
            new("출고 완료", "Shipped Out"),
            new("창고의 모든 엔딩을 보세요.", "See every ending of Warehouse Escape.")
        ),
        new(
            WarehouseScares,
            new("재고 조사", "Taking Stock"),
            new("창고의 모든 갑툭튀를 보세요.", "See every scare of Warehouse Escape.")
        ),
        new(
            SchoolEscapeEndings,
            new("새벽의 하굣길", "Home Before the Bell"),
            new("새벽 학교의 모든 엔딩을 보세요.", "See every ending of Night School Escape.")
        ),
        new(
            SchoolEscapeScares,
            new("전원 출석", "All Present"),
            new("새벽 학교의 모든 갑툭튀를 보세요.", "See every scare of Night School Escape.")
        ),
        new(
            BasementEndings,
            new("계단 끝의 빛", "Top of the Stairs"),
            new("지하실의 모든 엔딩을 보세요.", "See every ending of Basement Escape.")
        ),
        new(
            BasementScares,
            new("밑바닥까지", "Rock Bottom"),
            new("지하실의 모든 갑툭튀를 보세요.", "See every scare of Basement Escape.")
        ),
        new(
            NightComputerEndings,
            new("딱 한 판만 더", "Just One More Round"),
            new("몰컴의 모든 엔딩을 보세요.", "See every ending of Night Computer.")
        ),
        new(
            NightJanitorEnding,
            new("마지막 퇴근", "Clocking Off"),
            new("야간 경비의 엔딩을 보세요.", "See the ending of Night Janitor.")
        ),
        new(
            NightJanitorScares,
            new("산업 재해", "Occupational Hazards"),
            new("야간 경비의 일반 갑툭튀 세 가지를 모두 보세요.", "See all three ordinary scares of Night Janitor.")
        ),
        new(
            NightJanitorRobot,
            new("풀린 나사", "A Screw Loose"),
            new("야간 경비에서 불안정한 로봇 스킨을 얻으세요.", "Earn the unstable robot skin in Night Janitor.")
        ),
        new(
            GhostHouseEnding,
            new("폐장 시간", "Closing Time"),
            new("귀신의 집의 엔딩을 보세요.", "See the ending of Ghost House.")
        ),
        new(
            GhostHouseScares,
            new("입장료 값", "Worth the Ticket"),
            new("귀신의 집의 모든 갑툭튀를 보세요.", "See every scare of Ghost House.")
        ),
        new(
            GhostHouseHiddenStage,
            new("근무표에 없는 밤", "Not on the Rota"),
            new("귀신의 집의 히든 스테이지를 클리어하세요.", "Clear the hidden stage of Ghost House.")
        ),
        new(
            MyRoomComputer,
            new("접속 허가", "Access Granted"),
            new("내 방 컴퓨터의 잠금을 푸세요.", "Unlock the computer in My Room.")
        ),
        new(
            TodaysBestSeller,
            new("오늘의 판매왕", "Today's Best Seller"),
            new("라면을 팔아 100골드를 버세요.", "Earn 100 gold by selling ramen."),
            Steps: 40
        ),
        new(
            DontWannaEarnMoney,
            new("돈 벌기 싫어요", "Don't Wanna Earn Money"),
            new("도저히 못 먹을 라면을 100그릇 내놓으세요.", "Serve 100 bowls of ramen that nobody could eat."),
            Steps: 10
        ),
        new(
            GenerousChef,
            new("인심 좋은 주방장", "Generous Chef"),
            new("라면에 계란이나 고기를 100번 넣으세요.", "Put egg or beef in the pot 100 times."),
            Steps: 20
        ),
        new(
            HouseDefenceEnding1,
            new("우리 집 이야기", "A House Story"),
            new("집 지키기의 첫 번째 엔딩을 보세요.", "See the first ending of House Defence.")
        ),
        new(
            HouseDefenceEnding2,
            new("또 하나의 결말", "Another Way It Ends"),
            new("집 지키기의 두 번째 엔딩을 보세요.", "See the second ending of House Defence.")
        ),
        new(
            ZombieHunter,
            new("좀비 사냥꾼", "Zombie Hunter"),
            new("집 지키기에서 좀비를 100마리 처치하세요.", "Kill 100 zombies in House Defence."),
            Steps: 200
        ),
        new(
            ZombieDay50,
            new("쉰 번째 아침", "The Fiftieth Morning"),
            new("집 지키기에서 50일째를 맞이하세요.", "Reach day 50 of House Defence.")
        ),
        new(
            BigZombieHunter,
            new("거대 좀비 사냥꾼", "Big Zombie Hunter"),
            new("집 지키기에서 거대 좀비를 100마리 처치하세요.", "Kill 100 big zombies in House Defence."),
            Steps: 100
        ),
        new(
            RoomSurvivalEndings,
            new("혼자 사는 줄 알았는데", "I Thought I Lived Alone"),
            new("자취방 생존의 모든 엔딩을 보세요.", "See every ending of House Survival.")
        ),
        new(
            NightSchoolEndings,
            new("야자 끝", "Class Dismissed"),
            new("야자 시간의 두 엔딩을 모두 보세요.", "See both endings of Night School.")
        ),
        new(
            NightSchoolScares,
            new("생활기록부", "Permanent Record"),
            new("야자 시간의 모든 갑툭튀를 보세요.", "See every scare of Night School.")
        ),
        new(
            NightSchoolRobot,
            new("기계적인 학습", "Learning by Rote"),
            new("야자 시간에서 불안정한 로봇 스킨을 얻으세요.", "Earn the unstable robot skin in Night School.")
        ),
        new(
            CandyFactoryEnding,
            new("달콤한 퇴근", "Sweet Release"),
            new("사탕 공장의 엔딩을 보세요.", "See the ending of Candy Factory.")
        ),
        new(
            CandyFactoryScares,
            new("종합 선물 세트", "The Full Assortment"),
            new("사탕 공장의 모든 갑툭튀를 보세요.", "See every scare of Candy Factory.")
        ),
        new(
            CandyFactoryDoll,
            new("악몽의 인형", "Nightmare Doll"),
            new("사탕 공장에서 악몽의 인형 스킨을 얻으세요.", "Earn the nightmare doll skin in Candy Factory.")
        ),
    ];

    /// <summary>
    /// Walks All from the start and compares ids exactly, case included, so "Test_Angel" finds
    /// nothing. An unknown id gives null, which callers must expect. If two entries shared an id,
    /// only the first could be found.
    /// </summary>
    public static AchievementDescription? Find(string id) => All.FirstOrDefault(achievement => achievement.Id == id);
}
