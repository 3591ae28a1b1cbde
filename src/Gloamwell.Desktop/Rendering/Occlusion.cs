using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// What the walls, floors and large props of a view hide, drawn on the CPU into a coarse depth buffer before the picture is,
/// so that a mesh wholly behind them is left out of it. Each cell of the buffer stands for a square of the picture's pixels,
/// and keeps which of their centres are covered and the farthest depth of what covers them: only a cell whose every pixel is
/// covered hides anything, and then only what lies wholly beyond that depth. So a crack between two walls that shows a single
/// pixel shows what lies behind it, just as it does in the picture.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>Pixels along each side of a cell, one bit of its mask for each.</summary>
    const int CellSize = 8;
    const ulong Full = ulong.MaxValue;

    // A mesh that lies this much behind what covers it is hidden: a margin for the depth buffer's own rounding, so that
    // nothing that could show by a hair through a wall is left out.
    const float DepthMargin = 1.001f;
    const float DepthSlack = 0.002f;

    /// <summary>More than this many triangles a picture are not drawn: the nearest are drawn first, and hide the most.</summary>
    public const int MostTriangles = 24_000;

    /// <summary>
    /// A triangle smaller than this in the picture, in square pixels, is not worth drawing: smaller than a cell, it covers one
    /// only together with others.
    /// </summary>
    const double LeastArea = CellSize * CellSize;

    readonly List<(Vector4 Corner, bool Seam)> clipped = new(8);
    ulong[] masks = [];

    // For each cell, the reciprocal of the farthest depth at which it is covered: the larger, the nearer.
    float[] nearness = [];
    Matrix4x4 toClip;
    int columns,
        rows,
        width,
        height;
    float near;

    // A pixel on an outer edge counts as covered only when it is a little inside: the rasteriser rounds corners to a few
    // hundredths of a pixel. Where the picture takes several samples a pixel, only when all of the pixel is.
    const double EdgeMargin = 0.02;
    double margin;

    /// <summary>How many triangles have been drawn into this picture's buffer.</summary>
    public int Triangles { get; private set; }

    /// <summary>Whether anything has been drawn or covered, so that anything can be hidden.</summary>
    public bool IsEmpty => Triangles == 0 && !isCovered;

    bool isCovered;

    /// <param name="toClip">From the world to the camera's clip space, where w is the depth along its axis.</param>
    /// <param name="multisampled">Whether the picture takes several samples a pixel.</param>
    public void Begin(in Matrix4x4 toClip, int width, int height, float near, bool multisampled)
    {
        (this.toClip, this.width, this.height, this.near, Triangles, isCovered) = (toClip, width, height, near, 0, false);
        margin = multisampled ? 0.5 : EdgeMargin;
        (columns, rows) = ((width + CellSize - 1) / CellSize, (height + CellSize - 1) / CellSize);
        if (masks.Length < columns * rows)
            (masks, nearness) = (new ulong[columns * rows], new float[columns * rows]);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            // Pixels beyond the picture's edge are never seen, so they count as covered from the start.
            int across = Math.Min(CellSize, width - column * CellSize);
            int down = Math.Min(CellSize, height - row * CellSize);
            ulong rowBits = across == CellSize ? 0xFF : (1UL << across) - 1;
            ulong mask = 0;
            for (int y = 0; y < CellSize; y++)
                mask |= ((y < down ? rowBits : 0) ^ 0xFF) << (y * CellSize);
            (masks[row * columns + column], nearness[row * columns + column]) = (mask, float.MaxValue);
        }
    }

    /// <summary>
    /// Marks whole pixels, from the top left, as covered nearer than anything: those that a panel covers, where the depth of
    /// the picture has been set so that no surface shows. Called before anything is drawn.
    /// </summary>
    public void Cover(int left, int top, int right, int bottom)
    {
        (left, top, right, bottom) = (Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, width), Math.Min(bottom, height));
        if (left >= right || top >= bottom)
            return;
        isCovered = true;
        for (int row = top / CellSize; row <= (bottom - 1) / CellSize; row++)
        {
            var (first, last) = (Math.Max(top - row * CellSize, 0), Math.Min(bottom - row * CellSize, CellSize));
            for (int column = left / CellSize; column <= (right - 1) / CellSize; column++)
            {
                int from = Math.Max(left - column * CellSize, 0),
                    to = Math.Min(right - column * CellSize, CellSize);
                ulong rowBits = ((1UL << (to - from)) - 1) << from;
                ulong mask = 0;
                for (int y = first; y < last; y++)
                    mask |= rowBits << (y * CellSize);
                // Its depth stays the nearest, as that of the pixels beyond the picture's edge does.
                masks[row * columns + column] |= mask;
            }
        }
    }

    /// <summary>Draws a mesh's triangles, three corners each, at its place in the world.</summary>
    /// <param name="seams">For each triangle, a bit for each edge that it shares with a neighbour in its plane.</param>
    /// <param name="twoSided">If not, a triangle seen from behind is not drawn, and so hides nothing.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(ReadOnlySpan<Vector3> corners, ReadOnlySpan<byte> seams, in Matrix4x4 world, bool twoSided)
    {
        var toPicture = world * toClip;
        bool mirrored = world.GetDeterminant() < 0;
        Span<Vector4> triangle = stackalloc Vector4[3];
        for (int i = 0; i + 2 < corners.Length && Triangles < MostTriangles; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
                triangle[corner] = Vector4.Transform(new Vector4(corners[i + corner], 1), toPicture);
            if (IsOutOfView(triangle))
                continue;
            bool? frontIsClockwise = twoSided ? null : !mirrored;
            // Most lie wholly before the camera's plane, and need no cutting.
            bool drawn =
                triangle[0].W >= near && triangle[1].W >= near && triangle[2].W >= near
                    ? FillWhole(triangle, seams[i / 3], frontIsClockwise)
                    : DrawClipped(triangle, seams[i / 3], frontIsClockwise);
            if (drawn)
                Triangles++;
        }
    }

    /// <summary>Whether every pixel that the box could cover is covered by something nearer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(in Bounds bounds)
    {
        if (IsEmpty)
            return false;
        float nearest = float.MaxValue;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(bounds.Corner(corner), 1), toClip);
            // What reaches the camera's own plane may be anywhere in the picture; a box with no size, nowhere known.
            if (!(clip.W >= near))
                return false;
            var pixel = ToPixel(clip);
            (least, most, nearest) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel), Math.Min(nearest, clip.W));
        }
        // A pixel's width to spare on each side.
        int left = Math.Max(0, (int)MathF.Floor((least.X - 1) / CellSize));
        int right = Math.Min(columns - 1, (int)MathF.Floor((most.X + 1) / CellSize));
        int top = Math.Max(0, (int)MathF.Floor((least.Y - 1) / CellSize));
        int bottom = Math.Min(rows - 1, (int)MathF.Floor((most.Y + 1) / CellSize));
        if (left > right || top > bottom)
            return false;
        // Hidden behind a cell whose depth is within the margin of its own nearest.
        float nearEnough = nearest > DepthSlack ? DepthMargin / (nearest - DepthSlack) : float.MaxValue;
        for (int row = top; row <= bottom; row++)
        for (int column = left; column <= right; column++)
        {
            int cell = row * columns + column;
            if (masks[cell] != Full || nearness[cell] <= nearEnough)
                return false;
        }
        return true;
    }

    Vector2 ToPixel(in Vector4 clip) => new((clip.X / clip.W * 0.5f + 0.5f) * width, (0.5f - clip.Y / clip.W * 0.5f) * height);

    /// <param name="seams">A bit for each edge that a neighbour in the same plane shares.</param>
    /// <param name="frontIsClockwise">Null when both sides are drawn.</param>
    /// <returns>Whether any of it was drawn.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool DrawClipped(ReadOnlySpan<Vector4> triangle, byte seams, bool? frontIsClockwise)
    {
        // Only what lies before the camera's plane has a place in the picture; the rest is cut away. Each corner that is
        // kept notes whether the edge that leaves it is a seam; the cut is not.
        clipped.Clear();
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            bool fromIn = from.W >= near,
                toIn = to.W >= near,
                seam = (seams >> i & 1) != 0;
            if (fromIn)
                clipped.Add((from, seam));
            if (fromIn != toIn)
                clipped.Add((Vector4.Lerp(from, to, (near - from.W) / (to.W - from.W)) with { W = near }, !fromIn && seam));
        }
        if (clipped.Count < 3)
            return false;

        Span<Vector3> pixels = stackalloc Vector3[clipped.Count];
        for (int i = 0; i < clipped.Count; i++)
            pixels[i] = new(ToPixel(clipped[i].Corner), 1 / clipped[i].Corner.W);
        // A fan, whose inner edges are seams.
        int last = pixels.Length - 1;
        bool drawn = false;
        for (int i = 1; i < last; i++)
        {
            bool first = i == 1 ? clipped[0].Seam : true,
                middle = clipped[i].Seam,
                closing = i + 1 == last ? clipped[last].Seam : true;
            drawn |= Fill(pixels[0], pixels[i], pixels[i + 1], (first, middle, closing), frontIsClockwise);
        }
        return drawn;
    }

    /// <summary>As <see cref="DrawClipped"/> does a triangle that lies wholly before the camera's plane.</summary>
    bool FillWhole(ReadOnlySpan<Vector4> triangle, byte seams, bool? frontIsClockwise)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        return Fill(
            new(ToPixel(a), 1 / a.W),
            new(ToPixel(b), 1 / b.W),
            new(ToPixel(c), 1 / c.W),
            ((seams & 1) != 0, (seams & 2) != 0, (seams & 4) != 0),
            frontIsClockwise
        );
    }

    /// <summary>Whether all three corners lie beyond one side of the view, or the far end.</summary>
    static bool IsOutOfView(ReadOnlySpan<Vector4> triangle)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        return a.X > a.W && b.X > b.W && c.X > c.W
            || a.X < -a.W && b.X < -b.W && c.X < -c.W
            || a.Y > a.W && b.Y > b.W && c.Y > c.W
            || a.Y < -a.W && b.Y < -b.W && c.Y < -c.W
            || a.Z > a.W && b.Z > b.W && c.Z > c.W;
    }

    /// <summary>Marks the pixel centres that the triangle covers, with x and y in pixels, down from the top, and z as 1 / w.</summary>
    /// <returns>Whether it was drawn.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Fill(Vector3 a, Vector3 b, Vector3 c, (bool, bool, bool) seams, bool? frontIsClockwise)
    {
        double area = ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
        // The area is twice the triangle's.
        if (Math.Abs(area) < 2 * LeastArea)
            return false;
        // Pixel rows run downwards, so a triangle that is clockwise in the picture has a positive area here.
        if (frontIsClockwise is { } clockwise && area > 0 != clockwise)
            return false;
        var edges = new Edges(a, b, c, area, margin, seams);

        // The reciprocal of depth is linear across the picture; the least that it is within the triangle bounds it from below.
        double inverseX = (((double)b.Z - a.Z) * ((double)c.Y - a.Y) - ((double)c.Z - a.Z) * ((double)b.Y - a.Y)) / area;
        double inverseY = (((double)c.Z - a.Z) * ((double)b.X - a.X) - ((double)b.Z - a.Z) * ((double)c.X - a.X)) / area;
        double inverseAt0 = a.Z - inverseX * a.X - inverseY * a.Y;
        double leastInverse = Math.Min(a.Z, Math.Min(b.Z, c.Z));

        int left = Math.Max(0, (int)Math.Floor((Math.Min(a.X, Math.Min(b.X, c.X)) - 0.5) / CellSize));
        int right = Math.Min(columns - 1, (int)Math.Floor((Math.Max(a.X, Math.Max(b.X, c.X)) - 0.5) / CellSize));
        int top = Math.Max(0, (int)Math.Floor((Math.Min(a.Y, Math.Min(b.Y, c.Y)) - 0.5) / CellSize));
        int bottom = Math.Min(rows - 1, (int)Math.Floor((Math.Max(a.Y, Math.Max(b.Y, c.Y)) - 0.5) / CellSize));
        if (IsCovered(left, right, top, bottom, (float)Math.Max(a.Z, Math.Max(b.Z, c.Z))))
            return true;
        for (int row = top; row <= bottom; row++)
        {
            // The centres of the first and last pixel rows of the cells.
            double y0 = row * CellSize + 0.5,
                y1 = y0 + CellSize - 1;
            if (edges.Across(y0, y1) is not var (from, to) || to < from)
                continue;
            int first = Math.Max(left, (int)Math.Floor((from - CellSize) / CellSize));
            int last = Math.Min(right, (int)Math.Floor(to / CellSize));
            double down = Math.Min(inverseY * y0, inverseY * y1);
            for (int column = first; column <= last; column++)
            {
                int cell = row * columns + column;
                double x0 = column * CellSize + 0.5,
                    x1 = x0 + CellSize - 1;
                ulong mask = masks[cell];
                float inverse = float.NaN;
                // A covered cell takes nothing from what lies beyond it.
                if (mask == Full && (inverse = Inverse(x0, x1, down, inverseAt0, inverseX, leastInverse)) <= nearness[cell])
                    continue;
                ulong covered = edges.Covered(x0, y0, x1, y1);
                if (covered == Full)
                {
                    // Alone, it covers the whole cell, and so whatever else covered it before, no deeper than itself.
                    inverse = mask == Full ? inverse : Inverse(x0, x1, down, inverseAt0, inverseX, leastInverse);
                    (masks[cell], nearness[cell]) = (Full, mask == Full ? Math.Max(nearness[cell], inverse) : inverse);
                }
                else if ((covered & ~mask) != 0)
                    (masks[cell], nearness[cell]) = (
                        mask | covered,
                        Math.Min(nearness[cell], Inverse(x0, x1, down, inverseAt0, inverseX, leastInverse))
                    );
            }
        }
        return true;
    }

    /// <summary>The least reciprocal of depth within a cell, as its corners bound it, given the least that its rows add.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Inverse(double x0, double x1, double down, double at0, double acrossX, double least) =>
        (float)Math.Max(least, at0 + Math.Min(acrossX * x0, acrossX * x1) + down);

    /// <summary>Whether every cell of a range is covered all over by something at least as near as that.</summary>
    bool IsCovered(int left, int right, int top, int bottom, float nearest)
    {
        for (int row = top; row <= bottom; row++)
        for (int column = left; column <= right; column++)
            if (masks[row * columns + column] != Full || nearness[row * columns + column] < nearest)
                return false;
        return true;
    }

    const double SeamOverlap = 1e-3;

    // The offsets of a row's pixel centres from its first.
    static readonly Vector256<double> LeftHalf = Vector256.Create(0d, 1, 2, 3),
        RightHalf = Vector256.Create(4d, 5, 6, 7);

    /// <summary>The three edges of a triangle, each positive inside it.</summary>
    internal readonly struct Edges
    {
        readonly (double X, double Y, double At0) first,
            second,
            third;

        /// <param name="seams">Whether each edge, from a, b and c, is shared with a neighbour in the plane, which covers
        /// what this triangle does not on its far side: it is crossed by a hair, so that what lies on it is covered.</param>
        public Edges(Vector3 a, Vector3 b, Vector3 c, double area, double margin, (bool Ab, bool Bc, bool Ca) seams)
        {
            double sign = area > 0 ? 1 : -1;
            first = Edge(a, b, sign, seams.Ab ? -SeamOverlap : margin);
            second = Edge(b, c, sign, seams.Bc ? -SeamOverlap : margin);
            third = Edge(c, a, sign, seams.Ca ? -SeamOverlap : margin);
        }

        /// <summary>The pixel centres between two corner centres of a cell that lie within all three edges, a bit each.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public ulong Covered(double x0, double y0, double x1, double y1)
        {
            ulong covered = Full;
            foreach (var edge in (ReadOnlySpan<(double X, double Y, double At0)>)[first, second, third])
            {
                double corner = edge.At0 + edge.X * x0 + edge.Y * y0;
                double worst = corner + Math.Min(0, edge.X * (x1 - x0)) + Math.Min(0, edge.Y * (y1 - y0));
                if (worst > 0)
                    continue;
                double best = corner + Math.Max(0, edge.X * (x1 - x0)) + Math.Max(0, edge.Y * (y1 - y0));
                if (best <= 0)
                    return 0;
                covered &= Inside(corner, edge.X, edge.Y);
                if (covered == 0)
                    return 0;
            }
            return covered;
        }

        /// <summary>
        /// The pixels of a cell, a bit each from its top left, where corner + acrossX x + downY y is positive: each row's
        /// eight at once.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static ulong Inside(double corner, double acrossX, double downY)
        {
            if (!Vector256.IsHardwareAccelerated)
                return InsideRowByRow(corner, acrossX, downY);
            var across = Vector256.Create(acrossX);
            var (left, right) = (across * LeftHalf, across * RightHalf);
            ulong inside = 0;
            for (int y = 0; y < CellSize; y++)
            {
                var start = Vector256.Create(corner + downY * y);
                uint row =
                    Vector256.GreaterThan(start + left, Vector256<double>.Zero).ExtractMostSignificantBits()
                    | Vector256.GreaterThan(start + right, Vector256<double>.Zero).ExtractMostSignificantBits() << 4;
                inside |= (ulong)row << (y * CellSize);
            }
            return inside;
        }

        /// <summary>As <see cref="Inside"/>, a row at a time, where a processor has no lanes wide enough for eight.</summary>
        internal static ulong InsideRowByRow(double corner, double acrossX, double downY)
        {
            ulong inside = 0;
            for (int y = 0; y < CellSize; y++)
                inside |= (ulong)RowInside(corner + downY * y, acrossX) << (y * CellSize);
            return inside;
        }

        /// <summary>The pixels x of a row, from 0, where start + step x is positive, a bit each.</summary>
        static uint RowInside(double start, double step)
        {
            if (step == 0)
                return start > 0 ? 0xFFu : 0;
            double crossing = -start / step;
            if (step > 0)
            {
                // From the first whole pixel past the crossing.
                double first = Math.Floor(crossing) + 1;
                return first <= 0 ? 0xFFu
                    : first >= CellSize ? 0
                    : 0xFFu << (int)first & 0xFF;
            }
            // Up to the last whole pixel before it.
            double end = Math.Ceiling(crossing);
            return end <= 0 ? 0
                : end >= CellSize ? 0xFFu
                : (1u << (int)end) - 1;
        }

        /// <summary>
        /// Where, between two pixel rows, the triangle may lie from left to right, or null where it lies in neither: within
        /// the bounds that each edge sets at the nearer of the two rows.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public (double From, double To)? Across(double y0, double y1)
        {
            var (from, to) = (double.MinValue, double.MaxValue);
            foreach (var edge in (ReadOnlySpan<(double X, double Y, double At0)>)[first, second, third])
            {
                if (edge.X == 0)
                {
                    if (edge.At0 + edge.Y * y0 <= 0 && edge.At0 + edge.Y * y1 <= 0)
                        return null;
                    continue;
                }
                // Where the edge crosses each row.
                double toX = -1 / edge.X,
                    top = (edge.At0 + edge.Y * y0) * toX,
                    bottom = (edge.At0 + edge.Y * y1) * toX;
                if (edge.X > 0)
                    from = Math.Max(from, Math.Min(top, bottom));
                else
                    to = Math.Min(to, Math.Max(top, bottom));
            }
            return (from, to);
        }

        /// <summary>Positive on the triangle's side of the line from one corner to the next, by more than the margin in pixels.</summary>
        static (double, double, double) Edge(Vector3 from, Vector3 to, double sign, double margin)
        {
            double x = -((double)to.Y - from.Y) * sign,
                y = ((double)to.X - from.X) * sign;
            double at0 = -(x * from.X + y * from.Y) - margin * (Math.Abs(x) + Math.Abs(y));
            return (x, y, at0);
        }
    }
}
