/*
 * Holds the fixed set of posters and picks one for a given advert. All pairs pictures from
 * PosterArt with Korean and English wording, and Of turns the advert's poster number into a place
 * in that list. NativeAds uses both: the first entry as its starting picture, and Of for the
 * advert that has loaded.
 */
using Gloamwell.Platform.Ads;

namespace Gloamwell.Game.Frame.Adverts;

/// <summary>An advert for a place in the game's own world.</summary>
public sealed record Poster(TextureRecipe Picture, Phrase Advertiser, Phrase Headline, Phrase CallToAction)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new(
            PosterArt.Hotel,
            new("사이코 호텔", "Psycho Hotel"),
            new("한번 묵으신 손님은\n아무도 떠나지 않으셨습니다.", "Not one of our guests\nhas ever chosen to leave."),
            new("빈방은 매일 새로 생깁니다", "New vacancies every morning")
        ),
        new(
            PosterArt.Candy,
            new("사탕 공장", "The Candy Factory"),
            new("한 알 한 알마다\n우리 직원이 담겨 있습니다.", "There is a little of our staff\nin every single piece."),
            new("야간 근무자 상시 모집", "Always hiring for the night shift")
        ),
        new(
            PosterArt.GhostHouse,
            new("귀신의 집", "The Ghost House"),
            new("저희 귀신은 전부 기계입니다.\n한 명만 빼고요.", "All of our ghosts are machines.\nAll but one."),
            new("어린이 반값 · 출구 별도", "Children half price. Exit extra.")
        ),
        new(
            PosterArt.Ramen,
            new("심야 라면", "Midnight Ramen"),
            new("삼십 년째 끓고 있는 육수.\n무엇인지는 묻지 마세요.", "The broth has simmered thirty years.\nPlease do not ask."),
            new("해 뜰 때까지 영업", "Open until sunrise")
        ),
        new(
            PosterArt.Counselor,
            new("마음 상담소", "The Consulting Room"),
            new("나비가 보이신다고요?\n다들 처음엔 그렇게 말합니다.", "A butterfly, you say?\nThey all say that at first."),
            new("첫 상담은 무료입니다", "Your first hour is free")
        ),
    ];

    /// <summary>
    /// The remainder wraps numbers past the end of the list: with five posters, 7 gives 7 % 5 = 2,
    /// the ghost house. Reordering All changes which poster a number brings up.
    /// </summary>
    public static Poster Of(Ad ad) => All[ad.Poster % All.Count];
}
