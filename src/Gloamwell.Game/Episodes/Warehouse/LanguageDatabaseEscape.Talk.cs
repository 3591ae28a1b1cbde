/*
 * Holds the lines of the talk as PanelText values built once, when the class is first used. A
 * value is made of his line, the answers in the order they are listed, and for two of them a panel
 * name as third argument. No text says which one follows an answer, so the branching has to be
 * kept in step with the order here: in 납치패널대화11 the third answer is the one that 납치대화113 replies
 * to. The initialisers read no other static field, which matters because C# leaves the order of
 * initialisers between parts of a partial class undefined.
 */
namespace Gloamwell.Game.Episodes.Warehouse;

// What is said at the table: his line, then the player's answers. He talks down; the player is polite until frightened or bold.
static partial class LanguageDatabaseEscape
{
    /// <summary>The kidnapper's opening line.</summary>
    public static readonly PanelText 납치패널대화1 = new(
        Spoken("나에게서 탈출할 수 있을거라 생각했나?", "You thought you could escape from me?"),
        [
            Spoken("왜 하필 나를 납치한 거지?", "Why did you take me? Why me?"),
            Spoken("제발... 집에 보내 주세요.", "Please. Just let me go."),
            Spoken("그냥 죽여. 끝내라고.", "Kill me, then. Get it over with."),
        ],
        "납치패널1"
    );

    /// <summary>His reply to the first answer, where the talk branches.</summary>
    public static readonly PanelText 납치패널대화11 = new(
        Spoken(
            "이유? 화요일이었고, 비가 왔고, 심심했어. 마침 네가 지나가더군.",
            "Why? It was a Tuesday, it was raining, and I was bored. Then you walked by."
        ),
        [
            Spoken("넌 미쳤어.", "You're insane."),
            Spoken("경찰에 전부 말할 거야.", "I'll tell the police everything."),
            Spoken("죄책감이란 게 없구나.", "You feel no guilt at all."),
        ]
    );

    /// <summary>His reply to the third answer there: he speaks of guilt.</summary>
    public static readonly PanelText 납치대화113 = new(
        Spoken(
            "죄책감. 처음엔 나도 기다려 봤어. 밤새도록. 아침이 되니까 배만 고프더군.",
            "Guilt. I waited up for it, the first time. All night. By morning I was only hungry."
        ),
        [
            Spoken("넌 정상이 아니야. 고장 난 거라고.", "You're not normal. Something in you is broken."),
            Spoken("부탁이에요, 저만은 살려 주세요.", "Then spare me. Just this once, please."),
        ]
    );

    /// <summary>His reply to the second answer, which leads to the dare.</summary>
    public static readonly PanelText 납치대화12 = new(
        Spoken(
            "'제발'. 그 의자에 앉으면 다들 그 말부터 하더라. 좀 더 발버둥 쳐 봐. 밤은 기니까.",
            "'Please.' Everyone in that chair starts with please. Go on, struggle a little. We have all night."
        ),
        [
            Spoken("이게 재밌어? 이 미친놈아.", "You enjoy this? You're out of your mind."),
            Spoken("살려 주세요. 뭐든 할게요.", "I want to live. I'll do anything."),
        ]
    );

    /// <summary>The bluff, first line: towards endings 2 to 5.</summary>
    public static readonly PanelText 엔딩25루트1 = new(
        Spoken(
            "해 봐. 난 명절마다 파출소에 떡을 돌리는 사람이야. 누구 말을 믿을 것 같나?",
            "Do. I bring the station doughnuts every Friday. Which of us do you think they'll believe?"
        ),
        [
            Spoken("날 지켜 주는 형사들이 있어.", "There are detectives who look out for me."),
            Spoken("풀어 주면 아무한테도 말 안 할게요.", "Let me go and I'll never tell a soul."),
        ]
    );

    /// <summary>The bluff, second line.</summary>
    public static readonly PanelText 엔딩25루트11 = new(
        Spoken(
            "거짓말. 방금 목에서 맥이 뛰었어. 여기서도 다 보여.",
            "Liar. The pulse in your neck just jumped. I can see it from here."
        ),
        [
            Spoken("네 얼굴, 이 주소, 전부 넘길 거야.", "Your face, this address. They'll get all of it."),
            Spoken("십년지기들이야. 어젯밤에도 같이 마셨어.", "They're old friends. We had drinks last night."),
        ]
    );

    /// <summary>The bluff, third line.</summary>
    public static readonly PanelText 엔딩25루트111 = new(
        Spoken(
            "나도 주소 하나 아는데. 네 지갑에 있더군. 어머니는 아직 혼자 사시나?",
            "I know an address too. It was in your wallet. Does your mother still live alone?"
        ),
        [
            Spoken("넌 못 해. 그럴 배짱 없잖아.", "You won't. You haven't got it in you."),
            Spoken("잘못했어요. 제발 엄마는 안 돼요.", "I'm sorry. Not her. Please, not her."),
        ]
    );

    /// <summary>The bluff, last line.</summary>
    public static readonly PanelText 엔딩25루트1111 = new(
        Spoken(
            "난 지금 아주 예의 바르게 굴고 있어. 다음 말은 잘 골라.",
            "This is me being polite. Choose your next words very carefully."
        ),
        [Spoken("너 따위 하나도 안 무서워.", "I'm not afraid of you."), Spoken("당장 이거 풀어!", "Untie me. Now!")]
    );

