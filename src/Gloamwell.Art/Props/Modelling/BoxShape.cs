using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>A box standing on its origin, its edges cut off and worn bright.</summary>
sealed class BoxShape(Vector3 size, float bevel, bool grained, Vector2 taper) : Shape
{
    const float FaceShade = 0.84f;
    static readonly int[] Signs = [-1, 1];

    readonly Vector3 half = size / 2;
    readonly float cut = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f);

    public override Vector3 Min => -Max with { Y = 0 };
    public override Vector3 Max => new(half.X * MathF.Max(1, taper.X), size.Y, half.Z * MathF.Max(1, taper.Y));
    public override Fingerprint Print => Fingerprint.Of("box").And(size).And(cut, taper.X, taper.Y);

    /// <summary>Without the worn edges, which far off are thinner than a pixel.</summary>
    public override Shape? Coarser => cut > 0 ? new BoxShape(size, 0, grained, taper) : null;

    public override void Emit(Patchwork into)
    {
        for (var axis = 0; axis < 3; axis++)
            foreach (var side in Signs)
            {
                AddFace(into, axis, side);
                if (cut > 0)
                    AddEdges(into, axis, side);
            }
        if (cut > 0)
            AddCorners(into);
    }

    static Vector3 Octant(int axis, float along, float next, float last)
    {
        var signs = Vector3.Zero;
        (signs[axis], signs[(axis + 1) % 3], signs[(axis + 2) % 3]) = (along, next, last);
        return signs;
    }

    /// <summary>Large faces are split, to give the baked shading somewhere to vary.</summary>
    static int Cells(float length, float breadth) => breadth < 0.2f ? 1 : Math.Clamp((int)(length / 0.45f) + 1, 1, 3);

    void AddFace(Patchwork into, int axis, int side)
    {
        var (a, b) = (size[(axis + 1) % 3], size[(axis + 2) % 3]);
        var (columns, rows) = (Cells(a, b), Cells(b, a));
        into.Grid(
            columns,
            rows,
            (i, j) => At(Octant(axis, side, 2f * i / columns - 1, 2f * j / rows - 1), axis, axis, FaceShade)
        );
    }

    void AddEdges(Patchwork into, int axis, int side)
    {
        var next = (axis + 1) % 3;
        foreach (var nextSide in Signs)
        {
            var (from, to) = (Octant(axis, side, nextSide, -1), Octant(axis, side, nextSide, 1));
            into.Fan(At(from, axis, axis), At(to, axis, axis), At(to, next, axis), At(from, next, axis));
        }
    }

    void AddCorners(Patchwork into)
    {
        foreach (var signs in from x in Signs from y in Signs from z in Signs select new Vector3(x, y, z))
            into.Fan(At(signs, 0, 0), At(signs, 1, 0), At(signs, 2, 0));
    }

    /// <summary>A point of the face across <paramref name="axis"/>, textured as the face across <paramref name="mapAxis"/>.</summary>
    Corner At(Vector3 signs, int axis, int mapAxis, float shade = 1)
    {
        var normal = Octant(axis, signs[axis], 0, 0);
        var point = signs * (half - new Vector3(cut)) + normal * cut;
        var uv = Project(point, Octant(mapAxis, signs[mapAxis], 0, 0));
        // Plain numbers: measured through Project, a top face came out otherwise once the runtime had optimised this.
        float across = mapAxis == 0 ? size.Z : size.X;
        float down = mapAxis == 1 ? size.Z : size.Y;
        if (grained && down > across)
            uv = new(uv.Y, uv.X);

        point.Y += half.Y;
        var narrowing = Vector2.Lerp(Vector2.One, taper, point.Y / size.Y);
        normal.Y += (MathF.Abs(normal.X) * half.X * (1 - taper.X) + MathF.Abs(normal.Z) * half.Z * (1 - taper.Y)) / size.Y;
        return new(point * new Vector3(narrowing.X, 1, narrowing.Y), Unit(normal), uv, shade);
    }
}
