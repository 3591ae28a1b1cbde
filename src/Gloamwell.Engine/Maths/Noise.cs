namespace Gloamwell.Engine.Maths;

/// <summary>Smooth value noise from -1 to 1. It is a pure function, so flicker and sway leave the game's draws alone.</summary>
public static class Noise
{
    /// <summary>White noise from 0 to 1 at a lattice point.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint h = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x68E31DA4;
        h = (h ^ (h >> 16)) * 0x7FEB352D;
        h = (h ^ (h >> 15)) * 0x846CA68B;
        return ((h ^ (h >> 16)) >> 8) / (float)(1 << 24);
    }

    public static float At(float x, int seed = 0)
    {
        var (i, f) = Cell(x);
        return float.Lerp(Hash(i, seed), Hash(i + 1, seed), f) * 2 - 1;
    }

    public static float At(Vector3 point)
    {
        var (x, fx) = Cell(point.X);
        var (y, fy) = Cell(point.Y);
        var (z, fz) = Cell(point.Z);
        return float.Lerp(Plane(z), Plane(z + 1), fz) * 2 - 1;

        float Plane(int k) => float.Lerp(Row(y, k), Row(y + 1, k), fy);
        float Row(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), fx);
    }

    /// <summary>Three independent wanders, for shakes and sways.</summary>
    public static Vector3 Drift(float time, int seed = 0) =>
        new(At(time, seed), At(time + 0.31f, seed + 101), At(time + 0.67f, seed + 202));

    public static float Fractal(Vector3 point, int octaves = 3)
    {
        float sum = 0,
            total = 0,
            weight = 1;
        for (int i = 0; i < octaves; i++, weight *= 0.5f, point = point * 2.03f + new Vector3(17.1f))
        {
            sum += At(point) * weight;
            total += weight;
        }
        return sum / total;
    }

    static (int Index, float Fraction) Cell(float x)
    {
        float floor = MathF.Floor(x);
        return ((int)floor, Ease.Smooth(x - floor));
    }
}
