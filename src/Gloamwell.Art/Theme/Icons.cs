/*
 * Draws the icons for menus and settings on a grid of 48 by 48, and holds the shapes that several
 * of them share. Chevron serves the four directions by angle, while Horn, Notes and Shaking give
 * the body that an on and an off icon finish differently. These helpers return a new Stencil that
 * is not yet named, so a caller can add to it without touching its sibling. Named comes last,
 * since it gives the Sprite that the field keeps.
 */
using static Gloamwell.Art.Theme.Stencil;

namespace Gloamwell.Art.Theme;

/// <summary>The painted icons. This file holds those that steer menus.</summary>
public static partial class Icons
{
    public static readonly Sprite Left = Chevron(0).Named(nameof(Left));
    public static readonly Sprite Up = Chevron(90).Named(nameof(Up));
    public static readonly Sprite Right = Chevron(180).Named(nameof(Right));
    public static readonly Sprite Down = Chevron(270).Named(nameof(Down));
    public static readonly Sprite Back = new Stencil().Solid("M3 24L21 9L18 21.5H44V26.5H18L21 39Z").Named(nameof(Back));
    /// <summary>
    /// This is the path of Back turned half round, so a change to one arrow must be made in both
    /// strings.
    /// </summary>
    public static readonly Sprite Forward = new Stencil()
        .Turned(180)
        .Solid("M3 24L21 9L18 21.5H44V26.5H18L21 39Z")
        .Named(nameof(Forward));
    public static readonly Sprite TurnAround = new Stencil()
        .Line("M36 41V20A11 11 0 0 0 14 20V30", 4.5f)
        .Solid("M14 44L4 26L14 29L24 26Z")
        .Named(nameof(TurnAround));
    /// <summary>
    /// The arc ends at (33, 13), which is also a corner of the arrowhead, so the two must move
    /// together.
    /// </summary>
    public static readonly Sprite Retry = new Stencil()
        .Line("M39 27A15.5 15.5 0 1 1 33 13", 4.2f)
        .Solid("M43 21L25 18L33 13L38 4Z")
        .Named(nameof(Retry));
    public static readonly Sprite Close = new Stencil().Line("M12 12L36 36M36 12L12 36", 4).Named(nameof(Close));
    public static readonly Sprite Check = new Stencil()
        .Solid("M5 26L9 22L19 31Q29 16 41 8L43 11Q30 24 20 41Z")
        .Named(nameof(Check));
    public static readonly Sprite Plus = new Stencil().Line("M24 9V39M9 24H39", 4.5f).Named(nameof(Plus));
    public static readonly Sprite Minus = new Stencil().Line("M9 24H39", 4.5f).Named(nameof(Minus));
    public static readonly Sprite Play = new Stencil().Solid("M13 7L41 24L13 41Z").Named(nameof(Play));
    /// <summary>
    /// The bars run from 12 to 20 and from 28 to 36, even about the centre at 24.
    /// </summary>
    public static readonly Sprite Pause = new Stencil().Solid(Box(12, 9, 8, 30, 1) + Box(28, 9, 8, 30, 1)).Named(nameof(Pause));
    public static readonly Sprite Fast = new Stencil().Solid("M5 11L25 24L5 37ZM25 11L45 24L25 37Z").Named(nameof(Fast));
    public static readonly Sprite Menu = new Stencil().Line("M9 13H39M9 24H39M9 35H39", 3.6f).Named(nameof(Menu));
    /// <summary>
    /// The teeth begin at y = 11, inside the disc whose top is at 9, so no seam shows where they
    /// join. Eight copies stand 45 degrees apart, and the hole is cut last.
    /// </summary>
    public static readonly Sprite Gear = new Stencil()
        .Solid(Circle(24, 24, 15))
        .Round(8, tooth => tooth.Solid("M19.5 11L21 3.5H27L28.5 11Z"))
        .Cut(Circle(24, 24, 6.5f))
        .Named(nameof(Gear));
    public static readonly Sprite Home = new Stencil()
        .Solid("M24 4L45 24H39V43H9V24H3ZM32 8H37V18H32Z")
        .Cut("M19.5 44V32a4.5 4.5 0 0 1 9 0V44Z" + Circle(24, 19, 2.6f))
        .Named(nameof(Home));
    /// <summary>
    /// The frame is left open on the right between y = 14 and 34, which is where the arrow passes
    /// through.
    /// </summary>
    public static readonly Sprite Exit = new Stencil()
        .Line("M27 14V6H8V42H27V34")
        .Solid("M46 24L33 15L35 22H18V26H35L33 33Z")
        .Named(nameof(Exit));
    public static readonly Sprite Info = new Stencil()
        .Line(Circle(24, 24, 19), 2.6f)
        .Solid(Circle(24, 14.5f, 2.8f) + "M19 20H26.5V33H29V35.5H19V33H21.5V22.5H19Z")
        .Named(nameof(Info));
    public static readonly Sprite Question = new Stencil()
        .Line(Circle(24, 24, 19), 2.6f)
        .Line("M18 19C18 11 30.5 11 30.5 18.5C30.5 23 24 23 24 28.5", 3.6f)
        .Solid(Circle(24, 35, 2.4f))
        .Named(nameof(Question));
    public static readonly Sprite Warning = new Stencil()
        .Solid("M24 4L46 42H2Z")
        .Cut("M21.3 17H26.7L25.5 31H22.5Z" + Circle(24, 36, 2.4f))
        .Named(nameof(Warning));
    public static readonly Sprite Speaker = Horn().Line("M31 18Q35 24 31 30M36 12Q45 24 36 36", 2.8f).Named(nameof(Speaker));
    public static readonly Sprite SpeakerOff = Horn().Line("M32 18L43 30M43 18L32 30").Named(nameof(SpeakerOff));
    public static readonly Sprite Music = Notes().Named(nameof(Music));
    /// <summary>
    /// Struck follows the whole shape, so the icon stays the same as Music but for the stroke.
    /// </summary>
    public static readonly Sprite MusicOff = Notes().Struck().Named(nameof(MusicOff));
    public static readonly Sprite Vibration = Shaking().Named(nameof(Vibration));
    public static readonly Sprite VibrationOff = Shaking().Struck().Named(nameof(VibrationOff));
    public static readonly Sprite Globe = new Stencil()
        .Line(Circle(24, 24, 19) + Oval(24, 24, 8.5f, 19) + "M6.5 17.5H41.5M6.5 30.5H41.5", 2.4f)
        .Named(nameof(Globe));
    public static readonly Sprite Cloud = new Stencil()
        .Solid("M13 37A9 9 0 0 1 11.5 19A13 13 0 0 1 36 18A9.6 9.6 0 0 1 36 37Z")
        .Named(nameof(Cloud));
    public static readonly Sprite Person = new Stencil()
        .Solid(Oval(24, 15, 8, 9.5f) + "M6 43Q7 29 19 27L24 34L29 27Q41 29 42 43Z")
        .Named(nameof(Person));
    /// <summary>
    /// The order makes the gap between the two: the person behind comes first, then a groove of 4
    /// along the front one's outline clears 2 on either side, and the front one fills its own inner
    /// half again.
    /// </summary>
    public static readonly Sprite People = new Stencil()
        .Solid(Oval(34, 16, 6, 7) + "M24 39Q24 26 34 26Q46 26 46 39Z")
        .Groove(Oval(18, 16, 7, 8) + "M2 42Q2 27 18 27Q33 27 33 42Z", 4)
        .Solid(Oval(18, 16, 7, 8) + "M2 42Q2 27 18 27Q33 27 33 42Z")
        .Named(nameof(People));
    public static readonly Sprite Chat = new Stencil()
        .Solid("M9 7H39Q44 7 44 12V29Q44 34 39 34H23L11 44L13 34H9Q4 34 4 29V12Q4 7 9 7Z")
        .Cut(Circle(15, 20.5f, 2.7f) + Circle(24, 20.5f, 2.7f) + Circle(33, 20.5f, 2.7f))
        .Named(nameof(Chat));
    public static readonly Sprite Mail = new Stencil()
        .Solid(Box(4, 10, 40, 28))
        .Groove("M4 12L24 28L44 12", 2.4f)
        .Named(nameof(Mail));
    public static readonly Sprite Search = new Stencil()
        .Line(Circle(20, 20, 13), 3.4f)
        .Line("M31 31L41 41", 5.5f)
        .Line("M13 19Q14 14 19 13", 1.8f)
        .Named(nameof(Search));
    public static readonly Sprite Trash = new Stencil()
        .Solid("M11 16H37L34.5 44H13.5ZM7 9H18V5H30V9H41V13H7Z")
        .Groove("M18.5 22L19.3 38M24 22V38M29.5 22L28.7 38")
        .Named(nameof(Trash));
    /// <summary>
    /// The holes are strokes 1 long and 3.4 wide, in two columns of four near the left and right
    /// edges.
    /// </summary>
    public static readonly Sprite Film = new Stencil()
        .Solid(Box(4, 8, 40, 32))
        .Cut("M20 17L31 24L20 31Z")
        .Groove("M8.5 13h1M8.5 20.3h1M8.5 27.7h1M8.5 35h1M38.5 13h1M38.5 20.3h1M38.5 27.7h1M38.5 35h1", 3.4f)
        .Named(nameof(Film));

