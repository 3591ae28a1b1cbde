/*
 * Builds the triangles of a flat plate: a wall round its outline, then for each face a chamfer
 * strip and a flat cap. The outline is held anticlockwise, and the edge normals, the chamfer's
 * inset and the ear test all rely on that. Emit makes the wall and calls AddFace once a side,
 * which cuts the cap into triangles by clipping ears, so that a concave outline works too.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>An outline in x and y, which may be concave, given a thickness along z and chamfered towards both faces.</summary>
sealed class SlabShape(Vector2[] points, float depth, float bevel) : Shape
{
    /// <summary>
    /// A positive area means anticlockwise; an outline given the other way round is reversed, or
    /// its normals would point inwards.
    /// </summary>
    readonly Vector2[] outline = Area(points) > 0 ? points : [.. Enumerable.Reverse(points)];

    public override Vector3 Min => new(outline.Aggregate(Vector2.Min), -depth / 2);
    public override Vector3 Max => new(outline.Aggregate(Vector2.Max), depth / 2);
    public override Fingerprint Print =>
        outline.Aggregate(Fingerprint.Of("slab").And(depth, bevel), (print, p) => print.And(p.X, p.Y));

    public override Shape? Coarser => bevel > 0 ? new SlabShape(outline, depth, 0) : null;

    public override void Emit(Patchwork into)
    {
        var rim = depth / 2 - bevel;
        for (var i = 0; i < outline.Length; i++)
            into.Fan(Rim(i, i, -rim), Rim(i + 1, i, -rim), Rim(i + 1, i, rim), Rim(i, i, rim));
        AddFace(into, 1);
        AddFace(into, -1);
    }

    static float Area(Vector2[] polygon) => polygon.Select((p, i) => Vector2.Cross(p, polygon[(i + 1) % polygon.Length])).Sum();

    Vector2 Point(int index) => outline[(index + outline.Length) % outline.Length];

    /// <summary>
    /// (dy, -dx) points out of an anticlockwise outline: an edge from (0, 0) to (1, 0) gives (0,
    /// -1).
    /// </summary>
    Vector3 EdgeNormal(int edge) => Unit(new(Point(edge + 1).Y - Point(edge).Y, Point(edge).X - Point(edge + 1).X, 0));

    Vector3 PointNormal(int index) => Unit(EdgeNormal(index - 1) + EdgeNormal(index));

    Corner Rim(int index, int edge, float z)
    {
        var point = new Vector3(Point(index), z);
        // 0.94 is the cosine of about 20 degrees, and the point's normal halves the turn, so
        // corners of up to about 40 degrees are shaded round and sharper ones keep a crease.
        var smooth = Vector3.Dot(PointNormal(index), EdgeNormal(edge)) > 0.94f;
        return new(point, smooth ? PointNormal(index) : EdgeNormal(edge), Project(point, EdgeNormal(edge)), 0.9f);
    }

    Corner Face(int index, int side)
    {
        var point = new Vector3(Point(index), side * depth / 2) - PointNormal(index) * bevel;
        return new(point, Vector3.UnitZ * side, Project(point, Vector3.UnitZ * side), 0.86f);
    }

    void AddFace(Patchwork into, int side)
    {
        var rim = side * (depth / 2 - bevel);
        for (var i = 0; i < outline.Length && bevel > 0; i++)
        {
            var (start, end) = (Rim(i, i, rim), Rim(i + 1, i, rim));
            into.Fan(
                start with
                {
                    Uv = Face(i, side).Uv,
                },
                end with
                {
                    Uv = Face(i + 1, side).Uv,
                },
                Face(i + 1, side),
                Face(i, side)
            );
        }

        var first = into.Corners.Count;
        var left = Enumerable.Range(0, outline.Length).ToList();
        into.Corners.AddRange(left.Select(i => Face(i, side)));
        while (left.Count > 2)
        {
            // Where no ear is found this gives 0, so a corner is still dropped each time and the
            // loop ends: six points make four triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            into.Triangle(first + left[ear], first + left[(ear + 1) % left.Count], first + left[(ear + 2) % left.Count]);
            left.RemoveAt((ear + 1) % left.Count);
        }
    }

    bool IsEar(List<int> left, int start)
    {
        var (a, b, c) = (outline[left[start]], outline[left[(start + 1) % left.Count]], outline[left[(start + 2) % left.Count]]);
        // Points are compared by place, so one that coincides with a corner of the ear does not
        // block it, while one on its edge does.
        return Vector2.Cross(b - a, c - b) > 0 && !left.Select(Point).Any(p => p != a && p != b && p != c && Inside(p));

        bool Inside(Vector2 p) =>
            Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0;
    }
}
