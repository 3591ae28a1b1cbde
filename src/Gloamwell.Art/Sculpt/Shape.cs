namespace Gloamwell.Art.Sculpt;

/// <summary>
/// A solid, described by the signed distance to its surface. Shapes never change: start from one of <see cref="Shapes"/>,
/// and each method gives a new one. All lengths are metres.
/// </summary>
public abstract class Shape
{
    private protected Shape(Extent extent) => Extent = extent;

    internal Extent Extent { get; }

    /// <summary>How far a point is from the surface; negative inside.</summary>
    public float DistanceTo(Vector3 point) => Distance(point)[0];

    /// <summary>Where a ray from outside first meets the surface, for setting a button on a coat; its end if it misses.</summary>
    public Vector3 Hit(Vector3 from, Vector3 direction, float reach = 1)
    {
        var travelled = 0f;
        for (var step = 0; step < 48 && travelled < reach; step++)
        {
            var gap = DistanceTo(from + direction * travelled);
            if (gap < 1e-4f)
                break;
            travelled += gap * 0.9f;
        }
        return from + direction * Math.Min(travelled, reach);
    }

    /// <summary>The direction out of the shape at a point.</summary>
    public Vector3 NormalAt(Vector3 point) => Normal(point, 0.002f)[0];

    /// <summary>Adds shapes, with a fillet about <paramref name="blend"/> wide where they meet.</summary>
    public Shape Join(float blend, params IEnumerable<Shape> others) => new Union([this, .. others], blend);

    /// <summary>Cuts shapes away, rounding the edge. A coloured tool leaves its colour in the cut.</summary>
    public Shape Carve(float blend, params IEnumerable<Shape> tools) => new Carving(this, Shapes.Union(0, tools), blend);

    /// <summary>Keeps only what lies inside <paramref name="region"/>.</summary>
    public Shape Clip(float blend, Shape region) => new Intersection(this, region, blend);

    /// <summary>Raises the surface by <paramref name="height"/> in a region, fading out over <paramref name="fade"/>; negative dents it.</summary>
    public Shape Emboss(Shape region, float height, float fade) => new Embossed(this, region, height, fade);

    /// <summary>Replaces the -x half by a reflection of the +x half.</summary>
    public Shape Mirror() => new Mirrored(this);

    public Shape Move(Vector3 by) => Transform(Matrix4x4.CreateTranslation(by));

    /// <summary>Turns by Euler degrees about a pivot.</summary>
    public Shape Turn(Vector3 degrees, Vector3 pivot = default) =>
        Transform(
            Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateFromQuaternion(Angles.Euler(degrees))
                * Matrix4x4.CreateTranslation(pivot)
        );

    public Shape Scale(Vector3 by, Vector3 pivot = default) => Transform(Matrix4x4.CreateScale(by, pivot));

    public Shape Transform(Matrix4x4 matrix) => matrix.IsIdentity ? this : new Transformed(this, matrix);

    /// <summary>Inflates the shape all round; negative shrinks it.</summary>
    public Shape Grow(float by) => new Offset(this, by, hollow: false);

    /// <summary>Keeps only a skin of the surface. It must be more than a cell thick.</summary>
    public Shape Shell(float thickness) => new Offset(this, thickness / 2, hollow: true);

    /// <summary>Adds lumps about <paramref name="size"/> across.</summary>
    public Shape Rough(float depth, float size) => Rough(depth, new Vector3(size));

    /// <summary>Adds lumps; a long, thin size gives grain, bark or drapery.</summary>
    public Shape Rough(float depth, Vector3 size) => new Displaced(this, depth, size, creased: false);

    /// <summary>Adds wandering ridges, like the folds of cloth; they run along the longest side of <paramref name="size"/>.</summary>
    public Shape Creased(float depth, Vector3 size) => new Displaced(this, depth, size, creased: true);

    /// <summary>Gives the whole shape one colour, and a gloss from 0 (chalk) to 1 (wet).</summary>
    public Shape Colored(Color color, float gloss = Coat.Matt) => new Tinted(this, color, gloss);

    /// <summary>Colours what lies in a region, fading out over <paramref name="fade"/>; the colour's alpha is its strength.</summary>
    public Shape Paint(Shape region, Color color, float fade, float? gloss = null) =>
        new Painted(this, region, color, fade, gloss);

    /// <summary>Stains the shape in patches about <paramref name="size"/> across; the colour's alpha is their strength.</summary>
    public Shape Mottle(Color color, float size) => Paint(new Blotches(size), color, size * 0.6f);

    internal abstract Lanes Distance(in Points p);

    /// <summary>Whether any part of this shape has been given a colour.</summary>
    internal virtual bool HasCoat => false;

    /// <summary>The distance, with the colour of the nearest surface.</summary>
    internal virtual Lanes Surface(in Points p, out Coat coat)
    {
        coat = Coat.Of(Color.White, Coat.Matt);
        return Distance(p);
    }

    internal Points Normal(in Points p, float step)
    {
        Points slope = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += (Points)corner * Distance(p + corner * step);
        return slope * (Lanes.One / Lane.Max(slope.Length, Lane.Of(1e-12f)));
    }
}
