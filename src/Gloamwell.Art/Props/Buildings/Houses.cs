/*
 * Models pitched roofs, whole cottages and porches in metres, with +z as the front. Cottage is a
 * closed box with a roof, windows, a door leaf and its frame laid on the outside, so nothing in it
 * opens. Roof serves both Cottage and Facade.Roof, and takes its gables, covering and edge boards
 * from the wall, ceiling and trim of the style it is given. The window and door leaf are modelled
 * in centimetres but placed at positions in metres.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Roofs, and houses that are only ever seen from outside. Sizes are in metres.</summary>
public static class Houses
{
    /// <summary>A pitched roof that stands on the top of walls of this size.</summary>
    public static Prop Roof(float width, float depth, float rise, RoomStyle style) =>
        new(
            "Roof",
            unit: 1,
            m =>
            {
                const float eaves = 0.45f;
                // Drop is how far the slope falls below the wall top across the overhang, which
                // keeps one pitch from ridge to eaves. With depth 5.5 and rise 2.2, half is 3.2
                // and drop 0.36. Depth must not be zero.
                var (half, drop) = (depth / 2 + eaves, eaves * rise / (depth / 2));
                // Closes the gable ends, in wall material, up to the ridge.
                m.Use(style.Wall).Profile((0, 0, 0), width, 0, (-depth / 2, 0), (depth / 2, 0), (0, rise));
                // One slope, from the eaves at v = 0 to the ridge at v = 1, mirrored for the
                // other. It floats 0.12 above the gable's line so that the two do not coincide.
                m.Use(style.Ceiling)
                    .Sheet(
                        (0, 0.12f, 0),
                        4,
                        2,
                        (u, v) => ((0.5f - u) * (width + 2 * eaves), float.Lerp(-drop, rise, v), (1 - v) * half)
                    )
                    .MirrorZ();
                // Boards along the gable edges, from 0.08 below the slope line to 0.14 above it,
                // which hides the edge of the covering at 0.12.
                m.Use(style.Trim)
                    .Profile(
                        (width / 2 + eaves, 0, 0),
                        0.06f,
                        0,
                        (-half, -drop - 0.08f),
                        (0, rise - 0.08f),
                        (half, -drop - 0.08f),
                        (half, 0.14f - drop),
                        (0, rise + 0.14f),
                        (-half, 0.14f - drop)
                    )
                    .Mirror();
                m.Box((0, -drop - 0.05f, half), (width + 2 * eaves, 0.17f, 0.07f)).MirrorZ();
                m.Box((0, rise + 0.08f, 0), (width + 2 * eaves, 0.09f, 0.18f), 0.03f);
                // Starts at 0.4 of the rise, hidden under the slope, and ends at rise + 0.8, where
                // the cap and then the pot are stacked. Change these heights together.
                m.Use(Masonry.Brick).Box((width * 0.28f, rise * 0.4f, -depth * 0.12f), (0.7f, rise * 0.6f + 0.8f, 0.6f));
                m.Use(Masonry.Concrete).Box((width * 0.28f, rise + 0.8f, -depth * 0.12f), (0.84f, 0.1f, 0.74f));
                m.Use(Plain.Matte(0xa05838)).Cylinder((width * 0.28f, rise + 0.9f, -depth * 0.12f), 0.13f, 0.35f, 0.1f);
                m.NotSolid();
            }
        );

    /// <summary>A closed house with a door at the front and shuttered windows all round, lit from within or dark.</summary>
    public static Prop Cottage(Color walls, Color roof, float width = 7, float depth = 5.5f, int storeys = 1, bool lit = true) =>
        new(
            "House",
            unit: 1,
            m =>
            {
                // The 2.8 per storey is also the step between rows of windows below, so the two
                // must change together.
                var height = storeys * 2.8f + 0.3f;
                // Roof reads its covering from Ceiling, hence the shingles there.
                var style = RoomStyle.Boarded with
                {
                    Wall = Wallpapers.Siding.Tinted(walls),
                    Ceiling = Masonry.Shingles.Tinted(roof),
                    Trim = Woods.Painted(0xe4dcc8),
                };
                var window = ShutteredWindow(style.Trim, roof, lit);
                m.Use(style.Wall).Box((0, 0, 0), (width, height, depth), 0);
                m.Use(Masonry.Stone).Box((0, 0, 0), (width + 0.1f, 0.5f, depth + 0.1f));
                m.Use(style.Trim).Box((width / 2, 0.5f, depth / 2), (0.18f, height - 0.5f, 0.18f), 0).Mirror().MirrorZ();
                m.Add(Roof(width, depth, depth * 0.4f, style), (0, height, 0));
                // Two windows on the front and two on the back for each storey. With its shutters
                // a window reaches 1.01 to either side, so at width 7 it spans 1.09 to 3.11 from
                // the middle, clear of door frame and corner post. A much narrower house would
                // make them collide.
                m.Add(window, (width * 0.3f, 1.75f, depth / 2)).Repeat(storeys, (0, 2.8f, 0)).Mirror().MirrorZ();
                m.Add(window, (width / 2, 1.75f, 0)).Turn(y: 90).Repeat(storeys, (0, 2.8f, 0)).Mirror();
                // Stands on the 0.15 doorstep and 0.06 out from the wall, because the solid box
                // behind would otherwise swallow the leaf.
                m.Add(DoorLeaves.Panelled(Woods.Painted(roof)), (0, 0.15f, depth / 2 + 0.06f));
                m.Add(Joinery.DoorFrame(1.1f, 2.15f, style.Trim), (0, 0.15f, depth / 2));
                m.Use(Masonry.Concrete).Box((0, 0, depth / 2 + 0.4f), (1.8f, 0.15f, 0.8f), 0.02f);
                // A gabled hood over the door. Its foot at 2.45 just clears the top of the door
                // frame, 0.15 + 2.15 + 0.13 = 2.43.
                m.Use(style.Ceiling)
                    .Slab(
                        (0, 2.45f, depth / 2 + 0.4f),
                        0.8f,
                        (-1.05f, 0),
                        (0, 0.42f),
                        (1.05f, 0),
                        (1.05f, 0.09f),
                        (0, 0.52f),
                        (-1.05f, 0.09f)
                    );
                // One collider up to the wall top, as wide as the plinth. The roof stays outside
                // it.
                m.Solid((0, 0, 0), (width + 0.1f, height, depth + 0.1f));
            }
        );

    /// <summary>A roofed deck on posts, open to the front, to stand against a wall.</summary>
    public static Prop Porch(float width, Surface timber) =>
        new(
            "Porch",
            unit: 1,
            m =>
            {
                m.Use(Floors.OldPlanks).Box((0, 0, 0), (width, 0.05f, 2));
                m.Use(timber).Box((width / 2 - 0.1f, 0, 0.9f), (0.13f, 2.5f, 0.13f)).Mirror();
                m.Box((0, 2.4f, 0.9f), (width, 0.16f, 0.12f));
                // Leans inwards from the post and gains about 0.5 in height, so its end is buried
                // in the beam.
                m.Box((width / 2 - 0.1f, 1.95f, 0.9f), (0.07f, 0.7f, 0.07f)).Turn(z: 45).Mirror();
                // The tilt lowers the front, so that the roof comes down onto the beam at z = 0.9
                // and rises towards the wall.
                m.Use(Masonry.Shingles).Box((0, 2.72f, 0.1f), (width + 0.3f, 0.07f, 2.25f)).Turn(x: 12);
                // Only the posts are declared solid, which leaves the way between them open.
                m.Solid((width / 2 - 0.1f, 0, 0.9f), (0.13f, 2.5f, 0.13f));
                m.Solid((0.1f - width / 2, 0, 0.9f), (0.13f, 2.5f, 0.13f));
                m.NoContactShadow();
            }
        );

    /// <summary>
    /// Centred on the middle of the pane, with its back to a wall at z = 0. The pane lies 1 cm in
    /// front of that wall, since no opening is cut behind it.
    /// </summary>
    static Prop ShutteredWindow(Surface trim, Color shutters, bool lit) =>
        new(
            "Window",
            m =>
            {
                m.Picture((0, 0, 1), 100, 120, lit ? Skies.LitPane : Plain.Glossy(0x141c24));
                m.Use(trim).Box((-54, -68, 2), (8, 136, 8), 0).Mirror();
                m.Box((0, -68, 3), (124, 8, 14), 0).Repeat(2, (0, 128, 0));
                m.Box((0, -60, 2), (4, 120, 3), 0);
                m.Box((0, 0, 2), (100, 4, 3.4f), 0);
                m.Use(Wallpapers.Boards.Tinted(shutters)).Box((80, -62, 2), (42, 124, 4), 0).Mirror();
            }
        );
}
