/*
 * Builds a wall, a gate, a pavilion, houses and a shop from a few shared helpers. Each prop holds
 * a function that fills a model: it draws visible shapes, then adds plain solid boxes, which are
 * separate and often simpler. House and Store start from Frame, which stands walls on a plinth,
 * and finish with a roof whose eaves are set from the same width and depth. The front faces +z
 * throughout, and Use sets the surface for the shapes that follow it, so their order matters.
 */
using Gloamwell.Art.Surfaces;
using static Gloamwell.Art.Props.HanokSurfaces;

namespace Gloamwell.Art.Props;

/// <summary>Korean buildings of timber and clay, in metres. A bay is the span between two posts.</summary>
public static partial class Hanok
{
    public const float Bay = 2.4f;
    public const float PavilionFloor = 0.84f;

    const float Plinth = 0.28f;

    /// <summary>Three metres of stone and clay under a cap of tiles, for <see cref="Land.Fence"/>.</summary>
    public static readonly Prop Wall = new(
        "Wall",
        unit: 1,
        m =>
        {
            m.Use(Fieldstone).Box((0, 0, 0), (3, 1.15f, 0.44f), 0);
            // One slope, from eaves at z 0.4 up to a ridge at z 0 and y 1.32; the half turn
            // supplies the other. The slate above starts at 1.28 and so covers the joint.
            m.Use(Tiles).Sheet((0, 1.12f, 0), 1, 1, (u, v) => ((0.5f - u) * 3, v * 0.2f, (1 - v) * 0.4f)).Around(2);
            m.Use(Slate).Box((0, 1.28f, 0), (3, 0.1f, 0.13f), 0);
            m.Solid((0, 0, 0), (3, 1.35f, 0.5f));
        }
    );

    /// <summary>A roofed gateway, 2.2 m clear.</summary>
    public static readonly Prop Gate = new(
        "Gate",
        unit: 1,
        m =>
        {
            m.Use(Timber).Box((1.25f, 0, 0), (0.26f, 2.6f, 0.5f), 0).Mirror();
            m.Box((0, 2.3f, 0), (3, 0.3f, 0.3f), 0);
            // The two leaves stand open, swung back behind the posts, and leave 2.14 between them.
            m.Use(Wallpapers.Boards.Tinted(0xa87848)).Box((1.1f, 0.1f, -0.7f), (0.06f, 2.15f, 1.05f), 0).Mirror();
            TiledRoof(m, 2.42f, 4, 2.1f, 0.7f);
            // Solid posts 0.4 thick, wider than the timber, leave 2.1 to walk through. The leaves
            // and the lintel get no solid of their own here.
            Posts(m, 1.25f, 0, 0, 0.4f);
            m.NoContactShadow();
        }
    );

    /// <summary>An open, painted summer house on a stone base, with steps at the front.</summary>
    public static readonly Prop Pavilion = new(
        "Pavilion",
        unit: 1,
        m =>
        {
            const float half = 2.3f,
                height = 2.9f;
            Block(m.Use(Fieldstone), (0, 0, 0), (5.4f, PavilionFloor - 0.1f, 5.4f));
            Block(m.Use(Floors.Planks), (0, PavilionFloor - 0.1f, 0), (5.5f, 0.1f, 5.5f));
            // Each step is a full block from the ground, lower as it goes out: 0.672, 0.504, 0.336
            // and 0.168. The first begins at z 2.75, just where the floor ends, and each rise is a
            // fifth of PavilionFloor.
            for (int step = 1; step <= 4; step++)
                Block(m.Use(Granite), (0, 0, 2.55f + step * 0.4f), (2, PavilionFloor * (5 - step) / 5, 0.4f));
            m.Sides = 8;
            m.Use(Lacquer).Cylinder((half, PavilionFloor, half), 0.16f, height).Around(4);
            // A turn of 0 is left out, because the steps come up on that side. The three solids at
            // the end leave the same side open, so the two must change together.
            foreach (var turn in (float[])[90, 180, 270])
                m.Group(default, side => Railing(side, (0, PavilionFloor, half), 2 * half)).Turn(y: turn);
            m.Use(Plain.Matte(0x2c8068))
                .Box((0, PavilionFloor + height - 0.5f, half), (2 * half + 0.8f, 0.7f, 0.2f), 0)
                .Around(4);
            // Paints both faces of the beams. The beam is 0.2 thick, so 0.11 puts the picture 0.01
            // clear of its face, and side -1 is turned by 180 to look inwards.
            foreach (var side in (float[])[-1, 1])
                m.Picture((0, PavilionFloor + height - 0.27f, half + side * 0.11f), 2 * half - 0.3f, 0.44f, Dancheong)
                    .Turn(y: 90 - side * 90)
                    .Around(4);
            m.Use(Rafters).Box((0, PavilionFloor + height + 0.2f, 0), (2 * half, 0.05f, 2 * half), 0);
            m.Picture((0, PavilionFloor + height - 0.3f, half + 0.2f), 1.3f, 0.5f, Nameboard("노을정")).Turn(x: 10);
            TiledRoof(m, PavilionFloor + height - 0.2f, 7.6f, 7.6f, 2.3f);
            m.Solid((0, PavilionFloor, -half), (2 * half, 0.8f, 0.3f));
            m.Solid((half, PavilionFloor, 0), (0.3f, 0.8f, 2 * half + 0.3f));
            m.Solid((-half, PavilionFloor, 0), (0.3f, 0.8f, 2 * half + 0.3f));
        }
    );

