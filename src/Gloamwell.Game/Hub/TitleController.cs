using Gloamwell.Game.Hub.Stage;

namespace Gloamwell.Game.Hub;

/// <summary>Takes the title from the log-in choice, through the wait and the warning, to the menu and back.</summary>
public sealed class TitleController(DataController dc) : Component
{
    /// <summary>Plays signed in: waits until the account's save has been loaded.</summary>
    public void Intro_계정로그인하기()
    {
        LeaveMenu(waiting: true);
        Game.CloudService.ChooseAccount();
    }

    /// <summary>Plays as a guest.</summary>
    public void Intro_게스트로그인하기()
    {
        LeaveMenu(waiting: true);
        Game.CloudService.ChooseGuest();
        Start_Game();
    }

    /// <summary>Goes back to the choice between the two.</summary>
    public void 계정_로그인_로그아웃() => LeaveMenu(waiting: false);

    /// <summary>Shows the menu, and lets the warning play if it is waiting. Each synchronisation calls it again.</summary>
    public void Start_Game()
    {
        dc.Intro.login_intro_panel.Hide();
        dc.Intro.경고anim.Speed = 1;
        dc.Menu.leaderboard_but.Active = dc.Menu.achievement_but.Active = Game.AppState.login_state == LoginState.Account;
        if (!dc.Menu.타이틀panel.Active)
            dc.Purse.Plaque.Show();
        dc.Menu.타이틀panel.Show();
        dc.Backdrop.타이틀anim.Set(Wellside.Intro);
        Game.AppState.game_started = true;
    }

    /// <summary>The warning has ended.</summary>
    public void 경고후타이틀()
    {
        인트로스킵();
        dc.Select.ads_multiplayer?.Refresh();
    }

    /// <summary>Skips the warning.</summary>
    public void 인트로스킵()
    {
        dc.Intro.경고panel.Hide();
        dc.Music.PlayTitle();
    }

    /// <summary>Opens the shop.</summary>
    public void 상점() => dc.상점panel.Show();

    /// <summary>Opens the collection's pages.</summary>
    public void 도감() => dc.도감panel.Show();

    protected override void OnEnable() => Game.CloudService.SignInCancelled += 계정_로그인_로그아웃;

    protected override void OnDisable() => Game.CloudService.SignInCancelled -= 계정_로그인_로그아웃;

    void LeaveMenu(bool waiting)
    {
        dc.Music.Stop();
        dc.Backdrop.타이틀anim.Set(Wellside.Intro, false);
        dc.Menu.타이틀panel.Hide();
        dc.Purse.Plaque.Hide();
        dc.Intro.Show(waiting);
    }
}
