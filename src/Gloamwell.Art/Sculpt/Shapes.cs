namespace Gloamwell.Art.Sculpt;

/// <summary>The shapes that sculpting starts from. Meant for <c>using static</c>.</summary>
public static class Shapes
{
    const float Far = 100;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Ball(Vector3 centre, float radius) => new TaperedCapsule(centre, centre, radius, radius);

    public static Shape Ellipsoid(Vector3 centre, Vector3 radii) => new EllipsoidShape(centre, radii);

    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => new TaperedCapsule(from, to, radius, radius);

    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius) =>
        new TaperedCapsule(from, to, fromRadius, toRadius);

    /// <summary>A box of that whole size, with its edges rounded.</summary>
    public static Shape Box(Vector3 centre, Vector3 size, float round = 0) => new RoundedBox(centre, size / 2, round);

    public static Shape Cylinder(Vector3 from, Vector3 to, float radius, float round = 0) =>
        Cone(from, to, radius, radius, round);

    /// <summary>A cone with flat ends.</summary>
    public static Shape Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, float round = 0) =>
        new Frustum(from, to, fromRadius, toRadius, round);

    /// <summary>A ring lying flat, or round the given axis.</summary>
    public static Shape Torus(Vector3 centre, float radius, float thickness, Vector3? axis = null) =>
        new Ring(centre, Vector3.Normalize(axis ?? Vector3.UnitY), radius, thickness);

    /// <summary>A tapering rope along a smooth curve through the points.</summary>
    public static Shape Curve(float fromRadius, float toRadius, params Vector3[] through)
    {
        var path = Spline.Through(through, 3 * (through.Length - 1) + 1);
        float Radius(int i) => float.Lerp(fromRadius, toRadius, i / (path.Length - 1f));
        return Union(
            0,
            Enumerable.Range(1, path.Length - 1).Select(i => Capsule(path[i - 1], path[i], Radius(i - 1), Radius(i)))
        );
    }

    /// <summary>An outline in x and y, pushed through z.</summary>
    public static Shape Prism(float fromZ, float toZ, params (float X, float Y)[] outline) =>
        new Extrusion(new(outline), fromZ, toZ);

    /// <summary>A closed profile spun round the y axis, like a vase.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) => new Revolution(new(profile));

    /// <summary>Everything between two heights: a region to clip or paint by.</summary>
    public static Shape Between(float low, float high) => Box(V(0, (low + high) / 2, 0), V(Far, high - low, Far));

    public static Shape Above(float y) => Between(y, y + Far);

    public static Shape Below(float y) => Between(y - Far, y);

    /// <summary>Everything on the side of a plane that its normal points to.</summary>
    public static Shape Beyond(Vector3 point, Vector3 normal) => new HalfSpace(point, Vector3.Normalize(normal), Far);

    /// <summary>Shapes joined, with a fillet about <paramref name="blend"/> wide.</summary>
    public static Shape Union(float blend, params IEnumerable<Shape> shapes) =>
        shapes.ToArray() switch
        {
            [var only] => only,
            var all => new Union(all, blend),
        };
}
