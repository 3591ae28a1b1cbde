/*
 * Holds the wording of the ghost house as pairs, Korean first and English second. Numbered phrases
 * carry a {0} that the caller fills through With, and some carry colour or size tags, so both
 * languages must keep the same placeholder and closed tags. The memos also teach the player the
 * rules, so a change to how a threat behaves has to be carried over to them.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

static class GhostHouseTexts
{
    public static readonly Phrase Finished = new("퇴근!", "Work finished!!");
    /// <summary>
    /// The night's number replaces {0}: 3 gives "Night 3". The test run and the custom night have
    /// names instead, with nothing to fill in.
    /// </summary>
    public static readonly Phrase NightNumber = new("{0}일차", "Night {0}");
    public static readonly Phrase HiddenNight = new("시험 가동", "Test run");
    public static readonly Phrase CustomNight = new("커스텀", "Custom night");

    public static readonly Phrase Left = new("왼쪽", "Left");
    public static readonly Phrase Right = new("오른쪽", "Right");
    public static readonly Phrase Front = new("정면", "Front");
    public static readonly Phrase Back = new("후면", "Back");
    public static readonly Phrase Door = new("문", "Door");
    public static readonly Phrase Light = new("전등", "Light");
    /// <summary>
    /// Guard.ShutEyes swaps this and OpenEyes on one button, so the label tells what the next press
    /// does and not how his eyes are now.
    /// </summary>
    public static readonly Phrase Eyes = new("눈 감기", "Shut eyes");
    public static readonly Phrase OpenEyes = new("눈 뜨기", "Open eyes");
    public static readonly Phrase Tablet = new("태블릿", "Tablet");
    public static readonly Phrase Lower = new("내리기", "Lower");
    public static readonly Phrase Turn = new("시선", "Look");
    /// <summary>
    /// The sixth memo uses the same words for the torch and the mirror, and the player has to match
    /// that notice to these controls.
    /// </summary>
    public static readonly Phrase Beam = new("손전등", "Torch");
    public static readonly Phrase Mirror = new("거울", "Mirror");
    public static readonly Phrase Usage = new("사용량", "Load");

    public static readonly Phrase Vent = new("환풍구", "Vent");
    public static readonly Phrase System = new("시스템", "System");
    public static readonly Phrase VentControl = new("환풍구 출입 관리", "Vent Control");
    /// <summary>
    /// This only states the rule; change it together with the vent doors if more than one may ever
    /// be shut.
    /// </summary>
    public static readonly Phrase OneDoor = new("문은 한 번에 하나만 닫힙니다", "Only one door can be shut at a time");
    /// <summary>
    /// The pair is not a literal translation: the Korean names the guard room, and the English
    /// addresses the player.
    /// </summary>
    public static readonly Phrase You = new("경비실", "You");
    /// <summary>
    /// Takes the place of the whole status line while a machine is under repair, so it needs no
    /// number; FinishRepair then puts Stable there.
    /// </summary>
    public static readonly Phrase Fixing = new("수리중...", "Fixing...");
    public static readonly Phrase FixLight = new("전등 수리", "Fix Light");
    public static readonly Phrase FixMachine = new("귀신 인형{0} 수리", "Ghost Machine{0} Fix");
    /// <summary>
    /// GhostMachine fills {0} with its number, so machine 2 reads "Ghost Machine2: Stable". The
    /// colour tag wraps only the state, which leaves the name in the line's own colour.
    /// </summary>
    public static readonly Phrase Stable = new(
        "귀신 인형{0}: <color=green>안정</color>",
        "Ghost Machine{0}: <color=green>Stable</color>"
    );
    public static readonly Phrase Unstable = new(
        "귀신 인형{0}: <color=red>불안정</color>",
        "Ghost Machine{0}: <color=red>Unstable</color>"
    );
    public static readonly Phrase LightStable = new("전등: <color=green>안정</color>", "Light: <color=green>Stable</color>");
    public static readonly Phrase LightBroken = new("전등: <color=red>고장</color>", "Light: <color=red>Broken</color>");

    /// <summary>
    /// Stands apart from Memos, so that the custom night takes up no place in their order.
    /// </summary>
    public static readonly Phrase CustomMemo = new(
        "<size=120>귀신의 집에서 생존하세요!</size>",
        "<size=120>Survive from the ghost house!</size>"
    );

    /// <summary>
    /// The order matters, since the memos refer to the nights before them: the fourth speaks of
    /// three days survived, and the sixth announces the test run. Their clues must match the code:
    /// machine 1 comes from the left and 2 from the right, bells sound in the front duct and a
    /// chain in the back one, and the ghost is met facing the desk with eyes shut.
    /// </summary>
    public static readonly Phrase[] Memos =
    [
        new(
            "퀼무어 귀신의 집에 온 걸 환영하네.\n할 일은 하나야. 귀신 인형 둘을 지켜보다가, 고장 나는 소리가 들리면 태블릿으로 수리하게. 수리에는 시간이 걸리니 미루지 말고.\n1번은 왼쪽, 2번은 오른쪽 복도로 걸어오네. 문 앞까지 왔으면 문을 닫게. 안 그러면 자네를 손님으로 알 걸세.\n전기는 아껴 쓰고.",
            "Welcome to Quillmoor's ghost house.\nYou have one job: mind the two ghost machines. When you hear one break, fix it from the tablet. Repairs take time, so don't put them off.\nNo. 1 walks the left hall, No. 2 the right. If one gets as far as your door, shut it, or it will take you for a customer.\nGo easy on the power."
        ),
        new(
            "어제 말을 못 했군. 낡은 광대 인형이 하나 있는데, 환풍구로 기어 다니며 사람을 놀래키던 놈이야. 전원을 뽑아 뒀는데도 가끔 그러네.\n앞쪽 환풍구에는 방울을, 뒤쪽에는 쇠사슬을 넣어 뒀어. 소리가 나면 시스템에서 환풍구를 보고 그 앞의 문을 닫게.\n한번 나오면 막을 방법이 없네.",
            "I forgot to mention the old clown. It was built to crawl through the vents and jump out at people, and unplugging it has not helped.\nI hung bells in the front vent and left a chain in the back one. When you hear either, check the vents in the system and shut the door ahead of it.\nOnce it is out, nothing stops it."
        ),
        new(
            "오늘부터 웃는 귀신 인형이 가끔 경비실에 들를 걸세. 눈이 마주치면 전등을 깨 놓고 가지.\n웃음소리가 들리면 앞을 보고 눈을 감게. 갈 때까지 뜨면 안 돼.\n그런 인형을 산 기억은 없네만.",
            "From tonight the laughing ghost machine will look in on you now and then. If she catches you watching, she breaks the light.\nWhen you hear her laugh, face the desk and shut your eyes. Keep them shut until she has gone.\nI don't remember buying her."
        ),
        new(
            "사흘을 버틴 경비는 자네가 처음이야.\n나는 광대 인형을 좀 살펴보고 오겠네. 금방 올 걸세.",
            "You are the first guard to last three days.\nI am going in to have a look at the clown. Back in a minute."
        ),
        new(
            "<color=#8c1010>미안하네. 실수로 인형들 설정을 전부 바꿔 버렸어. 되돌리는 법은 모르겠고.\n오늘 밤 자네는 아마 기절할 걸세. 너무 애쓰지 말게.\n아침에 깨우러 가겠네.\n우리가 깨우러 가겠네.</color>",
            "<color=#8c1010>Sorry. I changed the settings of every machine by accident, and I can't change them back.\nYou will most likely pass out tonight.\nDon't fight it.\nI will wake you in the morning.\nWe will all wake you in the morning.</color>"
        ),
        new(
            "<color=#8c1010>공지: 금일 신형 그림자 인형의 자동 시험 가동이 있습니다. 전 직원은 시험 전에 반드시 건물에서 나가십시오.\n본 기체는 자기 그림자를 뒤따라옵니다. 손전등을 비춘 채 거울로 제 얼굴을 보여 줄 때에만 멈춥니다.</color>",
            "<color=#8c1010>NOTICE: The new shadow machine will be tested automatically tonight. All staff must leave the building before the test.\nThe unit follows its own shadow. It halts only when it is held in a torch beam and shown its face in a mirror.</color>"
        ),
    ];

    public static readonly Phrase Morning = new(
        "닷새째 아침. 다시는 오지 않을 것이다.",
        "The fifth morning. I am never coming back."
    );
    /// <summary>
    /// Count questions the number given here, so the two must change together.
    /// </summary>
    public static readonly Phrase Farewell = new(
        "...저것들은 밖으로 못 나온다. 셋 다 저기 있다.",
        "...They can't come outside. All three of them are there."
    );
    public static readonly Phrase Count = new("셋?", "Three?");
}
