using Gloamwell.Platform.Ads;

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
