/*
 * Lays out and dresses the top storey, index 2 counting from zero, entirely from the constructor.
 * The corridors come first, because the stairwell opening, the furnishing and the ballroom's way
 * in all use them; the ballroom, shrine and playroom then each make a zone of their own. Furnish,
 * SeatTheGuests and LeaveTheToysOut are static and only add scenery, while the room methods also
 * put items and spawn points into the shared fittings. Put, Hang, Stand and Mark measure from the
 * middle of a room or wall, and their At forms take plan coordinates.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The blue, abandoned floor: its corridors, the shrouded ballroom, the shrine and the playroom.</summary>
public sealed class ThirdFloor
{
    /// <summary>
    /// Shared by the corridors and the shrine; the ballroom and playroom bring styles of their own.
    /// </summary>
    static readonly RoomStyle Style = RoomStyle.Derelict with { Wall = Wallpapers.Peeling.Tinted(0x8ca0b4) };

    readonly Fittings fit;

    public ThirdFloor(Fittings fit)
    {
        // The room methods called below read this field, so it has to be set before them.
        this.fit = fit;
        Corridors = new(fit, 2, Style, "WoodPlank_3F");
        // Lets the floor below be drawn through the stairwell. With radius 2.5, Sightlines opens
        // the hole to an eye within 7.1 of it on the plan when looking from above, and within 5.1
        // from below.
        fit.Sightlines.Down(Corridors.Stairwell.FloorAt(12.8f, 6), 2.5f);
        fit.Archway(Corridors.Stairwell.North, 12.2f, 1.8f);
        Corridors.Stairwell.South.Mark(Decals.Scrawl("돌아가"), 0, 1.8f, 2);
        Corridors.Stairwell.Hang(Lamps.Bulb, 0, 2).Shining(0.5f);
        Furnish(Corridors);
        Ballroom();
        Shrine();
        Playroom();
    }

    public Corridors Corridors { get; }

    static void Furnish(Corridors ring)
    {
        var (south, north, west, east) = (ring.South, ring.North, ring.West, ring.East);
        // These are the short end walls of the two long corridors, and each gets a boarded window
        // with moonlight coming through.
        foreach (var end in (Wall[])[south.West, south.East, north.West, north.East])
        {
            end.Window();
            end.Hang(Decor.Boards(150, 130, 3), 0, 1.8f);
            end.Moonlight().Intensity = 1.1f;
        }
        south.HangAt(Lamps.Bulb, 5.4f, 1.2f).Shining(0.5f).Flickering(0.8f);
        north.HangAt(Lamps.Bulb, 4.8f, 10.8f).Shining(0.5f).Flickering(0.5f);
        // Hangs at the same 12.2 as the archway in the stairwell's north wall, so the sign marks
        // the way to the stairs.
        north.South.HangAt(Lamps.Exit, 12.2f, 2.68f);
        north.North.HangAt(Decor.Plate("놀이방 PLAYROOM", 70, 0x883050, 0xe8d0d0), 10.1f, 1.8f).Askew(8);
        north.South.MarkAt(Decals.Handprint, 9.4f, 1.3f, 0.3f);
        north.North.MarkAt(Decals.Damp, 14.2f, 2.2f, 2);
        north.PutAt(Clutter.Teddy, 6.2f, 11.5f, yaw: 140);
        north.PutAt(Clutter.Rubble(), 14.4f, 11.3f);
        south.North.MarkAt(Decals.Scrawl("I HEAR YOU"), 11.6f, 1.8f, 2.2f);
        south.South.MarkAt(Decals.Mould, 1.6f, 2.2f, 2);
        south.South.HangAt(Decor.Framed(Pictures.Portrait(2, defaced: true)), 11, 1.7f).Askew(14);
        south.PutAt(Furniture.Chair, 5.9f, 0.45f, yaw: 60).Toppled();
        south.PutAt(Clutter.Suitcase, 14.9f, 0.4f, yaw: 20);
        south.PutAt(Lamps.Lantern, 10.2f, 2.1f).Shining(0.55f).Flickering(0.3f);
        north.North.StandAt(Decor.GrandfatherClock, 14.9f);
        north.South.StandAt(HotelProps.Bust, 3.6f);
        south.PutAt(Clutter.Papers(8, 80), 12, 1.3f);
        south.MarkAt(Decals.BloodTrail, 9, 1.2f, 0.9f, yaw: 92);
        west.West.Hang(Lamps.Bulkhead(Lamps.Cold), 0, 2.3f).Shining(0.6f).Flickering(0.7f);
        west.West.Stand(Depot.Ladder, 1.4f);
        west.East.Mark(Decals.ClawMarks, 0, 1.4f, 1);
        east.East.Hang(Lamps.Bulkhead(Lamps.Alarm), 0, 2.3f).Shining(0.7f);
        east.East.Stand(Shrouds.Weeping, 1.2f);
        east.West.Mark(Decals.Crack, 0, 1.8f, 2);
        foreach (var room in (Room[])[south, north, west, east])
            room.Cobwebs(0.9f);
    }

    void Ballroom()
    {
        var room = fit.Zone(
            "Ballroom",
            (2.4f, 2.4f),
            (10.4f, 9.6f),
            RoomStyle.Study with
            {
                Wall = Wallpapers.Lattice.Tinted(0x687ca0),
            },
            2
        );
        // 6.4 is the middle of the ballroom's x range, 2.4 to 10.4.
        Corridors.OpenThrough(fit, room, 6.4f, 2);
        room.Hang(Lamps.Chandelier, 0, 0).Shining(0.16f, Lamps.Moon).Flickering(0.5f);
        // Beam takes world positions, so the heights are added to Plan.Third. It starts near the
        // west wall, where the television stands, and runs east across the guests.
        room.Beam(new(3.2f, Plan.Third + 0.8f, 6), new(9, Plan.Third + 1.3f, 6), 0xa8c8f0, 1.6f, 12, 110);
        room.West.Stand(Machines.Television(Signs.Screen("SMILE")), gap: 0.15f).AddLoop(Sfx.Static, 0.25f, 7);
        SeatTheGuests(room);
        room.South.StandAt(Furniture.Sofa(Cloths.Linen), 3.9f);
        room.North.StandAt(Furniture.Armchair(Cloths.Linen), 3.4f);
        // With hands back the table, not the things set on it, so On below gives a point on the
        // table top. The plate, candles and bottle are kept off its middle, where the tomato goes.
        var table = room
            .East.Stand(Furniture.Table(200, 70, Woods.Ebony))
            .With((Clutter.Plate, 0.5f, 0, 0), (Lamps.Candles, -0.6f, 0, 0), (Clutter.Bottle(), 0.82f, -0.15f, 0));
        fit.Laid.Add((Item.Tomato, table.On()));
        room.East.Hang(Decor.Framed(Pictures.Meadow, 150, Metals.Brass), 0, 1.9f).Askew(-6);
        room.Cobwebs(1);
        room.Emit(Air.Dust, new(-1, 1.4f, 0));
    }

    /// <summary>The last party is still going on, under its sheets, and all of it is watching the television.</summary>
    static void SeatTheGuests(Room room)
    {
        (Prop Figure, float X, float Z, float Yaw)[] guests =
        [
            (Shrouds.Weeping, 4.6f, 4.4f, 20),
            (Shrouds.Standing, 4.9f, 7.3f, 200),
            (Shrouds.Reaching, 7.9f, 5.3f, 250),
            (Shrouds.Standing, 8.3f, 7.4f, 235),
            (Shrouds.Weeping, 9.3f, 3.6f, 300),
        ];
        // The fraction of x varies the size between 0.9 and 1.1: 4.6 gives 1.02 and 9.3 gives
        // 0.96.
        foreach (var (figure, x, z, yaw) in guests)
            room.PutAt(figure, x, z, yaw).Scaled(0.9f + x % 1 * 0.2f);
        room.West.Hang(Decor.Curtains(Cloths.Fabric(0x882830), 330, 270, drawn: 0.95f), 0, 1.45f);
        // Along a west or east wall the plan coordinate is z, so 8.3 falls within the room's 2.4
        // to 9.6.
        room.West.StandAt(HotelProps.Piano, 8.3f).Top(Lamps.Candles, 0.4f, -0.1f);
        // The sitter's number picks the portrait and also its tilt: 1, 3, 4 and 6 hang at -6, 0, 3
        // and 9 degrees.
        foreach (
            var (wall, at, sitter) in (ReadOnlySpan<(Wall, float, int)>)
                [(room.North, 4.3f, 1), (room.North, 8.8f, 3), (room.South, 4, 4), (room.South, 8.8f, 6)]
        )
            wall.HangAt(Decor.Framed(Pictures.Portrait(sitter, defaced: true), 70, Metals.Brass), at, 1.9f).Askew(sitter * 3 - 9);
        room.North.StandAt(Furniture.Chair, 8.5f);
        room.PutAt(Furniture.Chair, 9.4f, 8.7f, yaw: 230).Toppled();
        // The room is 8 by 7.2, which puts its diagonals at about 42 degrees, so the two strings
        // cross in the middle and run nearly from corner to corner.
        foreach (int turn in (int[])[38, -41])
            room.Hang(HotelProps.Bunting(1020), 0, 0, turn);
        room.Put(Decor.Rug(0x602028, 260, 380), -0.6f, 0, yaw: 86);
        room.Put(Clutter.Papers(9, 150), 1, 0.6f);
        room.MarkAt(Decals.BloodTrail, 7.4f, 7.9f, 0.7f, yaw: 130);
    }

    void Shrine()
    {
        // Fits the gap that the suites' plan leaves between x 6.6 and 9.4, and is as deep as a
        // suite. Changing the suite's Width or Depth means changing these corners too.
        var room = fit.Zone("Shrine", (6.6f, -4.6f), (9.4f, 0), Style, 2);
        fit.Archway(room.North, 8, 1.6f);
        room.South.Hang(Decor.Framed(Pictures.Portrait(0, defaced: true), 90, Metals.Brass), 0, 1.9f);
        room.South.Stand(Furniture.Cabinet).With((Lamps.Candles, 0.3f, 0, 0), (Clutter.Bell, -0.25f, 0, 0));
        // Even cases go to the left at -1.05 and odd ones to the right at 1.05, stepping from z
        // -1.5 to 0.75 and turning from 80 to 125 degrees. That leaves the middle clear, where the
        // trap lies in line with the archway.
        for (int i = 0; i < 6; i++)
            room.Put(Clutter.Suitcase, (i % 2 * 2 - 1) * 1.05f, i * 0.45f - 1.5f, yaw: 80 + i * 9);
        room.West.Mark(Decals.Scrawl("또 오세요"), 0, 1.8f, 1.8f);
        fit.Laid.Add((Item.Trap, room.FloorAt(8, -2.6f)));
    }

    void Playroom()
    {
        // Begins at z 16.6, the back line of the north suites, whose front is at 12 and whose
        // depth is 4.6.
        var room = fit.Zone(
            "Playroom",
            (5.5f, 16.6f),
            (10.5f, 21),
            RoomStyle.Nursery with
            {
                Wall = Wallpapers.Stars.Tinted(0xc0a8a8),
            },
            2
        );
        room.North.Dressed(0, 0xc87890);
        // Falls from just inside the window in the north wall to floor level, short of the room's
        // middle at z 18.8.
        room.Beam(new(8.1f, Plan.Third + 2.3f, 20.6f), new(7.8f, Plan.Third, 18.2f), Lamps.Moon, 1.8f, 7, 125);
        LeaveTheToysOut(room);
        room.Put(Decor.Rug(0x6888b8), 0, 0, yaw: 80);
        room.Put(HotelProps.RockingHorse, -0.9f, 1.1f, yaw: 130).AddLoop(Tunes.Lullaby, 0.7f, 9).AsMusic();
        room.Put(HotelProps.Blocks, 0.2f, -0.4f);
        room.Put(Clutter.Teddy, 1.9f, 1.6f, yaw: 215).Scaled(3.2f).Askew(8);
        room.West.Stand(Furniture.Chest, -0.7f).Top(Lamps.Table).Shining(0.4f, 0xffb0a8).Flickering(0.3f);
        room.West.Mark(Decals.Scrawl("같이 놀자", 0x3858b0), 0.6f, 1.6f, 1.7f);
        room.East.Mark(Decals.Scrawl("PLAY WITH ME"), 0, 1.8f, 2);
        var table = room.East.Stand(Furniture.Table(110, 70, Woods.Painted(0xd8c890), 55), 0.4f, gap: 0.2f);
        table.With((Clutter.Teacup, 0.4f, 0.15f, 0), (Clutter.Teddy, -0.38f, -0.1f, 0));
        // The single point lies between the teacup at 0.4 and the teddy at -0.38, so moving either
        // towards the middle would crowd it.
        fit.SpawnPoints[Area.SpawnPoint_Playroom_3f] = [table.On(0, 0.05f)];
    }

    static void LeaveTheToysOut(Room room)
    {
        room.Put(Shrouds.Weeping, -1.7f, 1.6f, yaw: 140).Scaled(0.62f);
        foreach (
            var (number, along, height) in (ReadOnlySpan<(int, float, float)>)
                [(0, -1.25f, 1.5f), (1, -1.8f, 1.85f), (2, -1.2f, 2.05f), (3, 1.95f, 1.5f)]
        )
            room.North.Mark(HotelPictures.Crayon(number), along, height, 0.42f);
        room.North.Stand(Furniture.Nightstand, 1.1f).With((Waxworks.SpareHead(2), -0.06f, 0, -15));
        room.Put(Lamps.Candles, 1.15f, 1.05f).Shining(0.4f);
        room.Hang(HotelProps.Bunting(560), 0, 0.9f, yaw: 24);
        // Each bear's yaw comes from its x, so they hang turned apart: -0.8 gives 156 degrees, 0.9
        // gives 207 and 1.5 gives 225.
        foreach (var (x, z, drop) in (ReadOnlySpan<(float, float, float)>)[(-0.8f, 0.5f, 75), (0.9f, 1.1f, 95), (1.5f, 0.1f, 60)])
            room.Hang(HotelProps.HangedTeddy(drop), x, z, yaw: 180 + x * 30);
        room.Put(Clutter.Papers(6, 70), -1, -0.3f);
        room.Mark(Decals.Footprints, -1.1f, 0.2f, 0.4f, yaw: -30);
        room.North.Mark(Decals.Damp, 1.7f, 2.4f, 1.5f);
        room.West.Mark(Decals.Handprint, 1.3f, 1.15f, 0.14f);
        room.Cobwebs(0.8f);
    }
}
