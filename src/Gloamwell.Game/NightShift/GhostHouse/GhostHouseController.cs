namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>What the ghost house's buttons and cues do.</summary>
sealed class GhostHouseController(DatabaseGhostHouse db)
{
    /// <summary>Turns from the front to the back.</summary>
    public void 정면뒤돌기but() => Turn(Bearing.Back);

    /// <summary>Turns from the front to the left.</summary>
    public void 정면왼쪽보기but() => Turn(Bearing.Left);

    /// <summary>Turns from the front to the right.</summary>
    public void 정면오른쪽보기but() => Turn(Bearing.Right);

    /// <summary>Turns from the back to the front.</summary>
    public void 후면뒤돌기but() => Turn(Bearing.Front);

    /// <summary>Turns from the left to the front.</summary>
    public void 왼쪽뒤돌기but() => Turn(Bearing.Front);

    /// <summary>Turns from the right to the front.</summary>
    public void 오른쪽뒤돌기but() => Turn(Bearing.Front);

    /// <summary>A turn to the left has ended.</summary>
    public void 왼쪽패널Anim() => Arrive(Bearing.Left, backTurnedOn: Bearing.Front);

    /// <summary>A turn to the right has ended.</summary>
    public void 오른쪽패널Anim() => Arrive(Bearing.Right, backTurnedOn: Bearing.Front);

    /// <summary>A turn to the back has ended.</summary>
    public void 후면패널Anim() => Arrive(Bearing.Back, backTurnedOn: Bearing.Front);

    /// <summary>A turn to the front has ended.</summary>
    public void 정면패널Anim() => Arrive(Bearing.Front, backTurnedOn: Bearing.Back);

    /// <summary>Shuts or opens the left door.</summary>
    public void 왼쪽문닫기but() => db.Psychopath.ToggleDoor();

    /// <summary>Shuts or opens the right door.</summary>
    public void 오른쪽문닫기but() => db.Sociopath.ToggleDoor();

    /// <summary>Shuts or opens the eyes. Either way the desk light goes out first.</summary>
    public void 눈감기but()
    {
        db.Torch.PutOut(Bearing.Front);
        if (db.Guard.eyeclosed || !db.Clown.SpringsFrom(Bearing.Front))
            db.Guard.ShutEyes(!db.Guard.eyeclosed);
    }

    /// <summary>Raises or lowers the tablet.</summary>
    public void CCTV켜기but()
    {
        if (db.Guard.cctvopen || !db.Clown.SpringsFrom(Bearing.Front))
            db.Guard.RaiseTablet(!db.Guard.cctvopen);
    }

    /// <summary>Shows the tablet's vent page.</summary>
    public void 시스템환풍구보기but() => ShowPage("seevent");

    /// <summary>Shows the tablet's repair page.</summary>
    public void 시스템시스템보기but() => ShowPage("seesystem");

    /// <summary>Begins to repair machine 1.</summary>
    public void 시스템기계1수리() => db.Psychopath.Repair();

    /// <summary>Begins to repair machine 2.</summary>
    public void 시스템기계2수리() => db.Sociopath.Repair();

    /// <summary>Begins to repair the light.</summary>
    public void 시스템전등수리() => db.Torch.Repair();

    /// <summary>The motors of the machine on that side are heard.</summary>
    public void 기계작동소리(Bearing side) => db.Sounds.Motors(side);

    /// <summary>The left door is heard to slide.</summary>
    public void 왼쪽문SOUND() => db.Sounds.문Lsound.Play();

    /// <summary>The right door is heard to slide.</summary>
    public void 오른쪽문SOUND() => db.Sounds.문Rsound.Play();

    /// <summary>The light is heard to come on.</summary>
    public void 전동켜기SOUND() => db.Sounds.전등sound.Play();

    /// <summary>Its switch clicks back.</summary>
    public void 손전등소리() => db.Sounds.손전등sound.Play();

    /// <summary>The sting as a scare shows itself.</summary>
    public void 갑툭튀발견SOUND() => db.Sounds.Startle();

    /// <summary>The sting as a scare lands.</summary>
    public void 갑툭튀죽음SOUND() => db.Sounds.Strike();

    /// <summary>A machine's or the clown's scare has ended.</summary>
    public void 갑툭튀Anim() => db.PassOut();

    /// <summary>The shadow machine's scare has ended. It has no key.</summary>
    public void 히든갑툭튀Anim() => db.PassOut();

    /// <summary>The ghost's scare has ended.</summary>
    public void 귀신갑툭튀Anim()
    {
        db.RecordScare(1);
        db.PassOut();
    }

    /// <summary>Gives up the night, for no gold.</summary>
    public void 나가기패널타이틀로() => db.Game.LoadTitle();

    /// <summary>A clown that is out does not let the guard look away from it.</summary>
    void Turn(Bearing to)
    {
        if (!db.Clown.SpringsFrom(db.Guard.Facing))
            db.Guard.Turn(to);
    }

    void Arrive(Bearing way, Bearing backTurnedOn)
    {
        if (!db.gameover && !db.Clown.SpringsFrom(backTurnedOn) && db.Power.전력 > 0)
            db.Hud.ShowPanel(way);
    }

    void ShowPage(string page)
    {
        db.Hud.Tablet.시스템anim.Restart(page);
        db.Sounds.버튼클릭sound.Play();
    }
}
