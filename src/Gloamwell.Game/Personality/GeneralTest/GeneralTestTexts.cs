/*
 * Holds the wording of the general test, Korean first and English second, together with the points
 * that decide the result. The arrays are read by position: the form makes one sheet for each
 * statement and result and one button for each answer, and the controller uses a statement's index
 * to find the next sheet and the score to find the result. Their lengths therefore have to agree
 * with PointsPerQuarter in kelmTestController.
 */
namespace Gloamwell.Game.Personality.GeneralTest;

/// <summary>Every text of the general test.</summary>
public static class GeneralTestTexts
{
    /// <summary>
    /// Page puts this at the head of the introduction, the statements, the calculation and the
    /// results alike, so a change here shows on them all.
    /// </summary>
    public static readonly Phrase Title = new("일반 검사", "Normal Test");
    public static readonly Phrase Introduction = new(
        "지금부터 일반 Gloamwell를 시작합니다.\r\n모든 항목은 꾸밈없이 본인이 느끼는대로 선택해주세요.\r\n심리 체크리스트를 인용해 응용을 한 이 검사는 비교적 높은 정확성을 자랑합니다.\r\n하지만 그렇다고 맹신하지는 말고 참고만 하시기 바랍니다.\r\n그럼 시험을 시작하겠습니다.",
        "You will start normal Gloamwell from now on.\r\nChoose the answer by how you feel.\r\nThis test is based on a psychology checklist and have relatively high accuracy.\r\nBut don't take a leap of faith in this test.\r\nNow let's start the test. "
    );
    public static readonly Phrase Start = new("시험 시작", "Test Start");
    /// <summary>
    /// Labels the button on each result sheet, which leads back to the title.
    /// </summary>
    public static readonly Phrase Quit = new("테스트 종료", "Quit");

    /// <summary>
    /// The points add up over the statements, so with 20 statements a score runs from 0 (No
    /// throughout) to 40 (Yes throughout). The order here sets the order of the buttons and the
    /// number that the form gives each, from 1 for Yes to 3 for No.
    /// </summary>
    public static readonly (Phrase Text, int Points)[] Answers =
    [
        (new("그렇다", "Yes"), 2),
        (new("모르겠다", "Maybe"), 1),
        (new("아니다", "No"), 0),
    ];

    /// <summary>
    /// Each text carries its own number, while the tally, the picture and the sheet's name are
    /// counted from the index, so moving an entry means renumbering its text. The count is bound to
    /// Results: 20 statements at 2 points reach 40, and (40 - 1) / 10 = 3 is the last result; a
    /// 21st would allow 42, and 41 / 10 = 4 would be past the end.
    /// </summary>
    public static readonly Phrase[] Statements =
    [
        new("Q1. 말솜씨가 유창한가요?", "Q1. Do you speak well?"),
        new("Q2. 당신의 능력은 상상을 초월하나요?", "Q2. Do you have overwhelming ability?"),
        new("Q3. 자극적인 것에 민감한가요?", "Q3. Are you sensitive?"),
        new("Q4. 거짓말을 들켜도 아무렇지 않나요?", "Q4. Is lying easy for you?"),
        new("Q5. 성공을 위해 속임이 필요하다 생각하나요?", "Q5. Will you lie to succeed?"),
        new("Q6. 남들에게 상처를 주는것에 아무렇지 않나요?", "Q6. Can't you feel guilty?"),
        new("Q7. 감정의 기복이 매우 심하다고 생각하나요?", "Q7. Are you emotionally unstable?"),
        new("Q8.사람들의 말에 공감할 수 없을때가 자주 있나요?", "Q8. You often can't empathize to others?"),
        new("Q9.친구들에게 아무렇지 않게 돈을 빌리나요?", "Q9. Do you enjoy borrowing money?"),
        new("Q10.아무렇지 않은 일에도 쉽게 흥분하나요?", "Q10. Are you easily excited?"),
        new("Q11.문란한 생활을 즐기고 싶나요?", "Q11. Do you want to live dirty?"),
        new("Q12.어릴때부터 범죄(사기,절도,폭행 등)를 저질렀나요?", "Q12. Are you familiar with crimes?"),
        new("Q13.계획이나 목표가 자주 바뀌나요?", "Q13. Do you hate making plan?"),
        new("Q14.무계획적으로 행동하는 편인가?", "Q14. Do you act off the cuff?"),
        new("Q15.맡은 일에 책임을 지고 싶지 않나요?", "Q15. Are you avoiding your responsibility?"),
        new("Q16.항상 핑계를 입에 달고 사나요?", "Q16. Do you enjoy using excuses?"),
        new("Q17.연애나 인간관계가 짧게 끝나는 편인가요?", "Q17. Are you having short relationships?"),
        new("Q18.반사회적 행위가 하고싶을때가 있나요?", "Q18. Sometimes, you pursue antisocial."),
        new("Q19.가석방, 보호관찰, 정학 등의 조치를 받은적이 있나요?", "Q19. Have you ever been arrested?"),
        new("Q20.지나가는 사람을 보고 무의식적으로 살인 충동을 느낀적이 있나요?", "Q20. Do you imagine killing things?"),
    ];

