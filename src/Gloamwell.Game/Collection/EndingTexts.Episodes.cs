/*
 * Supplies the title and description that DatabaseCollection writes on the ending panel for the
 * choice episodes. Each array belongs to one mode, and each element gives a title, a description
 * and, where named, a Delay; inside a phrase the Korean comes before the English. When an entry
 * with such a text starts, a Delay above 0 is handed to After before the panel is shown, and
 * otherwise it shows at once. The arrays are static fields of a partial class, whose
 * initialisation order across its declarations C# leaves open, so none may build on another.
 */
namespace Gloamwell.Game.Collection;

// The choice episodes.
static partial class EndingTexts
{
    /// <summary>
    /// Position carries the order here: the hidden ending is sixth, at index 5, although its title
    /// has no number. The numbers in the other titles are typed into the strings, so moving or
    /// inserting an element does not renumber them, and both languages have to be edited by hand.
    /// </summary>
    public static readonly EndingText[] CounselingTest =
    [
        new(
            new("엔딩 1 - 상담 실패", "Ending 1 - Counsel fail"),
            new(
                "당신의 태도에 화가난 상담사는 상담을 종료했습니다. 당신이 사이코패스인지 알 방법이 없어졌습니다...",
                "Counseler got mad at your attitude. You lost your chance..."
            )
        ),
        new(
            new("엔딩 2 - 진퇴양난", "Ending 2 - Trapped"),
            new(
                "당신은 이도저도 못하는 상황에 빠졌습니다.\n상담사를 자극하지 말았어야죠!",
                "You're trapped.\nYou shouldn't had stimulated the counseler!"
            )
        ),
        new(
            new("엔딩 3 - 제압", "Ending 3 - Dominated"),
            new("당신은 제압당했습니다.\n상담사를 너무 만만히 봤군요!", "You are donminated.\nCounsel was not an easy target!")
        ),
        new(
            new("엔딩 4 - 수면", "Ending 4 - Sleep"),
            new("당신은 깜빡 잠이 들었습니다...\n좋은 꿈 꾸세요!", "You fell asleep...\nHave a nice dream!")
        ),
        new(
            new("엔딩 5 - 새로운 시작", "Ending 5 - New start"),
            new(
                "당신은 남은 여생을 조용히 살기로 마음 먹었습니다.\n더 이상의 희생자는 없을 것입니다.",
                "You decide to live a new life.\nThere will be no more victims."
            )
        ),
        new(
            new("히든 엔딩 - 분노", "Hidden Ending - Anger"),
            new(
                "당신의 묵언이 상담사의 본성을 표출시켰습니다.\n상담사는 분노하며 나갔습니다.",
                "Your silence made counselor mad.\nHe ran out of the room."
            )
        ),
    ];

    /// <summary>
    /// The readonly fixes the reference to the array and not its elements, so a write to an element
    /// would change the text for every later reader in the run. The titles number 1 to 6 in step
    /// with the positions, index 0 holding ending 1.
    /// </summary>
    public static readonly EndingText[] ConsultingRoom =
    [
        new(
            new("엔딩 1 - 탈출", "Ending 1 - Escape"),
            new(
                "당신은 상담사를 피해 무사히 탈출했습니다.\n상담사는 더 이상 당신을 찾지 못할 것입니다.",
                "You escaped.\nCounselor will never find you."
            )
        ),
        new(
            new("엔딩 2 - 설득 성공", "Ending 2 - Success"),
            new(
                "당신은 상담사를 설득했습니다.\n상담사는 당신이 변했다는걸 느꼈고 당신을 보내줬습니다.",
                "You changed counselor's mind.\nHe let you go."
            )
        ),
        new(
            new("엔딩 3 - 설득 실패", "Ending 3 - Fail"),
            new(
                "당신은 상담사를 설득하지 못했습니다.\n상담사는 당신을 보내주지 않을겁니다.",
                "You couldn't change counselor's mind.\nHe won't let go."
            )
        ),
        new(
            new("엔딩 4 - 포기", "Ending 4 - Give up"),
            new(
                "당신은 상담사와의 대화에서 의욕을 잃었습니다.\n더 이상의 대화를 하지 않고 잡히는걸 택했습니다.",
                "You didn't want to talk anymore.\nYou give up changing counselor's mind."
            )
        ),
        new(
            new("엔딩 5 - 본성", "Ending 5 - Born nature"),
            new(
                "당신은 상담사의 말에 분노를 억제하지 못하고 상담사를 공격했습니다. \n본성은 바뀌지 않는걸까요..?",
                "You couldn't hold your anger. \nMaybe born nature can't be changed..."
            )
        ),
        new(
            new("엔딩 6 - 완전한 사이코패스", "Ending 6 - Complete psychopath"),
            new(
                "당신은 완전한 사이코패스가 되기로 결심했습니다.\n당신의 존재감은 어마어마합니다...",
                "You became complete psychopath.\nYour presence is enormous..."
            )
        ),
    ];

