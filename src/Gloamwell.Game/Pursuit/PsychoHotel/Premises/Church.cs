/*
 * Builds the church as three zones in a row from east to west, with a door between each and the
 * next. The constructor lays out the zones first, because doors, boards and lock are hung on their
 * walls, then adds the safe and the organ. Last it furnishes the rooms through three helpers,
 * which also return the points where items may lie. The parts that play can change, such as the
 * boards, the padlock and the safe's handle, are kept as properties.
 */
using static Gloamwell.Game.Pursuit.PsychoHotel.Premises.Area;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The church: an open porch, the boarded vestibule with the confessional, and the padlocked nave with the safe.</summary>
public sealed class Church
{
    /// <summary>The line of its doors and its aisle.</summary>
    public const float Aisle = 6;
    public const float AltarX = -14;

    public Church(Fittings fit)
    {
        var porch = fit.Zone("Church porch", (-3, 4), (0, 8), RoomStyle.Chapel, 1);
        var vestibule = fit.Zone("Church vestibule", (-6.5f, 3), (-3, 9), RoomStyle.Chapel, 1);
        var nave = fit.Zone("Church", (-16, 2.5f), (-6.5f, 9.5f), RoomStyle.Chapel, 1, height: 5);
        fit.Floors.AddRange((porch, "Concrete"), (vestibule, "Concrete"), (nave, "Concrete"));
        // Archway takes a building coordinate, while Door and Board take a distance from the
        // wall's middle. Both meet on the same line here, because each zone is centred on the
        // aisle: (4 + 8) / 2, (3 + 9) / 2 and (2.5 + 9.5) / 2 are all 6. Moving one zone's edge
        // would put its openings out of line.
        fit.Archway(porch.East, Aisle, 2.4f, 2.6f);
        // Hung from the vestibule's side, it swings inwards, away from the planks on the porch
        // side.
        Entrance = fit.Door(vestibule.East, 0, "2F_ChurchEntrance_Door", DoorLeaves.Planked(Woods.Walnut, 120), Sfx.DoorCreak);
        Board = Fittings.Board(porch.West, 0, "2F_Church_WoodPlank", 1.7f);
        Door = fit.Door(nave.East, 0, "2F_Church_Door", DoorLeaves.Panelled(Woods.Mahogany, width: 120), Sfx.DoorCreak);

        // It covers the whole door, so that wherever the player looks he is told of the lock.
        Locker = vestibule.West.AddTarget("2F_Church_Locker", Wall.Spot(0, 1.15f, 0.03f), new(1.2f, 1.9f, 0.1f));
        Locker.Carry(HotelProps.Hasp);
        // The falling padlock hangs on the wall and not on Locker, so hiding Locker does not hide
        // it too. It stays unseen until the clip shows it.
        var fallen = vestibule.West.Carry(Tools.Padlock, Locker.Position + Vector3.UnitZ * 0.05f).Scaled(2.4f);
        fallen.Hide();
        Unlocking = vestibule.Add(new Animator());
        Unlocking.When(
            "unlock",
            Clip.Of(fallen)
                .Show()
                .Sound(Sfx.Chain)
                .MoveTo(new Vector3(0.3f, 0.05f, 0.3f), 0.5f, Ease.Bounce)
                .Also()
                .TurnTo(new Vector3(-90, 30, 0), 0.4f)
                .Sound(Sfx.DropMetal)
        );

        // The name has to be given before Hollow is called, since Hollow copies it onto the solid
        // sides, and a ray that hits one of them then finds the safe's name.
        var safe = nave.West.StandAt(HotelProps.Safe, 8.4f).Named("Church_Safe");
        Fittings.Hollow(safe, new(0.72f, 1.47f, 0.6f), shelf: 0.85f);
        var hinge = safe.Part(Furniture.LeftDoor);
        Safe = HotelDoor.Hinged(hinge, "Church_Safe_Door", new(0.72f, 1.47f), Sfx.Ratchet);
        // Carried by the hinge and not by the safe, so that it turns with the door.
        Handle = hinge.Carry(ItemModels.SafeHandle, new(-0.36f, 0.96f, 0.04f));
        Handle.Euler = new(90, 0, 0);
        Handle.Hide();
        nave.West.HangAt(Lamps.Sconce, 8.4f, 2.1f).Shining(0.6f);
        Organ = nave.Add("Organ", new(-1, 2, 0));
        // The height of 0.85 is that of the shelf passed to Hollow, so the item rests on it.
        // Change both together.
        fit.SpawnPoints[ForceSpawnPoint_Safe_2f] = [safe.ToWorld(new(0, 0.85f, 0.05f))];
        // Building this list is also what furnishes the rooms: leaving out a call would leave that
        // room bare. It yields one point from the porch, one from the vestibule and four from the
        // nave.
        fit.SpawnPoints[SpawnPoint_Church_2f] = [Porch(porch), Vestibule(fit, vestibule), .. Nave(nave)];
    }

    public HotelDoor Entrance { get; }
    public Node Board { get; }
    public HotelDoor Door { get; }
    public Node Locker { get; }
    public Animator Unlocking { get; }
    public HotelDoor Safe { get; }
    public Node Handle { get; }

