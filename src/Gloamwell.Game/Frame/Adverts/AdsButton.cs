/*
 * Shows a loaded interstitial on a press unless an ad-odds ticket spares the player, and enables
 * its button when an advert has loaded.
 */
using Gloamwell.Platform.Ads;

namespace Gloamwell.Game.Frame.Adverts;

/// <summary>An advert behind a button.</summary>
public sealed class AdsButton(Control BtnInterstitial) : Interstitial
{
    public void ShowInterstitial()
    {
        if (Game.Datas.광고확률감소티켓 < 0)
            return;
        // A spared press leaves the advert loaded for the next.
        if (!IsLoaded)
            Request();
        else if (!IsSparedByTicket(showsInTen: 5))
            Show();
    }

    protected override void Hook(Ad fresh)
    {
        base.Hook(fresh);
        fresh.Loaded += () => BtnInterstitial.Interactable = true;
    }
}
