/*
 * Builds seats out of simple shapes, each prop being a name and a lambda that draws into a Model.
 * The wooden, metal and office seats are fixed fields that spell out their own parts. The
 * armchair, sofa and wing chair are methods taking a cover, and they share Upholster, which works
 * out the frame, cushions, arms and feet from a seat count and width. Where TopAt is called on a
 * plain seat or cushion, its number is the height of that surface, so the two must change
 * together.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Furniture. Every piece stands on the floor and faces +z: towards whoever uses it, or for a seat, as the sitter does.</summary>
public static partial class Furniture
{
    /// <summary>A spindle-backed kitchen chair.</summary>
    public static readonly Prop Chair = new(
        "Chair",
        m =>
        {
            m.Use(Woods.Oak).Box((0, 42, 0), (43, 3.5f, 42), 1.3f);
            // One leg is written out, and the two mirrorings make it four.
            m.Rod((16, 43, 15), (20, 0, 19), 2.1f, 1.4f).Mirror().MirrorZ();
            m.Rod((18.4f, 17, -17), (18.4f, 17, 17), 1).Mirror();
            m.Rod((-18, 17, 0), (18, 17, 0), 1);
            m.Rod((18, 44, -17), (20, 90, -24), 1.7f).Mirror();
            // Four spindles at x -10.5, -3.5, 3.5 and 10.5, evenly placed about the middle.
            m.Rod((-10.5f, 44, -18), (-10.5f, 84, -23.5f), 0.9f).Repeat(4, (7, 0, 0));
            m.Slab((0, 81, -23.5f), 2.2f, 0.5f, (-22, 0), (22, 0), (23, 8), (12, 11.5f), (0, 12.5f), (-12, 11.5f), (-23, 8))
                .Turn(x: -9);
            m.TopAt(45.5f);
        }
    );

    public static readonly Prop OfficeChair = new(
        "Office chair",
        m =>
        {
            m.Use(Cloths.Fabric(0x485468)).Cushion((0, 41, 1), (48, 9, 47), 0.45f);
            m.Cushion((0, 58, -22), (44, 44, 8), 0.5f).Turn(x: -8);
            m.Use(Plain.Rubber).Tube(1.6f, (20, 42, 8), (29, 44, 8), (28, 66, 10), (28, 66, -14)).Mirror();
            m.Tube(2, (0, 40, 0), (0, 40, -27), (0, 78, -29));
            // The five feet end at z 29, where the castors of the next line sit; both use the same
            // Around count so that each foot keeps its castor.
            m.Rod((0, 13, 0), (0, 7, 29), 2.4f, 1.7f).Around(5);
            m.Ball((0, 3, 29), 3).Around(5);
            m.Use(Metals.Chrome).Cylinder((0, 10, 0), 2.4f, 32);
            m.TopAt(50);
        }
    );

    /// <summary>Steel tube and plywood, from a school or a waiting room.</summary>
    public static readonly Prop StackingChair = new(
        "Chair",
        m =>
        {
            m.Use(Metals.Rusting(0x687074)).Tube(1.1f, (19, 0, 21), (19, 43, 18), (19, 43, -18), (19, 82, -23)).Mirror();
            m.Rod((19, 43, -14), (19, 0, -23), 1.1f).Mirror();
            m.Use(Woods.Oak).Box((0, 44, 1), (41, 2, 39), 0.8f);
            m.Box((0, 65, -19.4f), (43, 18, 2), 0.8f).Turn(x: -7);
            m.TopAt(46);
        }
    );

    public static readonly Prop Stool = new(
        "Stool",
        m =>
        {
            m.Use(Woods.Pine).Lathe((0, 46, 0), (0, 0), (16, 0), (17, 2), (16, 4), (0, 4));
            m.Rod((0, 47, 10), (0, 0, 19), 1.9f).Around(3);
            // At height 18 a leg has splayed to about 15.5 from the centre. The rung's ends lie at
            // that same distance, 120 degrees apart, so each rung joins two neighbouring legs.
            m.Rod((13.4f, 18, -7.7f), (-13.4f, 18, -7.7f), 1).Around(3);
        }
    );

    public static readonly Prop Pew = new(
        "Pew",
        m =>
        {
            m.Use(Woods.Walnut).Box((0, 41, 2), (220, 4, 42), 1.4f);
            m.Box((0, 45, -18), (220, 44, 3)).Turn(x: -8);
            m.Box((0, 87, -24), (220, 5, 7), 1.5f);
            // The outline is given as depth and height, and the piece is 5 thick. Centred on x
            // 112, it reaches in to 109.5 and so bites half a centimetre into the seat, which ends
            // at 110.
            m.Profile(
                    (112, 0, 0),
                    5,
                    1,
                    (-27, 0),
                    (24, 0),
                    (24, 58),
                    (18, 65),
                    (-4, 67),
                    (-13, 80),
                    (-16, 98),
                    (-24, 103),
                    (-32, 97)
                )
                .Mirror();
            m.TopAt(45);
        }
    );

    /// <summary>A tall buttoned chair with wings, for whoever is in charge.</summary>
    public static Prop WingChair(Surface cover) =>
        new(
            "Wing chair",
            m =>
            {
                Upholster(m, cover, seats: 1, seatWidth: 54, back: 88);
                // Upholster leaves the ebony of the feet in use, so the cover has to be chosen
                // again before the wings are drawn.
                m.Use(cover).Cushion((33, 58, -24), (10, 58, 30), 0.6f).Turn(x: -7, y: 10).Mirror();
                // Two repeats make a grid of nine buttons. Each row rises 17 and moves back 2.4,
                // which follows the 8 degree lean of the back cushion.
                m.Use(cover.Darker(0.5f)).Ball((-16, 68, -22.2f), 1.3f).Repeat(3, (16, 0, 0)).Repeat(3, (0, 17, -2.4f));
            }
        );

    public static Prop Armchair(Surface cover) => new("Armchair", m => Upholster(m, cover, seats: 1, seatWidth: 58, back: 58));

    /// <summary>
    /// Only the width grows with the seats: three of them measure 208 across the rolled arms.
    /// </summary>
    public static Prop Sofa(Surface cover, int seats = 3) =>
        new("Sofa", m => Upholster(m, cover, seats, seatWidth: 58, back: 56));

    /// <summary>A couch with a raised head, on which a patient lies along x.</summary>
    public static Prop Couch(Surface cover) =>
        new(
            "Couch",
            m =>
            {
                m.Use(Woods.Mahogany).Box((0, 20, 0), (180, 8, 66), 1.5f);
                TurnedLeg(m, (82, 0, 26), 20, 4).Mirror().MirrorZ();
                // Cushions 46 wide at steps of 44 overlap by 2, so no gap shows between them.
                m.Use(cover).Cushion((-66, 26, 0), (46, 17, 66)).Repeat(3, (44, 0, 0));
                m.Cushion((66, 38, 0), (66, 18, 66), 0.4f).Turn(z: 32);
                m.Rod((91, 68, -33), (91, 68, 33), 10);
                // This wedge fills the space between the frame, whose top is at y 28, and the
                // tilted head cushion.
                m.Use(Woods.Mahogany).Slab((0, 28, 0), 60, (44, 0), (89, 0), (92, 34));
                m.TopAt(43);
            }
        );

    /// <summary>
    /// Draws the shared body of the padded seats, scaled by seat count, seat width and back height.
    /// It changes the surface in use and sets the top, so callers add their own details afterwards.
    /// </summary>
    static void Upholster(Model m, Surface cover, int seats, float seatWidth, float back)
    {
        // Half is half the width of the seats together, and first is the centre of the seat at the
        // -x end. Three seats of 58 give 87 and -58, so the repeats land on -58, 0 and 58; a
        // single seat lands on 0.
        var (half, first) = (seats * seatWidth / 2, (1 - seats) * seatWidth / 2);
        m.Use(cover).Box((0, 12, 0), (half * 2 + 20, 22, 72), 3);
        m.Cushion((first, 32, 6), (seatWidth + 1, 15, 66), 0.35f).Repeat(seats, (seatWidth, 0, 0));
        m.Cushion((first, 34, -26), (seatWidth + 6, back, 17), 0.4f).Turn(x: -8).Repeat(seats, (seatWidth, 0, 0));
        m.Box((0, 14, -35), (half * 2 + 16, back + 8, 8), 3).Turn(x: -6);
        m.Box((half + 7, 14, 0), (13, 42, 74), 3).Mirror();
        // Forward lays the lathed roll along z, running from the back at -37 to the front at 39.5,
        // on top of an arm that ends at y 56.
        m.Lathe((half + 8, 57, -37), (0, 0), (9, 1), (9, 73), (7, 76), (0, 76.5f)).Forward().Mirror();
        m.Use(Woods.Ebony).Cylinder((half + 4, 0, 29), 2.2f, 13, 3.6f).Mirror().MirrorZ();
        m.TopAt(47);
    }

    /// <summary>
    /// Heights and radii are fractions of the arguments, so the turning keeps its pattern at other
    /// sizes. The leg ends exactly at the given height, which must meet the underside of what it
    /// carries. The piece is returned so that the caller can mirror it.
    /// </summary>
    static Piece TurnedLeg(Model m, Xyz at, float height, float radius) =>
        m.Lathe(
            at,
            (radius * 0.5f, 0),
            (radius * 0.75f, height * 0.08f),
            (radius * 0.5f, height * 0.14f),
            (radius, height * 0.68f),
            (radius * 0.55f, height * 0.78f),
            (radius, height * 0.85f),
            (radius, height)
        );
}
