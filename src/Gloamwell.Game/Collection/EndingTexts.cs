/*
 * Supplies the ending panels of MentalStateTest, in the same shape as the class's other arrays:
 * title, then description, Korean before English.
 */
namespace Gloamwell.Game.Collection;

/// <summary>The panels of all endings, each mode's in the order of their numbers.</summary>
static partial class EndingTexts
{
    /// <summary>
    /// Each description colours one word with tags inside the string: red, yellow, white and green
    /// for endings 1 to 4. A translation has to keep the opening and closing tag around its own
    /// matching word, since the two languages are separate strings. No Delay is named here.
    /// </summary>
    public static readonly EndingText[] MentalStateTest =
    [
        new(
            new("엔딩 1 - 거울", "Ending 1 - Mirror"),
            new(
                "당신은 심리적으로 <color=red>불안한</color> 상태입니다! 거울을 보고 당신이 얼마나 멋진 사람인지 아셨으면 좋겠네요!",
                "You are mental state is <color=red>insecure</color>! Look at this mirror and know that you are really great person!"
            )
        ),
        new(
            new("엔딩 2 - 배게", "Ending 2 - Pillow"),
            new(
                "당신은 심리적으로 <color=yellow>예민한</color> 상태입니다! 잠깐 배게를 배고 한숨 돌리는건 어떨까요?",
                "You are mental state is <color=yellow>touchy</color>! Why don't you take a rest on a pillow?"
            )
        ),
        new(
            new("엔딩 3 - 음료", "Ending 3 - Drink"),
            new(
                "당신은 심리적으로 <color=white>위축된</color> 상태입니다! 여기 음료를 마시고 같이 힘내봐요!",
                "You are mental state is <color=white>intimidated</color>! Drink this and let's start again!"
            )
        ),
        new(
            new("엔딩 4 - 꽃", "Ending 4 - Flower"),
            new(
                "당신은 심리적으로 <color=green>안정적인</color> 상태입니다! 칭찬의 꽃을 받으세요!",
                "You are mental state is <color=green>steady</color>! Take this praising flower!"
            )
        ),
    ];
}
