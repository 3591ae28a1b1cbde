/*
 * Turns the attack button into swings, shots and bashes, and handles refills. 플레이어공격 chooses by
 * the weapon in hand; the gatling gun only sets a flag there, and PhysicsUpdate fires it until
 * LetGoOfTrigger clears the flag. Shoot keeps the count of spent shots and the empty flag, and the
 * button's Interactable is the lock that swings and reloads close.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

// The weapon in hand.
public sealed partial class HouseDefenceController : IPhysicsUpdate
{
    const int SlowestSwingSeconds = 3;
    const float SlowestReload = 0.8f;

    HeldWeapon Held => db.Field.Arms[State.InHand];

    public void Equip(Weapon weapon)
    {
        Node.Play(Sfx.Ratchet);
        // Whatever the last weapon left behind, the new one starts with no shots spent and the
        // button unlocked.
        장전끝Anim();
        db.Arm(weapon, weapon.Damage);
    }

    /// <summary>Swings, fires, or bashes with an empty gun.</summary>
    public void 플레이어공격()
    {
        if (State.InHand.Gun is not { } gun)
        {
            Held.Play(HeldWeapon.Attack);
            공격금지Anim();
            Run(공격속도());
        }
        else if (db.총알없음)
            Held.Play(HeldWeapon.Bash);
        else if (State.InHand == Weapon.개틀링건)
            db.buttondown = true;
        else
        {
            Held.Play(HeldWeapon.Attack);
            Shoot(gun);
        }
    }

    public void LetGoOfTrigger()
    {
        // Other handlers call this freely; unless the trigger is held, the running clip must not
        // be reset.
        if (!db.buttondown)
            return;
        db.buttondown = false;
        Held.anim.Reset();
    }

    public void PhysicsUpdate()
    {
        if (!db.buttondown || State.InHand.Gun is not { } gun)
            return;
        Held.anim.Set(HeldWeapon.Attack);
        Shoot(gun);
        if (db.총알없음)
            LetGoOfTrigger();
    }

    /// <summary>Pays for a new magazine.</summary>
    public void 총알구매but()
    {
        if (State.InHand.Gun is not { } gun || !db.Pay(gun.RefillPrice))
            return;
        LetGoOfTrigger();
        공격금지Anim();
        Hud.총알버튼img.Hide();
        // The empty flag stays up until 장전끝Anim, so the count still reads 0 during the reload.
        State.발사개수.Value = 0;
        // Runs from 0.8 without the skill to 1.6 at its highest.
        Held.anim.Speed = SlowestReload + SlowestReload * State[Skill.쾌속장전] / Skill.Highest;
        Held.Play(HeldWeapon.Reload);
    }

    /// <summary>The magazine is full, and the weapon ready.</summary>
    public void 장전끝Anim() => (State.발사개수.Value, db.총알없음, Hud.공격but.Interactable) = (0, false, true);

    /// <summary>Locks the attack button.</summary>
    public void 공격금지Anim() => Hud.공격but.Interactable = false;

    /// <summary>The bash is over.</summary>
    public void 총으로때리기끝Anim() => Hud.공격but.Interactable = true;

    /// <summary>The rest after a swing.</summary>
    IEnumerable<Wait> 공격속도()
    {
        // Whole-number division: no skill rests 3 seconds, half of the highest 3 - 1 = 2, and the
        // highest 0.
        int seconds = SlowestSwingSeconds - SlowestSwingSeconds * State[Skill.근접공격] / Skill.Highest;
        Hud.Rest(seconds);
        yield return Wait.Seconds(seconds);
        Hud.공격but.Interactable = true;
    }

    void Shoot(Gun gun)
    {
        // Set by the last round, which is still fired. With 6 shots the count climbs to 5, and the
        // sixth shot raises the flag instead of the count.
        db.총알없음 = State.발사개수 >= gun.Shots - 1;
        if (db.총알없음)
            Hud.OfferRefill(gun.RefillPrice);
        else
            State.발사개수.Value++;

        // From the eyes, so that it goes where the crosshair is.
        var eyes = db.fpsc.Eyes.Node;
        var hit = Scene.Physics.Ray(eyes, gun.Range, Layers.LineOfFire);
        Held.Fire(hit?.Point ?? eyes.ToWorld(new(0, 0, gun.Range)));
        if (hit is not { } struck)
            return;
        if (ZombieMovement.HitBy(struck) is not { } zombie)
        {
            db.Field.Impacts.Chip(struck.Point, struck.Normal);
            return;
        }
        if (gun.Jolt > 0)
            Game.Vibrate(db.총알없음 ? gun.LastJolt : gun.Jolt);
        Hud.MarkHit();
        zombie.Hurt(State.InHand.Damage, struck.Point, eyes.Forward);
    }
}
