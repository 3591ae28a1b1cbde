namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>What the floors of the hotel note down as they are built: doors, closets, hiding places and where things lie.</summary>
public sealed class Fittings(Building building, Sightlines sightlines)
{
    public Building Building => building;
    public Sightlines Sightlines => sightlines;

    /// <summary>The doors of the guest rooms and their bathrooms, which have no locks.</summary>
    public List<HotelDoor> RoomDoors { get; } = [];
    public List<HotelDoor> ClosetDoors { get; } = [];
    public List<HidingPlace> HidingPlaces { get; } = [];
    public Dictionary<Area, Vector3[]> SpawnPoints { get; } = [];

    /// <summary>The items that lie in the same place in every run.</summary>
    public List<(Item Item, Vector3 At)> Laid { get; } = [];

    /// <summary>The floors that do not sound like wood, with their tags.</summary>
    public List<(Room Room, string Tag)> Floors { get; } = [];

    /// <summary>Adds a room that is a zone by itself.</summary>
    public Room Zone(string name, (float, float) from, (float, float) to, RoomStyle style, int storey, float height = 3)
    {
        var room = building.Room(name, from, to, style, storey, height);
        sightlines.Group(room);
        return room;
    }

    /// <summary>Hangs a door that swings towards this side of the wall.</summary>
    public HotelDoor Door(Wall wall, float along, string name, Prop leaf, SoundRecipe sound, bool hingeOnRight = false)
    {
        var door = wall.Door(along, leaf, hingeOnRight, name);
        sightlines.Through(wall, along, leaf.Bounds.Size.X, door);
        return HotelDoor.Of(door, sound);
    }

    public void Archway(Wall wall, float at, float width, float height = 2.4f)
    {
        wall.Doorway(wall.Along(at), width, height);
        sightlines.Through(wall, wall.Along(at), width);
    }

    /// <summary>Makes a cupboard solid only in its sides, so that what is inside can be reached when it is open.</summary>
    public static void Hollow(PlacedProp cupboard, Vector3 size, float shelf)
    {
        const float Board = 0.03f;
        var (name, middle) = (cupboard.Name, size.Y / 2);
        cupboard.Get<BoxCollider>().Enabled = false;
        cupboard.AddSolid(name, new(0, shelf / 2, -0.01f), new(size.X, shelf, size.Z - 0.02f));
        cupboard.AddSolid(name, new(0, size.Y + Board / 2, 0), size with { Y = Board });
        cupboard.AddSolid(name, new(0, middle, -size.Z / 2), size with { Z = Board });
        cupboard.AddSolid(name, new(size.X / 2, middle, 0), size with { X = Board });
        cupboard.AddSolid(name, new(-size.X / 2, middle, 0), size with { X = Board });
    }

    /// <summary>Planks nailed over an opening, which let neither a body nor a ray by.</summary>
    public static Node Board(Wall wall, float along, string name, float width, float away = 0.09f)
    {
        var boards = wall.Add(name, Wall.Spot(along, 0, away));
        boards.Carry(HotelProps.Barricade(width * 100));
        boards.Add(
            new BoxCollider(new(width, wall.Height, 0.1f)) { Center = new(0, wall.Height / 2, 0), Obstacle = Obstacle.Barrier }
        );
        return boards;
    }
}
