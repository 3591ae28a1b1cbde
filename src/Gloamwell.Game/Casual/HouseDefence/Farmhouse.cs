/*
 * Builds the house, its yard and its two skies once, in the constructor, and afterwards changes
 * only what is shown. Everything that belongs to one time of day hangs under the morning or the
 * night node, so IsNight can swap them by switching two nodes and the atmosphere. The constructor
 * cuts the doorways, furnishes the room, chalks the slate and lays out the land. Chalk fills the
 * list of strokes in the order of the days, and ChalkUp later shows as many as have been lived
 * through.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The house and its yard: one lamplit room with three doorways, under a morning sky or a night one.</summary>
public sealed partial class Farmhouse
{
    public const float DoorWidth = 1.15f;
    public const float DoorHeight = 2.4f;

    const float HalfWidth = 4.5f;
    const float HalfDepth = 3.5f;
    /// <summary>
    /// The same 20 as the rescue day and the plate over the slate, so the three must change
    /// together.
    /// </summary>
    const int ChalkedDays = 20;

    static readonly Prop ChalkStroke = new(
        "Chalk stroke",
        m => m.Use(Plain.Matte(0xf0ece0)).Slab((0, 0, 0), 0.2f, (-1, -11), (0.6f, -11), (1.2f, 11), (-0.8f, 10))
    );

    static readonly Prop Slate = new(
        "Slate",
        m =>
        {
            m.Use(Masonry.Plaster.Tinted(0x303834)).Box((0, -36, 1), (96, 72, 2));
            m.Use(Woods.Pine).Frame((0, 0, 1.5f), 96, 72, 3, 3);
        }
    );

    /// <summary>
    /// The lights that are given these bounds are kept inside the room.
    /// </summary>
    static readonly Bounds Indoors = new(new(-HalfWidth, 0, -HalfDepth), new(HalfWidth, Building.RoomHeight, HalfDepth));

    readonly Scene scene;
    readonly Node morning,
        night;
    readonly List<Node> strokes = [];

    public Farmhouse(Scene scene, bool isNight = false)
    {
        this.scene = scene;
        (morning, night) = (scene.Add("Morning"), scene.Add("Night"));
        morning.AddSky(Skies.Dusk, bearing: 32);
        morning.AddLoop(Beds.Wind);
        night.AddSky(Skies.Night, bearing: 8).Intensity = 0.6f;
        night.AddLoop(Beds.NightInsects);
        IsNight = isNight;

        var land = scene.Root.AddLand("Farm", 52, 52, Grounds.DryGrass);
        var house = land.AddBuilding("House");
        var style = RoomStyle.Bedroom with
        {
            Wall = Wallpapers.Peeling.Tinted(0x90a4a0),
            Wainscot = Wallpapers.Boards.Tinted(0x546868),
            Floor = Floors.OldPlanks,
            Ceiling = Wallpapers.Boards.Tinted(0x545450),
            Trim = Woods.Weathered,
        };
        var room = house.Room("Parlour", (-HalfWidth, -HalfDepth), (HalfWidth, HalfDepth), style);
        Clad(house.Outside((-HalfWidth, -HalfDepth), (HalfWidth, HalfDepth), RoomStyle.Boarded));
        Pierce(room);
        Furnish(room);
        Chalk(room.North);
        foreach (var (_, sill, yaw) in Doorways)
            LetInMoonlight(sill, yaw);
        Landscape(land);
        // The order matters: Muster holds index 1 shut until the rescue day is past. The count
        // matters too, since each fill of a zombie pool adds one body for each point.
        SpawnPoints =
        [
            scene.Add("정문스폰", new(0, 0, 22)),
            scene.Add("정문2스폰", new(-14, 0, 19)),
            scene.Add("옆문스폰", new(22, 0, 0)),
            scene.Add("뒷문스폰", new(-1.5f, 0, -22)),
        ];
    }

    /// <summary>The front, side and back doorway, each with the yaw that faces into the room.</summary>
    public static IReadOnlyList<(string Name, Vector3 Sill, float Yaw)> Doorways { get; } =
    [
        ("PlankFront", new(0, 0, HalfDepth), 180),
        ("PlankSide", new(HalfWidth, 0, 0), 270),
        ("PlankBack", new(-1.5f, 0, -HalfDepth), 0),
    ];

    /// <summary>The front, the second front, the side and the back.</summary>
    public IReadOnlyList<Node> SpawnPoints { get; }

    public bool IsNight
    {
        get => night.Active;
        // The night node's own state is the only record of which time it is. The fog distances
        // belong to the dusk mood alone, because "with" binds more tightly than the choice between
        // the two.
        set =>
            (night.Active, morning.Active, scene.Atmosphere) = (
                value,
                !value,
                value ? Moods.Night : Moods.Dusk with { FogStart = 6, FogEnd = 70 }
            );
    }

    /// <summary>Shows a stroke on the wall for each day that has been lived through.</summary>
    public void ChalkUp(int days)
    {
        // With 3 days, strokes 0, 1 and 2 show; with 0 days none do. Past day 20 all the strokes
        // stay, as there are no more to show.
        foreach (var (day, stroke) in strokes.Index())
            stroke.Active = day < days;
    }

    void LetInMoonlight(Vector3 sill, float yaw)
    {
        // The yaw faces into the room, so -1.3 steps back out of the doorway. For the front, with
        // its sill at z 3.5 and yaw 180, the lamp hangs at (0, 2.3, 4.8) and shines inwards. It is
        // a child of the night node, so it goes out by day.
        var from = sill + Angles.Yaw(yaw).Rotate(new(0, 2.3f, -1.3f));
        night.Spot(from, from + Angles.Euler(32, yaw).Rotate(Vector3.UnitZ), Lamps.Moon, 1.9f, 7, angle: 52).KeptIn(Indoors);
    }

    static void Clad(Facade outside)
    {
        outside.Roof();
        outside.North.Stand(Houses.Porch(3.2f, Woods.Weathered));
        outside.North.Hang(Lamps.Bulkhead(0xffc880), 1.05f, 2.1f);
        outside.East.Hang(Lamps.Bulkhead(0xffc880), 0, 2.7f);
        outside.South.Hang(Lamps.Bulkhead(0xffc880), -1.5f, 2.7f);
        outside.North.Mark(Decals.ClawMarks, -1.1f, 1.4f, 0.7f);
        outside.East.Mark(Decals.Scrawl("HELP"), 2, 1.7f, 1.8f);
        outside.West.Stand(Depot.Cask, 2);
        outside.South.Stand(Street.Dustbin, 2.5f);
    }

    static void Pierce(Room room)
    {
        room.North.Doorway(0, DoorWidth, DoorHeight);
        room.East.Doorway(0, DoorWidth, DoorHeight);
        // Along this wall, seen from inside, the measure runs against x: 1.5 here is the doorway
        // at x -1.5 in Doorways. Clad sees the same wall from outside and hangs its lamp at -1.5.
        // A doorway that is moved must move in all three places, and its path in Landscape with
        // it.
        room.South.Doorway(1.5f, DoorWidth, DoorHeight);
        foreach (var (wall, along) in new[] { (room.North, -2.9f), (room.North, 2.6f), (room.East, -2.2f), (room.South, -2f) })
        {
            wall.Window(along, night: false);
            wall.Hang(Decor.Boards(150, 130, 3), along, 1.8f);
        }
    }

    /// <summary>
    /// Stand and Hang measure along a wall, while Put takes a place on the floor. What stands
    /// against the walls must leave the doorways free: on the south wall the opening runs from
    /// 0.925 to 2.075, with the sofa on one side of it and the shelving on the other.
    /// </summary>
    static void Furnish(Room room)
    {
        room.Beams(4, Woods.Ebony);
        room.Cobwebs();
        room.Hang(Lamps.Pendant(40, 0), -0.2f, -0.5f).Shining(1.15f, 0xffe0b8).Flickering(0.15f);
        room.Shine(new(0.6f, 1.5f, 0.2f), 0xa8c0e0, 0.5f, 6.5f).KeptIn(Indoors);
        room.Put(Decor.Rug(0x604038, 230, 320), -0.4f, 0, yaw: 82);
        room.Mark(Decals.BloodTrail, 0.2f, 2.2f, 0.7f, yaw: 12);
        room.Mark(Decals.Footprints, 3, 0.1f, 0.6f, yaw: 80);
        room.Put(Clutter.Papers(5, 30), 2.2f, -1.2f);

        room.West.Stand(Plumbing.Fireplace, 0.2f).AddLoop(Sfx.Fire, 0.6f, range: 8);
        room.West.Hang(Decor.Framed(Pictures.Meadow, 80), 0.2f, 2.1f).Askew(5);
        room.West.Stand(Furniture.Bookcase(2), -2.1f);
        room.Put(Furniture.WingChair(Cloths.Plaid(0x80402c)), -3.3f, 2.3f, yaw: 140);

        room.North.Stand(Furniture.Workbench, 2.6f)
            .With((Lamps.Lantern, 0.5f, 0, 0), (Clutter.Radio, -0.5f, -0.05f, 10), (Tools.Toolbox, 0, 0.05f, 20));
        room.North.Stand(Depot.Sandbags, -1.55f);
        room.North.Mark(Decals.Handprint, 0.95f, 1.45f, 0.22f);
        room.North.Hang(Decor.Clock, 1.25f, 2.25f).Askew(-9);

        room.East.Stand(Furniture.Dresser, 2).With((Lamps.Candles, 0.2f, 0, 0), (Defences.Bandages, -0.3f, 0, 15));
        room.East.Hang(Decor.Framed(Pictures.Portrait(2), 44), 2, 1.9f).Askew(-6);
        room.East.Mark(Decals.BloodSplatter, -1.05f, 1.3f, 0.9f);
        room.Put(Depot.Crate(70, "AMMO"), 3.9f, 2.1f, yaw: 12);

        room.South.Stand(Furniture.Sofa(Cloths.Fabric(0x586850)), -2);
        room.South.Stand(Depot.Shelving(1, 130), 3.3f);
        room.South.Hang(Decor.Cross, 0.1f, 2);
        room.South.Mark(Decals.Damp, -3.6f, 2.4f, 1.4f);
        room.Put(Furniture.Nightstand, 0.1f, -3.1f).With((Clutter.Tin, 0.05f, 0, 0), (Clutter.Bottle(), -0.12f, 0.05f, 0));
    }

    void Chalk(Wall wall)
    {
        wall.Hang(Decor.Plate("RESCUE: DAY 20", 100, 0xe8e0d0, 0x242a26, aspect: 4), -1.5f, 2.3f).Askew(2);
        wall.Hang(Slate, -1.5f, 1.74f);
        for (int day = 0; day < ChalkedDays; day++)
        {
            // Days go in bundles of five, two bundles to a row. Day 13 is bundle 2, stroke 3: the
            // first bundle of the second row, at -1.605 along and 1.58 high.
            var (bundle, stroke) = Math.DivRem(day, 5);
            // The fifth stroke sits at 1.5 steps, midway between the first and the fourth, so that
            // it can cross them all.
            float along = -1.83f + bundle % 2 * 0.45f + (stroke < 4 ? stroke : 1.5f) * 0.075f;
            // The four upright strokes lean by -4 to 4 degrees, worked out from the day and so the
            // same in each run. The fifth is laid over at 68 degrees and made longer. ChalkUp
            // relies on the strokes being added in the order of the days.
            strokes.Add(
                wall.Carry(ChalkStroke, Wall.Spot(along, 1.9f - bundle / 2 * 0.32f, 0.05f))
                    .Askew(stroke < 4 ? day * 7 % 9 - 4 : 68)
                    .Scaled(stroke < 4 ? 1 : 1.5f)
            );
        }
    }
}
