/*
 * Builds the second floor in its constructor and exposes the nodes that other code acts on. The
 * ring of corridors comes first, because the landing, the snack corner and both stairs open from
 * its walls. Rooms are zones given by two corners in the hotel's plan and a storey, which is 1 for
 * this floor and 0 for the one below. Calls ending in At take plan coordinates, while plain Put,
 * Stand, Hang and Mark count from the room or wall itself. Through the shared Fittings the rooms
 * also register spawn points, laid items and hiding places.
 */
using static Gloamwell.Game.Pursuit.PsychoHotel.Premises.Area;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The red floor: its corridors, the landing with the raider, the snack corner, room 5 and both ways on from it.</summary>
public sealed class SecondFloor
{
    static readonly RoomStyle Style = RoomStyle.Hotel with { Wall = Wallpapers.Damask.Tinted(0x9c4840) };

    static readonly ParticleStyle Fireball = new()
    {
        Burst = 60,
        Life = 1.1f,
        Area = new(0.3f, 1.4f, 1),
        Scatter = 5,
        Drag = 2.5f,
        Size = 0.45f,
        Growth = 2.4f,
        Color = Color.Hex(0xE07028) * 0.6f,
        EndColor = Color.Hex(0x601008),
        Additive = true,
    };

    readonly Fittings fit;

    public SecondFloor(Fittings fit)
    {
        this.fit = fit;
        Corridors = new(fit, 1, Style, "WoodPlank_2F_Room5");
        Furnish(Corridors);
        SnackCorner();
        Room5();

        var landing = fit.Zone("Landing", (2.4f, 2.4f), (6.4f, 9.6f), Style, 1);
        Corridors.OpenThrough(fit, landing, GroundFloor.StairsX, 3.5f);
        landing.Hang(Lamps.Chandelier, 0, 1).Shining(0.55f);
        landing.West.Hang(Decor.Framed(Pictures.Portrait(6, defaced: true), 90, Metals.Brass), 0, 1.9f);
        landing.East.Hang(Decor.Framed(Pictures.Portrait(4), 90, Metals.Brass), 0, 1.9f);

        var raider = Corridors.North.North.StandAt(HotelProps.Raider, 5.2f, gap: 0.1f);
        raider
            .Fix(Machines.Button(Lamps.Alarm), new(0, 0.8f, 0.16f))
            .AddTarget("Raider_Button", new(0, 0.25f, 0.04f), new(0.55f, 1, 0.2f));
        // The laser is a child of the dish's node, so turning this hinge swings the beam too. The
        // beam starts 0.22 in front of it and is hidden until someone shows it.
        RaiderHinge = raider.Part(HotelProps.Dish);
        RaiderLaser = RaiderHinge.Add("Laser");
        RaiderLaser.Add(
            new Line(new(0, 0, 0.22f), new(0, 0, 7))
            {
                Color = Lamps.Alarm * 3f,
                Width = 0.02f,
                Additive = true,
            }
        );
        RaiderLaser.Hide();

        // Archway, board and plate all belong at plan x 12. Board takes a distance along the wall,
        // hence the call to Along.
        var stairs = Corridors.South.North;
        fit.Archway(stairs, 12, 1.4f, 2.2f);
        StairBoard = Fittings.Board(stairs, stairs.Along(12), "2F_Stair_WoodPlank", 1.9f);
        stairs.HangAt(Decor.Plate("3F ↑", 40), 12, 2.55f);
        Corridors.Stairwell.Stairs(0.8f, -2.3f);
        Corridors.Stairwell.West.Hang(Lamps.Bulkhead(Lamps.Moon), -1.5f, 2.3f).Shining(0.7f).Flickering(0.5f);
        Corridors.Stairwell.North.Stand(Depot.Load(2), -0.6f);

        var doorway = ServiceStairs();
        Wires = StringWires(doorway);
        // Hangs from the doorway beside the wires, not under them, so hiding the wires leaves it
        // alone. It does not start merely by being shown.
        Explosion = doorway.Add("Explosion", new(0, 1.2f, 0)).Add(new Particles(Fireball) { PlaysWhenShown = false });
    }

    public Corridors Corridors { get; }
    public Node RaiderHinge { get; }
    public Node RaiderLaser { get; }
    public Node StairBoard { get; }
    public Node Wires { get; }
    public Particles Explosion { get; }

    static Node StringWires(Node doorway)
    {
        var wires = doorway.Add("Wires");
        // At 1.6 by 2.4 this is larger than the archway of 1.4 by 2.2, so no way is left round the
        // tangle.
        wires.AddSolid("Tangle", new(0, 1.2f, 0), new(1.6f, 2.4f, 0.1f), seenThrough: true);
        // The wires hang 0.34 apart from 1.75 down: 1.75, 1.41, 1.07 and so on. Targets 0.2 high
        // leave 0.14 between them, so no two overlap.
        foreach (var (i, wire) in Wire.All.Index())
            wires.AddTarget(wire.Name, new(0, 1.75f - i * 0.34f, 0), new(1.4f, 0.2f, 0.06f)).Carry(HotelProps.Strand(wire.Color));
        wires.Carry(HotelProps.Charge, new(0.55f, 0, 0));
        wires.Carry(HotelProps.Charge, new(-0.55f, 1.85f, 0));
        wires.AddLoop(Sfx.Timer, 0.4f, 5);
        return wires;
    }

