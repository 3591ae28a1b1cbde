/*
 * Builds the fittings of wall openings: frames, a window, a roller shutter, a duct and a grille.
 * Each method is independent and returns a prop sized from the opening's width and height. Trim
 * overlaps the edges of the opening and stands proud of both wall faces, which hides the raw cut.
 * Door and shutter frames are not solid, so they do not narrow the way through, while the window
 * fills its opening with a collider.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>What lines an opening, modelled in metres about the foot of the opening on the wall's centre line.</summary>
static class Joinery
{
    /// <summary>
    /// Distance from the centre line to either wall face. Enclosures set their walls one thickness
    /// off the plan line, so two back to back are Face * 2 deep, and pieces add to that to stand
    /// proud.
    /// </summary>
    const float Face = Wall.Thickness;

    public static Prop DoorFrame(float width, float height, Surface trim) =>
        new(
            "Door frame",
            unit: 1,
            m =>
            {
                // Each jamb reaches 0.01 into the opening and 0.09 over the wall. The slightly
                // different depths of jamb, skirting block, head and cap keep their faces from
                // coinciding.
                m.Use(trim).Box((width / 2 + 0.04f, 0, 0), (0.1f, height, Face * 2 + 0.066f), 0.01f).Mirror();
                m.Box((width / 2 + 0.042f, 0, 0), (0.112f, 0.18f, Face * 2 + 0.08f)).Mirror();
                m.Box((0, height - 0.01f, 0), (width + 0.2f, 0.11f, Face * 2 + 0.07f), 0.01f);
                m.Box((0, height + 0.1f, 0), (width + 0.26f, 0.03f, Face * 2 + 0.12f));
                m.Box((0, 0, 0), (width, 0.008f, Face * 2));
                m.NotSolid();
            }
        );

    public static Prop Window(float width, float height, Surface trim, bool night) =>
        new(
            "Window",
            unit: 1,
            m =>
            {
                // Panes come out near 0.42 wide, and never fewer than two across: a width of 1.2
                // gives 3, and 0.6 rounds to 1 but is raised to 2. One bar fewer than this is
                // drawn.
                var columns = Math.Max(2, (int)MathF.Round(width / 0.42f));
                m.Use(trim).Frame((0, height / 2, 0), width - 0.02f, height - 0.02f, 0.09f, Face * 2 + 0.05f);
                m.Box((0, -0.02f, 0), (width + 0.26f, 0.04f, Face * 2 + 0.16f), 0.01f);
                m.Frame((0, height / 2, 0), width - 0.1f, height - 0.1f, 0.045f, 0.045f);
                m.Box((0, height / 2 - 0.025f, 0), (width, 0.05f, 0.055f));
                m.Box((width / columns - width / 2, 0, 0), (0.022f, height, 0.03f), 0)
                    .Repeat(columns - 1, (width / columns, 0, 0));
                // Bars at a quarter and three quarters of the height halve the panes above and
                // below the middle rail.
                m.Box((0, height / 4, 0), (width, 0.022f, 0.028f), 0).Repeat(2, (0, height / 2, 0));
                m.Use(Plain.Glass).Box((0, 0, 0), (width, height, 0.004f));
                // The view hangs behind the glass on the -z side, so the prop must be placed with
                // +z towards the room.
                if (night)
                    m.Picture((0, height / 2, -0.05f), width, height, Skies.WindowView);
                m.Solid((0, 0, 0), (width, height, Face * 2));
                // Matches the upper face of the sill, -0.02 + 0.04.
                m.TopAt(0.02f);
            }
        );

    public static Prop ShutterFrame(float width, float height) =>
        new(
            "Shutter frame",
            unit: 1,
            m =>
            {
                m.Use(Signs.Hazard).Box((width / 2 + 0.05f, 0, 0), (0.14f, height, Face * 2 + 0.1f)).Mirror();
                m.Use(Metals.Rusting(0x60686c)).Box((0, height - 0.02f, 0), (width + 0.36f, 0.32f, Face * 2 + 0.36f), 0.05f);
                m.NotSolid();
            }
        );

    public static Prop Shutter(float width, float height) =>
        new(
            "Shutter",
            unit: 1,
            m =>
            {
                // Rounds down, then stretches the slats to fill the height exactly: 2.5 gives 20
                // slats of 0.125. The height must be at least 0.12, or there are no slats to
                // divide by.
                var slats = (int)(height / 0.12f);
                var slat = height / slats;
                m.Use(Metals.Rusting(0x98a0a0))
                    .Profile(
                        (0, 0, 0),
                        width,
                        0,
                        (-0.008f, 0),
                        (0.008f, 0),
                        (0.024f, slat * 0.3f),
                        (0.02f, slat * 0.85f),
                        (0, slat),
                        (-0.02f, slat * 0.85f),
                        (-0.024f, slat * 0.3f)
                    )
                    .Repeat(slats, (0, slat, 0));
                m.Use(Metals.Iron).Box((0, 0, 0), (width, 0.07f, 0.07f));
                m.Tube(0.012f, (-0.12f, 0.4f, 0), (-0.12f, 0.4f, 0.07f), (0.12f, 0.4f, 0.07f), (0.12f, 0.4f, 0)).MirrorZ();
            }
        );

    /// <summary>
    /// Runs from the wall's centre line towards -z for the given length, with a rim on the +z face
    /// of the wall.
    /// </summary>
    public static Prop Duct(float width, float height, float length) =>
        new(
            "Duct",
            unit: 1,
            m =>
            {
                m.Use(Metals.Painted(0x8c9294)).Frame((0, height / 2, Face), width - 0.01f, height - 0.01f, 0.06f, 0.05f);
                m.Frame((0, height / 2, -length / 2), width - 0.004f, height - 0.004f, 0.02f, length);
                // Ribs every 0.6, the first at 0.3: a length of 2 gets three, at 0.3, 0.9 and 1.5.
                // They stand slightly into the passage to break up its plain sides.
                m.Frame((0, height / 2, -0.3f), width - 0.04f, height - 0.04f, 0.02f, 0.04f)
                    .Repeat((int)(length / 0.6f), (0, 0, -0.6f));
                // Closes the far end in black, so that the duct seems to go on into the dark.
                m.Use(Plain.Black).Box((0, 0, -length), (width, height, 0.01f));
                // A floor to crawl on, its top level with the foot of the opening.
                m.Solid((0, -0.05f, -length / 2), (width, 0.05f, length));
            }
        );

    public static Prop Grille(float width, float height) =>
        new(
            "Grille",
            unit: 1,
            m =>
            {
                m.Use(Metals.Rusting(0x9ca0a0)).Frame((0, height / 2, 0), width - 0.06f, height - 0.06f, 0.04f, 0.025f);
                // Tilted slats. The count comes from 0.08 but the step is 0.083, less one slat to
                // stay below the top: a height of 0.6 gives 6, the last at 0.485.
                m.Box((0, 0.07f, 0), (width - 0.05f, 0.035f, 0.005f))
                    .Turn(x: -50)
                    .Repeat((int)(height / 0.08f) - 1, (0, 0.083f, 0));
                m.Box((width / 4, 0, 0), (0.015f, height, 0.015f)).Mirror();
            }
        );
}
