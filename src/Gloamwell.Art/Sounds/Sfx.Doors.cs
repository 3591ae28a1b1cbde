/*
 * Builds the sounds of doors, locks, shutters, drawers and bells by adding short layers, placing
 * them in time with At and putting the result in a Space. Each recipe hands Effect a length, a
 * level and a function that makes the wave from a Studio. Latch, Creak, Scrape, Bounce and Jingle
 * come from Gestures, so a change there is heard in several recipes here. Lengths leave time after
 * the last layer for the echo, which a later At would use up.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The catch gives first, the wood answers at 0.06, and the hinge creaks from 0.18 to 0.83.
    /// </summary>
    public static readonly SoundRecipe DoorOpen = Effect(
        1.3f,
        Normal,
        s =>
            (
                s.Latch(620)
                + s.Hit(Resonator.Wood, 120, 0.15f).At(0.06f) * 0.4f
                + s.Creak(0.65f, [70, 210, 330, 260]).At(0.18f) * 0.4f
            ).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// The blow starts at 0.1, before the 0.16 second rush of air has ended. One At moves wood,
    /// thud and latch together.
    /// </summary>
    public static readonly SoundRecipe DoorClose = Effect(
        0.9f,
        Normal,
        s =>
            (
                s.Whoosh(0.16f, 300) * 0.1f
                + (s.Hit(Resonator.Wood, 105, 0.22f) + s.Thud(0.2f, 75) * 0.7f + s.Latch(700) * 0.5f).At(0.1f)
            ).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// The contour sets how fast the hinge slips, slow at both ends and quickest past the middle.
    /// Creak adds its own fades, in proportion to the 2.5 seconds.
    /// </summary>
    public static readonly SoundRecipe DoorCreak = Effect(
        3.2f,
        Normal,
        s => s.Creak(2.5f, [14, 30, 85, 190, 170, 420, 510, 300, 90, 20], 390).In(Space.Corridor),
        takes: 2
    );
    /// <summary>
    /// The rattle's five hits fall at 0, 0.06, 0.096, 0.118 and 0.131 seconds, each half as loud as
    /// the one before. Drive comes before In, so it roughens the blow and not the echo.
    /// </summary>
    public static readonly SoundRecipe DoorSlam = Effect(
        1.6f,
        Loud,
        s =>
            (
                s.Hit(Resonator.Wood, 88, 0.35f)
                + s.Thud(0.4f, 58)
                + s.Bounce(() => s.Hit(Resonator.Sheet, 480, 0.08f), 0.06f) * 0.4f
            )
                .Drive(3)
                .In(Space.Corridor),
        takes: 2
    );
    public static readonly SoundRecipe DoorLocked = Effect(
        0.9f,
        Normal,
        s => s.Repeat(3, 0.15f, _ => s.Latch(540) + s.Hit(Resonator.Wood, 125, 0.1f).At(0.05f) * 0.6f, 0.03f).In(Space.Room),
        takes: 2
    );
    public static readonly SoundRecipe Knock = Effect(
        1.2f,
        Normal,
        s =>
            s.Repeat(
                    3,
                    0.23f,
                    _ => (s.Hit(Resonator.Wood, s.About(165, 0.03f), 0.14f) + s.Thud(0.09f, 110) * 0.6f).LowPass(2800),
                    0.02f
                )
                .In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// Drive works on each blow inside Repeat, so the tail of one blow is not distorted along with
    /// the next.
    /// </summary>
    public static readonly SoundRecipe DoorPound = Effect(
        2,
        Loud,
        s =>
            s.Repeat(
                    4,
                    0.3f,
                    _ =>
                        (s.Hit(Resonator.Wood, s.About(95), 0.25f) + s.Thud(0.25f, 66) + s.Latch(600).At(0.015f) * 0.25f).Drive(
                            2
                        ),
                    0.04f
                )
                .In(Space.Corridor),
        takes: 2
    );
    public static readonly SoundRecipe KnockGlass = Effect(
        1.1f,
        Normal,
        s =>
            s.Repeat(3, 0.2f, _ => s.Hit(Resonator.Glass, s.About(520, 0.02f), 0.09f) + s.Thud(0.07f, 140) * 0.5f, 0.02f)
                .In(Space.Room)
    );
    /// <summary>
    /// The slam at 0.2 cuts in before the 0.26 second scrape is over. Only the slam is driven.
    /// </summary>
    public static readonly SoundRecipe ShutterClose = Effect(
        1.6f,
        Loud,
        s =>
            (
                s.Scrape(0.26f, Resonator.Sheet, 190) * 0.45f
                + (s.Bounce(() => s.Hit(Resonator.Sheet, 72, 0.7f), 0.08f) + s.Thud(0.45f, 52)).Drive(2).At(0.2f)
            ).In(Space.Corridor)
    );
    /// <summary>
    /// Motor and scrape both run from 0.06 to 0.66, and the stop at 0.62 covers their end.
    /// </summary>
    public static readonly SoundRecipe ShutterOpen = Effect(
        1.5f,
        Normal,
        s =>
            (
                s.Latch(210)
                + (s.Motor(0.6f, [50, 95, 105]).Fade(0.08f, 0.1f) * 0.4f + s.Scrape(0.6f, Resonator.Sheet, 170) * 0.5f).At(0.06f)
                + s.Hit(Resonator.Sheet, 130, 0.4f).At(0.62f) * 0.7f
            ).In(Space.Room)
    );
    /// <summary>
    /// Uses Friction directly, because Creak would ring the slips through wood and this door is
    /// sheet metal.
    /// </summary>
    public static readonly SoundRecipe LockerOpen = Effect(
        1,
        Normal,
        s =>
            (
                s.Latch(330)
                + s.Friction(0.35f, [500, 820, 700], 0.01f).Ring(Resonator.Sheet, 700).Fade(0.08f, 0.15f).At(0.12f) * 0.25f
            ).In(Space.Room)
    );
    public static readonly SoundRecipe LockerClose = Effect(
        1,
        Normal,
        s => (s.Hit(Resonator.Sheet, 140, 0.45f) + s.Latch(520) * 0.6f).In(Space.Room)
    );
    /// <summary>
    /// The bump at 0.35 lands while the 0.38 second scrape is fading, so the drawer seems to stop
    /// against it.
    /// </summary>
    public static readonly SoundRecipe Drawer = Effect(
        0.8f,
        Soft,
        s => (s.Scrape(0.38f, Resonator.Wood, 190) * 0.6f + s.Hit(Resonator.Wood, 170, 0.12f).At(0.35f)).In(Space.Closet),
        takes: 2
    );
    public static readonly SoundRecipe WindowSlide = Effect(
        1.2f,
        Normal,
        s =>
            (
                s.Scrape(0.65f, Resonator.Wood, 260) * 0.6f
                + (s.Hit(Resonator.Wood, 150, 0.14f) + s.Bounce(() => s.Strike(Resonator.Glass, 870, 0.1f), 0.04f) * 0.3f).At(
                    0.6f
                )
            ).In(Space.Room)
    );
    /// <summary>
    /// Five ticks are over soon after 0.12, the key turns from 0.3 to 0.45, and the catch falls at
    /// 0.42, just before the turn ends.
    /// </summary>
    public static readonly SoundRecipe Unlock = Effect(
        1,
        Normal,
        s =>
            (
                s.Repeat(5, 0.03f, _ => s.Tick(s.About(4200, 0.2f)), 0.01f) * 0.35f
                + s.Scrape(0.15f, Resonator.Bar, 1300).At(0.3f) * 0.2f
                + s.Latch(430).At(0.42f)
            ).In(Space.Closet)
    );
    /// <summary>
    /// Nested offsets add up: the thud comes at 0.09 + 0.05 = 0.14 seconds.
    /// </summary>
    public static readonly SoundRecipe Lock = Effect(
        0.6f,
        Normal,
        s =>
            (s.Scrape(0.12f, Resonator.Bar, 1100) * 0.25f + (s.Latch(360) + s.Thud(0.1f, 130).At(0.05f) * 0.5f).At(0.09f)).In(
                Space.Closet
            )
    );
    public static readonly SoundRecipe Keys = Effect(0.8f, Soft, s => s.Jingle(0.65f, 3300).In(Space.Closet), takes: 2);
    /// <summary>
    /// The same Jingle as Keys at a third of the pitch, which makes the links sound heavier, with a
    /// scrape under it.
    /// </summary>
    public static readonly SoundRecipe Chain = Effect(
        1.4f,
        Normal,
        s => (s.Jingle(1, 1100) + s.Scrape(0.7f, Resonator.Bar, 760) * 0.3f).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// The second note starts at 0.55 and rings for 2.4, which ends at 2.95 of the 3 seconds. Any
    /// note after the first would be 523.
    /// </summary>
    public static readonly SoundRecipe Doorbell = Effect(
        3,
        Normal,
        s =>
            s.Repeat(
                    2,
                    0.55f,
                    n => s.Hit(Resonator.Bar, n == 0 ? 659 : 523, 0.1f) * 0.2f + s.Strike(Resonator.Bar, n == 0 ? 659 : 523, 2.4f)
                )
                .LowPass(3500)
                .In(Space.Room)
    );
    /// <summary>
    /// The closing hit at 2.75 is added after Fade, so it keeps its full strength while the motor
    /// and rattle die away beneath it.
    /// </summary>
    public static readonly SoundRecipe GarageDoor = Effect(
        4,
        Normal,
        s =>
            (
                (
                    s.Motor(2.8f, [40, 72, 74, 73, 74, 60]) * 0.5f
                    + s.Scatter(2.8f, 22, () => s.Hit(Resonator.Sheet, s.About(150, 0.3f), 0.2f))
                ).Fade(0.15f, 0.1f) + s.Hit(Resonator.Sheet, 80, 0.6f).At(2.75f)
            ).In(Space.Corridor)
    );
}
