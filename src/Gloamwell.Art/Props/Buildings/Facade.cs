using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>The outside of a building.</summary>
public sealed class Facade : Enclosure
{
    internal Facade(Building building, RoomStyle style, Bounds plan, float height)
        : base("Outside", building, style, plan, height, facesOut: true) =>
        this.Fix(
            new Prop(
                "Corner posts",
                unit: 1,
                m =>
                {
                    m.Use(style.Trim).Box((Width / 2 - 0.04f, 0, Depth / 2 - 0.04f), (0.18f, height, 0.18f)).Mirror().MirrorZ();
                    m.NotSolid();
                }
            )
        );

    /// <summary>A pitched roof of the style's ceiling surface, its ridge running from west to east, with a chimney.</summary>
    public PlacedProp Roof(float rise = 2.2f) => this.Fix(Houses.Roof(Width, Depth, rise, Style), new(0, Height, 0));

    /// <summary>A flat roof behind a parapet.</summary>
    public PlacedProp FlatRoof() =>
        this.Fix(
            new Prop(
                "Roof",
                unit: 1,
                m =>
                {
                    m.Use(Masonry.Concrete).Box((0, 0, 0), (Width + 0.3f, 0.16f, Depth + 0.3f), 0.02f);
                    m.Use(Style.Wall).Frame((0, 0.36f, 0), Width - 0.4f, Depth - 0.4f, 0.2f, 0.4f).Forward();
                }
            ),
            new(0, Height, 0)
        );
}
