/*
 * Lays out and furnishes the ground floor: the constructor makes three rooms, opens the arches
 * between them and calls one method to dress each area. Calls ending in At take building
 * coordinates, while plain ones such as Hang measure from the middle of the room or wall. The
 * methods share one array of six spawn points, each filling its own slots, and the constructor
 * hands it to the fittings once the last slot is set. Hiding places and loose items join the
 * shared fittings lists along the way.
 */
using static Gloamwell.Game.Pursuit.PsychoHotel.Premises.Area;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The amber lobby, the green gallery and the white kitchen, which open into one another in a ring.</summary>
public sealed class GroundFloor
{
    public const float StairsX = 4.4f;

    readonly Fittings fit;
    /// <summary>
    /// Filled by fixed index from several methods: 0 and 5 in Hall, 1 in Reception, 2 in the
    /// constructor, 3 in Lounge and 4 in Gallery. A slot that no method sets would stay at the
    /// building's origin.
    /// </summary>
    readonly Vector3[] points = new Vector3[6];

    public GroundFloor(Fittings fit)
    {
        this.fit = fit;
        var lobby = fit.Zone("Lobby", (0, -4.6f), (10.4f, 9.6f), RoomStyle.Hotel with { Floor = Floors.Chequer }, 0);
        var gallery = fit.Zone(
            "Gallery",
            (10.4f, -4.6f),
            (16, 3.2f),
            RoomStyle.Study with
            {
                Wall = Wallpapers.Damask.Tinted(0x48705c),
            },
            0
        );
        var kitchen = fit.Zone("Kitchen", (10.4f, 3.2f), (16, 9.6f), RoomStyle.Bathroom, 0);
        // The gallery has no entry, so Hotel leaves the tag of its floor alone.
        fit.Floors.AddRange((lobby, "Concrete"), (kitchen, "Concrete"));
        // The east wall of the lobby borders the gallery up to z 3.2 and the kitchen beyond it, so
        // the arch at -1.6 opens into the one and that at 7.4 into the other. The gallery's north
        // arch closes the ring, and its east arch leads out of it.
        fit.Archway(lobby.East, -1.6f, 1.8f);
        fit.Archway(lobby.East, 7.4f, 1.3f, 2.2f);
        fit.Archway(gallery.North, 12.2f, 1.3f, 2.2f);
        fit.Archway(gallery.East, 2.3f, 1.2f, 2.2f);

        // Stairs measures from the room's own position, so the building coordinates are converted
        // by subtracting it.
        lobby.Stairs(StairsX - lobby.Position.X, 3.6f - lobby.Position.Z, width: 1.8f);
        fit.Sightlines.Down(new(StairsX, Plan.Second, 5.9f), 2.5f);

        Chandelier = lobby.HangAt(Lamps.Chandelier, 5.6f, 0.2f).Shining(0.62f).Flickering(0.2f);
        Hall(lobby);
        Reception(lobby);
        Lounge(lobby);
        Gallery(gallery);
        Kitchen(kitchen);

        var sink = kitchen.East.StandAt(Furniture.Cabinet, 6.4f).Named("1F_SInk");
        sink.Top(HotelProps.Basin);
        // The hollow's shelf is 0.1 above the floor, the same height as the spawn point set below,
        // so whatever appears there rests inside the cupboard. Change both together.
        Fittings.Hollow(sink, new(1, 0.84f, 0.44f), shelf: 0.1f);
        // Each leaf is half a metre wide and the two meet in the middle of the one-metre hollow.
        // The sign of the width tells Hinged on which side the hinge is, and so which way to
        // swing. Doors made this way do not hold up the pursuer.
        SinkDoors =
        [
            HotelDoor.Hinged(sink.Part(Furniture.LeftDoor), "1F_Sink_Door_L", new(0.5f, 0.84f), Sfx.LockerOpen),
            HotelDoor.Hinged(sink.Part(Furniture.RightDoor), "1F_Sink_Door_R", new(-0.5f, 0.84f), Sfx.LockerOpen),
        ];
        points[2] = sink.ToWorld(new(0, 0.1f, 0));
        fit.SpawnPoints[SpawnPoint_1f] = points;
    }

    public HotelDoor[] SinkDoors { get; }
    public PlacedProp Chandelier { get; }

