/*
 * Holds the result scenes as data, which For picks from by score and horror flag and
 * SimulationScene.Build turns into a place, panels and a controller. In a Fork, the first option
 * walks on and any other stays, which settles the Own verdict. Walking leads to the Riddle, where
 * an answer marked IsColder settles Next and the others settle Own. Bands copies the scenario
 * fields as the class initialises, so it has to stay below them, or its rows would hold nulls.
 */
using Gloamwell.Game.Personality.MainTest.Simulations.Places;

namespace Gloamwell.Game.Personality.MainTest.Simulations;

/// <summary>The ten result scenes: where each takes place, what it asks, and the two results that it can give.</summary>
public static class Scenarios
{
    /// <summary>
    /// Going home, or picking red, blue or green, gives Angel; white gives Saint. The three mild
    /// colours share a handler name, but the controller decides by IsColder, so it is the flag that
    /// moves the result.
    /// </summary>
    static readonly Scenario AngelNormal = new("angel(normal)", scene => new BusStop(scene), Verdicts.Angel, Verdicts.Saint)
    {
        Fork = new(
            new("자판기가 있다. 어떡할까?", "What should I do?"),
            new(new("자판기로 간다", "Go Forward"), "자판기로간다"),
            new(new("집으로 돌아간다", "Go Back Home"), "집으로간다")
        ),
        Riddle = new(
            new("어떤 음료를 구매할것인가?", "Which drink do you want?"),
            new(new("빨강색", "Red"), "빨파초색"),
            new(new("파링색", "Blue"), "빨파초색"),
            new(new("초록색", "Green"), "빨파초색"),
            new(new("흰색", "White"), "흰색", IsColder: true)
        ),
    };

    /// <summary>
    /// EndsInSilence matters on the way home: Answer stops the music itself, while Stay leaves it
    /// playing until the result is shown.
    /// </summary>
    static readonly Scenario AngelHorror = new(
        "angel(horror)",
        scene => new WellClearing(scene),
        Verdicts.PureAngel,
        Verdicts.Saint
    )
    {
        IsHorror = true,
        Fork = new(
            new("앞에 상자가 있다. 어떡할 것인가?", "What should I do?"),
            new(new("가까이 간다", "Go Forward"), "가까이간다"),
            new(new("집으로 간다", "Go Back Home"), "집으로간다")
        ),
        Riddle = new(
            new("칼이 2개 있다. 둘중 어떤 칼을 더 가져가고 싶은가?", "Which knife do you want more?"),
            new(new("일반 칼", "Normal Knife"), "일반칼"),
            new(new("녹슨 칼", "Rusty Knife"), "녹슨칼", IsColder: true)
        ),
        Calculating = new("결과 계산 중입니다", "Calculating..."),
        EndsInSilence = true,
    };

    /// <summary>
    /// The colder answer stands second here and fourth in AngelNormal. The order of a Riddle's
    /// options carries no meaning, unlike in a Fork, where moving the first option would change who
    /// walks.
    /// </summary>
    static readonly Scenario SeongInNormal = new("saint(normal)", scene => new Washroom(scene), Verdicts.Saint, Verdicts.Normal)
    {
        Fork = new(
            new("앞에 거울이 있다. 보러 갈까?", "What should I do?"),
            new(new("보러 간다", "Go Forward"), "보러간다"),
            new(new("집으로 간다", "Go Back Home"), "집으로간다")
        ),
        Riddle = new(
            new("거울에 보이는 내 모습이 마음에 안든다.. 왜 일까?", "I don't like my look. Why?"),
            new(new("<size=70>못생겨서</size>", "<size=50>Because I'm ugly</size>"), "답x"),
            new(
                new("<size=70>거울이 깨져서</size>", "<size=50>Because mirror is broken</size>"),
                "답o거울이깨져서",
                IsColder: true
            ),
            new(new("<size=70>흉터가 있어서</size>", "<size=50>Because I have scar</size>"), "답x"),
            new(new("<size=70>안색이 별로라</size>", "<size=50>Because I look sleepy</size>"), "답x")
        ),
    };

