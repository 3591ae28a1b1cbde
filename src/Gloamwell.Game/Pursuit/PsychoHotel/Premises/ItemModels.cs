/*
 * Builds the models of the items that the player picks up, with y 0 as the surface they rest on.
 * Like the furniture, each is a function that draws shapes on a model, but it is made through
 * Prop.Loose. The hammer and the tape reuse a tool's model at a larger scale. The three door keys
 * go through Key, which draws the common part and then calls the given function to add the fob
 * that tells them apart.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The items as they lie: handles towards -z. They are a little larger than life, to be found in bad light.</summary>
static class ItemModels
{
    public static readonly Prop Hammer = Prop.Loose(
        "Hammer",
        m => m.Add(Tools.Hammer, (0, 2.2f, -9)).Turn(y: 90).Turn(x: 90).Scale(1.1f)
    );

    public static readonly Prop WireCutter = Prop.Loose(
        "Wire cutter",
        m =>
        {
            m.Use(Plain.Glossy(0xd83020)).Limb(1.5f, 1.3f, (4.5f, 2, -17), (5, 2, -9), (2.6f, 2, 0)).Mirror();
            // Each arm goes on from the inner end of its handle and crosses the middle at z 7, so
            // the right handle leads to the left jaw. The brass pin sits at that crossing and has
            // to move with it.
            m.Use(Metals.Steel).Limb(1.1f, 1.4f, (2.6f, 2, 0), (0, 2, 7), (-2.6f, 2, 11)).Mirror();
            m.Slab((0, 2, 9), 1.6f, (0.3f, 0), (4, 1), (3.8f, 6), (1.2f, 11)).Forward().Mirror();
            m.Use(Metals.Brass).Cylinder((0, 0.4f, 7), 1.3f, 3.4f);
        }
    );

    public static readonly Prop EnergyDrink = Prop.Loose(
        "Energy drink",
        m =>
        {
            m.Use(Metals.Chrome).Lathe((0, 0, 0), (0, 0), (3.2f, 0), (3.8f, 1), (3.8f, 14.5f), (3, 16), (3, 16.6f), (0, 16.2f));
            // The label's radius of 3.9 is just over the can's 3.8, which keeps the two surfaces
            // from coinciding.
            m.Use(Plain.Glossy(0x28c8a0)).Lathe((0, 1.2f, 0), (3.9f, 0), (3.9f, 13));
            m.Use(Surface.Glow(0xffe040, 0.8f))
                .Slab((0, 3, 3.8f), 0.6f, (-1.6f, 0), (2, 5.6f), (0.2f, 5.6f), (1.6f, 10), (-2, 4.2f), (-0.2f, 4.2f))
                .Around(3);
        }
    );

    public static readonly Prop Trap = Prop.Loose(
        "Bear trap",
        m =>
        {
            m.Use(Metals.Steel).Ring((0, 2.5f, 0), 19, 1.3f);
            // One tooth, narrowed almost to a point and copied 16 times round the ring, every 22.5
            // degrees. Its z of 19 is the ring's radius.
            m.Box((0, 2.5f, 19), (4.4f, 7, 0.8f), 0, taper: 0.05f).Around(16);
            m.Use(Metals.Rust).Box((0, 0, 0), (66, 1.6f, 5));
            m.Cylinder((0, 1.6f, 0), 7, 1.4f);
            m.Tube(1, (18, 3, 0), (32, 7, 0), (33, 1, 0)).Mirror();
        }
    );

    public static readonly Prop SafeHandle = Prop.Loose(
        "Safe handle",
        m =>
        {
            m.Use(Metals.Brass).Ring((0, 5, 0), 10, 1.2f);
            // Five spokes run out past the ring, whose radius is 10, to 14. The knobs after them
            // use the same count, which keeps one on each spoke.
            m.Rod((0, 4, 0), (0, 5, 14), 0.8f).Around(5);
            m.Ball((0, 5, 14.5f), 1.5f).Around(5);
            m.Cylinder((0, 0, 0), 1.6f, 6.5f, 2.8f);
        }
    );

    public static readonly Prop CarKey = Prop.Loose(
        "Car key",
        m =>
        {
            m.Use(Plain.Rubber).Box((0, 0, 0), (5, 1.8f, 5.5f), 0.7f);
            m.Use(Metals.Chrome).Box((0, 0.6f, 7), (1.6f, 0.5f, 9));
            m.Box((0.9f, 0.6f, 6), (0.8f, 0.5f, 0.9f)).Repeat(3, (0, 0, 2));
            // The ring spans z -6.8 to -2, so it reaches into the grip, which ends at -2.75, and
            // into the tag, which begins near -6.3. That overlap holds the three together to the
            // eye.
            m.Ring((0, 0.8f, -4.4f), 2.4f, 0.25f);
            m.Use(Plain.Glossy(0x4c98c8)).Box((1, 0, -10), (5, 1, 7.5f), 0.4f).Turn(y: -15);
        }
    );

    public static readonly Prop ChurchKey = Key(
        Metals.Chrome,
        m =>
        {
            m.Use(Plain.Glossy(0xe8dcc0)).Box((0, 0, -10), (1.8f, 1, 12));
            m.Box((0, 0, -8), (7.5f, 1.1f, 1.8f));
        }
    );
    public static readonly Prop EntranceKey = Key(
        Metals.Brass,
        m => m.Use(Cloths.Fabric(0xc02828)).Rod((0, 1.4f, -3), (0, 2, -14), 0.7f, 2.4f)
    );
    public static readonly Prop FuseRoomKey = Key(Metals.Copper, m => m.Use(Signs.Hazard).Box((0, 0, -8.5f), (6, 0.8f, 9)));

    public static readonly Prop DuctTape = Prop.Loose("Duct tape", m => m.Add(Tools.Tape, (0, 0, 0)).Scale(1.25f));

    public static readonly Prop Plank = Prop.Loose(
        "Plank",
        m =>
        {
            m.Use(Woods.Pine).Box((0, 0, 0), (215, 4, 40), 0.8f);
            m.Use(Woods.Oak).Box((85, 4, 0), (7, 1.4f, 42)).Mirror();
        }
    );

    public static readonly Prop Paper = Prop.Loose("Paper", m => m.Mat((0, 1.6f, 0), 21, 28, Wire.Red.Scribble).Turn(y: 180));

    public static readonly Prop Keycard = Prop.Loose(
        "Key card",
        m =>
        {
            m.Use(Plain.Glossy(0xe07820)).Box((0, 0, 0), (14, 0.5f, 9));
            m.Mat((0, 0.6f, 0), 13, 8, Signs.Plate("사격장\nRANGE", 0x201008, 0xf09030, 1.6f)).Turn(y: 180);
        }
    );

    public static readonly Prop Ball = Prop.Loose(
        "Ball",
        m =>
        {
            m.Sides = 18;
            m.Use(Plain.Glossy(0xc83828)).Ball((0, 11, 0), 11);
            // The band follows the sphere slightly outside it: 11.2 against 11 at the middle, and
            // 10.6 against about 10.5 at 3.4 above and below.
            m.Use(Plain.Glossy(0xf0e4c8)).Lathe((0, 11, 0), (10.6f, -3.4f), (11.2f, 0), (10.6f, 3.4f)).Turn(z: 30);
        }
    );

    public static readonly Prop PaintGun = Prop.Loose(
        "Paint gun",
        m =>
        {
            m.Use(Plain.Rubber).Box((0, 0, -3), (3.2f, 12, 4.6f), 0.8f).Turn(x: 14);
            m.Rod((0, 13.5f, 16), (0, 13.5f, 40), 1.3f);
            m.Use(Metals.Painted(0x3878c0)).Box((0, 10.5f, 6), (4, 6, 24), 1);
            m.Use(Metals.Chrome).Rod((0, 8, 8), (0, 8, 24), 2.2f);
            m.Tube(0.35f, (0, 11, 6), (0, 6.5f, 5.6f), (0, 6.5f, 0));
            m.Rod((0, 16, 8), (0, 20, 8), 1.2f);
            // Stretched along the barrel to a half-length of 7.6. Its underside at 19 dips into
            // the neck, which ends at 20.
            m.Use(Plain.Glossy(0xf04898)).Ball((0, 23, 6), 4).Scale(1, 1, 1.9f);
            m.Rod((0, 13.5f, 38), (0, 13.5f, 41), 1.7f);
        }
    );

    public static readonly Prop Tomato = Prop.Loose(
        "Tomato",
        m =>
        {
            m.Sides = 12;
            // Flattening turns the radius of 5.4 into about 4.6 upright, equal to the centre's
            // height, so the tomato touches the table.
            m.Use(Plain.Glossy(0xe02814)).Ball((0, 4.6f, 0), 5.4f).Scale(1, 0.85f, 1);
            m.Use(Plain.Matte(0x3c7c28)).Limb(0.8f, 0.1f, (0, 9.2f, 0), (0, 9.4f, 1.8f), (0, 8.2f, 3.8f)).Around(5);
            m.Rod((0, 9, 0), (0.5f, 11, 0), 0.4f);
        }
    );

    /// <summary>
    /// Only the key itself is scaled by 1.5, so a fob is drawn in final sizes. It belongs on the -z
    /// side, behind the key.
    /// </summary>
    static Prop Key(Surface metal, Action<Model> fob) =>
        Prop.Loose(
            "Key",
            m =>
            {
                m.Add(Tools.Key(metal), (0, 1, 0)).Forward().Scale(1.5f);
                fob(m);
            }
        );
}
