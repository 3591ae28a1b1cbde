/*
 * Draws whatever advert the platform's ad kit reports as showing, and holds no advert logic of its
 * own. OnAttach builds the page once, hidden, and must run before Update, which uses its widgets.
 * Update compares the kit's advert with the last one seen, calls Present when they differ, and
 * otherwise only moves the countdown.
 */
using Gloamwell.Platform.Ads;

namespace Gloamwell.Game.Frame.Adverts;

/// <summary>Shows the open advert: a poster on a wall, with its patter beside it. It is kept across scenes.</summary>
sealed class AdView(Widget canvas) : Component, IUpdate
{
    static readonly Phrase Advertisement = new("광 고", "A D V E R T I S E M E N T");
    static readonly Phrase ClosesIn = new("{0}초 뒤에 닫힙니다", "Closes in {0}");
    static readonly Phrase PaysIn = new("{0}초 뒤에 보상을 받습니다", "Your reward in {0}");
    static readonly Phrase Paid = new("보상을 받았습니다", "Reward earned");

    Widget page = null!;
    Widget countdown = null!;
    Picture poster = null!;
    Label advertiser = null!;
    Label headline = null!;
    Label callToAction = null!;
    Label status = null!;
    Ad? shown;

    AdKit Kit => Game.Platform.Ads;

    public void Update()
    {
        // Comparing references catches an advert opening, closing, or giving way directly to
        // another.
        if (Kit.Showing != shown)
            Present(shown = Kit.Showing);
        if (shown is null)
            return;
        bool pays = shown.Format == AdFormat.Rewarded;
        // The gauge fills as time runs out: with a quarter of the seconds left it stands at 0.75.
        countdown.Fill = 1 - Kit.SecondsLeft / (pays ? AdKit.RewardSeconds : AdKit.InterstitialSeconds);
        if (Kit.HasRewarded)
            status.Text = Paid;
        else
            status.SetNumber((int)MathF.Ceiling(Kit.SecondsLeft), pays ? PaysIn : ClosesIn);
    }

    protected override void OnAttach()
    {
        page = canvas.Page().Named("Advert").AsRow(110).Aligned(Anchor.Center).Hidden();
        // The first poster only fills the hidden page; Present sets the right picture.
        poster = page.Photo(Poster.All[0].Picture).Sized(690, 920).EasingIn(x: -40);

        var patter = page.Column(26).Sized(760);
        patter.Caption(Advertisement);
        advertiser = patter.Title().Lettered(72).OneLine();
        patter.Rule();
        headline = patter.Prose().Lettered(40);
        callToAction = patter.Heading().Lettered(32).Colored(Palette.Gold);
        patter.Space(60);
        countdown = patter.Gauge(420).Colored(Palette.Brass);
        status = patter.Caption();
        patter.Button(Words.Close, Icons.Close).Key(Key.Escape).Instant().OnClick(Close);
    }

    /// <summary>
    /// Does not hide the page itself: Update does so once the kit's showing advert has changed.
    /// </summary>
    void Close() => Kit.Close();

    void Present(Ad? ad)
    {
        page.Active = ad is not null;
        if (ad is null)
            return;
        var bill = Poster.Of(ad);
        (poster.Image, advertiser.Text) = (bill.Picture, bill.Advertiser);
        (headline.Text, callToAction.Text) = (bill.Headline, bill.CallToAction);
        // Uses the kit's volume, so an advert opened quietly, as by AdsMultiplay, also rustles
        // quietly.
        Node.Play(Sfx.Paper, Kit.Volume);
    }
}
