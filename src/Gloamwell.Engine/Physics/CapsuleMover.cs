/*
 * Moves a standing capsule among nearby solids by sweeping it and stopping at the first contact.
 * Begin must come first: it copies the capsule's measures, clears the results and gathers the
 * solids that all later sweeps test. GrowTo, Escape and Travel then work on that state, the last
 * going up, level and down in turn. The outcome is left in Feet, Flags, Ground and Touches; the
 * capsule's node is not moved here.
 */
namespace Gloamwell.Engine.Physics;

/// <summary>Works out one move of a <see cref="CharacterCapsule"/>. Every part of it is swept, so no speed passes a wall.</summary>
sealed class CapsuleMover
{
    const int MostSlides = 6;
    const float Negligible = 1e-5f;
    const float LongestEscape = 0.15f;

    // Below this a contact is beside the capsule rather than under it.
    const float LeastSupport = 0.05f;

    readonly List<Collider> solids = [];
    float radius,
        height,
        stepOffset,
        leastLevel;

    public Vector3 Feet { get; private set; }
    public CollisionFlags Flags { get; private set; }
    public Collider? Ground { get; private set; }
    public List<Hit> Touches { get; } = [];

    Volume Shape => Volume.Standing(Feet, radius, height);

    public void Begin(CharacterCapsule capsule, PhysicsWorld world, float distance)
    {
        (radius, height, stepOffset) = (capsule.Radius, capsule.FittedHeight, capsule.StepOffset);
        // A slope is walkable if its normal's Y is at least this; a limit of 45 degrees gives
        // about 0.707.
        leastLevel = MathF.Cos(float.DegreesToRadians(capsule.SlopeLimit));
        (Feet, Flags, Ground) = (capsule.Node.WorldPosition, CollisionFlags.None, null);
        Touches.Clear();
        // Uses the full height, not the fitted one, so that GrowTo also finds the ceilings above a
        // crouching capsule. The margin leaves room for the step up and the escape.
        var reach = Volume.Standing(Feet, radius, capsule.Height).Bounds.Grown(2 * distance + stepOffset + LongestEscape);
        world.Index.Near(reach, solids);
        for (int i = solids.Count - 1; i >= 0; i--)
            if (solids[i].IsTrigger || solids[i].Node.IsInside(capsule.Node) || !capsule.Accepts(solids[i]))
                solids.RemoveAt(i);
    }

    /// <summary>Grows as far as there is headroom, and gives the height reached.</summary>
    public float GrowTo(float wanted)
    {
        height = MathF.Max(height, 2 * radius);
        // Only growing needs a sweep. From height 1 towards 1.7, with a ceiling 0.4 overhead, it
        // gives 1.4.
        return height =
            wanted > height && Sweep(Vector3.UnitY, wanted - height) is { } ceiling ? height + ceiling.Distance : wanted;
    }

    /// <summary>Gives way to whatever has moved into it, but never through something else.</summary>
    public void Escape()
    {
        foreach (var solid in solids)
        {
            float depth = -solid.Volume.GapTo(Shape, out _, out var away);
            if (depth < 4 * Volume.Touching)
                continue;
            // Out of a floor it goes straight up, which takes more than the depth on a slope: 0.08
            // deep with a normal Y of 0.8 needs 0.1.
            if (away.Y >= leastLevel)
                Advance(Vector3.UnitY, MathF.Min(depth / away.Y, LongestEscape));
            else
                Slide(away.Flat() * MathF.Min(depth, LongestEscape));
        }
    }

    public void Travel(Vector3 displacement, bool grounded)
    {
        if (displacement.Y > 0 && Advance(Vector3.UnitY, displacement.Y) is { } ceiling)
            Touch(ceiling, CollisionFlags.Above);

        var (start, way) = (Feet, displacement.Flat());
        int touchesBefore = Touches.Count;
        if (Slide(way))
        {
            // A step that succeeds was no wall after all, so the touches from the blocked try are
            // dropped and Sides stays unset.
            if (grounded && displacement.Y <= 0 && StepOver(start, way))
                Touches.RemoveRange(touchesBefore, Touches.Count - touchesBefore);
            else
                Flags |= CollisionFlags.Sides;
        }
        // The small extra drop lets a capsule that moves only level still find the ground it
        // stands on.
        if (displacement.Y <= 0)
            Descend(-displacement.Y + 2 * Volume.Touching);
    }

