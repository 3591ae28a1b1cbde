/*
 * Builds the sounds of objects, blows, guns, weather and water as static recipes. Each field hands
 * over a length in seconds, a loudness level and a lambda that receives a studio `s` and layers
 * waves: `+` mixes, `*` scales and At delays. The lambdas share no state with one another, so a
 * recipe can be tuned alone. Effects come first, and the last four are Steady beds whose layers
 * take their length from s.Seconds. SoundStock.All finds the fields by reflection, so a recipe
 * must stay public and static to reach the gallery.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// Method calls bind tighter than `*`, and `*` tighter than `+`, so the tick is first delayed
    /// to 0.13 s and then scaled by 0.3 without touching the other layers.
    /// </summary>
    public static readonly SoundRecipe PickUp = Effect(
        0.4f,
        Soft,
        s => s.Hit(Resonator.Wood, s.About(420), 0.05f) * 0.6f + s.Rustle(0.28f) * 0.6f + s.Tick(2600).At(0.13f) * 0.3f,
        takes: 2
    );
    /// <summary>
    /// Bounce takes a function instead of a finished wave, so s.About(240) is evaluated anew
    /// whenever Bounce calls it and one knock need not match the next. The thud sits outside the
    /// bounce and sounds once, at the start.
    /// </summary>
    public static readonly SoundRecipe Drop = Effect(
        0.8f,
        Normal,
        s => (s.Bounce(() => s.Hit(Resonator.Wood, s.About(240), 0.1f), 0.13f) + s.Thud(0.1f, 110) * 0.6f).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// The pitch is fixed at 610, unlike the About(240) of Drop, so repeated knocks keep the same
    /// note, as one ringing object would.
    /// </summary>
    public static readonly SoundRecipe DropMetal = Effect(
        1.4f,
        Normal,
        s => s.Bounce(() => s.Hit(Resonator.Bar, 610, 0.6f), 0.19f).In(Space.Room),
        takes: 2
    );
    public static readonly SoundRecipe Cloth = Effect(0.7f, Soft, s => s.Rustle(0.65f).LowPass(4000), takes: 3);
    public static readonly SoundRecipe Paper = Effect(
        0.55f,
        Soft,
        s => (s.Crackle(0.42f, [150, 600, 90, 400], 3600) + s.Whoosh(0.42f, 2400) * 0.5f).Fade(0.02f, 0.06f),
        takes: 3
    );
    /// <summary>
    /// The friction lasts 0.5 s and its contour climbs from 200 to 1100 while the band moves from
    /// 1600 to 3400, so the tear rises in rate and brightness together.
    /// </summary>
    public static readonly SoundRecipe PaperTear = Effect(
        0.6f,
        Soft,
        s => (s.Friction(0.5f, [200, 700, 1100], 0.8f).BandPass([1600, 3400], 0.8f)).Fade(0.03f, 0.05f)
    );
    /// <summary>
    /// Seven strokes 0.13 s apart put the nominal start of the last at 6 * 0.13 = 0.78 s, which
    /// leaves room for it in 1.1 s. Noise length and band are drawn inside the lambda, once per
    /// stroke. Raising the count or the spacing needs a longer recipe.
    /// </summary>
    public static readonly SoundRecipe Pencil = Effect(
        1.1f,
        Faint,
        s => s.Repeat(7, 0.13f, _ => s.Noise(s.About(0.1f, 0.4f)).BandPass(s.Wander(2500, 5000, 2), 2).Fade(0.01f, 0.04f), 0.04f),
        takes: 2
    );
    public static readonly SoundRecipe Sweep = Effect(
        0.7f,
        Soft,
        s => (s.Noise(0.55f).BandPass([2400, 4200, 3000]) + s.Crackle(0.55f, 500, 4500) * 0.4f).Fade(0.15f, 0.3f),
        takes: 3
    );
    /// <summary>
    /// Friction supplies the stutter and Ring colours it as wood. Fade precedes In, so the dry
    /// scrape is tapered first and the room is applied to the tapered sound.
    /// </summary>
    public static readonly SoundRecipe ChairScrape = Effect(
        1.2f,
        Normal,
        s => s.Friction(0.65f, [110, 190, 230, 150], 0.12f).Ring(Resonator.Wood, 215, 9).Fade(0.04f, 0.1f).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// Three scrapes of 0.4 s start 0.48 s apart, which leaves nominal gaps of 0.08 s. The last
    /// ends near 2 * 0.48 + 0.4 = 1.36 s, and the rest of the 1.9 s is left for the room.
    /// </summary>
    public static readonly SoundRecipe Scratch = Effect(
        1.9f,
        Normal,
        s => s.Repeat(3, 0.48f, _ => s.Scrape(0.4f, Resonator.Wood, s.About(620)).HighPass(600), 0.08f).In(Space.Room),
        takes: 2
    );
    public static readonly SoundRecipe GlassClink = Effect(
        0.9f,
        Soft,
        s => s.Hit(Resonator.Glass, s.About(1750), 0.7f).In(Space.Closet),
        takes: 2
    );
    /// <summary>
    /// The burst and thud are the impact, and the scatter is the falling shards, dense at first
    /// (260) and thinning to 0. Shape applies to the shards alone and takes them from 1 down to
    /// 0.15, so they do not compete with the impact as they settle.
    /// </summary>
    public static readonly SoundRecipe GlassBreak = Effect(
        1.8f,
        Loud,
        s =>
            (
                s.Burst(0.22f, 4200, 0.5f)
                + s.Thud(0.1f, 150) * 0.5f
                + s.Scatter(
                        1.3f,
                        [260, 50, 45, 12, 0],
                        () => s.Hit(Resonator.Glass, s.Between(1500, 6000), s.Between(0.05f, 0.3f))
                    )
                    .Shape([1, 0.4f, 0.15f])
            ).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// Three stages overlap: a creak of 0.12 s, the break at 0.09 s, and splinters bouncing from
    /// 0.4 s. Drive closes over the middle group only, so the creak and the splinters stay
    /// undistorted. Moving the break later than 0.12 s would open a gap after the creak.
    /// </summary>
    public static readonly SoundRecipe WoodBreak = Effect(
        1.3f,
        Loud,
        s =>
            (
                s.Creak(0.12f, [50, 200]) * 0.4f
                + (
                    s.Crackle(0.35f, [800, 120, 20], 1700).Shape([1, 0])
                    + s.Hit(Resonator.Wood, 150, 0.2f)
                    + s.Thud(0.2f, 85) * 0.6f
                )
                    .Drive(2.5f)
                    .At(0.09f)
                + s.Bounce(() => s.Hit(Resonator.Wood, s.About(340, 0.3f), 0.09f), 0.12f).At(0.4f) * 0.35f
            ).In(Space.Room),
        takes: 2
    );
    public static readonly SoundRecipe Hammer = Effect(
        0.7f,
        Normal,
        s =>
            (
                s.Hit(Resonator.Bar, s.About(1900), 0.08f) * 0.5f
                + s.Hit(Resonator.Wood, s.About(210), 0.14f)
                + s.Thud(0.1f, 110) * 0.6f
            ).In(Space.Room),
        takes: 3
    );
    /// <summary>
    /// The knock and the thud are mixed before Drive, so they distort as one blow. Driving each
    /// separately and then adding them would give a different sound, because distortion is not
    /// linear.
    /// </summary>
    public static readonly SoundRecipe HitWood = Effect(
        0.7f,
        Normal,
        s => (s.Hit(Resonator.Wood, s.About(175), 0.2f) + s.Thud(0.16f, 90) * 0.8f).Drive(2).In(Space.Room),
        takes: 3
    );
    public static readonly SoundRecipe HitMetal = Effect(
        1.4f,
        Loud,
        s => (s.Hit(Resonator.Sheet, s.About(250), 1.1f) + s.Thud(0.14f, 100) * 0.5f).In(Space.Room),
        takes: 3
    );
    public static readonly SoundRecipe Punch = Effect(
        0.45f,
        Loud,
        s => (s.Thud(0.2f, s.About(88)) + s.Burst(0.06f, 1200) * 0.8f + s.Squelch(0.12f) * 0.2f).Drive(3).In(Space.Closet),
        takes: 3
    );
    /// <summary>
    /// The fall is timed in steps: cloth at 0, a light thud at 0.05 s, the main weight at 0.22 s
    /// and a small knock at 0.43 s. The main thud lasts 0.4 s, so the last knock lands while it is
    /// still sounding.
    /// </summary>
    public static readonly SoundRecipe BodyFall = Effect(
        1.2f,
        Loud,
        s =>
            (
                s.Rustle(0.4f) * 0.2f
                + s.Thud(0.2f, 90).At(0.05f) * 0.5f
                + (s.Thud(0.4f, 60) + s.Hit(Resonator.Wood, 95, 0.22f) * 0.6f).At(0.22f)
                + s.Hit(Resonator.Wood, 160, 0.1f).At(0.43f) * 0.35f
            ).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// The burst leads by 0.02 s, and the thud and squelch share one At so that they move together.
    /// The 0.9 scales only the squelch inside that group.
    /// </summary>
    public static readonly SoundRecipe Stab = Effect(
        0.65f,
        Loud,
        s =>
            (s.Burst(0.07f, [5500, 2000], 2) * 0.6f + (s.Thud(0.15f, 100) + s.Squelch(0.38f) * 0.9f).At(0.02f))
                .Drive(2)
                .In(Space.Closet),
        takes: 3
    );
    /// <summary>
    /// Five ticks 0.022 s apart span only about 0.09 s, so they read as one splintering crack. Each
    /// draws its own pitch between 900 and 2600; one shared draw would turn them into an even buzz.
    /// </summary>
    public static readonly SoundRecipe BoneCrack = Effect(
        0.6f,
        Normal,
        s => (s.Repeat(5, 0.022f, _ => s.Tick(s.Between(900, 2600)), 0.025f) + s.Squelch(0.2f) * 0.3f).Drive(2).In(Space.Closet),
        takes: 3
    );
    public static readonly SoundRecipe Bite = Effect(
        0.5f,
        Loud,
        s => (s.Tick(1500) + s.Crackle(0.2f, [700, 60], 1300) + s.Squelch(0.35f) * 0.8f + s.Thud(0.1f, 120) * 0.6f).Drive(2),
        takes: 2
    );
    public static readonly SoundRecipe Swish = Effect(0.28f, Normal, s => s.Whoosh(0.24f, s.About(1900)), takes: 3);
    public static readonly SoundRecipe SwishHeavy = Effect(
        0.48f,
        Normal,
        s => s.Whoosh(0.44f, s.About(520)) + s.Whoosh(0.44f, 1400) * 0.25f,
        takes: 3
    );
    /// <summary>
    /// The blade's ring enters at 0.32 s, 0.03 s before the noise and the scrape run out at 0.35 s,
    /// so no silence separates the slide from the ring. Keep that overlap when changing either
    /// length.
    /// </summary>
    public static readonly SoundRecipe KnifeDraw = Effect(
        1.2f,
        Normal,
        s =>
            (
                s.Noise(0.35f).BandPass([3000, 7500], 3).Swell() * 0.7f
                + s.Scrape(0.35f, Resonator.Bar, 2100) * 0.5f
                + s.Strike(Resonator.Bar, 2900, 0.8f).At(0.32f) * 0.5f
            ).In(Space.Room)
    );
    public static readonly SoundRecipe Pistol = Effect(
        1.2f,
        Loud,
        s => (s.Shot(1) + s.Latch(950).At(0.04f) * 0.15f).In(Space.Street),
        takes: 3
    );
    /// <summary>
    /// The argument of Shot grows with the weapon: 1 for Pistol, 1.3 here, 2.2 for Shotgun and 3
    /// inside Explosion. Keep the order when tuning one of them.
    /// </summary>
    public static readonly SoundRecipe Rifle = Effect(
        1.1f,
        Loud,
        s => (s.Shot(1.3f) + s.Burst(0.05f, 2400, 2)).Drive(1.5f).In(Space.Street),
        takes: 3
    );
    public static readonly SoundRecipe Shotgun = Effect(1.8f, Scare, s => s.Shot(2.2f).In(Space.Street), takes: 2);
    public static readonly SoundRecipe SilencedShot = Effect(
        0.5f,
        Normal,
        s => (s.Burst(0.1f, [2600, 700], 1.5f) + s.Thud(0.07f, 170) * 0.6f + s.Latch(1000) * 0.5f).In(Space.Closet),
        takes: 2
    );
    public static readonly SoundRecipe DryFire = Effect(0.2f, Soft, s => s.Hit(Resonator.Sheet, 1300, 0.05f));
    public static readonly SoundRecipe MagazineOut = Effect(
        0.4f,
        Soft,
        s => s.Tick(2500) + s.Scrape(0.2f, Resonator.Sheet, 820).At(0.04f) * 0.5f
    );
    /// <summary>
    /// The scrape lasts 0.1 s and the click and thud arrive together at 0.08 s, so the slide ends
    /// in the click instead of stopping before it.
    /// </summary>
    public static readonly SoundRecipe MagazineIn = Effect(
        0.4f,
        Normal,
        s => s.Scrape(0.1f, Resonator.Sheet, 700) * 0.4f + (s.Latch(620) + s.Thud(0.07f, 160) * 0.5f).At(0.08f)
    );
    /// <summary>
    /// The latch pitch depends on the repeat: n = 0 gives 820 and n = 1 gives 820 - 270 = 550, so
    /// the second click is lower. A count of four or more would need a smaller step, since n = 4
    /// gives a negative pitch.
    /// </summary>
    public static readonly SoundRecipe GunCock = Effect(
        0.55f,
        Normal,
        s => s.Repeat(2, 0.19f, n => s.Scrape(0.08f, Resonator.Sheet, 760) * 0.4f + s.Latch(820 - n * 270).At(0.05f))
    );
    /// <summary>
    /// The longest layer, the 2.6 s boom, leaves 0.9 s of the 3.5 s for the street. The debris
    /// crackle starts at 0.3 and shapes down to 0, so it ends without a cut.
    /// </summary>
    public static readonly SoundRecipe Explosion = Effect(
        3.5f,
        Scare,
        s => (s.Boom(2.6f) + s.Shot(3) * 0.7f + s.Crackle(2.2f, [200, 70, 0], 1300).Shape([0.3f, 0])).In(Space.Street)
    );
    public static readonly SoundRecipe Ignite = Effect(
        1.2f,
        Normal,
        s => s.Rumble(1.1f, [200, 1700, 700, 300]).Struck(0.12f) + s.Crackle(1.1f, [70, 10], 2800) * 0.25f
    );
    /// <summary>
    /// Two Shapes act on the rumble in turn: the wandering one makes it roll between 0.25 and 1,
    /// and the second takes the whole roll down to 0. That is why Fade needs only a fade-in and
    /// passes 0 for the end. The 5 s rumble leaves 1 s of the recipe for the street.
    /// </summary>
    public static readonly SoundRecipe Thunder = Effect(
        6,
        Loud,
        s =>
            (
                s.Crackle(0.7f, [900, 300, 20], 1300).Shape([1, 0.5f, 0]) * 0.7f
                + s.Rumble(5, s.Wander(160, 650, 14))
                    .LowPass([2000, 700, 400, 200])
                    .Shape(s.Wander(0.25f, 1, 26))
                    .Shape([1, 0.8f, 0.35f, 0])
                    .Fade(0.03f, 0)
            )
                .Drive(2)
                .In(Space.Street),
        takes: 2
    );
    /// <summary>
    /// The tiny 0.005 s burst marks the moment of impact, and the droplet with its varied pitch
    /// carries the tone.
    /// </summary>
    public static readonly SoundRecipe Drip = Effect(
        1,
        Soft,
        s => (s.Droplet(s.About(950, 0.2f)) + s.Burst(0.005f, 4000) * 0.3f).In(Space.Corridor),
        takes: 3
    );
    public static readonly SoundRecipe Splash = Effect(
        1.1f,
        Normal,
        s => (s.Noise(0.6f).BandPass([900, 3200]).Struck(0.02f) + s.Squelch(0.8f) * 0.7f).In(Space.Room),
        takes: 2
    );
    public static readonly SoundRecipe Gulp = Effect(
        1,
        Soft,
        s => s.Repeat(2, 0.42f, _ => s.Sine(0.12f, [260, 130, 330]).Struck(0.01f) + s.Squelch(0.14f).LowPass(1200) * 0.4f)
    );
    public static readonly SoundRecipe Curtain = Effect(
        0.9f,
        Soft,
        s => (s.Scrape(0.5f, Resonator.Bar, 1700) * 0.5f + s.Jingle(0.7f, 2300) * 0.4f + s.Rustle(0.7f)).In(Space.Closet),
        takes: 2
    );
    /// <summary>
    /// The order follows the action: cloth first, the weight at 0.15 s, then the seat's creak at
    /// 0.18 s as a reaction to the thud.
    /// </summary>
    public static readonly SoundRecipe Sit = Effect(
        0.8f,
        Soft,
        s =>
            (s.Rustle(0.35f) * 0.4f + s.Thud(0.18f, 85).At(0.15f) + s.Creak(0.35f, [150, 60], 300).At(0.18f) * 0.5f).In(
                Space.Closet
            )
    );
    /// <summary>
    /// Each pull ends at 0.16 + 0.22 = 0.38 s, inside the 0.42 s step, so the two pulls do not
    /// overlap, and the second is over by 0.8 s.
    /// </summary>
    public static readonly SoundRecipe Rope = Effect(
        1,
        Soft,
        s => s.Repeat(2, 0.42f, _ => s.Rustle(0.3f) * 0.6f + s.Creak(0.22f, [120, 45], 520).At(0.16f))
    );
    public static readonly SoundRecipe Snip = Effect(
        0.35f,
        Soft,
        s => s.Scrape(0.1f, Resonator.Bar, 2700) * 0.5f + s.Hit(Resonator.Bar, 2200, 0.07f).At(0.09f),
        takes: 2
    );
    /// <summary>
    /// The parity of n alternates the peak of the friction contour, 420 for even strokes and 300
    /// for odd ones, to tell push from pull. A 0.3 s stroke in a 0.34 s step leaves a short gap,
    /// and the fourth ends at 3 * 0.34 + 0.3 = 1.32 s.
    /// </summary>
    public static readonly SoundRecipe Sawing = Effect(
        1.6f,
        Normal,
        s =>
            s.Repeat(
                    4,
                    0.34f,
                    n =>
                        (
                            s.Friction(0.3f, [120, n % 2 == 0 ? 420 : 300, 130], 0.2f).Ring(Resonator.Wood, 430, 5)
                            + s.Noise(0.3f).BandPass(3200) * 0.5f
                        ).Fade(0.08f, 0.1f)
                )
                .In(Space.Closet)
    );
    /// <summary>
    /// The rising tone starts at 0.18 s, just before the 0.2 s crackle ends, so the stem strains
    /// and then pops free.
    /// </summary>
    public static readonly SoundRecipe Harvest = Effect(
        0.5f,
        Soft,
        s => s.Crackle(0.2f, [200, 800], 2000).Fade(0.05f, 0.02f) + s.Sine(0.08f, [240, 700]).Struck().At(0.18f),
        takes: 2
    );
    /// <summary>
    /// The crunch weakens with each bite while the wet part stays at 0.4: n = 0, 1, 2, 3 give 1,
    /// 0.78, 0.56 and 0.34. The factor turns negative from n = 5, so a longer chew needs a smaller
    /// step than 0.22.
    /// </summary>
    public static readonly SoundRecipe Chew = Effect(
        1.2f,
        Soft,
        s =>
            s.Repeat(
                4,
                0.26f,
                n => (s.Crackle(0.14f, [700, 100], 1700) * (1 - n * 0.22f) + s.Squelch(0.18f) * 0.4f).LowPass(3200),
                0.03f
            )
    );
    public static readonly SoundRecipe HitStone = Effect(
        0.6f,
        Normal,
        s =>
            (
                s.Bounce(() => s.Tick(s.About(1400, 0.2f)), 0.11f)
                + s.Thud(0.08f, 140) * 0.6f
                + s.Crackle(0.2f, [300, 20], 3000) * 0.2f
            ).In(Space.Closet),
        takes: 2
    );
    public static readonly SoundRecipe HeadBang = Effect(
        1.1f,
        Loud,
        s =>
            (s.Thud(0.3f, 70) + s.Hit(Resonator.Wood, s.About(118), 0.22f) + s.Squelch(0.15f) * 0.25f)
                .Drive(2.5f)
                .In(Space.Corridor),
        takes: 3
    );
    /// <summary>
    /// The catch ticks first, the jaws slam at 0.04 s and the chain rattles from 0.1 s. Only the
    /// slam is driven, which keeps the tick and the chain clear.
    /// </summary>
    public static readonly SoundRecipe TrapSnap = Effect(
        1.1f,
        Loud,
        s =>
            (
                s.Tick(2400) * 0.4f
                + (s.Hit(Resonator.Sheet, 390, 0.45f) + s.Thud(0.14f, 110)).Drive(3).At(0.04f)
                + s.Jingle(0.6f, 1200).At(0.1f) * 0.3f
            ).In(Space.Room)
    );
    /// <summary>
    /// The squelch waits until 0.1 s, after the 0.06 s burst and thud have ended, so the hit is
    /// heard apart from the shot.
    /// </summary>
    public static readonly SoundRecipe PaintShot = Effect(
        0.5f,
        Normal,
        s => s.Burst(0.06f, 800, 2) + s.Thud(0.06f, 200) * 0.6f + s.Squelch(0.25f).At(0.1f) * 0.6f,
        takes: 2
    );

    // Loops.
    public static readonly SoundRecipe Boiling = Steady(
        4,
        Soft,
        s => s.Scatter(s.Seconds, 55, () => s.Droplet(s.Between(170, 750))) + s.Rumble(s.Seconds, 700) * 0.2f
    );
    /// <summary>
    /// The flicker, between 0.7 and 1, shapes only the rumble; the hiss around 5000 stays level.
    /// Fire uses a deeper swing, from 0.4, for a less even flame.
    /// </summary>
    public static readonly SoundRecipe GasFlame = Steady(
        3,
        Faint,
        s => s.Rumble(s.Seconds, 600).Shape(s.Wander(0.7f, 1, 40)) + s.Noise(s.Seconds).BandPass(5000) * 0.3f
    );
    public static readonly SoundRecipe Fire = Steady(
        5,
        Soft,
        s => s.Rumble(s.Seconds, 380).Shape(s.Wander(0.4f, 1, 30)) * 0.5f + s.Crackle(s.Seconds, 28, 2600)
    );
    /// <summary>
    /// Built like Boiling but with 320 droplets in place of 55 and a higher pitch range, so single
    /// drops merge into a stream.
    /// </summary>
    public static readonly SoundRecipe Tap = Steady(
        4,
        Soft,
        s => s.Scatter(s.Seconds, 320, () => s.Droplet(s.Between(500, 2800))) + s.Noise(s.Seconds).BandPass(3800) * 0.3f
    );
}
