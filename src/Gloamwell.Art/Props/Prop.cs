using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>
/// The design of a thing, which may be placed any number of times. Its size is known without meshing it, and its meshes are
/// keyed by their own contents, so a design with parameters needs no key.
/// </summary>
public sealed class Prop
{
    /// <summary>Anything whose diagonal is shorter is clutter: it stops nobody.</summary>
    const float SmallestSolid = 0.6f;

    /// <summary>In metres, at the usual level of detail: from here on, worn edges and the roundness of small things are lost.</summary>
    const float CoarserBeyond = 30;

    readonly Lazy<Plan> plan;

    /// <param name="name">What its objects are called in a scene.</param>
    /// <param name="build">Models it, in centimetres.</param>
    public Prop(string name, Action<Model> build)
        : this(name, Model.Centimetre, build) { }

    internal Prop(string name, float unit, Action<Model> build)
    {
        Name = name;
        plan = new(() =>
        {
            var model = new Model(unit);
            build(model);
            return Survey(model);
        });
    }

    internal Prop(string name, Model model) => (Name, plan) = (name, new(() => Survey(model)));

    /// <summary>A thing that stops nobody, however large: one that is carried, or that the player must be able to pass.</summary>
    public static Prop Loose(string name, Action<Model> build) =>
        new(
            name,
            m =>
            {
                build(m);
                m.NotSolid();
            }
        );

    public string Name { get; }

    /// <summary>In metres, about the point on which it stands; beams of light do not count.</summary>
    public Bounds Bounds => plan.Value.Bounds;

    /// <summary>The height in metres at which things are put on it.</summary>
    public float Top => Model.TopHeight ?? Bounds.Max.Y;

    /// <summary>One mesh for each material, moving parts aside.</summary>
    public IReadOnlyList<(MeshRecipe Mesh, Material Material)> Meshes => plan.Value.Meshes;

    internal Model Model => plan.Value.Model;

    internal IEnumerable<Solid> Solids =>
        Model.Solids ?? (Bounds.Size.Length() < SmallestSolid ? [] : [new(Bounds.Center with { Y = Bounds.Min.Y }, Bounds.Size)]);

    static Bounds Around(IEnumerable<Placement> items) =>
        items.Aggregate(Bounds.Empty, (all, item) => all.Including(item.Bounds));

    Plan Survey(Model model)
    {
        const float rounding = 0.001f;
        var items = model.Placements.ToArray();
        var print = items.Aggregate(
            Fingerprint.Of(Name),
            (sum, item) => sum.And(item.Print).And(item.Surface.Material.Texture?.Key ?? "")
        );
        var meshes = items
            .GroupBy(item => item.Surface.Material)
            .Select(group =>
            {
                var members = items.Aggregate(print, (sum, item) => sum.And(item.Surface.Material == group.Key ? 1 : 0));
                var bounds = Around(group).Grown(rounding);
                return (
                    new MeshRecipe($"prop/{Name}/{members}", bounds, () => new Baker(items).Mesh(group.Key, CoarserBeyond)),
                    group.Key
                );
            });
        var body = Around(items.Where(item => item.Surface.Material.Opacity != Opacity.Additive));
        body = model.Parts.Aggregate(body, (all, part) => all.Including(part.Prop.Bounds));
        body = model.ReadyMade.Aggregate(body, (all, made) => all.Including(made.Mesh.Bounds));
        return new(model, body.IsEmpty ? default : body, [.. meshes, .. model.ReadyMade]);
    }

    sealed record Plan(Model Model, Bounds Bounds, (MeshRecipe, Material)[] Meshes);
}
