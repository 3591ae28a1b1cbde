/*
 * Models a trap, a gun stand with three heads for mounted guns, a medical kit and a helicopter.
 * The stand and the heads are separate props, so a head can turn while its stand stays still; keep
 * each head's geometry arranged around its own origin. Long round shapes are drawn along the
 * upright axis and then tipped by Forward to point along z. The helicopter adds its two rotors as
 * joints that spin.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Traps, mounted guns and what comes to the rescue. A gun's head turns about its origin and fires along +z.</summary>
public static class Defences
{
    public static readonly Prop BearTrap = new(
        "Bear trap",
        m =>
        {
            m.Sides = 12;
            m.Use(Metals.Rusting(0x8c9094)).Ring((0, 3, 0), 24, 1.4f);
            m.Box((0, 0, 0), (84, 1.6f, 6));
            m.Ring((38, 4, 0), 5, 1).Forward().Mirror();
            m.Use(Metals.Brass).Cylinder((0, 2, 0), 9, 1.2f);
            // One tooth at radius 24, leaning by 12 degrees, is copied 16 times, so the teeth
            // stand 22.5 degrees apart on the ring.
            m.Use(Metals.Steel).Slab((0, 3, 24), 0.6f, (-4, 0), (4, 0), (0, 9)).Turn(x: -12).Around(16);
            m.NotSolid();
        }
    );

    public static readonly Prop Tripod = new(
        "Tripod",
        m =>
        {
            m.Use(Armoury.Olive).Rod((0, 72, 4), (0, 0, 46), 2.2f).Around(3);
            m.Cylinder((0, 0, 46), 6, 2).Around(3);
            m.Use(Armoury.Blued).Cylinder((0, 40, 0), 3, 52);
            // The braces end on the legs: at height 32 a leg is about 27 out from the middle. Move
            // the legs and this end point must move too.
            m.Rod((0, 42, 0), (0, 32, 27), 1).Around(3);
            m.Use(Metals.Brass).Cylinder((0, 86, 0), 8, 5);
            m.NotSolid();
        }
    );

    /// <summary>Two sawn-off barrels lashed to a motor and a battery.</summary>
    public static readonly Prop SentryHead = new(
        "Sentry head",
        m =>
        {
            m.Use(Metals.Rusting(0xc89820)).Box((0, -9, -2), (16, 16, 24), 2);
            m.Use(Armoury.Blued).Rod((2, 1, 8), (2, 1, 44), 1.9f).Mirror();
            m.Use(Plain.Black).Box((0, 7, -6), (11, 8, 12), 0.8f);
            // The sacking is just larger than the pair of barrels, so it wraps both between z 21
            // and 27.
            m.Use(Cloths.Sacking).Box((0, -1.6f, 24), (8.6f, 5, 6), 2);
            m.Use(Plain.Glossy(0xa02018)).Tube(0.6f, (3, 15, -6), (8, 17, 4), (7, 6, 8)).Mirror();
            m.Use(Surface.Glow(0xff3018)).Ball((0, 9, 6), 1.8f);
            m.NotSolid();
        }
    );

    public static readonly Prop GatlingHead = new(
        "Gatling head",
        m =>
        {
            // The shared gun body is set back by 12 here, and the shields and mount are added
            // around it.
            Armoury.GatlingBody(m, new(0, 0, -12));
            m.Use(Armoury.Olive).Box((17, -14, 12), (20, 34, 1.6f), 0.5f, taper: 0.8f).Turn(y: 18).Mirror();
            m.Box((13, -12, -3), (13, 16, 20), 1);
            m.Use(Armoury.Blued).Box((0, -12, 0), (9, 8, 12));
            m.NotSolid();
        }
    );

    public static readonly Prop SniperHead = new(
        "Sniper head",
        m =>
        {
            m.Use(Armoury.Olive).Profile((0, 0, 0), 14, 2, (-34, -6), (-8, -12), (12, -12), (30, -4), (30, 5), (-30, 8));
            // The barrel starts at 28, inside the body that ends at 30, so no gap shows at the
            // joint.
            m.Use(Armoury.Blued).Rod((0, 0, 28), (0, 0, 112), 2.4f, 1.7f);
            m.Box((0, -2.6f, 112), (8, 5.2f, 12), 1);
            // Tipped forward, the sight runs from z -18 to 24. Its last point drops back to 40 on
            // the axis, which hollows the front end, and the glowing ball at z 22 sits in that
            // hollow.
            m.Lathe((0, 14, -18), (0, 0), (4, 0), (3, 8), (3, 26), (5.5f, 34), (5.5f, 42), (0, 40)).Forward();
            m.Rod((-5, 6, -28), (-6, 52, -32), 0.4f);
            m.Use(Surface.Glow(0xff2010)).Ball((0, 14, 22), 3.6f);
            m.NotSolid();
        }
    );

    public static readonly Prop Bandages = new(
        "Bandages",
        m =>
        {
            m.Use(Metals.Painted(0xe0dcd0)).Box((0, 0, 0), (30, 20, 10), 1.5f);
            // Two 12 by 4 bars, both centred at height 10, form the cross on the front of the 20
            // high case.
            m.Use(Plain.Matte(0x208040)).Box((0, 4, 5), (4, 12, 0.4f));
            m.Box((0, 8, 5), (12, 4, 0.4f));
            m.Use(Plain.Black).Tube(0.8f, (-5, 20, 0), (-5, 23, 0), (5, 23, 0), (5, 20, 0));
            m.Use(Cloths.Linen).Cylinder((17, 0, 10), 4.5f, 9);
            // This flat strip is the loose end of the roll: it has the same height of 9 and runs
            // out from beneath the roll's middle at x 17.
            m.Box((6, 0, 14), (22, 9, 0.3f));
        }
    );

    public static readonly Prop Helicopter = new(
        "Helicopter",
        m =>
        {
            m.Sides = 18;
            // The hull is one outline of radius against length, 1004 long. Tipped forward from z
            // -720, it ends at 284.
            m.Use(Armoury.Olive)
                .Lathe(
                    (0, 165, -720),
                    (0, 0),
                    (16, 4),
                    (36, 420),
                    (95, 540),
                    (118, 680),
                    (116, 820),
                    (90, 930),
                    (45, 990),
                    (0, 1004)
                )
                .Forward();
            m.Cushion((0, 255, -30), (110, 60, 280));
            m.Profile((0, 165, -700), 8, 2, (-20, -50), (50, 0), (-30, 140), (-70, 140));
            m.Box((0, 165, -560), (220, 6, 50), 2);
            m.Use(Plain.Glossy(0x14242c)).Ball((0, 196, 165), 90).Scale(1.12f, 0.86f, 1.2f);
            m.Use(Armoury.Olive).Tube(3, (0, 276, 150), (0, 255, 240), (0, 190, 277));
            m.Use(Plain.Black).Box((0, 105, 10), (238, 120, 120), 12);
            // The pale band is a short cone that follows the tail's taper, about 1.3 outside the
            // hull, whose radius there grows from about 31 to 34.
            m.Use(Plain.Matte(0xe0d8c0)).Rod((0, 165, -400), (0, 165, -350), 32.5f, 35);
            // The skid's centre is at 5 with a radius of 5, so it just touches the ground at
            // height 0.
            m.Use(Metals.Iron).Tube(5, (105, 5, -150), (105, 5, 170), (105, 30, 215)).Mirror();
            m.Tube(4, (105, 5, -80), (100, 50, -80), (60, 80, -80)).Repeat(2, (0, 0, 190)).Mirror();
            m.Cylinder((0, 300, 0), 9, 55);
            m.Use(Surface.Glow(0xff3020)).Ball((0, 310, -750), 7);
            m.Use(Surface.Glow(0xfff4d8)).Ball((0, 78, 215), 14);
            // Shapes in a joint are placed from the joint's own point, unlike the hull's. A blade
            // runs from 10 to 570 out from the mast, and the last vector spins the rotor about the
            // upright axis.
            m.Joint("Rotor", (0, 350, 0), r => r.Use(Plain.Black).Box((0, 0, 290), (30, 3, 560)).Around(4), (0, 830, 0));
            // The tail blade starts at -80 and is 160 long, which centres it on its hub. It spins
            // about x because it stands at the side of the fin.
            m.Joint("Tail rotor", (14, 260, -735), r => r.Use(Plain.Black).Box((0, -80, 0), (2, 160, 14)), (1300, 0, 0));
            m.NotSolid();
        }
    );
}
