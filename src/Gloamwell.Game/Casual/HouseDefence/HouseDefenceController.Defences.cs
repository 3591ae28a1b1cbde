namespace Gloamwell.Game.Casual.HouseDefence;

// Boards, traps and turrets.
public sealed partial class HouseDefenceController
{
    const float TurretRange = 15;

    public void NailUp(int door)
    {
        Spend(State.집지키기소유판자, State.Boards[door].설치됨, Sfx.Hammer);
        db.Field.Boards[door].UsherIn(db.fpsc.Capsule);
        (State.Boards[door].체력.Value, State.Boards[door].설치됨.Value) = (RunState.Board.FullHealth, 1);
    }

    /// <summary>Sets a trap before the defender's feet.</summary>
    public void 트랩설치()
    {
        Spend(State.집지키기소유트랩, State.설치된트랩개수, Sfx.Ratchet);
        db.Field.AddTrap(db.Field.지뢰설치position);
    }

    /// <summary>Stands a gun trap there.</summary>
    public void 건트랩설치()
    {
        Spend(State.집지키기소유건트랩, State.설치된건트랩개수, Sfx.Ratchet);
        db.TakeGunTrap().Place(db.Field.지뢰설치position);
    }

    /// <summary>One shot of the gatling turret.</summary>
    public void 개틀링포총알발사()
    {
        var turret = db.Field.개틀링포;
        var hit = turret.Sight(TurretRange);
        var end = hit?.Point ?? turret.Head.ToWorld(new(0, 0, TurretRange));
        turret.Fire(end);
        ZombieMovement.HitBy(hit)?.Hurt(1, end, turret.Head.Forward);
    }

    /// <summary>The sniper turret kills whatever zombie is in its sights.</summary>
    public void 자동저격터렛_총알발사()
    {
        var turret = db.Field.자동저격포탑;
        if (turret.Sight(TurretRange) is not { } hit || ZombieMovement.HitBy(hit) is not { } zombie)
            return;
        turret.Fire(hit.Point);
        zombie.Hurt(zombie.좀비체력, hit.Point, turret.Head.Forward);
    }

    void Spend(Tally stock, Tally placed, SoundRecipe sound)
    {
        LetGoOfTrigger();
        stock.Value--;
        placed.Value++;
        Node.Play(sound);
    }
}