    /// <summary>The bluff's side branch, first line.</summary>
    public static readonly PanelText 엔딩2루트112 = new(
        Spoken(
            "형사 친구라. 작년 겨울에 온 사람은 삼촌이 검사랬지. 그런 건 나한테 안 통해.",
            "Friends on the force. The one last winter had an uncle who was a judge. It doesn't work on me."
        ),
        [
            Spoken("내가 왜 이렇게 침착한지 안 궁금해?", "Aren't you curious why I'm so calm?"),
            Spoken("묶인 사람이 그렇게 무서워?", "All this rope. Do I scare you that much?"),
        ]
    );

    /// <summary>The side branch, second line.</summary>
    public static readonly PanelText 엔딩2루트1121 = new(
        Spoken(
            "내가 안 풀어 주면 넌 코도 못 긁어. 그 의자에서 뭘 할 수 있는데?",
            "Unless I untie you, you can't scratch your own nose. What can you do from that chair?"
        ),
        [
            Spoken("아무것도. 내 답장이 끊기면 위치 추적이 시작되거든.", "Nothing. When I stop answering, they trace my phone."),
            Spoken("묶어 놔야 겨우 이기는 패배자 주제에.", "I can see a loser who needs rope to win."),
        ]
    );

    /// <summary>The side branch: he asks whether it is true.</summary>
    public static readonly PanelText 엔딩2루트11211 = new(
        Spoken("...정말인가?", "...Are you sure?"),
        [
            Spoken("벌써 근처야. 개 짖는 소리, 못 들었어?", "They're close already. Didn't you hear the dogs?"),
            Spoken("못 믿겠으면 기다려 보든가.", "Wait and see."),
        ]
    );

    /// <summary>He agrees to let the player go.</summary>
    public static readonly PanelText 좋아풀어주지패널 = new(
        Spoken(
            "좋아, 풀어 주지. 넌 날 본 적 없는 거야. 뒤돌아보지 말고 걸어.",
            "All right. Go. You never saw my face. Walk, and don't look back."
        ),
        [new("집으로 간다", "Go home"), Spoken("겁쟁이. 그걸 진짜 믿네.", "Coward. You actually fell for it.")]
    );

    /// <summary>The side branch's other end: set free for sport, or at a price.</summary>
    public static readonly PanelText 엔딩2to5루트 = new(
        Spoken(
            "그래, 기다리지. 기다리는 건 내 특기거든. 동틀 때까지 아무도 안 오면 넌 죽어.",
            "Then we'll wait. I'm good at waiting. If no one has come by dawn, you die."
        ),
        [
            Spoken("...거짓말이야. 아무도 안 와.", "...I lied. Nobody's coming."),
            Spoken("그런 게 어딨어! 네가 뭔데 그걸 정해?", "That's not fair! Who are you to decide?"),
        ]
    );

    /// <summary>The dare, first line: towards the fight.</summary>
    public static readonly PanelText 엔딩34루트1 = new(
        Spoken("그 입 다물어. 바늘하고 실은 저 서랍에 있으니까.", "Shut your mouth. There's a needle and thread in that drawer."),
        [
            Spoken("이 손만 풀리면 넌 내 손에 죽도록 맞아.", "If my hands were free, I'd beat you senseless."),
            Spoken("됐고, 날 내보내 줘.", "Enough. Let me out of here."),
        ],
        "엔딩루트34패널1"
    );

    /// <summary>He unties the player for the fight.</summary>
    public static readonly PanelText 엔딩34풀어줌 = new(
        Spoken(
            "이제야 좀 재밌네. 딱 한 대야. 날 즐겁게 해 주면 보내 주지.",
            "Now that's interesting. One free swing. Amuse me, and you can walk out of here."
        ),
        [new("목을 때려 기절시킨다", "Hit neck"), new("주먹으로 안면을 가격한다", "Hit face")]
    );

    /// <summary>The dare, second line.</summary>
    public static readonly PanelText 엔딩34루트21 = new(
        Spoken(
            "내가 왜 널 보내 줘야 하지? 이유를 하나만 대 봐. 처음 듣는 걸로.",
            "And why would I let you go? Give me one reason. One I haven't heard."
        ),
        [
            Spoken("그래야 널 한 대 칠 수 있으니까.", "So that I can hit you."),
            Spoken("집에 가고 싶으니까요.", "Because I want to go home."),
        ]
    );

    /// <summary>The dare, third line.</summary>
    public static readonly PanelText 엔딩34루트211 = new(
        Spoken(
            "집. 그건 열한 번째 듣는군. 하품이 나오네. 그게 다야?",
            "Home. That makes eleven times I've heard it. You're boring me. Is that all?"
        ),
        [Spoken("...네. 그게 다예요.", "...Yes. That's all."), Spoken("집에 보내 달라고 했잖아!", "I said, I am going home!")]
    );

    /// <summary>The dare, last line: he tells the player to beg.</summary>
    public static readonly PanelText 엔딩34루트212 = new(
        Spoken("그럼 빌어 봐. 두 손은 내가 벌써 모아 줬잖아.", "Then beg for it. I've already put your hands together for you."),
        [Spoken("죽어도 너한테는 안 빌어.", "I'd rather die than beg you."), Spoken("제발 좀 보내 줘!!!", "Shut up!!!")]
    );

    /// <summary>
    /// Puts straight double quotes round both languages, so that speech stands apart from deeds on
    /// the same panel. Callers pass the bare words: Spoken("...정말인가?", "...Are you sure?") shows
    /// "...Are you sure?" with its quotes, and words that brought their own would show them twice.
    /// Deeds such as "Go home" or "Hit neck" are made with new and stay unquoted. Korean comes
    /// first and English second; both are strings, so a swapped pair would still compile. It is
    /// static because the field initialisers call it, and an empty string would come out as a bare
    /// pair of quotes.
    /// </summary>
    static Phrase Spoken(string korean, string english) => new($"\"{korean}\"", $"\"{english}\"");
}
