/*
 * Holds the question scene's wording in Korean and English, and the three papers from which
 * MainTestHud builds its cards. Each answer carries points, which the controller adds to one
 * running score; that score, with the horror setting, chooses the result scene. Every Test 1
 * question offers 0, 1, 2 and 3 once each, so that test gives at most 30, and Tests 2 and 3 at
 * most 9 each, for a range of 0 to 48. Changing any points therefore shifts who reaches which
 * ending. Test 2's cards must stay in the order of Faces.All, which is read by card index.
 */
using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>Every text of the question scene, and what each answer is worth: the colder, the more.</summary>
public static class LanguageHorrorGloamwell
{
    public static readonly Phrase PupilCheck = new("동공 인식", "Checking Eyes");
    /// <summary>
    /// Shown with PupilCheck on the opening check. That check is not among the hud's Spoken cards,
    /// so the examiner does not read this line out through them.
    /// </summary>
    public static readonly Phrase FollowTheSquare = new(
        "동공의 움직임을 확인합니다. 눈만 따라가 주세요.",
        "Checking eyes reaction. Chase the square with your eyes."
    );
    /// <summary>
    /// One phrase serves all three cards of Test 2, so an edit here changes each of them. It must
    /// stay declared above 시험2, whose initialiser reads it: static fields are filled from top to
    /// bottom, and a later one would still be unset.
    /// </summary>
    public static readonly Phrase GuessTheFace = new("위 사람이 느끼는 감정을 추측해보세요", "Guess his feeling");
    /// <summary>
    /// Shared by the three cards of Test 3, and likewise has to be declared before 시험3 reads it.
    /// </summary>
    public static readonly Phrase NameTheFeeling = new("소리를 듣고 어떤 기분이 드는지 알려주세요", "How do you feel?");
    /// <summary>
    /// Appears once the last sound of Test 3 has been answered, and is spoken by the examiner. The
    /// Korean text quotes the caption of the button below it, so it has to change together with
    /// StartSimulation.
    /// </summary>
    public static readonly Phrase AlmostThere = new(
        "모든 시험이 끝났습니다. 더욱 정확한 테스트를 위하여 3D 테스트를 시작합니다. 준비가 되셨다면 시뮬레이션 시작 버튼을 눌러주세요.",
        "You're almost there. For more detailed result, press the button and start 3D test."
    );
    public static readonly Phrase StartSimulation = new("시뮬레이션 시작", "Start 3D Test");
    /// <summary>
    /// Heads the panel that opens when the timeout animation has ended, not the result of a low or
    /// high score.
    /// </summary>
    public static readonly Phrase Failed = new("당신은 테스트를 실패했습니다", "You failed the test");
    /// <summary>
    /// Caption of the button that reloads the question scene, which also grants the consolation
    /// gold.
    /// </summary>
    public static readonly Phrase Retry = new("다시하기", "Retry");

    /// <summary>
    /// Put on the warning panel by the controller when the rage1 animation ends. The panel is built
    /// with no text of its own, so the words are set just before it is shown.
    /// </summary>
    public static readonly Phrase FirstWarning = new("선택은 빨리 해주세요.", "You need to answer right away.");
    /// <summary>
    /// Also the reply button's caption when the hud is built, until a warning sets it again.
    /// Replying earns no points: it counts the warning, refills the patience, restarts the clock
    /// and returns to the same question of Test 1.
    /// </summary>
    public static readonly Phrase FirstReply = new("네", "Ok");
    /// <summary>
    /// The colour tags are part of the text, so each language needs its own opening and closing
    /// pair. The examiner's speech is given this same text, tags included.
    /// </summary>
    public static readonly Phrase SecondWarning = new(
        "<color=red>설마 답을 지어내서 대답하시나요?\n왜 이렇게 오래 걸리시죠?</color>",
        "<color=red>Are you making up an answer?\nWhy are you taking so long?</color>"
    );
    /// <summary>
    /// Replaces FirstReply on the same button, which keeps its one click handler, so both replies
    /// have the same effect.
    /// </summary>
    public static readonly Phrase SecondReply = new("<color=red>죄송합니다</color>", "Sorry");

