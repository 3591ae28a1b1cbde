/*
 * Builds five complete scenes in code, each method filling the empty Scene it is handed and
 * returning nothing. A method sets the mood or sky, adds rooms, a building or land under the
 * scene's root, furnishes them through Put, Hang, Stand and the like, and ends by calling Look for
 * the viewpoint. Positions are given in the space of whatever the thing is added to, whereas the
 * camera is placed in the scene itself. The methods share no state, so each can be built alone and
 * in any order.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Places built from the kit alone, to learn it from and to judge it by. Each has a camera.</summary>
public static class SamplePlaces
{
    /// <summary>
    /// Only the methods are handed over here, so reading the list builds no scene; the building is
    /// done when a still's method is run on a scene. StockSheets lists the same five methods under
    /// its own "place-" names, so a new place has to be added there as well to appear among its
    /// pictures.
    /// </summary>
    public static IEnumerable<Still> All =>
        [
            new("office", Office),
            new("warehouse", Warehouse),
            new("night-path", NightPath),
            new("hotel", Hotel),
            new("yard", Yard),
        ];

    public static void Office(Scene scene)
    {
        scene.Atmosphere = Moods.Gloom;
        var room = scene.Root.AddRoom("Office", 6, 5.6f, RoomStyle.Study);
        room.Put(Decor.Rug(0xb04c40), 0, 0.3f, yaw: 90);
        // A prop faces +z at yaw 0, so 190 turns this chair back across the desk, 10 degrees off
        // straight, towards the camera at z = -1.7.
        room.Put(Furniture.WingChair(Cloths.Leather(0x542c24)), 0.1f, 1.75f, yaw: 190);
        room.Put(Furniture.Chair, -1.25f, -0.1f, yaw: 50);
        room.Put(Clutter.WasteBasket, 1.15f, 0.75f);
        room.Put(Lamps.Standard, 2.5f, 2.3f).Shining(0.7f);

        // The desk is kept in a variable because things are added to it in several calls; their
        // positions are measured on the desk, not in the room, so moving the desk takes them
        // along.
        var desk = room.Put(Furniture.Desk, 0, 0.8f);
        desk.With((Clutter.Papers(), 0, 0, 0), (Clutter.Telephone, 0.62f, -0.1f, 200), (Clutter.Teacup, 0.3f, -0.25f, 0));
        desk.With((Books.Pile(3), -0.42f, -0.26f, 10), (Clutter.PenPot, 0.42f, 0.2f, 0), (Clutter.Pills, -0.16f, -0.3f, 0));
        desk.Top(Lamps.Desk, -0.68f, 0.05f, yaw: 82).KeyLight();

        var back = room.North;
        back.Stand(Furniture.Bookcase(1), 1.55f);
        back.Stand(Furniture.FilingCabinet, -2.45f).Top(Clutter.Fan, yaw: -30);
        back.Stand(Furniture.Cabinet, -1.5f).With((Clutter.Vase(0x8ca4b0), 0.3f, 0, 0), (Clutter.Folders, -0.2f, 0, 10));
        back.Hang(Decor.Framed(Pictures.InkBlot(1), 52), -1.4f, 1.95f).Askew(3);
        back.Hang(Decor.Framed(Pictures.Diploma("상담사 자격증"), 30), -0.6f, 1.85f);
        back.Hang(Decor.Clock, 0.3f, 2.25f);
        back.Mark(Decals.Damp, -2.1f, 2.3f, 1.5f);

        // The window, moonlight, curtains and radiator all use 1.2 as their place along the wall,
        // and nothing links them: move one and the other three must follow.
        room.West.Window(1.2f);
        room.West.Moonlight(1.2f);
        room.West.Hang(Decor.Curtains(Cloths.Fabric(0x6c2c2c)), 1.2f, 1.75f);
        room.West.Stand(Plumbing.Radiator, 1.2f);
        room.East.Door(-0.9f).Openness = 0.25f;
        room.East.Stand(Furniture.Couch(Cloths.Leather(0x3c5040)), 1.2f);
        room.East.Hang(Decor.Framed(Pictures.Portrait(2), 60, Metals.Brass), 1, 1.9f);
        room.South.Stand(Decor.GrandfatherClock, 2);
        room.Cobwebs();
        Look(scene, new(0.35f, 1.45f, -1.7f), new(-0.1f, 1.2f, 2));
    }

    public static void Warehouse(Scene scene)
    {
        scene.Atmosphere = Moods.Dusty;
        var hall = scene.Root.AddRoom("Warehouse", 12, 18, RoomStyle.Warehouse, height: 5.6f);
        for (var bay = 0; bay < 4; bay++)
        {
            // The four bays lie 4 m apart, at z = -5, -1, 3 and 7. Racking has its own 2.85
            // spacing, giving -2.2, 0.65, 3.5 and 6.35 along the west wall, so it does not line up
            // with the trusses and columns.
            var z = bay * 4 - 5;
            hall.Hang(Depot.Truss(1180), 0, z);
            hall.West.Stand(Depot.Racking(bay), bay * 2.85f - 2.2f);
            // The negated z gives 4, 0, -4 and -8 along the east wall.
            hall.East.Window(-z - 1, 2, 1.2f, sill: 3.3f);
            hall.Put(Depot.Column(490), 3.6f, z);
        }
        hall.Hang(Lamps.Pendant(190, 340), 0, -0.6f).KeyLight();
        hall.Hang(Lamps.Pendant(190, 340), -1.6f, 5.6f).Shining(0.7f).Flickering();
        // This falls on the third bay's window, which is at -4. Its sill is at 3.3 and it is 1.2
        // high, so its middle is at 3.3 + 0.6 = 3.9. Change the window formula and these two
        // numbers must change too.
        hall.East.Moonlight(-4, 3.9f);
        hall.Hang(Depot.Chain(330), 1.5f, -1);
        hall.West.Hang(Lamps.Bulkhead(Lamps.Cold), -4.2f, 3.4f).Shining(1.3f);

        hall.North.Shutter(-1.2f, 3.6f, 3).Openness = 0.2f;
        hall.North.Door(2.4f, DoorLeaves.Steel(0x48685c, "출입 금지"));
        hall.North.Hang(Lamps.Exit, 2.4f, 2.55f);
        hall.North.Hang(Machines.FuseBox, 4, 1.7f);
        hall.North.Mark(Decals.Stencil("창고 3", 0xd8d0b8), -1.2f, 4.1f, 2.2f);
        hall.East.Hang(Plumbing.Pipes(1780), 0, 2.7f);
        hall.East.Stand(Furniture.Workbench, -1).With((Tools.Toolbox, 0.3f, 0, 10), (Lamps.Lantern, -0.5f, 0, 0));

        hall.Put(Furniture.StackingChair, 0.1f, -0.3f, yaw: 200);
        hall.Mark(Decals.BloodPool, 0.3f, -0.6f, 1.3f);
        hall.Mark(Decals.BloodTrail, -0.1f, 2, 0.9f, yaw: -8);
        hall.Put(Depot.Crate(110, "취급 주의"), -2.3f, 0.6f, yaw: 160).Top(Depot.Crate(70), 0.1f, 0, 25);
        hall.Put(Depot.Load(1), 2.3f, 1.8f, yaw: 170);
        hall.Put(Depot.Load(4), -2.8f, 4.6f, yaw: 100);
        hall.Put(Depot.Barrel(0x386490), 2.3f, -1.4f).Top(Clutter.Bottle());
        hall.Put(Depot.Barrel(0xa04028), 2.85f, -1.05f);
        hall.Put(Depot.Pallet, -2.2f, -1.3f, yaw: 20).Top(Depot.Sack);
        hall.Put(Clutter.Papers(7, 110), -0.8f, -1.6f);
        Look(scene, new(0.2f, 1.6f, -5.2f), new(0, 1.6f, 2));
    }

    public static void NightPath(Scene scene)
    {
        scene.Root.AddSky(Skies.Night, bearing: 14);
        var wood = scene.Root.AddLand("Wood", 60, 70, Grounds.Leaves, middle: new(0, 0, 15));
        wood.Path(Grounds.Dirt, 2.4f, (0, -24), (0.4f, -14), (0, -8), (-3, -1), (-9, 8), (-12, 30));
        // This path forks from the first one: at z = -11 the first passes x = 0.2, half way
        // between its points at -14 and -8, so a start at 0.3 lies within its width.
        wood.Path(Grounds.Dirt, 2, (0.3f, -11), (1.6f, -5), (5, 2), (8, 11));
        wood.Put(Houses.Cottage(0xb0ac98, 0x585c64), 9, 15, yaw: 195);
        wood.Clear(8, 11, 11, 16);

        wood.Put(Lamps.Street, -2, -9.5f, yaw: 90).Flickering(0.3f);
        wood.Put(Street.Bench, -2.5f, -11.2f, yaw: 85);
        wood.Put(Street.Signpost("마을 2km"), 0.1f, -4.2f, yaw: 175);
        wood.Fence(Street.RailFence, (2.3f, -19), (2.6f, -10), (3.8f, -5), (7, 0));
        wood.Put(Flora.DeadTree(3), 4.6f, -9);

        // Scatter and Verge come last here and in Yard, after the paths, buildings, fences and
        // cleared ground are in place. Keep new fixed things above them.
        wood.Scatter(46, 2.5f, Flora.Pine(1), Flora.Pine(2), Flora.Pine(3));
        wood.Verge(12, 2, 6, Flora.DeadTree(1), Flora.DeadTree(2));
        wood.Verge(36, 1.2f, 6, Flora.Bush(1), Flora.Bush(2), Flora.Rock(1));
        wood.Verge(700, 0, 3.5f, Flora.Tuft, Flora.Tuft, Flora.Weeds);
        Look(scene, new(0.6f, 1.6f, -1), new(0.6f, 2.1f, 9));
    }

    public static void Hotel(Scene scene)
    {
        scene.Atmosphere = Moods.Gloom;
        var hotel = scene.Root.AddBuilding("Hotel");
        // The with expression makes a changed copy, so the chequered floor stays in this room and
        // the corridor and landing keep the plain Hotel style.
        var lobby = hotel.Room("Lobby", (-3.6f, -4), (3.6f, 4), RoomStyle.Hotel with { Floor = Floors.Chequer });
        var corridor = hotel.Room("Corridor", (-1.6f, 4), (0.8f, 16), RoomStyle.Hotel);
        // The same corners as the lobby, one storey up, so that the landing lies right over the
        // stairs; resize the two together.
        var landing = hotel.Room("Landing", (-3.6f, -4), (3.6f, 4), RoomStyle.Hotel, storey: 1);
        // The corridor's south side, z = 4, is the lobby's north side. Opening it lets the camera,
        // which looks along +z from the lobby, see down the corridor.
        corridor.South.Open();
        lobby.Stairs(2.85f, -1.8f);
        landing.Hang(Lamps.Bulb, 2, 1).Shining(1, Lamps.Moon);

        for (var i = 0; i < 3; i++)
        {
            // The bedrooms take z = 4 to 8, 8 to 12 and 12 to 16, which uses up the corridor's 12
            // m, and their west side is its east side at x = 0.8. A fourth would need a longer
            // corridor.
            var bedroom = hotel.Room($"10{i + 1}", (0.8f, 4 + i * 4), (5, 8 + i * 4), RoomStyle.Bedroom);
            // The door carries the room's name, 101 to 103. Only 102 stands ajar, and the same
            // test on i picks the defaced portrait below.
            bedroom.West.Door(0, DoorLeaves.Panelled(Woods.Mahogany, bedroom.Name)).Openness = i == 1 ? 0.6f : 0;
            bedroom.East.Stand(Furniture.Bed(Cloths.Plaid(0x8c5448)));
            corridor.West.Hang(Lamps.Sconce, i * 4 - 4.5f, 2).Flickering(i * 0.4f);
            corridor.West.Hang(Decor.Framed(Pictures.Portrait(i, defaced: i == 1)), i * 4 - 3.2f);
        }
        corridor.North.Window();
        // Measured in the corridor's own space: in the building's, z = -3 would lie in the lobby,
        // outside the corridor's 4 to 16.
        corridor.Put(Clutter.Teddy, 0.2f, -3, yaw: 170);

        lobby.Hang(Lamps.Chandelier, -0.4f, 0.6f).Shining(0.7f);
        lobby
            .Put(Furniture.Counter(), -2.1f, 1.2f, yaw: 90)
            .With((Clutter.Bell, 0.6f, 0.1f, 0), (Books.Open, 0, 0, 0), (Lamps.Table, -0.9f, 0, 0));
        lobby.West.Hang(Decor.Noticeboard, 1.4f);
        lobby.North.Hang(Lamps.Sign("HOTEL", 0xa82028, 100), -2.6f, 2.3f);
        lobby.North.Stand(Decor.GrandfatherClock, 1.4f);
        lobby.Put(Decor.DeadPlant, 1.7f, 0.2f);
        lobby.Put(Clutter.Suitcase, -1.35f, 0.4f, yaw: 60);
        lobby.Mark(Decals.Footprints, -0.3f, 2, 0.6f);
        Look(scene, new(-0.4f, 1.6f, -3.6f), new(0.2f, 1.5f, 4));
    }

    public static void Yard(Scene scene)
    {
        scene.Root.AddSky(Skies.Day, bearing: 230);
        var land = scene.Root.AddLand("Yard", 70, 70, Grounds.Grass);
        var house = land.AddBuilding("House");
        var kitchen = house.Room("Kitchen", (-4, 0), (4, 6), RoomStyle.Bedroom);
        // The outer shell has to be given the same corners as the kitchen inside it.
        var outside = house.Outside((-4, 0), (4, 6), RoomStyle.Boarded);
        outside.Roof();
        outside.South.Door(0, DoorLeaves.Planked(Woods.Weathered)).Openness = 0.5f;
        outside.South.Window(-2.5f, night: false);
        outside.South.Window(2.5f, night: false);
        outside.South.Hang(Decor.Boards(), 2.5f, 1.8f);
        outside.South.Stand(Houses.Porch(3, Woods.Weathered));
        outside.West.Stand(Depot.Cask, 2);
        kitchen.Put(Furniture.Table(), 0, 0);
        land.Clear(0, 2, 9, 9);

        land.Road(Grounds.Asphalt, 5, (-35, -10), (0, -11), (35, -9));
        land.Path(Grounds.Gravel, 1.4f, (0, -9), (0.4f, -5), (0, -1));
        land.Pave(Grounds.Cobbles, 12, -2, 8, 7);
        land.Fence(Street.PicketFence(0xe4dcc8), (-1, -7), (-7, -7), (-7, 8));
        // The hedge starts at x = 1.4 and the picket fence ends at -1, leaving a 2.4 m gateway
        // centred on 0.2, just where the gravel path crosses z = -7. Move the path and both fences
        // must move with it.
        land.Fence(Flora.Hedge, (1.4f, -7), (7, -7), (7, 8));
        land.Put(Street.Letterbox, -1.4f, -7.5f, yaw: 180);
        land.Put(Street.Stall("상점 SHOP", 0xc03c30), 12, -1, yaw: 190);
        land.Put(Vehicles.Car(0x5c8494), 5, -9.6f, yaw: 270).Off();
        land.Put(Houses.Cottage(0xe8d4a4, 0xa85038, storeys: 2, lit: false), 15, 8, yaw: 185);
        land.Scatter(36, 2.5f, Flora.Tree(1), Flora.Tree(2), Flora.Tree(3, 0xc8a048));
        land.Verge(500, 0.1f, 5, Flora.Tuft, Flora.Tuft, Flora.Flowers(0xfff0c0));
        Look(scene, new(-5, 1.7f, -13), new(2.5f, 2, 0));
    }

    /// <summary>
    /// The node is placed before it is turned, since the direction to the target depends on where
    /// it stands.
    /// </summary>
    static void Look(Scene scene, Vector3 from, Vector3 at)
    {
        var eye = scene.Add("Camera", from);
        eye.LookAt(at);
        eye.Add(new Camera());
    }
}