    /// <summary>
    /// Title number n is at index n - 1, so ending 9 is at index 8. The two languages need not
    /// break alike: endings 4, 5 and 7 have a line break in the Korean and none in the English, so
    /// a panel's prose can take fewer lines in one language than in the other.
    /// </summary>
    public static readonly EndingText[] SchoolEscape =
    [
        new(
            new("엔딩 1 - 탈출", "Ending 1 - Escape"),
            new(
                "당신은 문을 열고 안전하게 귀가했습니다.\n사이코패스는 더 이상 당신을 찾지 못할 것입니다.",
                "You arrived home safely.\nPsychopath will never find you."
            )
        ),
        new(
            new("엔딩 2 - 자비", "Ending 2 - Mercy"),
            new(
                "당신은 사이코패스를 보내줬습니다.\n사이코패스도 과연 고마워할까요?",
                "You let psychopath go.\nDid you make right choice?"
            )
        ),
        new(
            new("엔딩 3 - 무자비", "Ending 3 - No mercy"),
            new(
                "당신은 사이코패스를 보내주지 않았습니다.\n스스로의 몸을 지키기 위해선 어쩔 수 없었겠죠?",
                "You didn't let psychopath go.\nDid you make right choice?"
            )
        ),
        new(
            new("엔딩 4 - 엄청난 기운", "Ending 4 - Power up"),
            new(
                "당신은 엄청난 기운을 얻고 사이코패스를 혼내줬습니다.\n설마 부작용이 있는건 아니겠죠...?",
                "You powered up and paid back to psychopath."
            )
        ),
        new(
            new("엔딩 5 - 폭발물 전문가", "Ending 5 - Expert"),
            new(
                "당신은 목숨이 달린 상황에서 승부수를 던졌습니다.\n다행히 폭발을 막으셨네요!",
                "You made a great choice despite of bad situation."
            )
        ),
        new(
            new("엔딩 6 - 블록버스터", "Ending 6 - Blockbuster"),
            new(
                "찰나의 순간 당신은 폭발을 피해 목숨을 건졌습니다!\n정말 영화에서나 나올법한 장면이였습니다.",
                "You escaped from the explosion.\nIt was like a movie."
            )
        ),
        new(
            new("엔딩 7 - 극적인 탈출", "Ending 7 - Miraculous escape"),
            new(
                "사이코패스에게 납치당한 상황에서 극적인 탈출을 했습니다!\n아마 사이코패스가 다시 쫓아올까요?",
                "You made a miraculous escape!"
            )
        ),
        new(
            new("엔딩 8 - 입만 열면 거짓말", "Ending 8 - Liar"),
            new(
                "당신의 화려한 혓바닥이 결국 죽음을 가져왔네요...\n거짓말과 입담으로 줄타기 하다가 결국 떨어졌습니다...",
                "Speech is silver.\nYou should always stay humble..."
            )
        ),
        new(
            new("엔딩 9 - 신내림", "Ending 9 - Silver tongue"),
            new(
                "당신의 화려한 입담이 통했네요!\n사이코패스는 겁에 질려 당신을 보내줬습니다!",
                "Speech is gold.\nPsychopath let you go!"
            )
        ),
    ];

    /// <summary>
    /// Endings 2 and 3 hold their panels back, by 4 and by 2, through the Delay branch of
    /// DatabaseCollection.Start; until then only the plaque in the corner names the entry. Ending 1
    /// names no Delay and so takes the parameter's default.
    /// </summary>
    public static readonly EndingText[] Basement =
    [
        new(
            new("엔딩 1 - 대탈출", "Ending 1 - Escape"),
            new("당신은 지하실로부터 탈출하였습니다!", "You escaped from the basement!")
        ),
        new(
            new("엔딩 2 - 비굴한 탈출", "Ending 2 - Bad escpae"),
            new(
                "당신은 살기위해 비굴하게 굴었습니다.\n목숨이 우선 아니겠어요...?",
                "You act servile to escape.\nEscaping is important right...?"
            ),
            Delay: 4
        ),
        new(
            new("엔딩 3 - 자존심", "Ending 3 - Ego"),
            new("당신을 자존심을 부린 값을 치뤘습니다.", "You paid the price by showing your ego."),
            Delay: 2
        ),
    ];

    /// <summary>
    /// The titles carry no numbers, so only the order gives them: happy is 1, normal 2, bad 3 and
    /// true 4. Swapping two elements would leave every title looking right while its number stood
    /// for another ending.
    /// </summary>
    public static readonly EndingText[] Contract =
    [
        new(
            new("해피 엔딩 - 생존", "Happy Ending - Survive"),
            new(
                "당신은 청부업자의 추격으로부터 무사히 생존했습니다.\n경찰이 있는한 당신은 안전합니다.",
                "You survived from the killer.\nYou are safe with police."
            )
        ),
        new(
            new("노멀 엔딩 - 과민반응", "Normal Ending - Paranoid"),
            new(
                "당신은 청부업자가 아직도 주변에 있다고 생각합니다.\n사람들은 당신이 예민하다고 생각하네요...",
                "You still think killer is chasing you.\nPeople think you are being paranoid..."
            )
        ),
        new(
            new("배드 엔딩 - 청부 성공", "Bad Ending - Contract Success"),
            new(
                "당신은 청부업자에게 납치당했습니다. 청부업자는 의뢰를 성공했군요!",
                "You got caught by the killer. Killer finished the contract!"
            )
        ),
        new(
            new("트루 엔딩 - 청부 실패", "True Ending - Contract Failed"),
            new(
                "당신은 청부업자에게 피해를 입히고 무사히 탈출했습니다. \n청부업자는 의뢰를 완수하지 못했습니다.",
                "You successfully escaped from the killer.\nKiller failed to finish the contract."
            )
        ),
    ];
}
