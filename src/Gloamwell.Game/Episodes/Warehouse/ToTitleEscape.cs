namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The buttons of the death, ending and exit panels.</summary>
sealed class ToTitleEscape(DataControllerEscape dce)
{
    /// <summary>Comes round at the checkpoint. The camera in use is already that phase's.</summary>
    public void 기절()
    {
        dce.bgm.Play();
        dce.Pause.Button.Show();
        dce.deathpanel.Hide();
        dce.Set.Rewind();
        dce.Board.Show(DataControllerEscape.FirstPanelOf(dce.Checkpoint));
    }

    /// <summary>To the title, from the death panel.</summary>
    public void 타이틀로() => dce.Game.BackToTitle();

    /// <summary>To the title, from an ending.</summary>
    public void 생존타이틀로() => 타이틀로();

    /// <summary>To the title, from the pause menu.</summary>
    public void 나가기패널타이틀로() => 타이틀로();
}
