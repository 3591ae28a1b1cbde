namespace Gloamwell.Engine.Maths;

/// <summary>Rotations in degrees: z is applied first, then x, then y. Positive yaw turns right, negative x looks up.</summary>
public static class Angles
{
    public static Quaternion Euler(float x, float y, float z = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        bool vertical = level < 1e-4f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Wrap(float.RadiansToDegrees(radians));
    }

    /// <summary>The rotation, with no roll, that turns +z onto a direction.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.Flat().Length()),
            0
        );

    /// <summary>The shortest rotation that turns one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        float w = 1 + Vector3.Dot(from, to);
        if (w > 1e-6f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), w));
        return new(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Unit(), 0);
    }

    public static float YawOf(Vector3 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    /// <summary>The same angle from 0 up to, but not including, 360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped > 359.9995f ? 0 : wrapped;
    }

    /// <summary>The short way from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The vector with its height removed.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-14f ? Vector3.Normalize(vector) : Vector3.Zero;
}
