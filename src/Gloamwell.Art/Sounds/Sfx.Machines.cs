/*
 * Builds the sounds of switches, electronics, vehicles and alarms, first as one-shots through
 * Effect and then as loops through Loop or Steady. Loop recipes write their lengths as literals,
 * so repeats and spacings have to add up to the loop length; Steady recipes size their layers from
 * s.Seconds. Engines share Cylinders, which feeds one firing contour to both the friction tone and
 * the throb of the rumble, keeping the two in step. Its Drive is applied inside, so scaling the
 * result changes loudness but not grit.
 */
using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Level;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The outer At moves the second tick and its thud together, 18 ms after the first tick.
    /// </summary>
    public static readonly SoundRecipe Switch = Effect(
        0.3f,
        Soft,
        s => (s.Tick(2800) * 0.5f + (s.Tick(1700) + s.Thud(0.04f, 190) * 0.4f).At(0.018f)).In(Space.Closet),
        takes: 3
    );
    public static readonly SoundRecipe Flashlight = Effect(
        0.2f,
        Soft,
        s => s.Tick(3400) + s.Tick(4300).At(0.075f) * 0.6f,
        takes: 2
    );
    public static readonly SoundRecipe Button = Effect(
        0.3f,
        Soft,
        s => (s.Latch(760) + s.Thud(0.06f, 160) * 0.5f).In(Space.Closet),
        takes: 2
    );
    /// <summary>
    /// Nested delays add up: the latch falls at 0.12, before the 0.16 second scrape has ended, and
    /// the thud at 0.12 + 0.05 = 0.17.
    /// </summary>
    public static readonly SoundRecipe Lever = Effect(
        1.1f,
        Normal,
        s => (s.Scrape(0.16f, Resonator.Sheet, 420) * 0.3f + (s.Latch(170) + s.Thud(0.2f, 80).At(0.05f)).At(0.12f)).In(Space.Room)
    );
    public static readonly SoundRecipe Ratchet = Effect(
        0.6f,
        Soft,
        s => s.Repeat(8, 0.055f, _ => s.Hit(Resonator.Sheet, s.About(880, 0.03f), 0.04f), 0.005f).In(Space.Closet),
        takes: 2
    );
    /// <summary>
    /// The fainter second tick comes 0.05 after each stroke, half the 0.1 between strokes.
    /// </summary>
    public static readonly SoundRecipe Keyboard = Effect(
        1.1f,
        Soft,
        s => s.Repeat(9, 0.1f, _ => s.Tick(s.About(1900, 0.25f)) + s.Tick(3000).At(0.05f) * 0.3f, 0.06f),
        takes: 2
    );
    public static readonly SoundRecipe Beep = Effect(0.3f, Soft, s => s.Beep(0.11f, 1320).In(Space.Closet));
    public static readonly SoundRecipe BeepLow = Effect(0.45f, Soft, s => s.Beep(0.26f, 392).In(Space.Closet));
    /// <summary>
    /// With n at 0 and then 1 the pitches are 1175 and 1568.
    /// </summary>
    public static readonly SoundRecipe BeepDouble = Effect(
        0.45f,
        Soft,
        s => s.Repeat(2, 0.12f, n => s.Beep(0.08f, 1175 + n * 393)).In(Space.Closet)
    );
    /// <summary>
    /// Fade follows Drive so that the ramps shape the distorted wave; placed earlier, they would be
    /// distorted too.
    /// </summary>
    public static readonly SoundRecipe Buzz = Effect(
        0.9f,
        Normal,
        s => s.Friction(0.55f, 120, 0.01f).Ring(Resonator.Sheet, 350, 6).Drive(4).Fade(0.004f, 0.03f).In(Space.Closet)
    );
    /// <summary>
    /// The length of each buzz is drawn afresh. The two fades take 0.013 together, which fits even
    /// the shortest draw of 0.04.
    /// </summary>
    public static readonly SoundRecipe Flicker = Effect(
        0.9f,
        Soft,
        s =>
            s.Repeat(
                4,
                0.15f,
                _ =>
                    s.Strike(Resonator.Glass, 2900, 0.05f) * 0.5f
                    + s.Saw(s.Between(0.04f, 0.13f), 120).BandPass(1400, 0.6f).Fade(0.003f, 0.01f),
                0.1f
            ),
        takes: 2
    );
    /// <summary>
    /// The end stop ticks at 0.48, just inside the motor's 0.5 seconds and during its fade-out.
    /// </summary>
    public static readonly SoundRecipe Servo = Effect(
        0.8f,
        Soft,
        s =>
            (s.Motor(0.5f, [110, s.About(250), 265, 240, 130]).Fade(0.03f, 0.06f) * 0.6f + s.Tick(1200).At(0.48f)).In(
                Space.Closet
            ),
        takes: 3
    );
    public static readonly SoundRecipe Spark = Effect(
        0.6f,
        Normal,
        s => (s.Arc(s.About(0.3f, 0.3f)).Shape([1, 0.3f, 0.7f, 0]) + s.Crackle(0.45f, [60, 5], 5500) * 0.5f).In(Space.Closet),
        takes: 3
    );
    public static readonly SoundRecipe Shock = Effect(
        1.5f,
        Loud,
        s => (s.Arc(1.1f).Fade(0.002f, 0.15f) + s.Saw(1.1f, 60).LowPass(700).Fade(0.002f, 0.2f) * 0.6f).In(Space.Room),
        takes: 2
    );
    /// <summary>
    /// Multiplying the babble by a 68 Hz sine is ring modulation: a partial at 300 Hz becomes a
    /// pair at 232 and 368, which takes away the natural harmonics. Adding the sine would only lay
    /// a hum beneath the voice.
    /// </summary>
    public static readonly SoundRecipe RobotVoice = Effect(
        1.7f,
        Normal,
        s => (s.Babble(Throats.Sociopath, 6) * s.Sine(1.6f, 68)).Crush(9).Tinny().In(Space.Closet),
        takes: 2
    );
    public static readonly SoundRecipe StaticBurst = Effect(
        0.4f,
        Soft,
        s => s.Noise(0.3f).BandPass(2800, 0.4f).Throb(60, 0.5f).Shape([1, 0.6f, 0.8f, 0]) + s.Tick(1500),
        takes: 2
    );
    /// <summary>
    /// Slices of 0.045 on a 0.05 grid leave 5 ms gaps. The cast drops the fraction, so a draw of
    /// 7.8 crushes with 7.
    /// </summary>
    public static readonly SoundRecipe Glitch = Effect(
        0.7f,
        Normal,
        s =>
            s.Repeat(
                    12,
                    0.05f,
                    _ =>
                        (s.Square(0.045f, s.Between(70, 1800)) + s.Noise(0.045f) * s.Between(0, 1.5f))
                            .Crush((int)s.Between(3, 20))
                            .Fade(0.001f, 0.003f)
                )
                .LowPass(7000),
        takes: 2
    );
    public static readonly SoundRecipe MonitorOn = Effect(
        0.7f,
        Soft,
        s =>
            s.Tick(1300)
            + s.Thud(0.18f, 100) * 0.5f
            + s.Sine(0.55f, [900, 5200, 7400, 7800]).Struck(0.03f) * 0.15f
            + s.Crackle(0.5f, [400, 20], 5000) * 0.3f
    );
    /// <summary>
    /// The sine runs from 0.12 to 0.82, inside the 0.9 second recipe, and is scaled to 0.04 so that
    /// it stays well under the latch.
    /// </summary>
    public static readonly SoundRecipe CameraShutter = Effect(
        0.9f,
        Normal,
        s => s.Latch(1150) + s.Sine(0.7f, [1800, 6500]).Fade(0.2f, 0.3f).At(0.12f) * 0.04f
    );
    /// <summary>
    /// Pitch and loudness sink together, and the shape ends at 0, so the motor needs no separate
    /// fade.
    /// </summary>
    public static readonly SoundRecipe PowerDown = Effect(
        4,
        Loud,
        s =>
            (
                s.Latch(120)
                + s.Thud(0.7f, 52)
                + s.Motor(3.2f, [190, 105, 60, 36, 22, 14]).Shape([0.7f, 0.5f, 0.3f, 0])
                + s.Arc(0.15f).Struck() * 0.5f
            ).In(Space.Corridor)
    );
    /// <summary>
    /// The motor climbs from 18 to 180, and its long fades leave the latch and thud to mark the
    /// start.
    /// </summary>
    public static readonly SoundRecipe PowerUp = Effect(
        3,
        Normal,
        s => (s.Latch(150) + s.Thud(0.3f, 65) + s.Motor(2.3f, [18, 70, 130, 165, 180]).Fade(0.5f, 0.7f) * 0.6f).In(Space.Corridor)
    );
    public static readonly SoundRecipe Steam = Effect(
        1.6f,
        Normal,
        s => s.Noise(1.3f).BandPass([5200, 3400], 1.1f).Shape([1, 0.7f, 0.5f, 0]).Fade(0.02f, 0.1f).In(Space.Room)
    );
    public static readonly SoundRecipe Chime = Effect(
        5.5f,
        Normal,
        s => (s.Hit(Resonator.Bell, 196, 5) + s.Thud(0.08f, 120) * 0.2f).In(Space.Corridor)
    );
    /// <summary>
    /// Seven notes 0.5 apart put the last at 3.0. Fit(7) keeps four seconds of ringing, and the
    /// fade covers the final two.
    /// </summary>
    public static readonly SoundRecipe DawnChime = Effect(
        7,
        Loud,
        s => s.Phrase(Instruments.Bell, 0.5f, "D4 F#4 A4 F#4 B4 A4 D5").In(Space.Hall).Fit(7).Fade(0, 2)
    );
    public static readonly SoundRecipe Ding = Effect(2, Normal, s => s.Hit(Resonator.Glass, 1245, 1.8f).In(Space.Room));
    public static readonly SoundRecipe SchoolBell = Effect(3.6f, Loud, s => s.Trill(2.4f, 830).In(Space.Corridor));
    public static readonly SoundRecipe Message = Effect(
        0.9f,
        Soft,
        s => s.Phrase(Instruments.Marimba, 0.09f, "B5 F#6").HighPass(600)
    );
    public static readonly SoundRecipe CarDoor = Effect(
        0.7f,
        Normal,
        s => s.Thud(0.25f, 72) + s.Hit(Resonator.Sheet, 115, 0.16f).LowPass(1500) * 0.7f + s.Latch(560) * 0.3f
    );
    /// <summary>
    /// The engine enters at 0.85 while the 0.95 second starter is in its 0.1 fade, so the two
    /// cross. The engine ends at 3.15, within 3.2, and settles at 30, the firing rate CarIdle
    /// holds.
    /// </summary>
    public static readonly SoundRecipe CarStart = Effect(
        3.2f,
        Loud,
        s =>
            s.Motor(0.95f, [70, 95, 100]).Throb(7, 0.8f).Fade(0.02f, 0.1f) * 0.5f
            + Cylinders(s, 2.3f, [22, 88, 66, 40, 32, 30]).Fade(0.05f, 0.8f).At(0.85f)
    );
    /// <summary>
    /// The falls from 118 to 72 and from 120 to 90 are heard as gear changes. The shape already
    /// ends at 0, hence no fade-out, and the closing low-pass adds distance.
    /// </summary>
    public static readonly SoundRecipe CarAway = Effect(
        5,
        Loud,
        s =>
            (Cylinders(s, 5, [32, 75, 118, 72, 98, 120, 90, 100]) + s.Rumble(5, 700) * 0.4f)
                .LowPass([3500, 1500, 400])
                .Shape([0.8f, 1, 0.5f, 0.2f, 0])
                .Fade(0.1f, 0)
    );
    public static readonly SoundRecipe CarHorn = Effect(
        1.4f,
        Loud,
        s => (s.Saw(0.7f, 415) + s.Saw(0.7f, 508)).Tinny().Fade(0.015f, 0.04f).In(Space.Street)
    );
    public static readonly SoundRecipe TyreSkid = Effect(
        1.6f,
        Loud,
        s =>
            (s.Friction(1.2f, [1050, 980, 1010, 760], 0.05f).Ring(Resonator.Glass, 980, 5) + s.Rumble(1.2f, 900) * 0.4f)
                .Fade(0.08f, 0.3f)
                .In(Space.Street)
    );
    public static readonly SoundRecipe Zoom = Effect(
        0.5f,
        Faint,
        s => s.Motor(0.4f, [330, 420, 430, 380]).HighPass(900).Fade(0.02f, 0.04f) + s.Tick(3200).At(0.39f)
    );
    /// <summary>
    /// Throb acts on the sum, so motor and arc pulse together, speeding up from 8 to 30.
    /// </summary>
    public static readonly SoundRecipe Charge = Effect(
        1.5f,
        Normal,
        s => (s.Motor(1.3f, [90, 200, 520]) + s.Arc(1.3f) * 0.25f).Throb([8, 30], 0.5f).Swell().In(Space.Closet)
    );
    /// <summary>
    /// Each turn raises the pitch: 1500, 1640, 1780. Six clicks span 0.21 of the 0.45 second turn,
    /// and the rest is the pause for a new grip.
    /// </summary>
    public static readonly SoundRecipe WindUp = Effect(
        1.5f,
        Soft,
        s =>
            s.Repeat(
                    3,
                    0.45f,
                    turn => s.Repeat(6, 0.042f, _ => s.Hit(Resonator.Bar, 1500 + turn * 140, 0.03f) + s.Tick(1100) * 0.5f)
                )
                .In(Space.Closet)
    );
    /// <summary>
    /// The crackle spans 0.2 to 0.28 and the flame starts at 0.26, so the spark runs into it
    /// without a gap.
    /// </summary>
    public static readonly SoundRecipe Lighter = Effect(
        0.9f,
        Soft,
        s =>
            s.Latch(1400) * 0.6f
            + s.Crackle(0.08f, 900, 5000).At(0.2f)
            + s.Rumble(0.55f, [1500, 500]).Struck(0.04f).At(0.26f) * 0.4f
    );
    /// <summary>
    /// The air burst waits until 1.35, after the squeal has ended at 1.2, while the engine runs on
    /// beneath both.
    /// </summary>
    public static readonly SoundRecipe BusBrake = Effect(
        2.6f,
        Normal,
        s =>
            (
                s.Friction(1.2f, [2300, 2250, 2050], 0.004f).Ring(Resonator.Glass, 2200).Fade(0.4f, 0.1f) * 0.4f
                + Cylinders(s, 2.4f, [48, 26, 22, 22]).Fade(0.2f, 1) * 0.6f
                + s.Burst(0.9f, [5500, 3800]).At(1.35f)
            ).In(Space.Street)
    );

    // Loops.
    public static readonly SoundRecipe CarDriving = Steady(
        4,
        Soft,
        s => Cylinders(s, s.Seconds, 68).LowPass(600) + s.Rumble(s.Seconds, 450).Shape(s.Wander(0.6f, 1, 12))
    );
    /// <summary>
    /// Forty slots of 0.05 fill the two seconds exactly. Gains are drawn from 0 upwards, so some
    /// slots almost vanish and the stream sounds uneven.
    /// </summary>
    public static readonly SoundRecipe DataTransfer = Loop(
        2,
        Soft,
        s =>
            s.Repeat(
                40,
                0.05f,
                _ => s.Beep(0.03f, s.Between(1000, 2400)) * s.Between(0, 0.4f) + s.Tick(s.About(2800, 0.2f)) * s.Between(0, 1)
            )
    );
    /// <summary>
    /// Three babbles two seconds apart cover the six second loop. The whistle fades over a second
    /// at both ends, so its wandering pitch makes no jump at the seam.
    /// </summary>
    public static readonly SoundRecipe Radio = Loop(
        6,
        Soft,
        s =>
            (
                s.Repeat(3, 2, _ => s.Babble(Throats.Counselor, 8, 5)).Full()
                + s.Noise(6).Shape(s.Wander(0.05f, 0.3f, 14))
                + s.Sine(6, s.Wander(900, 2200, 4)).Fade(1, 1) * 0.04f
            ).Tinny()
    );
    /// <summary>
    /// The tone takes 0.6 of the one second loop, leaving 0.4 for the corridor echo.
    /// </summary>
    public static readonly SoundRecipe Alarm = Loop(
        1,
        Loud,
        s => s.Saw(0.6f, [380, 520, 560, 565]).Tinny().Fade(0.02f, 0.05f).In(Space.Corridor)
    );
    /// <summary>
    /// The last beep ends near 0.445, so the rest of the second is the pause between groups.
    /// </summary>
    public static readonly SoundRecipe AlarmClock = Loop(
        1,
        Normal,
        s => s.Repeat(4, 0.125f, _ => s.Beep(0.07f, 2050)).In(Space.Closet)
    );
    /// <summary>
    /// The contour begins and ends on 620, so the pitch meets itself at the seam. The wave is
    /// longer than the loop by 0.05, the length of each fade.
    /// </summary>
    public static readonly SoundRecipe Siren = Loop(
        3,
        Loud,
        s => s.Square(3.05f, [620, 980, 1200, 1280, 1150, 860, 620]).Tinny().Fade(0.05f, 0.05f).In(Space.Street)
    );
    /// <summary>
    /// Even and odd beats differ in pitch. Keep the count even, or two like beats would meet where
    /// the loop restarts.
    /// </summary>
    public static readonly SoundRecipe Clock = Loop(
        4,
        Soft,
        s =>
            s.Repeat(4, 1, n => s.Tick(n % 2 == 0 ? 2300 : 1700) + s.Strike(Resonator.Wood, n % 2 == 0 ? 480 : 400, 0.09f) * 0.5f)
                .In(Space.Room)
    );
    public static readonly SoundRecipe Timer = Loop(
        1,
        Soft,
        s => s.Repeat(4, 0.25f, n => s.Hit(Resonator.Sheet, n % 2 == 0 ? 1250 : 1050, 0.035f)).In(Space.Closet)
    );
    /// <summary>
    /// Rings cover 0 to 0.6 and 0.85 to 1.45; the remainder of the four seconds is the silence
    /// between double rings.
    /// </summary>
    public static readonly SoundRecipe PhoneRing = Loop(
        4,
        Normal,
        s => s.Repeat(2, 0.85f, _ => s.Trill(0.6f, 1180)).In(Space.Room)
    );
    public static readonly SoundRecipe PhoneBuzz = Loop(
        2,
        Soft,
        s =>
            s.Repeat(
                2,
                0.6f,
                _ => s.Friction(0.42f, [130, 172, 175, 170], 0.01f).Ring(Resonator.Wood, 170, 5).LowPass(1300).Fade(0.03f, 0.05f)
            )
    );
    /// <summary>
    /// The tone lasts one second of three, so two seconds of silence belong to the loop. The sines
    /// are 40 Hz apart, which gives the tone its flutter.
    /// </summary>
    public static readonly SoundRecipe PhoneDial = Loop(
        3,
        Soft,
        s => (s.Sine(1, 440) + s.Sine(1, 480)).Fade(0.01f, 0.01f).Tinny()
    );
    /// <summary>
    /// The syllable count is cut to a whole number, so a draw of 7.8 gives 7.
    /// </summary>
    public static readonly SoundRecipe PhoneVoice = Loop(
        6,
        Soft,
        s => s.Repeat(3, 2, _ => s.Babble(Throats.Counselor, (int)s.Between(6, 10), 5.5f)).Tinny()
    );
    public static readonly SoundRecipe Static = Steady(
        3,
        Soft,
        s => s.Noise(s.Seconds).BandPass(2600, 0.35f).Throb(60, 0.25f) + s.Crackle(s.Seconds, 25, 2000) * 0.8f
    );
    /// <summary>
    /// Saw, harmonics and throb share 120. Retune them together, or the layers will beat against
    /// each other.
    /// </summary>
    public static readonly SoundRecipe LightBuzz = Steady(
        2,
        Soft,
        s =>
            s.Saw(s.Seconds, 120).BandPass(1100, 0.5f) * 0.5f
            + s.Harmonics(s.Seconds, 120, 1, 0.5f, 0.3f) * 0.4f
            + s.Noise(s.Seconds).BandPass(5000).Throb(120) * 0.1f
    );
    /// <summary>
    /// The hum at 105 is five times the blade rate of 21, so the two stay in a fixed relation.
    /// </summary>
    public static readonly SoundRecipe Fan = Steady(
        3,
        Faint,
        s => s.Rumble(s.Seconds, 900).Throb(21, 0.4f) + s.Harmonics(s.Seconds, 105, 1, 0.4f, 0.1f, 0.15f) * 0.15f
    );
    /// <summary>
    /// The motor whine at 96 is four times the firing rate of 24; move both together to keep them
    /// in tune.
    /// </summary>
    public static readonly SoundRecipe Generator = Steady(
        3,
        Normal,
        s => Cylinders(s, s.Seconds, 24) + s.Motor(s.Seconds, 96) * 0.2f
    );
    public static readonly SoundRecipe CarIdle = Steady(3, Soft, s => Cylinders(s, s.Seconds, 30).LowPass(700));
    public static readonly SoundRecipe Drill = Steady(
        2,
        Normal,
        s => s.Motor(s.Seconds, 310) + s.Noise(s.Seconds).Ring(Resonator.Sheet, 900, 25) * 0.35f
    );
    /// <summary>
    /// The motor runs at twice the firing rate, 250 to 125. This Drive comes on top of the one in
    /// Cylinders and also roughens the motor.
    /// </summary>
    public static readonly SoundRecipe Chainsaw = Steady(
        2,
        Loud,
        s => (Cylinders(s, s.Seconds, 125) + s.Motor(s.Seconds, 250) * 0.6f).Drive(4)
    );

    /// <summary>An engine firing so many times a second into its exhaust.</summary>
    static Wave Cylinders(Studio s, float length, Contour firing) =>
        (s.Friction(length, firing, 0.03f).Ring(Resonator.Skin, 85, 3) + s.Rumble(length, 1400).Throb(firing) * 0.3f).Drive(2.5f);
}