    /// <summary>Where its music comes from.</summary>
    public Node Organ { get; }

    static Vector3 Porch(Room porch)
    {
        porch.West.Hang(Decor.Plate("교회 CHURCH", 80, 0xd8c080, 0x281c18), 0, 2.55f);
        porch.North.Hang(Decor.Cross, 0, 1.9f);
        porch.South.Stand(Furniture.Pew);
        porch.South.Mark(Decals.Scrawl("회개하라"), 0, 1.9f, 1.8f);
        porch.Put(Lamps.Candles, -1.15f, -1.15f).Flickering(0.25f);
        porch.Cobwebs();
        var table = porch.North.Stand(Furniture.Table(140, 55, Woods.Ebony));
        table.Top(Lamps.Candles, -0.48f).Flickering(0.25f);
        return table.On(0.2f);
    }

    static Vector3 Vestibule(Fittings fit, Room room)
    {
        var booth = room.North.Stand(HotelProps.Confessional);
        var hideout = new HidingPlace(booth, "2F_Church_Hide", 0.5f, 1.1f, HotelProps.Slats(Woods.Oak, 3.2f));
        // The booth's door is a target with its own name, which is added so that the hiding place
        // is known by that name as well.
        hideout.Names.Add(booth.AddTarget("2F_Church_Hide_Door", new(0, 1.05f, 0.5f), new(0.76f, 1.9f, 0.06f)).Name);
        fit.HidingPlaces.Add(hideout);
        room.Hang(Lamps.Chandelier).Shining(0.45f, Lamps.Fire).Flickering(0.25f);
        room.South.Stand(Furniture.Bookcase(4), 0.6f);
        room.South.Stand(Shrouds.Standing, -0.9f);
        room.West.Hang(Decor.Cross, 1.4f, 1.9f).Askew(180);
        room.Cobwebs();
        // This point is on the bare floor, unlike those of the porch and the nave, which are on
        // top of furniture.
        return room.ToWorld(new(0, 0, -1.5f));
    }

    static Vector3[] Nave(Room nave)
    {
        nave.Beams(4, Woods.Ebony);
        nave.West.Mark(HotelPictures.StainedGlass, 0, 3.05f, 1.55f);
        // The ends are building coordinates, hence Plan.Second in the heights. The beam falls from
        // 3.9 above the floor at the west window to the aisle 5.1 further east.
        nave.Beam(new(-15.6f, Plan.Second + 3.9f, Aisle), new(-10.5f, Plan.Second, Aisle), 0xd868a0, 1.7f, 13, 70);
        foreach (var wall in (Wall[])[nave.North, nave.South])
        foreach (float x in (float[])[-12.6f, -9.4f])
            wall.MarkAt(HotelPictures.StainedGlass.Tinted(0x7088d0), x, 3, 0.9f);
        // The light is confined to the nave, so it does not shine through the walls into other
        // rooms.
        nave.Shine(new(2, 3.2f, 0), Lamps.Moon, 0.45f, 8).Within = nave.Extent;
        nave.PutAt(Decor.Rug(0x902028, 130, 620), -9.9f, Aisle, yaw: 90);
        // The rows stand at x = -8.7, -10.1 and -11.5, with pews at z = 4.25 and 7.75 to leave the
        // aisle free. The first row is straight, and the next two are turned by 2 and 4 degrees,
        // opposite ways on the two sides.
        for (int row = 0; row < 3; row++)
            foreach (int side in (int[])[-1, 1])
                nave.PutAt(Furniture.Pew, -8.7f - row * 1.4f, Aisle + side * 1.75f, yaw: 270 + row * side * 2);
        nave.PutAt(Shrouds.Standing, -15, 4.3f, yaw: 70);
        var altar = nave.PutAt(Furniture.Altar, AltarX, Aisle, yaw: 90);
        altar.Top(Books.Open, 0.2f, -0.1f);
        altar.Top(Lamps.Candles, 0.7f, -0.2f).Flickering(0.25f);
        nave.PutAt(Lamps.Candles, -12.9f, 7.3f).Flickering(0.25f);
        nave.PutAt(Lamps.Candles, -12.9f, 4.6f).Flickering(0.25f);
        nave.MarkAt(Decals.BloodPool, -13.1f, Aisle, 1.4f);
        var credence = nave.South.StandAt(Furniture.Table(110, 50, Woods.Ebony), -13.6f).With((Books.Open, 0.3f, 0, 0));
        var font = nave.PutAt(Furniture.RoundTable, -7.3f, 8.7f).With((Lamps.Candle, 0.25f, 0.1f, 0));
        var cask = nave.PutAt(Depot.Cask, -7.2f, 3.2f);
        nave.Cobwebs(1.2f);
        nave.Emit(Air.Dust, new(-2, 2, 0));
        // The offsets keep items clear of what already stands there: the altar's book is at 0.2
        // and its item at -0.3, the credence's book at 0.3 and its item at -0.2.
        return [altar.On(-0.3f, 0.1f), credence.On(-0.2f), font.On(-0.1f, -0.1f), cask.On()];
    }
}
