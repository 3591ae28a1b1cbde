namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The ghost that laughs for a while, and breaks the light of a guard who is still looking when she stops.</summary>
sealed class LaughingGhost(DatabaseGhostHouse db)
{
    public const float Visit = 6;

    bool ghostappeared;

    /// <summary>She comes on a lucky draw, but only while there is a light to break.</summary>
    public IEnumerable<Wait> 귀신등장(Pace pace)
    {
        while (!db.gameover)
        {
            if (ghostappeared)
                Vanish();
            else if (!db.Torch.전등고장 && pace.Draw(db.Game.Random))
                Appear();
            yield return ghostappeared ? Wait.Seconds(Visit) : pace.Pause;
        }
    }

    void Appear()
    {
        ghostappeared = true;
        db.Sounds.귀신웃음소리sound.Play();
        db.Room.ghost_anim.Restart("appear");
    }

    void Vanish()
    {
        if (!db.Guard.eyeclosed)
            db.Torch.Break();
        ghostappeared = false;
        db.Sounds.Vanish();
        db.Room.ghost_anim.Reset();
    }
}
