/*
 * Builds the house, barricades, defender, horde, turrets and set pieces in its constructor, then
 * offers the few changes that involve several of them at once. Callers decide when those happen
 * and reach the parts through the properties. Besiege switches between night and day, while the
 * staging methods take control from the player before a scripted scene begins. What is mounted or
 * hired starts inactive, and is left for callers to activate.
 */
using Gloamwell.Game.Frame.Walking;

namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The set and everyone in it, with no rules.</summary>
public sealed class Battlefield
{
    const float PlacingDistance = 1.7f;

    readonly Scene scene;
    readonly Animator light;

    /// <summary>
    /// The order matters: Impacts comes before all that is handed it, and Walker before Arms and
    /// Horde, which are built around its eyes.
    /// </summary>
    public Battlefield(Scene scene)
    {
        this.scene = scene;
        House = new(scene);
        Impacts = scene.Root.Attach(new Impacts()).Built();
        Boards =
        [
            .. Farmhouse.Doorways.Select(door =>
                scene.Root.Attach(new Barricade(door.Name, door.Sill, door.Yaw, Impacts)).Built()
            ),
        ];
        // Baked once the house and barricades stand, and before the walker, turrets, rock and
        // fighter are added.
        scene.Navigation.Bake();

        Walker = scene.AddWalker(new(0, 0, -1.2f));
        Walker.Node.Layer = Layers.Defender;
        Walker.Eyes.Node.Shine(new(-0.4f, 0.05f, -0.35f), 0xd8d0c0, 0.2f, 3.8f);
        Arms = Walker.Eyes.Camera.Node.Add("Arms").Add(new Arms(Walker, Impacts));
        Horde = scene.Add("Horde").Add(new Horde(Walker.Eyes.Node, Impacts));
        개틀링포 = Mount(MountedGun.GatlingTurret(Impacts), new(1.5f, 0, 7));
        자동저격포탑 = Mount(MountedGun.SniperTurret(Impacts), new(6.2f, 0, -4.9f));
        foreach (var turret in (Node[])[개틀링포, 자동저격포탑])
            turret.Add(
                new CapsuleCollider(0.4f, 1.2f)
                {
                    Center = new(0, 0.6f, 0),
                    CatchesRays = false,
                    Obstacle = Obstacle.None,
                }
            );
        돌 = Boulder.Add(scene);
        동료_싸움꾼 = scene.Root.Attach(new Brawler { Position = new(1.6f, 0, 1.6f), Active = false }).Built();
        Rescue = new(scene);
        Infection = new(scene);

        var camera = Properties.Exposure(Walker.Eyes.Camera);
        light = scene.Add(new Animator());
        // Exposure drops to 0.05 at once and climbs back to 1 over 1.2 seconds, which covers an
        // abrupt change of the scene.
        light.When("change", Clip.Of(scene.Root).Set(camera, 0.05f).Tween(camera, 1, 1.2f));
        foreach (var prop in (Prop[])[Defences.BearTrap, Defences.SentryHead])
            scene.Prepare([.. prop.Meshes.Select(part => part.Mesh)]);
    }

    public Farmhouse House { get; }
    public FirstPersonController Walker { get; }
    public Impacts Impacts { get; }
    public Arms Arms { get; }
    public Horde Horde { get; }
    public IReadOnlyList<Barricade> Boards { get; }
    public Rescue Rescue { get; }
    public Infection Infection { get; }

    /// <summary>The gatling turret, which sweeps the front path.</summary>
    public MountedGun 개틀링포 { get; }

    /// <summary>The sniper turret, which watches the side and the back.</summary>
    public MountedGun 자동저격포탑 { get; }

    /// <summary>The rock.</summary>
    public Node 돌 { get; }

    /// <summary>The hired fighter.</summary>
    public Brawler 동료_싸움꾼 { get; }

    /// <summary>Where a trap is set: on the ground ahead, on this side of any wall.</summary>
    public Vector3 지뢰설치position
    {
        // The ray reaches 2.1, which is the placing distance plus the 0.4 kept clear of a wall. A
        // wall at 1.5 gives 1.1, one at 2.1 gives 1.7, and no hit gives 1.7 too, so the spot does
        // not jump as a wall comes into range. Zombies are left out, so that one standing ahead
        // does not pull the trap closer.
        get
        {
            var body = Walker.Node;
            var wall = scene.Physics.Ray(
                body.ToWorld(new(0, 0.4f, 0)),
                body.Forward,
                PlacingDistance + 0.4f,
                LayerMask.AllBut(Layers.Zombie)
            );
            return body.ToWorld(new(0, 0, wall?.Distance - 0.4f ?? PlacingDistance)).Flat();
        }
    }

    /// <summary>Night falls and the turrets wake, or morning comes.</summary>
    public void Besiege(bool isOn)
    {
        // The light is switched in the same call that restarts the dip in exposure, so the change
        // happens in the dark, both at nightfall and in the morning.
        House.IsNight = isOn;
        light.Restart("change");
        개틀링포.anim.Set(MountedGun.Sweep, isOn);
        자동저격포탑.anim.Set(MountedGun.Sweep, isOn);
    }

    public void AddTrap(Vector3 point)
    {
        var trap = scene.Add("트랩(Clone)", point, Angles.YawOf(Walker.Node.Forward));
        trap.Carry(Defences.BearTrap, new(0, 0.02f, 0));
        // The trigger is a ball from 0.05 below the trap's origin to 0.55 above it, so it meets
        // feet and shins.
        trap.Harming(ZombieMovement.TrapTag, new SphereCollider(0.3f) { IsTrigger = true, Center = new(0, 0.25f, 0) });
    }

    /// <summary>
    /// It comes back inactive and at the origin; the caller places and activates it.
    /// </summary>
    public MountedGun AddGunTrap() => Mount(MountedGun.GunTrap(Impacts), default);

    public void StageRescue()
    {
        HandOver(false);
        Rescue.Begin();
    }

    /// <summary>
    /// The scene ends before control returns, the reverse of StageRescue, so that the two do not
    /// overlap.
    /// </summary>
    public void EndRescue()
    {
        Rescue.End();
        HandOver(true);
        light.Restart("change");
    }

    /// <summary>
    /// Unlike the rescue, it has no counterpart here that gives control back or shows what it
    /// hides.
    /// </summary>
    public void StageInfection()
    {
        HandOver(false);
        // Its own cast takes over the room.
        foreach (var thing in (Node[])[Horde.Node, 동료_싸움꾼, .. Boards])
            thing.Hide();
        Infection.Begin(Walker.Node);
    }

    /// <summary>
    /// Made inactive before it is attached, so that it does not appear in the scene half built.
    /// </summary>
    MountedGun Mount(MountedGun gun, Vector3 point)
    {
        (gun.Position, gun.Active) = (point, false);
        return scene.Root.Attach(gun).Built();
    }

    /// <summary>
    /// Walking, looking and the arms switch together. The walker's node itself stays active, as
    /// Infection still needs it.
    /// </summary>
    void HandOver(bool toPlayer) => Walker.Enabled = Walker.Node.Get<TouchCamera>().Enabled = Arms.Node.Active = toPlayer;
}
