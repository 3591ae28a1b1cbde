/*
 * Builds vending, kitchen, electrical and screen props, each a builder that adds boxes, tubes,
 * pictures and glowing surfaces to a Model. +z is the front. Pictures and lit details sit a few
 * millimetres proud of the face behind them, so a change to a body's depth must be carried to them
 * by hand. Monitor, Television and Button take a screen or a colour and return a new Prop at each
 * call.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Things that plug in. Their screens and lights go out with <see cref="PlacedProp.Lamp"/>.</summary>
public static class Machines
{
    public const string Handle = "Handle";

    /// <summary>
    /// Vending picks from these with % 6, so the two must change together: a shorter array would be
    /// read past its end.
    /// </summary>
    static readonly Color[] Drinks = [0xd03028, 0x2868c0, 0xe8b020, 0x30a050, 0xe8e4d8, 0xe06820];

    public static readonly Prop Vending = new(
        "Vending machine",
        m =>
        {
            m.Use(Metals.Painted(0xa82820)).Box((0, 4, -6), (100, 182, 62), 2);
            // These four boxes leave a window from x = -24 to 44 and y = 66 to 160. The glowing
            // panel and the shelves are 68 wide to fill it.
            m.Box((0, 4, 31), (100, 62, 14), 1.5f);
            m.Box((-37, 66, 31), (26, 120, 14), 1.5f);
            m.Box((47, 66, 31), (6, 120, 14));
            m.Box((10, 160, 31), (70, 26, 14));
            m.Use(Surface.Glow(0xd8f0f0, 0.7f)).Box((10, 66, 25), (68, 94, 0.5f));
            m.Picture((10, 173, 38.3f), 66, 18, Signs.Plate("시원한 음료 DRINKS", 0xc02018, 0xfff4dc, 3.7f).Glowing(0.7f));
            m.Use(Metals.Steel).Box((10, 66, 31), (68, 4, 11)).Repeat(4, (0, 23, 0));
            m.Box((-37, 96, 38), (16, 50, 1));
            // Four rows of six: i % 6 is the column and i / 6 the row, 23 above the last, with
            // cans standing on shelves 4 thick. Adding twice the row shifts the colours by two, so
            // cans one above another differ. i = 7 is column 1, row 1: x = -6.5, y = 93, colour 3.
            for (var i = 0; i < 24; i++)
                m.Use(Plain.Glossy(Drinks[(i + i / 6 * 2) % 6])).Cylinder((i % 6 * 11 - 17.5f, 70 + i / 6 * 23, 31), 3.6f, 13);
            m.Use(Plain.Black).Box((10, 20, 38), (56, 18, 0.8f));
            m.Box((-37, 126, 38.6f), (1, 6, 0.4f));
            m.Box((0, 0, 0), (92, 4, 64));
            m.Use(Surface.Glow(0xff6040, 2.5f)).Box((-37, 137, 38.6f), (11, 4, 0.4f));
            // The second Repeat copies the whole row made by the first, giving 3 × 4 = 12 buttons.
            m.Box((-41, 102, 38.6f), (2.4f, 2.4f, 0.6f)).Repeat(3, (4, 0, 0)).Repeat(4, (0, 5, 0));
            m.Light((10, 120, 80), 0xd0f0f8, 0.8f, 4.5f);
        }
    );

    public static readonly Prop Fridge = new(
        "Fridge",
        m =>
        {
            m.Use(Metals.Painted(0xe0dcc4)).Box((0, 4, -3), (66, 160, 58), 3);
            m.Box((0, 8, 29), (66, 106, 7), 3);
            m.Box((0, 115, 29), (66, 49, 7), 3);
            // The step of 38 lifts the copy to y = 122, above the split between the doors at 114
            // to 115, so each door gets a handle.
            m.Use(Metals.Chrome).Tube(1, (-25, 84, 32), (-25, 84, 37), (-25, 106, 37), (-25, 106, 32)).Repeat(2, (0, 38, 0));
            m.Use(Plain.Black).Box((0, 0, 0), (60, 8, 54));
        }
    );

    public static readonly Prop Cooker = new(
        "Cooker",
        m =>
        {
            m.Use(Metals.Painted(0xe0dcc4)).Box((0, 0, 0), (60, 88, 58), 1.5f);
            m.Box((0, 88, -26), (60, 14, 6), 1.5f);
            m.Use(Plain.Glossy(0x141210)).Box((0, 24, 29), (46, 34, 1));
            m.Cylinder((-21, 79, 29), 2, 2.4f).Forward().Repeat(4, (14, 0, 0));
            m.Use(Metals.Iron).Cylinder((14, 88, -8), 9, 1.2f).Repeat(2, (0, 0, 23)).Mirror();
            m.Use(Metals.Chrome).Tube(1, (-22, 66, 29), (-22, 66, 34), (22, 66, 34), (22, 66, 29));
            // The usable top is taken at the hob, not at the upstand behind it, which reaches 102.
            m.TopAt(89);
        }
    );

    /// <summary>A wall box with a big lever, its <see cref="Handle"/>, that is pulled down by a positive pitch.</summary>
    public static readonly Prop FuseBox = new(
        "Fuse box",
        m =>
        {
            m.Use(Metals.Rusting(0x848c88)).Box((0, 0, 7), (44, 60, 14), 1);
            m.Box((3, 3, 14), (32, 54, 2));
            m.Rod((10, 60, 4), (10, 110, 4), 1.6f).Repeat(2, (-8, 0, 0));
            m.Picture((3, 42, 15.2f), 24, 12, Signs.Plate("고압 위험\nDANGER", 0x181410, 0xe0b420, 2));
            m.Use(Surface.Glow(0x50ff70)).Ball((10, 20, 15), 1.3f);
            // The second argument is the hinge. Unlike a Group, the builder keeps to the prop's
            // own coordinates, so the rod starts at that same point for the lever to swing about
            // its lower end. Move one and the other must follow.
            m.Part(
                Handle,
                (-24, 26, 9),
                lever =>
                {
                    lever.Use(Metals.Steel).Rod((-24, 26, 9), (-24, 48, 20), 1.1f);
                    lever.Use(Plain.Glossy(0xb82018)).Ball((-24, 49, 20.5f), 3);
                }
            );
        }
    );

    public static readonly Prop Keypad = new(
        "Keypad",
        m =>
        {
            m.Use(Metals.Steel).Box((0, 0, 1.5f), (13, 21, 3));
            m.Use(Surface.Glow(0x60e880, 1.5f)).Box((0, 16, 3), (9.4f, 3, 0.3f));
            m.Use(Plain.Rubber).Box((-3.4f, 2, 3), (2.6f, 2.5f, 1)).Repeat(3, (3.4f, 0, 0)).Repeat(4, (0, 3.3f, 0));
        }
    );

    public static readonly Prop SecurityCamera = new(
        "Security camera",
        m =>
        {
            m.Use(Metals.Painted(0xc8c4b4)).Tube(1.4f, (0, 0, 0), (0, 0, 14), (0, 9, 16));
            m.Cylinder((0, 0, 0), 5, 1.4f).Forward();
            // The lens and the alarm light belong to the body's group, so one Turn tips them with
            // it, lens end down. The lens starts at z = 13, half the body's length of 26.
            m.Group(
                    (0, 8, 18),
                    body =>
                    {
                        body.Box((0, 0, 0), (10, 9, 26), 1);
                        body.Use(Plain.Glossy(0x0c0c14)).Cylinder((0, 4.5f, 13), 3.4f, 3).Forward();
                        body.Use(Surface.Glow(Lamps.Alarm, 5)).Ball((3.8f, 1.4f, 13), 0.6f);
                    }
                )
                .Turn(x: 22);
            m.NoContactShadow();
        }
    );

    public static readonly Prop Generator = new(
        "Generator",
        m =>
        {
            m.Use(Metals.Iron).Tube(1.8f, (-46, 0, 28), (-46, 70, 28), (46, 70, 28), (46, 0, 28)).MirrorZ();
            m.Box((0, 4, 0), (92, 4, 58));
            // Ten plates 3.6 apart stand 4 out all round from the block inside them, 36 by 40
            // against 28 by 32.
            m.Box((-18, 8, 0), (36, 1.2f, 40)).Repeat(10, (0, 3.6f, 0));
            m.Box((-18, 8, 0), (28, 38, 32));
            m.Use(Metals.Rusting(0xc89820)).Box((0, 48, 0), (82, 20, 50), 5);
            m.Cylinder((42, 27, 0), 18, 40).Turn(z: 90);
            m.Use(Plain.Rubber).Cylinder((16, 68, 0), 5, 4);
        }
    );

    /// <summary>A monitor with a deep tube. Its picture is snow unless another is given.</summary>
    public static Prop Monitor(Surface? screen = null) =>
        new(
            "Monitor",
            m =>
            {
                m.Use(Plain.Matte(0xb0aa94)).Box((0, 0, -2), (24, 4, 24), 1.5f);
                // The box is built upright and tipped back, so its height of 34 becomes depth
                // behind the screen, from z = 12 to -22, and its depth of 33 becomes height. The
                // taper narrows the far end to 0.62, about 24 of the 39 across.
                m.Box((0, 21, 12), (39, 34, 33), 2, taper: 0.62f).Turn(x: -90);
                m.Frame((0, 21, 14), 33, 26, 3.6f, 5);
                m.Picture((0, 21, 14.6f), 33, 26, screen ?? Signs.Screen());
                m.Use(Surface.Glow(0x60ff70)).Box((-14, 5.6f, 16.5f), (1, 0.8f, 0.3f));
            }
        );

    public static Prop Television(Surface? screen = null) =>
        new(
            "Television",
            m =>
            {
                m.Use(Woods.Walnut).Box((0, 30, 0), (76, 54, 44), 2.5f);
                m.Rod((28, 31, 14), (34, 0, 19), 2.2f, 1.2f).Mirror().MirrorZ();
                m.Use(Plain.Rubber).Frame((8, 57, 22), 48, 38, 2.4f, 2);
                m.Box((-28, 36, 22), (11, 1, 0.6f)).Repeat(6, (0, 2.6f, 0));
                m.Picture((8, 57, 22.4f), 48, 38, screen ?? Signs.Screen());
                m.Use(Metals.Chrome).Cylinder((-28, 60, 22), 3.2f, 2).Forward().Repeat(2, (0, 11, 0));
                m.Rod((0, 84, -8), (22, 124, -10), 0.35f).Mirror();
                m.Light((8, 60, 70), 0xb0c8e8, 0.6f, 4);
                // The top is the cabinet's, 30 + 54, though the aerials reach 124.
                m.TopAt(84);
            }
        );

    /// <summary>A wall box with one big lit button.</summary>
    public static Prop Button(Color color) =>
        new(
            "Button",
            m =>
            {
                // The parts stack outwards from the wall: the box ends at z = 6, the collar at 7
                // and the lit button at 9.4.
                m.Use(Metals.Rusting(0xc8a828)).Box((0, 0, 3), (14, 18, 6));
                m.Use(Metals.Steel).Cylinder((0, 9, 6), 5.2f, 1).Forward();
                m.Use(Surface.Glow(color, 2)).Lathe((0, 9, 7), (4, 0), (3.6f, 1.6f), (0, 2.4f)).Forward();
            }
        );
}
