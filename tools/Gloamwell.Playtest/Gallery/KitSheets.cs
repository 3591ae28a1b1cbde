/*
 * Lists the sheets for props, surfaces, sample places and panels; scenes are built only when an
 * exhibit's delegate is called. Props and surfaces come both from the stock's shelves and from
 * specimens, and all end in Display, a surface after Swatch has made a prop of it. Display fits
 * camera, fog and lights to the prop's bounds, so things of any size fill their cells alike.
 */
using Gloamwell.Art.Props;
using Gloamwell.Art.Surfaces;
using Gloamwell.Art.Theme;
using Gloamwell.Desktop;

namespace Gloamwell.Playtest.Gallery;

/// <summary>The props, the surfaces, the sample places and the panels' theme.</summary>
internal static class KitSheets
{
    const int Cell = 320;
    const int Columns = 6;
    const float SwatchCentimetres = 120;

    /// <summary>
    /// Places and panels get a sheet each, with a single cell of a whole screenshot's size.
    /// </summary>
    public static IEnumerable<Sheet> All =>
        [
            .. Shelves<Prop>("props", ShowProp),
            .. Shelves<Surface>("surfaces", ShowSurface),
            MadeToOrder("props", Specimens.Props.Select(prop => (prop.Name, prop)), ShowProp),
            MadeToOrder("surfaces", Specimens.Paintings, ShowSurface),
            .. SamplePlaces.All.Select(place => new Sheet(
                $"places/{place.Key}",
                Screenshot.Width,
                Screenshot.Height,
                1,
                [new("", place.Build)]
            )),
            .. ThemeSheets.All.Select(screen => new Sheet(
                $"panels/{screen.Name}",
                Screenshot.Width,
                Screenshot.Height,
                1,
                [new("", scene => screen.Build(scene.Canvas()))]
            )),
        ];

    static IEnumerable<Sheet> Shelves<T>(string folder, Action<Scene, T> show) =>
        from shelf in Stock.Shelves<T>()
        let exhibits = shelf.Items.ConvertAll(stock => new Exhibit(stock.Name, scene => show(scene, stock.Item)))
        select new Sheet($"{folder}/{shelf.Name}", Cell, Cell, Columns, exhibits);

    /// <summary>
    /// Puts all its items on one sheet with a fixed name, so it can be used once per folder, and no
    /// shelf there may have that name.
    /// </summary>
    static Sheet MadeToOrder<T>(string folder, IEnumerable<(string Name, T Item)> items, Action<Scene, T> show) =>
        new(
            $"{folder}/made-to-order",
            Cell,
            Cell,
            Columns,
            [.. items.Select(stock => new Exhibit(stock.Name, scene => show(scene, stock.Item)))]
        );

    static void ShowProp(Scene scene, Prop prop) => Display(scene, prop, from: new(0.55f, 0.45f, 1), fill: 0.9f);

    /// <summary>
    /// Seen straight on, a square swatch can fill more than a prop. Half its side is about 0.71 of
    /// its radius, and a fill of 1.3 shows 1 / 1.3 = 0.77 of the radius each way.
    /// </summary>
    static void ShowSurface(Scene scene, Surface surface) => Display(scene, Swatch(surface), from: new(0, 0, 1), fill: 1.3f);

    static Prop Swatch(Surface surface) =>
        new(
            "Swatch",
            m =>
            {
                // A texture that does not repeat is shown once, whole and in its own proportions:
                // an aspect of 2 gives 120 by 60. Anything else, also a material without a
                // texture, covers a box.
                if (surface.Material.Texture is { Repeats: false })
                    m.Picture((0, 0, 0), SwatchCentimetres, SwatchCentimetres / surface.Aspect, surface);
                else
                    m.Use(surface).Box((0, 0, 0), (SwatchCentimetres, SwatchCentimetres, 8));
            }
        );

    /// <summary>Shows a prop alone, under a warm key light and a cold rim.</summary>
    static void Display(Scene scene, Prop prop, Vector3 from, float fill)
    {
        const float FieldOfView = 30;
        // The lower bound keeps the distance above zero for a tiny or empty prop, as the near and
        // far planes are derived from it.
        var (centre, radius) = (prop.Bounds.Center, Math.Max(prop.Bounds.Size.Length() / 2, 0.02f));
        // At this distance half the view's height equals radius / fill, so 0.9 leaves a margin
        // around the prop's bounding sphere.
        float distance = radius / fill / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        // Fog starts at 3 distances, just where the camera's far plane ends the view, so it does
        // not tint the prop.
        scene.Atmosphere = new()
        {
            Sky = 0x686e78,
            Horizon = 0x54565a,
            Ground = 0x3c3834,
            Fog = 0x2a2c30,
            FogStart = 3 * distance,
            FogEnd = 4 * distance,
        };
        scene.Root.Fix(prop);
        Facing(from.Unit() * distance)
            .Add(
                new Camera
                {
                    FieldOfView = FieldOfView,
                    Near = distance / 10,
                    Far = 3 * distance,
                    Vignette = 0.2f,
                }
            );
        Facing(new(-0.6f, 1, 1)).Add(new Light(LightKind.Sun) { Color = 0xffe8cc });
        Facing(new(1, 0.4f, -0.8f)).Add(new Light(LightKind.Sun) { Color = 0x90b0e0, Intensity = 0.5f });

        // The offset must not be zero, or the node would have no direction in which to look.
        Node Facing(Vector3 offset)
        {
            var node = scene.Add("Stand", centre + offset);
            node.LookAt(centre);
            return node;
        }
    }
}
