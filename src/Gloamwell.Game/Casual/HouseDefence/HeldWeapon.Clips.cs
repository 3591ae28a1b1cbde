/*
 * Describes each weapon as a Style, looked up by the weapon's name, whose Direct delegate builds
 * its clips and registers them with anim. Bare fists and long-handled weapons get only an Attack,
 * through Jab or Swing. Guns get an attack of their own, and Serve adds their Bash and Reload.
 * Strike gives every blow the same timing and cues. The clip calls extend the clip they are called
 * on, so some statements below drop the result and carry on with the same variable.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

// How each weapon is held, swung, fired and reloaded. Places are in metres from the eyes.
public sealed partial class HeldWeapon
{
    /// <summary>A long handle lies across the palm at a slant, which keeps the forearm under it in a swing.</summary>
    const float HandleSlant = 30;

    static readonly Place OnHandle = new(default, (-HandleSlant, 24, 0));
    /// <summary>
    /// Must stay above Styles: static fields are set in the order of the text, and Styles copies
    /// this value as it is built.
    /// </summary>
    static readonly Place BelowOnHandle = new((0, -0.095f, 0), (-HandleSlant, 48, 0));

    // csharpier-ignore
    static readonly Dictionary<string, Style> Styles = new()
    {
        [Weapon.주먹.Name] = new(null, new((0.16f, -0.15f, 0.42f), (-35, -12, 25)), new((-0.15f, -0.13f, 0.47f), (-35, 12, -25)), (w, s) => w.Jab(s))
            { Reach = 1.5f, Width = 0.45f },
        [Weapon.야구배트.Name] = new(Armoury.NailedBat, new((0.25f, -0.22f, 0.48f), (26, -12, -16)), BelowOnHandle, (w, s) => w.Swing(s,
            new((0.32f, -0.13f, 0.44f), (40, 75, -10)), new((0.14f, -0.2f, 0.5f), (62, -14, -10)), new((-0.1f, -0.24f, 0.48f), (68, -68, -10)), 0.24f))
            { Reach = 1.9f, Width = 1.5f, Thud = Sfx.HeadBang },
        [Weapon.망치.Name] = new(Armoury.Sledge, new((0.24f, -0.21f, 0.46f), (18, -42, -26)), BelowOnHandle, (w, s) => w.Swing(s,
            new((0.26f, 0.02f, 0.46f), (-30, -12, -12)), new((0.06f, -0.17f, 0.52f), (58, -6, 0)), new((0.04f, -0.24f, 0.5f), (82, -8, 0)), 0.34f))
            { Reach = 1.8f, Width = 0.8f, Thud = Sfx.BoneCrack },
        [Weapon.도끼.Name] = new(Armoury.FireAxe, new((0.24f, -0.21f, 0.46f), (12, -58, -34)), BelowOnHandle, (w, s) => w.Swing(s,
            new((0.34f, -0.06f, 0.46f), (-18, -15, -32)), new((0.06f, -0.16f, 0.5f), (44, -45, -40)), new((-0.1f, -0.26f, 0.48f), (68, -58, -35)), 0.3f))
            { Reach = 1.9f, Width = 1.1f, Thud = Sfx.Bite },
        [Weapon.권총.Name] = new(Armoury.Automatic, new((0.13f, -0.15f, 0.42f), (-1, -4, 0)), new((-0.012f, -0.03f, 0.005f), (8, 18, 0)), (w, s) => w.Pistol(s))
            { Muzzle = new(0, 0.065f, 0.17f) },
        [Weapon.라이플.Name] = new(Armoury.HuntingRifle, new((0.16f, -0.21f, 0.34f), (-2, -4, 0)), new((0, 0.04f, 0.27f), (-20, 62, 72)), (w, s) => w.Rifle(s))
            { Muzzle = new(0, 0.074f, 0.75f) },
        [Weapon.개틀링건.Name] = new(Armoury.GatlingGun, new((0.22f, -0.22f, 0.38f), (-5, -7, 0)), new((-0.12f, -0.025f, 0.22f), (-10, 15, 0)), (w, s) => w.Gatling(s))
            { Muzzle = new(0, 0, 0.83f) },
    };

    void Jab(Style style)
    {
        var blow = Clip.Of(Grip).Then(style.Rest.Moved((0.06f, -0.04f, -0.12f), (10, 0, 0)).In(0.14f)).Sting(Sfx.Swish);
        Strike(blow, new((0.04f, -0.06f, 0.64f), (-12, -10, 80)), new((0.03f, -0.07f, 0.67f), (-8, -12, 85)), style.Rest, 0.3f);
        // The left hand's track is laid over the blow from 0.1 s. It is drawn back by 0.24 s, just
        // as the right fist lands at 0.23 s, waits, and is home by 0.64 s.
        blow.At(0.1f)
            .And(LeftGrip)
            .Then(style.LeftHand.Moved((-0.04f, -0.06f, -0.1f), default).In(0.14f))
            .Wait(0.1f)
            .Then(style.LeftHand.In(0.3f));
        anim.When(Attack, blow);
    }

    /// <summary>
    /// The wind-up sets how heavy a weapon feels: the bat's 0.24 s lands the blow at 0.33 s, the
    /// sledgehammer's 0.34 s at 0.43 s.
    /// </summary>
    void Swing(Style style, Place raised, Place landing, Place spent, float windUp) =>
        anim.When(
            Attack,
            Strike(Clip.Of(Grip).Then(raised.In(windUp, Ease.Out)).Sting(Sfx.SwishHeavy), landing, spent, style.Rest, 0.5f)
        );

    /// <summary>
    /// The clip comes in with its wind-up already laid. The first cue falls as the weapon lands and
    /// the second when the follow-through is spent, 0.16 s later, so the recovery lies outside the
    /// pair.
    /// </summary>
    static Clip Strike(Clip clip, Place landing, Place spent, Place rest, float recovery) =>
        clip.Then(landing.In(0.09f, Ease.Drop))
            .Cue(휘두름Anim)
            .Wait(0.02f)
            .Then(spent.In(0.14f, Ease.Out))
            .Cue(그만휘두름Anim)
            .Then(rest.In(recovery));

    void Pistol(Style style)
    {
        // Starting again at 0 works the bolt during the kick and not after it. The rifle waits
        // until 0.14 s, so that its bolt is drawn by hand once the shot is over.
        anim.When(Attack, Recoil(style, 0.06f, 20, 0.22f).At(0).Then(Rack(0.03f, 0.07f)));
        Serve(
            style,
            style.Rest.Moved((-0.03f, 0.06f, 0), (-28, -25, -28)),
            new((0, -0.08f, -0.01f), (-10, 40, 0)),
            new((-0.012f, 0.055f, 0.01f), (-45, 45, 0))
        );
    }

    void Rifle(Style style)
    {
        anim.When(Attack, Recoil(style, 0.09f, 8, 0.35f).At(0.14f).Sting(Sfx.GunCock, 0.4f).Then(Rack(0.1f, 0.12f)));
        Serve(
            style,
            style.Rest.Moved((0, 0.08f, 0.06f), (-14, -28, -32)),
            new((0, -0.04f, 0.15f), (0, 45, 0)),
            new((-0.025f, 0.06f, 0.07f), (-45, 45, 0))
        );
    }

    void Gatling(Style style)
    {
        // One whole turn at an even speed ends where it began, so the loop shows no seam. The
        // rattle lasts the same 0.3 s.
        anim.When(
            Attack,
            Clip.Of(Grip)
                .Rattle(0.007f, 0.3f)
                .Also()
                .And(model.Part(Armoury.Barrels))
                .TurnBy(new(0, 0, 360), 0.3f, Ease.Linear)
                .Loop()
        );
        Serve(
            style,
            style.Rest.Moved((0.02f, 0.08f, 0.1f), (-10, 10, -24)),
            new((-0.06f, -0.13f, 0.16f), (0, 20, 0)),
            style.LeftHand
        );
    }

    /// <summary>
    /// The rise counts twice, as degrees of tilt and as millimetres of lift: 20 tips the muzzle by
    /// 20 degrees and raises the gun by 0.02. It ends at rest, ready for the next shot.
    /// </summary>
    Clip Recoil(Style style, float back, float rise, float settling) =>
        Clip.Of(Grip)
            .Then(style.Rest.Moved((0, rise * 0.001f, -back), (-rise, 0, -2)).In(0.04f, Ease.Out))
            .Then(style.Rest.In(settling));

    /// <summary>Draws the bolt, if there is one, and lets it go.</summary>
    Clip Rack(float back, float forth) =>
        model.Find(Armoury.Bolt) is { } bolt
            ? Clip.Of(bolt).MoveBy(new(0, 0, -0.04f), back).MoveTo(bolt.Position, forth)
            : Clip.Of(model.Part(Armoury.Barrels)).TurnBy(new(0, 0, 180), back + forth);

    /// <summary>Gives a gun its bash and its reload.</summary>
    void Serve(Style style, Place tilted, Place atMagazine, Place atBolt)
    {
        var bash = Clip.Of(Grip)
            .Cue(총으로때리기시작Anim)
            .Sting(Sfx.DryFire)
            .Then(style.Rest.Moved((0.1f, 0.04f, -0.08f), (-30, 20, -20)).In(0.25f))
            .Sting(Sfx.Swish);
        anim.When(
            Bash,
            Strike(bash, new((0.06f, -0.1f, 0.56f), (-25, -55, 50)), new((0, -0.16f, 0.54f), (-10, -65, 60)), style.Rest, 0.6f)
        );

        var (magazine, drop) = (model.Part(Armoury.Magazine), new Vector3(-0.06f, -0.34f, -0.05f));
        var reload = Clip.Of(Grip).Then(tilted.In(0.25f)).Also().And(LeftGrip).Then(atMagazine.In(0.25f));
        // The left hand is still the clip's subject here. Hand and magazine move by the same drop
        // in the same time, so the hand seems to pull it out.
        reload
            .Sting(Sfx.MagazineOut)
            .MoveBy(drop, 0.25f, Ease.Drop)
            .Also()
            .And(magazine)
            .MoveBy(drop, 0.25f, Ease.Drop)
            .Wait(0.15f);
        // The magazine is the subject now, left so by the step before, and goes back first in the
        // text. Undoing the same drop brings it exactly home, so that repeated reloads do not
        // shift it.
        reload
            .MoveBy(-drop, 0.25f)
            .Also()
            .And(LeftGrip)
            .MoveBy(-drop, 0.25f)
            .Sting(Sfx.MagazineIn)
            .And(Grip)
            .Rattle(0.008f, 0.12f);
        // The hand draws back 0.04 in 0.12 s, which matches what Rack does to a bolt, so the two
        // move as one. The bolt then springs forward alone.
        reload
            .And(LeftGrip)
            .Then(atBolt.In(0.2f))
            .Sting(Sfx.GunCock)
            .MoveBy(new(0, 0, -0.04f), 0.12f)
            .Also()
            .Then(Rack(0.12f, 0.05f));
        // Both hands finish at the style's rest, which is where the other clips start from.
        anim.When(Reload, reload.Then(style.LeftHand.In(0.25f)).Also().And(Grip).Then(style.Rest.In(0.25f)));
    }

    /// <param name="LeftHand">From the grip; for bare fists, from the eyes.</param>
    /// <param name="Direct">Adds its clips.</param>
    sealed record Style(Prop? Model, Place Rest, Place LeftHand, Action<HeldWeapon, Style> Direct)
    {
        /// <summary>
        /// The guns set only their muzzle, so they keep these values for reach, width and thud.
        /// </summary>
        public float Reach { get; init; } = 1.5f;
        public float Width { get; init; } = 0.6f;
        public Vector3 Muzzle { get; init; }
        public SoundRecipe Thud { get; init; } = Sfx.Punch;
    }

    readonly record struct Place(Xyz At, Xyz Euler)
    {
        /// <summary>
        /// The angles are added one by one and not combined as rotations, so an offset reads as a
        /// change to the numbers in the table.
        /// </summary>
        public Place Moved(Xyz by, Xyz turned) => new(At.Value + by.Value, Euler.Value + turned.Value);

        /// <summary>The steps that bring a clip's subject here.</summary>
        public Func<Clip, Clip> In(float seconds, Easing? ease = null)
        {
            // Copied out because a lambda inside a struct cannot capture "this".
            var (at, euler) = this;
            return clip => clip.MoveTo(at.Value, seconds, ease).Also().TurnTo(euler.Value, seconds, ease);
        }

        public Node Add(Node parent, string name) => parent.Attach(new Node(name) { Position = At, Euler = Euler });
    }
}
