namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>Every text of the warehouse escape. What is said at the table is in the other part.</summary>
static partial class LanguageDatabaseEscape
{
    public static readonly Phrase CheckpointReached = new("체크포인트", "Checkpoint");
    public static readonly Phrase KeyObtained = new("철문 열쇠를 손에 넣었다", "You got the gate key");
    public static readonly Phrase NoKey = new("열쇠가 없다...", "You have no key...");

    static readonly Phrase Left = new("왼쪽", "Left"),
        Right = new("오른쪽", "Right");

    // The locked room: questions 1 to 4.
    /// <summary>Question 1: he has fallen asleep.</summary>
    public static readonly PanelText 질문1텍스트 = new(
        new("사이코패스가 당신을 감시하다 잠에 들었다. 어떻게 할것인가?", "Psychopath fall asleep. What will you do?"),
        [
            new("빠르게 달려간다", "Run toward door"),
            new("책상을 발로 찬다", "Kick the desk"),
            new("조용히 지나간다", "Sneak toward door"),
        ],
        "panel1"
    );

    /// <summary>Question 2: the door is locked.</summary>
    public static readonly PanelText 질문2텍스트 = new(
        new("문이 잠긴거 같은데 어떻게 할까?", "The door is locked. What will you do?"),
        [
            new("클립으로 따본다", "Use the lockpick"),
            new("열쇠를 찾아본다", "Find the key"),
            new("사이코패스에게 물어본다", "Ask the psychopath"),
        ],
        "panel2"
    );

    /// <summary>Question 3: where to look for the key.</summary>
    public static readonly PanelText 질문3텍스트 = new(
        new("어디서 열쇠를 찾을까?", "Where is the key?"),
        [new("책상 밑", "Under desk"), new("주머니 안", "In the pocket"), new("문 주변", "Around the door")],
        "panel3"
    );

    /// <summary>Question 4: how to use the key.</summary>
    public static readonly PanelText 질문4텍스트 = new(
        new("열쇠를 얻었다. 어떡할 것인가?", "You found the key. What will you do?"),
        [
            new("문을 빨리 연다", "Open door(Quick)"),
            new("문을 신중하게 연다", "Open door(Slow)"),
            new("일단 상황을 보고 기다린다", "Wait for a minute"),
        ],
        "panel4"
    );

    // Outside: questions 5 and 6, then the left path (왼쪽) and the right (오른쪽).
    /// <summary>Question 5: out of doors.</summary>
    public static readonly PanelText 질문5텍스트 = new(
        new("당신은 야외로 나왔다. 어디로 갈 것인가?", "You're outside. Where will you go?"),
        [
            new("있는 힘껏 달린다", "Run for it"),
            new("정면으로 걸어간다", "Go forward"),
            new("다시 사이코패스에게 돌아간다", "Go back to psychopath"),
        ],
        "panel5"
    );

    /// <summary>Question 6: the fork in the path.</summary>
    public static readonly PanelText 질문6텍스트 = new(
        new("길이 두개가 있다. 어디로 갈까?", "Which way should I go?"),
        [new("왼쪽 길", "Left"), new("오른쪽 길", "Right")],
        "panel6"
    );

    /// <summary>Left path: a stranger.</summary>
    public static readonly PanelText 패널왼쪽1 = new(
        new("사람이 있다. 어떡할 것인가?", "There is person. What will you do?"),
        [new("무시하고 간다", "Ignore"), new("말을 걸어본다", "Talk"), new("공격한다", "Attack")],
        "panelleft1"
    );

    /// <summary>Left path: where to strike him.</summary>
    public static readonly PanelText 패널왼쪽11 = new(
        new("어디를 공격할까?", "Where will you attack?"),
        [new("머리", "Head"), new("등", "Back")],
        "panelleft11"
    );

    /// <summary>Left path: he is not what he seemed.</summary>
    public static readonly PanelText 패널왼쪽2 = new(
        new("정상적인 사람이 아닌거같아. 어떡할까?", "He looks abnormal. What will you do?"),
        [new("되돌아간다", "Go back"), new("제압한다", "Attack")],
        "panelleft2"
    );

    /// <summary>Left path: how to overpower him.</summary>
    public static readonly PanelText 패널왼쪽21 = new(
        new("어떻게 제압할 것인가?", "How will you attack him?"),
        [new("팔을 잡고 꺾는다", "Break his arm"), new("목을 잡고 꺾는다", "Break his neck"), new("짓누르다", "Push him")],
        "panelleft21"
    );

    /// <summary>Left path: the way on, once he is down.</summary>
    public static readonly PanelText 패널왼쪽22 = new(
        new("어디로 갈 것인가?", "Where will you go?"),
        [Left, Right],
        "panelleft22"
    );

    /// <summary>Right path: its first fork.</summary>
    public static readonly PanelText 패널오른쪽1 = new(
        new("길이 2개 있다. 어디로 갈까?", "There is 2 way. What will you do?"),
        [Left, Right],
        "panelright1"
    );

    /// <summary>Right path: its second fork.</summary>
    public static readonly PanelText 패널오른쪽2 = new(
        new("어디로 갈까?", "Where will you go?"),
        [new("사람에게 간다", "Person"), new("앞으로 간다", "Foward")],
        "panelright2"
    );

    /// <summary>His fate, once he is out cold.</summary>
    public static readonly PanelText 징벌루트 = new(
        new("사이코패스가 기절했습니다. 마무리 지으세요.", "He passed out. Choose his fate."),
        [new("총을 쏜다", "Shoot"), new("자비를 베푼다", "Mercy")],
        "엔딩루트34패널2"
    );

    /// <summary>The death panel.</summary>
    public static readonly PanelText 기절텍스트 = new(new("당신은 기절했습니다", "You passed out"), [new("정신 차리기", "Back")]);

    /// <summary>Persuasion, mercy, punishment, price and escape.</summary>
    public static readonly PanelText[] Endings =
    [
        Ending(0, "설득엔딩", "설득패널"),
        Ending(1, "자비엔딩", "자비패널"),
        Ending(2, "징벌엔딩", "징벌패널"),
        Ending(3, "댓가엔딩", "댓가패널"),
        Ending(4, "탈출패널텍스트", "탈출패널"),
    ];

    static PanelText Ending(int index, string name, string panel) =>
        new(WarehouseEndingTexts.All[index].Title, [WarehouseEndingTexts.All[index].Description], panel, name);
}
