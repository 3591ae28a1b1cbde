using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloamwell.Engine.Physics;

/// <summary>
/// A box with a rounded margin, placed in the world. Every collider is one: a sphere is the margin of a point, a capsule
/// that of a line. Distances to it are exact, so a wall made of several boxes has no seams to catch on.
/// </summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    /// <summary>A gap smaller than this is a touch.</summary>
    public const float Touching = 2e-4f;

    const int Halvings = 14;
    const int MostAdvances = 16;

    public Bounds Bounds
    {
        get
        {
            var reach =
                Vector3.Abs(Rotation.Rotate(new(Half.X, 0, 0)))
                + Vector3.Abs(Axis)
                + Vector3.Abs(Rotation.Rotate(new(0, 0, Half.Z)))
                + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    public bool IsEmpty => Radius == 0 && Half == Vector3.Zero;

    /// <summary>A sphere or a capsule.</summary>
    public bool IsRound => Half.X == 0 && Half.Z == 0;

    Vector3 Axis => Rotation.Rotate(new(0, Half.Y, 0));

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>An upright capsule that stands on a point.</summary>
    public static Volume Standing(Vector3 feet, float radius, float height)
    {
        float half = MathF.Max(0, height / 2 - radius);
        return new(feet + Vector3.UnitY * (half + radius), Quaternion.Identity, new(0, half, 0), radius);
    }

    public bool Overlaps(in Volume other) =>
        other.IsRound ? GapTo(other, out _, out _) <= 0
        : IsRound ? other.GapTo(this, out _, out _) <= 0
        : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>The distance to a sphere or capsule, negative when they overlap, and the nearest point of this surface.</summary>
    public float GapTo(in Volume round, out Vector3 point, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var axis = inverse.Rotate(round.Axis);
        var middle = inverse.Rotate(round.Center - Center);
        var nearest = round.Half.Y == 0 ? middle : NearestAlong(middle, axis);
        var core = Vector3.Clamp(nearest, -Half, Half);
        float distance = Vector3.Distance(nearest, core);
        var outward = (nearest - core) / distance;
        if (distance < 1e-5f)
            distance = -WayOut(middle, axis, out outward);
        normal = Rotation.Rotate(outward);
        point = Center + Rotation.Rotate(core) + normal * Radius;
        return distance - Radius - round.Radius;
    }

    /// <summary>Moves a sphere or capsule until it touches. One that already overlaps is stopped only from going deeper.</summary>
    public bool Stops(in Volume round, Vector3 direction, float reach, out float distance, out Vector3 point, out Vector3 normal)
    {
        // The gap is convex along the way, so following its tangent never overshoots.
        distance = 0;
        for (int advance = 0; ; advance++)
        {
            float gap = GapTo(round with { Center = round.Center + direction * distance }, out point, out normal);
            float closing = -Vector3.Dot(normal, direction);
            if (closing < 1e-3f)
                return false;
            if (gap < Touching || advance == MostAdvances)
                return true;
            distance += gap / closing;
            if (distance > reach)
                return false;
        }
    }

    /// <summary>Where a ray enters it. A ray that starts inside never does.</summary>
    public bool Catches(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        if (Radius > 0)
        {
            var tip = Sphere(origin, 0);
            return Stops(tip, direction, reach, out distance, out _, out normal) && GapTo(tip, out _, out _) > 0;
        }

        var inverse = Quaternion.Conjugate(Rotation);
        var (start, along) = (inverse.Rotate(origin - Center), inverse.Rotate(direction));
        (distance, normal) = (float.MinValue, default);
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-6f)
            {
                if (MathF.Abs(start[axis]) > Half[axis] + Touching)
                    return false;
                continue;
            }
            float side = MathF.CopySign(1, -along[axis]);
            float enter = (side * Half[axis] - start[axis]) / along[axis];
            reach = MathF.Min(reach, (-side * Half[axis] - start[axis]) / along[axis]);
            if (enter > distance)
                (distance, normal) = (enter, Vector3.Zero.WithElement(axis, side));
        }
        normal = Rotation.Rotate(normal);
        return distance >= 0 && distance <= reach;
    }

    /// <summary>Of the faces that meet at a point of a box, the normal of the one that looks most upward.</summary>
    public Vector3? UpperFaceAt(Vector3 point)
    {
        if (Radius > 0)
            return null;
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Center);
        Vector3? upper = null;
        for (int axis = 0; axis < 3; axis++)
        {
            var face = Rotation.Rotate(Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis])));
            if (MathF.Abs(local[axis]) > Half[axis] - 1e-3f && !(upper?.Y >= face.Y))
                upper = face;
        }
        return upper;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Half, Quaternion.Conjugate(Rotation).Rotate(direction));
        result = Center + Rotation.Rotate(corner) + ((Vector3)direction).Unit() * Radius;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    /// <summary>The point of a segment that is nearest to the core, all in this volume's space.</summary>
    Vector3 NearestAlong(Vector3 middle, Vector3 axis)
    {
        var half = Half;
        if (Receding(middle - axis) >= 0)
            return middle - axis;
        if (Receding(middle + axis) <= 0)
            return middle + axis;
        for (int i = 0; i < Halvings && Receding(middle) is not 0 and var slope; i++)
        {
            axis /= 2;
            middle += slope > 0 ? -axis : axis;
        }
        return middle;

        float Receding(Vector3 point) => Vector3.Dot(point - Vector3.Clamp(point, -half, half), axis);
    }

    /// <summary>The least that a segment which pierces the core must move to be clear of it.</summary>
    float WayOut(Vector3 middle, Vector3 axis, out Vector3 outward)
    {
        var depth = Half + Vector3.Abs(axis) - Vector3.Abs(middle);
        int least =
            depth.X <= depth.Y && depth.X <= depth.Z ? 0
            : depth.Y <= depth.Z ? 1
            : 2;
        outward = Vector3.Zero.WithElement(least, MathF.CopySign(1, middle[least]));
        return depth[least];
    }
}
