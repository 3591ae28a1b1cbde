/*
 * Supplies the ending panels of the short horror games, several of which name a Delay.
 * DatabaseCollection creates its panel hidden on attach and reads the Delay in Start: above 0 it
 * passes the value to After with the panel's Show, otherwise it calls Show directly. Thus a Delay
 * moves only the moment of the panel, and the plaque with the entry's name does not wait for it.
 */
namespace Gloamwell.Game.Collection;

// The short horror games.
static partial class EndingTexts
{
    /// <summary>
    /// Endings 1 and 4, the last being the hidden one, wait 1.5 and 2.5. Fractions are written as
    /// float literals, while the whole delays of other modes are plain integers that convert
    /// implicitly.
    /// </summary>
    public static readonly EndingText[] FakeCuteTest =
    [
        new(
            new("엔딩 1 - 분노 조절", "Ending 1 - Rage"),
            new("사이코패스가 분노 조절을 못해 정체가 탄로났어요!", "Psychopath got mad!"),
            Delay: 1.5f
        ),
        new(
            new("엔딩 2 - 서명 거절", "Ending 2 - Sign deny"),
            new("당신의 빠른 눈치로 위험한 상황을 벗어났어요!", "You escaped from the dangerous situation!")
        ),
        new(
            new("엔딩 3 - 서명 완성", "Ending 3 - Sign complete"),
            new("당신은 결국 사이코패스의 함정에 빠졌습니다!", "You got into psychopath's trap!")
        ),
        new(
            new("히든 엔딩 - 저주", "Hidden Ending - Cursed"),
            new("사이코패스는 노래를 듣고 새가 되는 저주에 걸렸습니다!", "Psychopath became bird after listening to the music!"),
            Delay: 2.5f
        ),
    ];

    /// <summary>
    /// Endings 3 to 5 wait 2 and endings 6 and 7 wait 1; the first two name no Delay. The value
    /// belongs to the element, so it must move along with its texts when the order changes.
    /// </summary>
    public static readonly EndingText[] RoomEscape =
    [
        new(
            new("엔딩 1 - 생존", "Ending 1 - Survive"),
            new(
                "당신은 경찰이 올때까지 무사히 버텨냈고 그 결과 안전하게 귀가했습니다.",
                "You survived until the police came to your house!"
            )
        ),
        new(
            new("엔딩 2 -  탈출", "Ending 2 -  Escape"),
            new(
                "당신의 결단력이 당신을 살렸습니다!\n소시오패스를 피해 안전하게 집으로 돌아갔습니다.",
                "Your decision saved your life!\nYou arrived home safely."
            )
        ),
        new(
            new("엔딩 3 - 수호자", "Ending 3 - Saver"),
            new(
                "발빠른 경찰 덕분에 당신은 빠르게 구조되었습니다.\n만약 그때 문을 열어주지 않았다면 어떻게 되었을까요..?",
                "You're saved by the police.\nWhat happened if you didn't open the door..?"
            ),
            Delay: 2
        ),
        new(
            new("엔딩 4 - 제압", "Ending 4 - Beat down"),
            new("당신은 강력한 한방으로 소시오패스를 제압하였습니다.", "You beat down the sociopath."),
            Delay: 2
        ),
        new(
            new("엔딩 5 - 대면", "Ending 5 - Confront"),
            new(
                "이런! 집으로 돌아오던 소시오패스와 마주쳤네요!\n당신은 좋은 재료로 사용될 것입니다.",
                "Oops! You meet the sociopath!\nYou're now he's best ingredient."
            ),
            Delay: 2
        ),
        new(
            new("엔딩 6 - 판단 미스", "Ending 6 - Misjudged"),
            new(
                "소시오패스는 집 안에 숨어있었습니다.\n당신은 의식을 잃었고 그의 실험체가 되었습니다.",
                "Sociopath was hiding in the house.\nYou're now he's test subject."
            ),
            Delay: 1
        ),
        new(
            new("엔딩 7 - 거짓말", "Ending 7 - Lie"),
            new(
                "소시오패스의 거짓말에 감쪽같이 넘어갔네요!\n이제 더 이상의 희망은 없습니다...",
                "You are fooled by sociopath!\nThere is no more hope..."
            ),
            Delay: 1
        ),
    ];

    /// <summary>
    /// The bad ending is first and the good one second, the reverse of Survey, where the happy one
    /// leads. Index 0 therefore can't be taken for the good outcome.
    /// </summary>
    public static readonly EndingText[] Chase =
    [
        new(
            new("배드 엔딩 - 기절", "Bad Ending - Fainted"),
            new("당신은 술래잡기를 하지 않았고 의식을 잃었습니다.", "You got fainted.")
        ),
        new(
            new("굿 엔딩 - 탈출", "Good Ending - Escaped"),
            new("당신은 죽음의 술래잡기에서 탈출했습니다!", "You escaped from the chase!")
        ),
    ];

    /// <summary>
    /// A title's number is not its position here: Bad Ending 1 is the second element and Bad Ending
    /// 2 the third, after the happy ending and before the true one. Only these two name a Delay, 2
    /// each.
    /// </summary>
    public static readonly EndingText[] Survey =
    [
        new(
            new("해피 엔딩 - 조사 완료", "Happy Ending - Survey success"),
            new("당신은 성공적으로 설문 조사를 마쳤습니다.", "You successfully finished the survey.")
        ),
        new(
            new("배드 엔딩1 - 실제 상황", "Bad Ending 1 - Real situation"),
            new(
                "설문 조사속의 상황극은 모두 실제 상황이였습니다.\n뭔가 쎄하지 않으셨나요?",
                "The survey was based on real situation.\nDidn't you feel something weird?"
            ),
            Delay: 2
        ),
        new(
            new("배드 엔딩2 - 침입", "Bad Ending 2 - Invasion"),
            new("당신은 혼자가 아니였습니다.\n도대체 언제 들어온걸까요?", "You are not alone.\nWhen did she enter?"),
            Delay: 2
        ),
        new(
            new("트루 엔딩 - 문단속", "True Ending  - Lock up"),
            new(
                "당신은 문을 잠그고 안전을 확보했습니다.\n설문조사의 저주를 끝내셨네요.",
                "You locked the door and became safe.\nYou ended the curse of the survey."
            )
        ),
    ];
}
