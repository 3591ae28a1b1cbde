namespace Gloamwell.Playtest.Crowding;

/// <summary>How stand-ins keep apart, as players' bodies do: a step that would walk into someone slides around them.</summary>
public static class Passing
{
    /// <summary>In metres, from middle to middle: nearer than this two bodies would pass through each other.</summary>
    public const float Apart = 0.8f;

    /// <summary>A step that leans less than this, for its length, to either side of someone in the way meets them head-on.</summary>
    const float HeadOn = 0.2f;

    /// <summary>
    /// Where a step from one place ends among the others, none of whom it comes nearer than <see cref="Apart"/>. It keeps its
    /// length, turning along whoever it would walk into, on the side to which it leans; one who meets another head-on keeps right.
    /// </summary>
    /// <param name="self">Which of <paramref name="bodies"/> is the one who steps, or −1 if none.</param>
    public static Vector3 Step(Vector3 from, Vector3 step, ReadOnlySpan<Vector3> bodies, int self = -1)
    {
        float length = step.Length();
        if (length == 0)
            return from;
        for (int i = 0; i < bodies.Length; i++)
        {
            if (i == self)
                continue;
            var other = bodies[i] with { Y = from.Y };
            var off = from - other;
            float gap = off.Length();
            if (gap < 0.001f || Vector3.Distance(from + step, other) >= Apart)
                continue;
            var normal = off / gap;
            if (Vector3.Dot(step, normal) >= 0)
                continue;
            var side = new Vector3(normal.Z, 0, -normal.X);
            float lean = Vector3.Dot(step, side);
            if (MathF.Abs(lean) < length * HeadOn)
                lean = Vector3.Dot(new Vector3(step.Z, 0, -step.X), side);
            step = side * (MathF.Sign(lean) * length);
        }
        var next = from + step;
        for (int i = 0; i < bodies.Length; i++)
        {
            if (i == self)
                continue;
            var other = bodies[i] with { Y = from.Y };
            var off = next - other;
            float gap = off.Length();
            if (gap is > 0.001f and < Apart)
                next = other + off / gap * Apart;
        }
        return next;
    }
}
