/*
 * Turns the stock into named stills: the five sample places, then pages of up to eighteen props or
 * surfaces in a labelled grid. Stock finds designs held in public static fields by reflection, and
 * the two example lists add those that only a method call can make. Sheets cuts the joined list
 * into pages, and each page's still, when built, calls Studio for light and camera and then
 * ShowProp or ShowSurface for every cell. Those two fit an item of any size or shape to the same
 * cell.
 */
using System.Reflection;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>The gallery's pictures of the kit: the sample places, and labelled sheets of every prop and surface in stock.</summary>
public static class StockSheets
{
    const int Columns = 6;
    /// <summary>
    /// The grid's height is centred by a literal 1 in Sheets, the middle one of rows 0, 1 and 2, so
    /// changing this means changing that too. Columns is centred by formula.
    /// </summary>
    const int Rows = 3;
    const float Cell = 1.3f;

    /// <summary>One of each prop that takes parameters; the rest are found as the public fields of the stock.</summary>
    static readonly Prop[] Examples =
    [
        Furniture.WingChair(Cloths.Leather(0x7c3028)),
        Furniture.Armchair(Cloths.Plaid(0x8c9c70)),
        Furniture.Sofa(Cloths.Fabric(0x5c7480)),
        Furniture.Couch(Cloths.Leather(0x3c5040)),
        Furniture.Table(),
        Furniture.Counter(),
        Furniture.Bookcase(),
        Furniture.Lockers(),
        Furniture.Bed(Cloths.Plaid(0xa85448)),
        Books.Pile(),
        Decor.Framed(Pictures.Portrait(1)),
        Decor.Plate("관계자 외\nSTAFF ONLY"),
        Decor.Curtains(Cloths.Fabric(0x8c3c34)),
        Decor.Rug(0xb04c40),
        Decor.Boards(),
        Clutter.Bottle(),
        Clutter.Vase(0x8ca4b0),
        Clutter.Papers(),
        Clutter.Rubble(),
        Machines.Monitor(Signs.Screen("CAM 01")),
        Machines.Television(),
        Machines.Button(Lamps.Alarm),
        Plumbing.Bath(),
        Plumbing.Pipes(200),
        Plumbing.Riser(),
        Depot.Crate(90, "취급 주의"),
        Depot.Carton(),
        Depot.Barrel(0x386490),
        Depot.Load(1),
        Depot.Shelving(1),
        Depot.Racking(1),
        Depot.Column(300),
        Depot.Truss(420),
        Depot.Chain(60),
        Tools.Key(),
        Tools.Plank(),
        Vehicles.Car(0x5c8494),
        Vehicles.Bus(0x3c8c6c, "마을 TOWN"),
        Lamps.Pendant(50, 1),
        Lamps.Bulkhead(Lamps.Alarm),
        Lamps.Sign("HOTEL", 0xc02838),
        DoorLeaves.Panelled(Woods.Mahogany, "201"),
        DoorLeaves.Steel(0x48685c, "출입 금지"),
        DoorLeaves.Planked(Woods.Weathered),
        DoorLeaves.Barred(),
        Staircases.Flight(Building.Storey, 1.3f, Woods.Oak),
        Houses.Cottage(0xe8d4a4, 0xa85038),
        Houses.Porch(4, Woods.Weathered),
        Street.PicketFence(0xe4dcc8),
        Street.Signpost("마을 2km"),
        Street.Gravestone("여기 잠들다"),
        Street.Stall("상점 SHOP", 0xc03c30),
        Flora.Tree(1),
        Flora.DeadTree(1),
        Flora.Pine(1),
        Flora.Bush(1),
        Flora.Rock(1),
        Flora.Flowers(0xf0c0d0),
    ];

    /// <summary>
    /// These come from method calls, so there is no field to name them after and each is given its
    /// name here.
    /// </summary>
    static readonly (string Name, Surface Surface)[] PaintedExamples =
    [
        ("Scrawl", Decals.Scrawl("뒤를 봐\nLOOK BEHIND")),
        ("InkBlot", Pictures.InkBlot(1)),
        ("Portrait", Pictures.Portrait(2)),
        ("Diploma", Pictures.Diploma("자격증")),
        ("Wanted", Signs.Wanted("실종", "MISSING")),
        ("Poster", Signs.Poster("귀신의\n집", "OPEN ALL NIGHT", 0xa82820)),
    ];

    /// <summary>
    /// Names come in two forms: "Armoury.Sledge" for a prop found in a field, and the design's own
    /// name for an example.
    /// </summary>
    public static IEnumerable<(string Name, Prop Prop)> Props => Stock<Prop>().Concat(Examples.Select(prop => (prop.Name, prop)));

    public static IEnumerable<(string Name, Surface Surface)> Surfaces => Stock<Surface>().Concat(PaintedExamples);