    /// <summary>A closed house with a veranda, under tiles or straw. A name goes on a board over its middle.</summary>
    public static Prop House(int bays, bool thatched = false, string? name = null) =>
        new(
            "House",
            unit: 1,
            m =>
            {
                // The eaves of either roof reach at least a metre past the walls on each side, so
                // a neighbour needs more room than bays * Bay.
                var (width, depth, height) = (bays * Bay, 4.4f, thatched ? 2.5f : 2.95f);
                Frame(m, bays, depth, height, thatched ? Clay : Limewash);
                // The first window is centred in the leftmost bay and the rest follow one Bay
                // apart: for three bays, at -2.4, 0 and 2.4.
                m.Picture((Bay / 2 - width / 2, Plinth + 1.28f, depth / 2 + 0.02f), 1.45f, 1.7f, Lattice)
                    .Repeat(bays, (Bay, 0, 0));
                m.Use(Floors.Planks).Box((0, Plinth + 0.3f, depth / 2 + 0.4f), (width, 0.09f, 0.8f), 0);
                // The veranda's posts stand 0.1 in from either end, so their spacing is a little
                // under a bay: bays steps of Bay - 0.2 / bays add up to width - 0.2. This needs at
                // least one bay.
                m.Use(Timber)
                    .Box((0.1f - width / 2, Plinth, depth / 2 + 0.7f), (0.12f, 0.3f, 0.12f), 0)
                    .Repeat(bays + 1, (Bay - 0.2f / bays, 0, 0));
                m.Use(Granite).Box((0, Plinth, depth / 2 + 1), (1.1f, 0.16f, 0.34f), 0.03f);
                // Stretches from the back wall to the veranda's edge, and its top at Plinth + 0.39
                // is level with the planks, so that the veranda can be stood on.
                m.Solid((0, 0, 0.4f), (width, Plinth + 0.39f, depth + 0.8f));
                if (name is not null)
                    m.Picture((0, Plinth + height - 0.5f, depth / 2 + 0.25f), 1.8f, 0.6f, Nameboard(name)).Turn(x: 10);
                if (thatched)
                    ThatchedRoof(m, Plinth + height - 0.1f, width + 2, depth + 2.3f, 1.75f);
                else
                    TiledRoof(m, Plinth + height - 0.3f, width + 2.8f, depth + 2.9f, 2.3f);
            }
        );

