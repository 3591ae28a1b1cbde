/*
 * Models six weapons in centimetres from simple solids, all through Weapon, which sets the
 * roundness and makes them things that stop nobody. Hafted ones stand along y and guns lie along
 * z, with the hand at the origin. A material chosen by Use holds for the shapes after it until the
 * next Use. Moving parts are built inside Joint, in coordinates measured from the joint, and so
 * stay apart from the fixed body. The builders run only when a design is first measured or meshed,
 * not when the fields are set.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Weapons made to be seen from a hand's length. Each is gripped at its origin; a gun fires along +z.</summary>
public static class Armoury
{
    /// <summary>The parts that move: what is changed to reload, what is racked, and what spins.</summary>
    public const string Magazine = "Magazine",
        Bolt = "Bolt",
        Barrels = "Barrels";

    internal static readonly Surface Blued = Metals.Steel.Tinted(0x6c747e);
    internal static readonly Surface Olive = Metals.Painted(0x5c6640);
    static readonly Surface Gore = Plain.Glossy(0x4c0806);
    static readonly Surface Tape = Cloths.Fabric(0x34302c);

    public static readonly Prop NailedBat = Weapon(
        "Nailed bat",
        m =>
        {
            // Lathe points are a radius and a height above the start, so the bat runs from y = -17
            // to 61.
            m.Use(Woods.Pine)
                .Lathe((0, -17, 0), (0, 0), (2.5f, 0.5f), (1.4f, 2.4f), (1.5f, 28), (3, 52), (3.4f, 74), (2.6f, 77), (0, 78));
            // Under the tape the wood is 1.4 to 1.5 in radius, and Bind adds 0.1 to the 1.45
            // given, so the tape stays just outside it.
            Bind(m, -14, 13, 1.45f);
            // A thin skin over the bat's end: 3.45 against the wood's widest 3.4, closing at y =
            // 61.1 over a tip at 61. The slight tilt makes its edge uneven.
            m.Use(Gore).Lathe((0, 44, 0), (3.1f, 0), (3.45f, 6), (3.45f, 13), (2.7f, 16.1f), (0, 17.1f)).Turn(x: 1.5f, z: 1);
            m.Use(Metals.Steel);
            for (int nail = 0; nail < 9; nail++)
            {
                // Each nail is turned 2.4 radians, about 137.5 degrees, from the one before, so
                // they spiral round without lining up.
                var (sin, cos) = MathF.SinCos(nail * 2.4f);
                // The slope cycles through -0.2, 0 and 0.2, while the nails climb from y = 36 to
                // 56.8.
                var (middle, way) = (new Vector3(0, 36 + nail * 2.6f, 0), new Vector3(sin, nail % 3 * 0.2f - 0.2f, cos));
                // The point reaches 7.5 from the axis, some 4 cm clear of the wood. The head, on
                // the other side, starts at 3.6 so as to sit outside the bat's 3.4 radius.
                m.Rod(middle, middle + way * 7.5f, 0.28f, 0.1f);
                m.Rod(middle - way * 3.6f, middle - way * 3.9f, 0.6f);
            }
        }
    );

    public static readonly Prop Sledge = Weapon(
        "Sledge",
        m =>
        {
            m.Use(Woods.Oak).Rod((0, -17, 0), (0, 47, 0), 1.5f, 1.7f);
            Bind(m, -15, 13, 1.5f);
            m.Use(Metals.Painted(0xc09828)).Rod((0, 30, 0), (0, 38, 0), 1.9f, 2.3f);
            m.Use(Blued).Box((0, 38, 0), (7.6f, 7.6f, 13), 1.2f);
            // One striking face is made and then mirrored to the other end. It starts at z = 6,
            // half a centimetre inside the head's end at 6.5, so no gap shows, and its height of
            // 41.8 is the middle of the head.
            m.Use(Metals.Steel)
                .Lathe((0, 41.8f, 6), (3.2f, 0), (4.1f, 1.4f), (4.1f, 3.6f), (3.3f, 4.4f), (0, 4.6f))
                .Forward()
                .MirrorZ();
            m.Use(Gore).Ball((0.6f, 41.4f, 9.2f), 3.7f).Scale(1, 1.1f, 0.5f);
        }
    );

    public static readonly Prop FireAxe = Weapon(
        "Fire axe",
        m =>
        {
            m.Use(Woods.Oak).Limb(1.7f, 1.6f, (0, -19, 1.5f), (0, -6, 0), (0, 22, 0.8f), (0, 52, 0));
            Bind(m, -12, 11, 1.65f);
            m.Use(Metals.Rusting(0xc04030) with { Metres = 0.25f })
                .Profile((0, 40, 0), 3, 0.8f, (-3, 1), (4, 1), (11, -2), (11, 11), (4, 9), (-3, 9), (-14, 3.4f));
            // The edge starts at z = 10, inside the red head that ends at 11, and is thinner, so
            // it seems to grow out of it. The gore below is 1.8 thick against 1.6, which puts it
            // 0.1 proud on either side.
            m.Use(Metals.Steel)
                .Profile((0, 40, 0), 1.6f, 0.7f, (10, -1.6f), (14.5f, -4), (16.2f, 4.5f), (15, 12.8f), (10, 10.6f));
            m.Use(Gore).Profile((0, 40, 0), 1.8f, 0.7f, (12.4f, -2.8f), (14.6f, -4.1f), (16.3f, 4.5f), (13.6f, 2.6f), (13.4f, 0));
        }
    );

    public static readonly Prop Automatic = Weapon(
        "Automatic",
        m =>
        {
            m.Use(Blued).Box((0, -6, -1.2f), (2.5f, 11, 4.8f), 0.7f).Turn(x: 10);
            m.Box((0, 3.6f, 5), (2.5f, 1.8f, 17), 0.4f);
            m.Tube(0.3f, (0, 4, 7.4f), (0, 0.9f, 7), (0, 0.9f, 2));
            m.Box((0, 5, -4.2f), (0.7f, 2.2f, 0.9f), 0.2f).Turn(x: -35);
            m.Use(Woods.Walnut).Box((0, -5, -1.1f), (3.1f, 8, 3.4f), 0.6f).Turn(x: 10);
            // The barrel is left out of the slide's joint so that it stays put when the slide
            // moves. It ends at 16.4, 1.1 beyond the slide.
            m.Use(Metals.Steel).Rod((0, 6.5f, 8), (0, 6.5f, 16.4f), 0.7f);
            m.Joint(
                Bolt,
                (0, 5.3f, 0),
                slide =>
                {
                    slide.Use(Metals.Steel).Box((0, 0, 5.8f), (2.7f, 2.7f, 19), 0.6f);
                    // Six grooves, 0.1 wider than the slide so that they show on both sides.
                    slide.Use(Plain.Black).Box((0, 0.4f, -2.8f), (2.8f, 1.7f, 0.25f), 0).Repeat(6, (0, 0, 0.6f));
                    // Still black, and set off centre to reach x = 1.4, past the slide's 1.35, so
                    // it shows on one side only.
                    slide.Box((0.5f, 1.7f, 5), (1.8f, 1.05f, 3.2f), 0.2f);
                    slide.Box((0.55f, 2.6f, -3), (0.55f, 0.7f, 0.6f), 0.1f).Mirror();
                    slide.Use(Plain.Glossy(0xe05020)).Box((0, 2.6f, 14.4f), (0.35f, 0.7f, 0.9f), 0.1f);
                }
            );
            // The 10 degree tilt must match the grip's, or the magazine would come through its
            // side.
            m.Joint(Magazine, (0, -6.6f, -1.3f), box => box.Use(Blued).Box((0, 0, 0), (2, 10, 3.4f), 0.3f).Turn(x: 10));
        }
    );

    public static readonly Prop HuntingRifle = Weapon(
        "Hunting rifle",
        m =>
        {
            // A side view of the stock: each point is a distance along z, then a height.
            m.Use(Woods.Walnut)
                .Profile(
                    (0, 0, 0),
                    3.8f,
                    1.1f,
                    (-32, -9),
                    (-8, -2),
                    (-4, -6),
                    (1, -5),
                    (3, 2),
                    (46, 4),
                    (47, 7),
                    (2, 7),
                    (-5, 3.4f),
                    (-12, 4.6f),
                    (-32, 4)
                );
            m.Use(Blued).Rod((0, 7.4f, 2), (0, 7.4f, 22), 1.6f);
            m.Rod((0, 7.4f, 22), (0, 7.4f, 74), 1.15f, 0.85f);
            m.Box((0, 8, 71), (0.4f, 1.6f, 1.4f), 0.1f);
            m.Tube(0.3f, (0, 2.4f, 9), (0, -1, 8), (0, -1, 2));
            // The two mounts stand at z = 7 and 18, both under the scope's narrow tube, which runs
            // from z = 6 to 20.
            m.Box((0, 8.4f, 7), (1.4f, 2.4f, 1.6f), 0.3f).Repeat(2, (0, 0, 11));
            m.Lathe((0, 11.8f, -1), (1.5f, 0.6f), (1.9f, 0), (1.9f, 5), (1.25f, 7), (1.25f, 21), (2.3f, 25), (2.3f, 30), (0, 29))
                .Forward();
            m.Use(Metals.Brass).Cylinder((0, 12.8f, 12.5f), 0.9f, 1.5f);
            m.Rod((0, 11.8f, 12.5f), (-2.4f, 11.8f, 12.5f), 0.9f);
            m.Box((0, 3.6f, 40), (4.2f, 5.2f, 1.4f), 1);
            m.Use(Plain.Glossy(0x1c4058)).Ball((0, 11.8f, -0.2f), 1.55f).Scale(1, 1, 0.3f);
            m.Joint(
                Bolt,
                (0, 7.6f, 3),
                bolt =>
                {
                    bolt.Use(Metals.Steel).Rod((0, 0, -3), (0, 0, 6), 1);
                    bolt.Tube(0.35f, (0, 0, 0), (3, 0, 0), (4.6f, -1.6f, -0.6f));
                    bolt.Ball((4.6f, -1.6f, -0.6f), 0.9f);
                }
            );
            m.Joint(Magazine, (0, -4, 15), box => box.Use(Blued).Box((0, 0, 0), (2.4f, 8, 7), 0.4f));
        }
    );

    public static readonly Prop GatlingGun = Weapon(
        "Gatling gun",
        m =>
        {
            m.Use(Plain.Rubber).Rod((0, -5.5f, 0), (0, 5.5f, 0), 1.6f);
            m.Rod((-12, -8, 22), (-12, 3, 22), 1.5f);
            m.Use(Blued).Tube(0.6f, (0, -4, 8), (0, -6, 0), (0, 6, 0), (0, 4, 8));
            m.Tube(0.7f, (-4, 2, 24), (-9, 4.5f, 22), (-12, 3, 22));
            m.Tube(0.7f, (0, 5, 10), (0, 10, 13), (0, 10, 24), (0, 5, 27));
            GatlingBody(m, new(0, 0, 6));
            m.Joint(Magazine, (0, -11, 16), Drum);
        }
    );

    /// <summary>A motor with six barrels before it, 76 cm in all.</summary>
    internal static void GatlingBody(Model m, Vector3 at)
    {
        // Everything here is offset from the given point, so that the body can be mounted
        // elsewhere; keep any new part relative to it too.
        m.Use(Olive).Lathe(at, (0, 0), (4, 0), (5.6f, 2), (5.6f, 16), (6.4f, 17), (6.4f, 24), (4.6f, 26), (0, 26)).Forward();
        m.Use(Metals.Brass).Ring(at + new Vector3(0, 0, 4), 5.7f, 0.35f).Forward().Repeat(4, (0, 0, 3));
        m.Use(Plain.Glossy(0x982018))
            .Tube(0.45f, at + new Vector3(2, 5, 2), at + new Vector3(5, 8, 9), at + new Vector3(3, 5.4f, 19));
        // The joint lies on the body's axis where the motor ends, at 26, so the cluster spins
        // about its own centre. It is modelled upright and laid along z by Forward; 26 and the
        // barrels' 50 make up the 76.
        m.Joint(
            Barrels,
            at + new Vector3(0, 0, 26),
            cluster =>
                cluster
                    .Group(
                        (0, 0, 0),
                        g =>
                        {
                            g.Sides = 8;
                            // One barrel 3 cm off the axis is copied round it. Neighbours' centres
                            // are thus 3 apart, leaving 0.9 between barrels 2.1 thick.
                            g.Use(Metals.Steel).Rod((3, 0, 0), (3, 50, 0), 1.05f).Around(6);
                            g.Sides = 14;
                            // The bands sit at 10, 27 and 44 along the barrels, and their radius
                            // of 4.7 encloses the barrels' outermost 3 + 1.05 = 4.05.
                            g.Use(Blued).Cylinder((0, 10, 0), 4.7f, 1.8f).Repeat(3, (0, 17, 0));
                        }
                    )
                    .Forward()
        );
    }

    static void Drum(Model m)
    {
        m.Use(Olive).Box((0, -8, 0), (10, 13, 15), 0.8f);
        m.Use(Metals.Brass);
        for (int round = 0; round < 7; round++)
        {
            // The belt goes sideways from x = -1.5 to 6.3 while its height follows a sine: 5.4 at
            // the first round, about 7.9 at the fourth and 6.5 at the last. Being inside the
            // magazine's joint, it moves with the box.
            var at = new Vector3(round * 1.3f - 1.5f, 5.4f + 2.6f * MathF.Sin(round * 0.45f), -3.5f);
            m.Rod(at, at + new Vector3(0, 0, 7), 0.65f, 0.4f);
        }
    }

    /// <summary>
    /// Turns are 1.9 high but spaced 1.8 apart, so each overlaps the next and no wood shows: 13
    /// turns cover 12 × 1.8 + 1.9 = 23.5 cm. The radius widens by 0.2 within a turn, which leaves a
    /// ridge at each lap.
    /// </summary>
    static void Bind(Model m, float from, int turns, float radius) =>
        m.Use(Tape).Cylinder((0, from, 0), radius + 0.1f, 1.9f, radius + 0.3f).Repeat(turns, (0, 1.8f, 0));

    static Prop Weapon(string name, Action<Model> build) =>
        Prop.Loose(
            name,
            m =>
            {
                // Set before the builder runs, so that it is only a starting value and a design
                // may change it for its own shapes.
                m.Sides = 14;
                build(m);
            }
        );
}
