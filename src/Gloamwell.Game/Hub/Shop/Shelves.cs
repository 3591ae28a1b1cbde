/*
 * Stocks the three sections of the shop that need no class of their own. Each method returns a new
 * Shelf filled with wares, and Shelf then handles the pressing, buying and marking. Items are
 * taken from the catalogue by position, so the indices here must follow its order.
 */
namespace Gloamwell.Game.Hub.Shop;

/// <summary>The shop's three small sections.</summary>
static class Shelves
{
    public static Shelf Ambience(ShopController shop)
    {
        // Order matters: when no ambience is equipped, Shelf marks the first ware as the one in
        // use.
        return new(
            shop,
            "상점_앰비언스_입장",
            ShopTexts.Ambience,
            ShopTexts.AmbienceNote,
            Filter("상점_앰비언스_기본", 0, new("있는 그대로 봅니다.", "Things as they are.")),
            Filter(
                "상점_앰비언스_낡은테이프",
                1,
                new("너무 여러 번 돌려 본 테이프처럼.", "Like a tape that has been watched too often.")
            ),
            Filter("상점_앰비언스_흑백1960s", 2, new("피조차 검게 보입니다.", "Even the blood comes out black."))
        );

        static Ware Filter(string handler, int index, Phrase blurb)
        {
            var item = Catalogue.Ambiences[index];
            // The equipped key in the still's name tells the three pictures apart, and
            // Showroom.Sample needs that key to be set.
            return new(handler, item, new Still($"ambience {item.EquippedKey}", scene => Showroom.Sample(scene, item)), blurb);
        }
    }

    public static Shelf Music(ShopController shop)
    {
        return new(
            shop,
            "상점_음악_입장",
            ShopTexts.Music,
            ShopTexts.MusicNote,
            Tune("상점_기본타이틀bgm", 0, Icons.Music, new("우물가에서 들려오는 노래.", "The song that comes up from the well.")),
            Tune(
                "상점_겨울타이틀bgm",
                1,
                Icons.Bell,
                new("눈 위에 난 발자국은 하나뿐입니다.", "One line of footprints in the snow.")
            ),
            Tune("상점_트랩타이틀BGM", 2, Icons.Speaker, new("벽 너머에서 울리는 저음.", "The bass from behind the wall.")),
            Tune("상점_몽환타이틀BGM", 3, Icons.Moon, new("깨어나지 않아도 괜찮아요.", "There is no need to wake up.")),
            Tune("상점_에픽타이틀BGM", 4, Icons.Flame, new("마지막 밤을 위한 북소리.", "Drums for the last night."))
        )
        {
            // If the save has tunes 0 and 3 both equipped, 3 is marked as in use.
            LastEquippedWins = true,
        };

        // Buying a tune does not start it; a further press does. PlayTitle runs after Shelf has
        // stored the choice.
        Ware Tune(string handler, int index, Sprite icon, Phrase blurb) =>
            new(handler, Catalogue.Tunes[index], icon, blurb, shop.Title.Music.PlayTitle) { IsUsedWhenBought = false };
    }

    /// <summary>
    /// Both papers are built here, hidden, whether or not they are owned; only Show waits for the
    /// press. The second is sold without a question.
    /// </summary>
    public static Shelf EasterEggs(ShopController shop) =>
        new(
            shop,
            "상점_이스터에그_입장",
            ShopTexts.EasterEggs,
            ShopTexts.EggNote,
            new(
                "상점_이스터에그_수상한종이",
                Catalogue.EasterEggs[0],
                Icons.Note,
                new("우물 돌 틈에 접힌 채 끼어 있었습니다.", "Found folded between two stones of the well."),
                Papers.AddSuspicious(shop.Title).Show
            ),
            new(
                "상점_이스터에그_한정_추석",
                Catalogue.EasterEggs[1],
                Icons.Mail,
                new("보낸 사람이 적혀 있지 않은 한가위 인사.", "A harvest greeting with no sender."),
                Papers.AddChuseok(shop.Title).Show
            )
            {
                IsImpulseBuy = true,
            }
        );
}
