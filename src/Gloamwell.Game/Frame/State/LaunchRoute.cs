namespace Gloamwell.Game.Frame.State;

/// <summary>Where a launch flag leads, and for a test with two variants, what tells its scene which one to play.</summary>
public sealed record LaunchRoute(Launch Flag, string Scene, string? VariantKey = null, int Variant = 0)
{
    /// <summary>The first whose flag is raised wins.</summary>
    public static IReadOnlyList<LaunchRoute> All { get; } =
    [
        new(Launch.타이틀로, SceneNames.Title),
        new(Launch.스토리모드, "StoryMode_Ch1"),
        new(Launch.Gloamwell일반, "HorrorGloamwell", "Gloamwell공포모드", 0),
        new(Launch.Gloamwell호러, "HorrorGloamwell", "Gloamwell공포모드", 1),
        new(Launch.소시오패스테스트일반, "HorrorSociopathTest", "소시오패스테스트공포모드", 0),
        new(Launch.소시오패스테스트호러, "HorrorSociopathTest", "소시오패스테스트공포모드", 1),
        new(Launch.분노조절테스트일반, "HorrorAngerTest", "분노조절테스트공포모드", 0),
        new(Launch.분노조절테스트호러, "HorrorAngerTest", "분노조절테스트공포모드", 1),
        new(Launch.나르시스트테스트일반, "HorrorNarcissistTest", "나르시스트테스트공포모드", 0),
        new(Launch.나르시스트테스트호러, "HorrorNarcissistTest", "나르시스트테스트공포모드", 1),
        new(Launch.심리상태테스트, "MentalStateTest"),
        new(Launch.선택지창고탈출, "Escape"),
        new(Launch.선택지새벽학교, "SchoolEscape"),
        new(Launch.선택지지하실탈출, "BasementEscape"),
        new(Launch.선택지청부의뢰, "TheContractEscape"),
        new(Launch.선택지상담검사, "InterrogateTest"),
        new(Launch.선택지상담실탈출, "TestEscape"),
        new(Launch.미니게임공포1귀신의집, "GhostHouse"),
        new(Launch.미니게임공포1야간경비, "NightJanitor"),
        new(Launch.미니게임공포1몰컴, "SecretGaming"),
        new(Launch.미니게임공포1야자시간, "SecretPhone"),
        new(Launch.미니게임공포1사탕공장, "CandyFactory"),
        new(Launch.미니게임공포1엔지니어, "Engineer"),
        new(Launch.미니게임공포2자취방탈출, "RoomEscape"),
        new(Launch.미니게임공포2가짜귀여운모드, "FakeCuteTest"),
        new(Launch.미니게임공포2술래잡기모드, "TheChase"),
        new(Launch.미니게임공포2비대면설문조사모드, "ContactlessSurvey"),
        new(Launch.사이코호텔, "PsychoHotel"),
        new(Launch.설득모드챕터1, "Ch1Thief"),
        new(Launch.설득모드챕터2, "Ch2Dog"),
        new(Launch.놀이터모드, "PlayGround(Sand)"),
        new(Launch.내방모드, SceneNames.MyRoom),
        new(Launch.일반게임라면모드, "RamenStore"),
        new(Launch.일반게임집지키기모드, "HouseDefence"),
    ];

    /// <summary>The scene in which a launch with that flag ends.</summary>
    public static string SceneOf(Launch flag) => All.FirstOrDefault(route => route.Flag == flag)?.Scene ?? SceneNames.GeneralTest;
}