    /// <summary>
    /// Points left at 0 and turns clockwise: the tip at (11, 24) goes to (24, 11) at 90, which is
    /// up.
    /// </summary>
    static Stencil Chevron(float degrees) => new Stencil().Turned(degrees).Solid("M11 24L31 5L34 8L21 24L34 40L31 43Z");

    /// <summary>
    /// Ends at x = 25, so the right of the grid stays free for the waves of Speaker or the cross of
    /// SpeakerOff.
    /// </summary>
    static Stencil Horn() => new Stencil().Solid("M4 18H13L25 7V41L13 30H4Z");

    /// <summary>
    /// The heads reach x = 19 and 41, flush with the right edges of the two stems; move a head and
    /// its stem together.
    /// </summary>
    static Stencil Notes() =>
        new Stencil().Solid(Oval(12, 37, 7, 5.5f) + Oval(34, 33, 7, 5.5f)).Solid("M16 9L41 4V33H38V13L19 17V37H16Z");

    /// <summary>
    /// The zigzags mirror each other about x = 24, with 9 and 5 on the left against 39 and 43 on
    /// the right.
    /// </summary>
    static Stencil Shaking() =>
        new Stencil()
            .Line(Box(16, 9, 16, 30))
            .Line("M9 13L5 18.500L9 24L5 29.500L9 35M39 13L43 18.500L39 24L43 29.500L39 35", 2.4f);
}
