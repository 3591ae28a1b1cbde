using Gloamwell.Platform.Accounts;
using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Saves;

/// <summary>Signs the player in, and decides at each synchronisation whether the cloud or the device fills the save record.</summary>
public sealed partial class CloudService : Component
{
    const float AutosaveSeconds = 60;
    const float FetchSeconds = 1;
    const float PollSeconds = 3;

    Routine? poll;
    bool start_fetching;

    /// <summary>The player has left the sign-in panel without signing in.</summary>
    public event Action? SignInCancelled;

    public Datas cloud_data { get; } = new();

    /// <summary>A synchronisation has filled the record. The title starts its menus on it, and lowers it.</summary>
    public bool data_loaded { get; set; }

    AccountClient Accounts => Game.Platform.Accounts;
    AppState State => Game.AppState;

    /// <summary>Stores the choice to play signed in, and logs in.</summary>
    public void ChooseAccount()
    {
        Choose(LoginState.Account);
        Login();
    }

    /// <summary>Stores the choice to play as a guest, signs out and loads the device's save.</summary>
    public void ChooseGuest()
    {
        Choose(LoginState.Guest);
        if (Accounts.IsAuthenticated)
            Accounts.SignOut();
        Accounts.Cancel();
        poll?.Stop();
        State.login = false;
        State.ForgetAccount();
        Load_Local_Data();
    }

    public void Login()
    {
        State.new_account = IsNew(Accounts.User);
        State.login = true;
        Accounts.Authenticate();
        poll?.Stop();
        poll = Run(로그인_성공());
    }

    public void Cloud_Sync()
    {
        if (Game.Platform.Cloud.IsAvailable)
            Game.Platform.Cloud.Synchronize(OnSynchronizeComplete);
    }

    /// <summary>Synchronises, unless that has been asked for in this half minute of play.</summary>
    public void SyncOnce()
    {
        if (State.cloud_synced)
            return;
        Cloud_Sync();
        State.cloud_synced = true;
    }

    internal void CancelSignIn()
    {
        Accounts.Cancel();
        SignInCancelled?.Invoke();
    }

    protected override void OnEnable() => Accounts.UserChanged += OnUserChange;

    protected override void OnDisable() => Accounts.UserChanged -= OnUserChange;

    protected override void Start()
    {
        cloud_data.Load(Game.Settings, KeyCatalogue.Currencies);
        Run(자동저장());
        Run(데이터_불러오기());
    }

    void Choose(LoginState choice)
    {
        State.login_state = choice;
        Game.Settings.SetInt(SettingKeys.LoginState, (int)choice);
    }

    bool IsNew(CloudUser? user) => user?.Id != Game.Settings.GetString(SettingKeys.CurrentId);

    // The id itself is stored only with the account's save, so a log-in that is cut short is begun again.
    void OnUserChange(Result<CloudUser> result)
    {
        if (!result.Ok)
            return;
        State.new_account = IsNew(result.Value);
        State.ForgetAccount();
        data_loaded = false;
        if (!Game.Settings.HasKey(SettingKeys.CurrentId))
            EquipDefaults(unless: (_, equippedKey) => equippedKey is not null && Game.Settings.GetInt(equippedKey) == 1);
    }

    void OnSynchronizeComplete(ServiceError error)
    {
        if (!Accounts.IsAuthenticated)
            return;
        if (!State.new_account)
        {
            Load_Local_Data();
            data_loaded = true;
        }
        else if (error == ServiceError.None)
        {
            Load_Data_Cloud();
        }
        else
        {
            // An unanswered cloud looks like an empty one, and must not replace the save.
            Node.CancelCalls(Cloud_Sync);
            After(PollSeconds, Cloud_Sync);
        }
    }

    /// <summary>Saves to the cloud every minute.</summary>
    IEnumerable<Wait> 자동저장()
    {
        while (true)
        {
            if (State.IsPlayingOnline)
                Save_Data();
            yield return Wait.Seconds(AutosaveSeconds);
        }
    }

    /// <summary>Fetches the boards and the cloud's keys after a log-in.</summary>
    IEnumerable<Wait> 데이터_불러오기()
    {
        while (true)
        {
            if (start_fetching && Accounts.IsAuthenticated)
            {
                State.LoadLeaderboards();
                Cloud_Sync();
                start_fetching = false;
            }
            yield return Wait.Seconds(FetchSeconds);
        }
    }

    /// <summary>Waits for the log-in to succeed.</summary>
    IEnumerable<Wait> 로그인_성공()
    {
        do yield return Wait.Seconds(PollSeconds);
        while (!Accounts.IsAuthenticated);
        start_fetching = true;
        State.LoadAchievementDescriptions();
        State.LoadLeaderboards();
    }
}
