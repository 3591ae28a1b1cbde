/*
 * Builds stair flights and level balustrades as props, at one unit to the metre. Steps turns a
 * rise into a number of steps, and both Run and Flight go by it, so the well that Room.Stairs cuts
 * from Run fits the flight it then places. What is seen and what is walked on are made separately:
 * boxes and profiles for the eye, a few tilted solids for the walker.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Stairs and rails, in metres. To a walker a flight is a smooth ramp.</summary>
public static class Staircases
{
    const float Going = 0.27f;
    const float TallestRiser = 0.19f;
    const float RailHeight = 0.95f;

    /// <summary>How far a flight runs along the floor: 4.59 m for one storey.</summary>
    public static float Run(float rise = Building.Storey) => Steps(rise) * Going;

    /// <summary>A flight with its foot at the origin, climbing towards +z.</summary>
    /// <param name="railedWell">Whether to fence the three open sides of its well on the floor above.</param>
    public static Prop Flight(float rise, float width, Surface surface, bool railedWell = false) =>
        new(
            "Stairs",
            unit: 1,
            m =>
            {
                var (steps, run) = (Steps(rise), Run(rise));
                // The pitch is negative because a negative turn about x lifts the +z end.
                var (riser, pitch) = (rise / steps, -float.RadiansToDegrees(MathF.Atan2(rise, run)));
                var (side, slope) = (width / 2 - 0.03f, MathF.Sqrt(rise * rise + run * run));
                m.Use(surface)
                    .Box((0, riser - 0.035f, Going / 2 - 0.015f), (width - 0.06f, 0.035f, Going + 0.03f), 0.01f)
                    .Repeat(steps, (0, riser, Going));
                m.Use(surface.Darker())
                    .Box((0, 0, 0.01f), (width - 0.06f, riser - 0.03f, 0.018f))
                    .Repeat(steps, (0, riser, Going));
                // These side boards cover the ends of the treads: their top edge runs about 4 cm
                // above the front of each step.
                m.Use(surface)
                    .Profile(
                        (side, 0, 0),
                        0.06f,
                        0.005f,
                        (-0.04f, 0),
                        (0.3f, 0),
                        (run, rise - 0.22f),
                        (run, rise + 0.04f),
                        (run - Going, rise + 0.04f),
                        (-0.04f, riser + 0.04f)
                    )
                    .Mirror();
                m.Box((side, riser, Going / 2), (0.03f, RailHeight, 0.03f), 0).Repeat(steps, (0, riser, Going)).Mirror();
                // The bars end half a riser above the line of the slope, so the rail does too; the
                // 0.03 sinks their tops into it.
                m.Box((side, rise / 2 + RailHeight + riser / 2 - 0.03f, run / 2), (0.07f, 0.055f, slope), 0.015f)
                    .Turn(x: pitch)
                    .Mirror();
                Newel(m, (side, 0, 0), RailHeight + 0.25f).Repeat(2, (0, rise, run)).Mirror();

                // Lowers the ramp by its own thickness, square to the slope, so its top face
                // starts level with the foot and ends level with the floor above.
                var under = Angles.Euler(pitch, 0).Rotate(new(0, -0.1f, 0));
                m.Solid(new Vector3(0, rise / 2, run / 2) + under, (width, 0.1f, slope), pitch);
                // Shorter by 0.6 m and moved 0.3 m forward, these leave about the first half metre
                // at the foot open.
                foreach (var x in (float[])[-side, side])
                    m.Solid((x, rise / 2, run / 2 + 0.3f), (0.06f, RailHeight * 0.85f, slope - 0.6f), pitch);
                if (railedWell)
                    FenceWell(m, rise, run, width);
            }
        );

    /// <summary>A level balustrade along x, about its middle.</summary>
    public static Prop Railing(float length, Surface surface) => new("Railing", unit: 1, m => Balustrade(m.Use(surface), length));

    /// <summary>
    /// Rounds up so that no riser is taller than the limit: a rise of 3.1 m gives 16.3, so 17 steps
    /// of 0.182 m. At least one step keeps the division in Flight sound.
    /// </summary>
    static int Steps(float rise) => Math.Max(1, (int)MathF.Ceiling(rise / TallestRiser));

    /// <summary>
    /// The side at z = run stays open, since the flight arrives there.
    /// </summary>
    static void FenceWell(Model m, float rise, float run, float width)
    {
        var side = width / 2 + 0.04f;
        m.Group((side, rise, run / 2 - 0.05f), rail => Balustrade(rail, run)).Turn(y: 90).Mirror();
        m.Group((0, rise, -0.05f), rail => Balustrade(rail, width));
        m.Solid((side, rise, run / 2), (0.06f, RailHeight, run));
        m.Solid((-side, rise, run / 2), (0.06f, RailHeight, run));
        m.Solid((0, rise, -0.05f), (width, RailHeight, 0.06f));
    }

    static void Balustrade(Model m, float length)
    {
        // The posts take both ends, so one bar fewer is drawn than there are gaps: 1.3 m gives 8
        // gaps and 7 bars.
        var bars = Math.Max(2, (int)(length / 0.16f));
        m.Box((0, RailHeight - 0.055f, 0), (length, 0.055f, 0.07f), 0.015f);
        m.Box((0, 0, 0), (length, 0.06f, 0.06f));
        m.Box((length / bars - length / 2, 0, 0), (0.03f, RailHeight - 0.03f, 0.03f), 0).Repeat(bars - 1, (length / bars, 0, 0));
        m.Box((length / 2 - 0.04f, 0, 0), (0.08f, RailHeight + 0.06f, 0.08f)).Mirror();
    }

    static Piece Newel(Model m, Xyz at, float height) =>
        m.Group(
            at,
            post =>
            {
                post.Box((0, 0, 0), (0.1f, height, 0.1f), 0.01f);
                post.Sides = 8;
                post.Ball((0, height + 0.045f, 0), 0.055f);
            }
        );
}
