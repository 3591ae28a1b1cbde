using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>
/// One face of a wall. Places on it are given as <c>along</c>, in metres from its middle and to the right for someone who
/// faces it, and a height above the floor.
/// </summary>
public sealed partial class Wall : Panel
{
    /// <summary>Of this face's half of the wall.</summary>
    public const float Thickness = 0.08f;

    const float SkirtingHeight = 0.14f;
    const float TrimDepth = 0.03f;

    readonly bool facesOut;

    internal Wall(string name, Enclosure enclosure, float length, bool facesOut)
        : base(name, enclosure.Building, FaceOf(length + (facesOut ? 0 : Thickness * 2), enclosure.Height), Thickness) =>
        (Style, Length, Height, this.facesOut) = (enclosure.Style, length, enclosure.Height, facesOut);

    public RoomStyle Style { get; }
    public float Length { get; }
    public float Height { get; }

    /// <summary>A point in front of the wall, in the wall's own space.</summary>
    public static Vector3 Spot(float along, float height, float away = 0) => new(-along, height, away);

    /// <summary>Stands a prop on the floor with its back to the wall.</summary>
    public PlacedProp Stand(Prop prop, float along = 0, float gap = 0) =>
        this.Put(prop, Spot(along, 0, TrimDepth + gap - prop.Bounds.Min.Z));

    /// <summary>Fixes a prop to the wall with its middle at a height.</summary>
    public PlacedProp Hang(Prop prop, float along = 0, float height = 1.7f) =>
        this.Fix(prop, Spot(along, height - prop.Bounds.Center.Y, 0.004f + prop.Model.WallGap - prop.Bounds.Min.Z))
            .Grounded(onWall: true);

    /// <summary>Lays a decal or a poster of the given width flat on the wall, with its middle at a height.</summary>
    public PlacedProp Mark(Surface decal, float along, float height, float width) =>
        this.Fix(Placing.Sticker(decal, width), Spot(along, height, decal.IsBaked ? 0.006f : 0.003f));

    /// <summary>The stretches of wall that stand at a height, as lines.</summary>
    internal IEnumerable<Bounds> SpansAt(float level)
    {
        var probe = Math.Clamp(level, 0.02f, Height - 0.02f);
        return Band(probe - 0.01f, probe + 0.01f)
            .Select(span => new Bounds(span.Min with { Y = level }, span.Max with { Y = level }));
    }

    protected override void Dress(Model model)
    {
        Bounds[] creases = [.. SpansAt(0), .. SpansAt(Height), .. facesOut ? [] : Corners()];
        var dado = Style.Wainscot is null ? 0 : MathF.Min(Style.Dado, Height);
        Cover(model, Style.Wall, dado, Height, creases);
        if (Style.Wainscot is { } wainscot)
            Cover(model, wainscot, 0, dado, creases);
        Line(model, Style.Wall, facesOut ? 0 : Thickness + 0.005f);

        model.Use(Style.Trim);
        Moulding(model, 0, (0, 0), (0.022f, 0), (0.022f, 0.11f), (0.01f, 0.125f), (0, SkirtingHeight));
        if (dado > 0)
            Moulding(
                model,
                dado - 0.035f,
                (0, 0),
                (0.014f, 0.005f),
                (0.016f, 0.035f),
                (TrimDepth, 0.05f),
                (0.024f, 0.068f),
                (0, 0.07f)
            );
        if (Style.Cornice)
            Moulding(
                model,
                Height - 0.13f,
                (0, 0),
                (0.018f, 0),
                (0.022f, 0.04f),
                (0.05f, 0.085f),
                (0.1f, 0.105f),
                (0.1f, 0.13f),
                (0, 0.13f)
            );
    }

    static Bounds FaceOf(float length, float height) => new(new(-length / 2, 0, 0), new(length / 2, height, 0));

    /// <summary>The inside corners of the room, but for those where the wall at right angles has been opened up.</summary>
    IEnumerable<Bounds> Corners()
    {
        Matrix4x4.Invert(ToBuilding, out var toLocal);
        var others = ((Enclosure)Parent!).Walls.Where(wall => wall != this);
        var spans = others
            .SelectMany(wall => wall.SpansAt(Height / 2).Select(span => span.Transformed(wall.ToBuilding * toLocal)))
            .ToArray();
        return from x in (float[])[-Length / 2, Length / 2]
            where spans.Any(span => span.DistanceTo(new(x, Height / 2, 0.1f)) < 0.01f)
            select new Bounds(new(x, 0, 0), new(x, Height, 0));
    }

    /// <summary>The parts of a level band that no opening touches.</summary>
    IEnumerable<Bounds> Band(float from, float to) =>
        Remainder(new(Face.Min with { Y = from }, Face.Max with { Y = to }), Holes)
            .Where(part => part.Size.Y > (to - from) * 0.99f);

    /// <summary>Runs a section, given as (out from the wall, up), along the wall between its openings.</summary>
    void Moulding(Model model, float foot, params (float Out, float Up)[] section)
    {
        foreach (var span in Band(foot, foot + section.Max(point => point.Up)))
            model.Profile((span.Center.X, foot, 0), span.Size.X, 0, section);
    }
}
