/*
 * Holds the Korean and English tips from which LoadingManager draws one every 5.5 seconds while a
 * scene loads.
 */
namespace Gloamwell.Game.Frame.Routing;

static class LoadingTips
{
    /// <summary>
    /// The order sets the odds, because DrawTip walks from the first and stops at each with one
    /// chance in Count. With ten tips the first has 10%, the ninth about 4%, and the last, which
    /// takes all that is left, about 39%. At least one must remain, as DrawTip indexes the list
    /// even when its loop never runs.
    /// </summary>
    public static IReadOnlyList<Phrase> All { get; } =
    [
        new("비밀: 사이코패스 모델은 3번이나 리메이크 되었습니다.", "Secret: Psychopath model got 3 times changed."),
        new(
            "비밀: Gloamwell 멀티플레이에선 서로 다른 플랫폼끼리도 만날 수 있습니다.",
            "Secret: Other platform players can meet in the multiplayer."
        ),
        new(
            "비밀: 개발자의 이메일로 팬아트를 보내면 게임에 넣어줍니다.",
            "Secret: Developer will put your fan art in the game if you send it to his e-mail."
        ),
        new("비밀: 스토리 모드는 한번씩 챕터가 추가될 예정입니다.", "Secret: Story mode's chapters will be updated soon."),
        new(
            "비밀: 개발자에게 아이디어를 보내면 메모했다가 개발할때 반영해줍니다.",
            "Secret: Send developer your idea and he will include your idea in the game."
        ),
        new(
            "비밀: 현재 출시 예정중인 테스트와 모드들이 50개가 넘어갑니다.",
            "Secret: There are over 50 ideas that is planned to be released."
        ),
        new(
            "비밀: 여러분의 피드백은 개발자에게 큰 동기부여를 줍니다.",
            "Secret: Your feedback and interest gives me a motivation to develop."
        ),
        new("비밀: Gloamwell는 평생동안 업데이트 됩니다.", "Secret: Gloamwell will be updated forever."),
        new("비밀: Gloamwell와 관련된 PC 게임이 개발중에 있습니다.", "Secret: Gloamwell related PC game is under developed."),
        new(
            "비밀: Gloamwell는 특별한 날에 이스터에그가 추가될 예정입니다.",
            "Secret: The special easter egg will be added in the anniversary."
        ),
    ];
}
