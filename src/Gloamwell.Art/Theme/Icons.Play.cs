/*
 * Draws the icons for things, creatures and actions in play, as shapes on a grid of 48 by 48
 * centred on (24, 24). Each chain starts from a new Stencil, or from Figure for the people in
 * motion, and Named ends it by turning the shapes into a Sprite. Steps apply in order: a Cut or
 * Groove takes away from what is already there, and a later Solid can fill it again. Turned sets
 * the angle for the shapes after it. Names come from nameof, so renaming a field renames its
 * sprite too. No initializer reads another icon, which matters because the order of static fields
 * across the parts of a partial class is not defined.
 */
using static Gloamwell.Art.Theme.Stencil;

namespace Gloamwell.Art.Theme;

public static partial class Icons
{
    /// <summary>
    /// The lids peak at y = 11, halfway to their control point, and the cut starts at 14, which
    /// leaves a rim of 3. The pupil has to follow that cut, and the glint has to follow the pupil.
    /// </summary>
    public static readonly Sprite Eye = new Stencil()
        .Solid("M1 24Q24 -2 47 24Q24 50 1 24Z")
        .Cut(Circle(24, 24, 10))
        .Solid(Circle(24, 24, 6))
        .Cut(Circle(26.5f, 21.5f, 2))
        .Named(nameof(Eye));
    /// <summary>
    /// Both curves share their ends but sag to 26.5 and 31.5, so the lid is a crescent 5 thick at
    /// the middle.
    /// </summary>
    public static readonly Sprite EyeClosed = new Stencil()
        .Solid("M2 17Q24 36 46 17Q24 46 2 17Z")
        .Line("M10 26L6 32M19 30L17 37M29 30L31 37M38 26L42 32", 2.6f)
        .Named(nameof(EyeClosed));
    /// <summary>
    /// The frame's stroke reaches x = 11.2 and the leaf starts at 13.5, so a thin gap keeps them
    /// apart.
    /// </summary>
    public static readonly Sprite Door = new Stencil()
        .Line("M4 44H44M10 44V4H38V44", 2.4f)
        .Solid("M13.5 7.5H34.5V41H13.5Z")
        .Groove("M18 12H30V21H18Z", 1.4f)
        .Cut(Circle(30, 27, 2))
        .Named(nameof(Door));
    /// <summary>
    /// The leaf hangs on the left post at x = 10. Its free edge is as tall, 37, but sits 5 lower,
    /// which makes it seem to swing out.
    /// </summary>
    public static readonly Sprite DoorOpen = new Stencil()
        .Line("M4 42H10M38 42H44M10 42V5H38V42", 2.4f)
        .Solid("M10 5L28 10V47L10 42Z")
        .Cut(Circle(24, 28, 1.8f))
        .Named(nameof(DoorOpen));
    public static readonly Sprite Light = new Stencil()
        .Solid(
            "M18.5 34C18 28 13 27 13 20a11 11 0 0 1 22 0C35 27 30 28 29.5 34ZM18.5 36H29.5V39H18.5ZM19.5 41H28.5Q24 48 19.5 41Z"
        )
        .Line("M24 2V4.5M10 7L12 9M38 7L36 9M4 20H7.5M44 20H40.5", 2.4f)
        .Groove("M18 20Q18 15 22 14", 1.6f)
        .Named(nameof(Light));
    /// <summary>
    /// Drawn lying flat and pointing right; turning first tilts the body, its grooves and the beams
    /// together.
    /// </summary>
    public static readonly Sprite Flashlight = new Stencil()
        .Turned(-35)
        .Solid("M0 20H21L28 15.5H31V32.5H28L21 28H0Z")
        .Groove("M13 24H16M27 14V34", 1.8f)
        .Line("M36 17L44 12M37 24H47M36 31L44 36", 2.4f)
        .Named(nameof(Flashlight));
    public static readonly Sprite Vent = new Stencil()
        .Line(Box(5, 8, 38, 32), 2.8f)
        .Solid("M12 14H36L38 18H10ZM12 22H36L38 26H10ZM12 30H36L38 34H10Z")
        .Named(nameof(Vent));
    /// <summary>
    /// The blade is drawn once from the centre and repeated at every third of a turn. The hub comes
    /// afterwards, since its cut must clear the place where the blades meet.
    /// </summary>
    public static readonly Sprite Fan = new Stencil()
        .Line(Circle(24, 24, 21), 2)
        .Round(3, blade => blade.Solid("M24 24C12 16 18 5 27 7C35 9 30 16 24 24Z"))
        .Cut(Circle(24, 24, 5))
        .Solid(Circle(24, 24, 3))
        .Named(nameof(Fan));
    /// <summary>
    /// The cells are 8 wide with gaps of 2.5. The last has a Solid of its own because it is
    /// fainter, at 0.35.
    /// </summary>
    public static readonly Sprite Battery = new Stencil()
        .Line(Box(3, 14, 37, 20), 2.6f)
        .Solid("M42 20H46V28H42ZM7 18H15V30H7ZM17.5 18H25.5V30H17.5Z")
        .Solid("M28 18H36V30H28Z", 0.35f)
        .Named(nameof(Battery));
    public static readonly Sprite Bolt = new Stencil().Solid("M30 2L9 27H21L17 46L39 19H26Z").Named(nameof(Bolt));
    /// <summary>
    /// The housing is tilted by 16, then the angle goes back to 0 so that the bracket and wall
    /// plate stay upright.
    /// </summary>
    public static readonly Sprite Cctv = new Stencil()
        .Turned(16)
        .Solid("M3 11H38L43 14H35V26H5ZM37 17H42V24H37Z")
        .Cut(Circle(29, 18.5f, 2))
        .Turned(0)
        .Line("M19 26L16 36H6", 3.4f)
        .Solid("M3 29H7V44H3Z")
        .Named(nameof(Cctv));
    /// <summary>
    /// The groove takes away the ring from radius 7 to 10, leaving the lens as a disc inside the
    /// body.
    /// </summary>
    public static readonly Sprite Camera = new Stencil()
        .Solid("M7 13H14L18 7H30L34 13H41Q45 13 45 17V37Q45 41 41 41H7Q3 41 3 37V17Q3 13 7 13Z")
        .Groove(Circle(24, 26, 8.5f), 3)
        .Named(nameof(Camera));
    public static readonly Sprite Monitor = new Stencil()
        .Line(Box(5, 7, 38, 26), 3)
        .Solid("M20 34H28L29 39H35V42H13V39H19Z")
        .Line("M11 21H17L20 14L25 26L28 21H37", 2)
        .Named(nameof(Monitor));
    public static readonly Sprite Phone = new Stencil()
        .Solid("M11 4L15 4L20 15L15.5 19.5Q19 28.5 28.5 32.5L33 28L44 33V37Q42 45 33 43Q11 37 5 15Q3 7 11 4Z")
        .Named(nameof(Phone));
    /// <summary>
    /// Drawn upright, then turned. The notch begins at y = -3, above the head's top at -1, so that
    /// the jaw is open at the end.
    /// </summary>
    public static readonly Sprite Wrench = new Stencil()
        .Turned(45)
        .Solid(Circle(24, 10, 11))
        .Solid(Box(20, 16, 8, 33, 4))
        .Cut("M19.5 -3H28.5V10L24 13L19.5 10Z" + Circle(24, 44, 1.7f))
        .Named(nameof(Wrench));
    public static readonly Sprite Hammer = new Stencil()
        .Turned(40)
        .Solid("M8 3H30Q39 4 42 14Q36 10 29 11V14H8Z" + Box(20.5f, 16, 7, 33, 3))
        .Named(nameof(Hammer));
    public static readonly Sprite Scissors = new Stencil()
        .Line("M12 4L30 33M36 4L18 33", 4)
        .Line(Circle(13, 38, 6) + Circle(35, 38, 6), 3)
        .Named(nameof(Scissors));
    /// <summary>
    /// The glass stops at 8.5 across while the frame's inner edge is at 10.5, so a gap of 2 shows
    /// between them.
    /// </summary>
    public static readonly Sprite Mirror = new Stencil()
        .Turned(25)
        .Line(Oval(24, 17, 12, 14.5f), 3)
        .Solid(Oval(24, 17, 8.5f, 11), 0.4f)
        .Line("M24 33V46", 4.5f)
        .Line("M20 16L25 11M21 22L28 15", 1.6f)
        .Named(nameof(Mirror));
    /// <summary>
    /// The mark at twelve is repeated at each quarter. The hands stay outside Round, or they would
    /// be repeated as well.
    /// </summary>
    public static readonly Sprite Clock = new Stencil()
        .Line(Circle(24, 24, 19), 3)
        .Line("M24 13V24H33", 3)
        .Round(4, mark => mark.Line("M24 6V9", 2))
        .Named(nameof(Clock));
    public static readonly Sprite Hourglass = new Stencil()
        .Line("M10 5H38M10 43H38", 3.4f)
        .Line("M14 5Q13 18 22 24Q13 30 14 43M34 5Q35 18 26 24Q35 30 34 43", 2.2f)
        .Solid("M18 14H30L24 22ZM24 31L32 41H16Z")
        .Named(nameof(Hourglass));
    /// <summary>
    /// The star lies wholly within the circle that is cut away, so it must be added after the cut
    /// or it would vanish.
    /// </summary>
    public static readonly Sprite Moon = new Stencil()
        .Solid(Circle(24, 24, 19))
        .Cut(Circle(33, 17, 16))
        .Solid("M35 10L36.5 15.5L42 17L36.5 18.5L35 24L33.5 18.5L28 17L33.5 15.5Z")
        .Named(nameof(Moon));
    public static readonly Sprite Heart = new Stencil()
        .Solid("M24 43C8 31 3 24 3 16.5C3 5 19 2 24 14C29 2 45 5 45 16.5C45 24 40 31 24 43Z")
        .Groove("M9 17Q9 12 14 11.5", 1.8f)
        .Named(nameof(Heart));
    public static readonly Sprite Pulse = new Stencil().Line("M3 26H13L18 9L27 40L32 22L35 26H45", 3).Named(nameof(Pulse));
    public static readonly Sprite Drop = new Stencil()
        .Solid("M24 3C28 15 38 22 38 31a14 14 0 0 1 -28 0C10 22 20 15 24 3Z")
        .Groove("M16 31Q16 37 22 39", 1.8f)
        .Named(nameof(Drop));
    public static readonly Sprite Flame = new Stencil()
        .Solid("M23 2C36 11 31 17 33 21Q36 19 36 15C46 30 38 45 24 45C10 45 4 32 13 19Q14 24 17 24C15 15 25 12 23 2Z")
        .Cut("M24 28C32 35 30 42 24 42C18 42 16 35 24 28Z")
        .Named(nameof(Flame));
    /// <summary>
    /// The jaw curves down to y = 44.5 and the tooth grooves run past its edge, to 46 in the
    /// middle, so that the teeth come apart at the bottom.
    /// </summary>
    public static readonly Sprite Skull = new Stencil()
        .Solid("M24 3C36 3 42 11 42 21Q42 26 39.5 28Q42 35 34 35V42Q24 47 14 42V35Q6 35 8.5 28Q6 26 6 21C6 11 12 3 24 3Z")
        .Cut("M11 21Q14 17 21.5 22Q21 29 15.5 28.5Q11 28 11 21ZM37 21Q34 17 26.5 22Q27 29 32.5 28.5Q37 28 37 21ZM24 27L27 34H21Z")
        .Groove("M19 38.5V45M24 38.5V46M29 38.5V45M28 3L26 8L29 11", 1.5f)
        .Named(nameof(Skull));
    public static readonly Sprite Ghost = new Stencil()
        .Solid("M9 21C9 -2 39 -2 39 21Q39 34 43 44L35 39L30 45L24 39L18 45L13 39L5 44Q9 34 9 21Z")
        .Cut(Oval(18, 18, 3, 4.2f) + Oval(30, 18, 3, 4.2f) + Oval(24, 29, 2.6f, 4.5f))
        .Named(nameof(Ghost));
    /// <summary>
    /// Upright, the blade overruns the grid, but the turn brings its tip from (19, -5) to about
    /// (41, 0). The strokes 0.1 long are there for their width, and make two dots on the handle.
    /// </summary>
    public static readonly Sprite Knife = new Stencil()
        .Turned(45)
        .Solid("M19 -5Q32 8 31 30H19ZM19 32H27Q25 42 28 50Q23 54 19 50Z")
        .Groove("M22.8 37v0.1M22.8 45v0.1", 2.2f)
        .Groove("M28 27Q28 14 22.5 4", 0.9f)
        .Named(nameof(Knife));
    public static readonly Sprite Gun = new Stencil()
        .Solid("M5 12H8L10 9L12 12H41V10H44V21H21L17 26L15 40H4L8 23Q8 19 5 18Z")
        .Line("M28 21Q28 29 17 28", 2.2f)
        .Groove("M14 17H44", 1.2f)
        .Named(nameof(Gun));
    /// <summary>
    /// The hair runs from 21 to 9 units off the centre. It crosses the ring at 15 and stops well
    /// short of the dot.
    /// </summary>
    public static readonly Sprite Target = new Stencil()
        .Line(Circle(24, 24, 15), 2.6f)
        .Round(4, hair => hair.Line("M24 3V15", 2.6f))
        .Solid(Circle(24, 24, 2.5f))
        .Named(nameof(Target));
    public static readonly Sprite Shield = new Stencil()
        .Solid("M24 3Q32 9 42 9Q43 35 24 45Q5 35 6 9Q16 9 24 3Z")
        .Cut("M24 9Q30 13 37 13.5Q36.5 32 24 39.5Z")
        .Named(nameof(Shield));
    /// <summary>
    /// The fingers and thumb are strokes that start inside the palm, so the solid palm hides their
    /// joints.
    /// </summary>
    public static readonly Sprite Hand = new Stencil()
        .Line("M16.5 26L15 10M23 24V6M29.5 25L31 9M35 28L38.5 16M16 38L7 26", 5.2f)
        .Solid("M14 24H37.5Q38 45 26 45Q17 45 14 38Z")
        .Named(nameof(Hand));
    /// <summary>
    /// Fingers 7.2 wide stand 8.4 apart, which leaves slits of 1.2. They end at y = 24 and the fist
    /// starts at 26, so the knuckles show as a line.
    /// </summary>
    public static readonly Sprite Fist = new Stencil()
        .Solid(
            Box(8, 10, 7.2f, 14, 3.4f)
                + Box(16.4f, 7, 7.2f, 17, 3.4f)
                + Box(24.8f, 7, 7.2f, 17, 3.4f)
                + Box(33.2f, 10, 7.2f, 14, 3.4f)
        )
        .Solid("M8 26H40.5Q40 35 33 38V45H16V38Q8 35 8 26Z")
        .Groove("M7 25H23Q28 28 23 32H18", 1.7f)
        .Named(nameof(Fist));
    public static readonly Sprite Ear = new Stencil()
        .Line("M12 19C12 0 39 0 38 19C37.5 28 30 29 29 37C28 46 16 45 15 38", 3.6f)
        .Line("M19 19C19 10 31 10 31 19M19 21Q27 24 20 30", 2.6f)
        .Named(nameof(Ear));
    /// <summary>
    /// The second angle replaces the first instead of adding to it, so the two prints lean opposite
    /// ways.
    /// </summary>
    public static readonly Sprite Steps = new Stencil()
        .Turned(-8)
        .Solid("M10 32C4 14 12 10 16 11C23 13 21 24 19 32ZM10 35H19C20 47 9 47 10 35Z")
        .Turned(8)
        .Solid("M38 23C44 5 36 1 32 2C25 4 27 15 29 23ZM38 26H29C28 38 39 38 38 26Z")
        .Named(nameof(Steps));
    /// <summary>
    /// The legs start at the trunk's lower end, (23, 27), and the arms at its upper end, (24, 15).
    /// Move these points together in both strings, or the limbs come loose.
    /// </summary>
    public static readonly Sprite Walk = Figure(
            25,
            6.5f,
            "M24 15L23 27",
            "M24 15L17 20L15 27M24 15L28 22L34 25M23 27L29 35L30 44M23 27L20 36L14 44"
        )
        .Named(nameof(Walk));
    public static readonly Sprite Run = Figure(
            32,
            7.5f,
            "M28 16L22 27",
            "M28 16L18 14L13 20M28 16L33 23L41 21M22 27L31 33L28 43M22 27L17 36L7 35"
        )
        .Named(nameof(Run));
    public static readonly Sprite Jump = Figure(
            26,
            7,
            "M25 16L23 26",
            "M25 16L16 14L12 7M25 16L34 15L39 9M23 26L32 27L29 35M23 26L18 33L10 32"
        )
        .Line("M12 44H36", 2.2f)
        .Named(nameof(Jump));
    public static readonly Sprite Crouch = Figure(
            31,
            14,
            "M25 20L15 31",
            "M25 21L31 28L39 28M15 31L26 34L21 43H26M15 31L14 41L6 43"
        )
        .Named(nameof(Crouch));
    public static readonly Sprite Paw = new Stencil()
        .Solid(Oval(8, 22, 4.5f, 6) + Oval(18, 11, 5, 7) + Oval(30, 11, 5, 7) + Oval(40, 22, 4.5f, 6))
        .Solid("M24 22C31 22 32 28 37 33C41 40 34 45 24 41C14 45 7 40 11 33C16 28 17 22 24 22Z")
        .Named(nameof(Paw));
    public static readonly Sprite Rabbit = new Stencil()
        .Solid(Oval(24, 33, 14, 12))
        .Solid(Oval(17, 13, 4.6f, 12) + Oval(31, 13, 4.6f, 12))
        .Cut(Circle(18.5f, 31, 1.9f) + Circle(29.5f, 31, 1.9f) + "M21.5 36H26.5L24 39Z")
        .Named(nameof(Rabbit));
    /// <summary>
    /// The cap ends at y = 26 and the stalk starts at 29; that gap is what tells them apart in one
    /// colour.
    /// </summary>
    public static readonly Sprite Mushroom = new Stencil()
        .Solid("M3 26C3 12 13 4 24 4C35 4 45 12 45 26Z")
        .Solid("M19 29H29L31 42Q24 46 17 42Z")
        .Cut(Circle(15, 18, 3.2f) + Circle(26, 12, 2.8f) + Circle(34, 20, 3))
        .Named(nameof(Mushroom));
    /// <summary>
    /// T mirrors the last control point, so a wisp bends back the other way: (11, 14) about (15,
    /// 11) becomes (19, 8).
    /// </summary>
    public static readonly Sprite Bowl = new Stencil()
        .Solid("M4 23H44Q43 36 32 40V43H16V40Q5 36 4 23Z")
        .Line("M15 18Q11 14 15 11T15 4M24 18Q20 14 24 11T24 4M33 18Q29 14 33 11T33 4", 2.2f)
        .Named(nameof(Bowl));
    /// <summary>
    /// The wrapper's ends start at x = 13 and 35, just where the oval of half-width 11 stops. A
    /// wider sweet needs both moved.
    /// </summary>
    public static readonly Sprite Candy = new Stencil()
        .Turned(-35)
        .Solid(Oval(24, 24, 11, 9) + "M13 24L1 15L3 24L1 33ZM35 24L47 15L45 24L47 33Z")
        .Groove("M22 15Q17 24 21 33M29 15Q24 24 28 33", 1.7f)
        .Named(nameof(Candy));
    public static readonly Sprite Bell = new Stencil()
        .Solid("M24 4Q27 4 27 7Q36 9 36 21Q36 31 42 36H6Q12 31 12 21Q12 9 21 7Q21 4 24 4ZM19 39H29A5 5 0 0 1 19 39Z")
        .Named(nameof(Bell));
    public static readonly Sprite Bed = new Stencil()
        .Line("M4 11V39M44 30V39M4 33H44", 3.2f)
        .Solid(Circle(13, 23, 4.5f) + "M20 18H37Q45 18 45.5 29H20Z")
        .Named(nameof(Bed));
    /// <summary>
    /// The arc spans 30 at radius 15, a half circle about (24, 18), and the hole shares that
    /// centre.
    /// </summary>
    public static readonly Sprite Pin = new Stencil()
        .Solid("M24 45C16 34 9 27 9 18a15 15 0 0 1 30 0C39 27 32 34 24 45Z")
        .Cut(Circle(24, 18, 6))
        .Named(nameof(Pin));

    /// <summary>
    /// Returns the stencil before it is named, so that a caller can add to it, as Jump does with
    /// the ground. Limbs are thinner than the trunk, 4 against 7, and go into one string as
    /// separate strokes.
    /// </summary>
    static Stencil Figure(float headX, float headY, string trunk, string limbs) =>
        new Stencil().Solid(Circle(headX, headY, 4.4f)).Line(trunk, 7).Line(limbs, 4);
}