    void Furnish(Corridors ring)
    {
        // In what follows the first name is the corridor and the second its wall, so south.North
        // is the wall on the inner side of the ring.
        var (south, north, west, east) = (ring.South, ring.North, ring.West, ring.East);
        south.South.HangAt(Lamps.Sconce, 1.4f, 2.1f);
        south.South.HangAt(Lamps.Sconce, 6.2f, 2.1f).Flickering(0.8f);
        south.South.HangAt(Lamps.Sconce, 11.4f, 2.1f);
        north.North.HangAt(Lamps.Sconce, 1.2f, 2.1f).Flickering(0.5f);
        north.North.HangAt(Lamps.Sconce, 6.1f, 2.1f);
        north.North.HangAt(Lamps.Sconce, 13.8f, 2.1f);
        east.West.HangAt(Lamps.Sconce, 5, 2.1f).Flickering(0.4f);
        // The third portrait is the defaced one, and the tilts come out as -3, -1, 1 and 3.
        foreach (var (i, x) in ((float[])[2.4f, 5.2f, 10.2f, 14.8f]).Index())
            south.South.HangAt(Decor.Framed(Pictures.Portrait(i, defaced: i == 2), 52, Metals.Brass), x, 1.75f).Askew(i * 2 - 3);
        north.South.HangAt(Decor.Framed(Pictures.Sea, 110, Metals.Brass), 12, 1.8f);
        north.North.HangAt(Decor.Plate("205 ↑", 40), 9.9f, 1.8f);
        north.North.HangAt(Decor.Framed(Pictures.Portrait(3), 52, Metals.Brass), 14.9f, 1.75f);
        foreach (var end in (Wall[])[south.West, north.West, north.East])
        {
            end.Dressed(0, 0x501820);
            end.Moonlight();
            end.Stand(Plumbing.Radiator);
        }
        var console = north
            .South.StandAt(Furniture.Table(110, 40, Woods.Mahogany), 12)
            .With((Clutter.Vase(0xc8b888), 0.35f, 0, 0));
        fit.Laid.Add((Item.Tomato, console.On(-0.2f)));
        south.North.StandAt(HotelProps.Trolley, 9.95f);
        north.South.StandAt(Decor.PottedPlant, 6.9f);
        south.PutAt(Clutter.Bucket, 13.3f, 2.05f);
        south.PutAt(Clutter.Plate, 2.8f, 0.4f);
        south.MarkAt(Decals.BloodTrail, 8.5f, 1.2f, 0.9f, yaw: 88);
        west.East.Hang(Decor.Framed(Pictures.Moor, 120, Metals.Brass), 0, 1.8f);
        west.East.Hang(Depot.Extinguisher, 2.4f, 1);
        east.West.MarkAt(Decals.Scrawl("들린다"), 7.4f, 1.7f, 1.7f);
        east.West.StandAt(Decor.DeadPlant, 3.2f);
    }

    void SnackCorner()
    {
        var room = fit.Zone(
            "Snack corner",
            (6.4f, 2.4f),
            (10.4f, 9.6f),
            RoomStyle.Parlour with
            {
                Wall = Wallpapers.Stripes.Tinted(0x70a8a0),
            },
            1
        );
        Corridors.OpenThrough(fit, room, 8.4f, 1.6f);
        fit.Floors.Add((room, "Concrete"));
        room.East.StandAt(Machines.Vending, 6.8f).Flickering(0.3f).AddLoop(Sfx.Fan, 0.4f, 6);
        room.East.StandAt(Machines.Fridge, 7.9f);
        room.West.HangAt(Lamps.Sign("스낵 SNACK", 0xd04890, 110), 5.4f, 2.2f).Shining(1.4f).Flickering(0.5f);
        room.West.MarkAt(Signs.Poster("토마토", "맞으면 정신이 번쩍! STUNNING!", 0xc03020), 7.4f, 1.75f, 0.6f);
        var counter = room
            .West.StandAt(Furniture.Counter(220), 5.4f)
            .With((Clutter.Mug, 0.8f, 0, 0), (Clutter.Tin, 0.55f, -0.1f, 0));
        // A single place, so 0 is the only index that a slot may name here; the energy drink uses
        // it. The keycard is laid 0.7 further along the counter.
        fit.SpawnPoints[SpawnPoint_SnackRoom_2f] = [counter.On(-0.6f, 0.05f)];
        fit.Laid.Add((Item.Keycard, counter.On(0.1f, 0.1f)));
        room.PutAt(Furniture.Stool, 7.1f, 7.6f).Toppled();
        room.PutAt(Clutter.WasteBasket, 10, 8.9f);
        room.MarkAt(Decals.Puddle, 9, 6.4f, 1.2f);
        var cabinet = room.East.StandAt(Furniture.Lockers(3, 0x9c8858), 4.6f);
        fit.HidingPlaces.Add(new(cabinet, "2F_SnackCorner_Cabinet", 0.6f, 1.3f, HotelProps.Slats(Metals.Steel, 3.6f)));
    }