    /// <summary>A shop of three bays, whose middle one stands open behind a deep porch.</summary>
    public static Prop Store(string name) =>
        new(
            "Shop",
            unit: 1,
            m =>
            {
                const float depth = 3.4f,
                    height = 3;
                m.Use(Granite.Darker(0.8f)).Box((0, -0.08f, 1), (3 * Bay + 0.8f, 0.1f, depth + 3), 0);
                Frame(m, 3, depth, height, Limewash, porch: 0);
                // Windows go in the two outer bays alone, and the middle one is left without.
                m.Picture((Bay, 1.65f, depth / 2 + 0.02f), 1.45f, 1.7f, Lattice).Mirror();
                m.Use(Timber).Box((1.5f * Bay, 0, depth / 2 + 1.7f), (0.22f, Plinth + height, 0.22f), 0).Mirror();
                m.Box((0, Plinth + height - 0.3f, depth / 2 + 1.7f), (3 * Bay + 0.6f, 0.3f, 0.2f), 0);
                m.Picture((0, Plinth + height - 0.5f, depth / 2 + 1.9f), 2.5f, 0.66f, Nameboard(name)).Turn(x: 10);
                // TiledRoof centres on its model, so the group moves it forward to cover the
                // porch. It then spans z -2.85 to 4.55, which is 1.15 beyond both the back wall
                // and the porch posts.
                m.Group((0, 0, 0.85f), roof => TiledRoof(roof, Plinth + height - 0.25f, 3 * Bay + 2.6f, depth + 4, 2.3f));
                Posts(m, 1.5f * Bay, 0, depth / 2 + 1.7f, 0.25f);
            }
        );

    /// <summary>Two rails on balusters, along x.</summary>
    internal static void Railing(Model m, Xyz middle, float length) =>
        m.Group(
            middle,
            rail =>
            {
                // Draws the rails but adds nothing solid; Pavilion adds its own low boxes to
                // match.
                rail.Use(Lacquer).Box((0, 0.3f, 0), (length, 0.07f, 0.08f), 0).Repeat(2, (0, 0.38f, 0));
                rail.Box((-length * 0.4f, 0, 0), (0.07f, 0.7f, 0.07f), 0).Repeat(5, (length / 5, 0, 0));
            }
        );

    /// <summary>A box that is as solid as it looks.</summary>
    internal static void Block(Model m, Xyz at, Xyz size)
    {
        m.Box(at, size, 0);
        m.Solid(at, size);
    }

    static Surface Nameboard(string name) => Signs.Plate(name, 0xf8e8b8, 0x30221a, 3, Font.SerifBold).Glowing(0.3f);

    static void Posts(Model m, float x, float y, float z, float girth)
    {
        // Solids only, as a pair at x and -x. The caller draws the timber that they stand for.
        m.Solid((x, y, z), (girth, 2.5f, girth));
        m.Solid((-x, y, z), (girth, 2.5f, girth));
    }

    /// <summary>Plinth, walls, posts and beams, with windows at the back and the ends.</summary>
    static void Frame(Model m, int bays, float depth, float height, Surface walls, float porch = 1)
    {
        float width = bays * Bay;
        // With porch 1 the plinth runs from 0.35 behind the walls to 1.35 before them, under the
        // veranda. With porch 0 it runs from 0.65 behind to 0.05 before, so nothing juts out at
        // the front to step over.
        Block(m.Use(Fieldstone), (0, 0, porch / 2 + (porch - 1) * 0.3f), (width + 0.9f, Plinth, depth + 0.7f + porch));
        Block(m.Use(walls), (0, Plinth, 0), (width, height, depth));
        m.Use(Timber).Box((-width / 2, Plinth, depth / 2), (0.22f, height, 0.22f), 0).Repeat(bays + 1, (Bay, 0, 0)).MirrorZ();
        // The beams are whole boxes a little larger than the walls, of which just the outer few
        // centimetres show as bands.
        m.Box((0, Plinth + height - 0.22f, 0), (width + 0.14f, 0.22f, depth + 0.14f), 0);
        m.Box((0, Plinth + 0.3f, 0), (width + 0.1f, 0.13f, depth + 0.1f), 0).Repeat(2, (0, 1.83f, 0));
        m.Picture((width / 2 + 0.02f, Plinth + 1.55f, 0), 1.2f, 1.15f, Lattice).Turn(y: 90).Around(2);
        m.Picture((Bay / 2 - width / 2, Plinth + 1.6f, -depth / 2 - 0.02f), 1, 1.05f, Lattice)
            .Turn(y: 180)
            .Repeat(bays, (Bay, 0, 0));
    }
}