    void Hall(Room lobby)
    {
        foreach (float z in (float[])[-2.2f, 2.6f])
            lobby.HangAt(HotelProps.Girder, 5.2f, z);
        lobby.PutAt(Decor.Rug(0xa02830, 170, 520), StairsX + 1.7f, -0.4f, yaw: -30);
        // The columns stand 2 metres to either side of StairsX (2.4 and 6.4), and the plants below
        // 1.4 metres (3 and 5.8). These are plain numbers, so they do not follow if StairsX
        // changes.
        lobby.PutAt(HotelProps.Column, 2.4f, 2.6f);
        lobby.PutAt(HotelProps.Column, 6.4f, 2.6f);
        lobby.PutAt(Decor.PottedPlant, 5.8f, 3.6f);
        lobby.PutAt(Decor.DeadPlant, 3, 3.6f);
        lobby.North.StandAt(Furniture.Sofa(Cloths.Leather(0x3c5040)), 9.2f);
        lobby.North.HangAt(Decor.Framed(Pictures.Portrait(4), 70, Metals.Brass), 6.2f, 1.8f);
        lobby.PutAt(HotelProps.Trolley, 9.6f, -3.3f, yaw: 80);
        lobby.South.HangAt(Lamps.Exit, Forecourt.EntranceX, 2.5f);
        lobby.South.StandAt(Furniture.CoatStand, 6.3f);
        lobby.South.MarkAt(Decals.ClawMarks, 6.95f, 1.4f, 0.6f);
        lobby.North.StandAt(Decor.GrandfatherClock, 7.2f).AddLoop(Sfx.Clock, 0.7f, 8);
        lobby.North.HangAt(Lamps.Sconce, 8.6f, 2.1f).Flickering(0.5f).Shining(1.4f);
        lobby.North.HangAt(Decor.Framed(Pictures.Moor, 90, Metals.Brass), 1.5f, 1.8f).Askew(-4);
        lobby.West.Dressed(lobby.West.Along(6.6f), 0x6c2028);
        // Starts at z 6.6, just inside the west wall, at the same place that Dressed is given
        // above. Move the two together.
        lobby.Beam(new(0.3f, 2.4f, 6.6f), new(4.4f, 0.6f, 4.6f), Lamps.Moon, 1.1f, 10, 95);
        lobby.West.StandAt(Decor.DeadPlant, 4.6f);
        lobby.North.StandAt(Depot.Crate(80), 0.8f).Top(Clutter.Suitcase, yaw: 20);
        lobby.MarkAt(Decals.BloodTrail, 6.3f, 5.4f, 0.9f, yaw: 10);
        lobby.MarkAt(Decals.Footprints, 7.6f, -2.4f, 0.7f, yaw: -25);
        lobby.Cobwebs();
        points[0] = new(1.9f, 0, 5.6f);
        points[5] = new(2.9f, 0, 8.95f);
    }

    void Reception(Room lobby)
    {
        var counter = lobby.PutAt(Furniture.Counter(280), 8.7f, 2.2f, yaw: 270);
        counter.With((Clutter.Bell, -0.25f, 0.15f, 0), (Books.Open, 0.2f, 0.05f, 0), (Clutter.Telephone, 0.7f, 0, 160));
        counter.Top(Lamps.Desk, 1.18f, 0, yaw: -70).KeyLight();
        // Taken from the counter, so it follows when the counter is moved. At -0.85 it is clear of
        // the bell, book, telephone and lamp, which all lie from -0.25 upwards.
        points[1] = counter.On(-0.85f, 0.05f);
        // What hangs on this wall has to miss its two arches, which take up z -2.5 to -0.7 and
        // 6.75 to 8.05. The rack and the sign share z 2.2 with the counter, so they hang right
        // behind it.
        lobby.East.HangAt(HotelProps.KeyRack, 2.2f, 1.7f);
        lobby.East.HangAt(Lamps.Sign("프런트 FRONT", 0x901820, 100), 2.2f, 2.45f);
        lobby.East.HangAt(Decor.Framed(HotelPictures.Directory, 84, Metals.Brass), 0.2f, 1.65f);
        lobby.East.HangAt(Decor.Noticeboard, 5);
        lobby.East.MarkAt(Signs.Wanted("실종 MISSING", "302호 투숙객"), 6.1f, 1.6f, 0.42f);
        lobby.PutAt(Clutter.Suitcase, 7.9f, 1, yaw: 60);
        lobby.PutAt(Clutter.Papers(6, 70), 8.6f, 4.8f);
    }

    void Lounge(Room lobby)
    {
        lobby.West.StandAt(Plumbing.Fireplace, -1.4f).AddLoop(Sfx.Fire, 0.6f, 7);
        lobby.West.HangAt(Decor.Framed(Pictures.Portrait(1), 70, Metals.Brass), -1.4f, 2.05f);
        lobby.PutAt(Decor.Rug(0x486058), 2, -1.4f);
        lobby.PutAt(Furniture.WingChair(Cloths.Leather(0x6c2424)), 1.7f, 0.3f, yaw: 215);
        lobby.PutAt(Furniture.Sofa(Cloths.Fabric(0x6c5838), 2), 3.6f, -1.7f, yaw: 268);
        var table = lobby.PutAt(Furniture.CoffeeTable, 2.1f, -1.6f, yaw: 93).With((Clutter.Teacup, 0.35f, 0.1f, 0));
        fit.Laid.Add((Item.Ball, new(5, 0, -3.6f)));
        // On the table top, on the other side of its middle from the teacup at 0.35.
        points[3] = table.On(-0.15f);
        lobby
            .South.StandAt(HotelProps.Piano, 2.6f)
            .With((Lamps.Candles, 0.5f, -0.1f, 0), (Clutter.Vase(0x8ca4b0), -0.5f, -0.1f, 0));
        lobby.PutAt(Furniture.Stool, 2.5f, -3.4f);
        lobby.South.HangAt(Decor.Framed(Pictures.Sea, 80, Metals.Brass), 4.7f, 1.8f);
        lobby.West.HangAt(Decor.Mirror, 2, 1.7f);
    }