    /// <summary>One for each quarter of the scale.</summary>
    public static readonly (Phrase Title, Phrase Description)[] Results =
    [
        (
            new("당신은 0~25% 사이코패스 입니다.", "You're 0~25% psychopath."),
            new(
                "-당신은 사이코패스일 확률이 거의 없습니다\r\n-타인의 감정에 공감을 잘합니다.\r\n- 죄책감을 잘 느끼며 반성합니다.\r\n-책임감이 있으며 맡은 일을 열심히 합니다.\r\n-순간적인 감정을 쉽게 컨트롤 합니다.",
                "-You're not psychopath.\r\n- You can empathize to others very well.\r\n-You feel guility and regret very well.\r\n-You have responsibility and work hard.\r\n-You can easily control your emotions."
            )
        ),
        (
            new("당신은 25~50% 사이코패스 입니다.", "You're 25~50% psychopath."),
            new(
                "-당신은 사이코패스일 확률이 조금 있습니다\r\n-타인의 감정에 공감을 꽤 합니다.\r\n-죄책감을 느끼며 반성합니다.\r\n-책임감이 있으며 맡은 일을 합니다.\r\n-순간적인 감정을 나름 컨트롤 합니다.",
                "-You're not psychopath.\r\n- You can sometimes empathize to others.\r\n-You feel guility and regret.\r\n-You have some responsibility and do your thing.\r\n-You can control your emotions."
            )
        ),
        (
            new("당신은 50~75% 사이코패스 입니다.", "You're 50~75% psychopath."),
            new(
                "-당신은 사이코패스일 확률이 꽤 있습니다\r\n-타인의 감정에 공감을 조금 못합니다.\r\n-죄책감을 조금 못느끼며 반성을 못합니다.\r\n-책임감이 조금 없으며 맡은 일에 책임을 다하지 못합니다.\r\n-순간적인 감정을 조금 컨트롤 하지 못합니다.",
                "-You're kind of psychopath.\r\n-You somtimes can't empathize to others.\r\n-You sometimes can't feel guility.\r\n-You have little responsibility to your .\r\n-You sometimes can't control your emotions."
            )
        ),
        (
            new("당신은 75~100% 사이코패스 입니다.", "You're 75~100% psychopath."),
            new(
                "-당신은 사이코패스일 확률이 상당히 높습니다\r\n-타인의 감정에 공감을 거의 못합니다.\r\n-죄책감을 거의 못느끼며 반성을 하지 않습니다.\r\n-책임감이 거의 없으며 맡은 일에 책임을 다하지 않습니다.\r\n-순간적인 감정을 컨트롤 하지 못합니다.",
                "-You're psychopath.\r\n-You can't empathize to others.\r\n-You can't feel guility.\r\n-You have no responsibility to your things.\r\n-You can't control your emotions."
            )
        ),
    ];
}
