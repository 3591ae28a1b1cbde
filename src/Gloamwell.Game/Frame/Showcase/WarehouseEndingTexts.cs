/*
 * Holds the warehouse escape's five endings in one shared array, each a title and a telling in
 * Korean and English. There is no logic here: the array is built once, when the type is
 * initialised, and readers pick from it by position or walk it in order.
 */
namespace Gloamwell.Game.Frame.Showcase;

/// <summary>The endings of the warehouse escape, which the episode and the collection tell in the same words.</summary>
public static class WarehouseEndingTexts
{
    /// <summary>
    /// The titles count from 1 and the array from 0, so "Ending 3 - Punish" is All[2], and moving
    /// an entry breaks that match. Only the reference is readonly: writing to an element would
    /// change it for every reader.
    /// </summary>
    public static readonly EndingText[] All =
    [
        new(
            new("엔딩 1 - 설득", "Ending 1 - Convinced"),
            new(
                "당신은 사이코패스에게서 벗어나 무사히 집에 돌아왔습니다. 그는 당신의 말에 설득되어 당신을 풀어주었습니다. 당신은 아주 오랜만에 행복하게 잠이 들었습니다.",
                "Psychopath was convinced by you and let you go. You will sleep deep tonight!"
            )
        ),
        new(
            new("엔딩 2 - 자비", "Ending 2 - Mercy"),
            new(
                "당신은 사이코패스도 달라질 수 있다고 믿고 그를 살려주었습니다. 과연 좋은 선택이었을까요? 한 가지 확실한 것은, 당분간 세상이 평화로우리라는 것입니다.",
                "You didn't kill the psychopath. You made your best choice right?"
            )
        ),
        new(
            new("엔딩 3 - 징벌", "Ending 3 - Punish"),
            new(
                "당신은 사이코패스를 살려두기에는 너무 위험하다고 판단해 방아쇠를 당겼습니다. 하지만 눈앞에서 그가 총에 맞는 모습을 본 당신은 죄책감에 하루하루 야위어 갔습니다.",
                "You judged the psychopath too dangerous to live, and shot him. But the guilt wore you down, day by day."
            )
        ),
        new(
            new("엔딩 4 - 대가", "Ending 4 - Pay"),
            new(
                "당신은 사이코패스를 상대로 너무 객기를 부렸습니다. 결국 당신은 그 대가를 치르게 되었습니다.",
                "You made psychopath mad and you get paid for it..."
            )
        ),
        new(
            new("엔딩 5 - 탈출", "Ending 5 - Escape"),
            new(
                "당신은 사이코패스를 피해 무사히 집으로 도망쳤습니다. 하지만 다시 또 마주칠지 모른다는 불안감에 매일 잠을 설치게 되었습니다...",
                "You arrived at your home safely. But you couldn't sleep well with an anxiety..."
            )
        ),
    ];
}
