using Gloamwell.Platform.Ads;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Adverts;

/// <summary>An advert behind a button, which pays once it has been watched.</summary>
/// <param name="adready_txt">Shown until the first advert has loaded.</param>
public abstract class Rewarded(Control BtnReward, Node? adready_txt) : AdHolder(AdFormat.Rewarded)
{
    /// <summary>The reward has been paid: the title plays its gold sound and closes the offer.</summary>
    public event Action? Paid;

    /// <summary>The title plays its warning and says that the advert failed.</summary>
    public event Action? FailedToShow;

    public void RequestRewardedAd() => Request();

    /// <summary>Loads a fresh advert.</summary>
    public void 보상형광고불러오기() => Request();

    protected abstract void Pay();

    protected override void Start()
    {
        base.Start();
        BtnReward.Interactable = false;
    }

    protected override void Hook(Ad fresh)
    {
        fresh.Loaded += () =>
        {
            BtnReward.Interactable = true;
            adready_txt?.Hide();
        };
        fresh.FailedToShow += () => FailedToShow?.Invoke();
        fresh.RewardEarned += () =>
        {
            Pay();
            Paid?.Invoke();
        };
    }

    protected void ShowIfLoaded()
    {
        if (IsLoaded)
            Show();
    }
}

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

public sealed class RewardedAdsInGame(Control BtnReward) : Rewarded(BtnReward, null)
{
    public const int Tickets = 4;

    /// <summary>Shows the advert that pays ad-odds tickets.</summary>
    public void 보상형광고_송출() => ShowIfLoaded();

    protected override void OnAttach()
    {
        base.OnAttach();
        Scene.Prepare(Sfx.Coin);
        FailedToShow += Request;
    }

    protected override void Pay()
    {
        Game.Change(SettingKeys.AdTickets, Tickets);
        Node.Play(Sfx.Coin);
    }
}

public sealed class RewardAdsMultiplayer(Control BtnReward, Node adready_txt) : Rewarded(BtnReward, adready_txt)
{
    public const int Tickets = 5;

    /// <summary>Shows the advert that pays entry tickets.</summary>
    public void 광고보고입장권받기() => ShowIfLoaded();

    protected override void Pay() => Game.Change(SettingKeys.EntryTickets, Tickets);
}
