using System.Runtime.InteropServices;
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Cuts a view into cells, across and in depth, and notes which lamps reach each: a pixel pays for no others.</summary>
internal sealed class LightGrid
{
    const int Columns = 16;
    const int Rows = 9;

    // Four slices to each doubling of depth, so that a shader finds its slice in the upper bits of a float.
    const int Slices = 32;
    const int SliceShift = 21;
    const float Nearest = 0.5f;

    readonly UInt128[] cells = new UInt128[Columns * Rows * Slices];
    readonly GpuTexture texture = GpuTexture.Words(Columns * Rows, Slices);

    /// <summary>What the shaders must know of its shape.</summary>
    public static IEnumerable<string> Defines =>
        [$"GRID ivec3({Columns}, {Rows}, {Slices})", $"SLICE_SHIFT {SliceShift}", $"FIRST_SLICE {FirstSlice}"];

    static int FirstSlice => BitConverter.SingleToInt32Bits(Nearest) >> SliceShift;

    public void Fill(ReadOnlySpan<Lamp> lamps, Viewpoint view, uint unit)
    {
        for (int slice = 0; slice < Slices - 1; slice++)
            FillSlice(cells.AsSpan(slice * Columns * Rows), lamps, view, slice == 0 ? 0 : DepthOf(slice), DepthOf(slice + 1));
        // The last slice has no end.
        cells.AsSpan((Slices - 1) * Columns * Rows).Fill(UInt128.MaxValue);
        texture.WriteWords(MemoryMarshal.AsBytes(cells.AsSpan()));
        texture.Bind(unit);
    }

    static float DepthOf(int slice) => BitConverter.Int32BitsToSingle(FirstSlice + slice << SliceShift);

    static void FillSlice(Span<UInt128> slice, ReadOnlySpan<Lamp> lamps, Viewpoint view, float near, float far)
    {
        float depth = (near + far) / 2;
        var forward = view.Rotation.Rotate(Vector3.UnitZ);
        var (right, up) = (view.Rotation.Rotate(Vector3.UnitX), view.Rotation.Rotate(Vector3.UnitY));
        Span<int> present = stackalloc int[lamps.Length];
        int count = 0;
        for (int i = 0; i < lamps.Length; i++)
            if (
                lamps[i].IsSun
                || Math.Abs(Vector3.Dot(lamps[i].Position - view.Position, forward) - depth) < lamps[i].Light.Range + far - depth
            )
                present[count++] = i;

        var half = view.Slope / new Vector2(Columns, Rows);
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            var slope = half * new Vector2(2 * column + 1, 2 * row + 1) - view.Slope;
            var centre = view.Position + (forward + right * slope.X + up * slope.Y) * depth;
            float radius = new Vector3(Vector2.Abs(slope) * (far - depth) + half * far, far - depth).Length();
            UInt128 set = 0;
            foreach (int i in present[..count])
                if (lamps[i].Touches(centre, radius))
                    set |= UInt128.One << i;
            slice[row * Columns + column] = set;
        }
    }
}