    void Gallery(Room gallery)
    {
        var easel = gallery.South.StandAt(HotelProps.Easel, 13.6f);
        // The player's capsule is 0.6 high here and the crack is at 0.55. HidingPlace derives the
        // height of its entry from these: 0.55 - 0.6 + 0.08 = 0.03 above the floor.
        fit.HidingPlaces.Add(new(easel, "1F_Art", 0.6f, 0.55f, HotelProps.Chink(Cloths.Fabric(0x802428), 17, 0)));
        gallery.HangAt(Lamps.Pendant(30, 220), 13.5f, -2.7f).KeyLight().Shining(0.8f);
        // Hangs portraits 2, 3 and 4 at z -3.2, -1.5 and 0.2, tilted by -2, 1 and 4. Only the
        // middle one is left whole. A fourth would hang at 1.9, inside the arch that begins at
        // 1.7.
        for (int i = 0; i < 3; i++)
            gallery
                .East.HangAt(Decor.Framed(Pictures.Portrait(i + 2, defaced: i != 1), 72, Metals.Brass), i * 1.7f - 3.2f, 1.85f)
                .Askew(i * 3 - 2);
        // The two pictures on this wall hang on either side of the arch to the lobby, which spans
        // z -2.5 to -0.7.
        gallery.West.HangAt(Decor.Framed(Pictures.InkBlot(3), 80, Metals.Brass), 1.2f, 1.85f);
        gallery.West.HangAt(Decor.Framed(Pictures.Meadow, 90, Metals.Brass), -3.6f, 1.85f);
        gallery.North.HangAt(Lamps.Sconce, 14.6f, 2.1f).Shining(0.8f, Lamps.Cold);
        gallery.North.MarkAt(Decals.Scrawl("다음은 너"), 14.2f, 1.55f, 1.5f);
        gallery.PutAt(HotelProps.Bust, 11.1f, -3.9f, yaw: 30);
        gallery.PutAt(HotelProps.Bust, 15.3f, 0.9f, yaw: 250);
        gallery.PutAt(Decor.Rug(0x583848), 13.3f, -0.4f);
        var table = gallery.PutAt(Furniture.RoundTable, 13.4f, -0.2f).With((Clutter.Bottle(), 0.25f, 0.15f, 0));
        points[4] = table.On(-0.1f, -0.05f);
        gallery.Cobwebs();
    }

    void Kitchen(Room kitchen)
    {
        kitchen.Hang(Lamps.Strip, 0.3f, 0, yaw: 90).KeyLight().Flickering(0.75f).AddLoop(Sfx.LightBuzz, 0.5f, 7);
        var block = kitchen.PutAt(Furniture.Table(170, 90, Woods.Pine, 85), 13.3f, 6.4f, yaw: 90);
        block.With((Clutter.Plate, 0.5f, 0.1f, 0), (Clutter.Tin, 0.6f, -0.25f, 0), (Clutter.Bottle(), -0.7f, -0.2f, 0));
        block.Fix(Tools.Knife, new(0.05f, 1.08f, 0)).Askew(172);
        // The tomato lies between the bottle at -0.7 and the plate at 0.5, so it stays clear of
        // the dressing on the block.
        fit.Laid.AddRange((Item.Tomato, block.On(-0.35f, 0.15f)));
        kitchen.North.StandAt(Machines.Cooker, 13).Top(Clutter.Bucket);
        kitchen.North.StandAt(Machines.Cooker, 13.65f);
        kitchen.North.StandAt(Machines.Fridge, 15.3f);
        kitchen.North.StandAt(Depot.Shelving(1, 140), 11.5f);
        kitchen.North.Hang(Plumbing.Pipes(540), 0, 2.6f);
        kitchen.East.StandAt(Plumbing.Boiler, 7.9f);
        kitchen.East.MarkAt(Decals.BloodSplatter, 6.3f, 1.45f, 1.2f);
        kitchen.West.MarkAt(Decals.Mould, 5, 2.2f, 1.8f);
        kitchen.West.HangAt(Decor.Clock, 5.4f, 2.1f);
        kitchen.West.StandAt(Depot.Sack, 5.4f);
        kitchen.MarkAt(Decals.BloodPool, 14.2f, 6, 1.3f);
        kitchen.HangAt(Depot.Chain(110), 14.6f, 7.8f);
        kitchen.HangAt(Depot.Chain(90), 12.2f, 5.2f);
        var bin = kitchen.South.StandAt(HotelProps.WheelieBin, 14.9f);
        // The crack is 0.2 above the top of the 0.85 capsule, so the entry comes out at 1.05 -
        // 0.85 + 0.08 = 0.28, higher than at the easel.
        fit.HidingPlaces.Add(new(bin, "1F_TrashBin", 0.85f, 1.05f, HotelProps.Chink(Plain.Rubber, 11, 90)));
    }
}
