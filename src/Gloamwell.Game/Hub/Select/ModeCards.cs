/*
 * Holds the game select's contents as static data: cards lie on shelves, shelves lie in tabs, and
 * the texts come in Korean and English. Static fields are filled in the order written, so the
 * shelves must stand above Tabs, which would otherwise gather nulls. Rated and Stars write the
 * rating lines while those fields are being filled. All flattens Tabs and Of searches All, so a
 * card that lies on no shelf of a tab is found by neither.
 */
using Gloamwell.Game.Hub.Launching;

namespace Gloamwell.Game.Hub.Select;

/// <summary>Every card, where it lies, and what it says.</summary>
public static class ModeCards
{
    /// <summary>
    /// Length of a row of stars, so a rating must lie from 0 to 5. Being a constant, it has its
    /// value before the shelves below call Rated during their own initialization.
    /// </summary>
    const int MostStars = 5;

    // csharpier-ignore
    static readonly Shelf NightShifts = new(new("야간 근무", "Night Shifts"), ("공포모드1다음모드선택", "공포모드1이전모드선택"),
        new ModeCard(NightCards.GhostHouse, Icons.Ghost, new("귀신의 집", "Ghost House"),
            new("폐장한 뒤에도 인형들은 퇴근하지 않습니다.", "The ride has closed. Its machines have not."), Rated(4, 4)),
        new ModeCard(NightCards.NightJanitor, Icons.Flashlight, new("야간 경비", "Night Janitor"),
            new("이 건물에 남은 사람은 당신뿐이라고 들었습니다.", "They told you that the building was empty."), Rated(4, 4)),
        new ModeCard(Launchers.NightComputer, Icons.Monitor, new("몰컴", "Night Computer"),
            new("딱 한 판만 더. 문밖의 발소리에 귀를 기울이세요.", "One more round. Listen for the stairs."), Rated(4, 3)),
        new ModeCard(NightCards.NightSchool, Icons.Phone, new("야자 시간", "Night School"),
            new("책상 밑의 휴대폰을 선생님께 들키지 마세요.", "Keep your phone out of the teacher's sight."),
            new(Rated(2, 3).Korean, Rated(2, 2).English)),
        new ModeCard(NightCards.CandyFactory, Icons.Candy, new("사탕 공장", "Candy Factory"),
            new("문 닫은 공장에서 아직도 단내가 납니다.", "It is shut, yet it still smells sweet."), Rated(3, 4)),
        new ModeCard(NightCards.Engineer, Icons.Wrench, new("엔지니어", "Engineer"),
            new("고장 난 것을 고치세요. 그것이 먼저 움직이기 전에.", "Mend what is broken before it moves."), Rated(5, 4)))
    {
        // Night School above joins the Korean text of Rated(2, 3) to the English text of Rated(2,
        // 2), so that card shows three stars of fear in Korean and two in English.
        About = new("자리를 지키며 아침까지 버티세요.\n밤은 갈수록 길어집니다.", "Hold your post until morning.\nEach night is worse than the last."),
    };

    // csharpier-ignore
    static readonly Shelf Horror = new(new("공포 게임", "Horror Games"), ("공포모드2다음모드선택", "공포모드2이전모드선택"),
        new ModeCard(Launchers.RoomEscape, Icons.Door, new("자취방 생존", "House Survival"),
            new("혼자 사는 방인데 누군가 문을 두드립니다.", "You live alone. Someone is at the door."), Rated(2, 3, 4)),
        new ModeCard(Launchers.FakeCuteTest, Icons.Heart, new("가짜 귀요미 테스트", "Fake Cute Test"),
            new("하나도 무섭지 않은 귀여운 테스트예요. 정말로요.", "A sweet little quiz. Nothing to fear. Really."), Rated(1, 1, 1)),
        new ModeCard(Launchers.Chase, Icons.Run, new("술래잡기", "The Chase"),
            new("술래는 이미 열까지 다 세었습니다.", "He has already counted to ten."), Rated(2, 3, 3)),
        new ModeCard(Launchers.Survey, Icons.Mail, new("비대면 설문조사", "Contactless Survey"),
            new("간단한 설문입니다. 지금 집에 혼자 계신가요?", "Just a few questions. Are you at home alone?"), Rated(2, 4, 2)))
    {
        // The number four counts the cards of this shelf in both languages, so adding or removing
        // a card means rewriting the text.
        About = new("짧은 악몽 네 편.\n결말은 하나가 아닙니다.", "Four short nightmares.\nNone has only one ending."),
    };

