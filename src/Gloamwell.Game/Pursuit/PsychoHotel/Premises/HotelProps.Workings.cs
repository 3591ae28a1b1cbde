/*
 * Models the props that the player handles, along with the road and the front of the hotel. Each
 * is a callback that picks a material with Use and then adds shapes in it, and Mirror and Repeat
 * copy the shape just added. Sizes are in centimetres, while the code that places the props works
 * in metres. Pieces that must move on their own are made with Part, under a name by which other
 * code finds them. Fields are single shared props, and the methods make a new one for each call.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

// The things that the player works.
static partial class HotelProps
{
    /// <summary>
    /// Names the turning part of Raider. Code that turns the dish has to ask for it by this name.
    /// </summary>
    public const string Dish = "Dish";

    /// <summary>A tall safe with a bare spindle, and a shelf at 85 centimetres.</summary>
    public static readonly Prop Safe = new(
        "Safe",
        m =>
        {
            var enamel = Metals.Painted(0x3c5848);
            m.Use(enamel).Frame((0, 78, 0), 64, 132, 6, 60);
            m.Box((0, 6, -28), (66, 140, 4));
            // One foot, mirrored from left to right and then from front to back, makes four.
            m.Box((30, 0, 22), (10, 7, 10)).Mirror().MirrorZ();
            // Its top is the shelf: the base at 12 plus a height of 73 gives 85.
            m.Use(Cloths.Fabric(0xa02028)).Box((0, 12, -2), (64, 73, 52));
            // The hinge is at x 36, just past the edge of a door 70 wide. Shapes inside a part
            // still use the coordinates of the whole safe, which is why the door is centred on x
            // 0.
            m.Part(
                Furniture.LeftDoor,
                (36, 0, 31),
                door =>
                {
                    door.Use(enamel).Box((0, 9, 31), (70, 138, 5), 1.2f);
                    door.Use(Metals.Brass).Frame((0, 78, 33.6f), 54, 120, 0.9f, 0.5f);
                    door.Lathe((0, 124, 33), (7, 0), (6, 1.5f), (3, 1.6f), (2.6f, 4), (0, 4)).Forward();
                    door.Cylinder((0, 96, 33), 4.5f, 1).Forward();
                    door.Use(Metals.Chrome).Box((0, 95, 36), (2, 2, 6));
                }
            );
        }
    );

    public static readonly Prop Hasp = new(
        "Padlock",
        m =>
        {
            m.Add(Tools.Padlock, (0, -4, 5)).Scale(2.4f);
            // The two chains cross at the padlock, this one a centimetre in front of the next.
            m.Use(Metals.Steel).Tube(1.2f, (-66, 22, 0), (-30, 9, 3), (0, 6, 4), (30, 9, 3), (66, 22, 0));
            m.Tube(1.2f, (-66, -20, 0), (-30, -4, 2), (0, 6, 3), (30, -4, 2), (66, -20, 0));
        }
    );

    /// <summary>A radio locator on a pedestal. Its dish is the part that turns.</summary>
    public static readonly Prop Raider = new(
        "Raider",
        m =>
        {
            m.Use(Metals.Rusting(0x586850)).Box((0, 0, 0), (50, 104, 40), 2, taper: 0.85f);
            m.Rod((0, 104, 0), (0, 138, 0), 2.4f);
            // The tilt follows the pedestal's slope. A taper of 0.85 draws the front in from 20 to
            // 17 over a height of 104, which is about 1.7 degrees, and at this height the front is
            // near 18.2, so 19 keeps the plate just clear of it.
            m.Picture((0, 62, 19), 34, 16, Signs.Plate("탐지기\nRADAR", 0x181410, 0xe0b420, 2.1f)).Turn(x: -1.7f);
            m.Part(
                Dish,
                (0, 140, 0),
                dish =>
                {
                    dish.Use(Metals.Painted(0xd0ccb8))
                        .Lathe((0, 140, 0), (0, -1), (14, 2), (24, 9), (23, 9.4f), (13, 3), (0, 1))
                        .Forward();
                    dish.Use(Metals.Steel).Rod((0, 140, 0), (0, 140, 22), 0.7f);
                    dish.Use(Plain.Glossy(0xd02018)).Ball((0, 140, 23), 2);
                }
            );
            // The solid box covers the pedestal alone, so the mast and the turning dish stay out
            // of it.
            m.Solid((0, 0, 0), (50, 104, 40));
        }
    );

    public static readonly Prop Charge = new(
        "Charge",
        m =>
        {
            // The count includes the first one, so the three sticks stand at x -6, 0 and 6, inside
            // bands 19 wide.
            m.Use(Plain.Matte(0xb03020)).Cylinder((-6, 0, 0), 2.9f, 30).Repeat(3, (6, 0, 0));
            m.Use(Plain.Rubber).Box((0, 5, 0), (19, 3, 7)).Repeat(2, (0, 17, 0));
            m.Use(Surface.Glow(Lamps.Alarm, 4)).Box((0, 13, 3), (8, 3.6f, 1.4f)).MirrorZ();
        }
    );

    /// <summary>A wire that sags across a doorway, along x.</summary>
    public static Prop Strand(Color color) =>
        new(
            "Wire",
            m =>
            {
                m.Use(Plain.Glossy(color).Glowing(0.25f))
                    .Limb(1.1f, 1.1f, (-72, 5, 0), (-36, -1, 0), (0, -3, 0), (36, -1, 0), (72, 5, 0));
                // The knobs run from 1 to 9 in height, so the ends of the wire at 5 meet their
                // middles.
                m.Use(Plain.Porcelain).Cylinder((70, 1, 0), 2.6f, 8).Mirror();
            }
        );

    /// <summary>A thick cable along a wall, either torn in the middle or bound with tape.</summary>
    public static Prop Cable(bool mended) =>
        new(
            "Cable",
            m =>
            {
                // Only the right half is modelled, and Mirror adds the left. When mended it runs
                // to x 0, where the halves join. When torn it stops at 11 and droops, which leaves
                // a gap of 22.
                m.Use(Plain.Glossy(0xc86820))
                    .Tube(2, (62, 150, 3), (62, 0, 3), (26, 0, 4), mended ? (0, 0, 5) : (11, -12, 9))
                    .Mirror();
                // The tape reaches 11 to either side and hides the joint. The torn cable gets
                // three strands of copper at each end instead.
                if (mended)
                    m.Use(Plain.Glossy(0xb0b2b4)).Rod((-11, 0, 5), (11, 0, 5), 2.9f);
                else
                    m.Use(Metals.Copper).Rod((11, -12, 9), (5, -20, 11), 0.5f).Repeat(3, (0.6f, 1, 0.6f)).Mirror();
            }
        );

    /// <summary>One leaf of the gate, from its hinge along x.</summary>
    public static Prop Gate(float width) =>
        new(
            "Gate",
            m =>
            {
                m.Sides = 5;
                // Three rails, with their undersides at heights 20, 115 and 210.
                m.Use(Metals.Iron).Box((width / 2, 20, 0), (width, 5, 4), 0).Repeat(3, (0, 95, 0));
                for (float x = 6; x < width; x += 17)
                {
                    // The angle only reaches a quarter turn, so the bars rise from about 235 at
                    // the hinge to 280 at the free edge, and two leaves face to face form one
                    // arch. With a width of 200, the first bar is about 237 high and the last, at
                    // x 193, almost 280.
                    float top = 235 + 45 * float.SinPi(x / width / 2);
                    m.Rod((x, 6, 0), (x, top, 0), 1.5f);
                    m.Rod((x, top, 0), (x, top + 15, 0), 3.2f, 0.1f);
                }
            }
        );

    /// <summary>The way to the town, along x.</summary>
    public static readonly Prop Road = new(
        "Road",
        m =>
        {
            m.Use(Grounds.DryGrass).Box((500, 0, 0), (1000, 8, 3000), 0).Repeat(5, (1000, 0, 0));
            // Two centimetres higher than the grass, so that the two surfaces do not lie in the
            // same plane and flicker.
            m.Use(Grounds.Asphalt.Glossy(0.5f)).Box((500, 0, 0), (1000, 10, 480), 0).Repeat(5, (1000, 0, 0));
            m.NotSolid();
        }
    );

    /// <summary>The two upper floors and the roof, as they are seen from the forecourt.</summary>
    public static readonly Prop Front = new(
        "Hotel front",
        m =>
        {
            m.Use(Masonry.Brick).Box((0, 300, 0), (1660, 660, 30), 0);
            m.Slab((0, 960, 0), 34, (-330, 0), (330, 0), (0, 230));
            // Bands at 292, 618 and 944 mark the floors of the wall, which itself runs from 300 to
            // 960.
            m.Use(Masonry.Concrete).Box((0, 292, 8), (1690, 20, 44), 2).Repeat(3, (0, 326, 0));
            m.Box((300, 300, 16), (44, 650, 16), 2).Repeat(2, (510, 0, 0)).Mirror();
            m.Use(Masonry.Shingles).Box((0, 964, -130), (1690, 200, 300), 0, taper: 0.8f);
            for (int i = 0; i < 8; i++)
            {
                // Places eight windows: i % 4 picks the side, i % 2 the nearer or farther column
                // and i / 4 the row. For example, 1 gives (-665, 480) and 6 gives (450, 800). The
                // lit panes below are chosen by this same index, so a new order would light other
                // windows.
                Xyz at = ((i % 4 < 2 ? -1 : 1) * (450 + i % 2 * 215), 480 + i / 4 * 320, 16);
                m.Picture(at, 110, 160, i is 1 or 6 or 7 ? Skies.LitPane : Plain.Glossy(0x141c28));
                m.Use(Masonry.Concrete).Frame(at, 110, 160, 11, 12);
                // With almost no width, this frame closes into a single upright bar down the
                // middle of the pane.
                m.Use(Woods.Ebony).Frame(at, 0.1f, 160, 2.5f, 5);
            }
            m.Use(Cloths.Fabric(0x781c24)).Profile((0, 250, 0), 320, 0, (0, 0), (150, 0), (150, 16), (0, 52));
            m.NotSolid();
        }
    );
}
