using Gloamwell.Platform.Ads;

namespace Gloamwell.Game.Frame.Adverts;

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
