/*
 * Models the furnishings of the counselling room in code, each as a shared Prop made of a name and
 * a builder function. Inside a builder, Use picks the material for the shapes after it until the
 * next Use, so the order of the calls matters. Sizes are in centimetres, while ConsultingRoom
 * places the finished props in metres. Pieces that must move on their own are made with Part,
 * under the names held in the constants. FormerPatients also draws its photographs, through
 * Mugshot.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Personality.Counselling;

/// <summary>The tools of the examiner's trade.</summary>
public static class ConsultingProps
{
    /// <summary>
    /// A part is looked up by this text, so builder and caller share the constant; ConsultingRoom
    /// fetches the metronome's arm with it.
    /// </summary>
    public const string Arm = "Arm";
    public const string LeftReel = "Left reel";
    public const string RightReel = "Right reel";

    public static readonly Prop Metronome = new(
        "Metronome",
        m =>
        {
            m.Use(Woods.Mahogany).Box((0, 0, 0), (12, 2, 11), 0.4f);
            m.Box((0, 2, 0), (11, 20, 10), 0.3f, taper: 0.32f);
            // The tilt lays the scale on the sloping front. The body is 10 deep and narrows to
            // 0.32 of that, so its front falls back from 5 to 1.6 over a height of 20, an angle of
            // about 9.6 degrees.
            m.Use(Plain.Matte(0xd8c8a0)).Box((0, 6, 4.3f), (2.6f, 15, 0.3f)).Turn(x: -9.6f);
            m.Part(
                Arm,
                (0, 4, 5.6f),
                arm =>
                {
                    // The rod starts at the part's own pivot, (0, 4, 5.6), so the arm swings about
                    // its foot.
                    arm.Use(Metals.Brass).Rod((0, 4, 5.6f), (0, 23, 4.4f), 0.22f);
                    arm.Box((0, 16, 4.9f), (2, 2, 0.8f), 0.2f, taper: 1.4f);
                }
            );
        }
    );

    public static readonly Prop TapeRecorder = new(
        "Tape recorder",
        m =>
        {
            m.Use(Woods.Walnut).Box((0, 0, 0), (40, 34, 16), 1);
            m.Use(Metals.Painted(0x8c9088)).Box((0, 2, 8), (36, 30, 1));
            m.Use(Plain.Rubber).Box((0, 10, 9), (10, 5, 2));
            m.Box((-15, 3.5f, 9), (2.4f, 3, 2)).Repeat(4, (3, 0, 0));
            m.Use(Surface.Glow(0xffb050, 1.4f)).Box((7, 4, 8.6f), (5, 3, 0.3f)).Repeat(2, (6.5f, 0, 0));
            // Left and right are those of someone facing the controls, for whom positive x lies to
            // the left.
            foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[(LeftReel, 10.5f), (RightReel, -10.5f)])
                m.Part(
                    name,
                    (x, 27, 10),
                    reel =>
                        reel.Group(
                                (x, 27, 9),
                                disc =>
                                {
                                    // The reel is modelled lying flat with y as its axle, and
                                    // Forward then turns the whole group to face the front.
                                    disc.Use(Plain.Glossy(0x301c10)).Cylinder((0, 0, 0), 7.5f, 1);
                                    disc.Use(Metals.Chrome).Ring((0, 1.2f, 0), 9.4f, 0.5f);
                                    disc.Box((0, 1, 4.6f), (3.6f, 0.5f, 9.4f)).Around(3);
                                }
                            )
                            .Forward()
                );
        }
    );

    /// <summary>Something pale, kept in spirits that glow faintly.</summary>
    public static readonly Prop Specimen = new(
        "Specimen jar",
        m =>
        {
            m.Use(Metals.Brass).Cylinder((0, 0, 0), 9, 2);
            m.Lathe((0, 26, 0), (9, 0), (9, 2), (2, 3.5f), (2, 6), (0, 6));
            m.Use(Plain.Glossy(0xc8b0a0).Glowing(0.25f));
            // Nine balls from z = -4 to 4 rise and dip by up to 2.4 to make a folded surface.
            // Their radius of 2.9 exceeds their offset of 2.4, so the mirrored halves merge in the
            // middle.
            for (int fold = 0; fold < 9; fold++)
                m.Ball((2.4f, 15 + 2.4f * MathF.Sin(fold * 2.1f), fold - 4), 2.9f).Mirror();
            m.Limb(1.2f, 0.3f, (0, 13, 0), (1, 8, -1), (-1, 3, 0));
            // Rises from the base at 2 to 26, where the lid begins.
            m.Use(Surface.Haze(0x28582c)).Cylinder((0, 2, 0), 8.4f, 24);
        }
    );

    /// <summary>Those who sat here before: photographs, most of them struck out, joined by red thread.</summary>
    public static readonly Prop FormerPatients = new(
        "Former patients",
        m =>
        {
            // Collected first and strung afterwards, because the threads of earlier photographs
            // need the place of number 7.
            var threads = new List<Xyz>();
            m.Use(Woods.Ebony).Frame((0, 0, 1.5f), 112, 84, 4, 3);
            m.Use(Cloths.Sacking.Tinted(0x7c5c3c)).Box((0, -42, 0.5f), (112, 84, 1));
            for (int i = 0; i < 15; i++)
            {
                // Five columns and three rows, shifted a little by a hash of the index. The depth
                // alternates between 1.4 and 1.6, so neighbours that overlap do not lie in one
                // plane.
                var at = new Vector3(
                    i % 5 * 21 - 42 + 4 * Noise.Hash(i, 1),
                    i / 5 * 26 - 28 + 4 * Noise.Hash(i, 2),
                    1.4f + i % 2 * 0.2f
                );
                // Number 7, in the middle of the board, is the only one not struck out. The
                // fifteen photographs share seven pictures: six struck out and this one.
                m.Picture(at, 16, 20, Mugshot(i % 6, isStruckOut: i != 7)).Turn(z: 16 * Noise.Hash(i, 3) - 8);
                threads.Add(at + new Vector3(0, 8.5f, 0.8f));
            }
            m.Use(Plain.Matte(0xb01810));
            // Threads run from the even photographs to number 7. Being odd, 7 is never joined to
            // itself, which would give a rod without length.
            for (int i = 0; i < threads.Count; i += 2)
                m.Rod(threads[i], threads[7], 0.16f);
            m.NotSolid();
        }
    );

    public static readonly Prop Blinds = new(
        "Blinds",
        m =>
        {
            m.Use(Woods.Painted(0x6c6858)).Box((0, 146, 4), (136, 6, 7));
            // The slats hang 6 apart, from 141 down to 21. The last four sag by 1.5, 3, 4.5 and 6
            // degrees, and slat 6 is slightly crooked.
            for (int slat = 0; slat < 21; slat++)
                m.Box((0, 141 - slat * 6, 4), (132, 0.4f, 5), 0)
                    .Turn(
                        x: 32,
                        z: slat > 16 ? (slat - 16) * 1.5f
                            : slat == 6 ? 1.6f
                            : 0
                    );
            m.Box((44, 16, 6.5f), (1.6f, 130, 0.2f), 0).Mirror();
            m.StandOff(4);
            m.NoContactShadow();
        }
    );

    /// <summary>The player's own file, lying open.</summary>
    public static readonly Prop File = new(
        "File",
        m =>
        {
            m.Use(Plain.Cardboard).Box((0, 0, 0), (46, 0.3f, 31));
            m.Mat((11, 0.5f, 0), 20, 27, Signs.Page.Darker(0.75f)).Turn(y: 3);
            m.Mat((-11, 0.5f, 0), 20, 27, Pictures.InkBlot(4).Darker(0.75f)).Turn(y: -5);
        }
    );

    /// <summary>
    /// Both arguments are in the picture's name because both change the drawing.
    /// </summary>
    static Surface Mugshot(int number, bool isStruckOut) =>
        Surface.Picture(
            $"mugshot/{number}/{isStruckOut}",
            96,
            120,
            c =>
            {
                c.Fill(0xd8ccb0).Fade(6, 6, 84, 92, 0x6c6450, 0x38322a);
                // Odd numbers get longer hair: the oval's top stays at 18, while its bottom drops
                // from 66 to 84.
                c.Path("M12 98 Q16 74 48 72 Q80 74 84 98Z", 0x1c1814)
                    .Oval(48, 42 + number % 2 * 9, 22, 24 + number % 2 * 9, 0x181410);
                c.Oval(48, 50, 16 + number % 3, 22, 0xc0b090).Mirrored(48, () => c.Oval(41, 47, 4, 2.6f, Ink.Soft(0x201810, 1)));
                // The mouth's far end lies at 61, 62 or 63, so it slants one way, runs level or
                // slants the other.
                c.Line(43, 62, 53, 62 + number % 3 - 1, 0x403020, 1.5f);
                if (isStruckOut)
                    c.Line(c.Any(14, 26), 20, 76, c.Any(74, 88), 0x981410, 5)
                        .Line(c.Any(68, 82), 22, 20, c.Any(74, 88), 0x981410, 5);
                else
                    c.Oval(48, 50, 34, 38, Ink.Pen(0xb01810, 4)).Text("?", 48, 108, 20, 0xb01810);
                c.Grime();
            }
        );
}
