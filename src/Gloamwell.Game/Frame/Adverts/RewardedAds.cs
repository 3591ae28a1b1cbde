using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Adverts;

public sealed class RewardedAds(Control BtnReward, Node adready_txt) : Rewarded(BtnReward, adready_txt)
{
    public const int Gold = 30;

    /// <summary>Shows the advert that pays gold.</summary>
    public void 보상형광고() => ShowIfLoaded();

    // This gold reaches the cloud with the next save of the record.
    protected override void Pay()
    {
        int gold = Math.Min(Game.Datas.골드, int.MaxValue - Gold) + Gold;
        Game.Datas[KeyCatalogue.Named(SettingKeys.Gold)] = StoredValue.Of(gold);
        Game.Settings.SetInt(SettingKeys.Gold, gold);
        Game.AppState.Report_Businessman(Gold);
    }
}
