namespace Gloamwell.Game.Frame.Adverts;

/// <summary>The advert that ends a run. It outlives the scene load that follows it.</summary>
public sealed class Ads : Interstitial
{
    public void ShowInterstitial()
    {
        if (IsLoaded && !IsSparedByTicket(showsInTen: 6))
            Show();
        else
            Request();
    }
}
