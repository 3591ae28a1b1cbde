/*
 * Declares how each mode is entered, as values that the cards and panels read. A plain Launcher
 * goes straight to its mode, Variants offers a mild and a harsh way, and Resumable a new game or a
 * continued one; Test and Episode build the repeated shapes. Nothing runs when the table is built:
 * Prepare and the continue checks are delegates that get the game later. Two launchers may share
 * one Launch flag, and then only the stored keys or AppState tell the mode which was picked.
 */
namespace Gloamwell.Game.Hub.Launching;

/// <summary>The ways into every mode but the night shifts, which <see cref="NightCards"/> has.</summary>
public static class Launchers
{
    const string StoryCheckpoint = "Story_Ch1_Checkpoint";
    const string WarehouseCheckpoint = "checkpoint";
    const string ContractCheckpoint = "살인청부_체크포인트";

    /// <summary>
    /// Must stay above SchoolEscape. Static fields are set in the order they are written, so
    /// further down it would still be null when Episode takes it as the keys to reset.
    /// </summary>
    static readonly string[] SchoolCheckpoints = ["세이브계단", "세이브납치"];

    public static readonly Variants MainTest = Test("Gloamwell", Launch.Gloamwell일반, Launch.Gloamwell호러);
    public static readonly Variants SociopathTest = Test(
        "소시오패스테스트",
        Launch.소시오패스테스트일반,
        Launch.소시오패스테스트호러
    );
    public static readonly Variants AngerTest = Test("분노조절테스트", Launch.분노조절테스트일반, Launch.분노조절테스트호러);
    public static readonly Variants NarcissistTest = Test(
        "나르시스트테스트",
        Launch.나르시스트테스트일반,
        Launch.나르시스트테스트호러
    );
    public static readonly Launcher GeneralTest = new("일반검사보기", Launch.일반검사);
    public static readonly Launcher MentalStateTest = new("심리테스트_심리상태테스트플레이", Launch.심리상태테스트);

    /// <summary>
    /// Checkpoints 1 and 2 can be continued; 0 or another value cannot. The answer is never null
    /// here, so the button is set each time the panel opens.
    /// </summary>
    public static readonly Resumable Story = Episode(
        "스토리모드",
        Launch.스토리모드,
        ("스토리모드_새게임Play", "스토리모드_불러오기Play"),
        [StoryCheckpoint],
        game => game.Settings.GetInt(StoryCheckpoint) is 1 or 2
    );

    /// <summary>
    /// Unlike Story, a checkpoint outside 0 to 2 gives null, which leaves the continue button as it
    /// was.
    /// </summary>
    public static readonly Resumable Warehouse = Episode(
        "선택지공포_창고탈출Play",
        Launch.선택지창고탈출,
        ("미니게임창고탈출", "미니게임창고탈출이어하기"),
        [WarehouseCheckpoint],
        game =>
            game.Settings.GetInt(WarehouseCheckpoint) switch
            {
                0 => false,
                1 or 2 => true,
                _ => null,
            }
    );

    /// <summary>
    /// Either of the two checkpoints is enough to continue, while a new game clears both.
    /// </summary>
    public static readonly Resumable SchoolEscape = Episode(
        "선택지공포_새벽학교탈출Play",
        Launch.선택지새벽학교,
        ("미니게임새벽학교", "미니게임새벽학교이어하기"),
        SchoolCheckpoints,
        game => SchoolCheckpoints.Any(key => game.Settings.GetInt(key) == 1)
    );

    public static readonly Resumable Contract = Episode(
        "선택지공포_청부의뢰Play",
        Launch.선택지청부의뢰,
        ("선택지공포게임_청부의뢰", "선택지공포게임_청부의뢰_이어하기"),
        [ContractCheckpoint],
        game => game.Settings.GetInt(ContractCheckpoint) is 1 or 2
    );

    /// <summary>
    /// A fresh run is not all zeros, for example day 1 and boards at 100, so it is prepared by
    /// Reset and not by a list of Resets. FindRun does more than look: for a signed-in player
    /// without a local run, it may copy the account's run into the settings.
    /// </summary>
    public static readonly Resumable HouseDefence = new(
        "일반미니게임_집지키기Play",
        new("집지키기모드새로하기", Launch.일반게임집지키기모드, LanguageDatabase.NewGame) { Prepare = HouseDefenceSetup.Reset },
        new("집지키기모드이어하기", Launch.일반게임집지키기모드, LanguageDatabase.Continue),
        HouseDefenceSetup.FindRun
    )
    {
        Confirms = true,
    };

