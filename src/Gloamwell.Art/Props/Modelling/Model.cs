using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>
/// The bench on which a prop is put together, <b>in centimetres</b>. A prop stands on y = 0 about the origin, with its front
/// towards +z. Boxes and cylinders stand on the point given. Nothing is meshed here: the pieces are only noted down.
/// </summary>
public sealed partial class Model
{
    internal const float Centimetre = 0.01f;

    readonly List<Piece> pieces = [];
    readonly float unit;
    Surface surface = Plain.Paper;

    internal Model(float unit) => this.unit = unit;

    /// <summary>The number of sides of the round pieces that follow; 0 picks it from their size.</summary>
    public int Sides { get; set; }

    /// <summary>The surface of the pieces that follow.</summary>
    public Model Use(Surface next)
    {
        surface = next;
        return this;
    }

    /// <summary>A box with worn edges. A taper below 1 narrows it towards its top.</summary>
    public Piece Box(Xyz at, Xyz size, float? bevel = null, float taper = 1) =>
        Add(new BoxShape(Metres(size), bevel * unit ?? DefaultBevel(Metres(size)), surface.Grained, new(taper)), at);

    /// <summary>An upright cylinder, or a cone if its top has another radius.</summary>
    public Piece Cylinder(Xyz at, float radius, float height, float? top = null) =>
        Lathe(at, (0, 0), (radius, 0), (top ?? radius, height), (0, height));

    /// <summary>A profile turned about the upright. Go up the outside, and down any inside.</summary>
    public Piece Lathe(Xyz at, params (float Radius, float Height)[] profile) =>
        Add(new LatheShape([.. profile.Select(p => new Vector2(p.Radius, p.Height) * unit)], Sides), at);

    /// <summary>A sphere about its centre; scale it for an egg.</summary>
    public Piece Ball(Xyz at, float radius)
    {
        int rings = Math.Max(3, (Sides > 0 ? Sides : Shape.SidesFor(radius * unit)) / 2);
        var arc = Enumerable.Range(0, rings + 1).Select(i => float.SinCosPi((float)i / rings));
        return Lathe(at, [.. arc.Select(a => (radius * a.SinPi, -radius * a.CosPi))]);
    }

    /// <summary>A level ring about its centre.</summary>
    public Piece Ring(Xyz at, float radius, float thickness)
    {
        var section = Enumerable.Range(0, 7).Select(i => float.SinCosPi(i / 3f));
        return Lathe(at, [.. section.Select(a => (radius + thickness * a.CosPi, thickness * a.SinPi))]);
    }

    /// <summary>A straight round bar, which may thin towards its end.</summary>
    public Piece Rod(Xyz from, Xyz to, float radius, float? end = null) => Limb(radius, end ?? radius, from, to);

    /// <summary>A round bar bent through these points, its corners rounded.</summary>
    public Piece Tube(float radius, params Xyz[] path) =>
        Limb(radius, radius, [.. TubeShape.Rounded([.. path.Select(p => p.Value)], radius * 4)]);

    /// <summary>A round bar through these points that thins from one radius to another: a branch, a horn, a spout.</summary>
    public Piece Limb(float radius, float end, params Xyz[] path) => Limb(radius, end, path, isTwig: false);

    /// <summary>A thin limb that far off is drawn straight, with open ends: the last twigs of a bare tree.</summary>
    public Piece Twig(float radius, float end, params Xyz[] path) => Limb(radius, end, path, isTwig: true);

    Piece Limb(float radius, float end, Xyz[] path, bool isTwig) =>
        Add(
            new TubeShape([.. path.Select(Metres)], radius * unit, end * unit, surface.Grained, Sides) { IsTwig = isTwig },
            default
        );

    /// <summary>An outline in x and y, cut from a sheet of the given thickness.</summary>
    public Piece Slab(Xyz at, float depth, params (float X, float Y)[] outline) => Slab(at, depth, 0, outline);

    public Piece Slab(Xyz at, float depth, float bevel, params (float X, float Y)[] outline) =>
        Add(new SlabShape([.. outline.Select(p => new Vector2(p.X, p.Y) * unit)], depth * unit, bevel * unit), at);

    /// <summary>A side view, given as (z, y), made as wide as asked along x.</summary>
    public Piece Profile(Xyz at, float width, float bevel, params (float Z, float Y)[] outline) =>
        Slab(at, width, bevel, outline).Turn(y: -90);

    /// <summary>Four bars round an upright opening of the given size, about its centre.</summary>
    public Piece Frame(Xyz at, float width, float height, float bar, float depth) =>
        Group(
            at,
            frame =>
            {
                frame.Box(((width + bar) / 2, -height / 2, 0), (bar, height, depth)).Mirror();
                frame.Box((0, -height / 2 - bar, 0), (width + 2 * bar, bar, depth)).Repeat(2, (0, height + bar, 0));
            }
        );

    /// <summary>A stuffed box. Plumpness runs from 0 (square) to 1 (an egg).</summary>
    public Piece Cushion(Xyz at, Xyz size, float plumpness = 0.3f)
    {
        var half = Metres(size) / 2;
        return Add(new SheetShape(16, 8, Point), at);

        Vector3 Point(float u, float v)
        {
            var (around, up) = (float.SinCosPi(-2 * u), float.SinCosPi(v));
            var girth = Swell(up.SinPi);
            return half * new Vector3(girth * Swell(around.SinPi), 1 - Swell(up.CosPi), girth * Swell(around.CosPi));
        }

        float Swell(float x) => MathF.CopySign(MathF.Pow(MathF.Abs(x), plumpness), x);
    }

    /// <summary>Cloth, leaves or any free form: a function of two fractions, seen from both sides.</summary>
    public Piece Sheet(Xyz at, int columns, int rows, Func<float, float, Xyz> point) =>
        Add(new SheetShape(columns, rows, (u, v) => Metres(point(u, v))) { BothSides = true }, at);

    /// <summary>An upright rectangle about its centre, facing forwards, that shows a picture once.</summary>
    public Piece Picture(Xyz at, float width, float height, Surface picture) =>
        Add(new SheetShape(1, 1, (u, v) => new Vector3((0.5f - u) * width, (v - 0.5f) * height, 0) * unit) { Fitted = true }, at)
            .Of(picture);

    /// <summary>A picture lying face up, to be read from the front.</summary>
    public Piece Mat(Xyz at, float width, float depth, Surface picture) => Picture(at, width, depth, picture).Turn(x: -90);

    /// <summary>Several pieces to be turned or copied as one.</summary>
    public Piece Group(Xyz at, Action<Model> build)
    {
        var group = new Model(unit) { surface = surface, Sides = Sides };
        build(group);
        return Add(group.Placements, at);
    }

    /// <summary>The fixed pieces of another prop, without its lights, moving parts or colliders.</summary>
    public Piece Add(Prop prop, Xyz at) => Add(prop.Model.Placements, at);

    internal IEnumerable<Placement> Placements => pieces.SelectMany(piece => piece.Placements);

    internal Piece Add(Shape shape, Xyz at) => Add([new Placement(shape, surface, Matrix4x4.Identity)], at);

    /// <summary>A bevel nearly quadruples a box's triangles, so slivers go without.</summary>
    static float DefaultBevel(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z)) < 0.019f ? 0 : 0.005f;

    Vector3 Metres(Xyz v) => v.Value * unit;

    Piece Add(IEnumerable<Placement> contents, Xyz at)
    {
        pieces.Add(new Piece(contents, Metres(at), unit));
        return pieces[^1];
    }
}
