/*
 * Drives one gun trap from its placing until it is empty. Place loads and shows it, then each
 * physics step either turns the head in search of a zombie or, once one is in sight, fires
 * whenever the reload is over. The last bullet hides the trap and hands it back to the database's
 * pool.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>A gun that turns until it sees a zombie, and fires once a second until it is empty.</summary>
public sealed class GunTrapController(DatabaseHouseDefence database, MountedGun gun) : Component, IPhysicsUpdate
{
    public const int Bullets = 30;

    const float Range = 10;
    const float DegreesPerStep = 5;

    bool shooting,
        reloading;

    public int BulletsLeft
    {
        get;
        // Each change redraws the ammunition as a share of the full load: 15 bullets show as 0.5.
        private set => gun.ShowAmmunition((float)(field = value) / Bullets);
    }

    public void Place(Vector3 point)
    {
        (shooting, BulletsLeft) = (false, Bullets);
        Node.Teleport(point);
        Node.Show();
    }

    public void PhysicsUpdate()
    {
        if (!shooting)
        {
            gun.Head.Rotation = Quaternion.Normalize(gun.Head.Rotation * Angles.Yaw(DegreesPerStep));
            shooting = ZombieMovement.HitBy(gun.Sight(Range)) is not null;
        }
        if (!shooting || gun.Sight(Range) is not { } hit)
            return;
        if (ZombieMovement.HitBy(hit) is not { } zombie)
            shooting = false;
        else if (!reloading)
            Fire(zombie, hit);
    }

    void Fire(ZombieMovement zombie, Hit hit)
    {
        gun.Fire(hit.Point);
        zombie.Hurt(1, hit.Point, gun.Head.Forward);
        // After killing an ordinary zombie the gun searches again; on a big one it stays aimed.
        shooting = zombie.alive || zombie.Breed.IsBig;
        reloading = true;
        After(1, reload_end);
        if (--BulletsLeft > 0)
            return;
        Node.Hide();
        database.Return(this);
        database.State.설치된건트랩개수.Value--;
    }

    void reload_end() => reloading = false;
}