    /// <summary>Moves level, up gentle slopes and along walls. Says whether a wall was in the way.</summary>
    bool Slide(Vector3 way)
    {
        var (wanted, slope, lastWall) = (way, Vector3.UnitY, Vector3.Zero);
        for (int i = 0; i < MostSlides && way.Length() > Negligible; i++)
        {
            // Tilts the motion into the plane of the slope: a way of (1, 0, 0) against the normal
            // (-0.6, 0.8, 0) rises 0.75. It never tilts downwards; Descend does that.
            var motion = way with { Y = MathF.Max(0, -Vector3.Dot(way, slope) / slope.Y) };
            if (Advance(motion.Unit(), motion.Length()) is not { } hit)
                break;
            way *= 1 - hit.Distance / motion.Length();
            if (hit.Normal.Y >= leastLevel)
            {
                slope = hit.Normal;
                continue;
            }

            Touches.Add(hit);
            var wall = hit.Normal.Flat().Unit();
            // Removes only the part that heads into the wall, so the rest runs along it.
            way -= wall * MathF.Min(0, Vector3.Dot(way, wall));
            // Stops in a corner, where the new way leads back into the last wall or no longer
            // forwards, rather than going to and fro between two walls.
            bool cornered = Vector3.Dot(way, lastWall) < -Negligible || Vector3.Dot(way, wanted) <= 0;
            lastWall = wall;
            if (cornered)
                break;
        }
        return lastWall != Vector3.Zero;
    }

    /// <summary>Tries the same way again from a step higher, and keeps the result if it leads farther onto firm ground.</summary>
    bool StepOver(Vector3 start, Vector3 way)
    {
        var (blocked, touches) = (Feet, Touches.Count);
        Feet = start;
        Advance(Vector3.UnitY, stepOffset);
        Slide(way);
        Touches.RemoveRange(touches, Touches.Count - touches);
        // The order matters, as the sweep down moves Feet. Finding nothing down to the starting
        // level is accepted; a tread must be firm and within the step's height. With a stepOffset
        // of 0.3, a contact 0.2 up passes and one 0.32 up fails.
        if (
            Vector3.Dot(Feet - blocked, way.Unit()) > Volume.Touching
            && Advance(-Vector3.UnitY, Feet.Y - start.Y + Volume.Touching) is var landing
            && (landing is not { } tread || (IsFirm(tread) && tread.Point.Y - start.Y <= stepOffset + 0.01f))
        )
            return true;
        Feet = blocked;
        return false;
    }

    /// <summary>Comes down until it stands, slipping off what is too steep.</summary>
    void Descend(float drop)
    {
        var motion = -Vector3.UnitY * drop;
        for (int i = 0; i < MostSlides && motion.Y < -Negligible; i++)
        {
            if (Advance(motion.Unit(), motion.Length()) is not { } hit)
                return;
            bool supports = hit.Normal.Y > LeastSupport;
            Touch(hit, supports ? CollisionFlags.Below : CollisionFlags.Sides);
            // Set even where it is too steep to stand, so Ground alone does not mean firm footing.
            if (supports)
                Ground = hit.Collider;
            if (IsFirm(hit))
                return;
            motion *= 1 - hit.Distance / motion.Length();
            // What is left of the drop turns along the surface: (0, -1, 0) on the normal (0.8,
            // 0.6, 0) becomes (0.48, -0.64, 0).
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }
    }

    bool IsFirm(Hit hit) => hit.Normal.Y >= leastLevel || (hit.Normal.Y > LeastSupport && hit.Footing.Y >= leastLevel);

    void Touch(Hit hit, CollisionFlags side)
    {
        Touches.Add(hit);
        Flags |= side;
    }

    Hit? Advance(Vector3 direction, float distance)
    {
        var hit = Sweep(direction, distance);
        Feet += direction * (hit?.Distance ?? distance);
        return hit;
    }

    Hit? Sweep(Vector3 direction, float reach)
    {
        var shape = Shape;
        Hit? first = null;
        // Each hit shortens the reach for the solids after it, so the last one kept is the
        // nearest.
        foreach (var solid in solids)
            if (solid.Volume.Stops(shape, direction, first?.Distance ?? reach, out float distance, out var point, out var normal))
                first = new(solid, point, normal, distance);
        return first;
    }
}
