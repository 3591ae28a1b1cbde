/*
 * Builds the firing range in one pass from its constructor: the room and steel door come first,
 * then the lights, furniture and targets, and last the chest on its table. HangTheGame adds
 * scenery to the same room and hands nothing back. What the rest of the hotel needs leaves in two
 * ways: the floor name, spawn points and paint gun go into the shared lists of the fittings, while
 * Door, Lock and Chest stay as properties. Placing calls whose names end in At take coordinates on
 * the hotel's plan, and Stand and Mark take offsets from the middle of a wall.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The indoor range behind the keypad, with the paint gun's chest.</summary>
public sealed class ShootingYard
{
    public ShootingYard(Fittings fit, Corridors ring)
    {
        var room = fit.Zone(
            "Shooting yard",
            (16, 3.2f),
            (26, 9.6f),
            RoomStyle.Warehouse with
            {
                Floor = Grounds.Dirt.Darker(0.75f),
            },
            1,
            height: 4
        );
        fit.Floors.Add((room, "Dirt"));
        Door = fit.Door(room.West, 0, "ShootingYard_Door", DoorLeaves.Steel(0x48685c, "사격장 RANGE"), Sfx.LockerOpen);
        // The first East is the corridor and the second its outer wall, so the keypad and sign
        // hang on the corridor side while the door belongs to the room's west wall.
        var outside = ring.East.East;
        outside
            .HangAt(Machines.Keypad, 5.45f, 1.4f)
            .Scaled(1.3f)
            .AddTarget("ShootingYard_Keypad", new(0, 0.1f, 0.03f), new(0.3f, 0.4f, 0.1f));
        outside.HangAt(Lamps.Sign("사격장 RANGE", 0xc86818, 80), 6.4f, 2.5f);

        room.HangAt(Lamps.Pendant(70, 300), 18.4f, 6.4f).Shining(0.55f, Lamps.Cold);
        room.HangAt(Lamps.Pendant(70, 300), 23.4f, 6.4f).Shining(1.9f).KeyLight().Flickering(0.3f);
        room.North.HangAt(Lamps.Bulkhead(Lamps.Alarm), 25, 2.8f);
        room.HangAt(Depot.Truss(620), 21, 6.4f, yaw: 90);
        var near = room.PutAt(Furniture.Table(190, 60, Woods.Weathered, 90), 19.4f, 4.5f, yaw: 90)
            .With((Clutter.Tin, 0.7f, 0, 0));
        var far = room.PutAt(Furniture.Table(190, 60, Woods.Weathered, 90), 19.4f, 8.3f, yaw: 90)
            .With((Tools.Toolbox, -0.6f, 0, 10));
        // The yaw follows from z, so no two stands face quite alike: z 4.4 gives 270.8 and z 8.5
        // gives 279.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(24.6f, 4.4f), (23.4f, 5.2f), (24.8f, 7.6f), (22.6f, 8.5f)])
            room.PutAt(HotelProps.TargetStand, x, z, yaw: 262 + z * 2);
        room.East.Stand(Depot.Sandbags, -2);
        room.East.Stand(Depot.Sandbags, 2);
        room.East.Mark(Decals.BloodSplatter, 0, 1.5f, 2.4f);
        room.East.Mark(Decals.Stencil("표적 TARGET", 0xd8d0b8), 0, 3, 2.4f);
        room.PutAt(Furniture.StackingChair, 24.4f, 6.4f, yaw: 270);
        room.MarkAt(Decals.BloodPool, 24, 6.4f, 1.5f);
        var drum = room.PutAt(Depot.Barrel(0x386490), 21.8f, 3.8f);
        room.PutAt(Depot.Tyre, 21.4f, 9);
        HangTheGame(room);
        // Reading the points off the placed props keeps them on top when the furniture moves. The
        // offsets avoid what already lies there: the tin is at 0.7 on the near table and the
        // toolbox at -0.6 on the far one.
        fit.SpawnPoints[Area.SpawnPoint_ShootingYard_2f] = [near.On(-0.2f), far.On(0.3f), drum.On()];

        var chest = room.North.StandAt(Furniture.Table(120, 66, Woods.Weathered, 58), 17.3f, gap: 0.25f).Top(Furniture.Chest);
        room.North.HangAt(Lamps.Bulkhead(Lamps.Cold), 17.3f, 2.3f).Shining(0.6f);
        Lock = chest.AddTarget("Paintgun_Lock", new(0, 0.36f, 0.3f), new(0.5f, 0.45f, 0.2f));
        Lock.Carry(Tools.Padlock, new(0, 0.02f, 0)).Scaled(1.7f);
        // The collider is cut to a slab reaching 0.05 above and below the chest's origin, so the
        // gun laid at 0.28 is above it and not inside it.
        chest.Get<BoxCollider>().Size = new(0.9f, 0.1f, 0.46f);
        chest.Get<BoxCollider>().Center = default;
        chest.Fix(Depot.Carton(86, 28, 42));
        fit.Laid.Add((Item.PaintGun, chest.ToWorld(new(0, 0.28f, 0))));
        Chest = chest.Add(new Animator());
        Chest.When("open", Clip.Of(chest.Part(Furniture.Lid)).Sound(Sfx.DoorCreak).TurnTo(new Vector3(-100, 0, 0), 0.7f));
    }

    public HotelDoor Door { get; }
    public Node Lock { get; }
    public Animator Chest { get; }

    /// <summary>What he practises on, and what the practice has left.</summary>
    static void HangTheGame(Room room)
    {
        foreach (
            var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(21.2f, 7.8f, 250), (22, 4.7f, 290), (25.1f, 5.5f, 265)]
        )
        {
            room.HangAt(Shrouds.Hanging, x, z, yaw);
            room.MarkAt(Decals.BloodPool, x, z, 0.9f, yaw);
        }
        room.HangAt(Depot.Chain(170), 21, 5.4f);
        room.HangAt(Depot.Chain(120), 21, 8.2f);
        room.MarkAt(Decals.Stencil("사선 FIRING LINE", 0xd0b030), 19.4f, 6.4f, 1.9f, yaw: 90);
        room.MarkAt(Decals.BloodTrail, 21.8f, 6.5f, 0.8f, yaw: 86);
        room.North.MarkAt(Decals.Scrawl("3 : 0", 0xd8d0b8), 22, 1.7f, 1.6f);
        room.South.MarkAt(Decals.Scrawl("움직이지 마", 0xd8d0b8), 22.4f, 1.8f, 2.4f);
        room.South.HangAt(Plumbing.Pipes(900), 21, 2.7f);
        // The height comes from the fraction of the position: 20.2 hangs at 1.66, 19.6 at 1.78 and
        // 20.3 at 1.69.
        foreach (var (wall, at) in (ReadOnlySpan<(Wall, float)>)[(room.North, 20.2f), (room.South, 19.6f), (room.South, 20.3f)])
            wall.MarkAt(HotelPictures.Target, at, 1.6f + at % 1 * 0.3f, 0.5f);
        room.Emit(Air.Dust, new(2.4f, 1.6f, 0));
    }
}
