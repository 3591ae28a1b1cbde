using static Gloamwell.Game.Episodes.Warehouse.LanguageDatabaseEscape;

namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The handlers that do more than lead to a panel.</summary>
sealed class MiniGameAnimationController(DataControllerEscape dce) : Component
{
    const int DeathVibration = 500;
    const float KeyNoticeSeconds = 1;
    const float HushSeconds = 0.4f;
    const float DarkSeconds = 5;

    EscapeSet Set => dce.Set;

    public void React(Reaction reaction)
    {
        reaction.Film.Set(reaction.Boolean);
        // A scare is heard best out of silence.
        if (reaction.Film[reaction.Boolean].Clip.Raises(Story.Dead))
            dce.bgm.Stop(HushSeconds);
        if (reaction.Scare is { } scare)
            dce.Record.RaiseScare(scare);
        if (reaction.Checkpoint is { } phase)
            dce.Checkpoint = phase;
    }

    /// <summary>The killer is down, and his key is the player's.</summary>
    public void 킬러쓰러짐()
    {
        dce.열쇠휙득txt.Show();
        Node.After(KeyNoticeSeconds, 열쇠휙득);
    }

    /// <summary>The player wakes at the table.</summary>
    public void 납치성공()
    {
        dce.Checkpoint = Phase.Kidnapped;
        dce.Enter(Phase.Kidnapped);
        dce.AnnounceCheckpoint();
    }

    /// <summary>He has been pushed too far: the lights go out.</summary>
    public void 납치댓가()
    {
        Set.Cellar.Light(false);
        Set.납치CamAnim.Set("dark");
        dce.bgm.Stop();
        dce.심장소리.Play();
        Node.After(DarkSeconds, 댓가);
    }

    public void ShowEnding(int number, Phase? checkpoint = null)
    {
        dce.bgm.Stop();
        dce.심장소리.Stop();
        dce.Board.Show(Endings[number - 1]);
        dce.Record.RecordEnding(number);
        if (checkpoint is { } phase)
            dce.Checkpoint = phase;
    }

    public void Dead()
    {
        Game.Vibrate(DeathVibration);
        dce.Board.HidePanels();
        dce.Pause.Button.Hide();
        dce.Pause.Close();
        dce.bgm.Stop();
        dce.deathpanel.Show();
        dce.jumpscare2.Play();
        dce.Record.RecordScares();
    }

    /// <summary>Takes the key notice down.</summary>
    void 열쇠휙득() => dce.열쇠휙득txt.Hide();

    /// <summary>The lights come back, on a gun.</summary>
    void 댓가()
    {
        Set.Cellar.Light(true);
        Set.협상PsychoAnim.Set("deserve");
    }
}
