/*
 * Supplies the clamping, mixing, blending and noise that the shape code runs on eight points at
 * once. The work is done without branches, since each lane may need a different answer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Gloamwell.Art.Sculpt;

/// <summary>Arithmetic on eight numbers at once.</summary>
internal static class Lane
{
    [MethodImpl(AggressiveInlining)]
    public static Lanes Of(float value) => Vector256.Create(value);

    [MethodImpl(AggressiveInlining)]
    public static Lanes Min(Lanes a, Lanes b) => Vector256.MinNative(a, b);

    [MethodImpl(AggressiveInlining)]
    public static Lanes Max(Lanes a, Lanes b) => Vector256.MaxNative(a, b);

    [MethodImpl(AggressiveInlining)]
    public static Lanes Saturate(Lanes value) => Min(Max(value, Lanes.Zero), Lanes.One);

    [MethodImpl(AggressiveInlining)]
    public static Lanes Mix(Lanes a, Lanes b, Lanes share) => a + (b - a) * share;

    /// <summary>
    /// Levels off at 0 and 1, so noise shows no crease where cells meet. Expects a share from 0 to
    /// 1.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static Lanes Smooth(Lanes share) => share * share * (Of(3) - share * 2);

    /// <summary>The lesser of two distances, rounded off where they are within <paramref name="blend"/> of each other.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Lanes SmoothMin(Lanes a, Lanes b, float blend)
    {
        // Two distances of 1 with a blend of 4 overlap by 4 and give 1 - 16 / 16 = 0, a quarter of
        // the blend lower. The blend must not be zero.
        var overlap = Max(Of(blend) - Vector256.Abs(a - b), Lanes.Zero);
        return Min(a, b) - overlap * overlap * (0.25f / blend);
    }

    /// <summary>Smooth noise from -1 to 1 with features one unit across.</summary>
    [MethodImpl(AggressiveOptimization)]
    public static Lanes Noise(in Points p)
    {
        const int StepX = 374761393;
        const int StepY = 668265263;
        const int StepZ = 1440662683;
        var cell = new Points(Vector256.Floor(p.X), Vector256.Floor(p.Y), Vector256.Floor(p.Z));
        var (x, y, z) = (Smooth(p.X - cell.X), Smooth(p.Y - cell.Y), Smooth(p.Z - cell.Z));
        // Stepping to a neighbouring cell adds that axis's constant, so adjoining cells hash their
        // shared corners alike. The sums are meant to wrap.
        var corner =
            Vector256.ConvertToInt32Native(cell.X) * StepX
            + Vector256.ConvertToInt32Native(cell.Y) * StepY
            + Vector256.ConvertToInt32Native(cell.Z) * StepZ;
        return Mix(Mix(Row(0), Row(StepY), y), Mix(Row(StepZ), Row(unchecked(StepY + StepZ)), y), z);

        [MethodImpl(AggressiveInlining)]
        Lanes Row(int offset) => Mix(Hash(corner + Vector256.Create(offset)), Hash(corner + Vector256.Create(offset + StepX)), x);
    }

    [MethodImpl(AggressiveInlining)]
    static Lanes Hash(Vector256<int> n)
    {
        // Scrambles the bits, then divides by the largest int to land between about -1 and 1.
        n = (n ^ (n >>> 13)) * 1274126177;
        return Vector256.ConvertToSingle((n ^ (n >>> 16)) * 1911520717) * (1f / int.MaxValue);
    }
}
