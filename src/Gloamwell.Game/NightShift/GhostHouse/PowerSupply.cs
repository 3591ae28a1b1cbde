namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The hundred points of power that have to last the night.</summary>
sealed class PowerSupply(DatabaseGhostHouse db)
{
    public const int Full = 100;
    const float SecondsPerPoint = 4.5f;

    /// <summary>The power that is left.</summary>
    public int 전력 { get; private set; } = Full;

    /// <summary>How many things are drawing on it, from 0 to 4.</summary>
    public int Consumers =>
        db.Vents.벤트전력소모중 + db.Torch.전등전력소모중 + (db.Psychopath.IsShutOut ? 1 : 0) + (db.Sociopath.IsShutOut ? 1 : 0);

    /// <summary>Drains one point of power, the sooner the more is switched on.</summary>
    public IEnumerable<Wait> 전력소모시작()
    {
        while (!db.gameover)
        {
            if (전력 > 0)
                db.Hud.ShowPower(--전력);
            else
                Cut();
            yield return Wait.Seconds(SecondsPerPoint - Consumers);
        }
    }

    void Cut()
    {
        db.Lose();
        db.ResetThreats();
        db.Hud.Frame.페이드anim.Set("fadeout", false);
        if (!db.Guard.플레이어정면보는중)
            db.Guard.Turn(Bearing.Front);
        db.Room.CutPower();
        db.Sounds.전원꺼짐sound.Play();
        db.Sounds.뮤직박스노래.Play();
        db.After(1, 전력없음);
    }

    /// <summary>With the power gone, the ghost comes.</summary>
    void 전력없음() => db.Room.ghost_anim.Restart("jumpscare");
}
