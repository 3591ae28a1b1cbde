/*
 * Draws the icons for prizes, shops, clothes and keepsakes, on the same grid and in the same way
 * as the rest of the class: shapes are added and cut in order, and Named makes the Sprite. Lock
 * and Unlock share a body from Padlock and differ in the shackle they add. Shapes that lean are
 * drawn straight and turned, so edit their numbers as if they were upright or flat.
 */
using static Gloamwell.Art.Theme.Stencil;

namespace Gloamwell.Art.Theme;

public static partial class Icons
{
    /// <summary>
    /// The groove lies between radius 15 and 16.6, which leaves a raised rim 3.4 wide outside it.
    /// </summary>
    public static readonly Sprite Gold = new Stencil()
        .Solid(Circle(24, 24, 20))
        .Groove(Circle(24, 24, 15.8f), 1.6f)
        .Cut("M24 12Q26 22 34 24Q26 26 24 36Q22 26 14 24Q22 22 24 12Z")
        .Named(nameof(Gold));
    /// <summary>
    /// The arcs have radius 4 and span 8, so they are half circles, and their sweep of 0 bends them
    /// inwards as notches.
    /// </summary>
    public static readonly Sprite Ticket = new Stencil()
        .Turned(-20)
        .Solid("M4 13H44V20A4 4 0 0 0 44 28V35H4V28A4 4 0 0 0 4 20Z")
        .Groove("M34 16v2M34 23v2M34 30v2", 1.8f)
        .Cut("M20 17L22 22L27 22.3L23 25.6L24.4 30.6L20 27.8L15.6 30.6L17 25.6L13 22.3L18 22Z")
        .Named(nameof(Ticket));
    public static readonly Sprite Gem = new Stencil()
        .Solid("M13 7H35L45 19L24 43L3 19Z")
        .Groove("M3 19H45M19 7L15 19L24 43L33 19L29 7", 1.6f)
        .Named(nameof(Gem));
    /// <summary>
    /// Both legs end at y = 21, the top of the body, so the shackle is shut.
    /// </summary>
    public static readonly Sprite Lock = Padlock().Line("M15.5 21V14a8.5 8.5 0 0 1 17 0V21", 4).Named(nameof(Lock));
    /// <summary>
    /// The right end stops at y = 9.5, well above the body at 21, and so the shackle hangs open.
    /// </summary>
    public static readonly Sprite Unlock = Padlock().Line("M15.5 21V12a8.5 8.5 0 0 1 16.5 -2.5", 4).Named(nameof(Unlock));
    public static readonly Sprite Key = new Stencil()
        .Turned(-45)
        .Line(Circle(10, 24, 7), 4)
        .Solid("M17 22H48V26H46V34H42V30H39V34H35V26H17ZM20 19H23V29H20Z")
        .Named(nameof(Key));
    public static readonly Sprite Trophy = new Stencil()
        .Solid("M13 5H35V17Q35 28 26.5 30V36H32L35 43H13L16 36H21.5V30Q13 28 13 17Z")
        .Line("M13 10H6Q5 22 16 24M35 10H42Q43 22 32 24", 2.6f)
        .Groove("M18 10V17Q18 21 20 23", 1.6f)
        .Named(nameof(Trophy));
    public static readonly Sprite Crown = new Stencil()
        .Solid("M7 35L4 14L15 23L24 8L33 23L44 14L41 35ZM7 38H41V42H7Z")
        .Cut("M24 23L27 27.5L24 32L21 27.5Z")
        .Named(nameof(Crown));
    public static readonly Sprite Star = new Stencil()
        .Solid("M24 3L29.6 17.8L45.4 18.5L33 28.4L37.2 43.7L24 35L10.8 43.7L15 28.4L2.6 18.5L18.4 17.8Z")
        .Named(nameof(Star));
    public static readonly Sprite Ranking = new Stencil()
        .Solid("M3 24H15V42H3ZM18 17H30V42H18ZM33 30H45V42H33ZM24 2L28 8L24 14L20 8Z")
        .Named(nameof(Ranking));
    /// <summary>
    /// Four scallops of 10.5 go back from x = 45 to 3. The grooves meet their seams at 34.5, 24 and
    /// 13.5, so change both together.
    /// </summary>
    public static readonly Sprite Shop = new Stencil()
        .Solid("M9 6H39L45 18a5.25 5 0 0 1 -10.5 0a5.25 5 0 0 1 -10.5 0a5.25 5 0 0 1 -10.5 0a5.25 5 0 0 1 -10.5 0ZM7 26H41V43H7Z")
        .Cut("M12 30H24V38H12ZM29 30H36V44H29Z")
        .Groove("M16.5 6L13.5 18M24 6V18M31.5 6L34.5 18", 1.4f)
        .Named(nameof(Shop));
    /// <summary>
    /// The ribbon is cut through the lid and box at once, so it has to follow both. The bow stands
    /// above them and is drawn as a line.
    /// </summary>
    public static readonly Sprite Gift = new Stencil()
        .Solid("M5 16H43V24H5ZM8 26H40V43H8Z")
        .Groove("M24 16V44", 4)
        .Line("M24 14C18 1 8 8 15 13ZM24 14C30 1 40 8 33 13Z", 2.6f)
        .Named(nameof(Gift));
    public static readonly Sprite Book = new Stencil()
        .Solid("M3 9Q14 5 22.8 11V41Q14 35 3 38ZM45 9Q34 5 25.2 11V41Q34 35 45 38Z")
        .Groove("M8 16Q13 15 18 17.5M8 22Q13 21 18 23.5M8 28Q13 27 18 29.5M40 16Q35 15 30 17.5M40 22Q35 21 30 23.5", 1.5f)
        .Named(nameof(Book));
    public static readonly Sprite Note = new Stencil()
        .Solid("M9 4H29L39 14V44H9Z")
        .Groove("M28 4V15H39M15 23H33M15 29.5H33M15 36H26", 1.9f)
        .Named(nameof(Note));
    public static readonly Sprite Hat = new Stencil()
        .Solid("M12 7Q24 3 36 7L34 32Q41 32 45 29Q45 41 24 41Q3 41 3 29Q7 32 14 32Z")
        .Groove("M13 25Q24 29 35 25M13 32Q24 36 35 32", 1.7f)
        .Named(nameof(Hat));
    public static readonly Sprite Shirt = new Stencil()
        .Solid("M17 6Q24 13 31 6L45 14L40 24L35 22V43H13V22L8 24L3 14Z")
        .Named(nameof(Shirt));
    public static readonly Sprite Mask = new Stencil()
        .Solid("M7 6Q24 11 41 6Q45 38 24 45Q3 38 7 6Z")
        .Cut("M12 21Q16 14 21.5 22Q16 24 12 21ZM36 21Q32 14 26.5 22Q32 24 36 21ZM13 28Q24 35 35 28Q31 39 24 39Q17 39 13 28Z")
        .Named(nameof(Mask));
    public static readonly Sprite Pen = new Stencil()
        .Turned(45)
        .Solid("M20 -1H28V5H20ZM20 7H28V36H20ZM20 38H28L24 50Z")
        .Named(nameof(Pen));
    /// <summary>
    /// The angle returns to 0 before the last line, which keeps the surface under the tilted eraser
    /// level.
    /// </summary>
    public static readonly Sprite Eraser = new Stencil()
        .Turned(-40)
        .Solid(Box(5, 14, 38, 18, 3))
        .Groove("M18 13V33", 2.2f)
        .Turned(0)
        .Line("M24 43H43", 2.4f)
        .Named(nameof(Eraser));
    public static readonly Sprite Dice = new Stencil()
        .Solid(Box(6, 6, 36, 36, 6))
        .Cut(Circle(15, 15, 3.2f) + Circle(33, 15, 3.2f) + Circle(24, 24, 3.2f) + Circle(15, 33, 3.2f) + Circle(33, 33, 3.2f))
        .Named(nameof(Dice));

    /// <summary>
    /// Makes a new stencil at each call, so the shackle added for one icon does not reach the
    /// other. The keyhole is a disc and a wedge that overlap, cut one after the other.
    /// </summary>
    static Stencil Padlock() =>
        new Stencil().Solid(Box(8, 21, 32, 23, 3)).Cut(Circle(24, 30, 3.5f)).Cut("M22.700 31H25.300L26.500 39H21.500Z");
}
