namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>Which way the guard faces, and what his eyes and hands are doing.</summary>
sealed class Guard(DatabaseGhostHouse db)
{
    /// <summary>Changes as a turn begins.</summary>
    public Bearing Facing { get; private set; } = Bearing.Front;

    /// <summary>He faces the desk, as he does when the night begins.</summary>
    public bool 플레이어정면보는중 => Facing == Bearing.Front;

    public bool eyeclosed { get; private set; }

    /// <summary>The tablet is up.</summary>
    public bool cctvopen { get; private set; }

    /// <summary>Starts a turn. There are no controls until it ends.</summary>
    public void Turn(Bearing to)
    {
        db.Hud.ShowPanel(null);
        db.Room.playercam_anim.Restart(to == Bearing.Front ? Facing.WayHome : to.Word);
        Facing = to;
    }

    public void ShutEyes(bool shut)
    {
        eyeclosed = shut;
        db.Hud.Frame.CloseMemo();
        db.Hud.정면패널.Active = !shut;
        db.Hud.눈감기but_img.IsSelected = shut;
        db.Hud.눈감기but_img.Text = shut ? GhostHouseTexts.OpenEyes : GhostHouseTexts.Eyes;
        db.Hud.Frame.페이드anim.Set("fadeout", shut);
    }

    public void RaiseTablet(bool up)
    {
        cctvopen = up;
        db.Hud.Frame.CloseMemo();
        db.Hud.정면패널.Active = db.Hud.눈감기but_img.Enabled = !up;
        db.Hud.Tablet.Raise(up);
    }

    /// <summary>Lets go of everything, for good.</summary>
    public void LetGo()
    {
        RaiseTablet(false);
        db.Hud.ShowPanel(null);
        db.Hud.히든패널.Hide();
    }
}
