/*
 * Builds desks, tables, a workbench, an altar and a shop counter as Props, each a name and a
 * builder that adds pieces to the Model it is handed. Measures are in centimetres: a box is placed
 * by the middle of its foot, +y is up and drawers face +z. Use sets the surface for the pieces
 * after it, so moving a line can change what it is made of. Repeat counts the first piece among
 * its copies. Both desks call Drawers, and CoffeeTable is a ready-made call to Table.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

public static partial class Furniture
{
    /// <summary>A pedestal desk with a leather top. Its drawers are at the front; its panelled back is what a visitor sees.</summary>
    public static readonly Prop Desk = new(
        "Desk",
        m =>
        {
            m.Use(Woods.Walnut).Box((0, 72, 0), (170, 4, 84), 1.4f);
            m.Box((58, 6, 0), (44, 66, 74)).Mirror();
            m.Box((58, 0, 0), (47, 7, 77)).Mirror();
            m.Box((0, 16, -33), (74, 56, 3));
            m.Box((0, 61, 2), (74, 11, 68));
            m.Frame((58, 39, -37), 30, 46, 3, 2).Mirror();
            m.Frame((0, 44, -35), 56, 36, 3, 2);
            // The column stands on the pedestal's front face, z = 74 / 2 = 37. Three drawers of
            // 20.5 from y = 9 end at 70.5, just under the top at 72. Drawers returns its whole
            // group, so Mirror gives the other pedestal a full set.
            Drawers(m, Woods.Walnut, (58, 9, 37), 39, 20.5f, 3).Mirror();
            m.Use(Cloths.Leather(0x2c4838)).Box((0, 76, 0), (112, 0.2f, 58));
        }
    );

    public static readonly Prop SteelDesk = new(
        "Desk",
        m =>
        {
            var paint = Metals.Painted(0x78847c);
            m.Use(Woods.Oak).Box((0, 72, 0), (160, 3.5f, 76), 1);
            m.Use(paint).Box((-55, 12, 0), (42, 60, 68));
            m.Box((0, 30, -32), (150, 42, 1.5f));
            m.Box((74, 0, 32), (4, 72, 4)).Mirror().MirrorZ();
            m.Box((74, 16, 0), (3, 3, 62));
            Drawers(m, paint, (-55, 14, 34), 37, 19, 3, Metals.Steel);
        }
    );

    public static readonly Prop RoundTable = new(
        "Round table",
        m =>
        {
            m.Use(Woods.Mahogany).Lathe((0, 66, 0), (0, 0), (30, 0), (33, 2), (32, 3.5f), (0, 3.5f));
            m.Lathe((0, 14, 0), (0, 0), (5, 2), (3, 10), (6, 20), (2.5f, 34), (3, 48), (8, 52));
            m.Tube(1.9f, (0, 22, 2), (0, 19, 14), (0, 3, 20), (0, 1.9f, 28)).Around(3);
        }
    );

    public static readonly Prop CoffeeTable = Table(110, 56, Woods.Walnut, height: 42);

    public static readonly Prop Workbench = new(
        "Workbench",
        m =>
        {
            // Planks 23.6 deep laid 24 apart leave gaps of 0.4.
            m.Use(Woods.Pine).Box((0, 84, -24), (190, 6, 23.6f)).Repeat(3, (0, 0, 24));
            m.Use(Woods.Weathered).Box((84, 0, 28), (9, 84, 9)).Mirror().MirrorZ();
            m.Box((0, 20, 0), (176, 3, 60));
            m.Box((0, 72, 33), (178, 12, 3)).MirrorZ();
            m.Use(Metals.Rusting(0x385878)).Box((70, 90, 26), (14, 11, 6), 1.5f).Repeat(2, (0, 0, 9));
            m.Use(Metals.Steel).Rod((70, 94, 20), (70, 94, 46), 1.1f);
            m.Rod((66, 84, 45), (73, 102, 45), 0.7f);
            // The working surface is the planks' upper face, 84 + 6, though the vice jaws rise to
            // 101.
            m.TopAt(90);
        }
    );

    public static readonly Prop Altar = new(
        "Altar",
        m =>
        {
            m.Use(Masonry.Stone).Box((0, 0, 0), (150, 90, 66), 2);
            m.Use(Masonry.Rock).Box((0, 90, 0), (176, 9, 82), 2);
            // The cloth is a box slightly bigger than the slab it covers, 83 deep against 82 and
            // ending at 99.4 against 99, so it shows on the top, front and back.
            m.Use(Cloths.Fabric(0x7c1820)).Box((0, 36, 0), (64, 63.4f, 83), 1);
            m.Use(Metals.Brass).Box((0, 46, 41.6f), (4, 40, 0.6f));
            m.Box((0, 70, 41.6f), (24, 4, 0.8f));
        }
    );

    /// <summary>A table on turned legs; sizes are in centimetres.</summary>
    public static Prop Table(float width = 150, float depth = 90, Surface? wood = null, float height = 75) =>
        new(
            "Table",
            m =>
            {
                m.Use(wood ?? Woods.Oak).Box((0, height - 3.5f, 0), (width, 3.5f, depth), 1.2f);
                m.Box((0, height - 12, 0), (width - 12, 9, depth - 12));
                TurnedLeg(m, (width / 2 - 9, 0, depth / 2 - 9), height - 4, 4).Mirror().MirrorZ();
            }
        );

    /// <summary>A reception or shop counter, panelled on the customer's side.</summary>
    public static Prop Counter(float width = 240) =>
        new(
            "Counter",
            m =>
            {
                // The sheet is given in plain vectors, so it is scaled by Model.Centimetre here.
                // At z = 28.2 it stands just proud of the walnut face at 56 / 2 = 28; level with
                // it, the two would flicker.
                m.Use(Wallpapers.Panelling)
                    .Add(
                        new SheetShape(1, 1, (u, v) => new Vector3((0.5f - u) * width, v * 100, 28.2f) * Model.Centimetre)
                        {
                            Anchored = true,
                        },
                        default
                    );
                m.Use(Woods.Walnut).Box((0, 0, 0), (width, 100, 56));
                m.Box((0, 0, 0), (width + 4, 12, 60));
                m.Use(Masonry.Rock.Tinted(0x587064).Glossy(0.7f)).Box((0, 100, 0), (width + 12, 5, 70), 1.5f);
            }
        );

    /// <summary>A column of drawer fronts, from the foot of the lowest.</summary>
    internal static Piece Drawers(
        Model m,
        Surface surface,
        Xyz at,
        float width,
        float height,
        int count,
        Surface? handles = null
    ) =>
        m.Group(
            at,
            front =>
            {
                // A black backing shows through the 1.2 gaps between fronts. For three drawers of
                // 20.5 it is 60.9 high from -0.3, so it also shows 0.3 above and below them.
                front.Use(Plain.Black).Box((0, -0.3f, 0), (width + 1, height * count - 0.6f, 0.4f));
                front.Use(surface).Box((0, 0, 0.6f), (width, height - 1.2f, 2), 0.6f).Repeat(count, (0, height, 0));
                var y = height / 2;
                // The bar hangs at y - 0.6, the middle of a front that is height - 1.2 high: 9.65
                // for 20.5. Its ends start at z = 1, inside the front, whose face is at 1.6.
                front
                    .Use(handles ?? Metals.Brass)
                    .Limb(0.6f, 0.6f, (-5, y, 1), (-4, y - 0.6f, 3.6f), (4, y - 0.6f, 3.6f), (5, y, 1))
                    .Repeat(count, (0, height, 0));
            }
        );
}
