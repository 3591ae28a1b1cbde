/*
 * Builds hand tools and other small items from simple solids, in centimetres, each in a callback
 * that fills a Model. Use sets the surface for the pieces after it until the next Use, so the
 * order of calls decides what is wood and what is metal. Slab outlines are given as (x, y),
 * Profile outlines as (z, y) and Lathe outlines as (radius, height), each from the piece's own
 * origin. Most items are shared fields, while Key and Plank make a new prop for each call.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Things to pick up. Each is gripped at its origin and points up +y, so it can be carried; topple it to lay it down.</summary>
public static class Tools
{
    public static readonly Prop Hammer = Prop.Loose(
        "Hammer",
        m =>
        {
            m.Use(Woods.Oak).Rod((0, -8, 0), (0, 24, 0), 1.6f, 1.2f);
            m.Use(Metals.Steel).Rod((0, 24, -2), (0, 24, 7), 1.6f, 1.9f);
            // The claw starts inside the head, at z -1, so no gap shows where it curves down and
            // back.
            m.Limb(1.6f, 0.3f, (0, 24, -1), (0, 23.4f, -5), (0, 20.6f, -9));
        }
    );

    public static readonly Prop Axe = Prop.Loose(
        "Axe",
        m =>
        {
            m.Use(Woods.Oak).Limb(2, 1.6f, (0, -14, 2), (0, 0, 0), (0, 30, 1), (0, 62, 0));
            m.Use(Metals.Rusting(0xa82820))
                .Profile((0, 50, 0), 2.6f, 0.6f, (-4, 2), (5, 2), (12, -1), (12, 12), (5, 10), (-4, 10));
            // The bright edge is thinner than the rusty head, 1.2 against 2.6, and starts at z 11,
            // inside the head's limit of 12, so it seems to grow out of it.
            m.Use(Metals.Chrome).Profile((0, 50, 0), 1.2f, 0.5f, (11, -0.6f), (15, -3), (16.4f, 5), (15, 13.6f), (11, 11.6f));
        }
    );

    public static readonly Prop Knife = Prop.Loose(
        "Knife",
        m =>
        {
            // A box stands on its given point: this grip runs from y -6 to 6, which is where the
            // blade begins.
            m.Use(Woods.Ebony).Box((0, -6, 0), (1.9f, 12, 2.8f), 0.6f);
            m.Use(Metals.Chrome).Profile((0, 6, 0), 0.3f, 0.12f, (-1.4f, 0), (3, 0), (3, 10), (1.6f, 17), (-1.4f, 22));
        }
    );

    public static readonly Prop Crowbar = Prop.Loose(
        "Crowbar",
        m => m.Use(Metals.Rusting(0x982820)).Tube(1.1f, (0, -18, -3), (0, -10, 0), (0, 50, 0), (0, 55, 7), (0, 49, 13))
    );

    public static readonly Prop Wrench = Prop.Loose(
        "Wrench",
        m =>
        {
            m.Use(Metals.Steel).Box((0, -8, 0), (2.4f, 26, 0.9f), 0.3f);
            // The head starts at y 17, one below the top of the handle at 18, to overlap it. The
            // outline dips to 3.4 between x -1.3 and 1.3, which leaves jaws 2.6 apart.
            m.Slab(
                (0, 17, 0),
                1.1f,
                0.2f,
                (-1.2f, 0),
                (1.2f, 0),
                (3.4f, 3),
                (2.8f, 7),
                (1.3f, 7),
                (1.3f, 3.4f),
                (-1.3f, 3.4f),
                (-1.3f, 7),
                (-2.8f, 7),
                (-3.4f, 3)
            );
        }
    );

    public static readonly Prop Saw = Prop.Loose(
        "Saw",
        m =>
        {
            m.Use(Woods.Mahogany).Frame((0, 0, 0), 7, 4, 2.4f, 2.2f);
            // Odd points stand out by one to make the teeth, while the edge draws in by 0.2 a
            // step. The first three are (6, 0), (6.8, 1.5) and (5.6, 3); the last, at i = 29, is
            // (1.2, 43.5), just below the closing corner at 44.
            m.Use(Metals.Steel)
                .Slab(
                    (0, 4, 0),
                    0.2f,
                    [(-5, 0), .. Enumerable.Range(0, 30).Select(i => (6 - i * 0.2f + i % 2, i * 1.5f)), (-5, 44)]
                );
        }
    );

    public static readonly Prop Shovel = Prop.Loose(
        "Shovel",
        m =>
        {
            m.Use(Woods.Pine).Rod((0, -30, 0), (0, 60, 0), 1.7f);
            m.Rod((-6, -30, 0), (6, -30, 0), 1.6f);
            // The blade begins at y 56 so that the shaft, which ends at 60, runs 4 into it.
            m.Use(Metals.Rusting(0x84888c))
                .Slab((0, 56, 0), 0.6f, (-11, 0), (11, 0), (11, 16), (7, 26), (0, 31), (-7, 26), (-11, 16));
        }
    );

    /// <summary>
    /// The outline starts and ends at radius 0, which closes both ends. Heights count from y -10,
    /// so the tip at 81 stands at y 71.
    /// </summary>
    public static readonly Prop Bat = Prop.Loose(
        "Bat",
        m => m.Use(Woods.Oak).Lathe((0, -10, 0), (0, 0), (2.4f, 0.5f), (1.4f, 2.4f), (1.5f, 26), (3.2f, 56), (3.3f, 78), (0, 81))
    );

    public static readonly Prop Pistol = Prop.Loose(
        "Pistol",
        m =>
        {
            m.Use(Woods.Walnut).Box((0, -6, -1.6f), (3, 11, 4.6f), 0.8f).Turn(x: 14);
            m.Use(Metals.Steel.Darker(0.5f)).Box((0, 4.4f, 5.6f), (2.7f, 3.4f, 19), 0.5f);
            m.Tube(0.35f, (0, 4.6f, 7), (0, 1, 6.6f), (0, 1, 2));
            // The sights stand on top of the slide, at 4.4 + 3.4 = 7.8, one at z -2.6 and the
            // other at 14.
            m.Box((0, 7.8f, -2.6f), (0.6f, 0.6f, 0.8f)).Repeat(2, (0, 0, 16.6f));
            // The slide ends at z 15.1, so this black rod shows only its last 0.2, as a dark
            // muzzle.
            m.Use(Plain.Black).Rod((0, 6.4f, 14), (0, 6.4f, 15.3f), 0.7f);
        }
    );

    public static readonly Prop Padlock = Prop.Loose(
        "Padlock",
        m =>
        {
            m.Use(Metals.Brass).Box((0, -7, 0), (8, 7, 3), 0.8f);
            m.Use(Metals.Chrome).Tube(0.6f, (-2.4f, 0, 0), (-2.4f, 5.4f, 0), (2.4f, 5.4f, 0), (2.4f, 0, 0));
            // Centred on the front face at z 1.5, so half of its 0.2 depth stands proud and the
            // keyhole shows.
            m.Use(Plain.Black).Box((0, -5, 1.5f), (0.7f, 2.4f, 0.2f));
        }
    );

    /// <summary>
    /// The outline ends where it began and never comes nearer the axis than 4, which leaves the
    /// hole through the roll.
    /// </summary>
    public static readonly Prop Tape = Prop.Loose(
        "Tape",
        m => m.Use(Plain.Glossy(0x9c9ea0)).Lathe((0, 0, 0), (4, 0), (6, 0), (6, 5), (4, 5), (4, 0))
    );

    public static readonly Prop Toolbox = Prop.Loose(
        "Toolbox",
        m =>
        {
            m.Use(Metals.Rusting(0xb02c20)).Box((0, 0, 0), (46, 14, 20));
            // The lid starts 0.3 above the box, whose top is at 14, so a thin seam shows between
            // them.
            m.Box((0, 14.3f, 0), (47, 6, 21), 1, taper: 0.85f);
            m.Use(Metals.Steel).Tube(0.8f, (-8, 20, 0), (-8, 25, 0), (8, 25, 0), (8, 20, 0));
            // The catches reach from y 10 to 16, across the seam, and the mirror makes the second
            // one.
            m.Box((13, 10, 10.4f), (3, 6, 0.8f)).Mirror();
        }
    );

    /// <summary>
    /// Brass is used when no metal is given.
    /// </summary>
    public static Prop Key(Surface? metal = null) =>
        Prop.Loose(
            "Key",
            m =>
            {
                m.Sides = 10;
                // A ring lies flat about y until Forward stands it up to face z, in one plane with
                // the shaft, which starts at its rim at y 2.
                m.Use(metal ?? Metals.Brass).Ring((0, 0, 0), 2, 0.45f).Forward();
                m.Rod((0, 2, 0), (0, 11, 0), 0.45f);
                m.Slab(
                    (0, 8, 0),
                    0.4f,
                    (0, 0),
                    (2.4f, 0),
                    (2.4f, 0.9f),
                    (1.3f, 0.9f),
                    (1.3f, 1.7f),
                    (2.4f, 1.7f),
                    (2.4f, 2.6f),
                    (0, 2.6f)
                );
            }
        );

    /// <summary>A board along x with a nail at each end, about its middle.</summary>
    public static Prop Plank(float length = 140) =>
        Prop.Loose(
            "Plank",
            m =>
            {
                var half = length / 2;
                // The right end is broken unevenly and the left one is cut on a slant. At the
                // default length the right end's corners lie at x 70, 66, 71 and 68, so the board
                // can reach 1 past half its length.
                m.Use(Woods.Pine.Darker(0.85f))
                    .Slab(
                        (0, 0, 0),
                        2.6f,
                        0.4f,
                        (-half, -8),
                        (half, -8),
                        (half - 4, -2),
                        (half + 1, 2),
                        (half - 2, 8),
                        (3 - half, 8)
                    );
                // Repeat counts the first piece, so there are two nails at an end, at (59, -3.5)
                // and (60, 3.5) for the default length, and Mirror adds the pair at the other.
                // They sit on the front face, at half the thickness of 2.6.
                m.Use(Metals.Iron).Cylinder((half - 11, -3.5f, 1.3f), 0.8f, 0.4f).Forward().Repeat(2, (1, 7, 0)).Mirror();
            }
        );
}
