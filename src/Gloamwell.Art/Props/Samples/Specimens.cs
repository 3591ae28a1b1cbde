/*
 * Gives one ready example of each design that needs arguments, such as a cloth, a colour, a size
 * or some lettering, with props in one list and painted surfaces in another. Both lists are made
 * afresh by calling the stock's methods whenever they are read. StockSheets draws its sheets from
 * lists of its own with the same entries, so a change made only here does not reach them.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>One of each thing in stock that is made to order, for the gallery.</summary>
public static class Specimens
{
    /// <summary>
    /// Keep the list in a variable if it is used more than once, as each read calls the methods
    /// again. A Prop works out its plan only when its bounds, meshes or solids are first asked for,
    /// so making the list models nothing, but a second copy of a prop made by such a call would
    /// have to be modelled anew.
    /// </summary>
    public static IReadOnlyList<Prop> Props =>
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
    /// Each surface is paired with a name by hand, for use as its caption.
    /// </summary>
    public static IReadOnlyList<(string Name, Surface Surface)> Paintings =>
        [
            ("Scrawl", Decals.Scrawl("뒤를 봐\nLOOK BEHIND")),
            ("InkBlot", Pictures.InkBlot(1)),
            ("Portrait", Pictures.Portrait(2)),
            ("Diploma", Pictures.Diploma("자격증")),
            ("Wanted", Signs.Wanted("실종", "MISSING")),
            ("Poster", Signs.Poster("귀신의\n집", "OPEN ALL NIGHT", 0xa82820)),
        ];
}