    /// <summary>Test 1: ten questions.</summary>
    public static readonly Paper 시험1 = new(
        1,
        Heading: new("제 1 시험", "Test 1"),
        Invitation: new("시험을 시작하려면 버튼을 클릭하세요", "Click the button to start the test"),
        Start: new("시험 시작", "Start Test"),
        [
            new(
                new("1.당신은 사이코패스 입니까?", "1.Are you psychopath?"),
                new(new("아니요", "No"), 0),
                new(new("네", "Yes"), 3),
                new(new("모르겠어요", "I don't know"), 1),
                new(new("알아서 뭐하게요?", "Shut up bro"), 2)
            ),
            new(
                new("2.친구란 어떤 존재일까요?", "2.What is friend?"),
                new(new("없어서 안되는 존재", "Lifelong Family"), 0),
                new(new("있으면 좋고 없어도 굳이?", "My Homie"), 1),
                new(new("필요 없는 존재", "Useless Trash"), 2),
                new(new("도움 되는 가치있는 존재", "Useful Sidekick"), 3)
            ),
            new(
                new("3.좋아하는 영화 장르가 어떻게 되시나요?", "3.What is your favourite movie genre?"),
                new(new("액션", "Action"), 1),
                new(new("호러", "Horror"), 2),
                new(new("스릴러", "Thriller"), 3),
                new(new("멜로", "Mellow"), 0)
            ),
            new(
                new("4.귀신에 대해 어떻게 생각하세요?", "4.What do you think about the ghosts?"),
                new(new("별로 무섭지 않아요", "They're not scary"), 2),
                new(new("사람이 제일 무서워요", "Human is most scary"), 1),
                new(new("무서워요 ㅠㅠ", "They're scary..."), 0),
                new(new("세상에 귀신은 없어요", "Ghosts are not real"), 3)
            ),
            new(
                new("5.기르던 강아지가 죽었어요.. 기분이 어떤가요?", "5.Your dog is gone forever.. How do you feel?"),
                new(new("너무 슬퍼요 ㅠㅠ", "I'm really sad :-("), 0),
                new(new("운명이라고 생각해요", "I think it's destiny"), 2),
                new(new("천국에 갔으면 좋겠어요..", "I wish she's in heaven.."), 1),
                new(new("새로 사면 되니까 괜찮아요", "I can just buy a new one"), 3)
            ),
            new(
                new("6.당신이 가진 최고의 매력은?", "6.What makes you attractive?"),
                new(new("매혹적인 말빨", "Speech Skill"), 3),
                new(new("강인한 힘", "Strong Power"), 2),
                new(new("타고난 외모", "Cool Looking"), 1),
                new(new("멋진 몸", "Great Body"), 0)
            ),
            new(
                new(
                    "7.누가 어둠 속에서 당신을 쳐다보고 있습니다. 그 사람은 몇살일까요?",
                    "7.Someone is looking at you in the dark. How old is he?"
                ),
                new(new("10대", "Teens"), 3),
                new(new("20대", "Twenties"), 2),
                new(new("30대", "Thirties"), 1),
                new(new("40대", "Forties"), 0)
            ),
            new(
                new("8.반장을 뽑는다면 누구를 뽑으실건가요?", "8.Who would you pick as class president?"),
                new(new("공부를 잘하는 철수", "Smart Jack"), 2),
                new(new("분위기 메이커 영희", "Cool Ashley"), 0),
                new(new("예쁜 은지", "Pretty Emma"), 1),
                new(new("과묵한 희철", "Introvert John"), 3)
            ),
            new(
                new("9.억울한 상황에 어떻게 행동하실건가요?", "9.How would you act if you're in unfair situation?"),
                new(new("마음 속으로 참아낸다", "Be patient"), 0),
                new(new("소리를 지른다", "Yell out"), 1),
                new(new("논리적으로 차근차근 따진다", "Try to think rational"), 2),
                new(new("그냥 그러려니 한다", "Nevermind"), 3)
            ),
            new(
                new(
                    "10. 만약 당신이 사이코패스라면 확률은 몇 퍼센트일까요?",
                    "10.Guess the percentage of your psychopath personality"
                ),
                new("0~25%", 0),
                new("26~50%", 1),
                new("51~75%", 2),
                new("76~100%", 3)
            ),
        ]
    );

    /// <summary>Test 2: three faces.</summary>
    public static readonly Paper 시험2 = new(
        2,
        Heading: new("제 2 시험", "Test 2"),
        Invitation: new(
            "제 1 시험이 끝났습니다. 제 2 시험을 보기 위해 아래 버튼을 눌러주세요.",
            "Test 1 is over. Press the button to start Test 2."
        ),
        Start: new("시험 시작", "Start Test"),
        [
            new(GuessTheFace, new(new("행복", "Happy"), 3), new(new("슬픔", "Sad"), 0), new(new("분노", "Angry"), 2)),
            new(GuessTheFace, new(new("기쁨", "Joy"), 3), new(new("슬픔", "Angry"), 0), new(new("따분", "Bored"), 1)),
            new(GuessTheFace, new(new("슬픔", "Sad"), 1), new(new("당황", "Upset"), 3), new(new("고통", "Painful"), 0)),
        ]
    );

    /// <summary>Test 3: three sounds.</summary>
    public static readonly Paper 시험3 = new(
        3,
        Heading: new("제 3 시험", "Test 3"),
        Invitation: new(
            "제 2 시험이 끝났습니다. 제 3 시험을 보기 위해 아래 버튼을 눌러주세요.",
            "Test 2 is over. Press the button to start test 3"
        ),
        Start: new("시험 시작", "Test Start"),
        [
            new(NameTheFeeling, new(new("행복", "Happy"), 3), new(new("우울", "Sad"), 0), new(new("평온", "Stable"), 1)),
            new(NameTheFeeling, new(new("공포", "Scary"), 0), new(new("짜릿함", "Thrill"), 2), new(new("기쁨", "Happy"), 3)),
            new(
                NameTheFeeling,
                new(new("소름", "Creepy"), 0),
                new(new("동질감", "Homogeneity"), 3),
                new(new("평온", "Stable"), 2)
            ),
        ]
    );
}