    // csharpier-ignore
    static readonly Shelf Escapes = new(new("공포 선택지", "Escapes"), ("선택지공포모드다음모드선택", "선택지공포모드이전모드선택"),
        new ModeCard(Launchers.Warehouse, Icons.Knife, new("창고", "Warehouse Escape"),
            new("낯선 창고에서 눈을 떴습니다. 신중하게 고르세요.", "You wake among crates. Choose with care."), Rated(1, 3)),
        new ModeCard(Launchers.SchoolEscape, Icons.Bell, new("새벽 학교", "Night School Escape"),
            new("깜빡 졸았을 뿐인데 학교에 아무도 없습니다.", "You only dozed off. Now the school is dark."), Rated(2, 3)),
        new ModeCard(Launchers.Basement, Icons.Key, new("지하실", "Basement Escape"),
            new("올라가는 계단은 하나뿐입니다.", "There is only one way up."), Rated(1, 3)),
        new ModeCard(Launchers.Contract, Icons.Target, new("청부 의뢰", "The Contract"),
            new("의뢰는 접수되었습니다. 취소는 없습니다.", "The job has been taken. It cannot be called off."), Rated(1, 3)))
    {
        About = new("갈림길마다 하나를 고르세요.\n대부분은 틀린 길입니다.", "Choose at every turn.\nMost choices are wrong."),
    };

    // csharpier-ignore
    static readonly Shelf Counseling = new(new("일반 선택지", "Counseling"), ("선택지일반모드다음모드선택", "선택지일반모드이전모드선택"),
        new ModeCard(Launchers.CounselingTest, Icons.Chat, new("상담 검사", "Interrogate Test"),
            new("편하게 앉으세요. 대답은 전부 기록됩니다.", "Do sit down. Every answer is written down."), Rated(2, 1)),
        new ModeCard(Launchers.ConsultingRoom, Icons.DoorOpen, new("상담실", "Councel Room"),
            new("상담은 끝났는데 문이 열리지 않습니다.", "Your hour is up, but the door will not open."), Rated(2, 1)))
    {
        About = new("상담사와 단둘이 보내는 시간.\n말을 골라서 하세요.", "An hour alone with the counselor.\nMind what you say."),
    };

    // csharpier-ignore
    static readonly Shelf Casual = new(new("일반 게임", "Casual"), ("일반미니게임다음게임선택", "일반미니게임이전게임선택"),
        new ModeCard(Launchers.HouseDefence, Icons.Shield, new("집 지키기", "House Defence"),
            new("낮에는 판자를 박고, 밤에는 좀비를 막으세요.", "Board up the doors, and hold off the dead.")),
        new ModeCard(Launchers.RamenShop, Icons.Bowl, new("라면 가게", "Ramen Shop"),
            new("수상한 손님들에게 라면을 끓여 주고 골드를 버세요.", "Cook for doubtful customers, and earn gold.")))
    {
        // The cards above pass no rating, so theirs stays default, as it does on the shelves that
        // follow and for Story and Hotel.
        About = new("숨을 돌리며 골드를 버세요.\n비교적 안전합니다.", "Catch your breath, and earn gold.\nIt is fairly safe."),
    };

    // csharpier-ignore
    static readonly Shelf Persuasion = new(new("설득 게임", "Persuasion"), ("설득미니게임다음게임선택", "설득미니게임이전게임선택"),
        new ModeCard(Launchers.Thief, Icons.Hand, new("도둑", "Thief"),
            new("집에 든 도둑을 말로 돌려보내세요.", "Talk a burglar out of your house.")),
        new ModeCard(Launchers.Dog, Icons.Paw, new("강아지", "Dog"),
            new("착하지. 이빨이 조금 많을 뿐이에요.", "Good dog. It only has a few teeth too many.")))
    {
        About = new("무기는 말뿐입니다.", "Words are all that you have."),
    };

    // csharpier-ignore
    static readonly Shelf HorrorTests = new(new("공포 테스트", "Horror Tests"), ("공포테스트다음으로", "공포테스트이전으로"),
        new ModeCard(Launchers.MainTest, Icons.Eye, new("사이코패스 테스트", "Psychopath Test"),
            new("세 가지 짧은 검사. 솔직하게 대답하세요.", "Three short tests. Answer truthfully.")),
        new ModeCard(Launchers.SociopathTest, Icons.Ear, new("소시오패스 테스트", "Sociopath Test"),
            new("당신의 양심은 집에 있습니까?", "Is your conscience at home?")),
        new ModeCard(Launchers.AngerTest, Icons.Flame, new("분노조절 테스트", "Anger Test"),
            new("당신은 몇 도에서 끓습니까?", "At what point do you boil?")),
        new ModeCard(Launchers.NarcissistTest, Icons.Mirror, new("나르시스트 테스트", "Narcissist Test"),
            new("거울은 당신에 대해 할 말이 많습니다.", "The mirror has plenty to say about you.")))
    {
        About = new("마주 앉아 질문에 답하세요.\n결과는 바꿀 수 없습니다.", "Sit down, and answer.\nYou may not like the result."),
    };

