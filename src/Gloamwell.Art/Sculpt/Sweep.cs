namespace Gloamwell.Art.Sculpt;

/// <summary>Meshes laid out directly in rows and columns, for what is too thin to sample: hair, wire, teeth, loose cloth.</summary>
public static class Sweep
{
    /// <summary>
    /// A sheet through the points that a function gives for u and v from 0 to 1, which are also its texture coordinates. It faces
    /// the way of Cross(along u, along v). The middle level has every other row of a long sheet, the coarse level every other line.
    /// </summary>
    /// <param name="crowdSteps">If given, a level for crowds takes every so many columns and rows.</param>
    public static Maquette Sheet(
        int columns,
        int rows,
        Func<float, float, Vector3> at,
        (int Columns, int Rows) crowdSteps = default
    )
    {
        const float Step = 0.004f;
        var sheet = new Maquette();
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            // Measured a little way in, because an edge may shrink to a point.
            var (inU, inV) = (Math.Clamp(u, Step, 1 - Step), Math.Clamp(v, Step * 2, 1 - Step * 2));
            var (alongU, alongV) = (at(inU + Step, inV) - at(inU - Step, inV), at(inU, inV + Step) - at(inU, inV - Step));
            sheet.Vertices.Add(
                new(
                    at(u, v),
                    Vector3.Cross((alongU * 1e3f).Unit(), (alongV * 1e3f).Unit()).Unit(),
                    Color.White,
                    Coat.Matt,
                    new(u, v)
                )
            );
        }
        Weave(sheet.Fine, columns, rows, 1, 1);
        Weave(sheet.Middle, columns, rows, 1, rows >= 6 ? 2 : 1);
        Weave(sheet.Coarse, columns, rows, columns is > 3 and < 6 ? 1 : 2, columns is > 3 and < 6 ? 4 : 2);
        if (crowdSteps != default)
        {
            var crowd = new List<int>();
            Weave(crowd, columns, rows, crowdSteps.Columns, crowdSteps.Rows);
            sheet.ThinnedForCrowds(crowd);
        }
        return sheet;
    }

    /// <summary>A round tube along a smooth curve, whose radius is given for each fraction of its length.</summary>
    /// <param name="crowdSteps">As for <see cref="Sheet"/>: so many sides and rings at a time.</param>
    public static Maquette Tube(
        IReadOnlyList<Vector3> through,
        Func<float, float> radius,
        int rings = 8,
        int sides = 6,
        (int Sides, int Rings) crowdSteps = default
    )
    {
        var side = SideOf(through);
        return Sheet(
            sides,
            rings,
            (u, v) =>
            {
                var ahead = (Spline.At(through, Math.Min(v + 0.01f, 1)) - Spline.At(through, Math.Max(v - 0.01f, 0))).Unit();
                var up = Vector3.Cross(ahead, side).Unit();
                var (sin, cos) = float.SinCosPi(2 * u);
                return Spline.At(through, v) + (Vector3.Cross(up, ahead) * cos + up * sin) * radius(v);
            },
            crowdSteps
        );
    }

    /// <summary>A ball whose poles lie on z, from the front pole back as far as that share of the way.</summary>
    public static Maquette Globe(Vector3 centre, float radius, int sides, int rings, float share = 1) =>
        Sheet(
            sides,
            rings,
            (u, v) =>
            {
                var (sin, cos) = float.SinCosPi(2 * u);
                var (across, along) = float.SinCosPi(v * share);
                return centre + new Vector3(sin * across, cos * across, along) * radius;
            }
        );

    /// <summary>The axis that the curve runs along least, so that the tube's rings never twist.</summary>
    static Vector3 SideOf(IReadOnlyList<Vector3> through) =>
        new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.MinBy(axis =>
            through.Zip(through.Skip(1), (a, b) => Math.Abs(Vector3.Dot((b - a).Unit(), axis))).Max()
        );

    static void Weave(List<int> triangles, int columns, int rows, int columnStep, int rowStep)
    {
        for (var row = 0; row < rows; row += rowStep)
        for (var column = 0; column < columns; column += columnStep)
        {
            var (near, far) = (row * (columns + 1), Math.Min(row + rowStep, rows) * (columns + 1));
            var next = Math.Min(column + columnStep, columns);
            triangles.AddRange([near + column, near + next, far + next, near + column, far + next, far + column]);
        }
    }
}
