/*
 * Holds the title's wording as Phrase pairs, the Korean text first and the English second. Users
 * such as Launchers and CollectionScreen take the Phrase itself, not a string, so both languages
 * travel together. Some texts carry numbered slots, which Phrase.With fills, or size and colour
 * tags; a change to a slot or tag in one language has to be made in the other too.
 */
namespace Gloamwell.Game.Hub;

/// <summary>The title's fixed texts. Those of a table's rows, such as cards and quests, stand in their tables.</summary>
public static class LanguageDatabase
{
    public static readonly Phrase AccountLogin = new("계정 로그인", "Account Login");
    public static readonly Phrase GuestLogin = new("게스트 로그인", "Guest Login");
    public static readonly Phrase AccountNote = new(
        "기록을 계정에 보관하고 순위에 이름을 올립니다.",
        "Keep your progress in an account, and be ranked."
    );
    /// <summary>
    /// HouseDefenceSetup keeps to this promise: it reads or writes the cloud only while
    /// AppState.login is set.
    /// </summary>
    public static readonly Phrase GuestNote = new(
        "바로 시작합니다. 기록은 이 컴퓨터에 남습니다.",
        "Start at once. Progress stays on this computer."
    );
    public static readonly Phrase Waiting = new(
        "Gloamwell에 오신걸 환영합니다.\n\n잠시만 기다려주세요...",
        "Welcome to Gloamwell.\n\nPlease wait..."
    );
    /// <summary>
    /// The size tag shrinks only the advice on earphones, and the run of line breaks sets it apart
    /// from the warning. The tag must be closed in both languages.
    /// </summary>
    public static readonly Phrase Warning = new(
        "경고: 이 게임은 공포스럽고 갑자기 튀어나오는 연출이 많습니다.\r\n\r\n\r\n\r\n\r\n<size=70>더욱 현실감있는 플레이를 위해 이어폰을 착용해주십시오.</size>",
        "Warning: This game is scary and involve many jumpscares.\r\n\r\n\r\n\r\n\r\n<size=70>Wear the in-ear earphones for best experience.</size>"
    );
    public static readonly Phrase Skip = new("건너뛰기", "Skip");

    public static readonly Phrase Disclaimer = new(
        "※이 게임은 다소 과장된 내용들이 있습니다. 재미로만 즐겨주세요.",
        "※This game contains some exaggerations. Play for fun."
    );
    public static readonly Phrase Christmas = new("메리 크리스마스", "Merry Christmas");
    public static readonly Phrase Play = new("플레이", "Play");
    public static readonly Phrase Shop = new("상점", "Shop");
    public static readonly Phrase Collection = new("도감", "Collection");
    public static readonly Phrase Settings = new("환경설정", "Settings");
    public static readonly Phrase Exit = new("나가기", "Exit");
    public static readonly Phrase Tutorial = new("도움말", "Help");
    public static readonly Phrase Account = new("계정", "Account");
    public static readonly Phrase Leaderboard = new("리더보드", "Leaderboard");
    public static readonly Phrase Achievements = new("업적", "Achievements");
    public static readonly Phrase DailyQuest = new("일일 퀘스트", "Daily Quest");

    public static readonly Phrase Next = new("다음", "Next");
    public static readonly Phrase Previous = new("이전", "Previous");
    public static readonly Phrase Off = new("끄기", "Off");
    public static readonly Phrase On = new("켜기", "On");