    void Room5()
    {
        // The pit belongs to the storey below and ends at z 16.6, where room 205 begins one storey
        // up.
        var pit = fit.Zone("Pit", (6.6f, 12), (9.4f, 16.6f), RoomStyle.Cellar, 0);
        pit.Put(Clutter.Rubble(110), 0, 0);
        pit.Put(Lamps.Lantern, 0.6f, 0.9f).Shining(0.7f, Lamps.Alarm);
        pit.Mark(Decals.BloodPool, -0.2f, 0.3f, 1.8f);

        var room = fit.Zone("205", (5.5f, 16.6f), (10.5f, 21), RoomStyle.Derelict, 1);
        var desk = room.North.Stand(Furniture.SteelDesk).With((Machines.Monitor(Signs.Screen("REC ●")), 0.4f, -0.1f, -15));
        desk.Top(Lamps.Desk, -0.6f, -0.15f, yaw: 40).KeyLight();
        // Seven posters from -1.65 to 1.65, at heights of 1.75 and 2.15 in turn. The room numbers
        // run from 201 to 204 and then start again.
        for (int i = 0; i < 7; i++)
            room.North.Mark(Signs.Wanted("실종 MISSING", $"{201 + i % 4}호"), i * 0.55f - 1.65f, 1.75f + i % 2 * 0.4f, 0.4f);
        room.Put(Furniture.OfficeChair, -0.9f, 0.7f, yaw: 140);
        room.West.Stand(Furniture.Cot, 0.9f);
        room.West.Mark(Decals.Scrawl("모두 내 손님"), -0.3f, 1.9f, 2);
        var crate = room.South.Stand(Depot.Crate(80), 1.7f);
        var bench = room.East.Stand(Furniture.Table(160, 60, Woods.Weathered)).With((Lamps.Candles, -0.55f, 0, 0));
        room.East.Hang(Decor.Noticeboard, 0);
        room.Put(Clutter.Papers(9, 100), 0.4f, -0.2f);
        room.Put(Clutter.Suitcase, 2, 1.7f, yaw: 40);
        room.Cobwebs();
        // The order is fixed by the slots in Item: 0 on the bench for the hammer, 1 on the crate
        // for the wire cutter, 2 on the desk for the paper.
        fit.SpawnPoints[SpawnPoint_Room5_2f] = [bench.On(0.3f), crate.On(), desk.On(-0.15f, 0.15f)];
    }

    /// <summary>The back way down to the gallery. Returns its doorway on this floor.</summary>
    Node ServiceStairs()
    {
        // The same footprint on two storeys makes one stairwell, so the corners of both zones have
        // to change together.
        var below = fit.Zone("Service stairs", (16, 0), (23.4f, 3.2f), RoomStyle.Institution, 0);
        var above = fit.Zone("Service stairs", (16, 0), (23.4f, 3.2f), RoomStyle.Institution, 1);
        fit.Sightlines.Down(above.FloorAt(19.7f, 0.8f), 2.5f);
        fit.Floors.AddRange((below, "Concrete"), (above, "Concrete"));
        below.Stairs(2.3f, -0.8f, yaw: 270);
        below.North.Hang(Lamps.Bulkhead(Lamps.Cold), 0.5f, 2.3f).Flickering(0.5f);
        below.North.Hang(Plumbing.Pipes(720), 0, 2.7f);
        below.East.Mark(Decals.Stencil("2F ↑", 0xd8d0b8), 0, 1.8f, 1.2f);
        below.Put(Clutter.Mop, -3.3f, -1.1f);
        above.North.Hang(Lamps.Bulkhead(Lamps.Alarm), -2.4f, 2.3f);
        above.North.Stand(Depot.Shelving(5), 1);

        var wall = Corridors.South.East;
        fit.Archway(wall, 1.2f, 1.4f, 2.2f);
        wall.Hang(Decor.Plate("폭발 위험 DANGER", 90, 0x181410, 0xe0b420), 0, 2.55f);
        // The wires and the explosion hang from this node. It stands at 0 along the wall, which
        // has to be the same spot as the archway's 1.2 in the plan.
        return wall.Add("Service doorway", Wall.Spot(0, 0, -0.08f));
    }
}
