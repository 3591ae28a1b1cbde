/*
 * Builds three hidden dialogs that each offer a reward for watching an advert, and a fourth that
 * tells of a failure. For each offer the constructor calls Offer, which returns the dialog with
 * its watch button, and ties that button to an advert object added to the title. The gold and
 * ticket adverts pass through Report, so payment jingles and closes the offer while failure opens
 * the notice. The advert for fewer ads is wired separately, and here its payment just closes its
 * offer.
 */
namespace Gloamwell.Game.Hub.Screens;

/// <summary>The three offers of an advert for a reward, and the notice that one has failed.</summary>
public sealed class RewardPanels
{
    public static readonly Phrase GetGold = new("골드 받기", "Get Gold");
    public static readonly Phrase GetTicket = new("입장권 받기", "Get Ticket");
    public static readonly Phrase FewerAds = new("광고확률 감소", "Ads Pop Up\n-50%");

    static readonly Phrase GoldOffer = new(
        "<size=80>골드 보상</size>\n\n동영상 광고를 보고 <color=red>30 골드</color>를 받아가세요!",
        "<size=90>Gold Reward</size>\n\n- Watch rewarded ads and get <color=red>30 golds</color>!"
    );
    static readonly Phrase TicketOffer = new(
        "<size=80>멀티플레이 입장권</size>\n\n- 동영상 광고를 보고 <color=red>멀티플레이 입장권</color> 5개를 받아가세요!",
        "<size=90>Multiplayer Ticket</size>\n\nWatch rewarded ads and get 5 tickets to enter the <color=red>multiplayer</color>!"
    );
    static readonly Phrase FewerAdsOffer = new(
        "<size=80>광고확률 감소 티켓</size>\n\n- 동영상 광고를 보고 <color=red>광고확률 감소 티켓</color> 4개를 받아가세요!",
        "<size=80>Ads Pop Up -50% Ticket</size>\n\n- Watch rewarded ads and get 4 tickets to decrease the <color=red>ads pop up percentages</color>!"
    );

    readonly DataController db;

    /// <summary>Says that no advert could be shown.</summary>
    readonly Dialog 리워드_송출실패panel;

    public RewardPanels(DataController db)
    {
        // Set before anything else, because Offer and Report both read the field.
        this.db = db;
        (리워드_골드받기panel, var watch) = Offer(nameof(리워드_골드받기panel), Icons.Gold, GoldOffer);
        // The variable watch is reused for the next offers. That works because its value is taken
        // at once in each call; a lambda that captured it would see the last button instead.
        watch.OnClick(Report(new RewardedAds(watch, Loading(watch)), 리워드_골드받기panel).보상형광고);

        (리워드_멀티플레이입장권받기panel, watch) = Offer(nameof(리워드_멀티플레이입장권받기panel), Icons.Ticket, TicketOffer);
        watch.OnClick(
            Report(new RewardAdsMultiplayer(watch, Loading(watch)), 리워드_멀티플레이입장권받기panel).광고보고입장권받기
        );

        (FewerAdsPanel, watch) = Offer(nameof(FewerAdsPanel), Icons.Film, FewerAdsOffer);
        var fewer = db.Title.Add(new RewardedAdsInGame(watch));
        fewer.Paid += FewerAdsPanel.Hide;
        watch.OnClick(fewer.보상형광고_송출);

        // Made after the handlers that lead to it. TellFailure reads the field when it runs, so no
        // failure may be raised before the constructor has got this far.
        리워드_송출실패panel = db.AddDialog(nameof(리워드_송출실패panel));
        리워드_송출실패panel.Icon(Icons.Warning, 96).Colored(Palette.Wound);
        리워드_송출실패panel.Prose(LanguageDatabase.AdFailed);
    }

    /// <summary>The offer of gold.</summary>
    public Dialog 리워드_골드받기panel { get; }

    /// <summary>The offer of entry tickets.</summary>
    public Dialog 리워드_멀티플레이입장권받기panel { get; }

    public Dialog FewerAdsPanel { get; }

    /// <summary>Says that an advert could not be shown.</summary>
    public void TellFailure()
    {
        리워드_송출실패panel.Show();
        // Nothing here hides the offer when its advert fails, so the notice has to be raised above
        // it.
        리워드_송출실패panel.BringToFront();
        리워드_송출실패panel.Play(Sfx.Denied);
    }

    static Label Loading(Button watch) => watch.Badge(LanguageDatabase.AdLoading);

    (Dialog, Button) Offer(string name, Sprite icon, Phrase text)
    {
        var dialog = db.AddDialog(name, width: 960);
        dialog.Dial(icon, 170);
        dialog.Prose(text);
        return (dialog, dialog.PrimaryButton(LanguageDatabase.WatchAd, Icons.Play).AtLeast(360, 84));
    }

    /// <summary>
    /// Hands the advert back as its own type T, so that the caller can name that type's own method
    /// as the click handler in the same expression.
    /// </summary>
    T Report<T>(T advert, Dialog offer)
        where T : Rewarded
    {
        advert.Paid += db.Purse.Jingle;
        advert.Paid += offer.Hide;
        advert.FailedToShow += TellFailure;
        return db.Title.Add(advert);
    }
}
