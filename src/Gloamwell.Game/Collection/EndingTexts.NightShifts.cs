/*
 * Supplies the ending panels of the night shifts, one array to a mode, from which
 * DatabaseCollection takes the title, the description and the time to wait through the playing
 * entry's Ending.
 */
namespace Gloamwell.Game.Collection;

// The night shifts.
static partial class EndingTexts
{
    /// <summary>
    /// A mode with one ending still gets an array, so it can be counted and indexed like the longer
    /// ones; its title goes without a number.
    /// </summary>
    public static readonly EndingText[] GhostHouse =
    [
        new(new("엔딩 - 탈출", "Ending - Escape"), new("당신은 귀신의 집에서 탈출했습니다.", "You escaped from ghost house.")),
    ];

    public static readonly EndingText[] NightJanitor =
    [
        new(
            new("엔딩 - 직업 의식", "Ending - Professionalism"),
            new("당신은 열심히 일을 했고 끝까지 책임을 다하였습니다.", "You did your best and finished your job.")
        ),
    ];

    /// <summary>
    /// Endings 3 and 4 wait 2, and the hidden one waits 5, the longest among the night shifts. It
    /// is the fifth element, so its place, not its title, gives its number.
    /// </summary>
    public static readonly EndingText[] NightComputer =
    [
        new(
            new("엔딩 1 - 승급", "Ending 1 - Win"),
            new("당신은 승급했습니다!\n축하합니다!", "You won the game!\nConguratulations!")
        ),
        new(
            new("엔딩 2 - 승급 실패", "Ending 2 - Lose"),
            new("아쉽게 패배했습니다!\n당신은 영원히 브론즈입니다...", "You lost the game!\nTry again...")
        ),
        new(
            new("엔딩 3 - 게임의 대가", "Ending 3 - Punish"),
            new(
                "당신은 몰래 게임을 한 대가를 치뤄야합니다.\n행운을 빕니다...",
                "You will get punished for playing game.\nGood luck..."
            ),
            Delay: 2
        ),
        new(
            new("엔딩 4 - 존중 부족", "Ending 4 - Lack of respect"),
            new(
                "사이코패스는 존중하지 않는 사람이 싫어합니다.\n대답을 하지 않아 벌을 받아야 합니다...",
                "You need to show psychopath a respect.\nYou will get punished for not answering him..."
            ),
            Delay: 2
        ),
        new(
            new("히든 엔딩 - 착한 어린이", "Hidden Ending - Good boy"),
            new("당신은 공부를 열심히 하는 착한 어린이입니다!", "You are a good boy!"),
            Delay: 5
        ),
    ];

    /// <summary>
    /// Failure is number 1 and success number 2, so index 0 is the unsuccessful outcome. Neither
    /// names a Delay.
    /// </summary>
    public static readonly EndingText[] NightSchool =
    [
        new(
            new("엔딩 1 - 신고 실패", "Ending 1 - Report Fail"),
            new("당신은 결국 선생님들을 신고하지 못했습니다.", "You failed to report the teachers.")
        ),
        new(
            new("엔딩 2 - 신고 완료", "Ending 2 - Report Success"),
            new("당신은 결국 신고에 성공했고 가짜 선생님들은 잡혀갔습니다.", "You successfully reported fake teachers.")
        ),
    ];

    public static readonly EndingText[] CandyFactory =
    [
        new(
            new("엔딩 - 탈출", "Ending - Escape"),
            new("당신은 사탕 공장으로부터 탈출했습니다.", "You escaped from the candy factory.")
        ),
    ];

    public static readonly EndingText[] Engineer =
    [
        new(
            new("엔딩 - 장난감", "Ending - Playful Toy"),
            new("당신은 휴머노이드 로봇들의 장난감이 되었습니다.", "You became a toy for the humanoids.")
        ),
    ];
}
