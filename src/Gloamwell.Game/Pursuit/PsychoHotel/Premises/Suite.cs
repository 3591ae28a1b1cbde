/*
 * Builds the guest rooms from one set of measurements, one suite for each entry that BuildAll
 * takes from the guest list. The constructor turns the room number into a storey, a corner and a
 * direction, and WallsOf then names the walls as seen from the door, so one list of furniture
 * serves both sides of the corridor. Doors, floors, sight zones and spawn points go into the
 * shared fittings, and BuildAll keeps no suite. The guest's Story is handed the suite itself,
 * whose Put, Hang and Mark apply the same turn.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>A guest room with its bathroom and closet. All eight share one plan, turned about on the south side.</summary>
sealed class Suite
{
    const float BedroomWidth = 4.4f;
    const float Width = 6.6f;
    const float Depth = 4.6f;

    readonly Room bedroom;
    readonly int turn;

    Suite(Fittings fit, Guest guest)
    {
        // Guest number 203 would give number 3 on storey 1, counted from zero, and the name
        // 2F_Room3 further down.
        int number = guest.Number % 100;
        int storey = guest.Number / 100 - 1;
        turn = number <= 2 ? 1 : -1;
        // The corner is on the left as seen from the door. Numbers 1 to 4 give 0, 9.4, 6.6 and 16,
        // and on the south side x and z both run downwards from there, so Room gets its corners in
        // descending order.
        float corner = (number % 2 == 1 ? 0 : 9.4f) + (turn > 0 ? 0 : Width);
        float front = turn > 0 ? 12 : 0;
        float party = corner + turn * BedroomWidth;
        var style = (storey == 1 ? RoomStyle.Bedroom : RoomStyle.Derelict) with
        {
            Wall = guest.Paper,
            Trim = storey == 1 ? Woods.Walnut : Woods.Weathered,
        };
        bedroom = fit.Building.Room($"{guest.Number}", (corner, front), (party, front + turn * Depth), style, storey);
        var bathroom = fit.Building.Room(
            "Bathroom",
            (party, front),
            (corner + turn * Width, front + turn * Depth),
            RoomStyle.Bathroom,
            storey
        );
        // One zone means one layer, so the bathroom is drawn whenever the bedroom is, even behind
        // a shut door.
        fit.Sightlines.Group(bedroom, bathroom);
        fit.Floors.Add((bathroom, "Concrete"));

        string name = $"{storey + 1}F_Room{number}";
        var (far, right, near, left) = WallsOf(bedroom);
        var leaf = DoorLeaves.Panelled(storey == 1 ? Woods.Mahogany : Woods.Painted(0x7c8c98), bedroom.Name);
        fit.RoomDoors.Add(fit.Door(near, -0.6f, $"{name}_Door", leaf, Sfx.DoorOpen));
        var plain = DoorLeaves.Panelled(Woods.Painted(0xa8a490), width: 100);
        // The bathroom's left wall is the party wall on either side of the corridor, because
        // WallsOf turns with the suite.
        fit.RoomDoors.Add(
            fit.Door(WallsOf(bathroom).Left, 0.4f, $"{name}_BathroomDoor", plain, Sfx.DoorCreak, hingeOnRight: true)
        );

        var closet = near.Stand(Furniture.Wardrobe, 1.25f);
        closet.Fix(HotelProps.ClosetShelves);
        Fittings.Hollow(closet, new(1.24f, 2, 0.64f), shelf: 0.96f);
        // Each leaf covers half of the 1.24 hollow, and the opposite signs of 0.62 make them a
        // mirrored pair.
        fit.ClosetDoors.Add(HotelDoor.Hinged(closet.Part(Furniture.LeftDoor), $"{name}_Closet1", new(0.62f, 2), Sfx.LockerOpen));
        fit.ClosetDoors.Add(
            HotelDoor.Hinged(closet.Part(Furniture.RightDoor), $"{name}_Closet2", new(-0.62f, 2), Sfx.LockerOpen)
        );

        left.Stand(guest.Bed, 0.85f);
        left.Hang(Decor.Framed(guest.Picture, 60), 0.85f, 1.95f).Askew(number * 3 - 7);
        left.Stand(Furniture.Nightstand, -0.3f)
            .Top(Lamps.Table)
            .Shining(0.75f, guest.Light)
            .Flickering(storey == 1 ? 0.1f : 0.6f);
        far.Dressed(0.9f, guest.Cloth);
        bedroom.Beam(far.ToWorld(Wall.Spot(0.9f, 2.2f, 0.25f)), bedroom.Position, Lamps.Moon, 0.9f, 7, 110);
        var desk = far.Stand(Furniture.Table(110, 55, Woods.Walnut), 1.2f, gap: 0.14f).With((guest.Belonging, -0.36f, 0, 20));
        var dresser = right.Stand(Furniture.Dresser, 1.25f).With((Clutter.Vase(guest.Cloth), -0.36f, 0, 0));
        right.Hang(Decor.Mirror, 1.25f, 1.75f);
        far.Mark(guest.Writing, -1.1f, 1.9f, 1.6f);
        // This goes straight to the room, not through the suite's own Put, so x has to be turned
        // by hand.
        bedroom.Put(Decor.Rug(guest.Cloth, 150, 220), turn * 0.8f, 0, yaw: 6);
        bedroom.Cobwebs(0.5f);
        // The story may place things through this suite, so bedroom and turn must be set before it
        // is called.
        guest.Story(this);

        // The order is a ranking, since only the first guest.Points entries are kept: 2 would
        // leave the closet shelf and the desk. More than five would throw. Furnish runs while the
        // array is built, so the bathroom is fitted out even when its point is dropped.
        Vector3[] points =
        [
            closet.ToWorld(new(0, 0.96f, 0.02f)),
            desk.On(0.15f),
            bedroom.ToWorld(new(turn * 0.3f, 0.012f, turn * -0.45f)),
            dresser.On(0.12f),
            Furnish(bathroom, guest),
        ];
        fit.SpawnPoints[guest.Area] = points[..guest.Points];
    }

    public static void BuildAll(Fittings fit)
    {
        foreach (var guest in Guest.All)
            _ = new Suite(fit, guest);
    }

    /// <summary>Stands something in the bedroom, as seen from its door: x to the right and z ahead of the middle.</summary>
    public PlacedProp Put(Prop prop, float x, float z, float yaw = 0) =>
        bedroom.Put(prop, turn * x, turn * z, yaw + 90 - turn * 90);

    /// <summary>
    /// Only the position is turned here, and no yaw is passed on: on the south side (1, 0.5)
    /// becomes (-1, -0.5).
    /// </summary>
    public PlacedProp Hang(Prop prop, float x, float z) => bedroom.Hang(prop, turn * x, turn * z);

    public void Mark(Surface decal, float x, float z, float width) => bedroom.Mark(decal, turn * x, turn * z, width);

    (Wall Far, Wall Right, Wall Near, Wall Left) WallsOf(Room room) =>
        turn > 0 ? (room.North, room.East, room.South, room.West) : (room.South, room.West, room.North, room.East);

    /// <summary>Returns the bathroom's spawn point.</summary>
    Vector3 Furnish(Room bathroom, Guest guest)
    {
        var (far, right, near, left) = WallsOf(bathroom);
        near.Stand(Plumbing.Bath(guest.Bathwater));
        // A guest without bathwater gets a wide patch of mould, and any other a small handprint.
        near.Mark(guest.Bathwater is null ? Decals.Mould : Decals.Handprint, 0.2f, 1.25f, guest.Bathwater is null ? 1.4f : 0.35f);
        far.Stand(Plumbing.Toilet, 0.4f);
        right.Stand(Plumbing.Sink, -0.2f);
        right.Hang(Decor.Mirror, -0.2f, 1.6f);
        right.Hang(Lamps.Bulkhead(Lamps.Cold), -0.2f, 2.4f).Shining(0.6f).Flickering(0.65f).AddLoop(Sfx.Tap, 0.25f, 4);
        return left.Stand(Furniture.Stool, -0.8f, gap: 0.06f).On();
    }
}
