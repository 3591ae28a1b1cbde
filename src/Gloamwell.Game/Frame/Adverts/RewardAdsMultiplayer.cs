/*
 * Passes five entry tickets to Game.Change when Rewarded hears that the advert has earned its
 * reward.
 */
namespace Gloamwell.Game.Frame.Adverts;

public sealed class RewardAdsMultiplayer(Control BtnReward, Node adready_txt) : Rewarded(BtnReward, adready_txt)
{
    public const int Tickets = 5;

    /// <summary>Shows the advert that pays entry tickets.</summary>
    public void 광고보고입장권받기() => ShowIfLoaded();

    protected override void Pay() => Game.Change(SettingKeys.EntryTickets, Tickets);
}
