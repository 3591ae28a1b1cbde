/*
 * Puts a weapon into the scene and shows its use. Built makes the grips, the model, the striking
 * volume and, for a gun, the flash and casings, so it must run before Play or Fire, which rely on
 * them. Play starts a clip, and Fire shows one shot, whose hit and damage HouseDefenceController
 * reckons for itself.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>A weapon before the eyes: its model, its grips, the volume that it strikes, and its clips.</summary>
public sealed partial class HeldWeapon(Weapon weapon, Arms arms, Impacts impacts) : Node(weapon.Name)
{
    public const string Attack = "attack",
        Bash = "attack2",
        Reload = "reload";

    /// <summary>The swing begins to hurt, and stops.</summary>
    public static readonly Cue 휘두름Anim = new(nameof(휘두름Anim)),
        그만휘두름Anim = new(nameof(그만휘두름Anim));

    /// <summary>A bash with an empty gun begins.</summary>
    public static readonly Cue 총으로때리기시작Anim = new(nameof(총으로때리기시작Anim));

    /// <summary>Fifty reports a second would be one blur.</summary>
    const float SecondsBetweenReports = 0.055f;

    const int CasingsInTheAir = 32;

    static readonly ParticleStyle Brass = new()
    {
        Life = 0.5f,
        Velocity = new(0.7f, 0.55f, 0),
        Scatter = 0.12f,
        Gravity = 4,
        Size = 0.004f,
        Streak = 0.012f,
        Color = 0xd8a840,
    };

    PlacedProp model = null!;
    MuzzleFlash? flash;
    Particles? casings;
    double lastReport;

    public Weapon Weapon => weapon;
    public Animator anim { get; } = new();
    public Node Grip { get; private set; } = null!;
    public Node RightGrip { get; private set; } = null!;
    public Node LeftGrip { get; private set; } = null!;

    /// <summary>What it strikes is in here, while this is shown.</summary>
    public Node Edge { get; private set; } = null!;

    /// <summary>The sound of it landing.</summary>
    public SoundRecipe Thud { get; private set; } = Sfx.Punch;

    public static Prop? ModelOf(Weapon weapon) => Styles[weapon.Name].Model;

    public HeldWeapon Built(Node eyes)
    {
        var style = Styles[weapon.Name];
        (Grip, Thud) = (style.Rest.Add(this, "Grip"), style.Thud);
        // Without a model the left hand hangs from the weapon itself; with one it hangs from Grip,
        // and so moves with the model.
        LeftGrip = style.LeftHand.Add(style.Model is null ? this : Grip, "Left grip");
        RightGrip = (weapon.Gun is null && style.Model is not null ? OnHandle : default).Add(Grip, "Right grip");
        if (style.Model is not null)
            model = Grip.Carry(style.Model);
        if (weapon.Gun is { } gun)
        {
            // The farther forward the muzzle, the larger the value: at Z 0.4 it is 0.14 + 0.1 =
            // 0.24.
            flash = Grip.Add("Muzzle", style.Muzzle).Add(new MuzzleFlash(0.14f + style.Muzzle.Z * 0.25f));
            casings = Grip.Emit(Brass, new(0.02f, 0.07f, 0.1f));
            casings.Capacity = CasingsInTheAir;
            Scene.Prepare(gun.Report);
        }
        Scene.Prepare(Thud);

        Edge = eyes.Add(weapon.Tag);
        Edge.Hide();
        // Centred at half its depth, the box runs from the eyes out to Reach, and from 0.5 below
        // them to 0.2 above.
        Edge.Harming(
            weapon.Tag,
            new BoxCollider(new(style.Width, 0.7f, style.Reach)) { IsTrigger = true, Center = new(0, -0.15f, style.Reach / 2) }
        );
        Add(anim);
        style.Direct(this, style);
        return this;
    }

    public void Play(string clip)
    {
        // A swing cut short by a new clip would otherwise leave its striking volume shown.
        Edge.Hide();
        anim.Restart(clip);
    }

    public void Fire(Vector3 at)
    {
        // Only the show is skipped, not the hit. With shots 0.02 s apart, those at 0.02 and 0.04
        // are passed over and the one at 0.06 is seen and heard.
        if (Game.Clock.Time - lastReport < SecondsBetweenReports)
            return;
        lastReport = Game.Clock.Time;
        this.Play(weapon.Gun!.Report, 0.8f);
        flash!.Fire();
        casings!.Emit(1);
        impacts.Trace(flash.Node.WorldPosition, at);
        arms.Kick(0.22f * weapon.Damage);
    }
}