    // csharpier-ignore
    static readonly Shelf QuietTests = new(new("심리 테스트", "Mind Tests"), null,
        new ModeCard(Launchers.GeneralTest, Icons.Note, new("일반 검사", "Normal Test"),
            new("스무 개의 문항. 놀랄 일은 없습니다.", "Twenty questions, and no surprises.")),
        new ModeCard(Launchers.MentalStateTest, Icons.Pulse, new("심리상태 테스트", "Mental State Test"),
            new("요즘 잠은 잘 주무십니까?", "Have you been sleeping well?")));

    // csharpier-ignore
    static readonly ModeCard Story = new(Launchers.Story, Icons.Book, new("챕터 1", "Chapter 1"),
        new("모든 것이 시작된 밤.", "The night on which it all began."));

    // csharpier-ignore
    public static readonly ModeCard Hotel = new(new HotelEntry(), Icons.Bed, new("사이코 호텔", "Psycho Hotel"),
        new("체크인은 언제든지. 체크아웃은 재주껏.", "Rooms are always free. Leaving is up to you."));

    // csharpier-ignore
    static readonly Shelf Others = new(default, null,
        new ModeCard(new MultiplayerEntry(), Icons.People, new("멀티플레이", "Multiplayer"),
            new("입장권 한 장으로 다른 손님들을 만나세요.", "Meet the other guests, for one ticket.")),
        new ModeCard(Launchers.MyRoom, Icons.Home, new("내 방", "My Room"),
            new("여기만큼은 안전합니다. 아마도요.", "The one safe place. Probably.")),
        new ModeCard(Launchers.Playground, Icons.Dice, new("놀이터", "Playground"),
            new("골드를 걸고 운을 시험해 보세요.", "Stake your gold, and try your luck.")));

    /// <summary>
    /// The order here is the order of the tabs on screen. TitleModeSelect takes each tab's pitch by
    /// index from a list of five, so a sixth tab needs a sixth pitch. It also prefers to open on
    /// the tab whose icon is Icons.Eye, so that icon does more than decorate. Story, Hotel and
    /// Others need no shelf heading, and their shelves have a default name and no arrows.
    /// </summary>
    public static IReadOnlyList<SelectTab> Tabs { get; } =
    [
        new("플레이_스토리모드_선택", Icons.Book, new("스토리 모드", "Story Mode"), new Shelf(default, null, Story)),
        new(
            "플레이_미니게임모드_선택",
            Icons.Skull,
            new("미니게임 모음", "Mini Games"),
            NightShifts,
            Horror,
            Escapes,
            Counseling,
            Casual,
            Persuasion
        ),
        new("플레이_사이코호텔_선택", Icons.Key, Hotel.Name, new Shelf(default, null, Hotel)),
        new("플레이_테스트모음_선택", Icons.Eye, new("테스트 모음", "Tests"), HorrorTests, QuietTests),
        new("플레이_기타_선택", Icons.Dice, new("기타", "Others"), Others),
    ];

    /// <summary>
    /// A lazy query: each enumeration walks the tabs again, by tab, then shelf, then card, so Story
    /// comes first and Playground last.
    /// </summary>
    public static IEnumerable<ModeCard> All => Tabs.SelectMany(tab => tab.Shelves).SelectMany(shelf => shelf.Cards);

    /// <summary>
    /// Matches on the scene, not on the flag itself: LaunchRoute turns the flag into a scene, and
    /// the first card whose entry has that scene is returned. First throws when there is none, so
    /// ask only for a flag whose scene has a card in Tabs.
    /// </summary>
    public static ModeCard Of(Launch flag) => All.First(card => card.Entry.Scene == LaunchRoute.SceneOf(flag));

    /// <summary>
    /// Puts the same two rows of stars into both languages. Rated(4, 3) gives four filled stars and
    /// one hollow for difficulty, then three filled and two hollow for fear.
    /// </summary>
    static Phrase Rated(int difficulty, int scary) =>
        new Phrase("난이도:{0}    공포감:{1}", "Difficulty:{0}    Scary:{1}").With(Stars(difficulty), Stars(scary));

    /// <summary>
    /// Appends a line to the two-number form, so Rated(2, 3, 4) shows difficulty 2 and fear 3 on
    /// one line and jump scares 4 beneath. The newline lies inside the added phrase.
    /// </summary>
    static Phrase Rated(int difficulty, int scary, int jumpscare) =>
        Rated(difficulty, scary) + new Phrase("\n갑툭튀:{0}", "\nJumpscare:{0}").With(Stars(jumpscare));

    /// <summary>
    /// Fills up with hollow stars to five: a count of 2 gives two filled and three hollow. Below 0
    /// or above 5, one of the two lengths turns negative and the string constructor throws; since
    /// the shelves call this from static initializers, the whole class would then be unusable.
    /// </summary>
    static string Stars(int count) => $" <color=#EDC878>{new string('★', count)}{new string('☆', MostStars - count)}</color>";
}
