/*
 * Builds the fuse room in its constructor, then hands out the pieces whose state can change later.
 * The corridors must exist first, because the room's sign hangs on one of their walls. The cable
 * is there twice, the torn one in view and the mended one hidden, and whoever holds the two nodes
 * makes the swap.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The locked room with the torn cable and the main switch.</summary>
public sealed class FuseRoom
{
    static readonly ParticleStyle Sparks = Air.Sparks with
    {
        Rate = 9,
        Scatter = 0.9f,
        Gravity = 5,
        Size = 0.006f,
        Color = Color.Hex(0xFFD090) * 3f,
    };

    public FuseRoom(Fittings fit, Corridors ring)
    {
        var room = fit.Zone(
            "Fuse room",
            (6.6f, -4.6f),
            (9.4f, 0),
            RoomStyle.Institution with
            {
                Floor = Floors.Slab,
                Ceiling = Masonry.Concrete,
            },
            1
        );
        // Only records the tag. Hotel applies it to the floor's nodes once the whole building
        // stands.
        fit.Floors.Add((room, "Concrete"));
        Door = fit.Door(room.North, 0, "2F_FuseRoom_Door", DoorLeaves.Steel(0xb09028, "퓨즈실 FUSE"), Sfx.LockerOpen);
        ring.South.South.HangAt(Decor.Plate("퓨즈실 FUSE ROOM", 80, 0x181410, 0xe0b420), 8, 2.5f);
        Lever = new(room.South, 0.75f, "Fuse_Lever");

        Torn = room.South.AddTarget("FuseWire_Disconnected", Wall.Spot(-0.35f, 1.3f, 0.06f), new(0.9f, 0.6f, 0.16f));
        Torn.Carry(HotelProps.Cable(mended: false));
        // The offset is in metres and matches the tip of the bare copper in HotelProps.Cable,
        // which ends at (5, -20, 11) centimetres.
        Torn.Emit(Sparks, new(0.05f, -0.2f, 0.1f)).Node.AddLoop(Sfx.LightBuzz, range: 6);
        // Carried by the wall and not by Torn, so it can be shown while Torn is hidden. Sharing
        // Torn's position keeps the outer runs of both cables in line.
        Mended = room.South.Carry(HotelProps.Cable(mended: true), Torn.Position);
        Mended.Hide();

        room.West.Hang(Lamps.Bulkhead(Lamps.Alarm), 0.9f, 2.3f).Shining(0.45f).Flickering(0.3f);
        room.Hang(Lamps.Bulb, -0.2f, -1.4f).Shining(0.25f, Lamps.Cold);
        Pilot = room.Hang(Lamps.Strip, 0, 0.4f).Off();
        room.East.Stand(Machines.Generator, 0.2f);
        room.East.Hang(Plumbing.Pipes(440), 0, 2.4f);
        room.West.Hang(Machines.FuseBox, 0.4f, 1.7f).Off();
        room.West.Mark(Signs.Plate("차고 전원\nGARAGE POWER", 0x181410, 0xd8d0b8, 2), -1.2f, 1.6f, 0.6f);
        room.Mark(Decals.Puddle, 0, -1, 1.5f);
    }

    public HotelDoor Door { get; }
    public Lever Lever { get; }
    public Node Torn { get; }
    public Node Mended { get; }

    /// <summary>Lights up when the power is on.</summary>
    public PlacedProp Pilot { get; }
}
