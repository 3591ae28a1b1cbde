namespace Gloamwell.Game.Hub;

/// <summary>The title's start: it pays pending gold, and logs in unless that has been done in this run.</summary>
public sealed class DataController(Widget 타이틀panel, Widget account_intro_login_panel, Widget login_waiting_panel)
    : Component,
        IPhysicsUpdate
{
    /// <summary>Plays signed in.</summary>
    public void Intro_계정로그인하기()
    {
        ShowOnly(login_waiting_panel);
        Game.CloudService.ChooseAccount();
    }

    /// <summary>Plays as a guest.</summary>
    public void Intro_게스트로그인하기()
    {
        Game.CloudService.ChooseGuest();
        Start_Game();
    }

    /// <summary>Goes back to the choice between the two.</summary>
    public void 계정_로그인_로그아웃() => ShowOnly(account_intro_login_panel);

    public void PhysicsUpdate()
    {
        if (!Game.Platform.Accounts.IsAuthenticated || !Game.CloudService.data_loaded)
            return;
        Start_Game();
        Game.CloudService.data_loaded = false;
    }

    protected override void OnEnable() => Game.CloudService.SignInCancelled += 계정_로그인_로그아웃;

    protected override void OnDisable() => Game.CloudService.SignInCancelled -= 계정_로그인_로그아웃;

    protected override void Start()
    {
        var state = Game.AppState;
        state.login_state = (LoginState)Game.Settings.GetInt(SettingKeys.LoginState);
        state.ResetStages();
        if (Game.GameService.get_gold)
        {
            Game.GameService.get_gold = false;
            Game.PayPendingGold();
        }

        if (state.game_started)
        {
            Game.CloudService.Load_Local_Data();
            Start_Game();
        }
        else if (state.login_state == LoginState.Account)
            Intro_계정로그인하기();
        else if (state.login_state == LoginState.Guest)
            Intro_게스트로그인하기();
        else
            계정_로그인_로그아웃();
    }

    void Start_Game()
    {
        ShowOnly(타이틀panel);
        Game.AppState.game_started = true;
    }

    void ShowOnly(Widget shown)
    {
        foreach (var panel in (ReadOnlySpan<Widget>)[타이틀panel, account_intro_login_panel, login_waiting_panel])
            panel.Active = panel == shown;
    }
}