    /// <summary>
    /// Both choices raise the same flag and differ only in 몰컴_안전모드. Each must set it, or the value
    /// from the last launch would decide the mode.
    /// </summary>
    public static readonly Variants NightComputer = new(
        "공포모드1몰컴Play",
        new("공포모드1몰컴_안전모드Play", Launch.미니게임공포1몰컴, new("안전 모드", "Safe Mode"))
        {
            Note = new("오늘 밤에는 아무도 내려오지 않습니다.", "Nobody comes down tonight."),
            Prepare = game => game.AppState.몰컴_안전모드 = true,
        },
        new("공포모드1몰컴_일반모드Play", Launch.미니게임공포1몰컴, new("일반 모드", "Normal Mode"))
        {
            Note = new("위층의 그가 듣고 있습니다.", "He is upstairs, listening."),
            Prepare = game => game.AppState.몰컴_안전모드 = false,
        }
    );

    public static readonly Launcher RoomEscape = new("공포모드2자취방생존Play", Launch.미니게임공포2자취방탈출);
    public static readonly Launcher FakeCuteTest = new("공포모드2가짜귀요미테스트Play", Launch.미니게임공포2가짜귀여운모드);
    /// <summary>
    /// There is no continue button for this mode, so its checkpoint is listed to be cleared on the
    /// one way in.
    /// </summary>
    public static readonly Launcher Chase = new("공포모드2술래잡기모드Play", Launch.미니게임공포2술래잡기모드)
    {
        Resets = ["술래잡기phase1_end"],
    };
    public static readonly Launcher Survey = new("공포모드2비대면설문조사Play", Launch.미니게임공포2비대면설문조사모드);
    public static readonly Launcher Basement = new("선택지공포_지하실탈출Play", Launch.선택지지하실탈출);
    public static readonly Launcher CounselingTest = new("선택지일반_상담검사Play", Launch.선택지상담검사)
    {
        Alias = "일반상담검사",
    };
    public static readonly Launcher ConsultingRoom = new("선택지일반_상담실탈출Play", Launch.선택지상담실탈출)
    {
        Alias = "미니게임상담실탈출모드",
    };
    public static readonly Launcher Thief = new("설득미니게임_도둑Play", Launch.설득모드챕터1) { Alias = "설득모드챕터1" };
    public static readonly Launcher Dog = new("설득미니게임_강아지Play", Launch.설득모드챕터2) { Alias = "설득모드챕터2" };
    public static readonly Launcher RamenShop = new("일반미니게임_라면가게Play", Launch.일반게임라면모드)
    {
        Alias = "라면가게모드",
    };
    public static readonly Launcher MyRoom = new("방Play", Launch.내방모드) { Alias = "테스트룸모드" };
    public static readonly Launcher Playground = new("놀이터Play", Launch.놀이터모드) { Alias = "미니게임놀이터" };

    /// <summary>
    /// Prepares nothing, so the hotel is played at the difficulty that Choose last stored.
    /// </summary>
    public static readonly Launcher Hotel = new("사이코호텔플레이", Launch.사이코호텔, new("체크인", "Check In"));
    /// <summary>
    /// Uses the first entry of All, level 1 (Peaceful). Choose also turns the speedrun mark off and
    /// stores 1 as the sandbox mark.
    /// </summary>
    public static readonly Launcher HotelSandbox = new("사이코호텔샌드박스", Launch.사이코호텔, new("샌드박스", "Sandbox"))
    {
        Prepare = game => HotelDifficulty.All[0].Choose(game, sandbox: true),
    };

    /// <summary>
    /// The name is the stem of three handlers: "Gloamwell" gives 호러Gloamwell for the card,
    /// 호러Gloamwell일반 for normal mode and 호러Gloamwell호러 for horror mode.
    /// </summary>
    static Variants Test(string name, Launch normal, Launch horror) =>
        new(
            $"호러{name}",
            new($"호러{name}일반", normal, new("일반 모드", "Normal Mode"))
            {
                Note = new("천천히 생각하고 대답하세요.", "Take all the time you need."),
            },
            new($"호러{name}호러", horror, new("호러 모드", "Horror Mode"))
            {
                Note = new("검사관을 기다리게 하지 마세요.", "Do not keep the examiner waiting."),
            }
        );

    /// <summary>
    /// Both launchers raise the same flag, so the checkpoints alone separate them: only the new
    /// game lists them as Resets. A checkpoint left out of the list would survive into a new game.
    /// </summary>
    static Resumable Episode(
        string handler,
        Launch flag,
        (string Anew, string Continue) names,
        string[] checkpoints,
        Func<GameLoop, bool?> canContinue
    ) =>
        new(
            handler,
            new(names.Anew, flag, LanguageDatabase.NewGame) { Resets = checkpoints },
            new(names.Continue, flag, LanguageDatabase.Continue),
            canContinue
        );
}
