/*
 * Builds guns on tripods and plays the look and sound of their shots. A factory method returns a
 * gun that is only described; Built then creates its nodes and animators and must be called before
 * the gun is used. The turrets' looping sweep clips raise the Shot cue, to which outside code
 * listens. Fire shows recoil, flash and tracer towards a point the caller supplies, and deals no
 * damage itself.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>A gun on a tripod: the two turrets, whose clips sweep a path and call for shots, and the gun traps.</summary>
public sealed class MountedGun(string name, Prop head, float barrel, SoundRecipe report, Impacts impacts, Action<MountedGun> fit)
    : Node(name)
{
    public const string Sweep = "sweep";

    public static readonly Cue Shot = new("총알발사");

    const string Shoot = "shoot";
    const float Height = 1.03f;

    Animator recoil = null!;
    MuzzleFlash flash = null!;
    PlacedProp model = null!;
    /// <summary>
    /// Stays null on the turrets; the gun trap's fit step creates it.
    /// </summary>
    HealthBar? ammunition;

    public Node Head { get; private set; } = null!;
    public Animator anim { get; private set; } = null!;

    public static MountedGun GunTrap(Impacts impacts) =>
        new(
            "건트랩(Clone)",
            Defences.SentryHead,
            0.45f,
            Sfx.Shotgun,
            impacts,
            gun => gun.ammunition = gun.Add("Bullets", new(0, 1.4f, 0)).Add(new HealthBar(Palette.Gold))
        );

    public static MountedGun GatlingTurret(Impacts impacts) =>
        new(
            "개틀링포",
            Defences.GatlingHead,
            0.66f,
            Sfx.Pistol,
            impacts,
            gun =>
            {
                const float Seconds = 6;
                var clip = Clip.Of(gun.Head).TurnTo(-105, Seconds / 2).TurnTo(0, Seconds / 2);
                // Spins the barrels beside the sweep. 7200 degrees are 20 full turns, so the loop
                // starts over without a visible jump.
                clip.At(0).And(gun.model.Part(Armoury.Barrels)).TurnBy(new(0, 0, 7200), Seconds, Ease.Linear);
                gun.anim.When(Sweep, Firing(clip, Seconds, every: 0.3f));
            }
        );

    public static MountedGun SniperTurret(Impacts impacts) =>
        new(
            "자동저격포탑",
            Defences.SniperHead,
            1.25f,
            Sfx.Rifle,
            impacts,
            gun =>
            {
                const float Seconds = 8;
                gun.Head.Add(new Laser(gun));
                // One full circle in 8 seconds with a cue each 0.125 seconds makes 64 shots, 5.625
                // degrees apart.
                gun.anim.When(
                    Sweep,
                    Firing(Clip.Of(gun.Head).TurnBy(new(0, 360, 0), Seconds, Ease.Linear), Seconds, every: 0.125f)
                );
            }
        );

    public MountedGun Built()
    {
        this.Carry(Defences.Tripod);
        Head = Add("Head", new(0, Height, 0));
        model = Head.Carry(head);
        flash = model.Add("Muzzle", new(0, 0, barrel)).Add(new MuzzleFlash(0.4f));
        (anim, recoil) = (Add(new Animator()), Head.Add(new Animator()));
        // Recoil has its own animator and moves the model inside Head, while the sweep turns Head.
        // Restarting it for a shot therefore leaves the sweep undisturbed.
        recoil.When(
            Shoot,
            Clip.Of(model).Sound(report, 0.6f).MoveTo(new Vector3(0, 0, -0.1f), 0.03f).MoveTo(Vector3.Zero, 0.22f)
        );
        // Must come last, because the fit steps use Head, model and anim.
        fit(this);
        return this;
    }

    public Hit? Sight(float range) => Scene.Physics.Ray(Head, range, Layers.LineOfFire);

    public void Fire(Vector3 at)
    {
        recoil.Restart(Shoot);
        flash.Fire();
        impacts.Trace(flash.Node.WorldPosition, at);
    }

    /// <summary>
    /// Does nothing on a gun without an ammunition bar.
    /// </summary>
    public void ShowAmmunition(float share) => ammunition?.Share = share;

    static Clip Firing(Clip sweep, float seconds, float every)
    {
        // Starting half an interval in keeps the rhythm across the loop: with 6 seconds and 0.3,
        // the last cue is at 5.85 and the next at 0.15 of the new round, again 0.3 apart.
        for (float time = every / 2; time < seconds; time += every)
            sweep.At(time).Cue(Shot);
        return sweep.Loop();
    }

    /// <summary>The sniper's beam, which ends on whatever it meets.</summary>
    sealed class Laser(MountedGun gun) : Component, ILateUpdate
    {
        const float Length = 15;

        readonly Line beam = new(new(0, 0.14f, 0.25f), default) { Color = Color.Hex(0xff2010, 0.6f), Additive = true };

        /// <summary>
        /// Measured anew in each late update, so the beam's end follows the turning head; when the
        /// ray meets nothing, the beam has its full length of 15.
        /// </summary>
        public void LateUpdate() => beam.Points[1] = Vector3.UnitZ * (gun.Sight(Length)?.Distance ?? Length);

        protected override void OnAttach() => Node.Add(beam);
    }
}
