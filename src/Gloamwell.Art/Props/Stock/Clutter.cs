/*
 * Defines small household and office props, each a name paired with a builder that shapes a Model.
 * Fixed designs are static fields, and those that take a colour, count or spread are methods that
 * return a new Prop. Within a builder the material set by Use, and the Sides count, carry on to
 * the shapes that follow, so the order of statements matters. Thin layers such as labels are set
 * slightly proud of the surface beneath, so that the two don't share a plane.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Small things for desks, shelves and floors.</summary>
public static class Clutter
{
    public static readonly Prop Mug = new(
        "Mug",
        m =>
        {
            m.Sides = 12;
            m.Use(Plain.Porcelain).Lathe((0, 0, 0), (3.8f, 0), (4.2f, 9.5f), (3.7f, 9.5f), (3.6f, 6));
            m.Tube(0.6f, (4, 7.8f, 0), (7.4f, 7.8f, 0), (7, 2.6f, 0), (3.8f, 2.2f, 0));
            // The drink starts at height 6, where the inner wall ends, and hides the open bottom.
            // Its radius of 3.7 runs slightly into the wall, which closes the gap around the edge.
            m.Use(Plain.Glossy(0x28160c)).Cylinder((0, 6, 0), 3.7f, 1);
        }
    );

    public static readonly Prop Teacup = new(
        "Teacup",
        m =>
        {
            m.Sides = 12;
            m.Use(Plain.Porcelain).Lathe((0, 0, 0), (3, 0), (7.2f, 1.4f), (3, 0.7f), (0, 0.7f));
            // The cup stands at 0.7, the height of the saucer's well. Its inner wall ends at 3 +
            // 0.7 = 3.7, just below the tea that starts at 4.
            m.Lathe((0, 0.7f, 0), (2, 0), (3.8f, 2.4f), (4.4f, 5.6f), (4.1f, 5.6f), (3.6f, 3));
            m.Ring((5.2f, 3.8f, 0), 1.5f, 0.3f).Forward();
            m.Use(Plain.Glossy(0x5c2c10)).Cylinder((0, 4, 0), 3.8f, 0.8f);
        }
    );

    public static readonly Prop Plate = new(
        "Plate",
        m =>
        {
            m.Use(Plain.Porcelain).Lathe((0, 0, 0), (7, 0), (12, 2), (8.4f, 1.5f), (7, 0.6f), (0, 0.6f));
            m.Use(Metals.Chrome).Box((15, 0, 0), (1.4f, 0.3f, 19)).Mirror();
        }
    );

    public static readonly Prop Tin = new(
        "Tin",
        m =>
        {
            m.Use(Metals.Steel).Cylinder((0, 0, 0), 3.8f, 11);
            // An open sleeve of radius 3.9 wraps the 3.8 body as a label, covering heights 1.4 to
            // 9.6 of 11.
            m.Use(Plain.Matte(0xb03828)).Lathe((0, 1.4f, 0), (3.9f, 0), (3.9f, 8.2f));
        }
    );

    public static readonly Prop Pills = new(
        "Pills",
        m =>
        {
            m.Use(Plain.Glossy(0xb86418)).Cylinder((0, 0, 0), 2.2f, 7);
            m.Use(Plain.Porcelain).Cylinder((0, 7, 0), 2.4f, 1.6f);
            m.Lathe((0, 1.4f, 0), (2.3f, 0), (2.3f, 3.6f));
            // Two repeats multiply: one pill becomes two, and that pair becomes four. They keep
            // the porcelain of the cap and label.
            m.Cylinder((4, 0, 3), 0.6f, 0.4f).Repeat(2, (2.4f, 0, -1.2f)).Repeat(2, (0.8f, 0, 2.6f));
        }
    );

    public static readonly Prop Ashtray = new(
        "Ashtray",
        m =>
        {
            m.Use(Plain.Glossy(0x405048)).Lathe((0, 0, 0), (6, 0), (7, 2.8f), (5.4f, 2.8f), (4.6f, 1), (0, 1));
            m.Use(Plain.Paper).Rod((1, 1.6f, 1), (7.6f, 3.6f, 0), 0.4f).Around(3);
        }
    );

    public static readonly Prop PenPot = new(
        "Pen pot",
        m =>
        {
            m.Use(Metals.Brass).Lathe((0, 0, 0), (3.6f, 0), (3.6f, 10), (3.2f, 10), (3.2f, 1));
            m.Use(Plain.Glossy(0xc09828)).Rod((0, 1, -1), (1, 17, 4), 0.4f).Around(2);
            m.Use(Plain.Glossy(0x181c28)).Rod((-1, 1, 0), (4, 15.5f, 0), 0.5f).Around(3);
        }
    );

    public static readonly Prop Folders = new(
        "Folders",
        m =>
        {
            // The fixed seed keeps the heap the same whenever it is built.
            var rng = new Rng(2);
            // The step of 1.3 is a 1 thick wad of paper plus its 0.3 cover. The inner function
            // reads i, which the passes of the loop share, so it relies on Group running it before
            // i moves on.
            for (var i = 0; i < 5; i++)
                m.Group(
                        (0, i * 1.3f, 0),
                        folder =>
                        {
                            folder.Use(Plain.Paper).Box((1, 0, 0), (22, 1, 29));
                            folder.Use(Plain.Matte(i % 3 == 0 ? 0x687c78 : 0xc8a464)).Box((0, 1, 0), (23, 0.3f, 31));
                        }
                    )
                    .Turn(y: rng.Signed(12));
            // Five folders reach 5 × 1.3 = 6.5, so the stamp lies 0.1 above the top cover. The
            // word means "confidential".
            m.Mat((0, 6.6f, -6), 14, 7, Decals.Stencil("기밀", 0xa01818));
        }
    );

    public static readonly Prop Telephone = new(
        "Telephone",
        m =>
        {
            // The outline is given as depth and height, then drawn out 15 wide. Its front slope
            // falls from 10.5 to 3 over a depth of 12, which is about 32 degrees.
            m.Use(Plain.Glossy(0x1c1a1c)).Profile((0, 0, 0), 15, 1.2f, (-10, 0), (11, 0), (11, 3), (-1, 10.5f), (-9, 10.5f));
            m.Tube(1.6f, (-9, 12, -5), (-8, 14.4f, -5), (8, 14.4f, -5), (9, 12, -5));
            m.Lathe((9.4f, 8.6f, -5), (0, 0), (3.3f, 0), (3.2f, 2), (1.6f, 4.4f)).Mirror();
            // Forty points trace the coiled cord. It bows sideways by up to 5, drops 0.7 a point
            // until the twelfth step, then lies along the desk. The sine and cosine of 1.6i wind
            // it about once every four points. The lowest centre is 1.2 - 0.8 = 0.4, which keeps
            // the 0.3 radius above the desk.
            m.Limb(
                0.3f,
                0.3f,
                [
                    .. Enumerable
                        .Range(0, 40)
                        .Select(i =>
                            (Xyz)
                                (
                                    12 + 5 * float.SinPi(i / 40f) + MathF.Sin(i * 1.6f) * 0.8f,
                                    1.2f + MathF.Max(0, 8 - i * 0.7f) + MathF.Cos(i * 1.6f) * 0.8f,
                                    i * 0.36f - 5
                                )
                        ),
                ]
            );
            // The dial is built flat in its own group and then tipped by 32 degrees to match the
            // slope of the body. At depth 5 the slope is 3 + 6 × 0.625 = 6.75 high, so 6.8 puts
            // the dial on it. Change the body's outline and both numbers must follow.
            m.Group(
                    (0, 6.8f, 5),
                    dial =>
                    {
                        dial.Sides = 12;
                        dial.Use(Metals.Chrome).Cylinder((0, 0, 0), 4.6f, 0.6f);
                        dial.Sides = 6;
                        dial.Use(Plain.Black).Cylinder((0, 0.3f, 3.2f), 0.75f, 0.4f).Around(10);
                    }
                )
                .Turn(x: 32);
        }
    );

    public static readonly Prop Keyboard = new(
        "Keyboard",
        m =>
        {
            m.Use(Plain.Matte(0xa8a290)).Profile((0, 0, 0), 42, 0.4f, (-8, 0), (8, 0), (8, 1.4f), (-8, 3));
            // Thirteen keys by four rows. Each row goes 3 back and 0.3 up, the same 1 in 10 slope
            // as the case, which rises 1.6 over 16.
            m.Use(Plain.Matte(0xd4ceb8))
                .Box((-18, 1.6f, 4.6f), (2.5f, 1.1f, 2.5f))
                .Repeat(13, (3, 0, 0))
                .Repeat(4, (0, 0.3f, -3));
        }
    );

    public static readonly Prop Radio = new(
        "Radio",
        m =>
        {
            m.Use(Woods.Walnut).Box((0, 0, 0), (34, 21, 15), 2);
            // Grille, tuning window and knobs are placed at depth 7.5, the front face of a cabinet
            // 15 deep.
            m.Use(Cloths.Sacking).Box((6, 3.5f, 7.5f), (16, 14, 0.4f));
            m.Use(Surface.Glow(0xffb050, 1.2f)).Box((-9, 12, 7.5f), (10, 5, 0.4f));
            m.Use(Metals.Brass).Cylinder((-12, 6, 7.5f), 1.8f, 1.6f).Forward().Repeat(2, (6, 0, 0));
            m.Rod((13, 21, -4), (-4, 52, -6), 0.3f);
        }
    );

    /// <summary>Its blades spin by themselves.</summary>
    public static readonly Prop Fan = new(
        "Fan",
        m =>
        {
            m.Use(Metals.Painted(0x50706c)).Lathe((0, 0, 0), (10, 0), (9, 2), (2.4f, 5), (1.8f, 26));
            m.Ball((0, 29, -2), 5).Scale(1, 1, 1.4f);
            m.Use(Metals.Steel).Ring((0, 29, 7), 16.5f, 0.35f).Forward();
            // The wires are drawn around an upright axis, and Forward then tips the whole cage to
            // face the front. They end at radius 16.5 to meet the steel ring.
            m.Group((0, 29, 7), cage => cage.Limb(0.18f, 0.18f, (0, 5, 0), (0, 4.4f, 11), (0, 0, 16.5f), (0, -5, 5)).Around(12))
                .Forward();
            // The blades are a separate part so that they can turn apart from the stand. Their
            // shapes stay in the fan's own coordinates, so the pivot (0, 29, 7) is given again for
            // the group and the two must agree. The last vector sets the spin, about the z axis
            // only. A blade reaches 8.4 + 6.2 = 14.6, inside the cage's 16.5.
            m.Part(
                "Blades",
                (0, 29, 7),
                blades =>
                    blades
                        .Use(Metals.Brass)
                        .Group((0, 29, 7), hub => hub.Ball((0, 0, 8.4f), 6.2f).Scale(0.7f, 0.06f, 1).Turn(z: 22).Around(3))
                        .Forward(),
                (0, 0, 760)
            );
            m.NotSolid();
        }
    );

    public static readonly Prop WasteBasket = new(
        "Waste basket",
        m =>
        {
            m.Use(Metals.Painted(0x4c5850)).Lathe((0, 0, 0), (11, 0), (15, 32), (14.4f, 32), (11, 4), (0, 4));
            // Five sides make the balls coarse enough to pass for crumpled paper. The setting also
            // holds for the ball on the floor.
            m.Sides = 5;
            m.Use(Plain.Paper).Ball((0, 28, 7), 5.4f).Turn(30, 10, 50).Around(3);
            m.Ball((22, 3.6f, 12), 4).Turn(60, 20, 10);
            m.NotSolid();
        }
    );

    public static readonly Prop Bucket = new(
        "Bucket",
        m =>
        {
            m.Use(Metals.Rusting(0xa8acac)).Lathe((0, 0, 0), (11, 0), (15, 27), (14.4f, 27), (11, 3), (0, 3));
            // The handle hangs down in front: at height 16 it stands 16 out, clear of the wall,
            // whose radius there is about 13.4.
            m.Use(Metals.Steel).Tube(0.4f, (-15, 25, 0), (-14, 16, 16), (14, 16, 16), (15, 25, 0));
        }
    );

    public static readonly Prop Mop = new(
        "Mop",
        m =>
        {
            m.Use(Woods.Pine).Rod((0, 12, 22), (0, 140, 0), 1.3f);
            // The strands are grouped at depth 22, under the low end of the handle. They start at
            // height 16, above the handle's end at 12, and so cover the joint.
            m.Use(Cloths.Linen.Darker())
                .Group((0, 0, 22), head => head.Limb(1.6f, 1, (0, 16, 0), (0, 8, 6), (2, 1, 9), (4, 1, 17)).Around(11));
            m.NotSolid();
        }
    );

    public static readonly Prop Suitcase = new(
        "Suitcase",
        m =>
        {
            m.Use(Cloths.Leather(0x845430)).Box((0, 0, 0), (66, 44, 19), 2.5f);
            // The straps are larger than the case in height and depth, so they show on top,
            // bottom, front and back. The clasps below share their x of 20 and sit on them.
            m.Use(Cloths.Leather(0x3c281c)).Box((20, -0.1f, 0), (4, 44.6f, 19.8f), 2).Mirror();
            m.Tube(1.1f, (-7, 44, 0), (-6, 50, 0), (6, 50, 0), (7, 44, 0));
            m.Use(Metals.Brass).Box((20, 30, 10), (5, 4, 0.8f)).Mirror();
        }
    );

    public static readonly Prop Teddy = new(
        "Teddy",
        m =>
        {
            m.Use(Cloths.Fabric(0xa87c4c)).Ball((0, 11, 0), 10).Scale(1, 1.15f, 0.9f);
            m.Ball((6, 4, 10), 4).Scale(1, 1, 2).Turn(y: 20).Mirror();
            m.Ball((11, 13, 3), 3.2f).Scale(1, 2.2f, 1).Turn(z: 25).Mirror();
            // The head is a group so that ears, muzzle and eyes tilt together with it.
            m.Group(
                    (0, 27, 1),
                    head =>
                    {
                        head.Ball((0, 0, 0), 8);
                        head.Ball((6.4f, 6.4f, 0), 3.2f).Scale(1, 1, 0.5f).Mirror();
                        head.Use(Cloths.Linen).Ball((0, -2, 6.4f), 3.4f);
                        head.Use(Plain.Glossy(0x100c0c)).Ball((0, -1, 9.6f), 1.1f);
                        head.Ball((3, 2, 7), 1);
                    }
                )
                .Turn(x: 12, z: 16);
        }
    );

    public static readonly Prop Bell = new(
        "Bell",
        m =>
            m.Use(Metals.Brass)
                .Lathe(
                    (0, 0, 0),
                    (5.4f, 0),
                    (5, 1),
                    (4.4f, 1.2f),
                    (4, 3.4f),
                    (2.4f, 4.8f),
                    (0.4f, 5.4f),
                    (0.4f, 6.4f),
                    (1, 6.8f),
                    (0, 7)
                )
    );

    /// <summary>
    /// Without a colour the glass is dark green. The label's 3.8 radius fits only the straight part
    /// of the body, which is 3.7 wide up to height 17.
    /// </summary>
    public static Prop Bottle(Color? glass = null) =>
        new(
            "Bottle",
            m =>
            {
                m.Sides = 10;
                m.Use(Plain.Glossy(glass ?? 0x2c5030))
                    .Lathe((0, 0, 0), (3.7f, 0), (3.7f, 17), (3, 20), (1.4f, 23), (1.3f, 28), (1.6f, 29.5f), (0, 29.5f));
                m.Use(Plain.Paper.Darker(0.85f)).Lathe((0, 5, 0), (3.8f, 0), (3.8f, 8));
            }
        );

    public static Prop Vase(Color glaze) =>
        new(
            "Vase",
            m =>
            {
                m.Use(Plain.Glossy(glaze)).Lathe((0, 0, 0), (5, 0), (9, 10), (9, 16), (3.6f, 25), (5.4f, 31), (3, 27));
                // Stems and flowers are separate shapes copied five times around. The two counts
                // must match, and the flower's place must follow the stem's last point, or the
                // blooms come off their stems.
                m.Use(Plain.Matte(0x585030)).Limb(0.3f, 0.25f, (0, 24, 0), (0, 44, 4), (1, 54, 11), (2, 51, 16)).Around(5);
                m.Use(Plain.Matte(0x701c24)).Ball((2, 49, 17), 2.4f).Around(5);
                m.NotSolid();
            }
        );

    /// <summary>Loose pages, strewn within this many centimetres of a point.</summary>
    public static Prop Papers(int count = 4, float spread = 12) =>
        new(
            "Papers",
            m =>
            {
                // The count is also the seed, so the same count gives the same scatter, and
                // another count moves all the pages.
                var rng = new Rng(count);
                for (var i = 0; i < count; i++)
                    m.Group(
                            (rng.Signed(spread), 0.9f + i * 0.05f, rng.Signed(spread)),
                            page => page.Mat((0, 0, 0), 21, 28, Signs.Page)
                        )
                        .Turn(y: rng.Signed(spread * 2));
                m.NotSolid();
            }
        );

    /// <summary>Broken bricks and splinters, strewn within this many centimetres of a point.</summary>
    public static Prop Rubble(float spread = 60) =>
        new(
            "Rubble",
            m =>
            {
                // A fixed seed gives the same pattern at any spread, only wider or tighter.
                var rng = new Rng(5);
                // Nine of the 26 pieces are brick red and the others concrete. Multiplying the
                // position by a second random value draws pieces towards the middle, and the step
                // down of 1 beds them in the floor.
                for (var i = 0; i < 26; i++)
                    m.Use(i % 3 == 0 ? Plain.Matte(0x8c5440) : Masonry.Concrete)
                        .Box(
                            rng.InBox(new(spread, 0, spread)) * rng.Value() - Vector3.UnitY,
                            new Vector3(20, 8, 11) * rng.Range(0.2f, 1),
                            0,
                            taper: 0.8f
                        )
                        .Turn(rng.Signed(20), rng.Signed(180));
                m.Use(Woods.Weathered).Box((0, 4, 8), (spread * 1.3f, 2, 8), 0).Turn(y: 30, z: 6);
                m.NotSolid();
                m.NoContactShadow();
            }
        );
}