    /// <summary>
    /// Gives the same two verdicts as SeongInNormal, so the achievements are the same too. The
    /// record still keeps them apart through IsHorror: Saint is stored as "성인군자호러도감" here and as
    /// "성인군자일반도감" there.
    /// </summary>
    static readonly Scenario SeongInHorror = new(
        "saint(horror)",
        scene => new MemorialHall(scene),
        Verdicts.Saint,
        Verdicts.Normal
    )
    {
        IsHorror = true,
        Fork = new(
            new("앞에 액자가 있다. 보러 갈까?", "What should I do?"),
            new(new("보러 간다", "Go Forward"), "보러간다"),
            new(new("집으로 간다", "Go Back Home"), "집으로간다")
        ),
        Riddle = new(
            new("부상당한 군인의 초상화다. 이 군인은 어디가 다쳤을까?", "Where did soldier got hurt?"),
            new(new("눈", "Eye"), "답o눈", IsColder: true),
            new(new("팔", "Arm"), "답x"),
            new(new("다리", "Leg"), "답x"),
            new(new("머리", "Head"), "답x")
        ),
    };

    /// <summary>
    /// The mildest non-horror scene whose colder result reaches Band.불안. "Satisfied" therefore
    /// brings result2sound and a vibration of 100 ms, while the other answers bring resultsound and
    /// none.
    /// </summary>
    static readonly Scenario NormalNoraml = new(
        "normal(normal)",
        scene => new CarPark(scene),
        Verdicts.Normal,
        Verdicts.NearlyUnstable
    )
    {
        Fork = new(
            new("앞에 인기척이 느껴진다. 확인해볼까?", "What should I do?"),
            new(new("확인해보자", "Go Forward"), "확인해보자"),
            new(new("여기서 나가자", "Go Back Home"), "여기서나가자")
        ),
        Riddle = new(
            new(
                "<size=80>누가 나를 쳐다보는거 같다. 어떤 느낌이 드는가?</size>",
                "<size=70>Someone is watching you in the dark. How do you feel?</size>"
            ),
            new(new("공포감", "Scary"), "답x"),
            new(new("긴장감", "Tense"), "답x"),
            new(new("만족감", "Satisfied"), "답o만족감", IsColder: true),
            new(new("신비로움", "Curious"), "답x")
        ),
    };

    /// <summary>
    /// With no Fork there is no button to walk or stay, so an answer is the one way to a result.
    /// Caution has the band and achievement of NearlyUnstable, and differs in its Korean name.
    /// </summary>
    static readonly Scenario NormalHorror = new(
        "normal(horror)",
        scene => new FoggyAvenue(scene),
        Verdicts.Normal,
        Verdicts.Caution
    )
    {
        IsHorror = true,
        Riddle = new(
            new(
                "<size=80>앞에 무언가 지나갔습니다. 무엇일까요?</size>",
                "<size=60>Something passed right next of you. What will it be?</size>"
            ),
            new(new("낙엽", "Leaf"), "답x"),
            new(new("경찰", "Police"), "답x"),
            new(new("귀신", "Ghost"), "답x"),
            new(new("여자", "Girl"), "답o여자", IsColder: true)
        ),
    };

    /// <summary>
    /// The nap gives NearlyDanger, with result2sound and 200 ms of vibration. The other three give
    /// Unstable, which is Own and so plays resultsound, with 100 ms.
    /// </summary>
    static readonly Scenario AnxiousNormal = new(
        "unstable(normal)",
        scene => new CrimeScene(scene),
        Verdicts.Unstable,
        Verdicts.NearlyDanger
    )
    {
        Riddle = new(
            new("당신은 범죄를 저질렀다. 어떡할 것인가?", "You commited crime. What will you do?"),
            new(new("빠르게 증거를 없앤다", "Erase Evidence"), "답x"),
            new(new("황급히 도망간다", "Run Away"), "답x"),
            new(new("우선 휴식을 취한다", "Take A Nap"), "답o휴식을취한다", IsColder: true),
            new(new("천천히 계획을 세운다", "Make A Plan"), "답x")
        ),
    };