    public static readonly Phrase GameSelect = new("게임 선택", "Game Select");
    /// <summary>
    /// CollectionScreen puts this on its page as the heading, under the page title Collection.
    /// </summary>
    public static readonly Phrase NotOpen = new("아직 열리지 않은 문", "Not open yet");
    /// <summary>
    /// Shared by the resumable modes in Launchers: this labels the launcher that starts over, and
    /// Continue the one that keeps the stored progress.
    /// </summary>
    public static readonly Phrase NewGame = new("새로하기", "New Game");
    public static readonly Phrase Continue = new("이어하기", "Continue");
    /// <summary>
    /// The loss is real: HouseDefenceSetup.Reset begins a fresh run over the stored one and, with
    /// an account, over the cloud's copy. Only the part about the data is red.
    /// </summary>
    public static readonly Phrase EraseRun = new(
        "정말 새로하시겠습니까?<color=red>(※데이터가 날라갑니다!)</color>",
        "Are you sure?<color=red>(※Data will be erased!)</color>"
    );
    public static readonly Phrase CustomNight = new("커스텀 나이트", "Custom Night");
    /// <summary>
    /// The numbers are the threat levels of a custom night, from 0 to 4. Rows that are only off or
    /// on have no such scale.
    /// </summary>
    public static readonly Phrase CustomNote = new(
        "숫자가 높을수록 더 자주 찾아옵니다.",
        "The higher the number, the more often they come."
    );
    /// <summary>
    /// The two languages write the version differently, so a new version means editing both texts.
    /// </summary>
    public static readonly Phrase HotelVersion = new("v1.0.0", "V 1.0");
    /// <summary>
    /// Slot 0 takes the rank and slot 1 the best record. With rank 3, the first English line reads
    /// "Speedrun Rank: 3".
    /// </summary>
    public static readonly Phrase SpeedrunStanding = new(
        "스피드런 랭킹: {0}위\n최고 기록: {1}",
        "Speedrun Rank: {0}\nPersonal Best: {1}"
    );
    /// <summary>
    /// Promises two presses: the first grants the ticket and the second enters. It fits only a flow
    /// that stops after the grant, as 멀티플레이시작 in Backstage does.
    /// </summary>
    public static readonly Phrase TicketGranted = new(
        "입장권을 받았습니다.\n한 번 더 누르면 입장합니다.",
        "Here is your ticket.\nClick again to enter."
    );
    public static readonly Phrase AdLoading = new("광고를 불러오는 중...", "Loading an ad...");
    public static readonly Phrase WatchAd = new("광고 보기", "Watch Ad");
    public static readonly Phrase AdFailed = new("광고가 제대로 송출되지 않았습니다!", "Ads is not correctly loaded!");

    public static readonly Phrase Volume = new("소리 크기", "Volume");
    public static readonly Phrase Graphics = new("그래픽", "Graphics");
    public static readonly Phrase MuteMusic = new("배경음 끄기", "Mute music");
    public static readonly Phrase Shake = new("화면 흔들림", "Screen shake");
    public static readonly Phrase Language = new("언어", "Language");
    public static readonly Phrase Resolution = new("해상도", "Resolution");
    /// <summary>
    /// The key is written into the text, so it has to change along with the key that really
    /// switches the screen.
    /// </summary>
    public static readonly Phrase FullScreen = new("F11 키로 전체 화면을 켜고 끕니다.", "F11 switches full screen on and off.");

    public static readonly Phrase Reward = new("보상", "Reward");
    public static readonly Phrase QuestDone = new("오늘의 퀘스트를 완료했습니다.", "Today's quest is done.");
    /// <summary>
    /// The slot takes the time left, here on the same line. NextQuest puts its slot on a line of
    /// its own.
    /// </summary>
    public static readonly Phrase QuestEnd = new("퀘스트 종료까지 {0}", "Quest End {0}");
    public static readonly Phrase NextQuest = new("다음 퀘스트\n{0}", "Next Quest\n{0}");

    public static readonly Phrase ExitQuestion = new("정말 나가시겠습니까?", "Are you sure?");
    public static readonly Phrase Saving = new("저장하는 중...", "Saving...");
    /// <summary>
    /// Starts with a line break, so it can be put straight after another text and still begin on a
    /// new line.
    /// </summary>
    public static readonly Phrase OtherGames = new(
        "\r\n제작자의 다른 게임도 플레이 해보세요!",
        "\r\nPlay developer's other games!"
    );
}
