namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The old clown that crawls through the ducts. A closed door turns it back; once it is out, nothing does.</summary>
sealed class ClownMachine(DatabaseGhostHouse db)
{
    const float SecondsNearMouth = 6;
    const float SecondsOut = 20;

    Duct? duct;
    Bearing? outAt;

    Rng Random => db.Game.Random;
    Animator Body => db.Room.killer_anim;

    public bool IsInMouthOf(Bearing side) => duct == new Duct(side, 2) && db.Vents.Closed != duct;

    /// <summary>The clown takes a step on each lucky draw. When it dithers it draws again, a tick later.</summary>
    public IEnumerable<Wait> 청부업자등장(Pace pace)
    {
        while (!db.gameover)
            yield return pace.Draw(Random) ? Step(pace) : pace.Pause;
    }

    /// <summary>Springs, if it has come out on that side, and says whether it has.</summary>
    public bool SpringsFrom(Bearing side)
    {
        if (outAt != side)
            return false;
        db.Spring(side == Bearing.Front ? Scare.킬러정면갑툭튀 : Scare.킬러후면갑툭튀);
        return true;
    }

    Wait Step(Pace pace)
    {
        if (outAt is { } side)
        {
            SpringsFrom(side);
            return pace.Pause;
        }
        if (duct is not { } here)
            return Enter(pace);
        if (db.Vents.Closed == here)
        {
            MoveTo(null);
            db.Sounds.TurnedBack(here);
            return pace.Pause;
        }
        return here.Part == 1 ? CrawlOn(here.Side) : ComeOut(here.Side);
    }

    Wait Enter(Pace pace)
    {
        Bearing? side =
            Toss() ? Bearing.Front
            : Toss() ? Bearing.Back
            : null;
        if (side is null)
            return Wait.Tick;
        MoveTo(new(side.Value, 1));
        return pace.Pause;
    }

    Wait CrawlOn(Bearing side)
    {
        if (!Toss())
            return Wait.Tick;
        MoveTo(new(side, 2));
        Body.Set(side.Word);
        return Wait.Seconds(SecondsNearMouth);
    }

    Wait ComeOut(Bearing side)
    {
        MoveTo(null);
        db.Sounds.ComesOut(side);
        outAt = side;
        Body.Set($"{side.Word}jumpscareready");
        return Wait.Seconds(SecondsOut);
    }

    void MoveTo(Duct? place)
    {
        duct = place;
        Body.Reset();
        db.Hud.Tablet.ShowMovement(place);
        if (place is { } crawled)
            db.Sounds.Crawl(crawled);
    }

    bool Toss() => Random.Range(0, 2) == 0;
}