    /// <summary>
    /// The spreads are run at once, so reading this searches the assembly and makes a still for
    /// every page, but no sheet's scene is built until its own method runs.
    /// </summary>
    public static IEnumerable<Still> All =>
        [
            new("place-office", SamplePlaces.Office),
            new("place-warehouse", SamplePlaces.Warehouse),
            new("place-night-path", SamplePlaces.NightPath),
            new("place-hotel", SamplePlaces.Hotel),
            new("place-yard", SamplePlaces.Yard),
            .. Sheets("props", Props, ShowProp),
            .. Sheets("surfaces", Surfaces, ShowSurface),
        ];

    /// <summary>
    /// Matches only public static fields of public types whose declared type is exactly T. A public
    /// Prop field in a public class therefore appears on the sheets without being registered, while
    /// internal surfaces such as Armoury.Blued stay out, as do properties and methods. No order is
    /// imposed, so do not count on an item keeping its page.
    /// </summary>
    static IEnumerable<(string, T)> Stock<T>() =>
        from type in typeof(StockSheets).Assembly.ExportedTypes
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(T)
        select ($"{type.Name}.{field.Name}", (T)field.GetValue(null)!);

    static IEnumerable<Still> Sheets<T>(string title, IEnumerable<(string Name, T Item)> stock, Action<Node, T> show) =>
        stock
            .Chunk(Columns * Rows)
            .Select(
                (page, number) =>
                    new Still(
                        $"{title}-{number + 1}",
                        scene =>
                        {
                            Studio(scene);
                            foreach (var (index, (name, item)) in page.Index())
                            {
                                // The x runs from -3.25 to 3.25 in steps of 1.3. Whole-number
                                // division gives the row, so y is 1.43, 0 or -1.43: index 8 is
                                // column 2, row 1, at (-0.65, 0). The yaw of 180 turns the cell's
                                // front to the viewpoint at z = -25.
                                var cell = scene.Add(
                                    name,
                                    new((index % Columns - (Columns - 1) / 2f) * Cell, (1 - index / Columns) * Cell * 1.1f, 0),
                                    yaw: 180
                                );
                                show(cell, item);
                                // In the turned cell, z = 1 is a metre nearer the viewer, which
                                // keeps the label in front of the item. Rows are 1.43 apart, so
                                // -0.68 is just inside the cell's lower edge of -0.715.
                                cell.Fix(Placing.Sticker(Label(name), Cell), new(0, -0.68f, 1));
                            }
                        }
                    )
            );

    /// <summary>
    /// The name goes into the first argument so that labels with different text are told apart.
    /// Unlit keeps the sun from shading the lettering.
    /// </summary>
    static Surface Label(string name) =>
        Surface.Decal($"label/{name}", 256, 32, c => c.Text(name, 128, 16, 19, Color.White)).Unlit();

    static void Studio(Scene scene)
    {
        // The fog starts at 100, well beyond the 25 or so to the cells, so it does not veil them.
        scene.Atmosphere = Moods.Day with { Fog = 0x30343a, FogStart = 100 };
        var sun = scene.Add("Sun");
        sun.Rotation = Angles.Euler(35, 30);
        sun.Add(new Light(LightKind.Sun) { Intensity = 0.9f });
        SamplePlaces.Look(scene, new(0, 0, -25), Vector3.Zero).FieldOfView = 10.4f;
    }

    static void ShowProp(Node cell, Prop prop)
    {
        var turntable = cell.Add("Turntable");
        // The right-hand turn applies first: the prop is swung 30 degrees about its own upright,
        // then the whole is tipped by 20.
        turntable.Rotation = Angles.Euler(20, 0) * Angles.Yaw(-30);
        // The prop's diagonal is brought to 1.3 m, so it fits the cell however it is turned: a 2.6
        // m diagonal is halved, a 13 cm one enlarged ten times. The prop must have some size, as
        // this divides by it.
        turntable.Scale = new(Cell / prop.Bounds.Size.Length());
        // Shifting by minus the centre makes the prop turn and scale about its middle. Lights that
        // come with it are removed so that the sun alone lights each cell; the list is copied
        // first because destroying nodes changes the tree being walked.
        foreach (var light in turntable.Fix(prop, -prop.Bounds.Center).Inside<Light>().ToArray())
            light.Node.Destroy();
    }

    static void ShowSurface(Node cell, Surface surface)
    {
        // Makes the longer side 115 cm whatever the shape: an aspect of 2 gives 115 by 57.5, and
        // an aspect of 0.5 gives 57.5 by 115.
        var height = 115 / MathF.Max(1, surface.Aspect);
        cell.Fix(
            new Prop(
                "Swatch",
                m =>
                {
                    // The backing lies 1 cm behind, so that the two flat pictures do not fight for
                    // the same depth, and shows 1.5 cm beyond the longer side.
                    m.Picture((0, 0, -1), 118, 118, Plain.Paper.Darker());
                    m.Picture((0, 0, 0), height * surface.Aspect, height, surface);
                }
            )
        );
    }
}
