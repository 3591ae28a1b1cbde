/*
 * Holds the shop's wording as pairs, Korean first and English second. Section titles and notes go
 * to the sections' constructors, while phrases with {0} are templates that a caller fills through
 * With. Both languages of a template need the placeholder, or the value is lost in one of them.
 */
namespace Gloamwell.Game.Hub.Shop;

static class ShopTexts
{
    public static readonly Phrase Skins = new("스킨", "Skins");
    public static readonly Phrase Hats = new("악세사리", "Hats");
    public static readonly Phrase MySkin = new("나만의 스킨", "My Skin");
    public static readonly Phrase Ambience = new("앰비언스", "Ambience");
    public static readonly Phrase Music = new("음악", "Music");
    public static readonly Phrase EasterEggs = new("이스터에그", "Secrets");
    public static readonly Phrase AmbienceNote = new(
        "다음 장면부터 모든 화면에 적용됩니다.",
        "It shows in every scene, from the next one on."
    );
    public static readonly Phrase MusicNote = new("타이틀 화면에서 흐르는 곡입니다.", "This is what plays on the title.");
    public static readonly Phrase EggNote = new(
        "한 번 사면 언제든 다시 읽을 수 있습니다.",
        "Once bought, they can be read again at any time."
    );

    public static readonly Phrase Worn = new("착용 중", "Worn");
    /// <summary>
    /// Shelf passes this to ShopCards.Standing for the row in use and an empty phrase for the
    /// others. It must not be empty, or that row would show its ownership or price instead.
    /// </summary>
    public static readonly Phrase InUse = new("사용 중", "In use");
    /// <summary>
    /// Filled with the charged price, and shown only for items of the normal kind that are not yet
    /// owned.
    /// </summary>
    public static readonly Phrase Gold = new("{0} 골드", "{0} gold");
    public static readonly Phrase BuyQuestion = new("구매하시겠습니까?", "Buy this?");
    /// <summary>
    /// The placeholder is the gold still missing, not the price: with 320 in hand and a price of
    /// 500, it is 180.
    /// </summary>
    public static readonly Phrase Shortfall = new(
        "{0} 골드가 부족합니다!\r\n※골드는 미니게임을 이탈없이 플레이 하시거나 동영상 광고를 통하여 얻으실 수 있습니다.",
        "You need {0} more gold!\r\n※You can get gold by play mini games or watch video ads."
    );

    public static readonly Phrase MakerCard = new(
        "<size=60>나만의 스킨</size>\n\n나만의 스킨을 만들어 뽐내보세요!",
        "<size=60>My Skin</size>\n\nMake your own skin!"
    );
    /// <summary>
    /// The same as MySkin in English but different in Korean, so the two cannot be merged.
    /// </summary>
    public static readonly Phrase MakerTitle = new("새 스킨 제작", "My Skin");
    public static readonly Phrase SkinName = new("스킨 이름", "Skin Name");
    public static readonly Phrase GetSkin = new("제작하기", "Get Skin");
    public static readonly Phrase Cost = new("현재 가격: {0}", "Cost: {0}");
    public static readonly Phrase MissingChoice = new(
        "나만의 스킨을 제작하시려면 옷의 색상, 얼굴, 눈을 전부 선택하셔야합니다!",
        "You need to select each color,face and eye to make your own skin!"
    );
    public static readonly Phrase NoRoom = new(
        "더 이상 스킨을 만들 공간이 없습니다!\n기존의 스킨을 삭제해주세요!",
        "There is no space left!\nDelete existing skin first!"
    );
    public static readonly Phrase WearQuestion = new("{0} 스킨을 착용할까요?", "This is your skin named {0}");
    public static readonly Phrase SelectSkin = new("스킨 착용", "Select Skin");
    public static readonly Phrase DeleteSkin = new("스킨 삭제", "Delete Skin");
    public static readonly Phrase DeleteQuestion = new("정말 삭제하시겠습니까?", "Are you sure?");
    public static readonly Phrase DeleteYes = new("네", "Yes");
}
