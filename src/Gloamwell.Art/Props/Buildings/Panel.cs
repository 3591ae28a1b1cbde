using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>
/// A wall, floor or ceiling: a slab whose face is the plane z = 0 of its own space. It remakes its meshes and colliders whenever
/// its building cuts a hole through it, so openings can be added in any order.
/// </summary>
public abstract class Panel(string name, Building building, Bounds face, float thickness) : Node(name)
{
    /// <summary>A hole must reach this far into a slab to count, so that a doorway spares the floor that it stands on.</summary>
    const float Bite = 0.005f;

    readonly List<Bounds> holes = [];
    PlacedProp? body;

    public Building Building => building;

    protected Bounds Face => face;
    protected IReadOnlyList<Bounds> Holes => holes;

    /// <summary>From this panel's space to its building's.</summary>
    internal Matrix4x4 ToBuilding => building.SpaceOf(this);

    /// <summary>Cuts the part of a box, given in the building's space, that passes through. Says whether any did.</summary>
    internal bool Cut(Bounds box)
    {
        Matrix4x4.Invert(ToBuilding, out var toLocal);
        var local = box.Transformed(toLocal);
        if (!local.Overlaps(new Bounds(face.Min with { Z = -thickness }, face.Max).Grown(-Bite)))
            return false;
        holes.Add(new(face.Nearest(Snap(local.Min)), face.Nearest(Snap(local.Max))));
        return true;
    }

    internal void Rebuild()
    {
        Bounds[] cut = [.. holes];
        var model = new Model(unit: 1);
        model.NotSolid();
        Dress(model);
        foreach (var solid in Remainder(face, cut))
            model.Solid(solid.Center with { Y = solid.Min.Y, Z = -thickness / 2 }, solid.Size with { Z = thickness });
        body?.Destroy();
        body = this.Fix(new Prop(Name, model));
    }

    /// <summary>What is left of a rectangle around some holes, as upright strips.</summary>
    protected static IEnumerable<Bounds> Remainder(Bounds area, IReadOnlyList<Bounds> holes)
    {
        var inside = holes
            .Where(hole =>
                hole.Overlaps(
                    area with
                    {
                        Min = area.Min + new Vector3(Bite, Bite, 0),
                        Max = area.Max - new Vector3(Bite, Bite, 0),
                    }
                )
            )
            .ToArray();
        var xs = inside
            .SelectMany(hole => (float[])[area.Nearest(hole.Min).X, area.Nearest(hole.Max).X])
            .Concat([area.Min.X, area.Max.X])
            .Distinct()
            .Order()
            .ToArray();
        foreach (var (left, right) in xs.Zip(xs.Skip(1)).Where(strip => strip.Second - strip.First > Bite))
        {
            var bottom = area.Min.Y;
            var crossed = inside.Where(hole => hole.Min.X < (left + right) / 2 && hole.Max.X > (left + right) / 2);
            foreach (var (from, to) in crossed.Select(hole => (hole.Min.Y, hole.Max.Y)).Order().Append((area.Max.Y, area.Max.Y)))
            {
                if (from - bottom > Bite)
                    yield return new(new(left, bottom, 0), new(right, from, 0));
                bottom = MathF.Max(bottom, to);
            }
        }
    }

    /// <summary>Models what is seen of it, in metres.</summary>
    protected abstract void Dress(Model model);

    /// <summary>Covers the face between two heights.</summary>
    protected void Cover(Model model, Surface surface, float from, float to, IEnumerable<Bounds> creases)
    {
        var area = new Bounds(face.Min with { Y = from }, face.Max with { Y = to });
        model
            .Use(surface)
            .Add(new PanelShape(area, [.. holes], [.. creases], MathF.Round(ToBuilding.Translation.Length(), 1)), default);
    }

    /// <summary>Lines each hole through the slab's thickness, except where it runs out at the edge.</summary>
    protected void Line(Model model, Surface surface, float margin = Bite)
    {
        model.Use(surface.Darker(0.85f));
        foreach (var hole in holes)
        {
            var (middle, size) = (hole.Center with { Z = -thickness / 2 }, hole.Size);
            if (hole.Min.X > face.Min.X + margin)
                Reveal(middle with { X = hole.Min.X }, thickness, size.Y).Turn(y: 90);
            if (hole.Max.X < face.Max.X - margin)
                Reveal(middle with { X = hole.Max.X }, thickness, size.Y).Turn(y: -90);
            if (hole.Min.Y > face.Min.Y + Bite)
                Reveal(middle with { Y = hole.Min.Y }, size.X, thickness).Turn(x: -90);
            if (hole.Max.Y < face.Max.Y - Bite)
                Reveal(middle with { Y = hole.Max.Y }, size.X, thickness).Turn(x: 90);
        }

        Piece Reveal(Vector3 at, float width, float height) =>
            model.Add(new SheetShape(1, 1, (u, v) => new((0.5f - u) * width, (v - 0.5f) * height, 0)), at);
    }

    /// <summary>Rounds away what turning a box through a right angle leaves in its last digits.</summary>
    static Vector3 Snap(Vector3 point) => Vector3.Round(point * 1000) / 1000;
}
