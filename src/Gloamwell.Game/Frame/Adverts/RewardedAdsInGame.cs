/*
 * Pays ad tickets and plays a coin sound once its advert has earned the reward, with no ready
 * label to hide.
 */
namespace Gloamwell.Game.Frame.Adverts;

public sealed class RewardedAdsInGame(Control BtnReward) : Rewarded(BtnReward, null)
{
    public const int Tickets = 4;

    /// <summary>Shows the advert that pays ad-odds tickets.</summary>
    public void 보상형광고_송출() => ShowIfLoaded();

    protected override void OnAttach()
    {
        base.OnAttach();
        Scene.Prepare(Sfx.Coin);
        // A failed show asks for a fresh advert.
        FailedToShow += Request;
    }

    protected override void Pay()
    {
        Game.Change(SettingKeys.AdTickets, Tickets);
        Node.Play(Sfx.Coin);
    }
}
