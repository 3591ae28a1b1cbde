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

/// <summary>An advert behind a button.</summary>
public sealed class AdsButton(Control BtnInterstitial) : Interstitial
{
    public void ShowInterstitial()
    {
        if (Game.Datas.광고확률감소티켓 < 0)
            return;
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

/// <summary>The title's multiplayer button: it spends an entry ticket, or shows an advert and grants one.</summary>
/// <param name="adready_txt">Shown while the button waits for an advert.</param>
public sealed class AdsMultiplay(Control BtnInterstitial, Node adready_txt) : Interstitial
{
    const float QuietVolume = 0.01f;

    /// <summary>The title plays its gold sound.</summary>
    public event Action? TicketGranted;

    int Tickets => Game.Datas.멀티플레이입장권;

    public void ShowInterstitial()
    {
        if (Tickets > 0)
            EnterLobby();
        else if (Tickets == 0)
            GrantTicket();
        else
            Request();
    }

    /// <summary>With no ticket, makes the button wait for a fresh advert; with one, frees it.</summary>
    public void Refresh()
    {
        ApplyButtonRule();
        if (Tickets == 0)
            Request();
    }

    protected override void Start()
    {
        base.Start();
        ApplyButtonRule();
    }

    protected override void Hook(Ad fresh)
    {
        base.Hook(fresh);
        fresh.Loaded += () => SetReady(true);
        fresh.Opening += ApplyButtonRule;
    }

    protected override void HandleOnAdFailedToLoad()
    {
        Request();
        ApplyButtonRule();
    }

    void EnterLobby()
    {
        Game.Scenes.Load(SceneNames.Lobby);
        Game.Change(SettingKeys.EntryTickets, -1);
    }

    void GrantTicket()
    {
        if (IsLoaded)
        {
            Game.Platform.Ads.Volume = QuietVolume;
            Show();
        }
        TicketGranted?.Invoke();
        Game.Change(SettingKeys.EntryTickets, 1);
    }

    void ApplyButtonRule()
    {
        if (Tickets >= 0)
            SetReady(Tickets > 0);
    }

    void SetReady(bool ready) => (BtnInterstitial.Interactable, adready_txt.Active) = (ready, !ready);
}
