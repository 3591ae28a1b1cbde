/*
 * Paints the faces of the talk bubble from code, each on a 128 by 128 canvas. Face lays down the
 * skin, then hands that canvas to a painter that adds eyes, mouth and extras, with later shapes
 * covering earlier ones. Paired features go through Both, which repeats the left one on the right.
 * The talk box sends a face as its index in the list, so clients must agree on the list's order
 * and length.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Multiplayer.Chat;

/// <summary>A picture that a talk bubble can show.</summary>
public sealed record Emoji(Phrase Name, TextureRecipe Picture)
{
    static readonly Color Dark = 0x40220e;
    static readonly Color Yolk = 0xffcc40;
    static readonly Color Tear = 0x58b8f0;
    static readonly Ink Line = Ink.Pen(Dark, 6);

    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above this list: Face
    /// takes the skin by value while the list is being built.
    /// </summary>
    public static IReadOnlyList<Emoji> All { get; } =
    [
        Face(
            new("미소", "Smile"),
            Yolk,
            c => Both(Blush(c), () => c.Oval(45, 54, 6, 9, Dark)).Path("M40 80 Q64 104 88 80", Line)
        ),
        Face(new("웃음", "Laugh"), Yolk, PaintLaugh),
        Face(new("사랑", "Love"), Yolk, PaintLove),
        Face(new("윙크", "Wink"), Yolk, PaintWink),
        Face(new("놀람", "Shock"), Yolk, PaintShock),
        Face(new("눈물", "Tears"), Yolk, PaintTears),
        Face(new("화남", "Anger"), 0xf06038, PaintAnger),
        Face(new("졸음", "Sleepy"), Yolk, PaintSleep),
        Face(new("오싹", "Creepy"), 0xe8e4dc, PaintGrin),
    ];

    /// <summary>
    /// The darker disc spans 5 to 123 in height and the skin over it 7 to 117, which leaves a rim 2
    /// thick at the top and 6 at the bottom, like a shadow.
    /// </summary>
    static Emoji Face(Phrase name, Color skin, Action<Canvas> features) =>
        new(
            name,
            Painting.Of(
                $"emoji/{name}",
                128,
                128,
                c => features(c.Dot(64, 64, 59, skin * 0.62f).Dot(64, 62, 55, skin).Glow(50, 40, 38, Ink.Shine(0.45f)))
            )
        );

    /// <summary>
    /// The axis is the middle of the canvas, so an eye at x 45 also appears at 128 - 45 = 83.
    /// </summary>
    static Canvas Both(Canvas c, Action paint) => c.Mirrored(64, paint);

    static Canvas Blush(Canvas c) => Both(c, () => c.Oval(29, 74, 10, 7, Ink.Soft(Ink.Wash(0xf06048, 0.6f), 3)));

    static void PaintLaugh(Canvas c) =>
        Both(c, () => c.Path("M34 42 L52 51 L34 58", Line))
            .Path("M32 70 H96 Q92 106 64 106 Q36 106 32 70Z", Dark)
            .Path("M37 73 H91 L89 82 H39Z", Color.White)
            .Oval(64, 98, 14, 6, 0xe85858);

    static void PaintLove(Canvas c) =>
        Both(Blush(c), () => c.Path("M42 68 Q20 52 27 40 Q35 31 42 43 Q49 31 57 40 Q64 52 42 68Z", 0xe02840))
            .Path("M44 80 H84 Q80 102 64 102 Q48 102 44 80Z", Dark);

    /// <summary>
    /// The tongue comes before the mouth, so that the line runs over its root.
    /// </summary>
    static void PaintWink(Canvas c) =>
        c.Oval(45, 53, 6, 9, Dark)
            .Path("M73 56 Q84 46 95 56", Line)
            .Path("M60 88 Q60 112 73 110 Q86 108 81 82Z", 0xe85858)
            .Path("M40 80 Q64 98 90 76", Line);

    static void PaintShock(Canvas c) =>
        Both(c, () => c.Dot(43, 54, 14, Color.White).Dot(44, 55, 5, Dark).Path("M30 33 Q41 24 53 31", Ink.Pen(Dark, 4)))
            .Oval(64, 92, 11, 15, Dark);

    static void PaintTears(Canvas c) =>
        Both(c, () => c.Rect(31, 56, 15, 52, Tear, 6).Path("M28 57 Q41 47 54 55", Line))
            .Path("M51 96 Q52 74 64 74 Q76 74 77 96Z", Dark);

    static void PaintAnger(Canvas c) =>
        Both(c, () => c.Oval(45, 62, 6, 7, Dark).Path("M29 42 L57 57", Line)).Path("M44 96 Q64 78 84 96", Line);

    /// <summary>
    /// The Z is drawn outside Both, which would add a reversed one at the left.
    /// </summary>
    static void PaintSleep(Canvas c) =>
        Both(c, () => c.Path("M32 60 Q43 70 54 60", Line))
            .Oval(62, 92, 8, 6, Dark)
            .Path("M88 12 H112 L88 38 H113", Ink.Pen(0x3870c8, 7));

    static void PaintGrin(Canvas c)
    {
        Both(c, () => c.Dot(42, 48, 14, Ink.Soft(0x302028, 3)).Dot(43, 49, 3.5f, Color.White));
        c.Path("M20 66 Q64 92 108 66 Q96 108 64 108 Q32 108 20 66Z", 0x601018);
        c.Path("M26 73 Q64 94 102 73 Q90 100 64 101 Q38 100 26 73Z", 0xf8f0d8);
        // Seven lines, at x 37 to 91, part the teeth. Both ends rise away from the middle to
        // follow the curved mouth: at 64 a line runs from 82 to 103, at 37 from about 77.7 to
        // 94.9.
        for (int x = 37; x < 95; x += 9)
            c.Line(x, 82 - MathF.Abs(x - 64) * 0.16f, x, 103 - MathF.Abs(x - 64) * 0.3f, 0x601018, 1.6f);
    }
}