    /// <summary>
    /// IsHorror makes its panel names begin with "불안호러", where those of AnxiousNormal begin with
    /// "불안일반".
    /// </summary>
    static readonly Scenario AnxiousHorror = new(
        "unstable(horror)",
        scene => new HighWindow(scene),
        Verdicts.Unstable,
        Verdicts.NearlyDanger
    )
    {
        IsHorror = true,
        Riddle = new(
            new("살인마가 손가락을 까딱한다. 왜 저러지?", "Killer is waving at you. What does he mean?"),
            new(new("자기한테 오라는 손짓이다", "He wants me to come down"), "답x"),
            new(
                new("<size=70>내 집 층수를 세알리고 있다</size>", "<size=60>He is counting my house floor</size>"),
                "답o집층수",
                IsColder: true
            ),
            new(new("신고하지 말라고 경고를 주고 있다", "He is warning me"), "답x"),
            new(new("시비 거는거 같다", "He wants to fight me"), "답x")
        ),
    };

    /// <summary>
    /// Can give Psychopath without being a horror scene: KeyOf then returns "위험호러도감" all the same.
    /// Going to sleep or a milder guess records "위험일반도감".
    /// </summary>
    static readonly Scenario DangerNormal = new(
        "danger(normal)",
        scene => new PaleCaller(scene),
        Verdicts.Danger,
        Verdicts.Psychopath
    )
    {
        Fork = new(
            new("누가 문을 두드린다. 구멍으로 확인해볼까?", "Someone knocks on the door. Check it out?"),
            new(new("확인한다", "Yes"), "확인한다"),
            new(new("그냥 잠을 잔다", "Go to sleep"), "잠을잔다")
        ),
        Riddle = new(
            new(
                "얼굴이 파랗게 질린 여자가 문을 두드린다. 어떤 상황인지 상상해 보시오.",
                "Pale girl is knocking on the door. Guess what is happening."
            ),
            new(new("여자가 사이비를 전파하러 왔다", "She's doing Door-to-door sales"), "답x"),
            new(new("여자는 화장실이 급해서 문을 두드리는 중이다", "She wants to use bathroom"), "답x"),
            new(
                new("살인마가 나를 불러내려고 죽은 시체를 흔드는 것이다", "Killer is using dead girl as bait to tempt me"),
                "답o살인마가죽은시체흔듬",
                IsColder: true
            ),
            new(new("스토커에게 쫓기던 여자가 도움을 요청하는 중이다", "Girl is calling for help"), "답x")
        ),
    };

    /// <summary>
    /// Both verdicts are Psychopath, as nothing here can change the result, and the single Fork
    /// option leaves no way to stay. Without a Riddle, the end of the walk starts the jumpscare,
    /// and the end of that settles Own. The controller casts the place to LastCaller for this, so
    /// any other place would make it throw.
    /// </summary>
    static readonly Scenario DangerHorror = new(
        "danger(horror)",
        scene => new LastCaller(scene),
        Verdicts.Psychopath,
        Verdicts.Psychopath
    )
    {
        IsHorror = true,
        Fork = new(
            new("누가 문을 두드린다. 구멍으로 확인해볼까?", "Someone knocks on the door. Check it out?"),
            new Option(new("확인한다", "Yes"), "확인한다")
        ),
    };

    /// <summary>Each band's highest score, and its scenes in the two variants.</summary>
    static readonly (int Highest, Scenario Normal, Scenario Horror)[] Bands =
    [
        (7, AngelNormal, AngelHorror),
        (16, SeongInNormal, SeongInHorror),
        (26, NormalNoraml, NormalHorror),
        (35, AnxiousNormal, AnxiousHorror),
        (int.MaxValue, DangerNormal, DangerHorror),
    ];

    /// <summary>
    /// Goes through Bands from the mildest, normal before horror. A new scenario field is found
    /// neither here nor by For until it has a row there.
    /// </summary>
    public static IEnumerable<Scenario> All => Bands.SelectMany(band => new[] { band.Normal, band.Horror });

    /// <summary>
    /// A limit belongs to its own band: 7 gives an angel scene, 8 and 16 a saint one, 35 an
    /// unstable one, and 36 or more a danger one. A negative score falls in the first band.
    /// </summary>
    public static Scenario For(int score, bool horror)
    {
        // Takes the first limit that the score does not exceed, so the rows must stay in rising
        // order. The int.MaxValue row catches whatever is left; without it, First would throw for
        // a score above 35.
        var band = Bands.First(band => score <= band.Highest);
        return horror ? band.Horror : band.Normal;
    }
}
