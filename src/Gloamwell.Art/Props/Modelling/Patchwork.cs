namespace Gloamwell.Art.Props;

/// <summary>A point of a shape's skin. <paramref name="Shade"/> multiplies its colour.</summary>
readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, float Shade = 1, float Alpha = 1);

/// <summary>Triangles being gathered. Each faces the way that its normals point, so no shape has to mind its winding.</summary>
sealed class Patchwork
{
    public List<Corner> Corners { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Adds a convex polygon.</summary>
    public void Fan(params ReadOnlySpan<Corner> outline)
    {
        var first = Corners.Count;
        Corners.AddRange(outline);
        for (var i = 2; i < outline.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Adds a sheet of cells; the function is asked for each of their corners, the far edges included.</summary>
    public void Grid(int columns, int rows, Func<int, int, Corner> corner)
    {
        var first = Corners.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Corners.Add(corner(column, row));
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var near = first + row * (columns + 1) + column;
            var far = near + columns + 1;
            Triangle(near, near + 1, far + 1);
            Triangle(near, far + 1, far);
        }
    }

    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (Corners[a], Corners[b], Corners[c]);
        var area = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (area.LengthSquared() < 1e-16f)
            return;
        var agrees = Vector3.Dot(area, p.Normal + q.Normal + r.Normal) > 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }
}
