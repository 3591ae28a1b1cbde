using Gloamwell.Platform.Ads;

namespace Gloamwell.Game.Frame.Adverts;

public abstract class Interstitial() : AdHolder(AdFormat.Interstitial)
{
    public void RequestInterstitial() => Request();

    public void DestroyInterstitial() => Drop();

    protected override void Hook(Ad fresh) => fresh.FailedToLoad += HandleOnAdFailedToLoad;

    protected virtual void HandleOnAdFailedToLoad() => Request();

    /// <summary>Spends an ad-odds ticket if there is one, and says whether it has spared the player the advert.</summary>
    protected bool IsSparedByTicket(int showsInTen)
    {
        if (Game.Datas.광고확률감소티켓 <= 0)
            return false;
        Game.Change(SettingKeys.AdTickets, -1);
        return Game.Random.Range(0, 10) >= showsInTen;
    }
}
